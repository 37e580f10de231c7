/*
 * Builds the apple panel and hands its parts to two scripts: AppleCuttingPie, on a zone over the
 * board, gets the apple, guides, knife and pieces, while bigBowlPie, on a zone inside the bowl,
 * takes the finished pieces. Many parts start inactive or away from their place, so the values set
 * here are the opening state that the scripts change. Dropping the pieces into the bowl makes
 * bigBowlPie pop Next, whose tap goes to AppleCuttingPie.Next.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class ApplePieScene
{
    /// <summary>The apple panel: the board with the apple and its four peel layers, the halves, the guide lines, the knife, the pieces and the big bowl.</summary>
    AppleCuttingPie BuildApple(Transform root)
    {
        var panel = Panel(root, "AppleCutting", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var boardFrame = SceneKit.Frame(p, "boardFrame", new Vector2(-200f, -440f));
        var board = Pic(boardFrame, "chopingBoard", KitchenArt.CuttingBoard, new Vector2(0f, -1200f), new Vector2(820f, 460f));
        var b = board.transform;
        Wall(b, "boardFloor", new Vector2(0f, -150f), new Vector2(800f, 20f));

        var apple = Pic(b, "AppleWithLayers", "pie/apple", new Vector2(0f, 900f), new Vector2(200f, 210f));
        var zone = SceneKit.Zone(b, "AppleCuttingPie", new Vector2(0f, 88f), new Vector2(170f, 170f));
        var c = zone.gameObject.AddComponent<AppleCuttingPie>();
        c.AppleCutting = panel;
        c.chopingBoard = board;
        c.AppleWithLayers = apple;
        // Both fields hold the same object, so hiding or moving it through one affects the other.
        c.FullApple = apple;
        for (var i = 0; i < 4; i++)
        {
            // The peels sit at y 60, 20, -20 and -60. A step of 40 against colliders 30 high
            // leaves a gap of 10, so neighbouring colliders do not touch.
            var peel = Pic(apple.transform, "peel" + i, "pie/peel", new Vector2(0f, 60f - i * 40f), new Vector2(120f, 44f));
            // With overrideSorting off the peel is drawn in order with the apple; its own order
            // counts only once that is switched on.
            SceneKit.Layer(peel, SceneKit.PropLayer + 2).overrideSorting = false;
            peel.AddComponent<BoxCollider2D>().size = new Vector2(110f, 30f);
            var body = peel.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            peel.SetActive(false);
        }
        c.AppleSprites = Sprites("pie/apple-{0}", 4);

        var halves = SceneKit.Frame(b, "AppleSlices1", new Vector2(-110f, 88f));
        // Added to the frame's x of -110, these offsets put the halves at -50 and 50 on the board,
        // either side of the cut line at 3.
        Pic(halves, "half0", "pie/half-0", new Vector2(60f, -9f), new Vector2(110f, 200f)).SetActive(false);
        Pic(halves, "half1", "pie/half-1", new Vector2(160f, -9f), new Vector2(110f, 200f)).SetActive(false);
        c.AppleSlices1 = halves.gameObject;
        c.AppleSlices = Sprites("pie/half-0", "pie/half-face");
        c.AppleCuttingSprites = Sprites("pie/half-face-1", "pie/half-face-2");

        c.halfDotedLine = Pic(b, "halfDotedLine", KitchenArt.CutLineDotted, new Vector2(3f, 88f), new Vector2(260f, 24f));
        c.halfDotedLine.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        c.halfDotedLine.SetActive(false);
        c.halfStraightLine = Line(b, "halfStraightLine", KitchenArt.CutLine, new Vector2(3f, 88f), new Vector2(260f, 24f), -90f);
        c.halfStraightLine.SetActive(true);
        // Each index is one cut, at the same x in both line arrays. Cuts 0 and 2 share the middle,
        // so the index and not the position tells them apart.
        float[] sliceX = { 0f, 81f, 0f, -79f };
        c.dotedLines = new GameObject[4];
        c.StraightLines = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            var guide = Pic(b, "dotedLine" + i, KitchenArt.CutLineDotted, new Vector2(sliceX[i], 80f), new Vector2(220f, 24f));
            guide.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
            guide.SetActive(false);
            c.dotedLines[i] = guide;
            c.StraightLines[i] = Line(b, "StraightLine" + i, KitchenArt.CutLine, new Vector2(sliceX[i], 80f), new Vector2(220f, 24f), -90f);
            c.StraightLines[i].SetActive(i > 0);
        }

        // bigBowlPie accepts a drop by this exact name, so a rename here must be made there too.
        var pieces = PieProp(b, "ApplePieces", "pie/pieces-in-bowl", new Vector2(-170f, 30f), drag: true, size: new Vector2(300f, 200f));
        // Only the parent's own picture is hidden; it stays the object that is dragged, and the
        // pieces under it are what shows.
        pieces.GetComponent<Image>()!.color = SceneKit.Invisible;
        SceneKit.Idle(pieces, true);
        c.applePieces = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            // All four share one spot, which on the board is (-170 + 60, 30 + 58) = (-110, 88),
            // the origin of the halves' frame.
            var piece = Pic(pieces.transform, "piece" + i, "pie/apple-piece", new Vector2(60f, 58f), new Vector2(56f, 120f));
            piece.SetActive(false);
            c.applePieces[i] = piece;
        }

        c.knife = PieProp(b, "knife", "pie/knife", new Vector2(268f, 900f), drag: true, idle: false, shapeSize: new Vector2(60f, 120f));
        c.straitKnife = Sprite("pie/knife-down");
        c.normalKnife = Sprite("pie/knife");
        c.knifeIndi = SceneKit.Hint(b, "knifeIndi", new Vector2(300f, -60f), active: false);

        var bowlFrame = SceneKit.Frame(p, "bigBowlFrame", new Vector2(460f, -100f));
        var bowl = Pic(bowlFrame, "BigBowl", KitchenArt.Bowl, new Vector2(1500f, 0f), new Vector2(400f, 240f));
        var inBowl = Pic(bowl.transform, "PiecesInBowl", "pie/pieces-in-bowl", new Vector2(0f, 60f), new Vector2(260f, 90f));
        inBowl.SetActive(false);
        var bowlZone = SceneKit.Zone(bowl.transform, "bigBowlPie", Vector2.zero, new Vector2(380f, 220f));
        var big = bowlZone.gameObject.AddComponent<bigBowlPie>();
        big.PiecesInBowl = inBowl;
        c.BigBowl = bowl;

        var fx = SceneKit.Effects(p);
        c.chopingParti = SceneKit.Sparkles(fx, "chopingParti", new Vector2(-200f, -260f), playOnAwake: false);
        c.bowlParti = SceneKit.Sparkles(fx, "bowlParti", new Vector2(660f, -60f), playOnAwake: false);
        big.NextBtn = NextOf(p, c, nameof(AppleCuttingPie.Next), new Vector2(760f, 300f));
        return c;
    }
}
