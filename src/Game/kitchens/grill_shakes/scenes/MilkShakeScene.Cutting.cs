/*
 * Builds the fruit cutting panel of the milk shake game with two separate work areas, one for the
 * banana and one for the apple, both hidden until one is chosen. In the banana area a whole banana
 * is peeled by taps, a flat one is cut by three clips that each send an event, and a bowl takes
 * the result. In the apple area an AppleCutt script on a zone over the board holds the peels,
 * halves, guide lines and pieces of each stage. The methods fill the fields of MilkShake_Manager
 * and of the cutting scripts, so objects are made before the scripts that refer to them are wired.
 */
namespace KitchenPlay.Game.Kitchens.GrillShakes;

public sealed partial class MilkShakeScene
{
    /// <summary>
    /// Must stay above 0.65: the banana's picture changes at 0.5 and the knife is hidden 0.15
    /// before the end.
    /// </summary>
    public const float CutSeconds = 0.8f;

    /// <summary>Where the knife goes down through the banana at each cut, from the banana's centre.</summary>
    static readonly float[] BananaCutX = { -90f, 0f, 90f };

    void BuildCutting(Transform root, MilkShake_Manager m)
    {
        var panel = Panel(root, "FruitCutting_Panel", KitchenArt.KitchenBackground);
        m.FruitCutting_Panel = panel;
        m.BananaWorking = BuildBanana(panel.transform, m);
        m.AppleWorking = BuildApple(panel.transform, m);
        // Hidden only after both are complete; the panel's own state is left to the caller.
        m.BananaWorking.SetActive(false);
        m.AppleWorking.SetActive(false);
    }

