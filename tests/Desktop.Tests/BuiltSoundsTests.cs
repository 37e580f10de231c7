/*
 * Checks two promises about stored sounds: a recipe's key follows its values, and a file under a
 * recipe's name replaces synthesis. Both tests compare results made in memory, the second also
 * reading through a temporary folder. xUnit builds a new instance for each test, so each starts
 * with its own empty folder, which Dispose deletes.
 */
using System;
using System.IO;
using KitchenPlay.Engine;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>The first scene's sounds as the build keeps them, and a start reading them instead of synthesizing.</summary>
public sealed class BuiltSoundsTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "kitchen-play-sounds-" + Guid.NewGuid().ToString("N"));

    public BuiltSoundsTests()
    {
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EveryValueOfARecipeNamesItsFile_AndTheSameRecipeMadeAgainTheSameFile()
    {
        // Each variant below changes one argument, such as 441 Hz against 440, so a key that
        // ignored that value would equal the base key.
        static SoundRecipe Tune(float frequency = 440f, float gain = 0.5f, int seed = 1, float? loop = null)
        {
            var r = new SoundRecipe().Tone(frequency, 0.2f).Noise(0.1f, seed: seed).WithGain(gain);
            return loop is { } l ? r.Loop(l) : r;
        }

        var key = BuiltSounds.Key(Tune());
        Assert.Equal(key, BuiltSounds.Key(Tune()));
        Assert.All(new[] { Tune(frequency: 441f), Tune(gain: 0.6f), Tune(seed: 2), Tune(loop: 0.3f) },
            other => Assert.NotEqual(key, BuiltSounds.Key(other)));
    }

    [Fact]
    public void ARecipeClipIsReadFromTheBuildsFile_AndSynthesizedWhenThereIsNone()
    {
        var clip = AudioClip.FromRecipe("built-test", SoundRecipes.Pop());
        var synthesized = PreparedSound.Of(clip).Wav!;
        // The folder is still empty here, so this call has to fall back to synthesis.
        Assert.Equal(synthesized, PreparedSound.Of(clip, folder).Wav);

        // A file of the recipe's name stands for it, so the synthesizer is not run.
        var marked = (byte[])synthesized.Clone();
        // Changes the last byte but not the length, so a match below can only come from the file.
        marked[^1] ^= 0x5a;
        File.WriteAllBytes(BuiltSounds.FileOf(folder, clip.recipe!), marked);
        Assert.Equal(marked, PreparedSound.Of(clip, folder).Wav);
    }
}
