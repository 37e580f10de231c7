/*
 * Builds small transform trees in a running game, changes one thing and compares the engine's
 * answers with an independent calculation. Build makes the trees and ReadAll reads every
 * placement, so that a stale value would be there to be caught. After the change, AssertRect
 * checks sizes against FreshSize and AssertPlaced checks world points against Fresh; both helpers
 * walk the parent chain using local values only. A new kind of change needs both an InlineData
 * name and a matching switch case, since an unknown name throws.
 */
using System;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>
/// World matrices and UI rectangles are kept between reads; every change that moves or resizes something, here
/// or above, must show in the next read. Each case reads everything first (so the kept values are warm), changes
/// one thing, and compares with the placement worked out from the local values alone.
/// </summary>
public class DerivedPlacementTests
{
    sealed class Tree
    {
        public RectTransform Root = null!, Panel = null!, Item = null!, Other = null!, Cell = null!;
        public Transform Holder = null!, Leaf = null!;
    }

    /// <summary>
    /// Makes three separate trees: root &gt; panel &gt; item, other on its own, and the plain
    /// holder with leaf and cell below it. The values are uneven on purpose of coverage: offsets,
    /// partial anchors, a corner pivot and a 30 degree turn each feed a different term of the
    /// calculation.
    /// </summary>
    static Tree Build()
    {
        var t = new Tree
        {
            Root = Rect("root", null),
            Other = Rect("other", null),
            Holder = new GameObject("holder").transform,
            Leaf = new GameObject("leaf").transform,
        };
        t.Root.sizeDelta = new Vector2(800, 600);
        t.Other.sizeDelta = new Vector2(300, 100);
        t.Other.localPosition = new Vector3(-50, 20, 0);
        t.Panel = Rect("panel", t.Root);
        t.Panel.anchorMin = new Vector2(0.25f, 0);
        t.Panel.anchorMax = new Vector2(1, 0.5f);
        t.Panel.sizeDelta = new Vector2(-20, 10);
        t.Panel.anchoredPosition = new Vector2(15, -5);
        t.Item = Rect("item", t.Panel);
        // Both anchors sit on the parent's top right corner, so the item's size ignores the
        // parent's size while its position follows that corner.
        t.Item.anchorMin = t.Item.anchorMax = new Vector2(1, 1);
        t.Item.pivot = new Vector2(1, 1);
        t.Item.anchoredPosition = new Vector2(-10, -10);
        t.Holder.localPosition = new Vector3(2, 1, 0);
        t.Holder.localEulerAngles = new Vector3(0, 0, 30);
        t.Leaf.SetParent(t.Holder, false);
        t.Leaf.localPosition = new Vector3(1, 0, 0);
        // A stretched UI rectangle under a plain object: of no size until its parent becomes a UI object.
        t.Cell = Rect("cell", t.Holder);
        t.Cell.anchorMin = Vector2.zero;
        t.Cell.anchorMax = Vector2.one;
        return t;
    }

