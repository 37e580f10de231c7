using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// A hint shows what takes the next input. When a step presses while hints show, it must answer one of them: the
/// pressed object, or the object it drags onto, is the one the hint belongs to (the hint is under it), takes a
/// press at the hint's tip, lies within a finger's width of the tip (what it draws or its shape), is the nearest
/// thing to the tip that takes a press, or is pictured on the card that the hint stands on.
/// </summary>
static class HintCheck
{
    /// <summary>How far from an object its hint's tip may be: about a finger's width.</summary>
    public const float Reach = 60f;

    public static List<string> Unanswered(GameHarness game, List<DrawnPicture> seen, Vector2 at, GameObject? pressed, GameObject? onto)
    {
        var hints = seen.FindAll(SeenPictures.IsHint);
        var found = new List<string>();
        if (hints.Count == 0) return found;
        foreach (var h in hints)
            if (Answers(game, seen, h, pressed) || Answers(game, seen, h, onto)) return found;
        var did = pressed == null ? $"pressed nothing at {SeenPictures.Show(at)}" : $"pressed '{SeenPictures.PathOf(pressed)}' at {SeenPictures.Show(at)}";
        if (onto != null) did += $" to drop it onto '{SeenPictures.PathOf(onto)}'";
        foreach (var h in hints)
        {
            var tip = SeenPictures.TipOf(h);
            var there = game.TopObjectAt(tip);
            found.Add($"the hint '{SeenPictures.PathOf(h.Owner)}' points at {SeenPictures.Show(tip)} ({(there == null ? "nothing takes a press there" : "over '" + SeenPictures.PathOf(there) + "'")}), but the step {did}");
        }
        return found;
    }

    static bool Answers(GameHarness game, List<DrawnPicture> seen, DrawnPicture hint, GameObject? target)
    {
        if (target == null) return false;
        if (hint.Owner.transform.IsChildOf(target.transform)) return true;
        var tip = SeenPictures.TipOf(hint);
        if (game.TopObjectAt(tip) is { } there && Related(there, target)) return true;
        foreach (var p in seen)
            if (SeenPictures.Under(p, target) && !SeenPictures.IsHint(p) && p.Kind != DrawKind.Particle && SeenPictures.Grown(p.Shown, Reach, Reach).Contains(tip)) return true;
        foreach (var shape in target.GetComponentsInChildren<Collider2D>())
            if (shape.isActiveAndEnabled && SeenPictures.Grown(game.ScreenRectOf(shape), Reach, Reach).Contains(tip)) return true;
        var nearest = NearestPressable(seen, tip);
        return (nearest != null && Related(nearest, target)) || OnACardOf(seen, hint, target);
    }

    static bool Related(GameObject a, GameObject b) => a.transform.IsChildOf(b.transform) || b.transform.IsChildOf(a.transform);

    /// <summary>
    /// Whether the hint stands on a card that pictures the target: the parent of the hint's holder, apart from the
    /// target, draws the same art as the target does.
    /// </summary>
    static bool OnACardOf(List<DrawnPicture> seen, DrawnPicture hint, GameObject target)
    {
        var card = hint.Owner.transform.parent?.parent;
        if (card == null || target.transform.IsChildOf(card)) return false;
        var arts = new HashSet<string>();
        foreach (var p in seen)
            if (SeenPictures.Under(p, target) && p.Sprite?.ArtPath is { } art) arts.Add(art);
        foreach (var p in seen)
            if (p.Owner.transform.IsChildOf(card) && !SeenPictures.IsHint(p) && p.Sprite?.ArtPath is { } art && arts.Contains(art)) return true;
        return false;
    }

    /// <summary>The object nearest to the point among those the child sees that take a press (a raycast picture or a shape).</summary>
    static GameObject? NearestPressable(List<DrawnPicture> seen, Vector2 at)
    {
        GameObject? nearest = null;
        var best = float.MaxValue;
        foreach (var p in seen)
        {
            if (p.Kind == DrawKind.Particle || SeenPictures.IsHint(p) || p.Shown.width * p.Shown.height > 0.5f * Screen.width * Screen.height) continue;
            var takes = p.Source is Image { raycastTarget: true };
            if (!takes)
                foreach (var s in p.Owner.GetComponents<Collider2D>())
                    takes |= s.isActiveAndEnabled;
            if (!takes) continue;
            var dx = System.MathF.Max(0f, System.MathF.Max(p.Shown.xMin - at.x, at.x - p.Shown.xMax));
            var dy = System.MathF.Max(0f, System.MathF.Max(p.Shown.yMin - at.y, at.y - p.Shown.yMax));
            var d = dx * dx + dy * dy;
            if (d < best)
            {
                best = d;
                nearest = p.Owner;
            }
        }
        return nearest;
    }
}
