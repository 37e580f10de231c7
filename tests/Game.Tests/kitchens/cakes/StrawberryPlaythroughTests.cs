/*
 * Plays the strawberry cake in one run from the cake menu through both panels and back. The driver
 * plays the steps, while its AdStep callback deals with the ads that come up at certain steps and
 * notes them in a list. The end of the test compares that list, the stored choices, the analytics
 * events and the plate handed to the menu with what this one play should leave.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole strawberry cake, played as a child would, from the cake menu back to its celebration.</summary>
public class StrawberryPlaythroughTests
{
    [Fact]
    public void StrawberryCakeIsPlayedFromTheCakeMenuToItsCelebration()
    {
        using var game = UnicornScenes.Start(UnicornScenes.BootToCakeMenu);
        game.Prefs.SetInt(Scene3Strawberry.PaperKey, 1);
        // Wallpaper 1 locks the layer, cone and topping at index 1: the child takes the topping by watching a video.
        var play = new StrawberryPlay(game) { Cream = 2, ConeChoice = 0, Topping = 1 };
        var ads = new System.Collections.Generic.List<string>();
        // Called with the name of a step, so that an ad can be closed or watched before the play
        // goes on. The names are collected in the order they occur and compared at the end, which
        // also catches an ad at the wrong moment.
        play.AdStep = step =>
        {
            if (step == "last/baked")
            {
                Assert.Equal(1, play.CloseInterstitial());
                ads.Add(step);
            }
            if (step == "last/spread")
            {
                // No interstitial when the spreading ends, unlike the Christmas cake.
                var before = play.InterstitialsShown;
                // Three seconds and a settling of the services give a late interstitial time to
                // appear before its absence is checked.
                game.Run(3f);
                game.SettleServices();
                Assert.Null(game.Ads.Showing);
                Assert.Equal(before, play.InterstitialsShown);
            }
            if (step == "last/topping")
            {
                UnicornRun.WatchVideo(game);
                ads.Add(step);
            }
        };
        UnicornScenes.PlayFromMenu(game, 3, StrawberryCakeScene.SceneName);
        // One frame lets the scene start before its start event is looked for.
        game.Step();
        Assert.Contains(Scene1Strawberry.StartEvent, game.AnalyticsEvents);

        play.PlayThrough("milk/to last");
        // The loading panel between the panels asks for one interstitial as its bar passes 0.8.
        Assert.Equal(1, play.CloseInterstitial());
        ads.Add("loading");
        game.Step();
        Assert.Contains(Scene3Strawberry.CompleteEvent, game.AnalyticsEvents);
        var d = Scene3Strawberry.instance;
        Assert.Same(d.papers[1], d.paper.transform.GetChild(0).GetComponent<Image>()!.sprite);
        // Kept now, because the cream's material is checked after the play has gone back to the
        // menu.
        var cream = d.UpperLayer.GetComponent<Image>()!;

        play.PlayThrough("last/topping");
        game.RunUntil(() => GameManager.Instance.levelcompleted, 5f, "the celebration");
        Assert.True(d.topings[1].activeSelf);
        Assert.Same(d.UpperLayers[2], cream.sprite);
        Assert.Same(d.Cones[0], d.cone.GetComponent<Image>()!.sprite);
        // The counter moved from 1 to 2 during this play, although the wallpaper shown stayed at
        // 1.
        Assert.Equal(2, game.Prefs.GetInt(Scene3Strawberry.PaperKey, -1));
        Assert.Equal(1, game.Ads.ShownCount(AdFormat.Rewarded));

        play.PlayThrough("last/next");
        play.PlayThrough("last/to menu");
        // The spreading must not leave its own material on the cream, since the plate lives on in
        // the menu.
        Assert.Same(Graphic.defaultGraphicMaterial, cream.material);
        Assert.Equal(new[] { "loading", "last/baked", "last/topping" }, ads);
        Assert.Equal(2, game.Prefs.GetInt(Scene3Manager.LayerKey, -1));
        Assert.Equal(0, game.Prefs.GetInt(CakeLastPanel.ConeKey, -1));

        game.Step(2);
        var plate = game.FindObjectOfType<MainMenu_CakeNew>().cake;
        Assert.NotNull(plate);
        Assert.Equal("plate", plate!.transform.GetChild(0).name);
        Assert.Equal(0, GameManager.Instance.cakeNumber);
        // Compares the whole filtered sequence, so a repeated, missing or misplaced event fails as
        // well.
        Assert.Equal(new[] { Scene1Strawberry.StartEvent, Scene3Strawberry.CompleteEvent },
            game.AnalyticsEvents.Where(e => e.StartsWith("StrawberryCake_", System.StringComparison.Ordinal)));
    }
}
