/*
 * Runs the pasta dish from end to end, starting and finishing at the kitchen menu. Open goes to
 * the pasta scene through the menu and returns a PastaPlay holding the shape and plate to choose.
 * Each PlayThrough call carries on from the step the driver has reached, so the calls must follow
 * the game's order, and the checks between them read the state the last step left. The first test
 * pays by card and the second in cash.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole pasta game, played as a child would, from the kitchen menu back to it.</summary>
public class PastaPlaythroughTests
{
    const int PastaPage = 4;

    /// <summary>
    /// The choices go into the driver before the scene opens. The defaults, shape 2 and plate 1,
    /// are the values the first test expects in the prefs under "Pasta" and PlateKey.
    /// </summary>
    static PastaPlay Open(GameHarness game, int shape = 2, int plate = 1)
    {
        var play = new PastaPlay(game) { Shape = shape, Plate = plate };
        KitchenDriver.OpenFromKitchenMenu(game, "SavouryKitchens", PastaPage, PastaMakingScene.SceneName);
        return play;
    }

    [Fact]
    public void ThePastaIsPlayedFromTheKitchenMenu_AndTheCardLeadsBackToIt()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        var play = Open(game);
        // Counted once the scene is open, so the same count at the payment panel shows that no
        // interstitial appeared during the cooking.
        var shown = play.InterstitialsShown;

        play.PlayThrough("shop/next");
        Assert.True(play.Find("Dough").activeSelf);
        Assert.False(play.Find("Shopping").activeSelf);
        play.PlayThrough("dough/next");
        play.PlayThrough("machine/next");
        Assert.Equal(2, game.Prefs.GetInt("Pasta", -1));
        play.PlayThrough("boil/next");
        play.PlayThrough("strain/next");
        play.PlayThrough("cut/next");
        play.PlayThrough("blend/next");
        play.PlayThrough("fry/Spoon");
        // The two checks bracket the frying: the looping sound runs once the spoon is used and has
        // to be silent when the panel is left.
        Assert.True(SoundManagerSandwich.instance.loopSource.isPlaying);
        play.PlayThrough("fry/next");
        Assert.False(SoundManagerSandwich.instance.loopSource.isPlaying);
        play.PlayThrough("eat/next");
        Assert.Equal(1, game.Prefs.GetInt(PastaSalmonKitchen.PlateKey, -1));
        Assert.True(play.Find("Payment").activeSelf);
        Assert.Equal(shown, play.InterstitialsShown);

        play.Tap("Payment/card");
        game.Step(2);
        Assert.False(play.Find("Payment").activeSelf);
        play.PayByCard(PastaPlay.CardCounter, "CardCover/CardPayment/nextBTN");
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, 5f, "at the loading scene");
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 20f, "back at the kitchen menu");
        // The game sends no events of its own; the ads service records its impressions.
        Assert.All(game.AnalyticsEvents, e => Assert.StartsWith("Interstitial_", e));
    }

    [Fact]
    public void ASecondRun_ChoosesAnotherShapeAndPlate_AndPaysInCash()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        // Earlier choices that differ from this run's shape 0 and plate 3, so the checks after
        // eating show that they were overwritten.
        game.Prefs.SetInt("Pasta", 2);
        game.Prefs.SetInt(PastaSalmonKitchen.PlateKey, 1);
        var play = Open(game, shape: 0, plate: 3);
        play.PlayThrough("eat/next");
        Assert.Equal(0, game.Prefs.GetInt("Pasta", -1));
        Assert.Equal(3, game.Prefs.GetInt(PastaSalmonKitchen.PlateKey, -1));
        Assert.Equal("dish-penne", PastaScenes.SpriteOf(play, "Eating/Pasta"));
        Assert.Equal("plate-green", PastaScenes.SpriteOf(play, "Eating/Plate"));

        play.Tap("Payment/cash");
        game.Step(2);
        play.PayInCash("Money2", "Money1", "Money3");
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, 5f, "at the loading scene");
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 20f, "back at the kitchen menu");
    }
}
