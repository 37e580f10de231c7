using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The patty burger's frying table played through while its timeline is recorded frame by frame.</summary>
public class BurgerTimelineTests
{
    [Fact]
    public void TheFryingTable_KeepsItsTimeline()
    {
        using var game = BurgerScenes.Start();
        var play = new BurgerPlay(game);
        var timeline = StepTimeline.Record(game, play.Find("tableBurger"));
        play.PlayThrough("frying/next");
        game.Step();
        timeline.AssertMatches("burger-frying");
    }
}
