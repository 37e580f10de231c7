namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The patty-and-vegetables burger game's manager; for now only the character's face that the burger drag sets.</summary>
public class vegetablesManager : Script
{
    public Image characterFace;
    public Sprite[] characterface_images = Array.Empty<Sprite>();
}
