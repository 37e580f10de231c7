/*
 * Plays the cake in one run, from the cake menu through the six panels and back, and checks what
 * only a whole run can show: ads at the right moments, analytics events, and the counters the menu
 * moves on. The step driver does the playing, while the test stops it where an interstitial must
 * be closed. Ads asked for inside a step are handled by the AdStep callback instead.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole unicorn fairy cake, played as a child would, from the cake menu back to its celebration.</summary>
public class UnicornPlaythroughTests
{
    [Fact]
    public void UnicornFairyCakeIsPlayedFromTheCakeMenuToItsCelebration()
    {
        using var game = UnicornScenes.Start(UnicornScenes.BootToCakeMenu);
        var play = new UnicornPlay(game) { Machine = 1, Shape = null };
        var interstitials = new System.Collections.Generic.List<string>();
        // Runs inside the step, right after its tap or wait, so the ad is gone before the driver
        // goes on.
        play.AdStep = step =>
        {
            if (step == "machine/choice")
            {
                // Machine 1 is locked in a first play: the video plays and its reward opens the machine.
                UnicornRun.WatchVideo(game);
            }
            if (step == "ingredients/flour" || step == "decoration/toppings bar")
            {
                Assert.Equal(1, play.CloseInterstitial());
                interstitials.Add(step);
            }
        };
        KitchenDriver.AfterBoot(game, DishScenes.CakeMenu);
        game.RunUntil(() => game.Find("CakeMenuCanvas/PlayButton").GetComponent<RectTransform>()!.anchoredPosition.y > 150f, 6f, "the play button came in");
        game.Tap("CakeMenuCanvas/PlayButton");
        game.Step(2);
        Assert.Equal(UnicornScenes.Name, game.ActiveScene);
        Assert.Contains(Cake3Scene1.StartEvent, game.AnalyticsEvents);

        // Stops after the stirring, since the interstitial of the loading panel has to be closed
        // before the oven steps can follow.
        play.PlayThrough("ingredients/egg2");
        play.PlayThrough("ingredients/stirring");
        // Each loading panel asks for an interstitial when its bar is nearly full.
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("oven/baked");
        play.PlayThrough("sugar/sugar");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("machine/to rolling");
        Assert.Equal(1, game.Prefs.GetInt(Scene4Cake3.MachineKey, 0));
        play.PlayThrough("rolling/wind");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("rolling/to decoration");
        Assert.Contains(Scene6Cake3.CompleteEvent, game.AnalyticsEvents);
        play.PlayThrough("decoration/next");
        Assert.True(GameManager.Instance.levelcompleted);
        play.PlayThrough("decoration/to menu");
        // The checks inside the callback would pass unnoticed if it never ran; this list proves
        // both moments came, once and in order.
        Assert.Equal(new[] { "ingredients/flour", "decoration/toppings bar" }, interstitials);

        // The menu places the kept cake and celebrates it: the counters move on.
        game.Step(2);
        var plate = game.FindObjectOfType<MainMenu_CakeNew>().cake;
        Assert.NotNull(plate);
        Assert.Equal("plate", plate!.transform.GetChild(0).name);
        Assert.Equal(new Vector3(0f, -321f, 0f), plate.transform.GetChild(0).localPosition);
        game.Run(1f);
        // The fallback values differ from the expected ones, so a key that was never written
        // fails: the day, for example, falls back to 1 and must be 2.
        Assert.Equal(1, game.Prefs.GetInt(GlobalValues.LevelNoKey, 0));
        Assert.Equal(2, game.Prefs.GetInt(GlobalValues.DayNumberKey, 1));
        Assert.Equal(1, game.Prefs.GetInt(GlobalValues.CakeInCloudNumberKey, 0));
        Assert.Equal(1, game.Prefs.GetInt("charactorNumber", 0));
        Assert.Equal(1, game.Prefs.GetInt(Scene6Cake3.PaperKey, 0));
        // Compares the cake's own events as a list, so a repeated, missing or swapped event fails;
        // events with other prefixes are left out.
        Assert.Equal(new[] { Cake3Scene1.StartEvent, Scene6Cake3.CompleteEvent },
            game.AnalyticsEvents.Where(e => e.StartsWith("UnicornFairyCake_", System.StringComparison.Ordinal)));
    }
}
