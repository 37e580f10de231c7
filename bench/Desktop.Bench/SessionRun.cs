/*
 * Compares memory use, frame times and scene switches of a scripted play session with a cold and a
 * warm sprite cache. Run, in the parent, starts a bare window as baseline and then two session
 * children, and prints tables from the lines they return. In a child, ChildMain hands the Play
 * script to a ScriptedRun, which advances it once a frame inside the window host; Play collects
 * its figures in a shared list that is printed after the host has ended. Lines are matched by
 * kind, so the names used when emitting and when finding must agree.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.IO;
using KitchenPlay.Engine;
using KitchenPlay.Game;

namespace KitchenPlay.Desktop.Bench;

/// <summary>
/// A play session in the real window host, three rounds through every built scene, with a cold sprite cache and
/// then a warm one (each a process of its own): peak and current resident memory and the GC heap after each round,
/// the live heap at the end, frame times per stage, and every scene switch. Taps go through the pointer from the
/// splash to the pizza; the pizza's panels and the other dishes are opened directly (playing each through takes
/// minutes), and rounds 2 and 3 load the splash directly (no button leads from a dish back to it).
/// </summary>
static class SessionRun
{
    const int Rounds = 3;
    const double PanelSeconds = 1.5;
    /// <summary>
    /// In the order they are opened. Play does not activate the first one, so it relies on the
    /// pizza scene showing that panel by itself.
    /// </summary>
    static readonly string[] Panels = ["collectingScene", "cookingScene", "cuttingScene", "bakingScene", "eatingScene"];

    public static void Run()
    {
        var root = Path.Combine(Path.GetTempPath(), "kitchen-play-session-" + Guid.NewGuid().ToString("N"));
        var cache = Path.Combine(root, "cache");
        var bare = ChildRun.Start(StartupTime.BareChild);
        // Order matters: this run starts with no cache folder and fills it, and the next is warm
        // because it gets the same folder. The data folders differ, so saved progress does not
        // carry over.
        var cold = ChildRun.Start("--session-child", cache, Path.Combine(root, "data-cold"));
        var warm = ChildRun.Start("--session-child", cache, Path.Combine(root, "data-warm"));
        Directory.Delete(root, recursive: true);

        Console.WriteLine($"session: {Rounds} rounds of {string.Join(", ", BuiltScenes.All())} (the pizza's {Panels.Length} panels opened in turn)");
        Console.WriteLine($"session: bare raylib window with 16 textures: peak {Find(bare, "startup").Number("peak-mib"):0} MiB");
        Failures(cold, "cold");
        Failures(warm, "warm");
        Console.WriteLine("session: round | peak RSS MiB cold / warm | RSS now | GC committed | GC heap at last GC");
        for (var r = 1; r <= Rounds; r++)
        {
            Dictionary<string, string> c = Round(cold, r), w = Round(warm, r);
            Console.WriteLine($"session:   {r}   | {c.Number("peak"),6:0} / {w.Number("peak"),-6:0} | {c.Number("rss"),4:0} / {w.Number("rss"),-4:0} | {c.Number("committed"),4:0} / {w.Number("committed"),-4:0} | {c.Number("heap"),4:0} / {w.Number("heap"),-4:0}");
        }

        Console.WriteLine("session: round 1, peak / now RSS MiB cold and warm after each scene");
        // The cold run decides which rows appear. A scene the warm run never reached gets an empty
        // dictionary, whose numbers print as NaN.
        foreach (var c in cold.FindAll(l => l.Text("kind") == "after"))
        {
            var w = warm.Find(l => l.Text("kind") == "after" && l.Text("scene") == c.Text("scene")) ?? new Dictionary<string, string>();
            Console.WriteLine($"session:   {c.Text("scene"),-18} {c.Number("peak"),4:0} / {c.Number("rss"),-4:0} | {w.Number("peak"),4:0} / {w.Number("rss"),-4:0}");
        }

        Console.WriteLine($"session: live GC heap after round {Rounds} (full collection): {Find(cold, "live").Number("mib"):0.0} MiB cold, {Find(warm, "live").Number("mib"):0.0} MiB warm");
        Console.WriteLine("session: frame ms by stage, warm (median / 95th percentile / worst, bytes allocated a frame; switch frames excluded)");
        foreach (var s in warm)
        {
            if (s.Text("kind") == "stage")
            {
                Console.WriteLine($"session:   {s.Text("name"),-30} {s.Number("frames"),6:0} frames {s.Number("median"),7:0.00} / {s.Number("p95"),7:0.00} / {s.Number("max"),7:0.00} ms {s.Number("bytes"),9:0} B");
            }
        }

        SwitchReport.Print("session", cold, warm);
    }

    /// <summary>In the child process: the session, then its figures on stdout.</summary>
    public static int ChildMain(string[] args)
    {
        var rounds = new List<(string Kind, (string, object)[] Values)>();
        var run = new ScriptedRun(r => Play(r, rounds));
        // args[0] is the mode itself, so the cache folder is args[1] and the data folder args[2].
        // If the script fails, the figures gathered until then are still printed and the code is
        // 1.
        var code = run.RunHost(args[1], args[2]);
        foreach (var (kind, values) in rounds)
        {
            ChildRun.Emit(kind, values);
        }

        foreach (var s in run.Stages())
        {
            ChildRun.Emit("stage", ("name", s.Stage), ("frames", s.Frames), ("median", s.Median), ("p95", s.P95), ("max", s.Max), ("bytes", s.BytesPerFrame));
        }

        return code;
    }

    /// <summary>
    /// The body runs lazily, up to the next yield on each advance. A yielded script is run to its
    /// end by ScriptedRun before this one goes on, and a timeout thrown in it ends the whole
    /// session.
    /// </summary>
    static IEnumerator Play(ScriptedRun run, List<(string, (string, object)[])> rounds)
    {
        var menus = new HashSet<string> { DishScenes.Splash, DishScenes.Title, DishScenes.Loading, DishScenes.KitchenMenu, DishScenes.CakeMenu, DishScenes.Selection, DishScenes.Pizza };
        // Scenes walked through by taps are taken out here, so a new dish in the catalog joins the
        // directly opened ones without a change to this script.
        var others = BuiltScenes.All().FindAll(s => !menus.Contains(s));
        for (var round = 1; round <= Rounds; round++)
        {
            if (round > 1)
            {
                SceneManager.LoadScene(0);
            }

            // Nothing is tapped here: the splash has to lead to the title by itself within 15
            // seconds.
            yield return run.Until(() => Active == DishScenes.Title, 15, "the title");
            NotePeak(rounds, round, DishScenes.Title);
            yield return TapUntil(run, "TitleCanvas/PlayButton", DishScenes.KitchenMenu, 10);
            yield return ScriptedRun.Wait(2.5);
            NotePeak(rounds, round, DishScenes.KitchenMenu);
            yield return TapUntil(run, "KitchenMenuCanvas/SweetKitchens/Pages/Page0", DishScenes.CakeMenu, 5);
            yield return ScriptedRun.Wait(2);
            NotePeak(rounds, round, DishScenes.CakeMenu);
            yield return TapUntil(run, "CakeMenuCanvas/SelectionButton", DishScenes.Selection, 5);
            // While the tile does not exist the comparison is with null and gives false, so this
            // waits both for the tile to appear and for it to grow to nearly full size.
            yield return run.Until(() => GameObject.Find("SelectionCanvas/Content/pizza")?.transform.localScale.x > 0.99f, 5, "the pizza tile");
            yield return TapUntil(run, "SelectionCanvas/Content/pizza", DishScenes.Pizza, 5);
            for (var p = 0; p < Panels.Length; p++)
            {
                if (p > 0)
                {
                    var canvas = GameObject.Find("Canvas")!.transform;
                    canvas.Find(Panels[p - 1])!.gameObject.SetActive(false);
                    canvas.Find(Panels[p])!.gameObject.SetActive(true);
                }

                // Gives each panel its own frame statistics. No reset is needed afterwards, since
                // ScriptedRun puts the scene's name back after the next load.
                run.Stage = DishScenes.Pizza + "/" + Panels[p];
                yield return ScriptedRun.Wait(PanelSeconds);
            }

            // The other dishes are opened directly: each is played by its own tests, here it is shown and left.
            foreach (var scene in others)
            {
                // A load still pending from the game itself must finish first, so that it doesn't
                // compete with the one requested next.
                yield return run.Until(() => !SceneManager.IsLoadPending, 10, "the pending load");
                SceneManager.LoadScene(scene);
                yield return run.Until(() => Active == scene, 15, scene);
                yield return ScriptedRun.Wait(PanelSeconds);
                NotePeak(rounds, round, scene);
            }

            NotePeak(rounds, round, DishScenes.Pizza);
            // Describes the heap as of the last collection and does not force one, so the
            // session's frames stay undisturbed.
            var gc = GC.GetGCMemoryInfo();
            rounds.Add(("round", [("n", round), ("peak", PeakMemory.MiB()), ("rss", PeakMemory.ResidentMiB()),
                ("committed", gc.TotalCommittedBytes / 1048576.0), ("heap", gc.HeapSizeBytes / 1048576.0)]));
        }

        // The second collection frees objects that were kept alive just for the finalizers that
        // ran in between, so the total is close to what is really still referenced.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        rounds.Add(("live", [("mib", GC.GetTotalMemory(false) / 1048576.0)]));
    }

    static void NotePeak(List<(string, (string, object)[])> rounds, int round, string scene)
    {
        // Peak memory can't fall within a process, so the growth from scene to scene is worth
        // recording on the first pass; later rounds get one summary line each.
        if (round == 1)
        {
            rounds.Add(("after", [("scene", scene), ("peak", PeakMemory.MiB()), ("rss", PeakMemory.ResidentMiB())]));
        }
    }

    static string Active => SceneManager.GetActiveScene().name;

    /// <summary>Taps until the scene is left (a tap may land while an advertisement covers the screen or before the button listens), then waits for the scene it leads to.</summary>
    static IEnumerator TapUntil(ScriptedRun run, string path, string scene, int tries)
    {
        // The starting scene is remembered because leaving it is the sign that a tap worked. Each
        // try allows 1.5 seconds for that; when the tries run out, the final wait still gives the
        // target 15 seconds and then fails the run.
        var from = Active;
        for (var i = 0; i < tries && Active == from; i++)
        {
            yield return run.Until(() => AdsClient.Current.Showing == null, 5, "the advertisement closed");
            yield return run.Tap(path);
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            while (Active == from && ScriptedRun.Seconds(start) < 1.5)
            {
                yield return null;
            }
        }

        yield return run.Until(() => Active == scene, 15, scene);
    }

    /// <summary>
    /// A missing n reads as NaN, which equals no number, so such a line can't match. A round the
    /// child never finished yields an empty dictionary and thus a row of NaN.
    /// </summary>
    static Dictionary<string, string> Round(List<Dictionary<string, string>> lines, int n) =>
        lines.Find(l => l.Text("kind") == "round" && l.Number("n") == n) ?? new Dictionary<string, string>();

    static Dictionary<string, string> Find(List<Dictionary<string, string>> lines, string kind) =>
        lines.Find(l => l.Text("kind") == kind) ?? new Dictionary<string, string>();

    /// <summary>
    /// The child swapped spaces for underscores, because a result line is split at spaces; this
    /// turns them back for reading.
    /// </summary>
    static void Failures(List<Dictionary<string, string>> lines, string label)
    {
        foreach (var l in lines)
        {
            if (l.Text("kind") == "failure")
            {
                Console.WriteLine($"session: {label} run FAILED: {l.Text("what").Replace('_', ' ')}");
            }
        }
    }
}
