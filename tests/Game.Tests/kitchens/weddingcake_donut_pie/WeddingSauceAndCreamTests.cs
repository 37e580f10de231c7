/*
 * Follows the fruit sauce from the first pour to the cooked pot, and then the two passes of cream
 * on the cake. FruitController holds the pot's state: what has been added, which fruit was chosen
 * and when the burner may be used. Scene4Controller holds the cream's layers, picked by the tin
 * and fruit given to Play. Those two choices are set before the game is played, because the
 * scripted steps use them on the way to the panel under test.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The wedding cake's fruit sauce and cream: the order of the pot's steps, the stirring handle, the two cream passes.</summary>
public class WeddingSauceAndCreamTests
{
    const string S = WeddingCakePlay.Sauce;
    const string K = WeddingCakePlay.Cream;

    static WeddingCakePlay Play(out GameHarness game, int tin = 0, int fruit = 0, CheckMode checks = CheckMode.Fail)
    {
        game = WeddingCakeScenes.Start();
        game.Ads.Settings.Fill = AdFill.Never;
        var play = new WeddingCakePlay(game) { Tin = tin, Fruit = fruit };
        play.Checks.Mode = checks;
        return play;
    }

    [Fact]
    public void ThePot_TakesWaterSugarFruitInTurn_AndTheBurnerOnlyAfterTheFruit_Once()
    {
        var play = Play(out var game, fruit: 2);
        using var _ = game;
        play.PlayThrough("bake/next");
        var c = FruitController.instance;
        var burner = play.Find(S + "burnSwitch").GetComponent<Button>()!;
        Assert.True(c.jug.GetComponent<DragDrop_Quessel>()!.enabled);
        // Only the jug can be dragged at first; the sugar spoon unlocks once the water has been
        // counted.
        Assert.False(c.spoon.GetComponent<DragDrop_Quessel>()!.enabled);
        play.PlayThrough("sauce/water");
        play.Until(() => c.spoon.GetComponent<DragDrop_Quessel>()!.enabled, "the sugar spoon unlocked");
        Assert.Equal(1, c.allItemsAdded);
        play.PlayThrough("sauce/fruit");
        Assert.Equal(2, c.fruitid);
        Assert.True(c.fruits[2].activeSelf);
        Assert.False(c.fruits[0].activeSelf);
        // Choosing a fruit is not enough to light the burner. It becomes ready only after the
        // board step, when the fruit has been moved into the big bowl.
        Assert.False(burner.interactable);
        play.PlayThrough("sauce/board");
        play.Until(() => burner.interactable, "the burner ready");
        Assert.Same(c.bigBowl.transform.GetChild(0), c.fruits[2].transform.parent);
        play.PlayThrough("sauce/burner");
        // One press uses the burner up, so the cooking cannot be started twice.
        Assert.False(burner.interactable);
    }

    [Fact]
    public void TheBigSpoon_StirsOnlyWhileItMoves_APressAloneDoesNotResume()
    {
        var play = Play(out var game, fruit: 1, checks: CheckMode.Off);
        using var _ = game;
        play.PlayThrough("sauce/spoon");
        var spoon = play.Find(S + "bigSpoonFrame/bigSpoon");
        play.Until(() => spoon.GetComponent<ClampHandler_Tavrin>()!.enabled && !Tweens.IsTweening(spoon.transform), "the spoon in the pot");
        var stir = play.Find(S + "stirring/orange").GetComponent<Animator>()!;
        // After a second of stirring the animation stands still at the point reached, and the
        // arrow is shown while it waits for more movement.
        play.Stir(spoon, 1f);
        Assert.Equal(0f, stir.speed);
        var reached = stir.playbackTime;
        Assert.True(reached > 0.5f);
        Assert.True(FruitController.instance.arrow.activeSelf);

        // A press without movement must leave both speed and playback time as they were, which
        // tells stirring apart from merely holding the spoon.
        game.Hold(spoon, 1f);
        Assert.Equal(0f, stir.speed);
        Assert.Equal(reached, stir.playbackTime, 3);
        Assert.False(FruitController.instance.Next.activeSelf);

        // The second stir carries on from the earlier point and finishes the sauce, after which
        // the handle is switched off.
        play.Stir(spoon, 3.5f);
        play.Until(() => FruitController.instance.Next.activeSelf, "the sauce cooked");
        Assert.False(spoon.GetComponent<ClampHandler_Tavrin>()!.enabled);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    public void TheCream_TwoPasses_LayersOfTheTinAndFruit_FadingInOneThenTwoSeconds(int tin, int fruit)
    {
        var play = Play(out var game, tin, fruit);
        using var _ = game;
        play.PlayThrough("sauce/next");
        var c = play.Find(K + "plateFrame/cakePlatel/Scene4Controller").GetComponent<Scene4Controller>()!;
        // The tin picks the cake and the fruit picks its child, whose first two children are the
        // layers of the two passes. For tin 1 and fruit 3 that is cakes[1], child 3.
        var layers = c.cakes[tin].transform.GetChild(fruit);
        var first = layers.GetChild(0).GetComponent<Image>()!;
        var second = layers.GetChild(1).GetComponent<Image>()!;

        play.PlayThrough("cream/first");
        play.Until(() => first.gameObject.activeSelf, "the first layer spread");
        var started = game.Time;
        play.Until(() => first.color.a >= 1f, "the first layer in");
        // Time is counted from the moment the layer becomes active, so the range covers the
        // one-second fade and a little over 0.1 s around it. The second layer gets the same margin
        // on two seconds.
        Assert.InRange(game.Time - started, 1.1f, 1.35f);
        Assert.False(second.gameObject.activeSelf);
        var spoon = play.Find(K + "spoonFrame/newSpoon").GetComponent<DragDrop_Quessel>()!;
        play.Until(() => spoon.enabled, "the spoon handed back");
        // For the second pass the same spoon is used again, so its collision mark must be cleared
        // and its drag and collider switched back on.
        Assert.False(spoon.hasCollided);
        Assert.True(spoon.GetComponent<Collider2D>()!.enabled);
        Assert.Equal(2, c.onetime);

        play.PlayThrough("cream/second");
        play.Until(() => second.gameObject.activeSelf, "the second layer spread");
        started = game.Time;
        play.Until(() => second.color.a >= 1f, "the second layer in");
        Assert.InRange(game.Time - started, 2.1f, 2.35f);
        // All other tin and fruit combinations must keep their first layer hidden.
        for (var t = 0; t < c.cakes.Length; t++)
            for (var f = 0; f < 4; f++)
                if (t != tin || f != fruit) Assert.False(c.cakes[t].transform.GetChild(f).GetChild(0).gameObject.activeSelf);
        game.Run(2f);
        // After the second pass the spoon is not handed back again.
        Assert.False(spoon.enabled);
    }
}
