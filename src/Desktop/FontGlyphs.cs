using System;
using System.IO;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace KitchenPlay.Desktop;

/// <summary>
/// A font's glyphs rendered into an atlas image in memory (with its mipmaps), the way raylib's LoadFontEx does it
/// but without the GPU upload, so it can be made on a worker. <see cref="Upload"/> turns it into a font on the main thread.
/// </summary>
public sealed unsafe class FontGlyphs
{
    public const int Padding = 4;

    GlyphInfo* glyphs;
    Rectangle* recs;
    Image atlas;

    FontGlyphs(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count, int size)
    {
        this.glyphs = glyphs;
        this.recs = recs;
        this.atlas = atlas;
        Count = count;
        Size = size;
    }

    public int Count { get; }

    public int Size { get; }

    /// <summary>Renders the codepoints at <paramref name="size"/> pixels; null when the file cannot be read as a font.</summary>
    public static FontGlyphs? Render(string path, int size, int[] codepoints)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        fixed (byte* data = file)
        fixed (int* points = codepoints)
        {
            var glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
            if (glyphs == null)
            {
                return null;
            }

            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
            if (atlas.Data == null || recs == null)
            {
                Raylib.UnloadFontData(glyphs, codepoints.Length);
                return null;
            }

            // Mipmaps made here on the CPU: a software GL makes them far more slowly on the main thread.
            Raylib.ImageMipmaps(&atlas);

            return new FontGlyphs(glyphs, recs, atlas, codepoints.Length, size);
        }
    }

    /// <summary>The font with its atlas uploaded as a texture; the font owns the glyphs after this. Needs an open window.</summary>
    public Font Upload()
    {
        var texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        var font = new Font
        {
            BaseSize = Size,
            GlyphCount = Count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
        glyphs = null;
        recs = null;
        atlas = default;
        return font;
    }

    /// <summary>Frees what was rendered when it will not be used.</summary>
    public void Free()
    {
        if (glyphs != null)
        {
            Raylib.UnloadFontData(glyphs, Count);
            glyphs = null;
        }

        if (recs != null)
        {
            Raylib.MemFree(recs);
            recs = null;
        }

        if (atlas.Data != null)
        {
            Raylib.UnloadImage(atlas);
            atlas = default;
        }
    }
}
