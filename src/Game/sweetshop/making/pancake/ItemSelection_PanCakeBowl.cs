/*
 * Ties the shared equipment popup to the bowl set and stores the choice in PanCakeMaking's static
 * field.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake bowl's equipment popup.</summary>
public class ItemSelection_PanCakeBowl : EquipmentPopup
{
    public override EquipmentPopupSet Set => EquipmentPopupSet.PanCakeBowl;

    protected override void KeepChoice(int choice) => PanCakeMaking.CurrentBowlSelected_PanCake = choice;
}
