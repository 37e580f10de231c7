namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>One decoration category's item pictures, by slot.</summary>
[Serializable]
public class AllItems1
{
    public Sprite[] allsprites = Array.Empty<Sprite>();
}
