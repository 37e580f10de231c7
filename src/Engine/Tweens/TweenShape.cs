namespace KitchenPlay.Engine;

/// <summary>How a tween turns its progress into a value.</summary>
internal enum TweenShape : byte
{
    /// <summary>From the start value to the end value along the easing curve.</summary>
    Lerp,
    /// <summary>Lerp plus arcs upward.</summary>
    Jump,
    /// <summary>Along a list of points.</summary>
    Path,
    /// <summary>Out and back around the start value, ending where it started.</summary>
    Punch,
    /// <summary>Random deflections that fade out, ending where it started.</summary>
    Shake,
}
