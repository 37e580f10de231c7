/*
 * Lets tests compare the order of pointer events across objects: each handler passes a short event
 * name to Note, which appends "Label.event" to one static journal. Drag movement goes into a
 * parallel list, one delta per Drag entry. Tests call Clear before a scene starts, then read
 * Journal or Presses.
 */
using System.Collections.Generic;

namespace KitchenPlay.Engine.Tests.UI;

/// <summary>Writes every pointer event it gets into a shared journal, drag deltas included.</summary>
public class PointerLog : Script, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler,
    IDragHandler, IEndDragHandler, IPointerEnterHandler, IPointerExitHandler, IInitializePotentialDragHandler
{
    public static readonly List<string> Journal = new();
    public static readonly List<Vector2> Deltas = new();
    public string Label = "";

    void Note(string what) => Journal.Add(Label + "." + what);

    public void OnPointerDown(PointerEventData e) => Note("Down");
    public void OnPointerUp(PointerEventData e) => Note("Up");
    public void OnPointerClick(PointerEventData e) => Note("Click");
    public void OnInitializePotentialDrag(PointerEventData e) => Note("Init");
    public void OnBeginDrag(PointerEventData e) => Note("Begin");
    public void OnDrag(PointerEventData e) { Note("Drag"); Deltas.Add(e.delta); }
    public void OnEndDrag(PointerEventData e) => Note("End");
    public void OnPointerEnter(PointerEventData e) => Note("Enter");
    public void OnPointerExit(PointerEventData e) => Note("Exit");

    /// <summary>
    /// Both lists are cleared together so that the deltas keep matching the Drag entries.
    /// </summary>
    public static void Clear() { Journal.Clear(); Deltas.Clear(); }

    /// <summary>The journal without hover events.</summary>
    public static List<string> Presses()
    {
        // A new list is built, so later events or a Clear do not change a result already taken.
        var list = new List<string>();
        foreach (var j in Journal) if (!j.EndsWith(".Enter") && !j.EndsWith(".Exit")) list.Add(j);
        return list;
    }
}
