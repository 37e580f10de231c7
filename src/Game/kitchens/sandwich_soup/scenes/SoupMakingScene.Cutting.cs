/*
 * Builds the two cutting panels of the soup game. On the first, one tomato is made of five masked
 * slices and VegCuttingForSoup on the knife is given the cut lines and the pile of pieces;
 * BowlCollisionSoup on the bowl holds the way to the next panel. On the second, an onion and
 * another tomato share one knife with SoupCuttingVeg, each has its own bowl from VegBowl, and
 * CuttingVegForSoup on the panel holds the vegetables, bowls, knife and Next button. Lines draws
 * the first panel's cut lines from the x positions that the knife script declares.
 */
namespace KitchenPlay.Game.Kitchens.SandwichSoup;

public sealed partial class SoupMakingScene
{
    static readonly Vector2 TomatoFrameAt = new(0f, 300f);
    static readonly Vector2 OnionFrameAt = new(250f, 480f);
    const float KnifeToLine = 0f;

    /// <summary>The slices of the whole tomato, left to right by child: their left and right edges in the tomato.</summary>
    static readonly (int child, float from, float to)[] TomatoSlices =
    {
        (1, -200f, -120f), (0, -120f, -50f), (2, -50f, 20f), (3, 20f, 100f), (4, 100f, 200f),
    };

    /// <summary>The tomato panel: the board, the tomato in five slices, its pieces, the knife and the bowl.</summary>
    void BuildTomato(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        Pic(p, "board", KitchenArt.CuttingBoard, new Vector2(-100f, 60f), new Vector2(900f, 440f));
        var f = SceneKit.Frame(p, "tomatoFrame", TomatoFrameAt);
        var c = panel.AddComponent<TomatoCutting>();
        // Where the tomato lies for cutting, in the frame: (0, 300) + (-130, -172) = (-130, 128)
        // on the panel, which is over the board. The tomato starts at the same height but at x
        // -1600, and the pieces, lines and sparkles use this point too.
        var tomatoAt = new Vector2(-130f, -172f);
        var size = new Vector2(400f, 280f);

        var tomato = SceneKit.Ui(f, VegCuttingForSoup.WholeTomato);
        Rect(tomato).sizeDelta = size;
        Rect(tomato).anchoredPosition = new Vector2(-1600f, -172f);
        SceneKit.Layer(tomato, SceneKit.PropLayer);
        Trigger(tomato, size);
        var slices = new GameObject[5];
        // Each slice is a masked window onto a full picture of the tomato, shifted back by the
        // window's centre so that the five parts join up. Child 1 runs from -200 to -120: the
        // window is 80 wide at -160 and its picture sits at +160. The edges must meet without
        // gaps, or strips of the tomato would be missing.
        foreach (var (child, from, to) in TomatoSlices)
        {
            var window = SceneKit.Ui(null, "slice" + child);
            window.AddComponent<Image>().raycastTarget = false;
            window.AddComponent<Mask>().showMaskGraphic = false;
            var centre = (from + to) / 2f;
            Rect(window).sizeDelta = new Vector2(to - from, size.y + 20f);
            Rect(window).anchoredPosition = new Vector2(centre, 0f);
            Pic(window.transform, "picture", KitchenArt.Tomato, new Vector2(-centre, 0f), size);
            slices[child] = window;
        }
        // The table runs left to right but the child numbers do not, so the windows are parented
        // only now, in array order, to make each sibling index equal its child number. The lines
        // group is added afterwards and so does not disturb indices 0 to 4.
        foreach (var s in slices) s.transform.SetParent(tomato.transform, false);
        c.Tomato = Rect(tomato);
        var tomatoLines = Lines(tomato.transform, VegCuttingForSoup.TomatoCutX, tomatoAt.x, size.y + 60f, firstShown: true);

        var pieces = SceneKit.Ui(f, VegCuttingForSoup.Pieces);
        // Clear of the bowl above even while its idle animation swells it.
        var pile = new Vector2(size.x, 220f);
        SceneKit.HitArea(pieces, pile);
        Rect(pieces).anchoredPosition = tomatoAt;
        SceneKit.Layer(pieces, SceneKit.PropLayer + 2);
        // Low, as the cuts slide the pieces down and left.
        Trigger(pieces, new Vector2(420f, 340f)).offset = new Vector2(0f, -50f);
        SceneKit.Idle(pieces, false);
        var drag = pieces.AddComponent<DragSandwich>();
        drag.canvas = canvas;
        // Dragging is off at first, so the pile stays put while it is still being cut.
        drag.enabled = false;
        var pieceStart = new[] { new Vector2(120f, -110f), new Vector2(60f, -40f), new Vector2(-10f, 30f) };
        for (var i = 0; i < 3; i++) Pic(pieces.transform, "piece" + i, KitchenArt.TomatoSlice, pieceStart[i], new Vector2(150f, 120f));
        var smallLines = Lines(pieces.transform, VegCuttingForSoup.SmallCutX, tomatoAt.x, size.y + 60f, firstShown: false);
        pieces.SetActive(false);

        // The pivot is at the middle of the bottom edge, so the knife's position is that of its
        // lower end. The shape is 240 high and raised by 120, so it starts exactly at the pivot.
        var knife = Prop(f, "knife", KitchenArt.Knife1, (Vector2)VegCuttingForSoup.Rest, armed: true, layer: 14,
            pivot: new Vector2(0.5f, 0f), shapeSize: new Vector2(70f, 240f), shapeOffset: new Vector2(0f, 120f));
        var k = knife.AddComponent<VegCuttingForSoup>();
        k.knife1 = Sprite(KitchenArt.Knife1);
        k.knife2 = Sprite(KitchenArt.Knife2);
        (k.tomatoLines, k.smallLines, k.TomaTO2) = (tomatoLines, smallLines, pieces);

        var fx = SceneKit.Effects(p);
        k.PS = new[] { Sparkle(fx, "PS0", TomatoFrameAt + tomatoAt), Sparkle(fx, "PS1", TomatoFrameAt + tomatoAt) };

        var bowl = Pic(f, "Bowl", KitchenArt.Bowl, new Vector2(1400f, 75f), new Vector2(360f, 200f));
        // Pieces are laid out hidden in rows of six, 48 apart, with each row 26 higher. Piece 7 is
        // second in the second row, at (-72, 56). The count comes from BowlCollisionSoup, so
        // script and bowl agree on it.
        for (var i = 0; i < BowlCollisionSoup.PiecesShown; i++)
            Pic(bowl.transform, "piece" + i, KitchenArt.TomatoSlice, new Vector2(-120f + (i % 6) * 48f, 30f + (i / 6) * 26f), new Vector2(70f, 60f)).SetActive(false);
        Trigger(bowl, new Vector2(360f, 200f));
        var b = bowl.AddComponent<BowlCollisionSoup>();
        // Placed at x 140 and not at the bowl's waiting place at x 1400, with the frame's position
        // added because the effects hang from the panel.
        b.Ps = Sparkle(fx, "bowlPs", TomatoFrameAt + new Vector2(140f, 75f));
        b.indi = SceneKit.Hint(bowl.transform, "indi", new Vector2(60f, 40f), active: false);
        c.Bowl = Rect(bowl);
        b.next = Next(panel, next, NextAt).gameObject;
        Home(p);
    }

