/*
 * Ties the shared equipment popup to the mixer set and stores the choice in PanCakeMaking's static
 * field.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake mixing machine's equipment popup.</summary>
public class ItemSelection_PancakeMixer : EquipmentPopup
{
    public override EquipmentPopupSet Set => EquipmentPopupSet.PanCakeMixer;

    protected override void KeepChoice(int choice) => PanCakeMaking.CurrentMixerSelected_PanCake = choice;
}
