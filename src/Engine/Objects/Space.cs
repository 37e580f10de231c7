namespace KitchenPlay.Engine;

/// <summary>The axes a translation is measured along.</summary>
public enum Space
{
    /// <summary>The world's axes.</summary>
    World,
    /// <summary>The object's own axes: its rotation and its parents'.</summary>
    Self,
}
