/*
 * Plays one Christmas cake end to end in the game harness and checks what the play leaves behind.
 * A ChristmasPlay runs its named steps up to a given one, and between those calls the test closes
 * ads, reads analytics events and looks at the plate. Ads that come up inside a call are met by
 * the AdStep callback, which notes each step for a comparison at the end.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole Christmas cake, played as a child would, from the cake menu back to its celebration.</summary>
public class ChristmasPlaythroughTests
{
    [Fact]
    public void ChristmasCakeIsPlayedFromTheCakeMenuToItsCelebration()
    {
        using var game = UnicornScenes.Start(UnicornScenes.BootToCakeMenu);
        var play = new ChristmasPlay(game) { Cream = 0, Topping = 0 };
        var ads = new System.Collections.Generic.List<string>();
        // Set before the first PlayThrough, because the steps call it while they run.
        play.AdStep = step =>
        {
            if (step == "last/layer")
            {
                // Layer 0 is locked in every play: the video plays and its reward gives it.
                UnicornRun.WatchVideo(game);
                ads.Add(step);
            }
            if (step == "last/baked" || step == "last/spread")
            {
                Assert.Equal(1, play.CloseInterstitial());
                ads.Add(step);
            }
        };
        UnicornScenes.PlayFromMenu(game, 2, ChristmasCakeScene.SceneName);
        Assert.Contains(Scene2Manager.StartEvent, game.AnalyticsEvents);

        play.PlayThrough("batter/egg2");
        // The two batter ads are closed between calls, not in AdStep, so the list compared at the
        // end holds last-panel steps only.
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("batter/pour");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("batter/to last");
        game.Step();
        Assert.Contains(Scene3ManagerChrismass.CompleteEvent, game.AnalyticsEvents);
        // Both objects are fetched while their paths under Scene2 still resolve; cream is read
        // again after the cake menu has opened.
        var holly = game.Find("Canvas/Scene2/plateFrame/plate/holly");
        var cream = game.Find("Canvas/Scene2/plateFrame/plate/UpperLayer").GetComponent<Image>()!;
        play.PlayThrough("last/topping");
        game.RunUntil(() => GameManager.Instance.levelcompleted, 5f, "the celebration");
        // Topping 0 shows a lock but is given at once: no video.
        Assert.True(holly.activeSelf);
        play.PlayThrough("last/next");
        play.PlayThrough("last/to menu");
        Assert.Same(Graphic.defaultGraphicMaterial, cream.material);
        Assert.Equal(new[] { "last/baked", "last/layer", "last/spread" }, ads);
        // The -1 default tells a stored layer 0 from a key that was never written.
        Assert.Equal(0, game.Prefs.GetInt(Scene3Manager.LayerKey, -1));

        game.Step(2);
        var plate = game.FindObjectOfType<MainMenu_CakeNew>().cake;
        Assert.NotNull(plate);
        Assert.Equal("plate", plate!.transform.GetChild(0).name);
        // Comparing the filtered list in order also proves that each event was logged once and the
        // start came first.
        Assert.Equal(new[] { Scene2Manager.StartEvent, Scene3ManagerChrismass.CompleteEvent },
            game.AnalyticsEvents.Where(e => e.StartsWith("ChristmasCake_", System.StringComparison.Ordinal)));
    }
}
