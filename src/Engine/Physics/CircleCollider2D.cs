using System;

namespace KitchenPlay.Engine;

/// <summary>A circle of <see cref="radius"/> local units; its world radius follows the larger of the object's two world scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    float radiusValue = 0.5f;

    public float radius
    {
        get => radiusValue;
        set { radiusValue = value; shapeVersion++; }
    }

    internal override void BuildShape(in Affine2 world)
    {
        var c = world.Apply(offset.x, offset.y);
        var sx = MathF.Sqrt(world.a * world.a + world.b * world.b);
        var sy = MathF.Sqrt(world.c * world.c + world.d * world.d);
        shape.SetCircle(c, MathF.Max(0f, radiusValue) * MathF.Max(sx, sy));
    }
}
