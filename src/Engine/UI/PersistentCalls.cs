using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// Calls that scene builders bind: a script, a method name and optionally an argument (int, float, string, bool
/// or an object), called in the order bound. A binding without an argument calls the no-argument method, or,
/// when the script has none, a one-argument method that takes the event data.
/// </summary>
sealed class PersistentCalls
{
    readonly struct Call
    {
        public readonly Script Target;
        public readonly string Method;
        public readonly object? Argument;
        public readonly bool HasArgument;

        public Call(Script target, string method, object? argument, bool hasArgument)
        {
            Target = target; Method = method; Argument = argument; HasArgument = hasArgument;
        }
    }

    readonly List<Call> calls = new();
    readonly string owner;

    /// <param name="owner">Names the kind of binding in warnings ("Button binding").</param>
    public PersistentCalls(string owner) => this.owner = owner;

    public int Count => calls.Count;
    public string MethodName(int index) => calls[index].Method;
    public Script Target(int index) => calls[index].Target;

    public void Add(Script target, string methodName, object? argument, bool hasArgument)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        calls.Add(new Call(target, methodName, argument, hasArgument));
    }

    /// <summary>Calls each binding bound before the call began; a missing method is logged and the others still run.</summary>
    public void Invoke(BaseEventData? eventData)
    {
        var n = calls.Count;
        for (var i = 0; i < n && i < calls.Count; i++)
        {
            var p = calls[i];
            if (p.Target == null) continue;
            if (!CallOne(p, eventData))
                Log.Warning($"{owner}: {p.Target.GetType().Name} on '{p.Target.name}' has no method '{p.Method}'");
        }
    }

    static bool CallOne(in Call p, BaseEventData? eventData)
    {
        if (p.HasArgument)
        {
            var arg = p.Argument is EngineObject o && o.isDestroyed ? null : p.Argument;
            return MethodCalls.Call(p.Target, p.Method, arg);
        }
        if (eventData != null && TakesEventData(p.Target.GetType(), p.Method, eventData))
            return MethodCalls.Call(p.Target, p.Method, eventData);
        return MethodCalls.Call(p.Target, p.Method, null);
    }

    static bool TakesEventData(Type type, string method, BaseEventData data)
    {
        if (MethodCalls.FindNoArg(type, method) != null) return false;
        var one = MethodCalls.FindOneArg(type, method);
        return one != null && one.GetParameters()[0].ParameterType.IsInstanceOfType(data);
    }

    /// <summary>A copy for an instantiated owner: targets and object arguments inside the copied tree point at their copies.</summary>
    public PersistentCalls CloneFor(CloneMap map)
    {
        var copy = new PersistentCalls(owner);
        foreach (var p in calls)
        {
            var arg = p.Argument is EngineObject o ? map.Remap(o) : p.Argument;
            copy.calls.Add(new Call(map.Remap(p.Target), p.Method, arg, p.HasArgument));
        }
        return copy;
    }
}
