/*
 * Describes an axis-aligned rectangle by its minimum corner and size; the other edges and the
 * centre are computed on each read, so changing x or y moves it whole.
 */
namespace KitchenPlay.Engine;

public struct Rect
{
    public float x;
    public float y;
    public float width;
    public float height;

    public Rect(float x, float y, float width, float height) { this.x = x; this.y = y; this.width = width; this.height = height; }

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 min => new(x, y);
    public readonly Vector2 max => new(x + width, y + height);
    public readonly Vector2 center => new(x + width / 2, y + height / 2);
    public readonly Vector2 size => new(width, height);
    /// <summary>
    /// Borders count as inside, so a point on an edge shared by two rectangles is in both.
    /// </summary>
    public readonly bool Contains(Vector2 p) => p.x >= x && p.x <= x + width && p.y >= y && p.y <= y + height;
    public override readonly string ToString() => $"Rect({x:0.##}, {y:0.##}, {width:0.##}, {height:0.##})";
}