    GameObject BuildBanana(Transform panel, MilkShake_Manager m)
    {
        var work = SceneKit.FullPanel(panel, "BananaWorking").gameObject;
        var w = work.transform;

        var boardFrame = SceneKit.Frame(w, "boardFrame", new Vector2(-150f, -230f));
        var board = Pic(boardFrame, "chopingBoard", KitchenArt.CuttingBoard, new Vector2(-2000f, 0f), new Vector2(820f, 460f));
        SceneKit.Frame(board.transform, "onBoard", Vector2.zero);
        SceneKit.Sparkles(board.transform, "chopSparkle", new Vector2(0f, 40f), playOnAwake: false);
        // Hidden as well as off to the left, so it must be activated before it can slide in.
        board.SetActive(false);
        m.chopingBoard = board;

        // Over the board's resting place (the frame's x less 50), so that it goes with the board after the last cut.
        var banana = Pic(w, bowlColl.BananaName, "shakes/banana-flat-0", new Vector2(-200f, -200f), new Vector2(420f, 150f));
        SceneKit.Layer(banana, SceneKit.PropLayer + 1);
        // The knife of the animation, a child of the banana, separate from the one the player
        // drags; the clips find it by the name "cutKnife".
        var knifeInBanana = Pic(banana.transform, "cutKnife", KitchenArt.Knife1, new Vector2(0f, 150f), new Vector2(70f, 268f));
        knifeInBanana.SetActive(false);
        var clips = new AnimationClip[3];
        // One closing event per cut, in order. This list, BananaCutX and the loop's 3 must stay
        // equally long.
        string[] ends = { nameof(bowlColl.Banana), nameof(bowlColl.Banana1), nameof(bowlColl.Banana2) };
        for (var k = 0; k < 3; k++)
        {
            // Cut k starts from flat picture k and ends on k + 1. For k = 1 the knife stands at x
            // 0, drops from 150 to 40 by 0.5 as banana-flat-1 turns into banana-flat-2, and
            // Banana1 is sent at 0.8.
            clips[k] = new AnimationClip("banana-cut-" + (k + 1), CutSeconds)
                .Active("cutKnife", (0f, true), (CutSeconds - 0.15f, false))
                .MoveX("cutKnife", (0f, BananaCutX[k]))
                .MoveY("cutKnife", (0f, 150f), (0.5f, 40f))
                .Sprites("", (0f, Sprite(k == 0 ? "shakes/banana-flat-0" : "shakes/banana-flat-" + k)), (0.5f, Sprite("shakes/banana-flat-" + (k + 1))))
                .Event(0.25f, nameof(bowlColl.CuttingSound))
                .Event(CutSeconds, ends[k]);
        }
        ManagerScenes.Clips(banana, clips);
        // A little smaller than the 420 by 150 picture, so the knife has to come properly over the
        // banana.
        ManagerScenes.Target(banana, new Vector2(400f, 120f), on: true);
        var cut = banana.AddComponent<bowlColl>();
        // The same three clips go to the animator and to the script, so cut k has the same index
        // in both.
        cut.allclips = clips;
        banana.SetActive(false);
        m.banana_for_Cutting = banana;

        var bananaFrame = SceneKit.Frame(w, "bananaFrame", new Vector2(0f, 40f));
        // The whole banana is itself the button: each tap calls peeling, and its image is kept so
        // that the picture can be changed.
        var peel = SceneKit.ButtonTo(bananaFrame, "Banana", Art("shakes/banana-0"), new Vector2(1500f, 0f), m, nameof(MilkShake_Manager.peeling), new Vector2(200f, 370f));
        m.Banana = peel.GetComponent<Image>()!;
        // Loads pictures 0 to 4 and drops the first, which the button already shows;
        // peeledBanana[0] is therefore banana-1 and four peeling steps remain.
        m.peeledBanana = Sprites("shakes/banana-{0}", 5)[1..];
        // A child of the banana, so it travels in with it.
        m.indicator = Hand(peel.transform, new Vector2(30f, -40f), "indicator");

        var knifeFrame = SceneKit.Frame(w, "knifeFrame", new Vector2(350f, -200f));
        // Waits 900 above its frame. The shape is much smaller than the picture, 60 by 140 against
        // 80 by 300, so the edges of the image do not count as a touch.
        m.knife = PieProp(knifeFrame, bowlColl.KnifeName, KitchenArt.Knife1, new Vector2(0f, 900f), new Vector2(80f, 300f), drag: true, idle: false,
            shapeSize: new Vector2(60f, 140f));
        m.knife.SetActive(false);
        // Set here because the banana's script is made before the knife.
        cut.knife = m.knife;

        var bowlFrame = SceneKit.Frame(w, "bowlFrame", new Vector2(420f, -260f));
        var bowl = Pic(bowlFrame, bowlColl.BowlName, KitchenArt.Bowl, new Vector2(1500f, 0f), new Vector2(360f, 204f));
        SceneKit.Layer(bowl, SceneKit.PropLayer);
        Pic(bowl.transform, "fruitInBowl", "shakes/banana-slices", new Vector2(0f, 50f), new Vector2(240f, 110f)).SetActive(false);
        SceneKit.Frame(bowl.transform, "rim", Vector2.zero);
        SceneKit.Sparkles(bowl.transform, "bowlSparkle", new Vector2(0f, 60f), playOnAwake: false);
        ManagerScenes.Target(bowl, new Vector2(340f, 190f), on: true);
        var bowlTarget = bowl.AddComponent<bowlColl>();
        m.bowl = bowl;
        m.hand_Banana_to_Bowl = Hand(w, new Vector2(650f, -230f), "hand_Banana_to_Bowl");

        var next = GrowingNext(w, new Vector2(760f, 280f), m, nameof(MilkShake_Manager.BananaCuttingNext));
        // The banana's script and the bowl's share one next button, so either of them can bring it
        // up.
        cut.NextBtn = bowlTarget.NextBtn = next;
        return work;
    }