    static RectTransform Rect(string name, Transform? parent)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        if (parent != null) rt.SetParent(parent, false);
        return rt;
    }

    [Theory]
    [InlineData("move the root")]
    [InlineData("turn the root")]
    [InlineData("scale the root")]
    [InlineData("resize the root")]
    [InlineData("change the panel's anchors")]
    [InlineData("change the panel's pivot")]
    [InlineData("stretch the panel")]
    [InlineData("move the panel under the other root")]
    [InlineData("move the panel under the other root, keeping the local place")]
    [InlineData("move the holder under the panel's item")]
    [InlineData("turn the holder")]
    [InlineData("reorder the root's children")]
    [InlineData("make the holder a UI object")]
    [InlineData("tween the root a little every frame")]
    public void EveryChange_ShowsInTheNextRead(string change)
    {
        using var game = GameHarness.Start(Scenes.Make("derived-placement", () => { }));
        var t = Build();
        // Without this read nothing would have been computed before the change, and a missed
        // update could go unnoticed.
        ReadAll(t);
        switch (change)
        {
            case "move the root": t.Root.localPosition = new Vector3(30, -40, 0); break;
            case "turn the root": t.Root.localEulerAngles = new Vector3(0, 0, 45); break;
            case "scale the root": t.Root.localScale = new Vector3(2, 0.5f, 1); break;
            case "resize the root": t.Root.sizeDelta = new Vector2(1000, 300); break;
            case "change the panel's anchors": t.Panel.anchorMin = new Vector2(0, 0.5f); break;
            case "change the panel's pivot": t.Panel.pivot = new Vector2(0, 1); break;
            case "stretch the panel": t.Panel.Stretch(); break;
            // Passing true may rewrite the panel's local values. The check reads them afterwards,
            // so it proves that local and world values agree, not that the panel stayed in place.
            case "move the panel under the other root": t.Panel.SetParent(t.Other, true); break;
            case "move the panel under the other root, keeping the local place": t.Panel.SetParent(t.Other, false); break;
            case "move the holder under the panel's item": t.Holder.SetParent(t.Item, false); break;
            case "turn the holder": t.Holder.Rotate(0, 0, 60); break;
            case "reorder the root's children": t.Item.SetParent(t.Root, false); t.Item.SetAsFirstSibling(); break;
            // The new component takes over as the object's transform, so the tree must hold the
            // new reference. The cell then has a UI parent and its stretched anchors start to
            // count.
            case "make the holder a UI object": t.Holder = t.Holder.gameObject.AddComponent<RectTransform>(); break;
            case "tween the root a little every frame":
                for (var i = 0; i < 5; i++)
                {
                    t.Root.localPosition += new Vector3(3, 1, 0);
                    // Reading after each move makes the next one start from freshly kept values
                    // again.
                    ReadAll(t);
                }
                break;
            default: throw new ArgumentException(change);
        }
        foreach (var rt in new[] { t.Root, t.Panel, t.Item, t.Other, t.Cell }) AssertRect(rt);
        foreach (var tr in new Transform[] { t.Root, t.Panel, t.Item, t.Other, t.Holder, t.Leaf, t.Cell }) AssertPlaced(tr);
    }

    [Fact]
    public void ACornerChild_KeepsItsAnchoredPosition_WhenItsParentResizesTwice()
    {
        using var game = GameHarness.Start(Scenes.Make("derived-placement-2", () => { }));
        var t = Build();
        ReadAll(t);
        t.Root.sizeDelta = new Vector2(1000, 300);
        ReadAll(t);
        // Nothing is read between this second resize and the assertions, so they meet whatever the
        // resize itself left behind.
        t.Root.sizeDelta = new Vector2(500, 900);
        Assert.Equal(-10f, t.Item.anchoredPosition.x, 3);
        Assert.Equal(-10f, t.Item.anchoredPosition.y, 3);
        AssertPlaced(t.Item);
        AssertRect(t.Item);
    }

    /// <summary>
    /// The getters are called only for their effect of computing the values; the results are
    /// discarded.
    /// </summary>
    static void ReadAll(Tree t)
    {
        foreach (var tr in new Transform[] { t.Root, t.Panel, t.Item, t.Other, t.Holder, t.Leaf, t.Cell })
        {
            _ = tr.position;
            if (tr is RectTransform rt) _ = rt.rect;
        }
    }

    /// <summary>The world point of the local origin and of (1, 1), worked out from the local values alone.</summary>
    static void AssertPlaced(Transform t)
    {
        // The origin alone would show only a wrong translation; (1, 1) also reveals a wrong scale
        // or rotation.
        foreach (var local in new[] { Vector2.zero, Vector2.one })
        {
            var expected = Fresh(t, local);
            var actual = t.TransformPoint(new Vector3(local.x, local.y, 0));
            Assert.True(MathF.Abs(expected.x - actual.x) < 1e-3f && MathF.Abs(expected.y - actual.y) < 1e-3f,
                $"{t.name}: {local} should be at {expected}, is at {actual}");
        }
    }

    /// <summary>
    /// Carries a point from local to world space by applying scale, then the z rotation, then the
    /// position, at each level up to the root. Only x, y and turns about z are handled, which is
    /// enough for these trees. For the leaf's origin: (0, 0) becomes (1, 0) in the holder, which
    /// turned by 30 degrees and moved by (2, 1) gives about (2.866, 1.5).
    /// </summary>
    static Vector2 Fresh(Transform t, Vector2 p)
    {
        for (var cur = t; cur != null; cur = cur.parent)
        {
            var s = cur.localScale;
            var r = cur.localEulerAngles.z * MathF.PI / 180f;
            var x = p.x * s.x;
            var y = p.y * s.y;
            p = new Vector2(x * MathF.Cos(r) - y * MathF.Sin(r) + cur.localPosition.x, x * MathF.Sin(r) + y * MathF.Cos(r) + cur.localPosition.y);
        }
        return p;
    }

    static void AssertRect(RectTransform rt)
    {
        var (w, h) = FreshSize(rt);
        var r = rt.rect;
        Assert.True(MathF.Abs(r.width - w) < 1e-3f && MathF.Abs(r.height - h) < 1e-3f, $"{rt.name}: should be {w} × {h}, is {r}");
        // A rectangle is measured from its pivot, so its corner is at minus pivot times size: a
        // pivot of 0.5 and a width of 580 give -290.
        Assert.Equal(-rt.pivot.x * w, r.x, 3);
        Assert.Equal(-rt.pivot.y * h, r.y, 3);
    }

    /// <summary>
    /// Size is sizeDelta plus the anchors' span times the parent's size, with a plain or missing
    /// parent counting as 0 by 0. For the panel as built: 800 × 0.75 - 20 = 580 wide and 600 × 0.5
    /// + 10 = 310 high.
    /// </summary>
    static (float W, float H) FreshSize(RectTransform rt)
    {
        var (pw, ph) = rt.parent is RectTransform p ? FreshSize(p) : (0f, 0f);
        return (rt.sizeDelta.x + (rt.anchorMax.x - rt.anchorMin.x) * pw, rt.sizeDelta.y + (rt.anchorMax.y - rt.anchorMin.y) * ph);
    }
}
