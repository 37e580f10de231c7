namespace KitchenPlay.Engine;

/// <summary>
/// The primary pointer as the event handlers see it. One instance is reused for the pointer, as it is
/// kept between events: the press and drag objects stay set from press to release.
/// </summary>
public class PointerEventData : BaseEventData
{
    public enum InputButton { Left = 0, Right = 1, Middle = 2 }

    /// <summary>Screen position in pixels, y up from the bottom-left.</summary>
    public Vector2 position { get; set; }
    /// <summary>Pointer movement since the previous event sent with this data.</summary>
    public Vector2 delta { get; set; }
    public Vector2 pressPosition { get; set; }
    /// <summary>0 for the primary pointer (mouse and first touch alike), as the first touch's finger id.</summary>
    public int pointerId { get; set; }
    public InputButton button { get; set; } = InputButton.Left;

    /// <summary>The object that got the pointer down (or the click handler when nothing took the down).</summary>
    public GameObject? pointerPress { get; set; }
    /// <summary>The object the press ray hit, handler or not.</summary>
    public GameObject? rawPointerPress { get; set; }
    /// <summary>The object being dragged, if the press found a drag handler.</summary>
    public GameObject? pointerDrag { get; set; }
    /// <summary>The object the pointer is over.</summary>
    public GameObject? pointerEnter { get; set; }
    public GameObject? lastPress { get; set; }

    public RaycastResult pointerCurrentRaycast { get; set; }
    public RaycastResult pointerPressRaycast { get; set; }

    /// <summary>Null for screen-space canvases; the main camera (or the canvas's camera) for world-space ones.</summary>
    public Camera? pressEventCamera { get; set; }
    public Camera? enterEventCamera { get; set; }

    public bool dragging { get; set; }
    public bool eligibleForClick { get; set; }
    public bool useDragThreshold { get; set; } = true;
    public int clickCount { get; set; }
    public float clickTime { get; set; }
    public Vector2 scrollDelta { get; set; }

    public bool IsPointerMoving() => delta.sqrMagnitude > 0f;
    public bool IsScrolling() => scrollDelta.sqrMagnitude > 0f;

    public override string ToString() =>
        $"Position: {position} Delta: {delta} Press: {pointerPress?.name} Drag: {pointerDrag?.name} Enter: {pointerEnter?.name} Dragging: {dragging}";
}
