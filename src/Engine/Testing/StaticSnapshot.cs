using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace KitchenPlay.Engine;

/// <summary>
/// The static fields of some types, saved so that <see cref="Restore"/> puts back what a fresh process would hold:
/// <list type="bullet">
/// <item>each field that can be assigned gets its saved value back;</item>
/// <item>arrays, lists, dictionaries, sets, queues and stacks get their saved items back, in the same instance,
/// readonly fields included; items are saved by the same rules;</item>
/// <item>objects of the game's and the engine's own classes (the saved types' assemblies and this one: records,
/// animation controllers, clips) get their instance fields back, by the same rules;</item>
/// <item>values that cannot change (numbers, strings, delegates, objects whose fields are all readonly and
/// unchanging) and engine objects (the scene's, reset with the world) are kept as they are.</item>
/// </list>
/// Anything else (a mutable object of another library, such as a System.Random) cannot be put back faithfully:
/// the snapshot names the field, and <see cref="Restore"/> fails with that list.
/// </summary>
sealed class StaticSnapshot
{
    static readonly ConcurrentDictionary<Type, bool> fixedTypes = new();
    static readonly MethodInfo itemsOf = typeof(StaticSnapshot).GetMethod(nameof(ItemsOf), BindingFlags.Static | BindingFlags.NonPublic)!;
    static readonly MethodInfo refillOf = typeof(StaticSnapshot).GetMethod(nameof(Refill), BindingFlags.Static | BindingFlags.NonPublic)!;

    readonly List<Action> restores = new();
    readonly List<string> problems = new();
    readonly HashSet<Assembly> own = new();
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyList<string> Problems => problems;

    public static StaticSnapshot Of(IEnumerable<Type> types)
    {
        var snapshot = new StaticSnapshot();
        snapshot.own.Add(typeof(StaticSnapshot).Assembly);
        var list = new List<Type>(types);
        foreach (var t in list) snapshot.own.Add(t.Assembly);
        foreach (var t in list) snapshot.Save(t);
        snapshot.seen.Clear();
        return snapshot;
    }

    public void Restore()
    {
        if (problems.Count > 0)
            throw new InvalidOperationException("Static state that cannot be reset between runs: " + string.Join("; ", problems));
        foreach (var r in restores) r();
    }

    void Save(Type type)
    {
        if (type.IsGenericTypeDefinition || type.IsDefined(typeof(CompilerGeneratedAttribute), false)) return;
        var fields = type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
        if (fields.Length == 0) return;
        RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (var f in fields)
        {
            if (f.IsLiteral) continue;
            if (f.IsDefined(typeof(CompilerGeneratedAttribute), false) && !f.Name.Contains("k__BackingField", StringComparison.Ordinal)) continue;
            var value = f.GetValue(null);
            if (!f.IsInitOnly) restores.Add(() => f.SetValue(null, value));
            SaveInside(value, $"{type.FullName}.{f.Name}");
        }
    }

    /// <summary>Saves what lies inside the value, so that it can be put back into the same instance.</summary>
    void SaveInside(object? value, string where)
    {
        if (value is null || value is EngineObject || IsFixed(value.GetType()) || !seen.Add(value)) return;
        var type = value.GetType();
        if (value is Array array)
        {
            var saved = (Array)array.Clone();
            restores.Add(() => Array.Copy(saved, array, saved.Length));
            if (!AlwaysFixed(type.GetElementType()!))
                foreach (var item in saved) SaveInside(item, where + "[]");
            return;
        }
        if (ElementType(type) is { } element)
        {
            var items = (object?[])itemsOf.MakeGenericMethod(element).Invoke(null, new[] { value })!;
            var refill = refillOf.MakeGenericMethod(element);
            restores.Add(() => refill.Invoke(null, new[] { value, items }));
            if (!AlwaysFixed(element))
                foreach (var item in items) SaveInside(item, where + "[]");
            return;
        }
        if (type.IsValueType || own.Contains(type.Assembly))
        {
            foreach (var f in InstanceFields(type))
            {
                var fieldValue = f.GetValue(value);
                if (!type.IsValueType && !f.IsInitOnly) restores.Add(() => f.SetValue(value, fieldValue));
                SaveInside(fieldValue, where + "." + f.Name);
            }
            return;
        }
        problems.Add($"{where} holds a {type.FullName}, which is neither a collection nor a type of the game or the engine");
    }

    /// <summary>The item type of the collections restored by content; null for anything else.</summary>
    static Type? ElementType(Type type)
    {
        if (!type.IsGenericType) return null;
        var def = type.GetGenericTypeDefinition();
        var args = type.GetGenericArguments();
        if (def == typeof(List<>) || def == typeof(HashSet<>) || def == typeof(SortedSet<>) || def == typeof(LinkedList<>)
            || def == typeof(Queue<>) || def == typeof(Stack<>) || def == typeof(ConcurrentQueue<>))
            return args[0];
        if (def == typeof(Dictionary<,>) || def == typeof(SortedDictionary<,>) || def == typeof(SortedList<,>) || def == typeof(ConcurrentDictionary<,>))
            return typeof(KeyValuePair<,>).MakeGenericType(args);
        return null;
    }

    static object?[] ItemsOf<T>(IEnumerable<T> collection)
    {
        var items = new List<object?>();
        foreach (var item in collection) items.Add(item);
        return items.ToArray();
    }

    static void Refill<T>(object collection, object?[] items)
    {
        switch (collection)
        {
            case Stack<T> stack:
                stack.Clear();
                for (var i = items.Length - 1; i >= 0; i--) stack.Push((T)items[i]!);
                break;
            case Queue<T> queue:
                queue.Clear();
                foreach (var item in items) queue.Enqueue((T)item!);
                break;
            case ConcurrentQueue<T> concurrent:
                concurrent.Clear();
                foreach (var item in items) concurrent.Enqueue((T)item!);
                break;
            case ICollection<T> c:
                c.Clear();
                foreach (var item in items) c.Add((T)item!);
                break;
        }
    }

    static IEnumerable<FieldInfo> InstanceFields(Type type)
    {
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                yield return f;
    }

    /// <summary>Whether values of the type never change once made: nothing inside them needs saving.</summary>
    static bool IsFixed(Type type) => fixedTypes.TryGetValue(type, out var known) ? known : fixedTypes.GetOrAdd(type, Fixed(type, new HashSet<Type>()));

    /// <summary>Whether whatever a field or an item of this declared type holds never changes.</summary>
    static bool AlwaysFixed(Type declared) => !MayHoldAnything(declared) && IsFixed(declared);

    // A field typed as object, an interface or an open class may hold a value of any kind.
    static bool MayHoldAnything(Type t) =>
        t == typeof(object) || t.IsInterface || (t.IsClass && !t.IsSealed && !typeof(Delegate).IsAssignableFrom(t) && !typeof(MemberInfo).IsAssignableFrom(t));

    static bool Fixed(Type type, HashSet<Type> visiting)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type == typeof(decimal) || type == typeof(object)
            || typeof(Delegate).IsAssignableFrom(type) || typeof(MemberInfo).IsAssignableFrom(type))
            return true;
        if (type.IsArray || type.IsInterface || typeof(EngineObject).IsAssignableFrom(type)) return false;
        if (!visiting.Add(type)) return true;
        foreach (var f in InstanceFields(type))
        {
            if (!type.IsValueType && !f.IsInitOnly) return false;
            if (MayHoldAnything(f.FieldType) || !Fixed(f.FieldType, visiting)) return false;
        }
        return true;
    }
}
