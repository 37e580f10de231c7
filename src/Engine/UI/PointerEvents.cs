using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace KitchenPlay.Engine;

/// <summary>
/// Turns this frame's pointer input into UI and collider events; Runtime.Tick calls it after Input.BeginFrame.
/// The UI is hit-tested top-down in draw order (raycast targets, canvas groups that block rays, inside masks).
/// Press: pointer down to the first handler from the hit upward; the drag handler found the same way is dragged
/// once the held pointer has moved the drag threshold from the press (begin drag, then drag on every move with
/// the movement since the last event). Release: pointer up to the pressed object, click when released over it,
/// drop to the object under the pointer (or its nearest parent that takes drops) when a drag was under way, then
/// end drag to the dragged one. A disabled component gets nothing, including the end of a drag under way.
/// A press or release that hits no UI is sent the same way to the topmost 2D shape's object (no hover there).
/// A press reaches a collider (OnMouseDown, OnMouseDrag while held, OnMouseUp, OnMouseUpAsButton) when no UI that
/// shows is hit, or when the UI hit belongs to the collider's own object or its children (an image on a collider's
/// canvas). A raycast target that draws nothing (alpha 0 after its canvas groups, a filled image at fill 0, a mask's
/// hidden graphic) still takes the UI events and covers the UI beneath it, but lets presses through to the 2D shapes
/// beneath it: a black-fill cover left at fill 0 or a faded-out overlay does not freeze the scene under it.
/// The hit tests use the draw order the screen shows (<see cref="RenderOrder.Shared"/>, built by the last frame's
/// draw list), and build it afresh only when there is none.
/// </summary>
static class PointerEvents
{
    enum MouseEvent { Down, Drag, Up, UpAsButton }

    const float DoubleClickTime = 0.3f;

    static readonly RenderOrder order = RenderOrder.Shared;
    static readonly List<Script> scripts = new();
    static PointerEventData data = new();
    static Vector2 lastEventPosition;
    static GameObject? mouseTarget;
    static bool overUi;
    static bool hitWorldSpace;

    public static bool IsOverUi => overUi;

    /// <summary>The pointer's event data as the handlers last saw it.</summary>
    internal static PointerEventData Data => data;

    public static void ProcessFrame()
    {
        var pos = (Vector2)Input.mousePosition;
        var pressed = Input.PointerPressedThisFrame;
        var released = Input.PointerReleasedThisFrame;
        var held = Input.PointerHeld;

        // Colliders are ranked by what draws them, so presses and releases need the whole draw order.
        if (!order.ShowsLastFrame(needWorld: pressed || released)) order.Build(includeWorld: pressed || released);
        RaycastTop(pos, out var hit);
        overUi = hit.gameObject is not null;
        var blocker = pressed || released ? ShownHit(pos, hit) : null;
        var shape = ShapeUnder(pos, pressed || released, ref hit);

        var es = EventSystem.current;
        if (es.enabled)
        {
            data.position = pos;
            data.pointerCurrentRaycast = hit;
            data.delta = Input.PointerDelta;
            UpdateHover(overUi ? hit.gameObject : null);
            if (pressed) Press(pos, hit);
            else if (held) Move(pos, es.pixelDragThreshold);
            if (released) Release(pos, hit);
        }
        else if (data.pointerPress is not null || data.pointerDrag is not null || data.pointerEnter is not null)
        {
            ClearPress();
            data.pointerEnter = null;
        }

        ColliderEvents(pos, pressed, released, held, blocker, shape);
    }

    /// <summary>
    /// On a press or release that hits no UI, the topmost 2D shape stands in as the hit, so pointer handlers
    /// (triggers, drop targets) on shapes get the same events as on UI items. Hover stays with the UI.
    /// </summary>
    static GameObject? ShapeUnder(Vector2 pos, bool pressOrRelease, ref RaycastResult hit)
    {
        if (!pressOrRelease || hit.gameObject is not null) return null;
        var shape = PickCollider(pos, null);
        if (shape is null) return null;
        var world = ScreenView.ScreenToWorld(pos);
        hit = new RaycastResult
        {
            gameObject = shape,
            screenPosition = pos,
            worldPosition = new Vector3(world.x, world.y, shape.transform.position.z),
            depth = order.RankOf(shape),
        };
        hitWorldSpace = true;
        return shape;
    }

