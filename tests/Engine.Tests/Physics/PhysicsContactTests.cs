/*
 * Pins down which contact callbacks are sent, to whom and in what order. Tests attach ContactLog
 * scripts, advance the scene step by step and compare the lines taken from the shared journal.
 * Take also empties the journal, so a bare call to it discards the setup's Enter lines and the
 * next assert sees only what followed. Shapes are overlapped from the start, or moved, disabled,
 * deactivated or destroyed between steps, because contacts are worked out during a step. Creation
 * order matters: it decides the order of the expected lines.
 */
using System;
using System.Linq;
using Xunit;
using static KitchenPlay.Engine.Tests.PhysicsFixture;

namespace KitchenPlay.Engine.Tests;

public class PhysicsContactTests
{
    /// <summary>
    /// Neither object has a body here, and the pair still reports, since one of the two is a
    /// trigger.
    /// </summary>
    [Fact]
    public void Trigger_EntersOnFirstStep_StaysOnEveryLaterStep_ExitsOnceWhenApart()
    {
        using var game = Start();
        var item = Box("item", 0, 0, trigger: true);
        var bowl = Box("bowl", 0.5f, 0);
        Log(item);
        Log(bowl);

        game.Step();
        Assert.Equal(new[] { "item.TriggerEnter(bowl)", "bowl.TriggerEnter(item)" }, ContactLog.Take());
        game.Step(10);
        var stays = ContactLog.Take();
        // Ten steps with two logging sides give 20 lines; the Enter must not be repeated among
        // them.
        Assert.Equal(20, stays.Length);
        Assert.All(stays, s => Assert.Contains("TriggerStay", s));

        item.transform.position = new Vector3(5, 0, 0);
        game.Step();
        Assert.Equal(new[] { "item.TriggerExit(bowl)", "bowl.TriggerExit(item)" }, ContactLog.Take());
        game.Step(3);
        // Exit is sent once, so the steps after it stay silent.
        Assert.Empty(ContactLog.Take());
        Assert.False(item.IsTouching(bowl));
    }

    /// <summary>
    /// The right edge of one box and the left edge of the other both lie at x = 0.5. An overlap of
    /// zero width must not count.
    /// </summary>
    [Fact]
    public void ShapesThatOnlyTouchAtAnEdge_DoNotOverlap()
    {
        using var game = Start();
        Log(Box("a", 0, 0, trigger: true));
        Box("b", 1, 0);
        game.Step(2);
        Assert.Empty(ContactLog.Take());
    }

    /// <summary>
    /// With sameFrame the shape goes off and on again with no step between. That must still count
    /// as a break, so a single step sends both exits and then both enters instead of a Stay.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DisabledShape_ExitsForBothSides_AndEntersAgainWhenEnabledWhileOverlapping(bool sameFrame)
    {
        using var game = Start();
        var item = Box("item", 0, 0, trigger: true);
        var zone = Box("zone", 0.2f, 0);
        Log(item);
        Log(zone);
        game.Step(2);
        ContactLog.Take();

        item.enabled = false;
        if (!sameFrame)
        {
            game.Step();
            Assert.Equal(new[] { "item.TriggerExit(zone)", "zone.TriggerExit(item)" }, ContactLog.Take());
            Assert.False(zone.IsTouching(item));
            // A further step with the shape still off checks that the exit is not sent again.
            game.Step();
            Assert.Empty(ContactLog.Take());
        }
        item.enabled = true;
        game.Step();
        var expected = sameFrame
            ? new[] { "item.TriggerExit(zone)", "zone.TriggerExit(item)", "item.TriggerEnter(zone)", "zone.TriggerEnter(item)" }
            : new[] { "item.TriggerEnter(zone)", "zone.TriggerEnter(item)" };
        Assert.Equal(expected, ContactLog.Take());
        Assert.True(zone.IsTouching(item));
    }

    /// <summary>
    /// Unlike a disabled shape, an inactive object gets no callback for its own exit. The shape
    /// goes inactive through its parent, so the rule has to follow the whole hierarchy.
    /// </summary>
    [Fact]
    public void DeactivatedObject_GetsNoExit_TheOtherSideDoes_AndReactivationEntersAgain()
    {
        using var game = Start();
        var panel = new GameObject("panel");
        var item = Box("item", 0, 0, trigger: true, parent: panel.transform);
        Log(item);
        Log(Box("zone", 0, 0));
        game.Step();
        ContactLog.Take();

        panel.SetActive(false);
        game.Step(2);
        Assert.Equal(new[] { "zone.TriggerExit(item)" }, ContactLog.Take());

        panel.SetActive(true);
        game.Step();
        Assert.Equal(new[] { "item.TriggerEnter(zone)", "zone.TriggerEnter(item)" }, ContactLog.Take());
    }

