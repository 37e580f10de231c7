/*
 * Plays the dough table of the pizza scene: the containers emptied into the bowl, the mixer after
 * them, and the clearing once Next is tapped. AtTheDoughTable brings a game to the point where the
 * containers can be used, and the tests then drag them in any order they need. Results are read
 * from the scene's driver, mostly as the bar's fill and as objects being active or gone.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The dough table: which container does what in the bowl, the bar, and the clearing after Next.</summary>
public class TablePizzaDoughTests
{
    /// <summary>
    /// Plays through the bowl choice, then waits for the oil's hint as the sign that the containers
    /// are in. The caller owns the returned game and must dispose it.
    /// </summary>
    static (KitchenPlay.Engine.Testing.GameHarness, TablePizzaPlay) AtTheDoughTable()
    {
        var (game, play) = TablePizzaGame.Start();
        play.PlayThrough("bowl/next");
        play.Checks.Mode = CheckMode.Off;
        play.Until(() => play.Find("Panel2/containers/OilBottleHint").activeSelf, "the containers in");
        return (game, play);
    }

    static float Fill => TablePizzaGame.Driver.FilledBar.GetComponent<Image>()!.fillAmount;

    [Theory]
    [InlineData("OilBottle", 0.25f)]
    [InlineData("SaltBottle", 0.5f)]
    [InlineData("FloorBag", 0.75f)]
    [InlineData("Jug", 1f)]
    public void EachContainer_IsTakenByTheBowl_AndSetsTheBarToItsOwnAmount(string container, float fill)
    {
        var (game, play) = AtTheDoughTable();
        // A deconstructed tuple cannot be declared with using, so this second variable is what
        // disposes the game when the test ends.
        using var _ = game;
        play.DragWhenReady("Panel2/containers/" + container, TablePizzaPlay.DoughBowl);
        game.Run(1.5f);
        Assert.Equal(fill, Fill);
        Assert.False(play.DragEnabled("Panel2/containers/" + container));
        var shape = play.Find("Panel2/containers/" + container).GetComponent<Collider2D>();
        // The oil's shape is gone for good; the others' are switched off.
        if (container == "OilBottle") Assert.Null(shape);
        else Assert.False(shape!.enabled);
    }

    [Fact]
    public void TheBarShowsTheLastIngredient_NotASum()
    {
        var (game, play) = AtTheDoughTable();
        using var _ = game;
        play.DragWhenReady("Panel2/containers/Jug", TablePizzaPlay.DoughBowl);
        game.Run(1.2f);
        Assert.Equal(1f, Fill);
        // The jug has already filled the bar to 1, so a sum could not go down; a fall to 0.25
        // shows that the oil's own amount replaces it.
        play.DragWhenReady("Panel2/containers/OilBottle", TablePizzaPlay.DoughBowl);
        game.Run(0.5f);
        Assert.Equal(0.25f, Fill);
    }

    [Fact]
    public void TheMixer_ComesAfterTheFourIngredients_AndItsEndShowsNext()
    {
        var (game, play) = AtTheDoughTable();
        using var _ = game;
        // Before any ingredient is in, the mixer cannot be dragged at all.
        Assert.False(play.DragEnabled("Panel2/Collider"));
        foreach (var c in TablePizzaPlay.Containers)
        {
            play.DragWhenReady("Panel2/containers/" + c, TablePizzaPlay.DoughBowl);
            game.Run(0.3f);
        }
        play.DragWhenReady("Panel2/Collider", TablePizzaPlay.DoughBowl);
        Assert.True(TablePizzaGame.Driver.MixerAnim.activeSelf);
        Assert.True(TablePizzaGame.Driver.Table2.Length == 3);
        play.Until(() => TablePizzaGame.Driver.NextBtn.activeSelf, "Next after the mixing");
        Assert.False(_PizzaSoundManager.instance.Child(6).isPlaying);
    }

    [Fact]
    public void AfterNext_TheContainersGoAt1Point5s_AndTheTableAt3s()
    {
        var (game, play) = TablePizzaGame.Start();
        using var _ = game;
        play.PlayThrough("dough/mixer");
        play.Checks.Mode = CheckMode.Off;
        var d = TablePizzaGame.Driver;
        play.TapWhenShown("Panel2/NextBtn");
        // The runs add up to times just around the two events: 1.45 and 1.6 s around the
        // containers' leaving, then 2.95 and 3.05 s around the table's change.
        game.Run(1.45f);
        Assert.Equal(Vector3.one, d.OilBotle.transform.localScale);
        game.Run(0.15f);
        Assert.NotEqual(Vector3.one, d.OilBotle.transform.localScale);
        game.Run(1.35f);
        Assert.False(d.Panel2 == null);
        Assert.False(d.TOActive[0].activeSelf);
        game.Run(0.1f);
        Assert.True(d.Panel2 == null);
        // An entry may itself have been destroyed by now, which is accepted; those still there
        // must be active.
        Assert.All(d.TOActive, go => Assert.True(go == null || go.activeSelf));
        Assert.True(play.Find("Table2").activeSelf);
    }
}
