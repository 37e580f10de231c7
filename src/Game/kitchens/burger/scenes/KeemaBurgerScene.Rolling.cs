/*
 * Builds the two stations that shape the meat: the plates filled with the spoon, and the tray
 * where the pin rolls patties into kababs. BuildPatties makes two plates of four hidden patties
 * and a spoon carrying hidden balls; BuildRolling makes the tray, the plate of draggable patties,
 * the empty plate and, through Roller, the pin. All of it is stored in the controller, whose
 * arrays must exist before their entries are filled. The pin's timing lives in its tweens, which
 * call controller methods by name.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class KeemaBurgerScene
{
    void BuildPatties(Transform root, GrindingMachine m, Transform effects)
    {
        // Allocated before the plates, since PattyPlate writes into it: the left plate fills slots
        // 0 to 3 and the right plate 4 to 7.
        m.SponeItems = new GameObject[8];
        m.InItems[5] = PattyPlate(root, m, "LeftPlate", new Vector2(-620f, -260f), new Vector2(-1300f, 0f), 0);
        m.InItems[6] = PattyPlate(root, m, "RightPlate", new Vector2(620f, -260f), new Vector2(1400f, 0f), 4);
        m.Plaitoneparticles = Sparkle(effects, "LeftPlateSparkle", new Vector2(-620f, -260f));
        m.plaittwoartciles = Sparkle(effects, "RightPlateSparkle", new Vector2(620f, -260f));

        var frame = SceneKit.Frame(root, "SpoonFrame", new Vector2(-134f, -326f));
        var spoon = Item(frame, m, BurgerSceneCollission.Spoon, KitchenArt.Spoon1, new Vector2(1500f, 700f), new Vector2(360f, 100f), Shape.Box,
            home: new Vector2(630f, 282f));
        // Must follow Item, which creates the box collider that Pivot shifts.
        Pivot(spoon, new Vector2(0.15f, 0.5f));
        m.InItems[7] = spoon;
        var collision = spoon.GetComponent<BurgerSceneCollission>()!;
        // Both entries hold the same picture, so swapping between them changes nothing on screen.
        collision.sponessprites = new[] { SceneKit.Art(KitchenArt.Spoon1), SceneKit.Art(KitchenArt.Spoon1) };
        // Measured from the spoon's centre, x -126 is where the pivot lies: 0.15 * 360 - 180 =
        // -126. Changing the spoon's width or pivot means changing this too.
        m.chickenpatties = Hidden(spoon.transform, "Spoonful", Art("patty-ball"), Fill(8, new Vector2(-126f, 20f)), new Vector2(90f, 76f));
    }

    /// <summary>
    /// The parameter first is the plate's offset into SponeItems and also numbers the patties, so
    /// the right plate holds Patty4 to Patty7. Two plates must not be given overlapping ranges.
    /// </summary>
    GameObject PattyPlate(Transform root, GrindingMachine m, string name, Vector2 frame, Vector2 start, int first)
    {
        var plate = Element(root, name, frame, start);
        Pic(plate, "Plate", KitchenArt.Plate, Vector2.zero, new Vector2(420f, 200f));
        for (var i = 0; i < 4; i++)
        {
            var patty = Pic(plate, "Patty" + (first + i), "patty-ball", new Vector2(-120f + 80f * i, 10f + (i % 2) * 14f), new Vector2(90f, 76f));
            // A canvas of its own gives the patty a sorting order apart from the plate's.
            patty.AddComponent<Canvas>().sortingOrder = SceneKit.PropLayer;
            m.SponeItems[first + i] = patty.Hidden();
        }
        return plate.gameObject;
    }

    /// <summary>
    /// Moves the pivot and shifts the box collider back over the picture, because a collider's
    /// offset is measured from the pivot. For the spoon, 360 by 100 with pivot (0.15, 0.5), the
    /// offset is (0.35 * 360, 0) = (126, 0). The size is read from sizeDelta, which equals the real
    /// size only when the anchors coincide. Without a box collider only the pivot changes.
    /// </summary>
    void Pivot(GameObject go, Vector2 pivot)
    {
        var rt = (RectTransform)go.transform;
        var size = rt.sizeDelta;
        rt.pivot = pivot;
        var box = go.GetComponent<BoxCollider2D>();
        if (box != null) box.offset = new Vector2((0.5f - pivot.x) * size.x, (0.5f - pivot.y) * size.y);
    }

    void BuildRolling(Transform root, GrindingMachine m, Transform effects)
    {
        // The station starts 902 below its frame; the tray, the flattened and rolled pieces and
        // the pin are its children and travel with it.
        var station = Element(root, "RollingStation", new Vector2(0f, -240f), new Vector2(0f, -902f));
        m.InItems[12] = station.gameObject;
        var tray = Pic(station, BurgerSceneCollission.RollingTray, KitchenArt.CuttingBoard, Vector2.zero, new Vector2(640f, 320f));
        var zone = tray.AddComponent<BoxCollider2D>();
        zone.isTrigger = true;
        zone.size = new Vector2(600f, 280f);
        m.tray = tray;
        m.RollingBeef = Hidden(station, "Flattened", Art("patty-raw-0"), Fill(5, new Vector2(0f, 10f)), new Vector2(240f, 120f));
        m.FinalKeemaRole = new GameObject[5];
        // All five kababs lie on the same spot, hidden and with their shapes off, so each has to
        // be shown and enabled before it can be dropped on a target.
        for (var i = 0; i < 5; i++)
            m.FinalKeemaRole[i] = Item(station, m, "Rolled" + i, Art("kabab-raw"), new Vector2(0f, 10f), new Vector2(220f, 90f), Shape.Circle,
                tag: BurgerSceneCollission.RolledTag, shapeOn: false).Hidden();
        m.rollerparticles = Sparkle(effects, "RollerSparkle", new Vector2(0f, -180f));
        // Called after rollerparticles is set, because Roller copies that reference into the pin's
        // animation component.
        Roller(station, m, effects);

        var patties = Element(root, "PattyPlate", new Vector2(-640f, -260f), new Vector2(-1300f, 0f));
        m.InItems[13] = patties.gameObject;
        Pic(patties, "Plate", KitchenArt.Plate, Vector2.zero, new Vector2(420f, 200f));
        m.RollingPlaitKeema = new GameObject[5];
        // Visible from the start but with shapes off. They stand at x -130, -65, 0, 65 and 130,
        // odd ones 16 higher.
        for (var i = 0; i < 5; i++)
            m.RollingPlaitKeema[i] = Item(patties, m, "Patty" + i, Art("patty-ball"), new Vector2(-130f + 65f * i, 10f + (i % 2) * 16f),
                new Vector2(100f, 85f), Shape.Circle, tag: BurgerSceneCollission.PattyTag, shapeOn: false);

        var plateFrame = SceneKit.Frame(root, "EmptyPlaitFrame", new Vector2(560f, -260f));
        // Only a drop target, so it gets a trigger box slightly smaller than its picture and no
        // drag component.
        var plate = SceneKit.Picture(plateFrame, BurgerSceneCollission.Plate, KitchenArt.Plate, new Vector2(1400f, 0f), new Vector2(420f, 200f)).gameObject;
        var drop = plate.AddComponent<BoxCollider2D>();
        drop.isTrigger = true;
        drop.size = new Vector2(400f, 190f);
        m.InItems[14] = plate;
        m.EmptyPlait = plate;
        var rolled = new Vector2[5];
        // Stacks the kababs upwards, 22 apart: y -40, -18, 4, 26, 48.
        for (var i = 0; i < 5; i++) rolled[i] = new Vector2(-20f, -40f + 22f * i);
        m.EmptyplaitKeema = Hidden(plate.transform, "Kabab", Art("kabab-raw"), rolled, new Vector2(200f, 80f));
        m.plait2 = Sparkle(effects, "KababPlateSparkle", new Vector2(600f, -260f));
    }

    /// <summary>
    /// The rolling pin: its "RollerStar" tweens roll it over the patty, swap the patty for a kabab (the controller's
    /// rolling swap), stop it with a puff, and its "MoveBack" tween then offers the kabab to the plate.
    /// </summary>
    void Roller(Transform station, GrindingMachine m, Transform effects)
    {
        var roller = Pic(station, "Roller", KitchenArt.RollingPin1, new Vector2(0f, 130f), new Vector2(520f, 95f));
        // One layer above the draggable items, so the pin is drawn over the meat it rolls.
        SceneKit.Layer(roller, SceneKit.PropLayer + 1);
        m.Roller = roller;
        var anim = roller.AddComponent<BurgerAnimation>();
        anim.particles = m.rollerparticles;
        var roll = SceneTween(roller, GrindingMachine.RollerTweenId, TweenAnimationKind.AnchorMove, new Vector3(0f, -120f, 0f), 0.4f,
            m.gameObject, "opacityreduce");
        // Relative, so the pin goes from y 130 to 10. Four yoyo loops of 0.4 seconds are two
        // strokes down and two back, ending at 130 after 1.6 seconds.
        roll.relative = true;
        roll.loops = 4;
        roll.loopType = LoopType.Yoyo;
        roll.ease = Ease.InOutSine;
        // The scale tweens serve as timers: a pin already at scale one does not visibly change,
        // and only the completion call matters. The second lasts 1.6 seconds to match the four
        // rolling loops; change both together.
        SceneTween(roller, GrindingMachine.RollerTweenId, TweenAnimationKind.Scale, Vector3.one, 0.05f, roller, "rollingsound");
        SceneTween(roller, GrindingMachine.RollerTweenId, TweenAnimationKind.Scale, Vector3.one, 1.6f, roller, "AnimStop");
        SceneTween(roller, BurgerAnimation.MoveBackId, TweenAnimationKind.Scale, Vector3.one, 1.1f, m.gameObject, "RollingFinish");
    }
}
