/*
 * Delivers pointer events by kind: FindHandler climbs the parents until CanHandle accepts an
 * object, and Execute calls that kind's method on each accepting component of one object. Both
 * rest on Accepts, which maps a kind to its interface, and on IsOn. Execute does not climb, so a
 * caller that wants an ancestor to answer must find it first. Nested dispatches share the static
 * buffers, with depth choosing which one is in use.
 */
using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// Sends one pointer event to the components of an object that implement its interface. Whether a component
/// is active and enabled is checked when its turn comes, so a handler that disables another stops its call.
/// </summary>
static class EventDispatch
{
    /// <summary>
    /// One reusable list per nesting level. A handler may send another event, and that inner
    /// Execute must not clear the list the outer loop is still reading. From the fifth level on,
    /// Execute allocates a new list instead.
    /// </summary>
    static readonly List<Component>[] buffers = { new(), new(), new(), new() };
    static int depth;

    /// <summary>Whether the object has an active, enabled component for the event.</summary>
    public static bool CanHandle(GameObject go, EventKind kind)
    {
        if (go.isDestroyed || !go.activeInHierarchyFlag) return false;
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.isDestroyed && Accepts(c, kind) && IsOn(c)) return true;
        }
        return false;
    }

    /// <summary>The first object from <paramref name="go"/> upward that can handle the event.</summary>
    public static GameObject? FindHandler(GameObject? go, EventKind kind)
    {
        // The search starts at the object itself, and a null object gives null.
        for (var t = go?.transform; t != null; t = t.parentInternal)
            if (CanHandle(t.gameObject, kind)) return t.gameObject;
        return null;
    }

    /// <summary>Sends the event to the object's handlers; true when at least one took it.</summary>
    public static bool Execute(GameObject? go, PointerEventData data, EventKind kind)
    {
        if (go is null || go.isDestroyed || !go.activeInHierarchyFlag) return false;
        var list = depth < buffers.Length ? buffers[depth] : new List<Component>();
        depth++;
        try
        {
            list.Clear();
            // Iterates over a copy, so handlers can add or remove components without disturbing
            // the loop; a component added meanwhile does not get this event.
            list.AddRange(go.components);
            var handled = false;
            for (var i = 0; i < list.Count; i++)
            {
                var c = list[i];
                if (c.isDestroyed || !Accepts(c, kind) || !IsOn(c)) continue;
                // Set before the call, so a handler that throws still counts as having taken the
                // event.
                handled = true;
                // Caught per component, so one failure is logged and the remaining handlers still
                // run.
                try { Invoke(c, kind, data); }
                catch (Exception e) { Log.Exception(e, $"{c.GetType().Name}.On{kind} on '{go.name}'"); }
            }
            return handled;
        }
        finally
        {
            // Emptied so the static buffer does not keep components reachable between events.
            list.Clear();
            depth--;
        }
    }

    /// <summary>
    /// A component that is not a Behaviour has no enabled state to check, so it counts as on.
    /// </summary>
    static bool IsOn(Component c) => c is not Behaviour b || b.isActiveAndEnabled;

    /// <summary>
    /// Keep in step with Invoke: a kind listed only here would be reported as handled while nothing
    /// is called.
    /// </summary>
    static bool Accepts(Component c, EventKind kind) => kind switch
    {
        EventKind.PointerDown => c is IPointerDownHandler,
        EventKind.PointerUp => c is IPointerUpHandler,
        EventKind.PointerClick => c is IPointerClickHandler,
        EventKind.InitializePotentialDrag => c is IInitializePotentialDragHandler,
        EventKind.BeginDrag => c is IBeginDragHandler,
        EventKind.Drag => c is IDragHandler,
        EventKind.EndDrag => c is IEndDragHandler,
        EventKind.PointerEnter => c is IPointerEnterHandler,
        EventKind.PointerExit => c is IPointerExitHandler,
        EventKind.Drop => c is IDropHandler,
        _ => false,
    };

    static void Invoke(Component c, EventKind kind, PointerEventData data)
    {
        switch (kind)
        {
            case EventKind.PointerDown: ((IPointerDownHandler)c).OnPointerDown(data); break;
            case EventKind.PointerUp: ((IPointerUpHandler)c).OnPointerUp(data); break;
            case EventKind.PointerClick: ((IPointerClickHandler)c).OnPointerClick(data); break;
            case EventKind.InitializePotentialDrag: ((IInitializePotentialDragHandler)c).OnInitializePotentialDrag(data); break;
            case EventKind.BeginDrag: ((IBeginDragHandler)c).OnBeginDrag(data); break;
            case EventKind.Drag: ((IDragHandler)c).OnDrag(data); break;
            case EventKind.EndDrag: ((IEndDragHandler)c).OnEndDrag(data); break;
            case EventKind.PointerEnter: ((IPointerEnterHandler)c).OnPointerEnter(data); break;
            case EventKind.PointerExit: ((IPointerExitHandler)c).OnPointerExit(data); break;
            case EventKind.Drop: ((IDropHandler)c).OnDrop(data); break;
        }
    }

    /// <summary>
    /// Call only between dispatches, because a running Execute still decrements depth when it ends.
    /// </summary>
    internal static void Reset()
    {
        depth = 0;
        foreach (var b in buffers) b.Clear();
    }
}
