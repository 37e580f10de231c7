#pragma warning disable CS8981
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>One decoration category's slots, in slot order.</summary>
[Serializable]
public class parents
{
    public GameObject[] parentitem = Array.Empty<GameObject>();
}