    /// <summary>
    /// Nearly all the apple's parts are children of the board and move with it; only the bowl, the
    /// hand, the sparkles and the next button stand apart.
    /// </summary>
    GameObject BuildApple(Transform panel, MilkShake_Manager m)
    {
        var work = SceneKit.FullPanel(panel, "AppleWorking").gameObject;
        var w = work.transform;
        var boardFrame = SceneKit.Frame(w, "boardFrame", new Vector2(-200f, -60f));
        // Comes from below: 1200 under its frame, with everything on it.
        var board = Pic(boardFrame, "chopingBoard", KitchenArt.CuttingBoard, new Vector2(0f, -1200f), new Vector2(820f, 460f));
        var b = board.transform;
        Floor(b, new Vector2(0f, -150f), new Vector2(800f, 20f));

        // Starts 900 above the board; the zone, halves and half-cut lines are set around y 88.
        var apple = Pic(b, "AppleWithLayers", "shakes/apple", new Vector2(0f, 900f), new Vector2(200f, 210f));
        var zone = SceneKit.Zone(b, "AppleCutt", new Vector2(0f, 88f), new Vector2(170f, 170f));
        var c = zone.gameObject.AddComponent<AppleCutt>();
        c.AppleCutting = work;
        c.chopingBoard = board;
        c.AppleWithLayers = apple;
        // The same object as AppleWithLayers, so hiding or moving one affects the other.
        c.FullApple = apple;
        for (var i = 0; i < 4; i++)
        {
            // Four strips from the top down, at y 60, 20, -20 and -60. They are 44 high and
            // overlap slightly, while their 30-high shapes leave a gap of 10, so the knife can
            // touch them one at a time.
            var layer = Pic(apple.transform, "peel" + i, "shakes/peel", new Vector2(0f, 60f - i * 40f), new Vector2(120f, 44f));
            // With overrideSorting off the peel is drawn in its parent's order; the layer set here
            // counts only once that is switched on.
            SceneKit.Layer(layer, SceneKit.PropLayer + 2).overrideSorting = false;
            layer.AddComponent<BoxCollider2D>().size = new Vector2(110f, 30f);
            // Kinematic holds the peel on the apple; gravity acts on it only if the body is made
            // dynamic, and then the board's floor is there to stop it.
            layer.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            layer.SetActive(false);
        }
        c.AppleSprites = Sprites("shakes/apple-{0}", 4);

        // The frame is at x -110, so the halves at 60 and 160 stand at -50 and 50 on the board,
        // either side of the middle cut.
        var halves = SceneKit.Frame(b, "AppleSlices1", new Vector2(-110f, 88f));
        Pic(halves, "half0", "shakes/half-0", new Vector2(60f, -9f), new Vector2(110f, 200f)).SetActive(false);
        Pic(halves, "half1", "shakes/half-face", new Vector2(160f, -9f), new Vector2(110f, 200f)).SetActive(false);
        c.AppleSlices1 = halves.gameObject;
        c.AppleSlices = Sprites("shakes/half-0", "shakes/half-face");
        c.AppleCuttingSprites = Sprites("shakes/half-face-1", "shakes/half-face-2");

        c.halfDotedLine = CutGuide(b, "halfDotedLine", KitchenArt.CutLineDotted, new Vector2(3f, 88f), new Vector2(260f, 24f));
        c.halfStraightLine = CutGuide(b, "halfStraightLine", KitchenArt.CutLine, new Vector2(3f, 88f), new Vector2(260f, 24f), filled: true);
        // Where each of the four slicing lines stands on the board; numbers 0 and 2 both use the
        // middle.
        float[] sliceX = { 0f, 81f, 0f, -79f };
        c.dotedLines = new GameObject[4];
        c.StraightLines = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            c.dotedLines[i] = CutGuide(b, "dotedLine" + i, KitchenArt.CutLineDotted, new Vector2(sliceX[i], 80f), new Vector2(220f, 24f));
            c.StraightLines[i] = CutGuide(b, "StraightLine" + i, KitchenArt.CutLine, new Vector2(sliceX[i], 80f), new Vector2(220f, 24f), filled: i > 0);
        }

