using System;
using System.Collections.Generic;
using KitchenPlay.Engine;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// One small grey texture for each scratch cover the draw list shows (255 covered, 0 erased, rows from the
/// bottom). A cover that changed since the last frame sends only the rectangle of cells that changed.
/// </summary>
public sealed class ScratchTextures : IDisposable
{
    readonly Dictionary<ScratchMask, Entry> entries = new(ReferenceEqualityComparer.Instance);
    byte[] staging = Array.Empty<byte>();

    /// <summary>Cells sent to the GPU since the textures were made (for the benchmark and the tests).</summary>
    public long CellsUploaded { get; private set; }

    /// <summary>The cover's texture, brought up to date.</summary>
    public Texture2D Get(ScratchMask mask)
    {
        if (!entries.TryGetValue(mask, out var entry) || entry.Generation != mask.Generation)
        {
            if (entry != null)
            {
                Raylib.UnloadTexture(entry.Texture);
            }

            entry = new Entry(Create(mask), mask.Generation, mask.Version);
            entries[mask] = entry;
            mask.TakeDirty(out _, out _, out _, out _);
            return entry.Texture;
        }

        if (entry.Version != mask.Version)
        {
            entry.Version = mask.Version;
            if (mask.TakeDirty(out var x, out var y, out var w, out var h))
            {
                Upload(entry.Texture, mask, x, y, w, h);
            }
        }

        return entry.Texture;
    }

    /// <summary>Lets every texture go (the scene changed).</summary>
    public void Clear()
    {
        foreach (var entry in entries.Values)
        {
            Raylib.UnloadTexture(entry.Texture);
        }

        entries.Clear();
    }

    public void Dispose() => Clear();

    unsafe Texture2D Create(ScratchMask mask)
    {
        var cells = mask.Cells;
        Texture2D texture;
        fixed (byte* p = cells)
        {
            var image = new Raylib_cs.Image { Data = p, Width = mask.Width, Height = mask.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
            texture = Raylib.LoadTextureFromImage(image);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        CellsUploaded += cells.Length;
        return texture;
    }

    void Upload(Texture2D texture, ScratchMask mask, int x, int y, int w, int h)
    {
        if (staging.Length < w * h)
        {
            staging = new byte[mask.Width * mask.Height];
        }

        // Cell rows go up from the bottom, like the texture's rows in memory.
        var cells = mask.Cells;
        for (var row = 0; row < h; row++)
        {
            cells.Slice((y + row) * mask.Width + x, w).CopyTo(staging.AsSpan(row * w, w));
        }

        Raylib.UpdateTextureRec(texture, new Rectangle(x, y, w, h), (ReadOnlySpan<byte>)staging.AsSpan(0, w * h));
        CellsUploaded += w * h;
    }

    sealed class Entry
    {
        public Entry(Texture2D texture, int generation, int version)
        {
            Texture = texture;
            Generation = generation;
            Version = version;
        }

        public Texture2D Texture { get; }

        public int Generation { get; }

        public int Version { get; set; }
    }
}
