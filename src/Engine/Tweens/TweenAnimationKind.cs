namespace KitchenPlay.Engine;

/// <summary>What a scene tween (<see cref="TweenAnimation"/>) animates; shakes and punches end where they began.</summary>
public enum TweenAnimationKind
{
    Move, LocalMove, AnchorMove, Scale, Rotate, LocalRotate, Fade, Color, Fill,
    ShakePosition, ShakeScale, ShakeRotation, PunchPosition, PunchScale, PunchRotation,
}
