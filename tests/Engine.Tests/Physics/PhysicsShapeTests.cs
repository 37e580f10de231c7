/*
 * Checks 2D collider shapes against geometry worked out by hand: point tests, world bounds and
 * overlaps under turn, scale, parents and canvas units. Each test starts its own game, which
 * `using` ends with the test. Point and bounds checks are asked straight after the transforms are
 * set, with no frame in between. Contact checks need an order: build the colliders, Log the one to
 * watch, Step once, then read ContactLog.Take. Many points and distances sit just to either side
 * of an edge, so a small error in the geometry turns a case over.
 */
using Xunit;
using static KitchenPlay.Engine.Tests.PhysicsFixture;

namespace KitchenPlay.Engine.Tests;

public class PhysicsShapeTests
{
    /// <summary>A shape on an object at (10, 5) with the given z turn and scale: box 2 × 1, circle r 0.5, triangle (0,0) (2,0) (0,1).</summary>
    static Collider2D Place(string kind, float turn, float sx, float sy)
    {
        var go = Object("shape", 10, 5);
        go.transform.localEulerAngles = new Vector3(0, 0, turn);
        go.transform.localScale = new Vector3(sx, sy, 1);
        switch (kind)
        {
            case "box":
                var box = go.AddComponent<BoxCollider2D>();
                box.size = new Vector2(2, 1);
                return box;
            case "circle":
                return go.AddComponent<CircleCollider2D>();
            // Any kind other than "box" and "circle" lands here, so a misspelt kind in a row would
            // test the triangle.
            default:
                var poly = go.AddComponent<PolygonCollider2D>();
                poly.SetPath(0, new[] { new Vector2(0, 0), new Vector2(2, 0), new Vector2(0, 1) });
                return poly;
        }
    }

    // Points relative to the object's place.
    [Theory]
    [InlineData("box", 0, 1, 1, 0.95f, 0.45f, true)]
    [InlineData("box", 0, 1, 1, 0.45f, 0.55f, false)]
    [InlineData("box", 90, 1, 1, 0.45f, 0.95f, true)]
    [InlineData("box", 90, 1, 1, 0.95f, 0.45f, false)]
    [InlineData("box", 0, 2, 3, 1.9f, 1.4f, true)]
    [InlineData("box", 0, 2, 3, 2.1f, 0, false)]
    [InlineData("box", 45, 1, 1, 0.6f, 0.6f, true)]
    [InlineData("box", 45, 1, 1, 0.6f, -0.6f, false)]
    [InlineData("box", 30, -1, 1, 0.8f, 0.4f, true)]
    [InlineData("circle", 0, 1, 1, 0.35f, 0.35f, true)]
    [InlineData("circle", 0, 1, 1, 0.4f, 0.4f, false)]
    [InlineData("circle", 0, 1, 3, 0, 1.45f, true)]
    [InlineData("circle", 0, 1, 3, 1.45f, 0, true)]
    [InlineData("circle", 0, 1, 3, 1.55f, 0, false)]
    [InlineData("polygon", 0, 1, 1, 0.9f, 0.5f, true)]
    [InlineData("polygon", 0, 1, 1, 1.1f, 0.5f, false)]
    [InlineData("polygon", 0, 1, 1, -0.1f, 0.5f, false)]
    [InlineData("polygon", 90, 1, 1, -0.5f, 0.9f, true)]
    [InlineData("polygon", 90, 1, 1, 0.5f, 0.9f, false)]
    [InlineData("polygon", 0, -1, 1, -0.9f, 0.5f, true)]
    [InlineData("polygon", 0, -1, 1, 0.9f, 0.5f, false)]
    [InlineData("polygon", 0, 2, 2, 1.9f, 0.9f, true)]
    public void PointInShape_FollowsTurnAndScale(string kind, float turn, float sx, float sy, float px, float py, bool inside)
    {
        // A box turned by 90 is 1 wide and 2 tall, so (0.45, 0.95) is in and (0.95, 0.45) out. At
        // 45, (0.6, 0.6) lies 0.85 along the long axis, under its half of 1, while (0.6, -0.6)
        // lies 0.85 along the short one, over 0.5. A circle takes the larger scale in both
        // directions: at (1, 3) its radius is 1.5, so (1.45, 0) is in.
        using var game = Start();
        var shape = Place(kind, turn, sx, sy);
        var p = new Vector2(10 + px, 5 + py);
        Assert.Equal(inside, shape.OverlapPoint(p));
        // The query over the whole world has to agree with the shape's own answer, inside and
        // outside.
        Assert.Equal(inside, Physics2D.OverlapPoint(p) == shape);
    }

    [Fact]
    public void Box_PlacedThroughTurnedScaledParent_AndOffset()
    {
        using var game = Start();
        var parent = Object("parent", 3, 0);
        parent.transform.localEulerAngles = new Vector3(0, 0, 90);
        parent.transform.localScale = new Vector3(2, 2, 1);
        var box = Box("child", 1, 0, 1, 0.5f, parent: parent.transform);
        box.offset = new Vector2(1, 0);
        // Local centre (2, 0) in the child → parent point (2, 0) → turned and doubled: (3, 4); extents 1 × 2 turned → 1 wide, 2 tall.
        var b = box.bounds;
        Assert.Equal(3f, b.center.x, 4);
        Assert.Equal(4f, b.center.y, 4);
        Assert.Equal(1f, b.size.x, 4);
        Assert.Equal(2f, b.size.y, 4);
        // The box spans x 2.5 to 3.5 and y 3 to 5, so the two points lie 0.1 inside and 0.1
        // outside its right edge.
        Assert.True(box.OverlapPoint(new Vector2(3.4f, 4.9f)));
        Assert.False(box.OverlapPoint(new Vector2(3.6f, 4f)));
    }