    static void Press(Vector2 pos, in RaycastResult hit)
    {
        data.Reset();
        data.eligibleForClick = true;
        data.delta = Vector2.zero;
        data.dragging = false;
        data.useDragThreshold = true;
        data.pressPosition = pos;
        data.pointerPressRaycast = hit;
        data.pressEventCamera = HitCamera(hit);
        lastEventPosition = pos;

        var go = hit.gameObject;
        data.rawPointerPress = go;
        if (go is null)
        {
            data.pointerPress = null;
            data.pointerDrag = null;
            return;
        }

        var downHandler = EventDispatch.FindHandler(go, EventKind.PointerDown);
        var pressedGo = downHandler ?? EventDispatch.FindHandler(go, EventKind.PointerClick);
        var time = Time.unscaledTime;
        data.clickCount = ReferenceEquals(pressedGo, data.lastPress) && time - data.clickTime < DoubleClickTime ? data.clickCount + 1 : 1;
        data.clickTime = time;
        data.pointerPress = pressedGo;
        data.pointerDrag = EventDispatch.FindHandler(go, EventKind.Drag);
        if (downHandler is not null) EventDispatch.Execute(downHandler, data, EventKind.PointerDown);
        if (data.pointerDrag is { } drag) EventDispatch.Execute(drag, data, EventKind.InitializePotentialDrag);
    }

    static void Move(Vector2 pos, int threshold)
    {
        var drag = data.pointerDrag;
        if (drag is null || drag.isDestroyed) return;
        var moved = pos != lastEventPosition;
        if (!data.dragging)
        {
            var fromPress = pos - data.pressPosition;
            var start = data.useDragThreshold ? fromPress.sqrMagnitude >= (float)threshold * threshold : moved;
            if (!start) return;
            data.delta = pos - lastEventPosition;
            EventDispatch.Execute(drag, data, EventKind.BeginDrag);
            data.dragging = true;
        }
        if (!moved) return;
        // Dragging something other than the pressed object cancels the press (a button inside a scroll view).
        if (data.pointerPress is { } press && !ReferenceEquals(press, drag))
        {
            EventDispatch.Execute(press, data, EventKind.PointerUp);
            data.eligibleForClick = false;
            data.pointerPress = null;
            data.rawPointerPress = null;
        }
        data.delta = pos - lastEventPosition;
        lastEventPosition = pos;
        EventDispatch.Execute(drag, data, EventKind.Drag);
    }

    static void Release(Vector2 pos, in RaycastResult hit)
    {
        data.delta = pos - lastEventPosition;
        lastEventPosition = pos;
        var press = data.pointerPress;
        if (press is not null && !press.isDestroyed)
        {
            EventDispatch.Execute(press, data, EventKind.PointerUp);
            var clickHandler = EventDispatch.FindHandler(hit.gameObject, EventKind.PointerClick);
            if (data.eligibleForClick && ReferenceEquals(press, clickHandler))
                EventDispatch.Execute(press, data, EventKind.PointerClick);
        }
        if (data.dragging && data.pointerDrag is { } drag && !drag.isDestroyed)
        {
            // The object under the released pointer (or the nearest parent that takes drops) gets the drop first.
            var dropTarget = EventDispatch.FindHandler(hit.gameObject, EventKind.Drop);
            if (dropTarget is not null) EventDispatch.Execute(dropTarget, data, EventKind.Drop);
            if (!drag.isDestroyed) EventDispatch.Execute(drag, data, EventKind.EndDrag);
        }
        data.lastPress = press;
        ClearPress();
    }

    static void ClearPress()
    {
        data.pointerPress = null;
        data.rawPointerPress = null;
        data.pointerDrag = null;
        data.dragging = false;
        data.eligibleForClick = false;
    }

    /// <summary>Exit to the objects the pointer left and enter to the ones it came over, up to their common parent.</summary>
    static void UpdateHover(GameObject? now)
    {
        var old = data.pointerEnter;
        if (old is not null && old.isDestroyed) old = null;
        if (ReferenceEquals(old, now))
        {
            data.pointerEnter = now;
            return;
        }
        Transform? common = null;
        if (old is not null && now is not null)
            for (var t = old.transform; t != null; t = t.parentInternal)
                if (now.transform.IsChildOf(t)) { common = t; break; }
        if (old is not null)
            for (var t = old.transform; t != null && !ReferenceEquals(t, common); t = t.parentInternal)
                EventDispatch.Execute(t.gameObject, data, EventKind.PointerExit);
        data.pointerEnter = now;
        data.enterEventCamera = now is null ? null : HitCamera(data.pointerCurrentRaycast);
        if (now is not null)
            for (var t = now.transform; t != null && !ReferenceEquals(t, common); t = t.parentInternal)
                EventDispatch.Execute(t.gameObject, data, EventKind.PointerEnter);
    }

