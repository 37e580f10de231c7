/*
 * Checks the shine, jelly and liquid effects of pictures and sprites, both their clocks and the
 * values the draw command carries. A test attaches the effect in the callback that builds the
 * scene, steps a counted number of frames at 60 to the second, and asks Pictures.CommandOf for a
 * newly built command. The effect's functions are then sampled over the picture, with u running
 * from left to right and v from bottom to top, each from 0 to 1. Timing cases compare the effect
 * component's own fields with frame counts.
 */
using System;
using Xunit;

namespace KitchenPlay.Engine.Tests.Rendering;

public class ImageEffectTests
{
    static float Elapsed(int frames) => frames / 60f;

    /// <summary>
    /// Half a second of sweep and half of delay make a cycle of 60 frames. Frame 24 is 24 / 30 =
    /// 0.8 of the way, frames 36 and 54 fall in the delay and read -1, and frame 66 is 6 frames
    /// into the second sweep, 0.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(15, 0.5f)]
    [InlineData(24, 0.8f)]
    [InlineData(36, -1f)]
    [InlineData(54, -1f)]
    [InlineData(66, 0.2f)]
    [InlineData(75, 0.5f)]
    public void Shine_SweepsInItsDuration_WaitsItsDelay_AndSweepsAgain(int frames, float location)
    {
        ShineEffect shine = null!;
        using var game = Pictures.Start(img => { shine = img.gameObject.AddComponent<ShineEffect>(); shine.duration = 0.5f; shine.loopDelay = 0.5f; });
        game.Step(frames);
        Assert.Equal(location, shine.location, 3);
        // A negative location means no sweep is running, and the command then leaves the shine
        // out.
        Assert.Equal(location >= 0, Pictures.CommandOf(game, "picture").Effects.Shine);
    }

    [Fact]
    public void Shine_EntersFromTheLeftAndLeavesOnTheRight_LightingOnlyItsLeaningBand()
    {
        ShineEffect shine = null!;
        using var game = Pictures.Start(img => { shine = img.gameObject.AddComponent<ShineEffect>(); shine.duration = 1f; shine.rotation = 30f; shine.width = 0.2f; });

        // As a sweep starts nothing of the picture is lit yet.
        var first = Pictures.CommandOf(game, "picture").Effects;
        for (var u = 0f; u <= 1f; u += 0.05f)
            for (var v = 0f; v <= 1f; v += 0.05f)
                Assert.Equal(0f, first.ShineLight(u, v));

        // Half-way the band crosses the middle: full light there, none a band's width away.
        game.Step(30);
        var mid = Pictures.CommandOf(game, "picture").Effects;
        Assert.Equal(shine.brightness, mid.ShineLight(0.5f, 0.5f), 2);
        Assert.Equal(0f, mid.ShineLight(0.75f, 0.5f));
        Assert.Equal(0f, mid.ShineLight(0.25f, 0.5f));
        // It leans by 30 degrees as seen: higher up, the lit point lies further right, by half as much of the
        // width as of the height, the picture being twice as wide as high.
        Assert.True(mid.ShineLight(0.5f + MathF.Tan(30 * Mathf.Deg2Rad) * 0.4f * 0.5f, 0.9f) > 0.55f);
        // At this height the band's centre has moved to about u = 0.615 (0.577 × 0.4 × 0.5 = 0.115
        // further right), so the point straight above the middle is already dark.
        Assert.Equal(0f, mid.ShineLight(0.5f, 0.9f));

        // Just before the sweep ends only the bottom right corner is still lit: the leaning top has gone first.
        game.Step(29);
        // 59 of the sweep's 60 frames have now run, so the location is about 0.983.
        var last = Pictures.CommandOf(game, "picture").Effects;
        for (var u = 0f; u <= 0.9f; u += 0.05f)
            for (var v = 0f; v <= 1f; v += 0.05f)
                Assert.Equal(0f, last.ShineLight(u, v));
        Assert.True(last.ShineLight(1f, 0f) > 0);
    }

    [Fact]
    public void Effects_AreCarriedOnlyWhileEnabledAndActive_AndStartOverWhenSwitchedOnAgain()
    {
        JellyEffect jelly = null!;
        using var game = Pictures.Start(img => jelly = img.gameObject.AddComponent<JellyEffect>());
        game.Step(10);
        Assert.True(Pictures.CommandOf(game, "picture").Effects.Jelly);

        jelly.enabled = false;
        game.Step(10);
        Assert.False(Pictures.CommandOf(game, "picture").Effects.Any);

        jelly.enabled = true;
        // Read before any frame has run: switching the effect on resets its clock at once, not at
        // the next update.
        Assert.Equal(0f, jelly.elapsed);
        game.Step(6);
        Assert.Equal(Elapsed(6), jelly.elapsed, 4);

        // Off and on again within one frame is enough to start over.
        game.Find("picture").SetActive(false);
        game.Find("picture").SetActive(true);
        Assert.Equal(0f, jelly.elapsed);
    }

    [Fact]
    public void Effects_StandStillWhileTheGameIsPaused()
    {
        LiquidEffect liquid = null!;
        using var game = Pictures.Start(img => liquid = img.gameObject.AddComponent<LiquidEffect>());
        game.Step(20);
        var before = liquid.phase;
        // Frames go on at time scale zero, so the phase has to follow scaled time and not the
        // number of frames. The one step after the scale is put back shows that the effect was
        // held, not ended.
        Time.timeScale = 0;
        game.Step(20);
        Assert.Equal(before, liquid.phase);
        Time.timeScale = 1;
        game.Step(1);
        Assert.NotEqual(before, liquid.phase);
    }

