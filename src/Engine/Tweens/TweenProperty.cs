/*
 * Tags a tween with its kind, which TweenRunner stores at creation before reading FullMask.
 */
namespace KitchenPlay.Engine;

/// <summary>What a tween writes each frame.</summary>
enum TweenProperty : byte
{
    /// <summary>
    /// Zero, so a field never assigned reads as None.
    /// </summary>
    None,
    Sequence,
    Position,
    LocalPosition,
    AnchoredPosition,
    SizeDelta,
    LocalScale,
    Euler,
    LocalEuler,
    GraphicColor,
    SpriteColor,
    CanvasGroupAlpha,
    ImageFill,
    CustomFloat,
    CustomVector2,
    CustomVector3,
    CustomColor,
    CustomRect,
}
