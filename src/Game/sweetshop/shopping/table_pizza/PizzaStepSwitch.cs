namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The table pizza's scene wiring between steps: after <see cref="total"/> calls of <see cref="Switch"/> (from
/// tween ends and clip events) it shows and hides objects and gives items back their shape and drag.
/// </summary>
public class PizzaStepSwitch : Script
{
    public int total = 1;
    public int count;
    public GameObject[] show = Array.Empty<GameObject>();
    public GameObject[] hide = Array.Empty<GameObject>();
    public GameObject[] armed = Array.Empty<GameObject>();
    public GameObject[] shapesOn = Array.Empty<GameObject>();

    public void Switch()
    {
        if (++count != total) return;
        foreach (var go in hide) go.SetActive(false);
        foreach (var go in show) go.SetActive(true);
        foreach (var go in armed)
        {
            DropTarget.SetShape(go, true);
            DropTarget.SetDrag(go, true);
        }
        foreach (var go in shapesOn) DropTarget.SetShape(go, true);
    }
}