    /// <summary>Dotted lines under the knife's cuts (x in the knife's frame), each with the cut it fills as its first child.</summary>
    static GameObject[] Lines(Transform vegetable, float[] cutX, float vegetableX, float height, bool firstShown)
    {
        var group = SceneKit.Ui(vegetable, "lines");
        SceneKit.Layer(group, SceneKit.PropLayer + 4);
        var lines = new GameObject[cutX.Length];
        for (var i = 0; i < cutX.Length; i++)
        {
            // The cut's x is given in the knife's frame but the line is a child of the vegetable,
            // so the vegetable's x is taken off. A cut at x -80 on a vegetable at -130 would give
            // a line at 50.
            var line = SceneKit.Ui(group.transform, "line" + i);
            ((RectTransform)line.transform).sizeDelta = new Vector2(16f, height);
            ((RectTransform)line.transform).anchoredPosition = new Vector2(cutX[i] + KnifeToLine - vegetableX, 0f);
            // The cut starts with nothing filled, and origin 1 of a vertical fill is the top, so
            // it grows downwards as the fill amount rises.
            Filled(SceneKit.Picture(line.transform, "cut", KitchenArt.CutLine, Vector2.zero, new Vector2(12f, height)), Image.FillMethod.Vertical).fillOrigin = 1;
            SceneKit.Picture(line.transform, "dots", KitchenArt.CutLineDotted, Vector2.zero, new Vector2(16f, height));
            // At most the first line shows at the start, and with firstShown false none does, as
            // for the small cuts.
            line.SetActive(firstShown && i == 0);
            lines[i] = line;
        }
        return lines;
    }

