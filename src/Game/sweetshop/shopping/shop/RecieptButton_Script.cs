namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The receipt record of a weighed item. Enabled once the scale has counted, it shows and switches on its weight
/// icon button, restarts the icon's "ColorAnimation" from the beginning and shows the hand pointing at it.
/// </summary>
public class RecieptButton_Script : Script
{
    public const string ColorAnimation = "ColorAnimation";

    public GameObject ReciptButton_Obj;
    public GameObject HandIndication;
    public GameObject BarCode;
    public GameObject PriceText;
    public GameObject ItemInTrolly;
    public int ItemWeight;

    protected override void OnEnable()
    {
        ReciptButton_Obj.SetActive(true);
        var button = ReciptButton_Obj.GetComponent<PointerTrigger>();
        if (button != null) button.enabled = true;
        Tweens.Restart(ReciptButton_Obj, ColorAnimation);
        HandIndication.SetActive(true);
    }
}
