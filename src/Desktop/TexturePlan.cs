using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop;

/// <summary>
/// The sprites a scene's atlas is to hold at a scale, and the work of rasterizing (or reading back) and packing
/// them. <see cref="Load"/> touches no GPU state, so it may run on a worker while the window opens.
/// </summary>
public sealed class TexturePlan
{
    internal const string WhiteKey = "#white";
    internal const string DotKey = "#dot";
    internal const string PlaceholderKey = "#placeholder";

    private readonly List<(Sprite Sprite, string Path, int Width, int Height)> wanted;

    internal TexturePlan(float scale, List<(Sprite Sprite, string Path, int Width, int Height)> wanted, List<Sprite> missing)
    {
        Scale = scale;
        this.wanted = wanted;
        Missing = missing;
    }

    public float Scale { get; }

    /// <summary>Sprites with no file: they draw the placeholder.</summary>
    internal List<Sprite> Missing { get; }

    /// <summary>Sprites whose file could not be drawn, with the reason (after <see cref="Load"/>).</summary>
    internal List<(Sprite Sprite, string Message)> Failed { get; } = new();

    /// <summary>Where each sprite of the plan is in the atlas, by key (after <see cref="Load"/>).</summary>
    internal List<(Sprite Sprite, string Key, int Width, int Height)> Keyed { get; } = new();

    /// <summary>The composed pages (after <see cref="Load"/>).</summary>
    internal AtlasPages? Pages { get; private set; }

    /// <summary>Reads or rasterizes every sprite (in parallel) and packs them with the renderer's own pictures.</summary>
    public TexturePlan Load(SpriteCache cache)
    {
        var images = new RasterImage?[wanted.Count];
        var errors = new string?[wanted.Count];
        Parallel.For(0, wanted.Count, i =>
        {
            try
            {
                images[i] = cache.LoadImage(wanted[i].Path, wanted[i].Width, wanted[i].Height);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                errors[i] = $"Sprite '{wanted[i].Sprite.ArtPath}' could not be drawn ({e.Message}); drawing a placeholder";
            }
        });

        var entries = new List<KeyValuePair<string, RasterImage>>(wanted.Count + 3)
        {
            new(WhiteKey, BuiltinImages.White()),
            new(DotKey, BuiltinImages.SoftDot()),
            new(PlaceholderKey, BuiltinImages.Placeholder()),
        };
        var seen = new HashSet<string>();
        for (int i = 0; i < wanted.Count; i++)
        {
            RasterImage? image = images[i];
            if (image == null)
            {
                Failed.Add((wanted[i].Sprite, errors[i] ?? $"Sprite '{wanted[i].Sprite.ArtPath}' could not be drawn; drawing a placeholder"));
                continue;
            }

            // Sprites loaded from the same file at the same size share one place in the atlas.
            string key = $"{wanted[i].Path}|{image.Width}x{image.Height}";
            if (seen.Add(key))
            {
                entries.Add(new KeyValuePair<string, RasterImage>(key, image));
            }

            Keyed.Add((wanted[i].Sprite, key, image.Width, image.Height));
        }

        Pages = TextureAtlas.Compose(entries);
        return this;
    }
}
