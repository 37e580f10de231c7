using System;
using System.Collections.Concurrent;
using System.IO;
using System.Xml;

namespace KitchenPlay.Engine;

/// <summary>
/// A picture: an art file (SVG, or a PNG of the same name that wins) with its size in pixels.
/// The size comes from the SVG's width and height; nothing is rasterized here.
/// </summary>
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 100f;
    static readonly ConcurrentDictionary<string, Sprite> cache = new();

    /// <summary>Folder that art paths are resolved against (the game's output folder by default).</summary>
    public static string ArtRoot { get; set; } = AppContext.BaseDirectory;

    public string name { get; }
    /// <summary>Art file path relative to <see cref="ArtRoot"/>, without extension; null for a plain colour sprite.</summary>
    public string? ArtPath { get; }
    public float width { get; }
    public float height { get; }
    public float pixelsPerUnit { get; } = DefaultPixelsPerUnit;
    /// <summary>Pivot as a fraction of the size (0.5, 0.5 is the centre).</summary>
    public Vector2 pivot { get; private init; } = new(0.5f, 0.5f);
    /// <summary>The colour of a plain sprite; white for art.</summary>
    public Color PlainColor { get; } = Color.white;

    public Rect rect => new(0, 0, width, height);
    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(width / pixelsPerUnit, height / pixelsPerUnit);

    Sprite(string name, string? artPath, float width, float height, Color plain)
    {
        this.name = name;
        ArtPath = artPath;
        this.width = width;
        this.height = height;
        PlainColor = plain;
    }

    /// <summary>Loads art by its path without extension, e.g. "shell/art/bowl". A missing file logs once and gives a placeholder.</summary>
    public static Sprite Load(string artPath) => cache.GetOrAdd(artPath, p =>
    {
        var (w, h, found) = ReadSize(p);
        if (!found) Log.Once("sprite:" + p, LogLevel.Warning, $"Sprite '{p}' not found");
        return new Sprite(Path.GetFileName(p), p, w, h, Color.white);
    });

    /// <summary>A plain rectangle of one colour (bars, backgrounds, flashes), pivoted in its middle unless a pivot is given.</summary>
    public static Sprite Plain(string name, float width, float height, Color color, Vector2? pivot = null) =>
        new(name, null, width, height, color) { pivot = pivot ?? new Vector2(0.5f, 0.5f) };

    /// <summary>The full path of the art file to draw: the PNG when there is one, else the SVG; null when neither exists.</summary>
    public string? ResolveFile()
    {
        if (ArtPath == null) return null;
        var png = Path.Combine(ArtRoot, ArtPath + ".png");
        if (File.Exists(png)) return png;
        var svg = Path.Combine(ArtRoot, ArtPath + ".svg");
        return File.Exists(svg) ? svg : null;
    }

    static (float w, float h, bool found) ReadSize(string artPath)
    {
        var png = Path.Combine(ArtRoot, artPath + ".png");
        if (File.Exists(png) && TryReadPngSize(png, out var pw, out var ph)) return (pw, ph, true);
        var svg = Path.Combine(ArtRoot, artPath + ".svg");
        if (!File.Exists(svg)) return (100, 100, false);
        try
        {
            using var reader = XmlReader.Create(svg, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "svg") continue;
                var w = ParseLength(reader.GetAttribute("width"));
                var h = ParseLength(reader.GetAttribute("height"));
                if ((w <= 0 || h <= 0) && reader.GetAttribute("viewBox") is { } vb)
                {
                    var parts = vb.Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries);
                    if (parts.Length == 4) { w = ParseLength(parts[2]); h = ParseLength(parts[3]); }
                }
                return (w > 0 ? w : 100, h > 0 ? h : 100, true);
            }
        }
        catch (XmlException e)
        {
            Log.Once("sprite-xml:" + artPath, LogLevel.Warning, $"Sprite '{artPath}' is not valid SVG: {e.Message}");
        }
        return (100, 100, true);
    }

    static float ParseLength(string? s)
    {
        if (string.IsNullOrEmpty(s)) return 0;
        s = s.Trim();
        if (s.EndsWith("px", StringComparison.Ordinal)) s = s[..^2];
        return float.TryParse(s, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : 0;
    }

    static bool TryReadPngSize(string path, out float w, out float h)
    {
        w = h = 0;
        try
        {
            Span<byte> head = stackalloc byte[24];
            using var f = File.OpenRead(path);
            if (f.Read(head) < 24) return false;
            w = (head[16] << 24) | (head[17] << 16) | (head[18] << 8) | head[19];
            h = (head[20] << 24) | (head[21] << 16) | (head[22] << 8) | head[23];
            return w > 0 && h > 0;
        }
        catch (IOException) { return false; }
    }

    public override string ToString() => name;
}
