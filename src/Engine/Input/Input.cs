using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// The pointer (mouse and touch are one primary pointer) and keys. The host queues every press and release in
/// order, however short; each frame takes at most one pointer change, and at most one change of each key, so a
/// press and release that came between two frames are seen as a press in one frame and a release in the next.
/// </summary>
public static class Input
{
    readonly struct PointerChange
    {
        public readonly Vector2 Position;
        public readonly bool Pressed;
        public PointerChange(Vector2 p, bool pressed) { Position = p; Pressed = pressed; }
    }

    readonly struct KeyChange
    {
        public readonly KeyCode Key;
        public readonly bool Down;
        public KeyChange(KeyCode key, bool down) { Key = key; Down = down; }
    }

    static readonly Queue<PointerChange> changes = new();
    static readonly List<KeyChange> keyChanges = new();
    static readonly HashSet<KeyCode> keysHeld = new();
    static readonly HashSet<KeyCode> keysDown = new();
    static readonly HashSet<KeyCode> keysUp = new();
    static readonly HashSet<KeyCode> keysChanged = new();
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
    /// <summary>The key went down in this frame.</summary>
    public static bool GetKeyDown(KeyCode key) => keysDown.Contains(key);
    /// <summary>The key is held (or went down and up again in this frame's press).</summary>
    public static bool GetKey(KeyCode key) => keysHeld.Contains(key) || keysDown.Contains(key);
    /// <summary>The key was released in this frame.</summary>
    public static bool GetKeyUp(KeyCode key) => keysUp.Contains(key);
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

    /// <summary>Host: a key went down; it reads as down in the next frame that takes it.</summary>
    public static void PressKey(KeyCode key) => keyChanges.Add(new KeyChange(key, true));

    /// <summary>Host: a key went up; a release queued right after its press is taken one frame after it.</summary>
    public static void ReleaseKey(KeyCode key) => keyChanges.Add(new KeyChange(key, false));

    /// <summary>Start of a frame: takes the next queued pointer change and the next change of each key.</summary>
    internal static void BeginFrame()
    {
        lastFramePointer = framePointer;
        wasPressed = pressed;
        if (changes.Count > 0)
        {
            var c = changes.Dequeue();
            pointer = c.Position;
            pressed = c.Pressed;
        }
        else if (hasPendingPosition)
        {
            // A move that came while changes waited applies after the last of them, never to its release.
            pointer = pendingPosition;
            hasPendingPosition = false;
        }
        framePointer = pointer;
        TakeKeyChanges();
    }

    static void TakeKeyChanges()
    {
        keysDown.Clear();
        keysUp.Clear();
        keysChanged.Clear();
        var kept = 0;
        for (var i = 0; i < keyChanges.Count; i++)
        {
            var c = keyChanges[i];
            if (!keysChanged.Add(c.Key))
            {
                keyChanges[kept++] = c;
                continue;
            }
            if (c.Down)
            {
                if (keysHeld.Add(c.Key)) keysDown.Add(c.Key);
            }
            else if (keysHeld.Remove(c.Key)) keysUp.Add(c.Key);
        }
        keyChanges.RemoveRange(kept, keyChanges.Count - kept);
    }

    internal static void Reset()
    {
        changes.Clear();
        keyChanges.Clear();
        keysHeld.Clear();
        keysDown.Clear();
        keysUp.Clear();
        keysChanged.Clear();
        pointer = framePointer = lastFramePointer = new Vector2(Screen.ReferenceWidth / 2f, Screen.ReferenceHeight / 2f);
        hasPendingPosition = false;
        pressed = wasPressed = false;
        multiTouchEnabled = true;
    }
}
