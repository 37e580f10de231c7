namespace KitchenPlay.Engine;

/// <summary>A drag was released over this object; the event's pointerDrag is the dragged object.</summary>
public interface IDropHandler : IEventSystemHandler
{
    void OnDrop(PointerEventData eventData);
}
