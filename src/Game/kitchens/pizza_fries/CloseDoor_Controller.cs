namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>The closed oven door's button: it opens the door, so the raw pizza can be put in.</summary>
public class CloseDoor_Controller : Script
{
    public GameObject pizza;
    public GameObject openDoor;
    public GameObject closeDoor;
    public GameObject oven;

    public void OvenDoor()
    {
        PizzaSetSounds.Numbered(9);
        if (OvenController.Instance != null) OvenController.Instance.closeDoorindi.SetActive(false);
        var button = closeDoor.GetComponent<Button>();
        if (button != null) button.enabled = false;
        openDoor.SetActive(true);
        closeDoor.SetActive(false);
        DropTarget.SetDrag(pizza, true);
        DropTarget.SetShape(oven, true);
    }
}
