/*
 * Buys, refuses and presets the coin locks, then times the free coins, the choice buttons and the
 * dough table's sounds. Lock j of the bowl bar belongs to choice j + 2 and is stored under
 * "BowlSelections" plus j + 1. Most tests open a popup through its lock, press a button there and
 * compare GlobalValues.TotalCoins, the Prefs keys and what the driver shows.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The bowl and sauce choices: coin-locked entries, their purchase, the free coins, and the dough table's arrival.</summary>
public class TablePizzaShopTests
{
    const string Bar = TablePizzaPlay.BowlPanel + "BowlBar/";
    const string Popup = TablePizzaPlay.BowlPanel + "BowlPopupBackdrop";

    /// <summary>
    /// Only opens the popup; nothing is paid until Buy is tapped there.
    /// </summary>
    static void OpenLock(TablePizzaPlay play, int j) => play.TapWhenReady(Bar + "BowlLock" + j);

    /// <summary>
    /// One coin under the price, the exact price, and more than the price: 250 - 100 leaves 150.
    /// </summary>
    [Theory]
    [InlineData(99, false, 99)]
    [InlineData(100, true, 0)]
    [InlineData(250, true, 150)]
    public void ALockedBowlCostsAHundredCoins_AndIsRefusedBelow(int coins, bool bought, int left)
    {
        var (game, play) = TablePizzaGame.Start(coins);
        using var _ = game;
        OpenLock(play, 0);
        play.TapWhenShown(TablePizzaPlay.BowlPopup + "Buy");
        // A fixed wait, since a refused purchase never closes the popup and so gives nothing to
        // wait for; it must outlast both the closing and the message's slide.
        game.Run(4.5f);

        Assert.Equal(left, GlobalValues.TotalCoins);
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), TablePizzaGame.Driver.coinText.text);
        Assert.Equal(bought, Prefs.HasKey("BowlSelections1"));
        Assert.Equal(!bought, play.Find(Bar + "BowlLock0").activeSelf);
        // Refused, the popup stays open with the message slid in; bought, it has closed.
        Assert.Equal(!bought, play.Find(Popup).activeSelf);
        var message = (RectTransform)TablePizzaGame.Driver.EnoughCoins.transform;
        Assert.Equal(!bought, message.anchoredPosition.x > -100f);
    }

    [Fact]
    public void EachLockStoresItsOwnKey_TheFirstWithZero_TheSecondWithOne()
    {
        var (game, play) = TablePizzaGame.Start(300);
        using var _ = game;
        for (var j = 0; j < 2; j++)
        {
            OpenLock(play, j);
            play.TapWhenShown(TablePizzaPlay.BowlPopup + "Buy");
            // The next lock can only be pressed once this popup is out of the way.
            play.Until(() => !play.Find(Popup).activeSelf, "the popup closed", 5f);
        }
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Prefs.GetInt("BowlSelections1", -1));
        Assert.Equal(1, Prefs.GetInt("BowlSelections2", -1));
        Assert.Equal(100, GlobalValues.TotalCoins);
    }

    [Fact]
    public void ASecondPress_AndABoughtEntry_ChargeNothing()
    {
        var (game, play) = TablePizzaGame.Start(500);
        using var _ = game;
        OpenLock(play, 0);
        play.TapWhenShown(TablePizzaPlay.BowlPopup + "Buy");
        // Short enough that the popup is still open for the second press. Tap is used because
        // TapWhenReady would wait for the button to be ready again.
        game.Run(0.2f);
        play.Tap(TablePizzaPlay.BowlPopup + "Buy");
        play.Until(() => !play.Find(Popup).activeSelf, "the popup closed", 5f);
        Assert.Equal(400, GlobalValues.TotalCoins);

        // The same entry's popup opened again (as its lock's binding would): the key is there, nothing is charged.
        TablePizzaGame.Driver.ShowRewardPopup(0);
        play.TapWhenShown(TablePizzaPlay.BowlPopup + "Buy");
        play.Until(() => !play.Find(Popup).activeSelf, "the popup closed", 5f);
        Assert.Equal(400, GlobalValues.TotalCoins);
    }

    /// <summary>
    /// The values 0, 1 and 7 show that the key's presence unlocks the entry, not its number. Keys 1
    /// and 2 belong to the bowls, 3 and 4 to the sauces.
    /// </summary>
    [Theory]
    [InlineData("BowlSelections1", 0, "SelectBowlPanel/BowlBar/BowlLock0")]
    [InlineData("BowlSelections2", 1, "SelectBowlPanel/BowlBar/BowlLock1")]
    [InlineData("BowlSelections3", 0, "MixturePanel/MixtureBar/MixtureLock0")]
    [InlineData("BowlSelections4", 7, "MixturePanel/MixtureBar/MixtureLock1")]
    public void AStoredKeyUnlocks_WhateverItHolds(string key, int value, string lockButton)
    {
        // The key is written by the before callback, so that it is already stored when the scene
        // reads its locks.
        var (game, play) = TablePizzaGame.Start(before: () => Prefs.SetInt(key, value));
        using var _ = game;
        Assert.False(play.Find(lockButton).activeSelf);
        foreach (var other in new[] { "SelectBowlPanel/BowlBar/BowlLock0", "SelectBowlPanel/BowlBar/BowlLock1", "MixturePanel/MixtureBar/MixtureLock0", "MixturePanel/MixtureBar/MixtureLock1" })
            if (other != lockButton) Assert.True(play.Find(other).activeSelf, other + " is still locked");
    }

    [Fact]
    public void FreeCoins_AreStored2Point6sAfterTheGrantStarts_AndAPressDuringAGrantIsNotTaken()
    {
        var (game, play) = TablePizzaGame.Start(20);
        using var _ = game;
        OpenLock(play, 0);
        play.TapWhenShown(TablePizzaPlay.BowlPopup + "GetCoins");
        var pressed = game.Time;
        // The squash (0.45 s), then the grant: 1 s, then 1.6 s.
        var started = pressed + 3 * PizzaChains.SquashStep;
        game.Run(0.2f);
        // At 0.2 s the squash is still running, yet the grant already counts as under way, which
        // is what turns the next press away.
        Assert.True(TablePizzaGame.Driver.Granting(0));
        play.Tap(TablePizzaPlay.BowlPopup + "GetCoins");
        game.RunUntil(() => GlobalValues.TotalCoins != 20, 4f, "the coins stored");
        // 1 s + 1.6 s = 2.6 s, with a few hundredths allowed for whole frames.
        Assert.InRange(game.Time - started, 2.58f, 2.64f);
        Assert.Equal(140, GlobalValues.TotalCoins);
        Assert.Equal("140", TablePizzaGame.Driver.coinText.text);
        // Longer than a whole grant, so a second one started by the extra press would show here as
        // 260.
        game.Run(3f);
        Assert.Equal(140, GlobalValues.TotalCoins);

        play.Tap(TablePizzaPlay.BowlPopup + "GetCoins");
        // Covers the squash and the grant, 0.45 s + 2.6 s = 3.05 s. A press after the first grant
        // has ended is taken again and adds another 120.
        game.Run(3.2f);
        Assert.Equal(260, GlobalValues.TotalCoins);
    }

    [Fact]
    public void ChoiceButtons_AreOffForTheBounce_ThenAnotherChoiceReplacesTheBowls()
    {
        var (game, play) = TablePizzaGame.Start();
        using var _ = game;
        var d = TablePizzaGame.Driver;
        play.TapWhenReady(Bar + "BowlChoice0");
        var at = game.Time;
        // Tapped without waiting, while the buttons are off, so the first bowl's sprite must stay.
        play.Tap(Bar + "BowlChoice1");
        Assert.Same(d.bowls[0], d.BowlIbject.GetComponent<Image>()!.sprite);
        game.RunUntil(() => d.AllButtons[1].GetComponent<Button>()!.enabled, 1f, "the buttons back on");
        Assert.InRange(game.Time - at, 0.58f, 0.64f);
        play.Tap(Bar + "BowlChoice1");
        // The choice is shown by five objects, which must change together; the two front pieces
        // take the same index from their own sprite list.
        foreach (var (go, sprites) in new[] { (d.BowlIbject, d.bowls), (d.BowlObject2, d.bowls), (d.MixingBow, d.bowls), (d.BowlObject2Front, d.Frontbowls), (d.MixingBowlFront, d.Frontbowls) })
            Assert.Same(sprites[1], go.GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void AfterNext_TheFlourSpeaksAt0Point8s_TheSalt0Point7sLater_AndTheOilHint2sAfterTheSaltHasPoppedIn()
    {
        var (game, play) = TablePizzaGame.Start();
        using var _ = game;
        play.TapWhenReady(Bar + "BowlChoice0");
        play.TapWhenShown(TablePizzaPlay.BowlPanel + "BowlNext");
        var next = game.Time;
        play.Until(() => play.Find("Panel2/containers/OilBottleHint").activeSelf, "the oil hint", 5f);
        var hint = game.Time;
        // If the sound never played, the failure lists what did play instead of stopping on a bare
        // null.
        var flour = TablePizzaGame.FirstPlay(game, "FloorBag", next) ?? throw new Xunit.Sdk.XunitException(string.Join("\n", game.SoundsPlayed));
        var salt = TablePizzaGame.FirstPlay(game, "SaltBottle", next) ?? throw new Xunit.Sdk.XunitException(string.Join("\n", game.SoundsPlayed));
        Assert.InRange(flour - next, 0.78f, 0.84f);
        Assert.InRange(salt - flour, 0.68f, 0.74f);
        // The 0.15 s is the salt's pop-in, counted from its sound. The hint is thus due about 0.8
        // + 0.7 + 0.15 + 2 = 3.65 s after Next, inside the 5 s wait above.
        Assert.InRange(hint - (salt + 0.15f), 1.98f, 2.04f);
    }
}
