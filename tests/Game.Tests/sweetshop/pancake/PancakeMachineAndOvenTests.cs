/*
 * Drives the mixing machine and the oven through the pancake scene and checks what a player would
 * feel, hear and see: buzzes, looping sounds, live buttons, sprites and drawing orders. Each test
 * opens its own scene, lets the driver play up to or through a named step, then moves game time on
 * with Step, Run or RunUntil before it asserts. The buzz count sits in a static on Handheld, so
 * tests read it before a press and compare differences, not totals.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The mixing machine and the oven: one press each, the buzz every second while they run, and when it stops.</summary>
public class PancakeMachineAndOvenTests
{
    const string Machine = PancakePlay.Machine, Baking = PancakePlay.Baking;

    /// <summary>
    /// Element is an index into the cooking sounds: 30 is checked for the mixing machine and 41 for
    /// the oven. It asks the static SoundController instance, so a scene has to be open first.
    /// </summary>
    static bool Playing(int element) => SoundController.instance.IsPlaying(SoundList.CookingSounds, element);

    [Fact]
    public void TheMachine_BuzzesAtOnAndEverySecond_UntilTheMixingEnds_AndStopsWithItsSound()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("machine/bowl");
        // The button must be live before the count is read, so that no waiting falls between the
        // reading and the press.
        game.RunUntil(() => PancakeScene.ShapeOn(game, Machine + "OnButton"), 2f, "On live");
        var before = Handheld.VibrationCount;
        play.PlayThrough("machine/on");
        game.Step(2);
        Assert.Equal(1, Handheld.VibrationCount - before);
        Assert.True(Playing(30));
        // The first buzz comes with the press and the next a second later, so one more second
        // makes two.
        game.Run(1f);
        Assert.Equal(2, Handheld.VibrationCount - before);
        game.RunUntil(() => game.Find(Machine + "NextButton").activeSelf, 5f, "the mixing done");
        var buzzes = Handheld.VibrationCount - before;
        // Buzzes at 0, 1, 2 and 3 seconds make four; a fifth fits only if the mixing lasts to the
        // fourth second.
        Assert.InRange(buzzes, 4, 5);
        Assert.False(Playing(30));
        Assert.Equal("whisk-done", PancakeScene.SpriteOf(game, Machine + "Machine/Mixer"));
        Assert.False(game.Find(Machine + "Text").activeSelf);
        // A repeat still running would add about three buzzes in this time, so an unchanged count
        // shows that it has ended.
        game.Run(3f);
        Assert.Equal(buzzes, Handheld.VibrationCount - before);
    }

    [Fact]
    public void OnAndNextOfTheMachine_AnswerOncePressEach()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("machine/on");
        Assert.False(game.Find(Machine + "OnButton").activeSelf);
        // The button goes away at the press and is shown again after mixing, but with its collider
        // off, so it can be seen and not pressed a second time.
        game.RunUntil(() => game.Find(Machine + "OnButton").activeSelf, 6f, "On back after mixing");
        Assert.False(PancakeScene.ShapeOn(game, Machine + "OnButton"));
        // Counted just before Next and again once the oven popup is up; equal counts mean that
        // Next plays no clip of this name.
        var cheers = KitchenDriver.CountSounds(game, s => s.ClipName.Contains("voicesounds-03"));
        play.PlayThrough("machine/next");
        Assert.False(PancakeScene.ShapeOn(game, Machine + "NextButton"));
        game.RunUntil(() => game.Find("OvenPopup").activeSelf, 2f, "the oven popup after Next has gone");
        Assert.Equal(cheers, KitchenDriver.CountSounds(game, s => s.ClipName.Contains("voicesounds-03")));
    }

    [Fact]
    public void TheOven_IsTheFreezersStepWithItsOwnNamesAndValues()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("oven/bowl");
        // The bowl's first four layers must take the same drawing orders as in the freezer,
        // because the expected values come from FreezingMode itself.
        Assert.Equal(FreezingMode.InsideOrders, Orders(game));
        game.RunUntil(() => PancakeScene.ShapeOn(game, Baking + "OnButton"), 2f, "On live after the bowl has gone in");
        Assert.True(game.Find(Baking + "OnHint").activeSelf);
        var oven = game.Find(Baking).GetComponent<BakingMode_PanMaking>()!;
        Assert.IsAssignableFrom<ApplianceStep>(oven);
        var voices = KitchenDriver.CountSounds(game, s => s.ClipName.Contains("voicesounds-09"));
        var ready = KitchenDriver.CountSounds(game, s => s.ClipName.Contains("otherzsounds-23"));
        play.PlayThrough("oven/on");
        // Waits the run and settle times that the oven takes from ApplianceStep, plus a tenth of a
        // second so that the ready sound falls inside the wait.
        game.Run(ApplianceStep.RunSeconds + ApplianceStep.SettleSeconds + 0.1f);
        Assert.Equal(ready + 1, KitchenDriver.CountSounds(game, s => s.ClipName.Contains("otherzsounds-23")));
        play.PlayThrough("oven/off");
        Assert.Equal(voices + 1, KitchenDriver.CountSounds(game, s => s.ClipName.Contains("voicesounds-09")));
        Assert.True(game.Find(Baking + "NextButton").activeSelf);
        // The baked look is reached by opacity: the baked batter ends fully opaque and the raw one
        // fully clear, compared to three decimals.
        Assert.Equal(1f, game.Find(Baking + "BowlPlace/OvenBowl/BakedBatter").GetComponent<SpriteRenderer>()!.color.a, 3);
        Assert.Equal(0f, game.Find(Baking + "BowlPlace/OvenBowl/Batter").GetComponent<SpriteRenderer>()!.color.a, 3);
    }

    [Fact]
    public void OvenOff_IsLiveElevenSecondsAfterOn_AndTheBuzzAndHumGoOnUntilItIsPressed()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayUpTo("oven/on");
        game.RunUntil(() => PancakeScene.ShapeOn(game, Baking + "OnButton"), 8f, "On live");
        var before = Handheld.VibrationCount;
        play.PlayThrough("oven/on");
        Assert.False(PancakeScene.ShapeOn(game, Baking + "OnButton"));
        // Together with the 0.2 seconds below this brackets the moment: Off is still dead at 10.9
        // seconds and live by 11.1.
        game.Run(10.9f);
        Assert.False(PancakeScene.ShapeOn(game, Baking + "OffButton"));
        Assert.False(game.Find("Canvas/OvenCountdown").activeSelf);
        game.Run(0.2f);
        Assert.True(PancakeScene.ShapeOn(game, Baking + "OffButton"));
        game.Run(20f);
        var buzzes = Handheld.VibrationCount - before;
        // About 31.1 seconds have passed since On (10.9 + 0.2 + 20). One buzz at the press and one
        // for each full second make 32, and 31 leaves room for a frame's slip.
        Assert.InRange(buzzes, 31, 32);
        Assert.True(Playing(41));
        play.PlayThrough("oven/off");
        Assert.False(Playing(41));
        Assert.False(PancakeScene.ShapeOn(game, Baking + "OffButton"));
        game.Run(3f);
        Assert.Equal(buzzes, Handheld.VibrationCount - before);
        play.PlayThrough("oven/next");
        Assert.False(PancakeScene.ShapeOn(game, Baking + "NextButton"));
        game.RunUntil(() => game.Find("StovePopup").activeSelf, 2f, "the stove popup after Next has gone");
    }

    /// <summary>A bowl let go away from its machine: back where it was picked up, at the resting orders, its hints as before.</summary>
    [Theory]
    [InlineData("machine/bowl", Machine + "MachineBowl", Machine + "BowlHint", Machine + "MachineHint", new[] { 15, 16, 17, 18, 19, 20, 21, 22 })]
    [InlineData("oven/bowl", Baking + "BowlPlace/OvenBowl", Baking + "BowlHint", Baking + "OvenHint", new[] { 15, 17, 20, 9 })]
    public void ABowlLetGoAwayFromItsMachine_GoesBackAtTheRestingOrders(string step, string bowl, string bowlHint, string targetHint, int[] resting)
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayUpTo(step);
        var item = game.Find(bowl);
        // The bowl may still be sliding in. Waiting for its tween to end makes the position read
        // next its resting place, which the return is compared with exactly.
        game.RunUntil(() => play.CanCarry(item) && !Tweens.IsTweening(item.transform), 15f, "the bowl to carry");
        var start = item.transform.localPosition;
        // Both cases share this body; the drag component on the bowl tells which machine's layers
        // to read.
        var layers = item.GetComponent<MachineMixingDrag_PanMaking>() != null
            ? MachineMixing_PanMaking.instance.MainBowl_Ingredients
            : BakingMode_PanMaking.instance.MainBowl_Ingredients;
        game.PointerDown(game.ScreenPositionOf(item));
        game.Step();
        // Moves 150 pixels across and 250 down from the bowl, so that it is let go off its target.
        game.PointerMove(game.ScreenPositionOf(item) + new Vector2(150f, -250f));
        game.Step();
        Assert.True(game.Find(targetHint).activeSelf);
        Assert.False(game.Find(bowlHint).activeSelf);
        // Only a bowl with more than eight layers has this ninth one, which is hidden while the
        // bowl is held and shown again after the release.
        if (layers.Length > 8) Assert.False(layers[8].activeSelf);
        game.PointerUp();
        game.Step();
        Assert.Equal(start, item.transform.localPosition);
        for (var k = 0; k < resting.Length; k++) Assert.Equal(resting[k], Order(layers[k]));
        if (layers.Length > 8) Assert.True(layers[8].activeSelf);
        Assert.False(game.Find(targetHint).activeSelf);
        Assert.True(game.Find(bowlHint).activeSelf);
        Assert.False(GameManagerIceCream.Item_1_Dragged);
        // Playing the real step after the failed drop shows that the bowl can still be picked up,
        // and that the flag is set only by a drop on the machine.
        play.PlayThrough(step);
        Assert.True(GameManagerIceCream.Item_1_Dragged);
    }

    static int[] Orders(Engine.Testing.GameHarness game)
    {
        var layers = game.Find(Baking).GetComponent<BakingMode_PanMaking>()!.MainBowl_Ingredients;
        return new[] { Order(layers[0]), Order(layers[1]), Order(layers[2]), Order(layers[3]) };
    }

    static int Order(GameObject go) => go.GetComponent<SpriteRenderer>()!.sortingOrder;
}
