namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The making modes' drags: the target-bounds drop over the mode's record, with the shop's placed flags, the
/// pick-up sound (button 14) and the let-go sound (other 12). A member gives its mode and its item table.
/// </summary>
public abstract class MakingModeDrag : TargetBoundsDrag
{
    protected abstract MakingMode Mode { get; }

    protected override Transform Pivot => Mode.CurrentDragItem_Pivot.transform;

    protected override GameObject StepReceiver => Mode.gameObject;

    protected override bool IsPlaced(int item) => GameManagerIceCream.ItemDragged(item);

    protected override void SetPlaced(int item) => GameManagerIceCream.ItemDragged(item) = true;

    protected override void PressSound() => SoundController.instance.Play(SoundList.Buttons, 14);

    protected override void ReleaseSound() => SoundController.instance.Play(SoundList.OtherzSounds, 12);

    /// <summary>Item <paramref name="item"/> of the mode (from 1), named as the record names it, on target element <paramref name="target"/>.</summary>
    protected DropRow Row(int item, int target = 0) => new(item, Mode.DragItems_Name[item - 1], Mode.DragItem_TargetOjects[target]);
}
