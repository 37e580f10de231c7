using System.Collections.Generic;

namespace KitchenPlay.Desktop;

/// <summary>What the last window run did, for tests and benchmarks.</summary>
public sealed record RunStats
{
    public int Frames { get; init; }

    /// <summary>Milliseconds from the process start to the end of the first drawn frame.</summary>
    public double FirstFrameMilliseconds { get; init; }

    /// <summary>Times the scene's textures were prepared (scene loads and rescales).</summary>
    public int ScenePreparations { get; init; }

    public int AtlasSprites { get; init; }

    public int AtlasPages { get; init; }

    /// <summary>Atlas page textures made in the run (a page a later scene writes over is not made again).</summary>
    public int AtlasPagesMade { get; init; }

    /// <summary>Sprites that got a texture of their own because they were first seen after the scene loaded.</summary>
    public int LateSprites { get; init; }

    public int FontLoads { get; init; }

    /// <summary>True when Open Sans could not be loaded and raylib's own font was used.</summary>
    public bool FontFallback { get; init; }

    public bool SpriteMasks { get; init; }

    public bool AudioDevice { get; init; }

    /// <summary>Every scene switch after the first scene, with what its parts took.</summary>
    public IReadOnlyList<SceneSwitch> Switches { get; init; } = [];
}
