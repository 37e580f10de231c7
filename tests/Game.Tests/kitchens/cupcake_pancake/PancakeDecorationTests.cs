/*
 * Checks what placing a decoration does to the ticks, the task count, the stored keys and the
 * buttons. Each test starts its own game, opens the panel and reads the two controllers' shared
 * instances, while Place asks for a category and, if given, an item index. Game time passes only
 * where a test runs or steps the game, so asserts straight after Place see the immediate effect
 * and later ones the finished placement. The six category numbers make five tasks, because 4
 * (double topping) and 5 (single topping) share one.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;
using static KitchenPlay.Game.Tests.PancakeScenes;

namespace KitchenPlay.Game.Tests;

/// <summary>The pancake decoration panel: categories, ticks, the task count, the done button and the decoration keys.</summary>
public class PancakeDecorationTests
{
    /// <summary>
    /// Each category with the keys that must exist once its placement has ended; 1 and 4 consist of
    /// two layers and so store two keys.
    /// </summary>
    public static TheoryData<int, string[]> Categories() => new()
    {
        { 0, new[] { "Syrup" } },
        { 1, new[] { "Cream1", "Cream2" } },
        { 2, new[] { "Fruit" } },
        { 3, new[] { "Sprinkle" } },
        { 4, new[] { "Topping1", "Topping2" } },
        { 5, new[] { "Topping3" } },
    };

    [Theory]
    [MemberData(nameof(Categories))]
    public void ACategory_CountsOnce_IsBusyWhileItPlaces_AndKeepsItsTick(int category, string[] keys)
    {
        using var game = Start();
        OpenDecoration(game);
        var d = CakeDecor_Controller.instance;
        var bar = MainBar_Controller.Instance;

        Place(d, category);
        Assert.True(Busy(d, category));
        Assert.True(Ticked(d, category));
        Assert.Equal(1, bar.taskCount);
        // Taken after the first placement, so the next request, for item 1 while the category is
        // still busy, must add neither a click nor a task.
        var clicks = Clicks(game);
        Place(d, category, 1);
        Assert.Equal(1, bar.taskCount);
        Assert.Equal(clicks, Clicks(game));

        game.Run(3f);
        Assert.False(Busy(d, category));
        Assert.True(Ticked(d, category));
        foreach (var key in keys) Assert.True(Prefs.HasKey(key), key);
        // One task of five is done, so the done button must still have no size.
        Assert.Equal(0f, bar.nextButton.transform.localScale.x);
    }

    [Fact]
    public void TheDoneButtonGrowsOnTheFifthCategory_TheTwoToppingsCountingAsOne()
    {
        using var game = Start();
        OpenDecoration(game);
        var d = CakeDecor_Controller.instance;
        var done = MainBar_Controller.Instance.nextButton.transform;
        // Categories 0 to 3 make four tasks and category 5 the fifth. They are placed without a
        // pause, so one busy category must not block another.
        for (var c = 0; c < 4; c++) Place(d, c);
        Place(d, 5);
        game.Run(0.5f);
        Assert.True(done.localScale.x > 0.1f);
        game.Run(3f);
        // The single topping has settled by now, so the double one is accepted in its place; the
        // count has to stay 5 and not reach 6.
        Place(d, 4);
        Assert.Equal(5, MainBar_Controller.Instance.taskCount);

        Tap(game, done.gameObject);
        game.Run(3f);
        Assert.False(d.canvas.activeSelf);
        // The last argument is the number of decimals compared, which leaves room for float error
        // at the end of a movement.
        Assert.Equal(-1500f, d.dustbin.transform.localPosition.x, 1);
        Assert.Equal(1.3f, d.TickButton.transform.localScale.x, 2);
        Assert.Equal(1.5f, d.replayButton.transform.localScale.x, 2);
        Assert.Equal(1.5f, d.screenShotButton.transform.localScale.x, 2);
    }

    static void Tap(Engine.Testing.GameHarness game, GameObject go) => game.Tap(go);

    [Fact]
    public void TheDoubleAndTheSingleTopping_ExcludeEachOther_KeysIncluded()
    {
        using var game = Start();
        OpenDecoration(game);
        var d = CakeDecor_Controller.instance;

        Place(d, 4);
        game.Run(1.5f);
        Assert.True(Prefs.HasKey("Topping1") && Prefs.HasKey("Topping2"));
        Assert.Equal(2, Prefs.GetInt("Topping2"));

        // The layers swap at once but the keys only later: the double topping is hidden before any
        // time passes, and its two keys are checked after the run.
        Place(d, 5);
        Assert.False(d.Topping1.activeSelf || d.Topping2.activeSelf);
        game.Run(1.5f);
        Assert.True(d.Topping.activeSelf);
        Assert.True(Prefs.HasKey("Topping3"));
        Assert.False(Prefs.HasKey("Topping1") || Prefs.HasKey("Topping2"));

        Place(d, 4);
        Assert.False(d.Topping.activeSelf);
        // The old key outlives its hidden layer until the new placement ends; the same key is gone
        // after the next 1.5 seconds.
        Assert.True(Prefs.HasKey("Topping3"));
        game.Run(1.5f);
        Assert.False(Prefs.HasKey("Topping3"));
        Assert.True(d.Topping1.activeSelf && d.Topping2.activeSelf);
    }

    [Fact]
    public void TheStart_DeletesTheKeysOfAnEarlierPlay()
    {
        using var game = Start();
        // Set before the panel opens, so their absence afterwards can only come from the opening.
        foreach (var key in CakeDecor_Controller.Keys) Prefs.SetInt(key, 1);
        OpenDecoration(game);
        foreach (var key in CakeDecor_Controller.Keys) Assert.False(Prefs.HasKey(key), key);
        Assert.True(CakeDecor_Controller.instance.canvas.activeSelf);
    }

    [Fact]
    public void ActivateBar_ShowsItsBar_ItsOwnTick_AndTheTicksOfPlacedCategories()
    {
        using var game = Start();
        var play = OpenDecoration(game);
        var d = CakeDecor_Controller.instance;
        var bar = MainBar_Controller.Instance;
        Place(d, 1);
        Place(d, 5);

        play.Tap(PancakePlay.Decor + "decorCanvas/category3");
        game.Step(2);
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(i == 3, bar.Bars[i].activeSelf);
            // With cream (1) and the single topping (5) placed and bar 3 open, ticks 1, 3 and 4
            // show: 3 for the open bar, and 4 because category 5 uses the tick it shares with the
            // double topping.
            Assert.Equal(i is 1 or 3 or 4, bar.tickButtons[i].activeSelf);
        }
    }

    /// <summary>
    /// Category and item index; both negative and too large indices appear, and each category has
    /// at least one row.
    /// </summary>
    public static TheoryData<int, int> InvalidIndices() => new()
    {
        { 0, -1 }, { 0, 3 }, { 1, 2 }, { 2, 9 }, { 3, -4 }, { 4, 2 }, { 5, 2 },
    };

    [Theory]
    [MemberData(nameof(InvalidIndices))]
    public void AnIndexOutsideItsTables_ChangesNothing_ButLogsAWarning(int category, int index)
    {
        using var game = Start();
        OpenDecoration(game);
        var d = CakeDecor_Controller.instance;
        var clicks = Clicks(game);

        Place(d, category, index);
        game.Run(2f);
        Assert.Equal(0, MainBar_Controller.Instance.taskCount);
        Assert.False(Busy(d, category));
        Assert.False(Ticked(d, category));
        // All five flags are read, not just that of the category asked for, so a flag set for the
        // wrong category fails too.
        Assert.False(d.count1 || d.count2 || d.count3 || d.count4 || d.count5);
        Assert.Equal(clicks, Clicks(game));
        Assert.Equal(1, Warnings(game, "Decoration:"));
    }

    [Fact]
    public void ADoubleToppingMissingItsSecondHalf_IsIgnored()
    {
        using var game = Start();
        OpenDecoration(game);
        var d = CakeDecor_Controller.instance;
        // Cutting the second table to one entry leaves index 1 without its second half, so the
        // placement must stop before it sets a flag, a tick or a task.
        d.topping2 = new[] { d.topping2[0] };
        Place(d, 4, 1);
        Assert.False(d.hasTappedTopping1 || d.activeTick5);
        Assert.Equal(0, MainBar_Controller.Instance.taskCount);
    }

    [Fact]
    public void ABarWithoutATickButton_ShowsNoBarAndLogsAWarning()
    {
        using var game = Start();
        OpenDecoration(game);
        var bar = MainBar_Controller.Instance;
        // A bad index must leave every bar and tick hidden, not the previously open bar on show.
        bar.ActivateBar(7);
        foreach (var b in bar.Bars) Assert.False(b.activeSelf);
        foreach (var t in bar.tickButtons) Assert.False(t.activeSelf);
        Assert.Equal(1, Warnings(game, "Decoration:"));
    }
}
