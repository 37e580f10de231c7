namespace KitchenPlay.Game.Kitchens.PastaSalmon;

public sealed partial class SalmonRiceScene
{
    /// <summary>The knife's frame: a cut at its y -600 touches the top of the items on the board, -800 goes through.</summary>
    static readonly Vector2 KnifeFrameAt = new(-65f, 690f);
    /// <summary>The items' frame, 220 left of the knife's, so that the knife's x at each cut lies on a cut line.</summary>
    static readonly Vector2 ItemFrameAt = new(-285f, -10f);
    static readonly Vector2 BowlFrameAt = new(500f, -340f);
    static readonly Vector2 Waiting = new(-1800f, 0f);
    static readonly Vector2 BowlWaiting = new(1500f, 0f);
    const float ItemHeight = 200f;

    /// <summary>The pieces of a fish, children 0 (head) to 4 (tail): picture, place and width, so that the cuts fall between them.</summary>
    static readonly (string art, float x, float width)[] FishPieces =
    {
        ("salmon-fish-head", 380f, 200f), ("salmon-fish-steak", 225f, 110f), ("salmon-fish-steak", 120f, 100f),
        ("salmon-fish-steak", 5f, 130f), ("salmon-fish-tail", -135f, 150f),
    };

    /// <summary>The fish choice: the three fish, the big fish that wobbles, and Next.</summary>
    void BuildChoice(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        var s = panel.AddComponent<FishSelection>();
        var fish = Pic(p, "TheFish", FishArts[0], new Vector2(0f, 150f), new Vector2(690f, 330f));
        fish.AddComponent<JellyEffect>().enabled = false;
        var pop = fish.AddComponent<TweenAnimation>();
        pop.id = FishSelection.FishTween;
        pop.kind = TweenAnimationKind.PunchScale;
        pop.endValue = new Vector3(0.2f, 0.2f, 0f);
        pop.duration = 0.6f;
        pop.autoPlay = false;
        s.TheFish = fish.Hidden();
        s.AllFish = Sprites(FishArts);
        s.AllBtns = ChoiceRow(p, FishArts, -330f, 480f, new Vector2(380f, 180f), s, nameof(FishSelection.SelectTheFish));
        var fx = SceneKit.Effects(p);
        s.PS = Sparkle(fx, "PS", new Vector2(0f, 150f), 320f);
        s.PS1 = Sparkle(fx, "PS1", NextAt, 120f);
        s.Next = Next(panel, next, NextAt).gameObject;
        Home(p);
    }

    /// <summary>The fish cutting: the board, two fish and the crab with their cut lines, their three bowls and the knife.</summary>
    void BuildCutting(GameObject panel, GameObject next, SalmonStove stove)
    {
        var p = panel.transform;
        Pic(p, "board", KitchenArt.CuttingBoard, new Vector2(-130f, -40f), new Vector2(940f, 380f));
        var holder = panel.AddComponent<FishCuttingScript>();
        var items = SceneKit.Frame(p, "itemFrame", ItemFrameAt);
        var (fish1, lines1) = CutFish(items, FishCut.Fish1Name);
        var (fish2, lines2) = CutFish(items, FishCut.Fish2Name);
        var (crab, crabLines) = CutCrab(items);
        (holder.Fish1, holder.Fish2, holder.Crab) = (Rect(fish1), Rect(fish2), Rect(crab));

        var fx = SceneKit.Effects(p);
        var bowls = SceneKit.Frame(p, "bowlFrame", BowlFrameAt);
        var nextButton = Next(panel, next, NextAt);
        nextButton.onClick.AddPersistent(stove, nameof(SalmonStove.PanMoving));
        holder.BowlFish1 = FishBowl(bowls, "BowlFish1", "salmon-bowl-fish", nextButton.gameObject);
        holder.BowlFish2 = FishBowl(bowls, "BowlFish2", "salmon-bowl-fish", nextButton.gameObject);
        holder.CrabBowl = FishBowl(bowls, "CrabBowl", "salmon-bowl-crab", nextButton.gameObject);

        var knives = SceneKit.Frame(p, "knifeFrame", KnifeFrameAt);
        var knife = Prop(knives, "Knife", KitchenArt.Knife1, (Vector2)FishCut.Rest + new Vector2(1400f, 0f), null, layer: 14,
            pivot: new Vector2(0.5f, 0f), shapeSize: new Vector2(60f, 240f), shapeOffset: new Vector2(0f, 120f));
        var k = knife.AddComponent<FishCut>();
        k.knife1 = Sprite(KitchenArt.Knife1);
        k.knife2 = Sprite(KitchenArt.Knife2);
        (k.capsicumLines, k.greenChilliLines, k.tomatoLines) = (lines1, lines2, crabLines);
        var board = ItemFrameAt + new Vector2(135f, 0f);
        var bowlAt = BowlFrameAt + FishCuttingScript.BowlPlace;
        k.AllPartcles = new[]
        {
            Sparkle(fx, "cutDone", board, 300f), Sparkle(fx, "fish1InBowl", bowlAt), Sparkle(fx, "fish2InBowl", bowlAt),
            Sparkle(fx, "crabInBowl", bowlAt), SceneKit.Confetti(fx, "allCut", new Vector2(0f, 600f)),
        };
        holder.Knife = Rect(knife);
        Home(p);
    }

