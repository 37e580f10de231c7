namespace KitchenPlay.Engine;

/// <summary>What a scene tween (<see cref="TweenAnimation"/>) animates.</summary>
public enum TweenAnimationKind { Move, LocalMove, AnchorMove, Scale, Rotate, LocalRotate, Fade, Color, Fill }
