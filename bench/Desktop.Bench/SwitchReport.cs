/*
 * Carries scene switch timings from a child process to the parent's printed report. Emit writes
 * one line per switch with a running visit number, and Print reads those lines back, relying on
 * the same key names and on their order. Line lays out one row for either kind of visit.
 */
using System;
using System.Collections.Generic;

namespace KitchenPlay.Desktop.Bench;

/// <summary>The host's scene switch records: written by a child, printed by the parent as first and last visit of each scene.</summary>
static class SwitchReport
{
    public static void Emit(IReadOnlyList<SceneSwitch> switches)
    {
        var visits = new Dictionary<string, int>();
        foreach (var s in switches)
        {
            // Visits are counted per scene from 1: switches to A, B, A are numbered 1, 1, 2. Print
            // recognises a first switch by that 1.
            visits[s.Scene] = visits.GetValueOrDefault(s.Scene) + 1;
            ChildRun.Emit("switch", ("scene", s.Scene), ("visit", visits[s.Scene]), ("frame", s.Frame), ("total", s.TotalMs), ("tick", s.TickMs),
                ("assets", s.AssetsMs), ("plan", s.PlanMs), ("readpack", s.ReadPackMs), ("upload", s.UploadMs), ("fonts", s.FontsMs),
                ("sounds", s.SoundsMs), ("draw", s.DrawMs), ("collect", s.CollectMs), ("next", s.NextFrameMs), ("alloc", s.AllocatedBytes / 1048576.0));
        }
    }

    public static void Print(string label, List<Dictionary<string, string>> cold, List<Dictionary<string, string>> warm)
    {
        Console.WriteLine($"{label}: switches, ms from the frame's start to its drawing done (tick with the build | assets | plan | read+pack | upload | fonts | sounds | draw), the collection after it, the next frame, MB allocated; then with the collection (the child waits through it)");
        foreach (var (name, lines) in new[] { ("cold", cold), ("warm", warm) })
        {
            var last = new Dictionary<string, Dictionary<string, string>>();
            var order = new List<string>();
            var over = new List<string>();
            var worst = 0.0;
            foreach (var l in lines)
            {
                if (l.Text("kind") != "switch")
                {
                    continue;
                }

                var scene = l.Text("scene");
                if (l.Number("visit") == 1)
                {
                    // Keeps scenes in the order they were first entered. Each one listed here also
                    // gets an entry in last below, so the later lookup cannot miss.
                    order.Add(scene);
                    Console.WriteLine(Line(label, name, "first", l));
                    // The limit applies to the switch plus its collection: 80 ms and 25 ms make
                    // 105, which puts the scene on the list although the switch alone stayed under
                    // 100.
                    var waited = l.Number("total") + l.Number("collect");
                    worst = Math.Max(worst, waited);
                    if (waited >= 100)
                    {
                        over.Add(scene);
                    }
                }

                // Overwritten on each visit, so after the loop it holds the latest one.
                last[scene] = l;
            }

            foreach (var scene in order)
            {
                // A scene visited once already has its row as "first" and is not printed again.
                if (last[scene].Number("visit") > 1)
                {
                    Console.WriteLine(Line(label, name, $"visit {last[scene].Number("visit")}", last[scene]));
                }
            }

            Console.WriteLine($"{label}:   {name} first switches with their collection: worst {worst:0.0} ms; {over.Count} of {order.Count} at 100 ms or more{(over.Count > 0 ? " (" + string.Join(", ", over) + ")" : "")}");
        }
    }

    /// <summary>
    /// The widths keep columns aligned between rows: negative ones pad on the right for names,
    /// positive ones on the left for numbers.
    /// </summary>
    static string Line(string label, string cache, string visit, Dictionary<string, string> l) =>
        $"{label}:   {cache} {visit,-8} {l.Text("scene"),-14} {l.Number("total"),7:0.0} ms ({l.Number("tick"),5:0.0} | {l.Number("assets"),5:0.0} | {l.Number("plan"),4:0.0} | {l.Number("readpack"),6:0.0} | {l.Number("upload"),5:0.0} | {l.Number("fonts"),5:0.0} | {l.Number("sounds"),5:0.0} | {l.Number("draw"),5:0.0}) gc {l.Number("collect"),4:0.0} next {l.Number("next"),5:0.0} ms, {l.Number("alloc"),5:0.0} MB; {l.Number("total") + l.Number("collect"),6:0.0} ms with gc";
}
