/*
 * Plays the frying panel from the stove switch to the third pancake on the plate. OpenFrying
 * switches straight to the panel and starts the driver at its first step, so no batter has to be
 * mixed. PlayThrough then carries out the steps up to the named one: stove, butter, and fill, pour
 * and lift for each of three pancakes. The tests read the outcome from Frying_Controller.Instance.
 * Since items arrive and leave by tweens, each test waits for a condition or a fixed time before
 * it checks a position or state.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;
using static KitchenPlay.Game.Tests.PancakeScenes;

namespace KitchenPlay.Game.Tests;

/// <summary>The pancake frying panel: the stove, the butter, three pancakes and the end.</summary>
public class PancakeFryingTests
{
    static PancakePlay OpenFrying(Engine.Testing.GameHarness game)
    {
        var play = new PancakePlay(game);
        game.Step(2);
        play.Switch("collectingScene", "fryingScene");
        // Sets the driver's starting step, so that PlayThrough does not try the mixing steps in a
        // panel that is no longer open.
        play.StartAt("fry/stove");
        return play;
    }

    [Fact]
    public void TheStoveSwitch_WorksOnlyOnce()
    {
        using var game = Start();
        var play = OpenFrying(game);
        var f = Frying_Controller.Instance;
        play.PlayThrough("fry/stove");
        game.Step(2);
        // Counted after the first press, so a second press that still clicked would show up as a
        // difference.
        var clicks = Clicks(game);
        play.Tap(PancakePlay.Fry + "stoveButton");
        game.Run(5f);
        Assert.True(f.ButtonOn);
        Assert.Equal(clicks, Clicks(game));
        Assert.True(f.firePS.isPlaying && f.firePS2.isPlaying);
        Assert.False(f.handIndi.activeSelf);
        // The butter plate has come in and must rest at its place, undisturbed by the second
        // press.
        Assert.Equal(258f, f.butterPlate.transform.localPosition.x, 1);
    }

    /// <summary>After each step: the pancakes counted, whether the spoon is full, and the pancakes on the plate.</summary>
    public static TheoryData<string, int, bool, int> States() => new()
    {
        { "fry/fill 1", 0, true, 0 }, { "fry/pour 1", 0, false, 0 }, { "fry/lift 1", 1, false, 1 },
        { "fry/fill 2", 1, true, 1 }, { "fry/lift 2", 2, false, 2 }, { "fry/pour 3", 2, false, 2 }, { "fry/lift 3", 2, false, 3 },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void ThePanel_MovesThroughItsStates(string step, int cakeCount, bool spoonFilled, int onPlate)
    {
        using var game = Start();
        var play = OpenFrying(game);
        var f = Frying_Controller.Instance;
        play.PlayThrough(step);
        // A lift gets half a second more than the other steps before the state is read.
        game.Run(step.StartsWith("fry/lift") ? 4f : 3.5f);
        // The counter rises on the first two lifts only: after "fry/lift 3" it is still 2 although
        // three pancakes lie on the plate, so it cannot stand for the number plated.
        Assert.Equal(cakeCount, f.cakeCount);
        Assert.Equal(spoonFilled, f.spoonFilled);
        // Counts the plated pancakes from the objects that are really shown, independently of the
        // controller's counter.
        var shown = (f.BakedCake1.activeSelf ? 1 : 0) + (f.BakedCake2.activeSelf ? 1 : 0) + (f.BakedCake3.activeSelf ? 1 : 0);
        Assert.Equal(onPlate, shown);
    }

    [Fact]
    public void TheThirdPancake_EndsThePanel()
    {
        using var game = Start();
        var play = OpenFrying(game);
        var f = Frying_Controller.Instance;
        play.PlayThrough("fry/lift 3");
        play.Until(() => f.nextButton.transform.localScale.x > 0.99f, "Next bounced in", 8f);
        Assert.Equal(0f, f.plate.transform.localPosition.x, 1);
        Assert.Equal(1.3f, f.plate.transform.localScale.x, 2);
        // The stove slides out to x -2000 while the plate moves to the middle and grows to 1.3.
        Assert.Equal(-2000f, f.stove.transform.localPosition.x, 1);
        Assert.True(f.roundPS.activeSelf);
        Assert.False(f.stove.GetComponent<AudioSource>()!.isPlaying);
        // Nothing of the stove stays: its knob has gone with it, its flames and the pan's steam are out.
        Assert.False(play.OnScreen(f.stoveButton));
        foreach (var ps in new[] { f.firePS, f.firePS2, f.smokePS }) Assert.False(ps.isPlaying, ps.name);
        play.PlayThrough("fry/next");
        Assert.False(play.Find("fryingScene").activeSelf);
        Assert.True(play.Find("decorationScene").activeSelf);
    }

    [Fact]
    public void AnEmptySpoonAtThePan_IsIgnored_AndFliesBack()
    {
        using var game = Start();
        var play = OpenFrying(game);
        var f = Frying_Controller.Instance;
        play.PlayThrough("fry/butter");
        // Waits until the spoon can be used and has stopped moving; a position noted in mid-flight
        // would be no place to fly back to.
        play.Until(() => play.Spoon.GetComponent<Collider2D>()!.enabled && !Tweens.IsTweening(play.Spoon.transform), "the spoon came in", 20f);
        var at = play.Spoon.transform.localPosition;
        game.Drag(play.Spoon, play.Pan);
        game.Run(1f);
        Assert.False(f.spoonFilled);
        // Scale 0 means no batter has appeared in the pan.
        Assert.Equal(0f, f.placedFlour.transform.localScale.x);
        Assert.True(Vector3.Distance(at, play.Spoon.transform.localPosition) < 0.01f);
    }

    /// <summary>
    /// The counterpart of the empty spoon that flies back: once filled, a spoon released away from
    /// the pan keeps its new place.
    /// </summary>
    [Fact]
    public void AfterItsFirstFill_TheSpoonStaysWhereItIsReleased()
    {
        using var game = Start();
        var play = OpenFrying(game);
        play.PlayThrough("fry/fill 1");
        play.Until(() => Frying_Controller.Instance.spoonFilled, "the spoon filled");
        var before = play.Spoon.transform.localPosition;
        play.DragThrough(play.Spoon, game.ScreenPositionOf(play.Spoon) + new Vector2(0f, 150f));
        game.Run(1f);
        // The drag is 150 in screen units and this is measured in local ones, so 50 is a loose
        // limit; a spoon that flew back would show no rise at all.
        Assert.True(play.Spoon.transform.localPosition.y > before.y + 50f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void TheSpatulaLyingOnThePan_LetGoThereAfterASmallDrag_LiftsThePancake(int pancake)
    {
        using var game = Start();
        var play = OpenFrying(game);
        var f = Frying_Controller.Instance;
        play.PlayThrough("fry/pour " + pancake);
        var spatula = play.Spatula;
        // The spatula must be draggable, have its collider on, be at rest and be visible;
        // measuring its shape sooner would give a passing position.
        play.Until(() => play.DragEnabled(PancakePlay.Fry + "spatulaFrame/Spoon 2") && spatula.GetComponent<Collider2D>()!.enabled
            && !Tweens.IsTweening(spatula.transform) && play.OnScreen(spatula), "the spatula down", 20f);
        var shape = game.ScreenRectOf(spatula.GetComponent<Collider2D>()!);
        // It lies on the pan as drawn, clear of the drop target's own shape.
        Assert.True(Overlap(shape, game.DrawnRectOf(play.Pan)!.Value));
        Assert.False(Overlap(shape, game.ScreenRectOf(play.Find(PancakePlay.Fry + Frying_Controller.TargetName).GetComponent<Collider2D>()!)));
        // The spatula starts outside the drop target's shape and moves only 30 sideways, so the
        // lift must come from letting go over the pan as drawn.
        play.DragThrough(spatula, game.ScreenPositionOf(spatula) + new Vector2(30f, 0f));
        var placed = pancake == 2 ? f.BakedCake2 : f.BakedCake3;
        play.Until(() => placed.activeSelf, "the pancake on the plate", 5f);
    }

    /// <summary>
    /// True when the rectangles share an area on both axes. The comparisons are strict, so touching
    /// edges do not count: x ranges 0 to 10 and 10 to 20 give false.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;
}
