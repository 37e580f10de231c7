using System;

namespace KitchenPlay.Engine;

/// <summary>A picture in memory: 8-bit red, green, blue and alpha per pixel, rows from the top.</summary>
public sealed class RgbaImage
{
    public RgbaImage(int width, int height) : this(width, height, new byte[checked(width * height * 4)]) { }

    public RgbaImage(int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A picture needs a size, not {width} × {height}");
        if (pixels.Length != width * height * 4) throw new ArgumentException($"{width} × {height} RGBA needs {width * height * 4} bytes, not {pixels.Length}", nameof(pixels));
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>The pixel as red, green, blue and alpha packed from the high byte down (0xRRGGBBAA).</summary>
    public uint GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (uint)(Pixels[i] << 24 | Pixels[i + 1] << 16 | Pixels[i + 2] << 8 | Pixels[i + 3]);
    }

    /// <summary>Sets the pixel from 0xRRGGBBAA.</summary>
    public void SetPixel(int x, int y, uint rgba)
    {
        var i = (y * Width + x) * 4;
        Pixels[i] = (byte)(rgba >> 24);
        Pixels[i + 1] = (byte)(rgba >> 16);
        Pixels[i + 2] = (byte)(rgba >> 8);
        Pixels[i + 3] = (byte)rgba;
    }

    /// <summary>A picture of one colour, given as 0xRRGGBBAA.</summary>
    public static RgbaImage Filled(int width, int height, uint rgba)
    {
        var image = new RgbaImage(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++) image.SetPixel(x, y, rgba);
        return image;
    }

    /// <summary>
    /// This picture when its longer side is at most <paramref name="maxSize"/>; otherwise a copy shrunk to that
    /// size by averaging the pixels each new one covers.
    /// </summary>
    public RgbaImage ScaledToFit(int maxSize)
    {
        if (maxSize <= 0 || (Width <= maxSize && Height <= maxSize)) return this;
        var k = (double)maxSize / Math.Max(Width, Height);
        var w = Math.Max(1, (int)Math.Round(Width * k));
        var h = Math.Max(1, (int)Math.Round(Height * k));
        var result = new RgbaImage(w, h);
        var dst = result.Pixels;
        for (var y = 0; y < h; y++)
        {
            var y0 = (int)((long)y * Height / h);
            var y1 = Math.Max(y0 + 1, (int)((long)(y + 1) * Height / h));
            for (var x = 0; x < w; x++)
            {
                var x0 = (int)((long)x * Width / w);
                var x1 = Math.Max(x0 + 1, (int)((long)(x + 1) * Width / w));
                long r = 0, g = 0, b = 0, a = 0;
                for (var sy = y0; sy < y1; sy++)
                {
                    var row = sy * Width;
                    for (var sx = x0; sx < x1; sx++)
                    {
                        var i = (row + sx) * 4;
                        r += Pixels[i];
                        g += Pixels[i + 1];
                        b += Pixels[i + 2];
                        a += Pixels[i + 3];
                    }
                }
                var n = (y1 - y0) * (x1 - x0);
                var o = (y * w + x) * 4;
                dst[o] = (byte)((r + n / 2) / n);
                dst[o + 1] = (byte)((g + n / 2) / n);
                dst[o + 2] = (byte)((b + n / 2) / n);
                dst[o + 3] = (byte)((a + n / 2) / n);
            }
        }
        return result;
    }
}
