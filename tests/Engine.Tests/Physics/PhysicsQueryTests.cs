/*
 * Checks point, circle and ray queries against shapes placed by hand. Most tests query without
 * stepping first, which shows that queries use the current transforms and sizes rather than the
 * state left by the last step. Where several shapes hold a point, the one created first comes
 * first, so the order of the Box and Object calls is part of the expected result. Expected hits
 * follow from the default sizes: a box one unit wide and a circle of radius 0.5.
 */
using System;
using Xunit;
using static KitchenPlay.Engine.Tests.PhysicsFixture;

namespace KitchenPlay.Engine.Tests;

public class PhysicsQueryTests
{
    /// <summary>
    /// Five shapes must be left out: one disabled, one inactive, one on a body that is not
    /// simulated, one destroyed and one out of reach. The trigger spans x from 0 to 1, so it holds
    /// the point.
    /// </summary>
    [Fact]
    public void OverlapPointAll_FindsEveryLiveShapeUnderThePoint_InCreationOrder()
    {
        using var game = Start();
        var big = Box("big", 0, 0, 4, 4);
        var trigger = Box("trigger", 0.5f, 0, trigger: true);
        var off = Box("off", 0, 0);
        off.enabled = false;
        Box("inactive", 0, 0).gameObject.SetActive(false);
        Body(Box("unsimulated", 0, 0)).simulated = false;
        var doomed = Box("doomed", 0, 0);
        EngineObject.DestroyImmediate(doomed.gameObject);
        Box("elsewhere", 5, 0);
        var circle = Object("circle", 0.2f, 0.2f).AddComponent<CircleCollider2D>();

        Assert.Equal(new Collider2D[] { big, trigger, circle }, Physics2D.OverlapPointAll(new Vector2(0.1f, 0.1f)));
        Assert.Same(big, Physics2D.OverlapPoint(new Vector2(0.1f, 0.1f)));
        var buffer = new Collider2D[2];
        // Three shapes match but the buffer has room for two; the result is the number written,
        // not the number found.
        Assert.Equal(2, Physics2D.OverlapPointNonAlloc(new Vector2(0.1f, 0.1f), buffer));
        Assert.Empty(Physics2D.OverlapPointAll(new Vector2(10, 10)));

        Physics2D.queriesHitTriggers = false;
        Assert.Equal(new Collider2D[] { big, circle }, Physics2D.OverlapPointAll(new Vector2(0.1f, 0.1f)));
    }

