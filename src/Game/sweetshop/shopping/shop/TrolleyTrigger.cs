namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The trolley's drop area: every item that touches it is offered to the open page of its stage.</summary>
public abstract class TrolleyTrigger : Script
{
    public const float ShakeAmount = 15f;

    /// <summary>Entry p: the tag of the items of page p + 1.</summary>
    public List<string> Panel_ItemNames = new();

    protected abstract TrolleyStage Stage { get; }

    protected override void OnTriggerEnter2D(Collider2D other) => Stage.Contact(other.gameObject, Panel_ItemNames);

    public bool SetAndCheck_DraggedItem_ID(GameObject item) => Stage.FillSlots(item);

    public void BasketEffect() => TriggerParentShake.Shake(transform, ShakeAmount);
}
