/*
 * Drives the sweet shop's mode menu through a simulated game: start a scene, step frames, tap by
 * object path, then check the active scene. Because the list of real modes may be empty, a
 * registered menu with one fixture card exercises the tap path regardless. The last test needs no
 * running game; it registers the scenes and looks each mode's scene up in the catalogue.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The sweet shop's mode menu: in from the kitchen menu, each mode's card, and home again.</summary>
public class ModeSelectionTests
{
    static readonly string FixtureMode = Fixtures.Register("sweetshop-fixture-mode", () => SceneKit.RootCanvas("Canvas"));

    /// <summary>The menu with one fixture row, until the first of the shop's modes is built.</summary>
    static readonly string MenuWithAMode = Fixtures.Register("sweetshop-menu-with-a-mode",
        () => new ModeSelectionScene(new[] { new ModeSelectionScene.Mode(FixtureMode, "mode-card") }).Build());

    [Fact]
    public void TheShopOpensFromTheKitchenMenu_ShowsNoAdvertisementAndSendsNoEvent_AndGoesHome()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        SweetShopDriver.OpenModeMenu(game);
        Assert.NotNull(SoundController.instance);
        // Counted only once the menu is open, so adverts and events from the way in don't matter;
        // any rise before the loading scene fails.
        var shown = game.Ads.ShownAds.Count;
        var events = game.AnalyticsEvents.Count;
        game.Run(5f);
        Assert.False(game.Ads.ShowsTopStrip || game.Ads.ShowsBottomStrip, "a banner shows over the shop");

        game.Tap("Canvas/Home");
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, 1f, "the loading scene");
        Assert.Equal(shown, game.Ads.ShownAds.Count);
        Assert.Equal(events, game.AnalyticsEvents.Count);
        new KitchenDriver(game).CloseInterstitial();
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 10f, "the kitchen menu");
    }

    [Fact]
    public void EveryModeCard_OpensItsSceneAtOnce_AfterTheMenusShortWait()
    {
        var rows = ModeSelectionScene.Modes;
        for (var i = 0; i < rows.Count; i++)
        {
            using var game = GameHarness.Start(DishScenes.SweetShop);
            game.Step();
            SweetShopDriver.OpenMode(game, i, rows[i].Scene, opensWithin: 1f);
        }

        // With no modes listed the loop above checks nothing, so this part alone proves that a
        // card opens its scene.
        using var fixture = GameHarness.Start(MenuWithAMode);
        fixture.Step();
        fixture.Tap("Canvas/Window/Mode0");
        // The menu must still be active after 0.55 s and gone within 0.2 s more, which brackets
        // the wait between about 0.55 and 0.75 s.
        fixture.Run(0.55f);
        Assert.Equal(MenuWithAMode, fixture.ActiveScene);
        fixture.RunUntil(() => fixture.ActiveScene == FixtureMode, 0.2f, "the mode's scene");
    }

    [Fact]
    public void EveryModeCard_LeadsToABuiltScene()
    {
        GameScenes.RegisterAll();
        foreach (var mode in ModeSelectionScene.Modes)
            Assert.True(SceneCatalog.Get(mode.Scene) != null, mode.Scene + " is not built");
    }
}
