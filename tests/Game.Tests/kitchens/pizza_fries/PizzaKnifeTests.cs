/*
 * Plays the cutting panel in a simulated game and checks the knife and the order of the
 * vegetables. A test starts a run, opens the panel through a PizzaPlay driver, and then drags
 * props by their scene paths. CutThreeTimes and IntoTheBowl carry one vegetable through its whole
 * cycle, so a test can reach a later vegetable by running them for the earlier ones. Progress is
 * read from the counters and line objects of KnifeController.Instance, which belong to the scene
 * of the current run.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The cutting panel: the knife's three cuts per vegetable, the vegetables in order, the bowls.</summary>
public class PizzaKnifeTests
{
    /// <summary>
    /// The index here is the vegetable number used by Count and the theory data, and the names are
    /// spliced into scene paths such as placedchilli or chilliPileFrame/chilliPieces. The order is
    /// also the order in which the panel unlocks the vegetables, so it cannot be rearranged freely.
    /// </summary>
    static readonly string[] Names = { "capsicum", "chilli", "tomato", "carrot" };
    const string Knife = "cuttingScene/knifeFrame/knife";

    static PizzaPlay OpenCutting(GameHarness game)
    {
        var play = new PizzaPlay(game);
        play.Open("cuttingScene");
        return play;
    }

    /// <summary>
    /// The discard arm takes any number other than 0, 1 and 2, so an index outside the Names array
    /// would read the carrot's counter instead of failing here.
    /// </summary>
    static int Count(int vegetable) => vegetable switch
    {
        0 => KnifeController.Instance.capsicumCounts,
        1 => KnifeController.Instance.chilliCount,
        2 => KnifeController.Instance.tomatoCount,
        _ => KnifeController.Instance.carrotCount,
    };

    /// <summary>Cuts the vegetable three times; returns the knife's local position each time it starts down through it.</summary>
    static Vector3[] CutThreeTimes(PizzaPlay play, int vegetable)
    {
        var game = play.Game;
        var name = Names[vegetable];
        play.DragWhenReady("cuttingScene/tableFrame/" + name, "cuttingScene/cuttingBoard");
        var knife = play.Find(Knife);
        var image = knife.GetComponent<Image>()!;
        var k = knife.GetComponent<KnifeController>()!;
        var at = new Vector3[3];
        for (var cut = 0; cut < 3; cut++)
        {
            // The knife is still parking when a cut has been made, and the count goes up only
            // after that. Waiting until it can be dragged and is at rest makes the count check
            // below read a settled value: 0 before the first cut, 1 before the second, 2 before
            // the third.
            play.Until(() => play.DragEnabled(Knife) && play.Still(Knife), "the knife is free");
            Assert.Equal(cut, Count(vegetable));
            play.DragWhenReady(Knife, "cuttingScene/cuttingBoard/placed" + name);
            // The change to the knife2 sprite marks the start of the downward move. The position
            // has to be copied at that moment, because the knife moves on during the cut.
            play.Until(() => image.sprite == k.knife2, "the knife is over the line");
            at[cut] = knife.transform.localPosition;
            // After the third cut the method returns as soon as the sprite is back to knife1,
            // while the vegetable and its pile may still be changing. Callers that check those
            // either run the game on or use a drag that waits.
            play.Until(() => image.sprite == k.knife1, "the cut is made");
        }
        return at;
    }

    static void IntoTheBowl(PizzaPlay play, int vegetable)
    {
        var name = Names[vegetable];
        play.DragWhenReady($"cuttingScene/{name}PileFrame/{name}Pieces", "cuttingScene/bowls");
    }

    [Theory]
    [InlineData(0, 15f, -42f, -107f)]
    [InlineData(1, 20f, -70f, -187f)]
    [InlineData(2, 59f, -44f, -100f)]
    [InlineData(3, 29f, -62f, -187f)]
    public void TheKnifeVisitsEachVegetablesThreeLines_InOrder(int vegetable, float x1, float x2, float x3)
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenCutting(game);
        // A vegetable stays locked until the pieces before it are in their bowl. For the tomato,
        // number 2, the loop therefore cuts and stores the capsicum and then the chilli.
        for (var before = 0; before < vegetable; before++)
        {
            CutThreeTimes(play, before);
            IntoTheBowl(play, before);
        }
        var at = CutThreeTimes(play, vegetable);
        // The x positions are compared exactly and in cutting order, so swapped lines fail as well
        // as shifted ones. The height is the same for the three cuts and is compared to two
        // decimals.
        Assert.Equal(new[] { x1, x2, x3 }, new[] { at[0].x, at[1].x, at[2].x });
        Assert.All(at, p => Assert.Equal(-700f, p.y, 2));
        // The third cut leaves the count at 2, hides the vegetable and hands over its pile.
        play.Game.Run(1.2f);
        Assert.Equal(2, Count(vegetable));
        Assert.False(play.Find("cuttingScene/cuttingBoard/placed" + Names[vegetable]).activeSelf);
        Assert.True(play.DragEnabled($"cuttingScene/{Names[vegetable]}PileFrame/{Names[vegetable]}Pieces"));
        Assert.False(play.DragEnabled(Knife));
    }

    [Fact]
    public void EachCut_DrawsItsLine_TakesAPartAway_AndAddsASlice()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenCutting(game);
        play.DragWhenReady("cuttingScene/tableFrame/capsicum", "cuttingScene/cuttingBoard");
        var placed = play.Find("cuttingScene/cuttingBoard/placedcapsicum").transform;
        var pile = play.Find("cuttingScene/capsicumPileFrame/capsicumPieces").transform;
        var lines = KnifeController.Instance.capsicumLines;
        Assert.True(lines[0].activeSelf);
        Assert.False(lines[1].activeSelf);
        play.DragWhenReady(Knife, "cuttingScene/cuttingBoard/placedcapsicum");
        // A finished line is hidden, which serves as the signal that the cut is made. Its fill can
        // still be read while it is inactive, and must have reached 1.
        play.Until(() => !lines[0].activeSelf, "the first cut is made");
        Assert.Equal(1f, lines[0].transform.GetChild(1).GetComponent<Image>()!.fillAmount);
        // The parts vanish from the last child backwards while the slices appear from the first
        // child onwards: after one cut, part 3 is gone, part 2 remains, and slice 0 shows without
        // slice 1.
        Assert.False(placed.GetChild(3).gameObject.activeSelf);
        Assert.True(placed.GetChild(2).gameObject.activeSelf);
        Assert.True(pile.GetChild(0).gameObject.activeSelf);
        Assert.False(pile.GetChild(1).gameObject.activeSelf);
        // The knife parks, then line 2 shows and the count goes up.
        Assert.Equal(0, KnifeController.Instance.capsicumCounts);
        play.Until(() => KnifeController.Instance.capsicumCounts == 1, "the knife parked");
        Assert.True(lines[1].activeSelf);
        Assert.Equal(new Vector3(380f, -500f, 0f), play.Find(Knife).transform.localPosition);
    }

    [Fact]
    public void AfterTheFirstCut_AKnifeReleasedAwayStaysWhereItIs()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenCutting(game);
        play.DragWhenReady("cuttingScene/tableFrame/capsicum", "cuttingScene/cuttingBoard");
        var knife = play.Find(Knife);
        // Before any cut a stray knife flies back to the rack.
        play.Until(() => play.DragEnabled(Knife), "the knife is handed over");
        game.DragBy(knife, new Vector2(-250f, 120f));
        // The pause gives the flight back to the rack time to end before the position is compared
        // with the parking place.
        game.Run(0.6f);
        Assert.Equal(new Vector3(380f, -500f, 0f), knife.transform.localPosition);
        play.DragWhenReady(Knife, "cuttingScene/cuttingBoard/placedcapsicum");
        play.Until(() => KnifeController.Instance.capsicumCounts == 1, "the first cut is done");
        // This is the same stray drag as before, so the completed cut is what makes the outcome
        // differ. The check asks that the knife is not on the rack, not that it lies at an exact
        // point.
        game.DragBy(knife, new Vector2(-250f, 120f));
        game.Run(0.6f);
        Assert.NotEqual(new Vector3(380f, -500f, 0f), knife.transform.localPosition);
    }

    [Fact]
    public void TheNextVegetable_IsDraggableOnlyWhenThePiecesBeforeItAreInTheirBowl()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenCutting(game);
        Assert.True(play.DragEnabled("cuttingScene/tableFrame/capsicum"));
        Assert.False(play.DragEnabled("cuttingScene/tableFrame/chilli"));
        CutThreeTimes(play, 0);
        game.Run(1.2f);
        // Finishing the cuts is not enough to free the chilli. The run before this line gives a
        // wrong early unlock time to show up.
        Assert.False(play.DragEnabled("cuttingScene/tableFrame/chilli"));
        IntoTheBowl(play, 0);
        play.Until(() => play.DragEnabled("cuttingScene/tableFrame/chilli"), "the chilli is unlocked");
        Assert.True(play.Find("cuttingScene/capsicumBowl/placedcapsicum").activeSelf);
        Assert.False(play.Find("cuttingScene/indi1").activeSelf);
        Assert.False(play.DragEnabled("cuttingScene/tableFrame/tomato"));
    }

    [Fact]
    public void ABowlsMark_ShowsOnlyOnceItsPiecesCanBeCarried()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenCutting(game);
        game.Run(0.5f);
        for (var i = 1; i <= 4; i++) Assert.False(play.Find("cuttingScene/indi" + i).activeSelf);
        CutThreeTimes(play, 0);
        // The mark and the pieces are tied together: once the pieces can be dragged, mark 1 must
        // show, while marks 2 to 4 stay hidden.
        play.Until(() => play.DragEnabled("cuttingScene/capsicumPileFrame/capsicumPieces"), "the capsicum pieces are free");
        Assert.True(play.Find("cuttingScene/indi1").activeSelf);
        for (var i = 2; i <= 4; i++) Assert.False(play.Find("cuttingScene/indi" + i).activeSelf);
    }
}
