using System.Numerics;

namespace KitchenPlay.Desktop;

/// <summary>A corner of a polygon to draw: window position and texture coordinates (0..1 of the texture).</summary>
public struct PolyVertex
{
    public Vector2 Position;
    public Vector2 Uv;

    public PolyVertex(Vector2 position, Vector2 uv)
    {
        Position = position;
        Uv = uv;
    }

    public static PolyVertex Lerp(in PolyVertex a, in PolyVertex b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t));
}
