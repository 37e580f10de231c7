namespace KitchenPlay.Engine;

/// <summary>
/// A contact between two solid shapes, as the scripts see it: <see cref="collider"/> is the incoming shape
/// (the other object's), <see cref="otherCollider"/> the receiving script's own.
/// </summary>
public sealed class Collision2D
{
    public Collider2D collider { get; internal set; } = null!;
    public Collider2D otherCollider { get; internal set; } = null!;
    public Rigidbody2D? rigidbody { get; internal set; }
    public Rigidbody2D? otherRigidbody { get; internal set; }
    /// <summary>Velocity of the incoming body relative to the receiving one, before the contact.</summary>
    public Vector2 relativeVelocity { get; internal set; }
    public bool enabled => true;
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
}
