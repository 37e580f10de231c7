/*
 * Plays one whole game from the kitchen menu into the pancakes and back to the mode menu, checking
 * state at stops along the way. The stops follow the driver's step order, since each PlayThrough
 * carries on from the last. Ad and analytics counts are read before the mode opens and compared at
 * the very end, so the whole visit must add none.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The pancakes played as a child plays them, from the kitchen menu through the shop's mode menu and back.</summary>
public class PancakePlaythroughTests
{
    /// <summary>
    /// Finds the mode's place by the scene it opens, so the test does not depend on the order of
    /// the menu. A scene that no mode opens throws at once, with its name.
    /// </summary>
    static int ModeOf(string scene)
    {
        for (var i = 0; i < ModeSelectionScene.Modes.Count; i++)
            if (ModeSelectionScene.Modes[i].Scene == scene) return i;
        throw new System.InvalidOperationException("no mode opens " + scene);
    }

    [Fact]
    public void AChildMakesAndEatsPancakes_FromTheModeMenuBackToIt()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        SweetShopDriver.OpenModeMenu(game);
        var shown = game.Ads.ShownAds.Count;
        var events = game.AnalyticsEvents.Count;
        SweetShopDriver.OpenMode(game, ModeOf(DishScenes.SweetShopPancakes), DishScenes.SweetShopPancakes);
        var play = new PancakePlay(game);

        play.PlayThrough("mixing/flour");
        // The same choice is held in two ways: the saved value counts from 0 and the static from
        // 1, so bowl 2 reads as 1 and 2.
        Assert.Equal(1, Prefs.GetInt("CurrentBowlSelected_PanCake", -1));
        Assert.Equal(2, PanCakeMaking.CurrentBowlSelected_PanCake);

        play.PlayThrough("machine/bowl");
        var vibrations = Handheld.VibrationCount;
        var on = game.Time;
        play.PlayThrough("machine/on");
        game.RunUntil(() => game.Find(PancakePlay.Machine + "NextButton").activeSelf, 8f, "the machine done");
        var machineSeconds = game.Time - on;
        var machineBuzzes = Handheld.VibrationCount - vibrations;
        // One buzz at the start and one for each full second: a run of 4.3 seconds may give 4 or
        // 5.
        Assert.InRange(machineBuzzes, (int)machineSeconds, (int)machineSeconds + 1);

        play.PlayThrough("oven/on");
        // Read after On has been pressed, so the buzz of the press itself may already be counted;
        // the lower bound of the range allows for that.
        vibrations = Handheld.VibrationCount;
        on = game.Time;
        play.PlayThrough("oven/off");
        var ovenBuzzes = Handheld.VibrationCount - vibrations;
        Assert.InRange(ovenBuzzes, (int)(game.Time - on), (int)(game.Time - on) + 1);
        Assert.Equal("oven-3", PancakeScene.SpriteOf(game, PancakePlay.Baking + "Oven"));

        play.PlayThrough("stove/heat");
        Assert.Equal(120, GameManagerIceCream.Stove_PlusButtonCount_PanCakeMode);
        Assert.Equal("stove-2", PancakeScene.SpriteOf(game, PancakePlay.Cooking + "Cooking_Stove"));
        play.PlayThrough("stove/lift3");
        for (var k = 1; k <= 3; k++) Assert.True(game.Find(PancakePlay.Cooking + "Plate/PlatePancake" + k).activeSelf);
        play.PlayThrough("stove/next");
        game.RunUntil(() => game.Find(PancakePlay.Decoration.TrimEnd('/')).activeSelf, 15f, "the decoration after the fill bar");

        play.PlayThrough("eat/bites");
        // One entry for each of the six touches made by the bites step.
        Assert.Equal(6, game.Find(PancakePlay.Decoration + "TapToEat").GetComponent<TapToEatScript>()!.Bites.Count);
        Assert.True(game.Find("Canvas/EatUi/" + PhotoSetup.CameraButtonName).activeInHierarchy);
        Assert.False(game.Find(PancakePlay.Decoration + "Cake_Obj/Steam").activeSelf);

        play.PlayThrough("eat/next");
        game.RunUntil(() => game.ActiveScene == DishScenes.SweetShop, 15f, "back in the mode menu");
        Assert.Equal(shown, game.Ads.ShownAds.Count);
        Assert.Equal(events, game.AnalyticsEvents.Count);
    }
}
