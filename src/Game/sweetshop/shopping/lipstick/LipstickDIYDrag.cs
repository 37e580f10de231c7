namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The lipstick shop's drag of its items: raised while held, back where picked up at the release, the hand hidden.</summary>
public class LipstickDIYDrag : ActionEventDrag
{
    protected override void OnPressed() => LipstickDragRow.For(this, tillRows: true)?.Press(transform, hand: true);

    protected override void OnReleased() => LipstickDragRow.For(this, tillRows: true)?.Release(transform, hand: true);
}
