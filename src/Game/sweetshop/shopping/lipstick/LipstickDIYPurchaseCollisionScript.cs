/*
 * Rings up a lipstick till item that reaches the scanner, handing it to the shared
 * LipstickDIYCashCount, and hides the item's pointing hand.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The lipstick till's scanner: it beeps first, and the scanned item's hand hides.</summary>
public class LipstickDIYPurchaseCollisionScript : ScannerTrigger
{
    protected override GameObject ScannerLight => LipstickDIYCashCount.instance.ScannerLight;

    protected override int Beep => 44;

    protected override bool BeepsFirst => true;

    protected override void Purchase(GameObject item) => LipstickDIYCashCount.instance.SetItemToBePurchased(item);

    protected override void HideHint(GameObject item)
    {
        // The jar's lid, label and barcode come before its hand; other items have only the barcode
        // first.
        var hand = item.name == ItemShop_LipstickDIY.GlycerineJarName ? 3 : 1;
        if (hand < item.transform.childCount) item.transform.GetChild(hand).gameObject.SetActive(false);
    }
}
