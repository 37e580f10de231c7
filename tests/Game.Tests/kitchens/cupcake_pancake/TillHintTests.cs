/*
 * Checks one behaviour on two dishes: the hint hand at the till after the bite, its disappearance
 * and the till's tap. AtTheButtons brings either dish to the same moment, skipping the earlier
 * panels, and returns the common driver type so that the test body need not know which dish runs.
 * The two eating panels must use the same object paths for that to work.
 */
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The till beside Next on both eating panels: a hand shows it after the bite, for a while, and it opens the payment choice.</summary>
public class TillHintTests
{
    /// <summary>
    /// Starts the driver at the slice, swaps the first panel for the eating panel and plays until
    /// the buttons are out. The first panel's name differs by dish.
    /// </summary>
    static KitchenDriver AtTheButtons(GameHarness game, string dish)
    {
        KitchenDriver play = dish == "cupcake" ? new CupcakePlay(game) : new PancakePlay(game);
        play.StartAt("eating/slice");
        game.Step(2);
        play.Switch(dish == "cupcake" ? "collecting" : "collectingScene", "eatingScene");
        // The jump goes past the point where the pancake's character is normally shown, so it is
        // switched on by hand.
        if (dish == "pancake") play.Find("character").SetActive(true);
        game.Step(2);
        play.PlayThrough("eating/buttons");
        return play;
    }

    [Theory]
    [InlineData("cupcake")]
    [InlineData("pancake")]
    public void AfterTheBite_AHandPointsAtTheTill_ForAWhile_AndTheTillOpensThePaymentChoice(string dish)
    {
        using var game = dish == "cupcake" ? CupcakeScenes.Start() : PancakeScenes.Start();
        var play = AtTheButtons(game, dish);
        var hint = play.Find("eatingScene/tillIndi");
        var till = play.Find("eatingScene/nextButton/till");
        Assert.True(hint.activeSelf);
        var tip = HandTip.SeenOrNull(game, hint);
        Assert.NotNull(tip);
        // Stronger than comparing positions: the topmost object under the fingertip has to be the
        // till itself, so a hand pointing beside it or at something covering it fails.
        Assert.Same(till, game.TopObjectAt(tip!.Value));

        // Runs the hint's full time from a moment when it already showed, so it must be gone by
        // the end. The tap afterwards shows that the till works without the hint.
        game.Run(PizzaSetEatingTable.TillHintSeconds);
        Assert.False(hint.activeSelf);
        play.Tap("eatingScene/nextButton/till");
        game.Step(2);
        Assert.True(play.Find("payment/paymentScene").activeInHierarchy);
    }
}
