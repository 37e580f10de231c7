/*
 * Builds the first station, where pieces of beef go from a plate into the grinder and come out as
 * mince in a small bowl. The grinder, the plate and the button are separate elements with the same
 * resting offset, kept in BackMoveItems 0 to 2. Every stage of the meat has its own set of five
 * objects, from the beef on the plate to the portions in the bowl, and GrindingMachine receives
 * each set as an array. Fill supplies the positions where a whole set shares one point.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class KeemaBurgerScene
{
    static readonly Vector2 Resting = new(0f, 3.261658f);
    static readonly Vector2[] BeefSpots = { new(520f, -190f), new(625f, -170f), new(730f, -190f), new(570f, -265f), new(685f, -265f) };

    void BuildGrinder(Transform root, GrindingMachine m, Transform effects)
    {
        var grinder = Element(root, "GrinderStation", Vector2.zero, Resting);
        m.BackMoveItems[0] = grinder.gameObject;
        m.grindingMachine = Pic(grinder, "MeatGrinder", "meat-grinder", new Vector2(-150f, 120f), new Vector2(500f, 500f));
        // The first and last angles are equal, so the 0.3 s shake repeats without a jump; the
        // empty path means the grinder picture itself.
        var run = new AnimationClip("grinder-run", 0.3f) { loop = true }.Rotate("", (0f, -2f), (0.15f, 2f), (0.3f, -2f));
        Clip(m.grindingMachine, run);
        // The intake sits on the hopper, but a piece dropped anywhere on the grinder goes in.
        var intake = Target(grinder, BurgerSceneCollission.Grinder, new Vector2(-200f, 320f), new Vector2(220f, 140f));
        var mouth = intake.GetComponent<BoxCollider2D>()!;
        mouth.size = new Vector2(500f, 500f);
        // The offset is counted from the intake: (-200, 320) + (50, -200) = (-150, 120), the
        // centre of the grinder picture, and the size matches that picture too. If the grinder
        // moves or is resized, these numbers must follow.
        mouth.offset = new Vector2(50f, -200f);
        m.Target = SceneKit.Group(grinder, "Intake", new Vector2(-200f, 330f)).gameObject;
        intake.transform.SetAsLastSibling();

        m.alluperbeef = Hidden(grinder, "BeefOnTop", Art("beef"), Fill(5, new Vector2(-200f, 430f)), new Vector2(150f, 115f));
        m.AllkeemaBeef = Hidden(grinder, "MinceOut", Art("mince"), Fill(5, new Vector2(115f, 95f)), new Vector2(130f, 90f));
        // Mince starts at a fifth of its size, 26 by 18 instead of 130 by 90, leaving room to grow
        // as it comes out.
        foreach (var mince in m.AllkeemaBeef) mince.transform.localScale = new Vector3(0.2f, 0.2f, 1f);
        Pic(grinder, "SmallBowl", "keema-bowl", new Vector2(210f, -250f), new Vector2(340f, 210f));
        // Made after the bowl, so these portions are drawn in front of it, while the mince above
        // was made earlier and passes behind.
        m.FinalsBeef = Hidden(grinder, "Portion", Art("mince"), Fill(5, new Vector2(120f, 55f)), new Vector2(110f, 75f));
        var portions = new Vector2[5];
        // The x values run from 130 to 290, centred on the bowl's 210, and odd portions lie 18
        // higher so the heap looks uneven.
        for (var i = 0; i < 5; i++) portions[i] = new Vector2(130f + 40f * i, -185f + (i % 2) * 18f);
        m.BowlBeef = Hidden(grinder, "BowlPortion", Art("mince"), portions, new Vector2(110f, 75f));
        m.Grindingparticles = Sparkle(effects, "GrindingSparkle", new Vector2(210f, -180f));

        var plate = Element(root, "BeefPlate", Vector2.zero, Resting);
        m.BackMoveItems[1] = plate.gameObject;
        Pic(plate, "Plate", KitchenArt.Plate, new Vector2(625f, -230f), new Vector2(440f, 210f));
        m.DraggingBeef = new GameObject[5];
        // The shapes start off, so no piece can be picked up until its shape is turned on.
        for (var i = 0; i < 5; i++)
            m.DraggingBeef[i] = Item(plate, m, "Beef" + i, Art("beef"), BeefSpots[i], new Vector2(150f, 115f), Shape.Box,
                tag: BurgerSceneCollission.BeefTag, shapeOn: false);

        var buttonGroup = Element(root, "GrinderButton", Vector2.zero, Resting);
        m.BackMoveItems[2] = buttonGroup.gameObject;
        m.machineButtonsprites = new[] { Sprite("switch-on"), Sprite("switch-off") };
        var button = SceneKit.ButtonTo(buttonGroup, "MachineButton", SharedArt.Play, new Vector2(-700f, -300f), m, "MachineButton",
            new Vector2(220f, 220f));
        m.machineButton = button.gameObject;
        var marker = SceneKit.Hint(button.transform, "Press", new Vector2(60f, -90f), active: true, angle: 20f);
        marker.transform.SetSiblingIndex(0);
    }

    /// <summary>
    /// Repeats one point count times, for sets whose members take turns in the same spot; a count
    /// of 0 gives an empty array.
    /// </summary>
    static Vector2[] Fill(int count, Vector2 at)
    {
        var list = new Vector2[count];
        for (var i = 0; i < count; i++) list[i] = at;
        return list;
    }
}
