using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// Loads Open Sans from the output's fonts folder with glyphs for ASCII, Latin-1 and Latin Extended-A
/// plus whatever the game's texts need; raylib's own font when the file is missing.
/// </summary>
public sealed class FontLoader : IDisposable
{
    public const string BoldFile = "OpenSans-Bold.ttf";
    public const string RegularFile = "OpenSans-Regular.ttf";
    public const int DefaultSize = 64;

    private readonly string fontPath;
    private readonly int size;
    private readonly SortedSet<int> codepoints = new();
    private Font font;
    private bool missingLogged;
    private bool loaded;

    public FontLoader(string? fontPath = null, int size = DefaultSize, IEnumerable<string>? texts = null)
    {
        this.fontPath = fontPath ?? Path.Combine(FontsDirectory, BoldFile);
        this.size = size;
        AddRange(0x20, 0x7E);
        AddRange(0xA0, 0xFF);
        AddRange(0x100, 0x17F);
        foreach (string text in texts ?? [])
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

    public void Dispose() => Unload();

    private void Load()
    {
        loaded = true;
        IsFallback = true;
        font = Raylib.GetFontDefault();
        if (!File.Exists(fontPath))
        {
            LogMissing($"Font {fontPath} not found; using raylib's default font.");
            return;
        }

        int[] points = codepoints.ToArray();
        Font loadedFont = Raylib.LoadFontEx(fontPath, size, points, points.Length);
        if (!Raylib.IsFontValid(loadedFont) || loadedFont.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            LogMissing($"Font {fontPath} could not be read; using raylib's default font.");
            return;
        }

        Raylib.SetTextureFilter(loadedFont.Texture, TextureFilter.Bilinear);
        font = loadedFont;
        IsFallback = false;
    }

    private void Unload()
    {
        if (loaded && !IsFallback)
        {
            Raylib.UnloadFont(font);
        }

        loaded = false;
    }

    private void LogMissing(string message)
    {
        if (!missingLogged)
        {
            missingLogged = true;
            Console.Error.WriteLine(message);
        }
    }

    private void AddRange(int first, int last)
    {
        for (int c = first; c <= last; c++)
        {
            codepoints.Add(c);
        }
    }

    private bool AddText(string text)
    {
        bool added = false;
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (rune.Value >= 0x20)
            {
                added |= codepoints.Add(rune.Value);
            }
        }

        return added;
    }
}
