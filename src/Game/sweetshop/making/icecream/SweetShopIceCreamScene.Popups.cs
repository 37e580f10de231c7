namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class SweetShopIceCreamScene
{
    /// <summary>The bowl's popup, open when the scene starts; its Next shows the mixing.</summary>
    void BowlPopup(GameObject mixing)
    {
        var popup = ChoicePopup<ItemSelection_IceCreamMaking>("BowlPopup", Pictures("bowl", Looks), 1.1f, () => mixing.SetActive(true));
        popup.gameObject.SetActive(true);
    }
}
