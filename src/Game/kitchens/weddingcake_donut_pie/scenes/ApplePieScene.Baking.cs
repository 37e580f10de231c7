/*
 * Builds the baking panel around two scripts that act in turn: bakingControllerPie on the oven's
 * window zone, which runs the bake, and FinalPlatePie on the plate, which has the trigger for the
 * baked pie and the Next button. Positions here and the fixed targets in bakingControllerPie
 * depend on each other, so moving a frame means checking both. The dish arrays follow DishNames,
 * the order that the chosen dish's index refers to.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class ApplePieScene
{
    /// <summary>The oven's centre; the dishes' frame puts their fixed place inside the oven at its window.</summary>
    static readonly Vector2 OvenAt = new(-350f, 200f);

    /// <summary>The baking panel: the oven with its door, switch and light, the bar, the unbaked and baked pies of every dish, the plate and Next.</summary>
    (bakingControllerPie baking, FinalPlatePie plate) BuildBaking(Transform root)
    {
        var panel = Panel(root, "bakingScene", KitchenArt.KitchenBackgroundPink);
        var p = panel.transform;
        var oven = Pic(p, "oven", KitchenArt.Oven, OvenAt, new Vector2(560f, 525f));
        var zone = SceneKit.Zone(oven.transform, "bakingControllerPie", new Vector2(-17f, -81f), new Vector2(340f, 376f));
        var c = zone.gameObject.AddComponent<bakingControllerPie>();
        c.oven = oven;
        c.light = Pic(oven.transform, "light", KitchenArt.OvenLampOff, new Vector2(200f, 210f), new Vector2(60f, 60f));
        c.redLight = Sprite(KitchenArt.OvenLampOff);
        c.greenLight = Sprite(KitchenArt.OvenLampOn);

        // The frame lands at (270, -548). The drop target (-620, 708) then falls at (-350, 160),
        // 40 under the oven's centre, and the waiting x of -600 falls at -330, close to the drag
        // hint at -290.
        var dishFrame = SceneKit.Frame(p, "dishFrame", OvenAt + new Vector2(620f, -748f));
        var n = DishNames.Length;
        c.beforeBackedBowls = new GameObject[n];
        c.backedBowls = new GameObject[n];
        for (var i = 0; i < n; i++)
        {
            var unbaked = PieProp(dishFrame, "unbaked-" + DishNames[i], "pie/pie-unbaked-" + DishNames[i], new Vector2(-1500f, 200f), "bowl",
                size: new Vector2(300f, 170f));
            c.beforeBackedBowls[i] = unbaked;
            // The baked group already stands at the unbaked dish's drop target and stays inactive
            // until the bake swaps the two.
            var baked = SceneKit.Group(dishFrame, "baked-" + DishNames[i], new Vector2(-620f, 708f), new Vector2(300f, 170f)).gameObject;
            // The pie must be the group's first child: bakingControllerPie fetches it with
            // GetChild(0).
            var pie = PieProp(baked.transform, "pie", "pie/pie-baked-" + DishNames[i], Vector2.zero, DragAndDropDonut_Pie.PieTag, size: new Vector2(300f, 170f));
            SceneKit.Idle(pie, false);
            // The hint is active itself but hidden by its inactive group, so it appears together
            // with the baked pie.
            var hint = SceneKit.Hint(baked.transform, "pieDragIndi", new Vector2(60f, -60f), active: true);
            _ = hint;
            baked.SetActive(false);
            c.backedBowls[i] = baked;
        }

        var door = SceneKit.ButtonTo(oven.transform, "window", Art("pie/door-closed"), new Vector2(-17f, -81f), c, nameof(bakingControllerPie.windowBtn), new Vector2(340f, 376f));
        // Order 25 keeps the door above the dish, which gets 20 when dropped, until the bake
        // lowers the door to 15.
        SceneKit.Layer(door.gameObject, 25);
        c.window = door.gameObject;
        c.openWindow = Sprite("pie/door-open");
        c.closedWindow = Sprite("pie/door-closed");
        var knob = SceneKit.ButtonTo(oven.transform, "ovenSwitch", KitchenArt.OvenKnob, new Vector2(430f, 130f), c, nameof(bakingControllerPie.switchOven), new Vector2(130f, 130f));
        SceneKit.Layer(knob.gameObject, SceneKit.PropLayer + 2);
        c.ovenSwitch = knob.gameObject;
        c.innerBar = SceneKit.FillBar(p, "bar", new Vector2(450f, 360f), new Vector2(520f, 70f));

        c.windowIndi = SceneKit.Hint(p, "windowIndi", OvenAt + new Vector2(40f, -80f), active: false);
        c.windowCloseIndi = SceneKit.Hint(p, "windowCloseIndi", OvenAt + new Vector2(40f, -200f), active: false);
        c.SwitchIndi = SceneKit.Hint(p, "SwitchIndi", new Vector2(120f, 260f), active: false);
        c.BowlDragIndi = SceneKit.Hint(p, "BowlDragIndi", OvenAt + new Vector2(60f, -560f), active: false);

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(-89f, -424f));
        // The plate waits off to the right; the bake slides it to x 190, which is 101 in the
        // panel.
        var plate = Pic(plateFrame, "plate", KitchenArt.PlateBig, new Vector2(1500f, 0f), new Vector2(460f, 190f));
        plate.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        var plateZone = plate.AddComponent<BoxCollider2D>();
        plateZone.isTrigger = true;
        // The plate's scale of 0.8 also applies to this trigger, which therefore covers 336 by 136
        // units.
        plateZone.size = new Vector2(420f, 170f);
        var f = plate.AddComponent<FinalPlatePie>();
        c.plate = plate;
        f.bakingScene = panel;
        f.oven = oven;
        // innerBar is only the fill, so its parent is passed to reach the whole bar.
        f.bar = c.innerBar.transform.parent!.gameObject;
        f.pieDragIndi = c.backedBowls[0].transform.Find("pieDragIndi")!.gameObject;
        f.endParti = SceneKit.Sparkles(SceneKit.Effects(p), "endParti", new Vector2(-89f, -424f), playOnAwake: false);
        f.nextBtn = NextOf(p, f, nameof(FinalPlatePie.Next), new Vector2(760f, 0f));
        return (c, f);
    }
}
