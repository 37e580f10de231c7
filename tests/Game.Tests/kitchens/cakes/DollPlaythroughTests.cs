using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole doll cake, played as a child would, from the cake menu back to its celebration.</summary>
public class DollPlaythroughTests
{
    [Fact]
    public void DollCakeIsPlayedFromTheCakeMenuToItsCelebration()
    {
        using var game = UnicornScenes.Start(UnicornScenes.BootToCakeMenu);
        var play = new DollPlay(game) { Mixer = 1, TakeBalls = true };
        var interstitials = new System.Collections.Generic.List<string>();
        play.AdStep = step =>
        {
            if (step == "batter/mixer") UnicornRun.WatchVideo(game);
            if (step == "oven/baked")
            {
                Assert.Equal(1, play.CloseInterstitial());
                interstitials.Add(step);
            }
        };
        UnicornScenes.PlayFromMenu(game, 1, DollCakeScene.SceneName);
        Assert.Contains(Scene1Manager.StartEvent, game.AnalyticsEvents);

        play.PlayThrough("flour/to batter");
        game.Step();
        // The batter panel logs the Christmas cake's start in the doll cake too.
        Assert.Contains(Scene2Manager.StartEvent, game.AnalyticsEvents);
        play.PlayThrough("batter/egg2");
        // The second egg asks for an interstitial as it lands in the bowl.
        Assert.Equal(1, play.CloseInterstitial());
        interstitials.Add("batter/egg2");
        play.PlayThrough("batter/pour");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("batter/to oven");
        Assert.Equal(1, game.Prefs.GetInt(CakeSceneBuilder.MixerMachineKey, 0));
        play.PlayThrough("oven/spread");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("oven/to decoration");
        Assert.Contains(Scene4Manager.CompleteEvent, game.AnalyticsEvents);
        play.PlayThrough("decoration/next");
        Assert.True(GameManager.Instance.levelcompleted);
        play.PlayThrough("decoration/to menu");
        Assert.Equal(new[] { "batter/egg2", "oven/baked" }, interstitials);

        game.Step(2);
        var plate = game.FindObjectOfType<MainMenu_CakeNew>().cake;
        Assert.NotNull(plate);
        Assert.Equal("plate", plate!.transform.GetChild(0).name);
        // The icing cone and its hint stayed in the kitchen.
        Assert.False(plate.transform.GetChild(0).Find("table/tool/cone")!.gameObject.activeInHierarchy);
        Assert.Equal(1, game.Prefs.GetInt(Scene3Manager.PaperKey, 0));
        Assert.Equal(new[] { Scene1Manager.StartEvent, Scene4Manager.CompleteEvent },
            game.AnalyticsEvents.Where(e => e.StartsWith("DollCake_", System.StringComparison.Ordinal)));
    }
}
