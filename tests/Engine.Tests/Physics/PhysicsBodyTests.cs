/*
 * Drives single bodies and small stacks through a running scene and checks where they end up after
 * a set time. A test opens a scene with Start, places shapes and bodies with the fixture helpers,
 * lets time pass through Run or Step, then compares position, velocity or contact lines with
 * figures worked out by hand. Setup comes before the first step, because gravity acts as soon as
 * time runs. In the numeric asserts a whole-number third argument means decimal places, while a
 * fractional one is an absolute tolerance.
 */
using System;
using System.Collections.Generic;
using Xunit;
using static KitchenPlay.Engine.Tests.PhysicsFixture;

namespace KitchenPlay.Engine.Tests;

public class PhysicsBodyTests
{
    /// <summary>
    /// The floor's top is at 0.5 and the crate is half a unit deep below its centre, so it must
    /// rest at y = 1.
    /// </summary>
    [Fact]
    public void FallingBody_ComesToRestOnASolidFloor_WithoutJitter()
    {
        using var game = Start();
        var floor = Box("floor", 0, 0, 10, 1);
        Log(floor);
        var crate = Box("crate", 0, 3);
        var rb = Body(crate);
        game.Run(3);

        var heights = new List<float>();
        // Sampling starts after three seconds, when the crate has landed; a solver that keeps
        // pushing it out and letting it sink again would show up as a spread between these 30
        // heights.
        for (var i = 0; i < 30; i++) { game.Step(); heights.Add(rb.position.y); }
        Assert.Equal(1f, rb.position.y, 2);
        Assert.Equal(0f, rb.velocity.y, 4);
        Assert.True(heights.TrueForAll(h => MathF.Abs(h - heights[0]) < 1e-5f), "the resting crate moves");
        Assert.Equal(0f, rb.position.x, 4);
        Assert.True(crate.IsTouching(floor));
        var lines = ContactLog.Take();
        Assert.Equal("floor.CollisionEnter(crate)", lines[0]);
        // An exit line would mean the contact broke for a moment, even if the heights looked
        // steady.
        Assert.DoesNotContain("floor.CollisionExit(crate)", lines);
    }

