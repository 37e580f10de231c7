using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// What a child sees now: the drawn pictures that show inside the view (not masked away, not nearly clear),
/// leaving out whatever lies behind the last opaque picture that covers the whole view.
/// </summary>
static class SeenPictures
{
    const float Faint = 0.05f;

    public static Rect View => new(0f, 0f, Screen.width, Screen.height);

    public static List<DrawnPicture> Of(GameHarness game)
    {
        var drawn = game.Drawn();
        var from = 0;
        for (var i = drawn.Count - 1; i >= 0; i--)
            if (CoversView(drawn[i]))
            {
                from = i;
                break;
            }
        var seen = new List<DrawnPicture>();
        var view = View;
        for (var i = from; i < drawn.Count; i++)
        {
            var p = drawn[i];
            if (p.Visible && p.Alpha > Faint && p.Shown.xMax > view.xMin && p.Shown.xMin < view.xMax && p.Shown.yMax > view.yMin && p.Shown.yMin < view.yMax) seen.Add(p);
        }
        return seen;
    }

    static bool CoversView(DrawnPicture p) =>
        p.Kind == DrawKind.Sprite && p.Alpha >= 0.99f && p.Visible
        && p.Shown.xMin <= 2f && p.Shown.yMin <= 2f && p.Shown.xMax >= Screen.width - 2f && p.Shown.yMax >= Screen.height - 2f;

    /// <summary>A hint hand or arrow: its art's file name starts with "hint-".</summary>
    public static bool IsHint(DrawnPicture p) => p.Sprite?.ArtPath is { } art && System.IO.Path.GetFileName(art).StartsWith("hint-", System.StringComparison.Ordinal);

    /// <summary>Whether the object breathes in and out to be used: its animator plays the kit's idle or breathe clip.</summary>
    public static bool IsPulsing(GameObject go)
    {
        var animator = go.GetComponent<Animator>();
        if (animator == null || !animator.isActiveAndEnabled || animator.speed <= 0f) return false;
        var state = animator.GetCurrentAnimatorStateInfo(0);
        return state.IsName("idle") || state.IsName("Breathe");
    }

    /// <summary>Where the hint points: the hand's fingertip, the arrow's tip, else its centre.</summary>
    public static Vector2 TipOf(DrawnPicture hint)
    {
        var name = System.IO.Path.GetFileName(hint.Sprite!.ArtPath!);
        return hint.PointAt(name switch
        {
            "hint-hand" => new Vector2(0.45f, 0.61f),
            "hint-arrow" => new Vector2(0.5f, 0.05f),
            _ => new Vector2(0.5f, 0.5f),
        });
    }

    /// <summary>Whether the object or one of its parents carries the mark for pictures meant to cross the view's edge.</summary>
    public static bool MayCrossEdge(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<CrossesViewEdge>() != null) return true;
        return false;
    }

    public static bool Under(DrawnPicture p, GameObject? go) => go != null && p.Owner.transform.IsChildOf(go.transform);

    public static string PathOf(GameObject go)
    {
        var path = go.name;
        for (var t = go.transform.parent; t != null; t = t.parent) path = t.gameObject.name + "/" + path;
        return path;
    }

    public static Rect Union(Rect a, Rect b)
    {
        var x0 = System.MathF.Min(a.xMin, b.xMin);
        var y0 = System.MathF.Min(a.yMin, b.yMin);
        return new Rect(x0, y0, System.MathF.Max(a.xMax, b.xMax) - x0, System.MathF.Max(a.yMax, b.yMax) - y0);
    }

    public static Rect InView(Rect r)
    {
        var x0 = System.MathF.Max(r.xMin, 0f);
        var y0 = System.MathF.Max(r.yMin, 0f);
        return new Rect(x0, y0, System.MathF.Max(0f, System.MathF.Min(r.xMax, Screen.width) - x0), System.MathF.Max(0f, System.MathF.Min(r.yMax, Screen.height) - y0));
    }

    public static Rect Grown(Rect r, float dx, float dy) => new(r.x - dx, r.y - dy, r.width + 2 * dx, r.height + 2 * dy);

    public static string Show(Rect r) => $"({r.xMin:0},{r.yMin:0})-({r.xMax:0},{r.yMax:0})";

    public static string Show(Vector2 p) => $"({p.x:0},{p.y:0})";
}
