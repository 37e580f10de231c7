namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class BurgerShopScene
{
    public const string CapsicumTag = "Capsicum", TomatoTag = "Tomato", OnionTag = "Onion", CucumberTag = "Cucumber";

    /// <summary>A vegetable of the cutting panel: its knife tag, its pieces' name, its picture and size on the board.</summary>
    readonly record struct BoardVegetable(string Name, string Art, string Tag, string Pieces, string PieceArt, float[] CutX, Vector2 Size);

    // The vegetable on the board lies at (-300, -150); the knife's frame is 40 to the right of it.
    static readonly Vector2 VegFrameAt = new(-240f, -450f);
    static readonly Vector2 KnifeFrameAt = new(-260f, 500f);
    static readonly Vector2 BowlFrameAt = new(150f, -30f);
    const float KnifeToVegetable = 40f;

    public static readonly string[] BoardTags = { "PlacedTomato", "placedChilli", "PlacedCarrot", "Tomato2" };

    static readonly BoardVegetable[] OnBoard =
    {
        new("tomato", "tomato", "PlacedTomato", "TomatoPiece", KitchenArt.TomatoSlice, KnifeVegsCut.TomatoCutX, new Vector2(420f, 340f)),
        new("onion", "onion", "placedChilli", "OnionPiece", "onion-rings", KnifeVegsCut.ChilliCutX, new Vector2(280f, 290f)),
        new("cucumber", "cucumber", "PlacedCarrot", "CucumberPiece", "cucumber-slices", KnifeVegsCut.CarrotCutX, new Vector2(420f, 150f)),
        new("capsicum", KitchenArt.Capsicum, "Tomato2", "CapsicumPiece", KitchenArt.CapsicumRing, KnifeVegsCut.CapsicumCutX, new Vector2(320f, 270f)),
    };

    /// <summary>The shop: the shelf with four vegetables and the basket with its chain of four targets.</summary>
    void BuildShop(GameObject panel, GameObject cutting)
    {
        var p = panel.transform;
        Pic(p, "sign", "shop-sign", new Vector2(-450f, 410f));
        Pic(p, "shelf", "shop-shelf", new Vector2(-450f, -112f));
        var shelf = SceneKit.Frame(p, "shelfFrame", new Vector2(-450f, 250f));
        var shop = panel.AddComponent<ShopScript>();
        // Each starts left of the screen at the height of its place on the shelf.
        shop.Onion = Prop(shelf, "Onion", "onion", new Vector2(-1500f, -197f), new Vector2(190f, 200f), OnionTag);
        shop.Capsicum = Prop(shelf, "Capsicum", KitchenArt.Capsicum, new Vector2(-1500f, -197f), new Vector2(220f, 185f), CapsicumTag);
        shop.Cucumber = Prop(shelf, "Cucumber", "cucumber", new Vector2(-1500f, -550f), new Vector2(280f, 96f), CucumberTag);
        shop.Tomato = Prop(shelf, "Tomato", "tomato", new Vector2(-1500f, -550f), new Vector2(210f, 183f), TomatoTag);

        var basketAt = new Vector2(480f, -260f);
        var basket = Pic(p, "basket", "basket", basketAt);
        var order = new[] { shop.Capsicum, shop.Tomato, shop.Onion, shop.Cucumber };
        var slots = new[] { new Vector2(-140f, 10f), new Vector2(-45f, 25f), new Vector2(50f, 10f), new Vector2(145f, 25f) };
        var targets = new ShopCollision[4];
        var fx = SceneKit.Effects(p);
        var next = Next(panel, cutting, new Vector2(780f, 380f));
        for (var i = 0; i < 4; i++)
        {
            var zone = SceneKit.Zone(p, "target" + i, basketAt + new Vector2(0f, 60f), new Vector2(560f, 420f), order[i].tag);
            SceneKit.Hint(zone.transform, "hint", new Vector2(0f, 220f), active: true, art: SharedArt.HintArrow);
            var target = zone.gameObject.AddComponent<ShopCollision>();
            target.Basket = SceneKit.Frame(basket.transform, "slot" + i, slots[i]).gameObject;
            target.now = zone.gameObject;
            target.PS = Sparkle(fx, "PS" + i, basketAt, 220f);
            targets[i] = target;
            if (i > 0) zone.gameObject.SetActive(false);
        }
        for (var i = 0; i < 3; i++)
        {
            targets[i].Next = targets[i + 1].gameObject;
            targets[i].Veg = order[i + 1];
        }
        targets[3].NextBtn = next.gameObject;
    }

    /// <summary>The cutting panel: the board, the knife with its programmes, the four vegetables, their pieces and bowls.</summary>
    void BuildCutting(GameObject panel, GameObject stove, StoveTempratureControl stoveControl)
    {
        var p = panel.transform;
        Pic(p, "board", KitchenArt.CuttingBoard, new Vector2(-300f, -190f), new Vector2(860f, 380f));
        var vegFrame = SceneKit.Frame(p, "vegFrame", VegFrameAt);
        var bowlFrame = SceneKit.Frame(p, "bowlFrame", BowlFrameAt);
        var knifeFrame = SceneKit.Frame(p, "knifeFrame", KnifeFrameAt);
        var c = panel.AddComponent<CuttingVegs>();

        var knife = Prop(knifeFrame, "knife", KitchenArt.Knife1, new Vector2(2000f, -500f), armed: true, layer: 14,
            pivot: new Vector2(0.5f, 0f), shapeSize: new Vector2(70f, 240f), shapeOffset: new Vector2(0f, 120f));
        var k = knife.AddComponent<KnifeVegsCut>();
        k.knife1 = Sprite(KitchenArt.Knife1);
        k.knife2 = Sprite(KitchenArt.Knife2);
        c.knife = knife;

        var fx = SceneKit.Effects(p);
        k.AllPartcles = new ParticleSystem[9];
        var boardAt = VegFrameAt + new Vector2(-60f, 300f);
        var bowlAt = BowlFrameAt + new Vector2(250f, -170f);
        for (var i = 0; i < 9; i++)
            k.AllPartcles[i] = Sparkle(fx, "particle" + i, i is 3 or 4 or 6 or 8 ? bowlAt : boardAt, 180f);
        var win = SceneKit.Confetti(fx, "Win", new Vector2(0f, 600f));

        var vegetables = new GameObject[4];
        var bowls = new GameObject[4];
        var lines = new GameObject[4][];
        var pieces = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            var v = OnBoard[i];
            (vegetables[i], lines[i]) = PlacedVegetable(vegFrame, v, i == 0);
            bowls[i] = CutBowl(bowlFrame, v, i == 0, win);
        }
        // All piles lie in one place: the next to cut is drawn on top, and each goes when its bowl takes it.
        for (var i = 3; i >= 0; i--) pieces[i] = Pieces(vegFrame, OnBoard[i]);
        (c.Tomato, c.Onion, c.Cucumber, c.Capsicum) = (vegetables[0], vegetables[1], vegetables[2], vegetables[3]);
        (c.TomatoBowl, c.OnionBowl, c.CucumberBowl, c.CapsicumBowl) = (bowls[0], bowls[1], bowls[2], bowls[3]);
        // The tomato's lines are cut from the last to the first.
        var tomatoLines = (GameObject[])lines[0].Clone();
        Array.Reverse(tomatoLines);
        (k.tomatoLines, k.tomatoPieces) = (tomatoLines, pieces[0]);
        (k.greenChilliLines, k.chilliPieces) = (lines[1], pieces[1]);
        (k.carrotLines, k.carrotPieces) = (lines[2], pieces[2]);
        (k.capsicumLines, k.capsicumPieces) = (lines[3], pieces[3]);

        var next = Next(panel, stove, new Vector2(780f, 380f));
        next.onClick.AddPersistent(stoveControl, nameof(StoveTempratureControl.PanMoving));
        c.NextBtn1 = next.gameObject;
    }

    (GameObject placed, GameObject[] lines) PlacedVegetable(Transform frame, BoardVegetable v, bool first) =>
        // The first comes from the left, the others fall in from above.
        CutVegetable(frame, new CutVegetableArt(v.Name, v.Art, v.Tag, v.CutX, v.Size, KnifeToVegetable),
            first ? new Vector2(-1400f, 300f) : new Vector2(-60f, 1300f), first);

    // The cucumber's programme leaves its shape as the scene sets it: on.
    GameObject Pieces(Transform frame, BoardVegetable v) =>
        CutPieces(frame, v.Pieces, v.PieceArt, v.CutX.Length, v.Size, new Vector2(-60f, 300f), shape: v.Tag == "PlacedCarrot");

    /// <summary>A bowl, off to the right until its vegetable comes: its first four children are the pieces it shows.</summary>
    GameObject CutBowl(Transform frame, BoardVegetable v, bool first, ParticleSystem win)
    {
        var bowl = Pic(frame, v.Name + "Bowl", KitchenArt.Bowl, new Vector2(1400f, -170f), new Vector2(330f, 190f));
        var spots = new[] { new Vector2(-70f, 40f), new Vector2(-20f, 55f), new Vector2(30f, 40f), new Vector2(75f, 55f) };
        for (var i = 0; i < 4; i++) Pic(bowl.transform, "piece" + i, v.PieceArt, spots[i], new Vector2(80f, 72f)).SetActive(false);
        var shape = bowl.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = new Vector2(300f, 200f);
        bowl.AddComponent<BowlCollisionBurger>().Win = win;
        bowl.SetActive(first);
        return bowl;
    }
}
