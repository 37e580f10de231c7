/*
 * Ties the shared popup to the bowl set and copies the choice to IceCreamMaking, while ShowBowl
 * reads the set's Stored number.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The bowl's equipment popup.</summary>
public class ItemSelection_IceCreamMaking : EquipmentPopup
{
    public override EquipmentPopupSet Set => EquipmentPopupSet.IceCreamBowl;

    protected override void KeepChoice(int choice) => IceCreamMaking.CurrentBowlSelected_IceCream = choice;
}
