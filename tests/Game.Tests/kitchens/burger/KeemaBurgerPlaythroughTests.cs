/*
 * Follows one unbroken game from the kitchen menu through the keema burger and back, using
 * KitchenDriver for the menus and KeemaPlay for the stations. Counts of advertisements and
 * analytics events are taken once the scene is open and compared after the last bite, so only what
 * the stations cause is measured. The order matters: the picture is taken before the first bite,
 * and the way back starts from the button that the last bite reveals.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.Burger;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole keema burger, played as a child would, from the kitchen menu back to it.</summary>
public class KeemaBurgerPlaythroughTests
{
    [Fact]
    public void KeemaBurgerIsPlayedFromTheKitchenMenuThroughEveryStationBackToIt()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        KitchenDriver.OpenFromKitchenMenu(game, "SavouryKitchens", 2, KeemaBurgerScene.SceneName, opensWithin: 6f);
        game.SettleServices();
        // Opening the scene may already have shown or requested advertisements, so the counts
        // start here, after the services have settled.
        var shownBefore = game.Ads.ShownAds.Count;
        var requestsBefore = game.Ads.Requests.Count;
        var eventsBefore = game.AnalyticsEvents.Count;

        var play = new KeemaPlay(game);
        var m = KeemaPlay.M;
        play.PlayThrough("grinder/next");
        play.Until(() => m.Fakeloading.activeSelf, "the stage overlay", 1f);
        play.PlayThrough("decor/items");

        play.Until(() => m.TabBurger.transform.localScale.x >= GrindingMachine.BurgerScale - 0.01f, "the burger grown");
        Assert.False(m.MainBurger.activeSelf);
        // The finished burger can be kept as a picture.
        game.Tap("Canvas/" + PhotoSetup.CameraButtonName);
        game.RunUntil(() => game.PhotosSaved.Count == 1, 2f, "the picture of the burger is saved");
        var eaten = game.Find("Canvas/EatenNext");
        play.PlayThrough("eat/first bite");
        // With the first bite these make seven, which must not yet show the button; the eighth
        // does.
        play.Eat(6);
        Assert.False(eaten.activeSelf);
        play.Eat(1);
        Assert.True(eaten.activeSelf);
        // Eight bites leave eight children on the burger, one for each.
        Assert.Equal(8, m.TabBurger.transform.childCount);

        // The game itself asks for no advertisement and logs no event.
        Assert.Equal(shownBefore, game.Ads.ShownAds.Count);
        Assert.Equal(requestsBefore, game.Ads.Requests.Count);
        Assert.Equal(eventsBefore, game.AnalyticsEvents.Count);

        game.Tap(eaten);
        game.Step(2);
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        // An interstitial is closed here, during loading, before the menu is awaited.
        CloseAds(game);
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 6f, "back at the kitchen menu");
    }

    static void CloseAds(Engine.Testing.GameHarness game) => new KitchenDriver(game).CloseInterstitial();
}
