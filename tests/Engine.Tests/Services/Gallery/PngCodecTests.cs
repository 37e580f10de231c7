/*
 * Checks the PNG codec in both directions: pictures from Encode must decode to the same pixels,
 * and files built by TestPng cover colour types, depths and interlacing the writer is not asked
 * for here. The remaining tests feed Decode cut, oversized, random or foreign bytes and expect
 * null with a reason, never an exception. Pixels are compared as 0xRRGGBBAA numbers, so the lowest
 * byte is alpha. The last test covers the scaling used to cap a picture's size.
 */
using System;
using System.Buffers.Binary;
using System.IO;
using System.IO.Compression;
using Xunit;

namespace KitchenPlay.Engine.Tests.Services;

/// <summary>The gallery's PNG writer and reader: pictures read back as written, and outside files that are broken or too large are refused.</summary>
public class PngCodecTests
{
    /// <summary>
    /// A fixed seed makes a failing picture repeatable. All four channels are random, alpha
    /// included.
    /// </summary>
    static RgbaImage Noise(int w, int h, int seed)
    {
        var image = new RgbaImage(w, h);
        new System.Random(seed).NextBytes(image.Pixels);
        return image;
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(37, 11, true)]
    [InlineData(64, 36, false)]
    public void WhatIsWritten_ReadsBackTheSame(int w, int h, bool alpha)
    {
        var image = Noise(w, h, w * 31 + h);
        var back = PngCodec.Decode(PngCodec.Encode(image, alpha));
        Assert.NotNull(back);
        Assert.Equal(w, back!.Width);
        Assert.Equal(h, back.Height);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var expected = image.GetPixel(x, y);
                // A file without an alpha channel reads back opaque, so the random alpha in the
                // source is replaced by 255 before comparing.
                if (!alpha) expected |= 0xFF;
                Assert.Equal(expected, back.GetPixel(x, y));
            }
    }

    [Fact]
    public void TheFile_IsAValidZlibPng_ThatAnyReaderTakes()
    {
        var file = PngCodec.Encode(RgbaImage.Filled(300, 200, 0x336699FF), withAlpha: false);
        Assert.True(PngCodec.TryReadSize(file, out var w, out var h));
        Assert.Equal((300, 200), (w, h));
        // Offset 25 is the colour type: 8 signature bytes, 8 for the chunk's length and type, then
        // width, height and depth take 9. The value 2 is RGB without alpha.
        Assert.Equal(2, file[25]);
        // A plain screen compresses to almost nothing.
        Assert.InRange(file.Length, 60, 4000);
    }

    [Fact]
    public void GreyPalettesAndSixteenBits_AreRead()
    {
        // One bit per pixel, highest bit first: the leading 1 is white and the 0 after it black.
        var grey1 = TestPng.Build(8, 1, 0, 1, new[] { new byte[] { 0b1010_0000 } });
        Assert.Equal(0xFFFFFFFFu, PngCodec.Decode(grey1)!.GetPixel(0, 0));
        Assert.Equal(0x000000FFu, PngCodec.Decode(grey1)!.GetPixel(1, 0));

        // Four bits per pixel, high half first: 0x10 is entry 1 (green), then entry 0 (red). The
        // alpha table holds one value, so entry 0 gets 128 and entry 1, past its end, is opaque.
        var palette = TestPng.Build(2, 1, 3, 4, new[] { new byte[] { 0x10 } },
            palette: new byte[] { 255, 0, 0, 0, 255, 0 }, trns: new byte[] { 128 });
        var p = PngCodec.Decode(palette)!;
        Assert.Equal(0x00FF00FFu, p.GetPixel(0, 0));
        Assert.Equal(0xFF000080u, p.GetPixel(1, 0));

        // Sixteen-bit samples come down to their high byte: 0x1234 gives 0x12, 0x5678 gives 0x56
        // and 0x9ABC gives 0x9A.
        var rgb16 = TestPng.Build(1, 1, 2, 16, new[] { new byte[] { 0x12, 0x34, 0x56, 0x78, 0x9A, 0xBC } });
        Assert.Equal(0x12569AFFu, PngCodec.Decode(rgb16)!.GetPixel(0, 0));

        var greyAlpha = TestPng.Build(1, 1, 4, 8, new[] { new byte[] { 0x40, 0x80 } });
        Assert.Equal(0x40404080u, PngCodec.Decode(greyAlpha)!.GetPixel(0, 0));

        // For RGB, tRNS names one transparent colour as three 16-bit values, here (1, 2, 3). The
        // matching pixel keeps its colour but gets alpha 0; the other stays opaque.
        var keyed = TestPng.Build(2, 1, 2, 8, new[] { new byte[] { 1, 2, 3, 9, 9, 9 } }, trns: new byte[] { 0, 1, 0, 2, 0, 3 });
        Assert.Equal(0x01020300u, PngCodec.Decode(keyed)!.GetPixel(0, 0));
        Assert.Equal(0x090909FFu, PngCodec.Decode(keyed)!.GetPixel(1, 0));
    }

    [Fact]
    public void InterlacedPictures_AreRead()
    {
        // 3 × 3 grey, Adam7: passes 1, 4 and 6 hold pixels for this size; each row of a pass starts with its filter byte.
        // Pixel (x, y) has the value 10 * (y * 3 + x).
        var rows = new[]
        {
            new byte[] { 0 },           // pass 1: (0,0)
            new byte[] { 20 },          // pass 4: (2,0)
            new byte[] { 60, 80 },      // pass 5: (0,2), (2,2)
            new byte[] { 10 },          // pass 6: (1,0)
            new byte[] { 70 },          // pass 6: (1,2)
            new byte[] { 30, 40, 50 },  // pass 7: row 1
        };
        // Adam7's passes 2 and 3 begin at column 4 and row 4, so a 3 × 3 picture has no pixels in
        // them. They add no rows and no filter bytes, and a reader that expected some would lose
        // its place in the data.
        var file = TestPng.Build(3, 3, 0, 8, rows, interlaced: true);
        var image = PngCodec.Decode(file, out var problem);
        Assert.Null(problem);
        // Shifting by 24 leaves the red byte, which for grey is the sample itself; the centre (1,
        // 1) gives 10 × 4 = 40.
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
                Assert.Equal((uint)(10 * (y * 3 + x)), image!.GetPixel(x, y) >> 24);
    }

    [Theory]
    [InlineData("not a png at all")]
    [InlineData("")]
    public void NotAPicture_GivesNullAndAReason(string text)
    {
        var image = PngCodec.Decode(System.Text.Encoding.UTF8.GetBytes(text), out var problem);
        Assert.Null(image);
        Assert.NotNull(problem);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(30)]
    [InlineData(-1)]
    [InlineData(-20)]
    [InlineData(-40)]
    public void ACutOffFile_IsRefused_WithAReason(int keep)
    {
        var file = PngCodec.Encode(Noise(50, 50, 3));
        // A positive number keeps that many bytes, -1 keeps half the file, and other negatives cut
        // that many off the end. Keeping 8 leaves the bare signature, 30 stops inside the header
        // chunk's checksum, and -20 loses the 12-byte IEND chunk and the 8 bytes before it.
        var length = keep == -1 ? file.Length / 2 : keep < 0 ? file.Length + keep : keep;
        Assert.Null(PngCodec.Decode(file.AsSpan(0, length), out var problem));
        Assert.False(string.IsNullOrWhiteSpace(problem));
    }

    /// <summary>
    /// The larger sizes also guard the arithmetic: 70000 × 70000 is 4.9 billion and int.MaxValue ×
    /// 2 would wrap to -2 in 32 bits, which must not slip under the cap.
    /// </summary>
    [Theory]
    [InlineData(10000, 10000)]
    [InlineData(70000, 70000)]
    [InlineData(int.MaxValue, 2)]
    public void APictureLargerThanTheCap_IsRefusedBeforeItIsDecoded(int width, int height)
    {
        var file = TestPng.Build(1, 1, 6, 8, new[] { new byte[] { 1, 2, 3, 4 } });
        // Width sits at offset 16 and height at 20. The header's checksum is not renewed and the
        // data is still that of one pixel, so the "too large" reason shows that the size is judged
        // before either is reported.
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(20), height);
        Assert.Null(PngCodec.Decode(file, out var problem));
        Assert.StartsWith("picture too large", problem);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void GarbageAfterAPngHeader_IsRefused(int seed)
    {
        var file = TestPng.Build(40, 40, 2, 8, new[] { new byte[120] });
        var junk = new byte[400];
        new System.Random(seed).NextBytes(junk);
        // The first 33 bytes are the signature (8) and the complete IHDR chunk (25), so the reader
        // accepts a 40 × 40 header before it meets the noise.
        var broken = new byte[33 + junk.Length];
        file.AsSpan(0, 33).CopyTo(broken);
        junk.CopyTo(broken, 33);
        Assert.Null(PngCodec.Decode(broken, out var problem));
        Assert.NotNull(problem);
    }

    [Fact]
    public void AnotherKindOfPicture_IsNotReadAsAPng()
    {
        var jpegStart = new byte[] { 0xFF, 0xD8, 0xFF, 0xE0, 0, 16, (byte)'J', (byte)'F', (byte)'I', (byte)'F', 0, 1, 1, 0, 0, 1, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0 };
        Assert.Null(PngCodec.Decode(jpegStart, out var problem));
        Assert.Equal("not a PNG file", problem);
    }

    [Fact]
    public void ShrinkingToFit_KeepsTheShape_AndAveragesThePixels()
    {
        var wide = RgbaImage.Filled(2000, 500, 0x102030FF).ScaledToFit(1024);
        // Both sides shrink by 1024 / 2000 = 0.512, and 500 × 0.512 = 256.
        Assert.Equal((1024, 256), (wide.Width, wide.Height));
        Assert.Equal(0x102030FFu, wide.GetPixel(500, 100));

        var checker = new RgbaImage(2, 2);
        checker.SetPixel(0, 0, 0xFFFFFFFF);
        checker.SetPixel(1, 1, 0xFFFFFFFF);
        checker.SetPixel(1, 0, 0x000000FF);
        checker.SetPixel(0, 1, 0x000000FF);
        // Two white and two black pixels average to 127.5, rounded to 128 (0x80); alpha is 255 in
        // all four and stays so.
        Assert.Equal(0x808080FFu, checker.ScaledToFit(1).GetPixel(0, 0));

        var small = RgbaImage.Filled(10, 10, 0);
        // A picture that already fits comes back as the same object, not a copy, so changing the
        // result changes the source too.
        Assert.Same(small, small.ScaledToFit(1024));
    }
}
