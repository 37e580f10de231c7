/*
 * Checks that the cake menu and the dish selection each send one analytics event when they start,
 * and that each listed way out of a menu or panel leads to one interstitial. Both tests begin in
 * StartSelection, which brings the advertisement manager to a state where it can show something.
 * The mode is test ads unless a test asks for live ones, as the event test does.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Tests.Ads;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

/// <summary>What the cake cluster's menus ask of the advertisement manager: their events and their interstitials.</summary>
public class MenuAdvertisementTests
{
    const string Canvas = "SelectionCanvas/";

    /// <summary>The dish selection with the advertisement manager past its start-up timetable, so an interstitial is ready.</summary>
    static GameHarness StartSelection(AdsType mode = AdsType.TestAds)
    {
        var game = CakeMenuRun.Start(DishScenes.Selection);
        AdsManagerSetup.Create(mode, useAppOpenAd: false);
        var s = game.Ads.Settings;
        // Fill and latency are set before the timetable is run through, so that the requests made
        // during it are answered at once.
        s.Fill = AdFill.Always;
        s.Latency = 0f;
        AdsRun.PastTimetable(game);
        return game;
    }

    static SelectionController Selection(GameHarness game) => game.FindObjectOfType<SelectionController>();

    [Theory]
    [InlineData(DishScenes.CakeMenu, "MainCake_Selection")]
    [InlineData(DishScenes.Selection, "Cooking_Selection")]
    public void EachMenuOfTheCakeCluster_SendsItsEvent_WhenItStarts(string menu, string sent)
    {
        using var game = StartSelection(AdsType.LiveAds);
        // Starting the selection may already have sent events. With two sent so far, before is 2
        // and the comparison begins at the third, so only those of the load below count.
        var before = game.AnalyticsEvents.Count;
        SceneManager.LoadScene(menu);
        game.Step(2);
        // The event is read only after two frames and after the services have settled, since it
        // need not arrive in the frame of the load.
        game.SettleServices();
        Assert.Equal(new[] { sent }, System.Linq.Enumerable.Skip(game.AnalyticsEvents, before));
    }

    [Theory]
    [InlineData("levelSelection")]
    [InlineData("play")]
    [InlineData("Home")]
    [InlineData("LevelSelectionPanelClose")]
    [InlineData("SettinCrossButton")]
    public void EveryWayOutOfAMenuOrPanel_AsksForOneInterstitial(string action)
    {
        using var game = StartSelection();
        var selection = Selection(game);
        // Built stand-ins for the dishes, so the loads go through.
        for (var i = 0; i < selection.sceneNames.Length; i++) selection.sceneNames[i] = FillBarFixtures.Target;
        // Nothing may have been shown during the setup, or the count of 1 at the end would prove
        // nothing about the action.
        Assert.Equal(0, game.Ads.ShownCount(AdFormat.Interstitial));
        switch (action)
        {
            case "levelSelection":
                selection.levelSelection(5);
                break;
            case "play":
                selection.play();
                break;
            case "Home":
                selection.Home();
                break;
            // Opening the panel is part of this path, so the final count of 1 also shows that
            // opening it and closing it don't ask for one each.
            case "LevelSelectionPanelClose":
                game.Tap(Canvas + "Content/Cakes");
                game.Run(0.6f);
                game.Tap(Canvas + "CakesPanel/Body/Close");
                game.Run(0.6f);
                break;
            default:
                game.Tap(Canvas + "SettingsButton");
                game.Run(0.6f);
                game.Tap(Canvas + "SettingsPanel/Body/Close");
                game.Run(0.6f);
                break;
        }
        // The interstitial comes after a wait, not in the frame of the action, so the count is
        // read only once that has passed.
        AdsRun.PastInterstitialWait(game);
        Assert.Equal(1, game.Ads.ShownCount(AdFormat.Interstitial));
        Assert.Equal(AdFormat.Interstitial, game.Ads.Showing!.Format);
    }
}
