/*
 * Builds sound recipes, renders them through Synth.Render and checks the resulting float samples
 * by number rather than by ear. Recipe turns the names used in the theory data into recipes, and
 * Peak measures the loudest sample in a window given in seconds, which is how notes, rests and
 * loop tails are located. The remaining tests cover note names and the AudioClip wrapper, which
 * needs no running game here.
 */
using System;
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class SynthTests
{
    /// <summary>
    /// The "loud-chord" case stacks six square notes and noise, all at volume 1 and gain 1, to
    /// press hardest on the upper peak bound.
    /// </summary>
    static SoundRecipe Recipe(string kind) => kind switch
    {
        "pop" => SoundRecipes.Pop(),
        "click" => SoundRecipes.Click(),
        "ding" => SoundRecipes.Ding(),
        "whoosh" => SoundRecipes.Whoosh(),
        "sparkle" => SoundRecipes.Sparkle(),
        "cheer" => SoundRecipes.Cheer(),
        "splash" => SoundRecipes.Splash(),
        "chop" => SoundRecipes.Chop(),
        "sizzle" => SoundRecipes.Sizzle(1.5f),
        "melody" => SoundRecipes.Melody("C5 E5 G5:2 R C6", 0.25f),
        "music" => SoundRecipes.MusicLoop(),
        "loud-chord" => new SoundRecipe().Chord("C4 E4 G4 C5 E5 G5", 0.5f, volume: 1f, wave: Waveform.Square).Noise(0.5f, volume: 1f).WithGain(1f),
        _ => throw new ArgumentException(kind),
    };

    [Theory]
    [InlineData("pop")]
    [InlineData("click")]
    [InlineData("ding")]
    [InlineData("whoosh")]
    [InlineData("sparkle")]
    [InlineData("cheer")]
    [InlineData("splash")]
    [InlineData("chop")]
    [InlineData("sizzle")]
    [InlineData("melody")]
    [InlineData("music")]
    [InlineData("loud-chord")]
    public void EveryRecipe_RendersItsLength_AudibleAndUnclipped(string kind)
    {
        var recipe = Recipe(kind);
        var samples = Synth.Render(recipe);
        // The sample count is rounded up, so a fraction of a sample at the end still gets a whole
        // one.
        Assert.Equal((int)MathF.Ceiling(recipe.length * Synth.SampleRate), samples.Length);
        Assert.InRange(recipe.length, 0.02f, 12f);
        var peak = 0f;
        foreach (var s in samples)
        {
            Assert.False(float.IsNaN(s));
            peak = MathF.Max(peak, MathF.Abs(s));
        }
        // The lower bound catches a silent render and the upper one a render beyond the synth's
        // limit.
        Assert.InRange(peak, 0.05f, Synth.Peak);
    }

    [Theory]
    [InlineData("pop")]
    [InlineData("ding")]
    [InlineData("cheer")]
    [InlineData("melody")]
    public void OneShotRecipes_StartAndEndQuietly(string kind)
    {
        var samples = Synth.Render(Recipe(kind));
        Assert.True(MathF.Abs(samples[0]) < 0.01f);
        Assert.True(MathF.Abs(samples[^1]) < 0.02f);
    }

    [Fact]
    public void LoopRecipe_WrapsItsTailToTheStart_SoTheSeamIsSmooth()
    {
        // A note that runs past the loop's end sounds at the start again.
        var recipe = new SoundRecipe().Tone(440f, 0.5f, at: 0.8f, envelope: Envelope.Flat).Loop(1f);
        var samples = Synth.Render(recipe);
        Assert.Equal(Synth.SampleRate, samples.Length);
        // The note sounds from 0.8 s to 1.3 s in a 1 s loop, so its last 0.3 s must land on 0 to
        // 0.3 s, while 0.4 to 0.7 s stays silent.
        Assert.True(Peak(samples, 0.05f, 0.25f) > 0.3f);
        Assert.True(Peak(samples, 0.4f, 0.7f) < 1e-6f);
        Assert.True(MathF.Abs(samples[^1] - samples[0]) < 0.1f);
    }

    [Fact]
    public void Melody_LastsItsBeats_RestsAreSilent()
    {
        // One beat each for C5, E5 and the rest, plus two for G5, gives 5.
        Assert.Equal(5f, SoundRecipe.Beats("C5 E5 G5:2 R"));
        var recipe = SoundRecipes.Melody("C5 R:2 C5", 0.25f);
        Assert.Equal(1f, recipe.length, 4);
        var samples = Synth.Render(recipe);
        // At 0.25 s a beat, the rest covers 0.25 to 0.75 s and the second C5 starts at 0.75 s.
        Assert.True(Peak(samples, 0.3f, 0.7f) < 1e-6f);
        Assert.True(Peak(samples, 0.76f, 0.9f) > 0.1f);
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.63f)]
    [InlineData("C#4", 277.18f)]
    [InlineData("Db4", 277.18f)]
    public void NoteNames(string note, float hz) => Assert.Equal(hz, Notes.Frequency(note), 1);

    [Fact]
    public void BadNote_IsRefusedWhenAuthored() =>
        Assert.Throws<ArgumentException>(() => new SoundRecipe().Melody("C5 H9", 0.2f));

    [Fact]
    public void SameRecipe_SameSamples()
    {
        Assert.Equal(Synth.Render(SoundRecipes.Splash()), Synth.Render(SoundRecipes.Splash()));
        Assert.NotEqual(Synth.Render(SoundRecipes.Pop(1f)), Synth.Render(SoundRecipes.Pop(1.5f)));
    }

    [Fact]
    public void RecipeClip_HasTheRecipesLength_AndRendersOnce()
    {
        var clip = AudioClip.FromRecipe("pop", SoundRecipes.Pop());
        Assert.Equal(SoundRecipes.Pop().length, clip.length);
        Assert.Equal(1, clip.channels);
        Assert.Equal(44100, clip.frequency);
        Assert.Same(clip.GetSamples(), clip.GetSamples());
    }

    /// <summary>
    /// The window excludes its end and stops at the end of the array; an empty window gives 0,
    /// which would pass as silence.
    /// </summary>
    static float Peak(float[] s, float from, float to)
    {
        var p = 0f;
        for (var i = (int)(from * Synth.SampleRate); i < (int)(to * Synth.SampleRate) && i < s.Length; i++) p = MathF.Max(p, MathF.Abs(s[i]));
        return p;
    }
}
