namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The chosen bread on a later panel: once a bread has been chosen (the stored "Sprite" exists), a panel's bread
/// shows the bread choice's picture, and its butter or toast layer the picture of the stored index. A stored index
/// outside a panel's layers keeps the scene's picture.
/// </summary>
public static class ChosenBread
{
    /// <summary>The stored key of the chosen bread's index.</summary>
    public const string Key = "Sprite";

    /// <summary>Whether a bread has ever been chosen.</summary>
    public static bool Chosen => Prefs.HasKey(Key);

    /// <summary>Gives each image the sprite the bread choice shows now, once a bread has been chosen.</summary>
    public static bool Copy(params GameObject?[] targets)
    {
        if (!Chosen) return false;
        var choice = PutItemsOnBread.instance;
        var image = choice != null && choice.SandwichImage != null ? choice.SandwichImage.GetComponent<Image>() : null;
        if (image == null || image.sprite == null) return true;
        foreach (var target in targets)
            if (target != null) DropTarget.SetSprite(target, image.sprite);
        return true;
    }

    /// <summary>Gives the image the layer of the stored index.</summary>
    public static void Layer(GameObject? target, Sprite[] layers)
    {
        if (target == null || !StoredIndex.TryRead(Key, layers.Length, out var i)) return;
        DropTarget.SetSprite(target, layers[i]);
    }
}
