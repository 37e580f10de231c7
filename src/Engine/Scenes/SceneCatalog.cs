/*
 * Keeps scene builders in two views, a list by build index and a dictionary by name, which
 * Register updates together. Runtime.Boot and SceneManager look builders up here before a switch.
 * Both collections are touched under one lock.
 */
using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>Every scene the build holds, by name and build index.</summary>
public static class SceneCatalog
{
    static readonly List<SceneBuilder?> byIndex = new();
    static readonly Dictionary<string, SceneBuilder> byName = new();
    static readonly object gate = new();

    /// <summary>Registers a scene at the given build index, or at the end. A name registered again is replaced.</summary>
    public static void Register(SceneBuilder builder, int? buildIndex = null)
    {
        lock (gate)
        {
            if (byName.TryGetValue(builder.Name, out var old))
            {
                var oldIndex = byIndex.IndexOf(old);
                if (oldIndex >= 0) byIndex[oldIndex] = builder;
                byName[builder.Name] = builder;
                if (buildIndex == null || buildIndex == oldIndex) return;
                // Moving a scene leaves a null gap at its old index, so the other scenes keep
                // theirs.
                byIndex[oldIndex] = null;
            }
            byName[builder.Name] = builder;
            // With two slots filled, no index means 2; index 5 pads slots 2 to 5 with null before
            // the last is set.
            var index = buildIndex ?? byIndex.Count;
            while (byIndex.Count <= index) byIndex.Add(null);
            // An index held by a different scene throws instead of being taken over.
            if (byIndex[index] != null && byIndex[index] != builder)
                throw new InvalidOperationException($"Build index {index} already holds '{byIndex[index]!.Name}'");
            byIndex[index] = builder;
        }
    }

    public static void Register(string name, Action build, int? buildIndex = null) => Register(new DelegateSceneBuilder(name, build), buildIndex);

    public static bool Contains(string name) { lock (gate) return byName.ContainsKey(name); }

    public static SceneBuilder? Get(string name) { lock (gate) return byName.GetValueOrDefault(name); }

    public static SceneBuilder? Get(int index)
    {
        lock (gate) return index >= 0 && index < byIndex.Count ? byIndex[index] : null;
    }

    public static int IndexOf(string name)
    {
        lock (gate)
            return byName.TryGetValue(name, out var b) ? byIndex.IndexOf(b) : -1;
    }

    /// <summary>
    /// Counts gaps too, so Get can return null for an index below it.
    /// </summary>
    public static int Count { get { lock (gate) return byIndex.Count; } }

    /// <summary>
    /// A copy, so callers can walk it while another thread registers scenes.
    /// </summary>
    public static IReadOnlyCollection<string> Names { get { lock (gate) return new List<string>(byName.Keys); } }
}
