/*
 * Covers the banner views of the ads manager: the top and bottom strips, SmartBanner1 and
 * SmartBanner2, and the medium rectangle, BigBanner. The rectangle is created when the manager
 * starts and the strips about a second later, so tests choose how long to run before they act.
 * IsVisible tells whether a view has been asked to show, while IsOnScreen also needs a loaded
 * advertisement; many checks rest on that difference. The last tests tap or probe real controls to
 * show that banners don't get in their way.
 */
using System.Linq;
using KitchenPlay.Engine;
using Xunit;

namespace KitchenPlay.Game.Tests.Ads;

public class AdsBannerTests
{
    /// <summary>
    /// Callers note the log's length first and pass it here, so only messages written after that
    /// point are returned.
    /// </summary>
    static string[] LogSince(Engine.Testing.GameHarness game, int from) => game.Log.Skip(from).Select(l => l.Text).ToArray();

    [Fact]
    public void AtStart_TheRectangleIsCreatedAtOnce_AndTheBannersASecondLater_AllHidden()
    {
        using var game = AdsRun.Start(AdsRun.Test);
        game.Step();
        var m = AdsRun.Manager;
        Assert.NotNull(m.BigBanner);
        Assert.Null(m.SmartBanner1);
        Assert.Null(m.SmartBanner2);
        Assert.False(m.BigBanner!.IsVisible);

        // Taken after the first step, so the messages about the rectangle's creation at the start
        // are left out.
        var mark = game.Log.Count;
        game.Run(1.05f);
        // The filter "anner" matches both "Banner" and "banner". The bottom view is logged as
        // "Right" and comes first; the top view is logged as "LEFT".
        Assert.Equal(new[]
        {
            "Creating banner view. Right", "Banner view created. Right", "Loading banner ad. Right",
            "Creating banner view LEFT", "Banner view created LEFT ", "Loading banner ad LEFT",
        }, LogSince(game, mark).Where(t => t.Contains("anner")).ToArray());
        Assert.Equal(AdPosition.Top, m.SmartBanner1!.Position);
        Assert.Equal(AdPosition.Bottom, m.SmartBanner2!.Position);
        Assert.Equal(AdSize.Banner, m.SmartBanner1.Size);
        Assert.Equal(AdSize.MediumRectangle, m.BigBanner.Size);
        Assert.Equal(AdPosition.Center, m.BigBanner.Position);
        AdsRun.Settle(game);
        // All three have an advertisement ready, yet none is on screen, because creating a view
        // leaves it hidden.
        Assert.All(new[] { m.SmartBanner1, m.SmartBanner2, m.BigBanner }, b =>
        {
            Assert.True(b.IsLoaded);
            Assert.False(b.IsOnScreen);
        });
    }

    [Fact]
    public void ShowBannerTop_BeforeItsLoad_QueuesAHiddenCreation_ThatTheTimetableReplaces()
    {
        using var game = AdsRun.Start(AdsRun.Test);
        game.Step();
        var m = AdsRun.Manager;
        // With no view to show, the call only queues a creation for the next step, and the new
        // view comes up hidden: the wish to show it isn't remembered.
        m.ShowBannerTop();
        Assert.Null(m.SmartBanner1);
        game.Step();
        var early = m.SmartBanner1!;
        Assert.False(early.IsVisible);

        // The creation due at one second still happens. It destroys the early view and puts
        // another in its place, so a reference kept from before the timetable goes stale.
        var mark = game.Log.Count;
        game.Run(1f);
        Assert.Contains("Destroying banner view LEFT", LogSince(game, mark));
        Assert.True(early.IsDestroyed);
        Assert.NotSame(early, m.SmartBanner1);
        Assert.False(m.SmartBanner1!.IsVisible);
    }

