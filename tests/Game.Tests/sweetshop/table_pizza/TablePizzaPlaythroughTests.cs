/*
 * Plays the dish in two halves, stopping short of "end/home" so that coins, ads and analytics can
 * be compared while the game is still open, then leaving through the loading scene and its
 * interstitial.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The whole table pizza, played as a child would, from the kitchen menu back to it.</summary>
public class TablePizzaPlaythroughTests
{
    static int TablePizzaPage
    {
        get
        {
            // Looked up by scene, so the test still opens the right dish when the menu's pages are
            // reordered.
            for (var i = 0; i < MainMenuNewScene.SweetPages.Count; i++)
                if (MainMenuNewScene.SweetPages[i].Scene == DishScenes.TablePizza) return i;
            throw new System.InvalidOperationException("no page opens the table pizza");
        }
    }

    [Fact]
    public void TablePizzaIsPlayedFromTheKitchenMenu_BuyingABowl_BackToTheMenu()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        // The steps read Bowl and Mixture when they run, so values set after the constructor still
        // count. Bowl 2 goes through BuyBowl(0), which stores "BowlSelections1".
        var play = new TablePizzaPlay(game) { Bowl = 2, Mixture = 1 };
        KitchenDriver.OpenFromKitchenMenu(game, "SweetKitchens", TablePizzaPage, DishScenes.TablePizza, opensWithin: 10f);
        // Counted once the dish is open, so whatever the menu showed or logged is left out.
        var shown = game.Ads.ShownAds.Count;
        var events = game.AnalyticsEvents.Count;

        play.PlayUpTo("end/home");
        Assert.Equal(20, GlobalValues.TotalCoins);
        Assert.True(Prefs.HasKey("BowlSelections1"));
        Assert.Equal(shown, game.Ads.ShownAds.Count);
        Assert.Equal(events, game.AnalyticsEvents.Count);
        Assert.False(game.Ads.ShowsTopStrip || game.Ads.ShowsBottomStrip, "a banner shows over the game");

        play.PlayThrough("end/home");
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, 1f, "the loading scene");
        play.CloseInterstitial();
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 10f, "back at the kitchen menu");
        Assert.Equal(20, GlobalValues.TotalCoins);
    }
}