    /// <summary>The onion and tomato panel: the board, the onion and the second tomato with their piles, the knife and two bowls.</summary>
    void BuildOnion(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        Pic(p, "board", KitchenArt.CuttingBoard, new Vector2(200f, -200f), new Vector2(800f, 400f));
        var f = SceneKit.Frame(p, "boardFrame", OnionFrameAt);
        var c = panel.AddComponent<CuttingVegForSoup>();
        var start = new Vector2(-1600f, -650f);
        var onBoard = (Vector2)CuttingVegForSoup.OnBoard;
        var (onion, onionLines) = CutVegetable(f, new CutVegetableArt("Onion", "onion", "placedChilli", SoupCuttingVeg.OnionCutX, new Vector2(280f, 300f), KnifeToLine), start, true);
        var (tomato, tomatoLines) = CutVegetable(f, new CutVegetableArt("Tomato2", KitchenArt.Tomato, "Tomato2", SoupCuttingVeg.TomatoCutX, new Vector2(360f, 260f), KnifeToLine), start, false);
        var tomatoPieces = CutPieces(f, bowlCollisionVegSoup.TomatoPiece, KitchenArt.TomatoSlice, 3, new Vector2(360f, 260f), onBoard, shape: false);
        var onionPieces = CutPieces(f, bowlCollisionVegSoup.OnionPiece, "onion-ring", 3, new Vector2(300f, 280f), onBoard, shape: false);
        (c.Onion, c.Tomato) = (onion, tomato);

        var knife = Prop(f, "knife", KitchenArt.Knife1, new Vector2(2000f, -360f), new Vector2(90f, 340f), armed: true, layer: 14,
            pivot: new Vector2(0.5f, 0f), shapeSize: new Vector2(70f, 240f), shapeOffset: new Vector2(0f, 120f));
        // The script's field names do not match the vegetables here: its capsicum fields get the
        // tomato's lines and pieces, and its greenChilli fields get the onion's. Keep lines and
        // pieces of one vegetable in the same pair.
        var k = knife.AddComponent<SoupCuttingVeg>();
        k.knife1 = Sprite(KitchenArt.Knife1);
        k.knife2 = Sprite(KitchenArt.Knife2);
        (k.capsicumLines, k.capsicumPieces) = (tomatoLines, tomatoPieces);
        (k.greenChilliLines, k.chilliPieces) = (onionLines, onionPieces);
        // These two groups are empty and hidden; they only give the script's fields an object to
        // refer to.
        k.tomatoPieces = SceneKit.Ui(f, "tomatoPieces").Hidden();
        k.carrotPieces = SceneKit.Ui(f, "carrotPieces").Hidden();
        c.knife = knife;

        var fx = SceneKit.Effects(p);
        var boardAt = OnionFrameAt + onBoard;
        k.AllPartcles = new ParticleSystem[5];
        // The first two effects are at the vegetable's place on the board, the other three at
        // (250, 480) + (-560, -500) = (-310, -20), level with the bowls.
        for (var i = 0; i < 5; i++) k.AllPartcles[i] = Sparkle(fx, "particle" + i, i < 2 ? boardAt : OnionFrameAt + new Vector2(-560f, -500f));
        var win = SceneKit.Confetti(fx, "Win", new Vector2(0f, 600f));
        c.OnionBowl = Rect(VegBowl(f, "OnionBowl", "onion-ring", win, true));
        c.TomatoBowl = Rect(VegBowl(f, "TomatoBowl", KitchenArt.TomatoSlice, win, false));

        c.NextBtn1 = Next(panel, next, NextAt).gameObject;
        Home(p);
    }

    /// <summary>
    /// Makes a bowl that waits off screen to the left with four hidden pieces in it. Both bowls get
    /// the same confetti, and shown decides which is active at the start: the onion's is, the
    /// tomato's is not.
    /// </summary>
    GameObject VegBowl(Transform frame, string name, string piece, ParticleSystem win, bool shown)
    {
        var bowl = Pic(frame, name, KitchenArt.Bowl, new Vector2(-1700f, -500f), new Vector2(330f, 190f));
        var spots = new[] { new Vector2(-70f, 40f), new Vector2(-20f, 55f), new Vector2(30f, 40f), new Vector2(75f, 55f) };
        for (var i = 0; i < 4; i++) Pic(bowl.transform, "piece" + i, piece, spots[i], new Vector2(80f, 76f)).SetActive(false);
        Trigger(bowl, new Vector2(330f, 190f));
        bowl.AddComponent<bowlCollisionVegSoup>().Win = win;
        bowl.SetActive(shown);
        return bowl;
    }
}
