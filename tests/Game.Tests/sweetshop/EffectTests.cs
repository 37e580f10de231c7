/*
 * Checks what looping tween effects do to their objects over time. The scene builds one object per
 * effect, named after its type, and sets the public fields a scene would set. A table then gives,
 * for an effect and a time, the scale, position or angle it should have, and one theory steps a
 * fresh game that far and compares. The remaining tests cover what a single reading can't show,
 * such as tween counts, a repeated jump back and the way a sprite faces.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The looping effects: what each does to its object over time, by the arguments it hands the tween library.</summary>
public class EffectTests
{
    /// <summary>One object per effect, at the origin, with the fields a scene might give it.</summary>
    static readonly string Scene = Fixtures.Register("sweetshop-effects", () =>
    {
        // Names the object after its script type, which is how the tests find it again with
        // nameof. An effect must therefore be added no more than once. The scale is set before the
        // script is added, so the script can start from it.
        T Add<T>(Vector3? scale = null) where T : Script, new()
        {
            var go = new GameObject(typeof(T).Name);
            go.transform.localScale = scale ?? Vector3.one;
            go.transform.position = new Vector3(0f, 0f, 0f);
            return go.AddComponent<T>();
        }
        Add<_IceCreamArrowEffect>();
        var arrow = Add<_IceCreamArrowScaleEffect>();
        (arrow.localScale_X, arrow.localScale_Y, arrow.time) = (1.2f, 1.4f, 0.5f);
        Add<_IceCreamButtonSimpleEffect>();
        Add<_IceCreamScaleBtnEffect>();
        // Starts at scale 2, and its row expects 2.05; the next effect, also from 2, expects 2.01.
        Add<_IceCreamscaleAim>(new Vector3(2f, 2f, 1f));
        Add<_IceCreamScaleContinuousEffect>(new Vector3(2f, 2f, 1f));
        Add<_IceCreamPlayButtonTween>();
        var punch = Add<_IceCreampunchScale>();
        (punch.x, punch.y, punch.time) = (0.3f, 0.3f, 1f);
        Add<_IceCreamAmbientMovement>().delay = 1f;
        Add<_IceCreamDownArrowEffect>();
        Add<_IceCreamLeftArrowEffect>();
        var hint = Add<_IceCreamIndicatorEffect>();
        (hint.xAxis, hint.yAxis, hint.time) = (0.5f, -0.3f, 1f);
        var tilt = Add<_IceCreamButtonEffect>();
        (tilt.SetDefaultValue_Z_Axis, tilt.RotateToValue_Z_Axis, tilt.Time_Delay) = (10f, 30f, 0f);
        // The angle swings between -12 and 12. The rows expect 0 after half a second, 12 after one
        // and -12 again after two, and the linear ease is why the halfway reading is exactly 0.
        Add<_IceCreamRotation>().RotationVariables = new RotationVariables
        {
            RotationAxisValue = 12f,
            RotationAxisValue_OriginalPosition = -12f,
            Time_ToReturnNewPosition = 24f,
            Easetype = Ease.Linear,
            Looptype = KeyTweenLoop.PingPong,
        };
        Add<_IceCreamRotationAnim>();
        Add<_IceCreamRotateByEffect>();
        Add<ShakeEffectNew>();
        Add<_IceCreamBasketEffect>();
        Add<_IceCreamPlayButtonRotateEffect>();
        // Drifts from -5 to 5 in 2 seconds at a height of 1. The rows expect 2.5 after one second,
        // three quarters of the way, but 0, the midpoint, one second into the second pass.
        var cloud = Add<_IceCreamCloudEffect>();
        (cloud.initialx, cloud.initialy, cloud.finalx, cloud.finaly, cloud.time) = (-5f, 1f, 5f, 1f, 2f);
        var walker = Add<ToAndFro>();
        // The walker turns its sprite to face its direction, so it needs a renderer on the same
        // object.
        walker.gameObject.AddComponent<SpriteRenderer>();
        (walker.xAxis, walker.yAxis, walker.time) = (2f, 0f, 1f);
        // The object that onGems(2) is expected to clear; no "gm7" is built, which gives the test
        // its missing gem.
        new GameObject("gm2").AddComponent<SpriteRenderer>();
    });

    /// <summary>
    /// Which part of the transform a row reads. In the theory's switch, Angle is the fallback, so a
    /// new member needs its own arm there.
    /// </summary>
    public enum Reads { ScaleX, ScaleY, ScaleZ, X, Y, Angle }

    /// <summary>
    /// Each row is effect, seconds, reading and expected value, with an optional tolerance. Two
    /// times for one effect pin down both its course and its length: the simple button is at 0.925
    /// after half a second, halfway from 1 to 0.85, and at 0.85 after one. The indicator and the
    /// walker start about 0.1 seconds late, so the walker, going 2 units in 1 second, is at 1 after
    /// 0.6 and at 2 after 1.1.
    /// </summary>
    public static IEnumerable<object[]> Rows() => new[]
    {
        Row(nameof(_IceCreamArrowEffect), 0.2f, Reads.ScaleX, 0.98f),
        Row(nameof(_IceCreamArrowEffect), 0.4f, Reads.ScaleX, 1f),
        Row(nameof(_IceCreamArrowScaleEffect), 0.5f, Reads.ScaleX, 1.2f),
        Row(nameof(_IceCreamArrowScaleEffect), 0.5f, Reads.ScaleY, 1.4f),
        Row(nameof(_IceCreamArrowScaleEffect), 1f, Reads.ScaleY, 1f),
        Row(nameof(_IceCreamButtonSimpleEffect), 0.5f, Reads.ScaleX, 0.925f),
        Row(nameof(_IceCreamButtonSimpleEffect), 1f, Reads.ScaleY, 0.85f),
        Row(nameof(_IceCreamScaleBtnEffect), 0.5f, Reads.ScaleX, 0.8f),
        Row(nameof(_IceCreamscaleAim), 0.7f, Reads.ScaleX, 2.05f),
        Row(nameof(_IceCreamScaleContinuousEffect), 0.7f, Reads.ScaleY, 2.01f),
        Row(nameof(_IceCreamScaleContinuousEffect), 0.35f, Reads.ScaleY, 2.005f),
        Row(nameof(_IceCreamPlayButtonTween), 0.5f, Reads.ScaleX, 1.06f),
        Row(nameof(_IceCreamPlayButtonTween), 0.5f, Reads.ScaleZ, 0f),
        Row(nameof(_IceCreampunchScale), 0.98f, Reads.ScaleX, 1f, 0.05f),
        Row(nameof(_IceCreamAmbientMovement), 1f, Reads.Y, 0f),
        Row(nameof(_IceCreamAmbientMovement), 1.6f, Reads.Y, 1f),
        Row(nameof(_IceCreamAmbientMovement), 2.6f, Reads.Y, 1f),
        Row(nameof(_IceCreamAmbientMovement), 3.2f, Reads.Y, 0f),
        Row(nameof(_IceCreamDownArrowEffect), 0.5f, Reads.Y, -0.2f),
        Row(nameof(_IceCreamDownArrowEffect), 1f, Reads.Y, 0f),
        Row(nameof(_IceCreamLeftArrowEffect), 0.5f, Reads.X, 0.2f),
        Row(nameof(_IceCreamIndicatorEffect), 0.1f, Reads.X, 0f),
        Row(nameof(_IceCreamIndicatorEffect), 1.1f, Reads.X, 0.5f),
        Row(nameof(_IceCreamIndicatorEffect), 1.1f, Reads.Y, -0.3f),
        Row(nameof(_IceCreamButtonEffect), 1f, Reads.Angle, 20f),
        Row(nameof(_IceCreamButtonEffect), 2f, Reads.Angle, 30f),
        Row(nameof(_IceCreamRotation), 0.5f, Reads.Angle, 0f),
        Row(nameof(_IceCreamRotation), 1f, Reads.Angle, 12f),
        Row(nameof(_IceCreamRotation), 2f, Reads.Angle, -12f),
        Row(nameof(_IceCreamRotationAnim), 1f, Reads.Angle, -65f),
        Row(nameof(_IceCreamRotationAnim), 4f, Reads.Angle, -260f),
        Row(nameof(_IceCreamRotateByEffect), 10f, Reads.Angle, 0f),
        Row(nameof(_IceCreamBasketEffect), 0.5f, Reads.Angle, 0f),
        Row(nameof(_IceCreamPlayButtonRotateEffect), 1f, Reads.Angle, 5f),
        Row(nameof(_IceCreamCloudEffect), 1f, Reads.X, 2.5f),
        Row(nameof(_IceCreamCloudEffect), 3f, Reads.X, 0f),
        Row(nameof(ToAndFro), 0.6f, Reads.X, 1f, 0.05f),
        Row(nameof(ToAndFro), 1.1f, Reads.X, 2f, 0.05f),
        Row(nameof(ToAndFro), 1.6f, Reads.X, 1f, 0.05f),
        Row(nameof(ToAndFro), 2.1f, Reads.X, 0f, 0.05f),
    };

    /// <summary>
    /// Without its own tolerance, a row gets 1 degree for an angle and 0.02 for a scale or
    /// position. The punch and walker rows ask for a looser 0.05.
    /// </summary>
    static object[] Row(string effect, float seconds, Reads reads, float expected, float? within = null) =>
        new object[] { effect, seconds, reads, expected, within ?? (reads == Reads.Angle ? 1f : 0.02f) };

    /// <summary>
    /// Seconds are rounded to the nearest whole frame, because a plain cast could lose a frame to
    /// floating-point error.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void EachEffect_MovesItsObjectAsItsArgumentsSay(string effect, float seconds, Reads reads, float expected, float within)
    {
        using var game = GameHarness.Start(Scene);
        // The effects start in the first frame, which counts.
        game.Step((int)System.MathF.Round(seconds / GameHarness.FrameTime));
        var t = game.Find(effect).transform;
        var value = reads switch
        {
            Reads.ScaleX => t.localScale.x,
            Reads.ScaleY => t.localScale.y,
            Reads.ScaleZ => t.localScale.z,
            Reads.X => t.position.x,
            Reads.Y => t.position.y,
            _ => Mathf.DeltaAngle(0f, t.eulerAngles.z),
        };
        // Brings the expected angle into the same half-turn range as the reading. An effect that
        // has turned -260 degrees is read as 100, so -260 must become 100 before the two are
        // compared.
        if (reads == Reads.Angle) expected = Mathf.DeltaAngle(0f, expected);
        Assert.True(System.MathF.Abs(value - expected) < within, $"{effect} after {seconds} s: {reads} {value}, not {expected}");
    }

    [Fact]
    public void AShakeCreatedSwitchedOn_StartsTwice_AndTheSecondIdenticalShakeIsDropped_AsIsOneFromSwitchingOnAgain()
    {
        using var game = GameHarness.Start(Scene);
        var shaker = game.Find(nameof(ShakeEffectNew));
        game.Step();
        // Two tweens exist after the first frame, because an object created switched on starts its
        // shake twice.
        Assert.Equal(2, KeyTween.Count(shaker));
        game.Run(1.6f);
        // After 1.6 seconds one of the two identical shakes has been dropped and the other still
        // runs.
        Assert.Equal(1, KeyTween.Count(shaker));
        shaker.SetActive(false);
        // Switching on again starts another shake, but two seconds later the count is back to 1,
        // so shakes do not pile up with each switch.
        shaker.SetActive(true);
        game.Run(2f);
        Assert.Equal(1, KeyTween.Count(shaker));
    }

    [Fact]
    public void TheBasket_ShakesOnce_AndRestsAtItsAngle()
    {
        using var game = GameHarness.Start(Scene);
        var basket = game.Find(nameof(_IceCreamBasketEffect));
        // Ten frames in, the shake is under way, so the angle must be off zero; without this check
        // a basket that never moved would pass.
        game.Step(10);
        Assert.NotEqual(0f, Mathf.DeltaAngle(0f, basket.transform.eulerAngles.z));
        game.Run(1f);
        // No tween is left, which tells a finished shake from a loop that happens to pass through
        // zero.
        Assert.Equal(0, KeyTween.Count(basket));
        Assert.Equal(0f, Mathf.DeltaAngle(0f, basket.transform.eulerAngles.z), 3);
    }

    [Fact]
    public void TheCloud_DriftsToItsEnd_JumpsBackToItsStart_AndDriftsAgain()
    {
        using var game = GameHarness.Start(Scene);
        var cloud = game.Find(nameof(_IceCreamCloudEffect)).transform;
        var xs = new List<float>();
        // Seven seconds at 60 frames each. With passes of 2 seconds the jumps fall near 2, 4 and 6
        // seconds, and the next would come only at 8.
        for (var i = 0; i < 7 * 60; i++)
        {
            game.Step();
            xs.Add(cloud.position.x);
        }
        // Each jump back is from the end to the start, once a pass.
        var jumps = 0;
        // The drift covers 10 units in about 120 frames and runs to the right, so a fall of more
        // than 1 within a frame can only be the jump back.
        for (var i = 1; i < xs.Count; i++)
            if (xs[i] < xs[i - 1] - 1f)
            {
                jumps++;
                Assert.True(xs[i - 1] > 4.8f && xs[i] < -4.8f, $"jumped from {xs[i - 1]} to {xs[i]}");
            }
        Assert.Equal(3, jumps);
        // Start and end have the same height, so neither drift nor jump may move the cloud up or
        // down.
        Assert.Equal(1f, cloud.position.y, 3);
    }

    [Fact]
    public void TheWalker_FacesTheWayItGoes_AndClearsTheGemItIsToldOf_AndNoneThatIsMissing()
    {
        using var game = GameHarness.Start(Scene);
        var walker = game.Find(nameof(ToAndFro));
        var sprite = walker.GetComponent<SpriteRenderer>()!;
        // The walker turns at about 1.1, 2.1 and 3.1 seconds. The readings at 0.6, 1.6, 2.6 and
        // 3.6 fall in the middle of a leg, well away from a turn: out, back, out and back.
        game.Run(0.6f);
        Assert.False(sprite.flipX);
        game.Run(1f);
        Assert.True(sprite.flipX);
        game.Run(1f);
        Assert.False(sprite.flipX);
        game.Run(1f);
        Assert.True(sprite.flipX);

        walker.GetComponent<ToAndFro>()!.onGems(2);
        // Clearing a gem means making it fully transparent; the object itself is still there to be
        // found.
        Assert.Equal(0f, game.Find("gm2").GetComponent<SpriteRenderer>()!.color.a);
        // There is no seventh gem in the scene, so this call and the step after it only have to
        // pass without an exception.
        walker.GetComponent<ToAndFro>()!.onGems(7);
        game.Step();
    }
}
