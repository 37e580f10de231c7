namespace KitchenPlay.Engine;

/// <summary>The pointer was released after a drag began.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
