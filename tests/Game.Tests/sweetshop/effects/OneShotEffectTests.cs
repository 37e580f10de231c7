/*
 * Checks effects that run by themselves once their object starts or is enabled, each on its own
 * object in a shared scene. Every object also carries an EffectProbe, which records the messages
 * sent to it with their times. As all the effects start together with the game, a test runs the
 * game to a chosen moment and reads position, scale, angle, alpha or the probe. The swing and the
 * slide are also set off by the test itself.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The effects that play once when their object starts or is enabled, and how they end.</summary>
public class OneShotEffectTests
{
    static readonly string Scene = Fixtures.Register("sweetshop-one-shots", () =>
    {
        // Position and scale are set before the effect is added, so they are in place when it
        // first runs. The probe sits on the same object because that is where the effects send
        // their messages.
        GameObject Add<T>(string name, Vector3 at, Vector3? scale = null) where T : Script, new()
        {
            var go = new GameObject(name);
            go.AddComponent<SpriteRenderer>();
            go.transform.position = at;
            go.transform.localScale = scale ?? Vector3.one;
            go.AddComponent<T>();
            go.AddComponent<EffectProbe>();
            return go;
        }
        Add<ScaleAndSoundEffect>("PopIn", Vector3.zero, new Vector3(0.2f, 0.2f, 1f));
        Add<_IceCreamScaleEffect>("Badge", Vector3.zero, new Vector3(3f, 3f, 1f));
        Add<_IceCreamAnimateTitleEffect>("Title", Vector3.zero);
        Add<_IceCreamMoveByEffect>("Riser", new Vector3(1f, 1f, 0f));
        // A fall ends at y = 0. Faller is already there and serves to check the messages, while
        // HighFaller starts at 3 and shows the movement.
        Add<_IceCreamMoveToEffect>("Faller", new Vector3(2f, 0f, 0f));
        Add<_IceCreamMoveToEffect>("HighFaller", new Vector3(2f, 3f, 0f));
        Add<_IceCreamCloudMovement>("Cloud", new Vector3(-12f, 4f, 0f));
        var swing = Add<RotateEffect>("Swing", Vector3.zero).GetComponent<RotateEffect>()!;
        // The swing turns to 20 degrees in 0.5 s and then to -5 in another 0.5 s; the linear
        // easing makes the angles in between easy to work out.
        swing.RotationVariables = new ObjectRotationVariables
        {
            RotationAxisValue = 20f,
            Time_ToReturnNewPosition = 0.5f,
            Easetype = Ease.Linear,
            RotationAxisValue_OriginalPosition = -5f,
            Time_ToReturnOriginalPosition = 0.5f,
        };
    });

    static Transform T(GameHarness game, string name) => game.Find(name).transform;

    [Fact]
    public void ThePopIn_ReachesUnitScaleIn0_3s_ThenSendsApplySoundEffect()
    {
        using var game = GameHarness.Start(Scene);
        game.Run(0.2f);
        Assert.True(T(game, "PopIn").localScale.x < 1f);
        Assert.Empty(game.Find("PopIn").GetComponent<EffectProbe>()!.Received);
        game.Run(0.15f);
        Assert.Equal(1f, T(game, "PopIn").localScale.x, 3);
        // Single fails on a second message as well as on none, so the effect must report its end
        // once.
        var (message, value, at) = Assert.Single(game.Find("PopIn").GetComponent<EffectProbe>()!.Received);
        Assert.Equal(("ApplySoundEffect", ""), (message, value as string));
        Assert.InRange(at, 0.28f, 0.34f);
    }

    [Fact]
    public void TheBadge_ShowsFrom0_4To3_4Seconds_AtMostAQuarter_ThenIsSwitchedOff()
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        // The badge was built at scale 3 but is at 0 from its first frame until its wait of 0.4 s
        // is over.
        Assert.Equal(0f, T(game, "Badge").localScale.x);
        game.Run(0.35f);
        Assert.Equal(0f, T(game, "Badge").localScale.x);
        game.Run(0.2f);
        Assert.True(T(game, "Badge").localScale.x > 0f);
        game.Run(1f);
        Assert.Equal(0.25f, T(game, "Badge").localScale.x, 2);
        // About 1.55 s have passed, so the limit reaches beyond 3.4 s, when the badge switches
        // itself off.
        game.RunUntil(() => !game.Find("Badge").activeSelf, 2.1f, "the badge gone");
        Assert.InRange(game.Time, 3.35f, 3.45f);
        Assert.Equal(1f, T(game, "Badge").localScale.z);
    }

    [Fact]
    public void TheTitle_FadesInWobbling_SettlesAtUnitScale_ThenSways()
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        var sprite = game.Find("Title").GetComponent<SpriteRenderer>()!;
        Assert.Equal(0f, sprite.color.a);
        game.Run(1.5f);
        // Near half at 1.5 s fits a fade of about 3 s, which is over when the next check comes at
        // 4 s.
        Assert.InRange(sprite.color.a, 0.3f, 0.7f);
        game.Run(2.5f);
        Assert.True(sprite.color.a >= 1f);
        Assert.Equal(new Vector3(1f, 1f, 1f), T(game, "Title").localScale, new Near(0.001f));
        var angles = new System.Collections.Generic.List<float>();
        for (var i = 0; i < 8; i++)
        {
            game.Run(0.5f);
            // Angles are read as 0 to 360, so one above 180 is made negative: 358 becomes -2.
            var z = T(game, "Title").localEulerAngles.z;
            angles.Add(z > 180f ? z - 360f : z);
        }
        Assert.All(angles, a => Assert.InRange(a, -3.05f, 0.05f));
        // Staying in range would also hold for a title at rest; samples on both sides of -1.5 show
        // that it really sways.
        Assert.True(angles.Exists(a => a < -1.5f) && angles.Exists(a => a > -1.5f), string.Join(" ", angles));
    }

    [Fact]
    public void TheRise_AndTheFall_MoveOnceAndTellTheirObject()
    {
        using var game = GameHarness.Start(Scene);
        game.Run(2.1f);
        Assert.Equal(3f, T(game, "Riser").position.y, 2);
        var rise = game.Find("Riser").GetComponent<EffectProbe>()!.Received;
        // Order matters here: the start message comes first and the completion last, with the
        // updates between them.
        Assert.Equal(("segmentStarted", "Rise started..."), (rise[0].message, rise[0].value as string));
        Assert.Equal(("segmentComplete", "Rise stopped."), (rise[^1].message, rise[^1].value as string));
        Assert.Contains(rise, r => r.message == "segmentUpdated" && (string?)r.value == "move");

        // This brings the time to 3.9 s, just before the fall begins at about 4 s; 1.1 s later, at
        // 5 s, it is over.
        game.Run(1.8f);
        Assert.Equal(3f, T(game, "HighFaller").position.y, 3);
        game.Run(1.1f);
        Assert.Equal(0f, T(game, "HighFaller").position.y, 2);
        Assert.Equal(2f, T(game, "HighFaller").position.x, 3);
        var fall = game.Find("Faller").GetComponent<EffectProbe>()!.Received;
        Assert.Equal(("segmentStarted", "Fall started..."), (fall[0].message, fall[0].value as string));
        Assert.InRange(fall[0].at, 3.95f, 4.05f);
        Assert.Equal(("segmentComplete", "Fall stopped."), (fall[^1].message, fall[^1].value as string));
        Assert.Equal(0f, T(game, "Faller").position.y);
    }

    [Fact]
    public void TheCloud_CrossesOnceInThirtySeconds_AndStays()
    {
        using var game = GameHarness.Start(Scene);
        game.Run(15f);
        // Halfway across at half the time shows an even speed. The next run ends at 35 s, 5 s
        // after the arrival, so it also shows that the cloud stays there.
        Assert.Equal((-12f + _IceCreamCloudMovement.EndX) / 2f, T(game, "Cloud").position.x, 1);
        game.Run(20f);
        Assert.Equal(_IceCreamCloudMovement.EndX, T(game, "Cloud").position.x, 3);
        Assert.Equal(4f, T(game, "Cloud").position.y);
    }

    /// <summary>
    /// Gives the turn about z as a signed angle, so that the swing's end reads as -5 and not 355.
    /// </summary>
    static float Angle(Transform t) => t.localEulerAngles.z > 180f ? t.localEulerAngles.z - 360f : t.localEulerAngles.z;

    [Fact]
    public void TheSwing_GoesOutAndBack_OnEachEnabling()
    {
        using var game = GameHarness.Start(Scene);
        var swing = T(game, "Swing");
        game.Run(0.5f);
        // At 40 degrees a second one sixtieth of a second is worth about 0.7 degrees, so the lower
        // bound leaves room for about a frame before the peak.
        Assert.InRange(Angle(swing), 19.3f, 20.01f);
        game.Run(0.6f);
        Assert.Equal(-5f, Angle(swing), 1);
        swing.gameObject.SetActive(false);
        // Enabling the object again plays the whole swing once more, this time from -5 degrees.
        swing.gameObject.SetActive(true);
        game.Run(0.5f);
        Assert.InRange(Angle(swing), 19.3f, 20.01f);
        game.Run(0.6f);
        Assert.Equal(-5f, Angle(swing), 1);
        // The method plays the swing without any enabling. Halfway through the outward turn from
        // -5 to 20 the angle is 7.5, inside the range checked.
        game.Find("Swing").GetComponent<RotateEffect>()!.GameObjectRotateEffectOnMouseUp();
        game.Run(0.25f);
        Assert.InRange(Angle(swing), 6f, 9f);
    }

    [Fact]
    public void TheSlideRoutine_TurnsItsObject_MarksTheTurnDone_AndRemovesItself()
    {
        using var game = GameHarness.Start(Scene);
        var go = game.Find("PopIn");
        // The pop-in's object only lends its transform; the test starts the routine itself. The
        // done flag is static, so it belongs to the class and can still be read after the
        // component has removed itself.
        var slide = go.AddComponent<SlideEffect>();
        slide.StartCoroutine(slide.Rotate(90f, 0.5f, 0f, "z"));
        Assert.False(SlideEffect.isSlideEffectDone);
        game.Run(1.1f);
        Assert.True(SlideEffect.isSlideEffectDone);
        Assert.Equal(90f, go.transform.localEulerAngles.z, 0);
        Assert.Null(go.GetComponent<SlideEffect>());
    }
}
