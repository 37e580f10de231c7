using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// What a button calls when clicked: persistent bindings made by scene builders (a script and a method name,
/// optionally with an argument), then listeners added at run time, each in the order added.
/// Instantiate copies the persistent bindings (pointing at the copies inside the copied tree), not the listeners.
/// </summary>
public sealed class ButtonClickedEvent
{
    readonly struct PersistentCall
    {
        public readonly Script Target;
        public readonly string Method;
        public readonly object? Argument;
        public readonly bool HasArgument;

        public PersistentCall(Script target, string method, object? argument, bool hasArgument)
        {
            Target = target; Method = method; Argument = argument; HasArgument = hasArgument;
        }
    }

    readonly List<PersistentCall> persistent = new();
    readonly List<Action> listeners = new();

    public void AddListener(Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        listeners.Add(call);
    }

    public void RemoveListener(Action call) => listeners.Remove(call);

    /// <summary>Removes the listeners added at run time; the scene's bindings stay.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Binds the named no-argument method of the script.</summary>
    public void AddPersistent(Script target, string methodName) => Bind(target, methodName, null, false);

    /// <summary>Binds the named method of the script, called with the argument.</summary>
    public void AddPersistent(Script target, string methodName, int argument) => Bind(target, methodName, argument, true);

    public void AddPersistent(Script target, string methodName, float argument) => Bind(target, methodName, argument, true);

    public void AddPersistent(Script target, string methodName, string argument) => Bind(target, methodName, argument, true);

    public void AddPersistent(Script target, string methodName, bool argument) => Bind(target, methodName, argument, true);

    public int GetPersistentEventCount() => persistent.Count;
    public string GetPersistentMethodName(int index) => persistent[index].Method;
    public Script GetPersistentTarget(int index) => persistent[index].Target;
    public int ListenerCount => listeners.Count;

    void Bind(Script target, string methodName, object? argument, bool hasArgument)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        persistent.Add(new PersistentCall(target, methodName, argument, hasArgument));
    }

    /// <summary>Calls the bindings, then the listeners. A failing call is logged and the others still run.</summary>
    public void Invoke()
    {
        if (persistent.Count > 0)
        {
            var calls = persistent.ToArray();
            foreach (var p in calls)
            {
                if (p.Target == null) continue;
                if (!MethodCalls.Call(p.Target, p.Method, p.HasArgument ? p.Argument : null))
                    Log.Warning($"Button binding: {p.Target.GetType().Name} on '{p.Target.name}' has no method '{p.Method}'");
            }
        }
        if (listeners.Count == 0) return;
        var copy = listeners.ToArray();
        foreach (var call in copy)
        {
            try { call(); }
            catch (Exception e) { Log.Exception(e, "button listener " + (call.Method.DeclaringType?.Name + "." + call.Method.Name)); }
        }
    }

    /// <summary>A copy for an instantiated button: bindings to objects of the copied tree point at their copies.</summary>
    internal ButtonClickedEvent CloneFor(CloneMap map)
    {
        var copy = new ButtonClickedEvent();
        foreach (var p in persistent) copy.persistent.Add(new PersistentCall(map.Remap(p.Target), p.Method, p.Argument, p.HasArgument));
        return copy;
    }
}
