/*
 * Drops triangular pieces into a pan with leaning walls and slides a crate along a floor, to check
 * that contact and friction bring bodies to a full stop. Pan and Piece build the shapes, and the
 * tests run the scene long enough for everything to settle before comparing positions with the
 * geometry. The pan has no body, so it stays put while the pieces move.
 */
using System;
using Xunit;
using static KitchenPlay.Engine.Tests.PhysicsFixture;

namespace KitchenPlay.Engine.Tests;

/// <summary>A pan built from convex parts on one object: a floor box and two walls leaning outwards.</summary>
public class PhysicsCatcherTests
{
    /// <summary>
    /// The floor's top is at y = 0.2. The inner wall faces run from x = 1.1 at y = -0.2 to 2.1 at y
    /// = 1.5, so they meet the floor's top at about 1.1 + 0.4 / 1.7 = 1.335, which is where the
    /// tests' limit of 1.35 comes from.
    /// </summary>
    static BoxCollider2D Pan()
    {
        var pan = Object("pan", 0, 0);
        var floor = pan.AddComponent<BoxCollider2D>();
        floor.size = new Vector2(3, 0.4f);
        pan.AddComponent<PolygonCollider2D>().SetPath(0, new[] { new Vector2(-1.5f, -0.2f), new Vector2(-1.1f, -0.2f), new Vector2(-2.1f, 1.5f), new Vector2(-2.5f, 1.5f) });
        pan.AddComponent<PolygonCollider2D>().SetPath(0, new[] { new Vector2(1.5f, -0.2f), new Vector2(2.5f, 1.5f), new Vector2(2.1f, 1.5f), new Vector2(1.1f, -0.2f) });
        Log(floor);
        return floor;
    }

    static Rigidbody2D Piece(string name, float x, float y)
    {
        var piece = Object(name, x, y);
        piece.AddComponent<PolygonCollider2D>().SetPath(0, new[] { new Vector2(-0.15f, -0.1f), new Vector2(0.15f, -0.1f), new Vector2(0, 0.15f) });
        var rb = piece.AddComponent<Rigidbody2D>();
        rb.gravityScale = 3;
        return rb;
    }

    /// <summary>
    /// At 0 the piece falls straight onto the floor, at -1.8 and 1.9 it meets a sloping wall, and
    /// at -1.2 its corner just grazes the foot of one.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1.8f)]
    [InlineData(1.9f)]
    [InlineData(-1.2f)]
    public void PieceDroppedOverThePan_SlidesOffAWall_AndComesToRestOnItsFloor(float x)
    {
        using var game = Start();
        var floor = Pan();
        var rb = Piece("piece", x, 4);
        game.Run(2.8f);

        Assert.InRange(rb.position.x, -1.35f, 1.35f);
        // The triangle's base is 0.1 below its origin, so lying flat on the floor puts it at 0.2 +
        // 0.1.
        Assert.Equal(0.3f, rb.position.y, 0.01);
        Assert.Equal(0f, rb.velocity.magnitude, 3);
        Assert.True(floor.IsTouching(rb.GetComponent<Collider2D>()!));
        Assert.Contains("pan.CollisionEnter(piece)", ContactLog.Journal);
    }

    [Fact]
    public void SeveralPieces_FallingTogether_AllStayInThePan()
    {
        using var game = Start();
        Pan();
        var pieces = new Rigidbody2D[7];
        // Neighbours start 0.6 apart and a piece is 0.3 wide, so none overlap at the start.
        for (var i = 0; i < pieces.Length; i++) pieces[i] = Piece("piece" + i, -1.8f + i * 0.6f, 3 + i * 0.3f);
        game.Run(2.8f);
        foreach (var rb in pieces)
        {
            Assert.InRange(rb.position.x, -1.35f, 1.35f);
            // A piece lying on top of another sits near 0.3 + 0.25 = 0.55, so the upper limit
            // allows one layer of stacking.
            Assert.InRange(rb.position.y, 0.29f, 0.6f);
            Assert.Equal(0f, rb.velocity.magnitude, 3);
        }
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(6f)]
    public void BodySlidingAlongAFloor_StopsAfterTheDistanceItsFrictionAllows(float speed)
    {
        using var game = Start();
        Box("floor", 0, 0, 40, 1);
        var rb = Body(Box("crate", 0, 1));
        game.Step();
        rb.velocity = new Vector2(speed, 0);
        game.Run(3);

        // Stopping distance is v² / (2 · friction · gravity), with 0.4 as the friction expected of
        // shapes that set none: about 1.15 units for speed 3 and 4.59 for speed 6, reached within
        // about 1.5 s.
        var expected = speed * speed / (2 * 0.4f * 9.81f);
        Assert.Equal(expected, rb.position.x, 0.05 * expected);
        Assert.Equal(0f, rb.velocity.x, 4);
        Assert.Equal(1f, rb.position.y, 2);
    }
}
