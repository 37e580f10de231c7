namespace KitchenPlay.Engine;

/// <summary>What the pointer ray hit: a UI graphic's object, where, and at which draw order.</summary>
public struct RaycastResult
{
    public GameObject? gameObject;
    public Vector2 screenPosition;
    public Vector3 worldPosition;
    /// <summary>Position of the hit in the top-down list of hits (0 is the topmost).</summary>
    public int index;
    public int sortingLayer;
    public int sortingOrder;
    /// <summary>Draw position among everything drawn this frame; higher draws later (on top).</summary>
    public int depth;

    public readonly bool isValid => gameObject is not null && !gameObject.isDestroyed;

    public void Clear() => this = default;

    public override readonly string ToString() => gameObject is null ? "(nothing)" : $"{gameObject.name} at {screenPosition}";
}
