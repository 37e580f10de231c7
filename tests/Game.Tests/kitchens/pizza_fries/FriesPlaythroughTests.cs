/*
 * Plays the complete dish in one go, from the tile on the selection scene through the ten panels
 * and back, and checks what the single-panel tests cannot: interstitials, analytics events and the
 * change of panels. A loop leaves nine panels by their Next step and compares the ad count before
 * and after; the eating panel is left separately because it loads another scene.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole fries game, played as a child would, from the dish selection back to it.</summary>
public class FriesPlaythroughTests
{
    [Fact]
    public void FriesArePlayedFromSelectionThroughTheTenPanelsBackToSelection()
    {
        using var game = PizzaScenes.Start(KitchenDriver.BootToSelection);
        var play = new FriesPlay(game);
        // The dish opens straight from its tile, within two frames.
        KitchenDriver.OpenFromSelection(game, "fries", FriesMakingScene.SceneName, opensWithin: 2 * GameHarness.FrameTime);
        Assert.Equal(1, play.CloseInterstitial());
        Assert.Contains("Fries_ModeStart", game.AnalyticsEvents);

        // Panels 1, 2, 4 and 9 ask for an interstitial when left; the others do not.
        string[] panels = { "sorting", "washing", "peeling", "cutting", "rinsing", "frying", "sprinkling", "sauce", "juice" };
        // Matches panels by index. These are step prefixes, whereas FriesPlay.Panels holds the
        // object names in the same order, so index 4 is "rinsing" here and "secondWashing" there.
        bool[] asks = { true, true, false, true, false, false, false, false, true };
        for (var i = 0; i < panels.Length; i++)
        {
            var before = play.InterstitialsShown;
            play.PlayThrough(panels[i] + "/next");
            if (asks[i]) Assert.Equal(1, play.CloseInterstitial());
            game.Run(1.2f);
            // Gives a late interstitial the chance to appear, so that the count below also proves
            // that none came where none was asked for.
            game.SettleServices();
            Assert.Equal(asks[i] ? before + 1 : before, play.InterstitialsShown);
            Assert.False(play.Find(FriesPlay.Panels[i].panel).activeSelf);
            Assert.True(play.Find(FriesPlay.Panels[i + 1].panel).activeSelf);
        }

        Assert.Contains("Fries_ModeComplete", game.AnalyticsEvents);
        // JuiceChoice was left at 0, so the juice of machine 0 must have been stored.
        Assert.Equal(0, GlobalValues.Juice);
        var shown = play.InterstitialsShown;
        play.PlayThrough("eating/next");
        Assert.True(play.Find("Loading").activeSelf);
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == "Selection", 15f, "back at the dish selection");
        Assert.Equal(shown + 1, play.InterstitialsShown);
        // Counted over the whole run, so an event sent again on the way out would show up.
        Assert.Equal(1, KitchenDriver.CountEvents(game, "Fries_ModeStart"));
        Assert.Equal(1, KitchenDriver.CountEvents(game, "Fries_ModeComplete"));
    }
}
