/*
 * Ties the shared scanner trigger to the ice-cream till by looking up its light, hint and purchase
 * call on IceCream_PaymentMode.instance at each use.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The scanner of the ice-cream trip's till.</summary>
public class IceCreamPayment_ScannerCollisionScript : ScannerTrigger
{
    protected override GameObject ScannerLight => IceCream_PaymentMode.instance.ScannerLight;

    protected override GameObject ScannerHint => IceCream_PaymentMode.instance.HandIncations_Scanner;

    protected override void Purchase(GameObject item) => IceCream_PaymentMode.instance.SetItemToBePurchased(item);
}
