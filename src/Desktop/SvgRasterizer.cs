using System;
using System.Globalization;
using System.IO;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace KitchenPlay.Desktop;

/// <summary>Turns sprite files into RGBA8 pixels; a PNG next to an SVG with the same base name wins.</summary>
public static class SvgRasterizer
{
    /// <summary>The file that will actually be read for a sprite path (with or without extension).</summary>
    public static string ResolveSource(string path)
    {
        string png = Path.ChangeExtension(path, ".png");
        if (File.Exists(png))
        {
            return png;
        }

        string svg = Path.ChangeExtension(path, ".svg");
        if (File.Exists(svg))
        {
            return svg;
        }

        throw new FileNotFoundException($"No sprite file {svg} or {png}.", svg);
    }

    /// <summary>
    /// A sprite's size in pixels: the SVG's width and height when there is an SVG (a PNG that replaces it
    /// is stretched to that size), else the PNG's own size.
    /// </summary>
    public static (float Width, float Height) ReadSize(string path)
    {
        string svg = Path.ChangeExtension(path, ".svg");
        return File.Exists(svg) ? ReadSvgSize(svg) : ReadPngSize(ResolveSource(path));
    }

    /// <summary>Rasterizes at the sprite's size (see <see cref="ReadSize"/>) times <paramref name="scale"/>.</summary>
    public static RasterImage Rasterize(string path, float scale = 1f)
    {
        (int width, int height) = PixelSize(path, scale);
        return Rasterize(path, width, height);
    }

    /// <summary>The whole-pixel size that <see cref="Rasterize(string, float)"/> produces.</summary>
    public static (int Width, int Height) PixelSize(string path, float scale)
    {
        (float w, float h) = ReadSize(path);
        return (Math.Max(1, (int)MathF.Round(w * scale)), Math.Max(1, (int)MathF.Round(h * scale)));
    }

    /// <summary>Rasterizes to exactly <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static RasterImage Rasterize(string path, int width, int height)
    {
        return RasterizeSource(ResolveSource(path), width, height);
    }

    /// <summary>The width and height attributes of an SVG's root element, in pixels, without rasterizing it.</summary>
    public static (float Width, float Height) ReadSvgSize(string svgPath)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Ignore,
            XmlResolver = null,
            IgnoreComments = true,
        };
        using XmlReader reader = XmlReader.Create(svgPath, settings);
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element)
            {
                continue;
            }

            float? width = ParseLength(reader.GetAttribute("width"));
            float? height = ParseLength(reader.GetAttribute("height"));
            float[]? viewBox = ParseViewBox(reader.GetAttribute("viewBox"));
            if (width == null && height == null && viewBox != null)
            {
                return (viewBox[2], viewBox[3]);
            }

            if (width != null && height != null)
            {
                return (width.Value, height.Value);
            }

            // One side given: keep the viewBox's aspect ratio.
            if (viewBox != null && viewBox[2] > 0 && viewBox[3] > 0)
            {
                return width != null
                    ? (width.Value, width.Value * viewBox[3] / viewBox[2])
                    : (height!.Value * viewBox[2] / viewBox[3], height.Value);
            }

            break;
        }

        throw new InvalidDataException($"{svgPath}: the root element has no usable width/height or viewBox.");
    }

    /// <summary>A PNG's pixel size from its header.</summary>
    public static (float Width, float Height) ReadPngSize(string pngPath)
    {
        Span<byte> header = stackalloc byte[24];
        using (FileStream stream = File.OpenRead(pngPath))
        {
            stream.ReadExactly(header);
        }

        int width = (header[16] << 24) | (header[17] << 16) | (header[18] << 8) | header[19];
        int height = (header[20] << 24) | (header[21] << 16) | (header[22] << 8) | header[23];
        return (width, height);
    }

    private static RasterImage RasterizeSource(string source, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"Cannot rasterize {source} to {width}x{height}.");
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"Cannot create a {width}x{height} drawing surface.");
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        if (IsPng(source))
        {
            DrawPng(canvas, source, width, height);
        }
        else
        {
            DrawSvg(canvas, source, width, height);
        }

        canvas.Flush();
        var pixels = new byte[width * height * 4];
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* p = pixels)
            {
                if (!surface.ReadPixels(straight, (IntPtr)p, width * 4, 0, 0))
                {
                    throw new InvalidOperationException($"Cannot read back the pixels of {source}.");
                }
            }
        }

        BleedEdges(pixels, width, height);
        return new RasterImage(width, height, pixels);
    }

    private static void DrawSvg(SKCanvas canvas, string source, int width, int height)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.Load(source)
            ?? throw new InvalidDataException($"{source} is not a readable SVG document.");
        SKRect bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
    }

    private static void DrawPng(SKCanvas canvas, string source, int width, int height)
    {
        using SKImage image = SKImage.FromEncodedData(source)
            ?? throw new InvalidDataException($"{source} is not a readable PNG file.");
        using var paint = new SKPaint { IsAntialias = true };
        var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
        canvas.DrawImage(image, new SKRect(0, 0, width, height), sampling, paint);
    }

    // Transparent pixels take the colour of an opaque neighbour, so bilinear filtering
    // does not pull dark fringes into the edges of a sprite.
    private static void BleedEdges(byte[] pixels, int width, int height)
    {
        byte[] source = (byte[])pixels.Clone();
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                if (source[i + 3] != 0)
                {
                    continue;
                }

                int r = 0, g = 0, b = 0, n = 0;
                for (int dy = -1; dy <= 1; dy++)
                {
                    int ny = y + dy;
                    if (ny < 0 || ny >= height)
                    {
                        continue;
                    }

                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int nx = x + dx;
                        if (nx < 0 || nx >= width)
                        {
                            continue;
                        }

                        int j = (ny * width + nx) * 4;
                        if (source[j + 3] != 0)
                        {
                            r += source[j];
                            g += source[j + 1];
                            b += source[j + 2];
                            n++;
                        }
                    }
                }

                if (n > 0)
                {
                    pixels[i] = (byte)(r / n);
                    pixels[i + 1] = (byte)(g / n);
                    pixels[i + 2] = (byte)(b / n);
                }
            }
        }
    }

    private static bool IsPng(string path) =>
        string.Equals(Path.GetExtension(path), ".png", StringComparison.OrdinalIgnoreCase);

    private static float? ParseLength(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        string t = text.Trim();
        if (t.EndsWith('%'))
        {
            return null;
        }

        float factor = 1f;
        string[] units = ["px", "pt", "pc", "mm", "cm", "in"];
        float[] factors = [1f, 96f / 72f, 16f, 96f / 25.4f, 96f / 2.54f, 96f];
        for (int u = 0; u < units.Length; u++)
        {
            if (t.EndsWith(units[u], StringComparison.OrdinalIgnoreCase))
            {
                factor = factors[u];
                t = t[..^units[u].Length];
                break;
            }
        }

        return float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && value > 0
            ? value * factor
            : null;
    }

    private static float[]? ParseViewBox(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        string[] parts = text.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4)
        {
            return null;
        }

        var values = new float[4];
        for (int i = 0; i < 4; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
            {
                return null;
            }
        }

        return values[2] > 0 && values[3] > 0 ? values : null;
    }
}
