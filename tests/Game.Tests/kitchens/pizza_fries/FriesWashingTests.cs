/*
 * Checks the first washing panel by reading which drags and shapes are switched on, since those
 * switches let one potato through at a time. Open goes straight to the panel in a fresh game, so
 * no sorting is played first. The tests then play named steps up to the state they need. A
 * potato's path shows its progress: it starts on plate1, moves under waterInSink and ends under
 * the clean plate.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The first wash: the tap turns once, one potato in the sink at a time, the seventh scrub cleans, the plate keeps its potatoes.</summary>
public class FriesWashingTests
{
    /// <summary>
    /// The caller must dispose the game it receives; the returned player only drives it.
    /// </summary>
    static FriesPlay Open(out KitchenPlay.Engine.Testing.GameHarness game)
    {
        game = PizzaScenes.Start(FriesMakingScene.SceneName);
        var play = new FriesPlay(game);
        play.Open("washing");
        return play;
    }

    [Fact]
    public void TheTap_TurnsOnlyOnce_AndThePotatoesWaitForTheFullSink()
    {
        var play = Open(out var game);
        using (game)
        {
            play.PlayThrough("washing/tap");
            Assert.False(play.ButtonEnabled("washing/tap"));
            // A second tap must do nothing: if it started the water again, the count of waterSound
            // below would be 2.
            play.Tap("washing/tap");
            Assert.False(play.DragEnabled("washing/plate1Frame/plate1/Potato1"));
            // This covers the whole filling: Potato1 is still locked before it, and all three
            // potatoes are free after it.
            game.Run(6.5f);
            Assert.Equal(1, KitchenDriver.CountSounds(game, r => r.ClipName == "waterSound"));
            Assert.Equal(Vector3.one, play.Find("washing/waterInSink").transform.localScale);
            Assert.Equal(0f, play.Find("washing/tap").transform.localEulerAngles.z, 1);
            for (var i = 1; i <= 3; i++) Assert.True(play.DragEnabled("washing/plate1Frame/plate1/Potato" + i));
        }
    }

    [Fact]
    public void OnePotatoAtATime_IsInTheSink()
    {
        var play = Open(out var game);
        using (game)
        {
            // At this point Potato1 is on the clean plate, Potato2 in the sink and Potato3 still
            // waiting, so the asserts cover a potato in each state.
            play.PlayThrough("washing/Potato2");
            Assert.False(play.ShapeEnabled(FriesPlay.Sink));
            Assert.False(play.DragEnabled("washing/plate1Frame/plate1/Potato3"));
            Assert.False(play.DragEnabled(FriesPlay.CleanPlate + "/Potato1"));
            Assert.Same(play.Find("washing/waterInSink").transform, play.Find("washing/waterInSink/Potato2").transform.parent);
        }
    }

    [Fact]
    public void APatch_IsCleanAtTheSeventhContact_NotTheSixth()
    {
        var play = Open(out var game);
        using (game)
        {
            play.PlayThrough("washing/Potato1");
            const string potato = "washing/waterInSink/Potato1";
            // After six contacts the dirt is already invisible, yet the potato stays locked. Only
            // the seventh contact frees it, so the faded patch alone does not mean clean.
            for (var contact = 1; contact <= 6; contact++) play.Scrub(1);
            Assert.False(play.DragEnabled(potato));
            Assert.True(play.Find(potato + "/Dirt1").GetComponent<CanvasGroup>()!.alpha <= 0.01f);
            play.Scrub(1);
            Assert.True(play.DragEnabled(potato));
            Assert.True(play.Find(FriesPlay.Brush).GetComponent<DragDrop_Dekkow>()!.hasCollided);
        }
    }

    [Fact]
    public void APotatoOnTheCleanPlate_StaysThere_WhenTheNextOneIsPlaced()
    {
        var play = Open(out var game);
        using (game)
        {
            // Placing Potato2 opens the sink and frees Potato3. That unlocking must pass over the
            // potatoes already on the clean plate.
            play.PlayThrough("washing/place2");
            game.Run(0.5f);
            Assert.False(play.DragEnabled(FriesPlay.CleanPlate + "/Potato1"));
            Assert.False(play.DragEnabled(FriesPlay.CleanPlate + "/Potato2"));
            Assert.True(play.DragEnabled("washing/plate1Frame/plate1/Potato3"));
            Assert.True(play.ShapeEnabled(FriesPlay.Sink));
        }
    }

    [Fact]
    public void EachPotato_GoesToItsOwnPlace_AndTheThirdFinishesThePanel()
    {
        var play = Open(out var game);
        using (game)
        {
            play.PlayUpTo("washing/next");
            play.Until(() => play.Find("washing/nextButton").transform.localScale.x > 0.99f, "Next popped up");
            var plate = play.Find(FriesPlay.CleanPlate).GetComponent<plate2_Fries__>()!;
            Assert.True(plate.completed);
            Assert.Equal(3, plate.taskCount);
            // These are object names used in a path lookup, so they must match the scene letter
            // for letter. Potato i belongs to entry i - 1.
            string[] targets = { "target1", "taregt2", "target3" };
            for (var i = 1; i <= 3; i++)
            {
                var at = play.Find($"{FriesPlay.CleanPlate}/Potato{i}").transform.position;
                Assert.True((at - play.Find($"{FriesPlay.CleanPlate}/{targets[i - 1]}").transform.position).magnitude < 0.01f);
                Assert.False(play.DragEnabled($"{FriesPlay.CleanPlate}/Potato{i}"));
            }
        }
    }
}