    [Fact]
    public void UiShape_IsSizedInCanvasUnits_AndPlacedInTheWorld()
    {
        using var game = Start();
        var canvas = new GameObject("canvas", typeof(RectTransform));
        canvas.transform.localScale = new Vector3(0.01f, 0.01f, 1);
        var image = new GameObject("image", typeof(RectTransform));
        // Passing false keeps the image's local scale at 1, so the canvas's 0.01 applies to it:
        // 200 × 100 units become 2 × 1 in the world.
        image.transform.SetParent(canvas.transform, false);
        ((RectTransform)image.transform).anchoredPosition = new Vector2(300, -200);
        var box = image.AddComponent<BoxCollider2D>();
        box.size = new Vector2(200, 100);

        Assert.Equal(new Vector3(3, -2, 0), box.bounds.center);
        Assert.Equal(2f, box.bounds.size.x, 4);
        Assert.True(box.OverlapPoint(new Vector2(3.95f, -1.55f)));
        Assert.False(box.OverlapPoint(new Vector2(3, -1.45f)));
    }

    [Theory]
    [InlineData("box", 45, "box", 1.15f, true)]
    [InlineData("box", 45, "box", 1.25f, false)]
    [InlineData("circle", 0, "box", 0.95f, true)]
    [InlineData("circle", 0, "box", 1.05f, false)]
    [InlineData("box", 45, "circle", 1.15f, true)]
    [InlineData("box", 45, "circle", 1.25f, false)]
    [InlineData("polygon", 0, "box", 2.45f, true)]
    [InlineData("polygon", 0, "box", 2.55f, false)]
    [InlineData("polygon", 180, "box", -2.45f, true)]
    [InlineData("polygon", 180, "box", -2.55f, false)]
    [InlineData("polygon", 180, "box", 0.55f, false)]
    public void Overlap_AlongX_UnitBoxOrCircleOnTheRight(string kind, float turn, string otherKind, float dx, bool overlap)
    {
        // The limit is the sum of both reaches along x. A unit box turned by 45 reaches half its
        // diagonal, 0.707, which with the other's 0.5 gives 1.207, between 1.15 and 1.25. Circle
        // and box meet at 1, the triangle's tip and the box at 2.5. Turned by 180 the triangle
        // lies left of its object, so a box at 0.55 misses it.
        using var game = Start();
        var a = Place(kind, turn, 1, 1);
        // Place makes the box 2 × 1; the distances in the rows are for a unit square.
        if (kind == "box") ((BoxCollider2D)a).size = Vector2.one;
        a.isTrigger = true;
        var other = Object("other", 10 + dx, 5);
        if (otherKind == "box") other.AddComponent<BoxCollider2D>();
        else other.AddComponent<CircleCollider2D>();
        Log(a);
        game.Step();
        Assert.Equal(overlap ? new[] { "shape.TriggerEnter(other)" } : new string[0], ContactLog.Take());
    }

    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(0.8f, true)]
    public void CircleBesideABoxCorner_OverlapsOnlyWithinItsRadiusOfTheCorner(float d, bool overlap)
    {
        // The corner is at (0.5, 0.5). A ball at 0.9 is 0.4 × √2 = 0.57 away, beyond its radius of
        // 0.5, although the boxes around both shapes overlap; at 0.8 it is 0.42 away and touches.
        using var game = Start();
        var box = Box("box", 0, 0, trigger: true);
        Object("ball", d, d).AddComponent<CircleCollider2D>();
        Log(box);
        game.Step();
        Assert.Equal(overlap, ContactLog.Take().Length == 1);
    }

    [Fact]
    public void ZeroScale_TouchesNothing()
    {
        using var game = Start();
        var box = Box("box", 0, 0, trigger: true);
        box.transform.localScale = Vector3.zero;
        Log(box);
        // The floor lies right on the box, so only the zero scale keeps the two from touching.
        Box("floor", 0, 0);
        game.Step();
        Assert.Empty(ContactLog.Take());
        Assert.False(box.OverlapPoint(Vector2.zero));
    }

    [Fact]
    public void ConcavePath_CollidesAsItsHull()
    {
        using var game = Start();
        var poly = Object("poly", 0, 0).AddComponent<PolygonCollider2D>();
        poly.SetPath(0, new[] { new Vector2(0, 0), new Vector2(2, 0), new Vector2(1, 0.2f), new Vector2(2, 2), new Vector2(0, 2) });
        // The path is kept as it was set, all five points, while the collision shape drops the
        // dent at (1, 0.2) and becomes the square from (0, 0) to (2, 2).
        Assert.Equal(5, poly.points.Length);
        Assert.True(poly.OverlapPoint(new Vector2(1.5f, 0.1f)));
        Assert.False(poly.OverlapPoint(new Vector2(2.1f, 1f)));
    }
}
