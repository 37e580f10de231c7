/*
 * Builds the panel where the rolled sushi is cut into four pieces that are then dropped on a
 * plate. KnifeManagerSushi gets the cut lines, the pieces' frame and the plate; plateManagerSushi
 * gets the single pieces, the board and the Next button. Board, knife, pieces and plate sit in
 * separate frames, so positions must be converted when an object of one has to line up with
 * another.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

public sealed partial class SushiScene
{
    static readonly Vector2 RollBoardAt = new(0f, -150f);
    // The pieces' frame, at half scale, so that their places on the plate (rows 1000 and 834) reach the plate above the board.
    static readonly Vector2 PiecesAt = new(0f, -150f);
    /// <summary>
    /// Row 1000 lands at 1000 * 0.5 - 150 = 350 on the panel and row 834 at 267, on either side of
    /// the plate's middle at 310.
    /// </summary>
    const float PiecesScale = 0.5f;
    static readonly Vector2 RollPlateAt = new(65f, 310f);

    plateManagerSushi BuildRoll(Transform root)
    {
        var panel = Panel(root, "rollScene", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var intro = panel.AddComponent<SushiCuttingManager>();

        var boardFrame = Frame(p, "rollBoardFrame", RollBoardAt);
        var board = Pic(boardFrame, "ChopingBoard", "wood-board", new Vector2(2000f, 0f), new Vector2(900f, 400f));
        var roll = Pic(board.transform, KnifeManagerSushi.RollName, "sushi-roll", new Vector2(-350f, 700f), new Vector2(0f, 0.5f), new Vector2(560f, 190f));
        // The roll is held by its left end, so its shape is shifted by half the width, 280 of 560,
        // to cover the picture.
        Trigger(roll, new Vector2(560f, 160f)).offset = new Vector2(280f, 0f);
        intro.ChopingBoard = board;

        var knifeFrame = Frame(p, "rollKnifeFrame", RollBoardAt + new Vector2(-70f, 400f));
        var knife = Item(knifeFrame, "rollKnife", KitchenArt.Knife1, new Vector2(2200f, 0f), drag: true, size: new Vector2(110f, 420f), shapeSize: new Vector2(60f, 200f));
        knife.GetComponent<Canvas>()!.sortingOrder = SceneKit.PropLayer + 3;
        var k = knife.AddComponent<KnifeManagerSushi>();
        k.straightKnife = Sprite(KitchenArt.Knife2);
        k.NormalKnife = Sprite(KitchenArt.Knife1);
        k.ChopingBoard = board;
        k.sushiSprite = new List<Sprite> { Sprite("roll-cut-1"), Sprite("roll-cut-2") };
        intro.knife = knife;
        foreach (var row in KnifeManagerSushi.Cuts[KnifeManagerSushi.RollName])
        {
            // Cut positions are in the knife frame's units, and that frame lies 70 left of the
            // board; a start at x 100 is therefore 30 from the board's middle.
            var x = row.Start.x - 70f;
            var dotted = SceneKit.Picture(p, "dotted" + k.doteds.Count, KitchenArt.CutLineDotted, RollBoardAt + new Vector2(x, 0f), new Vector2(14f, 240f)).gameObject;
            SceneKit.Layer(dotted, SceneKit.PropLayer + 2);
            dotted.SetActive(false);
            k.doteds.Add(dotted);
            var solid = Line(p, "line" + k.straights.Count, KitchenArt.CutLine, RollBoardAt + new Vector2(x, 0f), new Vector2(14f, 240f));
            SceneKit.Layer(solid, SceneKit.PropLayer + 2);
            k.straights.Add(solid);
        }

        var pieces = Frame(p, "slices", PiecesAt, PiecesScale);
        k.slices = pieces.gameObject;
        // Where each part of the roll lies before it comes off, in the pieces' units.
        var startX = new[] { -616f, -376f, -64f, 256f };
        var plateFrame = Frame(p, "rollPlateFrame", RollPlateAt);
        var plate = Pic(plateFrame, "plate", "plate-0", new Vector2(-2200f, 0f), new Vector2(420f, 250f));
        plate.transform.localEulerAngles = new Vector3(0f, 0f, 10f);
        // Must be the plate's first child, because plateManagerSushi.End plays the particles of
        // GetChild(0). The pieces join the plate later and so come after it.
        SceneKit.Sparkles(plate.transform, "platePS", Vector2.zero, playOnAwake: false, radius: 200f);
        Trigger(plate, new Vector2(420f, 250f));
        var pm = plate.AddComponent<plateManagerSushi>();
        pm.sushiStraight = Sprite("sushi-top");
        pm.ChopingBoard = board;
        pm.cuttingScene = panel;
        // One piece for each entry of plateManagerSushi.Places: with fewer, the last place would
        // never be taken and End would not run, and an extra one would be locked without a place.
        for (var i = 0; i < startX.Length; i++)
        {
            var piece = Item(pieces, "piece" + i, "sushi-piece", new Vector2(startX[i], 0f), plateManagerSushi.PieceTag, shape: false, size: new Vector2(300f, 380f));
            // The piece's first child, which plateManagerSushi plays when the piece settles.
            SceneKit.Sparkles(piece.transform, "sparkle", Vector2.zero, playOnAwake: false, radius: 90f);
            piece.SetActive(false);
            pm.slices.Add(piece);
        }
        k.plate = plate;

        var next = SceneKit.NextButton(p, new Vector2(760f, -340f), pm, nameof(plateManagerSushi.Next));
        pm.NextBtn = next.gameObject;
        return pm;
    }
}
