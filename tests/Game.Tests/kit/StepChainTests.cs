/*
 * Plays short chains of Steps on one bare object in an empty scene and checks when each step
 * begins, where the object stands and what holds or ends a chain. Each test builds its chain,
 * calls Run on it, and then advances the game by a fixed time with the harness before it asserts.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The step chain: each step starts when the one before has ended; tweens follow the time scale, waits do not.</summary>
public class StepChainTests
{
    /// <summary>
    /// Steps one frame before making the object, and hands the game to the caller, who has to
    /// dispose it.
    /// </summary>
    static (GameHarness game, Transform thing) Start()
    {
        var game = GameHarness.Start(Fixtures.Empty);
        game.Step();
        return (game, SceneKit.Node(null, "thing").transform);
    }

    [Fact]
    public void EachStep_StartsInTheFrameTheOneBeforeItEnds()
    {
        var (game, thing) = Start();
        using var _ = game;
        var at = new System.Collections.Generic.List<(float time, Vector3 where)>();
        void Mark() => at.Add((Time.unscaledTime, thing.localPosition));
        var begin = Time.unscaledTime;
        Steps.Tween(() => thing.LocalMoveXTo(100f, 0.5f))
            .Do(Mark)
            .Wait(0.25f)
            .Do(Mark)
            .Tween(() => thing.LocalMoveYTo(50f, 0.5f))
            .Do(Mark)
            .Run();
        game.Run(2f);
        Assert.Equal(3, at.Count);
        Assert.Equal(new Vector3(100f, 0f, 0f), at[0].where);
        Assert.Equal(new Vector3(100f, 50f, 0f), at[2].where);
        // The marks add up the steps before them: 0.5 for the first move, 0.75 with the wait, 1.25
        // with the second move.
        Near(0.5f, at[0].time - begin);
        Near(0.75f, at[1].time - begin);
        Near(1.25f, at[2].time - begin);
    }

    [Fact]
    public void ChainedTweens_MatchTheSameTweensNestedInTheirCompletions()
    {
        var (game, thing) = Start();
        using var _ = game;
        var other = SceneKit.Node(null, "other").transform;
        int chained = -1, nested = -1;
        Steps.Tween(() => thing.LocalMoveXTo(100f, 0.3f)).Wait(0.2f).Tween(() => thing.RotateZTo(40f, 0.4f)).Do(() => chained = Time.frameCount).Run();
        other.LocalMoveXTo(100f, 0.3f).OnComplete(() => Tweens.DelayedCall(0.2f, () => other.RotateZTo(40f, 0.4f).OnComplete(() => nested = Time.frameCount)));
        game.Run(1.5f);
        // Both counters begin at -1, so without this line two sequences that never finished would
        // compare as equal.
        Assert.True(chained > 0);
        Assert.Equal(nested, chained);
    }

    [Fact]
    public void TweensFollowTheTimeScale_WaitsRunInRealTime()
    {
        var (game, thing) = Start();
        using var _ = game;
        float moved = 0f, waited = 0f;
        var begin = Time.unscaledTime;
        // At half speed the 0.5 second tween takes 1 second of real time, and the wait adds its
        // plain 0.5 to give 1.5; a wait that followed the scale would end at 2.
        Time.timeScale = 0.5f;
        Steps.Tween(() => thing.LocalMoveXTo(100f, 0.5f))
            .Do(() => moved = Time.unscaledTime - begin)
            .Wait(0.5f)
            .Do(() => waited = Time.unscaledTime - begin)
            .Run();
        game.Run(3f);
        Near(1f, moved);
        Near(1.5f, waited);
    }

    /// <summary>Within the frame or two that a step's end and the next start take.</summary>
    static void Near(float expected, float actual) =>
        Assert.InRange(actual, expected - GameHarness.FrameTime * 0.5f, expected + GameHarness.FrameTime * 2.5f);

    [Fact]
    public void ATweenWhoseTargetIsDestroyed_EndsTheChain()
    {
        var (game, thing) = Start();
        using var _ = game;
        var reached = false;
        Steps.Tween(() => thing.LocalMoveXTo(100f, 0.5f)).Do(() => reached = true).Run();
        // The object goes 0.2 seconds into a 0.5 second tween, and the second after that is long
        // enough for the tween to have ended.
        game.Run(0.2f);
        EngineObject.Destroy(thing.gameObject);
        game.Run(1f);
        Assert.False(reached);
    }

    [Fact]
    public void AStepWithItsOwnEnd_HoldsTheChainUntilItCallsBack()
    {
        var (game, _) = Start();
        using var h = game;
        System.Action? finish = null;
        var after = 0;
        var chain = Steps.Then(done => finish = done).Do(() => after++);
        chain.Run();
        game.Run(1f);
        Assert.Equal(0, after);
        // No frame is run after this call, so the next step must start inside the callback itself.
        finish!();
        Assert.Equal(1, after);
        // A chain may be run again from its first step.
        chain.Run();
        // The second run has called the first step again, which stored a new callback in finish.
        finish!();
        Assert.Equal(2, after);
    }
}
