using System;
using System.Collections.Generic;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// Many sprites on few textures, so drawing a scene rarely changes texture (raylib starts a new batch at each change).
/// The page textures outlive a scene: the next scene's pictures are packed into them within their sizes first, and
/// only what does not fit goes on a new page, so a switch rarely frees or allocates texture memory (a software GL
/// takes about a millisecond per megabyte to make a texture, far more than to write one over), and the textures
/// hold no more than the largest scene seen needed. Each picture
/// arrives with its edge pixels repeated into its padding (<see cref="PaddedPicture"/>), so bilinear filtering never
/// reads a neighbour.
/// </summary>
public sealed class TextureAtlas : IDisposable
{
    public const int PageSize = 4096;
    public const int Padding = 2;

    /// <summary>Page textures are made in steps of this many pixels, so scenes of about the same size share them.</summary>
    public const int SizeStep = 128;

    readonly Dictionary<string, AtlasRegion> regions = new();
    readonly List<Texture2D> pages = new();
    int pageCount;

    /// <summary>The pages of the current layout.</summary>
    public int PageCount => pageCount;

    /// <summary>Page textures made since the atlas was created (a reused page is not counted again).</summary>
    public int PagesMade { get; private set; }

    public int Count => regions.Count;

    /// <summary>The sizes of the page textures kept, by page index: a new layout fills them first.</summary>
    public IReadOnlyList<(int Width, int Height)> KeptSizes
    {
        get
        {
            var sizes = new (int, int)[pages.Count];
            for (var i = 0; i < sizes.Length; i++)
            {
                sizes[i] = (pages[i].Width, pages[i].Height);
            }

            return sizes;
        }
    }

    public AtlasRegion this[string key] => regions.TryGetValue(key, out var region)
        ? region
        : throw new KeyNotFoundException($"No sprite '{key}' in the atlas.");

    public bool TryGet(string key, out AtlasRegion region) => regions.TryGetValue(key, out region);

    /// <summary>The texture size a page of this size is given.</summary>
    public static (int Width, int Height) TextureSize(int width, int height) =>
        (Math.Min(PageSize, RoundUp(width)), Math.Min(PageSize, RoundUp(height)));


    /// <summary>
    /// Forgets every region and readies a texture for each page of a new layout (pages beyond it are kept for a later
    /// scene); needs an open window.
    /// </summary>
    public void Reset(IReadOnlyList<(int Width, int Height)> layout)
    {
        regions.Clear();
        var unloaded = false;
        for (var i = 0; i < pages.Count && i < layout.Count; i++)
        {
            if (!Holds(pages[i], layout[i]))
            {
                Raylib.UnloadTexture(pages[i]);
                pages[i] = default;
                unloaded = true;
            }
        }

        // Pages this scene does not use go: a kept page only grows the next big scene's switch a little, while
        // kept it holds the memory of every picture once written to it.
        for (var i = pages.Count - 1; i >= layout.Count; i--)
        {
            Raylib.UnloadTexture(pages[i]);
            pages.RemoveAt(i);
            unloaded = true;
        }

        if (unloaded)
        {
            ReleaseUnloaded();
        }

        for (var i = 0; i < layout.Count; i++)
        {
            var (w, h) = TextureSize(layout[i].Width, layout[i].Height);
            if (i == pages.Count)
            {
                pages.Add(MakePage(w, h));
            }
            else if (pages[i].Id == 0)
            {
                pages[i] = MakePage(w, h);
            }
        }

        pageCount = layout.Count;
    }

    /// <summary>Writes a padded picture into its page and names its region; needs an open window.</summary>
    public unsafe void Put(string key, int page, int x, int y, PaddedPicture picture)
    {
        var texture = pages[page];
        Raylib.UpdateTextureRec(texture, new Rectangle(x - Padding, y - Padding, picture.PaddedWidth, picture.PaddedHeight), picture.Pixels);

        regions[key] = new AtlasRegion(texture, new Rectangle(x, y, picture.Width, picture.Height));
    }

    public void Dispose()
    {
        foreach (var page in pages)
        {
            Raylib.UnloadTexture(page);
        }

        pages.Clear();
        regions.Clear();
        pageCount = 0;
    }

    static int RoundUp(int value) => (value + SizeStep - 1) / SizeStep * SizeStep;

    static bool Holds(Texture2D page, (int Width, int Height) size)
    {
        var (w, h) = TextureSize(size.Width, size.Height);
        return page.Width >= w && page.Height >= h;
    }

    // A software GL keeps an unloaded texture's memory while it is still the sampler's last texture; drawing one
    // invisible pixel with another texture lets it go now, before the new pages are made, so old and new never
    // take memory at once.
    static void ReleaseUnloaded()
    {
        Raylib.DrawPixel(0, 0, Color.Blank);
        Rlgl.DrawRenderBatchActive();
    }

    unsafe Texture2D MakePage(int width, int height)
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        PagesMade++;
        return texture;
    }
}
