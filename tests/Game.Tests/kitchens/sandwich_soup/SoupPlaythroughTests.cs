/*
 * Runs the soup scene end to end and checks panel changes, advertisements, the looping sound and
 * analytics counts on the way. Open reaches the scene from the dish selection and hands back a
 * SoupPlay. The tests then advance it to a named step and assert before going on. One test plays
 * to the end with advertisements filled, the other leaves early with none.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SandwichSoup;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole soup game, played as a child would, from the dish selection back to it.</summary>
public class SoupPlaythroughTests
{
    [Fact]
    public void TheSoupIsPlayedFromSelection_BackToSelection()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToSelection);
        var play = Open(game);
        Assert.Equal(1, KitchenDriver.CountEvents(game, "Soup_ModeStart"));

        play.PlayThrough("tomato/next");
        Assert.True(play.Find("Onion").activeSelf);
        Assert.False(play.Find("Tomato").activeSelf);
        play.PlayThrough("onion/next");
        Assert.True(play.Find("Paste").activeSelf);
        play.PlayThrough("paste/next");
        Assert.True(play.Find("Cooking").activeSelf);
        // Stops at the third plate because its settling brings an interstitial, which has to be
        // closed before the fourth plate is dragged.
        play.PlayThrough("cook/Plate3");
        game.RunUntil(() => play.InterstitialsShown > 0, 6f, "the interstitial at the third plate's settle");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("cook/FlourSpoon");
        game.RunUntil(() => play.InterstitialsShown > 0, 6f, "the interstitial after the flour");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("cook/serve");
        // The loop still plays after serving and stops only with Next, so it is checked on both
        // sides of that tap.
        Assert.True(SoundManagerSandwich.instance.loopSource.isPlaying);
        play.PlayThrough("cook/next");
        Assert.False(SoundManagerSandwich.instance.loopSource.isPlaying);
        Assert.True(play.Find("Eating").activeSelf);
        Assert.Equal(1, KitchenDriver.CountEvents(game, "Soup_ModeComplete"));

        play.PlayThrough("eat/next");
        game.RunUntil(() => play.InterstitialsShown > 0, 10f, "the fill bar's interstitial");
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.Selection, 20f, "back at the dish selection");
        // Still one: leaving through the fill bar must not send the completion event again.
        Assert.Equal(1, KitchenDriver.CountEvents(game, "Soup_ModeComplete"));
    }

    [Fact]
    public void HomeLeavesThroughTheFillBarForSelection()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToSelection);
        // Set before Open, which reads it to decide whether an opening interstitial has to be
        // closed.
        game.Ads.Settings.Fill = AdFill.Never;
        var play = Open(game);
        play.PlayThrough("tomato/cut");
        play.Tap("Tomato/home");
        // Two frames after the tap the soup is still the active scene, which shows that home does
        // not switch scenes at once.
        game.Step(2);
        Assert.Equal(SoupMakingScene.SceneName, game.ActiveScene);
        game.RunUntil(() => game.ActiveScene == DishScenes.Selection, 20f, "back at the dish selection");
    }

    static SoupPlay Open(GameHarness game)
    {
        KitchenDriver.OpenFromSelection(game, "soup", SoupMakingScene.SceneName, popsInWithin: 8f);
        // Made only after the scene has opened, because the SoupPlay constructor looks up objects
        // in it.
        var play = new SoupPlay(game);
        // With filled advertisements exactly one interstitial is up by now, and it is closed here
        // so that play starts unobstructed.
        if (game.Ads.Settings.Fill == AdFill.Always) Assert.Equal(1, play.CloseInterstitial());
        return play;
    }
}
