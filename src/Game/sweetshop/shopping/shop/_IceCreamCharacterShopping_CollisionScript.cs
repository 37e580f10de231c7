namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The trolley's drop area in the ice-cream trip.</summary>
public class _IceCreamCharacterShopping_CollisionScript : TrolleyTrigger
{
    protected override TrolleyStage Stage => _IceCreamCharacterShopping.instance;
}
