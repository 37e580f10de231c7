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

    readonly Lazy<Result> result;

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

    /// <summary>Whether the window's cursor was hidden one frame after the game hid it, and shown one frame after it showed it again.</summary>
    public (bool Hidden, bool ShownAgain) Cursor => (result.Value.CursorHidden, result.Value.CursorShownAgain);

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

    Result Run()
    {
        var art = Path.Combine(Folder, "art");
        DemoArt.Write(art);
        DemoScene.Register();
        var png = Path.Combine(Folder, "demo.png");
        var hidden = false;
        var shownAgain = false;
        var settings = new HostSettings
        {
            Options = Options.Parse(["--scene", DemoScene.Name, "--frames", Frames.ToString(), "--screenshot", png]),
            ArtRoot = art,
            DataFolder = Path.Combine(Folder, "data"),
            SpriteCacheFolder = Path.Combine(Folder, "cache"),
            Seed = 7,
            BeforeTick = frame =>
            {
                switch (frame)
                {
                    case 2:
                        KitchenPlay.Engine.Cursor.visible = false;
                        break;
                    case 3:
                        hidden = Raylib_cs.Raylib.IsCursorHidden();
                        KitchenPlay.Engine.Cursor.visible = true;
                        break;
                    case 4:
                        shownAgain = !Raylib_cs.Raylib.IsCursorHidden();
                        break;
                }
            },
        };
        var code = GameHost.Run(settings);
        return new Result(new Screenshot(png), code, KitchenPlay.Engine.Log.Lines, GameHost.LastRun, hidden, shownAgain);
    }

    sealed record Result(Screenshot Shot, int ExitCode, IReadOnlyList<LogLine> Log, RunStats Stats, bool CursorHidden, bool CursorShownAgain);
}
