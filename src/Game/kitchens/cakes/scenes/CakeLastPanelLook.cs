namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>What one cake's last panel shows where the two cakes differ: wallpapers, toppings, trail colours and places.</summary>
public sealed class CakeLastPanelLook
{
    /// <summary>The wallpapers' art; the first is the one the scene opens with.</summary>
    public required string[] Wallpapers { get; init; }

    /// <summary>Whether the wallpaper's picture is the child 0 of the <c>paper</c> object rather than the object itself.</summary>
    public bool WallpaperOnChild { get; init; }

    public required string[] Toppings { get; init; }

    /// <summary>The spoon's trail colour for each cream, when the trail follows the chosen cream.</summary>
    public Color[] TrailColours { get; init; } = System.Array.Empty<Color>();

    /// <summary>Where the plate stands; the cream bowl, the spoon and the cone work around it.</summary>
    public Vector2 PlateAt { get; init; }

    /// <summary>Where the steel bowl's frame stands: the bowl comes back beside the plate at the driver's height in it.</summary>
    public Vector2 BowlFrameAt { get; init; } = new(0f, -560f);

    /// <summary>Where the Next button stands: clear of the wallpaper's pictures.</summary>
    public Vector2 NextAt { get; init; } = new(760f, -380f);

    /// <summary>Where the camera stands from the top-right corner: below the kitchen's window.</summary>
    public Vector2 CameraAt { get; init; } = new(-110f, -360f);

    /// <summary>Whether the next button is switched on from the start (it shows only once it has grown).</summary>
    public bool NextActive { get; init; }
}
