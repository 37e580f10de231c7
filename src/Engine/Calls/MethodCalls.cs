/*
 * Looks up instance methods by name and argument count through reflection, remembering misses as
 * well as hits. Bind gives InvokeScheduler a delegate it can keep, while Send offers a message to
 * each live script on an object through Call, which picks the overload and converts the argument.
 */
using System;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace KitchenPlay.Engine;

/// <summary>Finds script methods by name (cached per type) and calls them.</summary>
static class MethodCalls
{
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> noArg = new();
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> oneArg = new();

    public static MethodInfo? FindNoArg(Type type, string name) => noArg.GetOrAdd((type, name), k => Lookup(k.Item1, k.Item2, 0));
    public static MethodInfo? FindOneArg(Type type, string name) => oneArg.GetOrAdd((type, name), k => Lookup(k.Item1, k.Item2, 1));

    static MethodInfo? Lookup(Type type, string name, int arity)
    {
        // Walks from the script's own type towards its bases, so the most derived method wins and
        // private methods of base classes are found too, which a single query on the derived type
        // would miss. Stopping before object keeps names such as GetType from matching.
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                if (m.Name == name && !m.IsGenericMethodDefinition && m.GetParameters().Length == arity) return m;
        return null;
    }

    /// <summary>A delegate for a no-argument method of the script, or null when it has none of that name.</summary>
    public static Action? Bind(Script target, string name)
    {
        var m = FindNoArg(target.GetType(), name);
        if (m == null) return null;
        // An Action cannot be made from a method that returns a value, so those go through Invoke
        // and their result is dropped.
        if (m.ReturnType == typeof(void)) return (Action)Delegate.CreateDelegate(typeof(Action), target, m);
        return () => m.Invoke(target, null);
    }

    /// <summary>Calls the method on one script; false when the script has no such method.</summary>
    public static bool Call(Script target, string name, object? arg)
    {
        var type = target.GetType();
        var one = FindOneArg(type, name);
        var none = FindNoArg(type, name);
        try
        {
            // A non-null argument prefers the one-argument method; null prefers the one without.
            // If only one of them exists it is used anyway, with the argument dropped or a default
            // passed.
            if (one != null && (arg != null || none == null))
            {
                one.Invoke(target, new[] { Convert(arg, one.GetParameters()[0].ParameterType) });
                return true;
            }
            if (none != null)
            {
                none.Invoke(target, null);
                return true;
            }
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            // The script's own exception is logged without reflection's wrapper. The result is
            // still true, because the method was found and did receive the call.
            Log.Exception(e.InnerException, $"{type.Name}.{name}");
            return true;
        }
        return false;
    }

    /// <summary>Calls the method on every script of the object; warns when none has it and a receiver is required.</summary>
    public static bool Send(GameObject go, string name, object? arg, bool requireReceiver)
    {
        var received = false;
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Script s && !s.isDestroyed && Call(s, name, arg)) received = true;
        if (!received && requireReceiver) Log.Warning($"SendMessage {name} has no receiver on '{go.name}'");
        return received;
    }

    /// <summary>
    /// Null becomes the default of a value type, such as 0 for int, and an int 3 becomes 3f for a
    /// float parameter. Enums are handled before the general case because ChangeType cannot turn a
    /// number into an enum. Anything else is passed on as it is, for Invoke to accept or reject.
    /// </summary>
    static object? Convert(object? arg, Type to)
    {
        if (arg == null) return to.IsValueType ? Activator.CreateInstance(to) : null;
        if (to.IsInstanceOfType(arg)) return arg;
        if (to.IsEnum && arg is IConvertible) return Enum.ToObject(to, System.Convert.ToInt32(arg, CultureInfo.InvariantCulture));
        if (arg is IConvertible && typeof(IConvertible).IsAssignableFrom(to)) return System.Convert.ChangeType(arg, to, CultureInfo.InvariantCulture);
        return arg;
    }
}
