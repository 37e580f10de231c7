namespace KitchenPlay.Engine;

/// <summary>One entry of a <see cref="PointerTrigger"/>: the event it answers and what it calls.</summary>
public sealed class PointerTriggerEntry
{
    public PointerTriggerKind eventID { get; set; }
    public PointerTriggerEvent callback { get; set; } = new();
}
