/*
 * Builds the cutting panel and returns the PlacementController that watches its bowls. One index
 * runs through everything: entry i of Vegetables, BowlAt and BowlDropPoint describes the same
 * vegetable, and the arrays of wholes, placed vegetables, lines, piles and bowls follow it. Each
 * vegetable is made in three forms: the whole one on the table, the sliced one hidden on the
 * board, and a pile of pieces. The board's CuttingController, the KnifeController and the
 * PlacementController each receive the forms they work on. Frames shift the local coordinates so
 * that fixed targets inside the scripts fall on the right pictures.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

public sealed partial class PizzaMakingScene
{
    /// <summary>A vegetable of the cutting panel, in the knife frame's units: where it lies cut on the board and its sizes.</summary>
    readonly record struct Vegetable(string Name, string Art, string WholeTag, string PlacedTag, string PiecesTag, string PieceArt,
        float[] CutX, float Left, float Right, float Height, Vector2 TableAt, Vector2 PileAt);

    /// <summary>
    /// Has the same x as BoardAt, so an x in the knife's frame is also an x on the board. CutX
    /// relies on this: it places the lines and windows on the board while being given in the knife
    /// frame's units.
    /// </summary>
    static readonly Vector2 KnifeFrameAt = new(-260f, 525f);
    static readonly Vector2 TableFrameAt = new(-300f, 525f);
    static readonly Vector2 BoardAt = new(-260f, -250f);

    /// <summary>
    /// The order is a contract: BuildCutting assigns entries 0 to 3 to the named capsicum, chilli,
    /// tomato and carrot fields, so reordering the rows would cross the vegetables. Left and Right
    /// are the ends on the board; the capsicum, from -170 to 70, is 240 wide.
    /// </summary>
    static readonly Vegetable[] Vegetables =
    {
        new("capsicum", KitchenArt.Capsicum, "Capsicum", "PlacedCapsicum", "CapsicumPieces", KitchenArt.CapsicumRing,
            KnifeController.CapsicumCutX, -170f, 70f, 200f, new Vector2(-820f, 320f), new Vector2(60f, -150f)),
        new("chilli", KitchenArt.Chilli, "Chili", "placedChilli", "ChilliPieces", KitchenArt.ChilliRing,
            KnifeController.ChilliCutX, -270f, 90f, 120f, new Vector2(-560f, 320f), new Vector2(60f, -270f)),
        new("tomato", KitchenArt.Tomato, "Tomato", "PlacedTomato", "TomatoePieces", KitchenArt.TomatoSlice,
            KnifeController.TomatoCutX, -190f, 100f, 230f, new Vector2(-280f, 320f), new Vector2(60f, -385f)),
        new("carrot", "carrot", "carrot", "PlacedCarrot", "carrotpieces", "carrot-coin",
            KnifeController.CarrotCutX, -280f, 110f, 110f, new Vector2(-500f, 150f), new Vector2(-640f, -330f)),
    };

    // Bowl centres, and the frames of the piles so that each pile's drop point lands in its bowl.
    static readonly Vector2[] BowlAt = { new(500f, 180f), new(780f, 180f), new(500f, -200f), new(780f, -200f) };
    /// <summary>
    /// Drop points in the local units of each pile's frame, in the order of BowlAt. BuildCutting
    /// subtracts them from the bowl centres to place the frames, so they must match the positions
    /// to which the pieces are sent.
    /// </summary>
    static readonly Vector3[] BowlDropPoint = { new(-100f, 100f, 0f), new(-100f, 210f, 0f), new(100f, 219f, 0f), new(100f, 225f, 0f) };

    /// <summary>The cutting panel: four vegetables, the board, the knife and four bowls.</summary>
    PlacementController BuildCutting(Transform root)
    {
        var panel = Panel(root, "cuttingScene", KitchenArt.KitchenPlain);
        var p = panel.transform;

        var board = Pic(p, "cuttingBoard", KitchenArt.CuttingBoard, BoardAt);
        // The trigger box shares its object with CuttingController, which is how that script gets
        // the board's trigger messages.
        var boardShape = board.AddComponent<BoxCollider2D>();
        boardShape.isTrigger = true;
        boardShape.size = new Vector2(860f, 360f);
        var cutting = board.AddComponent<CuttingController>();

        var bowls = new GameObject[4];
        var filled = new GameObject[4];
        for (var i = 0; i < 4; i++) (bowls[i], filled[i]) = CutBowl(p, i);

        var knifeFrame = SceneKit.Frame(p, "knifeFrame", KnifeFrameAt);
        var tableFrame = SceneKit.Frame(p, "tableFrame", TableFrameAt);
        // The pivot is the middle of the bottom edge, so the knife's position is that of its lower
        // end. The 240 high box is raised by half its height, 120, to cover the span from that end
        // upward.
        var knife = Prop(knifeFrame, "knife", KitchenArt.Knife1, new Vector2(380f, -500f), tag: "Knife", drag: false, idle: false, shape: false, layer: 12,
            shapeSize: new Vector2(70f, 240f), shapeOffset: new Vector2(0f, 120f), pivot: new Vector2(0.5f, 0f));
        var k = knife.AddComponent<KnifeController>();
        k.knife1 = Sprite(KitchenArt.Knife1);
        k.knife2 = Sprite(KitchenArt.Knife2);
        cutting.knife = knife;

        var wholes = new GameObject[4];
        var placed = new GameObject[4];
        var lines = new GameObject[4][];
        var piles = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            var v = Vegetables[i];
            var width = v.Right - v.Left;
            // On the table a vegetable is drawn at 0.8 of its size on the board, so the capsicum
            // is 192 by 160 instead of 240 by 200. Only the first one starts with its drag and
            // idle animation on.
            var whole = Prop(tableFrame, v.Name, v.Art, v.TableAt - TableFrameAt, tag: v.WholeTag, drag: i == 0, idle: i == 0, layer: SceneKit.PropLayer + 1,
                size: new Vector2(width * 0.8f, v.Height * 0.8f));
            wholes[i] = whole;
            (placed[i], lines[i]) = PlacedVegetable(board.transform, v);
            // For bowl 0 the frame lies at (500, 180) - (-100, 100) = (600, 80), so the local drop
            // point (-100, 100) lands on the bowl's centre. The pile's own position then has the
            // frame subtracted: (60, -150) becomes (-540, -230), which leaves it at PileAt on the
            // panel.
            var pileFrame = SceneKit.Frame(p, v.Name + "PileFrame", BowlAt[i] - (Vector2)BowlDropPoint[i]);
            piles[i] = Pile(pileFrame, v, v.PileAt - (BowlAt[i] - (Vector2)BowlDropPoint[i]));
        }
        cutting.placedVegetables = placed;
        // The piles start hidden, so the drag that started last is a vegetable's.
        DropIndicator(p, BoardAt + new Vector2(0f, 260f), wholes);
        (k.capsicumLines, k.capsicumPieces) = (lines[0], piles[0]);
        (k.greenChilliLines, k.chilliPieces) = (lines[1], piles[1]);
        (k.tomatoLines, k.tomatoPieces) = (lines[2], piles[2]);
        (k.carrotLines, k.carrotPieces) = (lines[3], piles[3]);

        // One trigger area spans all four bowl centres, from x 360 to 920 and y -280 to 260, so a
        // single controller serves the four bowls.
        var zone = SceneKit.Zone(p, "bowls", new Vector2(640f, -10f), new Vector2(560f, 540f));
        var c = zone.gameObject.AddComponent<PlacementController>();
        c.cuttingScene = panel;
        c.knife = knife;
        c.cuttingBoard = board;
        (c.greenChilli, c.tomato, c.carrort) = (wholes[1], wholes[2], wholes[3]);
        (c.placedCapsicum, c.placedChilli, c.placedTomato, c.placedcarrot) = (filled[0], filled[1], filled[2], filled[3]);
        c.allBowls = bowls;
        c.indi1 = SceneKit.Hint(p, "indi1", BowlAt[0] + new Vector2(0f, 140f), active: false, art: SharedArt.HintArrow);
        c.indi2 = SceneKit.Hint(p, "indi2", BowlAt[1] + new Vector2(0f, 140f), active: false, art: SharedArt.HintArrow);
        c.indi3 = SceneKit.Hint(p, "indi3", BowlAt[2] + new Vector2(0f, 140f), active: false, art: SharedArt.HintArrow);
        c.indi4 = SceneKit.Hint(p, "indi4", BowlAt[3] + new Vector2(0f, 140f), active: false, art: SharedArt.HintArrow);
        // Each bowl's mark shows once its pieces can be carried to it.
        k.bowlMarks = new[] { c.indi1, c.indi2, c.indi3, c.indi4 };

        var fx = SceneKit.Effects(p);
        c.starPS = new ParticleSystem[4];
        for (var i = 0; i < 4; i++) c.starPS[i] = SceneKit.Sparkles(fx, "starPS" + i, BowlAt[i], playOnAwake: false, radius: 110f);
        ParticleSystem star;
        (star, c.confetti1, c.confetti2, c.vfxPS) = SceneKit.Celebration(fx, new Vector2(0f, 0f));
        // The sparkles at the bowls take the place of the celebration's own star burst, so that
        // one is switched off and is not handed to the controller.
        star.gameObject.SetActive(false);
        c.nextButton = SceneKit.NextButton(p, new Vector2(800f, -420f), c, "NextButton").gameObject;
        return c;
    }

    /// <summary>A bowl with its filled look (the pieces inside, hidden until the pile lands).</summary>
    (GameObject bowl, GameObject filled) CutBowl(Transform p, int i)
    {
        var v = Vegetables[i];
        var bowl = Pic(p, v.Name + "Bowl", "veg-bowl-back", BowlAt[i]);
        var filled = SceneKit.Ui(bowl.transform, "placed" + v.Name);
        Rect(filled).anchoredPosition = new Vector2(0f, 30f);
        var spots = new[] { new Vector2(-60f, 0f), new Vector2(0f, 12f), new Vector2(60f, 0f), new Vector2(-30f, -12f), new Vector2(30f, -12f) };
        for (var s = 0; s < spots.Length; s++)
            Pic(filled.transform, "piece" + s, v.PieceArt, spots[s]).transform.localEulerAngles = new Vector3(0f, 0f, 35f * s);
        filled.SetActive(false);
        // Made after the pieces, so the bowl's front edge covers them and they seem to lie inside.
        Pic(bowl.transform, "bowlFront", "veg-bowl-front", Vector2.zero);
        return (bowl, filled);
    }

    /// <summary>
    /// The cuttable vegetable on the board: four parts side by side (the same picture seen through four windows, so
    /// a cut takes the rightmost part away), a box shape with its tag, and its three dotted lines.
    /// </summary>
    (GameObject placed, GameObject[] lines) PlacedVegetable(Transform board, Vegetable v)
    {
        var width = v.Right - v.Left;
        var centre = (v.Left + v.Right) / 2f;
        var placed = SceneKit.Ui(board, "placed" + v.Name);
        placed.tag = v.PlacedTag;
        Rect(placed).sizeDelta = new Vector2(width, v.Height);
        Rect(placed).anchoredPosition = new Vector2(centre, 0f);
        var shape = placed.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = new Vector2(width, v.Height);

        // The edges must rise from left to right, so CutX has to run from the rightmost cut to the
        // leftmost; otherwise a window would get a negative width. Part 3, between CutX[0] and
        // Right, is therefore the piece that the first cut frees.
        var edges = new[] { v.Left, v.CutX[2], v.CutX[1], v.CutX[0], v.Right };
        for (var part = 0; part < 4; part++)
        {
            var x0 = edges[part];
            var x1 = edges[part + 1];
            var window = SceneKit.Ui(placed.transform, "part" + part);
            var windowImage = window.AddComponent<Image>();
            windowImage.raycastTarget = false;
            // The mask still clips the picture, but its own plain graphic is not drawn.
            window.AddComponent<Mask>().showMaskGraphic = false;
            Rect(window).sizeDelta = new Vector2(x1 - x0, v.Height + 20f);
            var windowCentre = (x0 + x1) / 2f;
            Rect(window).anchoredPosition = new Vector2(windowCentre - centre, 0f);
            // The offset cancels the window's own: (windowCentre - centre) + (centre -
            // windowCentre) = 0. All four pictures thus lie exactly over each other, and together
            // the windows show one unbroken vegetable.
            Pic(window.transform, "picture", v.Art, new Vector2(centre - windowCentre, 0f), new Vector2(width, v.Height));
        }

        var linesGroup = SceneKit.Ui(placed.transform, "lines");
        SceneKit.Layer(linesGroup, 9);
        var lines = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            var lineHeight = v.Height + 70f;
            // Child 0 is the dotted line, child 1 the cut that the knife draws.
            var line = SceneKit.Ui(linesGroup.transform, "line" + i);
            Rect(line).sizeDelta = new Vector2(16f, lineHeight);
            Rect(line).anchoredPosition = new Vector2(v.CutX[i] - centre, 0f);
            Pic(line.transform, "dots", KitchenArt.CutLineDotted, Vector2.zero, new Vector2(16f, lineHeight));
            var fill = SceneKit.Picture(line.transform, "cut", KitchenArt.CutLine, Vector2.zero, new Vector2(12f, lineHeight));
            // Fill origin 1 is the top for a vertical fill, so raising the amount from 0 to 1
            // draws the cut downward.
            fill.type = Image.Type.Filled;
            fill.fillMethod = Image.FillMethod.Vertical;
            fill.fillOrigin = 1;
            fill.fillAmount = 0f;
            // Only the line of the first, rightmost cut is visible at the start.
            line.SetActive(i == 0);
            lines[i] = line;
        }
        placed.SetActive(false);
        return (placed, lines);
    }

    /// <summary>The pile of cut pieces: empty until the cuts show its slices; picked up anywhere on it once the last cut is done.</summary>
    GameObject Pile(Transform frame, Vegetable v, Vector2 at)
    {
        var pile = SceneKit.Ui(frame, v.Name + "Pieces");
        pile.tag = v.PiecesTag;
        var size = new Vector2(170f, 110f);
        // Gives the pile a touch area of its own, the same size as its trigger box, since the
        // slices take no touches.
        SceneKit.HitArea(pile, size);
        Rect(pile).anchoredPosition = at;
        // The same layer is passed to AddDrag below as the drag's original layer; keep the two
        // equal.
        SceneKit.Layer(pile, 8);
        var shape = pile.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = size;
        SceneKit.Idle(pile, false);
        AddDrag(pile, 8, false);
        var spots = new[] { new Vector2(-45f, 18f), new Vector2(40f, 22f), new Vector2(-28f, -22f), new Vector2(42f, -18f) };
        for (var s = 0; s < 4; s++)
        {
            var slice = Pic(pile.transform, "slice" + s, v.PieceArt, spots[s]);
            slice.transform.localEulerAngles = new Vector3(0f, 0f, -25f + 20f * s);
            // Only the slices are hidden here; the pile object stays active with its drag off.
            slice.SetActive(false);
        }
        return pile;
    }
}
