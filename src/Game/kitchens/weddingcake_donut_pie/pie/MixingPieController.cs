/*
 * Runs the filling's ingredients as a chain in which each one unlocks the next. OnTriggerEnter2D
 * tells the dropped item by its object name and starts that item's steps. The order is kept by
 * arming, not by a counter: ItemsComing arms the flour box, and the flour, salt and lemon chains
 * each arm their successor. The spoon's chain ends by enabling its ClampForSpoonPie handle.
 * Onstop_Pie later switches that handle off, pops Next and uses the static instance to reach the
 * shared particles.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The pie's filling panel, on the bowl's drop zone: flour, salt and lemon juice in turn, then the spoon stirs.</summary>
public class MixingPieController : Script
{
    public GameObject MixingScene;
    public GameObject NextScene;
    [Optional] public GameObject mixing;
    public GameObject spoon;
    public GameObject lemonDrops;
    public GameObject lemon;
    public GameObject bowl;
    public GameObject plate;
    public GameObject flourBox;
    public GameObject saltBotle;
    public ParticleSystem flourParti;
    public ParticleSystem itemAddedParti;
    public Sprite lemonStretch, lemonNormal;
    public Sprite NormalSpoon, SpoonInBowl;
    public static MixingPieController instance;

    protected override void Awake() => instance = this;

    protected override void Start() => ItemsComing();

    /// <summary>
    /// The layers are children of the bowl's first child and are found by position: 0 for flour, 2
    /// for salt, 3 for lemon juice. Reordering those children would make the wrong layer fill.
    /// </summary>
    GameObject Layer(int i) => bowl.transform.GetChild(0).GetChild(i).gameObject;

    public void ItemsComing()
    {
        Steps.Tween(() => bowl.transform.LocalMoveYTo(79f, 0.5f).SetDelay(0.5f).SetEase(Ease.OutBounce))
            .Tween(() => flourBox.transform.LocalMoveXTo(-320f, 0.4f))
            .Do(() => PieSounds.Arm(flourBox))
            .Run();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        // The names must match exactly, capitals included, so renaming one of these objects stops
        // its step and the ones after it.
        if (item.name == "flourBox") Flour(item);
        if (item.name == "saltBotle") Salt(item);
        if (item.name == "Lemon") Lemon(item);
        if (item.name == "Spoon") Spoon(item);
    }

    void Added(params int[] sounds)
    {
        itemAddedParti.Play();
        PieSounds.Play(sounds);
    }

    void Flour(GameObject item)
    {
        DropTarget.TakeAndLock(item);
        // The shape was on while the finger held the item; with it off, the scripted moves that
        // follow cannot set off a drop zone.
        DropTarget.SetShape(item, false);
        DropTarget.SetOverrideSorting(item, false);
        var t = item.transform;
        // The box's first child shrinks to nothing over the same 2 seconds as the flour layer
        // fills, so the box seems to empty into the bowl.
        var pour = new PourSetup
        {
            Tilt = -60f,
            TiltSeconds = 0.3f,
            Stream = flourParti,
            Sound = () => PieSounds.Play(14),
            StreamLead = 0.5f,
            Fill = Layer(0),
            FillSeconds = 2f,
            WhileFilling = () => t.GetChild(0).ScaleTo(0f, 2f),
            BackSeconds = 0.2f,
        };
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-200f, 650f, 0f), 0.3f))
            .Then(done => IngredientCollector.Pour(item, pour, done))
            .Do(() => Added(15, 17))
            .Tween(() => t.LocalMoveTo(new Vector3(-2018f, 408f, 0f), 0.5f))
            .Do(() => PieSounds.Arm(saltBotle))
            .Tween(() => saltBotle.transform.LocalMoveXTo(-320f, 0.4f))
            .Run();
    }

    void Salt(GameObject item)
    {
        DropTarget.TakeAndLock(item);
        DropTarget.SetShape(item, false);
        // At and High are the same point, (-224, 400), and Dip is (-199, 361), so each dip goes 25
        // right and 39 down from the resting place.
        var shakes = new DipShakeSetup
        {
            At = new Vector3(-224f, 400f, 0f),
            MoveSeconds = 0.2f,
            Tilt = -130f,
            TiltSeconds = 0.4f,
            Dip = new Vector3(-199f, 361f, 0f),
            DipSeconds = 0.2f,
            High = new Vector3(-224f, 400f, 0f),
            HighSeconds = 0.2f,
            Layer = Layer(2).GetComponent<Image>()!,
            Sound = () => PieSounds.Play(1),
            BackSeconds = 0.4f,
        };
        Steps.Then(done => IngredientCollector.DipShakes(item, shakes, done))
            .Do(() => Added(15, 23))
            .Tween(() => item.transform.LocalMoveTo(new Vector3(-2330f, 400f, 0f), 0.2f))
            .Do(() => PieSounds.Arm(lemon))
            .Tween(() => plate.transform.LocalMoveXTo(280f, 0.4f))
            .Run();
    }

    void Lemon(GameObject item)
    {
        DropTarget.TakeAndLock(item);
        DropTarget.SetAnimator(plate, false);
        var t = item.transform;
        // The juice layer must carry an Image, since its alpha is what shows the juice arriving.
        var juice = Layer(3).GetComponent<Image>()!;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-350f, 280f, 0f), 0.3f))
            .Tween(() => t.RotateZTo(60f, 0.3f))
            .Do(() =>
            {
                // The drops show for about a second: the juice waits 0.6 s and fades in over 0.4
                // s, and only then does the next step stop the sound and hide them.
                PieSounds.Play(27);
                DropTarget.ShowSprite(item, lemonStretch);
                lemonDrops.SetActive(true);
                DropTarget.SetAnimator(lemonDrops, true);
            })
            .Tween(() => juice.FadeTo(1f, 0.4f).SetDelay(0.6f))
            .Do(() =>
            {
                PieSounds.Stop();
                lemonDrops.SetActive(false);
                DropTarget.ShowSprite(item, lemonNormal);
            })
            .Tween(() => t.RotateZTo(0f, 0.2f))
            .Tween(() => plate.transform.LocalMoveXTo(2469f, 0.5f).SetDelay(0.2f))
            .Do(() =>
            {
                // This fade is not waited for. It ends 1.8 s from here (0.8 s delay and 1 s fade),
                // while the spoon has dropped in and is armed after about 1 s.
                juice.FadeTo(0.5f, 1f).SetDelay(0.8f);
                Added(15, 11);
            })
            .Tween(() => spoon.transform.LocalMoveYTo(82f, 0.5f).SetDelay(0.5f).SetEase(Ease.OutBounce))
            .Do(() => PieSounds.Arm(spoon))
            .Run();
    }

    void Spoon(GameObject item)
    {
        DropTarget.TakeAndLock(item);
        DropTarget.SetShape(item, false);
        DropTarget.SetAnimator(plate, false);
        // Arming switched the idle animation on; it is stopped here so that it does not compete
        // with the scripted move.
        DropTarget.SetAnimator(item, false);
        Steps.Tween(() => item.transform.LocalMoveTo(new Vector3(109f, 307f, 0f), 0.3f))
            .Do(() =>
            {
                var handle = item.GetComponent<ClampForSpoonPie>();
                // Stirring by hand becomes possible only now, when the spoon has reached its place
                // in the bowl.
                if (handle != null) handle.enabled = true;
            })
            .Run();
    }

    public void Next()
    {
        NextScene.SetActive(true);
        MixingScene.SetActive(false);
    }
}
