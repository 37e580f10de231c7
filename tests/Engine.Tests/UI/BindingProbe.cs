using System.Collections.Generic;

namespace KitchenPlay.Engine.Tests.UI;

/// <summary>Methods for bindings to call by name; each writes what it got into a shared journal.</summary>
public class BindingProbe : Script
{
    public static readonly List<string> Journal = new();

    void Note(string what) => Journal.Add(gameObject.name + "." + what);

    public void Mark() => Note("Mark");
    public void MarkInt(int n) => Note("Int" + n);
    public void MarkFloat(float f) => Note("Float" + f.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public void MarkText(string s) => Note("Text:" + s);
    public void MarkObject(GameObject? go) => Note("Object:" + (go == null ? "null" : go.name));
    /// <summary>Notes the event data's pressed and dragged objects as they are during the call.</summary>
    public void MarkData(BaseEventData e)
    {
        var p = e as PointerEventData;
        Note("Data:" + p?.pointerPress?.name + "/" + p?.pointerDrag?.name);
    }

    public static void Clear() => Journal.Clear();
}
