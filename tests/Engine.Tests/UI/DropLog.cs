using System.Collections.Generic;

namespace KitchenPlay.Engine.Tests.UI;

/// <summary>A drop target that notes each drop with the dragged object's name, into the pointer journal.</summary>
public class DropLog : Script, IDropHandler
{
    public static readonly List<string> Drops = new();

    public void OnDrop(PointerEventData eventData)
    {
        Drops.Add(gameObject.name + "<" + eventData.pointerDrag?.name);
        PointerLog.Journal.Add(gameObject.name + ".Drop");
    }
}
