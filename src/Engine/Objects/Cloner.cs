using System;
using System.Collections;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Reflection;

namespace KitchenPlay.Engine;

/// <summary>Deep copies of object trees for Instantiate: components are copied field by field.</summary>
internal static class Cloner
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldCache = new();

    public static T Clone<T>(T original, Transform? parent, (Vector3 pos, Quaternion rot)? placement, bool worldSpace = false) where T : EngineObject
    {
        if (original is null || original.isDestroyed) throw new ArgumentException("The object to instantiate is null or destroyed");
        var sourceGo = original as GameObject ?? (original as Component)?.gameObject
            ?? throw new ArgumentException($"Cannot instantiate {original.GetType().Name}");

        var map = new CloneMap();
        GameObject copy;
        World.BeginSuppressLive();
        try
        {
            copy = CopyTree(sourceGo, map);
            copy.name = sourceGo.name + "(Clone)";
            foreach (var pair in map.Pairs)
                if (pair.Value is Component c && c is not Transform) RemapFields(c, map);
            foreach (var pair in map.Pairs)
                if (pair.Value is Component c) c.OnCloned(map);

            if (parent != null) copy.transform.SetParent(parent, worldSpace);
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
        if (!World.Building) Lifecycle.GoLive(copy);
        else Lifecycle.RecomputeFlags(copy);

        if (original is GameObject) return (T)(object)copy;
        return (T)(object)map.Remap((Component)(object)original);
    }

    static GameObject CopyTree(GameObject source, CloneMap map)
    {
        var go = new GameObject(source.name, source.transform is RectTransform ? new[] { typeof(RectTransform) } : Type.EmptyTypes);
        go.tag = source.tag;
        go.layer = source.layer;
        go.activeSelfFlag = source.activeSelfFlag;
        map.Add(source, go);
        CopyTransform(source.transform, go.transform);
        map.Add(source.transform, go.transform);

        foreach (var c in source.components)
        {
            if (c is Transform || c.isDestroyed) continue;
            var copy = (Component)c.CloneRaw();
            copy.awoken = false;
            copy.running = false;
            copy.isDestroyed = false;
            copy.destroyQueued = false;
            copy.gameObject = go;
            copy.ResetForClone();
            go.components.Add(copy);
            map.Add(c, copy);
        }

        foreach (var child in source.transform.children)
        {
            if (child.isDestroyed) continue;
            var childCopy = CopyTree(child.gameObject, map);
            childCopy.transform.SetParent(go.transform, false);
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
            b.localPosition = a.localPosition;
        }
    }

    static FieldInfo[] FieldsOf(Type type) => fieldCache.GetOrAdd(type, t =>
    {
        var list = new List<FieldInfo>();
        for (var cur = t; cur != null && cur != typeof(Component) && cur != typeof(object); cur = cur.BaseType)
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                list.Add(f);
        return list.ToArray();
    });

    static void RemapFields(Component c, CloneMap map)
    {
        foreach (var f in FieldsOf(c.GetType()))
        {
            var value = f.GetValue(c);
            if (value == null) continue;
            var remapped = RemapValue(value, map);
            if (!ReferenceEquals(remapped, value)) f.SetValue(c, remapped);
        }
    }

    static object RemapValue(object value, CloneMap map)
    {
        switch (value)
        {
            case EngineObject eo:
                return map.Remap(eo);
            case Array arr:
                var copy = (Array)arr.Clone();
                if (typeof(EngineObject).IsAssignableFrom(arr.GetType().GetElementType()))
                    for (var i = 0; i < copy.Length; i++)
                        if (copy.GetValue(i) is EngineObject e) copy.SetValue(map.Remap(e), i);
                return copy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) newList.Add(item is EngineObject ie ? map.Remap(ie) : item);
                return newList;
            default:
                return value;
        }
    }
}
