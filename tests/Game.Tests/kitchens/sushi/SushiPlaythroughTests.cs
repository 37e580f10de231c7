/*
 * Plays the sushi from the kitchen menu through every panel and out again, once paying cash and
 * once by card. Open boots the menu, makes the driver and enters the scene on the page found by
 * SushiPage. Both tests close each interstitial before playing on, and both expect the saved level
 * to be 1 at the end. They differ in the way out, which decides when an advertisement may appear.
 */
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
        // No savoury page leads to the sushi; the caller passes this on unchecked, so the opening
        // would be asked for page -1.
        return -1;
    }

    static (GameHarness game, SushiPlay play) Open()
    {
        var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        // Made while the menu is still the active scene, which works because SushiPlay looks up no
        // objects in its constructor.
        var play = new SushiPlay(game);
        KitchenDriver.OpenFromKitchenMenu(game, "SavouryKitchens", SushiPage(), SushiScene.SceneName);
        return (game, play);
    }

    [Fact]
    public void SushiIsPlayedFromTheKitchenMenuToTheCashCounterAndBack()
    {
        var (game, play) = Open();
        using var _ = game;
        // Counted after the scene has opened, so events sent on the way in are left out of the
        // check at the end.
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
        // Moving from toppings to plates brings no interstitial; the next comes only after the
        // plate is confirmed.
        Assert.Equal(shown, play.InterstitialsShown);
        Assert.True(play.Find("plateScene").activeSelf);

        play.PlayThrough("plate/tick");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("eatingScene").activeSelf);

        shown = play.InterstitialsShown;
        play.PlayThrough("eat/next");
        Assert.True(play.Find("paymentSelection").activeSelf);
        play.Pay(card: false);
        // The level is already saved when Pay returns, before the loading scene is reached.
        Assert.Equal(1, Prefs.GetInt("LevelUnlock", 0));
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, 5f, "the loading scene");
        // Nothing new was shown between the last bite and the loading scene. The close that
        // follows is unchecked, as it only clears what may have come up since.
        Assert.Equal(shown, play.InterstitialsShown);
        play.CloseInterstitial();
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 10f, "back at the kitchen menu");
        Assert.Equal(1, Prefs.GetInt("LevelUnlock", 0));
        // The sushi sends none of its own; the advertisement service records its impressions.
        for (var i = before; i < game.AnalyticsEvents.Count; i++) Assert.StartsWith("Interstitial_", game.AnalyticsEvents[i]);
    }

    [Fact]
    public void ASecondRun_PaysByCard_AndLeavesThroughTheFillBar()
    {
        var (game, play) = Open();
        using var _ = game;
        // Each of these steps ends with exactly one interstitial, closed before the next stretch
        // is played.
        foreach (var step in new[] { "rice/next", "veg/next", "roll/next", "plate/tick" })
        {
            play.PlayThrough(step);
            Assert.Equal(1, play.CloseInterstitial());
        }
        play.PlayThrough("eat/next");
        play.Pay(card: true);
        var loading = play.Find("Loading");
        play.Until(() => loading.activeSelf, "the fill bar");
        // Taken before the bar reaches 0.8, so the later count proves that this stretch added
        // exactly one.
        var shown = play.InterstitialsShown;
        // Its interstitial comes at four fifths of the bar.
        play.Until(() => loading.GetComponent<Fakeloading>()!.LoadingBar.fillAmount >= 0.8f, "the bar at 0.8");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.Equal(shown + 1, play.InterstitialsShown);
        // Either scene ends the wait, since the way back may pass through the loading scene or
        // already be at the menu.
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading || game.ActiveScene == DishScenes.KitchenMenu, 15f, "leaving the sushi");
        // An interstitial is closed here only if one is up in the loading scene; the test does not
        // require it.
        if (game.ActiveScene == DishScenes.Loading && game.Ads.Showing != null) play.CloseInterstitial();
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 15f, "back at the kitchen menu");
        Assert.Equal(1, Prefs.GetInt("LevelUnlock", 0));
    }
}
