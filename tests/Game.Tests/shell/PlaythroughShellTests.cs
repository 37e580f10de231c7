/*
 * Drives title, loading, kitchen menu, cake menu and dish selection by object paths and scene
 * names, checking scene changes, audible music, time scale and banner state on the way. The static
 * helpers carry the route: StartRun gives a harness whose ad requests are filled quickly,
 * ToKitchenMenu goes from the start to the kitchen menu, and ToCakeMenu continues from there. They
 * have to be called in that order, because each taps controls of the scene the previous one
 * reached. Advertisements open over the menus, so the helpers close them before the next tap.
 * Preferences hold the music switches, and the music test carries them into a second launch
 * through a data folder.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

/// <summary>The shell played from the start of a run, through the real scenes, as a child would tap them.</summary>
public class PlaythroughShellTests
{
    /// <summary>
    /// Fills each ad request after 0.1 s, so the tests meet advertisements at predictable points
    /// instead of depending on chance. The caller owns the harness and disposes it with using.
    /// </summary>
    static GameHarness StartRun()
    {
        var game = GameHarness.Start();
        game.Ads.Settings.Fill = AdFill.Always;
        game.Ads.Settings.Latency = 0.1f;
        return game;
    }

    /// <summary>Closes an advertisement that covers the screen, as the child would.</summary>
    static void CloseAds(GameHarness game)
    {
        // Settling first lets an advertisement that is still on its way arrive before the first
        // close. The loop stops as soon as CloseAd reports nothing to close, and at three closes
        // at the latest, so ads that keep coming can't hang the test.
        game.SettleServices();
        for (var i = 0; i < 3 && game.CloseAd(); i++) game.SettleServices();
    }

    /// <summary>
    /// Expects a run that hasn't yet left the title. Each RunUntil limit is also a check on pace:
    /// loading must open within 1.5 s of the tap on Play, and the kitchen menu within 6 s after
    /// that. The last 2.5 s give the menu's own advertisement time to appear, so that CloseAds can
    /// clear it.
    /// </summary>
    static void ToKitchenMenu(GameHarness game)
    {
        game.RunUntil(() => game.ActiveScene == DishScenes.Title, seconds: 3f);
        game.Step();
        game.Tap("TitleCanvas/PlayButton");
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, seconds: 1.5f);
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, seconds: 6f);
        game.Run(2.5f);
        CloseAds(game);
    }

    [Fact]
    public void StartUp_FromBuildIndexZero_ReachesTheTitle_WithTheRunsSurvivors()
    {
        using var game = StartRun();
        Assert.Equal(DishScenes.Splash, game.ActiveScene);
        // Brackets the splash time: the splash must still be there after 1.3 s, and the title must
        // be there within the next 0.5 s, so the change falls between about 1.3 and 1.8 s.
        game.Run(1.3f);
        Assert.Equal(DishScenes.Splash, game.ActiveScene);
        game.RunUntil(() => game.ActiveScene == DishScenes.Title, seconds: 0.5f);

        Assert.True(AdsManager.instance != null);
        Assert.True(GameManager.Instance != null);
        Assert.True(BGsoundController.Instance != null);
        var music = GameObject.Find(SoundSetups.TitleMusicName);
        Assert.NotNull(music);
        Assert.True(music!.GetComponent<AudioSource>()!.isPlaying);
        // The controller must exist once only; a second one could play a tune over the first.
        Assert.Single(EngineObject.FindObjectsOfType<BGsoundController>());
        Assert.Equal(new[] { "music-title" }, AudibleMusic());
    }

    /// <summary>The tunes that can be heard now: music sources that play, enabled, unmuted and not at volume 0.</summary>
    static string[] AudibleMusic()
    {
        // Clips are picked by the "music-" prefix of their names, so sound effects don't count.
        // Callers compare the whole array, which means a second tune playing at the same time
        // fails them as surely as a missing one.
        var heard = new System.Collections.Generic.List<string>();
        foreach (var s in EngineObject.FindObjectsOfType<AudioSource>())
            if (s.isActiveAndEnabled && s.isPlaying && !s.mute && s.volume > 0f && s.clip != null && s.clip.name.StartsWith("music-", System.StringComparison.Ordinal))
                heard.Add(s.clip.name);
        return heard.ToArray();
    }

    /// <summary>
    /// Needs the kitchen menu to be open and free of advertisements, since it starts with a tap on
    /// its first page.
    /// </summary>
    static void ToCakeMenu(GameHarness game)
    {
        game.Tap("KitchenMenuCanvas/SweetKitchens/Pages/Page0");
        game.RunUntil(() => game.ActiveScene == DishScenes.CakeMenu, seconds: 1f);
        game.Run(1f);
        CloseAds(game);
    }

    /// <summary>The kitchen menu's popup: its music switch ("Volume") pressed once, then closed.</summary>
    static void SwitchTitleMusic(GameHarness game)
    {
        // The button toggles, so calling this twice restores the earlier state. Closing the popup
        // asks for an interstitial, which has to be cleared before the menu can be tapped again.
        game.Tap("KitchenMenuCanvas/SettingsButton");
        game.Tap("KitchenMenuCanvas/SettingPanelPopup/Board/MusicButton");
        game.Tap("KitchenMenuCanvas/SettingPanelPopup/Board/CloseButton");
        CloseInterstitial(game);
    }

    /// <summary>An interstitial asked for shows after the manager's short wait; the child closes it.</summary>
    static void CloseInterstitial(GameHarness game)
    {
        // Polls until the advertisement is up, for at most 600 rounds. If none comes the loop just
        // ends, CloseAds finds nothing, and the wait for the cover below decides the outcome.
        for (var i = 0; i < 600 && game.Ads.Showing == null; i++) game.SettleServices();
        CloseAds(game);
        // The loading cover takes touches, so returning while it is still on would make the
        // caller's next tap fail.
        game.RunUntil(() => !game.Find("AdsManager/AdLoadingCover").activeInHierarchy, 3f, "the advertisement cover has gone");
    }

    [Fact]
    public void EachMenuCluster_PlaysItsOwnTune_AndItsMusicSwitchActsOnThatTuneOnly()
    {
        // A fresh GUID in the folder name keeps stored preferences of other runs out of this test,
        // which depends on both switches starting in their default state.
        var folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kitchen-play-music-" + System.Guid.NewGuid().ToString("N"));
        using (var first = GameHarness.Start(dataFolder: folder))
        {
            first.Ads.Settings.Fill = AdFill.Always;
            first.Ads.Settings.Latency = 0.1f;
            ToKitchenMenu(first);
            Assert.Equal(new[] { "music-title" }, AudibleMusic());
            // The title cluster's switch off: its tune stops, the cake menu's still plays.
            SwitchTitleMusic(first);
            // The two switches are stored with opposite meanings: "Volume" is 0 when the title
            // tune is off, while "BGSound", checked further down, is 1 when the cake menu's tune
            // is off.
            Assert.Equal(0, Prefs.GetInt("Volume"));
            Assert.Empty(AudibleMusic());
            ToCakeMenu(first);
            Assert.Equal(new[] { "music-cake-menu" }, AudibleMusic());
            // The cake cluster's switch off.
            // The cake menu plays the Christmas tune before the Christmas cake; then its switch goes off.
            BGsoundController.Instance.ChrismassSoundPlayAsBG();
            // The Christmas tune takes the place of the cake menu's tune rather than joining it.
            // The switch pressed next must therefore silence whatever this cluster is playing, not
            // just its usual tune.
            Assert.Equal(new[] { "music-christmas" }, AudibleMusic());
            first.Tap("CakeMenuCanvas/SettingsButton");
            first.Run(0.6f);
            first.Tap("CakeMenuCanvas/SettingsPanel/Body/MusicOff");
            Assert.Equal(1, Prefs.GetInt("BGSound"));
            Assert.Empty(AudibleMusic());
            first.Tap("CakeMenuCanvas/SettingsPanel/Body/Close");
            CloseInterstitial(first);

            // Back to the kitchen menu through the dish selection: the title cluster's switch alone brings its tune back.
            first.Tap("CakeMenuCanvas/SelectionButton");
            first.RunUntil(() => first.ActiveScene == DishScenes.Selection, seconds: 0.5f);
            // The tile grows into place, so the tap waits until its scale is almost 1.
            first.RunUntil(() => first.Find("SelectionCanvas/Content/kitchens").transform.localScale.x > 0.99f, 5f, "the kitchens tile popped in");
            first.Tap("SelectionCanvas/Content/kitchens");
            first.RunUntil(() => first.ActiveScene == DishScenes.KitchenMenu, seconds: 1f);
            CloseInterstitial(first);
            // Returning to the kitchen menu must not restart the tune, because "Volume" is still
            // 0. The next two switches turn it on and off again, leaving both clusters stored as
            // off for the second launch.
            Assert.Empty(AudibleMusic());
            SwitchTitleMusic(first);
            Assert.Equal(new[] { "music-title" }, AudibleMusic());
            SwitchTitleMusic(first);
            Assert.Empty(AudibleMusic());
            // Preferences are written out before the files are copied; otherwise the copy could
            // miss the latest switch. Copying inside the using block fixes the state at this
            // point, whatever disposing the harness does to the folder.
            Prefs.Store.Save();
            System.IO.Directory.CreateDirectory(folder + "-kept");
            foreach (var f in System.IO.Directory.GetFiles(folder)) System.IO.File.Copy(f, System.IO.Path.Combine(folder + "-kept", System.IO.Path.GetFileName(f)));
        }

        // The next launch, with both switches stored off: the title cluster's switch alone brings its tune back.
        using var game = GameHarness.Start(dataFolder: folder + "-kept");
        game.Ads.Settings.Fill = AdFill.Always;
        game.Ads.Settings.Latency = 0.1f;
        ToKitchenMenu(game);
        Assert.Empty(AudibleMusic());
        var popup = game.FindObjectOfType<SettingPopup>();
        // The button must show the stored state straight after launch, before anyone has pressed
        // it.
        Assert.Same(popup.MusicOff, popup.MusicButton.image!.sprite);
        SwitchTitleMusic(game);
        Assert.Same(popup.MusicOn, popup.MusicButton.image!.sprite);
        Assert.Equal(new[] { "music-title" }, AudibleMusic());
        // The cake menu stays silent although the title tune is back on, since its own "BGSound"
        // setting is still off.
        ToCakeMenu(game);
        Assert.Empty(AudibleMusic());
    }

    [Fact]
    public void Title_ThroughLoading_ToTheKitchenMenu()
    {
        using var game = StartRun();
        ToKitchenMenu(game);
        Assert.Equal(DishScenes.KitchenMenu, game.ActiveScene);
        // Reaching the menu the normal way leaves the ForUI flag unset and the big banner hidden.
        Assert.False(GameManager_Quessel.Instance.ForUI);
        Assert.False(AdsManager.instance.BigBanner!.IsVisible);
        game.Tap("KitchenMenuCanvas/SweetKitchens/Next");
        game.Run(0.6f);
        Assert.Equal(1, game.Find("KitchenMenuCanvas/SweetKitchens").GetComponent<modelSelection>()!.counter);
    }

    [Fact]
    public void SettingsPopup_PausesTheGame_AndBack_ReachesATitleThatRuns()
    {
        using var game = StartRun();
        ToKitchenMenu(game);
        game.Tap("KitchenMenuCanvas/SettingsButton");
        // Opening the popup freezes scaled time. The banner is checked only after the ad service
        // has settled, as a shown rectangle is loaded anew.
        Assert.Equal(0f, Time.timeScale);
        game.SettleServices();
        Assert.True(AdsManager.instance.BigBanner!.IsVisible);

        game.Tap("KitchenMenuCanvas/SettingPanelPopup/Board/BackButton");
        game.RunUntil(() => game.ActiveScene == DishScenes.Title, seconds: 1f);
        // The time scale outlives a scene change, so leaving through the back button has to
        // restore it.
        Assert.Equal(1f, Time.timeScale);
        Assert.False(AdsManager.instance.BigBanner!.IsVisible);

        // A frozen title would never get through its one-second wait.
        game.Step();
        game.Tap("TitleCanvas/PlayButton");
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, seconds: 1.5f);
    }

    [Fact]
    public void CakeMenu_ToTheDishSelection_AndHome()
    {
        // Walks to the cake menu, on to the selection and back by the home button, to check that
        // the menu builds itself properly a second time.
        using var game = StartRun();
        ToKitchenMenu(game);
        game.Tap("KitchenMenuCanvas/SweetKitchens/Pages/Page0");
        game.RunUntil(() => game.ActiveScene == DishScenes.CakeMenu, seconds: 1f);
        game.Run(1f);
        CloseAds(game);
        Assert.Equal("Day 1", game.FindObjectOfType<MainMenu_CakeNew>().Day.text);

        game.Tap("CakeMenuCanvas/SelectionButton");
        game.RunUntil(() => game.ActiveScene == DishScenes.Selection, seconds: 0.5f);
        game.Run(1f);
        game.Tap("SelectionCanvas/HomeButton");
        game.RunUntil(() => game.ActiveScene == DishScenes.CakeMenu, seconds: 0.5f);
        game.Run(2.5f);
        CloseAds(game);
        // Extra time after the ads are closed lets the play button come to rest before its
        // position is read.
        game.Run(1f);
        // Compared to one decimal place, so tiny rounding left over from the movement doesn't fail
        // the test.
        Assert.Equal(154f, game.FindObjectOfType<MainMenu_CakeNew>().playButton.anchoredPosition.y, 1);
        Assert.Equal(0.3f, BGsoundController.Instance.GetComponent<AudioSource>()!.volume);
    }
}
