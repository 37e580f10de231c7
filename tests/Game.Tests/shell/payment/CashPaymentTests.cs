/*
 * Plays the cash counter on a registered fixture scene: three money items are dragged onto the
 * till, fly to the slot of their tag and are counted once they have settled. The third one counted
 * starts the finish, in which the counter slides in, a sound plays and the next button appears.
 * Runs of about 0.6 seconds after a drop give an item time to settle or fly back. As with the
 * sounds setting elsewhere, 0 leaves effects on and 1 turns them off.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The cash counter: each money item in the slot of its tag, in any order; the finish after the third settles.</summary>
public class CashPaymentTests
{
    /// <summary>
    /// The counter's x before the finish. It ends at 0, so the slots, given for the starting place,
    /// need this taken off to become positions inside the counter.
    /// </summary>
    const float CounterStartX = 390f;

    static readonly string Scene = Fixtures.Register("pay-cash", () =>
    {
        SoundSetups.DekkowSet();
        var canvas = SceneKit.RootCanvas("Canvas");
        PaymentSetup.CashCounter(canvas.transform, canvas);
    });

    static GameHarness Start(int gameSounds = 0)
    {
        var game = GameHarness.Start(Scene);
        Prefs.SetInt("GameSounds", gameSounds);
        game.Step();
        return game;
    }

    static Cash_Controller Counter => EngineObject.FindObjectOfType<Cash_Controller>()!;

    /// <summary>
    /// The slots run against the tags: item 3 lies furthest left and item 1, the default case,
    /// furthest right.
    /// </summary>
    static Vector2 Slot(string tag) => tag switch
    {
        "3" => new Vector2(175, -101),
        "2" => new Vector2(395, -104),
        _ => new Vector2(610, -104),
    };

    [Theory]
    [InlineData("123")]
    [InlineData("321")]
    [InlineData("213")]
    public void TheMoney_InAnyOrder_LandsInTheSlotsOfItsTags(string order)
    {
        using var game = Start();
        foreach (var tag in order)
        {
            game.Drag("Money" + tag, onto: "Till");
            game.Run(0.6f);
        }
        game.Run(1f);
        foreach (var tag in "123")
        {
            var item = game.Find("Money" + tag).transform;
            // Placed money becomes a child of the counter, so it travels along when the counter
            // slides.
            Assert.Same(Counter.transform, item.parent);
            // For tag 3 this is 175 - 390 = -215, for tag 2 it is 5 and for tag 1 it is 220.
            Assert.Equal(Slot(tag.ToString()).x - CounterStartX, item.localPosition.x, 1);
            Assert.Equal(-128f, item.localPosition.y, 1);
            Assert.Equal(0.8f, item.localScale.x, 3);
            Assert.Equal(2, item.GetComponent<Canvas>()!.sortingOrder);
        }
        Assert.Equal(0f, Counter.transform.localPosition.x, 2);
        Assert.Equal(1, game.LogCount("COmpleted"));
        Assert.Equal(1, game.HeardCount("victorySound"));
        Assert.Equal(Vector3.one, Counter.nextBTN.transform.localScale);
    }

    [Fact]
    public void TheFinish_StartsWhenTheThirdHasSettled_NotWhenItIsDropped()
    {
        using var game = Start();
        game.Drag("Money1", onto: "Till");
        game.Drag("Money2", onto: "Till");
        game.Run(0.6f);
        game.Drag("Money3", onto: "Till");
        // The third item has been dropped but is still on its way, so the count stays at 2 and the
        // counter hasn't moved.
        Assert.Equal(2, Counter.taskCount);
        Assert.Equal(CounterStartX, Counter.transform.localPosition.x, 2);
        game.RunUntil(() => Counter.taskCount == 3, seconds: 1);
        // Even at a count of 3 the completion isn't logged at once; it follows within the next 0.6
        // seconds.
        Assert.False(game.LogContains("COmpleted"));
        game.Run(0.6f);
        Assert.True(game.LogContains("COmpleted"));
    }

    [Fact]
    public void MoneyDroppedBesideTheTill_FliesBack_AndPlacedMoneyCannotBeDraggedAgain()
    {
        using var game = Start();
        var coin = game.Find("Money2");
        var home = coin.transform.position;
        // A drag of 400 upwards ends away from the till, so nothing is counted.
        game.DragBy("Money2", new Vector2(0, 400));
        game.Run(0.6f);
        Assert.True(Vector3.Distance(home, coin.transform.position) < 1e-4f);
        Assert.Equal(0, Counter.taskCount);

        game.Drag("Money2", onto: "Till");
        game.Run(1f);
        var placed = coin.transform.position;
        game.DragBy("Money2", new Vector2(-300, 200));
        game.Run(1f);
        // An exact comparison, unlike the one above: the placed item must not have moved at all,
        // and it must not be counted twice.
        Assert.Equal(placed, coin.transform.position);
        Assert.Equal(1, Counter.taskCount);
    }

    [Fact]
    public void WithEffectsOff_TheVictoryIsSilent_AndTheCounterStillFinishes()
    {
        using var game = Start(gameSounds: 1);
        // The items are dropped one after another without a pause, so their flights may overlap
        // and all three must still be counted.
        foreach (var tag in "312") game.Drag("Money" + tag, onto: "Till");
        game.Run(1.5f);
        Assert.Equal(1, game.LogCount("COmpleted"));
        Assert.False(game.Heard("victorySound"));
        Assert.True(Counter.starPS.isPlaying);
    }
}
