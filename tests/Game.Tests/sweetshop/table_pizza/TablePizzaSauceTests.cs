/*
 * Drives the sauce steps of TablePizzaPlay and reads the ladle's tag as its state: SpoonSauce,
 * Respawn once emptied, Finish once refilled, Player after the second spoonful. Each test starts
 * at table 4 through AtTable4 and disposes the game it gets back.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>Table 4: the sauce ladle's tags step by step, its one refill, and the spread.</summary>
public class TablePizzaSauceTests
{
    static (KitchenPlay.Engine.Testing.GameHarness, TablePizzaPlay) AtTable4()
    {
        var (game, play) = TablePizzaGame.Start();
        TablePizzaGame.ShowTable(play, "Table4", "sauce/stir");
        return (game, play);
    }

    /// <summary>
    /// Reached by index, because the object's name changes to "Respawn" during play and a lookup by
    /// its first name would then fail.
    /// </summary>
    static GameObject Ladle => TablePizzaGame.Driver.Table4Essentials[3];

    [Fact]
    public void TheLadle_GoesFromSpoonSauce_ThroughRespawnAndFinish_ToPlayer_OneSpoonfulPerTouch()
    {
        var (game, play) = AtTable4();
        using var _ = game;
        var ladle = Ladle;
        Assert.Equal("SpoonSauce", ladle.tag);
        play.PlayThrough("sauce/ladle");
        play.PlayThrough("sauce/first");
        Assert.Equal("Respawn", ladle.tag);
        Assert.Equal("Respawn", ladle.name);
        play.PlayThrough("sauce/refill");
        Assert.Equal("Finish", ladle.tag);
        play.PlayThrough("sauce/second");
        Assert.Equal("Player", ladle.tag);
        game.Run(1f);
        Assert.Equal(1f, TablePizzaGame.Driver.Table4Essentials[1].GetComponent<Image>()!.color.a, 3);
        // One play for each spoonful on the dough; a touch that triggered again while the ladle
        // stayed there would push the count past 2.
        Assert.Equal(2, KitchenDriver.CountSounds(game, r => r.ClipName == "pizza-spoonful"));
    }

    [Fact]
    public void TheBowl_TakesOneRefillOnly()
    {
        var (game, play) = AtTable4();
        using var _ = game;
        play.PlayThrough("sauce/refill");
        Assert.False(play.ShapeEnabled(TablePizzaPlay.SauceBowl));
        // Tagged empty again by hand: the bowl no longer takes it.
        game.Run(1.5f);
        Ladle.tag = "Respawn";
        play.DragWhenReady(TablePizzaPlay.Ladle + "Respawn", TablePizzaPlay.SauceBowl);
        // A refill that was accepted would have turned the tag to "Finish", as in the test above.
        Assert.Equal("Respawn", Ladle.tag);
    }

    [Fact]
    public void TheSpread_EndsAfter51PhysicsStepsFromHalfSize()
    {
        var (game, play) = AtTable4();
        using var _ = game;
        play.PlayThrough("sauce/second");
        play.Until(() => play.OnScreen(TablePizzaPlay.Spatula) && play.Still(TablePizzaPlay.Spatula), "the spatula in");
        var layer = play.Find(TablePizzaPlay.Dough4).transform.GetChild(0);
        Assert.Equal(0.5f, layer.localScale.x);
        var steps = 0;
        var was = layer.localScale.x;
        // Adds at most one per call however far the scale moved, so it must run after every frame
        // and relies on one physics step in each.
        void Count()
        {
            if (layer.localScale.x != was) steps++;
            was = layer.localScale.x;
        }
        // Held over the dough, one physics step a frame.
        var from = game.ScreenPositionOf(play.Find(TablePizzaPlay.Spatula));
        var to = game.ScreenPositionOf(play.Find(TablePizzaPlay.Dough4));
        game.PointerDown(from);
        for (var i = 1; i <= 10; i++)
        {
            game.PointerMove(Vector2.Lerp(from, to, i / 10f));
            Count();
        }
        // With the ten moves this gives far more frames than the spread needs, so the count shows
        // that growth stops by itself and not because the pointer was lifted.
        for (var frame = 0; frame < 100; frame++)
        {
            game.Step();
            Count();
        }
        game.PointerUp();
        Assert.Equal(51, steps);
        // From 0.5, 51 steps of 0.01 would give 1.01: the last step goes just past full size, and
        // the upper bound leaves no room for another.
        Assert.InRange(layer.localScale.x, 1f, 1.011f);
        Assert.False(layer.GetComponent<LiquidEffect>()!.enabled);
        play.Until(() => TablePizzaGame.Driver.Table4Essentials[5].transform.localScale.x > 0.99f, "Next after the spread");
    }
}
