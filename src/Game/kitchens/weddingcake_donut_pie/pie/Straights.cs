namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>One pie dish's laid straight strips.</summary>
public sealed class Straights
{
    public GameObject[] straightsParents = Array.Empty<GameObject>();
}
