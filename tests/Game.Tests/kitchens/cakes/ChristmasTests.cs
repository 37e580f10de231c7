/*
 * Checks the Christmas cake's last panel without playing the batter first. Each test starts the
 * scene in its own harness, and Open switches to the panel and gives back a driver. The tests then
 * either call Scene3ManagerChrismass directly, to try one choice alone, or let the driver hold the
 * cone and rub the cream as a child would.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The Christmas cake's last panel opened directly: its locks, the granted topping, the cone and the piping hold.</summary>
public class ChristmasTests
{
    /// <summary>
    /// Expects the harness to be in the Christmas scene already. The switch must come before
    /// StartAt, since "last/door" belongs to the panel that the switch opens.
    /// </summary>
    static ChristmasPlay Open(GameHarness game)
    {
        var play = new ChristmasPlay(game);
        play.Switch("Scene1", "Scene2");
        play.StartAt("last/door");
        return play;
    }

    /// <summary>
    /// Only for buttons that carry a lock icon: without one, LockIcon's null would throw here.
    /// </summary>
    static bool LockShown(GameObject button) => CakeChoice.LockIcon(button)!.activeSelf;

    [Fact]
    public void EveryPlay_ShowsWallpaper0_LocksLayerAndTopping0_AndNoCone()
    {
        using var game = UnicornScenes.Start(ChristmasCakeScene.SceneName);
        // A stored 2 is put in before the panel opens, so reading paperNumber 0 afterwards shows
        // that this cake does not take its wallpaper from the key.
        game.Prefs.SetInt(Scene3Manager.PaperKey, 2);
        Open(game);
        var d = Scene3ManagerChrismass.instance;
        Assert.Equal(0, d.paperNumber);
        Assert.Same(d.papers[0], d.paper.GetComponent<Image>()!.sprite);
        for (var i = 0; i < ChristmasCakeScene.ChoiceCount; i++)
        {
            Assert.Equal(i == 0, LockShown(d.layerSelectionButtons[i]));
            Assert.Equal(i == 0, LockShown(d.topingSelectionButtons[i]));
            Assert.False(LockShown(d.coneSelectionButtons[i]));
        }
    }

    [Fact]
    public void Layer0_WithoutAVideo_DoesNothing_ButTopping0_IsGrantedAtOnce()
    {
        using var game = UnicornScenes.Start(ChristmasCakeScene.SceneName);
        Open(game);
        var d = Scene3ManagerChrismass.instance;
        // Kept to compare with later: a choice that went ahead would bring the spoon in within the
        // 1.5 seconds run below.
        var spoon = d.SpoonForLayer.transform.localPosition;
        d.LayerSelection(0);
        game.Run(1.5f);
        Assert.Equal(spoon, d.SpoonForLayer.transform.localPosition);
        Assert.True(LockShown(d.layerSelectionButtons[0]));

        d.TopingSelection(0);
        Assert.False(LockShown(d.topingSelectionButtons[0]));
        game.Run(2f);
        Assert.True(d.topings[0].activeSelf);
        Assert.Equal(0, game.Ads.ShownCount(AdFormat.Rewarded));
    }

    [Fact]
    public void ThePipingRunsOnlyWhileHeld_AndTheConeShowsTheChosenCone()
    {
        using var game = UnicornScenes.Start(ChristmasCakeScene.SceneName);
        var play = Open(game);
        var d = Scene3ManagerChrismass.instance;
        d.coneSelection(2);
        play.Until(() => play.Shown(ChristmasPlay.Cone + "/hint") && play.Still(ChristmasPlay.Cone), "the cone came in");
        // A short first hold leaves the piping part done, so that the second below has something
        // to finish.
        play.Hold(ChristmasPlay.Cone, 0.5f);
        var fill = d.coneLayer.GetComponent<Image>()!.fillAmount;
        Assert.InRange(fill, 0.05f, 0.5f);
        Assert.Equal(SoundKind.Stop, UnicornRun.LastOn(game, "Cone"));
        game.Run(1f);
        // Exact equality is meant: with the cone released, a whole second must add nothing to the
        // fill.
        Assert.Equal(fill, d.coneLayer.GetComponent<Image>()!.fillAmount);
        Assert.Same(d.Cones[2], d.cone.GetComponent<Image>()!.sprite);
        // This hold lasts the full piping time on top of what is already drawn, so the fill ends
        // at 1 however much the first hold gave.
        play.Hold(ChristmasPlay.Cone, ChristmasCakeScene.PipeSeconds);
        Assert.Equal(1f, d.coneLayer.GetComponent<Image>()!.fillAmount);
        Assert.Equal(2, game.Prefs.GetInt(Scene3ManagerChrismass.ConeKey, -1));
    }

    [Fact]
    public void TheSpreading_EndsOnceTheCreamAsDrawnIsSpread_WithoutRubbingTheClearMarginsOfItsPicture()
    {
        using var game = UnicornScenes.Start(ChristmasCakeScene.SceneName);
        var play = Open(game);
        // Cream 1 is open from the start; cream 0 would need a video before the spoon comes.
        play.Cream = 1;
        play.PlayUpTo("last/spread");
        play.Until(() => play.Shown(ChristmasPlay.Spoon + "/spoonIndi") && play.Still(ChristmasPlay.Spoon), "the spoon dipped");
        var d = Scene3ManagerChrismass.instance;

        // The spoon's tip keeps inside the cream the layer's picture draws, by the hard part of its brush (40 of the art's 420 x 220).
        var drawn = CakeSceneBuilder.LayerDrawn;
        const float inX = 40f / 420f, inY = 40f / 220f;
        // The margin comes off both sides, hence the factor 2: about 0.095 of the width and 0.182
        // of the height at each edge.
        play.Spread(new Rect(drawn.x + inX, drawn.y + inY, drawn.width - 2f * inX, drawn.height - 2f * inY));
        game.Run(0.5f);
        Assert.True(d.onetime);
        Assert.InRange(d.UpperLayer.GetComponent<ScratchSurface>()!.eraseProgress, ScratchSurface.MinimumProgress, CakeSpreading.Done);
        // What the spoon missed of the layer shows too once the step is over.
        Assert.Equal(0f, d.UpperLayer.GetComponent<ScratchSurface>()!.Mask.Covered);
    }
}
