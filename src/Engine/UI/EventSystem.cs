using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// The UI event system: one for the whole game, always there. Each frame it hit-tests the UI under the pointer
/// (see <see cref="PointerEvents"/>) and sends pointer events through the handler interfaces.
/// </summary>
public sealed class EventSystem
{
    public const int DefaultDragThreshold = 10;

    public static EventSystem current { get; } = new();

    GameObject? selected;

    EventSystem() { }

    /// <summary>When false, no UI pointer events are sent (presses still reach colliders).</summary>
    public bool enabled { get; set; } = true;

    /// <summary>Screen pixels the held pointer must move from the press before a drag begins.</summary>
    public int pixelDragThreshold { get; set; } = DefaultDragThreshold;

    public bool sendNavigationEvents { get; set; } = true;

    public GameObject? currentSelectedGameObject => selected != null ? selected : null;

    public void SetSelectedGameObject(GameObject? go) => selected = go;

    /// <summary>Whether the pointer is over a UI raycast target this frame.</summary>
    public bool IsPointerOverGameObject() => PointerEvents.IsOverUi;

    public bool IsPointerOverGameObject(int pointerId) => PointerEvents.IsOverUi;

    /// <summary>Every UI raycast target under the data's position, topmost first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> raycastResults)
    {
        raycastResults.Clear();
        PointerEvents.RaycastAll(eventData.position, raycastResults);
    }

    internal void Reset()
    {
        selected = null;
        enabled = true;
        pixelDragThreshold = DefaultDragThreshold;
        sendNavigationEvents = true;
    }
}
