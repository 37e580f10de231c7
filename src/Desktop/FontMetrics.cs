using System;
using System.Buffers.Binary;
using System.IO;

namespace KitchenPlay.Desktop;

/// <summary>Reads the vertical metrics of a TrueType file, to size raylib's fonts the way the game's texts mean their size.</summary>
public static class FontMetrics
{
    /// <summary>(ascender − descender) / units per em from the 'hhea' and 'head' tables; null when the file cannot be read.</summary>
    public static float? LineBoxPerEm(string ttfPath)
    {
        try
        {
            var data = File.ReadAllBytes(ttfPath);
            int tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4));
            int head = -1, hhea = -1;
            for (var i = 0; i < tables; i++)
            {
                ReadOnlySpan<byte> record = data.AsSpan(12 + i * 16, 16);
                var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
                if (record[..4].SequenceEqual("head"u8))
                {
                    head = offset;
                }
                else if (record[..4].SequenceEqual("hhea"u8))
                {
                    hhea = offset;
                }
            }

            if (head < 0 || hhea < 0)
            {
                return null;
            }

            int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(head + 18));
            int ascender = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 4));
            int descender = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 6));
            return unitsPerEm > 0 && ascender > descender ? (ascender - descender) / (float)unitsPerEm : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
