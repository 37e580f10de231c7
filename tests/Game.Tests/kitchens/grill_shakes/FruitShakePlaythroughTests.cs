/*
 * Plays the fruit shake once from the kitchen menu and back, with the way out checked by the
 * helper shared with the milk shake's test.
 */
using KitchenPlay.Game.Kitchens.GrillShakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole fruit shake, played as a child would, from the kitchen menu back to it.</summary>
public class FruitShakePlaythroughTests
{
    [Fact]
    public void TheFruitShakeIsPlayedFromTheKitchenMenuBackToIt()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        var play = new FruitShakePlay(game) { Fruit = 4 };
        // The menu page is looked up from the scene's name, so reordering the pages does not break
        // the test.
        KitchenDriver.OpenFromKitchenMenu(game, "SweetKitchens", MilkShakePlaythroughTests.PageOf(FruitShakeScene.SceneName), FruitShakeScene.SceneName);
        // Both baselines are taken once the dish is open, so that the final check can tell what
        // the play itself added.
        var shown = play.InterstitialsShown;
        var events = game.AnalyticsEvents.Count;

        play.PlayThrough("jug/next");
        // The decoration follows the jug's Next with a short delay, and by then the jug's panel
        // must be hidden.
        game.RunUntil(() => play.Find("JuiceDecoration").activeSelf, 2f, "the decoration");
        Assert.False(play.Find("juiceMaking").activeSelf);
        play.PlayThrough("decor/next");

        MilkShakePlaythroughTests.LeftForTheKitchenMenu(game, play, shown, events);
    }
}
