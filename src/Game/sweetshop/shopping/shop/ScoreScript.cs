namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The ice-cream scale's display.</summary>
public class ScoreScript : ScaleCounter
{
    protected override WeighingStage Stage => IceCream_WeightMode.instance;
}
