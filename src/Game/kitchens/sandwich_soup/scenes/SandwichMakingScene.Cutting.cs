namespace KitchenPlay.Game.Kitchens.SandwichSoup;

public sealed partial class SandwichMakingScene
{
    // The knife and the vegetables share this frame: a vegetable lies at (-40, -500), the knife rests at (320, -450).
    static readonly Vector2 BoardFrameAt = new(-260f, 330f);
    static readonly Vector2 BowlFrameAt = new(450f, -160f);
    const float KnifeToVegetable = 40f;

    /// <summary>The cutting panel: the board, the knife, the tomato, onion and cucumber with their piles, and three bowls.</summary>
    void BuildCutting(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        Pic(p, "board", "board-wood", new Vector2(-300f, -200f), new Vector2(900f, 420f));
        var f = SceneKit.Frame(p, "boardFrame", BoardFrameAt);
        var c = panel.AddComponent<CuttingScript>();

        var start = new Vector2(-1500f, -500f);
        var (tomato, tomatoLines) = CutVegetable(f, new CutVegetableArt("Tomato", KitchenArt.Tomato, "PlacedTomato", KnifeCUT.TomatoCutX, new Vector2(440f, 350f), KnifeToVegetable), start, true);
        var (onion, onionLines) = CutVegetable(f, new CutVegetableArt("Onion", "onion", "placedChilli", KnifeCUT.ChilliCutX, new Vector2(260f, 280f), KnifeToVegetable), start, false);
        var (cucumber, cucumberLines) = CutVegetable(f, new CutVegetableArt("Cucumber", "cucumber", "Tomato2", KnifeCUT.CapsicumCutX, new Vector2(420f, 150f), KnifeToVegetable), start, false);
        var at = new Vector2(-40f, -500f);
        // One place for all piles: the next to cut is drawn on top, and each goes when its bowl takes it.
        var cucumberPieces = CutPieces(f, Bowlcollision.CucumberPiece, "cucumber-slice", 3, new Vector2(420f, 150f), at, shape: false);
        var onionPieces = CutPieces(f, Bowlcollision.OnionPiece, "onion-ring", 3, new Vector2(300f, 280f), at, shape: false);
        var tomatoPieces = CutPieces(f, Bowlcollision.TomatoPiece, KitchenArt.TomatoSlice, 4, new Vector2(440f, 350f), at, shape: false);
        (c.Tomato, c.Onion, c.Cucumber) = (tomato, onion, cucumber);

        var knife = Prop(f, "knife", KitchenArt.Knife1, new Vector2(2000f, -360f), armed: true, layer: 14,
            pivot: new Vector2(0.5f, 0f), shapeSize: new Vector2(70f, 240f), shapeOffset: new Vector2(0f, 120f));
        var k = knife.AddComponent<KnifeCUT>();
        k.knife1 = Sprite(KitchenArt.Knife1);
        k.knife2 = Sprite(KitchenArt.Knife2);
        // The tomato is cut from its last line to its first.
        Array.Reverse(tomatoLines);
        (k.tomatoLines, k.tomatoPieces) = (tomatoLines, tomatoPieces);
        (k.greenChilliLines, k.chilliPieces) = (onionLines, onionPieces);
        (k.capsicumLines, k.capsicumPieces) = (cucumberLines, cucumberPieces);
        // No vegetable of this board is cut as a carrot.
        k.carrotPieces = SceneKit.Ui(f, "carrotPieces").Hidden();
        c.knife = knife;

        var fx = SceneKit.Effects(p);
        var boardAt = BoardFrameAt + at;
        k.AllPartcles = new ParticleSystem[6];
        for (var i = 0; i < 6; i++) k.AllPartcles[i] = Sparkle(fx, "particle" + i, i < 3 ? boardAt : BowlFrameAt);
        var win = SceneKit.Confetti(fx, "Win", new Vector2(0f, 600f));

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", BowlFrameAt);
        c.TomatoBowl = Rect(CutBowl(bowlFrame, "TomatoBowl", KitchenArt.TomatoSlice, win, true));
        c.OnionBowl = Rect(CutBowl(bowlFrame, "OnionBowl", "onion-ring", win, false));
        c.CucumberBowl = Rect(CutBowl(bowlFrame, "CucumberBowl", "cucumber-slice", win, false));

        c.NextBtn1 = Next(panel, next, NextAt).gameObject;
        Home(p);
    }

    /// <summary>A bowl, off to the right until its vegetable comes: its first four children are the pieces it shows.</summary>
    GameObject CutBowl(Transform frame, string name, string piece, ParticleSystem win, bool shown)
    {
        var bowl = Pic(frame, name, KitchenArt.Bowl, new Vector2(1400f, 0f), new Vector2(330f, 190f));
        var spots = new[] { new Vector2(-70f, 40f), new Vector2(-20f, 55f), new Vector2(30f, 40f), new Vector2(75f, 55f) };
        for (var i = 0; i < 4; i++) Pic(bowl.transform, "piece" + i, piece, spots[i], new Vector2(80f, 76f)).SetActive(false);
        var shape = bowl.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = new Vector2(320f, 200f);
        bowl.AddComponent<Bowlcollision>().Win = win;
        bowl.SetActive(shown);
        return bowl;
    }
}
