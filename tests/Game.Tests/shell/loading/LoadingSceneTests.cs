/*
 * Checks the trip that Loading_Quessel.LoadingScene makes: it stores the target in SceneToLoad,
 * opens the loading scene, and goes on to the target when the bar is full. Setting isAd holds the
 * bar, and clearing it lets the bar continue. Each test starts in an empty scene without an
 * advertisement manager and takes one Step to enter the loading scene before looking for its
 * component.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

public class LoadingSceneTests
{
    static readonly string From = Fixtures.Register("loading-from", () => { });

    [Fact]
    public void LoadingScene_GoesThroughLoading_AndReachesTheTarget_AfterTwoAndAHalfSeconds()
    {
        using var game = GameHarness.Start(From);
        // Set to true first, so that the final check proves the trip clears it.
        GameManager_Quessel.Instance.ForUI = true;
        Loading_Quessel.LoadingScene(FillBarFixtures.Target);
        game.Step();
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        Assert.Equal(FillBarFixtures.Target, Loading_Quessel.SceneToLoad);

        // Still loading after 2.4 seconds and arrived within 0.3 more brackets the 2.5-second
        // fill.
        game.Run(2.4f);
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        game.RunUntil(() => game.ActiveScene == FillBarFixtures.Target, seconds: 0.3f);
        Assert.False(GameManager_Quessel.Instance.ForUI);
    }

    [Fact]
    public void Ads_WithoutTheAdsService_LeavesTheBarRunning()
    {
        using var game = GameHarness.Start(From);
        Loading_Quessel.LoadingScene(FillBarFixtures.Target);
        game.Step();
        var loading = game.FindObjectOfType<Loading_Quessel>();
        game.Run(1f);
        loading.ads();
        // With no service to show an advertisement, isAd must stay false, or the bar would be left
        // waiting.
        Assert.False(loading.isAd);
        var fill = loading.Bar.fillAmount;
        game.Step(6);
        Assert.True(loading.Bar.fillAmount > fill);
    }

    [Fact]
    public void WhilePausedForAnAd_TheBarWaits()
    {
        using var game = GameHarness.Start(From);
        Loading_Quessel.LoadingScene(FillBarFixtures.Target);
        game.Step();
        var loading = game.FindObjectOfType<Loading_Quessel>();
        loading.isAd = true;
        // Three seconds exceed the normal 2.5-second fill, so remaining here shows that the bar
        // was held. The later 3-second limit covers a whole fill from nearly empty.
        game.Run(3f);
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        loading.isAd = false;
        game.RunUntil(() => game.ActiveScene == FillBarFixtures.Target, seconds: 3f);
    }
}
