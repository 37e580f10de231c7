namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The trolley's zone in the pancake trip's weighing stage.</summary>
public class PanCakeWeight_CollisionScript : WeightZoneTrigger
{
    protected override WeighingStage Stage => PanCake_WeightMode.instance;
}