    [Fact]
    public void Jelly_SquashesAndStretchesOnItsBase_PeriodicallyAndWithoutFolding()
    {
        JellyEffect jelly = null!;
        using var game = Pictures.Start(img => { jelly = img.gameObject.AddComponent<JellyEffect>(); jelly.frequency = 2.5f; jelly.amplitude = 0.1f; });
        game.Step(6); // a quarter wobble: the base at its widest
        var fx = Pictures.CommandOf(game, "picture").Effects;
        Assert.Equal(MathF.PI / 2, fx.JellyPhase, 3);
        // An amplitude of 0.1 makes the base 1.1 wide, shared by both sides: from -0.05 to 1.05.
        // Its height stays 0, so the picture keeps standing on its base.
        Assert.Equal(-0.05f, fx.Warp(0, 0).x, 3);
        Assert.Equal(1.05f, fx.Warp(1, 0).x, 3);
        Assert.Equal(0f, fx.Warp(0.3f, 0).y);
        Assert.True(fx.Warp(0.5f, 1).y < 1, "the top comes down while the base widens");

        game.Step(24); // one whole wobble later
        var again = Pictures.CommandOf(game, "picture").Effects;
        Assert.Equal(fx.Warp(1, 1).x, again.Warp(1, 1).x, 3);

        // At the largest amplitude, every phase keeps heights in order: the picture never folds over itself.
        var strongest = new DrawEffects { Jelly = true, JellyAmplitude = DrawEffects.MaxJellyAmplitude };
        // Walks through a full turn of the phase in steps of 0.1 and up the middle in steps of
        // 0.02; each point must land above the one below it.
        for (var p = 0f; p < MathF.PI * 2; p += 0.1f)
        {
            strongest.JellyPhase = p;
            for (var v = 0f; v < 1f; v += 0.02f)
                Assert.True(strongest.Warp(0.5f, v + 0.02f).y > strongest.Warp(0.5f, v).y);
        }
        // With no effect set, Warp gives the point back unchanged.
        Assert.Equal(new Vector2(0.2f, 0.7f), new DrawEffects().Warp(0.2f, 0.7f));
    }

    [Fact]
    public void Liquid_RipplesWithinItsAmplitude_AndItsGlintsRunWithItsSpeed()
    {
        LiquidEffect liquid = null!;
        using var game = Pictures.Start(img => { liquid = img.gameObject.AddComponent<LiquidEffect>(); liquid.speed = 0.5f; liquid.amplitude = 0.02f; liquid.waves = 3; });
        game.Step(30);
        var fx = Pictures.CommandOf(game, "picture").Effects;
        // The phase counts cycles, not radians: half a second at 0.5 a second is 0.25.
        Assert.Equal(0.25f, fx.LiquidPhase, 3);
        // The starting values lie at the far end of each range, so the first samples replace them.
        float most = 0, brightest = 0, darkest = 1;
        for (var u = 0f; u <= 1f; u += 0.02f)
            for (var v = 0f; v <= 1f; v += 0.02f)
            {
                var o = fx.LiquidOffset(u, v);
                most = MathF.Max(most, MathF.Max(MathF.Abs(o.x), MathF.Abs(o.y)));
                brightest = MathF.Max(brightest, fx.LiquidGlint(u, v));
                darkest = MathF.Min(darkest, fx.LiquidGlint(u, v));
            }
        // The lower bound matters too: it shows that the ripple really reaches its amplitude
        // somewhere, where a flat picture would pass the upper one.
        Assert.InRange(most, 0.019f, 0.02f);
        Assert.InRange(brightest, 0.3f, DrawEffects.LiquidGloss);
        Assert.Equal(0f, darkest);

        var glint = fx.LiquidGlint(0.3f, 0.3f);
        game.Step(20);
        Assert.NotEqual(glint, Pictures.CommandOf(game, "picture").Effects.LiquidGlint(0.3f, 0.3f));
        game.Step(70); // two seconds in all: a whole number of cycles
        // The phase wraps: 120 frames at 0.5 a second make one cycle, which reads 0 and not 1.
        Assert.Equal(0f, liquid.phase, 3);
    }

    [Fact]
    public void SpriteInTheWorld_CarriesItsEffectsToo()
    {
        using var game = Testing.GameHarness.Start(Scenes.Make("fx-sprite-" + Guid.NewGuid().ToString("N"), () =>
        {
            var sr = new GameObject("machine").AddComponent<SpriteRenderer>();
            sr.sprite = Sprite.Plain("machine", 100, 100, Color.white);
            sr.gameObject.AddComponent<ShineEffect>().duration = 1f;
            sr.gameObject.AddComponent<LiquidEffect>();
        }));
        // Half-way through the sweep of one second, so the shine is running and is carried.
        game.Step(30);
        var fx = Pictures.CommandOf(game, "machine").Effects;
        Assert.True(fx.Shine && fx.Liquid && !fx.Jelly);
        Assert.Null(fx.Scratch);
    }

    [Fact]
    public void CopyOfAPictureWithAnEffect_StartsItsOwnEffectFromTheBeginning()
    {
        using var game = Pictures.Start(img => img.gameObject.AddComponent<ShineEffect>().duration = 2f);
        game.Step(30);
        var copy = EngineObject.Instantiate(game.Find("picture"), game.Find("canvas").transform);
        // Renamed so that Find("picture") below still means the original.
        copy.name = "copy";
        Assert.Equal(0f, copy.GetComponent<ShineEffect>()!.elapsed);
        game.Step(6);
        // The sweep lasts 120 frames. The copy has run 6 of them, 0.05, and the original 36, 0.3.
        Assert.Equal(0.05f, copy.GetComponent<ShineEffect>()!.location, 3);
        Assert.Equal(0.3f, game.Find("picture").GetComponent<ShineEffect>()!.location, 3);
    }
}
