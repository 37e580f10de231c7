using System;
using System.Collections.Generic;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop;

/// <summary>
/// The pictures a first start would rasterize, made by the build (the game run with <see cref="Command"/> on its
/// output folder, which also makes <see cref="BuiltSounds"/>): every sprite of the art at each scale the default
/// window gives, with and without banner strips.
/// They lie in <see cref="FolderName"/> beside the art, read only at run time (<see cref="SpriteCache.BuiltDirectory"/>).
/// </summary>
public static class BuiltRasters
{
    public const string Command = "--build-first-start";

    public const string FolderName = "rasters";

    /// <summary>Folders of art for the tests alone, not rasterized.</summary>
    static readonly string[] Skipped = ["testart", FolderName, BuiltSounds.FolderName, "bin", "obj"];

    /// <summary>The build's folder for the art under <paramref name="artRoot"/>.</summary>
    public static string FolderOf(string artRoot) => Path.Combine(artRoot, FolderName);

    /// <summary>The raster scales of a window of this size: with no banner strip, one and both.</summary>
    public static List<float> Scales(int windowWidth, int windowHeight)
    {
        var scales = new List<float>();
        foreach (var (top, bottom) in new[] { (0f, 0f), (AdsClient.BannerStripHeight, 0f), (AdsClient.BannerStripHeight, AdsClient.BannerStripHeight) })
        {
            var scale = GameHost.RasterScale(new Letterbox(windowWidth, windowHeight, top, bottom).Scale);
            if (!scales.Exists(s => MathF.Abs(s - scale) < 1e-4f))
            {
                scales.Add(scale);
            }
        }

        return scales;
    }

    /// <summary>
    /// Rasterizes every sprite under <paramref name="artRoot"/> at <paramref name="scales"/> into its folder, keeping
    /// what is current there and removing what no sprite has any more; returns the number made and the number kept.
    /// </summary>
    public static (int Made, int Kept) Write(string artRoot, IReadOnlyList<float> scales)
    {
        Sprite.ArtRoot = artRoot;
        var folder = FolderOf(artRoot);
        Directory.CreateDirectory(folder);
        var jobs = new List<(string Source, int Width, int Height)>();
        foreach (var artPath in ArtPaths(artRoot))
        {
            var sprite = Sprite.Load(artPath);
            var source = sprite.ResolveFile();
            if (source == null)
            {
                continue;
            }

            foreach (var scale in scales)
            {
                var (w, h) = SceneTextures.PixelSize(sprite, scale);
                if (!jobs.Contains((source, w, h)))
                {
                    jobs.Add((source, w, h));
                }
            }
        }

        var entries = new string[jobs.Count];
        var made = 0;
        Parallel.For(0, jobs.Count, i =>
        {
            var (source, w, h) = jobs[i];
            entries[i] = SpriteCache.BuiltEntryPath(folder, source, w, h);
            if (SpriteCache.WriteEntry(entries[i], source, w, h))
            {
                Interlocked.Increment(ref made);
            }
        });

        var current = new HashSet<string>(entries, StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(folder))
        {
            if (!current.Contains(file))
            {
                File.Delete(file);
            }
        }

        return (made, jobs.Count - made);
    }

    /// <summary>The command's work: the default window's scales for the art in the folder given, and the first scene's sounds.</summary>
    public static int Run(string artRoot)
    {
        var settings = new HostSettings();
        var scales = Scales(settings.WindowWidth, settings.WindowHeight);
        var root = Path.GetFullPath(artRoot);
        var (made, kept) = Write(root, scales);
        Console.WriteLine($"Rasterized {made} pictures for the first start at {string.Join(", ", scales)}, {kept} kept");
        var (synthesized, keptSounds) = BuiltSounds.Write(root);
        Console.WriteLine($"Synthesized {synthesized} sounds of the first scene, {keptSounds} kept");
        return 0;
    }

    /// <summary>Every sprite's art path (relative, without extension) under the root, each once.</summary>
    static SortedSet<string> ArtPaths(string artRoot)
    {
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var top in Directory.GetDirectories(artRoot))
        {
            if (Array.IndexOf(Skipped, Path.GetFileName(top)) >= 0)
            {
                continue;
            }

            foreach (var pattern in new[] { "*.svg", "*.png" })
            {
                foreach (var file in Directory.EnumerateFiles(top, pattern, SearchOption.AllDirectories))
                {
                    var relative = Path.GetRelativePath(artRoot, file);
                    paths.Add(Path.ChangeExtension(relative, null).Replace(Path.DirectorySeparatorChar, '/'));
                }
            }
        }

        return paths;
    }
}
