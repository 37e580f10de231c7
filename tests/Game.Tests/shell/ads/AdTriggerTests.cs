/*
 * Exercises the small components that set off advertisements from scene objects, each on an object
 * called "subject" in a scene built for the test. StartWith registers that scene, optionally with
 * an ads manager, loads it and runs one step. The tests then switch the subject on or off, or call
 * its component, and read the result from the log, the ad requests, the loading cover or the
 * objects themselves. Some run without a manager to show that the component copes alone.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Ads;

public class AdTriggerTests
{
    /// <summary>
    /// The build callback runs while the scene loads, after the manager has been created, so
    /// components can already find it. The step afterwards lets the start methods run. Each test
    /// passes its own scene name, and the theory adds its case to the name to keep its two scenes
    /// apart.
    /// </summary>
    static GameHarness StartWith(string name, System.Action<GameObject> build, bool manager = true)
    {
        var scene = Fixtures.Register(name, () =>
        {
            if (manager) AdsManagerSetup.Create(AdsType.TestAds);
            build(new GameObject("subject"));
        });
        var game = AdsRun.Start(scene);
        game.Step();
        return game;
    }

    [Fact]
    public void ShowIntersatialAdsNext_AsksForAnInterstitialWhenItStarts()
    {
        using var game = StartWith("ads-trigger-next", go =>
        {
            // Switching the object off right after adding the component holds back its start until
            // the test switches it on, when the manager has already started.
            go.AddComponent<ShowIntersatialAdsNext>();
            go.SetActive(false);
        });
        game.Find("subject").SetActive(true);
        game.Step();
        // So soon after the start no interstitial is loaded yet. The request therefore ends in the
        // warning and starts one load, which is the trace checked here.
        Assert.True(game.LogContains("No interstitial ads available."));
        Assert.Equal(1, game.Ads.RequestCount(AdFormat.Interstitial));
    }

    [Fact]
    public void TriggerComponents_DoNothing_WithoutTheManager()
    {
        using var game = StartWith("ads-trigger-none", go =>
        {
            go.AddComponent<ShowIntersatialAdsNext>();
            go.AddComponent<ShowBigBannerPOS>();
        }, manager: false);
        // Switching off runs the hiding side of ShowBigBannerPOS too, so both directions are tried
        // with no manager present.
        game.Find("subject").SetActive(false);
        game.Find("subject").AddComponent<callingads>().showInterstitial();
        game.Step();
        Assert.Empty(game.Ads.Requests);
    }

    [Fact]
    public void ShowBigBannerPOS_ShowsTheRectangleWhileOn()
    {
        using var game = StartWith("ads-trigger-rect", go =>
        {
            go.AddComponent<ShowBigBannerPOS>();
            go.SetActive(false);
        });
        var subject = game.Find("subject");
        subject.SetActive(true);
        // A shown rectangle has to load before it counts as on screen, hence the settling. Hiding
        // needs no such wait.
        AdsRun.Settle(game);
        Assert.True(AdsRun.Manager.BigBanner!.IsOnScreen);
        subject.SetActive(false);
        Assert.False(AdsRun.Manager.BigBanner.IsVisible);
        Assert.True(game.LogContains("Hiding Rect banner view."));
    }

    [Fact]
    public void callingads_Home_SwitchesTheLoadingPanelOn_AndSetsItsNextScene()
    {
        GameObject? panel = null;
        using var game = StartWith("ads-trigger-calling", go =>
        {
            var canvas = new GameObject("Canvas", typeof(RectTransform));
            canvas.AddComponent<Canvas>();
            panel = new GameObject("Loading", typeof(RectTransform));
            panel.transform.SetParent(canvas.transform, false);
            // The panel is off before Fakeloading is added, so loading can't begin until Home
            // switches it on.
            panel.SetActive(false);
            var bar = new GameObject("Bar", typeof(RectTransform));
            bar.transform.SetParent(panel.transform, false);
            var loading = panel.AddComponent<Fakeloading>();
            loading.LoadingBar = bar.AddComponent<Image>();
            // Starts with a different scene name, so finding "Selection" later proves that Home
            // wrote it.
            loading.LoadNextScene = "MainMenu";
            go.AddComponent<callingads>().Loading = panel;
        });
        game.Find("subject").GetComponent<callingads>()!.Home();
        Assert.True(panel!.activeSelf);
        Assert.Equal("Selection", panel.GetComponent<Fakeloading>()!.LoadNextScene);
    }

    [Fact]
    public void home_Home_AsksForAnInterstitial_ThenLoadsSelection()
    {
        // Adds an empty Selection scene only if the catalogue has none, so a real one already
        // registered is left alone.
        if (!SceneCatalog.Contains("Selection")) Fixtures.Register("Selection", () => { });
        using var game = StartWith("ads-trigger-home", go => go.AddComponent<home>());
        AdsRun.PastTimetable(game);
        // Keeps app open ads out of the way, so that the advertisement showing at the end can only
        // be the interstitial.
        AdsRun.Manager.UseAppOpenAd = false;
        game.Find("subject").GetComponent<home>()!.Home();
        // The order matters: the cover is on at once, the scene changes on the next step, and the
        // advertisement opens only after its wait, by then over the new scene. The wait must
        // survive the scene load.
        Assert.True(AdsRun.CoverOn);
        game.Step();
        Assert.Equal("Selection", game.ActiveScene);
        AdsRun.PastInterstitialWait(game);
        Assert.Equal(AdFormat.Interstitial, game.Ads.Showing!.Format);
    }

    [Fact]
    public void AdApearing_ShowsTheNotice_ThenShrinksIt_SwitchesItOff_AndRunsTheAction()
    {
        GameObject? notice = null;
        using var game = StartWith("ads-trigger-appearing", go =>
        {
            notice = new GameObject("notice");
            // The component scales the notice's first child, not the notice itself, so the notice
            // needs one.
            new GameObject("body").transform.SetParent(notice.transform, false);
            notice.SetActive(false);
            go.AddComponent<AdApearing>().addAppearing = notice;
        });
        var ran = 0;
        Assert.Same(game.Find("subject").GetComponent<AdApearing>(), AdApearing.instance);
        AdApearing.instance.Ad_Warning(() => ran++);
        Assert.True(notice!.activeSelf);
        // At 2.2 s the notice is still on and its body is part of the way from 1 to 0.95. By 2.6 s
        // it has finished, the notice is off and the action has run once.
        game.Run(2.2f);
        Assert.True(notice.activeSelf);
        var scale = notice.transform.GetChild(0).localScale;
        Assert.True(scale.x < 1f && scale.x > 0.95f);
        game.Run(0.4f);
        Assert.False(notice.activeSelf);
        Assert.Equal(1, ran);
        // The shrink ends at exactly this vector, including a z scale of 0.
        Assert.Equal(new Vector3(0.95f, 0.95f, 0f), notice.transform.GetChild(0).localScale);

        // An action is optional; with null the notice still goes through its course and switches
        // off.
        AdApearing.instance.Ad_Warning(null);
        game.Run(2.6f);
        Assert.False(notice.activeSelf);
    }

    [Theory]
    [InlineData("Table4BG", false)]
    [InlineData("Table3BG", true)]
    public void ShowAdsss_StopsTheSpoonOnlyOnTable4(string name, bool stillAnimating)
    {
        GameObject? spoon = null;
        using var game = StartWith("ads-trigger-spoon-" + name, go =>
        {
            // The name is set before the component is added, because ShowAdsss decides by the name
            // of its object. From here on the object can't be found as "subject".
            go.name = name;
            spoon = new GameObject("spoon");
            spoon.AddComponent<Animator>();
            go.AddComponent<ShowAdsss>().spoon = spoon;
        }, manager: false);
        Assert.Equal(stillAnimating, spoon!.GetComponent<Animator>()!.enabled);
    }
}
