namespace KitchenPlay.Engine;

/// <summary>Up to four animated channels: x, y, z of a vector, or r, g, b, a of a colour.</summary>
struct TweenValue
{
    public float x, y, z, w;

    public TweenValue(float x, float y = 0, float z = 0, float w = 0) { this.x = x; this.y = y; this.z = z; this.w = w; }

    public static TweenValue From(Vector2 v) => new(v.x, v.y);
    public static TweenValue From(Vector3 v) => new(v.x, v.y, v.z);
    public static TweenValue From(Color c) => new(c.r, c.g, c.b, c.a);
    public static TweenValue From(Rect r) => new(r.x, r.y, r.width, r.height);

    public readonly Vector2 Vector2 => new(x, y);
    public readonly Vector3 Vector3 => new(x, y, z);
    public readonly Color Color => new(x, y, z, w);
    public readonly Rect Rect => new(x, y, z, w);

    /// <summary>Takes the channels named in the mask (bit 0 = x … bit 3 = w) from <paramref name="from"/>.</summary>
    public readonly TweenValue Merge(TweenValue from, int mask) => new(
        (mask & 1) != 0 ? from.x : x,
        (mask & 2) != 0 ? from.y : y,
        (mask & 4) != 0 ? from.z : z,
        (mask & 8) != 0 ? from.w : w);

    public static TweenValue operator +(TweenValue a, TweenValue b) => new(a.x + b.x, a.y + b.y, a.z + b.z, a.w + b.w);
    public static TweenValue operator -(TweenValue a, TweenValue b) => new(a.x - b.x, a.y - b.y, a.z - b.z, a.w - b.w);
    public static TweenValue operator *(TweenValue a, float k) => new(a.x * k, a.y * k, a.z * k, a.w * k);

    public readonly float Magnitude => System.MathF.Sqrt(x * x + y * y + z * z + w * w);
}