    /// <summary>
    /// Destroy is deferred to the end of the frame, so the step in that same frame still sends Stay
    /// to both sides. The exit comes one step later, and only the survivor is there to receive it.
    /// </summary>
    [Fact]
    public void DestroyedObject_TheOtherSideGetsExitAtTheStepAfterTheFrameEnds()
    {
        using var game = Start();
        var item = Box("item", 0, 0, trigger: true);
        Log(item);
        Log(Box("zone", 0, 0));
        game.Step();
        ContactLog.Take();

        EngineObject.Destroy(item.gameObject);
        game.Step();
        Assert.Equal(new[] { "item.TriggerStay(zone)", "zone.TriggerStay(item)" }, ContactLog.Take());
        game.Step(2);
        Assert.Equal(new[] { "zone.TriggerExit(item)" }, ContactLog.Take());
    }

    /// <summary>
    /// Disabling a script does not cut it off from contact callbacks. Labels tell the two logs on
    /// the same object apart.
    /// </summary>
    [Fact]
    public void Callbacks_ReachDisabledScripts_AndEveryScriptOfTheObject()
    {
        using var game = Start();
        var zone = Box("zone", 0, 0, trigger: true);
        Log(zone, "first").enabled = false;
        Log(zone, "second");
        Box("item", 0, 0);
        game.Step();
        Assert.Equal(new[] { "first.TriggerEnter(item)", "second.TriggerEnter(item)" }, ContactLog.Take());
    }

    /// <summary>
    /// The zone was created first, so its callback runs before the item's. By deactivating the item
    /// there it cancels lines already due in the same step, for both of the item's scripts.
    /// </summary>
    [Fact]
    public void ObjectDeactivatedByAnEarlierCallback_ReceivesNothingMore()
    {
        using var game = Start();
        var zone = Box("zone", 0, 0, trigger: true);
        var item = Box("item", 0, 0);
        Log(zone).OnEnter = (_, other) => other.gameObject.SetActive(false);
        Log(item, "item-first");
        Log(item, "item-second");
        game.Step();
        Assert.Equal(new[] { "zone.TriggerEnter(item)" }, ContactLog.Take());
        game.Step();
        Assert.Equal(new[] { "zone.TriggerExit(item)" }, ContactLog.Take());
    }

    /// <summary>
    /// Removing objects while the step is still handing out callbacks must not skip or repeat the
    /// remaining pairs. The items overlap one another too, but as solid shapes without bodies they
    /// make no pairs.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CallbackThatDestroysTheOtherObject_DoesNotBreakTheStep(bool immediate)
    {
        using var game = Start();
        var zone = Box("zone", 0, 0, trigger: true);
        Log(zone).OnEnter = (_, other) =>
        {
            if (immediate) EngineObject.DestroyImmediate(other.gameObject);
            else EngineObject.Destroy(other.gameObject);
        };
        for (var i = 0; i < 3; i++) Log(Box("item" + i, 0.1f * i, 0));
        game.Step();
        var lines = ContactLog.Take();
        Assert.Equal(new[] { "zone.TriggerEnter(item0)", "zone.TriggerEnter(item1)", "zone.TriggerEnter(item2)" },
            lines.Where(l => l.StartsWith("zone.", StringComparison.Ordinal)));
        // Destroyed at once, an item is gone before its turn; with deferred destruction it lives
        // to the end of the frame and still gets its Enter.
        Assert.Equal(immediate ? 0 : 3, lines.Count(l => l.StartsWith("item", StringComparison.Ordinal)));
        game.Step(2);
        // The zone still learns of each loss by name, although the items no longer exist.
        Assert.Equal(new[] { "zone.TriggerExit(item0)", "zone.TriggerExit(item1)", "zone.TriggerExit(item2)" }, ContactLog.Take());
    }

    /// <summary>
    /// The pair was already found in this step, so the item still gets its Enter. As the zone's
    /// object stays active, the zone also hears its own exit.
    /// </summary>
    [Fact]
    public void CallbackThatDisablesItsOwnShape_ExitsAtTheNextStep()
    {
        using var game = Start();
        var zone = Box("zone", 0, 0, trigger: true);
        Log(zone).OnEnter = (log, _) => log.GetComponent<BoxCollider2D>()!.enabled = false;
        Log(Box("item", 0, 0));
        game.Step();
        Assert.Equal(new[] { "zone.TriggerEnter(item)", "item.TriggerEnter(zone)" }, ContactLog.Take());
        game.Step(2);
        Assert.Equal(new[] { "zone.TriggerExit(item)", "item.TriggerExit(zone)" }, ContactLog.Take());
    }

    /// <summary>
    /// The places are deliberately out of order, with c1 to the right of c2, so sorting by position
    /// would fail.
    /// </summary>
    [Fact]
    public void Order_FollowsCreationOfTheShapes_NotTheirPlace()
    {
        using var game = Start();
        Log(Box("c1", 0.3f, 0, trigger: true));
        Log(Box("c2", -0.3f, 0, trigger: true));
        Log(Box("c3", 0, 0.3f, trigger: true));
        Box("zone", 0, 0, 3, 3);
        game.Step();
        // The three triggers overlap one another as well; the filter keeps only the lines about
        // the zone.
        Assert.Equal(new[] { "c1.TriggerEnter(zone)", "c2.TriggerEnter(zone)", "c3.TriggerEnter(zone)" },
            ContactLog.Take().Where(l => l.EndsWith("(zone)", StringComparison.Ordinal)));
    }

