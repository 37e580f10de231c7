namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake trip's drag of a weighed item back into the trolley.</summary>
public class PanCake_WeightModeDrag2 : ReturnDrag
{
    protected override WeighingStage Stage => PanCake_WeightMode.instance;
}
