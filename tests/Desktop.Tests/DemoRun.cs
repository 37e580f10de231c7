using System;
using System.Collections.Generic;
using System.IO;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Tests;

/// <summary>
/// Runs the real window once on the demo scene for a few frames and keeps the last frame, the exit code and the
/// log; every drawing test reads from the same run. Folders (art, settings, sprite cache) are temporary.
/// </summary>
public sealed class DemoRun : IDisposable
{
    public const int Frames = 6;

    private readonly Lazy<Result> result;

    public DemoRun()
    {
        Folder = Path.Combine(Path.GetTempPath(), "kitchen-play-desktop-" + Guid.NewGuid().ToString("N"));
        result = new Lazy<Result>(Run);
    }

    public string Folder { get; }

    public Screenshot Shot => result.Value.Shot;

    public int ExitCode => result.Value.ExitCode;

    public IReadOnlyList<LogLine> Log => result.Value.Log;

    public RunStats Stats => result.Value.Stats;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private Result Run()
    {
        string art = Path.Combine(Folder, "art");
        DemoArt.Write(art);
        DemoScene.Register();
        string png = Path.Combine(Folder, "demo.png");
        var settings = new HostSettings
        {
            Options = Options.Parse(["--scene", DemoScene.Name, "--frames", Frames.ToString(), "--screenshot", png]),
            ArtRoot = art,
            DataFolder = Path.Combine(Folder, "data"),
            SpriteCacheFolder = Path.Combine(Folder, "cache"),
            Seed = 7,
        };
        int code = GameHost.Run(settings);
        return new Result(new Screenshot(png), code, KitchenPlay.Engine.Log.Lines, GameHost.LastRun);
    }

    private sealed record Result(Screenshot Shot, int ExitCode, IReadOnlyList<LogLine> Log, RunStats Stats);
}
