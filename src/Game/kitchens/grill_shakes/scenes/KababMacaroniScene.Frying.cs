/*
 * Builds the kabab frying panel: the stove, the pan, the oil bottle, the plate of kababs, the
 * progress bar and the stove knob, all handed to the FryingKabab driver on the panel. Each kabab
 * exists in several copies (raw and fried in the pan, raw and fried on the plate), made in advance
 * at matching places, so that cooking and carrying only show, hide and move them. The pan's
 * dispatcher plays the oil pour, which ends by sending an event.
 */
namespace KitchenPlay.Game.Kitchens.GrillShakes;

public sealed partial class KababMacaroniScene
{
    /// <summary>
    /// The macaroni panel's oil clip uses this length too, so a change here alters both.
    /// </summary>
    public const float OilSeconds = 1.6f;

    static readonly Vector2 KababSize = new(190f, 62f);

    // The five places of the kababs, in the pan's oil and on the plate, within their rims.
    public static readonly Vector2[] PanPlaces = { new(-70f, 48f), new(-70f, 24f), new(-70f, 0f), new(-70f, -24f), new(-70f, -48f) };
    /// <summary>
    /// Keep as many places here as in PanPlaces: the plate's kababs are counted by this array and
    /// the pan's by the other, and each kabab needs a place in both.
    /// </summary>
    public static readonly Vector2[] PlatePlaces = { new(0f, 50f), new(0f, 25f), new(0f, 0f), new(0f, -25f), new(0f, -50f) };

    FryingKabab BuildFrying(Transform root)
    {
        var panel = Panel(root, "fryingPanel", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var f = panel.AddComponent<FryingKabab>();
        f.fryingPanel = panel;
        f.stove = Stove(p, out _);

        var panFrame = SceneKit.Frame(p, "panFrame", new Vector2(-100f, -150f));
        f.friPan = Pan(panFrame, "FriPan");
        var pan = f.friPan.transform;
        // Starts transparent; the pour clip finds it by the name "oil" and fades it in.
        var oil = Pic(pan, "oil", KitchenArt.OilPoolPan, new Vector2(-70f, 0f), new Vector2(380f, 170f));
        oil.GetComponent<Image>()!.color = SceneKit.Invisible;
        f.fripanPositions = new GameObject[PanPlaces.Length];
        for (var k = 0; k < PanPlaces.Length; k++)
            f.fripanPositions[k] = Pic(pan, "raw" + k, Art("kabab-raw"), PanPlaces[k], KababSize).Hidden();
        // The fried kababs lie exactly over the raw ones, using the same places, and are made
        // later so that they draw on top.
        f.bakedKababes = new GameObject[PanPlaces.Length];
        for (var k = 0; k < PanPlaces.Length; k++)
        {
            var fried = Carry(pan, "bakedKababs", "kabab-fried", PanPlaces[k], KababSize, armed: false);
            // Transparent as well as hidden, so showing the object is not enough: its colour must
            // be brought up too.
            fried.GetComponent<Image>()!.color = SceneKit.Invisible;
            fried.GetComponent<Drag>()!.isCanvasObject = true;
            f.bakedKababes[k] = fried.Hidden();
        }
        Pic(pan, "pour", KitchenArt.OilBottle, new Vector2(80f, 250f), new Vector2(110f, 200f)).SetActive(false);
        SceneKit.Frame(pan, "shine", Vector2.zero);
        SceneKit.Sparkles(pan, "sizzle", new Vector2(-70f, 0f), playOnAwake: false, radius: 160f);
        var steam = Pic(pan, "steam", KitchenArt.Steam, new Vector2(-70f, 190f), new Vector2(160f, 150f));
        SceneKit.Breathe(steam, 1.1f, 1f);
        steam.SetActive(false);
        // With OilSeconds at 1.6 the bottle tips over by 0.4, the oil fades in from 0.4 to 1.4,
        // the bottle vanishes at 1.4 and "oilJug" is sent at 1.6, after everything has settled.
        var pour = new AnimationClip("pan-oil", OilSeconds)
            .Active("pour", (0f, true), (OilSeconds - 0.2f, false))
            .Rotate("pour", (0f, 0f), (0.4f, 100f))
            .Fade("oil", (0.4f, 0f), (OilSeconds - 0.2f, 1f))
            .Event(OilSeconds, "oilJug");
        var d = Dispatcher<macroniCollisions>(f.friPan, pour);
        d.baked = Sprite("kabab-fried");
        ManagerScenes.Target(f.friPan, new Vector2(640f, 240f), on: true);
        f.platehand = Hand(pan, new Vector2(-60f, -20f), "platehand");

        var oilFrame = SceneKit.Frame(p, "oilFrame", new Vector2(320f, -40f));
        f.oilBottle = Carry(oilFrame, "Oiljug", KitchenArt.OilBottle, new Vector2(2000f, 0f), new Vector2(140f, 250f));
        Hand(f.oilBottle.transform, HandAside, "hand");

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(460f, 200f));
        f.plate = Pic(plateFrame, "Plate", Art("kabab-plate"), new Vector2(2000f, 0f), new Vector2(420f, 230f));
        SceneKit.Layer(f.plate, SceneKit.PropLayer);
        var plate = f.plate.transform;
        for (var k = 0; k < PlatePlaces.Length; k++)
        {
            var place = Pic(plate, "fried" + k, Art("kabab-fried"), PlatePlaces[k], KababSize);
            // Starts at scale zero and inactive, and its tween does not play by itself, so a place
            // must be both activated and played to pop up to full size.
            place.transform.localScale = Vector3.zero;
            var pop = place.AddComponent<TweenAnimation>();
            pop.kind = TweenAnimationKind.Scale;
            pop.endValue = Vector3.one;
            pop.duration = 0.35f;
            pop.ease = Ease.OutBack;
            pop.autoPlay = false;
            place.SetActive(false);
        }
        for (var k = 0; k < PlatePlaces.Length; k++)
        {
            var kabab = Carry(plate, "kabab", "kabab-raw", PlatePlaces[k], KababSize);
            // A kinematic body takes part in 2D physics without falling, so the kabab stays where
            // the drag puts it.
            kabab.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        }
        f.fripan_hand = Hand(plate, new Vector2(10f, -40f), "fripan_hand");
        // The plate takes no part as a receiver at first: both its dispatcher and its target start
        // off, because the kababs are first carried away from it.
        Dispatcher<macroniCollisions>(f.plate).enabled = false;
        ManagerScenes.Target(f.plate, new Vector2(420f, 230f), on: false);

        f.bar = Bar(p, "loadingbar", BarAt, active: false);
        // Bar returns the image that fills; its parent is the whole bar, and that is what has to
        // be shown or hidden.
        f.loadingbar = f.bar.transform.parent!.gameObject;

        var knobFrame = SceneKit.Frame(p, "knobFrame", new Vector2(560f, -330f));
        f.stoveSwitch = Knob(knobFrame, "stoveSwitch", Vector2.zero, f, nameof(FryingKabab.SwitchOfOn));

        f.nextBtn = ManagerScenes.Next(p, new Vector2(780f, -120f), f, nameof(FryingKabab.nextButonWork));
        return f;
    }
}
