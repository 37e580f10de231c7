using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// What a button calls when clicked: persistent bindings made by scene builders (a script and a method name,
/// optionally with an argument), then listeners added at run time, each in the order added.
/// Instantiate copies the persistent bindings (pointing at the copies inside the copied tree, object arguments
/// included), not the listeners.
/// </summary>
public sealed class ButtonClickedEvent
{
    PersistentCalls persistent = new("Button binding");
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
    public void AddPersistent(Script target, string methodName) => persistent.Add(target, methodName, null, false);

    /// <summary>Binds the named method of the script, called with the argument.</summary>
    public void AddPersistent(Script target, string methodName, int argument) => persistent.Add(target, methodName, argument, true);

    public void AddPersistent(Script target, string methodName, float argument) => persistent.Add(target, methodName, argument, true);

    public void AddPersistent(Script target, string methodName, string argument) => persistent.Add(target, methodName, argument, true);

    public void AddPersistent(Script target, string methodName, bool argument) => persistent.Add(target, methodName, argument, true);

    /// <summary>Binds the named method, called with an object or component (null once it is destroyed).</summary>
    public void AddPersistent(Script target, string methodName, EngineObject? argument) => persistent.Add(target, methodName, argument, true);

    public int GetPersistentEventCount() => persistent.Count;
    public string GetPersistentMethodName(int index) => persistent.MethodName(index);
    public Script GetPersistentTarget(int index) => persistent.Target(index);
    public int ListenerCount => listeners.Count;

    /// <summary>Calls the bindings, then the listeners. A failing call is logged and the others still run.</summary>
    public void Invoke()
    {
        persistent.Invoke(null);
        if (listeners.Count == 0) return;
        var copy = listeners.ToArray();
        foreach (var call in copy)
        {
            try { call(); }
            catch (Exception e) { Log.Exception(e, "button listener " + (call.Method.DeclaringType?.Name + "." + call.Method.Name)); }
        }
    }

    /// <summary>A copy for an instantiated button: bindings to objects of the copied tree point at their copies.</summary>
    internal ButtonClickedEvent CloneFor(CloneMap map) => new() { persistent = persistent.CloneFor(map) };
}
