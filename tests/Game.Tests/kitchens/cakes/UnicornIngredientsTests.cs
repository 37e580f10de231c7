/*
 * Plays the first panel and checks that its items react once, in turn, and that what they drop
 * ends up in the bowl. UnicornPlay brings the play to the item under test; the tests then tap or
 * drag out of turn and read the effect counts, the step counter tapImagesCounter and the hints.
 * The eggs take two taps with a pause of the clip between them, and the spoon takes a drag that is
 * clamped to its bounds. Numbered effects serve as evidence of how often a reaction ran.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The ingredients panel: one tap per item, the eggs' armed second tap, and the stirring spoon.</summary>
public class UnicornIngredientsTests
{
    [Fact]
    public void ASecondTapOnTheJarWhileItsChainRuns_DoesNotRunItAgain()
    {
        using var game = UnicornScenes.Start();
        var play = new UnicornPlay(game);
        play.Until(() => play.Shown(UnicornPlay.Jar + "/hint"), "the jar is hinted");
        play.Tap(UnicornPlay.Jar);
        game.Step(3);
        var top = game.TopObjectAt(game.ScreenPositionOf(play.Find(UnicornPlay.Jar)));
        // The jar may have moved or been covered after three frames, and a tap there would then
        // land on something else. The second tap is made only while the jar or a child of it is
        // still on top.
        if (top != null && top.transform.IsChildOf(play.Find(UnicornPlay.Jar).transform)) play.Tap(UnicornPlay.Jar);
        game.Run(5f);

        // Had the chain run twice, these effects would count 2 and the step counter would have
        // moved beyond 1.
        Assert.Equal(1, UnicornRun.Effect(game, 1));
        Assert.Equal(1, UnicornRun.Effect(game, 18));
        Assert.Equal(1, Cake3Scene1.Instance.tapImagesCounter);
        Assert.True(play.Shown("Scene1/tapFlour"));
    }

    [Fact]
    public void AnItemTappedBeforeItsStep_DoesNothing()
    {
        using var game = UnicornScenes.Start();
        var play = new UnicornPlay(game);
        // The jar is tapped here without waiting for its hint, the other two well before their
        // turn. The candy hint must survive all three taps.
        foreach (var item in new[] { UnicornPlay.Jar, UnicornPlay.Flour, UnicornPlay.Egg2 }) play.Tap(item);
        game.Run(2f);
        Assert.Equal(0, UnicornRun.Effect(game, 1));
        Assert.False(play.Find(UnicornPlay.Egg2).GetComponent<Animator>()!.enabled);
        Assert.True(play.Shown("Scene1/tapCandy"));
        Assert.False(play.Shown("Scene1/tapFlour"));

        // After the milk it is egg 1's turn, so egg 2 must still ignore a tap.
        play.PlayThrough("ingredients/milk");
        play.Tap(UnicornPlay.Egg2);
        game.Step(5);
        Assert.False(play.Find(UnicornPlay.Egg2).GetComponent<Animator>()!.enabled);
    }

    [Fact]
    public void TheCandiesFallIntoTheBowl_AndStayInIt()
    {
        using var game = UnicornScenes.Start();
        var play = new UnicornPlay(game);
        play.PlayThrough("ingredients/candy");
        var bowl = (RectTransform)play.Find("Scene1/bowl").transform;
        foreach (var candy in Cake3Scene1.Instance.candies)
        {
            // The parent is checked first because the ranges below are local positions, which mean
            // bowl coordinates only while the bowl is the parent.
            Assert.Same(bowl, candy.transform.parent);
            var p = candy.transform.localPosition;
            Assert.InRange(p.x, -240f, 240f);
            Assert.InRange(p.y, 45f, 160f);
        }
    }

    [Theory]
    [InlineData("ingredients/flour", UnicornPlay.Flour)]
    [InlineData("ingredients/milk", UnicornPlay.Milk)]
    public void EachPouredStream_FallsIntoTheBowl(string step, string item)
    {
        using var game = UnicornScenes.Start();
        var play = new UnicornPlay(game);
        // Stops just before the pouring step, so the bowl's upper half is measured before the
        // stream starts. The step itself ends with the tap, which leaves the stream still to be
        // watched.
        play.PlayUpTo(step);
        var bowl = PouredStream.UpperHalf(game, play.Find("Scene1/bowl"));
        play.PlayThrough(step);
        PouredStream.FallsInto(game, play.Find(item + "/pour").GetComponent<ParticleSystem>()!, bowl);
    }

    [Fact]
    public void TheEggsSecondTap_CracksItOnlyOnceItsClipHasPausedOverTheBowl()
    {
        using var game = UnicornScenes.Start();
        var play = new UnicornPlay(game);
        play.PlayThrough("ingredients/milk");
        play.Until(() => play.Shown(UnicornPlay.Egg1 + "/hint") && play.Still(UnicornPlay.Egg1), "egg 1 hinted");
        var receiver = play.Find(UnicornPlay.Egg1).GetComponent<AnimationControllerCake3>()!;
        play.Tap(UnicornPlay.Egg1);
        // Two frames in, the clip has not reached its pause: the second tap must neither arm the
        // egg nor play the crack.
        game.Step(2);
        play.Tap(UnicornPlay.Egg1);
        Assert.False(receiver.egg1tap);
        Assert.Equal(0, UnicornRun.Effect(game, 6));

        play.Until(() => receiver.egg1tap, "egg 1 paused");
        var animator = play.Find(UnicornPlay.Egg1).GetComponent<Animator>()!;
        Assert.Equal(0f, animator.speed);
        Assert.True(play.Shown(UnicornPlay.Egg1 + "/tapHand"));
        // A paused egg waits for the child, so a second passing by itself must not put it in the
        // bowl.
        game.Run(1f);
        Assert.False(play.Shown("Scene1/bowl/egg1InBowl"));

        play.Tap(UnicornPlay.Egg1);
        Assert.Equal(1f, animator.speed);
        Assert.False(play.Shown(UnicornPlay.Egg1 + "/tapHand"));
        play.Until(() => play.Shown("Scene1/bowl/egg1InBowl"), "egg 1 in the bowl");
        // Candy, flour, milk and egg 1 make four finished items.
        Assert.Equal(4, Cake3Scene1.Instance.tapImagesCounter);
        Assert.True(play.Shown(UnicornPlay.Egg2 + "/hint"));
        Assert.Equal(1, UnicornRun.Effect(game, 5));
        // The second tap's crack and the clip's crack event.
        Assert.Equal(2, UnicornRun.Effect(game, 6));
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(500f, -500f, 100f, -50f)]
    [InlineData(-500f, 500f, -100f, 50f)]
    // A crossed pair: the minimum wins.
    [InlineData(0f, 0f, 30f, 20f)]
    public void TheSpoonStaysInItsBounds_AndACrossedPairKeepsTheMinimum(float x, float y, float expectedX, float expectedY)
    {
        var min = new Vector2(-100f, -50f);
        var max = new Vector2(100f, 50f);
        // Attribute arguments must be constants and cannot carry vectors, so the expected 30 marks
        // the crossed case. There the minimum (30, 20) lies above the maximum (-30, -20), and the
        // point (0, 0) must come out as (30, 20).
        if (expectedX == 30f) (min, max) = (new Vector2(30f, 20f), new Vector2(-30f, -20f));
        Assert.Equal(new Vector2(expectedX, expectedY), AnchoredDrag.Clamp(new Vector2(x, y), min, max));
    }

    [Fact]
    public void TheBatterTurnsOnlyWhileTheSpoonMoves_AndItsLoopStartsOncePerDrag()
    {
        using var game = UnicornScenes.Start();
        var play = new UnicornPlay(game);
        play.PlayThrough("ingredients/egg2");
        play.Until(() => play.Shown(UnicornPlay.Spoon + "/SpoonIndi") && play.Still(UnicornPlay.Spoon), "the spoon came in");
        var spoon = (RectTransform)play.Find(UnicornPlay.Spoon).transform;
        var mixing = play.Find("Scene1/bowl/Mixing");
        var handler = spoon.GetComponent<MIxingDragHandlerCake3>()!;

        // A press without movement hides the hand but must not start the batter.
        play.Hold(UnicornPlay.Spoon, 1f);
        Assert.False(mixing.activeSelf);
        Assert.False(play.Shown(UnicornPlay.Spoon + "/SpoonIndi"));

        // Forgets the sounds so far, so that the loop count below belongs to this one drag.
        game.ClearSounds();
        var at = game.ScreenPositionOf(spoon.gameObject);
        game.PointerDown(at);
        // Sixty moves of 12 and -6 end 720 right of the press and 360 lower in y, far enough to
        // push the spoon against its right bound. The exact comparison with clampMax.x below
        // relies on that.
        for (var i = 1; i <= 60; i++) game.PointerMove(at + new Vector2(i * 12f, -i * 6f));
        Assert.True(mixing.activeSelf);
        Assert.Equal(1f, mixing.GetComponent<Animator>()!.speed);
        Assert.Equal(1, UnicornRun.LoopStarts(game, "SpoonMixing"));
        Assert.InRange(spoon.anchoredPosition.x, handler.clampMin.x, handler.clampMax.x);
        Assert.InRange(spoon.anchoredPosition.y, handler.clampMin.y, handler.clampMax.y);
        Assert.Equal(handler.clampMax.x, spoon.anchoredPosition.x);

        game.PointerUp();
        Assert.Equal(0f, mixing.GetComponent<Animator>()!.speed);
        // Lifting the finger must make the pause the very last sound recorded.
        Assert.Equal(SoundKind.Pause, game.SoundsPlayed[^1].Kind);
    }
}
