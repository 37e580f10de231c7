namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A cone of the cone popup: tapped, it is the cone, and the popup can close.</summary>
public class Cones_ItemSelection : Script
{
    public int index = 1;

    public void ItemSelected()
    {
        ConeSelection.instance.Enable_CrossButton();
        ItemSelected_Effect();
        PouringMode.instance.CurrentConeSelected(index);
    }

    public void ItemSelected_Effect() => ConeSelection.Dim(ConeSelection.instance.Items, gameObject);
}
