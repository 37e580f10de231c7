using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.GrillShakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole milkshake, by banana and by apple, played as a child would from the kitchen menu back to it.</summary>
public class MilkShakePlaythroughTests
{
    internal static int PageOf(string scene)
    {
        for (var i = 0; i < MainMenuNewScene.SweetPages.Count; i++)
            if (MainMenuNewScene.SweetPages[i].Scene == scene) return i;
        return -1;
    }

    internal static (GameHarness game, MilkShakePlay play) Open(bool apple)
    {
        var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        var play = new MilkShakePlay(game, apple);
        KitchenDriver.OpenFromKitchenMenu(game, "SweetKitchens", PageOf(MilkShakeScene.SceneName), MilkShakeScene.SceneName);
        return (game, play);
    }

    /// <summary>The game's end: no interstitial and no analytics event of its own, then the loading scene's interstitial and the kitchen menu.</summary>
    internal static void LeftForTheKitchenMenu(GameHarness game, KitchenDriver play, int shown, int events)
    {
        Assert.Equal(shown, play.InterstitialsShown);
        Assert.Equal(events, game.AnalyticsEvents.Count);
        game.Step(2);
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 10f, "back at the kitchen menu");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMilkshakeIsPlayedFromTheKitchenMenuBackToIt(bool apple)
    {
        var (game, play) = Open(apple);
        using var _ = game;
        var shown = play.InterstitialsShown;
        var events = game.AnalyticsEvents.Count;

        play.PlayThrough(apple ? "apple/next" : "banana/next");
        Assert.True(play.Find("juicerPanel").activeSelf);
        Assert.False(play.Find("FruitCutting_Panel").activeSelf);
        play.PlayThrough("drink/next");

        LeftForTheKitchenMenu(game, play, shown, events);
    }
}
