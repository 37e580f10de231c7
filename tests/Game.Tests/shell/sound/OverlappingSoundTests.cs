/*
 * Checks the cake set's effects manager, which plays numbered and random one-shots, and the music
 * controllers that live on past a scene load. Stored switches are read when a scene comes up, so
 * Start opens an empty scene, writes the switches and only then loads the real one. Tests look at
 * the sources and at the harness's sound records. The music tests load the same scene twice, to
 * show that the first music object stays and a second copy does not take over.
 */
using System.Collections.Generic;
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The cake set: overlapping numbered one-shots, the music object and their stored switches.</summary>
public class OverlappingSoundTests
{
    static readonly string Scene = Fixtures.Register("sound-cake", () =>
    {
        SoundSetups.CakeMusic();
        SoundSetups.CakeSet();
    });

    /// <summary>
    /// A null argument leaves its key unwritten, so a test can also cover a player who has stored
    /// nothing.
    /// </summary>
    static GameHarness Start(int? bgSound = null, int? gameSounds = null)
    {
        var game = GameHarness.Start(Fixtures.Empty);
        if (bgSound is { } b) Prefs.SetInt("BGSound", b);
        if (gameSounds is { } g) Prefs.SetInt("GameSounds", g);
        // Must follow the writes above: the managers take the switches into account as they start.
        SceneManager.LoadScene(Scene);
        game.Step(2);
        return game;
    }

    [Fact]
    public void TwoEffectsInOneFrame_BothSoundInFull()
    {
        using var game = Start();
        // Clears the music's start from the record, which would otherwise appear among the two
        // effects.
        game.ClearSounds();
        var m = SoundManagerTavrin.instance;
        m.PlaySound(13);
        m.PlaySound(2);
        game.Step();
        Assert.Equal(2, m.Effects.oneShotCount);
        Assert.Equal(new[] { "cake-13-celebrate", "cake-02-step-done" }, game.SoundsHeard.Select(r => r.ClipName).ToArray());
        Assert.DoesNotContain(game.SoundsPlayed, r => r.Kind == SoundKind.Cut);
    }

    /// <summary>
    /// 0 unmutes the source even if the scene had it muted, and 1 mutes it either way. Another
    /// value, here 3, keeps what the scene set: false stays audible and true stays silent.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(1, false, true, false)]
    [InlineData(0, true, false, true)]
    [InlineData(1, true, true, false)]
    [InlineData(3, false, false, true)]
    [InlineData(3, true, true, false)]
    public void GameSounds_MutesTheEffects_OtherValuesLeaveTheScenesMute(int gameSounds, bool sceneMute, bool muted, bool heard)
    {
        // Built inside the test because the lambda uses the row's sceneMute, which has to be on
        // the source before the manager starts.
        var scene = Fixtures.Register("sound-cake-mute", () =>
        {
            SoundSetups.CakeMusic();
            SoundSetups.CakeSet().Effects.mute = sceneMute;
        });
        using var game = GameHarness.Start(Fixtures.Empty);
        Prefs.SetInt("GameSounds", gameSounds);
        SceneManager.LoadScene(scene);
        game.Step(2);
        game.ClearSounds();
        SoundManagerTavrin.instance.PlaySound(1);
        Assert.Equal(muted, SoundManagerTavrin.instance.Effects.mute);
        Assert.Equal(heard, game.Heard("cake-01-tap"));
    }

    [Fact]
    public void WithEffectsOff_ALoopThatAStepStarts_StillSounds()
    {
        using var game = Start(gameSounds: 1);
        game.ClearSounds();
        var m = SoundManagerTavrin.instance;
        m.PlaySound(0);
        // Started on its own source and not through PlaySound, so the effects switch does not
        // reach it.
        m.MixingAudioSource.Play();
        Assert.False(game.Heard("cake-00-slide-in"));
        Assert.True(game.Heard("cake-mixer-loop"));
    }

    [Fact]
    public void PlayRandom_DrawsOnlyTheFirstThreePops()
    {
        using var game = Start();
        var m = SoundManagerTavrin.instance;
        var pops = CakeSetClips.BalloonPops();
        // Two extra clips go in behind the usual three, so a draw over the full array length would
        // soon show "fourth" or "fifth".
        m.baloonSounds = pops.Concat(new[] { AudioClip.Create("fourth", 0.1f), AudioClip.Create("fifth", 0.1f) }).ToArray();
        game.ClearSounds();
        // With an even draw, the chance that one of three pops is missing after 200 draws is
        // practically nil.
        for (var i = 0; i < 200; i++) m.PlayRandom();
        var drawn = new HashSet<string>(game.SoundsPlayed.Where(r => r.Kind == SoundKind.OneShot).Select(r => r.ClipName));
        // Both sides are sorted, because the set keeps no useful order. Equality means that the
        // three pops were drawn and nothing else was.
        Assert.Equal(pops.Select(p => p.name).OrderBy(n => n), drawn.OrderBy(n => n));
    }

    [Fact]
    public void WithMusicOff_TheMusicStaysSilent_InEveryScene()
    {
        using var game = Start(bgSound: 1);
        Assert.False(MenuMusic().enabled);
        // Loading again brings the scene's own music object along once more, and that must not
        // switch the music back on.
        SceneManager.LoadScene(Scene);
        game.Step(2);
        Assert.False(MenuMusic().enabled);
        Assert.False(game.Heard("music-cake-menu"));
    }

    [Fact]
    public void MusicOn_StartsTheMenuTune_AndTheChristmasTuneReplacesIt()
    {
        using var game = Start();
        Assert.True(MenuMusic().isPlaying);
        Assert.True(game.Heard("music-cake-menu"));
        // Swaps the clip on the same source, so the menu tune gives way and the two never overlap.
        BGsoundController.Instance.ChrismassSoundPlayAsBG();
        Assert.Equal("music-christmas", MenuMusic().clip!.name);
        Assert.True(MenuMusic().isPlaying);
        BGsoundController.Instance.OrgBGSound();
        Assert.Equal("music-cake-menu", game.LastSound(SoundSetups.CakeMusicName)!.ClipName);
    }

    [Fact]
    public void ASceneLoadedAgainWithItsMusicObject_KeepsTheFirst_AndPlaysOnce()
    {
        using var game = Start();
        var first = BGsoundController.Instance;
        // Forgets the first start of the tune, so a Play record found after the reload can only be
        // a restart.
        game.ClearSounds();
        SceneManager.LoadScene(Scene);
        game.Step(2);
        Assert.Same(first, BGsoundController.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<BGsoundController>());
        Assert.DoesNotContain(game.SoundsPlayed, r => r.ClipName == "music-cake-menu" && r.Kind == SoundKind.Play);
        Assert.True(MenuMusic().isPlaying);
    }

    [Fact]
    public void TheTitleMusicObject_KeepsTheFirstCopy()
    {
        var scene = Fixtures.Register("sound-title-music", () => SoundSetups.TitleMusic());
        using var game = GameHarness.Start(scene);
        game.Step();
        var first = BgSoundController.Instance;
        // The second load would add another title music object. The instance must stay the first
        // one, with one controller left in all.
        SceneManager.LoadScene(scene);
        game.Step(2);
        Assert.Same(first, BgSoundController.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<BgSoundController>());
        Assert.Equal(SoundSetups.TitleMusicName, first.gameObject.name);
    }

    /// <summary>
    /// Looks the source up through Instance on each call, so it follows whichever controller holds
    /// the instance at that moment.
    /// </summary>
    static AudioSource MenuMusic() => BGsoundController.Instance.GetComponent<AudioSource>()!;
}
