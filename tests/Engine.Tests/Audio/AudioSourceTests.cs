/*
 * Checks when an AudioSource starts, cuts, pauses and ends sounds, and what it reports to the
 * harness and to an audio backend. Fixture starts a scene with one source, and the tests drive
 * that source and step the game. They then compare the SoundsPlayed records, often as the short
 * strings from Lines, or the source's own properties. The last two tests put a Recorder into the
 * static AudioOutput.Backend and must set it back to null, or it would receive the sounds of later
 * tests.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class AudioSourceTests
{
    static readonly AudioClip Long = AudioClip.Create("long", 1f);
    static readonly AudioClip Half = AudioClip.Create("half", 0.5f);
    static readonly AudioClip Blip = AudioClip.Create("blip", 0.2f);

    /// <summary>A scene with one source "fx" that does not play on its own.</summary>
    sealed class Fixture : IDisposable
    {
        public readonly GameHarness Game;
        public readonly AudioSource Src;

        public Fixture(Action<AudioSource>? setup = null)
        {
            AudioSource? src = null;
            Game = GameHarness.Start(Scenes.Make("audio-" + Guid.NewGuid().ToString("N"), () =>
            {
                src = new GameObject("fx").AddComponent<AudioSource>();
                // Set before the setup callback, so that a test can still switch playOnAwake on.
                src.playOnAwake = false;
                setup?.Invoke(src);
            }));
            Src = src!;
        }

        public string[] Lines => Game.SoundsPlayed.Select(r => $"{r.Kind} {r.ClipName}").ToArray();

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// The cut is recorded before the new start and names the old clip, although the clip property
    /// has already been changed to the new one.
    /// </summary>
    [Fact]
    public void Play_OnASourceStillPlaying_CutsTheFirstClip()
    {
        using var f = new Fixture();
        f.Src.clip = Long;
        f.Src.Play();
        f.Game.Step(10);
        f.Src.clip = Half;
        f.Src.Play();
        Assert.Equal(new[] { "Play long", "Cut long", "Play half" }, f.Lines);
        Assert.True(f.Src.isPlaying);
        Assert.Equal("fx", f.Game.SoundsPlayed[1].SourceName);
    }

    /// <summary>
    /// 0.6 s is longer than the 0.5 s clip. A clip that ran out by itself leaves no record, so only
    /// the two starts appear.
    /// </summary>
    [Fact]
    public void Play_AfterTheClipEnded_IsNoCut()
    {
        using var f = new Fixture(s => s.clip = Half);
        f.Src.Play();
        f.Game.Run(0.6f);
        f.Src.Play();
        Assert.Equal(new[] { "Play half", "Play half" }, f.Lines);
    }

    /// <summary>
    /// After 0.3 s the 0.2 s blip is over and only "half" still sounds. Play cuts that one-shot,
    /// whereas Stop ends the main clip and the new blip and records them as stops, not cuts.
    /// </summary>
    [Fact]
    public void OneShots_Overlap_AndPlayOrStopEndsThem()
    {
        using var f = new Fixture(s => s.clip = Long);
        f.Src.PlayOneShot(Blip);
        f.Src.PlayOneShot(Half, 0.5f);
        Assert.Equal(2, f.Src.oneShotCount);
        Assert.False(f.Src.isPlaying);
        Assert.Equal(0.5f, f.Game.SoundsPlayed[1].Volume);
        f.Game.Run(0.3f);
        Assert.Equal(1, f.Src.oneShotCount); // the blip ended on its own
        f.Src.Play();
        Assert.Equal(0, f.Src.oneShotCount);
        f.Src.PlayOneShot(Blip);
        f.Src.Stop();
        Assert.Equal(new[] { "OneShot blip", "OneShot half", "Cut half", "Play long", "OneShot blip", "Stop long", "Stop blip" }, f.Lines);
        Assert.False(f.Src.isSounding);
    }

    /// <summary>
    /// The 0.5 s clip lasts 30 frames at pitch 1 and 15 at pitch 2. The rows test one frame before
    /// and one after that, which avoids depending on rounding at the exact end.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 29, true)]
    [InlineData(1f, 1f, 31, false)]
    [InlineData(0f, 1f, 29, true)]
    [InlineData(0f, 1f, 31, false)]
    [InlineData(0f, 2f, 14, true)]
    [InlineData(0f, 2f, 16, false)]
    public void IsPlaying_EndsAfterTheClipInRealTime_WhateverTheTimeScale(float timeScale, float pitch, int frames, bool playing)
    {
        using var f = new Fixture(s => { s.clip = Half; s.pitch = pitch; });
        Time.timeScale = timeScale;
        f.Src.Play();
        f.Game.Step(frames);
        Assert.Equal(playing, f.Src.isPlaying);
    }

    /// <summary>
    /// A one-shot starts on each of the first 25 frames, and 6 more frames make 31, just past the
    /// clip's 30. The main clip must end on time even though blips are still sounding.
    /// </summary>
    [Fact]
    public void OneShotsStartedMeanwhile_DoNotHoldTheClipBack()
    {
        using var f = new Fixture(s => s.clip = Half);
        f.Src.Play();
        for (var i = 0; i < 25; i++)
        {
            f.Src.PlayOneShot(Blip);
            f.Game.Step();
        }
        f.Game.Step(6);
        Assert.False(f.Src.isPlaying);
    }

    /// <summary>
    /// 1.25 s is two full rounds of 0.5 s plus 0.25 s. Once loop is off, only the remaining 0.25 s
    /// plays, so 0.3 s is enough to end it.
    /// </summary>
    [Fact]
    public void Loop_StaysPlaying_TimeWraps()
    {
        using var f = new Fixture(s => { s.clip = Half; s.loop = true; });
        f.Src.Play();
        f.Game.Run(1.25f);
        Assert.True(f.Src.isPlaying);
        Assert.Equal(0.25f, f.Src.time, 2);
        f.Src.loop = false;
        f.Game.Run(0.3f);
        Assert.False(f.Src.isPlaying);
    }

    /// <summary>
    /// The 2 s pause must not use up the clip. Playback goes on from 0.5 s, so another 0.6 s passes
    /// the end at 1 s, and the second Play is recorded as a resume instead of a new start.
    /// </summary>
    [Fact]
    public void Pause_HoldsTheTime_PlayOrUnPauseResumesWithoutACut()
    {
        using var f = new Fixture(s => s.clip = Long);
        f.Src.Play();
        f.Game.Run(0.5f);
        f.Src.Pause();
        Assert.False(f.Src.isPlaying);
        f.Game.Run(2f);
        Assert.Equal(0.5f, f.Src.time, 2);
        f.Src.Play();
        Assert.True(f.Src.isPlaying);
        f.Game.Run(0.6f);
        Assert.False(f.Src.isPlaying);
        Assert.Equal(new[] { "Play long", "Pause long", "Resume long" }, f.Lines);
    }

    /// <summary>
    /// A silent sound is still recorded in SoundsPlayed, but its Audible flag is false and it is
    /// missing from SoundsHeard.
    /// </summary>
    [Theory]
    [InlineData("muted", false)]
    [InlineData("volume0", false)]
    [InlineData("listener0", false)]
    [InlineData("listenerPaused", false)]
    [InlineData("plain", true)]
    public void MutedOrSilentSources_PlayButAreNotHeard(string how, bool audible)
    {
        using var f = new Fixture(s => s.clip = Half);
        switch (how)
        {
            case "muted": f.Src.mute = true; break;
            case "volume0": f.Src.volume = 0f; break;
            case "listener0": AudioListener.volume = 0f; break;
            case "listenerPaused": AudioListener.pause = true; break;
        }
        f.Src.Play();
        Assert.True(f.Src.isPlaying);
        Assert.Equal(audible, f.Game.SoundsPlayed[0].Audible);
        Assert.Equal(audible, f.Game.Heard("half"));
        Assert.Equal(audible ? 1 : 0, f.Game.SoundsHeard.Count);
    }

    /// <summary>
    /// Unlike pausing the source itself, pausing the listener leaves isPlaying true. The frozen
    /// second does not count, so the 0.5 s clip ends only during the 0.6 s that follow.
    /// </summary>
    [Fact]
    public void ListenerPause_FreezesPlayback()
    {
        using var f = new Fixture(s => s.clip = Half);
        f.Src.Play();
        AudioListener.pause = true;
        f.Game.Run(1f);
        Assert.True(f.Src.isPlaying);
        AudioListener.pause = false;
        f.Game.Run(0.6f);
        Assert.False(f.Src.isPlaying);
    }

    [Fact]
    public void PlayOnAwake_PlaysWhenEnabled_DisablingStops_EnablingRestarts()
    {
        using var f = new Fixture(s => { s.clip = Long; s.loop = true; s.playOnAwake = true; });
        Assert.True(f.Src.isPlaying);
        f.Game.Run(0.5f);
        f.Src.enabled = false;
        Assert.False(f.Src.isPlaying);
        // Swapped while the source is disabled, so enabling it has to start the current clip from
        // 0, not pick up the old one.
        f.Src.clip = Half;
        f.Src.enabled = true;
        Assert.True(f.Src.isPlaying);
        Assert.Equal(0f, f.Src.time);
        Assert.Equal(new[] { "Play long", "Stop long", "Play half" }, f.Lines);
        Assert.Equal("half", f.Game.LastSound("fx")!.ClipName);
    }

    [Fact]
    public void DisabledSource_PlaysNothingAndWarns()
    {
        using var f = new Fixture(s => s.clip = Half);
        f.Src.enabled = false;
        f.Src.Play();
        f.Src.PlayOneShot(Blip);
        Assert.Empty(f.Game.SoundsPlayed);
        // Play and PlayOneShot each log the warning, hence two lines.
        Assert.Equal(2, f.Game.Log.Count(l => l.Text.StartsWith("Can not play a disabled audio source")));
        f.Src.enabled = true;
        f.Src.PlayOneShot(null);
        Assert.True(f.Game.LogContains("PlayOneShot was called with a null AudioClip."));
    }

    /// <summary>
    /// Both sources loop, so neither could end by itself; the stop recorded for "fx" has to come
    /// from the scene change.
    /// </summary>
    [Fact]
    public void SceneChange_StopsTheScenesSources_PersistentOnesPlayOn()
    {
        var next = Scenes.Make("audio-next", () => { });
        using var f = new Fixture(s => { s.clip = Long; s.loop = true; });
        var music = new GameObject("music").AddComponent<AudioSource>();
        music.playOnAwake = false;
        music.clip = Long;
        music.loop = true;
        EngineObject.DontDestroyOnLoad(music.gameObject);
        f.Src.Play();
        music.Play();
        SceneManager.LoadScene(next);
        f.Game.Step(2);
        Assert.True(music.isPlaying);
        Assert.Contains(f.Game.SoundsPlayed, r => r.Kind == SoundKind.Stop && r.SourceName == "fx");
    }

    /// <summary>
    /// Writes each backend call down as one line of text. With Throw set it fails after noting the
    /// call, as a lost sound device would.
    /// </summary>
    sealed class Recorder : IAudioBackend
    {
        public readonly List<string> Calls = new();
        public bool Throw;

        void Note(string s) { Calls.Add(s); if (Throw) throw new InvalidOperationException("device gone"); }
        public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop, bool mute, float startTime) =>
            Note($"play {clip.name} v{volume:0.##} loop={loop} mute={mute} at {startTime:0.##}");
        public void PlayOneShot(int voice, AudioClip clip, float volume, float pitch, bool mute) =>
            Note($"one-shot {clip.name} v{volume:0.##} mute={mute}");
        public void Stop(int voice) => Note("stop");
        public void Pause(int voice) => Note("pause");
        public void Resume(int voice) => Note("resume");
        public void SetVolume(int voice, float volume) => Note($"volume {volume:0.##}");
        public void SetPitch(int voice, float pitch) => Note($"pitch {pitch:0.##}");
        public void SetMute(int voice, bool mute) => Note($"mute {mute}");
        public void SetLoop(int voice, bool loop) => Note($"loop {loop}");
        public void SetListenerVolume(float volume) => Note($"listener {volume:0.##}");
        public void SetListenerPause(bool paused) => Note($"listener-pause {paused}");
        public void StopAll() => Note("stop-all");
    }

    [Fact]
    public void Backend_GetsEveryChange()
    {
        using var f = new Fixture(s => s.clip = Half);
        var rec = new Recorder();
        AudioOutput.Backend = rec;
        try
        {
            // Drops whatever installing the backend may have sent, so the list begins with the
            // changes made below.
            rec.Calls.Clear();
            // Sends nothing while no sound is running; the value reaches the backend as part of
            // the play call.
            f.Src.volume = 0.5f;
            f.Src.Play();
            f.Src.volume = 0.25f;
            f.Src.mute = true;
            // The backend gets the source volume times the one-shot's own: 0.25 * 0.5 = 0.125,
            // printed as 0.13.
            f.Src.PlayOneShot(Blip, 0.5f);
            AudioListener.volume = 0.3f;
            // Expected to send two stops, one for the main clip and one for the one-shot still
            // sounding.
            f.Src.Stop();
            Assert.Equal(new[]
            {
                "play half v0.5 loop=False mute=False at 0", "volume 0.25", "mute True",
                "one-shot blip v0.13 mute=True", "listener 0.3", "stop", "stop",
            }, rec.Calls);
        }
        finally { AudioOutput.Backend = null; }
    }

    /// <summary>
    /// Both start calls fail, yet one log line is allowed. The source keeps its own playing state,
    /// so the game runs on without a working output.
    /// </summary>
    [Fact]
    public void ThrowingBackend_IsLoggedOnce_AndTheGameGoesOn()
    {
        using var f = new Fixture(s => s.clip = Half);
        AudioOutput.Backend = new Recorder { Throw = true };
        try
        {
            f.Src.Play();
            f.Src.PlayOneShot(Blip);
            f.Game.Run(1f);
            f.Src.Stop();
            Assert.False(f.Src.isPlaying);
            Assert.Equal(1, f.Game.Log.Count(l => l.Text.StartsWith("Audio output failed")));
        }
        finally { AudioOutput.Backend = null; }
    }
}
