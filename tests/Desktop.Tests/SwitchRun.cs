/*
 * Produces one screenshot of a window run that changes scene midway, for tests to share. The first
 * read of Shot starts Run, which writes the art, registers both scenes, runs the host for 8 frames
 * and then stores the exit code and statistics. ExitCode and Stats therefore carry the run's
 * results only after Shot has been read. Dispose removes the temporary folder with the art, data,
 * cache and picture.
 */
using System;
using System.IO;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Tests;

/// <summary>Runs the window on a scene of two pictures that switches, at frame 3, to a scene of one smaller picture.</summary>
public sealed class SwitchRun : IDisposable
{
    public const string First = "desktop-switch-first";
    public const string Second = "desktop-switch-second";

    /// <summary>
    /// Lazy runs the window at most once; if Run throws, later reads throw the same exception
    /// again.
    /// </summary>
    readonly Lazy<Screenshot> shot;
    readonly string folder = Path.Combine(Path.GetTempPath(), "kitchen-play-switch-" + Guid.NewGuid().ToString("N"));

    public SwitchRun()
    {
        shot = new Lazy<Screenshot>(Run);
    }

    public Screenshot Shot => shot.Value;

    public int ExitCode { get; private set; }

    public RunStats Stats { get; private set; } = new();

    public void Dispose()
    {
        // If Shot was not read the folder may not exist; the DirectoryNotFoundException is an
        // IOException and is swallowed too.
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    Screenshot Run()
    {
        var art = Path.Combine(folder, "art");
        DemoArt.Write(art);
        SceneCatalog.Register(First, static () =>
        {
            var canvas = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>();
            Picture(canvas, "tests/red", new Vector2(-300, 0));
            Picture(canvas, "tests/halves", new Vector2(300, 0));
        });
        SceneCatalog.Register(Second, static () =>
            Picture(new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>(), "tests/late", Vector2.zero));

        var png = Path.Combine(folder, "switch.png");
        ExitCode = GameHost.Run(new HostSettings
        {
            Options = Options.Parse(["--scene", First, "--frames", "8", "--screenshot", png]),
            ArtRoot = art,
            DataFolder = Path.Combine(folder, "data"),
            SpriteCacheFolder = Path.Combine(folder, "cache"),
            Seed = 9,
            BeforeTick = static frame =>
            {
                // Switching at frame 3 of 8 leaves the second scene several frames before the run
                // ends.
                if (frame == 3)
                {
                    SceneManager.LoadScene(Second);
                }
            },
        });
        Stats = GameHost.LastRun;
        return new Screenshot(png);
    }

    /// <summary>
    /// Pictures are 400 wide, so the two placed at -300 and 300 keep a gap of 200 between them.
    /// </summary>
    static void Picture(Canvas canvas, string art, Vector2 at)
    {
        var go = new GameObject(art, typeof(RectTransform));
        go.transform.SetParent(canvas.transform, false);
        var rect = (RectTransform)go.transform;
        rect.sizeDelta = new Vector2(400, 400);
        rect.anchoredPosition = at;
        go.AddComponent<Image>().sprite = Sprite.Load(art);
    }
}
