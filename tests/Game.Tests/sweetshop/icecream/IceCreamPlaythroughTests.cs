/*
 * Plays one whole ice cream with the driver's default choices, entering from the shop's mode menu
 * and ending back in it. It stops after the fruit, the mixing, the freezer, the cone and the
 * eating to check that the choices reached the static fields, the Prefs and the sprites of the
 * later panels. Counts of ads, analytics events and vibrations are taken before the ice cream
 * opens, so only what happens during play is compared.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The ice cream played as a child plays it, from the kitchen menu through the shop's mode menu and back.</summary>
public class IceCreamPlaythroughTests
{
    [Fact]
    public void AChildMakesAndEatsAnIceCream_FromTheModeMenuBackToIt()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        SweetShopDriver.OpenModeMenu(game);
        // Taken after the mode menu is open, so that nothing shown or sent on the way there is
        // counted.
        var shown = game.Ads.ShownAds.Count;
        var events = game.AnalyticsEvents.Count;
        var vibrations = Handheld.VibrationCount;
        SweetShopDriver.OpenMode(game, 0, DishScenes.SweetShopIceCream);
        var play = new IceCreamPlay(game);

        play.PlayThrough("fruit/pour");
        Assert.Equal(3, GameManagerIceCream.FruitSelected_IceCreamMakng);
        Assert.Equal(1, Prefs.GetInt("IceCreamFruit_Rewarded3", 0));
        play.PlayThrough("mixing/mix");
        // The same choice in its two forms: the second beater is stored as 1 and kept in the
        // static field as 2.
        Assert.Equal(1, Prefs.GetInt("CurrentBeaterSelected_IceCream", -1));
        Assert.Equal(1, Prefs.GetInt("IceCreamBeaterUnlocked_RewardIcon2", 0));
        Assert.Equal(2, IceCreamMaking.CurrentBeaterSelected_IceCream);
        // One for each of the two holds on the hand beater; nothing before the mixing may vibrate.
        Assert.Equal(2, Handheld.VibrationCount - vibrations);

        play.PlayThrough("freezer/next");
        game.RunUntil(() => game.Find("PouringMode").activeSelf, 6f, "the cone machine after the fill bar");
        game.Step(2);
        // The fruit chosen at the mixing is still known here, two panels later, and picks the
        // mixture's sprite.
        Assert.Equal("mix-3", SpriteName(game, "PouringMode/BowlPlace/PouringBowl/Mixture"));
        play.PlayThrough("pouring/next");
        Assert.Equal(2, GameManagerIceCream.CurrentConeSelected);
        Assert.True(GameManagerIceCream.Flavour_CreamSelected);
        Assert.Equal(1, GameManagerIceCream.FlavourCreamSelected);

        play.PlayThrough("eat/bites");
        Assert.Equal("cone-2", SpriteName(game, "Decoration/Cone_Obj/Layer0"));
        Assert.Equal("scoop-flavour-1", SpriteName(game, "Decoration/Cone_Obj/Layer1"));
        Assert.Equal(6, game.Find("Decoration/TapToEat").GetComponent<TapToEatScript>()!.Bites.Count);
        // Six bites are enough to bring the text, so the count held by the eating script is no
        // higher than that.
        Assert.True(game.Find("Decoration/TapToEat/EatAgain").activeSelf);
        Assert.True(game.Find("Canvas/EatUi/" + PhotoSetup.CameraButtonName).activeInHierarchy);

        play.PlayThrough("eat/next");
        game.RunUntil(() => game.ActiveScene == DishScenes.SweetShop, 6f, "back in the mode menu");
        // A fruit and a beater were unlocked through their reward locks during play, and still no
        // ad was shown and no event sent.
        Assert.Equal(shown, game.Ads.ShownAds.Count);
        Assert.Equal(events, game.AnalyticsEvents.Count);
        Assert.True(KitchenDriver.CountSounds(game, s => s.ClipName.Contains("cookingsounds-30")) > 0, "the hand beater's sound");
    }

    /// <summary>
    /// Gives the last part of the sprite's art path, so the expected names need no folder; a
    /// missing renderer, sprite or path fails the test.
    /// </summary>
    static string SpriteName(GameHarness game, string path) =>
        System.IO.Path.GetFileName(game.Find(path).GetComponent<SpriteRenderer>()!.sprite!.ArtPath!);
}
