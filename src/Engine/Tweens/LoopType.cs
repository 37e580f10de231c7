namespace KitchenPlay.Engine;

/// <summary>How a looping tween starts its next loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value.</summary>
    Restart,
    /// <summary>Plays every other loop backwards: N loops are N legs.</summary>
    Yoyo,
    /// <summary>Adds the change once more at every loop.</summary>
    Incremental,
}
