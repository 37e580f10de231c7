namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake trip's drag from the trolley onto the scale.</summary>
public class PanCake_WeightModeDrag : ScaleDrag
{
    protected override WeighingStage Stage => PanCake_WeightMode.instance;
}
