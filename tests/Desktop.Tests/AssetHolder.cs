using System.Collections.Generic;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Tests;

/// <summary>A script that keeps sprites and sounds in its fields, as the game's scripts do.</summary>
public sealed class AssetHolder : Script
{
    public Sprite?[] choices = [];
    public List<AudioClip> effects = new();
}
