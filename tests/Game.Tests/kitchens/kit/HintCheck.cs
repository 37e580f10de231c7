using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// A hint shows what takes the next input. When a step presses while hints show, it must answer one of them: the
/// pressed object, or the object it drags onto, is the one the hint belongs to (the hint is under it), takes a
/// press at the hint's tip, lies within a finger's width of the tip (what it draws or its shape), or is pictured
/// on the card that the hint stands on. The pressed object is the one the press works on (a dragged prop, not the
/// part of it that the finger is on). A pulse (an object
/// breathing in and out to be used) is answered by a press on it or a drop onto it.
/// </summary>
static class HintCheck
{
    /// <summary>How far from an object its hint's tip may be: about a finger's width.</summary>
    public const float Reach = 60f;

    public static List<string> Unanswered(GameHarness game, List<DrawnPicture> seen, Vector2 at, GameObject? pressed, GameObject? onto)
    {
        var hints = seen.FindAll(SeenPictures.IsHint);
        var pulses = seen.FindAll(p => p.Kind != DrawKind.Particle && SeenPictures.IsPulsing(p.Owner));
        var found = new List<string>();
        if (hints.Count == 0 && pulses.Count == 0) return found;
        foreach (var h in hints)
            if (Answers(game, seen, h, pressed) || Answers(game, seen, h, onto)) return found;
        foreach (var p in pulses)
            if (Related(p.Owner, pressed) || Related(p.Owner, onto)) return found;
        var did = pressed == null ? $"pressed nothing at {SeenPictures.Show(at)}" : $"pressed '{SeenPictures.PathOf(pressed)}' at {SeenPictures.Show(at)}";
        if (onto != null) did += $" to drop it onto '{SeenPictures.PathOf(onto)}'";
        foreach (var p in pulses) found.Add($"'{SeenPictures.PathOf(p.Owner)}' pulses at {SeenPictures.Show(p.Bounds.center)}, but the step {did}");
        foreach (var h in hints)
        {
            var tip = SeenPictures.TipOf(h);
            var there = game.TopObjectAt(tip);
            var by = StandsBy(seen, h, pressed) ?? StandsBy(seen, h, onto);
            found.Add($"the hint '{SeenPictures.PathOf(h.Owner)}' points at {SeenPictures.Show(tip)} ({(there == null ? "nothing takes a press there" : "over '" + SeenPictures.PathOf(there) + "'")}), but the step {did}"
                + (by == null ? "" : $" (the hint stands by '{SeenPictures.PathOf(by)}' but points away from it)"));
        }
        return found;
    }

    static bool Related(GameObject a, GameObject? b) => b != null && (a.transform.IsChildOf(b.transform) || b.transform.IsChildOf(a.transform));

    static bool Answers(GameHarness game, List<DrawnPicture> seen, DrawnPicture hint, GameObject? target)
    {
        if (target == null) return false;
        if (hint.Owner.transform.IsChildOf(target.transform)) return true;
        var tip = SeenPictures.TipOf(hint);
        if (game.TopObjectAt(tip) is { } there && (there.transform.IsChildOf(target.transform) || target.transform.IsChildOf(there.transform))) return true;
        foreach (var p in seen)
            if (OfTheBody(p, target, withChildren: true) && SeenPictures.Grown(p.Shown, Reach, Reach).Contains(tip)) return true;
        foreach (var shape in target.GetComponentsInChildren<Collider2D>())
            if (shape.isActiveAndEnabled && SeenPictures.Grown(game.ScreenRectOf(shape), Reach, Reach).Contains(tip)) return true;
        return OnACardOf(seen, hint, target);
    }

    /// <summary>The target, when the hint's own picture lies within a finger's width of what it draws.</summary>
    static GameObject? StandsBy(List<DrawnPicture> seen, DrawnPicture hint, GameObject? target)
    {
        if (target == null) return null;
        var near = SeenPictures.Grown(hint.Shown, Reach, Reach);
        foreach (var p in seen)
            if (OfTheBody(p, target, withChildren: true) && Overlap(near, p.Shown)) return target;
        return null;
    }

    static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    /// <summary>Whether the picture is drawn by the target (or, with its children, by a part of it); hints, particles and backdrops are not.</summary>
    static bool OfTheBody(DrawnPicture p, GameObject target, bool withChildren)
    {
        if (SeenPictures.IsHint(p) || p.Kind == DrawKind.Particle || p.Shown.width * p.Shown.height > 0.5f * Screen.width * Screen.height) return false;
        return p.Owner == target || (withChildren && SeenPictures.Under(p, target));
    }

    /// <summary>
    /// Whether the hint stands on a card that pictures the target: the parent of the hint's holder, apart from the
    /// target, draws the art that the target itself draws.
    /// </summary>
    static bool OnACardOf(List<DrawnPicture> seen, DrawnPicture hint, GameObject target)
    {
        var card = hint.Owner.transform.parent?.parent;
        if (card == null || target.transform.IsChildOf(card)) return false;
        var arts = new HashSet<string>();
        foreach (var p in seen)
            if (OfTheBody(p, target, withChildren: false) && p.Sprite?.ArtPath is { } art) arts.Add(art);
        foreach (var p in seen)
            if (p.Owner.transform.IsChildOf(card) && !SeenPictures.IsHint(p) && p.Sprite?.ArtPath is { } art && arts.Contains(art)) return true;
        return false;
    }
}
