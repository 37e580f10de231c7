/*
 * Checks that AudioClip reads length, channels and rate from WAV and Ogg files, and that it copes
 * with files it cannot read. Wav and Ogg build small files in memory that hold valid headers but
 * only zero bytes as sound, and the tests write them to a temporary folder and load them from
 * there. The folder belongs to one test, since xUnit creates a new instance of the class per test
 * and disposes it afterwards.
 */
using System;
using System.IO;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class AudioClipFileTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "kp-audio-" + Guid.NewGuid().ToString("N"));

    public AudioClipFileTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    static byte[] Wav(int channels, int rate, int bits, int frames, bool extraChunk = false, bool unsetSize = false)
    {
        // Bytes per frame over all channels: 2 channels at 16 bits make 4, so 12000 frames take
        // 48000 bytes.
        var block = channels * bits / 8;
        var data = frames * block;
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        // The RIFF size leaves out its own first 8 bytes: 36 for the remaining headers plus the
        // data. The extra chunk adds 14, an 8-byte header and 6 bytes of content.
        w.Write("RIFF"u8); w.Write(36 + data + (extraChunk ? 14 : 0)); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)channels); w.Write(rate);
        w.Write(rate * block); w.Write((short)block); w.Write((short)bits);
        if (extraChunk) { w.Write("LIST"u8); w.Write(5); w.Write(new byte[6]); } // odd size, padded
        // With unsetSize the header claims -1 bytes, so the length has to come from the data that
        // is really there.
        w.Write("data"u8); w.Write(unsetSize ? -1 : data); w.Write(new byte[data]);
        return ms.ToArray();
    }

    static byte[] Ogg(int channels, int rate, long granule)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        void Page(byte type, long gp, byte[] packet)
        {
            // Sequence number and checksum stay 0, so these pages load only with a reader that
            // does not verify them.
            w.Write("OggS"u8); w.Write((byte)0); w.Write(type); w.Write(gp); w.Write(1); w.Write(0); w.Write(0);
            // One segment holds the whole packet, so a packet must stay below 255 bytes; a length
            // of 255 would mean that it continues.
            w.Write((byte)1); w.Write((byte)packet.Length); w.Write(packet);
        }
        var id = new byte[30];
        id[0] = 1; "vorbis"u8.CopyTo(id.AsSpan(1));
        id[11] = (byte)channels;
        BitConverter.GetBytes(rate).CopyTo(id, 12);
        Page(2, 0, id);
        // This page carries half the final position, so a reader that stops here would report 1 s
        // instead of 88200 / 44100 = 2 s.
        Page(0, granule / 2, new byte[40]);
        Page(4, granule, new byte[40]);
        return ms.ToArray();
    }

    [Theory]
    [InlineData(1, 44100, 16, 22050, false, false, 0.5f)]
    [InlineData(2, 22050, 8, 44100, false, false, 2f)]
    [InlineData(2, 48000, 16, 12000, true, false, 0.25f)]
    [InlineData(1, 44100, 16, 44100, false, true, 1f)]
    public void Wav_LengthFromTheHeader(int channels, int rate, int bits, int frames, bool extraChunk, bool unsetSize, float seconds)
    {
        var path = Path.Combine(dir, "tone.wav");
        File.WriteAllBytes(path, Wav(channels, rate, bits, frames, extraChunk, unsetSize));
        var clip = AudioClip.Load(path);
        Assert.Equal("tone", clip.name);
        Assert.Equal(seconds, clip.length, 4);
        Assert.Equal(channels, clip.channels);
        Assert.Equal(rate, clip.frequency);
        Assert.Equal(path, clip.filePath);
    }

    [Fact]
    public void Ogg_LengthFromTheLastPage()
    {
        var path = Path.Combine(dir, "music.ogg");
        File.WriteAllBytes(path, Ogg(2, 44100, 88200));
        var clip = AudioClip.Load(path);
        Assert.Equal(2f, clip.length, 4);
        Assert.Equal(2, clip.channels);
    }

    /// <summary>
    /// Three loads give two log lines: one for the broken file, one for the missing file, and none
    /// for loading the broken file again. The harness is needed here for its log.
    /// </summary>
    [Fact]
    public void MissingOrBrokenFile_GivesASilentClipAndOneWarning()
    {
        using var game = GameHarness.Start(Scenes.Make("audio-files", () => { }));
        var broken = Path.Combine(dir, "broken.wav");
        File.WriteAllText(broken, "not a sound");
        Assert.Equal(0f, AudioClip.Load(broken).length);
        Assert.Equal(0f, AudioClip.Load(Path.Combine(dir, "gone.ogg")).length);
        AudioClip.Load(broken);
        Assert.Equal(2, game.Log.Count);
    }

    /// <summary>
    /// "ding" has a file in the folder, so its length is 4410 / 44100 = 0.1 s and no recipe is
    /// kept; "pop" has none and falls back to its recipe.
    /// </summary>
    [Fact]
    public void FileWithTheClipsName_WinsOverTheRecipe()
    {
        File.WriteAllBytes(Path.Combine(dir, "ding.wav"), Wav(1, 44100, 16, 4410));
        var fromFile = AudioClip.FromRecipe("ding", SoundRecipes.Ding(), dir);
        Assert.Equal(0.1f, fromFile.length, 4);
        Assert.Null(fromFile.recipe);
        var fromRecipe = AudioClip.FromRecipe("pop", SoundRecipes.Pop(), dir);
        Assert.NotNull(fromRecipe.recipe);
    }
}
