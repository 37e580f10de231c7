namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// The drop handler on every draggable item of the keema burger: when the item's trigger shape meets a station's
/// target, a matching (item, target) pair takes the item, plays its chain and advances the controller's counter.
/// Any other meeting is ignored.
/// </summary>
public partial class BurgerSceneCollission : Script
{
    public const string BeefTag = "BeefGameObject", PattyTag = "Tikka", RolledTag = "TrayKeema", KababTag = "KababDragging",
        DecorTag = "BurgerDecoration";
    public static readonly string[] Tags = { BeefTag, PattyTag, RolledTag, KababTag, DecorTag };
    public const string Grinder = "UpperBeefCollission", MixingBowl = "BowlMixing", RollingTray = "RollingTray",
        Plate = "EmptyPlait", Pan = "FryPan", Tray = "BlackTray";
    public const string KeemaBowl = "KeemaBowl", Salad = "SalatOBJ", Pepper = "PepperBotle", Spoon = "SponeOBJ",
        Oil = "OilBotle", FrySpoon = "FrySponeOBJ", Ketchup = "KatchupBotle";

    public int id;
    [Optional] public Sprite[] sponessprites;
    [Optional] public ParticleSystem frypaniparticles;
    public bool first = true, second = true;

    static GrindingMachine G => GrindingMachine.Instance;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var with = other.gameObject.name;
        if (CompareTag(BeefTag) && with == Grinder) { destoryobjects(); ToGrinder(); }
        if (name == KeemaBowl && with == MixingBowl) { TakeBowl(); PourStart(); }
        if (name == Salad && with == MixingBowl) { destoryobjects(); id = 2; Shake(); }
        if (name == Pepper && with == MixingBowl) { destoryobjects(); id = 3; Shake(); }
        if (CompareTag(PattyTag) && with == RollingTray) { G.PattyTaken(gameObject); TakeCircle(); RollStart(); }
        if (CompareTag(RolledTag) && with == Plate) { TakeCircle(); PlateStart(); }
        if (name == Spoon && with == MixingBowl) { Hold(); SpoonStart(); }
        if (name == Oil && with == Pan) { destoryobjects(); OilStart(); }
        if (CompareTag(KababTag) && with == Pan) { TakeCircle(); IntoPan(); }
        if (name == FrySpoon && with == Pan) { Hold(); LiftStart(); }
        if (CompareTag(DecorTag) && with == Tray) { TakeCircle(); PlaceStart(); }
        if (name == Ketchup && with == Tray) { TakeCircle(); SqueezeStart(); }
    }

    /// <summary>Takes the item for good: no drag, no box shape, no body.</summary>
    public void destoryobjects()
    {
        Remove<BurgerDragging>();
        Remove<BoxCollider2D>();
        Remove<Rigidbody2D>();
    }

    void TakeCircle()
    {
        Remove<BurgerDragging>();
        Remove<CircleCollider2D>();
        Remove<Rigidbody2D>();
    }

    // The keema bowl's catcher may be several convex parts on the one object.
    void TakeBowl()
    {
        Remove<BurgerDragging>();
        foreach (var part in GetComponents<PolygonCollider2D>()) Destroy(part);
        Remove<Rigidbody2D>();
    }

    void Hold()
    {
        SetHeld(gameObject, false);
    }

    /// <summary>Arms or disarms a held spoon: its drag and its box shape.</summary>
    internal static void SetHeld(GameObject item, bool armed)
    {
        var drag = item.GetComponent<BurgerDragging>();
        if (drag != null) drag.enabled = armed;
        var box = item.GetComponent<BoxCollider2D>();
        if (box != null) box.enabled = armed;
    }

    void Remove<T>() where T : Component
    {
        var c = GetComponent<T>();
        if (c != null) Destroy(c);
    }

    static Vector3 Plus(GameObject at, float x, float y)
    {
        var p = at.transform.position;
        return new Vector3(p.x + x, p.y + y, p.z);
    }

    static void SetSprite(GameObject go, Sprite sprite, bool nativeSize = false)
    {
        var image = go.GetComponent<Image>();
        if (image == null) return;
        image.sprite = sprite;
        if (nativeSize) image.SetNativeSize();
    }

    static void OverrideSorting(GameObject go, bool on)
    {
        var canvas = go.GetComponent<Canvas>();
        if (canvas != null) canvas.overrideSorting = on;
    }
}
