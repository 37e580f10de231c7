/*
 * Opens and closes the fruit choice and passes the result to MixingMode. Fruits_ItemSelection
 * stores the fruit number and shows the close button; closing then reads that number.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The fruit popup of the mixing: five fruits, the first free, the others under reward locks.</summary>
public class FruitsSelection : Script
{
    public const string ScaleOn = "ScaleOn_SelectionPopup", ScaleOff = "ScaleOff_SelectionPopup";

    public static FruitsSelection instance;

    public GameObject ShopBG;
    public GameObject CrossButton;
    public GameObject[] Items = Array.Empty<GameObject>();
    public GameObject[] FruitItems_OkButons = Array.Empty<GameObject>();

    protected override void Awake() => instance = this;

    protected override void OnEnable()
    {
        Tweens.Restart(ShopBG, ScaleOn);
        foreach (var item in Items) HoldHandle.EnableAnimator(item);
        // Undoes the disabling done at closing, or the button would not react when shown again.
        CrossButton.GetComponent<Collider2D>()!.enabled = true;
    }

    public void CrossButton_FruitPopupClicked()
    {
        CrossButton.GetComponent<Collider2D>()!.enabled = false;
        Tweens.Restart(ShopBG, ScaleOff);
        // The number counts from 1, so fruit 4 switches on entry 3.
        MixingMode.instance.SingleFruits_OBJS[GameManagerIceCream.FruitSelected_IceCreamMakng - 1].SetActive(true);
        // Hidden until ItemSelected shows it again after a choice.
        CrossButton.SetActive(false);
    }

    public void SetEnabledFalse_FruitItemsAnimation()
    {
        foreach (var item in Items) HoldHandle.DisableAnimator(item);
    }
}
