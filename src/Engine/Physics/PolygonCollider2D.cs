using System;

namespace KitchenPlay.Engine;

/// <summary>
/// A convex polygon of local points around <see cref="Collider2D.offset"/>. A path that is not convex
/// collides as its convex hull, which is what a drop target needs. A solid catcher that pieces fall into
/// (a bowl, a pan) is built from several convex shapes on one object instead: a floor box and a wall polygon
/// on each side, each a few tenths of a unit thick so that a falling piece cannot pass one within a step.
/// Contacts then report the catcher's object, and friction brings the pieces to rest on its floor.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    Vector2[] path = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };
    Vector2[] hull = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };

    /// <summary>The points of the path (a copy); setting them replaces the path.</summary>
    public Vector2[] points
    {
        get => (Vector2[])path.Clone();
        set => SetPath(0, value);
    }

    public int pathCount
    {
        get => 1;
        set { if (value != 1) Log.Warning($"PolygonCollider2D on '{name}' holds one path; pathCount {value} ignored"); }
    }

    public Vector2[] GetPath(int index) => index == 0 ? points : Array.Empty<Vector2>();

    public void SetPath(int index, Vector2[] newPoints)
    {
        if (index != 0)
        {
            Log.Warning($"PolygonCollider2D on '{name}' holds one path; path {index} ignored");
            return;
        }
        path = newPoints == null ? Array.Empty<Vector2>() : (Vector2[])newPoints.Clone();
        hull = ConvexHull(path);
        shapeVersion++;
    }

    internal override void CopyShapeForClone()
    {
        path = (Vector2[])path.Clone();
        hull = (Vector2[])hull.Clone();
    }

    internal override void BuildShape(in Affine2 world) => shape.SetPolygon(hull, offset, world);

    /// <summary>Monotone chain hull, counter-clockwise, without collinear points.</summary>
    static Vector2[] ConvexHull(Vector2[] pts)
    {
        if (pts.Length < 3) return (Vector2[])pts.Clone();
        var sorted = (Vector2[])pts.Clone();
        Array.Sort(sorted, static (a, b) => a.x != b.x ? a.x.CompareTo(b.x) : a.y.CompareTo(b.y));
        var h = new Vector2[sorted.Length * 2];
        var k = 0;
        for (var i = 0; i < sorted.Length; i++)
        {
            while (k >= 2 && Cross(h[k - 2], h[k - 1], sorted[i]) <= 0) k--;
            h[k++] = sorted[i];
        }
        for (int i = sorted.Length - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Cross(h[k - 2], h[k - 1], sorted[i]) <= 0) k--;
            h[k++] = sorted[i];
        }
        Array.Resize(ref h, Math.Max(0, k - 1));
        return h;
    }

    static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.x - o.x) * (b.y - o.y) - (a.y - o.y) * (b.x - o.x);
}
