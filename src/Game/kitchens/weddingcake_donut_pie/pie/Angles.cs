namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>One pie dish's laid diagonal strips.</summary>
public sealed class Angles
{
    public GameObject[] AnglesParents = Array.Empty<GameObject>();
}
