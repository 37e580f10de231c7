using System;

namespace KitchenPlay.Engine.Testing;

/// <summary>
/// Pointer actions. They press where the object shows on the screen and go through the real event system, so
/// they fail, naming what is on top, when something covers the object, as a child's finger would.
/// Each action runs the frames it needs; the low-level ones run one frame each.
/// </summary>
public sealed partial class GameHarness
{
    /// <summary>Largest pointer step of a drag, in screen pixels.</summary>
    public const float DragStepPixels = 20f;
    /// <summary>Fewest frames a drag takes to travel.</summary>
    public const int MinDragSteps = 8;

    /// <summary>Presses and releases on the object (two frames).</summary>
    public void Tap(string path) => Tap(Find(path), path);

    public void Tap(GameObject target) => Tap(target, target.name);

    /// <summary>Presses on the object, moves in small steps over several frames onto the other one, and releases there.</summary>
    public void Drag(string path, string onto) => Drag(Find(path), Find(onto), path, onto);

    public void Drag(GameObject target, GameObject onto) => Drag(target, onto, target.name, onto.name);

    /// <summary>Presses on the object, moves by the screen delta in small steps, and releases.</summary>
    public void DragBy(string path, Vector2 screenDelta) => DragBy(Find(path), screenDelta, path);

    public void DragBy(GameObject target, Vector2 screenDelta) => DragBy(target, screenDelta, target.name);

    /// <summary>Presses on the object and keeps the pointer still for the given time, then releases.</summary>
    public void Hold(string path, float seconds) => Hold(Find(path), seconds, path);

    public void Hold(GameObject target, float seconds) => Hold(target, seconds, target.name);

    /// <summary>The back key (Escape): pressed in one frame, released in the next.</summary>
    public void PressBack()
    {
        Input.PressKey(KeyCode.Escape);
        Input.ReleaseKey(KeyCode.Escape);
        Step(2);
    }

    /// <summary>Presses the pointer at the screen point and runs a frame.</summary>
    public void PointerDown(Vector2 screen)
    {
        Pressing?.Invoke(screen);
        Input.SetPointerButton(screen, true);
        Step();
    }

    /// <summary>Moves the pointer (held or not) and runs a frame.</summary>
    public void PointerMove(Vector2 screen)
    {
        Input.MovePointer(screen);
        Step();
    }

    /// <summary>Releases the pointer where it is and runs a frame.</summary>
    public void PointerUp()
    {
        Input.SetPointerButton(PointerPosition, false);
        Step();
    }

    /// <summary>Where the pointer is, in screen pixels.</summary>
    public Vector2 PointerPosition => (Vector2)Input.mousePosition;

    /// <summary>
    /// Where the object shows on the screen: the centre of its UI rectangle, else of its collider, else of its
    /// sprite, else its position.
    /// </summary>
    public Vector2 ScreenPositionOf(GameObject go)
    {
        if (go.transform is RectTransform rt) return RectTransformUtility.CenterOnScreen(rt);
        var collider = go.GetComponent<Collider2D>();
        if (collider != null && collider.isActiveAndEnabled) return ScreenView.WorldToScreen((Vector2)collider.bounds.center);
        var sr = go.GetComponent<SpriteRenderer>();
        if (sr != null && sr.sprite != null) return ScreenView.WorldToScreen((Vector2)sr.bounds.center);
        return ScreenView.WorldToScreen((Vector2)go.transform.position);
    }

    public Vector2 ScreenPositionOf(string path) => ScreenPositionOf(Find(path));

    /// <summary>What a press at the screen point reaches first (a UI raycast target or a collider's object), or null.</summary>
    public GameObject? TopObjectAt(Vector2 screen) => PointerEvents.TopTargetAt(screen);

    void Tap(GameObject target, string label)
    {
        var at = Reachable(target, label, "tap");
        PointerDown(at);
        Input.SetPointerButton(at, false);
        Step();
    }

    void Drag(GameObject target, GameObject onto, string label, string ontoLabel)
    {
        if (!onto.activeInHierarchy) throw new InvalidOperationException($"Cannot drag '{label}' onto '{ontoLabel}': '{ontoLabel}' is not active");
        Dropping?.Invoke(target, onto);
        var from = Reachable(target, label, "drag");
        DragPath(from, ScreenPositionOf(onto));
    }

    void DragBy(GameObject target, Vector2 delta, string label)
    {
        var from = Reachable(target, label, "drag");
        DragPath(from, from + delta);
    }

    void DragPath(Vector2 from, Vector2 to)
    {
        PointerDown(from);
        var steps = Math.Max(MinDragSteps, (int)MathF.Ceiling(Vector2.Distance(from, to) / DragStepPixels));
        for (var i = 1; i <= steps; i++) PointerMove(Vector2.LerpUnclamped(from, to, i / (float)steps));
        // One still frame over the target, then the release there.
        Step();
        Input.SetPointerButton(to, false);
        Step();
    }

    void Hold(GameObject target, float seconds, string label)
    {
        var at = Reachable(target, label, "hold");
        var frames = Math.Max(1, (int)MathF.Round(seconds / FrameTime));
        PointerDown(at);
        if (frames > 1) Step(frames - 1);
        Input.SetPointerButton(at, false);
        Step();
    }

    /// <summary>The object's screen point, when a press there would reach the object or one of its children.</summary>
    Vector2 Reachable(GameObject target, string label, string action)
    {
        if (target == null) throw new InvalidOperationException($"Cannot {action} '{label}': it was destroyed");
        if (!target.activeInHierarchy) throw new InvalidOperationException($"Cannot {action} '{label}': it is not active");
        var at = ScreenPositionOf(target);
        if (at.x < 0 || at.y < 0 || at.x > Screen.width || at.y > Screen.height)
            throw new InvalidOperationException($"Cannot {action} '{label}': it is off the screen at {at}");
        PointerEvents.TargetsAt(at, out var ui, out var shape);
        var top = ui ?? shape;
        if (top is null)
            throw new InvalidOperationException($"Cannot {action} '{label}': nothing at {at} takes the pointer (no raycast target or collider there)");
        // A press reaches a shape through a raycast target that draws nothing, so either may be the object.
        if (!top.transform.IsChildOf(target.transform) && (shape is null || !shape.transform.IsChildOf(target.transform)))
            throw new InvalidOperationException($"Cannot {action} '{label}': '{PathOf(top)}' is on top of it at {at}");
        return at;
    }

    static string PathOf(GameObject go)
    {
        var path = go.name;
        for (var t = go.transform.parentInternal; t != null; t = t.parentInternal) path = t.gameObject.name + "/" + path;
        return path;
    }
}
