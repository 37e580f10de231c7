/*
 * Lets a weighed item be dragged off the scale and puts it back when released. Pressing stores the
 * item's position and sorting orders on the stage, and releasing reads them back, so the two must
 * come in pairs with one item held at a time. Once the weight has been calculated, the two hand
 * hints also swap while the item is held.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The drag of a weighed item back into the trolley; the trolley's zone takes it, a release elsewhere puts it back on the scale.</summary>
public abstract class ReturnDrag : ActionEventDrag
{
    protected abstract WeighingStage Stage { get; }

    /// <summary>
    /// Only the first child counts; the result is null if there is none or it has no
    /// SpriteRenderer, and callers then skip the child.
    /// </summary>
    SpriteRenderer? Child() => transform.childCount > 0 ? transform.GetChild(0).GetComponent<SpriteRenderer>() : null;

    protected override void OnPressed()
    {
        var s = Stage;
        var sprite = GetComponent<SpriteRenderer>()!;
        s.CurrentItemDrag_SoringOrder = sprite.sortingOrder;
        sprite.sortingOrder = WeighingStage.HeldOrder;
        s.CurrentDrag_Pivot2.transform.localPosition = transform.localPosition;
        if (Child() is { } child)
        {
            s.CurrentItemDragChild_SoringOrder = child.sortingOrder;
            child.sortingOrder = WeighingStage.HeldChildOrder;
        }
        if (GameManagerIceCream.ItemsWeightCalculated)
        {
            s.HandIndications[0].SetActive(false);
            s.HandIndications[1].SetActive(true);
        }
    }

    protected override void OnMoved() => SoundController.instance.Play(SoundList.Buttons, 0);

    protected override void OnReleased()
    {
        var s = Stage;
        // Returns to the position saved at the press, wherever the item was let go.
        transform.localPosition = s.CurrentDrag_Pivot2.transform.localPosition;
        GetComponent<SpriteRenderer>()!.sortingOrder = s.CurrentItemDrag_SoringOrder;
        if (Child() is { } child) child.sortingOrder = s.CurrentItemDragChild_SoringOrder;
        if (GameManagerIceCream.ItemsWeightCalculated)
        {
            s.HandIndications[0].SetActive(true);
            s.HandIndications[1].SetActive(false);
        }
        SoundController.instance.Play(SoundList.OtherzSounds, 38);
    }
}