    /// <summary>A shape that stood still for frames (not rebuilt meanwhile) follows the next change around it.</summary>
    [Theory]
    [InlineData("its parent moves", 5f, 0f, true)]
    [InlineData("its parent turns a quarter", 0f, 0.9f, true)]
    [InlineData("its size changes", 1.2f, 0f, true)]
    [InlineData("a body that is not simulated is put on its parent", 0.5f, 0f, false)]
    [InlineData("it moves under a body that is not simulated", 0.5f, 0f, false)]
    [InlineData("the body that held it off is destroyed", 0.5f, 0f, true)]
    public void AStillShape_FollowsTheNextChange(string change, float x, float y, bool found)
    {
        // The box starts over x from 0 to 1. Moving the parent by 4.5 brings it to 4.5 to 5.5; a
        // quarter turn stands it over y from 0 to 1, so 0.9 comes within reach; a width of 2.5
        // stretches it to 1.75.
        using var game = Start();
        var parent = Object("parent", 0, 0);
        var box = Box("box", 0.5f, 0, parent: parent.transform);
        var other = Object("other", 0, 0);
        var held = Body(other.transform, RigidbodyType2D.Static);
        if (change == "the body that held it off is destroyed")
        {
            // Keeping the world position leaves the box where it was, so only the body that is not
            // simulated hides it, until that body is destroyed.
            box.transform.SetParent(other.transform, true);
            held.simulated = false;
        }
        // These steps let the shape settle as unchanged, so a stale cached outline would be caught
        // by the checks below.
        game.Step(3);
        switch (change)
        {
            case "its parent moves": parent.transform.position = new Vector3(4.5f, 0, 0); break;
            case "its parent turns a quarter": parent.transform.localEulerAngles = new Vector3(0, 0, 90); break;
            case "its size changes": box.size = new Vector2(2.5f, 1); break;
            case "a body that is not simulated is put on its parent": Body(parent.transform, RigidbodyType2D.Static).simulated = false; break;
            case "it moves under a body that is not simulated":
                held.simulated = false;
                box.transform.SetParent(other.transform, true);
                break;
            case "the body that held it off is destroyed": EngineObject.DestroyImmediate(held); break;
        }
        // Asked once before and once after a step, since the change has to be seen on both paths.
        Assert.Equal(found, box.OverlapPoint(new Vector2(x, y)));
        game.Step();
        Assert.Equal(found, box.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void Queries_SeeShapesWhereTheyAreNow_NotWhereTheLastStepLeftThem()
    {
        using var game = Start();
        var box = Box("box", 0, 0);
        game.Step();
        box.transform.position = new Vector3(3, 0, 0);
        Assert.Null(Physics2D.OverlapPoint(Vector2.zero));
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(3, 0)));
        // Grown to 8 units around x = 3, the box reaches from -1 to 7 and covers the origin again,
        // without a step.
        box.size = new Vector2(8, 1);
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(0, 0)));
    }

    [Fact]
    public void LayerMask_LimitsTheQuery()
    {
        using var game = Start();
        var a = Box("a", 0, 0);
        var b = Box("b", 0, 0);
        b.gameObject.layer = 5;
        // The mask has one bit per layer: 1 << 5 picks layer 5 only, and the mask 1 below picks
        // layer 0, where new objects start.
        Assert.Equal(new Collider2D[] { b }, Physics2D.OverlapPointAll(Vector2.zero, 1 << 5));
        Assert.Same(a, Physics2D.OverlapPoint(Vector2.zero, 1));
    }

    /// <summary>
    /// From the origin, the ball's edge is 0.4 away and the box beside it 0.55. So 0.45 reaches the
    /// ball, 0.6 reaches both, and 0 works as a point query that finds only the box around the
    /// origin.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 2)]
    [InlineData(0.6f, 3)]
    [InlineData(0f, 1)]
    public void OverlapCircleAll_FindsTheShapesTheCircleReaches(float radius, int count)
    {
        using var game = Start();
        Box("under", 0, 0);
        Object("ball", 0.8f, 0).AddComponent<CircleCollider2D>().radius = 0.4f;
        Box("beside", -1.05f, 0);
        Box("far", 0, 5);
        Assert.Equal(count, Physics2D.OverlapCircleAll(Vector2.zero, radius).Length);
    }

    [Fact]
    public void Raycast_HitsTheNearestShape_WithPointNormalAndDistance()
    {
        using var game = Start();
        var near = Box("near", 3, 0, 1, 2);
        Object("far", 6, 0).AddComponent<CircleCollider2D>();
        var hit = Physics2D.Raycast(Vector2.zero, Vector2.right, 10);
        Assert.True(hit);
        Assert.Same(near, hit.collider);
        Assert.Equal(2.5f, hit.distance, 4);
        Assert.Equal(new Vector2(2.5f, 0), hit.point);
        Assert.Equal(Vector2.left, hit.normal);
        // Fraction is the distance over the ray's length: 2.5 / 10.
        Assert.Equal(0.25f, hit.fraction, 4);

        var round = Physics2D.Raycast(new Vector2(6, 3), Vector2.down);
        Assert.Equal("far", round.collider!.name);
        Assert.Equal(2.5f, round.distance, 4);
        Assert.Equal(Vector2.up, round.normal);

        // A length of 2 ends short of the box's face at 2.5.
        Assert.False(Physics2D.Raycast(Vector2.zero, Vector2.right, 2));
        Assert.False(Physics2D.Raycast(Vector2.zero, Vector2.left));
        // The start lies inside the box, which reaches up to y = 1, so the hit is at distance 0.
        Assert.Equal(0f, Physics2D.Raycast(new Vector2(3, 0.5f), Vector2.up).distance);
    }

    // A box from x 2.5 to 3.5 and a circle of radius 0.5 at the origin, made in that order.
    [Theory]
    [InlineData(0.1f, 0.1f, 0f, 0f, 10f, "circle", 0f)]
    [InlineData(3f, 0f, 0f, 0f, 10f, "box", 0f)]
    [InlineData(1f, 1f, 0f, 0f, 10f, "", 0f)]
    [InlineData(3f, 0f, 1f, 0f, 0f, "box", 0f)]
    [InlineData(1f, 0f, 1f, 0f, 0f, "", 0f)]
    [InlineData(1f, 0f, 1e-7f, 0f, 10f, "box", 1.5f)]
    [InlineData(1f, 0f, 1e30f, 0f, 10f, "box", 1.5f)]
    [InlineData(1f, 0f, float.NaN, 0f, 10f, "", 0f)]
    [InlineData(float.NaN, 0f, 1f, 0f, 10f, "", 0f)]
    [InlineData(1f, 0f, float.PositiveInfinity, 0f, 10f, "", 0f)]
    [InlineData(1f, 0f, 1f, 0f, float.NaN, "", 0f)]
    [InlineData(1f, 0f, 1f, 0f, -1f, "", 0f)]
    public void Raycast_OfLengthZeroIsAPointQuery_AndDegenerateRaysHitNothingFalsely(
        float ox, float oy, float dx, float dy, float distance, string expected, float at)
    {
        using var game = Start();
        Box("box", 3, 0);
        Object("circle", 0, 0).AddComponent<CircleCollider2D>();
        var origin = new Vector2(ox, oy);
        // A zero direction or a zero length asks only about the origin. Otherwise the direction is
        // brought to unit length, so 1e-7 and 1e30 both hit the box at 2.5 - 1 = 1.5. NaN, an
        // infinite direction or a negative length must give no hit.
        var hit = Physics2D.Raycast(origin, new Vector2(dx, dy), distance);
        Assert.Equal(expected, hit.collider?.name ?? "");
        if (expected.Length == 0) return;
        Assert.Equal(at, hit.distance, 5);
        // The rows with a distance above zero all point right, so this formula holds for them, and
        // for point hits it is the origin itself.
        Assert.Equal(origin + Vector2.right * at, hit.point);
        if (at == 0f) Assert.Equal(0f, hit.fraction);
    }

    /// <summary>
    /// Both boxes hold the point, so creation order decides until the plate is disabled. A hit
    /// normal faces against the ray, and with no direction it stays zero.
    /// </summary>
    [Fact]
    public void PointQuery_FindsTheFirstShapeThatHoldsThePoint_WithNoNormalToOppose()
    {
        using var game = Start();
        var plate = Box("plate", 0, 0, 4, 4);
        var burger = Box("Burger", 0, 0);
        var hit = Physics2D.Raycast(new Vector2(0.2f, 0.2f), Vector2.zero);
        Assert.Same(plate, hit.collider);
        Assert.Equal(Vector2.zero, hit.normal);
        plate.enabled = false;
        Assert.Same(burger, Physics2D.Raycast(new Vector2(0.2f, 0.2f), Vector2.zero).collider);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(float.NaN, 0)));
    }

    [Fact]
    public void InstantiatedShape_IsItsOwnShape()
    {
        using var game = Start();
        var original = Object("piece", 0, 0).AddComponent<PolygonCollider2D>();
        original.SetPath(0, new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 1) });
        var copy = EngineObject.Instantiate(original.gameObject).GetComponent<PolygonCollider2D>()!;
        copy.transform.position = new Vector3(5, 0, 0);
        // Doubling only the copy's triangle shows whether the outline is shared: the offset (0.9,
        // 0.9) satisfies x + y ≤ 2 but not x + y ≤ 1, so it is inside the copy and outside the
        // original.
        copy.SetPath(0, new[] { new Vector2(0, 0), new Vector2(2, 0), new Vector2(0, 2) });

        Assert.True(original.OverlapPoint(new Vector2(0.2f, 0.2f)));
        Assert.False(original.OverlapPoint(new Vector2(0.9f, 0.9f)));
        Assert.True(copy.OverlapPoint(new Vector2(5.9f, 0.9f)));
        Assert.Equal(new Collider2D[] { copy }, Physics2D.OverlapPointAll(new Vector2(5.2f, 0.2f)));
        Log(copy);
        // The probe overlaps the copy at x = 5 but not the original at 0, so the log also shows
        // that contacts use the copy's own place.
        Object("probe", 5.2f, 0.2f).AddComponent<CircleCollider2D>().isTrigger = true;
        game.Step();
        Assert.Equal(new[] { "piece(Clone).TriggerEnter(probe)" }, ContactLog.Take());
    }
}
