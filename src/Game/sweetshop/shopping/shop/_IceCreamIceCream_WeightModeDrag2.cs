namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The ice-cream trip's drag of a weighed item back into the trolley.</summary>
public class _IceCreamIceCream_WeightModeDrag2 : ReturnDrag
{
    protected override WeighingStage Stage => IceCream_WeightMode.instance;
}
