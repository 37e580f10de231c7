using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Sushi;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole sushi game, played as a child would, from the kitchen menu back to it.</summary>
public class SushiPlaythroughTests
{
    static int SushiPage()
    {
        for (var i = 0; i < MainMenuNewScene.SavouryPages.Count; i++)
            if (MainMenuNewScene.SavouryPages[i].Scene == SushiScene.SceneName) return i;
        return -1;
    }

    static (GameHarness game, SushiPlay play) Open()
    {
        var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        var play = new SushiPlay(game);
        KitchenDriver.OpenFromKitchenMenu(game, "SavouryKitchens", SushiPage(), SushiScene.SceneName);
        return (game, play);
    }

    [Fact]
    public void SushiIsPlayedFromTheKitchenMenuToTheCashCounterAndBack()
    {
        var (game, play) = Open();
        using var _ = game;
        var before = game.AnalyticsEvents.Count;

        play.PlayThrough("rice/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("cuttingScene").activeSelf);
        Assert.False(play.Find("riceScene").activeSelf);

        play.PlayThrough("veg/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("makingScene").activeSelf);

        play.PlayThrough("roll/next");
        Assert.Equal(1, play.CloseInterstitial());

        var shown = play.InterstitialsShown;
        play.PlayThrough("top/tick3");
        Assert.Equal(shown, play.InterstitialsShown);
        Assert.True(play.Find("plateScene").activeSelf);

        play.PlayThrough("plate/tick");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("eatingScene").activeSelf);

        shown = play.InterstitialsShown;
        play.PlayThrough("eat/next");
        Assert.True(play.Find("paymentSelection").activeSelf);
        play.Pay(card: false);
        Assert.Equal(1, Prefs.GetInt("LevelUnlock", 0));
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, 5f, "the loading scene");
        Assert.Equal(shown, play.InterstitialsShown);
        play.CloseInterstitial();
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 10f, "back at the kitchen menu");
        Assert.Equal(1, Prefs.GetInt("LevelUnlock", 0));
        // The sushi sends none of its own; the advertisement service records its impressions.
        for (var i = before; i < game.AnalyticsEvents.Count; i++) Assert.StartsWith("Interstitial_", game.AnalyticsEvents[i]);
    }
}
