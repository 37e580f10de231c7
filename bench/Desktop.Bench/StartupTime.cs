using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Bench;

/// <summary>
/// Time from process start to the first drawn frame, with a cold sprite cache (nothing rasterized yet) and a warm
/// one, and the peak memory: each run is a new process (this program again, in child mode).
/// </summary>
static class StartupTime
{
    const int Runs = 3;
    const string Scene = "bench-startup";
    const int Sprites = 120;

    public static void Run(string which)
    {
        string root = Path.Combine(Path.GetTempPath(), "kitchen-play-startup-" + Guid.NewGuid().ToString("N"));
        string art = Path.Combine(root, "art");
        bool game = which == "game";
        if (!game)
        {
            BenchArt.Write(Path.Combine(art, "menu"), "p", Sprites - 1, 120, 420, 2);
            BenchArt.Write(Path.Combine(art, "menu"), "background", 1, 1920, 1920, 3);
        }

        string warmCache = Path.Combine(root, "warm");
        Child(game, art, warmCache, root);
        var cold = new List<(double Ms, double MiB)>();
        var warm = new List<(double Ms, double MiB)>();
        for (int i = 0; i < Runs; i++)
        {
            cold.Add(Child(game, art, Path.Combine(root, "cold" + i), root));
            warm.Add(Child(game, art, warmCache, root));
        }

        string label = game ? "startup (the game's first scene)" : $"startup ({Sprites} sprites, 3 texts)";
        Console.WriteLine($"{label}: first frame after {Median(cold, x => x.Ms):0} ms cold, {Median(warm, x => x.Ms):0} ms warm; peak memory {Median(cold, x => x.MiB):0} MiB cold, {Median(warm, x => x.MiB):0} MiB warm");
        Directory.Delete(root, recursive: true);
    }

    /// <summary>In the child process: one frame of the startup scene, then the figures on stdout.</summary>
    public static int ChildMain(string[] args)
    {
        bool game = args[1] == "game";
        string art = args[2], cache = args[3], data = args[4];
        if (!game)
        {
            SceneCatalog.Register(Scene, static () => BuildMenu());
        }

        int code = GameHost.Run(new HostSettings
        {
            Options = Options.Parse(game ? ["--frames", "1"] : ["--scene", Scene, "--frames", "1"]),
            ArtRoot = game ? null : art,
            SpriteCacheFolder = cache,
            DataFolder = data,
        });
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first-frame-ms={GameHost.LastRun.FirstFrameMilliseconds:0.0} peak-mib={PeakMemory.MiB():0.0} exit={code}"));
        return code;
    }

    static void BuildMenu()
    {
        var canvas = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>();
        var bg = new GameObject("background", typeof(RectTransform));
        bg.transform.SetParent(canvas.transform, false);
        ((RectTransform)bg.transform).sizeDelta = new Vector2(1920, 1080);
        bg.AddComponent<Image>().sprite = Sprite.Load("menu/background0");
        var rng = new System.Random(4);
        for (int i = 0; i < Sprites - 1; i++)
        {
            var go = new GameObject("p" + i, typeof(RectTransform));
            go.transform.SetParent(canvas.transform, false);
            var rt = (RectTransform)go.transform;
            Sprite sprite = Sprite.Load("menu/p" + i);
            rt.sizeDelta = new Vector2(sprite.width, sprite.height);
            rt.anchoredPosition = new Vector2(rng.Next(-900, 900), rng.Next(-500, 500));
            go.AddComponent<Image>().sprite = sprite;
            // Most of a scene's pictures wait in panels that are not shown yet.
            go.SetActive(i < 20);
        }

        string[] labels = ["Kitchen Play", "Play", "Grüße aus der Küche"];
        for (int i = 0; i < labels.Length; i++)
        {
            var go = new GameObject("label" + i, typeof(RectTransform));
            go.transform.SetParent(canvas.transform, false);
            ((RectTransform)go.transform).anchoredPosition = new Vector2(0, 300 - i * 200);
            go.AddComponent<Text>().text = labels[i];
        }
    }

    static (double Ms, double MiB) Child(bool game, string art, string cache, string root)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
        {
            // Started as "dotnet the.dll": the child is started the same way.
            start.ArgumentList.Add(typeof(StartupTime).Assembly.Location);
        }

        foreach (string a in new[] { "--startup-child", game ? "game" : "synthetic", art, cache, Path.Combine(root, "data") })
        {
            start.ArgumentList.Add(a);
        }

        using Process process = Process.Start(start)!;
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginErrorReadLine();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        double ms = double.NaN, mib = double.NaN;
        foreach (string part in output.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (part.StartsWith("first-frame-ms=", StringComparison.Ordinal))
            {
                ms = double.Parse(part["first-frame-ms=".Length..], CultureInfo.InvariantCulture);
            }
            else if (part.StartsWith("peak-mib=", StringComparison.Ordinal))
            {
                mib = double.Parse(part["peak-mib=".Length..], CultureInfo.InvariantCulture);
            }
        }

        if (double.IsNaN(ms))
        {
            Console.Error.WriteLine($"startup child failed (exit {process.ExitCode}): {output}");
        }

        return (ms, mib);
    }

    static double Median(List<(double Ms, double MiB)> runs, Func<(double Ms, double MiB), double> pick)
    {
        var values = new List<double>();
        foreach (var r in runs)
        {
            values.Add(pick(r));
        }

        values.Sort();
        return values[values.Count / 2];
    }
}
