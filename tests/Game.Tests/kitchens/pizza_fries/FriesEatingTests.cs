/*
 * Checks the order of eating on the closing panel by driving the scene through FriesPlay and
 * reading object states and the sound log. Open starts the scene and jumps straight to "FinalBg";
 * the test then plays named steps, lets game time pass and asserts. The harness handed out by Open
 * belongs to the test, which disposes it with its using block.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The last panel: the fries, then the glass, only at the face; nothing after; Next leaves to "Selection".</summary>
public class FriesEatingTests
{
    static FriesPlay Open(out KitchenPlay.Engine.Testing.GameHarness game)
    {
        game = PizzaScenes.Start(FriesMakingScene.SceneName);
        var play = new FriesPlay(game);
        play.Open("FinalBg");
        return play;
    }

    [Fact]
    public void TheGlass_WaitsForTheFries_AndTheChewingStopsAt2Seconds()
    {
        var play = Open(out var game);
        using (game)
        {
            Assert.False(play.DragEnabled("FinalBg/Glass"));
            play.PlayThrough("eating/fries");
            game.Step();
            Assert.False(play.Find("FinalBg/Fries").activeSelf);
            Assert.False(play.DragEnabled("FinalBg/Glass"));
            // Slightly more than the two seconds of chewing, so that the stop is already in the
            // sound log when it is read.
            game.Run(2.1f);
            SoundRecord? chew = null, stop = null;
            foreach (var r in game.SoundsPlayed)
            {
                if (r.ClipName == "eatingsound" && r.Kind == SoundKind.Play) chew = r;
                // A stop counts only after a chew has been seen and only from the same source, so
                // another sound ending meanwhile is not taken for it.
                if (chew != null && stop == null && r.SourceName == chew.SourceName && r.Kind == SoundKind.Stop) stop = r;
            }
            Assert.NotNull(stop);
            Assert.Equal(FriesCollision.BiteSeconds, stop!.Time - chew!.Time, 1);
            Assert.True(play.DragEnabled("FinalBg/Glass"));
            Assert.True(play.Find("FinalBg/characHand2").activeSelf);
            Assert.False(play.Find("FinalBg/characHand").activeSelf);
        }
    }

    [Fact]
    public void AfterTheGlass_TheFaceTakesNothingMore_AndNextShows()
    {
        var play = Open(out var game);
        using (game)
        {
            play.PlayThrough("eating/glass");
            game.Step();
            Assert.False(play.ShapeEnabled(FriesPlay.Face));
            Assert.False(play.Find("FinalBg/nextButton").activeSelf);
            play.Until(() => play.Find("FinalBg/nextButton").activeSelf, "Next is shown");
            var face = play.Find(FriesPlay.Face).GetComponent<Image>()!.sprite;
            // The face must end on the third picture of the list (index 2), compared as the same
            // object.
            Assert.Same(play.Find("FinalBg/EatingScene").GetComponent<EatingScene>()!.characterface_images[2], face);
            play.PlayThrough("eating/next");
            Assert.True(play.Find("Loading").activeSelf);
            Assert.Equal("Selection", play.Find("Loading").GetComponent<Fakeloading>()!.LoadNextScene);
        }
    }

    [Fact]
    public void AnObjectNotNamedFace_EatsNothing()
    {
        var play = Open(out var game);
        using (game)
        {
            // Renaming the object also changes its path, hence "FinalBg/mouth" below. Place and
            // shape stay as they were, so only the name can make the drop fail.
            play.Find(FriesPlay.Face).name = "mouth";
            play.DragWhenReady("FinalBg/Fries", "FinalBg/mouth");
            game.Run(1f);
            Assert.True(play.Find("FinalBg/Fries").activeSelf);
            Assert.False(play.DragEnabled("FinalBg/Glass"));
        }
    }
}
