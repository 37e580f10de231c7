namespace KitchenPlay.Engine;

/// <summary>Released over the same object that got the press.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