    static Camera? HitCamera(in RaycastResult hit) => hit.gameObject is not null && hitWorldSpace ? ScreenView.MainCamera : null;

    // Hit-testing.

    /// <summary>The topmost UI raycast target at the screen point, from the order built last.</summary>
    static bool RaycastTop(Vector2 screen, out RaycastResult hit)
    {
        hit = default;
        hitWorldSpace = false;
        var world = ScreenView.ScreenToWorld(screen);
        if (Scan(order.ScreenEntries, screen, world, ref hit, null)) return true;
        if (Scan(order.WorldEntries, screen, world, ref hit, null)) { hitWorldSpace = true; return true; }
        return false;
    }

    /// <summary>The topmost raycast target at the point that draws something: the UI that keeps presses from the shapes beneath.</summary>
    static GameObject? ShownHit(Vector2 screen, in RaycastResult top)
    {
        if (top.gameObject is null) return null;
        var world = ScreenView.ScreenToWorld(screen);
        RaycastResult shown = default;
        if (!Scan(order.ScreenEntries, screen, world, ref shown, null, shownOnly: true))
            Scan(order.WorldEntries, screen, world, ref shown, null, shownOnly: true);
        return shown.gameObject;
    }

    /// <summary>Whether the graphic draws anything: the draw list leaves out what is fully transparent or empty.</summary>
    static bool Shows(in RenderOrder.Item item)
    {
        if (item.Hidden || !IsGraphic(item.Role)) return false;
        var g = Unsafe.As<Graphic>(item.Component);
        var alpha = g.DrawColor.a * item.Alpha;
        switch (item.Role)
        {
            case ComponentRole.Image:
                var img = Unsafe.As<Image>(g);
                if (img.overrideSprite is { } sprite) alpha *= sprite.PlainColor.a;
                if (img.type == Image.Type.Filled && !(img.fillAmount > 0)) return false;
                break;
            case ComponentRole.Text:
                if (string.IsNullOrEmpty(Unsafe.As<Text>(g).text)) return false;
                break;
        }
        return alpha > 0;
    }

    static bool IsGraphic(ComponentRole role) => role is ComponentRole.Image or ComponentRole.Text or ComponentRole.Graphic;

    /// <summary>Every UI raycast target at the screen point, topmost first.</summary>
    internal static void RaycastAll(Vector2 screen, List<RaycastResult> into)
    {
        order.Build(includeWorld: false);
        var world = ScreenView.ScreenToWorld(screen);
        RaycastResult unused = default;
        Scan(order.ScreenEntries, screen, world, ref unused, into);
        Scan(order.WorldEntries, screen, world, ref unused, into);
    }

    static bool Scan(List<RenderOrder.Entry> entries, Vector2 screen, Vector2 world, ref RaycastResult hit, List<RaycastResult>? all,
        bool shownOnly = false)
    {
        var items = CollectionsMarshal.AsSpan(order.Items);
        var list = CollectionsMarshal.AsSpan(entries);
        for (var e = list.Length - 1; e >= 0; e--)
        {
            ref readonly var entry = ref list[e];
            if (!entry.IsCanvas) continue;
            for (var i = entry.Count - 1; i >= 0; i--)
            {
                ref readonly var item = ref items[entry.First + i];
                if (!Hits(item, world) || (shownOnly && !Shows(item))) continue;
                var r = new RaycastResult
                {
                    gameObject = item.Component.gameObject,
                    screenPosition = screen,
                    worldPosition = new Vector3(world.x, world.y, item.Component.transform.position.z),
                    sortingLayer = entry.Layer,
                    sortingOrder = entry.Order,
                    depth = entry.RankBase + i,
                };
                if (all is null) { hit = r; return true; }
                r.index = all.Count;
                all.Add(r);
            }
        }
        return false;
    }

