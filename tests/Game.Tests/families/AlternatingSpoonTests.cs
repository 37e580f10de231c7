/*
 * Tests AlternatingSpoon with two small targets, Pan and Strainer, that point at each other. A
 * drop on an open target shuts it, locks the spoon and calls Visit, which after a wait either
 * hands the spoon over, opening the other target, or keeps it. Start builds the scene for one drag
 * family, and the tests then drag items by name and let the waits run out with Settle. Each
 * target's own counter decides which turn it is on.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The spoon that two targets take in turn: each shuts its own shape, opens the other's, and counts its own turns.</summary>
public class AlternatingSpoonTests
{
    /// <summary>A fixture target: its part is a short wait, then it hands the spoon over; after its last turn it keeps it.</summary>
    public class TurnTarget : AlternatingSpoon
    {
        /// <summary>
        /// One value a turn. Turns outside 0 to 2 take the first or last row through ByTurn.
        /// </summary>
        public static readonly float[] Depths = { 0.8f, 0.5f, 0f };

        public GameObject? other;
        public int counter;
        /// <summary>
        /// Turns below this hand the spoon over and the turn equal to it keeps the spoon. With 2,
        /// turns 0 and 1 pass it on.
        /// </summary>
        public int lastTurn = 2;
        public readonly List<float> picked = new();
        public readonly List<string> others = new();

        protected override string SpoonName => "Spoon";
        protected override GameObject? OtherTarget => other;
        protected override int Turn => counter;

        /// <summary>
        /// The value is picked at once, but the handover and the count come a second later. In
        /// between, the tests can see the spoon locked. The step uses the turn it was given, and
        /// the counter goes up even when the spoon is kept.
        /// </summary>
        protected override void Visit(GameObject spoon, int turn)
        {
            picked.Add(ByTurn(Depths, turn));
            Steps.Wait(1f)
                .Do(() =>
                {
                    if (turn < lastTurn) HandOver(spoon);
                    counter++;
                })
                .Run();
        }

        protected override void OnOtherContact(Collider2D other) => others.Add(other.gameObject.name);
    }

    static GameHarness Start(string family) => GameHarness.Start(Fixtures.Register("alternating-spoon-" + family, () =>
    {
        var canvas = DragFixture.Canvas();
        var spoon = DragFixture.Item(canvas, "Spoon", new Vector2(0f, -300f));
        Add(family, spoon, canvas);
        // Its name differs from the spoon's only in case, so it must count as another item.
        var look = DragFixture.Item(canvas, "spoon", new Vector2(300f, -300f));
        Add(family, look, canvas);
        var pan = Target(canvas, "Pan", new Vector2(-500f, 200f));
        var strainer = Target(canvas, "Strainer", new Vector2(500f, 200f));
        pan.other = strainer.gameObject;
        strainer.other = pan.gameObject;
        strainer.lastTurn = 1;
        // Only the pan is open at the start, which fixes who has the first turn.
        DropTarget.SetShape(strainer.gameObject, false);
        // Started after the spoon: the drag that started last is another item's.
        var later = DragFixture.Item(canvas, "Later", new Vector2(-300f, -300f));
        Add(family, later, canvas);
    }));

    /// <summary>
    /// Any family other than "Donut" gets the sandwich drag.
    /// </summary>
    static PointerDrag Add(string family, GameObject item, Canvas canvas) => family == "Donut"
        ? DragFixture.Add<DragAndDropDonut>(item, canvas)
        : DragFixture.Add<DragSandwich>(item, canvas);

    static TurnTarget Target(Canvas canvas, string name, Vector2 at)
    {
        var go = DragFixture.Target(canvas, name, at);
        // The fixture's target comes with an Acceptor, which is removed so that the TurnTarget
        // alone answers a drop.
        EngineObject.Destroy(go.GetComponent<Acceptor>()!);
        return go.AddComponent<TurnTarget>();
    }

    static bool ShapeOn(GameHarness game, string name) => game.Find(name).GetComponent<Collider2D>()!.enabled;

    static TurnTarget T(GameHarness game, string name) => game.Find(name).GetComponent<TurnTarget>()!;

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.5f, $"expected {expected}, was {actual}");

    /// <summary>
    /// Longer than the one-second wait in Visit, so a handover is complete when this returns.
    /// </summary>
    static void Settle(GameHarness game) => game.Run(1.5f);

    [Theory]
    [InlineData("Donut")]
    [InlineData("Sandwich")]
    public void TheSpoon_AlternatesBetweenTheTwoTargets_EachTurn(string family)
    {
        using var game = Start(family);
        game.Step(2);
        var spoon = game.Find("Spoon");
        var drag = spoon.GetComponent<PointerDrag>()!;

        // The strainer's shape is shut at first: the spoon flies back and nothing counts.
        game.Drag("Spoon", onto: "Strainer");
        Settle(game);
        Assert.Empty(T(game, "Strainer").picked);
        Near(new Vector3(0f, -300f, 0f), spoon.transform.localPosition);

        for (var turn = 0; turn < 2; turn++)
        {
            game.Drag("Spoon", onto: "Pan");
            // One frame is enough for the take and far short of the one-second wait, so the locked
            // state can still be seen.
            game.Step();
            // Taken on its own drag: the pan's shape shut, the spoon locked.
            Assert.False(ShapeOn(game, "Pan"));
            Assert.True(drag.hasCollided);
            Assert.False(drag.enabled);
            Assert.False(ShapeOn(game, "Spoon"));
            Settle(game);
            Assert.True(ShapeOn(game, "Strainer"));
            Assert.False(drag.hasCollided);
            Assert.True(drag.enabled);

            // Back onto the shut pan: nothing.
            var before = spoon.transform.position;
            game.Drag("Spoon", onto: "Pan");
            Settle(game);
            Assert.Equal(turn + 1, T(game, "Pan").counter);
            Near(before, spoon.transform.position);

            game.Drag("Spoon", onto: "Strainer");
            Settle(game);
            // The strainer's turn 0 is below its lastTurn of 1 and reopens the pan for the next
            // round; its turn 1 is not, which leads to the end state checked after the loop.
            Assert.Equal(turn + 1, T(game, "Strainer").counter);
        }

        // The strainer's last turn keeps the spoon and opens nothing.
        Assert.False(ShapeOn(game, "Pan"));
        Assert.False(drag.enabled);
        Assert.True(drag.hasCollided);
    }

    [Fact]
    public void EachTarget_PicksItsTurnsValues_ByItsOwnCounter()
    {
        using var game = Start("Donut");
        game.Step(2);
        var pan = T(game, "Pan");
        var strainer = T(game, "Strainer");
        // The strainer has counted ahead: its values follow its counter, the pan's its own.
        strainer.counter = 1;
        // Raised so that the spoon keeps going round for three rounds; with the fixture's 1, the
        // strainer would keep it on its first drop here.
        strainer.lastTurn = 3;
        pan.lastTurn = 3;
        for (var i = 0; i < 3; i++)
        {
            game.Drag("Spoon", onto: "Pan");
            Settle(game);
            game.Drag("Spoon", onto: "Strainer");
            Settle(game);
        }
        Assert.Equal(TurnTarget.Depths, pan.picked);
        // The strainer runs turns 1, 2 and 3. Turn 3 is past the table and repeats the last row,
        // 0.
        Assert.Equal(new[] { 0.5f, 0f, 0f }, strainer.picked);
    }

    [Fact]
    public void OtherItems_AreNotTaken_AndGoToTheTargetsOwnRule()
    {
        using var game = Start("Donut");
        game.Step(2);
        game.Drag("spoon", onto: "Pan");
        Settle(game);
        var pan = T(game, "Pan");
        Assert.Empty(pan.picked);
        // The contact reached OnOtherContact once, while Visit was not called.
        Assert.Equal(new[] { "spoon" }, pan.others);
        Assert.True(ShapeOn(game, "Pan"));
        Near(new Vector3(300f, -300f, 0f), game.Find("spoon").transform.localPosition);
        Assert.True(game.Find("spoon").GetComponent<PointerDrag>()!.enabled);
    }

    [Fact]
    public void TheTake_MarksTheSpoonsOwnDrag_NotTheDragThatStartedLast()
    {
        using var game = Start("Donut");
        game.Step(2);
        var later = game.Find("Later").GetComponent<DragAndDropDonut>()!;
        // Confirms the setup: the shared Instance is the later item's drag, so a take that went
        // through Instance would mark the wrong one.
        Assert.Same(later, DragAndDropDonut.Instance);
        game.Drag("Spoon", onto: "Pan");
        // Checked before the wait ends, because the handover clears hasCollided again.
        game.Step();
        Assert.True(game.Find("Spoon").GetComponent<DragAndDropDonut>()!.hasCollided);
        Assert.False(later.hasCollided);
        Settle(game);
        Assert.False(game.Find("Spoon").GetComponent<DragAndDropDonut>()!.hasCollided);
    }

    [Theory]
    [InlineData(-1, 0.8f)]
    [InlineData(0, 0.8f)]
    [InlineData(2, 0f)]
    [InlineData(7, 0f)]
    public void ATurnOutsideTheTable_TakesItsNearestRow(int turn, float expected) =>
        Assert.Equal(expected, AlternatingSpoon.ByTurn(TurnTarget.Depths, turn));
}
