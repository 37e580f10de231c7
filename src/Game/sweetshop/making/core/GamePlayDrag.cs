namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The plain action-event drag: the item follows the finger and tells its listeners. In the lipstick shop its
/// shelf items are raised while held and go back where they were picked up, the hand left alone.
/// </summary>
public class GamePlayDrag : ActionEventDrag
{
    protected override void OnPressed() => LipstickDragRow.For(this, tillRows: false)?.Press(transform, hand: false);

    protected override void OnReleased() => LipstickDragRow.For(this, tillRows: false)?.Release(transform, hand: false);
}
