/*
 * Checks the kitchen menu's settings popup: its two switches, the pause while it is open, and the
 * ways out to the title and the splash. Here 1 means on and 0 off, the reverse of the settings
 * panel. The key names mislead: "Music" holds the sound switch, which drives the SoundManager's
 * sources, and "Volume" holds the switch for the background music. Start returns before the first
 * frame, so each test can set preferences and volumes and then call Step to let the popup apply
 * them.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

public class SettingPopupTests
{
    const string Canvas = "KitchenMenuCanvas/";
    const string Board = Canvas + "SettingPanelPopup/Board/";

    /// <summary>The kitchen menu with the surviving "BgSound" music object it expects.</summary>
    static GameHarness Start(out AudioSource music)
    {
        // The music object must exist before the first frame, when the popup applies the stored
        // switches to it. Its volume of 0.3 is neither the on nor the off level, so any change by
        // the popup shows.
        var game = GameHarness.Start(DishScenes.KitchenMenu);
        music = new GameObject(SettingPopup.MusicObjectName).AddComponent<AudioSource>();
        music.volume = 0.3f;
        return game;
    }

    static SettingPopup Popup(GameHarness game) => game.FindObjectOfType<SettingPopup>();

    [Fact]
    public void FirstStart_StoresTheSwitchesOn_AndPlaysAtFullVolume()
    {
        using var game = Start(out var music);
        var sounds = game.FindObjectOfType<SoundManager>();
        // An odd starting volume, so that the 1 expected below can only have been set by the
        // popup.
        sounds.effectSource.volume = 0.2f;
        game.Step();
        Assert.Equal(1, Prefs.GetInt("IsFirstTime"));
        Assert.Equal(1, Prefs.GetInt("Music"));
        Assert.Equal(1, Prefs.GetInt("Volume"));
        Assert.Equal(1f, sounds.effectSource.volume);
        Assert.Equal(1f, sounds.loopSource.volume);
        // Background music counts as fully on at 0.8, while the effect and loop sources go to 1.
        Assert.Equal(0.8f, music.volume);
    }

    [Fact]
    public void LaterStart_ShowsAndAppliesTheStoredSwitches()
    {
        using var game = Start(out var music);
        // Marks the first start as over; otherwise the switches would be stored as on and the
        // zeros below lost.
        Prefs.SetInt("IsFirstTime", 1);
        Prefs.SetInt("Music", 0);
        Prefs.SetInt("Volume", 0);
        game.Step();
        var popup = Popup(game);
        var sounds = game.FindObjectOfType<SoundManager>();
        Assert.Equal(0f, sounds.effectSource.volume);
        Assert.Equal(0f, sounds.loopSource.volume);
        Assert.All(sounds.ExtraSound, s => Assert.Equal(0f, s.volume));
        Assert.Equal(0f, music.volume);
        // The button's picture is compared by reference with the popup's own "off" sprite, so the
        // display must match the stored switch as well as the volume.
        Assert.Same(popup.SoundOff, popup.SoundButton.image!.sprite);
        Assert.Same(popup.MusicOff, popup.MusicButton.image!.sprite);
    }

    [Fact]
    public void Open_PausesTheGame_AndIgnoresASecondOpen_CloseResumes()
    {
        using var game = Start(out _);
        game.Step();
        var popup = Popup(game);
        var sounds = game.FindObjectOfType<SoundManager>();
        game.Tap(Canvas + "SettingsButton");
        Assert.True(popup.SettingPanelPopup.activeSelf);
        Assert.True(popup.SettingCloseButton.gameObject.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(GameManager_Quessel.Instance.ForUI);
        // Opening silences the loop and the extra sources although the sound switch is still on;
        // closing brings them back to 1.
        Assert.Equal(0f, sounds.loopSource.volume);
        Assert.All(sounds.ExtraSound, s => Assert.Equal(0f, s.volume));

        game.ClearSounds();
        // Called directly, because the popup is already open. A second open that ran through would
        // play its click again, so silence shows that it stopped early.
        popup.settingPanelOpen();
        Assert.Empty(game.SoundsPlayed);

        game.Tap(Board + "CloseButton");
        Assert.False(popup.SettingPanelPopup.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(GameManager_Quessel.Instance.ForUI);
        Assert.Equal(1f, sounds.loopSource.volume);
        Assert.All(sounds.ExtraSound, s => Assert.Equal(1f, s.volume));
    }

    [Fact]
    public void SoundButton_PressedTwice_RestoresTheSwitchAndVolumes_ClickingBeforeItGoesQuiet()
    {
        using var game = Start(out _);
        game.Step();
        var popup = Popup(game);
        var sounds = game.FindObjectOfType<SoundManager>();
        game.Tap(Canvas + "SettingsButton");
        game.ClearSounds();

        game.Tap(Board + "SoundButton");
        Assert.Equal(0, Prefs.GetInt("Music"));
        Assert.Equal(0f, sounds.effectSource.volume);
        Assert.Equal(0f, sounds.loopSource.volume);
        Assert.Same(popup.SoundOff, popup.SoundButton.image!.sprite);
        // The click is played before the switch mutes its source. The harness noted it as audible
        // at that moment, although the source's volume is 0 by now.
        var click = game.LastSound(sounds.effectSource.name);
        Assert.NotNull(click);
        Assert.Equal(sounds.buttonClick.name, click!.ClipName);
        Assert.True(click.Audible);

        game.Tap(Board + "SoundButton");
        Assert.Equal(1, Prefs.GetInt("Music"));
        // The second press brings back both the stored 1 and the full volume, so two presses leave
        // the switch as it was.
        Assert.Equal(1f, sounds.effectSource.volume);
        Assert.Same(popup.SoundOn, popup.SoundButton.image!.sprite);
    }

    [Fact]
    public void MusicButton_TogglesTheBackgroundMusic()
    {
        using var game = Start(out var music);
        game.Step();
        var popup = Popup(game);
        game.Tap(Canvas + "SettingsButton");
        // Touches the "Volume" key and the surviving music object: 0.8 goes to 0 and back to 0.8.
        game.Tap(Board + "MusicButton");
        Assert.Equal(0, Prefs.GetInt("Volume"));
        Assert.Equal(0f, music.volume);
        Assert.Same(popup.MusicOff, popup.MusicButton.image!.sprite);
        game.Tap(Board + "MusicButton");
        Assert.Equal(1, Prefs.GetInt("Volume"));
        Assert.Equal(0.8f, music.volume);
        Assert.Same(popup.MusicOn, popup.MusicButton.image!.sprite);
    }

    [Fact]
    public void Back_LeavesForTheTitle_WithTheGameRunning()
    {
        using var game = Start(out _);
        game.Step();
        game.Tap(Canvas + "SettingsButton");
        game.Tap(Board + "BackButton");
        // The scene change takes effect in the next frame. The time scale outlives a scene, so it
        // has to be 1 again or the title would stand still.
        game.Step();
        Assert.Equal(DishScenes.Title, game.ActiveScene);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(GameManager_Quessel.Instance.ForUI);
    }

    [Fact]
    public void Home_LeavesForTheSplash_AfterAQuarterSecond()
    {
        using var game = Start(out _);
        game.Step();
        game.Tap(Canvas + "SettingsButton");
        game.Tap(Board + "HomeButton");
        // The pause is lifted at once, before the delay; at time scale 0 a delay counted in game
        // time would never run out.
        Assert.Equal(1f, Time.timeScale);
        // After 0.2 seconds the menu is still there, and the splash must come within another 0.2,
        // which brackets the quarter second.
        game.Run(0.2f);
        Assert.Equal(DishScenes.KitchenMenu, game.ActiveScene);
        game.RunUntil(() => game.ActiveScene == DishScenes.Splash, seconds: 0.2f);
    }

    [Theory]
    [InlineData("HomeButton")]
    [InlineData("BackButton")]
    public void Leaving_HidesTheMediumRectangle(string button)
    {
        using var game = Start(out _);
        AdsManagerSetup.Create(AdsType.TestAds);
        game.Run(1.2f);
        // The ads service has to be started and its pending answers delivered before the popup
        // opens; the second call does the same for the banner that the opening asks for.
        game.SettleServices();
        game.Tap(Canvas + "SettingsButton");
        game.SettleServices();
        var ads = AdsManager.instance;
        Assert.True(ads.BigBanner!.IsVisible);

        game.Tap(Board + button);
        // Long enough for the slower way out, Home with its quarter second, so one wait serves
        // both buttons.
        game.Run(0.4f);
        Assert.NotEqual(DishScenes.KitchenMenu, game.ActiveScene);
        // The ads manager lives on after the menu scene is left, so the banner would stay on
        // screen unless leaving hides it.
        Assert.False(ads.BigBanner!.IsVisible);
    }
}
