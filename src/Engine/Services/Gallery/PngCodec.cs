using System;
using System.Buffers.Binary;
using System.IO;
using System.IO.Compression;

namespace KitchenPlay.Engine;

/// <summary>
/// Writes and reads PNG files in plain C# (zlib from the base library): 8-bit RGB or RGBA out; in, every
/// standard colour type and bit depth, with or without interlacing.
/// </summary>
public static class PngCodec
{
    static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };
    static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>Pictures larger than this many pixels are refused when read.</summary>
    public const long MaxPixels = 64L * 1024 * 1024;

    /// <summary>The picture as a PNG file; without alpha it is stored as 24-bit colour.</summary>
    public static byte[] Encode(RgbaImage image, bool withAlpha = true)
    {
        var channels = withAlpha ? 4 : 3;
        var stride = image.Width * channels;
        var raw = new byte[image.Height * (stride + 1)];
        var prev = new byte[stride];
        var row = new byte[stride];
        var candidate = new byte[stride];
        var best = new byte[stride];
        var src = image.Pixels;
        for (var y = 0; y < image.Height; y++)
        {
            var s = y * image.Width * 4;
            for (var x = 0; x < image.Width; x++, s += 4)
            {
                var d = x * channels;
                row[d] = src[s];
                row[d + 1] = src[s + 1];
                row[d + 2] = src[s + 2];
                if (withAlpha) row[d + 3] = src[s + 3];
            }
            // Each row takes the filter that leaves the smallest differences; screenshots compress far better so.
            var bestFilter = 0;
            var bestScore = long.MaxValue;
            for (var f = 0; f <= 4; f++)
            {
                var score = Filter(f, row, prev, channels, candidate);
                if (score >= bestScore) continue;
                bestScore = score;
                bestFilter = f;
                Buffer.BlockCopy(candidate, 0, best, 0, stride);
            }
            var o = y * (stride + 1);
            raw[o] = (byte)bestFilter;
            Buffer.BlockCopy(best, 0, raw, o + 1, stride);
            (prev, row) = (row, prev);
        }

        using var output = new MemoryStream();
        output.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.Height);
        header[8] = 8;
        header[9] = (byte)(withAlpha ? 6 : 2);
        WriteChunk(output, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) z.Write(raw);
            WriteChunk(output, "IDAT", packed.ToArray());
        }
        WriteChunk(output, "IEND", Array.Empty<byte>());
        return output.ToArray();
    }

    static long Filter(int type, byte[] row, byte[] prev, int bpp, byte[] into)
    {
        long score = 0;
        for (var i = 0; i < row.Length; i++)
        {
            int a = i >= bpp ? row[i - bpp] : 0, b = prev[i], c = i >= bpp ? prev[i - bpp] : 0;
            var v = type switch
            {
                1 => row[i] - a,
                2 => row[i] - b,
                3 => row[i] - (a + b) / 2,
                4 => row[i] - Paeth(a, b, c),
                _ => row[i],
            };
            var bv = (byte)v;
            into[i] = bv;
            score += bv < 128 ? bv : 256 - bv;
        }
        return score;
    }

    static void WriteChunk(Stream s, string type, byte[] data)
    {
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(four, data.Length);
        s.Write(four);
        var typeBytes = new byte[4];
        for (var i = 0; i < 4; i++) typeBytes[i] = (byte)type[i];
        s.Write(typeBytes);
        s.Write(data);
        var crc = Crc(0xFFFFFFFFu, typeBytes);
        crc = Crc(crc, data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(four, crc);
        s.Write(four);
    }

    /// <summary>The picture in the PNG file, or null (with the reason) when it is not a PNG this reader understands.</summary>
    public static RgbaImage? Decode(ReadOnlySpan<byte> file, out string? problem)
    {
        problem = null;
        try
        {
            return DecodeOrThrow(file);
        }
        catch (InvalidDataException e) { problem = e.Message; }
        catch (IOException e) { problem = e.Message; }
        catch (ArgumentException e) { problem = e.Message; }
        catch (OverflowException e) { problem = e.Message; }
        catch (IndexOutOfRangeException) { problem = "broken picture data"; }
        return null;
    }

    public static RgbaImage? Decode(ReadOnlySpan<byte> file) => Decode(file, out _);

    /// <summary>Width and height from the file's header, without reading the picture.</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> file, out int width, out int height)
    {
        width = height = 0;
        if (file.Length < 24 || !file[..8].SequenceEqual(Signature)) return false;
        width = BinaryPrimitives.ReadInt32BigEndian(file[16..]);
        height = BinaryPrimitives.ReadInt32BigEndian(file[20..]);
        return width > 0 && height > 0;
    }

    static RgbaImage DecodeOrThrow(ReadOnlySpan<byte> file)
    {
        if (file.Length < 8 || !file[..8].SequenceEqual(Signature)) throw new InvalidDataException("not a PNG file");
        var pos = 8;
        int width = 0, height = 0, depth = 0, colorType = -1, interlace = 0;
        byte[]? palette = null;
        byte[]? transparency = null;
        using var idat = new MemoryStream();
        var ended = false;
        while (pos + 8 <= file.Length && !ended)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file[pos..]);
            if (length < 0 || pos + 12 + (long)length > file.Length) throw new InvalidDataException("a chunk runs past the end of the file");
            var type = file.Slice(pos + 4, 4);
            var data = file.Slice(pos + 8, length);
            if (type.SequenceEqual("IHDR"u8))
            {
                if (length < 13) throw new InvalidDataException("short header");
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                depth = data[8];
                colorType = data[9];
                interlace = data[12];
                if (data[10] != 0 || data[11] != 0) throw new InvalidDataException("unknown compression or filter method");
            }
            else if (type.SequenceEqual("PLTE"u8)) palette = data.ToArray();
            else if (type.SequenceEqual("tRNS"u8)) transparency = data.ToArray();
            else if (type.SequenceEqual("IDAT"u8)) idat.Write(data);
            else if (type.SequenceEqual("IEND"u8)) ended = true;
            pos += 12 + length;
        }
        if (width <= 0 || height <= 0) throw new InvalidDataException("no picture header");
        if ((long)width * height > MaxPixels) throw new InvalidDataException($"picture too large ({width} × {height})");
        var channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => throw new InvalidDataException($"unknown colour type {colorType}") };
        var depthOk = colorType switch
        {
            0 => depth is 1 or 2 or 4 or 8 or 16,
            3 => depth is 1 or 2 or 4 or 8,
            _ => depth is 8 or 16,
        };
        if (!depthOk) throw new InvalidDataException($"bit depth {depth} does not go with colour type {colorType}");
        if (colorType == 3 && palette == null) throw new InvalidDataException("palette picture without a palette");
        if (interlace > 1) throw new InvalidDataException("unknown interlace method");

        idat.Position = 0;
        byte[] raw;
        using (var z = new ZLibStream(idat, CompressionMode.Decompress))
        using (var unpacked = new MemoryStream())
        {
            z.CopyTo(unpacked);
            raw = unpacked.ToArray();
        }

        var format = new Format(colorType, depth, channels, palette, transparency);
        var image = new RgbaImage(width, height);
        if (interlace == 0)
        {
            Unfilter(raw, 0, width, height, format, image, 0, 0, 1, 1);
            return image;
        }
        // Adam7: seven passes, each a smaller picture of every n-th pixel.
        ReadOnlySpan<int> startX = stackalloc int[] { 0, 4, 0, 2, 0, 1, 0 };
        ReadOnlySpan<int> startY = stackalloc int[] { 0, 0, 4, 0, 2, 0, 1 };
        ReadOnlySpan<int> stepX = stackalloc int[] { 8, 8, 4, 4, 2, 2, 1 };
        ReadOnlySpan<int> stepY = stackalloc int[] { 8, 8, 8, 4, 4, 2, 2 };
        var offset = 0;
        for (var p = 0; p < 7; p++)
        {
            var pw = (width - startX[p] + stepX[p] - 1) / stepX[p];
            var ph = (height - startY[p] + stepY[p] - 1) / stepY[p];
            if (pw <= 0 || ph <= 0) continue;
            offset = Unfilter(raw, offset, pw, ph, format, image, startX[p], startY[p], stepX[p], stepY[p]);
        }
        return image;
    }

    sealed record Format(int ColorType, int Depth, int Channels, byte[]? Palette, byte[]? Transparency)
    {
        public int BitsPerPixel => Depth * Channels;
        public int BytesPerPixel => Math.Max(1, BitsPerPixel / 8);
        public int Stride(int width) => (width * BitsPerPixel + 7) / 8;
    }

    /// <summary>Undoes the row filters of one (sub-)picture and writes its pixels; returns where the next pass starts.</summary>
    static int Unfilter(byte[] raw, int offset, int w, int h, Format f, RgbaImage into, int x0, int y0, int dx, int dy)
    {
        var stride = f.Stride(w);
        var bpp = f.BytesPerPixel;
        var prev = new byte[stride];
        var row = new byte[stride];
        for (var y = 0; y < h; y++)
        {
            if (offset + 1 + stride > raw.Length) throw new InvalidDataException("picture data ends early");
            var filter = raw[offset];
            Buffer.BlockCopy(raw, offset + 1, row, 0, stride);
            offset += 1 + stride;
            for (var i = 0; i < stride; i++)
            {
                int a = i >= bpp ? row[i - bpp] : 0, b = prev[i], c = i >= bpp ? prev[i - bpp] : 0;
                row[i] = filter switch
                {
                    0 => row[i],
                    1 => (byte)(row[i] + a),
                    2 => (byte)(row[i] + b),
                    3 => (byte)(row[i] + (a + b) / 2),
                    4 => (byte)(row[i] + Paeth(a, b, c)),
                    _ => throw new InvalidDataException($"unknown row filter {filter}"),
                };
            }
            for (var x = 0; x < w; x++) WritePixel(row, x, f, into, x0 + x * dx, y0 + y * dy);
            (prev, row) = (row, prev);
        }
        return offset;
    }

    static void WritePixel(byte[] row, int x, Format f, RgbaImage into, int px, int py)
    {
        byte r, g, b, a = 255;
        switch (f.ColorType)
        {
            case 0:
            {
                var v = Sample(row, x, 0, f);
                if (f.Transparency is { Length: >= 2 } t && v == (t[0] << 8 | t[1])) a = 0;
                r = g = b = ToByte(v, f.Depth);
                break;
            }
            case 2:
            {
                int rv = Sample(row, x, 0, f), gv = Sample(row, x, 1, f), bv = Sample(row, x, 2, f);
                if (f.Transparency is { Length: >= 6 } t
                    && rv == (t[0] << 8 | t[1]) && gv == (t[2] << 8 | t[3]) && bv == (t[4] << 8 | t[5])) a = 0;
                r = ToByte(rv, f.Depth);
                g = ToByte(gv, f.Depth);
                b = ToByte(bv, f.Depth);
                break;
            }
            case 3:
            {
                var index = Sample(row, x, 0, f);
                var pal = f.Palette!;
                if (index * 3 + 2 >= pal.Length) throw new InvalidDataException("palette index out of range");
                r = pal[index * 3];
                g = pal[index * 3 + 1];
                b = pal[index * 3 + 2];
                if (f.Transparency is { } t && index < t.Length) a = t[index];
                break;
            }
            case 4:
                r = g = b = ToByte(Sample(row, x, 0, f), f.Depth);
                a = ToByte(Sample(row, x, 1, f), f.Depth);
                break;
            default:
                r = ToByte(Sample(row, x, 0, f), f.Depth);
                g = ToByte(Sample(row, x, 1, f), f.Depth);
                b = ToByte(Sample(row, x, 2, f), f.Depth);
                a = ToByte(Sample(row, x, 3, f), f.Depth);
                break;
        }
        var o = (py * into.Width + px) * 4;
        var p = into.Pixels;
        p[o] = r;
        p[o + 1] = g;
        p[o + 2] = b;
        p[o + 3] = a;
    }

    /// <summary>Channel <paramref name="c"/> of pixel <paramref name="x"/> in a row, at the format's bit depth.</summary>
    static int Sample(byte[] row, int x, int c, Format f)
    {
        switch (f.Depth)
        {
            case 8: return row[x * f.Channels + c];
            case 16:
            {
                var i = (x * f.Channels + c) * 2;
                return row[i] << 8 | row[i + 1];
            }
            default:
            {
                var bit = x * f.Depth;
                var shift = 8 - f.Depth - bit % 8;
                return row[bit / 8] >> shift & ((1 << f.Depth) - 1);
            }
        }
    }

    static byte ToByte(int v, int depth) => depth switch
    {
        16 => (byte)(v >> 8),
        8 => (byte)v,
        _ => (byte)(v * 255 / ((1 << depth) - 1)),
    };

    static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc) return a;
        return pb <= pc ? b : c;
    }

    static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var d in data) crc = CrcTable[(crc ^ d) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
