/*
 * Compares how long a new process takes to show its first frame: the engine with an empty cache,
 * with a filled one, and plain raylib. Run is the parent: it prepares folders, starts children
 * through ChildRun and takes medians of the lines they emit. ChildMain and BareMain run inside
 * those children and report under the same "startup" kind and keys, which Result and Median rely
 * on. BuildMenu makes the synthetic scene, used unless the parent was asked for the real game.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using KitchenPlay.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Image = Raylib_cs.Image;

namespace KitchenPlay.Desktop.Bench;

/// <summary>
/// Time from process start to the first drawn frame, with a cold sprite cache (nothing rasterized yet) and a warm
/// one, and the peak memory, next to a bare raylib window that loads and draws sixteen textures: each run is a new
/// process (this program again, in child mode), runs alternate, and the median of each is reported.
/// </summary>
static class StartupTime
{
    public const string BareChild = "--bare-child";
    const string GameChild = "--startup-child";
    /// <summary>
    /// An odd number gives Median a true middle value: 5 / 2 is index 2 of the sorted five.
    /// </summary>
    const int Runs = 5;
    const string Scene = "bench-startup";
    /// <summary>
    /// Counts the background too, which is why the loops over the small pictures stop at Sprites -
    /// 1, or 119.
    /// </summary>
    const int Sprites = 120;
    const int BareTextures = 16;

    public static void Run(string which)
    {
        var root = Path.Combine(Path.GetTempPath(), "kitchen-play-startup-" + Guid.NewGuid().ToString("N"));
        var art = Path.Combine(root, "art");
        // Only the exact word "game" picks the real game; anything else gives the synthetic scene.
        var game = which == "game";
        if (!game)
        {
            BenchArt.Write(Path.Combine(art, "menu"), "p", Sprites - 1, 120, 420, 2);
            BenchArt.Write(Path.Combine(art, "menu"), "background", 1, 1920, 1920, 3);
        }

        var warmCache = Path.Combine(root, "warm");
        var mode = game ? "game" : "synthetic";
        // This run's figures are dropped. It is there to fill the warm cache, so that the first
        // measured warm run already finds its pictures in it.
        ChildRun.Start(GameChild, mode, art, warmCache, Path.Combine(root, "data"));
        var cold = new List<Dictionary<string, string>>();
        var warm = new List<Dictionary<string, string>>();
        var bare = new List<Dictionary<string, string>>();
        for (var i = 0; i < Runs; i++)
        {
            // Each cold run gets a cache folder of its own, "cold0" to "cold4", because a folder
            // used once would no longer be cold. The data folder is shared by all the game runs.
            cold.Add(Result(ChildRun.Start(GameChild, mode, art, Path.Combine(root, "cold" + i), Path.Combine(root, "data"))));
            warm.Add(Result(ChildRun.Start(GameChild, mode, art, warmCache, Path.Combine(root, "data"))));
            bare.Add(Result(ChildRun.Start(BareChild)));
        }

        var label = game ? "startup (the game's first scene)" : $"startup ({Sprites} sprites, 3 texts)";
        double coldMs = Median(cold, "first-frame-ms"), warmMs = Median(warm, "first-frame-ms"), bareMs = Median(bare, "first-frame-ms");
        Console.WriteLine($"{label}: first frame after {coldMs:0} ms cold (no sprite cache, no start record), {warmMs:0} ms warm; bare raylib window with {BareTextures} textures {bareMs:0} ms; cold / bare {coldMs / bareMs:0.00}, warm / bare {warmMs / bareMs:0.00}");
        Console.WriteLine($"{label}: peak memory {Median(cold, "peak-mib"):0} MiB cold, {Median(warm, "peak-mib"):0} MiB warm, bare window {Median(bare, "peak-mib"):0} MiB");
        Directory.Delete(root, recursive: true);
    }

    /// <summary>In the child process: one frame of the startup scene, then the figures on stdout.</summary>
    public static int ChildMain(string[] args)
    {
        var game = args[1] == "game";
        // The order must match the arguments Run passes after the flag: mode, art, cache, data.
        string art = args[2], cache = args[3], data = args[4];
        if (!game)
        {
            // The scene has to be registered before the host starts, since the --scene option
            // below asks for it by name.
            SceneCatalog.Register(Scene, static () => BuildMenu());
        }

        var code = GameHost.Run(new HostSettings
        {
            Options = Options.Parse(game ? ["--frames", "1"] : ["--scene", Scene, "--frames", "1"]),
            ArtRoot = game ? null : art,
            SpriteCacheFolder = cache,
            DataFolder = data,
        });
        // Sent only after the host has returned, when the figures of its last run are there to
        // read. The exit code goes both into the line and back to the caller.
        ChildRun.Emit("startup", ("first-frame-ms", GameHost.LastRun.FirstFrameMilliseconds), ("peak-mib", PeakMemory.MiB()), ("exit", code));
        return code;
    }

    /// <summary>In the child process: a bare raylib window that loads sixteen textures and draws them in one frame.</summary>
    public static int BareMain()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "bench");
        var textures = new Texture2D[BareTextures];
        for (var i = 0; i < textures.Length; i++)
        {
            var image = Raylib.GenImageGradientLinear(256, 256, i * 20, Color.Orange, Color.SkyBlue);
            textures[i] = Raylib.LoadTextureFromImage(image);
            // The pixels have been uploaded to the texture by now, so the copy in main memory can
            // be freed.
            Raylib.UnloadImage(image);
        }

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        for (var i = 0; i < textures.Length; i++)
        {
            // Lays the textures out four to a row: number 5 goes to x 300, y 170. Rows are 170
            // apart and textures 256 high, so neighbouring rows overlap.
            Raylib.DrawTexture(textures[i], (i % 4) * 300, (i / 4) * 170, Color.White);
        }

        Raylib.EndDrawing();
        // Taken after EndDrawing, so the frame's swap is included, and measured from the operating
        // system's process start, so loading the runtime counts too. Both times are local.
        var ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        ChildRun.Emit("startup", ("first-frame-ms", ms), ("peak-mib", PeakMemory.MiB()), ("exit", 0));
        foreach (var t in textures)
        {
            Raylib.UnloadTexture(t);
        }

        Raylib.CloseWindow();
        return 0;
    }

    static void BuildMenu()
    {
        var canvas = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>();
        var bg = new GameObject("background", typeof(RectTransform));
        bg.transform.SetParent(canvas.transform, false);
        ((RectTransform)bg.transform).sizeDelta = new Vector2(1920, 1080);
        bg.AddComponent<KitchenPlay.Engine.Image>().sprite = Sprite.Load("menu/background0");
        // The fixed seed puts the pictures in the same places in each child process. Next leaves
        // out its upper bound, so x runs from -900 to 899 and y from -500 to 499.
        var rng = new System.Random(4);
        for (var i = 0; i < Sprites - 1; i++)
        {
            var go = new GameObject("p" + i, typeof(RectTransform));
            go.transform.SetParent(canvas.transform, false);
            var rt = (RectTransform)go.transform;
            // Loaded for hidden pictures as well, so all 119 are requested although only the first
            // 20 stay active. The rectangle takes its size from the sprite, so the load comes
            // first.
            var sprite = Sprite.Load("menu/p" + i);
            rt.sizeDelta = new Vector2(sprite.width, sprite.height);
            rt.anchoredPosition = new Vector2(rng.Next(-900, 900), rng.Next(-500, 500));
            go.AddComponent<KitchenPlay.Engine.Image>().sprite = sprite;
            // Most of a scene's pictures wait in panels that are not shown yet.
            go.SetActive(i < 20);
        }

        // The third label needs letters outside ASCII. The labels stand at heights 300, 100 and
        // -100, and their number is the "3 texts" in Run's output.
        string[] labels = ["Kitchen Play", "Play", "Grüße aus der Küche"];
        for (var i = 0; i < labels.Length; i++)
        {
            var go = new GameObject("label" + i, typeof(RectTransform));
            go.transform.SetParent(canvas.transform, false);
            ((RectTransform)go.transform).anchoredPosition = new Vector2(0, 300 - i * 200);
            go.AddComponent<Text>().text = labels[i];
        }
    }

    /// <summary>
    /// Takes the first "startup" line of a child's output; a child that sent none yields an empty
    /// dictionary instead of null, so Median can still ask it for a number.
    /// </summary>
    static Dictionary<string, string> Result(List<Dictionary<string, string>> lines) =>
        lines.Find(l => l.Text("kind") == "startup") ?? new Dictionary<string, string>();

    /// <summary>
    /// Each key is sorted by itself, so the median time and the median memory may come from
    /// different runs.
    /// </summary>
    static double Median(List<Dictionary<string, string>> runs, string key)
    {
        var values = new List<double>();
        foreach (var r in runs)
        {
            values.Add(r.Number(key));
        }

        values.Sort();
        return values[values.Count / 2];
    }
}
