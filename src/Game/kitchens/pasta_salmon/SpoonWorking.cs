namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>A press on it replays the frying frames of the pan (each press its own run); a release lets the next press start one.</summary>
public class SpoonWorking : Script, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEventData eventData)
    {
        PastaPuttingInPan.instance.executeFunction = true;
        PastaAnimations();
    }

    public void OnPointerUp(PointerEventData eventData) => PastaPuttingInPan.instance.executeFunction = false;

    public void PastaAnimations()
    {
        var pan = PastaPuttingInPan.instance;
        if (pan.executeFunction) StartCoroutine(pan.Frying(1f, 0.5f));
    }
}
