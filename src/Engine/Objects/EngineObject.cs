/*
 * Gives game objects and components their identity, their destroyed state and the static calls
 * scripts use to create, find and destroy them. Destruction and searches are handed to World and
 * copying to Cloner. The equality operators treat a destroyed object as null, while "is null" and
 * Equals look only at the reference, so the choice between them matters throughout the engine.
 */
using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// Base of game objects and components. A destroyed object compares equal to null,
/// so "does it still exist" checks read naturally in scripts.
/// </summary>
public abstract class EngineObject
{
    internal bool isDestroyed;
    internal bool destroyQueued;

    public virtual string name { get; set; } = "";

    /// <summary>
    /// A shallow copy: it shares collections and references with the original until Cloner replaces
    /// them.
    /// </summary>
    internal EngineObject CloneRaw() => (EngineObject)MemberwiseClone();

    /// <summary>Clears per-instance runtime state on a fresh copy made by Instantiate.</summary>
    internal virtual void ResetForClone() { }

    /// <summary>
    /// Two different destroyed objects compare equal, as both count as null; a destroyed and a live
    /// one do not. Only two live operands are compared by reference.
    /// </summary>
    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aNull = a is null || a.isDestroyed;
        var bNull = b is null || b.isDestroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.isDestroyed;

    /// <summary>
    /// Destruction plays no part here or in the hash code, so an object used as a dictionary key
    /// can still be found after it is destroyed.
    /// </summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Destroys the object at the end of the frame (or after <paramref name="delay"/> seconds of scaled time).</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.isDestroyed) return;
        // A zero or negative delay takes the end-of-frame queue.
        if (delay > 0f) World.DestroyLater(obj, delay);
        else World.QueueDestroy(obj);
    }

    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.isDestroyed) return;
        World.DestroyNow(obj);
    }

    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        // The root is moved, so naming a child or a component takes the whole tree along.
        if (go != null) World.MoveToPersistentScene(go.transform.root.gameObject);
    }

    public static T Instantiate<T>(T original) where T : EngineObject => Cloner.Clone(original, null, null);

    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject => Cloner.Clone(original, parent, null);

    public static T Instantiate<T>(T original, Transform? parent, bool instantiateInWorldSpace) where T : EngineObject =>
        Cloner.Clone(original, parent, null, instantiateInWorldSpace);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : EngineObject =>
        Cloner.Clone(original, parent, (position, rotation));

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        T? found = null;
        World.ForEachObject(includeInactive, go =>
        {
            // T is only known to be a class, so this is a plain reference test. It keeps the first
            // match if the callback runs again after returning false.
            if (found != null) return false;
            found = go.GetComponent<T>();
            return found == null;
        });
        return found;
    }

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        World.ForEachObject(includeInactive, go =>
        {
            foreach (var c in go.components) if (c is T t) list.Add(t);
            return true;
        });
        return list.ToArray();
    }
}
