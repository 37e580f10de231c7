/*
 * Drives the filling panel through simulated drags and reads the outcome from the scene's objects
 * and from the counters on Baking_Cupcake.Instance: taskCount for covers placed, fillingCount for
 * covers filled. Each test starts its own game and calls OpenFilling, which jumps past the batter
 * steps. From there a test either makes single drags with DragWhenReady or runs whole driver steps
 * with PlayThrough. Batter needs covers in place, so the batter tests play "filling/covers" first.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The filling panel: a cover per place, one spoonful per cover, and the two ends of the panel.</summary>
public class CupcakeFillingTests
{
    static CupcakePlay OpenFilling(GameHarness game)
    {
        // The driver collects the covers from the bar as it is built and keeps them as objects, so
        // Covers[i] stays the same cover after it moves to a place.
        var play = new CupcakePlay(game);
        play.Switch("collecting", "Filling");
        play.StartAt("filling/covers");
        return play;
    }

    static Vector2 Anchored(GameObject go) => ((RectTransform)go.transform).anchoredPosition;

    [Fact]
    public void ACoverDroppedOnAPlaceThatHoldsOne_IsNotTaken_AndFliesBack()
    {
        using var game = CupcakeScenes.Start();
        var play = OpenFilling(game);
        // The place nearest the shelf, so that no free place lies on the way.
        var first = play.Covers[0];
        var second = play.Covers[1];
        play.DragWhenReady(first, play.Places[4]);
        game.Run(1.2f);
        Assert.Same(play.Places[4].transform, first.transform.parent);
        // Read just before the drag, so the exact comparison below proves that the refused cover
        // returned to where it was picked up.
        var home = Anchored(second);
        play.DragWhenReady(second, play.Places[4]);
        game.Run(0.8f);
        Assert.False(second.GetComponent<DragDrop_Dekkow>()!.hasCollided);
        Assert.Equal(home, Anchored(second));
        Assert.Equal(1, Baking_Cupcake.Instance.taskCount);
        // The placed cover is not given back to the finger.
        Assert.False(first.GetComponent<DragDrop_Dekkow>()!.enabled);
    }

    [Fact]
    public void TheCoversCannotBePickedUpForOneSecondAfterAPlacement()
    {
        using var game = CupcakeScenes.Start();
        var play = OpenFilling(game);
        play.DragWhenReady(play.Covers[0], play.Places[0]);
        // Half a second falls inside the one-second lock; the further 0.8 s brings the total to
        // 1.3 s, just past it.
        game.Run(0.5f);
        Assert.All(play.Covers, c => Assert.False(c.GetComponent<DragDrop_Dekkow>()!.enabled));
        game.Run(0.8f);
        // Cover 0 now lies on a place and stays locked, so only the other indexes must be enabled
        // again.
        for (var i = 0; i < play.Covers.Length; i++) Assert.Equal(i != 0, play.Covers[i].GetComponent<DragDrop_Dekkow>()!.enabled);
    }

    [Fact]
    public void OneScoopFillsOneCover_AnEmptySpoonFillsNone()
    {
        using var game = CupcakeScenes.Start();
        var play = OpenFilling(game);
        play.PlayThrough("filling/covers");
        var scoop = play.Find("Filling/bowlFrame/bowl/Baking_Cupcake");
        play.DragWhenReady(play.FillSpoon, scoop);
        // The places take the spoon only once it has been loaded at the bowl.
        play.Until(() => play.Places[0].GetComponent<Collider2D>()!.enabled, "places open");
        play.DragWhenReady(play.FillSpoon, play.Places[0]);
        game.Run(0.2f);
        Assert.All(play.Places, p => Assert.False(p.GetComponent<Collider2D>()!.enabled));
        play.Until(() => Baking_Cupcake.Instance.fillingCount == 1, "the first cover filled");
        Assert.Equal(1f, play.Places[0].transform.GetChild(2).GetChild(0).localScale.y, 3);

        // The spoon was emptied on place 0 and not dipped again. The three seconds after this drag
        // give a wrong fill time to show.
        play.DragWhenReady(play.FillSpoon, play.Places[1]);
        game.Run(3f);
        Assert.False(play.Places[1].GetComponent<Placement_Cupcake>()!.isfilled);
        Assert.Equal(0f, play.Places[1].transform.GetChild(2).GetChild(0).localScale.y, 3);
        Assert.Equal(1, Baking_Cupcake.Instance.fillingCount);
    }

    [Fact]
    public void BothStagesEndOnce_WithEightEach_AndNextShows()
    {
        using var game = CupcakeScenes.Start();
        var play = OpenFilling(game);
        play.PlayThrough("filling/covers");
        // The shelf must have shrunk away before the batter steps begin.
        play.Until(() => play.Find("Filling/bar").transform.localScale.x < 0.01f, "the covers' shelf went");
        play.PlayThrough("filling/batter");
        play.Until(() => play.Find("Filling/nextButton").transform.localScale.x > 0.99f, "Next shown");
        Assert.Equal(Baking_Cupcake.Covers, Baking_Cupcake.Instance.taskCount);
        Assert.Equal(Baking_Cupcake.Covers, Baking_Cupcake.Instance.fillingCount);
        Assert.Equal(new Vector3(0f, -150f, 0f), play.Find("Filling/trayFrame/tray").transform.localPosition);
        Assert.True(Baking_Cupcake.Instance.OneTime);
    }
}
