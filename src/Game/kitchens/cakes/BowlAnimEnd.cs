namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The end of the steel bowl's clip into the doll cake's oven: the oven may be closed.</summary>
public class BowlAnimEnd : Script
{
    public GameObject ovenIndi;

    public void BowlAnimEvent()
    {
        ovenIndi.SetActive(true);
        Scene3Manager.instance.bowlInOven = true;
    }
}
