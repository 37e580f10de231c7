#pragma warning disable CS8981
namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>The mixing frames of one fruit.</summary>
[Serializable]
public class fruits
{
    public Sprite[] allfruits = Array.Empty<Sprite>();
}
