/*
 * Starts on the frying panel with a chosen shape and follows the oil, the burner, the three donuts
 * and the spoon. Timed checks sit just before and just after the expected moment, so both a late
 * and an early change fail. Donuts move from board to pan to plate, which is why the tests hold on
 * to the objects or look them up under their current parent.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The donut's frying panel: the burner's switch, the five seconds of frying and the spoon's three lifts.</summary>
public class DonutFryingTests
{
    const string F = DonutPlay.Frying;

    /// <summary>
    /// The rolling panel, where the shape is picked, is skipped, so the shape is written to the
    /// record here as well as given to the driver. Shape 3 is the flower.
    /// </summary>
    static DonutPlay AtFrying(out GameHarness game, int shape = 3)
    {
        var play = DonutScenes.Play(out game, shape);
        GameManager_Quessel.Instance.DonutShapeID = shape;
        play.Switch("collecting", "cooking");
        play.StartAt("fry/oil");
        return play;
    }

    static Button Switch(DonutPlay play) => play.Find(F + "burnerSwitch").GetComponent<Button>()!;

    [Fact]
    public void TheSwitch_TakesNoPressBeforeTheOil_LightsOnce_AndPutsOutAfterFrying()
    {
        var play = AtFrying(out var game);
        using var _ = game;
        var c = play.Find(F + "cookingController").GetComponent<cookingController>()!;
        game.Run(2.5f);
        Assert.False(Switch(play).interactable);
        // Lighting takes about two seconds, so a press that counted would show in switchwork by
        // the end of the 2.5 seconds that follow.
        game.Tap(play.Find(F + "burnerSwitch"));
        game.Run(2.5f);
        Assert.Equal(0, c.switchwork);
        Assert.False(play.DragEnabled(F + "board/donut0"));

        play.PlayThrough("fry/light");
        Assert.False(Switch(play).interactable);
        // Brackets the two seconds of lighting: nothing at 1.9, then the flame and the first donut
        // armed at 2.1.
        game.Run(1.9f);
        Assert.Equal(0, c.switchwork);
        Assert.False(play.DragEnabled(F + "board/donut0"));
        game.Run(0.2f);
        Assert.Equal(1, c.switchwork);
        Assert.True(play.DragEnabled(F + "board/donut0"));
        Assert.False(Switch(play).interactable);

        play.PlayThrough("fry/off");
        Assert.False(Switch(play).interactable);
        game.Run(2f);
        Assert.True(play.Find(F + "spoonFrame/spoon").activeSelf);
        Assert.True(play.DragEnabled(F + "spoonFrame/spoon"));
        Assert.False(Switch(play).interactable);
    }

    [Fact]
    public void TheDonuts_FryForFiveSecondsOfRealTime_WhateverTheTimeScale()
    {
        var play = AtFrying(out var game);
        using var _ = game;
        var c = play.Find(F + "cookingController").GetComponent<cookingController>()!;
        play.PlayThrough("fry/donut1");
        // Donuts count from 0, so this is the third. It is dragged by hand to catch the moment it
        // lands, when the frying time starts.
        var last = play.Find(F + "board/donut2");
        play.DragWhenReady(last, play.Find(F + "cookingController"));
        play.Until(() => c.counter == 4, "the third donut in");
        // If frying followed the scaled clock it would now take ten seconds. The picture must
        // still be raw at 4.8 seconds and fried at 5.2.
        Time.timeScale = 0.5f;
        game.Run(4.8f);
        Assert.Equal("raw-flower", last.GetComponent<Image>()!.sprite!.name);
        game.Run(0.4f);
        Assert.Equal("fry-flower", last.GetComponent<Image>()!.sprite!.name);
        foreach (var i in new[] { 0, 1 })
            Assert.Equal("fry-flower", play.Find(F + "panFrame/fryingPan/donut_In_Fripan/donut" + i).GetComponent<Image>()!.sprite!.name);
        // The time scale is static, so it is put back before the run ends.
        Time.timeScale = 1f;
    }

    [Fact]
    public void TheLifts_TakeTheSecondDonut_ThenTheFirst_ThenTheThird()
    {
        var play = AtFrying(out var game);
        using var _ = game;
        play.PlayThrough("fry/off");
        var plate = play.Find(F + "plateFrame/plate").transform;
        var donuts = new GameObject[3];
        // Fetched before the first lift, because these paths stop matching once a donut is moved
        // to the plate.
        for (var i = 0; i < 3; i++) donuts[i] = play.Find(F + "panFrame/fryingPan/donut_In_Fripan/donut" + i);
        var spoon = play.Find(F + "spoonFrame/spoon");
        var order = new[] { 1, 0, 2 };
        for (var lift = 1; lift <= 3; lift++)
        {
            play.PlayThrough("fry/lift" + lift);
            var taken = donuts[order[lift - 1]];
            play.Until(() => taken.transform.parent == plate, "donut " + order[lift - 1] + " on the plate");
            // Lifts count from 1 and the order from 0, so order[lift] is the next donut still in
            // the pan: after lift 1 donuts 0 and 2 are checked, after lift 3 none.
            for (var later = lift; later < 3; later++) Assert.NotEqual(plate, donuts[order[later]].transform.parent);
        }
        play.Until(() => play.Find(F + "nextButton").transform.localScale.x > 0.99f, "Next shown");
        Assert.False(play.DragEnabled(F + "spoonFrame/spoon"));
        Assert.Equal(0, play.InterstitialsShown);
    }
}
