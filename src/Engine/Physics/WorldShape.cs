using System;

namespace KitchenPlay.Engine;

/// <summary>
/// A collider's shape placed in the world: a circle, or a convex polygon wound counter-clockwise with
/// its outward edge normals. Degenerate shapes (zero size or scale) are empty and touch nothing.
/// </summary>
sealed class WorldShape
{
    public bool IsCircle;
    public bool IsEmpty = true;
    public Vector2 Center;
    public float Radius;
    public Vector2[] Points = new Vector2[4];
    public int PointCount;
    /// <summary>Edge normals and their plane offsets: a point p is inside when n·p ≤ offset for every edge.</summary>
    public Vector2[] Normals = new Vector2[4];
    public float[] Offsets = new float[4];
    public int NormalCount;
    public float MinX, MinY, MaxX, MaxY;

    // What the shape was built from; a change of any of these rebuilds it.
    public Transform? Source;
    public long Key = long.MinValue;

    public void SetCircle(Vector2 center, float radius)
    {
        IsCircle = true;
        Center = center;
        Radius = radius;
        PointCount = 0;
        NormalCount = 0;
        IsEmpty = !(radius > 0f);
        MinX = center.x - radius; MaxX = center.x + radius;
        MinY = center.y - radius; MaxY = center.y + radius;
    }

    /// <summary>Places local points (shifted by the offset) through the matrix.</summary>
    public void SetPolygon(ReadOnlySpan<Vector2> local, Vector2 offset, in Affine2 m)
    {
        IsCircle = false;
        Radius = 0f;
        var n = local.Length;
        Ensure(n);
        PointCount = n;
        NormalCount = 0;
        if (n == 0)
        {
            IsEmpty = true;
            Center = new Vector2(m.tx, m.ty);
            MinX = MaxX = m.tx; MinY = MaxY = m.ty;
            return;
        }

        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        float cx = 0, cy = 0, area2 = 0;
        for (var i = 0; i < n; i++)
        {
            var p = m.Apply(local[i].x + offset.x, local[i].y + offset.y);
            Points[i] = p;
            cx += p.x; cy += p.y;
            if (p.x < minX) minX = p.x;
            if (p.x > maxX) maxX = p.x;
            if (p.y < minY) minY = p.y;
            if (p.y > maxY) maxY = p.y;
        }
        for (var i = 0; i < n; i++)
        {
            var a = Points[i];
            var b = Points[i + 1 == n ? 0 : i + 1];
            area2 += a.x * b.y - a.y * b.x;
        }
        Center = new Vector2(cx / n, cy / n);
        MinX = minX; MinY = minY; MaxX = maxX; MaxY = maxY;

        var extent = MathF.Max(maxX - minX, maxY - minY);
        IsEmpty = n < 3 || !(MathF.Abs(area2) > extent * extent * 1e-6f) || !(extent > 1e-9f);
        if (IsEmpty) return;

        // A mirroring scale turns the winding round; keep it counter-clockwise.
        if (area2 < 0) Array.Reverse(Points, 0, n);
        var minEdge = extent * 1e-6f;
        for (var i = 0; i < n; i++)
        {
            var a = Points[i];
            var b = Points[i + 1 == n ? 0 : i + 1];
            var ex = b.x - a.x;
            var ey = b.y - a.y;
            var len = MathF.Sqrt(ex * ex + ey * ey);
            if (len <= minEdge) continue;
            var normal = new Vector2(ey / len, -ex / len);
            Normals[NormalCount] = normal;
            Offsets[NormalCount] = normal.x * a.x + normal.y * a.y;
            NormalCount++;
        }
        if (NormalCount < 3) IsEmpty = true;
    }

    void Ensure(int n)
    {
        if (Points.Length >= n) return;
        Points = new Vector2[n];
        Normals = new Vector2[n];
        Offsets = new float[n];
    }
}
