namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>One pie dish's diagonal dotted strips, in the order they are shown.</summary>
public sealed class AnglesDoted
{
    public GameObject[] AnglesDotedParents = Array.Empty<GameObject>();
}
