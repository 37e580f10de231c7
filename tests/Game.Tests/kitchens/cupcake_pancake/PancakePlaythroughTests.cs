/*
 * Plays the pancake game end to end against the headless harness and checks it from outside: which
 * panel is active, how many interstitials appeared, which analytics events were logged and which
 * decoration keys were saved. Both tests boot to the selection scene and go through
 * OpenFromSelection, which opens the dish and hands back a driver whose named steps must then run
 * in order. The first test walks every panel back to the selection; the second jumps to the
 * decoration and replays from there.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole pancake game, played as a child would, from the dish selection back to it.</summary>
public class PancakePlaythroughTests
{
    /// <summary>
    /// Interstitials are closed at the points where they are due: after mixing, after decorating
    /// and on the way out. A step that runs into one left open would not reach its panel, so the
    /// order of closes and steps matters.
    /// </summary>
    [Fact]
    public void PancakeIsPlayedFromSelectionBackToSelection()
    {
        using var game = CupcakeScenes.Start(KitchenDriver.BootToSelection);
        var play = OpenFromSelection(game);
        // Plants a single topping as if saved by an earlier play. The later HasKey check then
        // proves that the key was removed, not merely never written.
        game.Prefs.SetInt(CakeDecor_Controller.Topping3Key, 1);

        play.PlayThrough("mix/hold");
        // None while collecting: the one shown so far is the loading screen's.
        Assert.Equal(1, play.InterstitialsShown);
        // PlayThrough continues from the last step played, so this runs only what lies between the
        // hold and Next.
        play.PlayThrough("mix/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("fryingScene").activeSelf);
        Assert.False(play.Find("collectingScene").activeSelf);

        play.PlayThrough("fry/next");
        Assert.True(play.Find("decorationScene").activeSelf);

        play.PlayThrough("decor/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("eatingScene").activeSelf);
        Assert.True(play.Find("character").activeSelf);
        Assert.Contains("Pancake_ModeComplete", game.AnalyticsEvents);
        // The earlier play's single topping gave way to this play's double topping.
        Assert.False(game.Prefs.HasKey(CakeDecor_Controller.Topping3Key));
        // The double topping excludes the single one, so a full play leaves all the keys but
        // Topping3Key. The key is passed as the message to name the missing one.
        foreach (var key in CakeDecor_Controller.Keys)
            if (key != CakeDecor_Controller.Topping3Key) Assert.True(game.Prefs.HasKey(key), key);
        // The eating panel has to agree with the saved keys: the object for the single topping
        // stays hidden and the one for the double topping shows.
        Assert.False(play.Find("eatingScene/pancake/topping").activeSelf);
        Assert.True(play.Find("eatingScene/pancake/topping1").activeSelf);

        play.PlayThrough("eating/next");
        Assert.True(play.Find("Loading").activeSelf);
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == "Selection", 10f, "back at the dish selection");
        // Counted over the whole run, so a start or completion logged twice, for instance on the
        // way back, fails here.
        Assert.Equal(1, KitchenDriver.CountEvents(game, "Pancake_ModeStart"));
        Assert.Equal(1, KitchenDriver.CountEvents(game, "Pancake_ModeComplete"));
    }

    [Fact]
    public void Replay_StartsThePancakeAgainThroughTheLoadingScreen()
    {
        using var game = CupcakeScenes.Start(KitchenDriver.BootToSelection);
        // With no ad fill there is no interstitial to close, neither here nor in
        // OpenFromSelection, which checks this setting. It must therefore be set before that call.
        game.Ads.Settings.Fill = AdFill.Never;
        var play = OpenFromSelection(game);
        // StartAt skips the driver's earlier steps and Switch swaps the panels to match. Either
        // one alone would leave driver and scene at different places.
        play.StartAt("decor/syrup");
        play.Switch("collectingScene", "decorationScene");
        play.PlayThrough("decor/done");
        play.TapWhenShown(PancakePlay.Decor + "replayButton");
        // Waiting for the loading scene first proves a real reload. The pancake scene is already
        // active before the tap, so waiting only for its name could succeed at once.
        game.RunUntil(() => game.ActiveScene == "Loading", 3f, "at the loading screen");
        game.RunUntil(() => game.ActiveScene == PencakeMakingScene.SceneName, 10f, "in the pancake scene again");
        game.Step(2);
        Assert.True(game.Find("Canvas/collectingScene").activeSelf);
        // One start from the first opening and one from the replay.
        Assert.Equal(2, KitchenDriver.CountEvents(game, "Pancake_ModeStart"));
    }

    /// <summary>
    /// Opens the pancake from the selection scene, clears the loading screen's interstitial if ads
    /// fill, and returns a driver at its first step. The game must already stand at the selection.
    /// </summary>
    internal static PancakePlay OpenFromSelection(GameHarness game)
    {
        KitchenDriver.OpenFromSelection(game, "pancake", PencakeMakingScene.SceneName);
        var play = new PancakePlay(game);
        // The loading screen's own interstitial.
        if (game.Ads.Settings.Fill == AdFill.Always) Assert.Equal(1, play.CloseInterstitial());
        Assert.Contains("Pancake_ModeStart", game.AnalyticsEvents);
        return play;
    }
}
