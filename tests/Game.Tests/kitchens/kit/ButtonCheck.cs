using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// No two buttons that are shown together cover one another. A button is shown when it is active and enabled,
/// interactable, and its own picture is seen now (drawn, not faint, not scaled away or masked off, not behind a
/// panel that covers the whole view), at rest (neither it nor a parent is tweening) and not wholly hidden under a
/// button drawn over it (a later panel's button in the same place); two such buttons overlap when their pictures
/// share more than a sliver. A button inside another (a part of it) is not counted against it.
/// </summary>
static class ButtonCheck
{
    /// <summary>Pixels of overlap each way that still count as buttons only touching.</summary>
    const float Sliver = 2f;

    /// <summary>The overlaps among the buttons shown now, each naming the two buttons and the rectangles they share.</summary>
    public static List<string> Find(GameHarness game)
    {
        var shown = Shown(game);
        var found = new List<string>();
        for (var i = 0; i < shown.Count; i++)
            for (var k = i + 1; k < shown.Count; k++)
            {
                var (a, ra) = shown[i];
                var (b, rb) = shown[k];
                if (a.transform.IsChildOf(b.transform) || b.transform.IsChildOf(a.transform) || Within(ra, rb)) continue;
                var w = System.MathF.Min(ra.xMax, rb.xMax) - System.MathF.Max(ra.xMin, rb.xMin);
                var h = System.MathF.Min(ra.yMax, rb.yMax) - System.MathF.Max(ra.yMin, rb.yMin);
                if (w <= Sliver || h <= Sliver) continue;
                found.Add($"'{SeenPictures.PathOf(a.gameObject)}' {SeenPictures.Show(ra)} overlaps '{SeenPictures.PathOf(b.gameObject)}' {SeenPictures.Show(rb)}");
            }
        return found;
    }

    /// <summary>Whether the earlier-drawn rectangle lies wholly inside the later one, which hides it.</summary>
    static bool Within(Rect under, Rect over) =>
        under.xMin >= over.xMin && under.xMax <= over.xMax && under.yMin >= over.yMin && under.yMax <= over.yMax;

    static bool Moving(Transform? t)
    {
        for (; t != null; t = t.parent)
            if (Tweens.IsTweening(t)) return true;
        return false;
    }

    /// <summary>Each shown button with the screen rectangle of its own picture, in draw order.</summary>
    static List<(Button Button, Rect Rect)> Shown(GameHarness game)
    {
        var shown = new List<(Button, Rect)>();
        foreach (var p in SeenPictures.Of(game))
        {
            if (p.Source is not Graphic graphic) continue;
            var button = p.Owner.GetComponent<Button>();
            if (button == null || !button.isActiveAndEnabled || !button.IsInteractable() || Moving(button.transform)) continue;
            var own = p.Owner.GetComponent<Graphic>() ?? button.targetGraphic;
            if (!ReferenceEquals(own, graphic)) continue;
            shown.Add((button, p.Shown));
        }
        return shown;
    }
}
