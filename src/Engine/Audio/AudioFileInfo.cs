/*
 * Works out how long a sound file plays from its container data alone. TryRead opens the file and
 * picks a reader by extension: ReadWav walks the chunks and divides the data size by the byte
 * rate, while ReadOgg takes the format from the first page and the sample count from the last. The
 * out values count only when the result is true.
 */
using System;
using System.Buffers.Binary;
using System.IO;

namespace KitchenPlay.Engine;

/// <summary>Reads length, channels and rate from a WAV or Ogg (Vorbis, Opus) file's headers without decoding it.</summary>
static class AudioFileInfo
{
    public static bool TryRead(string path, out float length, out int channels, out int frequency)
    {
        length = 0f; channels = 1; frequency = AudioClip.DefaultFrequency;
        try
        {
            using var f = File.OpenRead(path);
            var ext = Path.GetExtension(path).ToLowerInvariant();
            // Any extension but .ogg is read as WAV, where the RIFF and WAVE marks decide.
            // ReadExactly reports a file that ends early with an EndOfStreamException, which is an
            // IOException and so gives false below.
            return ext == ".ogg" ? ReadOgg(f, out length, out channels, out frequency) : ReadWav(f, out length, out channels, out frequency);
        }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
    }

    static bool ReadWav(Stream f, out float length, out int channels, out int frequency)
    {
        length = 0f; channels = 1; frequency = AudioClip.DefaultFrequency;
        Span<byte> head = stackalloc byte[12];
        if (f.Read(head) != 12 || !head[..4].SequenceEqual("RIFF"u8) || !head[8..12].SequenceEqual("WAVE"u8)) return false;
        var blockAlign = 0;
        var haveFormat = false;
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> fmt = stackalloc byte[16];
        while (f.Read(chunk) == 8)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            var id = chunk[..4];
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16 || f.Read(fmt) != 16) return false;
                channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
                frequency = (int)BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(fmt[12..]);
                haveFormat = channels > 0 && frequency > 0 && blockAlign > 0;
                // Skips what an extended format chunk holds past the 16 bytes read, plus the pad
                // byte after an odd size: size 18 skips 2 bytes, and size 17 also skips 2.
                f.Seek(size - 16 + (size & 1), SeekOrigin.Current);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // The byte count means nothing without the block size and rate, so the format
                // chunk has to come first.
                if (!haveFormat) return false;
                // Streams written on the fly may leave the size unset: the rest of the file is the data then.
                var available = f.Length - f.Position;
                var bytes = size == 0 || size == uint.MaxValue || size > available ? available : size;
                // 176400 bytes at 4 bytes per block and 44100 Hz give 1 second.
                length = (float)((double)bytes / blockAlign / frequency);
                return true;
            }
            else f.Seek(size + (size & 1), SeekOrigin.Current);
        }
        return false;
    }

    static bool ReadOgg(Stream f, out float length, out int channels, out int frequency)
    {
        length = 0f; channels = 1; frequency = AudioClip.DefaultFrequency;
        var first = new byte[Math.Min(f.Length, 512)];
        f.ReadExactly(first);
        // The least that can work is a 27-byte page header, one segment entry and the 19 bytes of
        // an Opus header.
        if (first.Length < 28 + 19 || !first.AsSpan(0, 4).SequenceEqual("OggS"u8)) return false;
        var segments = first[26];
        // The segment table has one byte per segment, so with 1 segment the packet starts at byte
        // 28.
        var packet = 27 + segments;
        if (packet + 19 > first.Length) return false;
        var p = first.AsSpan(packet);
        var preSkip = 0;
        if (p[0] == 1 && p[1..7].SequenceEqual("vorbis"u8))
        {
            channels = p[11];
            frequency = (int)BinaryPrimitives.ReadUInt32LittleEndian(p[12..]);
        }
        else if (p[..8].SequenceEqual("OpusHead"u8))
        {
            channels = p[9];
            preSkip = BinaryPrimitives.ReadUInt16LittleEndian(p[10..]);
            // Opus granule positions count at 48 kHz whatever the rate of the source material, so
            // the length must be divided by this.
            frequency = 48000;
        }
        else return false;
        if (frequency <= 0) return false;

        // The last page's granule position counts the samples of the whole stream.
        var tailSize = (int)Math.Min(f.Length, 65536);
        var tail = new byte[tailSize];
        f.Seek(-tailSize, SeekOrigin.End);
        f.ReadExactly(tail);
        // Searches backwards so that the last page is met first. Starting 14 bytes before the end
        // leaves room for the 8-byte granule at offset 6.
        for (var i = tail.Length - 14; i >= 0; i--)
        {
            if (tail[i] != 'O' || !tail.AsSpan(i, 4).SequenceEqual("OggS"u8)) continue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(i + 6));
            // A granule of -1 marks a page on which no packet ends, so an earlier page has to give
            // the count.
            if (granule < 0) continue;
            // Pre-skip samples are decoded but not heard: granule 96312 with a pre-skip of 312 at
            // 48000 Hz gives 2 seconds.
            length = (float)((double)Math.Max(0, granule - preSkip) / frequency);
            return true;
        }
        return false;
    }
}
