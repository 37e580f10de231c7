using System;
using System.IO;
using SkiaSharp;

namespace KitchenPlay.Desktop.Tests;

/// <summary>A saved frame, read back as pixels, with lookups in the demo scene's canvas units.</summary>
public sealed class Screenshot
{
    readonly SKColor[] pixels;

    public Screenshot(string path)
    {
        using var bitmap = SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is not a readable PNG.");
        Width = bitmap.Width;
        Height = bitmap.Height;
        pixels = bitmap.Pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Window pixels per canvas unit: the reference height fitted to the window.</summary>
    public float Scale => Height / 1080f;

    public SKColor At(int x, int y) => pixels[y * Width + x];

    /// <summary>The pixel at a point in canvas units from the centre, y up.</summary>
    public SKColor AtCanvas(float x, float y) =>
        At((int)MathF.Round(Width / 2f + x * Scale), (int)MathF.Round(Height / 2f - y * Scale));

    /// <summary>Pixels close to the colour inside a canvas-unit rectangle around (x, y).</summary>
    public int CountNear(float x, float y, float halfWidth, float halfHeight, SKColor color, int tolerance = 24)
    {
        int x0 = (int)(Width / 2f + (x - halfWidth) * Scale), x1 = (int)(Width / 2f + (x + halfWidth) * Scale);
        int y0 = (int)(Height / 2f - (y + halfHeight) * Scale), y1 = (int)(Height / 2f - (y - halfHeight) * Scale);
        var n = 0;
        for (var py = Math.Max(0, y0); py < Math.Min(Height, y1); py++)
        {
            for (var px = Math.Max(0, x0); px < Math.Min(Width, x1); px++)
            {
                if (Near(At(px, py), color, tolerance))
                {
                    n++;
                }
            }
        }

        return n;
    }

    public static bool Near(SKColor a, SKColor b, int tolerance = 24) =>
        Math.Abs(a.Red - b.Red) <= tolerance && Math.Abs(a.Green - b.Green) <= tolerance && Math.Abs(a.Blue - b.Blue) <= tolerance;
}
