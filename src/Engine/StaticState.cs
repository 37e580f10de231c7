using System;
using System.Collections.Generic;
using System.Reflection;

namespace KitchenPlay.Engine;

/// <summary>
/// The static state of the game's types (their Instance fields, static lists and the like) as it was when the
/// game was registered, so that each test run starts from a fresh process's state (see <see cref="StaticSnapshot"/>
/// for what is put back). A static that cannot be put back fails the next run's start, naming the field.
/// </summary>
public static class StaticState
{
    static readonly List<StaticSnapshot> snapshots = new();
    static readonly HashSet<Assembly> tracked = new();
    static readonly object gate = new();

    /// <summary>Records the assembly's static fields now; <see cref="RestoreAll"/> puts these values back.</summary>
    public static void Track(Assembly assembly)
    {
        lock (gate)
            if (tracked.Add(assembly)) snapshots.Add(StaticSnapshot.Of(assembly.GetTypes()));
    }

    /// <summary>Records the static fields of these types only (tests use it for types of their own).</summary>
    internal static void Track(params Type[] types)
    {
        lock (gate) snapshots.Add(StaticSnapshot.Of(types));
    }

    internal static void RestoreAll()
    {
        lock (gate)
            foreach (var s in snapshots) s.Restore();
    }
}
