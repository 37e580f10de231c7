/*
 * Handles picking up and letting go of the item on the till belt. The press saves its position and
 * sorting orders on the till, and the release restores them. The scanner ends the drag for good:
 * the till's SetItemToBePurchased destroys this component.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The drag of the item on the till's belt: the scanner hint shows while it is held; let go, it goes back on the belt.</summary>
public abstract class TillItemDrag : ActionEventDrag
{
    protected abstract TillStage Till { get; }

    SpriteRenderer? Child() => transform.childCount > 0 ? transform.GetChild(0).GetComponent<SpriteRenderer>() : null;

    /// <summary>
    /// The belt item must sit on the same object, as both handlers use its hand hint.
    /// </summary>
    TillBeltItem Item => GetComponent<TillBeltItem>()!;

    protected override void OnPressed()
    {
        var t = Till;
        var sprite = GetComponent<SpriteRenderer>()!;
        t.CurrentItemDrag_SoringOrder = sprite.sortingOrder;
        sprite.sortingOrder = TillStage.HeldOrder;
        // Saved before the item moves, as this is the spot on the belt it returns to.
        t.CurrentDragItem_Pivot.transform.localPosition = transform.localPosition;
        if (Child() is { } child)
        {
            t.CurrentItemDragChild_SoringOrder = child.sortingOrder;
            child.sortingOrder = TillStage.HeldChildOrder;
        }
        SoundController.instance.Play(SoundList.Buttons, 0);
        // The hints take turns: the scanner's shows while the item is held, the item's own while
        // it lies on the belt.
        t.HandIncations_Scanner.SetActive(true);
        Item.CurrentItem_HandIndication.SetActive(false);
    }

    protected override void OnReleased()
    {
        var t = Till;
        transform.localPosition = t.CurrentDragItem_Pivot.transform.localPosition;
        GetComponent<SpriteRenderer>()!.sortingOrder = t.CurrentItemDrag_SoringOrder;
        if (Child() is { } child) child.sortingOrder = t.CurrentItemDragChild_SoringOrder;
        SoundController.instance.Play(SoundList.OtherzSounds, 38);
        t.HandIncations_Scanner.SetActive(false);
        Item.CurrentItem_HandIndication.SetActive(true);
    }
}
