using System;
using System.Collections;
using System.Collections.Generic;
using System.IO;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Bench;

/// <summary>
/// Scene switches in the real window host: every built scene loaded directly in build order, three rounds, with a
/// cold sprite cache and then a warm one (each a process of its own). Reports the first switch into each scene and
/// its last (third round, tiered compilation settled), each part timed.
/// </summary>
static class SwitchRun
{
    const int Rounds = 3;
    const double StaySeconds = 0.4;

    public static void Run()
    {
        var root = Path.Combine(Path.GetTempPath(), "kitchen-play-switch-" + Guid.NewGuid().ToString("N"));
        var cache = Path.Combine(root, "cache");
        var cold = ChildRun.Start("--switch-child", cache, Path.Combine(root, "data-cold"));
        var warm = ChildRun.Start("--switch-child", cache, Path.Combine(root, "data-warm"));
        Directory.Delete(root, recursive: true);
        foreach (var lines in new[] { cold, warm })
        {
            foreach (var l in lines.FindAll(l => l.Text("kind") == "failure"))
            {
                Console.WriteLine($"switch: FAILED: {l.Text("what").Replace('_', ' ')}");
            }
        }

        Console.WriteLine($"switch: {Rounds} rounds of direct loads of {string.Join(", ", BuiltScenes.All())}");
        SwitchReport.Print("switch", cold, warm);
    }

    public static int ChildMain(string[] args)
    {
        var scenes = BuiltScenes.All();
        return new ScriptedRun(run => Play(run, scenes)).RunHost(args[1], args[2]);
    }

    static IEnumerator Play(ScriptedRun run, List<string> scenes)
    {
        for (var round = 1; round <= Rounds; round++)
        {
            foreach (var scene in scenes)
            {
                // A scene that loads the next one by itself (the loading screen) is let finish.
                yield return run.Until(() => !SceneManager.IsLoadPending, 10, "the pending load");
                if (SceneManager.GetActiveScene().name != scene)
                {
                    SceneManager.LoadScene(scene);
                    yield return null;
                }

                yield return ScriptedRun.Wait(StaySeconds);
            }
        }
    }
}
