using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// The sorting layers, bottom to top: "Default" first, then the ones the game adds (e.g. "dragObjects").
/// The layer decides before the sorting order. A name that was never added sorts as "Default".
/// Like the scene catalog, the list is set up once by the game and survives engine resets.
/// </summary>
public static class SortingLayers
{
    public const string DefaultName = "Default";

    static readonly List<string> names = new() { DefaultName };
    static readonly object gate = new();

    /// <summary>The layer names, bottom to top.</summary>
    public static IReadOnlyList<string> Names { get { lock (gate) return names.ToArray(); } }

    /// <summary>Adds a layer on top of the others; a name already there keeps its place.</summary>
    public static void Add(string name)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A sorting layer needs a name", nameof(name));
        lock (gate)
        {
            if (names.Contains(name)) return;
            names.Add(name);
            Version++;
        }
    }

    /// <summary>Goes up with every layer added, so a position looked up before can be looked up again.</summary>
    internal static int Version { get; private set; }

    public static bool Contains(string name) { lock (gate) return names.Contains(name); }

    /// <summary>Position of the layer from the bottom; 0 ("Default") for an unknown name.</summary>
    public static int IndexOf(string? name)
    {
        if (name is null) return 0;
        // Read without the lock: the list only grows at start-up, before frames run.
        var list = names;
        for (var i = 0; i < list.Count; i++)
            if (string.Equals(list[i], name, StringComparison.Ordinal)) return i;
        return 0;
    }
}
