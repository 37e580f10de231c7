/*
 * Checks the card machine's timing and rules by playing it in a simulated game. A test gets the
 * trip opened at the machine from OpenMachine, sends a card in with TapCard, then waits on Lit
 * before pressing a key, because a key's button is enabled only in its turn. PressAllKeys does
 * this for the whole code. Results are read from the scene objects and from the machine's own
 * incriment, which counts the presses it accepted.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The card machine: the card's way into the slot, the keys lit one at a time, the caption and the Next button.</summary>
public class CardMachineTests
{
    const string Panel = CardMachinePlay.Panel;

    /// <summary>The pancake trip opened at its card machine.</summary>
    static GameHarness OpenMachine()
    {
        var game = GameHarness.Start(DishScenes.SweetShopPancakeTrip);
        // The shopping is skipped by swapping the trolley stage for the panel by hand; the step
        // then gives the newly shown panel a frame before a test taps it.
        game.Find("Shop/TrolleyStage").SetActive(false);
        game.Find(Panel.TrimEnd('/')).SetActive(true);
        game.Step();
        return game;
    }

    /// <summary>
    /// Panel ends in a slash so that child names can be appended; the slash is trimmed to find the
    /// panel itself.
    /// </summary>
    static atmcardcontroler Machine(GameHarness game) => game.Find(Panel.TrimEnd('/')).GetComponent<atmcardcontroler>()!;

    /// <summary>
    /// Here k is the turn in the code, counted from 0, and CodeKeys turns it into the name of the
    /// key to press.
    /// </summary>
    static GameObject Key(GameHarness game, int k) => game.Find(Panel + "ATMMachine/Key" + CardMachinePanel.CodeKeys[k]);

    static bool Lit(GameHarness game, int k) => Key(game, k).GetComponent<Button>()!.enabled;

    static void TapCard(GameHarness game, int card) => game.Tap(Panel + "Card" + card + "/Picture");

    static void PressAllKeys(GameHarness game)
    {
        for (var k = 0; k < atmcardcontroler.Keys; k++)
        {
            var key = k;
            // Three seconds covers the longest wait, the roughly 2.7 s from a tapped card to the
            // first key; later keys follow the previous press after 0.3 s.
            game.RunUntil(() => Lit(game, key), 3f, "key " + key + " lit");
            game.Tap(Key(game, k));
        }
    }

    [Fact]
    public void ATappedCard_ReachesTheSlot_AndTheFirstKeyLights_AboutTwoPointSevenSecondsLater()
    {
        using var game = OpenMachine();
        TapCard(game, 2);
        game.Run(2.6f);
        // Off at 2.6 s and lit within another 0.2 s puts the first light between 2.6 s and 2.8 s
        // after the tap.
        Assert.False(Lit(game, 0));
        game.RunUntil(() => Lit(game, 0), 0.2f, "the first key lit");
        // The path is a check in itself: the chosen card has moved from the panel to the machine,
        // where it is the first child. Its negative y scale means it is mirrored top to bottom in
        // the slot.
        var card = game.Find(Panel + "ATMMachine/Card2").transform;
        Assert.Equal(0, card.GetSiblingIndex());
        Assert.Equal(atmcardcontroler.InSlot, card.localPosition, new Near(0.5f));
        Assert.Equal(-0.65f, card.localScale.y, 2);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1.5f), game.Find(Panel + "ATMMachine").transform.localScale, new Near(0.001f));
        Assert.True(game.Find(Panel + "ATMMachine/KeyHint0").activeSelf);
        Assert.True(game.Find(Panel + "ATMMachine/Line0").activeSelf);
        foreach (var other in new[] { 1, 3 })
            Assert.True(game.Find(Panel + "Card" + other).GetComponent<RectTransform>()!.anchoredPosition.x < -2000f);
        Assert.False(game.Find(Panel + "ATMMachine/Card2/Picture").GetComponent<ShineEffect>()!.enabled);
    }

    [Fact]
    public void AKeyPressedBeforeItsTurn_DoesNothing_AndEachPressShowsOneMoreStar()
    {
        using var game = OpenMachine();
        var early = Key(game, 0);
        // No card is in yet, so the tap must leave the count at 0.
        game.Tap(early);
        Assert.Equal(0, Machine(game).incriment);
        TapCard(game, 1);
        game.RunUntil(() => Lit(game, 0), 3f, "the first key lit");
        game.Run(0.2f);
        game.Tap(Key(game, 0));
        Assert.Equal(1, Machine(game).incriment);
        game.Step();
        Assert.Equal(Vector3.one, Key(game, 0).transform.localScale);
        Assert.True(game.Find(Panel + "ATMMachine/Star0").activeSelf);
        Assert.False(game.Find(Panel + "ATMMachine/Star1").activeSelf);
        // The next key lights 0.3 s later; pressed sooner, it is still off.
        game.Run(0.2f);
        Assert.False(Lit(game, 1));
        // This brings the wait to 0.35 s, past the 0.3 s delay; the light has moved on, so the key
        // already pressed is off.
        game.Run(0.15f);
        Assert.True(Lit(game, 1));
        Assert.False(Lit(game, 0));
    }

    [Fact]
    public void AfterTheFourthKey_TheCaptionShowsForAboutASecond_ThenNextLeavesForTheModeMenu_Once()
    {
        using var game = OpenMachine();
        TapCard(game, 3);
        PressAllKeys(game);
        Assert.Equal(4, Machine(game).incriment);
        var caption = game.Find(Panel + "Caption");
        // The caption has to appear between 1.2 s and 1.5 s after the last press, then stay for
        // 1.2 s, give or take 0.1 s.
        game.Run(1.2f);
        Assert.False(caption.activeSelf);
        game.RunUntil(() => caption.activeSelf, 0.3f, "the caption");
        var shownAt = game.Time;
        game.RunUntil(() => !caption.activeSelf, 2f, "the caption gone");
        Assert.InRange(game.Time - shownAt, 1.1f, 1.3f);
        foreach (var k in new[] { 0, 1, 2, 3 })
        {
            Assert.False(Lit(game, k));
            Assert.False(game.Find(Panel + "ATMMachine/Star" + k).activeSelf);
        }

        var next = game.Find(Panel + "NextButton");
        Assert.True(next.activeSelf);
        game.Tap(next);
        Assert.False(next.GetComponent<Button>()!.enabled);
        game.Run(0.4f);
        var fade = game.Find(Panel + "Fade").GetComponent<Image>()!;
        var alpha = fade.color.a;
        // The second tap comes in mid-fade. A fade started over would drop the alpha below the
        // value just saved, so a value no lower shows the first fade still running.
        game.Tap(next);
        game.Step();
        Assert.True(fade.color.a >= alpha, "the fade went on, not back");
        game.RunUntil(() => game.ActiveScene == DishScenes.SweetShop, 0.6f, "the mode menu");
    }

    [Fact]
    public void ASecondCardTap_IsIgnored_AndTheCardGoesInOnce()
    {
        using var game = OpenMachine();
        TapCard(game, 1);
        game.Step();
        TapCard(game, 2);
        game.RunUntil(() => Lit(game, 0), 3f, "the first key lit");
        // Card 1 alone is in the machine, each of the two sounds played once, and card 2 left with
        // the unchosen cards despite its tap.
        Assert.Equal(game.Find(Panel + "ATMMachine/Card1"), Machine(game).SelectedCard2);
        Assert.Equal(1, KitchenDriver.CountSounds(game, s => s.SourceName == "PopupSounds_4"));
        Assert.Equal(1, KitchenDriver.CountSounds(game, s => s.SourceName == "PopupSounds_2"));
        Assert.True(game.Find(Panel + "Card2").GetComponent<RectTransform>()!.anchoredPosition.x < -2000f);
    }

    [Fact]
    public void WithOneCardOnShow_TheCardStillGoesIn()
    {
        using var game = OpenMachine();
        var machine = Machine(game);
        machine.cards = new[] { game.Find(Panel + "Card2").GetComponent<RectTransform>()! };
        game.Find(Panel + "Card1").SetActive(false);
        game.Find(Panel + "Card3").SetActive(false);
        TapCard(game, 2);
        // The 2.5 s limit is shorter than the 2.6 s the key stays dark with three cards, so a lone
        // card has to go in sooner.
        game.RunUntil(() => Lit(game, 0), 2.5f, "the first key lit");
        PressAllKeys(game);
        game.RunUntil(() => game.Find(Panel + "NextButton").activeSelf, 2f, "the Next button");
    }

    [Fact]
    public void TheLines_BlinkOnlyWhileShown()
    {
        using var game = OpenMachine();
        TapCard(game, 1);
        game.RunUntil(() => Lit(game, 0), 3f, "the first key lit");
        var line = game.Find(Panel + "ATMMachine/Line0").GetComponent<Image>()!;
        // Counted from the first key's light, the line is on at 0.15 s, off at 0.25 s and on again
        // at 0.45 s, which fits a change every 0.2 s.
        game.Run(0.15f);
        Assert.True(line.enabled);
        game.Run(0.1f);
        Assert.False(line.enabled);
        game.Run(0.2f);
        Assert.True(line.enabled);
    }
}
