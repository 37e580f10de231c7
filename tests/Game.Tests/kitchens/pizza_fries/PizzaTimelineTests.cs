using KitchenPlay.Engine;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// Every panel played through while its timeline is recorded: the frames at which each prop moves, turns, fills,
/// shows or sounds are pinned by the recorded files in "timelines", so the chains keep their timings exactly.
/// </summary>
public class PizzaTimelineTests
{
    [Fact]
    public void TheDoughPanel_KeepsItsTimeline()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        var timeline = StepTimeline.Record(game, play.Find("collectingScene"));
        play.PlayThrough("dough/next");
        game.Run(1.2f);
        timeline.AssertMatches("dough");
    }

    [Theory]
    [InlineData("cookingScene", "sauce")]
    [InlineData("cuttingScene", "cutting")]
    [InlineData("bakingScene", "baking")]
    public void ThePanel_KeepsItsTimeline(string panel, string steps)
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        play.Open(panel);
        var timeline = StepTimeline.Record(game, play.Find(panel));
        play.PlayThrough(steps + "/next");
        game.Step();
        timeline.AssertMatches(steps);
    }

    [Fact]
    public void TheEatingTable_KeepsItsTimeline()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        play.Find("character").SetActive(true);
        play.Open("eatingScene");
        var timeline = StepTimeline.Record(game, play.Find("eatingScene"), play.Find("character"));
        play.PlayThrough("eating/next");
        game.Run(0.5f);
        timeline.AssertMatches("eating");
    }
}