    /// <summary>A fish of five pieces waiting off the board, its cut lines (the first shown), picked up anywhere on its middle.</summary>
    (GameObject fish, GameObject[] lines) CutFish(Transform frame, string name)
    {
        var fish = Item(frame, name, Waiting, new Vector2(760f, 230f), new Vector2(690f, ItemHeight), new Vector2(135f, 0f));
        foreach (var (art, x, width) in FishPieces) Pic(fish.transform, "piece", art, new Vector2(x, 0f), new Vector2(width, ItemHeight));
        return (fish, CutLines(fish.transform, FishCut.FishCutX));
    }

    /// <summary>The crab: its body (child 0) and the claw the knife cuts off (child 1), and its one cut line.</summary>
    (GameObject crab, GameObject[] lines) CutCrab(Transform frame)
    {
        var crab = Item(frame, FishCut.CrabName, Waiting, new Vector2(760f, 230f), new Vector2(440f, ItemHeight), new Vector2(225f, 0f));
        Pic(crab.transform, "body", "salmon-crab", new Vector2(150f, 0f), new Vector2(260f, 190f));
        Pic(crab.transform, "claw", "salmon-crab-claw", new Vector2(360f, 10f), new Vector2(150f, 150f));
        return (crab, CutLines(crab.transform, FishCut.CrabCutX));
    }

    /// <summary>Cut lines at the knife's x of each cut, in cut order, each with the cut it fills as its first child.</summary>
    static GameObject[] CutLines(Transform item, float[] knifeX)
    {
        var group = SceneKit.Ui(item, "lines");
        SceneKit.Layer(group, SceneKit.PropLayer + 4);
        var lines = new GameObject[knifeX.Length];
        var height = ItemHeight + 60f;
        for (var i = 0; i < knifeX.Length; i++)
        {
            var line = SceneKit.Ui(group.transform, "line" + i);
            Rect(line).sizeDelta = new Vector2(16f, height);
            Rect(line).anchoredPosition = new Vector2(knifeX[i] + KnifeFrameAt.x - ItemFrameAt.x, 0f);
            Filled(SceneKit.Picture(line.transform, "cut", KitchenArt.CutLine, Vector2.zero, new Vector2(12f, height)), Image.FillMethod.Vertical, 1);
            SceneKit.Picture(line.transform, "dots", KitchenArt.CutLineDotted, Vector2.zero, new Vector2(16f, height));
            line.SetActive(i == 0);
            lines[i] = line;
        }
        return lines;
    }

    /// <summary>A bowl waiting off to the right, its filled picture (child 0) hidden.</summary>
    RectTransform FishBowl(Transform frame, string name, string filled, GameObject next)
    {
        var size = new Vector2(340f, 190f);
        var bowl = Pic(frame, name, KitchenArt.Bowl, BowlWaiting, size);
        Pic(bowl.transform, "filled", filled, Vector2.zero, size).SetActive(false);
        Trigger(bowl, size);
        bowl.AddComponent<CollisionScriptPlate>().Next = next;
        return Rect(bowl);
    }
}
