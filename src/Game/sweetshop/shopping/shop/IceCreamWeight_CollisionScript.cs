namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The trolley's zone in the ice-cream trip's weighing stage.</summary>
public class IceCreamWeight_CollisionScript : WeightZoneTrigger
{
    protected override WeighingStage Stage => IceCream_WeightMode.instance;
}
