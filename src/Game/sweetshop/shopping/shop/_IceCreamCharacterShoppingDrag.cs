namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The drag of a shelf item in the ice-cream trip's trolley stage.</summary>
public class _IceCreamCharacterShoppingDrag : TrolleyItemDrag
{
    protected override TrolleyStage Stage => _IceCreamCharacterShopping.instance;
}
