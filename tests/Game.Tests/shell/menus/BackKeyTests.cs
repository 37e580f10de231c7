/*
 * Checks what the back key does on the cake menu and the dish selection, including the
 * interstitial it asks for and the finished cake it must not carry along. StartWithAds builds a
 * menu whose advertisements are ready at once. The theory then presses and releases a key, follows
 * the scene changes and closes any advertisement before letting the game run on.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Tests.Ads;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

/// <summary>The back key on the cake cluster's menus leads home: the cake menu to the kitchen menu, the dish selection as its home button.</summary>
public class BackKeyTests
{
    /// <summary>
    /// The menu comes first and the advertisement manager second. Zero latency and a fill that is
    /// always granted make the interstitial count depend on the key alone.
    /// </summary>
    static GameHarness StartWithAds(string menu)
    {
        var game = CakeMenuRun.Start(menu);
        AdsManagerSetup.Create(AdsType.TestAds, useAppOpenAd: false);
        var s = game.Ads.Settings;
        s.Fill = AdFill.Always;
        s.Latency = 0f;
        AdsRun.PastTimetable(game);
        return game;
    }

    /// <summary>
    /// From the cake menu the key goes through the loading scene to the kitchen menu, while from
    /// the selection it opens the cake menu directly. The other two rows use keys that must change
    /// nothing.
    /// </summary>
    [Theory]
    // menu, key, scene it leads to, the scene that loads after it, interstitials asked for
    [InlineData(DishScenes.CakeMenu, KeyCode.Escape, DishScenes.Loading, DishScenes.KitchenMenu, 1)]
    [InlineData(DishScenes.Selection, KeyCode.Escape, DishScenes.CakeMenu, DishScenes.CakeMenu, 1)]
    [InlineData(DishScenes.CakeMenu, KeyCode.Space, DishScenes.CakeMenu, DishScenes.CakeMenu, 0)]
    [InlineData(DishScenes.Selection, KeyCode.Return, DishScenes.Selection, DishScenes.Selection, 0)]
    public void TheBackKey_LeadsHome_OtherKeysDoNothing(string menu, KeyCode key, string leadsTo, string thenOpens, int interstitials)
    {
        using var game = StartWithAds(menu);
        Assert.Equal(menu, game.ActiveScene);
        Input.PressKey(key);
        game.Step();
        // The menu must still be open after the frame of the press; the change is expected after
        // the release.
        Assert.Equal(menu, game.ActiveScene);
        Input.ReleaseKey(key);
        game.Step(2);
        Assert.Equal(leadsTo, game.ActiveScene);
        if (leadsTo == DishScenes.Loading) Assert.Equal(thenOpens, Loading_Quessel.SceneToLoad);

        AdsRun.PastInterstitialWait(game);
        Assert.Equal(interstitials, game.Ads.ShownCount(AdFormat.Interstitial));
        if (interstitials > 0)
        {
            game.CloseAd();
            AdsRun.Settle(game);
        }
        // Three seconds cover the loading scene's 2.5-second bar, so the final scene is reached
        // whichever route was taken.
        game.Run(3f);
        Assert.Equal(thenOpens, game.ActiveScene);
        // One key press must not ask for a scene while another load is under way.
        Assert.Equal(0, game.LogCount("is already loading"));
    }

    [Fact]
    public void TheBackKeyOnTheCakeMenu_TakesNoFinishedCakeAlongToTheKitchenMenu()
    {
        using var game = CakeMenuRun.Start();
        game.Step();
        CakeMenuRun.FinishCake(game, keepPlate: true);
        // The plate is marked to survive scene loads, so it has to exist here for its later
        // absence to mean that the back key removed it.
        Assert.NotNull(game.TryFind("PlateCanvas"));
        game.PressBack();
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        Assert.Null(game.TryFind("PlateCanvas"));
    }
}
