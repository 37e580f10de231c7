namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>One pie dish's straight dotted strips, in the order they are shown.</summary>
public sealed class StraightsDoted
{
    public GameObject[] straightsDotedParents = Array.Empty<GameObject>();
}
