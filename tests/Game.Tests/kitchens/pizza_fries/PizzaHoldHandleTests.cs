/*
 * Tests the hold handles on small scenes built in code instead of the full pizza scene. The Mixer
 * fixture joins a ClampHandler to a blade, a bowl, a bar, a motor sound and two tweens, and its
 * tests check what runs during a press and what stops at the release. Hold presses for a number of
 * frames and adds up the held time in MixEnd.Held, which MixEnd copies when the bowl's clip raises
 * its end event. The Clamped fixture holds only a ClampHandler3 on a canvas of a chosen scale, for
 * the drag limits.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The hold handle family: animations that run only while held, the press tweens, and the clamped drag.</summary>
public class PizzaHoldHandleTests
{
    /// <summary>
    /// Length of both the bowl's and the bar's clip, and the time of the bowl's end event, so the
    /// bar is full just when the mixing ends.
    /// </summary>
    const float MixSeconds = 2f;

    /// <summary>Counts the end event of the bowl's mixing.</summary>
    public class MixEnd : Script
    {
        public int Calls;
        /// <summary>
        /// Held time at the moment of the event, kept apart because Held goes on growing until the
        /// release.
        /// </summary>
        public float HeldAtEnd;

        public void Done()
        {
            Calls++;
            HeldAtEnd = Held;
        }

        /// <summary>
        /// Static, so Hold can add to it without finding the bowl. It outlives a single test case
        /// and has to be set to zero before each measurement.
        /// </summary>
        public static float Held;
    }

    /// <summary>
    /// Adds an Animator that plays just the one given clip; enabled decides whether the component
    /// starts switched on.
    /// </summary>
    static Animator Animated(GameObject go, AnimationClip clip, bool enabled)
    {
        var a = go.AddComponent<Animator>();
        a.runtimeAnimatorController = AnimatorController.Single(clip);
        a.enabled = enabled;
        return a;
    }

    /// <summary>A mixer handle (armed), its blade, the bowl's mixing with its end event, the bar, and a press tween.</summary>
    static readonly string Mixer = Fixtures.Register("pizza-hold-mixer", () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var mixer = SceneKit.Picture(canvas.transform, "mixer", "art/card", Vector2.zero, new Vector2(200f, 200f));
        mixer.raycastTarget = true;
        // The order of the children matters: the tests reach the blade as child 0 and the held
        // object as child 1.
        var blade = SceneKit.Ui(mixer.transform, "blade");
        Animated(blade, new AnimationClip("spin", 0.2f) { loop = true }.Rotate("", (0f, 0f), (0.2f, 360f)), enabled: false);
        SceneKit.Ui(mixer.transform, "held").SetActive(false);
        var motor = mixer.gameObject.AddComponent<AudioSource>();
        motor.clip = AudioClip.Create("motor", 1f);
        motor.loop = true;
        motor.playOnAwake = false;
        // Added before the other tween, because the tests take the press tween as the first
        // TweenAnimation and the other as the second.
        var press = mixer.gameObject.AddComponent<TweenAnimation>();
        press.id = ClampHandler.PressTweenId;
        press.kind = TweenAnimationKind.Scale;
        press.endValue = new Vector3(1.2f, 1.2f, 1f);
        press.duration = 0.5f;
        press.delay = 0.1f;
        press.autoPlay = false;
        var other = mixer.gameObject.AddComponent<TweenAnimation>();
        // Has a different id and no autoplay, so it shows whether a press starts more than the
        // tweens with PressTweenId.
        other.id = "another";
        other.kind = TweenAnimationKind.Rotate;
        other.endValue = new Vector3(0f, 0f, 30f);
        other.autoPlay = false;

        var bowl = SceneKit.Ui(canvas.transform, "bowl");
        bowl.transform.localPosition = new Vector3(600f, 0f, 0f);
        // The clip calls Done by name at its last moment; MixEnd sits on the same object to
        // receive it.
        Animated(bowl, new AnimationClip("mix", MixSeconds).Rotate("", (0f, 0f), (MixSeconds, 90f)).Event(MixSeconds, "Done"), enabled: true);
        bowl.AddComponent<MixEnd>();
        var bar = SceneKit.Ui(canvas.transform, "bar");
        bar.transform.localPosition = new Vector3(0f, 400f, 0f);
        Animated(bar, new AnimationClip("fill", MixSeconds).Scale("", (0f, 0f), (MixSeconds, 1f)), enabled: true);
        // Starts hidden, so finding it active later shows that a press was taken.
        bar.SetActive(false);

        var handle = mixer.gameObject.AddComponent<ClampHandler>();
        handle.canvas = canvas;
        handle.bowlAnim = bowl;
        handle.animationBar = bar;
        // Stands for the ingredients lying in the bowl; it must be hidden once the mixing is over.
        var item = SceneKit.Ui(canvas.transform, "flourInBowl");
        handle.allBowlItems = new[] { item };
    });

    /// <summary>
    /// Presses the mixer for a time rounded to whole frames. The release counts as the last frame,
    /// so a hold of 10 frames makes 9 steps and then lets go.
    /// </summary>
    static void Hold(GameHarness game, float seconds)
    {
        var frames = (int)System.MathF.Round(seconds / GameHarness.FrameTime);
        game.PointerDown(game.ScreenPositionOf(game.Find("Canvas/mixer")));
        for (var i = 1; i < frames; i++)
        {
            // Raised before the step, so an end event fired during that step already sees the
            // frame included.
            MixEnd.Held += GameHarness.FrameTime;
            game.Step();
        }
        MixEnd.Held += GameHarness.FrameTime;
        game.PointerUp();
    }

    /// <summary>
    /// Each row adds up to 2.5 seconds, more than the 2 the mixing needs. The holds before the last
    /// reach at most 1.25, so in the split rows the end always falls in the last hold.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2.5f })]
    [InlineData(new[] { 1.25f, 1.25f })]
    [InlineData(new[] { 0.5f, 0.7f, 1.3f })]
    public void SplitHolds_FinishTheMixingExactlyLikeOneLongHold(float[] holds)
    {
        using var game = PizzaScenes.Start(Mixer);
        game.Step();
        MixEnd.Held = 0f;
        var bowl = game.Find("Canvas/bowl").GetComponent<Animator>()!;
        var end = game.Find("Canvas/bowl").GetComponent<MixEnd>()!;
        foreach (var hold in holds)
        {
            Hold(game, hold);
            // Released, nothing advances: the bowl keeps its frame.
            var at = bowl.playbackTime;
            game.Run(0.7f);
            Assert.Equal(at, bowl.playbackTime, 4);
        }
        Assert.Equal(1, end.Calls);
        // However the hold was split, the event must come after two seconds of holding, to one
        // decimal.
        Assert.Equal(MixSeconds, end.HeldAtEnd, 1);
        Assert.False(game.Find("Canvas/flourInBowl").activeSelf);
        Assert.True(game.Find("Canvas/bar").activeSelf);
    }

    [Fact]
    public void ThePressRunsTheAnimations_AndTheReleasePausesThemAndStopsTheMotor()
    {
        using var game = PizzaScenes.Start(Mixer);
        game.Step();
        var mixer = game.Find("Canvas/mixer");
        var blade = mixer.transform.GetChild(0).GetComponent<Animator>()!;
        var bowl = game.Find("Canvas/bowl").GetComponent<Animator>()!;
        // The fixture leaves the bowl's Animator enabled, so a speed of 0 before any press shows
        // that the handle has paused it.
        Assert.Equal(0f, bowl.speed);
        Assert.Equal(0f, blade.speed);
        game.PointerDown(game.ScreenPositionOf(mixer));
        game.Step(10);
        Assert.True(blade.enabled);
        Assert.Equal(1f, blade.speed);
        Assert.Equal(1f, bowl.speed);
        Assert.True(mixer.transform.GetChild(1).gameObject.activeSelf);
        Assert.True(mixer.GetComponent<AudioSource>()!.isPlaying);
        game.PointerUp();
        Assert.Equal(0f, bowl.speed);
        Assert.Equal(0f, blade.speed);
        Assert.Equal(0f, game.Find("Canvas/bar").GetComponent<Animator>()!.speed);
        Assert.False(mixer.transform.GetChild(1).gameObject.activeSelf);
        Assert.False(mixer.GetComponent<AudioSource>()!.isPlaying);
        // The release pauses the bar but leaves it visible, unlike the held object.
        Assert.True(game.Find("Canvas/bar").activeSelf);
    }

    [Fact]
    public void EveryPress_RestartsTheDoooowwwwwTweensFromTheirStart_AndNoOthers()
    {
        using var game = PizzaScenes.Start(Mixer);
        game.Step();
        var mixer = game.Find("Canvas/mixer");
        var press = mixer.GetComponents<TweenAnimation>()[0];
        var other = mixer.GetComponents<TweenAnimation>()[1];
        game.Tap(mixer);
        game.Run(0.4f);
        var elapsed = press.CurrentTween.Elapsed;
        // Makes sure the first run is well under way; otherwise the small value after the second
        // tap would prove nothing.
        Assert.True(elapsed > 0.2f);
        game.Tap(mixer);
        // Back at the start: the delay runs again before the tween moves.
        Assert.True(press.CurrentTween.Elapsed < 0.05f);
        Assert.True(mixer.transform.localScale.x < 1.05f);
        Assert.False(other.CurrentTween.IsActive());
        Assert.Equal(0f, mixer.transform.localEulerAngles.z);
    }

    [Fact]
    public void ADisabledHandle_TakesNoPress()
    {
        using var game = PizzaScenes.Start(Mixer);
        game.Step();
        // Only the component is switched off; the picture stays, so the pointer still has
        // something to press.
        game.Find("Canvas/mixer").GetComponent<ClampHandler>()!.enabled = false;
        game.Hold("Canvas/mixer", 0.5f);
        Assert.False(game.Find("Canvas/bar").activeSelf);
        Assert.Equal(0f, game.Find("Canvas/bowl").GetComponent<Animator>()!.playbackTime);
    }

    /// <summary>
    /// The scale is part of the registered name, so each scale has a scene of its own.
    /// </summary>
    static string Clamped(float scale) => Fixtures.Register("pizza-hold-clamp-" + scale, () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        canvas.scaleFactor = scale;
        var pin = SceneKit.Picture(canvas.transform, "pin", "art/card", Vector2.zero, new Vector2(120f, 120f));
        pin.raycastTarget = true;
        var h = pin.gameObject.AddComponent<ClampHandler3>();
        h.canvas = canvas;
        (h.minX, h.maxX, h.minY, h.maxY) = (-100f, 100f, -50f, 50f);
    });

    /// <summary>
    /// Finger movement is in screen units and the pin's position in canvas units, so each move is
    /// divided by the scale. At scale 2, a move of 60 gives 30; the next 540 would give 300 and is
    /// held at 100; coming back 20 gives 90.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void TheClampedDrag_FollowsTheFingerOnTheCanvas_AndStaysOnAnEdge(float scale)
    {
        using var game = PizzaScenes.Start(Clamped(scale));
        game.Step();
        var pin = (RectTransform)game.Find("Canvas/pin").transform;
        var start = game.ScreenPositionOf(pin.gameObject);
        game.PointerDown(start);
        game.PointerMove(start + new Vector2(60f, 0f));
        Assert.Equal(60f / scale, pin.anchoredPosition.x, 2);
        // Far past the right edge: the pin stays on it, however far the finger goes.
        game.PointerMove(start + new Vector2(600f, 0f));
        Assert.Equal(100f, pin.anchoredPosition.x, 2);
        // Each move adds only its own movement, so coming back moves the pin back at once.
        game.PointerMove(start + new Vector2(580f, 0f));
        Assert.Equal(100f - 20f / scale, pin.anchoredPosition.x, 2);
        // Even at scale 2 this is 450 canvas units downward, far beyond the lower limit of -50.
        game.PointerMove(start + new Vector2(580f, -900f));
        Assert.Equal(-50f, pin.anchoredPosition.y, 2);
        game.PointerUp();
    }
}
