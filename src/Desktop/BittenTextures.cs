using System;
using System.Collections.Generic;
using KitchenPlay.Engine;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// A texture of its own for each bitten picture: the sprite as rasterized for the scene, with every raster pixel
/// that a hidden sprite pixel of its mask covers made fully transparent; updated when another pixel is hidden, made
/// again when the picture gets another sprite or mask.
/// </summary>
public sealed class BittenTextures : IDisposable
{
    readonly Dictionary<Component, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public int Count => entries.Count;

    /// <summary>Where to draw the bitten picture from; the sprite's own region while nothing is bitten or when it cannot be made.</summary>
    public AtlasRegion Get(Component picture, PixelMask bites, Sprite sprite, SceneTextures textures, AtlasRegion whole)
    {
        // A picture not bitten yet draws from the atlas: it needs no texture of its own.
        if (bites.Count == 0 && !entries.ContainsKey(picture))
        {
            return whole;
        }

        if (entries.TryGetValue(picture, out var entry) && ReferenceEquals(entry.Sprite, sprite) && ReferenceEquals(entry.Mask, bites))
        {
            if (entry.Shown != bites.Version)
            {
                entry.Refresh(bites);
            }

            return entry.Region;
        }

        if (entry != null)
        {
            entry.Dispose();
            entries.Remove(picture);
        }

        var file = sprite.ResolveFile();
        if (file == null)
        {
            return whole;
        }

        try
        {
            var (w, h) = SceneTextures.PixelSize(sprite, textures.Scale);
            var original = textures.Cache.LoadImage(file, w, h);
            entry = new Entry(sprite, bites, original);
            entry.Refresh(bites);
            entries[picture] = entry;
            return entry.Region;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Once("desktop-bites:" + sprite.ArtPath, LogLevel.Warning, $"Bites on '{sprite.ArtPath}' cannot be shown: {e.Message}");
            return whole;
        }
    }

    /// <summary>Lets every texture go (the scene changed).</summary>
    public void Clear()
    {
        foreach (var entry in entries.Values)
        {
            entry.Dispose();
        }

        entries.Clear();
    }

    public void Dispose() => Clear();

    sealed class Entry : IDisposable
    {
        readonly RgbaImage original;
        readonly byte[] pixels;
        Texture2D texture;

        public Entry(Sprite sprite, PixelMask mask, RgbaImage original)
        {
            Sprite = sprite;
            Mask = mask;
            this.original = original;
            pixels = new byte[original.Pixels.Length];
            texture = SpriteCache.Upload(original);
            Region = new AtlasRegion(texture, new Rectangle(0, 0, original.Width, original.Height));
        }

        public Sprite Sprite { get; }

        public PixelMask Mask { get; }

        public AtlasRegion Region { get; }

        public int Shown { get; private set; } = -1;

        public unsafe void Refresh(PixelMask bites)
        {
            original.Pixels.CopyTo(pixels, 0);
            int mw = bites.Width, mh = bites.Height;
            int w = original.Width, h = original.Height;
            if (mw > 0 && mh > 0)
            {
                for (var my = 0; my < mh; my++)
                {
                    for (var mx = 0; mx < mw; mx++)
                    {
                        if (!bites.IsHidden(mx, my))
                        {
                            continue;
                        }

                        // Mask rows count from the bottom, raster rows from the top.
                        int x0 = mx * w / mw, x1 = Math.Max(x0 + 1, (mx + 1) * w / mw);
                        int y0 = (mh - 1 - my) * h / mh, y1 = Math.Max(y0 + 1, (mh - my) * h / mh);
                        for (var y = y0; y < y1 && y < h; y++)
                        {
                            Array.Clear(pixels, (y * w + x0) * 4, (Math.Min(x1, w) - x0) * 4);
                        }
                    }
                }
            }

            fixed (byte* p = pixels)
            {
                Raylib.UpdateTexture(texture, p);
            }

            Shown = bites.Version;
        }

        public void Dispose() => Raylib.UnloadTexture(texture);
    }
}
