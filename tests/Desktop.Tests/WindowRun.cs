using System;
using System.IO;

namespace KitchenPlay.Desktop.Tests;

/// <summary>
/// One window run that a test class shares: it runs on first use and keeps its screenshot and exit code; its
/// temporary folder (art, settings, sprite cache, the picture) goes when the tests are done.
/// </summary>
public abstract class WindowRun : IDisposable
{
    readonly Lazy<Screenshot> shot;

    protected WindowRun(string name)
    {
        Folder = Path.Combine(Path.GetTempPath(), "kitchen-play-" + name + "-" + Guid.NewGuid().ToString("N"));
        shot = new Lazy<Screenshot>(Run);
    }

    public Screenshot Shot => shot.Value;

    public int ExitCode { get; protected set; }

    protected string Folder { get; }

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

    /// <summary>Runs the window and returns its last frame.</summary>
    protected abstract Screenshot Run();

    /// <summary>A run of <paramref name="frames"/> frames on <paramref name="scene"/> that saves its last frame as
    /// <paramref name="png"/>, with its art, settings and sprite cache in this run's folder.</summary>
    protected HostSettings Settings(string scene, int frames, string png, int seed) => new()
    {
        Options = Options.Parse(["--scene", scene, "--frames", frames.ToString(), "--screenshot", png]),
        ArtRoot = Path.Combine(Folder, "art"),
        DataFolder = Path.Combine(Folder, "data"),
        SpriteCacheFolder = Path.Combine(Folder, "cache"),
        Seed = seed,
    };
}
