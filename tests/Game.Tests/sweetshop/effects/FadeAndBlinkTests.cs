/*
 * Measures fades and blinks frame by frame in one shared scene that holds an object for each
 * effect. Fade tests read a sprite's alpha through Alpha, and Watch sums up a whole fade as its
 * step count, first step time and final value. Blink tests ask Shown whether an object can be seen
 * at chosen times. A test starts its own game from the registered scene, so the effects' clocks
 * begin with the game, except for HiddenLine, which waits to be switched on.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The fades and the blinks: their timetables, where they start, and what switching their object off and on does.</summary>
public class FadeAndBlinkTests
{
    static readonly string Scene = Fixtures.Register("sweetshop-fades-blinks", () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas").transform;
        // The alpha given here is what an effect finds when it starts; the half-transparent
        // sprites show whether a fade uses it or replaces it.
        SpriteRenderer Sprite(string name, float alpha = 1f)
        {
            var s = new GameObject(name).AddComponent<SpriteRenderer>();
            s.color = new Color(1f, 1f, 1f, alpha);
            return s;
        }
        Sprite("FadeIn").gameObject.AddComponent<_IceCreamFadeColorEffect>();
        Sprite("FadeInSprite").gameObject.AddComponent<_IceCreamFadeOnSprite>();
        Sprite("FadeInSlow", 0.5f).gameObject.AddComponent<_IceCreamFadeOnMarshmellows>();
        Sprite("FadeOut").gameObject.AddComponent<_IceCreamFadeOffColorEffect>();
        Sprite("FadeOutHalf", 0.5f).gameObject.AddComponent<_IceCreamFadeOffColorEffect>();
        Sprite("FadeOutSprite").gameObject.AddComponent<_IceCreamFadeOffColorEffectSprite>();
        Sprite("FadeOutSlow").gameObject.AddComponent<_IceCreamFadeOffMarshmellows>();

        // Hidden for 0.2 s, then shown for 0.5 s: a cycle of 0.7 s that starts hidden.
        var canvasBlink = SceneKit.Plain(canvas, "CanvasBlink", Vector2.zero, new Vector2(50f, 50f), Color.white).gameObject.AddComponent<BlinkEffectCanvas>();
        (canvasBlink.BlinktimeOff, canvasBlink.BlinktimeOn) = (0.2f, 0.5f);
        var rare = SceneKit.Plain(canvas, "RareBlink", Vector2.zero, new Vector2(50f, 50f), Color.white).gameObject.AddComponent<BlinkEffectCanvas>();
        (rare.BlinktimeOff, rare.BlinktimeOn) = (0f, 1f);
        // Each delay is the wait before the named change, so the sprite is hidden for the 0.3 s of
        // EyesOn_TimeDelay and then shown for the 0.4 s of EyesOff_TimeDelay.
        var eyes = Sprite("SpriteBlink").gameObject.AddComponent<_IceCreamBlinkEffectSprite>();
        (eyes.EyesOn_TimeDelay, eyes.EyesOff_TimeDelay) = (0.3f, 0.4f);
        Sprite("RandomBlink").gameObject.AddComponent<_IceCreamBlinkEffect>();
        SceneKit.Plain(canvas, "Line", Vector2.zero, new Vector2(50f, 10f), Color.white).gameObject.AddComponent<ATMLines>();
        var hiddenLine = SceneKit.Plain(canvas, "HiddenLine", Vector2.zero, new Vector2(50f, 10f), Color.white).gameObject;
        hiddenLine.AddComponent<ATMLines>();
        hiddenLine.SetActive(false);
    });

    static float Alpha(GameHarness game, string name) => game.Find(name).GetComponent<SpriteRenderer>()!.color.a;

    /// <summary>Steps until the alpha has not changed for half a second; the number of changes and the time of the first.</summary>
    static (int steps, float first, float last) Watch(GameHarness game, string name)
    {
        var start = game.Time;
        var alpha = Alpha(game, name);
        var steps = 0;
        var first = -1f;
        var quiet = 0f;
        // The loop ends after 1.5 s without a change. That has to be longer than the 1 s a fade
        // may wait before its first step, or the watch would end before the fade began. If nothing
        // ever changes, the result is 0 steps and a first time of -1.
        while (quiet < 1.5f)
        {
            game.Step();
            var now = Alpha(game, name);
            if (now != alpha)
            {
                steps++;
                if (first < 0f) first = game.Time - start;
                quiet = 0f;
                alpha = now;
            }
            else quiet += GameHarness.FrameTime;
        }
        return (steps, first, alpha);
    }

    /// <summary>
    /// The end values follow from the steps: 34 steps of 0.03 give 1.02 going in and 1 - 1.02 =
    /// -0.02 going out, 17 from a half give 0.5 - 0.51 = -0.01, and the slow fades take 101 steps
    /// of 0.01. The last step goes just past 0 or 1 and is not clamped.
    /// </summary>
    [Theory]
    [InlineData("FadeIn", 34, 1f, 1.02f)]
    [InlineData("FadeInSprite", 34, 1f, 1.02f)]
    [InlineData("FadeInSlow", 101, 1f, 1.01f)]
    [InlineData("FadeOut", 34, 1f, -0.02f)]
    [InlineData("FadeOutHalf", 17, 1f, -0.01f)]
    [InlineData("FadeOutSprite", 34, 0.8f, -0.02f)]
    [InlineData("FadeOutSlow", 101, 1f, -0.01f)]
    public void AFade_TakesItsStepsEveryTwentiethOfASecond_AfterItsFirstWait(string name, int steps, float firstWait, float end)
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        var fadesIn = name.StartsWith("FadeIn", System.StringComparison.Ordinal);
        // A fade in clears the alpha in its first frame, even for FadeInSlow, which was built at
        // 0.5; fades out start from the alpha they find.
        if (fadesIn) Assert.Equal(0f, Alpha(game, name));
        var (taken, first, last) = Watch(game, name);
        Assert.Equal(steps, taken);
        Assert.InRange(first, firstWait - 0.04f, firstWait + 0.04f);
        Assert.Equal(end, last, 2);
        Assert.Equal(1f, game.Find(name).GetComponent<SpriteRenderer>()!.color.r);
    }

    [Fact]
    public void AFadeSwitchedOff_StopsWhereItIs_AndDoesNotResume()
    {
        using var game = GameHarness.Start(Scene);
        game.Run(1.3f);
        var go = game.Find("FadeIn");
        go.SetActive(false);
        var alpha = Alpha(game, "FadeIn");
        // Steps start at 1 s and come every 0.05 s, so by 1.3 s about six or seven steps of 0.03
        // have been taken, an alpha near 0.2.
        Assert.InRange(alpha, 0.1f, 0.3f);
        game.Run(0.5f);
        go.SetActive(true);
        game.Run(1f);
        // Equality is exact because either a resumed fade or a restarted one, which would first
        // clear the alpha, would give another value.
        Assert.Equal(alpha, Alpha(game, "FadeIn"));
    }

    /// <summary>
    /// The sample times lie between the changes, away from the edges. CanvasBlink, for one, changes
    /// at 0.2, 0.7 and 0.9 s and is read at 0.1, 0.3, 0.65, 0.8 and 1 s. Line differs in starting
    /// shown and changes every 0.2 s.
    /// </summary>
    public static IEnumerable<object[]> Timetables() => new[]
    {
        new object[] { "CanvasBlink", new[] { 0.1f, 0.3f, 0.65f, 0.8f, 1f }, new[] { false, true, true, false, true } },
        new object[] { "SpriteBlink", new[] { 0.2f, 0.4f, 0.65f, 0.8f, 1.1f }, new[] { false, true, true, false, true } },
        new object[] { "Line", new[] { 0.1f, 0.3f, 0.5f, 0.7f }, new[] { true, false, true, false } },
    };

    static bool Shown(GameHarness game, string name)
    {
        var go = game.Find(name);
        // Sprites are judged by alpha alone, while images must be both enabled and opaque enough,
        // so a blink may work either way.
        if (go.GetComponent<SpriteRenderer>() is { } s) return s.color.a > 0.5f;
        var image = go.GetComponent<Image>()!;
        return image.enabled && image.color.a > 0.5f;
    }

    [Theory]
    [MemberData(nameof(Timetables))]
    public void ABlink_HidesAndShowsItsObject_OnItsTimetable(string name, float[] at, bool[] shown)
    {
        using var game = GameHarness.Start(Scene);
        var start = game.Time;
        for (var i = 0; i < at.Length; i++)
        {
            game.RunUntil(() => game.Time - start >= at[i], 2f, "time " + at[i]);
            // The assertion fails only when the state is the opposite of shown[i], so the message
            // can report that opposite as what was seen.
            Assert.True(shown[i] == Shown(game, name), $"{name} at {at[i]} s: shown {!shown[i]}");
        }
    }

    [Fact]
    public void ABlinkWithNoHiddenTime_HidesForOneFrameASecond()
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        var hidden = 0;
        for (var i = 0; i < 180; i++)
        {
            game.Step();
            if (!Shown(game, "RareBlink")) hidden++;
        }
        // One hidden frame a second makes about three in this stretch; one more or less depends on
        // where the stretch begins.
        Assert.InRange(hidden, 2, 4);
    }

    [Fact]
    public void SwitchedOffAndOn_TheCanvasBlinkStartsAfresh_TheSpriteBlinkStaysAsItWas()
    {
        using var game = GameHarness.Start(Scene);
        game.Run(0.5f);
        // At 0.5 s both blinks are in their shown phase, the canvas one from 0.2 s to 0.7 s and
        // the sprite one from 0.3 s to 0.7 s, so both are switched off while visible.
        Assert.True(Shown(game, "CanvasBlink") && Shown(game, "SpriteBlink"));
        game.Find("CanvasBlink").SetActive(false);
        game.Find("SpriteBlink").SetActive(false);
        game.Step();
        game.Find("CanvasBlink").SetActive(true);
        game.Find("SpriteBlink").SetActive(true);
        game.Step();
        // Hidden straight after being switched on means that the canvas blink is back at the start
        // of its cycle.
        Assert.False(Shown(game, "CanvasBlink"));
        game.Run(2f);
        Assert.True(Shown(game, "SpriteBlink"));
        game.Run(0.5f);
        Assert.True(Shown(game, "SpriteBlink"));
    }

    [Fact]
    public void TheRandomBlink_DrawsEachPhaseBetweenZeroAndOneSecond()
    {
        using var game = GameHarness.Start(Scene);
        var blink = game.Find("RandomBlink").GetComponent<_IceCreamBlinkEffect>()!;
        var times = new HashSet<float>();
        for (var i = 0; i < 600; i++)
        {
            game.Step();
            Assert.InRange(blink.time, 0f, 1f);
            // The set keeps equal values once, so its size counts the different lengths drawn and
            // not the frames.
            times.Add(blink.time);
        }
        Assert.True(times.Count > 4, "phases drawn: " + times.Count);
    }

    [Fact]
    public void ALineShownForLessThanItsFirstWait_NeverChanges()
    {
        using var game = GameHarness.Start(Scene);
        var line = game.Find("HiddenLine");
        line.SetActive(true);
        // Ten frames end before the line's first 0.2 s wait does, so the image is still on when
        // the object is switched off.
        for (var i = 0; i < 10; i++)
        {
            game.Step();
            Assert.True(line.GetComponent<Image>()!.enabled);
        }
        line.SetActive(false);
        game.Run(0.5f);
        Assert.True(line.GetComponent<Image>()!.enabled);
        line.SetActive(true);
        // The wait begins again with the new showing: still on after 0.1 s, off after 0.25 s.
        game.Run(0.1f);
        Assert.True(line.GetComponent<Image>()!.enabled);
        game.Run(0.15f);
        Assert.False(line.GetComponent<Image>()!.enabled);
    }
}
