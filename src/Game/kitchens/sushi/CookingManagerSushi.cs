/*
 * Runs rice cooking as a fixed sequence in which each finished step unlocks the object for the
 * next one. Start slides everything in and frees only the bowl; its contact with this trigger
 * pours the rice and frees the jug; the jug's contact pours the water and enables the burner
 * switch; the switch runs the cooking and frees the spoon. Nothing counts the steps: the order is
 * kept only by what is unlocked at the moment.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// The rice panel's driver, on the drop area over the pan: the burner, pan, jug and bowl come in; the rice bowl
/// and then the jug pour into the pan; the burner switch cooks the rice, after which the pan moves aside, the
/// strainer comes in and the spoon is handed to the child.
/// </summary>
public class CookingManagerSushi : Script
{
    public const string BowlName = "Bowl";
    public const string JugName = "Jug";

    /// <summary>
    /// Local positions from which the items pour: the bowl from the right and the jug from the
    /// left, which is why their tilts are 50 and -50.
    /// </summary>
    public static readonly Vector3 BowlPour = new(288f, 500f, 0f);
    public static readonly Vector3 JugPour = new(-289f, 500f, 0f);
    public static readonly Vector3 PanAside = new(-50f, 50f, 0f);
    public static readonly Vector3 ShadowAtPan = new(10f, 106f, 0f);

    public ParticleSystem riceParti, waterParti, itemAddedParti, gasParti, fogParti;
    public GameObject Shadow;
    public GameObject Scene1, Scene2;
    public GameObject stainer;
    public GameObject SwitchIndi;
    public GameObject pan;
    public GameObject bowl;
    public GameObject spoon;
    public GameObject burner;
    public GameObject jug;
    public GameObject BurnerSwitch;
    public Image burnerLights;
    public Sprite switchOn;

    /// <summary>
    /// Both layers are found by position under the pan's first child, rice at 0 and water at 1, so
    /// reordering those children would swap the fills.
    /// </summary>
    GameObject RiceLayer => pan.transform.GetChild(0).GetChild(0).gameObject;
    GameObject WaterLayer => pan.transform.GetChild(0).GetChild(1).gameObject;

    protected override void Start() => itemsComing();

    public void itemsComing()
    {
        // A move started in a Do is not waited for, so the jug travels and straightens together
        // with the bowl. The jug stays locked here, since water must follow rice.
        Steps.Tween(() => burner.transform.LocalMoveYTo(70f, 0.5f).SetEase(Ease.OutBounce))
            .Tween(() => pan.transform.LocalMoveYTo(270f, 0.5f).SetEase(Ease.OutBounce))
            .Do(() => jug.transform.LocalMoveXTo(-330f, 0.5f))
            .Tween(() => bowl.transform.LocalMoveXTo(280f, 0.5f))
            .Do(() => jug.transform.RotateZTo(0f, 0.2f))
            .Tween(() => bowl.transform.RotateZTo(0f, 0.2f))
            .Do(() => Unlock(bowl))
            .Run();
    }

    /// <summary>Shape, drag and idle animation on: the child may pick the item up.</summary>
    public static void Unlock(GameObject item)
    {
        DropTarget.SetShape(item, true);
        DropTarget.SetDrag(item, true);
        DropTarget.SetAnimator(item, true);
    }

    /// <summary>
    /// Contacts are told apart by exact object name; anything else that touches the area, such as
    /// the spoon, is ignored.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        if (item.name == BowlName) RiceIn(item);
        else if (item.name == JugName) WaterIn(item);
    }

    void RiceIn(GameObject item)
    {
        SushiSounds.Play(35);
        AlternatingSpoon.Take(item);
        var rice = item.transform.GetChild(0);
        var pour = new PourSetup
        {
            Tilt = 50f,
            TiltSeconds = 0.5f,
            Stream = riceParti,
            Sound = () =>
            {
                SushiSounds.Play(33);
                // The bowl's rice shrinks over the same 2.5 seconds in which the pan's layer
                // fills, so it seems to pass from one to the other.
                rice.ScaleTo(Vector3.zero, 2.5f);
            },
            StreamLead = 0.4f,
            Fill = RiceLayer,
            FillSeconds = 2.5f,
            Filled = SushiSounds.Stop,
            BackSeconds = 0.5f,
        };
        // Pour reports its end through done, which holds the chain until the bowl has finished.
        // The jug is unlocked last, after the bowl has left to the right.
        Steps.Tween(() => item.transform.LocalMoveTo(BowlPour, 0.3f))
            .Then(done => IngredientCollector.Pour(item, pour, done))
            .Do(() =>
            {
                DropTarget.PlayAll(itemAddedParti);
                SushiSounds.Play(34, 18);
            })
            .Tween(() => item.transform.LocalMoveXTo(2330f, 0.5f))
            .Do(() => Unlock(jug))
            .Run();
    }

    void WaterIn(GameObject item)
    {
        SushiSounds.Play(35);
        AlternatingSpoon.Take(item);
        var pour = new PourSetup
        {
            Tilt = -50f,
            TiltSeconds = 0.5f,
            Stream = waterParti,
            Sound = () => SushiSounds.Play(31),
            StreamLead = 0.4f,
            Fill = WaterLayer,
            FillSeconds = 2.5f,
            Filled = SushiSounds.Stop,
            BackSeconds = 0.5f,
        };
        // The same course as RiceIn, mirrored to the left. It ends by opening the burner switch,
        // so cooking can't begin before both pours are over.
        Steps.Tween(() => item.transform.LocalMoveTo(JugPour, 0.3f))
            .Then(done => IngredientCollector.Pour(item, pour, done))
            .Do(() =>
            {
                DropTarget.PlayAll(itemAddedParti);
                SushiSounds.Play(34, 17);
            })
            .Tween(() => item.transform.LocalMoveXTo(-2165f, 0.5f))
            .Do(() =>
            {
                SwitchIndi.SetActive(true);
                SetSwitch(true);
            })
            .Run();
    }

    /// <summary>
    /// Switches the Button component, not the object, so the switch stays visible while it can't be
    /// pressed.
    /// </summary>
    void SetSwitch(bool on)
    {
        var button = BurnerSwitch.GetComponent<Button>();
        if (button != null) button.enabled = on;
    }

    public void burnerSwitchOn()
    {
        SushiSounds.Play(4);
        SwitchIndi.SetActive(false);
        // Disabled before the chain begins, because a second press would start another cooking
        // chain over the same objects.
        SetSwitch(false);
        SushiSounds.Play(2);
        DropTarget.SetSprite(BurnerSwitch, switchOn);
        DropTarget.PlayAll(gasParti);
        // The steps add up to about 7.7 seconds, 5 of them the burner lights filling, before the
        // spoon can be picked up.
        Steps.Wait(0.3f)
            .Do(() =>
            {
                DropTarget.PlayAll(fogParti);
                SushiSounds.Play(32);
            })
            .Tween(() => burnerLights.FillTo(1f, 5f))
            .Tween(() => pan.transform.LocalMoveYTo(291f, 0.3f))
            .Do(() =>
            {
                SushiSounds.Stop();
                if (fogParti != null) fogParti.Stop();
            })
            .Tween(() => burner.transform.LocalMoveXTo(-2638f, 0.5f))
            .Tween(() => pan.transform.LocalMoveTo(PanAside, 0.4f))
            .Do(() => SushiSounds.Play(13))
            .Tween(() => stainer.transform.LocalMoveXTo(-100f, 0.5f))
            .Tween(() => stainer.transform.RotateZTo(0f, 0.2f))
            .Tween(() => spoon.transform.LocalMoveYTo(-100f, 0.5f).SetEase(Ease.OutBounce))
            .Do(() =>
            {
                // Both pours are over, so the drop area closes before the spoon is freed.
                DropTarget.SetShape(gameObject, false);
                Unlock(spoon);
                // Placed before it is shown, to match the pan, which now rests at PanAside.
                Shadow.transform.localPosition = ShadowAtPan;
                Shadow.SetActive(true);
            })
            .Run();
    }

    public void Next()
    {
        KitchenAds.ShowInterstitial();
        Scene1.SetActive(false);
        Scene2.SetActive(true);
    }
}
