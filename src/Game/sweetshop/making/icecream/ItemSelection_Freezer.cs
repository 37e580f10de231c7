namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The freezer's equipment popup: the body and the door are two pictures, chosen and whitened together.</summary>
public class ItemSelection_Freezer : EquipmentPopup
{
    public GameObject MainItemFront;
    public Sprite[] MainItemFront_Sprites = Array.Empty<Sprite>();

    public override EquipmentPopupSet Set => EquipmentPopupSet.Freezer;

    protected override void KeepChoice(int choice) => IceCreamMaking.CurrentFreezerSelected_IceCream = choice;

    protected override void ShowLook(int look)
    {
        base.ShowLook(look);
        MainItemFront.GetComponent<SpriteRenderer>()!.sprite = MainItemFront_Sprites[look];
    }

    protected override void Whiten()
    {
        base.Whiten();
        MainItemFront.GetComponent<SpriteRenderer>()!.color = Color.white;
    }
}
