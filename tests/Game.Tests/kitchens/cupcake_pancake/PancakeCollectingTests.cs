/*
 * Tests the pancake mixing panel by playing driver steps and then reading which drags are enabled
 * and what Collecting_Pencake.Instance holds. Every test starts a fresh game with its own
 * PancakePlay, plays up to the step of interest and checks the state that follows. The unlock test
 * relies on InOrder, whose indexes are the numbers given in Unlocks, so the two must change
 * together.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;
using static KitchenPlay.Game.Tests.PancakeScenes;

namespace KitchenPlay.Game.Tests;

/// <summary>The pancake collecting panel: the order in which items unlock, the eggs, the salt's pours and the mixer.</summary>
public class PancakeCollectingTests
{
    const string Items = PancakePlay.Mix + "itemsFrame/";
    const string Eggs = PancakePlay.Mix + "eggsFrame/eggsBowl/";

    /// <summary>
    /// The order of unlocking. Egg 1 stands for both eggs, so the oil has index 4 although it
    /// follows two egg steps.
    /// </summary>
    static readonly string[] InOrder =
        { Items + "Sugar", Items + "Milk", Items + "Salt Bottle", Eggs + "Egg 1", Items + "Oil", Items + "Flour", PancakePlay.Mix + "mixerFrame/Mixer" };

    /// <summary>After each step, the items whose drags are on (index into <see cref="InOrder"/>; the eggs share index 3).</summary>
    public static TheoryData<string, int> Unlocks() => new()
    {
        { "mix/sugar", 1 }, { "mix/milk", 2 }, { "mix/salt", 3 }, { "mix/second egg", 4 }, { "mix/oil", 5 }, { "mix/flour", 6 },
    };

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void EachItemTaken_UnlocksOnlyTheNext(string step, int next)
    {
        using var game = Start();
        var play = new PancakePlay(game);
        game.Step(2);
        // Starts at 1 because the sugar is the first item and is not expected to be locked.
        for (var i = 1; i < InOrder.Length; i++) Assert.False(play.DragEnabled(InOrder[i]), InOrder[i]);
        play.PlayThrough(step);
        play.Until(() => play.DragEnabled(InOrder[next]), InOrder[next] + " unlocked", 20f);
        // For "mix/milk" next is 2: the salt must unlock while indexes 3 to 6, from the egg to the
        // mixer, stay locked. For "mix/flour" next is 6 and nothing is left to check.
        for (var i = next + 1; i < InOrder.Length; i++) Assert.False(play.DragEnabled(InOrder[i]), InOrder[i]);
    }

    [Fact]
    public void AnItemOfAnotherName_IsNotTaken()
    {
        using var game = Start();
        var play = new PancakePlay(game);
        game.Run(4f);
        // Found before the renaming, as the path lookup goes by name. Only the name changes, so a
        // refusal can come from nothing else.
        var stranger = play.Find(Items + "Sugar");
        stranger.name = "Spoon";
        var at = stranger.transform.localPosition;
        game.Drag(stranger, play.Bowl);
        game.Run(1f);
        Assert.True(Vector3.Distance(at, stranger.transform.localPosition) < 0.01f);
        Assert.False(play.DragEnabled(Items + "Milk"));
        Assert.Equal(0f, Collecting_Pencake.Instance.placedSugar.transform.localScale.x);
    }

    [Theory]
    [InlineData("Egg 1")]
    [InlineData("Egg 2")]
    public void TheEggsGoInEitherOrder_AndTheOilFollowsTheSecond(string first)
    {
        using var game = Start();
        // FirstEgg picks the egg the driver takes first; the end state must be the same for both
        // choices.
        var play = new PancakePlay(game) { FirstEgg = first };
        play.PlayThrough("mix/second egg");
        var c = Collecting_Pencake.Instance;
        play.Until(() => c.taskCount == 2, "both eggs in");
        Assert.True(c.placedEgg1.activeSelf && c.placedEgg2.activeSelf);
        Assert.Contains(game.Log, l => l.Text == "Ccompleted");
        play.Until(() => play.DragEnabled(Items + "Oil"), "the oil unlocked", 10f);
        // The first egg, faded out, is draggable again.
        Assert.True(play.DragEnabled(Eggs + first));
        Assert.Equal(0f, play.Find(Eggs + first).GetComponent<CanvasGroup>()!.alpha);
    }

    [Fact]
    public void TheFourthSaltPour_DoesNotMoveTheBottle()
    {
        using var game = Start();
        var play = new PancakePlay(game);
        play.PlayThrough("mix/salt");
        var salt = play.Find(Items + "Salt Bottle").transform;
        var layer = Collecting_Pencake.Instance.placedPepper.GetComponent<CanvasGroup>()!;
        // Counts arrivals at x = -314, not frames spent there: a visit is added only when the
        // bottle is within 0.5 of it now and was not in the frame before.
        var visitsAt314 = 0;
        var wasAt314 = false;
        var fullYet = false;
        // Steps at most 720 frames and stops early once the bottle has left past x = -1000.
        for (var i = 0; i < 60 * 12 && salt.localPosition.x > -1000f; i++)
        {
            game.Step();
            var at314 = System.MathF.Abs(salt.localPosition.x + 314f) < 0.5f;
            if (at314 && !wasAt314) visitsAt314++;
            wasAt314 = at314;
            // Once the layer is full the bottle may rest or move left but not go back to pour:
            // -347 passes, -314 fails. fullYet is set after this check, so the rule applies from
            // the following frame.
            if (fullYet && salt.localPosition.x > -1000f) Assert.True(salt.localPosition.x <= -346.9f || salt.localPosition.x < -348f, $"moved to {salt.localPosition}");
            if (layer.alpha >= 0.999f) fullYet = true;
        }
        Assert.True(fullYet);
        Assert.Equal(1, visitsAt314);
    }

    [Fact]
    public void TheMixer_MixesOnlyOnTheBowl_AndOnlyWhileHeld()
    {
        using var game = Start();
        var play = new PancakePlay(game);
        play.PlayThrough("mix/flour");
        var c = Collecting_Pencake.Instance;
        var handle = play.Mixer.GetComponent<ClampHandler>()!;
        play.Until(() => play.DragEnabled(PancakePlay.Mix + "mixerFrame/Mixer") && !Tweens.IsTweening(play.Mixer.transform), "the mixer came in");
        // The mixer's handle stays off until the mixer has been put on the bowl.
        Assert.False(handle.enabled);

        play.PlayThrough("mix/mixer");
        Assert.True(handle.enabled);
        var mixing = c.animationMixing.GetComponent<Animator>()!;
        game.Hold(play.Mixer, 1f);
        Assert.True(c.animationMixing.activeSelf);
        // The animation's progress on release. After a second without holding it must be equal to
        // three decimals, which shows that mixing pauses and does not run on.
        var held = mixing.GetCurrentAnimatorStateInfo(0).normalizedTime;
        Assert.True(held > 0.15f);
        game.Run(1f);
        Assert.Equal(held, mixing.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.Equal(Vector3.zero, c.nextButton.transform.localScale);

        // With the one second already held, this passes the full mixing time and ends the stage,
        // so the handle, the collider and the bar must all be off.
        game.Hold(play.Mixer, PencakeMakingScene.MixingSeconds);
        Assert.False(handle.enabled);
        Assert.False(play.Mixer.GetComponent<Collider2D>()!.enabled);
        Assert.False(c.bar.activeSelf);
        Assert.Same(c.finalMixture, c.mixture.GetComponent<Image>()!.sprite);
        play.Until(() => c.nextButton.transform.localScale.x > 0.99f, "Next bounced in", 8f);
        Assert.True(c.roundPS.activeSelf);
    }
}
