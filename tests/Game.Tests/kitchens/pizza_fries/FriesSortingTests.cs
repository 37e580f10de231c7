/*
 * Checks the sorting panel of the fries scene by dragging potatoes and reading the outcome from
 * the scene: parent, position, drag switch and the task count in Sorting_Fries.Instance. Play
 * gives each test a fresh game, and Run or Until then lets game time pass, because a dropped
 * potato needs some time to settle or fly back. A taken potato becomes a child of the basket, so
 * its path changes, while a rejected one keeps its path under potatoFrame.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The sorting panel: the four good potatoes go to their spots in any order; the sprouting ones come back.</summary>
public class FriesSortingTests
{
    /// <summary>
    /// The game comes back through the out parameter because the caller owns it and has to dispose
    /// it.
    /// </summary>
    static FriesPlay Play(out KitchenPlay.Engine.Testing.GameHarness game)
    {
        game = PizzaScenes.Start(FriesMakingScene.SceneName);
        return new FriesPlay(game);
    }

    [Theory]
    [InlineData(1, 21f, 0f)]
    [InlineData(2, -45f, 0f)]
    [InlineData(3, 107f, 10f)]
    [InlineData(4, 31f, 5f)]
    public void AGoodPotato_GoesToItsOwnSpotInTheBasket_AndCounts(int potato, float x, float y)
    {
        var play = Play(out var game);
        using (game)
        {
            play.DragWhenReady("sorting/potatoFrame/Potato" + potato, FriesPlay.Basket);
            game.Run(1.2f);
            // The lookup goes through the basket, so it depends on the drop having made the potato
            // a child of it.
            var p = play.Find($"{FriesPlay.Basket}/Potato{potato}");
            Assert.Equal(new Vector2(x, y), ((RectTransform)p.transform).anchoredPosition);
            Assert.False(play.DragEnabled($"{FriesPlay.Basket}/Potato{potato}"));
            Assert.Equal(1, Sorting_Fries.Instance.taskCount);
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void ASproutingPotato_FliesBack_AndCountsNothing(int potato)
    {
        var play = Play(out var game);
        using (game)
        {
            var path = "sorting/potatoFrame/Potato" + potato;
            // The start position may be read only once the potato has stopped on screen; read
            // earlier, it would be a point of the entry slide.
            play.Until(() => play.Still(path) && play.OnScreen(path), "the potatoes came in");
            var start = play.Find(path).transform.localPosition;
            play.DragWhenReady(path, FriesPlay.Basket);
            game.Run(0.8f);
            Assert.Same(play.Find("sorting/potatoFrame").transform, play.Find(path).transform.parent);
            Assert.True((play.Find(path).transform.localPosition - start).magnitude < 0.5f);
            Assert.Equal(0, Sorting_Fries.Instance.taskCount);
        }
    }

    [Fact]
    public void TheFourthGoodPotato_InAnyOrder_SendsTheOthersAway_AndPopsNextUp()
    {
        var play = Play(out var game);
        using (game)
        {
            // DragWhenReady waits for each potato in turn, so the mixed order tests the count and
            // not the timing.
            foreach (var n in new[] { 4, 2, 3, 1 }) play.DragWhenReady("sorting/potatoFrame/Potato" + n, FriesPlay.Basket);
            play.Until(() => play.Find("sorting/nextButton").transform.localScale.x > 0.99f, "Next popped up");
            // The last argument is a number of decimals. Potato5 leaves to the right and Potato6
            // to the left.
            Assert.Equal(2000f, play.Find("sorting/potatoFrame/Potato5").transform.localPosition.x, 1);
            Assert.Equal(-2000f, play.Find("sorting/potatoFrame/Potato6").transform.localPosition.x, 1);
            Assert.False(play.DragEnabled("sorting/potatoFrame/Potato5"));
            Assert.False(play.DragEnabled("sorting/potatoFrame/Potato6"));
            // The full basket drops to the middle.
            Assert.Equal(0f, play.Find(FriesPlay.Basket).transform.localPosition.y, 1);
        }
    }

    [Fact]
    public void NextShowsTheFirstWash_AfterAnInterstitial()
    {
        var play = Play(out var game);
        using (game)
        {
            Assert.Equal(0f, play.Find("sorting/nextButton").transform.localScale.x);
            play.PlayThrough("sorting/next");
            Assert.False(play.Find("sorting").activeSelf);
            Assert.True(play.Find("washing").activeSelf);
        }
    }
}
