/*
 * Checks the settings panel that the selection scene and the cake menu both open: its music, sound
 * and vibration switches, what they store, and its opening and closing animation. In these
 * preferences 0 means on and 1 means off, so a missing key reads as on. Tests write preferences
 * after the start but before the first Step, because the panel takes them up when it starts
 * running.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

public class SettingPanelTests
{
    const string Canvas = "SelectionCanvas/";
    const string Body = Canvas + "SettingsPanel/Body/";

    static SettingPanel Panel(GameHarness game) => game.FindObjectOfType<SettingPanel>();

    /// <summary>
    /// Waits 0.6 seconds for the panel to finish growing, so its buttons and scale are at rest when
    /// the test goes on.
    /// </summary>
    static void Open(GameHarness game)
    {
        game.Tap(Canvas + "SettingsButton");
        game.Run(0.6f);
    }

    [Fact]
    public void FreshInstall_ShowsEverySwitchOn()
    {
        using var game = CakeMenuRun.Start(DishScenes.Selection);
        game.Step();
        var p = Panel(game);
        // Each switch is a pair: the "off" picture is a child of the "on" picture. When on, the
        // child is inactive and the parent's Image is enabled; when off, it is the other way
        // round.
        foreach (var off in new[] { p.OffimgMusic, p.OffImgSound, p.OffImgVibration })
        {
            Assert.False(off.activeSelf);
            Assert.True(off.transform.parent!.GetComponent<Image>()!.enabled);
        }
        Assert.True(BGsoundController.Instance.GetComponent<AudioSource>()!.enabled);
        Assert.True(SoundManagerTavrin.instance.Effects.enabled);
    }

    [Fact]
    public void MusicStoredOff_KeepsTheMusicOff_UntilMusicOnIsPressed()
    {
        using var game = CakeMenuRun.Start(DishScenes.Selection);
        Prefs.SetInt("BGSound", 1);
        game.Step();
        var music = BGsoundController.Instance.GetComponent<AudioSource>()!;
        var p = Panel(game);
        Assert.False(music.enabled);
        Assert.True(p.OffimgMusic.activeSelf);

        Open(game);
        // Opening the panel and leaving it open must not bring the music back; only the button
        // may.
        game.Run(1f);
        Assert.False(music.enabled);
        game.Tap(Body + "MusicOn");
        Assert.True(music.enabled);
        Assert.False(p.OffimgMusic.activeSelf);
        Assert.Equal(0, Prefs.GetInt("BGSound"));
    }

    [Theory]
    [InlineData("MusicOff", "BGSound", 1)]
    [InlineData("MusicOn", "BGSound", 0)]
    [InlineData("SoundOff", "GameSounds", 1)]
    [InlineData("SoundOn", "GameSounds", 0)]
    [InlineData("VibrationOff", "Vibrate", 1)]
    [InlineData("VibrationOn", "Vibrate", 0)]
    public void Switches_StoreZeroForOn_OneForOff_AndShowIt(string button, string key, int stored)
    {
        using var game = CakeMenuRun.Start(DishScenes.Selection);
        // Starts from the opposite value, so the press has to change something: for a stored 1 the
        // key begins at 0.
        Prefs.SetInt(key, 1 - stored);
        game.Step();
        Open(game);
        game.Tap(Body + button);
        // The default of -1 tells a missing key apart from a stored 0.
        Assert.Equal(stored, Prefs.GetInt(key, -1));

        var p = Panel(game);
        var off = key == "BGSound" ? p.OffimgMusic : key == "GameSounds" ? p.OffImgSound : p.OffImgVibration;
        Assert.Equal(stored == 1, off.activeSelf);
        Assert.Equal(stored == 0, off.transform.parent!.GetComponent<Image>()!.enabled);
        // Music and effects must follow their switch at once. Vibration has no sound source to
        // check, so only its key and pictures are compared.
        if (key == "BGSound") Assert.Equal(stored == 0, BGsoundController.Instance.GetComponent<AudioSource>()!.enabled);
        if (key == "GameSounds") Assert.Equal(stored == 0, SoundManagerTavrin.instance.Effects.enabled);
    }

    [Fact]
    public void Cross_ShrinksThePanelAway()
    {
        using var game = CakeMenuRun.Start(DishScenes.Selection);
        game.Step();
        Open(game);
        var panel = Panel(game).settingPanelGO;
        // The panel's first child carries the scale, compared to two decimals.
        Assert.Equal(0.85f, panel.transform.GetChild(0).localScale.x, 2);
        game.Tap(Body + "Close");
        // Right after the press the panel is still active, since it is switched off only once the
        // shrinking has ended.
        Assert.True(panel.activeSelf);
        game.Run(0.6f);
        Assert.False(panel.activeSelf);
    }

    [Fact]
    public void CakeMenu_OpensTheSamePanel_AtItsOwnSize()
    {
        using var game = CakeMenuRun.Start();
        game.Step();
        game.Tap(CakeMenuRun.Canvas + "SettingsButton");
        game.Run(0.6f);
        // The same panel rests at 0.7 here against 0.85 in the selection scene, so the scale
        // belongs to each scene's setup.
        Assert.Equal(0.7f, game.Find(CakeMenuRun.Canvas + "SettingsPanel/Body").transform.localScale.x, 2);
    }
}
