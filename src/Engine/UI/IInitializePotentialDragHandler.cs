namespace KitchenPlay.Engine;

/// <summary>The press found this object as the one to drag, before any movement.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
