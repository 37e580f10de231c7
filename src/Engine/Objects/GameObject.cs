/*
 * Holds a named object's components, tag and active state, and answers searches through its own
 * components, its children or its parents. An object has its transform from construction on; other
 * components come in through AddComponent and Attach. activeSelfFlag is the object's own switch,
 * while activeInHierarchyFlag also takes the parents into account and is kept up to date by
 * Lifecycle. Component lifecycle calls run only when the object is both live and active in the
 * hierarchy; otherwise they wait for a later activation.
 */
using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

public sealed class GameObject : EngineObject
{
    /// <summary>
    /// The constructor puts the transform at index 0, and ReplaceTransform relies on finding it
    /// there.
    /// </summary>
    internal readonly List<Component> components = new();
    internal bool activeSelfFlag = true;
    internal bool activeInHierarchyFlag;
    /// <summary>False while the scene that holds it is still being built; lifecycle calls wait until then.</summary>
    internal bool isLive;
    internal SceneData? sceneData;
    /// <summary>Set once an image effect is put on it, so drawing looks for effects only on such objects.</summary>
    internal bool mayHaveImageEffects;
    string tagValue = "Untagged";

    public GameObject() : this("New Game Object") { }

    public GameObject(string name) : this(name, false) { }

    /// <summary>Creates an object; with a <see cref="RectTransform"/> among the types it is a UI object.</summary>
    public GameObject(string name, params Type[] componentTypes) : this(name, Array.IndexOf(componentTypes, typeof(RectTransform)) >= 0)
    {
        // Both transform types are skipped, since the private constructor has already made the
        // right one.
        foreach (var t in componentTypes)
            if (t != typeof(RectTransform) && t != typeof(Transform)) AddComponent(t);
    }

    GameObject(string name, bool rect)
    {
        this.name = name;
        var tr = rect ? new RectTransform() : new Transform();
        tr.gameObject = this;
        components.Add(tr);
        transform = tr;
        // Comes last, so World receives an object that already has its name and transform.
        World.Register(this);
    }

    public Transform transform { get; private set; }
    public GameObject gameObject => this;

    public string tag
    {
        get => tagValue;
        // Null and empty become "Untagged", so such an object is found under that tag and never
        // under an empty one.
        set => tagValue = string.IsNullOrEmpty(value) ? "Untagged" : value;
    }

    public int layer { get; set; }
    public bool activeSelf => activeSelfFlag;
    public bool activeInHierarchy => activeInHierarchyFlag && !isDestroyed;
    public Scene scene => sceneData != null ? new Scene(sceneData) : default;

    public bool CompareTag(string t) => tagValue == t;

    /// <summary>
    /// Under an inactive parent only the own flag changes: switching a child on there gives false
    /// for both the new and the old hierarchy state, so no call is made. When the parent is
    /// activated later, Lifecycle.Activate reads the flag and brings the child along.
    /// </summary>
    public void SetActive(bool value)
    {
        if (isDestroyed || activeSelfFlag == value) return;
        activeSelfFlag = value;
        var parentActive = transform.parentInternal == null || transform.parentInternal.gameObject.activeInHierarchyFlag;
        var now = value && parentActive;
        if (now == activeInHierarchyFlag) return;
        if (now) Lifecycle.Activate(this);
        else Lifecycle.Deactivate(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        // An object has one transform, so asking for a RectTransform exchanges a plain one. Any
        // other request for a transform type returns the one already there.
        if (type == typeof(RectTransform) && transform is not RectTransform)
        {
            ReplaceTransform(new RectTransform());
            return transform;
        }
        if (type == typeof(Transform) || type == typeof(RectTransform)) return transform;
        // The type needs a public constructor without parameters.
        var c = (Component)(Activator.CreateInstance(type) ?? throw new InvalidOperationException($"Cannot create {type}"));
        Attach(c);
        return c;
    }

    /// <summary>
    /// The owner is set and the component listed before any hook runs, so code in OnAttached or
    /// Awake can use gameObject and find the component through GetComponent. On an object that is
    /// inactive or not live, awakening is left to Lifecycle.Activate.
    /// </summary>
    internal void Attach(Component c)
    {
        c.gameObject = this;
        components.Add(c);
        c.OnAttached();
        if (isLive && activeInHierarchyFlag) Lifecycle.AwakeAndEnable(c);
    }

    /// <summary>
    /// The new transform takes over the old one's values and its place at index 0, so the list
    /// never holds two.
    /// </summary>
    void ReplaceTransform(RectTransform rt)
    {
        var old = transform;
        rt.gameObject = this;
        rt.CopyTransformFrom(old);
        components[0] = rt;
        transform = rt;
    }

    /// <summary>
    /// Returns the first match in the order of adding. T may be an interface, for which the
    /// overloaded null comparison does not apply, so isDestroyed is tested explicitly.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        var list = components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].isDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components) if (type.IsInstanceOfType(c) && !c.isDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components) if (c is T t && !c.isDestroyed) list.Add(t);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive starting object ends the search at once, even if it has the component
        // itself.
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        // Depth first: a match deep under the first child is returned before one directly on the
        // second.
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>
    /// One list is passed down the recursion, so results come with each object before its children.
    /// An inactive object cuts off its whole branch unless includeInactive is set.
    /// </summary>
    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in components) if (c is T t && !c.isDestroyed) list.Add(t);
        foreach (var child in transform.children) child.gameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts with this object, so its own component comes before a parent's. Active state is
        // not looked at.
        for (var t = transform; t != null; t = t.parentInternal)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Calls the named method on every script of this object.</summary>
    public void SendMessage(string methodName, object? value = null) => MethodCalls.Send(this, methodName, value, requireReceiver: true);

    /// <summary>
    /// Does the same as the shorter overload when RequireReceiver is given; any other option passes
    /// requireReceiver as false.
    /// </summary>
    public void SendMessage(string methodName, object? value, SendMessageOptions options) =>
        MethodCalls.Send(this, methodName, value, options == SendMessageOptions.RequireReceiver);

    /// <summary>Calls the named method on every script of this object and its children.</summary>
    public void BroadcastMessage(string methodName, object? value = null)
    {
        // A receiver is not required here, as an object in the middle of the tree may well have
        // none.
        var received = MethodCalls.Send(this, methodName, value, requireReceiver: false);
        // Works on a snapshot, because a called method may add, move or remove children.
        foreach (var child in transform.children.ToArray())
            child.gameObject.BroadcastMessage(methodName, value);
        _ = received;
    }

    /// <summary>Finds an active object by name, or by a path of names separated by '/'.</summary>
    public static GameObject? Find(string nameOrPath) => World.Find(nameOrPath, includeInactive: false);

    public static GameObject? FindWithTag(string tag) => FindGameObjectWithTag(tag);

    public static GameObject? FindGameObjectWithTag(string tag)
    {
        GameObject? found = null;
        World.ForEachObject(false, go =>
        {
            // Returning false tells the walk to stop at the first match. FindGameObjectsWithTag
            // returns true throughout, to see all active objects.
            if (go.tagValue == tag) { found = go; return false; }
            return true;
        });
        return found;
    }

    public static GameObject[] FindGameObjectsWithTag(string tag)
    {
        var list = new List<GameObject>();
        World.ForEachObject(false, go =>
        {
            if (go.tagValue == tag) list.Add(go);
            return true;
        });
        return list.ToArray();
    }
}
