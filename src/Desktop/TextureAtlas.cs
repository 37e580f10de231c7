using System;
using System.Collections.Generic;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// Many sprites on few textures, so drawing a scene rarely changes texture (raylib starts a new batch at each change).
/// Each sprite's edge pixels are repeated into its padding so bilinear filtering never reads a neighbour.
/// </summary>
public sealed class TextureAtlas : IDisposable
{
    public const int PageSize = 4096;
    public const int Padding = 2;

    private readonly Dictionary<string, AtlasRegion> regions;
    private readonly List<Texture2D> pages;

    private TextureAtlas(Dictionary<string, AtlasRegion> regions, List<Texture2D> pages)
    {
        this.regions = regions;
        this.pages = pages;
    }

    public IReadOnlyList<Texture2D> Pages => pages;

    public int Count => regions.Count;

    public AtlasRegion this[string key] => regions.TryGetValue(key, out AtlasRegion region)
        ? region
        : throw new KeyNotFoundException($"No sprite '{key}' in the atlas.");

    public bool TryGet(string key, out AtlasRegion region) => regions.TryGetValue(key, out region);

    /// <summary>Packs the images and uploads the pages; needs an open window.</summary>
    public static TextureAtlas Build(IReadOnlyList<KeyValuePair<string, RasterImage>> sprites, int pageSize = PageSize) =>
        Upload(Compose(sprites, pageSize));

    /// <summary>Packs the images into page pixels; touches no GPU state, so it may run on any thread.</summary>
    public static AtlasPages Compose(IReadOnlyList<KeyValuePair<string, RasterImage>> sprites, int pageSize = PageSize)
    {
        var images = new RasterImage[sprites.Count];
        for (int i = 0; i < images.Length; i++)
        {
            images[i] = sprites[i].Value;
        }

        ShelfLayout layout = new ShelfPacker(pageSize, Padding).Pack(Sizes(images));
        RasterImage[] composed = ComposePages(images, layout);
        var places = new List<(string Key, int Page, int X, int Y, int Width, int Height)>(images.Length);
        for (int i = 0; i < images.Length; i++)
        {
            ShelfPlacement p = layout.Placements[i];
            places.Add((sprites[i].Key, p.Page, p.X, p.Y, images[i].Width, images[i].Height));
        }

        return new AtlasPages(composed, places);
    }

    /// <summary>Uploads composed pages; needs an open window.</summary>
    public static TextureAtlas Upload(AtlasPages composed)
    {
        var textures = new List<Texture2D>(composed.Pages.Count);
        foreach (RasterImage page in composed.Pages)
        {
            textures.Add(SpriteCache.Upload(page));
        }

        var regions = new Dictionary<string, AtlasRegion>(composed.Places.Count);
        foreach ((string key, int page, int x, int y, int w, int h) in composed.Places)
        {
            regions[key] = new AtlasRegion(textures[page], new Rectangle(x, y, w, h));
        }

        return new TextureAtlas(regions, textures);
    }

    /// <summary>The page pixels for a layout, with each image's edges extruded into its padding.</summary>
    public static RasterImage[] ComposePages(IReadOnlyList<RasterImage> images, ShelfLayout layout)
    {
        var pagePixels = new byte[layout.Pages.Count][];
        for (int p = 0; p < pagePixels.Length; p++)
        {
            pagePixels[p] = new byte[layout.Pages[p].Width * layout.Pages[p].Height * 4];
        }

        for (int i = 0; i < images.Count; i++)
        {
            ShelfPlacement place = layout.Placements[i];
            Blit(images[i], pagePixels[place.Page], layout.Pages[place.Page].Width, place.X, place.Y);
        }

        var result = new RasterImage[pagePixels.Length];
        for (int p = 0; p < result.Length; p++)
        {
            result[p] = new RasterImage(layout.Pages[p].Width, layout.Pages[p].Height, pagePixels[p]);
        }

        return result;
    }

    public void Dispose()
    {
        foreach (Texture2D page in pages)
        {
            Raylib.UnloadTexture(page);
        }

        pages.Clear();
        regions.Clear();
    }

    private static (int Width, int Height)[] Sizes(RasterImage[] images)
    {
        var sizes = new (int Width, int Height)[images.Length];
        for (int i = 0; i < images.Length; i++)
        {
            sizes[i] = (images[i].Width, images[i].Height);
        }

        return sizes;
    }

    private static void Blit(RasterImage image, byte[] page, int pageWidth, int left, int top)
    {
        int rowBytes = image.Width * 4;
        for (int y = -Padding; y < image.Height + Padding; y++)
        {
            int sourceY = Math.Clamp(y, 0, image.Height - 1);
            Span<byte> source = image.Pixels.AsSpan(sourceY * rowBytes, rowBytes);
            int rowStart = ((top + y) * pageWidth + left) * 4;
            source.CopyTo(page.AsSpan(rowStart, rowBytes));
            for (int x = 1; x <= Padding; x++)
            {
                source[..4].CopyTo(page.AsSpan(rowStart - x * 4, 4));
                source[^4..].CopyTo(page.AsSpan(rowStart + rowBytes + (x - 1) * 4, 4));
            }
        }
    }
}
