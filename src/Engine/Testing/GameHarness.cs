using System;
using System.Collections.Generic;
using System.IO;
using System.Runtime.CompilerServices;

namespace KitchenPlay.Engine.Testing;

/// <summary>
/// Runs the game headless for tests: fresh settings in a temp folder, a seeded random service and a
/// fixed 1/60 s clock. Disposing it clears all engine and game state again.
/// </summary>
public sealed partial class GameHarness : IDisposable
{
    public const float FrameTime = 1f / 60f;

    readonly string folder;
    int exceptionsSeen;

    GameHarness(string folder) { this.folder = folder; }

    /// <summary>When false (the default), a script exception caught by the engine fails the next step.</summary>
    public bool AllowExceptions { get; set; }

    public string DataFolder => folder;

    /// <summary>Raised by every run once its scene is booted, before its first frame (benchmarks measure runs they do not start).</summary>
    public static event Action<GameHarness>? Started;

    /// <summary>Starts a run at the named scene (or build index 0).</summary>
    public static GameHarness Start(string? scene = null, int seed = 12345, string? dataFolder = null)
    {
        var dir = dataFolder ?? Path.Combine(Path.GetTempPath(), "kitchen-play-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        Runtime.ResetAll(seed, dir);
        var h = new GameHarness(dir);
        if (!Runtime.Boot(scene))
            throw new InvalidOperationException($"Scene '{scene ?? "#0"}' is not in the catalog");
        h.ThrowOnException();
        Started?.Invoke(h);
        return h;
    }

    public string ActiveScene => SceneManager.GetActiveScene().name;
    public IReadOnlyList<LogLine> Log => Engine.Log.Lines;
    public PrefsStore Prefs => Engine.Prefs.Store;
    public float Time => Engine.Time.time;

    /// <summary>Raised after every frame this run's <see cref="Step"/> runs (a benchmark draws the frame there).</summary>
    public event Action? FrameRun;

    /// <summary>Runs frames of exactly 1/60 s.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The services still report on their own threads, but a report posted before this frame is in the
            // main-thread queue when the frame starts, so a run never depends on how busy the machine is.
            Ads.Settle();
            Analytics.Settle();
            // Tests change the scene between frames: the pointer must not hit-test a draw order from before.
            RenderOrder.Shared.Invalidate();
            Runtime.Tick(FrameTime);
            ThrowOnException();
            FrameRun?.Invoke();
        }
    }

    /// <summary>Runs frames for the given seconds of unscaled time.</summary>
    public void Run(float seconds) => Step(Math.Max(1, (int)MathF.Round(seconds / FrameTime)));

    /// <summary>Steps until the condition holds; fails, naming the condition, when it does not within the time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 10f, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        var frames = (int)MathF.Ceiling(seconds / FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return;
            Step();
        }
        if (condition()) return;
        throw new TimeoutException($"Condition not met within {seconds} s: {what} (scene '{ActiveScene}')");
    }

    /// <summary>Finds an object by path, inactive ones too; fails when there is none.</summary>
    public GameObject Find(string path) =>
        World.Find(path, includeInactive: true) ?? throw new InvalidOperationException($"No object at '{path}' in scene '{ActiveScene}'");

    public GameObject? TryFind(string path) => World.Find(path, includeInactive: true);

    public T FindObjectOfType<T>() where T : class =>
        EngineObject.FindObjectOfType<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name} in scene '{ActiveScene}'");

    public bool LogContains(string text) => Engine.Log.Contains(text);
    public int LogCount(string text) => Engine.Log.Count(text);

    void ThrowOnException()
    {
        if (AllowExceptions || Engine.Log.Exceptions == exceptionsSeen) return;
        exceptionsSeen = Engine.Log.Exceptions;
        var last = "";
        foreach (var l in Engine.Log.Lines) if (l.Text.StartsWith("Exception in ", StringComparison.Ordinal)) last = l.Text;
        throw new InvalidOperationException("A script threw: " + last);
    }

    public void Dispose()
    {
        Runtime.ResetAll(12345, null);
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