    [Fact]
    public void TwoShapesOfOneObject_NeverPair()
    {
        using var game = Start();
        var a = Box("a", 0, 0, trigger: true);
        a.gameObject.AddComponent<CircleCollider2D>();
        Log(a);
        game.Step(2);
        Assert.Empty(ContactLog.Take());
    }

    /// <summary>
    /// At time scale 0 the frames pass without physics. The overlap is not queued up either: it is
    /// first noticed after resuming, hence one Enter.
    /// </summary>
    [Fact]
    public void PausedGame_SendsNothing_AndResumesWithEnter()
    {
        using var game = Start();
        Log(Box("a", 0, 0, trigger: true));
        Box("b", 0, 0);
        Time.timeScale = 0f;
        game.Step(3);
        Assert.Empty(ContactLog.Take());
        Time.timeScale = 1f;
        game.Step();
        Assert.Equal(new[] { "a.TriggerEnter(b)" }, ContactLog.Take());
    }

    // Kinds: "-" no body, "D" dynamic, "K" kinematic, "S" static; a trailing "t" makes the shape a trigger.
    [Theory]
    [InlineData("-", "-", "")]
    [InlineData("-t", "-", "Trigger")]
    [InlineData("Kt", "S", "Trigger")]
    [InlineData("D", "-", "Collision")]
    [InlineData("K", "D", "Collision")]
    [InlineData("Dt", "D", "Trigger")]
    [InlineData("K", "S", "")]
    [InlineData("K", "K", "")]
    public void PairKind_TriggerWhenEitherIsATrigger_CollisionWhenSolidWithADynamicBody(string kindA, string kindB, string expected)
    {
        using var game = Start();
        // No body should drift during the step; only the kinds may decide the result.
        Physics2D.gravity = Vector2.zero;
        var a = Make("a", kindA, 0);
        var b = Make("b", kindB, 0.5f);
        Log(a);
        game.Step();
        var lines = ContactLog.Take();
        if (expected.Length == 0) Assert.Empty(lines);
        else Assert.Equal(new[] { $"a.{expected}Enter(b)" }, lines);
        // IsTouching must agree with the callbacks, so two solid shapes that overlap without a
        // dynamic body count as not touching.
        Assert.Equal(expected.Length > 0, a.IsTouching(b));

        // The first character chooses the body and a final t the trigger flag, so "-t" is a
        // trigger without a body and "Kt" a kinematic one.
        static BoxCollider2D Make(string name, string kind, float x)
        {
            var box = Box(name, x, 0, trigger: kind.EndsWith('t'));
            if (kind[0] == 'D') Body(box);
            if (kind[0] == 'K') Body(box, RigidbodyType2D.Kinematic);
            if (kind[0] == 'S') Body(box, RigidbodyType2D.Static);
            return box;
        }
    }

    /// <summary>
    /// A contact on a child's shape is sent to the child first and then to the object that holds
    /// the body, so a script beside the body hears about its parts.
    /// </summary>
    [Fact]
    public void ShapeOnAChildOfABody_AlsoReportsToTheBodysObject()
    {
        using var game = Start();
        var bodyObject = Object("piece", 0, 0);
        Body(bodyObject.transform, RigidbodyType2D.Kinematic);
        Log(bodyObject.transform, "piece");
        var part = Box("part", 0, 0, trigger: true, parent: bodyObject.transform);
        Log(part, "part");
        Box("zone", 0, 0);
        game.Step();
        Assert.Equal(new[] { "part.TriggerEnter(zone)", "piece.TriggerEnter(zone)" }, ContactLog.Take());
        Assert.Same(bodyObject.GetComponent<Rigidbody2D>(), part.attachedRigidbody);
    }

    [Fact]
    public void Collision_ReportsTheIncomingShapeAndBodies()
    {
        using var game = Start();
        var ball = Box("ball", 0, 2);
        var rb = Body(ball);
        rb.velocity = new Vector2(0, -30);
        var ballLog = Log(ball);
        var floor = Box("floor", 0, 0, 10, 1);
        var floorLog = Log(floor);
        // Stops as soon as the first collision is logged, so that the values checked below
        // describe the impact.
        game.RunUntil(() => ballLog.LastCollision != null, 1);

        var c = ballLog.LastCollision!;
        // Seen from the receiver, collider is the shape that was hit and otherCollider its own;
        // rigidbody is null because the floor has none.
        Assert.Same(floor, c.collider);
        Assert.Same(ball, c.otherCollider);
        Assert.Same(floor.gameObject, c.gameObject);
        Assert.Null(c.rigidbody);
        Assert.Same(rb, c.otherRigidbody);
        // The velocity is the other side's minus the receiver's: 0 - (-30) is positive for a
        // falling ball. It must be the speed before the impact was resolved, or it would be close
        // to zero.
        Assert.True(c.relativeVelocity.y > 20, $"relative velocity {c.relativeVelocity}");
        Assert.Same(ball, floorLog.LastCollision!.collider);
    }
}
