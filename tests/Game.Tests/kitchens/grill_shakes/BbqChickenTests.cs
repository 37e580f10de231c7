/*
 * Checks the rules of the barbecue chicken panel by panel. Each test starts the scene afresh, lets
 * the driver play to the point of interest and then reads the scripts' fields or the scene's
 * objects, sometimes calling a script directly to try what a player could not. The counters
 * BBQ_juicer.counter and bakingChicken.i are static, so they outlive a scene load, and the last
 * test makes sure a new play resets them.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.GrillShakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The barbecue chicken's steps: the marinade's order and switch, the tray's count, the knife, the spice bowl, the grill and the toppings.</summary>
public class BbqChickenTests
{
    static GameHarness Start() => KitchenDriver.StartWithAdsFilled(BbqChickenScene.SceneName, frames: 1);

    /// <summary>
    /// Before each pour, every container after the current one must be hidden: with six containers,
    /// the first pass checks five and the last none.
    /// </summary>
    [Fact]
    public void TheMarinade_ComesInOrder_EachContainerAfterThePourBefore()
    {
        using var game = Start();
        var play = new BbqChickenPlay(game);
        var items = "mixerPANEL/itemsFrame/";
        for (var k = 0; k < BbqChickenPlay.Containers.Length; k++)
        {
            for (var later = k + 1; later < BbqChickenPlay.Containers.Length; later++)
                Assert.False(play.Find(items + BbqChickenPlay.Containers[later]).activeSelf, BbqChickenPlay.Containers[later] + " before its turn");
            play.PlayThrough("marinade/" + BbqChickenPlay.Containers[k]);
        }
        // The cap is still hidden just after the last pour begins to settle, and appears only
        // within the following seconds.
        Assert.False(play.Find("mixerPANEL/capFrame/Cap").activeSelf);
        game.RunUntil(() => play.Find("mixerPANEL/capFrame/Cap").activeSelf, 5f, "the cap after the water");
    }

    /// <summary>
    /// The counter is 0 before the first tap, 1 while blending and 2 once switched off.
    /// </summary>
    [Fact]
    public void TheSwitch_Goes0To1To2_AndThenDoesNothing_ItsHalfSecondCallRunningAtTimeScale0()
    {
        using var game = Start();
        var play = new BbqChickenPlay(game);
        play.PlayThrough("marinade/cap");
        Assert.Equal(0, BBQ_juicer.counter);
        play.PlayThrough("marinade/switch on");
        Assert.Equal(1, BBQ_juicer.counter);
        var blend = play.Find(BbqChickenPlay.Jug + "/mixingVegs");
        Time.timeScale = 0f;
        // Just over the half second of the delayed call. With time scale 0 a call on scaled time
        // would never come, so the running blend proves that it uses real time.
        game.Run(0.6f);
        Assert.True(blend.activeSelf);
        Assert.True(blend.GetComponent<Animator>()!.enabled);
        Time.timeScale = 1f;
        play.PlayThrough("marinade/switch off");
        Assert.Equal(2, BBQ_juicer.counter);
        Assert.True(play.Find(BbqChickenPlay.Jug + "/mixingVegs/marinade").activeSelf);
        // Calls the script directly, since the button might no longer accept a tap. The counter
        // staying at 2 shows that the method itself refuses further use.
        BBQ_juicer.instance.SwitchOn();
        Assert.Equal(2, BBQ_juicer.counter);
    }

    [Fact]
    public void ASaltPoursSound_Follows03SecondsOfRealTime_AlsoAtTimeScale0()
    {
        using var game = Start();
        var play = new BbqChickenPlay(game);
        // Stops just short of the salt, so that the baseline already holds any earlier use of the
        // same clip and the difference is the salt's alone.
        play.PlayUpTo("marinade/saltBowl");
        var sixteen = SoundManager.instance.arrayOfCheerUps[16];
        var before = KitchenDriver.CountSounds(game, s => s.ClipName == sixteen.name);
        play.PlayThrough("marinade/saltBowl");
        Time.timeScale = 0f;
        // Longer than the 0.3 seconds awaited, with scaled time standing still.
        game.Run(0.4f);
        Assert.Equal(before + 1, KitchenDriver.CountSounds(game, s => s.ClipName == sixteen.name));
    }

    [Fact]
    public void TheTray_TakesTwoChickens_AThirdIsIgnored_AndTheSecondWaitsForTheFirstCut()
    {
        using var game = Start();
        var play = new BbqChickenPlay(game);
        play.PlayThrough("chicken/first");
        var tray = play.Find(BbqChickenPlay.Tray).GetComponent<Barbq_col>()!;
        Assert.Equal(1, tray.chicken);
        var second = play.Find(BbqChickenPlay.Plate + "/second/chicken");
        // The second chicken lies visible on the plate but cannot be dragged until the first is
        // cut.
        Assert.False(second.GetComponent<burgerDrag>()!.enabled);
        play.PlayThrough("chicken/cut first");
        game.RunUntil(() => second.GetComponent<burgerDrag>()!.enabled, 5f, "the second chicken free after the first cut");
        play.PlayThrough("chicken/second");
        Assert.Equal(2, tray.chicken);

        // The plate's first chicken, already used, is shown again and set down on the tray to act
        // as a third. A full tray leaves the count at 2 and the object visible.
        var third = play.Find(BbqChickenPlay.Plate + "/first/chicken");
        third.SetActive(true);
        third.transform.position = tray.transform.position;
        game.Run(0.5f);
        Assert.Equal(2, tray.chicken);
        Assert.True(third.activeSelf);
    }

    [Fact]
    public void TheSpiceBowl_NeedsBothPieces_BeforeNextShows()
    {
        using var game = Start();
        var play = new BbqChickenPlay(game);
        play.PlayThrough("chicken/piece 1");
        Assert.Equal(1, chickenManager.instance.count);
        // One piece of two is not enough. The driver then plays the second, and Next may take a
        // moment to show.
        Assert.False(play.Find("ChickenPanel/nextButton").activeSelf);
        play.PlayThrough("chicken/piece 2");
        game.RunUntil(() => play.Find("ChickenPanel/nextButton").activeSelf, 3f, "Next after the second piece");
    }

    [Fact]
    public void TheGrill_BrownsTheChickenOverFiveSeconds_AndThePlateTakesItOnlyAfterTheStoveIsOff()
    {
        using var game = Start();
        var play = new BbqChickenPlay(game);
        play.PlayThrough("baking/stove on");
        var bar = play.Find("bakingWork/loadingback/Fill").GetComponent<Image>()!;
        var cooked = play.Find(BbqChickenPlay.Stove + "/chickenforspice1/cooked").GetComponent<Image>()!;
        // Half of the five seconds, so bar and browning should both stand near 0.5. The wide range
        // allows for the frames spent before the measurement.
        game.Run(2.5f);
        Assert.InRange(bar.fillAmount, 0.2f, 0.8f);
        Assert.InRange(cooked.color.a, 0.2f, 0.8f);
        var piece = play.Find(BbqChickenPlay.Stove + "/chickenforspice1");
        // While it browns, the piece can be neither touched nor dragged, which keeps it off the
        // plate.
        Assert.False(piece.GetComponent<Collider2D>()!.enabled);
        Assert.False(piece.GetComponent<burgerDrag>()!.enabled);
        // Brings the total to 6 seconds, past the end of the browning, so both values must be
        // exactly full.
        game.Run(3.5f);
        Assert.Equal(1f, bar.fillAmount);
        Assert.Equal(1f, cooked.color.a);
        // The driver turns the stove off on the way to this step, and the piece can be carried
        // only after that.
        play.PlayThrough("baking/to plate");
        Assert.True(play.Find("bakingWork/plateFrame/Plate/chicken").activeSelf);
        // The counter went to 1 when the stove was turned on, and turning it off does not raise
        // it.
        Assert.Equal(1, bakingChicken.i);
    }

    [Fact]
    public void ToppingFive_ShowsNext_ToppingTwoScrolls_AndASecondJuiceReplacesTheFirst()
    {
        using var game = Start();
        var play = new BbqChickenPlay(game);
        play.PlayThrough("baking/next");
        game.RunUntil(() => play.Find("toppingChicken/grid1").activeInHierarchy, 3f, "the topping list");
        var t = game.FindObjectOfType<TopingChicken>();
        // Called directly, without the toppings before it, so Next depends on topping 5 alone and
        // not on a count.
        t.ToppingWork(5);
        Assert.True(t.nxtbtn.activeSelf);
        t.ToppingWork(2);
        game.Run(0.6f);
        // Compared to one decimal place, since the scroll ends in a tween.
        Assert.Equal(TopingChicken.ScrolledY, t.content.transform.localPosition.y, 1);
        // Two choices in a row: the sprite must be the later one's, index 2, and the glass must be
        // moving again for it.
        t.juiceSelection(0);
        t.juiceSelection(2);
        Assert.Same(t.juices[2], t.Juice.sprite);
        Assert.True(Tweens.IsTweening(t.Juice.transform));
    }

    [Fact]
    public void ASecondPlayInOneRun_StartsTheSwitchCountersAfresh()
    {
        using var game = Start();
        var play = new BbqChickenPlay(game);
        // Raises both static counters first; with them at zero the reset could not be seen.
        play.PlayThrough("baking/stove on");
        Assert.Equal(2, BBQ_juicer.counter);
        Assert.Equal(1, bakingChicken.i);
        SceneManager.LoadScene(BbqChickenScene.SceneName);
        game.Step(3);
        Assert.Equal(0, BBQ_juicer.counter);
        // A new driver, because the old one has already ticked off its steps and would go on from
        // the stove.
        var again = new BbqChickenPlay(game);
        // Stops before the stove is switched on, so a 0 here is the reset value and not one the
        // play has changed.
        again.PlayThrough("baking/piece");
        Assert.Equal(0, bakingChicken.i);
    }
}
