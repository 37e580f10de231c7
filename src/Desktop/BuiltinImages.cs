using System;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop;

/// <summary>The pictures the renderer makes itself: a white patch for solid shapes, a soft dot for particles, a placeholder.</summary>
public static class BuiltinImages
{
    public const int WhiteSize = 8;
    public const int DotSize = 64;
    public const int PlaceholderSize = 64;
    public const int PlaceholderCells = 4;

    public static RgbaImage White()
    {
        var pixels = new byte[WhiteSize * WhiteSize * 4];
        Array.Fill(pixels, (byte)255);
        return new RgbaImage(WhiteSize, WhiteSize, pixels);
    }

    /// <summary>White with alpha falling smoothly from the centre to nothing at the rim.</summary>
    public static RgbaImage SoftDot()
    {
        var pixels = new byte[DotSize * DotSize * 4];
        var half = DotSize / 2f;
        for (var y = 0; y < DotSize; y++)
        {
            for (var x = 0; x < DotSize; x++)
            {
                var dx = (x + 0.5f - half) / half;
                var dy = (y + 0.5f - half) / half;
                var r = MathF.Sqrt(dx * dx + dy * dy);
                var t = Math.Clamp(1f - r, 0f, 1f);
                var alpha = t * t * (3f - 2f * t);
                var i = (y * DotSize + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(alpha * 255f);
            }
        }

        return new RgbaImage(DotSize, DotSize, pixels);
    }

    /// <summary>A magenta and black checker: what a sprite whose file is missing or broken looks like.</summary>
    public static RgbaImage Placeholder()
    {
        var pixels = new byte[PlaceholderSize * PlaceholderSize * 4];
        var cell = PlaceholderSize / PlaceholderCells;
        for (var y = 0; y < PlaceholderSize; y++)
        {
            for (var x = 0; x < PlaceholderSize; x++)
            {
                var magenta = ((x / cell) + (y / cell)) % 2 == 0;
                var i = (y * PlaceholderSize + x) * 4;
                pixels[i] = magenta ? (byte)255 : (byte)0;
                pixels[i + 1] = 0;
                pixels[i + 2] = magenta ? (byte)255 : (byte)0;
                pixels[i + 3] = 255;
            }
        }

        return new RgbaImage(PlaceholderSize, PlaceholderSize, pixels);
    }
}
