/*
 * Builds the grilling panel and fills in the fields of its bakingChicken script, which runs the
 * stage afterwards. Most moving props hang under a frame that fixes their place on the screen and
 * start at x 2000, out of view, until they are slid in. Things that belong to later moments, such
 * as the fire, steam, plate and oil bowl, are built now but switched off. The stove and the plate
 * each get a barbq_col2 dispatcher and a target to receive drops.
 */
namespace KitchenPlay.Game.Kitchens.GrillShakes;

public sealed partial class BbqChickenScene
{
    public const float BrushSeconds = 2.4f;

    /// <summary>
    /// Used for both the stove's picture and its drop target, so the two stay the same size.
    /// </summary>
    static readonly Vector2 GrillSize = new(540f, 405f);

    bakingChicken BuildBaking(Transform root)
    {
        var panel = Panel(root, "bakingWork", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var b = panel.AddComponent<bakingChicken>();
        b.bakingWork = panel;

        var stoveFrame = SceneKit.Frame(p, "stoveFrame", new Vector2(80f, -130f));
        b.Stove = Pic(stoveFrame, "Stove", Art("bbq-grill"), new Vector2(2000f, 0f), GrillSize);
        SceneKit.Layer(b.Stove, SceneKit.PropLayer);
        var s = b.Stove.transform;
        SceneKit.Frame(s, "coals", new Vector2(0f, 60f));
        var fire = Pic(s, "fire", KitchenArt.Flame, new Vector2(0f, 120f), new Vector2(380f, 120f));
        SceneKit.Breathe(fire, 1.06f, 0.5f);
        fire.SetActive(false);
        SceneKit.Frame(s, "grate", new Vector2(0f, 60f));
        SceneKit.Frame(s, "shine", new Vector2(0f, 95f));
        SceneKit.Sparkles(s, "sizzle", new Vector2(0f, 100f), playOnAwake: false);
        // This chicken is on the stove from the start but hidden, one layer below the brush. Its
        // target and its drag are off as well, so showing it is not enough to make it movable.
        b.StoveChicken1 = Pic(s, "chickenforspice1", Art("chicken-spiced"), new Vector2(0f, 110f), ChickenSize);
        SceneKit.Layer(b.StoveChicken1, SceneKit.PropLayer + 2);
        b.StoveChicken1.GetComponent<Image>()!.raycastTarget = true;
        Pic(b.StoveChicken1.transform, "raw", Art("chicken-spiced"), Vector2.zero, ChickenSize);
        var cooked = Pic(b.StoveChicken1.transform, "cooked", Art("chicken-grilled"), Vector2.zero, ChickenSize);
        // The cooked picture has the same place and size as the raw one and starts invisible, so
        // raising its colour's alpha is enough to brown the chicken without moving anything.
        cooked.GetComponent<Image>()!.color = SceneKit.Invisible;
        ManagerScenes.Target(b.StoveChicken1, ChickenSize, on: false).isTrigger = true;
        b.StoveChicken1.AddComponent<burgerDrag>().enabled = false;
        b.StoveChicken1.SetActive(false);
        var brush = Pic(s, "brush", Art("brush"), new Vector2(150f, 180f), new Vector2(200f, 72f));
        SceneKit.Layer(brush, SceneKit.PropLayer + 3);
        brush.SetActive(false);
        var steam = Pic(s, "steam", KitchenArt.Steam, new Vector2(0f, 230f), new Vector2(160f, 150f));
        SceneKit.Breathe(steam, 1.1f, 1f);
        steam.SetActive(false);
        Hand(s, new Vector2(30f, 110f), "plateHand");
        b.hand1 = Hand(s, new Vector2(30f, 100f), "hand1");
        // The brush shows from 0 to 2.2 seconds, sweeps between x 60 and -60 twice, lifts away at
        // 2.1 and is hidden before the event at 2.4. The tracks find it by the name "brush", which
        // must match the child built above.
        var brushing = new AnimationClip("brushing", BrushSeconds)
            .Active("brush", (0f, true), (BrushSeconds - 0.2f, false))
            .Move("brush", (0f, new Vector2(150f, 180f)), (0.5f, new Vector2(60f, 120f)), (0.9f, new Vector2(-60f, 120f)),
                (1.3f, new Vector2(60f, 125f)), (1.7f, new Vector2(-60f, 125f)), (2.1f, new Vector2(40f, 160f)))
            .Event(BrushSeconds, "one");
        Dispatcher<barbq_col2>(b.Stove, brushing);
        ManagerScenes.Target(b.Stove, GrillSize, on: true);

        var knobFrame = SceneKit.Frame(p, "knobFrame", new Vector2(560f, -330f));
        // The handler is passed by name; nameof makes the compiler catch a rename of SwitchOn.
        b.stoveSwitch = Knob(knobFrame, "stoveSwitch", Vector2.zero, b, nameof(bakingChicken.SwitchOn)).gameObject;

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(-460f, 120f));
        b.garlicBowl = Pic(bowlFrame, "garlicBowl", Art("spice-bowl"), new Vector2(2000f, 0f), new Vector2(320f, 240f));
        SceneKit.Layer(b.garlicBowl, SceneKit.PropLayer);
        // Both pieces carry the same name, so a drop rule by name treats them alike; the frames
        // piece1 and piece2 tell them apart.
        Carry(SceneKit.Frame(b.garlicBowl.transform, "piece1", new Vector2(-60f, 70f)), "chickenforspice1", "chicken-spiced", Vector2.zero, new Vector2(170f, 92f));
        Carry(SceneKit.Frame(b.garlicBowl.transform, "piece2", new Vector2(60f, 80f)), "chickenforspice1", "chicken-spiced", Vector2.zero, new Vector2(170f, 92f));
        Pic(b.garlicBowl.transform, "brushed", SharedArt.Tick, new Vector2(120f, -60f), new Vector2(70f, 70f)).SetActive(false);
        // The oil bowl shares the spice bowl's frame, so both come to rest in the same area, and
        // it stays off until the spice bowl's turn is over.
        b.OilBowl1 = Pic(bowlFrame, "OilBowl1", Art("oil-bowl"), new Vector2(2000f, 0f), new Vector2(280f, 215f));
        SceneKit.Layer(b.OilBowl1, SceneKit.PropLayer);
        var brushProp = Carry(b.OilBowl1.transform, "Brush", "brush", new Vector2(30f, 60f), new Vector2(220f, 80f));
        brushProp.transform.localEulerAngles = new Vector3(0f, 0f, 30f);
        b.OilBowl1.SetActive(false);

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(-460f, -300f));
        b.plate = Pic(plateFrame, "Plate", KitchenArt.PlateBig, new Vector2(2000f, 0f), new Vector2(420f, 180f));
        SceneKit.Layer(b.plate, SceneKit.PropLayer);
        Pic(b.plate.transform, "chicken", Art("chicken-grilled"), new Vector2(0f, 10f), ChickenSize).SetActive(false);
        Dispatcher<barbq_col2>(b.plate);
        ManagerScenes.Target(b.plate, new Vector2(400f, 200f), on: true);
        b.plate.SetActive(false);

        b.bar = Bar(p, "loadingback", new Vector2(80f, 380f), active: false);
        // Bar returns the inner bar, so its back is reached through the parent; the parent must
        // exist.
        b.loadingback = b.bar.transform.parent!.gameObject;

        b.next = ManagerScenes.Next(p, new Vector2(760f, -150f), b, nameof(bakingChicken.nextButton));
        return b;
    }
}