    [Fact]
    public void ShowAndHide_TheTopAndBottomBanners()
    {
        using var game = AdsRun.Start(AdsRun.Test);
        game.Run(1.1f);
        AdsRun.Settle(game);
        var m = AdsRun.Manager;
        // Both views exist and are loaded by now, so showing takes effect at once, without another
        // step.
        m.ShowBannerBottom();
        m.ShowBannerTop();
        Assert.True(game.LogContains("Showing banner view Right"));
        Assert.True(game.LogContains("Showing banner view LEFT"));
        Assert.True(m.SmartBanner1!.IsOnScreen);
        Assert.True(m.SmartBanner2!.IsOnScreen);
        Assert.Equal(AdsClient.BannerStripHeight, game.Ads.ReservedTop);

        // The reserved room belongs to the ad client, not to the scene, so the next scene opens
        // with the strip height kept free at the bottom.
        SceneManager.LoadScene(AdsRun.Other);
        game.Step(2);
        Assert.Equal(AdsClient.BannerStripHeight, game.Ads.ReservedBottom);

        m.HideBannerAdTop();
        m.HideBannerAdBottom();
        Assert.False(m.SmartBanner1.IsVisible);
        Assert.False(m.SmartBanner2.IsVisible);
        // Hidden, their strips stay as empty room until a scene opens without them.
        Assert.False(game.Ads.ShowsTopStrip || game.Ads.ShowsBottomStrip);
        Assert.Equal(AdsClient.BannerStripHeight, game.Ads.ReservedTop);
        // Opening a scene with both strips hidden is what gives the room back; hiding alone
        // doesn't move the layout of the scene in play.
        SceneManager.LoadScene(AdsRun.Test);
        game.Step(2);
        Assert.Equal(0f, game.Ads.ReservedTop);
        Assert.Equal(0f, game.Ads.ReservedBottom);
    }

    [Fact]
    public void Hiding_BeforeAViewExists_QueuesItsCreation()
    {
        using var game = AdsRun.Start(AdsRun.Test);
        game.Step();
        var m = AdsRun.Manager;
        // Hiding goes through the same path as showing when the view is missing, so even this call
        // leads to a hidden banner one step later.
        m.HideBannerAdBottom();
        Assert.Null(m.SmartBanner2);
        game.Step();
        Assert.NotNull(m.SmartBanner2);
        Assert.False(m.SmartBanner2!.IsVisible);
    }

    [Fact]
    public void EveryShowingOfTheRectangle_RecreatesIt_AndTheLastOneIsShown()
    {
        using var game = AdsRun.Start(AdsRun.Test);
        game.Step();
        AdsRun.Settle(game);
        var m = AdsRun.Manager;
        var atStart = m.BigBanner!;
        // Each showing destroys the present rectangle and requests a new one. With the one from
        // the start that makes three requests and two destroyed views, and any reference held
        // across a call points to a dead view.
        m.ShowMediumBanner();
        var first = m.BigBanner!;
        m.ShowMediumBanner();
        var second = m.BigBanner!;
        Assert.True(atStart.IsDestroyed);
        Assert.True(first.IsDestroyed);
        Assert.False(second.IsDestroyed);
        Assert.Equal(2, game.LogCount("Destroying Rect banner view."));
        Assert.Equal(2, game.LogCount("Showing Rect banner view."));
        Assert.Equal(3, game.Ads.RequestCount(AdFormat.MediumRectangle));
        AdsRun.Settle(game);
        Assert.True(second.IsOnScreen);
        Assert.True(game.Find("AdsOverlay/Banners/Rectangle Center").activeInHierarchy);
        // Checks the whole list of banners, so a destroyed rectangle left on screen behind the new
        // one would fail the test.
        Assert.Single(game.Ads.Banners, b => b.Size == AdSize.MediumRectangle && b.IsOnScreen);
    }

    [Fact]
    public void HidingAHiddenRectangle_HidesItAgainAndLogs()
    {
        using var game = AdsRun.Start(AdsRun.Test);
        game.Step();
        // The second call isn't skipped: hiding a hidden rectangle changes nothing but still
        // writes its log line.
        AdsRun.Manager.HideMediumBannerEvent();
        AdsRun.Manager.HideMediumBannerEvent();
        Assert.Equal(2, game.LogCount("Hiding Rect banner view."));
        Assert.False(AdsRun.Manager.BigBanner!.IsVisible);
    }

