/*
 * Checks the strawberry cake's last panel on its own, without playing the milk panel first. Each
 * test starts a harness, stores the preferences it needs, and then calls Open, which switches the
 * panels and runs the driver to "last/door". From there a test calls the selection methods of
 * Scene3Strawberry directly or plays named steps, and reads the outcome from the panel's public
 * fields, the stored preferences, the sounds and the log. The order matters: the wallpaper and its
 * locks are settled while the panel opens, so a stored counter or a shortened wallpaper list must
 * be in place before that.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The strawberry cake's last panel opened directly: the wallpaper counter and its locks, the videos, the spoon, the spreading and the piping.</summary>
public class StrawberryLastPanelTests
{
    /// <summary>
    /// Built once for the class and reused by each case that asks for services.
    /// </summary>
    static readonly string WithServices = UnicornScenes.WithServices("strawberry-with-services", StrawberryCakeScene.SceneName);

    /// <summary>
    /// The plain start leaves out the ads, so a locked choice has no video to offer; with services
    /// the harness can show one through game.Ads.
    /// </summary>
    static GameHarness Start(bool services = false) =>
        services ? UnicornScenes.StartWithServices(WithServices, StrawberryCakeScene.SceneName) : UnicornScenes.Start(StrawberryCakeScene.SceneName);

    /// <summary>Opens the last panel straight from the milk panel; <paramref name="before"/> may change the driver before it starts.</summary>
    static StrawberryPlay Open(GameHarness game, System.Action<Scene3Strawberry>? before = null)
    {
        var play = new StrawberryPlay(game);
        // The panel is looked up by its path, because it has not been switched on yet. A change
        // made here, such as cutting the wallpaper list, comes early enough to affect the choice
        // of wallpaper.
        before?.Invoke(play.Find("Scene2").GetComponent<Scene3Strawberry>()!);
        play.Switch("Scene1", "Scene2");
        play.StartAt("last/door");
        return play;
    }

    /// <summary>
    /// Reads the icon's own flag, so a bar that is still hidden or off screen can be checked too. A
    /// button without a lock icon fails the test with an exception instead of passing as unlocked.
    /// </summary>
    static bool LockShown(GameObject button) => CakeChoice.LockIcon(button)!.activeSelf;

    /// <summary>
    /// Demands one open and shut pattern on the three bars: locked at k, unlocked elsewhere. An
    /// index beyond a bar's buttons would turn this into a check that nothing on that bar is
    /// locked.
    /// </summary>
    static void AssertLockedAt(Scene3Strawberry d, int k)
    {
        for (var i = 0; i < CakeSceneBuilder.ChoiceCount; i++)
        {
            Assert.Equal(i == k, LockShown(d.layerSelectionButtons[i]));
            Assert.Equal(i == k, LockShown(d.coneSelectionButtons[i]));
        }
        // The toppings are walked by their own count, since their number is not tied to
        // ChoiceCount.
        for (var i = 0; i < d.topingSelectionButtons.Count; i++) Assert.Equal(i == k, LockShown(d.topingSelectionButtons[i]));
    }

    /// <summary>
    /// With three wallpapers the counter runs 0, 1, 2 and back to 0, and with a single one it stays
    /// at 0. The last case shows that a stored value out of range falls back to the first
    /// wallpaper: 5 shows 0 and stores 1, whereas a remainder (5 % 3) would have shown 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 1)]
    [InlineData(1, 3, 1, 2)]
    [InlineData(2, 3, 2, 0)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(5, 3, 0, 1)]
    public void TheStoredCounter_PicksTheWallpaperAndTheLockOfEachBar_AndAdvancesOnlyWhenTheCakeIsRevealed(int stored, int wallpapers, int shown, int next)
    {
        using var game = Start();
        game.Prefs.SetInt(Scene3Strawberry.PaperKey, stored);
        var play = Open(game, d => d.papers.RemoveRange(wallpapers, d.papers.Count - wallpapers));
        var d = Scene3Strawberry.instance;
        var wallpaper = d.paper.transform.GetChild(0).GetComponent<Image>()!;
        Assert.Equal(shown, d.paperNumber);
        Assert.Same(d.papers[shown], wallpaper.sprite);
        AssertLockedAt(d, shown);

        // Closing the door must not move the counter yet. The two extra seconds would expose an
        // early write, and the fallback of -1 tells a missing key from a stored 0.
        play.PlayThrough("last/close");
        game.Run(2f);
        Assert.Equal(stored, game.Prefs.GetInt(Scene3Strawberry.PaperKey, -1));
        play.Until(() => d.paper.activeSelf, "the cake is revealed", 20f);
        Assert.Equal(next, game.Prefs.GetInt(Scene3Strawberry.PaperKey, -1));

        // This play keeps its wallpaper and its locks; the stored value is the next play's.
        play.PlayThrough("last/cake to plate");
        game.Run(3f);
        Assert.Same(d.papers[shown], wallpaper.sprite);
        Assert.Equal(shown, d.paperNumber);
        AssertLockedAt(d, shown);
        Assert.Equal(next, game.Prefs.GetInt(Scene3Strawberry.PaperKey, -1));
    }

    /// <summary>
    /// Counter 1 locks index 1 on the three bars. The cone differs from the other two in that its
    /// index is stored before the lock is considered, so ConeKey reads 1 although the cone never
    /// comes in.
    /// </summary>
    [Fact]
    public void WithoutTheAdsManager_TheLockedChoicesDoNothing_TheLockedConeIsStoredAnyway_AndOtherChoicesProceed()
    {
        using var game = Start();
        game.Prefs.SetInt(Scene3Strawberry.PaperKey, 1);
        Open(game);
        var d = Scene3Strawberry.instance;
        // The resting positions are noted first, because an unchanged x after two seconds is the
        // proof that neither the spoon nor the cone was sent in.
        var spoon = d.SpoonForLayer.transform.localPosition.x;
        var cone = d.cone.transform.localPosition.x;

        d.LayerSelection(1);
        d.coneSelection(1);
        d.TopingSelection(1);
        game.Run(2f);
        Assert.Equal(spoon, d.SpoonForLayer.transform.localPosition.x);
        Assert.Equal(cone, d.cone.transform.localPosition.x);
        Assert.False(d.topings[1].activeSelf);
        AssertLockedAt(d, 1);
        Assert.Equal(1, game.Prefs.GetInt(CakeLastPanel.ConeKey, -1));

        // Three open indexes, each different from the locked 1. The cone's 0 also replaces the 1
        // that the refused tap left behind in ConeKey.
        d.LayerSelection(2);
        d.coneSelection(0);
        d.TopingSelection(3);
        game.RunUntil(() => d.spoonIndi.activeSelf && d.cone.transform.GetChild(0).gameObject.activeSelf && d.topings[3].activeSelf, 5f,
            "the spoon dipped, the cone came in and the topping showed");
        Assert.Equal(2, game.Prefs.GetInt(Scene3Manager.LayerKey, -1));
        Assert.Equal(0, game.Prefs.GetInt(CakeLastPanel.ConeKey, -1));
    }

    /// <summary>
    /// Counter 2 locks index 2 on each bar, so the same index serves the three bars. Each bar is
    /// run twice, once with the video watched to its reward and once with it closed early.
    /// </summary>
    [Theory]
    [InlineData("layer", true)]
    [InlineData("cone", true)]
    [InlineData("topping", true)]
    [InlineData("layer", false)]
    [InlineData("cone", false)]
    [InlineData("topping", false)]
    public void TheLockedChoice_AsksForAVideo_WhoseRewardAppliesIt_AndOpensItsLock_AndAVideoClosedEarlyLeavesItLocked(string bar, bool watched)
    {
        using var game = Start(services: true);
        game.Prefs.SetInt(Scene3Strawberry.PaperKey, 2);
        Open(game);
        var d = Scene3Strawberry.instance;
        // Gives each bar its button, its tap and the condition that proves the choice took effect.
        // Spoon and cone are matched within 1 unit of their resting x (237 and 187) together with
        // the chosen sprite, because a sprite alone would not show that they came in.
        var (button, choose, applied) = bar switch
        {
            "layer" => (d.layerSelectionButtons[2], (System.Action)(() => d.LayerSelection(2)),
                (System.Func<bool>)(() => System.MathF.Abs(d.SpoonForLayer.transform.localPosition.x - 237f) < 1f && d.UpperLayer.GetComponent<Image>()!.sprite == d.UpperLayers[2])),
            "cone" => (d.coneSelectionButtons[2], () => d.coneSelection(2),
                () => System.MathF.Abs(d.cone.transform.localPosition.x - 187f) < 1f && d.cone.GetComponent<Image>()!.sprite == d.Cones[2]),
            _ => (d.topingSelectionButtons[2], () => d.TopingSelection(2), () => d.topings[2].activeSelf),
        };
        choose();
        Assert.True(LockShown(button));
        if (!watched)
        {
            // After the early close the services are settled and three more seconds run, so that a
            // reward delivered late would still be caught.
            game.RunUntil(() => game.Ads.Showing != null, 5f, "the video shows");
            game.CloseAd();
            game.SettleServices();
            game.Run(3f);
            Assert.True(LockShown(button));
            Assert.False(applied());
            // The cone's tap stored it before the video; it stays stored.
            if (bar == "cone") Assert.Equal(2, game.Prefs.GetInt(CakeLastPanel.ConeKey, -1));
            return;
        }
        UnicornRun.WatchVideo(game);
        Assert.False(LockShown(button));
        // The lock is already open when the video ends, but the choice may still be animating and
        // gets up to three seconds.
        game.RunUntil(applied, 3f, "the choice is applied");
        Assert.Equal(1, game.Ads.ShownCount(AdFormat.Rewarded));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheSpoonsTrail_TakesTheChosenCreamsColour_AndEveryReleaseSendsTheSpoonBackWithItsHint(int layer)
    {
        using var game = Start();
        var play = Open(game);
        var d = Scene3Strawberry.instance;
        d.LayerSelection(layer);
        play.Until(() => play.Shown(StrawberryPlay.Spoon + "/spoonIndi") && play.Still(StrawberryPlay.Spoon), "the spoon dipped");
        var spoon = d.SpoonForLayer;
        var home = spoon.transform.position;
        var trail = spoon.GetComponent<DragDrop_Tavrin>()!.spoonParti;
        // The trail must start in another colour; otherwise the equality during the drag would
        // prove nothing.
        Assert.NotEqual(StrawberryCakeScene.CreamColours[layer], trail.startColor);
        // Two drags, since a hint that came back only after the first release would pass a single
        // one.
        for (var drag = 0; drag < 2; drag++)
        {
            var from = game.ScreenPositionOf(spoon);
            game.PointerDown(from);
            // Moves in eight equal parts to (-160, -120), so the fourth move stands at (-80, -60).
            // A gradual path acts like a finger, where one jump might not.
            for (var i = 1; i <= 8; i++) game.PointerMove(from + new Vector2(-160f, -120f) * (i / 8f));
            Assert.False(d.spoonIndi.activeSelf);
            Assert.Equal(StrawberryCakeScene.CreamColours[layer], trail.startColor);
            game.PointerUp();
            game.Run(0.7f);
            Assert.True(Vector3.Distance(home, spoon.transform.position) < 0.01f);
            // Back home with cream still to spread, it shows its hint again.
            Assert.True(d.spoonIndi.activeSelf);
        }
    }

    /// <summary>
    /// eraseProgress starts at 1 and falls as the cream is spread. The spreading is finished once
    /// it is no higher than CakeSpreading.Done, but a reading below ScratchSurface.MinimumProgress
    /// does not count.
    /// </summary>
    [Fact]
    public void TheSpreading_EndsOnce_WhenTheWholeLayerIsSpread_AndNeverWhileTheSurfaceReadsZero()
    {
        using var game = Start();
        var play = Open(game);
        var d = Scene3Strawberry.instance;
        var surface = d.UpperLayer.GetComponent<ScratchSurface>()!;
        Assert.True(d.progress1);
        Assert.Equal(1f, surface.eraseProgress);

        var real = d.UpperLayer;
        // Swaps in a surface that nobody has spread or measured. Its reading of zero lies below
        // Done, so a check without a lower limit would end the spreading here and set onetime.
        d.UpperLayer = SceneKit.Picture(real.transform.parent!, "unmeasured", "kitchens/cakes/art/xmas-layer-0", Vector2.zero).gameObject;
        d.UpperLayer.AddComponent<ScratchSurface>();
        game.Run(0.5f);
        Assert.False(d.onetime);
        // The real layer has to be back before a cream is chosen, because the choice and the
        // spreading work on d.UpperLayer.
        d.UpperLayer = real;

        d.LayerSelection(1);
        play.Until(() => play.Shown(StrawberryPlay.Spoon + "/spoonIndi") && play.Still(StrawberryPlay.Spoon), "the spoon dipped");
        play.Spread();
        Assert.True(d.onetime);
        Assert.InRange(surface.eraseProgress, ScratchSurface.MinimumProgress, CakeSpreading.Done);
        Assert.False(d.SpoonForLayer.GetComponent<DragDrop_Tavrin>()!.enabled);
        game.Run(4f);
        Assert.Equal(0f, d.coneBar.transform.GetChild(2).localPosition.y, 1);
        // The log line marks the chain that follows the spreading; a count of one after four
        // seconds shows that the chain did not start again on later frames.
        Assert.Equal(1, game.Log.Count(l => l.Text == "inside after layer On"));
    }

    /// <summary>
    /// A stored 0 means the effects are on and 1 means they are off, which is why the loop is
    /// expected in the first case.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ThePipingRunsOnlyWhileHeld_ItsLoopOnlyWithTheEffectsOn_AndTheConeShowsTheChosenCone(int gameSounds)
    {
        using var game = Start();
        game.Prefs.SetInt(GlobalValues.GameSoundsKey, gameSounds);
        var play = Open(game);
        var d = Scene3Strawberry.instance;
        d.coneSelection(2);
        play.Until(() => play.Shown(StrawberryPlay.Cone + "/hint") && play.Still(StrawberryPlay.Cone), "the cone came in");
        // Half a second fills part of the piping. The fill must then stand still for a second
        // without a finger, which shows that time alone does not pipe.
        play.Hold(StrawberryPlay.Cone, 0.5f);
        var fill = d.coneLayer.GetComponent<Image>()!.fillAmount;
        Assert.InRange(fill, 0.05f, 0.5f);
        game.Run(1f);
        Assert.Equal(fill, d.coneLayer.GetComponent<Image>()!.fillAmount);
        Assert.Same(d.Cones[2], d.cone.GetComponent<Image>()!.sprite);
        // A full PipeSeconds on top of the first half second is more than enough, and the fill
        // stops at 1.
        play.Hold(StrawberryPlay.Cone, CakeSceneBuilder.PipeSeconds);
        Assert.Equal(1f, d.coneLayer.GetComponent<Image>()!.fillAmount);
        // Each of the two holds starts the loop once, so two starts are heard with the effects on
        // and none with them off.
        Assert.Equal(gameSounds == 0 ? 2 : 0, UnicornRun.LoopStarts(game, "Cone", audibleOnly: true));
        game.Run(4.5f);
        if (gameSounds == 0) Assert.Equal(SoundKind.Stop, UnicornRun.LastOn(game, "Cone"));
        Assert.Equal(0f, d.topingBar.transform.GetChild(2).localPosition.y, 1);
    }

    [Fact]
    public void ASecondPressWhereTheConeWas_GoesOnPiping_AlthoughTheConeHasMovedOn()
    {
        using var game = Start();
        var play = Open(game);
        var d = Scene3Strawberry.instance;
        d.coneSelection(2);
        play.Until(() => play.Shown(StrawberryPlay.Cone + "/hint") && play.Still(StrawberryPlay.Cone), "the cone came in");
        // The spot is kept from before the piping, because the cone travels while it pipes and its
        // later position would not test the case.
        var there = game.ScreenPositionOf(d.cone);
        play.Hold(StrawberryPlay.Cone, CakeSceneBuilder.PipeSeconds / 2f);
        Assert.NotEqual(there.x, game.ScreenPositionOf(d.cone).x, 0);

        // The child presses again where the cone was.
        game.PointerDown(there);
        // Half of PipeSeconds was used up by the first hold; this is the other half with 0.3 s to
        // spare. The fill reaches 1 only if the press at the old spot counts.
        game.Run(CakeSceneBuilder.PipeSeconds / 2f + 0.3f);
        game.PointerUp();
        Assert.Equal(1f, d.coneLayer.GetComponent<Image>()!.fillAmount);
        game.Run(4.5f);
        Assert.Equal(0f, d.topingBar.transform.GetChild(2).localPosition.y, 1);
    }
}
