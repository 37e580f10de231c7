using System;
using System.Collections;
using System.Collections.Generic;
using System.Diagnostics;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Bench;

/// <summary>
/// Plays the real window host from a script that runs one step a frame (before the engine's tick), and measures
/// each frame's time and allocation by stage. A step yields null to wait a frame, or a nested script.
/// Frames that switch scene, and the one after, are left to the host's switch records.
/// </summary>
sealed class ScriptedRun
{
    /// <summary>Frames an advertisement stays on screen before the child closes it.</summary>
    const int AdFrames = 20;

    readonly Stack<IEnumerator> steps = new();
    readonly Dictionary<string, List<double>> frames = new();
    readonly Dictionary<string, long> allocated = new();
    readonly List<string> order = new();
    long last;
    long allocatedAtLast;
    int loads;
    int loadsAtLast = -1;
    int skip;
    int adShownFrames;
    string lastStage = "";

    public ScriptedRun(Func<ScriptedRun, IEnumerator> script)
    {
        steps.Push(script(this));
    }

    /// <summary>What the frames now belong to (a scene's name unless the script says more).</summary>
    public string Stage { get; set; } = "";

    public bool Done => steps.Count == 0;

    public string? Failure { get; private set; }

    public static double Seconds(long since) => Stopwatch.GetElapsedTime(since).TotalSeconds;

    /// <summary>
    /// Runs the window host on the game from its first scene, frames unlimited, with this script; writes the host's
    /// scene switches (and a failure of the script) as result lines and returns the exit code.
    /// </summary>
    public int RunHost(string spriteCache, string dataFolder)
    {
        var code = GameHost.Run(new HostSettings
        {
            Options = Options.Parse([]),
            SpriteCacheFolder = spriteCache,
            DataFolder = dataFolder,
            TargetFps = 0,
            Seed = 7,
            BeforeTick = BeforeTick,
        });
        SwitchReport.Emit(GameHost.LastRun.Switches);
        if (Failure != null)
        {
            ChildRun.Emit("failure", ("what", Failure.Replace(' ', '_')));
            return 1;
        }

        return code;
    }

    public void BeforeTick(int frame)
    {
        var now = Stopwatch.GetTimestamp();
        var alloc = GC.GetAllocatedBytesForCurrentThread();
        if (loadsAtLast < 0)
        {
            // The host resets the engine's events before its first frame, which it runs on its boot thread while
            // the window opens: that frame and the next are not measured.
            SceneManager.sceneLoaded += (_, _) => loads++;
            loadsAtLast = 0;
            skip = 2;
            Stage = SceneManager.GetActiveScene().name;
        }

        if (loads != loadsAtLast)
        {
            skip = 2;
            Stage = SceneManager.GetActiveScene().name;
        }

        if (last != 0 && skip == 0)
        {
            Note(lastStage, Stopwatch.GetElapsedTime(last, now).TotalMilliseconds, alloc - allocatedAtLast);
        }

        if (skip > 0)
        {
            skip--;
        }

        loadsAtLast = loads;
        CloseAds();
        Advance();
        lastStage = Stage;
        if (Done)
        {
            Application.Quit();
        }

        // The script's own work is not the frame's.
        last = Stopwatch.GetTimestamp();
        allocatedAtLast = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Frame time median, 95th percentile and worst, and bytes allocated a frame, per stage in the order first seen.</summary>
    public IEnumerable<(string Stage, int Frames, double Median, double P95, double Max, double BytesPerFrame)> Stages()
    {
        foreach (var stage in order)
        {
            var times = frames[stage];
            times.Sort();
            yield return (stage, times.Count, times[times.Count / 2], times[(int)(times.Count * 0.95)], times[^1], allocated[stage] / (double)times.Count);
        }
    }

    /// <summary>Waits until the condition holds; the run fails when it does not within the time.</summary>
    public IEnumerator Until(Func<bool> condition, double seconds, string what)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Seconds(start) > seconds)
            {
                throw new TimeoutException($"{what}: not within {seconds} s (scene {SceneManager.GetActiveScene().name})");
            }

            yield return null;
        }
    }

    /// <summary>Lets the game run for the real time given.</summary>
    public static IEnumerator Wait(double seconds)
    {
        var start = Stopwatch.GetTimestamp();
        while (Seconds(start) < seconds)
        {
            yield return null;
        }
    }

    /// <summary>A tap where the UI object shows: pressed for one frame, released the next.</summary>
    public IEnumerator Tap(string path)
    {
        yield return Until(() => GameObject.Find(path) != null, 5, path + " shown");
        var target = GameObject.Find(path)!;
        var at = CenterOnScreen((RectTransform)target.transform);
        Input.SetPointerButton(at, true);
        yield return null;
        Input.SetPointerButton(at, false);
        yield return null;
    }

    static Vector2 CenterOnScreen(RectTransform rect)
    {
        // Places the rectangle's canvas for the screen as it is now.
        RectTransformUtility.ScreenPointToLocalPointInRectangle(rect, Vector2.zero, null, out _);
        var r = rect.rect;
        return RectTransformUtility.WorldToScreenPoint(null, rect.TransformPoint(new Vector3(r.center.x, r.center.y, 0)));
    }

    void Note(string stage, double ms, long bytes)
    {
        if (!frames.TryGetValue(stage, out var times))
        {
            frames[stage] = times = new List<double>();
            allocated[stage] = 0;
            order.Add(stage);
        }

        times.Add(ms);
        allocated[stage] += bytes;
    }

    // The child closes an advertisement after a moment, as a parent would.
    void CloseAds()
    {
        if (AdsClient.Current.Showing == null)
        {
            adShownFrames = 0;
        }
        else if (++adShownFrames >= AdFrames)
        {
            AdsClient.Current.PressClose();
        }
    }

    void Advance()
    {
        try
        {
            while (steps.Count > 0)
            {
                var top = steps.Peek();
                if (!top.MoveNext())
                {
                    steps.Pop();
                    continue;
                }

                if (top.Current is IEnumerator nested)
                {
                    steps.Push(nested);
                    continue;
                }

                return;
            }
        }
        catch (Exception e)
        {
            Failure = e.Message;
            steps.Clear();
        }
    }
}
