using System;

namespace KitchenPlay.Engine;

/// <summary>
/// Pixels of a picture left out when it is drawn: one cell per pixel of its sprite, x from the left and y from the
/// bottom. An image holds its own (<see cref="Image.pixelMask"/>), so two images of one sprite are masked apart;
/// <see cref="Version"/> goes up with every pixel hidden, so the host redraws its copy of the picture only then.
/// </summary>
public sealed class PixelMask
{
    readonly bool[] hidden;

    public PixelMask(int width, int height)
    {
        Width = Math.Max(0, width);
        Height = Math.Max(0, height);
        hidden = new bool[Width * Height];
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>Pixels hidden so far.</summary>
    public int Count { get; private set; }
    public int Version { get; private set; }

    public bool IsHidden(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height && hidden[y * Width + x];

    /// <summary>Leaves the pixel out; false when it lies outside the picture or is hidden already.</summary>
    public bool Hide(int x, int y)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return false;
        ref var cell = ref hidden[y * Width + x];
        if (cell) return false;
        cell = true;
        Count++;
        Version++;
        return true;
    }

    /// <summary>A mask of its own with the same pixels hidden (for a copied object).</summary>
    internal PixelMask Copy()
    {
        var copy = new PixelMask(Width, Height) { Count = Count, Version = Version };
        hidden.CopyTo(copy.hidden, 0);
        return copy;
    }
}
