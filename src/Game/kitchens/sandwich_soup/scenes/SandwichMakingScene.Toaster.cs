/*
 * Builds the toaster panel and fills in the references of its ToasterScript, the hub that the
 * toaster button calls through ToastChange. Plate, toaster, brush and timer each start away from
 * their frame. Two further components cover single contacts: TosterOilControl on the toaster,
 * whose brushing clip ends in AnimEndEvent, and SandwichPlateCollision on the plate's hidden
 * target. Several objects start hidden or disabled, so the order of play depends on their being
 * switched on later.
 */
namespace KitchenPlay.Game.Kitchens.SandwichSoup;

public sealed partial class SandwichMakingScene
{
    /// <summary>
    /// The class is partial and already has a PlateFrameAt for the butter plate, so this frame
    /// needs a name of its own.
    /// </summary>
    static readonly Vector2 PlateFrameAt2 = new(450f, 0f);
    /// <summary>
    /// The toaster's hints and its sparkle are worked out from this point as well as its frame:
    /// offset (170, -465) gives (-230, -165) on the panel, level with the row the toaster starts
    /// on.
    /// </summary>
    static readonly Vector2 ToasterFrameAt = new(-400f, 300f);
    static readonly Vector2 BrushFrameAt = new(-650f, 100f);
    static readonly Vector2 TimerFrameAt = new(-100f, 300f);

    public const float BrushSeconds = 2f;

    // Above a slice lowered into the toaster (its order raised by the drag), below the toast being lifted out.
    const int ToasterFrontLayer = 18, ToastLayer = 9;

