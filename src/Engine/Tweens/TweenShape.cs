namespace KitchenPlay.Engine;

/// <summary>How a tween turns its progress into a value.</summary>
enum TweenShape : byte
{
    /// <summary>From the start value to the end value along the easing curve.</summary>
    Lerp,
    /// <summary>Lerp plus arcs upward.</summary>
    Jump,
    /// <summary>Along a list of points.</summary>
    Path,
    /// <summary>Out and back around the start value, ending where it started.</summary>
    Punch,
    /// <summary>Swings to random sides that die away, made once when it starts; ends where it started.</summary>
    Shake,
    /// <summary>A new random deflection every frame, fading by the easing; ends where it started (key-value shakes).</summary>
    Jitter,
}
