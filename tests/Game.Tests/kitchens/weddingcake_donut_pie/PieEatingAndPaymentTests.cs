/*
 * Follows the pie from the eating table to the card and cash counters, checking timing, order and
 * that completion happens once. Each test uses Reach to get to a named step, then acts through
 * taps and drags as a player would. Sound counts are taken before an action and compared
 * afterwards, so earlier plays do not matter. Fixed runs of game time bracket the moments when
 * something may or may not have happened yet.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The pie's eating table and its card and cash counters.</summary>
public class PieEatingAndPaymentTests
{
    [Fact]
    public void TheFaceTakesNoSecondSliceUntil1Point2SecondsAfterTheFirstReachesItsMouth()
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.Reach("bake/next");
        // The face's collider is its mouth: while it is off, no slice can be taken.
        var mouth = play.Find(ApplePiePlay.Eating + "face").GetComponent<Collider2D>()!;
        var e = play.Find(ApplePiePlay.Eating + "face").GetComponent<EatingManager_Pie>()!;
        var slice = play.Find(ApplePiePlay.Eating + "piesFrame/pie-round/slices/Slice1");
        play.Until(() => slice.activeInHierarchy && play.OnScreen(slice), "the pie on the table");
        var bites = ApplePieScenes.Sounds(game, 31);
        game.Drag(slice, play.Find(ApplePiePlay.Eating + "face"));
        Assert.False(mouth.enabled);
        Assert.Same(e.faces[0], e.face.sprite);
        // The drag goes on a little after the face takes the slice; the face opens 1.5 s after the take.
        game.Run(1f);
        // Together with the next run this brackets the opening: still shut after 1 s, open after
        // 1.8 s.
        Assert.False(mouth.enabled);
        game.Run(0.8f);
        Assert.True(mouth.enabled);
        Assert.Same(e.faces[1], e.face.sprite);
        // One slice accounts for two plays of sound 31.
        Assert.Equal(bites + 2, ApplePieScenes.Sounds(game, 31));
        // Next is there after the first bite, and another slice can still be eaten.
        Assert.True(Tweens.IsTweening(e.nextButton.transform) || e.nextButton.transform.localScale.x > 1f);
        play.DragWhenReady(ApplePiePlay.Eating + "piesFrame/pie-round/slices/Slice2", ApplePiePlay.Eating + "face");
        Assert.False(play.DragEnabled(ApplePiePlay.Eating + "piesFrame/pie-round/slices/Slice2"));
    }

    /// <summary>
    /// The numbers index KitchenDriver.CardShapes, so the second row taps the last shape first and
    /// shows that order does not matter.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 0, 1)]
    public void TheCardCounterCompletesOnceAfterTheThirdShapeInAnyOrder_AndShowsNextAtOnce(int a, int b, int c)
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.Reach("eat/bite");
        play.TapWhenOn(ApplePiePlay.Eating + "till");
        Assert.False(play.Find("eatingScene").activeSelf);
        play.TapWhenOn("paymentSelection/card");
        Assert.False(play.Find("paymentSelection").activeSelf);
        play.InsertCard(ApplePiePlay.CardCounter);
        var counter = play.Find(ApplePiePlay.CardCounter).GetComponent<Card_PaymentController_Pie>()!;
        var shapes = KitchenDriver.CardShapes;
        var before = ApplePieScenes.Sounds(game, 15);
        play.Tap(ApplePiePlay.CardCounter + "/paper/images/" + shapes[a]);
        // The same shape is tapped again on purpose: the task count must stay at 1, or two shapes
        // would be enough to complete the card.
        play.Tap(ApplePiePlay.CardCounter + "/paper/images/" + shapes[a]);
        Assert.Equal(1, counter.taskCount);
        play.Tap(ApplePiePlay.CardCounter + "/paper/images/" + shapes[b]);
        Assert.False(counter.hasCompleted);
        play.Tap(ApplePiePlay.CardCounter + "/paper/images/" + shapes[c]);
        game.Step(2);
        Assert.True(counter.hasCompleted);
        // Completion is flagged two steps after the last tap, but its sound has not played yet; it
        // comes within the next 1.2 s.
        Assert.Equal(before, ApplePieScenes.Sounds(game, 15));
        game.Run(1.2f);
        Assert.Equal(before + 1, ApplePieScenes.Sounds(game, 15));
        var next = play.Find("CardCover/CardPayment/nextBTN");
        Assert.True(next.activeSelf);
        Assert.Equal(Vector3.one, next.transform.localScale);
        Assert.False(Tweens.IsTweening(next.transform));
        // Two more seconds with no new sound show that completion does not repeat itself.
        game.Run(2f);
        Assert.Equal(before + 1, ApplePieScenes.Sounds(game, 15));
    }

    [Fact]
    public void TheCashCounterSlidesInOnlyAfterTheThirdNote()
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.Reach("eat/bite");
        play.TapWhenOn(ApplePiePlay.Eating + "till");
        play.TapWhenOn("paymentSelection/cash");
        var counter = play.Find(ApplePiePlay.CashCounter);
        var x = counter.transform.localPosition.x;
        var next = play.Find("CashCover/CashPayment/nextBTN");
        // Money1 is kept for last, so the counter must react to the number of notes and not to a
        // certain one.
        foreach (var note in new[] { "Money2", "Money3" }) play.DragWhenReady("CashCover/CashPayment/" + note, ApplePiePlay.CashCounter);
        game.Run(1f);
        // Compared exactly, since even the start of a slide after two notes would be wrong.
        Assert.Equal(x, counter.transform.localPosition.x);
        Assert.False(next.activeSelf);
        // Found under the counter's own path, so a dropped note has become its child and will
        // travel with it.
        var placed = play.Find(ApplePiePlay.CashCounter + "/Money2");
        Assert.Equal(-128f, placed.transform.localPosition.y - 0f, 0);
        Assert.Equal(2, placed.GetComponent<Canvas>()!.sortingOrder);
        play.DragWhenReady("CashCover/CashPayment/Money1", ApplePiePlay.CashCounter);
        game.Run(1.5f);
        // Exact zero shows the slide has finished, not merely begun.
        Assert.Equal(0f, counter.transform.localPosition.x);
        Assert.True(next.activeSelf);
    }
}
