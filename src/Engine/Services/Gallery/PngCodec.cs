using System;
using System.Buffers.Binary;
using System.IO;
using StbImageSharp;
using StbImageWriteSharp;
using ReadComponents = StbImageSharp.ColorComponents;
using WriteComponents = StbImageWriteSharp.ColorComponents;

namespace KitchenPlay.Engine;

/// <summary>
/// Writes and reads the gallery's PNG files through StbImageWriteSharp and StbImageSharp. Picture files are
/// outside input (anyone can drop one into the pictures folder): a file is read only when it starts as a PNG
/// whose header gives a size within <see cref="MaxPixels"/>, and a broken one is refused with the reason.
/// </summary>
public static class PngCodec
{
    static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };
    static readonly byte[] HeaderType = "IHDR"u8.ToArray();

    /// <summary>Pictures larger than this many pixels are refused when read.</summary>
    public const long MaxPixels = 64L * 1024 * 1024;

    /// <summary>The picture as a PNG file; without alpha it is stored as 24-bit colour.</summary>
    public static byte[] Encode(RgbaImage image, bool withAlpha = true)
    {
        var data = withAlpha ? image.Pixels : WithoutAlpha(image);
        using var output = new MemoryStream();
        new ImageWriter().WritePng(data, image.Width, image.Height, withAlpha ? WriteComponents.RedGreenBlueAlpha : WriteComponents.RedGreenBlue, output);
        return output.ToArray();
    }

    static byte[] WithoutAlpha(RgbaImage image)
    {
        var src = image.Pixels;
        var rgb = new byte[image.Width * image.Height * 3];
        for (int s = 0, d = 0; s < src.Length; s += 4, d += 3)
        {
            rgb[d] = src[s];
            rgb[d + 1] = src[s + 1];
            rgb[d + 2] = src[s + 2];
        }
        return rgb;
    }

    /// <summary>The picture in the PNG file as 8-bit RGBA, or null (with the reason) when it cannot be read.</summary>
    public static RgbaImage? Decode(ReadOnlySpan<byte> file, out string? problem)
    {
        if (!TryReadSize(file, out var width, out var height))
        {
            problem = "not a PNG file";
            return null;
        }
        if ((long)width * height > MaxPixels)
        {
            problem = $"picture too large ({width} × {height})";
            return null;
        }
        try
        {
            var result = ImageResult.FromMemory(file.ToArray(), ReadComponents.RedGreenBlueAlpha);
            if (result.Width != width || result.Height != height || result.Data.Length != (long)width * height * 4)
            {
                problem = "broken picture data";
                return null;
            }
            problem = null;
            return new RgbaImage(width, height, result.Data);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            problem = "broken picture data: " + e.Message.Trim();
            return null;
        }
    }

    public static RgbaImage? Decode(ReadOnlySpan<byte> file) => Decode(file, out _);

    /// <summary>Width and height from the file's header, without reading the picture.</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> file, out int width, out int height)
    {
        width = height = 0;
        if (file.Length < 24 || !file[..8].SequenceEqual(Signature) || !file.Slice(12, 4).SequenceEqual(HeaderType)) return false;
        width = BinaryPrimitives.ReadInt32BigEndian(file[16..]);
        height = BinaryPrimitives.ReadInt32BigEndian(file[20..]);
        return width > 0 && height > 0;
    }
}
