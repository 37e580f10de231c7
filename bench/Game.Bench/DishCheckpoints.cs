using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Reflection;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Bench;

/// <summary>
/// Steady frames at every checkpoint of every dish, headless: each dish is played by its own playthrough, the tests'
/// drivers run from the test assembly as they are (not copied), and at every press of the pointer (the child acts
/// again, so what the last step did has come to rest) the game is left alone for a moment: after a few frames to
/// settle, the bytes allocated over the next frames are counted. The checks of the drivers are off, as they look at
/// the screen between frames.
/// </summary>
static class DishCheckpoints
{
    /// <summary>Frames right after a step, which may still allocate (fades, bursts).</summary>
    public const int SettleFrames = 30;

    public const int MeasuredFrames = 60;

    /// <summary>The checkpoint whose steady frames are sampled by allocated type (`dishes NAME #N`), or 0.</summary>
    public static int SampleAt;

    const int SampleFrames = 200_000;

    public sealed record Checkpoint(string Dish, int Index, string Scene, string Pressed, long Bytes, int AllocatingFrames);

    public sealed record Played(string Dish, double Seconds, int PressesOnMovingThings, string? Failure);

    /// <summary>Runs every playthrough (those whose name contains <paramref name="only"/>, when given) and prints each dish's checkpoints.</summary>
    public static void Run(string? only = null, bool everyCheckpoint = false)
    {
        var checkpoints = new List<Checkpoint>();
        var played = new List<Played>();
        Play(only, checkpoints, played, null);

        Console.WriteLine($"dish checkpoints: bytes allocated a steady frame at each press, {SettleFrames} frames after it for the step to settle, over {MeasuredFrames} frames (0 wanted)");
        int allocating = 0, total = 0;
        foreach (var p in played)
        {
            var mine = checkpoints.FindAll(c => c.Dish == p.Dish);
            var worst = mine.Count > 0 ? mine[0] : null;
            var count = 0;
            foreach (var c in mine)
            {
                if (c.Bytes > 0) count++;
                if (worst == null || c.Bytes > worst.Bytes) worst = c;
            }

            allocating += count;
            total += mine.Count;
            var worstText = worst is { Bytes: > 0 } ? $"; worst {worst.Bytes / (double)MeasuredFrames:0.0} B/frame at #{worst.Index} ({worst.Scene}, {worst.Pressed})" : "";
            Console.WriteLine($"dish checkpoints:   {p.Dish,-64} {count,3} of {mine.Count,3} allocate ({p.PressesOnMovingThings} presses on moving things left out){worstText}{(p.Failure != null ? "; FAILED: " + p.Failure : "")}");
            foreach (var c in mine)
            {
                if (everyCheckpoint || c.Bytes > 0)
                {
                    Console.WriteLine($"dish checkpoints:     #{c.Index,-3} {c.Scene,-16} {c.Pressed,-40} {c.Bytes / (double)MeasuredFrames,8:0.0} B/frame, {c.AllocatingFrames,2} of {MeasuredFrames} frames allocate");
                }
            }
        }

        Console.WriteLine($"dish checkpoints: {allocating} of {total} checkpoints allocate in steady frames");
    }

