/*
 * Ties the shared popup to the beater set and copies the choice to IceCreamMaking; MixingMode
 * reads the set's Stored number instead.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The beater's equipment popup.</summary>
public class ItemSelection_Beater : EquipmentPopup
{
    public override EquipmentPopupSet Set => EquipmentPopupSet.Beater;

    protected override void KeepChoice(int choice) => IceCreamMaking.CurrentBeaterSelected_IceCream = choice;
}
