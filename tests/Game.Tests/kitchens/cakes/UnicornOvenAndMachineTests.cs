/*
 * Checks the taps that may count only once or only at the right moment on the oven and machine
 * panels. UnicornRun.Open jumps to the panel, UnicornPlay plays up to the tap in question, and the
 * tests then read the panel's driver object, its effects and the stored machine preference. Where
 * a test makes a tap itself, it moves the step driver on with StartAt so that the same tap is not
 * repeated. The lock tests differ in their start: one runs the scene alone, the other with the ads
 * service and the cake record present.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The oven's closing tap, and the mixing machines: the stored unlock of machine 1 and the start button.</summary>
public class UnicornOvenAndMachineTests
{
    [Fact]
    public void TheClosingTap_DoesNothingUntilTheBowlIsIn_ThenClosesTheOven()
    {
        using var game = UnicornScenes.Start();
        var play = new UnicornPlay(game);
        UnicornRun.Open(play, 2);
        play.PlayThrough("oven/bowl in");
        var driver = Scene2ManagerCake3.Instance;
        game.ClearSounds();
        // Ten frames after the tap the bowl is still on its way, which makes the next tap an early
        // one: no effect 10, and the door stays open.
        game.Step(10);
        Assert.False(driver.bowlInOven);
        play.Tap(UnicornPlay.SteelBowl);
        Assert.Equal(0, UnicornRun.Effect(game, 10));
        Assert.True(driver.doorOpen.activeSelf);

        play.Until(() => driver.bowlInOven, "the bowl is in");
        Assert.True(driver.ovenIndi.activeSelf);
        play.Tap(UnicornPlay.SteelBowl);
        Assert.Equal(1, UnicornRun.Effect(game, 10));
        Assert.True(driver.doorClose.activeSelf);
        Assert.False(driver.doorOpen.activeSelf);
        Assert.False(driver.ovenIndi.activeSelf);
        play.Until(() => driver.watch.GetComponent<Animator>()!.enabled, "the timer runs");
        Assert.Equal(1, UnicornRun.LoopStarts(game, "ClockSound"));

        // After the first closing tap the bowl takes no more taps.
        Assert.All(play.Find(UnicornPlay.SteelBowl).GetComponents<PointerTrigger>(), t => Assert.False(t.enabled));
        // Skips the driver's own closing step, since the oven was closed by hand above, and goes
        // on to wait for the baking. Effect 10 must still count 1 at the end.
        play.StartAt("oven/baked");
        play.PlayThrough("oven/baked");
        Assert.Equal(1, UnicornRun.Effect(game, 10));
    }

    [Fact]
    public void WithoutTheAdsManager_Machine1StaysLocked_AndMachine0StillWorks()
    {
        // The scene is opened directly, without the fixture that creates the ads service, so no
        // reward can come for machine 1.
        using var game = UnicornScenes.Start();
        var play = new UnicornPlay(game) { Machine = 1 };
        UnicornRun.Open(play, 4);
        play.PlayThrough("machine/choice");
        game.Run(2f);
        var driver = Scene4Cake3.instance;
        // The refused choice must leave the lock on, the button bar in its place (y of 0) and the
        // start hint hidden, so the child can choose again.
        Assert.True(CakeChoice.LockIcon(driver.MachineButtons[1])!.activeSelf);
        Assert.Equal(0f, play.Find(UnicornPlay.MachineButton + "0").transform.localPosition.y);
        Assert.False(play.Shown("Scene4/machineFrame/Machine/buttonIndi"));

        play.Machine = 0;
        // Rewinds to the choice. The step reads Machine when it is played, so the same driver now
        // taps machine 0.
        play.StartAt("machine/choice");
        play.PlayThrough("machine/to rolling");
        Assert.Equal(0, driver.machineId);
        Assert.Equal(0, game.Prefs.GetInt(Scene4Cake3.MachineKey, 0));
    }

    [Fact]
    public void Machine1OpensForGoodAfterOneVideo_AndIsOpenWithoutAVideoInTheNextPlay()
    {
        using var game = UnicornScenes.StartWithServices();
        var play = new UnicornPlay(game) { Machine = 1 };
        UnicornRun.Open(play, 4);
        play.PlayThrough("machine/choice");
        game.RunUntil(() => game.Ads.Showing != null, 5f, "the video shows");
        // While the video is showing the machine must not come in yet; the unlock is stored after
        // it has ended and the services have settled.
        Assert.False(play.Shown("Scene4/machineFrame/Machine/buttonIndi"));
        game.RunUntil(() => game.Ads.Showing == null, 10f, "the video ended");
        game.SettleServices();
        Assert.Equal(1, game.Prefs.GetInt(Scene4Cake3.MachineKey, 0));
        Assert.False(CakeChoice.LockIcon(Scene4Cake3.instance.MachineButtons[1])!.activeSelf);
        play.Until(() => play.Shown("Scene4/machineFrame/Machine/buttonIndi"), "machine 1 came in");
        Assert.Equal(SceneKit.Art("kitchens/cakes/art/mixer-1"), play.Find("Scene4/machineFrame/Machine").GetComponent<Image>()!.sprite);

        // Reloading the scene stands for the next play: the preferences stay, the scene's objects
        // are new. A new driver is made too, as the old one keeps its place in the steps.
        SceneManager.LoadScene(UnicornScenes.Name);
        game.Step(2);
        var next = new UnicornPlay(game) { Machine = 1 };
        UnicornRun.Open(next, 4);
        Assert.False(CakeChoice.LockIcon(Scene4Cake3.instance.MachineButtons[1])!.activeSelf);
        // Taken before the choice, so that an equal count afterwards proves no further rewarded
        // video was shown.
        var shown = game.Ads.ShownCount(AdFormat.Rewarded);
        next.PlayThrough("machine/start");
        Assert.Equal(shown, game.Ads.ShownCount(AdFormat.Rewarded));
        Assert.Equal(1, Scene4Cake3.instance.machineId);
    }

    [Fact]
    public void TheStartButton_StartsTheMachineOnce()
    {
        using var game = UnicornScenes.Start();
        var play = new UnicornPlay(game);
        UnicornRun.Open(play, 4);
        var start = play.Find(UnicornPlay.StartButton).GetComponent<Button>()!;
        Assert.False(start.enabled);
        play.PlayThrough("machine/choice");
        play.Until(() => play.Shown("Scene4/machineFrame/Machine/buttonIndi"), "the machine is ready");
        game.ClearSounds();
        // Two taps in a row: the first disables the button, so effect 1 counts once.
        play.Tap(UnicornPlay.StartButton);
        play.Tap(UnicornPlay.StartButton);
        Assert.Equal(1, UnicornRun.Effect(game, 1));
        Assert.False(start.enabled);
        play.Until(() => play.Shown("Scene4/machineFrame/bowl/Mixing"), "the mixing began");
        Assert.Equal(1, UnicornRun.Effect(game, 19));
        // The machine was started by hand, so the driver's own start step is passed over. Effect
        // 19 is counted again once the rolling panel has opened, to catch a late second start.
        play.StartAt("machine/to rolling");
        play.PlayThrough("machine/to rolling");
        Assert.Equal(1, UnicornRun.Effect(game, 19));
    }
}
