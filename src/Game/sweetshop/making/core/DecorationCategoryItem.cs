namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// Home of the decoration items: a tap stores the item's number, shows its picture on the product's layer (with
/// the layer's "Animate" tween when its row says so), sets its category's flag, lets the mode show Next, plays the
/// praise and shows the button pressed. A member gives its row, the layers and its pictures.
/// </summary>
public abstract class DecorationCategoryItem : Script
{
    public const string AnimateTween = "Animate";

    public int index = 1;
    [Optional] public Sprite ButtonDownSprite;
    [Optional] public Sprite ButtonUPSprite;

    protected abstract DecorationCategory Category { get; }

    protected abstract GameObject[] Layers { get; }

    protected abstract Sprite[] Pictures { get; }

    /// <summary>After the flag: the mode's Next check and the praise.</summary>
    protected abstract void Chosen();

    public void ItemSelected()
    {
        var row = Category;
        row.Store(index);
        var layer = Layers[row.Layer];
        layer.SetActive(true);
        layer.GetComponent<SpriteRenderer>()!.sprite = Pictures[index - 1];
        if (row.Animate) Tweens.Restart(layer, AnimateTween);
        row.SetFlag();
        Chosen();
        ChangeButtonSprite_Down();
    }

    public void ChangeButtonSprite_Down() => SetButtonSprite(ButtonDownSprite);

    public void ChangeButtonSprite_Up() => SetButtonSprite(ButtonUPSprite);

    void SetButtonSprite(Sprite? sprite)
    {
        var sr = GetComponent<SpriteRenderer>();
        if (sr != null && sprite != null) sr.sprite = sprite;
    }
}
