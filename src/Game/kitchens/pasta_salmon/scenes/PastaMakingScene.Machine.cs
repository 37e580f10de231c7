/*
 * Builds the panel where dough goes into a machine and pasta pieces come out into a bowl. The
 * player's path runs through the objects wired here: the dough is dropped on the opening, a shape
 * is chosen in the popup, and the crank is held to turn out pieces. PastaMakerScript holds the
 * pieces, counter and popup, FlourCollisionWIthMachine the intake, PastaSelection the choice, and
 * DoughAnimControl the crank and Next.
 */
namespace KitchenPlay.Game.Kitchens.PastaSalmon;

public sealed partial class PastaMakingScene
{
    static readonly Vector2 MachineAt = new(100f, -60f);
    static readonly Vector2 PastaBowlAt = new(-560f, -330f);
    /// <summary>
    /// The number of landed pieces made for the bowl, laid out as a row of six and a row of five.
    /// </summary>
    public const int BowlPieces = 11;

    /// <summary>
    /// The machine panel: the bowl of dough, the machine with its opening, crank, lamp and window, the bowl the
    /// pieces fly to with its counter, and the shape choice that opens when the dough is in; returns its Next.
    /// </summary>
    Button BuildMachine(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        var maker = panel.AddComponent<PastaMakerScript>();
        var shapes = ShapeSprites();

        var dough = Prop(SceneKit.Frame(p, "doughFrame", new Vector2(-600f, 120f)), "FlourInBowl", KitchenArt.Bowl, Vector2.zero, new Vector2(300f, 170f), armed: true);
        Pic(dough.transform, "dough", KitchenArt.DoughBall, new Vector2(0f, 45f), new Vector2(200f, 130f));

        var machineFrame = SceneKit.Frame(p, "machineFrame", MachineAt);
        // The pivot is near the top, so the crank turns about its axle and not its middle.
        var crank = Pic(machineFrame, "crank", "crank", new Vector2(250f, 100f), new Vector2(0.5f, 0.92f), new Vector2(80f, 240f));
        // It ends on 360 and not 0, so the crank goes on round the same way and the loop joins
        // without a jump.
        Clip(crank, new AnimationClip("turn", 1f) { loop = true }.Rotate("", (0f, 0f), (0.5f, 180f), (1f, 360f)));
        var machine = Pic(machineFrame, "machine", "pasta-machine", Vector2.zero, new Vector2(460f, 420f));
        Clip(machine, new AnimationClip("run", 0.3f) { loop = true }.Scale("", (0f, 1f), (0.15f, 1.02f), (0.3f, 1f)));
        var inMachine = Pic(machine.transform, "FloueInMachine", KitchenArt.DoughBall, new Vector2(0f, 185f), new Vector2(160f, 100f)).Hidden();
        var window = SceneKit.Ui(machine.transform, "window");
        Rect(window).anchoredPosition = new Vector2(0f, -20f);
        var inWindow = new RectTransform[3];
        for (var i = 0; i < 3; i++)
            inWindow[i] = Rect(Pic(window.transform, "piece" + i, Shapes[0], new Vector2(-30f + 30f * i, -10f + 12f * (i % 2)), new Vector2(60f, 40f)));
        var light = Pic(machine.transform, "Light", "lamp", new Vector2(170f, 170f), new Vector2(70f, 70f)).Hidden();

        Pic(crank.transform, "knob", "crank-knob", new Vector2(0f, -100f), new Vector2(100f, 100f));
        // The handle takes the finger anywhere the knob turns: a square about the crank's axle.
        var handle = SceneKit.Ui(crank.transform, "handle");
        // The axle: the pivot is 0.42 of the height of 240 above the middle, about 101. Here the
        // square stays centred while the crank turns; a new crank size or pivot needs a new value.
        Rect(handle).anchoredPosition = new Vector2(0f, 101f);
        SceneKit.HitArea(handle, new Vector2(460f, 460f));
        // The handle takes no touches at first, so the crank can't be turned before there is dough
        // and a shape. PastaSelection gets the handle below.
        handle.GetComponent<Image>()!.raycastTarget = false;
        var handleHint = HintAt(handle.transform, "hint", new Vector2(50f, -250f), false);
        var control = machine.AddComponent<DoughAnimControl>();
        control.canvas = canvas;
        control.handle = handle;
        control.Light = light;
        // The same class drives the dough panel's mixer, which leaves count alone and uses
        // PlayAnim and StopAnim; the crank needs count 1 together with PlayAnim1 and StopAnim1.
        control.count = 1;
        PressAndRelease(handle, control, nameof(DoughAnimControl.PlayAnim1), nameof(DoughAnimControl.StopAnim1));

        // As large as the machine's picture, so the dough can be dropped anywhere on it.
        var opening = SceneKit.Zone(machineFrame, "opening", Vector2.zero, new Vector2(460f, 420f));
        var intake = opening.gameObject.AddComponent<FlourCollisionWIthMachine>();
        intake.FloueInMachine = inMachine;
        intake.Indication = HintAt(machineFrame, "Indication", new Vector2(-60f, 230f), true, 180f);

        // Piece 0 comes out of the machine's spout.
        var pieceFrame = SceneKit.Frame(p, "pieceFrame", MachineAt + new Vector2(-24f, -218f));
        var piece = Pic(pieceFrame, "piece0", Shapes[0], PieceHomeAt(), new Vector2(90f, 60f));
        SceneKit.Layer(piece, SceneKit.PropLayer + 3);

        var bowl = Pic(p, "PastaBowl", KitchenArt.Bowl, PastaBowlAt, new Vector2(340f, 190f));
        var inBowl = new RectTransform[BowlPieces];
        for (var i = 0; i < BowlPieces; i++)
        {
            // Whole-number division picks the row. Piece 8 is in column 2 of row 1, at (-24, 81),
            // and is turned by -25 + 10 * 3 = 5 degrees.
            var at = new Vector2(-120f + 48f * (i % 6), 55f + 26f * (i / 6));
            var landed = Pic(bowl.transform, "piece" + i, Shapes[0], at, new Vector2(90f, 60f));
            landed.transform.localEulerAngles = new Vector3(0f, 0f, -25f + 10f * (i % 5));
            // Hidden where it will lie; the array keeps the order in which the pieces are laid
            // out, lower row first.
            inBowl[i] = Rect(landed.Hidden());
        }
        var counter = SceneKit.Label(p, "countingPasta", "", PastaBowlAt + new Vector2(0f, 200f), new Vector2(260f, 100f), 64, new Color(0.29f, 0.17f, 0.31f, 1f));
        (maker.AllPasta, maker.PastainBowl, maker.PastainBowl2, maker.countingPasta) = (new[] { Rect(piece) }, inBowl, inWindow, counter);

        var (backdrop, popup) = Popup(p, "ShapeChoice", false, Shapes.Length, 280f);
        var choice = backdrop.AddComponent<PastaSelection>();
        ChoiceGrid.Build(popup.transform, Array.ConvertAll(Shapes, Art), SceneKit.Row(Shapes.Length, 280f, Vector2.zero), choice,
            nameof(PastaSelection.SelectPasta), new Vector2(220f, 160f), SharedArt.Tick);
        choice.AllSprites = shapes;
        choice.Handle = handle;
        choice.Indication = handleHint;
        // The maker gets the backdrop and not the popup in it, since PastaSelection sits on the
        // backdrop.
        maker.Panel = backdrop;
        var fx = SceneKit.Effects(p);
        intake.PS = Sparkle(fx, "intakePS", MachineAt + new Vector2(0f, 200f), 220f);
        choice.PS = SceneKit.Confetti(fx, "choicePS", new Vector2(0f, 600f));
        var nextButton = Next(panel, next, NextAt);
        // The control gets the button's object, while the caller gets the button itself and can
        // add to what a tap does.
        control.Next = nextButton.gameObject;
        Home(p);
        return nextButton;
    }

    /// <summary>
    /// Read from DoughAnimControl, so that the piece starts at the very place the script counts as
    /// its home.
    /// </summary>
    static Vector2 PieceHomeAt() => DoughAnimControl.PieceHome;
}
