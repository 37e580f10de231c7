/*
 * Tests the unicorn cake's decoration panel, mostly by playing named steps with UnicornPlay and
 * reading Scene6Cake3.instance. OpenDecoration stores the wallpaper counter, can shorten the
 * wallpaper list and then opens panel 6, so the tests need not play the earlier panels. A plain
 * start has no ads and shows what locked choices do without them; a start with services lets a
 * video open them. Two tests load the scene again within the same harness to see which unlocks
 * outlast a play.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The decoration panel: the wallpaper counter and the shape lock, the toppings' stored unlock and skip, and the hand-over.</summary>
public class UnicornDecorationTests
{
    /// <summary>
    /// The counter and the wallpaper list must be set before the panel opens, because the wallpaper
    /// and the locked shape are settled then. It writes storedPaper on each call, so a second play
    /// must pass the value the first one left. With papers null the list stays whole.
    /// </summary>
    static UnicornPlay OpenDecoration(GameHarness game, int storedPaper = 0, int? papers = null)
    {
        game.Prefs.SetInt(Scene6Cake3.PaperKey, storedPaper);
        var play = new UnicornPlay(game);
        var d = UnicornRun.Decoration(play);
        if (papers is { } n) d.papers.RemoveRange(n, d.papers.Count - n);
        UnicornRun.Open(play, 6);
        return play;
    }

    static bool Locked(Scene6Cake3 d, int i) => CakeChoice.LockIcon(d.ShapeSelectionButtons[i])!.activeSelf;

    /// <summary>
    /// The counter moves on by one and wraps: with three wallpapers 2 is followed by 0, and with
    /// one wallpaper 0 stays 0. The wallpaper shown and the locked shape share the same index.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 1)]
    [InlineData(1, 3, 1, 2)]
    [InlineData(2, 3, 2, 0)]
    [InlineData(0, 1, 0, 0)]
    public void TheWallpaperAndTheLockedShapeFollowTheCounter_WhichAdvancesAfterTheShape(int stored, int papers, int shown, int next)
    {
        using var game = UnicornScenes.Start();
        var play = OpenDecoration(game, stored, papers);
        var d = Scene6Cake3.instance;
        Assert.Equal(shown, d.paperNumber);
        Assert.Same(d.papers[shown], play.Find("Scene6/paper/wallpaper").GetComponent<Image>()!.sprite);
        for (var i = 0; i < d.ShapeSelectionButtons.Count; i++) Assert.Equal(i == shown, Locked(d, i));

        play.PlayThrough("decoration/shape");
        // Choosing the shape alone must not store anything; the new value is expected once the
        // next button has grown in.
        Assert.Equal(stored, game.Prefs.GetInt(Scene6Cake3.PaperKey, 0));
        play.Until(() => d.nextBtn.transform.localScale.x > 0.99f, "the celebration");
        Assert.Equal(next, game.Prefs.GetInt(Scene6Cake3.PaperKey, -1));
        // The driver took the first open shape: with shape 0 locked that is 1, otherwise 0.
        Assert.True(d.shapes[shown == 0 ? 1 : 0].activeSelf);
    }

    [Fact]
    public void WithoutTheAdsManager_TheLockedShapeAndToppingsDoNothing_AndTheOtherChoicesProceed()
    {
        using var game = UnicornScenes.Start();
        var play = OpenDecoration(game);
        // The locked toppings are tapped first. The topping animation must stay off and the bar
        // must stay in place at y = 0, ready for another choice.
        play.PlayThrough("decoration/toppings bar");
        play.Tap(UnicornPlay.Toppings);
        game.Run(3f);
        Assert.False(play.Find("Scene6/plate/topings").GetComponent<Animator>()!.enabled);
        Assert.Equal(0f, play.Find("Scene6/TopingsBar/toppings").transform.localPosition.y);

        play.PlayThrough("decoration/toppings");
        // Shape 0 is locked under counter 0, so playing the step has to leave both the shape and
        // its bar as they were.
        play.Shape = 0;
        play.PlayThrough("decoration/shape");
        game.Run(3f);
        Assert.False(Scene6Cake3.instance.shapes[0].activeSelf);
        Assert.Equal(0f, play.Find("Scene6/shapeBar/shapes").transform.localPosition.y);
        play.Shape = 2;
        // The child takes another open shape than the one the bar's hand points at.
        play.Checks.Mode = CheckMode.Off;
        // Puts the driver back at the shape step, which it has already played once with the locked
        // shape, so that it can be played again with shape 2.
        play.StartAt("decoration/shape");
        play.PlayThrough("decoration/next");
        Assert.True(Scene6Cake3.instance.shapes[2].activeSelf);
    }

    [Fact]
    public void Skip_GoesStraightToTheShapeBar_WithoutTheWaitOrTheSparkle()
    {
        using var game = UnicornScenes.Start();
        var play = OpenDecoration(game);
        play.PlayThrough("decoration/toppings bar");
        // Clears the sounds made so far, so that the count of effect 2 covers just what follows
        // the skip.
        game.ClearSounds();
        play.Tap(UnicornPlay.Skip);
        Assert.Equal(0f, play.Find(UnicornPlay.Skip).transform.localScale.x);
        game.Run(1.2f);
        // A y below 1150 after 1.2 s shows that the bar is already on its way down to 0, without
        // the wait that the toppings would bring.
        Assert.True(play.Find("Scene6/shapeBar/shapes").transform.localPosition.y < 1150f);
        Assert.Equal(0, UnicornRun.Effect(game, 2));
    }

    /// <summary>
    /// Watching the video opens shape 0 for this play only. The counter still moves from 0 to 1, so
    /// the next play locks shape 1 and shape 0 is free because of the counter, not because of a
    /// stored unlock.
    /// </summary>
    [Fact]
    public void AShapeOpenedByAVideo_IsCelebratedOnce_StoresNothing_AndTheNextPlayLocksTheNextShape()
    {
        using var game = UnicornScenes.StartWithServices();
        var play = OpenDecoration(game);
        play.Shape = 0;
        play.PlayThrough("decoration/toppings bar");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("decoration/shape");
        UnicornRun.WatchVideo(game);
        var d = Scene6Cake3.instance;
        play.Until(() => d.nextBtn.transform.localScale.x > 0.99f, "the celebration");
        // Runs on for three seconds after the celebration, so that a second one would show up in
        // the count of effect 13.
        game.Run(3f);
        Assert.True(d.shapes[0].activeSelf);
        Assert.False(Locked(d, 0));
        Assert.Equal(1, UnicornRun.Effect(game, 13));
        Assert.Equal(1, game.Prefs.GetInt(Scene6Cake3.PaperKey, 0));

        SceneManager.LoadScene(UnicornScenes.Name);
        game.Step(2);
        // Passes on the 1 that the first play stored; the default of 0 would overwrite it and lock
        // shape 0 again.
        OpenDecoration(game, storedPaper: 1);
        var again = Scene6Cake3.instance;
        Assert.True(Locked(again, 1));
        Assert.False(Locked(again, 0));
    }

    /// <summary>
    /// Two buttons with nearly the same name behave differently. The lock of topingsButton stays
    /// open once "ToppingsButton" is stored as 1, while the lock of topingButton is shown again
    /// when the scene is loaded anew.
    /// </summary>
    [Fact]
    public void TheToppingsOpenForGoodAfterOneVideo_WhileTheOtherToppingsLockShowsAtEveryStart()
    {
        using var game = UnicornScenes.StartWithServices();
        var play = OpenDecoration(game);
        var d = Scene6Cake3.instance;
        Assert.True(CakeChoice.LockIcon(d.topingButton)!.activeSelf);
        // Makes the driver tap the toppings instead of the skip button, which is what asks for the
        // video.
        play.SkipToppings = false;
        play.PlayThrough("decoration/toppings bar");
        // The interstitial asked for when the bar came.
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("decoration/toppings");
        UnicornRun.WatchVideo(game);
        Assert.Equal(1, game.Prefs.GetInt("ToppingsButton", 0));
        Assert.Equal(0f, play.Find(UnicornPlay.Skip).transform.localScale.x);
        play.Until(() => play.Find("Scene6/shapeBar/shapes").transform.localPosition.y < 1f, "the shapes came after the toppings", 10f);
        Assert.Equal(1f, play.Find("Scene6/plate/topings").GetComponent<Image>()!.color.a);

        // Loading the scene in the same harness keeps the preferences, as a second play by the
        // same child would.
        SceneManager.LoadScene(UnicornScenes.Name);
        game.Step(2);
        OpenDecoration(game);
        Assert.False(CakeChoice.LockIcon(Scene6Cake3.instance.topingsButton)!.activeSelf);
        Assert.True(CakeChoice.LockIcon(Scene6Cake3.instance.topingButton)!.activeSelf);
    }

    [Fact]
    public void ThePinWithTheRolledSheet_LeavesTheCakeOnceTheLayerIsLaid()
    {
        using var game = UnicornScenes.Start();
        var play = OpenDecoration(game);
        play.PlayThrough("decoration/layer");
        play.Until(() => play.Still(UnicornPlay.LayerPin) && play.Shown("Scene6/Note"), "the creams came");
        Assert.False(play.OnScreen(UnicornPlay.LayerPin));
        // The pin rests at x = -1200 in its frame, to the left of the cake and off the screen.
        Assert.Equal(-1200f, play.Find(UnicornPlay.LayerPin).transform.localPosition.x, 1);
    }

    [Fact]
    public void ASecondSqueezeWhereTheConeWas_GoesOn_AlthoughTheConeHasMovedOn()
    {
        using var game = UnicornScenes.Start();
        var play = OpenDecoration(game);
        play.PlayThrough("decoration/cream");
        play.Until(() => play.Shown("Scene6/coneFrame/coneIndi") && play.Still(UnicornPlay.Cone), "the cone came in");
        // The press goes 150 units above the cone's own position, and the spot is taken before the
        // cone starts to move.
        var there = game.ScreenPositionOf(play.Find(UnicornPlay.Cone)) + new Vector2(0f, 150f);
        play.Hold(UnicornPlay.Cone, UnicornFairyCakeScene.ConeSeconds / 2f);
        // The cone must have moved more than 120 units to the left; otherwise the second press
        // would simply hit it again.
        Assert.True(game.ScreenPositionOf(play.Find(UnicornPlay.Cone)).x < there.x - 120f);

        game.PointerDown(there);
        // The second half of ConeSeconds with 0.3 s to spare, so the fill reaches 1 only if both
        // holds count.
        game.Run(UnicornFairyCakeScene.ConeSeconds / 2f + 0.3f);
        game.PointerUp();
        Assert.Equal(1f, Scene6Cake3.instance.UpperLayer.GetComponent<Image>()!.fillAmount);
        play.Until(() => play.Find(UnicornPlay.Skip).transform.localScale.x > 0.99f, "the toppings bar came");
    }

    /// <summary>
    /// Starting the scene directly means the cake menu never ran and no GameManager exists. That is
    /// logged once, not at each use, and the plate is still found by its tag in the menu
    /// afterwards.
    /// </summary>
    [Fact]
    public void ACakeOpenedOnItsOwn_LogsOnce_AndStillGoesBackToTheCakeMenu()
    {
        using var game = UnicornScenes.Start();
        var play = OpenDecoration(game);
        play.PlayThrough("decoration/to menu");
        game.Step(2);
        Assert.Equal(DishScenes.CakeMenu, game.ActiveScene);
        Assert.Single(game.Log, l => l.Text.StartsWith("No GameManager", System.StringComparison.Ordinal));
        var kept = GameObject.FindGameObjectWithTag(MainMenu_CakeNew.PlateTag);
        Assert.NotNull(kept);
        Assert.Equal("plate", kept!.transform.GetChild(0).name);
    }
}
