/*
 * Runs the benches named on the command line in the order given, or all of them when none is
 * named, one after another in the same process.
 */
using System;
using System.Collections.Generic;
using KitchenPlay.Engine;

namespace KitchenPlay.Bench;

/// <summary>Headless frame-cost benchmarks. Run: dotnet run -c Release --project bench/Engine.Bench [-- name]</summary>
static class Program
{
    static readonly Dictionary<string, Action> benches = new()
    {
        ["core"] = CoreFrame.Run,
        ["physics"] = PhysicsFrame.Run,
        ["motion"] = MotionFrame.Run,
        ["fixedstep"] = FixedStepFrame.Run,
        ["pointer"] = PointerFrame.Run,
        ["tweens"] = TweenFrame.Run,
        ["draw"] = DrawFrame.Run,
        ["effects"] = EffectsFrame.Run,
    };

    static int Main(string[] args)
    {
        var names = args.Length > 0 ? args : new List<string>(benches.Keys).ToArray();
        foreach (var n in names)
        {
            // Names are checked as they are reached and must match a key exactly, case included.
            // With "core nope", core runs in full before the error and exit code 2.
            if (!benches.TryGetValue(n, out var run)) { Console.Error.WriteLine($"unknown bench '{n}'; have: {string.Join(", ", benches.Keys)}"); return 2; }
            run();
        }
        return 0;
    }
}
