/*
 * Opens the apple pie game from its page in the kitchen menu and plays it step by step through an
 * ApplePiePlay driver. Open starts the harness with advertisements filled, picks the dish and
 * hands back both objects; the caller disposes the harness. Between steps the tests compare
 * advertisement counts and look at which objects are active, and both end by waiting for the
 * kitchen menu.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole apple pie game, played as a child would, from the kitchen menu back to it.</summary>
public class ApplePiePlaythroughTests
{
    static int PiePage => IndexOfPie();

    /// <summary>
    /// The page is looked up by scene name, so the tests survive a reordering of SweetPages; -1
    /// means that no page leads to the pie.
    /// </summary>
    static int IndexOfPie()
    {
        for (var i = 0; i < MainMenuNewScene.SweetPages.Count; i++)
            if (MainMenuNewScene.SweetPages[i].Scene == ApplePieScene.SceneName) return i;
        return -1;
    }

    static (GameHarness game, ApplePiePlay play) Open(int dish)
    {
        var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        var play = new ApplePiePlay(game) { Dish = dish };
        KitchenDriver.OpenFromKitchenMenu(game, "SweetKitchens", PiePage, ApplePieScene.SceneName);
        return (game, play);
    }

    [Fact]
    public void ApplePieIsPlayedFromTheKitchenMenuBackToIt()
    {
        var (game, play) = Open(1);
        using var _ = game;
        play.PlayThrough("collect/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("Scene2").activeSelf);

        // Read after the previous advertisement is closed, so an equal count below proves that the
        // dish steps asked for none.
        var shown = play.InterstitialsShown;
        play.PlayThrough("dish/next");
        Assert.Equal(shown, play.InterstitialsShown);
        Assert.Equal(1, BowlSelection4Pie.instance.bowlID);

        play.PlayThrough("apple/next");
        Assert.Equal(1, play.CloseInterstitial());
        shown = play.InterstitialsShown;
        play.PlayThrough("lattice/next");
        Assert.Equal(shown, play.InterstitialsShown);
        Assert.True(play.Find("bakingScene").activeSelf);

        play.PlayThrough("bake/next");
        Assert.Equal(1, play.CloseInterstitial());
        // Dish 1 must show the heart pie alone, hence the check that the round one stays hidden.
        Assert.True(play.Find("eatingScene/piesFrame/pie-heart").activeSelf);
        Assert.False(play.Find("eatingScene/piesFrame/pie-round").activeSelf);

        play.PlayThrough("eat/next");
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 10f, "back at the kitchen menu");
        Assert.DoesNotContain(game.AnalyticsEvents, e => e.Contains("_Mode"));
    }

    /// <summary>
    /// Card goes with dish 0 and cash with dish 2; dish 1 is played in the test above.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void APlayPaysAtTheTillByCardOrCashAndLeavesForTheKitchenMenu(bool card, int dish)
    {
        var (game, play) = Open(dish);
        using var _ = game;
        play.Reach("eat/bite");
        Assert.True(play.Find("eatingScene/piesFrame/pie-" + play.DishName).activeSelf);
        play.Pay(card);
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 10f, "back at the kitchen menu");
    }
}
