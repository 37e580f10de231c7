/*
 * Checks the stove panel of the burger shop: the two temperature knobs, the burner's sound, the
 * frying bar, the spoon and the patty's way to the plate. OpenStove brings the panel up without
 * playing the shop and the cutting first. The tests then tap the knobs or run the driver's stove
 * steps, and compare game time, sound counts and the state of PattyFrying with what is expected.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Burger;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The stove panel: the temperature counters, the burner, the frying bar, the flip and the patty choice.</summary>
public class BurgerShopStoveTests
{
    /// <summary>
    /// Switch goes straight to the stove, so PanMoving is then called by hand, after the panel is
    /// open and before the driver is set at its first stove step.
    /// </summary>
    static BurgerShopPlay OpenStove(GameHarness game)
    {
        var play = new BurgerShopPlay(game);
        play.Switch("Shopping", "Stove");
        StoveTempratureControl.instance.PanMoving();
        play.StartAt("stove/plus");
        return play;
    }

    static string Shown(BurgerShopPlay play) => play.Find("Stove/display/numberText").GetComponent<Text>()!.text;

    [Theory]
    [InlineData("Stove/PlusTemp", 40, 100, 0.05f)]
    [InlineData("Stove/MinusTemp", 100, 40, 0.1f)]
    public void ACounter_ShowsEachValueFromItsStartToItsEnd_OneEveryWaitOfGameTime(string knob, int from, int to, float wait)
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = OpenStove(game);
        // Half speed: the counter's waits are game time, so it takes twice as long.
        Time.timeScale = 0.5f;
        play.Tap(knob);
        // The number shown right after the tap must already be the start value: 40 for plus, 100
        // for minus.
        var seen = new System.Collections.Generic.List<int> { int.Parse(Shown(play)) };
        var start = game.Time;
        // From 40 to 100 there are 61 values. At half speed that makes 61 * 0.05 * 2 + 1 = 7.1
        // seconds for plus and 13.2 for minus, the last second being slack.
        while (game.Time - start < 61 * wait * 2f + 1f)
        {
            game.Step();
            var v = int.Parse(Shown(play));
            // The text is read after every frame but noted just when it changes, so a skipped or
            // repeated value would show up in the list.
            if (v != seen[^1]) seen.Add(v);
        }
        var step = to > from ? 1 : -1;
        var expected = new System.Collections.Generic.List<int>();
        // The loop stops one step past the end, at 101 or 39, so that the end value itself is
        // included.
        for (var v = from; v != to + step; v += step) expected.Add(v);
        Assert.Equal(expected, seen);
        // The time scale is static, so it is put back for whatever runs next.
        Time.timeScale = 1f;
    }

    [Fact]
    public void PlusTemp_LightsTheBurnerHalfASecondLater_AndMinusTempPlaysNothing()
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = OpenStove(game);
        play.Tap("Stove/MinusTemp");
        game.Run(1f);
        Assert.Equal(0, KitchenDriver.CountSounds(game, r => r.ClipName == "burnerSound"));
        play.Tap("Stove/PlusTemp");
        // No sound may come within 0.45 seconds; after the next 0.1 there must be one, which
        // places the lighting between 0.45 and 0.55 seconds.
        game.Run(0.45f);
        Assert.Equal(0, KitchenDriver.CountSounds(game, r => r.ClipName == "burnerSound"));
        game.Run(0.1f);
        Assert.Equal(1, KitchenDriver.CountSounds(game, r => r.ClipName == "burnerSound"));
        Assert.True(SoundManagerSandwich.instance.loopSource.isPlaying);
    }

    [Fact]
    public void TheFlipsEnd_PutsTheBurnerOut_AndAPlusPressAfterItLightsItNoMore()
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = OpenStove(game);
        play.PlayThrough("stove/flipped");
        Assert.False(SoundManagerSandwich.instance.loopSource.isPlaying);
        play.Tap("Stove/PlusTemp");
        // One second is longer than the half second the burner takes to light, so a late start
        // would be noticed.
        game.Run(1f);
        Assert.False(SoundManagerSandwich.instance.loopSource.isPlaying);
    }

    [Fact]
    public void TheSpoon_IsLockedUntilTheSevenSecondBarIsFull()
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = OpenStove(game);
        play.PlayThrough("stove/patty");
        var fill = play.Find("Stove/FillImage/Fill").GetComponent<Image>()!;
        // Timing starts with the first visible fill and not with the patty's choice, so the time
        // before the bar starts is left out.
        play.Until(() => fill.fillAmount > 0f, "the bar starts");
        var start = game.Time;
        play.Until(() => play.DragEnabled("Stove/spoonFrame/Spoon"), "the spoon is ready");
        Assert.Equal(1f, fill.fillAmount);
        // The spoon may not be ready before the frying time is over, and at most 1.2 seconds after
        // it.
        Assert.InRange(game.Time - start, PattyFrying.FryingSeconds, PattyFrying.FryingSeconds + 1.2f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AnyPatty_StoresPettyTwo_AndLandsOnThePlateFourSecondsAfterTheSpoon(int patty)
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = OpenStove(game);
        // Set after the driver is made, which works because the patty step reads the field when it
        // runs.
        play.Patty = patty;
        play.PlayThrough("stove/patty");
        game.Run(1.1f);
        // Patties 0 and 2 both store 2; which one was chosen shows in the sprite checked next.
        Assert.Equal(2, game.Prefs.GetInt(PattyFrying.PattyKey));
        Assert.Same(PattyFrying.instance.AllAptties[patty], PattyFrying.instance.Patty.GetComponent<Image>()!.sprite);
        // The spoon is awaited here, and at rest, so that the step's own wait adds next to nothing
        // to the time measured from the drop.
        play.Until(() => play.DragEnabled("Stove/spoonFrame/Spoon") && play.Still("Stove/spoonFrame/Spoon"), "the spoon is ready");
        var dropped = game.Time;
        play.PlayThrough("stove/spoon");
        var plate = PattyFrying.instance.Plate.transform;
        play.Until(() => PattyFrying.instance.Patty.transform.parent == plate, "the patty on the plate");
        Assert.InRange(game.Time - dropped, 3.9f, 4.3f);
        // The patty changes parent before it comes to rest, so it gets another 0.6 seconds before
        // its place on the plate is read.
        game.Run(0.6f);
        Assert.Equal(new Vector2(0f, -25f), ((RectTransform)PattyFrying.instance.Patty.transform).anchoredPosition);
    }
}
