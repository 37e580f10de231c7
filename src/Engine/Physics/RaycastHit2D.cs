namespace KitchenPlay.Engine;

/// <summary>The first shape a ray meets; converts to false when it met none.</summary>
public struct RaycastHit2D
{
    public Collider2D? collider;
    public Vector2 point;
    public Vector2 normal;
    public float distance;
    /// <summary>Distance as a fraction of the ray's length.</summary>
    public float fraction;

    public readonly Transform? transform => collider?.transform;
    public readonly Rigidbody2D? rigidbody => collider?.attachedRigidbody;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null;
}