        var pieces = PieProp(b, bowlColl.PiecesName, "shakes/apple-pieces", new Vector2(-170f, 30f), new Vector2(300f, 200f), drag: true, idle: true);
        // Only the parent's own picture is transparent; it still carries the drag, and the four
        // pieces under it show as each is activated.
        pieces.GetComponent<Image>()!.color = SceneKit.Invisible;
        c.applePieces = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            // All four share one position, so they cover one another unless they are moved apart.
            var piece = Pic(pieces.transform, "piece" + i, "shakes/apple-piece", new Vector2(60f, 58f), new Vector2(56f, 120f));
            piece.SetActive(false);
            c.applePieces[i] = piece;
        }

        c.knife = PieProp(b, AppleCutChain.KnifeName, KitchenArt.Knife1, new Vector2(268f, 900f), new Vector2(70f, 268f), drag: true, idle: false,
            shapeSize: new Vector2(60f, 120f));
        c.normalKnife = Sprite(KitchenArt.Knife1);
        c.straitKnife = Sprite(KitchenArt.Knife2);
        c.knifeIndi = Hand(b, new Vector2(300f, -60f), "knifeIndi");

        var bowlFrame = SceneKit.Frame(w, "bigBowlFrame", new Vector2(460f, -100f));
        var bowl = Pic(bowlFrame, bowlColl.BowlName, KitchenArt.Bowl, new Vector2(1500f, 0f), new Vector2(400f, 240f));
        SceneKit.Layer(bowl, SceneKit.PropLayer);
        var inBowl = Pic(bowl.transform, "PiecesInBowl", "shakes/apple-pieces", new Vector2(0f, 60f), new Vector2(260f, 110f));
        inBowl.SetActive(false);
        ManagerScenes.Target(bowl, new Vector2(380f, 220f), on: true);
        var target = bowl.AddComponent<bowlColl>();
        // Hidden until the pieces are dropped; the bowl's script holds it so that it can be shown.
        target.PiecesInBowl = inBowl;
        c.BigBowl = bowl;
        m.hand_Apple_to_Bowl = Hand(w, new Vector2(700f, -130f), "hand_Apple_to_Bowl");

        var fx = SceneKit.Effects(w);
        c.chopingParti = SceneKit.Sparkles(fx, "chopingParti", new Vector2(-200f, -100f), playOnAwake: false);
        c.bowlParti = SceneKit.Sparkles(fx, "bowlParti", new Vector2(700f, -60f), playOnAwake: false);
        var next = GrowingNext(w, new Vector2(760f, 280f), m, nameof(MilkShake_Manager.BananaCuttingNext));
        // A second listener beside the manager's BananaCuttingNext, so one press runs both; the
        // banana's button has only the manager's.
        next.GetComponent<Button>()!.onClick.AddPersistent(c, nameof(AppleCutt.Next));
        target.NextBtn = next;
        // Kept in a field so that the rest of the scene's building can reach the apple's script.
        appleCutt = c;
        return work;
    }

    /// <summary>A cut's line across the apple, upright: a dotted guide (hidden), or a line that fills in as the knife goes.</summary>
    GameObject CutGuide(Transform parent, string name, string art, Vector2 at, Vector2 size, bool filled = false)
    {
        var image = SceneKit.Picture(parent, name, Art(art), at, size);
        // A horizontal fill grows from the left by default, and turning the picture by -90 degrees
        // brings its left end to the top, so a filled line grows downwards.
        image.transform.localEulerAngles = new Vector3(0f, 0f, filled ? -90f : 90f);
        if (filled)
        {
            image.type = Image.Type.Filled;
            image.fillMethod = Image.FillMethod.Horizontal;
            // An empty fill draws nothing, which is why a filled line can stay active while a
            // dotted guide has to be switched off.
            image.fillAmount = 0f;
        }
        else image.gameObject.SetActive(false);
        return image.gameObject;
    }

    /// <summary>The board's floor that the peels land on; it draws nothing.</summary>
    static void Floor(Transform parent, Vector2 at, Vector2 size)
    {
        var go = SceneKit.Ui(parent, "boardFloor");
        var rt = (RectTransform)go.transform;
        rt.anchoredPosition = at;
        rt.sizeDelta = size;
        // The collider is as large as the rectangle and has no body of its own, so it stays fixed
        // to the board as static ground.
        go.AddComponent<BoxCollider2D>().size = size;
    }
}
