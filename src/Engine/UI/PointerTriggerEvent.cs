using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// What one trigger entry calls: the scene's bindings (a script and a method name, optionally with an int, float,
/// string or object argument; without one, a method that takes the event data gets it), then listeners added at
/// run time, each in the order added. A failing call is logged and the others still run.
/// </summary>
public sealed class PointerTriggerEvent
{
    PersistentCalls persistent = new("Pointer trigger binding");
    readonly List<Action<BaseEventData>> listeners = new();

    public void AddListener(Action<BaseEventData> call)
    {
        ArgumentNullException.ThrowIfNull(call);
        listeners.Add(call);
    }

    public void RemoveListener(Action<BaseEventData> call) => listeners.Remove(call);

    /// <summary>Removes the listeners added at run time; the scene's bindings stay.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Binds the named method: the no-argument one, else one that takes the event data.</summary>
    public void AddPersistent(Script target, string methodName) => persistent.Add(target, methodName, null, false);

    public void AddPersistent(Script target, string methodName, int argument) => persistent.Add(target, methodName, argument, true);

    public void AddPersistent(Script target, string methodName, float argument) => persistent.Add(target, methodName, argument, true);

    public void AddPersistent(Script target, string methodName, string argument) => persistent.Add(target, methodName, argument, true);

    /// <summary>Binds the named method, called with an object or component (null once it is destroyed).</summary>
    public void AddPersistent(Script target, string methodName, EngineObject? argument) => persistent.Add(target, methodName, argument, true);

    public int GetPersistentEventCount() => persistent.Count;
    public string GetPersistentMethodName(int index) => persistent.MethodName(index);
    public Script GetPersistentTarget(int index) => persistent.Target(index);
    public int ListenerCount => listeners.Count;

    public void Invoke(BaseEventData eventData)
    {
        persistent.Invoke(eventData);
        // By index, so a drag calls its listeners without allocating; listeners added meanwhile wait for the next event.
        var n = listeners.Count;
        for (var i = 0; i < n && i < listeners.Count; i++)
        {
            var call = listeners[i];
            try { call(eventData); }
            catch (Exception e) { Log.Exception(e, "pointer trigger listener " + call.Method.DeclaringType?.Name + "." + call.Method.Name); }
        }
    }

    /// <summary>A copy for an instantiated trigger: bindings to objects of the copied tree point at their copies.</summary>
    internal PointerTriggerEvent CloneFor(CloneMap map) => new() { persistent = persistent.CloneFor(map) };
}
