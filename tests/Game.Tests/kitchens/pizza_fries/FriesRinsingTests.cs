/*
 * Follows the state of the second wash through two flags on Washing_Fries2.Instance: waterPoured,
 * which opens the swirl, and allowedToCollide, which opens the drop of the bowl. The tests jump to
 * the panel with Open, pour with the jug step, and then hold or drag while watching the flags, the
 * bowl's Animator and the objects' positions. Instance is static and belongs to the running scene,
 * so it is read only after Open has started one.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The second wash: the jug pours once, the swirl runs only while held and only with water in, the bowl waits for the swirl.</summary>
public class FriesRinsingTests
{
    static FriesPlay Open(out KitchenPlay.Engine.Testing.GameHarness game)
    {
        game = PizzaScenes.Start(FriesMakingScene.SceneName);
        var play = new FriesPlay(game);
        play.Open("secondWashing");
        return play;
    }

    /// <summary>
    /// The swirl is an Animator on the bowl: enabled tells whether it has been started, and
    /// playbackTime how far it has come.
    /// </summary>
    static Animator Swirl(FriesPlay play) => play.Find(FriesPlay.GreenBowl).GetComponent<Animator>()!;

    [Fact]
    public void TheJug_IsTakenOnce_AndVanishesAfterPouring()
    {
        var play = Open(out var game);
        using (game)
        {
            play.PlayThrough("rinsing/jug");
            game.Step();
            Assert.False(play.DragEnabled("secondWashing/jugFrame/Jug"));
            Assert.False(play.ShapeEnabled("secondWashing/jugFrame/Jug"));
            // The jug is already locked while the water is not yet in: the flag comes only at the
            // end of the pouring, and the checks below rely on that order.
            Assert.False(Washing_Fries2.Instance.waterPoured);
            play.Until(() => Washing_Fries2.Instance.waterPoured, "the water is in");
            Assert.Equal(Vector3.zero, play.Find("secondWashing/jugFrame/Jug").transform.localScale);
            Assert.Equal(Vector3.one, play.Find(FriesPlay.GreenBowl + "/waterinbowl1").transform.localScale);
        }
    }

    [Fact]
    public void HoldingBeforeTheWaterIsIn_DoesNotSwirl()
    {
        var play = Open(out var game);
        using (game)
        {
            // The bowl must have arrived first, so that a missing swirl can only be due to the
            // missing water.
            play.Until(() => play.Still(FriesPlay.GreenBowl) && play.OnScreen(FriesPlay.GreenBowl), "the bowl came in");
            play.Hold(FriesPlay.Rinse, 1f);
            Assert.False(Swirl(play).enabled);
        }
    }

    [Fact]
    public void ASwirlHeldInTwoHalves_FinishesLikeOneHold_AndOnlyTheHeldTimeCounts()
    {
        var play = Open(out var game);
        using (game)
        {
            play.PlayThrough("rinsing/jug");
            play.Until(() => Washing_Fries2.Instance.waterPoured && play.Still(FriesPlay.Rinse), "the water is in");
            play.Hold(FriesPlay.Rinse, FriesMakingScene.SwirlSeconds / 2f);
            // Taken right after release. Two idle seconds later the value must be the same, which
            // shows that the swirl pauses and neither runs on nor starts over.
            var reached = Swirl(play).playbackTime;
            game.Run(2f);
            Assert.Equal(reached, Swirl(play).playbackTime, 3);
            Assert.True(Washing_Fries2.Instance.waterPoured);
            play.Hold(FriesPlay.Rinse, FriesMakingScene.SwirlSeconds / 2f + 0.1f);
            // The flag means that water is in and still to be swirled, so it drops to false when
            // the swirl completes. The two holds add up to the full time plus 0.1 s.
            Assert.False(Washing_Fries2.Instance.waterPoured);
            Assert.Same(Washing_Fries2.Instance.water2, play.Find(FriesPlay.GreenBowl + "/waterinbowl1").GetComponent<Image>()!.sprite);
            play.Until(() => Washing_Fries2.Instance.allowedToCollide, "the strainer came in");
            Assert.True(play.DragEnabled(FriesPlay.GreenBowl));
        }
    }

    [Fact]
    public void TheBowl_IsIgnoredBeforeTheSwirlHasEnded()
    {
        var play = Open(out var game);
        using (game)
        {
            play.PlayThrough("rinsing/jug");
            play.Until(() => Washing_Fries2.Instance.waterPoured && play.Still(FriesPlay.Rinse), "the water is in");
            play.Until(() => play.Still(FriesPlay.GreenBowl), "the bowl rests");
            // Moved where the strainer will be, the drop zone meets the bowl early.
            play.Find(FriesPlay.Rinse).transform.localPosition = new Vector3(200f, 0f, 0f);
            // The bowl's drag is switched on by hand so that the drag below can take place before
            // the swirl has ended; what is tested is whether the drop zone refuses it.
            DropTarget.SetDrag(play.Find(FriesPlay.GreenBowl), true);
            play.DragWhenReady(FriesPlay.GreenBowl, FriesPlay.Rinse);
            game.Run(0.8f);
            Assert.False(play.Find(FriesPlay.GreenBowl).GetComponent<DragDrop_Dekkow>()!.hasCollided);
            // An x of -200 is the bowl's resting place, so the refused bowl has gone back there
            // and has not stayed where it was dropped.
            Assert.Equal(-200f, play.Find(FriesPlay.GreenBowl).transform.localPosition.x, 1);
        }
    }

    [Fact]
    public void TheDroppedBowl_TipsTheFriesIntoTheStrainer_AndNextPopsUp()
    {
        var play = Open(out var game);
        using (game)
        {
            // Stops before the tap on Next, since leaving the panel would hide the end state that
            // is checked here.
            play.PlayUpTo("rinsing/next");
            play.Until(() => play.Find("secondWashing/nextButton").transform.localScale.x > 0.99f, "Next popped up", 20f);
            Assert.Equal(1f, play.Find("secondWashing/strainerFrame/stainer/friesinStainer").GetComponent<CanvasGroup>()!.alpha);
            Assert.Equal(Vector3.zero, play.Find(FriesPlay.GreenBowl).transform.localScale);
            Assert.Equal(new Vector3(0f, -77f, 0f), play.Find("secondWashing/strainerFrame/stainer").transform.localPosition);
        }
    }
}
