namespace KitchenPlay.Engine;

/// <summary>
/// A visual effect on the picture of its object (a UI <see cref="Image"/> or a <see cref="SpriteRenderer"/>),
/// switched by <see cref="Behaviour.enabled"/>. Its motion follows the scaled game clock from the moment it was
/// last switched on, so it starts from the beginning each time and stands still while the game is paused. The
/// draw list carries what it shows this frame (<see cref="DrawEffects"/>); the host draws it.
/// </summary>
public abstract class ImageEffect : Behaviour
{
    double enabledAt;

    /// <summary>Seconds of game time since the effect was last switched on.</summary>
    public float elapsed => (float)(Time.TimePrecise - enabledAt);

    internal override void EngineEnable() => enabledAt = Time.TimePrecise;

    internal override void OnAttached() => gameObject.mayHaveImageEffects = true;

    internal override void ResetForClone()
    {
        enabledAt = Time.TimePrecise;
        gameObject.mayHaveImageEffects = true;
    }

    /// <summary>Writes this frame's state of the effect into the command's effects; the picture is drawn <paramref name="aspect"/> times as high as wide.</summary>
    internal abstract void Describe(ref DrawEffects effects, float aspect);
}
