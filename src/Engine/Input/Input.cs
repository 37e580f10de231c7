using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// The pointer (mouse and touch are one primary pointer) and keys. The host feeds changes; each frame
/// takes at most one press or release, so a press and release between two frames still span two frames.
/// </summary>
public static class Input
{
    readonly struct PointerChange
    {
        public readonly Vector2 Position;
        public readonly bool Pressed;
        public PointerChange(Vector2 p, bool pressed) { Position = p; Pressed = pressed; }
    }

    static readonly Queue<PointerChange> changes = new();
    static readonly HashSet<KeyCode> keysQueued = new();
    static readonly HashSet<KeyCode> keysDown = new();
    static Vector2 pointer = new(Screen.ReferenceWidth / 2f, Screen.ReferenceHeight / 2f);
    static Vector2 pendingPosition;
    static bool hasPendingPosition;
    static bool pressed, wasPressed;
    static Vector2 framePointer, lastFramePointer;

    public static bool multiTouchEnabled { get; set; } = true;
    public static bool simulateMouseWithTouches { get; set; } = true;

    /// <summary>The pointer in screen pixels, origin at the bottom-left.</summary>
    public static Vector3 mousePosition => new(framePointer.x, framePointer.y, 0);
    public static Vector2 PointerDelta => framePointer - lastFramePointer;
    public static bool PointerHeld => pressed;
    public static bool PointerPressedThisFrame => pressed && !wasPressed;
    public static bool PointerReleasedThisFrame => !pressed && wasPressed;

    public static bool GetMouseButton(int button) => button == 0 && pressed;
    public static bool GetMouseButtonDown(int button) => button == 0 && PointerPressedThisFrame;
    public static bool GetMouseButtonUp(int button) => button == 0 && PointerReleasedThisFrame;
    public static bool GetKeyDown(KeyCode key) => keysDown.Contains(key);
    public static bool GetKey(KeyCode key) => keysDown.Contains(key);
    public static bool anyKeyDown => keysDown.Count > 0 || PointerPressedThisFrame;

    public static int touchCount => pressed || PointerReleasedThisFrame ? 1 : 0;

    public static Touch GetTouch(int index) => new()
    {
        fingerId = 0,
        position = framePointer,
        deltaPosition = PointerDelta,
        phase = PointerPressedThisFrame ? TouchPhase.Began : PointerReleasedThisFrame ? TouchPhase.Ended
            : PointerDelta.sqrMagnitude > 0 ? TouchPhase.Moved : TouchPhase.Stationary,
    };

    /// <summary>Host: the pointer moved (no change of the button).</summary>
    public static void MovePointer(Vector2 screenPosition)
    {
        if (changes.Count > 0) { pendingPosition = screenPosition; hasPendingPosition = true; }
        else pointer = screenPosition;
    }

    /// <summary>Host: the button went down or up at a position.</summary>
    public static void SetPointerButton(Vector2 screenPosition, bool down) => changes.Enqueue(new PointerChange(screenPosition, down));

    /// <summary>Host: a key was pressed; it reads as down during the next frame.</summary>
    public static void PressKey(KeyCode key) => keysQueued.Add(key);

    /// <summary>Start of a frame: takes the next queued change.</summary>
    internal static void BeginFrame()
    {
        lastFramePointer = framePointer;
        wasPressed = pressed;
        if (changes.Count > 0)
        {
            var c = changes.Dequeue();
            pointer = c.Position;
            pressed = c.Pressed;
            if (changes.Count == 0 && hasPendingPosition) { pointer = pendingPosition; hasPendingPosition = false; }
        }
        framePointer = pointer;
        keysDown.Clear();
        foreach (var k in keysQueued) keysDown.Add(k);
        keysQueued.Clear();
    }

    internal static void Reset()
    {
        changes.Clear();
        keysQueued.Clear();
        keysDown.Clear();
        pointer = framePointer = lastFramePointer = new Vector2(Screen.ReferenceWidth / 2f, Screen.ReferenceHeight / 2f);
        hasPendingPosition = false;
        pressed = wasPressed = false;
        multiTouchEnabled = true;
    }
}