    /// <summary>
    /// The toaster panel: the sandwich plate with the slice to toast, the toaster (its button off until it has come
    /// in, its front drawn over what lies in it, the toast hidden in it), the brush and the timer.
    /// </summary>
    void BuildToaster(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        var s = panel.AddComponent<ToasterScript>();

        var plateFrame = SceneKit.Frame(p, "plateFrame", PlateFrameAt2);
        var plate = Pic(plateFrame, "Sandwich", KitchenArt.PlateBig, new Vector2(1100f, 100f), new Vector2(560f, 220f));
        s.Sandwich = Rect(plate);
        var pt = plate.transform;
        Prop(pt, ToasterScript.BreadName, BreadArts[0], new Vector2(190f, 40f), new Vector2(160f, 146f));
        // At the plate's centre, where the toast lands.
        s.Bread1 = Bread(pt, "Bread1", Vector2.zero, new Vector2(200f, 182f));
        // Butter and cheese are children of the bread, so they move and hide with it; the cheese
        // is added last and lies over the rest.
        s.Oil = Pic(s.Bread1.transform, "Oil", "butter-layer", Vector2.zero, new Vector2(200f, 182f));
        // Under the fillings and the sauces.
        s.Oil.transform.SetSiblingIndex(0);
        s.Cheese = Pic(s.Bread1.transform, "Cheese", "cheese-slice", new Vector2(0f, 10f), new Vector2(150f, 120f));
        var collider = SceneKit.Zone(pt, "Collider", new Vector2(0f, 40f), new Vector2(540f, 260f));
        var plateTarget = collider.gameObject.AddComponent<SandwichPlateCollision>();
        // Hidden after its component is added, so the plate can't take a drop until this object is
        // activated.
        s.Collider = collider.gameObject.Hidden();

        var toasterFrame = SceneKit.Frame(p, "toasterFrame", ToasterFrameAt);
        var toasterImage = SceneKit.Picture(toasterFrame, "Toaster", Art("toaster-closed"), new Vector2(-900f, -465f), new Vector2(420f, 340f));
        // A button gets its clicks through a graphic that accepts raycasts, so without this
        // ToastChange would not be called.
        toasterImage.raycastTarget = true;
        var toaster = toasterImage.gameObject;
        s.Toaster = Rect(toaster);
        var button = toaster.AddComponent<Button>();
        button.targetGraphic = toasterImage;
        button.onClick.AddPersistent(s, nameof(ToasterScript.ToastChange));
        button.enabled = false;
        var shape = toaster.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = new Vector2(400f, 320f);
        toaster.AddComponent<TosterOilControl>();
        var t = toaster.transform;
        Pic(t, "brushing", "brush", new Vector2(-60f, 60f), new Vector2(100f, 250f)).SetActive(false);
        Pic(t, "slot", "glint", new Vector2(15f, 150f), new Vector2(60f, 60f));
        // The toast is created after this front and would otherwise cover it; layer 18 against the
        // toast's 9 keeps the front above.
        SceneKit.Layer(Pic(t, "front", "toaster-front", new Vector2(0f, -40f), new Vector2(420f, 260f)), ToasterFrontLayer);
        Pic(t, "shine", "glint", new Vector2(-130f, 60f), new Vector2(40f, 40f));
        // Bears the same name as the untoasted slice on the plate, so a check by name alone can't
        // tell the two apart. As a child of the toaster it rides in with it.
        var toast = Prop(t, ToasterScript.BreadName, BreadArts[0], new Vector2(15f, 130f), new Vector2(300f, 272f), layer: ToastLayer);
        Pic(toast.transform, "shine", "glint", new Vector2(-90f, 80f), new Vector2(40f, 40f));
        // Bread2 and bred are the same toast, once as an object to show or hide and once as a rect
        // to move.
        s.Bread2 = toast;
        s.bred = Rect(toast);
        toast.SetActive(false);
        // The "brushing" picture animated here is separate from the brush the player drags. With 2
        // s, it changes sides every 0.5 s until 1.5 s, reaches the middle at 1.8 s, hides at 1.9
        // s, and AnimEndEvent is called at 2 s.
        Clip(toaster, new AnimationClip("brushing", BrushSeconds)
            .Active("brushing", (0f, true), (BrushSeconds - 0.1f, false))
            .Move("brushing", (0f, new Vector2(-120f, 60f)), (BrushSeconds * 0.25f, new Vector2(120f, 40f)), (BrushSeconds * 0.5f, new Vector2(-120f, 0f)), (BrushSeconds * 0.75f, new Vector2(120f, -20f)), (BrushSeconds * 0.9f, new Vector2(0f, 20f)))
            .Event(BrushSeconds, nameof(TosterOilControl.AnimEndEvent)));

        var brushFrame = SceneKit.Frame(p, "brushFrame", BrushFrameAt);
        s.Brush = Rect(Prop(brushFrame, ToasterScript.BrushName, "brush", new Vector2(-700f, -200f), new Vector2(100f, 250f)));

        var timerFrame = SceneKit.Frame(p, "timerFrame", TimerFrameAt);
        var timer = Pic(timerFrame, "Timer", "timer", new Vector2(-200f, 900f), new Vector2(180f, 196f));
        Pic(timer.transform, "hand", "timer-hand", new Vector2(0f, -12f), new Vector2(0.5f, 0.1f), new Vector2(20f, 100f));
        var tick = timer.AddComponent<Animator>();
        // One full turn in 5 s, 72 degrees a second; -360 ends where 0 begins, so the loop shows
        // no jump. The animator stays disabled below, which keeps the hand still until it is
        // wanted.
        tick.runtimeAnimatorController = AnimatorController.Single(new AnimationClip("tick", 5f) { loop = true }.Rotate("hand", (0f, 0f), (5f, -360f)));
        tick.enabled = false;
        s.Timer = Rect(timer.Hidden());

        s.indication = SceneKit.Hint(p, "indication", ToasterFrameAt + new Vector2(170f, -465f), active: false);
        // Each of these two hints sits at the end of its drag: this one at (540, 150) by the
        // plate, the next at (-215, -35) over the toaster.
        s.H_Toaster_to_Plate = SceneKit.Hint(p, "H_Toaster_to_Plate", PlateFrameAt2 + new Vector2(90f, 150f), active: false);
        s.H_plate_to_Toaster = SceneKit.Hint(p, "H_plate_to_Toaster", ToasterFrameAt + new Vector2(185f, -335f), active: false);

        var fx = SceneKit.Effects(p);
        s.WinPar = new[] { Sparkle(fx, "WinPar0", ToasterFrameAt + new Vector2(170f, -465f), 240f), Sparkle(fx, "WinPar1", PlateFrameAt2 + new Vector2(-90f, 100f), 240f) };
        plateTarget.Win = SceneKit.Confetti(fx, "Win", new Vector2(0f, 600f));
        s.Toaster1 = Sprite("toaster-open");
        s.Toaster2 = Sprite("toaster-closed");
        s.CheeseMelt = Sprite("cheese-melt");
        s.OilLayer = Sprites("butter-layer", "butter-layer", "butter-layer");
        // The eating panel loads its FriedLayer from the same ToastArts, so an index means the
        // same toast in both panels.
        s.FriedLayer = Sprites(ToastArts);
        s.NextBtn = Next(panel, next, NextAt).gameObject;
        Home(p);
    }
}
