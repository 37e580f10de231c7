/*
 * Checks how the pancake scene starts and how its panels hand over to one another: flags cleared
 * on loading, default looks, chosen looks, locks and the order of popups. Tests of the start use
 * the bare harness, because no steps need playing; the others use the driver, whose popup steps
 * make the choices. Choices show up in three places that must agree: the sprites, the statics on
 * PanCakeMaking and the saved preferences.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The pancake scene's hub: what it clears when it opens, the pictures an empty store gives, the popups' order.</summary>
public class PancakeSceneTests
{
    [Fact]
    public void OpeningTheSceneAgain_ClearsTheFiveFlagsAndTheFruit()
    {
        using var game = GameHarness.Start(DishScenes.SweetShopPancakes);
        game.Step();
        // ItemDragged gives back a reference, so it can be assigned to; the flags are static and
        // would outlive the scene if loading did not clear them.
        for (var k = 1; k <= 5; k++) GameManagerIceCream.ItemDragged(k) = true;
        GameManagerIceCream.FruitSelected_IceCreamMakng = 4;
        SceneManager.LoadScene(DishScenes.SweetShopPancakes);
        // Gives the load and the new scene's start-up their frames before the statics are read.
        game.Step(2);
        for (var k = 1; k <= 5; k++) Assert.False(GameManagerIceCream.ItemDragged(k), "flag " + k);
        // The fruit goes back to 1, not to 0.
        Assert.Equal(1, GameManagerIceCream.FruitSelected_IceCreamMakng);
    }

    [Fact]
    public void APlayerWhoNeverChose_SeesTheFirstBowlMixerOvenAndStove()
    {
        using var game = GameHarness.Start(DishScenes.SweetShopPancakes);
        game.Step();
        var driver = PanCakeMaking.instance;
        // Switches the four panels on directly, without their popups, so that no choice is made
        // and the looks fall back to the first.
        foreach (var mode in new[] { driver.MixingMode, driver.MachineMixingMode, driver.BakingMode, driver.CookingMode })
            mode.SetActive(true);
        game.Step(2);
        Assert.Equal("bowl-back-1", PancakeScene.SpriteOf(game, PancakePlay.Mixing + "MainBowl/PanCakeBowl"));
        Assert.Equal("bowl-front-1", PancakeScene.SpriteOf(game, PancakePlay.Machine + "MachineBowl/Front"));
        Assert.Equal("mixer-1", PancakeScene.SpriteOf(game, PancakePlay.Machine + "Machine"));
        Assert.Equal("oven-1", PancakeScene.SpriteOf(game, PancakePlay.Baking + "Oven"));
        Assert.Equal("oven-door-1", PancakeScene.SpriteOf(game, PancakePlay.Baking + "OvenDoor"));
        Assert.Equal("stove-1", PancakeScene.SpriteOf(game, PancakePlay.Cooking + "Cooking_Stove"));
        Assert.Equal("bowl-back-1", PancakeScene.SpriteOf(game, PancakePlay.Cooking + "MainBowl/Back"));
    }

    [Fact]
    public void TheChoicesMade_AreTheLooksEachModeShows()
    {
        var (game, play) = PancakeScene.Open(bowl: 3, mixer: 2, oven: 2, stove: 3);
        using var _ = game;
        play.PlayThrough("machine/bowl");
        Assert.Equal("mixer-2", PancakeScene.SpriteOf(game, PancakePlay.Machine + "Machine"));
        Assert.Equal("bowl-back-3", PancakeScene.SpriteOf(game, PancakePlay.Machine + "MachineBowl/Back"));
        // The static counts from 1 and so equals the number of the icon that was tapped.
        Assert.Equal(2, PanCakeMaking.CurrentMixerSelected_PanCake);
        play.PlayThrough("oven/door");
        Assert.Equal("oven-door-2", PancakeScene.SpriteOf(game, PancakePlay.Baking + "OvenDoor"));
        // The second oven look is locked, so the driver taps its lock on the way, and that saves
        // the unlock.
        Assert.Equal(1, Prefs.GetInt("PanCakeOvenUnlocked_RewardIcon2", 0));
        play.PlayThrough("stove/on");
        Assert.Equal("stove-3", PancakeScene.SpriteOf(game, PancakePlay.Cooking + "Cooking_Stove"));
        Assert.Equal("bowl-front-3", PancakeScene.SpriteOf(game, PancakePlay.Cooking + "MainBowl/Front"));
    }

    [Fact]
    public void TheOvenPopup_HasOneLock_ItsThirdLookChosenAtOnce()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        // Stops just before the choosing step, so the popup is seen with nothing tapped in it.
        play.PlayUpTo("ovenpopup/choose");
        game.RunUntil(() => game.Find("OvenPopup").activeSelf, 15f, "the oven popup");
        Assert.NotNull(game.Find("OvenPopup/SelectionPopup/Icon2").transform.Find("Lock"));
        Assert.Null(game.Find("OvenPopup/SelectionPopup/Icon3").transform.Find("Lock"));
        Assert.True(PancakeScene.ShapeOn(game, "OvenPopup/SelectionPopup/Icon3"));
        // While its lock is shown the icon itself cannot be pressed; the tap has to go to the
        // lock.
        Assert.False(PancakeScene.ShapeOn(game, "OvenPopup/SelectionPopup/Icon2"));
        play.PlayThrough("ovenpopup/choose");
        // The third look is saved as 2, counted from 0; the -1 would show that nothing had been
        // saved.
        Assert.Equal(2, Prefs.GetInt("CurrentOvenSelected_PanCake", -1));
        Assert.Equal(0, Prefs.GetInt("PanCakeOvenUnlocked_RewardIcon2", 0));
    }

    [Fact]
    public void EachMachinesPopup_OpensOnlyOnceTheModeBeforeHasHandedOver()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("mixing/flour");
        // The last drop alone does not open the popup; the flour must pour and the bowl move away
        // first.
        Assert.False(game.Find("MixerPopup").activeSelf);
        game.RunUntil(() => game.Find("MixerPopup").activeSelf, 12f, "the mixer popup once the bowl has moved");
        // The popup stands between the two panels: the machine comes on only after Next, and the
        // mixing panel is off by then.
        Assert.False(game.Find(PancakePlay.Machine.TrimEnd('/')).activeSelf);
        play.PlayThrough("mixerpopup/next");
        game.RunUntil(() => game.Find(PancakePlay.Machine.TrimEnd('/')).activeSelf, 2f, "the machine after the popup");
        Assert.False(game.Find(PancakePlay.Mixing.TrimEnd('/')).activeSelf);
        play.PlayThrough("ovenpopup/next");
        // On the way to the oven a fill bar follows the popup; the machine panel is already off
        // while it fills, and the oven panel comes on afterwards.
        game.RunUntil(() => game.Find("Canvas/MachineLoading").activeSelf, 2f, "the fill bar to the oven");
        Assert.False(game.Find(PancakePlay.Machine.TrimEnd('/')).activeSelf);
        game.RunUntil(() => game.Find(PancakePlay.Baking.TrimEnd('/')).activeSelf, 12f, "the oven when the bar is full");
    }
}
