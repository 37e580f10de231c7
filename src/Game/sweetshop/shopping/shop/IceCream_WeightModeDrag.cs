namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The ice-cream trip's drag from the trolley onto the scale.</summary>
public class IceCream_WeightModeDrag : ScaleDrag
{
    protected override WeighingStage Stage => IceCream_WeightMode.instance;
}
