namespace KitchenPlay.Game;

/// <summary>
/// One row of a mode's item table for <see cref="TargetBoundsDrag"/>: item <see cref="Item"/> (from 1) is the object
/// named <see cref="Name"/> and counts as placed once it is strictly inside the sprite bounds of <see cref="Target"/>.
/// </summary>
public sealed record DropRow(int Item, string Name, GameObject Target)
{
    /// <summary>The mode's extra condition for the item, if it has one.</summary>
    public Func<bool>? Guard { get; init; }
    /// <summary>Sorting orders and hints when the item is picked up.</summary>
    public Action? Press { get; init; }
    /// <summary>Sorting orders and hints put back when the item is let go unplaced.</summary>
    public Action? Release { get; init; }
    /// <summary>Whether a hit sets the item's placed flag (a mode may leave it to its own steps).</summary>
    public bool SetsFlag { get; init; } = true;
    /// <summary>The mode's step for the item, called by name on the mode's object.</summary>
    public string Step { get; init; } = $"Item_{Item}_Dragged";
}
