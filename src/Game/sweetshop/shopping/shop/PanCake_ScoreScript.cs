/*
 * Points the counting display at the pancake stage's current receipt.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake scale's display.</summary>
public class PanCake_ScoreScript : ScaleCounter
{
    protected override WeighingStage Stage => PanCake_WeightMode.instance;
}
