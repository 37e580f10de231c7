/*
 * Feeds pizza slices to the character's face and checks what EatingManager does with them: the
 * count, the face sprite, the slice's flight and the moment the next slice is accepted. Most
 * checks turn on the face's shape, which is disabled while a slice is being eaten; a drop in that
 * time is refused, so tests that feed several slices wait for ShapeEnabled between them.
 * OpenEating prepares the scene, and Slice and Feed turn a slice number into a drag.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The eating table: one slice at a time, the face's busy window, the end after four, and the way out.</summary>
public class PizzaEatingTests
{
    const string Face = "character/face";

    /// <summary>
    /// Switches the character on as well as the panel, because the face is a child of the character
    /// and not of the eating scene.
    /// </summary>
    static PizzaPlay OpenEating(GameHarness game)
    {
        var play = new PizzaPlay(game);
        play.Find("character").SetActive(true);
        play.Open("eatingScene");
        return play;
    }

    /// <summary>
    /// Slice numbers start at 1 and go into the object's name, so 3 gives slice3.
    /// </summary>
    static string Slice(int i) => "eatingScene/slicesFrame/slice" + i;

    static void Feed(PizzaPlay play, int i) => play.Game.Drag(play.Find(Slice(i)), play.Find(Face));

    [Fact]
    public void ASlice_FliesToTheMouth_AndTheFaceIsBusyForTwoSeconds()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenEating(game);
        var e = play.Find(Face).GetComponent<EatingManager>()!;
        // The finger carries the slice to the face; the moment it touches, the face takes it.
        var from = game.ScreenPositionOf(play.Find(Slice(1)));
        var to = game.ScreenPositionOf(play.Find(Face));
        game.PointerDown(from);
        // Moves in fortieths of the way and stops at the first step where the slice is counted, so
        // the time noted next is that of the touch and not of the release.
        for (var i = 1; i <= 40 && e.taskCount == 0; i++) game.PointerMove(Vector2.Lerp(from, to, i / 40f));
        var touched = game.Time;
        game.PointerUp();
        Assert.Equal(1, e.taskCount);
        Assert.Same(e.faces[1], e.face.sprite);
        Assert.False(play.ShapeEnabled(Face));
        game.Run(0.32f);
        Assert.Equal(new Vector3(-20f, 650f, 0f), play.Find(Slice(1)).transform.localPosition);
        play.Until(() => e.face.sprite == e.faces[0], "the resting face");
        // Times are compared to one decimal. The resting sprite returns at 1.8 seconds and the
        // shape at 2.0, so for about 0.2 seconds the face looks ready but still refuses a slice.
        Assert.Equal(1.8f, game.Time - touched, 1);
        Assert.False(play.ShapeEnabled(Face));
        play.Until(() => play.ShapeEnabled(Face), "the face is ready");
        Assert.Equal(2.0f, game.Time - touched, 1);
        Assert.Equal(Vector3.zero, play.Find(Slice(1)).transform.localScale);
    }

    [Fact]
    public void ASecondSliceWhileTheFaceIsBusy_FliesBack_AndIsEatenOnceTheFaceIsReady()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenEating(game);
        var e = play.Find(Face).GetComponent<EatingManager>()!;
        var start = play.Find(Slice(2)).transform.localPosition;
        Feed(play, 1);
        game.Run(0.5f);
        Feed(play, 2);
        // Only about 1.1 seconds have passed since the first slice, so the face is still busy, yet
        // the second slice has had time to fly home.
        game.Run(0.6f);
        Assert.Equal(1, e.taskCount);
        // The return is a movement, so the end position is compared with a small tolerance.
        Assert.True(Vector3.Distance(start, play.Find(Slice(2)).transform.localPosition) < 0.01f);
        play.Until(() => play.ShapeEnabled(Face), "the face is ready");
        Feed(play, 2);
        Assert.Equal(2, e.taskCount);
    }

    [Fact]
    public void OnlySlicesAreEaten_ByTheirExactTag()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenEating(game);
        var slice = play.Find(Slice(3));
        // Gives the slice an all lower-case tag, which the face must not accept as a slice.
        slice.tag = "slice";
        var start = slice.transform.localPosition;
        Feed(play, 3);
        game.Run(0.6f);
        Assert.Equal(0, play.Find(Face).GetComponent<EatingManager>()!.taskCount);
        Assert.True(Vector3.Distance(start, slice.transform.localPosition) < 0.01f);
        // A refused slice must not start the busy window either.
        Assert.True(play.ShapeEnabled(Face));
    }

    [Fact]
    public void AfterTheFourthSlice_TheFaceIsHappy_AndNextBouncesInOnce()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenEating(game);
        var e = play.Find(Face).GetComponent<EatingManager>()!;
        for (var i = 1; i <= EatingManager.Slices; i++)
        {
            play.Until(() => play.ShapeEnabled(Face), "the face is ready");
            // Cleared just before the last slice, so the victory sound counted below belongs to
            // the ending.
            if (i == EatingManager.Slices) game.ClearSounds();
            Feed(play, i);
        }
        // The button is still scaled to nothing right after the last slice; it has grown to full
        // size 1.05 seconds after the happy face appears.
        Assert.Equal(0f, play.Find("eatingScene/nextButton").transform.localScale.x);
        play.Until(() => e.face.sprite == e.faces[2], "the happy face");
        Assert.Equal(1, game.HeardCount("victorySound"));
        Assert.True(e.confetti1.isPlaying && e.confetti2.isPlaying);
        game.Run(1.05f);
        Assert.Equal(1f, play.Find("eatingScene/nextButton").transform.localScale.x, 2);
        game.Run(2f);
        // After the earlier slices the resting face came back; after the last one the happy face
        // must stay.
        Assert.Same(e.faces[2], e.face.sprite);
        Assert.Equal(1, game.HeardCount("victorySound"));
    }

    [Fact]
    public void AFifthSlice_IsEatenTheSameWay_AndRunsTheEndAgain()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenEating(game);
        // Copies slice 4 under the same parent and names it slice5, so that Slice(5) finds it.
        var fifth = EngineObject.Instantiate(play.Find(Slice(4)), play.Find("eatingScene/slicesFrame").transform);
        fifth.name = "slice5";
        // The ending follows the count and not the slice's number: here slice 3 is the fourth
        // eaten and slice 4 the fifth.
        foreach (var i in new[] { 5, 1, 2, 3, 4 })
        {
            play.Until(() => play.ShapeEnabled(Face), "the face is ready");
            Feed(play, i);
        }
        play.Until(() => play.ShapeEnabled(Face), "the face is ready");
        Assert.Equal(5, play.Find(Face).GetComponent<EatingManager>()!.taskCount);
        // One victory sound for the fourth slice and one for the fifth.
        Assert.Equal(2, game.HeardCount("victorySound"));
    }

    [Fact]
    public void Next_SwitchesTheFillBarPanelOn_WhichLoadsSelectionWhenFull()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenEating(game);
        // Gives the button its full size by hand, which saves eating four slices before it can be
        // tapped.
        play.Find("eatingScene/nextButton").transform.localScale = Vector3.one;
        game.Step();
        play.Tap("eatingScene/nextButton");
        var loading = play.Find("Loading");
        Assert.True(loading.activeSelf);
        Assert.Equal("Selection", loading.GetComponent<Fakeloading>()!.LoadNextScene);
        game.Run(4.5f);
        // The pizza scene must still be active after 4.5 seconds; the change to the selection
        // comes only after that.
        Assert.Equal(PizzaMakingScene.SceneName, game.ActiveScene);
        game.RunUntil(() => game.ActiveScene == "Selection", 2f, "the dish selection");
    }
}
