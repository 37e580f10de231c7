namespace KitchenPlay.Desktop;

/// <summary>
/// What one scene switch cost the window's main thread, in milliseconds, from the start of the frame whose tick
/// switched scene to the end of that frame's drawing (for benchmarks).
/// </summary>
public sealed record SceneSwitch
{
    public string Scene { get; init; } = "";

    public int Frame { get; init; }

    /// <summary>The engine's tick, with the new scene's build.</summary>
    public double TickMs { get; init; }

    /// <summary>Finding the scene's sprites, sounds and texts.</summary>
    public double AssetsMs { get; init; }

    public double PlanMs { get; init; }

    /// <summary>Reading (or rasterizing) the sprites and packing them, as far as the main thread waited for it.</summary>
    public double ReadPackMs { get; init; }

    public double UploadMs { get; init; }

    public double FontsMs { get; init; }

    public double SoundsMs { get; init; }

    public double DrawMs { get; init; }

    public double TotalMs { get; init; }

    /// <summary>
    /// The full garbage collection of the switch (in the switch frame, while the pictures are read and before they
    /// take texture memory) and the C heaps' trim after the frame; not in <see cref="TotalMs"/>.
    /// </summary>
    public double CollectMs { get; init; }

    /// <summary>The frame after the switch, which draws what the switch left for later.</summary>
    public double NextFrameMs { get; init; }

    /// <summary>Bytes the main thread allocated in the switch frame.</summary>
    public long AllocatedBytes { get; init; }
}
