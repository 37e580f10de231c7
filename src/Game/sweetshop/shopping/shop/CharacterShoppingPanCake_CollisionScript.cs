namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The trolley's drop area in the pancake trip.</summary>
public class CharacterShoppingPanCake_CollisionScript : TrolleyTrigger
{
    protected override TrolleyStage Stage => CharacterShopping_PanCake.instance;
}
