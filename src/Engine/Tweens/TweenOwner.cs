using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace KitchenPlay.Engine;

/// <summary>
/// Who a tween belongs to, found from its target and from its callbacks: a callback is a method of a script, or a
/// lambda whose captured <c>this</c> (or first captured object) is one. Used when the tween's scene unloads and to
/// name the tween in a log line; never while it steps, so the reflection here costs nothing per frame.
/// </summary>
static class TweenOwner
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    static readonly ConcurrentDictionary<Type, FieldInfo[]> closureFields = new();

    /// <summary>The loaded scene of a live object that the tween or one of its sequence's tweens belongs to; null when there is none.</summary>
    public static SceneData? LoadedHome(TweenCore c)
    {
        if (Home(c) is { } home) return home;
        if (c.Children != null)
            foreach (var child in c.Children)
                if (LoadedHome(child) is { } h) return h;
        return null;
    }

    static SceneData? Home(TweenCore c)
    {
        if (Loaded(c.Target) is { } a) return a;
        if (Loaded(c.UserTarget as EngineObject) is { } b) return b;
        foreach (var d in Callbacks(c))
        {
            if (d == null) continue;
            foreach (var one in d.GetInvocationList())
                if (Loaded(Of(one)) is { } s) return s;
        }
        return null;
    }

    static IEnumerable<Delegate?> Callbacks(TweenCore c)
    {
        yield return c.OnStart;
        yield return c.OnUpdate;
        yield return c.OnStepComplete;
        yield return c.OnComplete;
        yield return c.OnKill;
        yield return c.OnPlay;
        yield return c.OnPause;
        yield return c.Getter;
        yield return c.Setter;
    }

    static SceneData? Loaded(EngineObject? o)
    {
        var go = o switch { GameObject g => g, Component comp => comp.gameObject, _ => null };
        if (go == null || go.isDestroyed || o!.isDestroyed) return null;
        var scene = go.sceneData;
        return scene != null && scene.IsLoaded ? scene : null;
    }

    /// <summary>The script or object a callback belongs to, when it can be told.</summary>
    public static EngineObject? Of(Delegate d) => FromTarget(d.Target, 0);

    static EngineObject? FromTarget(object? target, int depth)
    {
        if (target is EngineObject e) return e;
        if (target == null || depth > 3) return null;
        foreach (var f in closureFields.GetOrAdd(target.GetType(), OwnerFields))
            if (FromTarget(f.GetValue(target), depth + 1) is { } found) return found;
        return null;
    }

    // A closure's fields that may lead to an owner: the captured this first, then captured objects, then outer closures.
    static FieldInfo[] OwnerFields(Type t)
    {
        if (!IsCompilerMade(t)) return Array.Empty<FieldInfo>();
        var list = new List<FieldInfo>();
        foreach (var f in t.GetFields(Fields))
            if (f.Name.EndsWith("__this", StringComparison.Ordinal)) list.Add(f);
        foreach (var f in t.GetFields(Fields))
            if (!list.Contains(f) && typeof(EngineObject).IsAssignableFrom(f.FieldType)) list.Add(f);
        foreach (var f in t.GetFields(Fields))
            if (!list.Contains(f) && IsCompilerMade(f.FieldType)) list.Add(f);
        return list.ToArray();
    }

    static bool IsCompilerMade(Type t) => t.IsDefined(typeof(CompilerGeneratedAttribute), false) || t.Name.StartsWith('<');

    /// <summary>
    /// Names a tween for a log line: which callback, its target, its id, and the script that made the callback
    /// ("tween OnComplete (target 'box', id 'Fade', from Oven.Start on 'oven')").
    /// </summary>
    public static string Describe(TweenCore c, string what, Delegate? callback)
    {
        var sb = new StringBuilder("tween ").Append(what).Append(" (");
        var target = c.Target ?? c.UserTarget ?? c.Parent?.Target ?? c.Parent?.UserTarget;
        if (target != null) sb.Append("target '").Append(NameOf(target)).Append('\'');
        else sb.Append("no target");
        var id = c.Id ?? c.Parent?.Id;
        if (id != null) sb.Append(", id '").Append(id).Append('\'');
        if (c.SceneOwner is { } scene && !scene.isDestroyed) sb.Append(", scene tween on '").Append(scene.name).Append('\'');
        if (callback != null)
        {
            var list = callback.GetInvocationList();
            var one = list[list.Length - 1];
            sb.Append(", from ").Append(MethodName(one.Method));
            if (Of(one) is { } owner && !owner.isDestroyed) sb.Append(" on '").Append(NameOf(owner)).Append('\'');
        }
        return sb.Append(')').ToString();
    }

    static string NameOf(object o) => o switch
    {
        Component comp when !comp.isDestroyed => comp.gameObject.name,
        EngineObject e => e.name,
        _ => o.ToString() ?? o.GetType().Name,
    };

    // "Oven.Start" for a method, and for a lambda or local function written in Oven.Start.
    static string MethodName(MethodInfo m)
    {
        var type = m.DeclaringType;
        while (type != null && type.DeclaringType != null && IsCompilerMade(type)) type = type.DeclaringType;
        var name = m.Name;
        if (name.StartsWith('<'))
        {
            var close = name.IndexOf('>');
            if (close > 1) name = name.Substring(1, close - 1);
        }
        return type != null ? type.Name + "." + name : name;
    }
}
