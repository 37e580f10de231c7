using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The grill games' dispatchers: their rows answer once as a shape starts touching, every matching row acting; they
/// reach the panels' drivers through the drivers' own instances, and their forwarders play the own glow.
/// </summary>
public abstract class GrillCollisions : CollisionDispatcher<Script>
{
    /// <summary>Real time from a pour's contact to its sound.</summary>
    public const float LateCheerSeconds = 0.3f;

    [Optional] public ParticleSystem glow;

    protected override bool AtContactStart => true;

    // The rows reach the drivers through their instances; no manager is looked up.
    protected override void Start() { }

    /// <summary>A pour: hides the hint and the item and plays clip <paramref name="clip"/>; the own shape stays on.</summary>
    protected static DispatchRow<Script> Pour(string other, string own, Func<GameObject?> hand, int clip) =>
        new(other, own, _ => hand(), Clip: clip, KeepOwnShape: true);

    /// <summary>The cheer-up played <see cref="LateCheerSeconds"/> of real time after the row acts, or -1.</summary>
    protected virtual int LateCheer(DispatchRow<Script> row) => -1;

    /// <summary>Whether the touching object is one of the own object's parts (a chicken shown on the tray), not a drop.</summary>
    protected bool IsOwnPart(GameObject other) => other.transform.IsChildOf(transform);

    protected override void Act(DispatchRow<Script> row, GameObject other)
    {
        if (IsOwnPart(other)) return;
        Take(row, other);
        var cheer = LateCheer(row);
        if (cheer >= 0) Tweens.DelayedCall(LateCheerSeconds, () => Cheer(cheer));
    }

    protected void Glow()
    {
        if (glow != null) glow.Play();
    }
}
