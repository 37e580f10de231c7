using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// Calls bindings on pointer events of its object: press, release, tap (click), begin drag, drag, end drag and
/// drop. <see cref="triggers"/> is a list of entries, each an event kind and its bindings; on an event every
/// entry of that kind runs, in list order. It works on UI items and on 2D shapes (an object with a collider that
/// no UI covers). Like any handler it takes every one of those events for its object, listed or not, so a trigger
/// keeps them from a parent's handlers. Disabled, it sends nothing and the events go on to the parent.
/// A copy made by Instantiate binds to the copies of targets (and object arguments) inside the copied tree.
/// </summary>
public class PointerTrigger : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    public List<PointerTriggerEntry> triggers { get; set; } = new();

    /// <summary>The bindings of the first entry of the kind; adds the entry when there is none.</summary>
    public PointerTriggerEvent On(PointerTriggerKind kind)
    {
        for (var i = 0; i < triggers.Count; i++)
            if (triggers[i].eventID == kind) return triggers[i].callback;
        var entry = new PointerTriggerEntry { eventID = kind };
        triggers.Add(entry);
        return entry.callback;
    }

    public void OnPointerDown(PointerEventData eventData) => Run(PointerTriggerKind.PointerDown, eventData);
    public void OnPointerUp(PointerEventData eventData) => Run(PointerTriggerKind.PointerUp, eventData);
    public void OnPointerClick(PointerEventData eventData) => Run(PointerTriggerKind.PointerClick, eventData);
    public void OnBeginDrag(PointerEventData eventData) => Run(PointerTriggerKind.BeginDrag, eventData);
    public void OnDrag(PointerEventData eventData) => Run(PointerTriggerKind.Drag, eventData);
    public void OnEndDrag(PointerEventData eventData) => Run(PointerTriggerKind.EndDrag, eventData);
    public void OnDrop(PointerEventData eventData) => Run(PointerTriggerKind.Drop, eventData);

    void Run(PointerTriggerKind kind, PointerEventData data)
    {
        for (var i = 0; i < triggers.Count; i++)
        {
            var entry = triggers[i];
            if (entry is not null && entry.eventID == kind) entry.callback?.Invoke(data);
        }
    }

    internal override void OnCloned(CloneMap map)
    {
        var entries = new List<PointerTriggerEntry>(triggers.Count);
        foreach (var e in triggers)
            if (e is not null) entries.Add(new PointerTriggerEntry { eventID = e.eventID, callback = e.callback?.CloneFor(map) ?? new() });
        triggers = entries;
    }
}
