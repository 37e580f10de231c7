/*
 * Plays the flour-scooping panel as tween chains, started first by a timer and then by the spoon's
 * trigger entry. ItemsScreenIn brings in the pack and the spoons; each take of the spoon then goes
 * to FirstDip or SecondDip, chosen by taskCount, and both build on the shared Dip. A dip ends by
 * making the spoon draggable again and switching on the bowl's trigger shape. NextButton swaps
 * this panel for the baking one.
 */
namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The cupcake's first panel: the flour pack and the spoon bar come in, and the flour place (this object's trigger
/// shape) takes the flour spoon "Spoon2" for two dips. It holds the ingredients that the mixing bowl brings in later.
/// </summary>
public class Cupcake_Collecting : Script
{
    public const string FlourSpoon = "Spoon2";

    public static Cupcake_Collecting Instance;

    public GameObject FlourPack;
    public GameObject bar;
    public GameObject spoonShadow;
    public GameObject bowl;
    public GameObject flourInPack;
    public GameObject PS;
    public GameObject PS2;
    public GameObject cheeseBowl;
    public GameObject saltBottle;
    public GameObject SugarBottle;
    public GameObject milkBottle;
    public GameObject collecting;
    public GameObject baking;
    public GameObject bar1Indi;
    public GameObject[] allSpoons = Array.Empty<GameObject>();
    public Sprite spoon1, spoon2;
    /// <summary>
    /// Stays 0 until the first dip has run to its end, then 1; the second dip does not raise it.
    /// </summary>
    public int taskCount;

    static readonly Vector3 DipAt = new(-80f, -375f, 0f);
    /// <summary>
    /// Both dips go first to DipAt. The first then rests at that same point, so its 0.4 s plunge is
    /// only a pause; the second sinks 5 units lower, from y -375 to -380.
    /// </summary>
    static readonly Vector3 SecondDipAt = new(-80f, -380f, 0f);
    static readonly Vector3 WaitAt = new(380f, -80f, 0f);

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        KitchenAds.LogEvent("CupCake_ModeStart");
        taskCount = 0;
        // The method is named by a string, so renaming ItemsScreenIn means changing it here too.
        Invoke("ItemsScreenIn", 0.5f);
    }

    public void ItemsScreenIn()
    {
        var pack = FlourPack.transform;
        Steps.Tween(() => pack.LocalMoveXTo(-300f, 0.5f))
            .Tween(() => pack.RotateZTo(-10f, 0.3f))
            .Tween(() => pack.RotateZTo(0f, 0.3f))
            .Do(() =>
            {
                PS.SetActive(false);
                spoonShadow.SetActive(true);
            })
            .Wait(0.5f)
            .Do(() =>
            {
                bar.SetActive(true);
                foreach (var spoon in allSpoons) spoon.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
                bar1Indi.SetActive(true);
            })
            .Run();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != FlourSpoon) return;
        var spoon = other.gameObject;
        var t = spoon.transform;
        DropTarget.SetShape(gameObject, false);
        spoonShadow.SetActive(false);
        DropTarget.TakeAndLock(spoon);
        // Dip moves the spoon in local coordinates, so it has to be a child of this object before
        // the dip starts.
        t.SetParent(transform, true);
        if (taskCount == 0)
        {
            bar1Indi.SetActive(false);
            FirstDip(spoon);
        }
        else SecondDip(spoon);
    }

    void FirstDip(GameObject spoon)
    {
        Dip(spoon, DipAt, 0.9f, 0, () => bar.transform.ScaleTo(0f, 1f))
            .Tween(() => FlourPack.transform.LocalMoveXTo(-300f, 0.3f))
            .Tween(() => bowl.transform.LocalMoveXTo(200f, 0.8f))
            .Tween(() => bowl.transform.RotateZTo(10f, 0.2f))
            .Tween(() => bowl.transform.RotateZTo(0f, 0.1f))
            .Do(() =>
            {
                PS2.SetActive(false);
                // The taken mark is cleared here, unlike in SecondDip, and the spoon is freed only
                // once the bowl has come into place.
                var drag = DropTarget.Drag(spoon);
                if (drag != null) drag.hasCollided = false;
                DropTarget.SetDrag(spoon, true);
                DropTarget.SetShape(spoon, true);
                ShowBowlShadow();
                DropTarget.SetShape(bowl, true);
                taskCount += 1;
            })
            .Run();
    }

    void SecondDip(GameObject spoon)
    {
        var t = spoon.transform;
        Dip(spoon, SecondDipAt, 0.8f, 1, () =>
            {
                t.ScaleTo(1.4f, 0.3f);
                bar.transform.ScaleTo(0f, 1f);
            })
            .Do(() =>
            {
                // The spoon stays marked as taken: released in the open now, it stays where it is.
                DropTarget.SetDrag(spoon, true);
                DropTarget.SetShape(bowl, true);
                ShowBowlShadow();
            })
            .Run();
    }

    /// <summary>
    /// The spoon goes into the pack, rests there (while <paramref name="alongside"/> runs), shows its dipping
    /// picture, comes up with heap <paramref name="heap"/> and waits beside the pack.
    /// </summary>
    StepChain Dip(GameObject spoon, Vector3 restAt, float flourLeft, int heap, Action alongside)
    {
        var t = spoon.transform;
        // The chain is returned without being started: it lasts 0.3 + 0.4 + 0.4 + 0.5 + 0.3 = 1.9
        // s, and the caller adds its own steps and calls Run.
        return Steps.Tween(() => t.LocalMoveTo(DipAt, 0.3f))
            .Do(alongside)
            .Tween(() => t.LocalMoveTo(restAt, 0.4f).SetEase(Ease.InBack))
            .Do(() => DropTarget.ShowSprite(spoon, spoon2))
            .Wait(0.4f)
            .Do(() =>
            {
                flourInPack.transform.ScaleTo(flourLeft, 0.3f);
                DropTarget.ShowSprite(spoon, spoon1);
                // The heap is a child index of the spoon: the first dip shows child 0 and the
                // second child 1, while the flour in the pack shrinks to 0.9 and then 0.8.
                t.GetChild(heap).gameObject.SetActive(true);
            })
            .Wait(0.5f)
            .Tween(() => t.LocalMoveTo(WaitAt, 0.3f));
    }

    static void ShowBowlShadow()
    {
        // Without a bowl instance or its shadow object this step is skipped, so the dip's chain
        // still finishes.
        var b = Bowl_Controller.Instance;
        if (b != null && b.spoonshadow != null) b.spoonshadow.SetActive(true);
    }

    public void NextButton()
    {
        KitchenAds.ShowInterstitial();
        collecting.SetActive(false);
        baking.SetActive(true);
    }
}
