using System;
using System.Globalization;
using System.IO;
using System.Xml;
using KitchenPlay.Engine;
using SkiaSharp;
using Svg.Skia;

namespace KitchenPlay.Desktop;

/// <summary>Turns sprite files into RGBA8 pixels; a PNG next to an SVG with the same base name wins.</summary>
public static class SvgRasterizer
{
    /// <summary>The file that will actually be read for a sprite path (with or without extension).</summary>
    public static string ResolveSource(string path)
    {
        var png = Path.ChangeExtension(path, ".png");
        if (File.Exists(png))
        {
            return png;
        }

        var svg = Path.ChangeExtension(path, ".svg");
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
        var svg = Path.ChangeExtension(path, ".svg");
        return File.Exists(svg) ? ReadSvgSize(svg) : ReadPngSize(ResolveSource(path));
    }

    /// <summary>Rasterizes at the sprite's size (see <see cref="ReadSize"/>) times <paramref name="scale"/>.</summary>
    public static RgbaImage Rasterize(string path, float scale = 1f)
    {
        var (width, height) = PixelSize(path, scale);
        return Rasterize(path, width, height);
    }

    /// <summary>The whole-pixel size that <see cref="Rasterize(string, float)"/> produces.</summary>
    public static (int Width, int Height) PixelSize(string path, float scale)
    {
        var (w, h) = ReadSize(path);
        return (Math.Max(1, (int)MathF.Round(w * scale)), Math.Max(1, (int)MathF.Round(h * scale)));
    }

    /// <summary>Rasterizes to exactly <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static RgbaImage Rasterize(string path, int width, int height)
    {
        var pixels = new byte[Math.Max(0, width * height * 4)];
        RasterizeInto(ResolveSource(path), width, height, pixels, width * 4);
        return new RgbaImage(width, height, pixels);
    }

    /// <summary>
    /// Rasterizes a source file (as <see cref="ResolveSource"/> gives it) into <paramref name="pixels"/>: straight-alpha
    /// RGBA8 rows of <paramref name="stride"/> bytes, the picture's top-left at the start.
    /// </summary>
    public static void RasterizeInto(string source, int width, int height, Span<byte> pixels, int stride)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"Cannot rasterize {source} to {width}x{height}.");
        }

        if (stride < width * 4 || pixels.Length < (height - 1) * stride + width * 4)
        {
            throw new ArgumentException($"A buffer of {pixels.Length} bytes with rows of {stride} cannot hold {width}x{height}.", nameof(pixels));
        }

        // Drawn straight into the caller's buffer, so no second picture-sized surface is allocated.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        unsafe
        {
            fixed (byte* p = pixels)
            {
                using var surface = SKSurface.Create(info, (IntPtr)p, stride)
                    ?? throw new InvalidOperationException($"Cannot create a {width}x{height} drawing surface.");
                var canvas = surface.Canvas;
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
            }
        }

        Unpremultiply(pixels, width, height, stride);
        BleedEdges(pixels, width, height, stride);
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
        using var reader = XmlReader.Create(svgPath, settings);
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element)
            {
                continue;
            }

            var width = ParseLength(reader.GetAttribute("width"));
            var height = ParseLength(reader.GetAttribute("height"));
            var viewBox = ParseViewBox(reader.GetAttribute("viewBox"));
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
        using (var stream = File.OpenRead(pngPath))
        {
            stream.ReadExactly(header);
        }

        var width = (header[16] << 24) | (header[17] << 16) | (header[18] << 8) | header[19];
        var height = (header[20] << 24) | (header[21] << 16) | (header[22] << 8) | header[23];
        return (width, height);
    }

    static void DrawSvg(SKCanvas canvas, string source, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(source)
            ?? throw new InvalidDataException($"{source} is not a readable SVG document.");
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
    }

    static void DrawPng(SKCanvas canvas, string source, int width, int height)
    {
        using var image = SKImage.FromEncodedData(source)
            ?? throw new InvalidDataException($"{source} is not a readable PNG file.");
        using var paint = new SKPaint { IsAntialias = true };
        var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
        canvas.DrawImage(image, new SKRect(0, 0, width, height), sampling, paint);
    }

    // Skia draws with colours multiplied by alpha; the atlas holds them straight.
    static void Unpremultiply(Span<byte> pixels, int width, int height, int stride)
    {
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width * 4);
            for (var i = 0; i < row.Length; i += 4)
            {
                int a = row[i + 3];
                if (a == 0 || a == 255)
                {
                    continue;
                }

                for (var c = 0; c < 3; c++)
                {
                    row[i + c] = (byte)Math.Min(255, (row[i + c] * 255 + a / 2) / a);
                }
            }
        }
    }

    // Transparent pixels take the colour of an opaque neighbour, so bilinear filtering does not pull dark fringes
    // into the edges of a sprite. Done in place: only transparent pixels change, and only opaque ones are read.
    static void BleedEdges(Span<byte> pixels, int width, int height, int stride)
    {
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = y * stride + x * 4;
                if (pixels[i + 3] != 0)
                {
                    continue;
                }

                int r = 0, g = 0, b = 0, n = 0;
                for (var ny = Math.Max(0, y - 1); ny <= Math.Min(height - 1, y + 1); ny++)
                {
                    for (var nx = Math.Max(0, x - 1); nx <= Math.Min(width - 1, x + 1); nx++)
                    {
                        var j = ny * stride + nx * 4;
                        if (pixels[j + 3] != 0)
                        {
                            r += pixels[j];
                            g += pixels[j + 1];
                            b += pixels[j + 2];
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

    static bool IsPng(string path) =>
        string.Equals(Path.GetExtension(path), ".png", StringComparison.OrdinalIgnoreCase);

    static float? ParseLength(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        var t = text.Trim();
        if (t.EndsWith('%'))
        {
            return null;
        }

        var factor = 1f;
        string[] units = ["px", "pt", "pc", "mm", "cm", "in"];
        float[] factors = [1f, 96f / 72f, 16f, 96f / 25.4f, 96f / 2.54f, 96f];
        for (var u = 0; u < units.Length; u++)
        {
            if (t.EndsWith(units[u], StringComparison.OrdinalIgnoreCase))
            {
                factor = factors[u];
                t = t[..^units[u].Length];
                break;
            }
        }

        return float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value * factor
            : null;
    }

    static float[]? ParseViewBox(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        var parts = text.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4)
        {
            return null;
        }

        var values = new float[4];
        for (var i = 0; i < 4; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
            {
                return null;
            }
        }

        return values[2] > 0 && values[3] > 0 ? values : null;
    }
}
