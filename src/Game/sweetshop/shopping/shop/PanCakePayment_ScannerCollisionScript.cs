/*
 * Lends the shared scanner trigger the pancake till's light and hint, and passes a scanned item to
 * that till to be priced and sent off.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The scanner of the pancake trip's till.</summary>
public class PanCakePayment_ScannerCollisionScript : ScannerTrigger
{
    protected override GameObject ScannerLight => PanCake_PaymentMode.instance.ScannerLight;

    protected override GameObject ScannerHint => PanCake_PaymentMode.instance.HandIncations_Scanner;

    protected override void Purchase(GameObject item) => PanCake_PaymentMode.instance.SetItemToBePurchased(item);
}
