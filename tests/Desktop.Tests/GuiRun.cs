using System;
using System.IO;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Tests;

/// <summary>Runs the window on a scene whose only content is an OnGUI script (<see cref="GuiWidgets"/>).</summary>
public sealed class GuiRun : IDisposable
{
    public const string SceneName = "desktop-gui";

    private readonly Lazy<Screenshot> shot;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "kitchen-play-gui-" + Guid.NewGuid().ToString("N"));

    public GuiRun()
    {
        shot = new Lazy<Screenshot>(Run);
    }

    public Screenshot Shot => shot.Value;

    public int ExitCode { get; private set; }

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private Screenshot Run()
    {
        string art = Path.Combine(folder, "art");
        DemoArt.Write(art);
        SceneCatalog.Register(SceneName, static () =>
            new GameObject("widgets").AddComponent<GuiWidgets>().picture = Sprite.Load("tests/red"));

        string png = Path.Combine(folder, "gui.png");
        ExitCode = GameHost.Run(new HostSettings
        {
            Options = Options.Parse(["--scene", SceneName, "--frames", "6", "--screenshot", png]),
            ArtRoot = art,
            DataFolder = Path.Combine(folder, "data"),
            SpriteCacheFolder = Path.Combine(folder, "cache"),
            Seed = 3,
        });
        return new Screenshot(png);
    }
}
