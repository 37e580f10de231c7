namespace KitchenPlay.Engine;

/// <summary>The held pointer moved while dragging; the delta is the movement since the last event.</summary>
public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData eventData);
}
