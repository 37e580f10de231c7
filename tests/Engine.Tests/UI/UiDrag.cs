namespace KitchenPlay.Engine.Tests.UI;

/// <summary>The usual item drag of the kitchens: the pointer's movement divided by the canvas scale factor, added to the anchored position.</summary>
public class UiDrag : Script, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public Canvas? canvas;
    public int ups;

    public void OnPointerDown(PointerEventData e) { }
    public void OnDrag(PointerEventData e) => ((RectTransform)transform).anchoredPosition += e.delta / canvas!.scaleFactor;
    public void OnPointerUp(PointerEventData e) => ups++;
}