    /// <summary>
    /// Plays every playthrough in turn, noting a checkpoint at each press unless <paramref name="checkpoints"/> is null
    /// (then each plays exactly as its test); <paramref name="eachFrame"/>, when given, is called after every frame the
    /// game runs (a window draws it there).
    /// </summary>
    public static void Play(string? only, List<Checkpoint>? checkpoints, List<Played> played, Action<GameHarness>? eachFrame, Action<string>? afterDish = null)
    {
        // The checks look at the screen at each press: off, as the idle frames before a press would move their hints.
        Environment.SetEnvironmentVariable("KITCHEN_CHECKS", "off");
        foreach (var (type, method, arguments) in Playthroughs())
        {
            var dish = type.Name.Replace("PlaythroughTests", "") + "." + method.Name + (arguments != null ? "(" + string.Join(", ", arguments) + ")" : "");
            if (only != null && !dish.Contains(only, StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }

            var index = 0;
            var moving = 0;
            var measuring = false;
            void OnStart(GameHarness game)
            {
                if (eachFrame != null)
                {
                    game.FrameRun += () => eachFrame(game);
                }

                if (checkpoints is not { } noted)
                {
                    return;
                }

                game.Pressing += at =>
                {
                    if (measuring) return;
                    measuring = true;
                    try
                    {
                        // The driver presses what lies under the point now: while it still moves, waiting would
                        // make the press miss, so such a press is no checkpoint.
                        var pressed = game.PressedObjectAt(at);
                        if (pressed != null && Moving(pressed))
                        {
                            moving++;
                            return;
                        }

                        game.Step(SettleFrames);
                        long bytes = 0;
                        var allocatingFrames = 0;
                        for (var f = 0; f < MeasuredFrames; f++)
                        {
                            var before = GC.GetAllocatedBytesForCurrentThread();
                            game.Step();
                            var b = GC.GetAllocatedBytesForCurrentThread() - before;
                            bytes += b;
                            if (b > 0) allocatingFrames++;
                        }

                        noted.Add(new Checkpoint(dish, ++index, game.ActiveScene, pressed != null ? PathOf(pressed) : "(nothing)", bytes, allocatingFrames));
                        if (index == SampleAt)
                        {
                            AllocationTypes.Sample($"{dish} #{index}", SampleFrames, () => game.Step());
                        }
                    }
                    finally
                    {
                        measuring = false;
                    }
                };
            }

            GameHarness.Started += OnStart;
            var clock = Stopwatch.StartNew();
            string? failure = null;
            try
            {
                var instance = Activator.CreateInstance(type);
                try
                {
                    method.Invoke(instance, arguments);
                }
                finally
                {
                    (instance as IDisposable)?.Dispose();
                }
            }
            catch (TargetInvocationException e)
            {
                failure = e.InnerException?.Message.Split('\n')[0] ?? e.Message;
            }
            finally
            {
                GameHarness.Started -= OnStart;
            }

            played.Add(new Played(dish, clock.Elapsed.TotalSeconds, moving, failure));
            afterDish?.Invoke(dish);
        }
    }

    /// <summary>The playthroughs of the test assembly: each public parameterless fact of a class named "...PlaythroughTests", and each inline row of its theories.</summary>
    static IEnumerable<(Type Type, MethodInfo Method, object?[]? Arguments)> Playthroughs()
    {
        var types = new List<Type>(Assembly.Load("KitchenPlay.Game.Tests").GetTypes());
        types.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        foreach (var type in types)
        {
            if (!type.Name.EndsWith("PlaythroughTests", StringComparison.Ordinal) || type.IsAbstract)
            {
                continue;
            }

            foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                foreach (var attribute in method.GetCustomAttributesData())
                {
                    var name = attribute.AttributeType.Name;
                    if (name == "FactAttribute" && method.GetParameters().Length == 0)
                    {
                        yield return (type, method, null);
                    }
                    else if (name == "InlineDataAttribute" && attribute.ConstructorArguments.Count == 1
                        && attribute.ConstructorArguments[0].Value is IReadOnlyCollection<CustomAttributeTypedArgument> row)
                    {
                        var arguments = new List<object?>();
                        foreach (var a in row) arguments.Add(a.Value);
                        yield return (type, method, arguments.ToArray());
                    }
                }
            }
        }
    }

    /// <summary>The object or one above it is tweened or animated, so where it lies may change the next frame.</summary>
    static bool Moving(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
        {
            if (Tweens.IsTweening(t) || t.GetComponent<Animator>() is { enabled: true })
            {
                return true;
            }
        }

        return false;
    }

    static string PathOf(GameObject go)
    {
        var name = go.name;
        var parent = go.transform.parent;
        if (parent != null)
        {
            name = parent.gameObject.name + "/" + name;
        }

        return name.Replace(' ', '_');
    }
}
