namespace KitchenPlay.Engine;

/// <summary>What a numeric track writes. Positions are anchored positions on a RectTransform, local positions elsewhere.</summary>
public enum TrackProperty
{
    PositionXY,
    PositionXYZ,
    PositionX,
    PositionY,
    RotationZ,
    ScaleUniform,
    ScaleXYZ,
    Color,
    Alpha,
    FillAmount,
    Custom,
}
