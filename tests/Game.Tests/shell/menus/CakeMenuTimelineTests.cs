using KitchenPlay.Engine;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

/// <summary>The cake menu's entry and its celebration recorded frame by frame, up to the reload that ends it.</summary>
public class CakeMenuTimelineTests
{
    [Fact]
    public void TheEntry_KeepsItsTimeline()
    {
        using var game = CakeMenuRun.Start();
        var timeline = StepTimeline.Record(game, game.Find("CakeMenuCanvas"));
        game.Run(3.5f);
        timeline.AssertMatches("cake-menu-entry");
    }

    [Fact]
    public void TheCelebration_KeepsItsTimeline()
    {
        using var game = CakeMenuRun.Start();
        game.Step();
        CakeMenuRun.FinishCake(game, keepPlate: true);
        var first = CakeMenuRun.Menu(game);
        var timeline = StepTimeline.Record(game, game.Find("CakeMenuCanvas"), game.Find("PlateCanvas"));
        var start = Time.frameCount;
        game.RunUntil(() => CakeMenuRun.Menu(game) != first, seconds: 6f);
        // The reload drops the recording with the old menu, so its frame is pinned here.
        Assert.Equal(300, Time.frameCount - start);
        Assert.Null(game.TryFind("PlateCanvas"));
        timeline.AssertMatches("cake-menu-celebration");
    }
}
