/*
 * Builds the panel where four vegetables are cut in turn and their pieces taken by bowls.
 * BuildCutting walks the OnBoard table and fills parallel arrays of vegetables, cut lines, bowls
 * and piles, with CutBowl making each bowl. It then hands the entries to PastaCuttingVeg on the
 * panel and PastaKnifeScript on the knife, which work on them at play time. One index means the
 * same vegetable in every array.
 */
namespace KitchenPlay.Game.Kitchens.PastaSalmon;

public sealed partial class PastaMakingScene
{
    /// <summary>A vegetable of the cutting panel: its knife tag, its pieces' name and picture, its picture and size on the board.</summary>
    readonly record struct BoardVegetable(string Name, string Art, string Tag, string Pieces, string PieceArt, float[] CutX, Vector2 Size);

    // The vegetables lie at (-300, -150); the knife's frame is 140 to the right of them.
    static readonly Vector2 VegFrameAt = new(-160f, -550f);
    static readonly Vector2 KnifeFrameAt = new(-160f, 700f);
    static readonly Vector2 CutBowlFrameAt = new(300f, -220f);
    /// <summary>
    /// Both frames stand at x -160 and the vegetables at -300, which gives 140. Moving either frame
    /// sideways means changing this too.
    /// </summary>
    const float KnifeToVegetable = 140f;

    /// <summary>
    /// The order is fixed by the assignments at the end of BuildCutting: 0 tomato, 1 onion, 2
    /// cucumber, 3 capsicum. Tags and cut places keep other names, so the onion runs on the chilli
    /// programme and the cucumber on the carrot one; go by the row, not by the word.
    /// </summary>
    static readonly BoardVegetable[] OnBoard =
    {
        new("Tomato", KitchenArt.Tomato, "PlacedTomato", "TomatoPiece", KitchenArt.TomatoSlice, PastaKnifeScript.TomatoCutX, new Vector2(400f, 320f)),
        new("Onion", "onion", "placedChilli", "OnionPiece", "onion-ring", PastaKnifeScript.ChilliCutX, new Vector2(300f, 320f)),
        new("Cucumber", "cucumber", "PlacedCarrot", "CucumberPiece", "cucumber-slice", PastaKnifeScript.CarrotCutX, new Vector2(420f, 150f)),
        new("Capsicum", KitchenArt.Capsicum, "Tomato2", "CapsicumPiece", KitchenArt.CapsicumRing, PastaKnifeScript.CapsicumCutX, new Vector2(360f, 300f)),
    };

    /// <summary>The cutting panel: the board, the knife with its programmes, the four vegetables, their pieces and bowls.</summary>
    void BuildCutting(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        Pic(p, "board", KitchenArt.CuttingBoard, new Vector2(-300f, -190f), new Vector2(860f, 380f));
        var vegFrame = SceneKit.Frame(p, "vegFrame", VegFrameAt);
        var bowlFrame = SceneKit.Frame(p, "bowlFrame", CutBowlFrameAt);
        var knifeFrame = SceneKit.Frame(p, "knifeFrame", KnifeFrameAt);
        var c = panel.AddComponent<PastaCuttingVeg>();

        // The pivot is at the bottom middle, so the knife's position is that of its lower end. The
        // shape's offset of 90 is half its height of 180, so it covers the lower part of the blade
        // and not the whole 320.
        var knife = Prop(knifeFrame, "knife", KitchenArt.Knife1, new Vector2(2000f, -572f), new Vector2(85f, 320f), armed: true, layer: 14,
            pivot: new Vector2(0.5f, 0f), shapeSize: new Vector2(60f, 180f), shapeOffset: new Vector2(0f, 90f));
        var k = knife.AddComponent<PastaKnifeScript>();
        k.knife1 = Sprite(KitchenArt.Knife1);
        k.knife2 = Sprite(KitchenArt.Knife2);
        c.knife = knife;

        var fx = SceneKit.Effects(p);
        // The effects hang from the panel and not from the frames, so the frame's place is added
        // to the local one.
        var boardAt = VegFrameAt + PastaCuttingVeg.OnBoard;
        var bowlAt = CutBowlFrameAt + PastaCuttingVeg.BowlAt;
        k.AllPartcles = new ParticleSystem[9];
        // Effects 3, 4, 6 and 8 play over the bowl; 0, 1, 2, 5 and 7 over the board.
        for (var i = 0; i < 9; i++) k.AllPartcles[i] = Sparkle(fx, "particle" + i, i is 3 or 4 or 6 or 8 ? bowlAt : boardAt);
        var win = SceneKit.Confetti(fx, "Win", new Vector2(0f, 600f));

        var vegetables = new GameObject[4];
        var lines = new GameObject[4][];
        var bowls = new RectTransform[4];
        var pieces = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            // With the frame at (-160, -550), the tomato starts at (-1560, -150) on the panel, off
            // to the left, and the others at (-300, 750), above it.
            var v = OnBoard[i];
            (vegetables[i], lines[i]) = CutVegetable(vegFrame, new CutVegetableArt(v.Name, v.Art, v.Tag, v.CutX, v.Size, KnifeToVegetable),
                i == 0 ? new Vector2(-1400f, 400f) : new Vector2(-140f, 1300f), i == 0);
            bowls[i] = Rect(CutBowl(bowlFrame, v, i == 0, win));
        }
        // The piles lie in one place, the next to cut on top; each goes when its bowl takes it.
        for (var i = 3; i >= 0; i--)
        {
            var v = OnBoard[i];
            // A pile gets as many pieces as its vegetable has cut places, so a longer CutX also
            // makes a bigger pile.
            pieces[i] = CutPieces(vegFrame, v.Pieces, v.PieceArt, v.CutX.Length, v.Size, PastaCuttingVeg.OnBoard, shape: false);
        }
        (c.Tomato, c.Onion, c.Cucumber, c.Capsicum) = (vegetables[0], vegetables[1], vegetables[2], vegetables[3]);
        (c.TomatoBowl, c.OnionBowl, c.CucumberBowl, c.CapsicumBowl) = (bowls[0], bowls[1], bowls[2], bowls[3]);
        (k.tomatoLines, k.tomatoPieces) = (lines[0], pieces[0]);
        (k.greenChilliLines, k.chilliPieces) = (lines[1], pieces[1]);
        (k.carrotLines, k.carrotPieces) = (lines[2], pieces[2]);
        (k.capsicumLines, k.capsicumPieces) = (lines[3], pieces[3]);
        c.NextBtn1 = Next(panel, next, NextAt).gameObject;
        Home(p);
    }

    /// <summary>A bowl, off to the right until its vegetable comes: its four children are the pieces it shows.</summary>
    GameObject CutBowl(Transform frame, BoardVegetable v, bool first, ParticleSystem win)
    {
        var bowl = Pic(frame, v.Name + "Bowl", KitchenArt.Bowl, new Vector2(1400f, -100f), new Vector2(330f, 190f));
        var spots = new[] { new Vector2(-70f, 40f), new Vector2(-20f, 55f), new Vector2(30f, 40f), new Vector2(75f, 55f) };
        for (var i = 0; i < 4; i++) Pic(bowl.transform, "piece" + i, v.PieceArt, spots[i], new Vector2(80f, 72f)).SetActive(false);
        Trigger(bowl, new Vector2(330f, 190f));
        // The four bowls share one confetti.
        bowl.AddComponent<BowlcollisionPastaCutting>().Win = win;
        bowl.SetActive(first);
        return bowl;
    }
}
