/*
 * Checks that a drop target changes the state of the very item dropped on it, and that a handle
 * tagged as a stirring spoon does no harm where there is no fruit panel.
 * `DragAndDropDonut.Instance` is shared by all drags and refers to some other item in these
 * scenes, so the first two tests compare the dropped item's own component with it. The third test
 * turns the collecting panel's mixer into such a handle and counts the warnings.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// Whose drag a donut target marks: the item it takes and the item it hands back, never the drag that started
/// last; and the mixing handle's stirring-spoon branch in a scene without the fruit panel.
/// </summary>
public class DonutTakesAndHandlesTests
{
    [Fact]
    public void ACut_TakesTheCutterItself_AndHandsItBack_SoThatAMissedDropFliesBack()
    {
        var play = DonutScenes.Play(out var game, shape: 0);
        using var _ = game;
        play.Switch("collecting", "Round");
        play.StartAt("roll/pin");
        play.PlayThrough("roll/shape");
        var cutter = play.Find(DonutPlay.Rolling + "cutterFrame/cutter-ring");
        var own = cutter.GetComponent<DragAndDropDonut>()!;
        var last = DragAndDropDonut.Instance;
        // Without this check the test could pass for the wrong reason: if both were the same
        // object, marking `Instance` would look just like marking the cutter.
        Assert.NotSame(own, last);

        play.PlayThrough("roll/cut1");
        Assert.True(own.hasCollided);
        Assert.False(own.enabled);
        Assert.False(last.hasCollided);

        // The resting place is measured only after the drag is back on and no tween is running,
        // otherwise `rest` would be a point on the way home.
        play.Until(() => own.enabled && !Tweens.IsTweening(cutter.transform), "the cutter handed back");
        Assert.False(own.hasCollided);
        var rest = cutter.transform.position;
        var at = game.ScreenPositionOf(cutter);
        // Ends the drag 500 across from the cutter, where no cut is taken. After 0.7 s it must be
        // back within 0.01 of its rest, and the counter still at 2 from the single cut.
        play.DragThrough(cutter, at + new Vector2(500f, -40f));
        game.Run(0.7f);
        Assert.True((rest - cutter.transform.position).magnitude < 0.01f, $"the cutter at {cutter.transform.position}, not back at {rest}");
        Assert.Equal(2, Round2ControllerDonut.instance.counter);
    }

    [Fact]
    public void ThePan_TakesTheJugItself_LeavingTheLastStartedDragAlone()
    {
        var play = DonutScenes.Play(out var game, shape: 1);
        using var _ = game;
        play.PlayUpTo("fry/oil");
        var jug = play.Find(DonutPlay.Frying + "jugFrame/jug").GetComponent<DragAndDropDonut>()!;
        var last = DragAndDropDonut.Instance;
        Assert.NotSame(jug, last);
        play.PlayThrough("fry/oil");
        Assert.True(jug.hasCollided);
        Assert.False(last.hasCollided);
    }

    [Fact]
    public void AStirringSpoonHandle_WithoutTheFruitPanel_IsIgnoredWithOneWarning()
    {
        var play = DonutScenes.Play(out var game);
        using var _ = game;
        game.Run(1.5f);
        var mixer = play.Find(DonutPlay.Collecting + "mixerFrame/mixer");
        // The tag selects the handler's branch, so the mixer is retagged and its handler enabled
        // by hand instead of playing up to the mixing step.
        mixer.tag = ClampHandler_Tavrin.BigSpoonTag;
        ((RectTransform)mixer.transform).anchoredPosition = new Vector2(177f, 404f);
        mixer.GetComponent<DonutClampHandler>()!.enabled = true;
        game.Step();
        Assert.Null(FruitController.instance);
        // Makes sure the press will land on the mixer. Were something lying over it, the wiggles
        // would miss the handler and no warning would be logged.
        Assert.Same(mixer, game.TopObjectAt(game.ScreenPositionOf(mixer)));
        // Two separate drags against one expected log line show that the warning is not repeated
        // for each drag.
        for (var i = 0; i < 2; i++)
        {
            play.Wiggle(mixer, 0.3f);
            game.Step();
        }
        Assert.Equal(1, game.LogCount("bigSpoon handle without a fruit panel: ignored"));
        Assert.False(play.Find(DonutPlay.Collecting + "bowlFrame/bigBowl/bowlAnim").activeSelf);
    }
}
