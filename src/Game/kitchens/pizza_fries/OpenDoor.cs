namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>The open oven door's button: with the pizza inside it closes the door and lets the knob start the oven.</summary>
public class OpenDoor : Script
{
    public GameObject opendoor;
    public GameObject closedoor;
    public GameObject bar;

    public void ovenDoor()
    {
        PizzaSetSounds.Numbered(9);
        var oven = OvenController.Instance;
        if (oven != null)
        {
            oven.openDoorIndi.SetActive(false);
            oven.OvenButtonIndi.SetActive(true);
        }
        closedoor.SetActive(true);
        opendoor.SetActive(false);
        if (oven != null) oven.start = true;
    }
}
