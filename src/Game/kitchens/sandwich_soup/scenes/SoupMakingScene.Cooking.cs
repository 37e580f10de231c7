/*
 * Builds the cooking panel of the soup game and returns its SoupStove. BuildCooking makes the
 * stove and pan first, because the flour sack and the serving bowl take references to them.
 * Control is then split between scripts: SoupStove holds the items and answers the temperature
 * buttons, PuttingSoupItems on the pan holds its contents and effects, FlourPicker sits on the
 * sack and SoupInBowl on the serving bowl. The pan, the items, the sack and the bowls all start
 * off screen, placed relative to their frames.
 */
namespace KitchenPlay.Game.Kitchens.SandwichSoup;

public sealed partial class SoupMakingScene
{
    /// <summary>
    /// The two frames are 180 apart. A pan 300 high at its frame's origin reaches down to -375 on
    /// the panel, 100 below the stove's top edge at -275, so it looks set on the stove. Move one
    /// frame and the other must follow.
    /// </summary>
    static readonly Vector2 PanFrameAt = new(0f, -225f);
    static readonly Vector2 StoveFrameAt = new(0f, -405f);
    static readonly Vector2 PanSize = new(640f, 300f);
    /// <summary>
    /// Length of the mixing clip. The ladle's last turn is at 95 percent of it, but the ladle is
    /// hidden a fixed 0.1 before the end, so below 2 seconds it would vanish before it is upright.
    /// </summary>
    public const float MixSeconds = 2.5f;

    /// <summary>The cooking panel's items: name, picture, size, frame (placed so the item tips over the pan) and where it waits off screen.</summary>
    static readonly (string name, string art, Vector2 size, Vector2 frame, Vector2 waiting)[] Items =
    {
        ("Plate1", "veg-plate", new(260f, 95f), new(30f, -160f), new(50f, 1400f)),
        ("Plate2", "veg-plate", new(260f, 95f), new(-110f, -210f), new(-80f, 1400f)),
        ("Plate3", "veg-plate", new(260f, 95f), new(-130f, -150f), new(-1500f, 100f)),
        ("Plate4", "veg-plate", new(260f, 95f), new(80f, -150f), new(1500f, 100f)),
        ("Salt", KitchenArt.ShakerWhite, new(110f, 200f), new(0f, -220f), new(-20f, 1400f)),
        ("Pepper", KitchenArt.ShakerBlack, new(110f, 200f), new(0f, -220f), new(-20f, 1400f)),
        ("FlourSpoon", "soup-spoon", new(260f, 90f), new(-30f, -50f), new(0f, 1400f)),
        ("Bowl", KitchenArt.Bowl, new(230f, 130f), new(-80f, -130f), new(1500f, 200f)),
        ("Jug", KitchenArt.Jug1, new(170f, 210f), new(150f, -130f), new(1500f, 292f)),
        ("Mixer", "ladle", new(110f, 320f), new(150f, -130f), new(1500f, 292f)),
        ("MilkPack", "milk-pack", new(130f, 230f), new(-100f, -70f), new(1500f, 292f)),
        ("SpoonSoup", "soup-spoon", new(260f, 90f), new(0f, 70f), new(1500f, 292f)),
    };

    /// <summary>What each plate carries into the pan.</summary>
    static readonly string[][] PlateVegetables =
    {
        new[] { "carrot-piece" }, new[] { "potato-piece" }, new[] { "pea" }, new[] { "onion-ring" },
    };

