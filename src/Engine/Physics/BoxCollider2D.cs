using System;

namespace KitchenPlay.Engine;

/// <summary>A rectangle of <see cref="size"/> local units around <see cref="Collider2D.offset"/>; rotated or scaled with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 sizeValue = Vector2.one;

    public Vector2 size
    {
        get => sizeValue;
        set { sizeValue = value; shapeVersion++; }
    }

    internal override void BuildShape(in Affine2 world)
    {
        var hx = MathF.Abs(sizeValue.x) * 0.5f;
        var hy = MathF.Abs(sizeValue.y) * 0.5f;
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = new Vector2(-hx, -hy);
        corners[1] = new Vector2(hx, -hy);
        corners[2] = new Vector2(hx, hy);
        corners[3] = new Vector2(-hx, hy);
        shape.SetPolygon(corners, offset, world);
    }
}
