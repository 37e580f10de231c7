/*
 * Maps 2D points through a 2x2 matrix and an offset, which FromLocal builds from a position, Euler
 * angles and a scale. Maps are chained with * and undone with Inverse. Fields are read-only, so
 * each operation returns a new map.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>A 2D affine map: (x, y) → (a·x + c·y + tx, b·x + d·y + ty).</summary>
readonly struct Affine2
{
    public readonly float a, b, c, d, tx, ty;

    public Affine2(float a, float b, float c, float d, float tx, float ty)
    {
        this.a = a; this.b = b; this.c = c; this.d = d; this.tx = tx; this.ty = ty;
    }

    public static Affine2 Identity => new(1, 0, 0, 1, 0, 0);

    /// <summary>Translate · rotate(z) · scale, where a turn about x or y shows as a squash of y or x.</summary>
    public static Affine2 FromLocal(Vector3 pos, Vector3 euler, Vector3 scale)
    {
        // A turn about y shortens x by its cosine: 60 degrees halves the width and 180 mirrors it.
        var sx = scale.x * MathF.Cos(euler.y * Mathf.Deg2Rad);
        var sy = scale.y * MathF.Cos(euler.x * Mathf.Deg2Rad);
        var r = euler.z * Mathf.Deg2Rad;
        var cos = MathF.Cos(r);
        var sin = MathF.Sin(r);
        return new Affine2(cos * sx, sin * sx, -sin * sy, cos * sy, pos.x, pos.y);
    }

    public Vector2 Apply(float x, float y) => new(a * x + c * y + tx, b * x + d * y + ty);
    /// <summary>
    /// Leaves out the offset, since directions and sizes must not shift with position.
    /// </summary>
    public Vector2 ApplyVector(float x, float y) => new(a * x + c * y, b * x + d * y);

    /// <summary>
    /// The right-hand map acts first: (m * n) applied to a point equals m applied to the result of
    /// n, so a parent goes on the left of its child.
    /// </summary>
    public static Affine2 operator *(Affine2 m, Affine2 n) => new(
        m.a * n.a + m.c * n.b, m.b * n.a + m.d * n.b,
        m.a * n.c + m.c * n.d, m.b * n.c + m.d * n.d,
        m.a * n.tx + m.c * n.ty + m.tx, m.b * n.tx + m.d * n.ty + m.ty);

    public float Determinant => a * d - b * c;

    public Affine2 Inverse()
    {
        var det = Determinant;
        // A flattened map, such as one with a zero scale, has no inverse; this one sends every
        // point to (-tx, -ty) instead of dividing by zero.
        if (MathF.Abs(det) < 1e-12f) return new Affine2(0, 0, 0, 0, -tx, -ty);
        var inv = 1f / det;
        var ia = d * inv; var ib = -b * inv; var ic = -c * inv; var id = a * inv;
        // The offset is the inverse matrix applied to (-tx, -ty): with scale 2 and tx 6 it is -3,
        // so x = 6 maps back to 0.
        return new Affine2(ia, ib, ic, id, -(ia * tx + ic * ty), -(ib * tx + id * ty));
    }
}
