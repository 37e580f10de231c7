using System.Collections.Generic;

namespace KitchenPlay.Desktop;

/// <summary>An atlas composed in memory but not uploaded yet: its page pixels and where each key went.</summary>
public sealed class AtlasPages
{
    public AtlasPages(IReadOnlyList<RasterImage> pages, IReadOnlyList<(string Key, int Page, int X, int Y, int Width, int Height)> places)
    {
        Pages = pages;
        Places = places;
    }

    public IReadOnlyList<RasterImage> Pages { get; }

    public IReadOnlyList<(string Key, int Page, int X, int Y, int Width, int Height)> Places { get; }
}
