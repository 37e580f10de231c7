namespace KitchenPlay.Engine;

/// <summary>The kind and method of a key-value tween; one object runs at most one of each kind but <see cref="ValueTo"/>.</summary>
public enum KeyTweenKind { MoveTo, MoveBy, ScaleTo, PunchScale, RotateTo, RotateBy, ShakeRotation, ValueTo }
