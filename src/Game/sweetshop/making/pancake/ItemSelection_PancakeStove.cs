/*
 * Ties the shared equipment popup to the stove set and stores the choice in PanCakeMaking's static
 * field.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake stove's equipment popup.</summary>
public class ItemSelection_PancakeStove : EquipmentPopup
{
    public override EquipmentPopupSet Set => EquipmentPopupSet.PanCakeStove;

    protected override void KeepChoice(int choice) => PanCakeMaking.CurrentStoveSelected_PanCake = choice;
}
