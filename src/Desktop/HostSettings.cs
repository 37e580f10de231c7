using System;

namespace KitchenPlay.Desktop;

/// <summary>How the window runs the game: the command line plus the folders a test or benchmark may move elsewhere.</summary>
public sealed record HostSettings
{
    public Options Options { get; init; } = Options.Parse([]);

    /// <summary>Where the settings file lives; null: the user's data folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where rasterized sprites are kept; null: the user's cache folder.</summary>
    public string? SpriteCacheFolder { get; init; }

    /// <summary>The folder art paths are resolved against; null: the program's own folder.</summary>
    public string? ArtRoot { get; init; }

    /// <summary>Seed of the game's random service; null: from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>Window size before any resize or full screen.</summary>
    public int WindowWidth { get; init; } = 1280;

    public int WindowHeight { get; init; } = 720;

    /// <summary>Frames per second the loop waits for; 0 runs as fast as it can (benchmarks).</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Seconds the engine steps each frame instead of the real frame time, so motion is the same in every run (tests); null: real time.</summary>
    public float? FixedFrameTime { get; init; }

    /// <summary>Called with the frame number and the host's input queue just before the queue is handed to the engine (tests, tools).</summary>
    public Action<int, WindowInput>? OnInput { get; init; }

    /// <summary>
    /// Called with the frame number after the window's input is read and before the engine's tick (tests, tools);
    /// for frame 1, on the thread that boots the engine while the window opens, so it must not call raylib.
    /// </summary>
    public Action<int>? BeforeTick { get; init; }
}