    [Fact]
    public void LongFrames_AreSubSteppedSoAFastBodyDoesNotFallThroughAThinFloor()
    {
        using var game = Start();
        Box("floor", 0, 0, 10, 0.6f);
        var rb = Body(Box("crate", 0, 6, 0.5f, 0.5f));
        // Ticks of 0.1 s replace the harness steps on purpose. After falling about 5.4 units the
        // crate moves at roughly 10 units per second, so one undivided tick would carry it about a
        // whole unit, more than the floor's 0.6 thickness.
        for (var i = 0; i < 30; i++) Runtime.Tick(0.1f);
        // Floor top 0.3 plus half the crate's height, 0.25, gives 0.55.
        Assert.Equal(0.55, rb.position.y, 0.01);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    [InlineData(0f)]
    public void FreeFall_FollowsGravityTimesScale(float scale)
    {
        using var game = Start();
        var rb = Body(Box("piece", 0, 0));
        rb.gravityScale = scale;
        game.Run(1);
        Assert.Equal(-9.81 * scale, rb.velocity.y, 0.01);
        // Integrating in discrete steps misses the exact parabola by an amount proportional to the
        // acceleration, so the tolerance grows with the scale and is almost nil at scale 0.
        Assert.Equal(-0.5 * 9.81 * scale, rb.position.y, 0.1 * scale + 0.001);
    }

    [Theory]
    [InlineData(RigidbodyConstraints2D.FreezePositionY, 2f, 0f)]
    [InlineData(RigidbodyConstraints2D.FreezePositionX, 0f, -4.9f)]
    [InlineData(RigidbodyConstraints2D.FreezeAll, 0f, 0f)]
    [InlineData(RigidbodyConstraints2D.None, 2f, -4.9f)]
    public void Constraints_FreezeTheirAxes(RigidbodyConstraints2D constraints, float x, float y)
    {
        using var game = Start();
        var rb = Body(Box("piece", 0, 0));
        rb.constraints = constraints;
        rb.velocity = new Vector2(2, 0);
        rb.angularVelocity = 90;
        // Without angular drag the spin stays at 90 degrees per second, so one second turns the
        // body by exactly 90 unless rotation is frozen.
        rb.angularDrag = 0;
        game.Run(1);
        Assert.Equal(x, rb.position.x, 0.01);
        Assert.Equal(y, rb.position.y, 0.1);
        // FreezeAll includes the rotation flag, so testing the bit covers it along with the
        // position-only rows, which still turn.
        var turned = (constraints & RigidbodyConstraints2D.FreezeRotation) == 0;
        Assert.Equal(turned ? 90 : 0, rb.rotation, 0.01);
    }

    /// <summary>
    /// Free fall from y = 2 for two seconds ends near -17.6, so anything above -10 means the zone
    /// held the piece back.
    /// </summary>
    [Fact]
    public void Trigger_NeverStopsABody_ButReportsItsPassage()
    {
        using var game = Start();
        var zone = Box("zone", 0, 0, 10, 1, trigger: true);
        Log(zone);
        var rb = Body(Box("piece", 0, 2));
        game.Run(2);
        Assert.True(rb.position.y < -10, $"the body stopped at {rb.position.y}");
        // The journal also holds Stay lines, so it is filtered by kind; one enter and one exit
        // show that the passage counted as a single contact.
        Assert.Equal(new[] { "zone.TriggerEnter(piece)" }, ContactLog.Journal.FindAll(l => l.Contains("Enter")));
        Assert.Single(ContactLog.Journal.FindAll(l => l.Contains("Exit")));
    }

    [Fact]
    public void KinematicBody_MovesByVelocityOnly_ThroughSolidShapes()
    {
        using var game = Start();
        Box("wall", 2, 0, 1, 10);
        var rb = Body(Box("pan", 0, 0), RigidbodyType2D.Kinematic);
        rb.velocity = new Vector2(4, 0);
        game.Run(1);
        Assert.Equal(4f, rb.position.x, 1);
        Assert.Equal(0f, rb.position.y, 4);

        // MovePosition only records a target: the position read straight afterwards is still the
        // old one, and the next step performs the move. Velocity is cleared first so that it adds
        // nothing to the landing point.
        rb.MovePosition(new Vector2(-3, 1));
        Assert.Equal(4f, rb.position.x, 1);
        rb.velocity = Vector2.zero;
        game.Step();
        Assert.Equal(new Vector2(-3, 1), rb.position);
    }

    [Fact]
    public void StaticBody_NeverMoves()
    {
        using var game = Start();
        var rb = Body(Box("plate", 0, 0), RigidbodyType2D.Static);
        rb.velocity = new Vector2(3, 3);
        // Both the assigned velocity and the impulse must be dropped, since the velocity has to
        // read back as zero as well.
        rb.AddForce(new Vector2(0, 100), ForceMode2D.Impulse);
        game.Run(1);
        Assert.Equal(Vector2.zero, rb.position);
        Assert.Equal(Vector2.zero, rb.velocity);
    }

    [Fact]
    public void BodyTurnedDynamicLater_StartsToFall_AndSleepingBodyWaits()
    {
        using var game = Start();
        var rb = Body(Box("butter", 0, 0), RigidbodyType2D.Kinematic);
        game.Run(0.5f);
        Assert.Equal(0f, rb.position.y, 4);
        rb.bodyType = RigidbodyType2D.Dynamic;
        // Turning dynamic would start the fall at once; sleeping suspends it until WakeUp. The
        // last half second then covers about 1.2 units, hence the bound of -1.
        rb.Sleep();
        game.Run(0.5f);
        Assert.True(rb.IsSleeping());
        Assert.Equal(0f, rb.position.y, 4);
        rb.WakeUp();
        game.Run(0.5f);
        Assert.True(rb.position.y < -1f);
    }

    [Fact]
    public void Impulse_ChangesVelocityByItsSizeOverMass_AndDragSlowsIt()
    {
        using var game = Start();
        Physics2D.gravity = Vector2.zero;
        var rb = Body(Box("puck", 0, 0));
        rb.mass = 2;
        rb.AddForce(new Vector2(8, 0), ForceMode2D.Impulse);
        // The impulse acts at once, before any step: 8 / 2 = 4. With drag 1 the speed then decays
        // for a second towards 4 / e, about 1.47.
        Assert.Equal(4f, rb.velocity.x, 4);
        rb.drag = 1;
        game.Run(1);
        Assert.InRange(rb.velocity.x, 1.4f, 1.6f);
    }

    [Fact]
    public void UiPieces_FallUnderTheCanvas_AndSettleInAPan()
    {
        using var game = Start();
        var canvas = new GameObject("canvas", typeof(RectTransform));
        // One canvas unit is 0.01 world units, so the shapes are sized in hundreds while gravity
        // works in world units. The checks read localPosition to stay in canvas units.
        canvas.transform.localScale = new Vector3(0.01f, 0.01f, 1);
        var pan = new GameObject("pan", typeof(RectTransform));
        pan.transform.SetParent(canvas.transform, false);
        pan.transform.localPosition = new Vector3(0, -300, 0);
        pan.AddComponent<BoxCollider2D>().size = new Vector2(600, 40);
        var piece = new GameObject("piece", typeof(RectTransform));
        piece.transform.SetParent(canvas.transform, false);
        piece.transform.localPosition = new Vector3(50, 200, 0);
        piece.transform.localEulerAngles = new Vector3(0, 0, 20);
        piece.AddComponent<PolygonCollider2D>().SetPath(0, new[] { new Vector2(-30, -20), new Vector2(30, -20), new Vector2(0, 30) });
        var rb = piece.AddComponent<Rigidbody2D>();
        rb.gravityScale = 3;
        game.Run(2);

        // Lowest corner of the turned triangle is about 28 canvas units below its centre; the pan's top is at -280.
        var y = piece.transform.localPosition.y;
        // The lower bound fits a triangle lying flat, whose base is 20 units below its centre; the
        // upper one leaves room for a tilted rest.
        Assert.InRange(y, -280 + 20, -280 + 35);
        Assert.Equal(0f, rb.velocity.y, 3);
        Assert.Equal(50f, piece.transform.localPosition.x, 1);
    }

    [Fact]
    public void DynamicBodyLandingOnAnother_BothComeToRest()
    {
        using var game = Start();
        Box("floor", 0, 0, 10, 1);
        var lower = Body(Box("lower", 0, 1.5f));
        var upper = Body(Box("upper", 0.2f, 4));
        game.Run(3);
        Assert.Equal(1, lower.position.y, 0.02);
        Assert.Equal(2, upper.position.y, 0.03);
        Assert.InRange(MathF.Abs(upper.velocity.y), 0f, 0.005f);
    }

    [Fact]
    public void SleepingBodyOnAFloor_StaysAsleep_UntilAnAwakeBodyLandsOnIt()
    {
        using var game = Start();
        Box("floor", 0, 0, 10, 1);
        // Placed 0.002 into the floor, the lower box is in contact from the start, so this contact
        // alone must not wake it.
        var lower = Body(Box("lower", 0, 0.998f));
        lower.Sleep();
        var upper = Body(Box("upper", 0, 4));
        // After 0.4 s the upper box has fallen about 0.8 of the 2 units to the lower one, so
        // nothing has touched the sleeper yet.
        game.Run(0.4f);
        Assert.True(lower.IsSleeping());
        game.Run(2);
        Assert.False(lower.IsSleeping());
        Assert.Equal(2, upper.position.y, 0.03);
    }
}