    /// <summary>
    /// The cooking panel: the stove with its temperature and its plus and minus buttons, the pan that comes onto it
    /// (the drop target of every item), the items waiting off screen, the flour sack, the serving bowl and the
    /// served soup that comes in at the end.
    /// </summary>
    SoupStove BuildCooking(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        var stoveFrame = SceneKit.Frame(p, "stoveFrame", StoveFrameAt);
        var stoveBody = Pic(stoveFrame, "Stove", KitchenArt.Stove, Vector2.zero, new Vector2(900f, 260f));
        var sb = stoveBody.transform;
        var s = stoveBody.AddComponent<SoupStove>();
        Pic(sb, "display", "temp-panel", new Vector2(-300f, -40f), new Vector2(200f, 84f));
        s.numberText = SceneKit.Label(sb, "numberText", "40", new Vector2(-300f, -40f), new Vector2(190f, 80f), 54, new Color(1f, 0.35f, 0.2f, 1f));
        SceneKit.ButtonTo(sb, "PlusTemp", Art("btn-plus"), new Vector2(300f, -40f), s, nameof(SoupStove.PlusTemp), new Vector2(110f, 110f));
        SceneKit.ButtonTo(sb, "MinusTemp", Art("btn-minus"), new Vector2(160f, -40f), s, nameof(SoupStove.MinusTemp), new Vector2(110f, 110f));
        Pic(sb, "dial", "stove-dial", new Vector2(-120f, -40f), new Vector2(90f, 90f));

        // The pan: its contents (child 0), the soup that the spoon lowers (child 1), the mixing ladle.
        var panFrame = SceneKit.Frame(p, "panFrame", PanFrameAt);
        // Waits 1300 units above its frame and tilted. Its children move and turn with it, so
        // their positions below are measured from the pan's centre.
        var pan = Pic(panFrame, "Pan", "soup-pot", new Vector2(0f, 1300f), PanSize);
        pan.transform.localEulerAngles = new Vector3(0f, 0f, 15f);
        var pt = pan.transform;
        var contents = SceneKit.Ui(pt, "contents");
        var items = pan.AddComponent<PuttingSoupItems>();
        // The oil begins as a small pool, at 0.3 of its size or 144 by 24 units. Flour, paste and
        // milk begin at scale zero, which draws nothing but leaves the objects active, so a change
        // of scale is enough to make them appear.
        items.OilInpan = Scaled(Pic(contents.transform, "OilInpan", KitchenArt.OilPoolPan, new Vector2(0f, 60f), new Vector2(480f, 80f)), new Vector3(0.3f, 0.3f, 1f));
        items.Parent = SceneKit.Ui(contents.transform, "Parent");
        items.FlourinPan = Scaled(Pic(contents.transform, "FlourinPan", KitchenArt.FlourDust, new Vector2(0f, 70f), new Vector2(180f, 50f)), Vector3.zero);
        items.PasteinPan = Scaled(Pic(contents.transform, "PasteinPan", "paste", new Vector2(0f, 66f), new Vector2(300f, 56f)), Vector3.zero);
        items.MilkLayer = Scaled(Pic(pt, "MilkLayer", "milk-layer", new Vector2(0f, 72f), new Vector2(500f, 86f)), Vector3.zero);
        var ladle = Pic(pt, "ladle", "ladle", new Vector2(0f, 160f), new Vector2(0.5f, 0.2f), new Vector2(90f, 260f));
        ladle.SetActive(false);
        Wall(pt, "floor", new Vector2(0f, 40f), new Vector2(480f, 20f));
        Trigger(pan, PanSize);
        // With 2.5 seconds the ladle turns between -25 and 25 degrees at 0, 0.625, 1.25 and 1.875,
        // is upright at 2.375 and hidden at 2.4, and MixerAnimEnd is raised at 2.5. The clip finds
        // the ladle by its name under the pan, so the two names must stay equal.
        var mixing = pan.AddComponent<Animator>();
        mixing.runtimeAnimatorController = AnimatorController.Single(new AnimationClip("mixing", MixSeconds)
            .Active("ladle", (0f, true), (MixSeconds - 0.1f, false))
            .Rotate("ladle", (0f, -25f), (MixSeconds * 0.25f, 25f), (MixSeconds * 0.5f, -25f), (MixSeconds * 0.75f, 25f), (MixSeconds * 0.95f, 0f))
            .Event(MixSeconds, nameof(PuttingSoupItems.MixerAnimEnd)));
        // Off until mixing is wanted; left on, the clip would start at once and show the ladle.
        mixing.enabled = false;
        s.Pan = pan;
        items.Jug = Sprite("jug-pour");
        var fx = SceneKit.Effects(p);
        // The effects hang from the panel and not from the pan's frame, so the frame's position is
        // added by hand: (0, -225) + (0, -35) = (0, -260), which puts the smoke at (0, -140).
        var panAt = PanFrameAt + new Vector2(0f, -35f);
        items.SmokePS = SceneKit.Smoke(fx, panAt + new Vector2(0f, 120f));
        items.SmokePS.Stop();
        items.PS = Sparkle(fx, "PS", panAt + new Vector2(0f, 60f), 260f);
        items.PS2 = Sparkle(fx, "PS2", panAt + new Vector2(0f, 100f), 200f);

        var made = new GameObject[Items.Length];
        // Items is used by index: 0 to 3 are the plates, matched with the rows of PlateVegetables,
        // and 4 to 11 are the other items. Adding or moving a row shifts the fixed indices into
        // made below, so change them together.
        for (var i = 0; i < Items.Length; i++)
        {
            var (name, art, size, frameAt, waiting) = Items[i];
            var frame = SceneKit.Frame(p, name + "Frame", frameAt);
            // The waiting place counts from the item's own frame: Plate1 starts at (30, -160) +
            // (50, 1400) = (80, 1240) on the panel.
            var item = Prop(frame, name, art, waiting, size, layer: i < 4 ? SceneKit.PropLayer : SceneKit.PropLayer + 2);
            if (i < 4)
                Pieces(item.transform, "pieces", PlateVegetables[i], new[]
                {
                    new Vector2(-70f, 30f), new Vector2(-25f, 40f), new Vector2(20f, 30f), new Vector2(65f, 40f), new Vector2(0f, 60f),
                }, new Vector2(54f, 50f));
            made[i] = item;
        }
        Pic(made[4].transform, "grains", KitchenArt.PowderFallWhite, new Vector2(0f, 160f), new Vector2(70f, 110f)).SetActive(false);
        Pic(made[5].transform, "grains", KitchenArt.PowderFallBlack, new Vector2(0f, 160f), new Vector2(70f, 110f)).SetActive(false);
        Pic(made[6].transform, "flour", "flour-heap", new Vector2(-60f, 12f), new Vector2(90f, 50f)).SetActive(false);
        SceneKit.Stream(made[6].transform, "fall", new Vector2(-90f, -30f), Color.white);
        Pic(made[7].transform, "paste", "paste", new Vector2(0f, 35f), new Vector2(180f, 55f));
        var pasteStream = SceneKit.Stream(made[7].transform, "pour", new Vector2(-100f, 30f), new Color(0.85f, 0.15f, 0.2f, 1f));
        pasteStream.gameObject.SetActive(true);
        SceneKit.Stream(made[8].transform, "stream", new Vector2(70f, 80f), new Color(0.3f, 0.7f, 1f, 1f));
        SceneKit.Stream(made[10].transform, "milk", new Vector2(-40f, 130f), Color.white);
        // The spoon starts empty, as its soup has scale zero in x and y.
        Scaled(Pic(made[11].transform, "soup", "spoon-soup", new Vector2(-70f, 2f), new Vector2(100f, 56f)), new Vector3(0f, 0f, 1f));
        SceneKit.Stream(made[11].transform, "pour", new Vector2(-110f, -10f), new Color(0.95f, 0.45f, 0.15f, 1f));
        (s.Plate1, s.Plate2, s.Plate3, s.Plate4, s.Salt, s.Pepper) = (made[0], made[1], made[2], made[3], made[4], made[5]);
        (s.Spoon, s.Bowl, s.Jug, s.Mixer, s.Milk, s.SoupSpoon) = (made[6], made[7], made[8], made[9], made[10], made[11]);

        // The flour sack, where the flour spoon dips in.
        var sackFrame = SceneKit.Frame(p, "sackFrame", new Vector2(-630f, 30f));
        var sack = Pic(sackFrame, "Flour", KitchenArt.FlourBag, new Vector2(-900f, 0f), new Vector2(220f, 260f));
        Trigger(sack, new Vector2(220f, 260f));
        var picker = sack.AddComponent<FlourPicker>();
        (picker.Spoon, picker.Spoon1, picker.Fripan) = (Sprite("soup-spoon"), Sprite("soup-spoon"), pan);
        s.Flour = sack;

        // The serving bowl, and the served soup that comes in when the pan has gone.
        var bowlFrame = SceneKit.Frame(p, "soupBowlFrame", new Vector2(-320f, -70f));
        // Serving uses two bowls. This one starts with its soup at a fifth of full size and
        // carries the trigger and SoupInBowl; Obj, further down, is already full and steaming and
        // has no trigger.
        var serving = Pic(bowlFrame, "SoupBowl", "soup-bowl", new Vector2(-1500f, 220f), new Vector2(300f, 170f));
        Scaled(Pic(serving.transform, "soup", "soup-in-bowl", new Vector2(0f, 55f), new Vector2(250f, 56f)), new Vector3(0.2f, 0.2f, 1f));
        Trigger(serving, new Vector2(300f, 170f));
        var inBowl = serving.AddComponent<SoupInBowl>();
        s.SoupBowl = serving;
        var objFrame = SceneKit.Frame(p, "objFrame", new Vector2(-345f, -50f));
        var obj = Pic(objFrame, "Obj", "soup-bowl", new Vector2(-1500f, 50f), new Vector2(300f, 170f));
        Pic(obj.transform, "soup", "soup-in-bowl", new Vector2(0f, 55f), new Vector2(250f, 56f));
        Pic(obj.transform, "steam", "steam-soup", new Vector2(0f, -40f), new Vector2(120f, 120f));
        (inBowl.Pan, inBowl.Stove, inBowl.Obj) = (Rect(pan), Rect(stoveBody), Rect(obj));
        inBowl.PS = Sparkle(fx, "servePS", new Vector2(0f, 50f), 300f);
        inBowl.PS1 = SceneKit.Confetti(fx, "servePS1", new Vector2(0f, 600f));
        // The stove's handler is added to the button that Next wires to the following panel, so
        // one click does both. The button itself is handed to SoupInBowl.
        var nextButton = Next(panel, next, NextAt);
        nextButton.onClick.AddPersistent(s, nameof(SoupStove.ONnextClick));
        inBowl.Next = nextButton.gameObject;
        Home(p);
        // BuildPaste needs a SoupStove for its own Next button, so this result has to be kept for
        // it.
        return s;
    }
}
