using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using System.Threading.Tasks;
using KitchenPlay.Engine;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// Loads Open Sans from the output's fonts folder with glyphs for ASCII, Latin-1 and Latin Extended-A
/// plus whatever the game's texts need; raylib's own font when the file is missing. The glyphs are rendered
/// large with mipmaps, so both big titles and small labels stay smooth.
/// </summary>
public sealed unsafe class FontLoader : IDisposable
{
    public const string BoldFile = "OpenSans-Bold.ttf";
    public const string RegularFile = "OpenSans-Regular.ttf";
    public const int DefaultSize = 96;

    readonly string fontPath;
    readonly int size;
    readonly SortedSet<int> codepoints = new();
    readonly Dictionary<int, int> glyphIndex = new();
    Font font;
    bool missingLogged;
    bool loaded;
    float sizePerEm = 1f;
    Task<FontGlyphs?>? prefetch;

    public FontLoader(string? fontPath = null, int size = DefaultSize, IEnumerable<string>? texts = null)
    {
        this.fontPath = fontPath ?? Path.Combine(FontsDirectory, BoldFile);
        this.size = size;
        AddRange(0x20, 0x7E);
        AddRange(0xA0, 0xFF);
        AddRange(0x100, 0x17F);
        foreach (var text in texts ?? [])
        {
            AddText(text);
        }
    }

    public static string FontsDirectory => Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>The loaded font (loads on first use; needs an open window).</summary>
    public Font Font
    {
        get
        {
            if (!loaded)
            {
                Load();
            }

            return font;
        }
    }

    /// <summary>True when the font file could not be read and raylib's font is used.</summary>
    public bool IsFallback { get; private set; }

    /// <summary>The size the glyphs were rendered at; draw at other sizes through scaling.</summary>
    public int BaseSize => size;

    /// <summary>
    /// raylib's font size (the height from the highest ascender to the lowest descender) for a font size of 1 em,
    /// the way the game's texts give their size; 1 for raylib's own font.
    /// </summary>
    public float SizePerEm
    {
        get
        {
            _ = Font;
            return sizePerEm;
        }
    }

    /// <summary>How many times the font was (re)loaded, for tests.</summary>
    public int Loads { get; private set; }

    /// <summary>The glyph to draw for a character: its own, else '?', else -1.</summary>
    public int GlyphIndex(int codepoint)
    {
        _ = Font;
        if (glyphIndex.TryGetValue(codepoint, out var index) || glyphIndex.TryGetValue('?', out index))
        {
            return index;
        }

        return -1;
    }

    /// <summary>True when every character of the text has a glyph of its own (no reload needed).</summary>
    public bool Covers(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 0x20 && !codepoints.Contains(rune.Value))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Letter spacing to draw with at <paramref name="size"/>: raylib's own font needs the gap its DrawText adds.</summary>
    public float SpacingFor(float size)
    {
        _ = Font;
        return IsFallback ? size / 10f : 0f;
    }

    /// <summary>Makes sure <paramref name="text"/> can be drawn, reloading the font if it brings new characters.</summary>
    public void Require(string text)
    {
        if (AddText(text) && loaded)
        {
            Unload();
            Load();
        }
    }

    public void Dispose()
    {
        TakePrefetched()?.Free();
        Unload();
    }

    /// <summary>
    /// Starts rendering the glyphs on a worker (no GPU needed), so the font is ready soon after the window opens;
    /// the first use of <see cref="Font"/> uploads it. Characters required after this make that use render again.
    /// </summary>
    public void Prefetch()
    {
        if (loaded || prefetch != null || !File.Exists(fontPath))
        {
            return;
        }

        var points = codepoints.ToArray();
        var path = fontPath;
        var pixels = size;
        prefetch = Task.Run(() => FontGlyphs.Render(path, pixels, points));
    }

    void Load()
    {
        loaded = true;
        Loads++;
        IsFallback = true;
        font = Raylib.GetFontDefault();
        sizePerEm = 1f;
        IndexGlyphs();
        if (!File.Exists(fontPath))
        {
            LogMissing($"Font {fontPath} not found; using raylib's default font.");
            return;
        }

        var glyphs = TakePrefetched();
        var points = codepoints.ToArray();
        if (glyphs == null || glyphs.Count != points.Length)
        {
            glyphs?.Free();
            glyphs = FontGlyphs.Render(fontPath, size, points);
        }

        if (glyphs == null)
        {
            LogMissing($"Font {fontPath} could not be read; using raylib's default font.");
            return;
        }

        var loadedFont = glyphs.Upload();
        Raylib.SetTextureFilter(loadedFont.Texture, TextureFilter.Trilinear);
        font = loadedFont;
        IsFallback = false;
        sizePerEm = FontMetrics.LineBoxPerEm(fontPath) ?? 1f;
        IndexGlyphs();
    }

    FontGlyphs? TakePrefetched()
    {
        var task = prefetch;
        prefetch = null;
        if (task == null)
        {
            return null;
        }

        try
        {
            return task.Result;
        }
        catch (AggregateException)
        {
            return null;
        }
    }

    void IndexGlyphs()
    {
        glyphIndex.Clear();
        for (var i = 0; i < font.GlyphCount; i++)
        {
            glyphIndex.TryAdd(font.Glyphs[i].Value, i);
        }
    }

    void Unload()
    {
        if (loaded && !IsFallback)
        {
            Raylib.UnloadFont(font);
        }

        loaded = false;
    }

    void LogMissing(string message)
    {
        if (!missingLogged)
        {
            missingLogged = true;
            Log.Warning(message);
        }
    }

    void AddRange(int first, int last)
    {
        for (var c = first; c <= last; c++)
        {
            codepoints.Add(c);
        }
    }

    bool AddText(string text)
    {
        var added = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 0x20)
            {
                added |= codepoints.Add(rune.Value);
            }
        }

        return added;
    }
}
