/*
 * Builds a PNG in memory: signature, IHDR, optional PLTE and tRNS, compressed rows in two IDAT
 * chunks, then IEND. Build puts the parts in the order the format requires, and Chunk frames each
 * one with its length and a checksum from Crc.
 */
using System;
using System.Buffers.Binary;
using System.IO;
using System.IO.Compression;
using System.Text;

namespace KitchenPlay.Engine.Tests.Services;

/// <summary>Writes PNG files of any colour type and bit depth from raw scanlines, so the reader can be tried on each.</summary>
static class TestPng
{
    /// <summary>
    /// Rows must already be packed to the bit depth and come without a filter byte; for an
    /// interlaced file they are the rows of the passes, in pass order. Nothing is checked against
    /// width or height.
    /// </summary>
    public static byte[] Build(int width, int height, int colorType, int depth, byte[][] rows, byte[]? palette = null, byte[]? trns = null, bool interlaced = false)
    {
        using var s = new MemoryStream();
        s.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = (byte)depth;
        header[9] = (byte)colorType;
        // Bytes 10 and 11, the compression and filter methods, stay at 0, the one value PNG
        // defines for them.
        header[12] = (byte)(interlaced ? 1 : 0);
        Chunk(s, "IHDR", header);
        if (palette != null) Chunk(s, "PLTE", palette);
        if (trns != null) Chunk(s, "tRNS", trns);
        using var raw = new MemoryStream();
        foreach (var row in rows)
        {
            // Filter type 0 means the row's bytes are stored unchanged.
            raw.WriteByte(0);
            raw.Write(row);
        }
        using var packed = new MemoryStream();
        // The compressor must be disposed before the buffer is read, since that writes its last
        // block and checksum; leaveOpen keeps the buffer usable afterwards.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw.ToArray());
        // Split over two data chunks, as writers may.
        var data = packed.ToArray();
        var half = data.Length / 2;
        Chunk(s, "IDAT", data[..half]);
        Chunk(s, "IDAT", data[half..]);
        Chunk(s, "IEND", Array.Empty<byte>());
        return s.ToArray();
    }

    static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(four, data.Length);
        s.Write(four);
        var t = Encoding.ASCII.GetBytes(type);
        s.Write(t);
        s.Write(data);
        // The checksum runs on from the type into the data but leaves out the length. It starts
        // with all bits set and is inverted at the end.
        var crc = Crc(Crc(0xFFFFFFFFu, t), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(four, crc);
        s.Write(four);
    }

    /// <summary>
    /// Takes and returns the running value without the start or final inversion, which is what lets
    /// calls be chained.
    /// </summary>
    static uint Crc(uint crc, byte[] data)
    {
        foreach (var b in data)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return crc;
    }
}
