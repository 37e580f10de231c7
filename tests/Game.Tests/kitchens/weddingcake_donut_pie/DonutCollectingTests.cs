/*
 * Checks the collecting panel through DonutPlay's "collect/" steps, which must run in one fixed
 * order. Arming is read from the drag component of each item, and the bowl's readiness from the
 * collider of its drop zone. The tests stop before or just after a step, then wait for a visible
 * state instead of a fixed time, because pouring and flying go on after the finger lets go.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The donut's collecting panel: the order of the ingredients, the sugar spoon, the milk's advertisement and the mixer.</summary>
public class DonutCollectingTests
{
    const string C = DonutPlay.Collecting;

    /// <summary>
    /// In the order they are picked up, so an index here is the number in the rows below: flour is
    /// 0 and the mixer 7. Reordering one without the other breaks the test.
    /// </summary>
    static readonly string[] Items =
    {
        "flourFrame/flourBox", "spoonFrame/sugarSpoon", "saltFrame/saltBottle", "milkFrame/milkBox", "butterFrame/butterPlate",
        "eggFrame/eggPlate/egg1", "eggFrame/eggPlate/egg2", "mixerFrame/mixer",
    };

    [Theory]
    [InlineData("collect/flour", 0)]
    [InlineData("collect/sugar", 1)]
    [InlineData("collect/salt", 2)]
    [InlineData("collect/milk", 3)]
    [InlineData("collect/butter", 4)]
    [InlineData("collect/egg1", 5)]
    [InlineData("collect/egg2", 6)]
    [InlineData("collect/mixer", 7)]
    public void OnlyTheNextIngredient_CanBePickedUp(string step, int next)
    {
        var play = DonutScenes.Play(out var game);
        using var _ = game;
        // Stops short of the step itself, so its item is still waiting to be picked up.
        play.PlayUpTo(step);
        play.Until(() => play.DragEnabled(C + Items[next]) && play.Still(C + Items[next]), Items[next] + " armed");
        // Goes over all eight, so items already used must be off as well as those still to come.
        for (var i = 0; i < Items.Length; i++) Assert.Equal(i == next, play.DragEnabled(C + Items[i]));
    }

    [Fact]
    public void AnIngredientDroppedOutOfTurn_FliesBack_AndTheBowlTakesNothing()
    {
        var play = DonutScenes.Play(out var game);
        using var _ = game;
        play.PlayThrough("collect/flour");
        var spoon = play.Find(C + "spoonFrame/sugarSpoon");
        play.Until(() => play.DragEnabled(C + "spoonFrame/sugarSpoon") && play.Still(C + "spoonFrame/sugarSpoon"), "the spoon armed");
        // On the sugar's turn the bowl is shut, because the spoon belongs at the sugar bowl first.
        Assert.False(play.ShapeEnabled(C + "Collecting1_Donut"));
        var start = spoon.transform.position;
        game.Drag(spoon, play.Find(C + "Collecting1_Donut"));
        game.Run(0.7f);
        Assert.Equal(start, spoon.transform.position);
        Assert.Equal(Vector3.zero, play.Find(C + "bowlFrame/bigBowl/contents/sugar").transform.localScale);
    }

    [Fact]
    public void TheSpoon_ScoopsTwice_HalfAndThenAllTheSugar_WhileTheBowlIsShut()
    {
        var play = DonutScenes.Play(out var game);
        using var _ = game;
        play.PlayThrough("collect/sugar");
        var heap = play.Find(C + "bowlFrame/bigBowl/contents/sugar").transform;
        var zone = C + "Collecting1_Donut";
        // Half scale with no tween running is the rest between the two scoops; the scale going
        // over 0.5 then marks the second.
        play.Until(() => heap.localScale.x >= 0.5f && !Tweens.IsTweening(heap), "the first scoop in");
        Assert.Equal(0.5f, heap.localScale.x, 3);
        Assert.False(play.ShapeEnabled(zone));
        play.Until(() => heap.localScale.x > 0.5f, "the second scoop pouring");
        Assert.False(play.ShapeEnabled(zone));
        // The salt is armed only after the spoon's work ends, so this is the moment to expect a
        // full heap and an open bowl.
        play.Until(() => play.DragEnabled(C + "saltFrame/saltBottle"), "the salt armed");
        Assert.Equal(1f, heap.localScale.x, 3);
        Assert.True(play.ShapeEnabled(zone));
    }

    [Fact]
    public void TheMilk_AsksForTheOnlyAdvertisementOfTheIngredients()
    {
        using var game = DonutScenes.StartWithAds();
        var play = new DonutPlay(game);
        play.PlayThrough("collect/salt");
        Assert.Equal(0, play.InterstitialsShown);
        play.PlayThrough("collect/milk");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("collect/mix");
        // The count has stayed at 1 since the milk, so butter, eggs and mixer asked for none.
        // CloseInterstitial below gives 1 again because it does not return this running total.
        Assert.Equal(1, play.InterstitialsShown);
        play.PlayThrough("collect/next");
        Assert.Equal(1, play.CloseInterstitial());
    }

    [Fact]
    public void TheMixer_PausesOnRelease_AndResumesWithItsSound()
    {
        var play = DonutScenes.Play(out var game);
        using var _ = game;
        play.PlayThrough("collect/mixer");
        var mixer = play.Find(C + "mixerFrame/mixer");
        play.Until(() => mixer.GetComponent<DonutClampHandler>()!.enabled && !Tweens.IsTweening(mixer.transform), "the mixer in the bowl");
        var clip = play.Find(C + "bowlFrame/bigBowl/bowlAnim").GetComponent<Animator>()!;
        // Taken before the first hold, so that each hold must add exactly one start of sound 10.
        var sounds = DonutScenes.Sounds(game, 10);

        play.Wiggle(mixer, 1f);
        Assert.Equal(sounds + 1, DonutScenes.Sounds(game, 10));
        var paused = clip.playbackTime;
        Assert.True(paused > 0.5f);
        Assert.True(play.Find(C + "arrow").activeSelf);
        game.Run(1f);
        // A second without a finger on the mixer must not move the clip at all.
        Assert.Equal(paused, clip.playbackTime);

        play.Wiggle(mixer, 1f);
        Assert.Equal(sounds + 2, DonutScenes.Sounds(game, 10));
        Assert.True(clip.playbackTime > paused + 0.5f);
        // Two holds of one second are too short to finish the mixing, so Next must still be
        // hidden.
        Assert.Equal(0f, play.Find(C + "nextButton").transform.localScale.x);
    }
}
