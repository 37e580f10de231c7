/*
 * Connects the general bounds drag to the cash rack, which supplies the rows, the pivot and the
 * object that receives the steps.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The drag of a coin or note into its place in the cash rack.</summary>
public class IceCream_PayCashDrag : TargetBoundsDrag
{
    /// <summary>
    /// Looked up on each use, so the rack's Awake must have run before the first drag.
    /// </summary>
    static IceCream_PayCash Rack => IceCream_PayCash.instance;

    protected override IReadOnlyList<DropRow> Rows => Rack.Rows;

    protected override Transform Pivot => Rack.CurrentDragItem_Pivot.transform;

    protected override GameObject StepReceiver => Rack.gameObject;

    protected override bool IsPlaced(int item) => GameManagerIceCream.ItemDragged(item);

    /// <summary>
    /// ItemDragged returns a reference, so the assignment writes the shared flag that the rack's
    /// AllPaid reads.
    /// </summary>
    protected override void SetPlaced(int item) => GameManagerIceCream.ItemDragged(item) = true;

    protected override void PressSound() => SoundController.instance.Play(SoundList.Buttons, 0);

    protected override void ReleaseSound() => SoundController.instance.Play(SoundList.OtherzSounds, 38);
}
