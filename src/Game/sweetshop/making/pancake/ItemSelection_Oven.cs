namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake oven's equipment popup: one lock, on the second look.</summary>
public class ItemSelection_Oven : EquipmentPopup
{
    public override EquipmentPopupSet Set => EquipmentPopupSet.PanCakeOven;

    protected override void KeepChoice(int choice) => PanCakeMaking.CurrentOvenSelected_PanCake = choice;
}
