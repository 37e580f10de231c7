/*
 * Plays the peeling panel with FriesPlay and compares the scene with the counters that
 * Cutter_Fries keeps on the peeler: one stroke count for each potato and PotatoCount for those
 * handed to the second plate. Open jumps to the panel; after that a potato must be dropped on the
 * board before it can be stroked. Strokes and hand-offs are animated, so the tests wait for a
 * state before they read the next one.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The peeling: four strokes a potato, the pictures they leave, the plate's last place, the next potato taken at once.</summary>
public class FriesPeelingTests
{
    static FriesPlay Open(out KitchenPlay.Engine.Testing.GameHarness game)
    {
        game = PizzaScenes.Start(FriesMakingScene.SceneName);
        var play = new FriesPlay(game);
        play.Open("peeling");
        return play;
    }

    [Fact]
    public void APotato_TakesFourStrokes_AndShowsThePicturesOfTheThirdAndFourth()
    {
        var play = Open(out var game);
        using (game)
        {
            play.DragWhenReady("peeling/plate1/Potato2", FriesPlay.Board);
            var peeler = play.Find(FriesPlay.Peeler).GetComponent<Cutter_Fries>()!;
            var image = play.Find(FriesPlay.Board + "/Potato2").GetComponent<Image>()!;
            for (var s = 1; s <= 3; s++) play.Stroke(2);
            // The count alone is not enough: the peeler must also be draggable again, or the
            // picture could be read before the stroke has ended.
            play.Until(() => peeler.taskCount2 == 3 && play.DragEnabled(FriesPlay.Peeler), "the third stroke is done");
            Assert.Same(peeler.peeledPotatoes[2], image.sprite);
            Assert.Equal(0, peeler.PotatoCount);
            play.Stroke(2);
            play.Until(() => image.sprite == peeler.peeledPotatoes[3], "the fourth stroke");
            play.Until(() => peeler.PotatoCount == 1, "the potato is on the plate");
            // The count stays at 3 although four strokes were made; the fourth shows in the
            // picture and in PotatoCount instead. Potato 1 has its own count, still 0.
            Assert.Equal(3, peeler.taskCount2);
            Assert.Equal(0, peeler.taskCount1);
        }
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3 }, 0f)]
    [InlineData(new[] { 3, 1, 2 }, 150f)]
    [InlineData(new[] { 2, 3, 1 }, 150f)]
    public void TheSecondPlate_StopsWhereTheLastPotatoSays(int[] order, float finalX)
    {
        var play = Open(out var game);
        using (game)
        {
            var peeler = play.Find(FriesPlay.Peeler).GetComponent<Cutter_Fries>()!;
            foreach (var n in order)
            {
                play.DragWhenReady("peeling/plate1/Potato" + n, FriesPlay.Board);
                for (var s = 0; s < Cutter_Fries.Strokes; s++) play.Stroke(n);
                // Read right after the last stroke, while the potato is still on its way. Read any
                // later, the count might already include it and the wait for a higher one would
                // run out.
                var placed = peeler.PotatoCount;
                play.Until(() => peeler.PotatoCount > placed, "the potato is on the plate");
            }
            play.Until(() => play.Find("peeling/nextButton").transform.localScale.x > 0.99f, "Next popped up", 20f);
            Assert.True(peeler.completed);
            Assert.Equal(finalX, play.Find("peeling/plate2Frame/plate2").transform.localPosition.x, 1);
            Assert.Equal(-1500f, play.Find("peeling/plate1").transform.localPosition.x, 1);
            // The first three children of plate2 mark the places, so Potato1 belongs at child 0
            // whatever the order of peeling was.
            for (var i = 0; i < 3; i++)
                Assert.True((play.Find($"peeling/plate2Frame/plate2/Potato{i + 1}").transform.position
                    - play.Find("peeling/plate2Frame/plate2").transform.GetChild(i).position).magnitude < 0.01f);
        }
    }

    [Fact]
    public void AfterAHandOff_TheOtherPotatoes_AreTakenOnTheirFirstDrop()
    {
        var play = Open(out var game);
        using (game)
        {
            play.PlayThrough("peeling/strokes1");
            play.Until(() => play.ShapeEnabled(FriesPlay.Board), "the board is free again");
            Assert.True(play.DragEnabled("peeling/plate1/Potato2"));
            Assert.True(play.ShapeEnabled("peeling/plate1/Potato2"));
            Assert.True(play.ShapeEnabled(FriesPlay.Board));
            Assert.False(play.DragEnabled("peeling/plate2Frame/plate2/Potato1"));
            play.DragWhenReady("peeling/plate1/Potato2", FriesPlay.Board);
            // A single frame after a single drop must be enough for the board to become the
            // potato's parent; a longer wait here would hide a drop that was not taken at once.
            game.Step();
            Assert.Same(play.Find(FriesPlay.Board).transform, play.Find("peeling/board/Potato2").transform.parent);
        }
    }

    [Fact]
    public void ThePeeler_LeavesAPotatoOffTheBoardAlone()
    {
        var play = Open(out var game);
        using (game)
        {
            play.PlayThrough("peeling/strokes1");
            play.Until(() => play.ShapeEnabled(FriesPlay.Board), "the board is free again");
            // Potato 3 still lies on the first plate, so this contact must neither count as a
            // stroke nor show a peel.
            play.DragWhenReady(FriesPlay.Peeler, "peeling/plate1/Potato3");
            game.Run(1f);
            Assert.Equal(0, play.Find(FriesPlay.Peeler).GetComponent<Cutter_Fries>()!.taskCount3);
            Assert.False(play.Find("peeling/plate1/Potato3/peel1").activeSelf);
        }
    }
}
