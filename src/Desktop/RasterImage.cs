/*
 * Pairs a pixel buffer with its width and height, refusing an empty size or a buffer of the wrong
 * length at construction.
 */
using System;

namespace KitchenPlay.Desktop;

/// <summary>A picture as straight-alpha RGBA8 pixels, rows top to bottom.</summary>
public sealed class RasterImage
{
    public RasterImage(int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"Image size {width}x{height} is empty.");
        }

        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"Expected {width * height * 4} bytes for {width}x{height}, got {pixels.Length}.", nameof(pixels));
        }

        Width = width;
        Height = height;
        // The array is kept, not copied: later writes by the caller show in the image.
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }
}
