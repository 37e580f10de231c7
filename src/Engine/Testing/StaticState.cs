using System;
using System.Collections.Generic;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace KitchenPlay.Engine;

/// <summary>
/// The static fields of the game's scripts (their Instance fields and the like) as they were when the
/// game was registered, so that each test run starts from a fresh process's state.
/// </summary>
public static class StaticState
{
    static readonly List<(FieldInfo field, object? value)> snapshot = new();
    static readonly HashSet<Assembly> tracked = new();
    static readonly object gate = new();

    /// <summary>Records the assembly's static fields now; <see cref="RestoreAll"/> puts these values back.</summary>
    public static void Track(Assembly assembly)
    {
        lock (gate)
        {
            if (!tracked.Add(assembly)) return;
            foreach (var type in assembly.GetTypes())
            {
                if (type.IsGenericTypeDefinition || type.IsDefined(typeof(CompilerGeneratedAttribute), false)) continue;
                var fields = type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
                if (fields.Length == 0) continue;
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
                foreach (var f in fields)
                {
                    if (f.IsLiteral || f.IsInitOnly) continue;
                    if (f.IsDefined(typeof(CompilerGeneratedAttribute), false) && !f.Name.Contains("k__BackingField", StringComparison.Ordinal)) continue;
                    snapshot.Add((f, f.GetValue(null)));
                }
            }
        }
    }

    internal static void RestoreAll()
    {
        lock (gate)
            foreach (var (field, value) in snapshot) field.SetValue(null, value);
    }
}
