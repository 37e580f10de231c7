using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// Nothing is left cut off at the edge or in front of the next step. When the child acts again after a step, no
/// picture it sees lies partly inside the view and partly outside it (beyond a few pixels of its art's border),
/// unless it carries <see cref="CrossesViewEdge"/>; one still on its way (it or a parent is tweening) is passed.
/// And at a press, no picture stays drawn over the pressed object at the pressed point, other than hints and effects.
/// </summary>
static class EdgeCheck
{
    /// <summary>How far a picture may stick out: pixels, and a share of its size, whichever is more.</summary>
    const float Slack = 4f, SlackShare = 0.04f;

    public static List<string> CutOff(List<DrawnPicture> seen)
    {
        var cut = new List<GameObject>();
        var found = new List<string>();
        foreach (var p in seen)
        {
            if (p.Kind == DrawKind.Particle || SeenPictures.MayCrossEdge(p.Owner) || OnItsWay(p.Owner)) continue;
            var sides = Outside(Body(p));
            if (sides.Length == 0 || cut.Exists(c => p.Owner.transform.IsChildOf(c.transform))) continue;
            cut.Add(p.Owner);
            found.Add($"'{SeenPictures.PathOf(p.Owner)}' is cut off at the {sides} edge: it shows at {SeenPictures.Show(Body(p))} in a view of {Screen.width}x{Screen.height}");
        }
        return found;
    }

    static bool OnItsWay(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
            if (Tweens.IsTweening(t)) return true;
        return false;
    }

    /// <summary>
    /// What the picture covers: its shown part, but of a turned picture only its own width and height about its
    /// centre (the corners of a turning glow or a tilted hint are mostly clear).
    /// </summary>
    static Rect Body(DrawnPicture p)
    {
        var w = Vector2.Distance(p.BottomLeft, p.BottomRight);
        var h = Vector2.Distance(p.BottomLeft, p.TopLeft);
        var c = p.Bounds.center;
        var own = new Rect(c.x - w / 2f, c.y - h / 2f, w, h);
        var s = p.Shown;
        var x0 = System.MathF.Max(own.xMin, s.xMin);
        var y0 = System.MathF.Max(own.yMin, s.yMin);
        return new Rect(x0, y0, System.MathF.Max(0f, System.MathF.Min(own.xMax, s.xMax) - x0), System.MathF.Max(0f, System.MathF.Min(own.yMax, s.yMax) - y0));
    }

    /// <summary>The edges the rectangle reaches past while some of it is inside the view, or "" when it is inside or wholly out.</summary>
    static string Outside(Rect r)
    {
        var view = SeenPictures.View;
        if (r.xMax <= view.xMin || r.xMin >= view.xMax || r.yMax <= view.yMin || r.yMin >= view.yMax) return "";
        float sx = System.MathF.Max(Slack, SlackShare * r.width), sy = System.MathF.Max(Slack, SlackShare * r.height);
        var sides = new List<string>();
        if (view.xMin - r.xMin > sx) sides.Add("left");
        if (r.xMax - view.xMax > sx) sides.Add("right");
        if (view.yMin - r.yMin > sy) sides.Add("bottom");
        if (r.yMax - view.yMax > sy) sides.Add("top");
        return string.Join(" and ", sides);
    }

    /// <summary>The pictures drawn over the pressed object at the pressed point: what an earlier step left in front of this one.</summary>
    public static List<string> InFront(List<DrawnPicture> seen, Vector2 at, GameObject pressed)
    {
        var found = new List<string>();
        var top = -1;
        foreach (var p in seen)
            if (SeenPictures.Under(p, pressed) && p.Kind != DrawKind.Particle && p.Shown.Contains(at)) top = p.Order;
        if (top < 0) return found;
        foreach (var p in seen)
        {
            if (p.Order <= top || p.Kind is DrawKind.Particle or DrawKind.Text || p.Alpha < 0.5f || SeenPictures.IsHint(p)) continue;
            if (!p.Shown.Contains(at) || SeenPictures.Under(p, pressed) || p.Shown.width * p.Shown.height > 0.5f * Screen.width * Screen.height) continue;
            found.Add($"'{SeenPictures.PathOf(p.Owner)}' is drawn over '{SeenPictures.PathOf(pressed)}' where the step presses it, at {SeenPictures.Show(at)}");
        }
        return found;
    }
}
