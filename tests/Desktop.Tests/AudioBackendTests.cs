/*
 * Runs the raylib sound backend in real time: a test starts voices under numbers it picks, sleeps
 * past or short of a clip's length, calls Update, and asks the backend what is still active. xUnit
 * makes a new instance of the class for each test, so voice numbers, volumes and pauses do not
 * carry over from one test to the next. Samples asked for with Preload are made over time, and
 * Settle pumps Update until none is left. The shared collection keeps these tests from running in
 * parallel with others in it.
 */
using System;
using System.IO;
using System.Threading;
using KitchenPlay.Engine;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>The sound backend over raylib, with or without a sound card (without one, voices keep time silently).</summary>
[Collection(WindowCollection.Name)]
public sealed class AudioBackendTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the output exists by the time the
    /// backend is built on it.
    /// </summary>
    readonly AudioOut output = new();
    readonly RaylibAudioBackend backend;
    /// <summary>
    /// At 0.05 s the clip is shorter than every sleep in the tests that use it, so a voice still
    /// active after a sleep must be looping or paused.
    /// </summary>
    readonly AudioClip shortClip = AudioClip.FromRecipe("blip", new SoundRecipe().Tone(880f, 0.05f));

    public AudioBackendTests()
    {
        backend = new RaylibAudioBackend(output);
    }

    public void Dispose() => output.Dispose();

    [Fact]
    public void OneShotsOfOneClipOverlap_AndStoppingOneLeavesTheOther()
    {
        backend.PlayOneShot(1, shortClip, 1f, 1f, false);
        backend.PlayOneShot(2, shortClip, 1f, 1f, false);
        Assert.True(backend.IsVoiceActive(1));
        Assert.True(backend.IsVoiceActive(2));

        backend.Stop(1);
        Assert.False(backend.IsVoiceActive(1));
        Assert.True(backend.IsVoiceActive(2));
        // Both voices played from one sample, and stopping one of them does not free it.
        Assert.Equal(1, backend.SampleCount);
    }

    [Fact]
    public void AClipEndsByItself_ALoopGoesOn_AndEndedVoicesAreLetGo()
    {
        // After the clip come volume, pitch, loop, mute and the start position in seconds; the two
        // calls differ only in voice number and loop.
        backend.Play(1, shortClip, 1f, 1f, false, false, 0f);
        backend.Play(2, shortClip, 1f, 1f, true, false, 0f);
        Thread.Sleep(250);
        backend.Update();

        Assert.False(backend.IsVoiceActive(1));
        Assert.True(backend.IsVoiceActive(2));
        // The ended voice is dropped from the count, not just reported as inactive.
        Assert.Equal(1, backend.VoiceCount);
    }

    [Fact]
    public void TurningLoopOffLetsTheCurrentPassEnd()
    {
        backend.Play(1, shortClip, 1f, 1f, true, false, 0f);
        // 120 ms is more than two passes of the clip, so the voice can only be active because it
        // loops.
        Thread.Sleep(120);
        backend.Update();
        Assert.True(backend.IsVoiceActive(1));

        // At most one pass of 50 ms is left to play from here, well within the next sleep.
        backend.SetLoop(1, false);
        Thread.Sleep(250);
        backend.Update();
        Assert.False(backend.IsVoiceActive(1));
    }

    [Fact]
    public void AMutedVoicePlaysOnAtNoVolume_AndGetsItsVolumeBack()
    {
        backend.Play(1, shortClip, 0.6f, 1f, true, true, 0f);
        Assert.Equal(0f, backend.Inspect(1)!.Value.Volume);

        // A volume set under mute is remembered but not heard: unmuting gives 0.4, not the 0.6 the
        // voice started with.
        backend.SetVolume(1, 0.4f);
        Assert.Equal(0f, backend.Inspect(1)!.Value.Volume);
        backend.SetMute(1, false);
        Assert.Equal(0.4f, backend.Inspect(1)!.Value.Volume);
        Assert.True(backend.IsVoiceActive(1));
    }

    [Fact]
    public void PausingTheListenerHoldsEveryVoice_AndResumingItLeavesAVoicePausedByItselfPaused()
    {
        backend.Play(1, shortClip, 1f, 1f, true, false, 0f);
        backend.Play(2, shortClip, 1f, 1f, true, false, 0f);
        backend.Pause(2);

        backend.SetListenerPause(true);
        Assert.True(backend.Inspect(1)!.Value.Paused);
        // Two pauses hold voice 2, its own and the listener's. Resume lifts only its own, so it
        // still reports paused.
        backend.Resume(2);
        Assert.True(backend.Inspect(2)!.Value.Paused);

        // Voice 2 gets its own pause back before the listener resumes, so the listener's resume
        // frees voice 1 alone.
        backend.Pause(2);
        backend.SetListenerPause(false);
        Assert.False(backend.Inspect(1)!.Value.Paused);
        Assert.True(backend.Inspect(2)!.Value.Paused);
    }

    [Fact]
    public void AVoiceStartedWhileTheListenerIsPaused_WaitsForIt()
    {
        backend.SetListenerPause(true);
        backend.Play(1, shortClip, 1f, 1f, false, false, 0f);
        // Three times the clip's length: had the voice been running, it would have ended by now.
        Thread.Sleep(150);
        backend.Update();
        Assert.True(backend.IsVoiceActive(1));
        Assert.True(backend.Inspect(1)!.Value.Paused);
    }

    [Fact]
    public void TheListenerVolumeIsTheMasterVolume()
    {
        backend.SetListenerVolume(0.25f);
        Assert.Equal(0.25f, output.MasterVolume);
        // A volume above the range is clamped, so 3 becomes 1.
        backend.SetListenerVolume(3f);
        Assert.Equal(1f, output.MasterVolume);
    }

    [Fact]
    public void PitchAndAVoiceStartedPartWayIn_ChangeWhenItEnds()
    {
        var tone = AudioClip.FromRecipe("tone", new SoundRecipe().Tone(440f, 1.6f));
        backend.Play(1, tone, 1f, 8f, false, false, 0f);
        backend.Play(2, tone, 1f, 1f, false, false, 1.5f);
        backend.Play(3, tone, 1f, 1f, false, false, 0f);
        // The wait falls between the expected ends, past the 0.2 s of the fast voice and far short
        // of the 1.6 s of the whole clip.
        Thread.Sleep(350);
        backend.Update();

        // Eight times as fast: 0.2 s; the last 0.1 s; the whole clip: 1.6 s.
        Assert.False(backend.IsVoiceActive(1));
        Assert.False(backend.IsVoiceActive(2));
        Assert.True(backend.IsVoiceActive(3));
    }

    [Fact]
    public void SilentAndUnreadableClips_StaySilent_WithoutThrowing()
    {
        var bad = Path.Combine(Path.GetTempPath(), $"kitchen-play-bad-{Guid.NewGuid():N}.wav");
        File.WriteAllText(bad, "not a sound");
        try
        {
            var broken = AudioClip.Load(bad);
            backend.Play(1, AudioClip.Create("quiet", 1f), 1f, 1f, false, false, 0f);
            backend.PlayOneShot(2, broken, 1f, 1f, false);
            // The second play meets a clip the backend has already tried once, so a repeated
            // failure must stay quiet too.
            backend.PlayOneShot(3, broken, 1f, 1f, false);
            backend.Update();
            Assert.False(backend.IsVoiceActive(1));
            Assert.False(backend.IsVoiceActive(3));
        }
        finally
        {
            File.Delete(bad);
        }
    }

    [Fact]
    public void AWavFileWithTheClipsNameWinsOverItsRecipe()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"kitchen-play-sounds-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        try
        {
            // 88200 samples at 44100 per second on one channel make two seconds. They are all
            // zero, yet the voice must count as playing.
            var pcm = new short[44100 * 2];
            // The file is matched by the clip's name plus ".wav" in the folder handed to
            // FromRecipe.
            File.WriteAllBytes(Path.Combine(folder, "bell.wav"), AudioSample.EncodeWav(pcm, 44100, 1));
            var clip = AudioClip.FromRecipe("bell", new SoundRecipe().Tone(440f, 0.05f), folder);
            backend.Preload([clip]);
            backend.Play(1, clip, 1f, 1f, false, false, 0f);
            Thread.Sleep(200);
            backend.Update();

            // The recipe lasts 0.05 s, the file two seconds: the file is what plays.
            Assert.True(backend.IsVoiceActive(1));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AVoiceOfAClipStillBeingMade_CountsAsPlaying_AndStartsAsItWasLeft()
    {
        var tune = AudioClip.FromRecipe("long tune", new SoundRecipe().Melody("C5 E5 G5 C6 G5 E5 C5 E5", 0.5f));
        backend.Preload([tune]);
        backend.Play(1, tune, 1f, 1f, true, false, 0f);
        // The pause is given before Settle has waited for the sample, so the backend has to keep
        // it, with the loop flag, until the voice can start.
        backend.Pause(1);
        Assert.True(backend.IsVoiceActive(1));

        Settle(backend);
        Assert.True(backend.IsVoiceActive(1));
        Assert.True(backend.Inspect(1)!.Value.Paused);
        Assert.True(backend.Inspect(1)!.Value.Loop);
        Assert.Equal(1, backend.SampleCount);
    }

    [Fact]
    public void OverTheBudget_SamplesNoSceneWantsAreFreed_UnlessAVoicePlaysThem()
    {
        // The first sample alone uses up a budget of 1, so anything kept beyond it is kept for
        // another reason.
        var tight = new RaylibAudioBackend(output, sampleBudget: 1);
        var first = AudioClip.FromRecipe("first", new SoundRecipe().Tone(440f, 0.3f));
        var second = AudioClip.FromRecipe("second", new SoundRecipe().Tone(660f, 0.3f));
        var third = AudioClip.FromRecipe("third", new SoundRecipe().Tone(880f, 0.3f));

        tight.Preload([first]);
        Settle(tight);
        Assert.Equal(1, tight.SampleCount);

        tight.Play(1, second, 1f, 1f, true, false, 0f);
        // This list takes the place of the earlier one, which leaves the first clip wanted by no
        // scene.
        tight.Preload([third]);
        Settle(tight);

        // The first is let go; the second is no scene's, but a voice plays it; the third is the scene's.
        Assert.Equal(2, tight.SampleCount);
        Assert.True(tight.IsVoiceActive(1));
        tight.StopAll();
    }

    /// <summary>
    /// Waits through up to 500 rounds of 10 ms, about five seconds, calling Update in each. The
    /// closing assertion turns a sample that never finishes into a failed test instead of a hang.
    /// </summary>
    static void Settle(RaylibAudioBackend b)
    {
        for (var i = 0; i < 500 && b.PreparingCount > 0; i++)
        {
            Thread.Sleep(10);
            b.Update();
        }

        Assert.Equal(0, b.PreparingCount);
    }
}
