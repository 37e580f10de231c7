/*
 * Swaps or builds in the second versions of the sandwich scripts and drives them with a simulated
 * pointer, so their own numbers are pinned. The knife test runs in the real sandwich scene after
 * replacing KnifeCUT with KnifeCUT1 on the same object. The drag and cash tests run in small
 * scenes registered under a name by a static field and started from that name. Sortings points
 * into Items by index, and the same index picks the child of the built canvas, so the two lists
 * and the build order must stay in step.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SandwichSoup;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The sandwich set's second copies, placed where no scene places them: the knife's own places and the second drag's sorting.</summary>
public class SandwichCopiesTests
{
    /// <summary>
    /// Four cuts are made by dragging the knife onto the tomato, and each one is checked at three
    /// moments: where the cutting pose begins, how deep the knife goes, and where it parks.
    /// </summary>
    [Fact]
    public void TheSecondKnife_CutsTheTomatoAtItsOwnPlaces_PlungingTo500_AndRestingAtItsOwnRest()
    {
        using var game = KitchenDriver.StartWithAdsFilled(SandwichMakingScene.SceneName);
        var knife = game.Find("Canvas/" + SandwichPlay.Knife);
        var first = knife.GetComponent<KnifeCUT>()!;
        // The copy joins the first knife on the same object so that it can take over the sprites,
        // particles, lines and pieces wired in the scene. The first must stay until these
        // assignments are done.
        var copy = knife.AddComponent<KnifeCUT1>();
        (copy.knife1, copy.knife2, copy.AllPartcles) = (first.knife1, first.knife2, first.AllPartcles);
        (copy.tomatoLines, copy.tomatoPieces, copy.greenChilliLines, copy.chilliPieces) = (first.tomatoLines, first.tomatoPieces, first.greenChilliLines, first.chilliPieces);
        (copy.capsicumLines, copy.capsicumPieces, copy.carrotLines, copy.carrotPieces) = (first.capsicumLines, first.capsicumPieces, first.carrotLines, first.carrotPieces);
        // With the first knife removed at once, a drop on the tomato is answered by the copy
        // alone; with both present, two scripts would move the same transform.
        EngineObject.DestroyImmediate(first);
        var play = new SandwichPlay(game);
        play.Checks.Mode = CheckMode.Off;
        game.Step();
        Assert.Same(copy, KnifeCUT1.Instance);

        // The knife's x at the four cuts, from right to left; y is 249 at each of them.
        var cuts = new[] { 200f, 110f, -30f, -150f };
        var tomato = game.Find("Canvas/Cutting/boardFrame/Tomato");
        for (var n = 0; n < cuts.Length; n++)
        {
            // The knife must be unlocked and at rest, and the tomato shown and not moving, before
            // the next drag. A drag begun earlier could miss or be refused, and the wait for the
            // cutting pose would then time out.
            play.Until(() => play.DragEnabled(SandwichPlay.Knife) && play.Still(SandwichPlay.Knife) && tomato.activeInHierarchy && !Tweens.IsTweening(tomato.transform), "the knife free");
            game.Drag(knife, tomato);
            var image = knife.GetComponent<Image>()!;
            // The change to knife2 marks the start of a cut, so the place is compared in that very
            // frame, before the plunge takes the knife down.
            game.RunUntil(() => image.sprite == copy.knife2, 2f, "the cutting pose");
            Assert.True(Vector3.Distance(new Vector3(cuts[n], 249f, 0f), knife.transform.localPosition) < 0.01f);
            var lowest = knife.transform.localPosition.y;
            game.RunUntil(() => image.sprite == copy.knife1, 2f, "the resting pose");
            // The depth is sampled just twice, at the start of the cutting pose and when the
            // resting pose returns. The first sample has y 249, so the -500 expected below has to
            // come from this second one: the knife is still at the bottom when its picture changes
            // back.
            lowest = System.Math.Min(lowest, knife.transform.localPosition.y);
            game.Run(0.6f);
            game.RunUntil(() => !Tweens.IsTweening(knife.transform), 2f, "the knife parked");
            Assert.Equal(-500f, lowest, 2);
            // After the cuts 0, 1 and 2 the knife parks at y -197, and after the last one, n = 3,
            // at y -213.
            var rest = n == cuts.Length - 1 ? new Vector3(650f, -213f, 0f) : new Vector3(650f, -197f, 0f);
            Assert.True(Vector3.Distance(rest, knife.transform.localPosition) < 0.01f, $"{knife.transform.localPosition} after cut {n}");
        }
        // Four cuts leave the count at 3, the index of the last cut, not at 4.
        Assert.Equal(3, copy.tomatoCount);
    }

    /// <summary>
    /// TomatoBowl stands here twice, with and without a canvas of its own, so that the same name is
    /// tried where there is no sorting order to set. Add new items at the end, as Sortings counts
    /// on these positions.
    /// </summary>
    static readonly (string name, string tag, bool ownCanvas)[] Items =
    {
        ("TomatoBowl", "Untagged", true), ("TomatoBowl", "Untagged", false), ("SpoonEat", "Untagged", true), ("Bread (1)", "Untagged", true),
        ("Lid", DragSandwich1.FinishTag, true), ("Spoon", "Untagged", true),
    };

    /// <summary>
    /// Builds the items as children of one canvas in the order of Items and leaves them inactive;
    /// the test wakes the one it needs, so the others cannot get in the way of the drag.
    /// </summary>
    static readonly string Fixture = Fixtures.Register("second-drag", () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        foreach (var (name, tag, ownCanvas) in Items)
        {
            var go = SceneKit.Prop(canvas.transform, name + (ownCanvas ? "" : " bare"), SharedArt.Home, Vector2.zero, tag, new Vector2(160f, 160f));
            // The object gets its plain name back because the sorting goes by name, and
            // "TomatoBowl bare" would not count as a TomatoBowl.
            go.name = name;
            if (!ownCanvas) EngineObject.DestroyImmediate(go.GetComponent<Canvas>()!);
            // Three children are needed because the test looks at GetChild(2) of the Spoon.
            for (var i = 0; i < 3; i++) SceneKit.Ui(go.transform, "child" + i);
            go.AddComponent<DragSandwich1>().canvas = canvas;
            go.SetActive(false);
        }
    });

    /// <summary>
    /// The test sets an order of 5 before the press. Bread (1), for example, goes from 5 to 15
    /// while held and to 355 once back, whereas the TomatoBowl stays at 5 while held and gets 10 on
    /// its return.
    /// </summary>
    public static TheoryData<int, int?, int?, bool> Sortings => new()
    {
        // Item, its order while held and once back from a missed drop (none: no canvas), its shape once back.
        { 0, 5, 10, true }, { 1, null, null, true }, { 2, 230, 200, true }, { 3, 15, 355, true }, { 4, 15, 10, false }, { 5, 15, 10, true },
    };

    [Theory]
    [MemberData(nameof(Sortings))]
    public void TheSecondDrag_SortsByName_AndAFinishItemHasItsShapeOnlyWhileHeld(int item, int? held, int? back, bool shapeBack)
    {
        using var game = GameHarness.Start(Fixture);
        var go = game.Find("Canvas").transform.GetChild(item).gameObject;
        go.SetActive(true);
        var canvas = go.GetComponent<Canvas>();
        var shape = go.GetComponent<BoxCollider2D>()!;
        if (canvas != null) canvas.sortingOrder = 5;
        // A finish item starts with its shape off, so finding it on after the press proves that
        // the press enabled it, and finding it off at the end proves that the return disabled it
        // again.
        if (go.CompareTag(DragSandwich1.FinishTag)) shape.enabled = false;
        game.Step();
        var at = go.transform.position;
        var from = game.ScreenPositionOf(go);
        game.PointerDown(from);
        game.Step();
        Assert.Equal(held, canvas != null ? canvas.sortingOrder : null);
        Assert.True(shape.enabled);
        if (go.name == "Spoon") Assert.False(go.transform.GetChild(2).gameObject.activeSelf);
        // The other items are inactive, so a release 200 pixels to the side meets no target and
        // the item has to travel back; the 0.7 seconds after the release leave time for that.
        game.PointerMove(from + new Vector2(200f, 0f));
        game.Step();
        game.PointerUp();
        game.Run(0.7f);
        Assert.True(Vector3.Distance(at, go.transform.position) < 0.01f);
        Assert.Equal(back, canvas != null ? canvas.sortingOrder : null);
        Assert.Equal(shapeBack, shape.enabled);
    }

    /// <summary>
    /// Builds a counter with the second cash controller, while its notes carry the first drag
    /// script, DragSandwich.
    /// </summary>
    static readonly string CashFixture = Fixtures.Register("second-cash", () =>
    {
        SoundSetups.SandwichSet();
        var canvas = SceneKit.RootCanvas("Canvas");
        var counter = PaymentSetup.CashCounter<Cash_Controller_Sandwich1>(canvas.transform, nameof(Cash_Controller_Sandwich1.NextBTN), (parent, name, art, at, size, tag) =>
        {
            var go = SceneKit.Prop(parent, name, art, at, tag, size);
            go.AddComponent<DragSandwich>().canvas = canvas;
            return go;
        }, notes: true);
        // A scene that places the copy gives it no Next button.
        EngineObject.DestroyImmediate(counter.nextBTN);
        counter.nextBTN = null!;
    });

    /// <summary>
    /// Pays the three notes in the order Money2, Money1, Money3 and then shows what does not
    /// follow: no log line, no scene change and no Next button.
    /// </summary>
    [Fact]
    public void TheSecondCashCounter_IsPaidWithoutLeaving_AndWritesNoLogLine()
    {
        using var game = GameHarness.Start(CashFixture);
        game.Step();
        var counter = game.Find("Canvas/CashPayment/Cash_Controller_Sandwich1");
        foreach (var note in new[] { "Money2", "Money1", "Money3" })
        {
            game.Drag(game.Find("Canvas/CashPayment/" + note), counter);
            game.Run(1.5f);
        }
        // The extra wait gives a late scene change time to happen; without it the check of the
        // active scene could pass too early.
        game.Run(3f);
        Assert.True(game.Heard("victorySound"));
        Assert.Equal(0, game.LogCount("COmpleted"));
        Assert.Equal("second-cash", game.ActiveScene);
        Assert.Null(game.TryFind("Canvas/CashPayment/nextBTN"));
    }
}
