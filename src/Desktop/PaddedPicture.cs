using System;
using System.Runtime.InteropServices;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop;

/// <summary>
/// A picture with a ring of <see cref="TextureAtlas.Padding"/> pixels around it that repeats its edge pixels, as an
/// atlas page takes it. The pixels live outside the managed heap only until they are uploaded, so a scene switch
/// leaves no large garbage behind and keeps no buffers after it; <see cref="Free"/> lets them go.
/// </summary>
public sealed unsafe class PaddedPicture
{
    const int Pad = TextureAtlas.Padding;

    byte* pixels;

    PaddedPicture(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"Picture size {width}x{height} is empty.");
        }

        Width = width;
        Height = height;
        pixels = (byte*)NativeMemory.Alloc((nuint)Length);
    }

    ~PaddedPicture() => Free();

    public int Width { get; }

    public int Height { get; }

    public int PaddedWidth => Width + 2 * Pad;

    public int PaddedHeight => Height + 2 * Pad;

    /// <summary>Bytes from one row to the next.</summary>
    public int Stride => PaddedWidth * 4;

    /// <summary>Bytes of the padded rows.</summary>
    public int Length => Stride * PaddedHeight;

    /// <summary>The padded rows, top to bottom.</summary>
    public byte* Pixels => pixels != null ? pixels : throw new ObjectDisposedException(nameof(PaddedPicture));

    /// <summary>The padded rows, top to bottom, as a span.</summary>
    public Span<byte> Rows => new(Pixels, Length);

    /// <summary>Where the picture itself starts: write its rows here, <see cref="Stride"/> bytes apart.</summary>
    public Span<byte> Inner => Rows.Slice(Pad * Stride + Pad * 4, (Height - 1) * Stride + Width * 4);

    public static PaddedPicture Make(int width, int height) => new(width, height);

    /// <summary>A padded copy of a picture.</summary>
    public static PaddedPicture Of(RgbaImage image)
    {
        var picture = new PaddedPicture(image.Width, image.Height);
        var inner = picture.Inner;
        var row = image.Width * 4;
        for (var y = 0; y < image.Height; y++)
        {
            image.Pixels.AsSpan(y * row, row).CopyTo(inner.Slice(y * picture.Stride, row));
        }

        picture.Extrude();
        return picture;
    }

    /// <summary>Repeats the picture's edge pixels into the padding (call once its pixels are written).</summary>
    public void Extrude()
    {
        var all = Rows;
        var row = Width * 4;
        for (var y = Pad; y < Pad + Height; y++)
        {
            var line = all.Slice(y * Stride, Stride);
            for (var x = 0; x < Pad; x++)
            {
                line.Slice(Pad * 4, 4).CopyTo(line.Slice(x * 4, 4));
                line.Slice(Pad * 4 + row - 4, 4).CopyTo(line.Slice((Pad + Width + x) * 4, 4));
            }
        }

        for (var y = 0; y < Pad; y++)
        {
            all.Slice(Pad * Stride, Stride).CopyTo(all.Slice(y * Stride, Stride));
            all.Slice((Pad + Height - 1) * Stride, Stride).CopyTo(all.Slice((Pad + Height + y) * Stride, Stride));
        }
    }

    /// <summary>Frees the pixels; the picture cannot be used after this.</summary>
    public void Free()
    {
        var p = pixels;
        pixels = null;
        if (p != null)
        {
            NativeMemory.Free(p);
            GC.SuppressFinalize(this);
        }
    }
}
