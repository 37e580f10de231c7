using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// A drop lands where the picture says. When a step drags an item onto a target, the target's shapes (its own
/// enabled colliders, else its children's, else its nearest parent's) together cover the target as drawn, short
/// of a small margin on each side: the target's own picture (else those of its children), or, when it draws
/// nothing (a plain drop zone), the picture the child sees at its centre; only what lies inside the view counts. An item dropped anywhere on that picture then
/// touches the shape.
/// </summary>
static class DropCheck
{
    /// <summary>How much of the picture's border the shape may leave out: pixels, and a share of its size, whichever is more.</summary>
    public const float Margin = 12f, MarginShare = 0.2f;

    public static List<string> Uncovered(GameHarness game, List<DrawnPicture> seen, GameObject item, GameObject onto)
    {
        var found = new List<string>();
        var shapes = ShapesOf(onto);
        if (shapes.Count == 0) return found;
        var picture = PictureOf(game, seen, item, onto, out var drawnBy);
        if (picture is not { } drawn) return found;
        var covered = game.ScreenRectOf(shapes[0]);
        foreach (var s in shapes) covered = SeenPictures.Union(covered, game.ScreenRectOf(s));
        var reach = SeenPictures.Grown(covered, System.MathF.Max(Margin, MarginShare * drawn.width), System.MathF.Max(Margin, MarginShare * drawn.height));
        var sides = new List<string>();
        if (drawn.xMin < reach.xMin) sides.Add($"left by {reach.xMin - drawn.xMin:0}");
        if (drawn.xMax > reach.xMax) sides.Add($"right by {drawn.xMax - reach.xMax:0}");
        if (drawn.yMin < reach.yMin) sides.Add($"bottom by {reach.yMin - drawn.yMin:0}");
        if (drawn.yMax > reach.yMax) sides.Add($"top by {drawn.yMax - reach.yMax:0}");
        if (sides.Count > 0)
            found.Add($"dropping '{SeenPictures.PathOf(item)}' onto '{SeenPictures.PathOf(onto)}': its shape {SeenPictures.Show(covered)} falls short of the picture of '{drawnBy}' {SeenPictures.Show(drawn)} at the {string.Join(", ", sides)} px");
        return found;
    }

    static List<Collider2D> ShapesOf(GameObject onto)
    {
        var own = new List<Collider2D>();
        foreach (var s in onto.GetComponents<Collider2D>())
            if (s.isActiveAndEnabled) own.Add(s);
        if (own.Count > 0) return own;
        foreach (var s in onto.GetComponentsInChildren<Collider2D>())
            if (s.isActiveAndEnabled) own.Add(s);
        if (own.Count > 0) return own;
        for (var t = onto.transform.parent; t != null; t = t.parent)
        {
            foreach (var s in t.gameObject.GetComponents<Collider2D>())
                if (s.isActiveAndEnabled) own.Add(s);
            if (own.Count > 0) break;
        }
        return own;
    }

    static Rect? PictureOf(GameHarness game, List<DrawnPicture> seen, GameObject item, GameObject onto, out string drawnBy)
    {
        drawnBy = SeenPictures.PathOf(onto);
        Rect? own = null, all = null;
        foreach (var p in seen)
        {
            if (!Counts(p, item) || !SeenPictures.Under(p, onto)) continue;
            var shown = SeenPictures.InView(p.Shown);
            all = all is { } a ? SeenPictures.Union(a, shown) : shown;
            if (p.Owner == onto) own = own is { } o ? SeenPictures.Union(o, shown) : shown;
        }
        if ((own ?? all) is { } drawn) return drawn;
        var at = game.ScreenPositionOf(onto);
        for (var i = seen.Count - 1; i >= 0; i--)
        {
            var p = seen[i];
            if (!Counts(p, item) || !p.Shown.Contains(at) || p.Shown.width * p.Shown.height > 0.5f * Screen.width * Screen.height) continue;
            drawnBy = SeenPictures.PathOf(p.Owner);
            return SeenPictures.InView(p.Shown);
        }
        return null;
    }

    static bool Counts(DrawnPicture p, GameObject item) =>
        p.Kind is DrawKind.Sprite or DrawKind.Filled && !SeenPictures.IsHint(p) && !SeenPictures.Under(p, item);
}
