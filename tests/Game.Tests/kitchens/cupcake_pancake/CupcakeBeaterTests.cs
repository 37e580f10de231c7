/*
 * Plays the batter panel through the beater step and then works the ClampHandler4 on the beater
 * with holds, drags and raw pointer calls. The results are read from the mixing animator's
 * playback time, the beater's anchored position and the scale of the Next button. The limits minX
 * to maxY come from the handler itself, so the tests follow a change of the rectangle.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The beater handle: the chosen flavour's mixing runs only while held, and the beater stays in its rectangle.</summary>
public class CupcakeBeaterTests
{
    /// <summary>
    /// The game is created here without a using because it must outlive the method; each caller
    /// disposes it through play.Game.
    /// </summary>
    static CupcakePlay AtTheBeater(out Kitchens.CupcakePancake.ClampHandler4 handle, int flavour = 2)
    {
        var game = CupcakeScenes.Start();
        var play = new CupcakePlay(game) { Flavour = flavour };
        play.PlayThrough("batter/beater");
        handle = play.Beater.GetComponent<ClampHandler4>()!;
        return play;
    }

    [Fact]
    public void MixingRunsOnlyWhileHeld_AndResumesWhereItStopped()
    {
        var play = AtTheBeater(out var handle);
        using var game = play.Game;
        var mix = handle.mixingAnimations[2].GetComponent<Animator>()!;
        Assert.False(handle.mixingAnimations[2].activeSelf);

        play.Hold("collecting/Beater", 1f);
        var afterFirst = mix.playbackTime;
        // One second held should play about one second of the animation; 0.1 s either way leaves
        // room for the steps of pressing and releasing.
        Assert.InRange(afterFirst, 0.9f, 1.1f);
        game.Run(2f);
        Assert.Equal(afterFirst, mix.playbackTime, 3);
        play.Hold("collecting/Beater", 1f);
        Assert.InRange(mix.playbackTime, afterFirst + 0.9f, afterFirst + 1.1f);
        for (var i = 0; i < handle.mixingAnimations.Length; i++)
            Assert.Equal(i == 2, handle.mixingAnimations[i].activeSelf);
        Assert.False(play.Find("collecting/nextButton").transform.localScale.x > 0f);
    }

    [Theory]
    [InlineData(3000f, 10f)]
    [InlineData(-3000f, -10f)]
    [InlineData(10f, 3000f)]
    [InlineData(-10f, -3000f)]
    public void DraggedFarAway_TheBeaterStopsOnTheRectanglesEdgeOfThatAxis_AndFollowsOnTheOther(float dx, float dy)
    {
        var play = AtTheBeater(out var handle);
        using var game = play.Game;
        game.Run(0.5f);
        var rt = (RectTransform)play.Beater.transform;
        // A first small drag brings it inside its rectangle.
        game.DragBy(play.Beater, new Vector2(1f, 1f));
        // Read after the small drag, since the clamp may already have moved the beater; the free
        // axis is measured from here.
        var start = rt.anchoredPosition;
        game.DragBy(play.Beater, new Vector2(dx, dy));
        var end = rt.anchoredPosition;
        Assert.InRange(end.x, handle.minX, handle.maxX);
        Assert.InRange(end.y, handle.minY, handle.maxY);
        // The axis dragged by 3000 must end on its limit, the one dragged by 10 at its start plus
        // 10, clamped. For (3000, 10), x ends at maxX and y at start.y + 10, or at maxY if that is
        // less.
        if (System.MathF.Abs(dx) > 1000f) Assert.Equal(dx > 0 ? handle.maxX : handle.minX, end.x, 1);
        else Assert.Equal(System.Math.Clamp(start.x + dx, handle.minX, handle.maxX), end.x, 0);
        if (System.MathF.Abs(dy) > 1000f) Assert.Equal(dy > 0 ? handle.maxY : handle.minY, end.y, 1);
        else Assert.Equal(System.Math.Clamp(start.y + dy, handle.minY, handle.maxY), end.y, 0);
    }

    [Fact]
    public void HeldAndMovedWhenTheMixingEnds_TheBeaterStillLeavesTheView()
    {
        var play = AtTheBeater(out var handle);
        using var game = play.Game;
        game.Run(0.5f);
        var at = game.ScreenPositionOf(play.Beater);
        game.PointerDown(at);
        // The finger stirs on until well after the mixing has ended and the beater has gone.
        for (var i = 0; i < (int)((CupcakeMakingScene.MixingSeconds + 2f) * 60f); i++)
        {
            // The offset changes sign every 10 steps, so the handler keeps getting moves after the
            // beater has gone.
            game.PointerMove(at + new Vector2(i % 20 < 10 ? 30f : -30f, 0f));
            game.Step();
        }
        game.PointerUp();
        game.Run(1f);
        Assert.True(play.Find("collecting/nextButton").transform.localScale.x > 0.99f);
        // A handler that still followed the finger would have pulled the beater away from this
        // resting place.
        Assert.Equal(2000f, play.Beater.transform.localPosition.x, 1);
        Assert.False(play.OnScreen(play.Beater));
    }
}
