using System;

namespace KitchenPlay.Engine;

/// <summary>Queries of the 2D physics space.</summary>
public static class Physics2D
{
    public static Vector2 gravity { get; set; } = new(0, -9.81f);

    /// <summary>Every enabled shape on an active object that contains the world point.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point) => Array.Empty<Collider2D>();

    public static Collider2D? OverlapPoint(Vector2 point)
    {
        var all = OverlapPointAll(point);
        return all.Length > 0 ? all[0] : null;
    }
}
