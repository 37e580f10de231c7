/*
 * Runs the built tables 4 and 5 through a simulated game and checks what the child would see and
 * hear at each step. A test starts the handed-over scene, lets the play helper run the named steps
 * up to or through the one of interest, then drags, taps or waits by hand and reads the manager's
 * fields and the collision components. Theories take their rows from tables of paths, clips,
 * delays and loop counts, so one body covers the steps that behave alike. The steps have a fixed
 * order and depend on what earlier ones left behind, so a test has to play its way to a step
 * rather than jump there. Each test owns its game and disposes of it at the end.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The second pizza's tables 4 and 5 on their real panels: the hand-over, the drop rules of both dispatchers, the
/// four fills and the shrinking, the oven, the two strokes, the meal, the interstitials and the way out.
/// </summary>
public class Pizza2SecondHalfTests
{
    /// <summary>
    /// These prefixes are joined straight onto object names with no separator between, so the
    /// constants behind them have to end with one.
    /// </summary>
    const string P = Pizza2SecondHalfPlay.Dough;
    const string T = Pizza2SecondHalfPlay.Toppings;

    /// <summary>
    /// Looked up through the main camera at each use, so it belongs to whichever game is running
    /// and is only usable while the pizza scene is loaded.
    /// </summary>
    static pizzaManager2 M => Pizza2SecondHalfScenes.Manager;

    /// <summary>
    /// The caller has to dispose of the game. A deconstructed tuple cannot be declared with using,
    /// which is why the callers add a separate using line for it.
    /// </summary>
    static (GameHarness game, Pizza2SecondHalfPlay play) Start()
    {
        // The hand-over already steps one frame, so the second manager is switched on and running
        // before the play helper is made.
        var game = Pizza2SecondHalfScenes.StartHandedOver();
        return (game, new Pizza2SecondHalfPlay(game));
    }

    /// <summary>
    /// Counts by clip name over the sounds recorded so far, so a clip heard in an earlier step is
    /// included. Callers take the count before an action and compare it afterwards.
    /// </summary>
    static int Played(GameHarness game, AudioClip clip) => KitchenDriver.CountSounds(game, r => r.ClipName == clip.name);

    /// <summary>
    /// The index is the clip's place in the sound manager's array. The array is read from the live
    /// instance, so a game has to be started first.
    /// </summary>
    static AudioClip CheerUp(int k) => SoundManager.instance.arrayOfCheerUps[k];

    /// <summary>
    /// Starts without the hand-over, so the manager is built but disabled. A full second must then
    /// leave the first half's 0.8 time scale and the hidden bowl untouched; enabling the manager
    /// sets the scale to 1 and shows the bowl within the single step that the hand-over runs.
    /// </summary>
    [Fact]
    public void TheSecondManager_WaitsForTheHandOver_ThenRunsAtNormalSpeed_AndBringsTheDoughIn()
    {
        using var game = Pizza2SecondHalfScenes.Start();
        game.Run(1f);
        Assert.Equal(Pizza2SecondHalfScenes.FirstHalfTimeScale, Time.timeScale);
        Assert.False(M.doughBowl.activeSelf);

        Pizza2SecondHalfScenes.HandOver(game);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(M.doughBowl.activeSelf);
        game.RunUntil(() => M.hand1.activeSelf, 2f, "the dough's hint");
        Assert.Equal(-250f, M.doughBowl.transform.localPosition.x, 1);
        // The trail's points are taken where table 4 shows them.
        Assert.Equal(M.trail.Length, M.star_of_trail.Length);
        // Equal positions show that the points were stored after the panel was placed. One index
        // is enough to compare, as the lengths were matched just before.
        Assert.Equal(M.trail[3].position, M.star_of_trail[3]);
    }

    /// <summary>
    /// The problems are joined into the failure message, so one run lists them together instead of
    /// stopping at the first.
    /// </summary>
    [Fact]
    public void TheScene_LeavesNoReadFieldUnset_AndNamesOnlyExistingMethods()
    {
        using var game = Pizza2SecondHalfScenes.StartHandedOver();
        var problems = SceneCheck.Run(Pizza2SecondHalfScenes.Tables4And5);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>The step that brings the item, the item, its target, the hint it hides, the clip (-1: none), the forwarder and its delay, the step's cheer-up clip.</summary>
    public static TheoryData<string, string, string, string, int, string, float, int> DoughRows() => new()
    {
        { "dough/dough", P + "doughBowl/dough", P + doughcollisions.RollingSpot, "hand1", -1, "", 0f, 20 },
        { "dough/tray", P + "Dough_for_tray", P + doughcollisions.Tray, "doughhand", -1, "", 0f, 22 },
        { "sauce/bowl", P + "tomatoBowl", P + doughcollisions.Tray, "doughhand", 0, "s", 3f, 4 },
        { "cheese/cheese", P + "cheese_plate/cheese", P + doughcollisions.Grater, "cheese_hand", -1, "", 0f, 23 },
        { "toppings/mashroombowl", T + "mashroombowl", T + doughcollisions.Pizza, "pizaHand", 0, "mash", 2.4f, 0 },
        { "toppings/oliveBowl", T + "oliveBowl", T + doughcollisions.Pizza, "pizaHand", 1, "olive", 4f, 1 },
        { "toppings/kababBowl", T + "kababBowl", T + doughcollisions.Pizza, "pizaHand", 2, "KABAB", 4f, 3 },
        { "capsicum/capsicum", Pizza2SecondHalfPlay.VegBowls + "capsicumBowl/capsicum_", Pizza2SecondHalfPlay.Slicers + doughcollisions.CapsicumSlicer, "CapsicumHAND", -1, "", 0f, 4 },
        { "tomato/tomato", Pizza2SecondHalfPlay.VegBowls + "tomatoBowl2/tomato2", Pizza2SecondHalfPlay.Slicers + doughcollisions.TomatoSlicer, "CapsicumHAND", -1, "", 0f, 5 },
    };

    /// <summary>
    /// Two kinds of row share this body. With clip -1 the drop runs its step at once and the test
    /// ends early; otherwise the target plays a clip, switches its shape off and calls the named
    /// forwarder after the delay, and only then is the step's cheer-up heard.
    /// </summary>
    [Theory]
    [MemberData(nameof(DoughRows))]
    public void EachDoughRow_TakesItsItem_ThenRunsItsStepAtOnceOrAfterItsDelay(string step, string item, string target, string hand, int clip,
        string forwarder, float delay, int cheer)
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayClosingUpTo(step);
        var sound = CheerUp(cheer);
        // Taken after the earlier steps have been played, since they may have used the same clip;
        // only a rise above this count proves that this step ran.
        var before = Played(game, sound);
        var dispatcher = play.Find(target).GetComponent<doughcollisions>()!;
        // The probe has to be watching before the carry, because the delay is measured from the
        // moment the item is hidden and not from the end of the drag.
        var taken = HiddenAtProbe.Watch(play.Find(item));
        game.Step();
        play.CarryWhenReady(item, target);

        Assert.False(play.Find(item).activeSelf);
        Assert.False(play.Find("table4/" + hand).activeSelf);
        if (clip < 0)
        {
            Assert.True(Played(game, sound) > before, "the step ran in the drop's physics step");
            return;
        }
        Assert.False(play.ShapeEnabled(target));
        Assert.Equal(dispatcher.clips[clip].name, play.Find(target).GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).stateName);
        Assert.True(dispatcher.IsInvoking(forwarder));
        // The forwarder is still pending here, so the cheer-up must not have been added yet. This
        // separates a delayed step from one that runs at the drop.
        Assert.Equal(before, Played(game, sound));
        // At a time scale of 1 the delay is the same in real time.
        game.RunUntil(() => !dispatcher.IsInvoking(forwarder), delay + 1f, forwarder);
        // For the sauce bowl, with a delay of 3 s, the forwarder has to fire between 2.98 and 3.05
        // s after the bowl was hidden. The slack covers the frame steps.
        Assert.InRange(game.Time - taken.at, delay - 0.02f, delay + 0.05f);
        game.Step();
        Assert.True(Played(game, sound) > before);
    }

    /// <summary>Items over targets whose rules name other items: the item and the target, both below table 4.</summary>
    public static TheoryData<string, string> WrongPairs() => new()
    {
        { "doughFrame/doughBowl/dough", "doughFrame/" + doughcollisions.Tray },
        { "doughFrame/tomatoBowl", "doughFrame/" + doughcollisions.RollingSpot },
        { "doughFrame/Dough_for_tray", "toppingFrame/" + doughcollisions.Pizza },
        { "toppingFrame/mashroombowl", "doughFrame/" + doughcollisions.Tray },
        { "vegBowlFrame/tomatoBowl2/tomato2", "slicerFrame/" + doughcollisions.CapsicumSlicer },
        { "vegBowlFrame/capsicumBowl/capsicum_", "toppingFrame/" + doughcollisions.Pizza },
    };

    /// <summary>
    /// Puts an item straight over a target that expects another one, without playing the steps
    /// before it. A refusal leaves no trace: the item stays shown, the target's shape stays on, no
    /// call is pending and no animation starts.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrongPairs))]
    public void AnItemOverATargetThatTakesAnotherItem_IsNotTaken(string item, string target)
    {
        using var game = Pizza2SecondHalfScenes.StartHandedOver();
        var play = new Pizza2SecondHalfPlay(game);
        // Makes an object able to collide whatever the scene's progress, by switching on its own
        // shape and the objects above it.
        GameObject Shown(string path)
        {
            var go = play.Find("table4/" + path);
            // Climbs from the object to table 4, which the hand-over has already shown. For
            // doughFrame/doughBowl/dough it switches on the dough, the bowl and the frame, then
            // stops. A path outside table 4 would run past the root and fail on a null parent.
            for (var t = go.transform; t.gameObject != play.Find("table4"); t = t.parent!) t.gameObject.SetActive(true);
            go.GetComponent<Collider2D>()!.enabled = true;
            return go;
        }
        var on = Shown(target);
        var it = Shown(item);
        it.transform.position = on.transform.position;
        // The overlap is only noticed by physics, so a few frames have to pass before the absence
        // of a reaction means anything.
        game.Step(3);
        Assert.True(it.activeSelf);
        Assert.True(on.GetComponent<Collider2D>()!.enabled);
        Assert.False(on.GetComponent<doughcollisions>()!.IsInvoking());
        var animator = on.GetComponent<Animator>();
        // Not each target needs an animator; where there is one, it must not have been enabled by
        // the wrong item.
        Assert.True(animator == null || !animator.enabled);
    }

    /// <summary>
    /// The pizza's shape is switched off during a topping's animation and comes back for the next
    /// bowl. This checks both sides of that rule: on again after the olives, and still off after
    /// the kabab, even once the capsicum stage has begun.
    /// </summary>
    [Fact]
    public void TheKababBowl_IsTheLastDropOnThePizza_ItsShapeStaysOff()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayClosingThrough("toppings/oliveBowl");
        play.Until(() => M.kababBowl.activeSelf && play.Still(T + "kababBowl"), "the kabab bowl in");
        Assert.True(play.ShapeEnabled(T + doughcollisions.Pizza));
        play.PlayClosingThrough("toppings/kababBowl");
        play.Until(() => M.CapsicumHAND.activeSelf, "the capsicum in");
        var pizza = M.New_Pizza.transform;
        Assert.True(pizza.GetChild(5).gameObject.activeSelf);
        Assert.False(pizza.GetChild(11).gameObject.activeSelf);
        Assert.Equal(Vector3.zero, pizza.GetChild(11).localScale);
        Assert.False(play.ShapeEnabled(T + doughcollisions.Pizza));
    }

    /// <summary>The fill, the step before which its tool is ready, the tool's path, its loops and where the bar ends.</summary>
    public static TheoryData<string, string, string, int, float> Fills() => new()
    {
        { "roller", "dough/roll", "table4/rollerFrame/roller", pizzaManager2.RollLoops, 1f },
        { "cheese", "cheese/grate", P + doughcollisions.Grater + "/block", pizzaManager2.CheeseLoops, 1f },
        { "capsicum", "capsicum/slice", Pizza2SecondHalfPlay.Slicers + doughcollisions.CapsicumSlicer + "/vegetable", pizzaManager2.CapsicumLoops, 0.999f },
        { "tomato", "tomato/slice", Pizza2SecondHalfPlay.Slicers + doughcollisions.TomatoSlicer + "/vegetable", pizzaManager2.TomatoLoops, 1f },
    };

    /// <summary>
    /// A name other than the first three falls through to the tomato's counter, so a new fill needs
    /// its own arm here and in the frames' switch below.
    /// </summary>
    static int CounterOf(string fill) => fill switch
    {
        "roller" => M.Counter,
        "cheese" => M.CheeseCounter,
        "capsicum" => M.cap_counter,
        _ => M.tom_Counter,
    };

    /// <summary>
    /// Frame 0 is the picture before the first loop and frame k the one shown by loop k, so for the
    /// cheese, capsicum and tomato the array is one longer than the loop count.
    /// </summary>
    static GameObject[] FramesOf(string fill) => fill switch
    {
        "roller" => M.Framing,
        "cheese" => M.CheeseFraming,
        "capsicum" => M.cap_Framing,
        _ => M.Tom_Framing,
    };

    /// <summary>
    /// Waits for the hint that tells the child to rub and for the tool to stop moving; a drag begun
    /// while the tool slides in would miss it. The roller and the grater have hint fields on the
    /// manager, while a slicer's hint is the second child of the slicer, beside the vegetable.
    /// </summary>
    static void ReadyToRub(Pizza2SecondHalfPlay play, string fill, string tool)
    {
        play.Until(() => fill switch
        {
            "roller" => M.rollerHand.activeSelf,
            "cheese" => M.cutterHand.activeSelf && M.LoadingBack.activeSelf,
            _ => play.Find(tool).transform.parent!.GetChild(1).gameObject.activeSelf,
        } && play.Still(tool), fill + " ready");
    }

    /// <summary>
    /// Rubs for a while, pauses, then rubs to the end. The bar and the counter have to stand still
    /// during the pause and stop for good once the last loop is counted.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fills))]
    public void EachFill_GrowsOnlyWhileItsToolIsDragged_ShowingAFramePerLoop_AndEndsWithTheToolLocked(string fill, string step, string tool, int loops,
        float end)
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayClosingUpTo(step);
        ReadyToRub(play, fill, tool);
        // The same bar serves all four fills, so it has to be back at zero before this one begins,
        // whatever the previous fill left.
        Assert.Equal(0f, M.loadingBar.fillAmount);
        play.Stir(tool, 1.5f);
        var counted = CounterOf(fill);
        // The first rub has to stop partway: at least one loop, so that there is a frame to check,
        // but fewer than all, so that the pause falls inside the fill.
        Assert.InRange(counted, 1, loops - 1);
        var held = M.loadingBar.fillAmount;
        Assert.True(held > 0f);
        game.Run(2f);
        Assert.Equal(held, M.loadingBar.fillAmount);
        Assert.Equal(counted, CounterOf(fill));
        var frames = FramesOf(fill);
        // Frames add up rather than replace each other. With a count of 2, frames 1 and 2 are on
        // and frame 3 onwards is off. Frame 0 is left out here and checked at the end.
        for (var k = 1; k < frames.Length; k++) Assert.Equal(k <= counted, frames[k].activeSelf);

        play.RubUntil(tool, () => CounterOf(fill) == loops, fill + " done");
        // Compared to three decimals, which is just fine enough to tell the capsicum's end of
        // 0.999 from the full 1 of the others.
        Assert.Equal(end, M.loadingBar.fillAmount, 3);
        Assert.False(frames[0].activeSelf);
        Assert.False(play.Find(tool).GetComponent<newDrag>()!.enabled);
        Assert.False(M.LoadingBack.activeSelf);
        // Dragging the locked tool again changes nothing.
        play.Stir(tool, 1f);
        Assert.Equal(loops, CounterOf(fill));
    }

    /// <summary>
    /// The offsets follow the direction in which each tool is rubbed: the cheese block goes up and
    /// down, the vegetables sideways.
    /// </summary>
    [Theory]
    [InlineData("cheese", "cheese/grate", P + doughcollisions.Grater + "/block", 0f, -80f)]
    [InlineData("capsicum", "capsicum/slice", Pizza2SecondHalfPlay.Slicers + doughcollisions.CapsicumSlicer + "/vegetable", -100f, 0f)]
    [InlineData("tomato", "tomato/slice", Pizza2SecondHalfPlay.Slicers + doughcollisions.TomatoSlicer + "/vegetable", -100f, 0f)]
    public void ARubbedToolsHint_PointsAtTheTool_WhereverTheLastRubLeftIt(string fill, string step, string tool, float x, float y)
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayClosingUpTo(step);
        ReadyToRub(play, fill, tool);
        var item = play.Find(tool);
        var hand = fill == "cheese" ? M.cutterHand : item.transform.parent!.GetChild(1).gameObject;
        HandTip.AssertOn(game, hand, item);
        // The tool stays where a rub lets it go, within its box: one way, then as far the other.
        var along = new Vector2(x, y);
        // The second move starts where the first ended, so it is twice as long to reach the other
        // side: for a slicer 100 one way, then 200 back. The tool's box may cut a move short,
        // hence the check below for just over 60 and not the full distance.
        foreach (var move in new[] { along, -2f * along })
        {
            var from = game.ScreenPositionOf(item);
            play.DragThrough(item, from + move);
            game.Run(0.3f);
            Assert.True(Vector2.Distance(game.ScreenPositionOf(item), from) > 60f, "the rub moved the tool");
            HandTip.AssertOn(game, hand, item);
        }
    }

    [Theory]
    [InlineData("capsicum/capsicum", "capsicumBowl/capsicum_")]
    [InlineData("tomato/tomato", "tomatoBowl2/tomato2")]
    public void TheSlicersHint_PointsAtTheVegetableInItsBowl(string step, string vegetable)
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayClosingUpTo(step);
        var item = play.Find(Pizza2SecondHalfPlay.VegBowls + vegetable);
        play.Until(() => M.CapsicumHAND.activeSelf && item.activeInHierarchy && play.Still(Pizza2SecondHalfPlay.VegBowls + vegetable), "the vegetable's hint");
        game.Run(0.6f);
        HandTip.AssertOn(game, M.CapsicumHAND, item);
    }

    /// <summary>
    /// Slices 1 to 3 are eaten in turn and the hint is checked before each and once more on slice
    /// 4. That one is not eaten, because it would end the meal and hide the hint.
    /// </summary>
    [Fact]
    public void TheMealsHint_PointsAtTheSlicesLeft_FromTheLeft()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayClosingThrough("serve/next");
        play.Until(() => M.characHand.activeSelf && play.Still(Pizza2SecondHalfPlay.Plate + "1"), "the plate in");
        foreach (var slice in new[] { "1", "2", "3" })
        {
            HandTip.AssertOn(game, M.characHand, play.Find(Pizza2SecondHalfPlay.Plate + slice));
            play.CarryWhenReady(Pizza2SecondHalfPlay.Plate + slice, Pizza2SecondHalfPlay.Face);
            game.Step();
        }
        HandTip.AssertOn(game, M.characHand, play.Find(Pizza2SecondHalfPlay.Plate + "4"));
    }

    /// <summary>
    /// Rubbing for 0.8 s gives exactly one loop, which pins the ball's disappearance to the first
    /// count and not to a later one.
    /// </summary>
    [Fact]
    public void TheFirstRollingLoop_HidesTheDoughBall()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayClosingUpTo("dough/roll");
        ReadyToRub(play, "roller", "table4/rollerFrame/roller");
        var ball = M.shadow.transform.GetChild(0).gameObject;
        Assert.True(ball.activeSelf);
        play.Stir("table4/rollerFrame/roller", 0.8f);
        Assert.Equal(1, M.Counter);
        Assert.False(ball.activeSelf);
    }

    /// <summary>What shrinks with a fill: the fill, its step, the tool and the size it shrinks to.</summary>
    public static TheoryData<string, string, string, float> Shrinks() => new()
    {
        { "cheese", "cheese/grate", P + doughcollisions.Grater + "/block", pizzaManager2.CheeseShrunk },
        { "capsicum", "capsicum/slice", Pizza2SecondHalfPlay.Slicers + doughcollisions.CapsicumSlicer + "/vegetable", pizzaManager2.CapsicumShrunk },
        { "tomato", "tomato/slice", Pizza2SecondHalfPlay.Slicers + doughcollisions.TomatoSlicer + "/vegetable", pizzaManager2.TomatoShrunk },
    };

    /// <summary>
    /// Follows the item's scale through rub, pause and rub again: it has to fall, hold for two
    /// seconds, then fall further. The roller is not among the rows, as it must not shrink at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shrinks))]
    public void TheItemGratedOrSliced_ShrinksOnlyWhileItsFillPlays_AndEndsNoSmallerThanItsSize(string fill, string step, string tool, float shrunk)
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayClosingUpTo(step);
        ReadyToRub(play, fill, tool);
        var item = play.Find(tool).transform;
        var whole = item.localScale.x;
        play.Stir(tool, 1.5f);
        var paused = item.localScale.x;
        Assert.True(paused < whole, "shrinks while rubbed");
        game.Run(2f);
        Assert.Equal(paused, item.localScale.x);
        play.Stir(tool, 1f);
        Assert.True(item.localScale.x < paused, "shrinks again when rubbed again");
        // The last frame's index equals the number of loops, so this waits for the full fill
        // without needing the loop count in the row.
        play.RubUntil(tool, () => CounterOf(fill) == FramesOf(fill).Length - 1, fill + " done");
        // Each pause restarts the shrink from the present size, so at the full bar it is larger than its size.
        Assert.True(item.localScale.x > shrunk);
        // Time passes with the fill finished, to show that a shrink still running cannot carry the
        // item below its final size. The small tolerance is for float rounding.
        game.Run(8f);
        Assert.True(item.localScale.x >= shrunk - 0.001f);
    }

    [Fact]
    public void TheRoller_KeepsItsSize_WhileItRolls()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayClosingUpTo("dough/roll");
        ReadyToRub(play, "roller", "table4/rollerFrame/roller");
        play.Stir("table4/rollerFrame/roller", 2f);
        Assert.Equal(1f, M.roller.transform.localScale.x);
    }

    /// <summary>
    /// Checks an order of three: pizza, door, knob. Both buttons start locked; the drop leads to
    /// the door being armed, and only opening the door unlocks the knob. Unlike the other drops,
    /// this one keeps the item visible and makes it a child of the oven.
    /// </summary>
    [Fact]
    public void TheOven_TakesThePizzaWithoutHidingIt_ThenTheDoorAndTheKnobWorkOnlyInTurn()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayClosingThrough("oven/next");
        play.Until(() => M.OvenHand.activeSelf, "the oven in");
        var knob = M.ovenSwitch.GetComponent<Button>()!;
        var door = M.Oven.transform.GetChild(2).GetComponent<Button>()!;
        Assert.False(door.interactable);
        Assert.False(knob.interactable);
        var before = Played(game, CheerUp(1));
        play.CarryWhenReady("table4/ovenPizzaFrame/PizzaForOven", Pizza2SecondHalfPlay.Oven);
        Assert.True(Played(game, CheerUp(1)) > before);
        Assert.True(M.ovenPizza.activeSelf);
        Assert.Same(M.Oven.transform, M.ovenPizza.transform.parent);
        Assert.False(play.ShapeEnabled(Pizza2SecondHalfPlay.Oven));
        Assert.False(M.ovenPizza.GetComponent<Collider2D>()!.enabled);
        Assert.False(M.OvenHand.activeSelf);
        // Let go over the oven, the pizza stays in it.
        game.Run(1.1f);
        Assert.Equal(new Vector3(-40f, -40f, 1f), M.ovenPizza.transform.localPosition);
        Assert.Equal(1, play.CloseInterstitial());
        // The pizza was carried by hand above, so the play helper has to pass over that step;
        // otherwise it would try to carry a pizza that is already in the oven.
        play.Skip("oven/pizza");
        play.Until(() => M.OvenDoorHand.activeSelf && door.interactable, "the door armed");
        // The knob is tapped out of turn on purpose. Child 3 of the oven comes on only with a knob
        // turn that counts, as the baking test shows, so it has to stay off here.
        play.Tap(Pizza2SecondHalfPlay.Oven + "/ovenSwitch");
        Assert.False(M.Oven.transform.GetChild(3).gameObject.activeSelf);

        play.PlayClosingThrough("oven/door");
        Assert.False(door.gameObject.activeSelf);
        Assert.True(M.Oven.transform.GetChild(4).gameObject.activeSelf);
        Assert.True(knob.interactable);
    }

    [Fact]
    public void Baking_HumsFromTheKnobUntilItsTurnEnds_AndTheBakedPizzaComesOutForTheCutter()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayClosingThrough("oven/knob");
        var loop = SoundManager.instance.loopSource;
        Assert.True(loop.isPlaying);
        Assert.Same(CheerUp(17), loop.clip);
        Assert.False(M.ovenSwitch.GetComponent<Button>()!.interactable);
        Assert.True(M.Oven.transform.GetChild(3).gameObject.activeSelf && M.Oven.transform.GetChild(7).gameObject.activeSelf);
        // The two runs bracket the end of the turn: at 5.3 s the hum still plays and the baked
        // pizza is in the oven, and by 5.7 s the hum has stopped and the twinkle has sounded.
        game.Run(5.3f);
        Assert.True(loop.isPlaying);
        Assert.Same(M.Oven.transform, M.BakedPizza.transform.parent);
        var twinkles = Played(game, CheerUp(18));
        game.Run(0.4f);
        Assert.False(loop.isPlaying);
        Assert.True(Played(game, CheerUp(18)) > twinkles);
        Assert.False(M.Oven.transform.GetChild(7).gameObject.activeSelf);
        // Euler angles are read back from 0 to 360, so a knob turned to -90 reports 270. Values
        // above 180 have 360 taken off before the comparison.
        Assert.Equal(-90f, M.ovenSwitch.transform.localEulerAngles.z > 180f ? M.ovenSwitch.transform.localEulerAngles.z - 360f : M.ovenSwitch.transform.localEulerAngles.z, 1);
        Assert.Equal(0f, M.ovenPizza.GetComponent<CanvasGroup>()!.alpha, 2);

        play.Until(() => M.Pizza_cutterHand.activeSelf, "the cutter in", 5f);
        Assert.Same(M.items.transform, M.BakedPizza.transform.parent);
        Assert.Equal(1f, M.BakedPizza.GetComponent<CanvasGroup>()!.alpha, 2);
        var shape = M.BakedPizza.GetComponent<Collider2D>()!;
        Assert.True(shape.enabled && shape.isTrigger);
        Assert.True(M.BakedPizza.GetComponent<OvenCOLIDE>()!.enabled);
    }

    /// <summary>
    /// Two counters are involved: the pizza's own count rises at the touch, the manager's only when
    /// the delayed call has run. In between, the pizza's shape is off and the cutter is hidden, so
    /// one touch cannot count twice.
    /// </summary>
    [Fact]
    public void TheCutter_MakesAStrokeAtTheFirstTouchAndAtTheSecond_CountedOnlyOnceThePizzaIsOpenAgain()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayClosingThrough("oven/knob");
        var coll = M.BakedPizza.GetComponent<OvenCOLIDE>()!;
        var animator = M.BakedPizza.GetComponent<Animator>()!;
        play.PlayClosingThrough("cut/1");
        Assert.Equal(1, coll.pc);
        Assert.Equal(coll.clips[0].name, animator.GetCurrentAnimatorStateInfo(0).stateName);
        Assert.False(M.pizza_cutter.activeSelf);
        Assert.False(M.Pizza_cutterHand.activeSelf);
        Assert.True(coll.IsInvoking("piz"));

        // While its shape is off the pizza feels no touch: the count stays at the first stroke.
        M.pizza_cutter.SetActive(true);
        M.pizza_cutter.transform.position = M.BakedPizza.transform.position;
        game.Step(3);
        Assert.Equal(1, coll.pc);
        // Hidden again after the forced overlap, so that the cutter is not lying on the pizza when
        // its shape comes back, which would count as the second stroke.
        M.pizza_cutter.SetActive(false);

        play.Until(() => M.pizaCounter == 1, "the first stroke's step", 3.1f);
        Assert.True(play.ShapeEnabled(Pizza2SecondHalfPlay.Items + OvenCOLIDE.BakedPizzaName));
        play.PlayClosingThrough("cut/2");
        Assert.Equal(2, coll.pc);
        Assert.Equal(coll.clips[1].name, animator.GetCurrentAnimatorStateInfo(0).stateName);
        play.Until(() => M.pizaCounter == 2, "the second stroke's step", 3.1f);
        Assert.False(M.pizza_cutter.activeSelf);
        Assert.False(M.final_nextBtnBeforeEating.activeSelf);
        play.Until(() => M.final_nextBtnBeforeEating.activeSelf, "the trail's end", 3.5f);
    }

    /// <summary>
    /// Slice 4 comes last in each order because it ends the meal; the rows differ in how many
    /// slices go before it, from none to all three, and in their order.
    /// </summary>
    public static TheoryData<string[]> MealOrders() => new()
    {
        new[] { "4" },
        new[] { "1", "4" },
        new[] { "3", "2", "1", "4" },
    };

    [Theory]
    [MemberData(nameof(MealOrders))]
    public void SliceFour_EndsTheMeal_WhateverWasEatenBefore(string[] order)
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayClosingThrough("serve/next");
        play.Until(() => M.characHand.activeSelf, "the plate in");
        Assert.Same(M.characterface_images[1], M.characterFace.sprite);
        var face = play.Find(Pizza2SecondHalfPlay.Face).GetComponent<OvenCOLIDE>()!;
        var confetti = M.ConfettiBrust.GetComponent<ParticleSystem>()!;
        HiddenAtProbe? last = null;
        foreach (var slice in order)
        {
            // The confetti and the end of the meal are timed from the moment the slice vanishes,
            // so the probe is set before the carry.
            var eaten = HiddenAtProbe.Watch(play.Find(Pizza2SecondHalfPlay.Plate + slice));
            game.Step();
            play.CarryWhenReady(Pizza2SecondHalfPlay.Plate + slice, Pizza2SecondHalfPlay.Face);
            last = eaten;
            Assert.False(play.Find(Pizza2SecondHalfPlay.Plate + slice).activeSelf);
            Assert.Same(M.characterface_images[2], M.characterFace.sprite);
            Assert.True(play.ShapeEnabled(Pizza2SecondHalfPlay.Face));
            // The clips are not in slice order: slice 4 plays clip 0, while slices 1 to 3 play the
            // clip of their own number.
            var clip = slice == "4" ? 0 : int.Parse(slice);
            Assert.Equal(face.clips[clip].name, play.Find(Pizza2SecondHalfPlay.Face).GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).stateName);
            Assert.Equal(slice == "4", !M.characHand.activeSelf);
            if (slice == "4") break;
            Assert.True(face.IsInvoking("particles"));
            // Stopped by hand so that playing confetti can only come from this slice's delayed
            // call and not from an earlier burst. The call is then expected between 1.45 and about
            // 1.55 s after the bite.
            confetti.Stop();
            game.RunUntil(() => game.Time - eaten.at >= 1.45f, 2f, "just before the confetti");
            Assert.False(confetti.isPlaying);
            game.Run(0.1f);
            Assert.True(confetti.isPlaying);
            Assert.False(M.ComplitionButton.activeSelf);
        }
        var cheers = Played(game, CheerUp(2));
        // The same bracketing for the last slice: the button is still hidden at 1.95 s and has to
        // be there 0.1 s later, which puts the end of the meal at about 2 s.
        game.RunUntil(() => game.Time - last!.at >= 1.95f, 2.5f, "just before the end of the meal");
        Assert.False(M.ComplitionButton.activeSelf);
        game.Run(0.1f);
        Assert.True(M.ComplitionButton.activeSelf);
        Assert.True(Played(game, CheerUp(2)) > cheers);
    }

    /// <summary>
    /// The face has three pictures: 1 when the plate arrives, 2 while a slice is held and 0 after
    /// it is let go. The slice is released where it was picked up, away from the face, so it must
    /// not be eaten.
    /// </summary>
    [Fact]
    public void HoldingASlice_OpensTheMouth_AndLettingGoRestsTheFace()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayClosingThrough("serve/next");
        play.Until(() => M.characHand.activeSelf && play.Still(Pizza2SecondHalfPlay.Plate + "2"), "the plate in");
        var at = game.ScreenPositionOf(play.Find(Pizza2SecondHalfPlay.Plate + "2"));
        game.PointerDown(at);
        game.Step();
        Assert.Same(M.characterface_images[2], M.characterFace.sprite);
        game.PointerUp();
        game.Step();
        Assert.Same(M.characterface_images[0], M.characterFace.sprite);
        Assert.True(play.Find(Pizza2SecondHalfPlay.Plate + "2").activeSelf);
    }

    /// <summary>
    /// Table 5 is built hidden and no step is played here, so the button is looked up on a panel
    /// that is not yet shown.
    /// </summary>
    [Fact]
    public void TheEatingTable_CarriesTheCameraButton()
    {
        using var game = Pizza2SecondHalfScenes.StartHandedOver();
        var shot = game.Find("Canvas/table5/" + PhotoSetup.ScreenshotName).GetComponent<TakeScreenshot>()!;
        Assert.Contains(M.ComplitionButton, shot.Ui);
        Assert.Contains(M.characHand, shot.Ui);
    }

    /// <summary>
    /// Plays the steps one at a time and notes those after which the number of interstitials has
    /// risen, so that both their places and their order are compared. It then leaves through the
    /// loading scene, where one more is closed.
    /// </summary>
    [Fact]
    public void Tables4And5_ArePlayedFromTheHandOverToTheKitchenMenu_WithFourInterstitialsOfTheirOwnAndNoEvents()
    {
        var (game, play) = Start();
        using var _ = game;
        var before = game.AnalyticsEvents.Count;
        var shown = new List<string>();
        foreach (var step in play.StepNames)
        {
            // The last step is left to the call after the loop, which takes the game out of this
            // scene; the interstitial shown on the way out is therefore checked separately.
            if (step == "serve/last") break;
            var ads = play.InterstitialsShown;
            play.PlayClosingThrough(step);
            if (play.InterstitialsShown > ads) shown.Add(step);
        }
        Assert.Equal(Pizza2SecondHalfPlay.InterstitialSteps, shown);
        // Only events added since the hand-over are looked at, and they may come from
        // interstitials alone; tables 4 and 5 must send none of their own.
        for (var i = before; i < game.AnalyticsEvents.Count; i++) Assert.StartsWith("Interstitial_", game.AnalyticsEvents[i]);
        play.PlayTables4And5();
        game.Step(2);
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 10f, "the kitchen menu");
    }
}