    static bool Hits(in RenderOrder.Item item, Vector2 world)
    {
        if (!IsGraphic(item.Role) || !item.BlocksRaycasts) return false;
        var g = Unsafe.As<Graphic>(item.Component);
        if (!g.raycastTarget || g.isDestroyed) return false;
        if (!Inside(g.rectTransform, world)) return false;
        var masks = order.Masks;
        for (var m = item.Mask; m >= 0; m = masks[m].Parent)
            if (!Inside(masks[m].Rect, world)) return false;
        return true;
    }

    /// <summary>Whether the world point lies in the rectangle; never for a rectangle squashed to nothing (scale 0).</summary>
    static bool Inside(RectTransform rt, Vector2 world)
    {
        var m = rt.WorldMatrix;
        if (MathF.Abs(m.Determinant) < 1e-14f) return false;
        var local = m.Inverse().Apply(world.x, world.y);
        return rt.rect.Contains(local);
    }

    // Colliders.

    static void ColliderEvents(Vector2 pos, bool pressed, bool released, bool held, GameObject? uiHit, GameObject? shape)
    {
        if (pressed)
        {
            mouseTarget = shape ?? PickCollider(pos, uiHit);
            if (mouseTarget is not null) SendMouse(mouseTarget, MouseEvent.Down);
        }
        else if (held && mouseTarget is not null)
        {
            if (mouseTarget.isDestroyed) mouseTarget = null;
            else SendMouse(mouseTarget, MouseEvent.Drag);
        }
        if (!released || mouseTarget is null) return;
        var target = mouseTarget;
        mouseTarget = null;
        if (target.isDestroyed) return;
        if (ReferenceEquals(shape ?? PickCollider(pos, uiHit), target)) SendMouse(target, MouseEvent.UpAsButton);
        SendMouse(target, MouseEvent.Up);
    }

    /// <summary>
    /// The object of the topmost collider at the screen point, by the draw order of what shows it (the first one
    /// on a tie). A UI hit blocks colliders except its own object's and its parents'.
    /// </summary>
    static GameObject? PickCollider(Vector2 screen, GameObject? uiHit)
    {
        var colliders = Physics2D.OverlapPointAll(ScreenView.ScreenToWorld(screen));
        GameObject? best = null;
        var bestRank = int.MinValue;
        for (var i = 0; i < colliders.Length; i++)
        {
            var c = colliders[i];
            if (c is null || c.isDestroyed || !c.isActiveAndEnabled) continue;
            var go = c.gameObject;
            if (uiHit is not null && !uiHit.transform.IsChildOf(go.transform)) continue;
            if (ReferenceEquals(go, best)) continue;
            var rank = order.RankOf(go);
            if (rank > bestRank) { best = go; bestRank = rank; }
        }
        return best;
    }

    static void SendMouse(GameObject go, MouseEvent e)
    {
        if (go.isDestroyed || !go.activeInHierarchyFlag) return;
        scripts.Clear();
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i].Role == ComponentRole.Script) scripts.Add(Unsafe.As<Script>(comps[i]));
        for (var i = 0; i < scripts.Count; i++)
        {
            var s = scripts[i];
            if (s.isDestroyed || !s.isActiveAndEnabled) continue;
            switch (e)
            {
                case MouseEvent.Down: s.RaiseMouseDown(); break;
                case MouseEvent.Drag: s.RaiseMouseDrag(); break;
                case MouseEvent.Up: s.RaiseMouseUp(); break;
                case MouseEvent.UpAsButton: s.RaiseMouseUpAsButton(); break;
            }
        }
        scripts.Clear();
    }

    // For the test harness.

    /// <summary>What a press at the screen point would reach first: the UI hit, else the topmost collider's object.</summary>
    internal static GameObject? TopTargetAt(Vector2 screen)
    {
        TargetsAt(screen, out var ui, out var shape);
        return ui ?? shape;
    }

    /// <summary>The UI raycast target a press at the point would hit, and the collider's object it would reach.</summary>
    internal static void TargetsAt(Vector2 screen, out GameObject? ui, out GameObject? shape)
    {
        order.Build(includeWorld: true);
        RaycastTop(screen, out var hit);
        ui = hit.gameObject;
        shape = PickCollider(screen, ShownHit(screen, hit));
    }

    public static void Reset()
    {
        order.Invalidate();
        data = new PointerEventData();
        lastEventPosition = default;
        mouseTarget = null;
        overUi = false;
        hitWorldSpace = false;
        scripts.Clear();
        EventDispatch.Reset();
        ScreenView.Reset();
        EventSystem.current.Reset();
    }
}
