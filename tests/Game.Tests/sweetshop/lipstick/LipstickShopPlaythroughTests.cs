/*
 * Buys the lipstick kit end to end in one harness, from the kitchen menu into the shop and through
 * LipstickShopPlay's named steps, each PlayThrough call carrying on where the last one stopped.
 * Between the stages it checks static totals, camera and panels, so the calls must stay in this
 * order.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The lipstick shop played from the kitchen menu's lipstick page to the till's Next, which opens the shop afresh.</summary>
public class LipstickShopPlaythroughTests
{
    [Fact]
    public void TheKitBoughtAndPaidWithATen_ChangeTwoAndOne_NextOpensTheShopAgain()
    {
        using var game = GameHarness.Start(KitchenDriver.BootToKitchenMenu);
        var page = -1;
        // The page is looked up by its icon, so its position in the menu may change; without such
        // an icon page stays -1 and the indexing below throws.
        for (var i = 0; i < MainMenuNewScene.SweetPages.Count; i++)
            if (MainMenuNewScene.SweetPages[i].Icon == "lipstick") page = i;
        Assert.Equal(DishScenes.LipstickShop, MainMenuNewScene.SweetPages[page].Scene);
        KitchenDriver.OpenFromKitchenMenu(game, "SweetKitchens", page, LipstickDragRow.SceneName);
        var shown = game.Ads.ShownAds.Count;
        var events = game.AnalyticsEvents.Count;

        var play = new LipstickShopPlay(game);
        play.PlayThrough("shelf/LipstickBox_1");
        Assert.True(LipstickDIYShopping.Complete);
        play.PlayThrough("aisle/next");
        play.Until(() => play.Shown(LipstickShopPlay.Till + "BeltItems"), "the till");
        Assert.Equal(LipstickDIYShopping.TillCamera, Camera.main!.transform.localPosition);
        play.PlayThrough("till/LipstickBox_Purchase");
        play.Until(() => play.Shown(LipstickShopPlay.Till + "CashObj"), "the coin tray");
        Assert.Equal(7, GameManagerIceCream.TotalIngreidentsPrice);

        play.PlayThrough("pay/10");
        // 10 paid against 7 leaves 3, handed over as a 2 and a 1.
        Assert.Equal("Change :3$", play.Find(LipstickShopPlay.Till + "Board/Change").GetComponent<TextMesh>()!.text);
        play.PlayThrough("change/1");
        play.Until(() => play.Shown(LipstickShopPlay.Till + "NextGroup"), "the Next button");
        Assert.Equal(0, GameManagerIceCream.CashChangeToCustomer);
        play.PlayThrough("till/next");
        game.Step(2);
        Assert.Equal(LipstickDragRow.SceneName, game.ActiveScene);
        Assert.True(game.Find("Shop/LipstickDIYShopping/Shelves/GlycerineJar").activeInHierarchy);
        // Both counts were taken after the shop had opened, so they cover the purchase and the
        // reload.
        Assert.Equal(shown, game.Ads.ShownAds.Count);
        Assert.Equal(events, game.AnalyticsEvents.Count);
    }
}
