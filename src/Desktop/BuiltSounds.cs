using System;
using System.Collections.Generic;
using System.IO;
using System.IO.Hashing;
using KitchenPlay.Engine;
using KitchenPlay.Game;

namespace KitchenPlay.Desktop;

/// <summary>
/// The first scene's synthesized sounds, made by the build (with <see cref="BuiltRasters"/>) as WAV files in
/// <see cref="FolderName"/> beside the art, so no start synthesizes them again. Each file is named by its recipe and
/// the engine build that renders it; a recipe not there is synthesized at run time as before.
/// </summary>
public static class BuiltSounds
{
    public const string FolderName = "synthesized";

    public static string FolderOf(string artRoot) => Path.Combine(artRoot, FolderName);

    /// <summary>The build's file for a recipe clip's sound in the folder (it may not be there).</summary>
    public static string FileOf(string folder, SoundRecipe recipe) => Path.Combine(folder, Key(recipe) + ".wav");

    /// <summary>
    /// A name for what <see cref="Synth.Render"/> makes of the recipe: every value of the recipe and its parts, and
    /// the engine assembly's build, so a change to the synthesizer never reads an old file.
    /// </summary>
    public static string Key(SoundRecipe recipe)
    {
        var hash = new XxHash128();
        hash.Append(typeof(Synth).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
        void Add(float f) => hash.Append(BitConverter.GetBytes(f));

        Add(Synth.SampleRate);
        Add(recipe.gain);
        Add(recipe.loopLength ?? -1f);
        foreach (var p in recipe.Parts)
        {
            Add((float)p.wave);
            Add(p.start);
            Add(p.duration);
            Add(p.frequency);
            Add(p.endFrequency);
            Add(p.volume);
            Add(p.envelope.attack);
            Add(p.envelope.decay);
            Add(p.envelope.sustain);
            Add(p.envelope.release);
            Add(p.darkness);
            Add(p.vibratoDepth);
            Add(p.vibratoRate);
            Add(p.seed);
        }

        return Convert.ToHexStringLower(hash.GetCurrentHash());
    }

    /// <summary>
    /// Boots the game's first scene with no window, as a start does, and writes the sounds of its recipe clips into
    /// the folder under <paramref name="artRoot"/>, keeping what is current and removing the rest; returns the number made and kept.
    /// </summary>
    public static (int Made, int Kept) Write(string artRoot)
    {
        var data = Path.Combine(Path.GetTempPath(), "kitchen-play-build-" + Guid.NewGuid().ToString("N"));
        var folder = FolderOf(artRoot);
        var current = new HashSet<string>(StringComparer.Ordinal);
        int made = 0, kept = 0;
        try
        {
            Runtime.ResetAll(1, data);
            Sprite.ArtRoot = artRoot;
            GameScenes.RegisterAll();
            if (!Runtime.Boot(null))
            {
                return (0, 0);
            }

            Directory.CreateDirectory(folder);
            foreach (var clip in SceneAssets.OfLoadedScenes().Clips)
            {
                if (clip.recipe == null)
                {
                    continue;
                }

                var file = FileOf(folder, clip.recipe);
                if (!current.Add(file))
                {
                    continue;
                }

                if (File.Exists(file))
                {
                    kept++;
                    continue;
                }

                var temp = file + ".tmp";
                File.WriteAllBytes(temp, AudioSample.EncodeWav(Synth.Render(clip.recipe), Synth.SampleRate, 1));
                File.Move(temp, file, overwrite: true);
                made++;
            }
        }
        finally
        {
            Runtime.Shutdown();
            if (Directory.Exists(data))
            {
                Directory.Delete(data, recursive: true);
            }
        }

        foreach (var file in Directory.GetFiles(folder))
        {
            if (!current.Contains(file))
            {
                File.Delete(file);
            }
        }

        return (made, kept);
    }
}
