/*
 * Plays the sushi game up to the roll panel and checks the knife's timing, then where the cut
 * pieces come to rest on the plate. AtRoll brings a fresh game to the first cut, and the tests go
 * on from there through the driver's cut steps or by moving objects themselves. Expected values
 * come from the game's own tables, KnifeManagerSushi.Cuts for the strokes and
 * plateManagerSushi.Places for the pieces, both indexed from 0. The pieces change parent along the
 * way, which decides the space their positions are compared in.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Sushi;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The roll panel: three cuts, then the four pieces on the plate in drop order.</summary>
public class SushiRollCutTests
{
    /// <summary>
    /// Plays all steps through roll/next. The caller owns the returned game and has to dispose it.
    /// </summary>
    static (GameHarness game, SushiPlay play) AtRoll()
    {
        var (game, play) = SushiScenes.Start();
        play.PlayThrough("roll/next");
        return (game, play);
    }

    [Fact]
    public void TheKnife_GoesDownIn1ThenHalfASecond_AndLeavesForGoodAfterTheThirdCut()
    {
        var (game, play) = AtRoll();
        using var _ = game;
        var knife = play.Find(SushiPlay.RollKnife);
        // Seconds per downward stroke. With the tolerances below, the first cut may measure 0.88
        // to 1.02 and the later two 0.38 to 0.52.
        var expected = new[] { 1f, 0.5f, 0.5f };
        for (var c = 1; c <= 3; c++)
        {
            var row = KnifeManagerSushi.Cuts[KnifeManagerSushi.RollName][c - 1];
            // The roll has to be still too, since the knife is placed from the roll's position at
            // this moment.
            play.Until(() => play.DragEnabled(SushiPlay.RollKnife) && play.Still(SushiPlay.RollKnife) && play.Still(SushiPlay.Roll), "the knife free");
            // Put onto the roll at once (its shape is on between cuts), so that the whole cut is watched.
            var roll = play.Find(SushiPlay.Roll).GetComponent<BoxCollider2D>()!;
            knife.transform.position = roll.transform.TransformPoint(roll.offset);
            // The frames in which the knife goes down over the cut's start.
            var frames = 0;
            var y = knife.transform.localPosition.y;
            for (var f = 0; f < 150; f++)
            {
                game.Step();
                var p = knife.transform.localPosition;
                // Only downward frames within half a unit of the cut's starting x count, so rising
                // and sideways travel stay out of the measured time.
                if (p.y < y - 0.001f && System.MathF.Abs(p.x - row.Start.x) < 0.5f) frames++;
                y = p.y;
            }
            // An eased move: its last frames barely move, so a little less than its time is seen moving.
            Assert.InRange(frames * GameHarness.FrameTime, expected[c - 1] - 0.12f, expected[c - 1] + 0.02f);
        }
        play.Until(() => play.Still(SushiPlay.RollKnife) && play.Still(SushiPlay.RollPlate), "the plate in");
        Assert.Equal(2719f, knife.transform.localPosition.x, 1);
        Assert.False(play.DragEnabled(SushiPlay.RollKnife));
        Assert.False(play.ShapeEnabled(SushiPlay.RollKnife));
        // The counter reads 2 after three cuts, so it is not the number of cuts made.
        Assert.Equal(2, knife.GetComponent<KnifeManagerSushi>()!.sushiCounter);
    }

    [Theory]
    [InlineData(new[] { 3, 2, 1, 0 })]
    [InlineData(new[] { 0, 2, 3, 1 })]
    public void ThePieces_TakeThePlaces_InDropOrder_TheLastAtFourFifths(int[] order)
    {
        var (game, play) = AtRoll();
        using var _ = game;
        // Entry s is the piece dropped at turn s, and places go by turn, not by piece number: with
        // 0, 2, 3, 1, piece 2 is dropped second and belongs at Places[1].
        play.PieceOrder = order;
        play.PlayThrough("cut/piece4");
        play.Until(() => play.Find(SushiPlay.RollPanel + "nextButton").transform.localScale.x > 0.99f, "Next grown in");
        var plate = play.Find(SushiPlay.RollPlate).transform;
        var pieces = play.Find(SushiPlay.RollPanel + "slices").transform;
        var first = plate.Find("piece" + order[0])!.localPosition;
        for (var s = 0; s < order.Length; s++)
        {
            var piece = plate.Find("piece" + order[s])!;
            var place = plateManagerSushi.Places[s];
            // The pieces joined the plate as they lay, each at its place from the first's.
            var apart = plate.InverseTransformVector(pieces.TransformVector(place.At - plateManagerSushi.Places[0].At));
            Assert.True(SushiScenes.Near(apart, piece.localPosition - first, 1f), $"piece {order[s]} at {piece.localPosition - first} from the first, place {s} at {apart}");
            // RestScale is relative to the slices parent, but the piece now hangs under the plate,
            // so the comparison is made in overall scale.
            Assert.Equal(place.RestScale.x * pieces.lossyScale.x, piece.lossyScale.x, 3);
            if (place.SortingOrder is { } o) Assert.Equal(o, piece.GetComponent<Canvas>()!.sortingOrder);
        }
        Assert.Equal(3, plate.GetComponent<plateManagerSushi>()!.counter);
    }

    [Fact]
    public void TwoPiecesDroppedTogether_TakeTwoPlaces()
    {
        var (game, play) = AtRoll();
        using var _ = game;
        play.PlayThrough("cut/cut3");
        play.Until(() => play.DragEnabled(SushiPlay.RollPanel + "slices/piece0") && play.Still(SushiPlay.RollPlate), "the pieces free");
        play.Checks.Mode = CheckMode.Off;
        var plate = play.Find(SushiPlay.RollPlate);
        var a = play.Find(SushiPlay.RollPanel + "slices/piece3");
        var b = play.Find(SushiPlay.RollPanel + "slices/piece2");
        game.Drag(a, plate);
        // Dropped with no wait after the first piece, so the second has to get Places[1] even if
        // the first is still settling.
        game.Drag(b, plate);
        game.Run(1.5f);
        // Here the local positions match the table directly; in the test above, all four pieces
        // have joined the plate and the offsets must be converted first.
        Assert.True(SushiScenes.Near(plateManagerSushi.Places[0].At, a.transform.localPosition, 1f));
        Assert.True(SushiScenes.Near(plateManagerSushi.Places[1].At, b.transform.localPosition, 1f));
        Assert.Equal(2, plate.GetComponent<plateManagerSushi>()!.counter);
    }
}
