/*
 * Gathers the sprites, clips and texts reachable from root objects by a recursive walk over
 * components, child objects and reflected fields. Both static entries fill a fresh instance by
 * passing each root to Walk, which sorts a value by its runtime type: sprites and clips are
 * collected and end the branch, objects, arrays and lists fan out, and other own types have their
 * fields followed. The roots of an instance share one visited set, so cycles end, shared objects
 * are opened once, and its size caps the whole walk.
 */
using System;
using System.Collections;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Reflection;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop;

/// <summary>
/// The sprites, sound clips and texts a scene can show, found when it loads: every object of the scene and of the
/// objects kept across loads, active or not, with the fields of their components followed into the game's and the
/// engine's own objects (animation clips, sound lists, templates).
/// </summary>
public sealed class SceneAssets
{
    /// <summary>
    /// A root is depth 0, its components 1, their field values 2, the items of a list field 3;
    /// depth 16 is still walked, 17 is not.
    /// </summary>
    const int MaxDepth = 16;
    /// <summary>
    /// Counts distinct objects over all roots of an instance; at the cap the remaining values are
    /// dropped, sprites and clips included.
    /// </summary>
    const int MaxVisits = 500_000;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Sprite> sprites = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<AudioClip> clips = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// One entry per text object, so two objects showing the same string list it twice.
    /// </summary>
    readonly List<string> texts = new();

    SceneAssets()
    {
    }

    public IReadOnlyCollection<Sprite> Sprites => sprites;

    public IReadOnlyCollection<AudioClip> Clips => clips;

    public IReadOnlyList<string> Texts => texts;

    /// <summary>Everything the active scene and the kept objects hold.</summary>
    public static SceneAssets OfLoadedScenes()
    {
        var assets = new SceneAssets();
        assets.WalkRoots(LoadedScenes.ActiveRoots);
        assets.WalkRoots(LoadedScenes.PersistentRoots);
        return assets;
    }

    /// <summary>Everything reachable from the given objects.</summary>
    public static SceneAssets Of(IEnumerable<GameObject> roots)
    {
        var assets = new SceneAssets();
        foreach (var go in roots)
        {
            assets.Walk(go, 0);
        }

        return assets;
    }

    void WalkRoots(IReadOnlyList<Transform> roots)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            Walk(roots[i].gameObject, 0);
        }
    }

    void Walk(object? value, int depth)
    {
        if (value == null || depth > MaxDepth || visited.Count >= MaxVisits)
        {
            return;
        }

        // Comes before the visited check: sprites and clips have their own sets and do not use up
        // MaxVisits.
        switch (value)
        {
            case Sprite sprite:
                sprites.Add(sprite);
                return;
            case AudioClip clip:
                clips.Add(clip);
                return;
            case string or Delegate:
                return;
        }

        if (!visited.Add(value))
        {
            return;
        }

        switch (value)
        {
            // An object met through a field, such as a template, is also walked with its
            // components and children, from the depth where it was found.
            case GameObject go:
                WalkObject(go, depth);
                return;
            case Array array:
                // Value-type elements are skipped: each would be boxed as a new object and use up
                // a visit.
                if (!array.GetType().GetElementType()!.IsValueType)
                {
                    foreach (var item in array)
                    {
                        Walk(item, depth + 1);
                    }
                }

                return;
            case IList list when IsOwnCollection(list.GetType()):
                for (var i = 0; i < list.Count; i++)
                {
                    Walk(list[i], depth + 1);
                }

                return;
        }

        // No return follows: a text object still has its fields walked below.
        if (value is Text text && !string.IsNullOrEmpty(text.text))
        {
            texts.Add(text.text);
        }

        if (value is TextMesh worldText && !string.IsNullOrEmpty(worldText.text))
        {
            texts.Add(worldText.text);
        }

        if (!IsOwnType(value.GetType()))
        {
            return;
        }

        foreach (var field in FieldsOf(value.GetType()))
        {
            Walk(field.GetValue(value), depth + 1);
        }
    }

    void WalkObject(GameObject go, int depth)
    {
        if (go == null)
        {
            return;
        }

        var components = LoadedScenes.ComponentsOf(go);
        for (var i = 0; i < components.Count; i++)
        {
            Walk(components[i], depth + 1);
        }

        var children = LoadedScenes.ChildrenOf(go.transform);
        for (var i = 0; i < children.Count; i++)
        {
            // Children are a level of the hierarchy, not of the field graph: deep trees are walked whole.
            Walk(children[i].gameObject, depth);
        }
    }

    static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Climbs the base types one by one because GetFields on a derived type leaves out private
        // fields declared in its bases; DeclaredOnly keeps inherited ones from being listed twice.
        for (var current = t; current != null && current != typeof(object); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var ft = field.FieldType;
                // Tests the declared type only, so a field typed as object or an interface is kept
                // and Walk judges the value it holds.
                if (ft.IsValueType || ft == typeof(string) || typeof(Delegate).IsAssignableFrom(ft) || IsHierarchyLink(field))
                {
                    continue;
                }

                fields.Add(field);
            }
        }

        return fields.ToArray();
    });

    // A component's own object and its transform's parent lead back up the tree, which is walked from the roots.
    static bool IsHierarchyLink(FieldInfo field) =>
        field.DeclaringType == typeof(Component) || (field.DeclaringType == typeof(Transform) && field.FieldType == typeof(Transform));

    static bool IsOwnType(Type type) =>
        type.Namespace != null && type.Namespace.StartsWith("KitchenPlay", StringComparison.Ordinal)
        || type.Assembly == typeof(GameObject).Assembly;

    static bool IsOwnCollection(Type type)
    {
        if (!type.IsGenericType)
        {
            return IsOwnType(type);
        }

        // List<Sprite> passes, List<int> does not, wherever the collection type itself comes from.
        var arguments = type.GetGenericArguments();
        return arguments.Length == 1 && !arguments[0].IsValueType;
    }
}
