namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The drag of a shelf item in the pancake trip's trolley stage.</summary>
public class CharacterShoppingDrag_PanCake : TrolleyItemDrag
{
    protected override TrolleyStage Stage => CharacterShopping_PanCake.instance;
}
