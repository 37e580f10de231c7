using System.Collections.Generic;

namespace KitchenPlay.Desktop;

/// <summary>The result of packing: one placement per input image, in input order, and the size of each page.</summary>
public sealed class AtlasLayout
{
    public AtlasLayout(IReadOnlyList<AtlasPlacement> placements, IReadOnlyList<(int Width, int Height)> pages)
    {
        Placements = placements;
        Pages = pages;
    }

    public IReadOnlyList<AtlasPlacement> Placements { get; }

    public IReadOnlyList<(int Width, int Height)> Pages { get; }
}
