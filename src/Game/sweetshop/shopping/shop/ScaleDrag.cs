/*
 * Carries an item from the trolley to the scale and decides when the scale takes it. Pressing
 * saves the position and sorting orders on the stage, and moving tests whether the item has
 * reached a free scale. A match sets the item's shared flag, removes this drag and hands the
 * object to the stage's Item_Dragged. Otherwise releasing restores what the press saved.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The drag of an item from the trolley onto the scale: drawn above everything while held; strictly inside the
/// scale's picture, the first listed name of this item not weighed yet is taken and the item goes onto the scale.
/// The scale takes one item at a time.
/// </summary>
public abstract class ScaleDrag : ActionEventDrag
{
    protected abstract WeighingStage Stage { get; }

    /// <summary>
    /// Destroy only takes effect at the end of the frame, so this flag stops later move and release
    /// calls from claiming the item twice or pulling it back off the scale.
    /// </summary>
    bool taken;

    SpriteRenderer? Child() => transform.childCount > 0 ? transform.GetChild(0).GetComponent<SpriteRenderer>() : null;

    protected override void OnPressed()
    {
        var s = Stage;
        var sprite = GetComponent<SpriteRenderer>()!;
        s.CurrentItemDrag_SoringOrder = sprite.sortingOrder;
        sprite.sortingOrder = WeighingStage.HeldOrder;
        s.CurrentDrag_Pivot.transform.localPosition = transform.localPosition;
        s.HandIndications[2].SetActive(false);
        if (Child() is { } child)
        {
            s.CurrentItemDragChild_SoringOrder = child.sortingOrder;
            child.sortingOrder = WeighingStage.HeldChildOrder;
        }
        if (GameManagerIceCream.ItemsWeightCalculated)
        {
            s.HandIndications[0].SetActive(false);
            s.HandIndications[1].SetActive(true);
            // The stage's current item belongs on the scale, so its return point becomes the
            // weighing position, replacing the trolley position saved above.
            if (gameObject == s.CurrentDrag_Item)
            {
                var at = s.DraggedItemPosition_WeightMachine;
                s.CurrentDrag_Pivot.transform.localPosition = new Vector3(at.x, at.y, 0f);
            }
        }
        SoundController.instance.Play(SoundList.Buttons, 0);
    }

    protected override void OnMoved()
    {
        var s = Stage;
        if (taken || s.ScaleBusy) return;
        var scale = s.DragItem_TargetOjects[0].GetComponent<Renderer>()!;
        // Tests the item's own position, not its outline, so an overlapping edge is not enough.
        if (!TargetBoundsDrag.StrictlyInside(scale.bounds, transform.position)) return;
        // Looks at no more than the first 12 names. Equal names are used up in order: if indices 2
        // and 5 match and flag 3 is already set, index 5 is taken and flag 6 is set.
        for (var k = 0; k < s.DragItems_Name.Count && k < 12; k++)
        {
            if (gameObject.name != s.DragItems_Name[k] || GameManagerIceCream.ItemDragged(k + 1)) continue;
            GameManagerIceCream.ItemDragged(k + 1) = true;
            taken = true;
            Destroy(this);
            s.Item_Dragged(gameObject);
            return;
        }
    }

    protected override void OnReleased()
    {
        // Once taken, the item's place is up to the stage, so the saved trolley position must not
        // be restored.
        if (taken) return;
        var s = Stage;
        transform.localPosition = s.CurrentDrag_Pivot.transform.localPosition;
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
