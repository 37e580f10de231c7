/*
 * Copies a game object with its components and children for Instantiate. CopyTree first builds the
 * whole tree and records each original with its copy in a CloneMap; RemapFields then rewrites the
 * fields of the component copies through that map. The passes can't be merged, because a field may
 * point to an object further down the tree that has no copy yet. Lifecycle calls come last, after
 * parenting and placement. Reflection results are cached by type in two concurrent dictionaries.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Reflection;

namespace KitchenPlay.Engine;

/// <summary>Deep copies of object trees for Instantiate: components are copied field by field.</summary>
static class Cloner
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldCache = new();

    /// <summary>
    /// Accepts a game object or a component. For a component its whole game object is copied,
    /// children included, and the matching component of the copy is returned.
    /// </summary>
    public static T Clone<T>(T original, Transform? parent, (Vector3 pos, Quaternion rot)? placement, bool worldSpace = false) where T : EngineObject
    {
        if (original is null || original.isDestroyed) throw new ArgumentException("The object to instantiate is null or destroyed");
        var sourceGo = original as GameObject ?? (original as Component)?.gameObject
            ?? throw new ArgumentException($"Cannot instantiate {original.GetType().Name}");

        var map = new CloneMap();
        GameObject copy;
        // Paired with EndSuppressLive in the finally block, so an exception while copying still
        // ends the suppression.
        World.BeginSuppressLive();
        try
        {
            copy = CopyTree(sourceGo, map);
            copy.name = sourceGo.name + "(Clone)";
            // Transforms are left out because CopyTree constructs them anew and links them by
            // SetParent, so they carry no references from the original. CopyValue adds only to the
            // map's collections, which leaves this enumeration of Pairs valid.
            foreach (var pair in map.Pairs)
                if (pair.Value is Component c && c is not Transform) RemapFields(c, map);
            // A second loop, so that a hook finds the fields of all component copies remapped, not
            // just its own.
            foreach (var pair in map.Pairs)
                if (pair.Value is Component c) c.OnCloned(map);

            if (parent != null) copy.transform.SetParent(parent, worldSpace);
            // Applied after SetParent, so the requested pose is not altered by the change of
            // parent.
            if (placement is { } p)
            {
                copy.transform.position = p.pos;
                copy.transform.rotation = p.rot;
            }
        }
        finally
        {
            World.EndSuppressLive();
        }
        // While World is building, only the active flags are worked out here and no component is
        // awoken.
        if (!World.Building) Lifecycle.GoLive(copy);
        else Lifecycle.RecomputeFlags(copy);

        if (original is GameObject) return (T)(object)copy;
        return (T)(object)map.Remap((Component)(object)original);
    }

    /// <summary>
    /// Calls itself for each child and parents the result under the new object. Children and
    /// components already destroyed are left out.
    /// </summary>
    static GameObject CopyTree(GameObject source, CloneMap map)
    {
        var go = new GameObject(source.name, source.transform is RectTransform ? new[] { typeof(RectTransform) } : Type.EmptyTypes);
        go.tag = source.tag;
        go.layer = source.layer;
        // Written to the field instead of through SetActive, which would start lifecycle calls on
        // a half-built tree.
        go.activeSelfFlag = source.activeSelfFlag;
        map.Add(source, go);
        CopyTransform(source.transform, go.transform);
        map.Add(source.transform, go.transform);

        foreach (var c in source.components)
        {
            if (c is Transform || c.isDestroyed) continue;
            // The memberwise copy brings along the original's state. With awoken and running left
            // true, AwakeAndEnable would call neither EngineAwake nor EngineEnable on the copy.
            var copy = (Component)c.CloneRaw();
            copy.awoken = false;
            copy.running = false;
            copy.isDestroyed = false;
            copy.destroyQueued = false;
            copy.gameObject = go;
            copy.ResetForClone();
            // Added directly and not by Attach, so OnAttached is not called for a copy.
            go.components.Add(copy);
            map.Add(c, copy);
        }

        foreach (var child in source.transform.children)
        {
            if (child.isDestroyed) continue;
            var childCopy = CopyTree(child.gameObject, map);
            childCopy.transform.SetParent(go.transform, false);
            // The recursive call set these values while the child had no parent. The anchor
            // setters work from the parent's rectangle, so the values are written again now that
            // there is one.
            CopyTransform(child, childCopy.transform);
        }
        return go;
    }

    static void CopyTransform(Transform from, Transform to)
    {
        to.SetLocalRaw(from.localPosition, from.localEulerAngles, from.localScale);
        if (from is RectTransform a && to is RectTransform b)
        {
            b.anchorMin = a.anchorMin;
            b.anchorMax = a.anchorMax;
            b.pivot = a.pivot;
            b.sizeDelta = a.sizeDelta;
            // Written again at the end because the anchor and pivot setters keep the anchored
            // position and shift the local one. In a parent 200 wide with its pivot in the middle,
            // moving anchorMin.x from 0.5 to 0 at pivot 0.5 moves the reference point, and so the
            // local x, from 0 to -50.
            b.localPosition = a.localPosition;
        }
    }

    static FieldInfo[] FieldsOf(Type type) => fieldCache.GetOrAdd(type, t =>
    {
        var list = new List<FieldInfo>();
        // GetFields does not return private fields of base classes, so each level is asked for its
        // own. Stopping at Component keeps gameObject and the state flags, which CopyTree has set,
        // out of the remapping.
        for (var cur = t; cur != null && cur != typeof(Component) && cur != typeof(object); cur = cur.BaseType)
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                list.Add(f);
        return list.ToArray();
    });

    static void RemapFields(Component c, CloneMap map)
    {
        foreach (var f in FieldsOf(c.GetType()))
        {
            if (IsRunHandle(f.FieldType))
            {
                // For a nullable type CreateInstance returns null, which empties the field as
                // well.
                f.SetValue(c, f.FieldType.IsValueType ? Activator.CreateInstance(f.FieldType) : null);
                continue;
            }
            var value = f.GetValue(c);
            if (value == null) continue;
            var copied = CopyValue(value, map);
            if (!ReferenceEquals(copied, value)) f.SetValue(c, copied);
        }
    }

    /// <summary>Handles to the original's running tweens and routines; a copy starts with none of its own.</summary>
    static bool IsRunHandle(Type t)
    {
        t = Nullable.GetUnderlyingType(t) ?? t;
        return t == typeof(Tween) || t == typeof(Sequence) || t == typeof(Coroutine);
    }

    /// <summary>
    /// The copy's own version of a field value: objects of the copied tree are remapped, and arrays, lists,
    /// dictionaries and sets are copied (their items likewise), so that the copy shares no collection with
    /// the original. A collection met twice in one copy is copied once, so shared ones stay shared within it.
    /// </summary>
    static object? CopyValue(object? value, CloneMap map)
    {
        // Values that match no case and are not one of the three generic collections come back
        // unchanged. A delegate or a Queue, for example, stays shared with the original.
        switch (value)
        {
            case null:
                return null;
            case EngineObject eo:
                return map.Remap(eo);
            case PixelMask mask:
                // Owned by the copied picture like a collection: the copy's image and script share one new mask.
                if (map.TryGetCollection(mask, out var seenMask)) return seenMask;
                var maskCopy = mask.Copy();
                map.AddCollection(mask, maskCopy);
                return maskCopy;
            case Array arr:
                if (map.TryGetCollection(arr, out var seenArray)) return seenArray;
                var copy = (Array)arr.Clone();
                // Registered before its items are copied, so an array that contains itself finds
                // this copy instead of recursing without end. The collection methods below keep
                // the same order.
                map.AddCollection(arr, copy);
                if (!HoldsOnlyValues(arr.GetType().GetElementType()!) && copy.Rank == 1)
                    for (var i = 0; i < copy.Length; i++) copy.SetValue(CopyValue(copy.GetValue(i), map), i);
                return copy;
        }
        var type = value.GetType();
        if (!type.IsGenericType) return value;
        var def = type.GetGenericTypeDefinition();
        if (def != typeof(List<>) && def != typeof(Dictionary<,>) && def != typeof(HashSet<>)) return value;
        if (map.TryGetCollection(value, out var seen)) return seen;
        return CollectionCopier(type).Invoke(null, new[] { value, map })!;
    }

    // Items of these types are copied with the collection itself; nothing inside them is looked at.
    static bool HoldsOnlyValues(Type t) => t.IsValueType || t == typeof(string);

    static readonly ConcurrentDictionary<Type, MethodInfo> copiers = new();

    static MethodInfo CollectionCopier(Type type) => copiers.GetOrAdd(type, static t =>
    {
        var def = t.GetGenericTypeDefinition();
        var name = def == typeof(List<>) ? nameof(CopyList) : def == typeof(Dictionary<,>) ? nameof(CopyDictionary) : nameof(CopySet);
        // Closes the generic method over the collection's own type arguments: a List of GameObject
        // is copied by CopyList with T as GameObject.
        return typeof(Cloner).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(t.GetGenericArguments());
    });

    static List<T> CopyList<T>(List<T> list, CloneMap map)
    {
        var copy = new List<T>(list.Capacity);
        map.AddCollection(list, copy);
        // A list holding a component of the tree and one from outside ends up with the first one's
        // copy and the same outside one.
        if (HoldsOnlyValues(typeof(T))) copy.AddRange(list);
        else foreach (var item in list) copy.Add((T)CopyValue(item, map)!);
        return copy;
    }

    static Dictionary<TKey, TValue> CopyDictionary<TKey, TValue>(Dictionary<TKey, TValue> dict, CloneMap map) where TKey : notnull
    {
        // The comparer is carried over, so the copy matches keys by the same rule.
        var copy = new Dictionary<TKey, TValue>(dict.Count, dict.Comparer);
        map.AddCollection(dict, copy);
        // Keys go through the map too: an entry keyed by an object of the tree is found under that
        // object's copy.
        foreach (var pair in dict) copy[(TKey)CopyValue(pair.Key, map)!] = (TValue)CopyValue(pair.Value, map)!;
        return copy;
    }

    static HashSet<T> CopySet<T>(HashSet<T> set, CloneMap map)
    {
        var copy = new HashSet<T>(set.Count, set.Comparer);
        map.AddCollection(set, copy);
        if (HoldsOnlyValues(typeof(T))) copy.UnionWith(set);
        else foreach (var item in set) copy.Add((T)CopyValue(item, map)!);
        return copy;
    }
}
