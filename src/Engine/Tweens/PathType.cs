namespace KitchenPlay.Engine;

public enum PathType
{
    /// <summary>Straight lines between the points.</summary>
    Linear,
    /// <summary>A smooth curve through every point.</summary>
    Smooth,
}
