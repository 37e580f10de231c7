namespace KitchenPlay.Engine;

/// <summary>The pointer came over this object or a child.</summary>
public interface IPointerEnterHandler : IEventSystemHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