    [Fact]
    public void ABannerThatFailedToLoad_StaysAndShowsNothing()
    {
        using var game = AdsRun.Start(AdsRun.Test, AdFill.Never);
        game.Run(1.1f);
        AdsRun.Settle(game);
        AdsRun.Manager.ShowBannerBottom();
        // The view accepts the request to show although it has no advertisement. Nothing is drawn,
        // and the overlay gets no object for it.
        Assert.True(AdsRun.Manager.SmartBanner2!.IsVisible);
        Assert.False(AdsRun.Manager.SmartBanner2.IsOnScreen);
        Assert.Null(game.TryFind("AdsOverlay/Banners/Banner Bottom"));
    }

    /// <summary>Buttons along the top and bottom edges of the screen, where the banners are placed.</summary>
    static readonly string EdgeButtons = Fixtures.Register("ads-edge-buttons", () =>
    {
        // Leaves out app open ads, which could cover the buttons for a reason this test isn't
        // about.
        AdsManagerSetup.Create(AdsType.TestAds, useAppOpenAd: false);
        var root = SceneKit.RootCanvas("Canvas").transform;
        // Two edges times x = -300, 0 and 300 give six buttons, each centred 40 units in from its
        // edge, where a strip would lie.
        foreach (var (name, anchor, y) in new[] { ("Top", SceneKit.TopCentre, -40f), ("Bottom", SceneKit.BottomCentre, 40f) })
            for (var x = -300; x <= 300; x += 300)
                SceneKit.PlainButton(root, name + x, SharedArt.Play, Vector2.zero, new Vector2(100f, 80f)).Anchored(anchor, new Vector2(x, y));
    });

    [Fact]
    public void ShownBanners_CoverNoControlAtTheEdges_NorTakeItsTouch()
    {
        using var game = AdsRun.Start(EdgeButtons);
        game.Run(1.1f);
        AdsRun.Settle(game);
        AdsRun.Manager.ShowBannerTop();
        AdsRun.Manager.ShowBannerBottom();
        // The step lets the layout make room for the strips before the buttons are tapped.
        game.Step();
        Assert.True(AdsRun.Manager.SmartBanner1!.IsOnScreen && AdsRun.Manager.SmartBanner2!.IsOnScreen);
        // Every button adds to the same counter, so six clicks mean that no tap was lost to a
        // banner.
        var clicks = 0;
        foreach (var button in game.FindObjectOfType<Canvas>().GetComponentsInChildren<Button>())
        {
            button.onClick.AddListener(() => clicks++);
            game.Tap(button.gameObject);
        }
        Assert.Equal(6, clicks);
    }

    [Fact]
    public void TheMediumRectangle_OverTheSettingsPopup_LeavesEveryControlOfItFree()
    {
        using var game = AdsRun.Start(AdsRun.Test);
        // Runs past the timed loads first, so that no late creation replaces or hides a view while
        // the popup is checked.
        AdsRun.PastTimetable(game);
        SceneManager.LoadScene(DishScenes.KitchenMenu);
        game.Step(2);
        game.Tap("KitchenMenuCanvas/SettingsButton");
        game.Step();
        Assert.True(AdsRun.Manager.BigBanner!.IsOnScreen);
        var board = game.Find("KitchenMenuCanvas/SettingPanelPopup/Board");
        foreach (var name in new[] { "SoundButton", "MusicButton", "HomeButton", "BackButton", "CloseButton" })
        {
            var control = board.transform.Find(name)!.gameObject;
            // Asks what a touch at the control's own position would hit. A child of the control,
            // such as its icon, counts as the control; anything else is named in the failure
            // message.
            var top = game.TopObjectAt(game.ScreenPositionOf(control));
            Assert.True(top != null && top.transform.IsChildOf(control.transform), $"{name} is covered by '{top?.name}'");
        }
    }
}
