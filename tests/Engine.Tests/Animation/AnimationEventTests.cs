/*
 * Pins down when an Animator calls the events of its clip: on reaching their time, once per pass,
 * in time order, and not while time stands still. AnimatorFixture supplies a game, an animator on
 * an object named "actor" and a log of the calls received with their frames. Step advances by
 * frames of a sixtieth of a second and Run by seconds. Some tests set the log's OnCall, so the
 * handler restarts, switches, disables or destroys the animator while its events are being fired.
 */
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class AnimationEventTests
{
    [Fact]
    public void Event_FiresOnceAtItsTime_NotBefore_NotAgain()
    {
        using var f = new AnimatorFixture(new AnimationClip("c", 1f).Event(0.5f, "Hit"));
        // 29 frames reach 0.483 s, just short of the event; the 30th reaches 0.5.
        f.Game.Step(29);
        Assert.Empty(f.Log.Calls);
        f.Game.Step();
        Assert.Equal(new[] { "Hit" }, f.Log.Calls);
        Assert.Equal(30, f.Log.Frames[0]);
        f.Game.Run(3f);
        Assert.Equal(1, f.Log.CountOf("Hit"));
    }

    [Theory]
    [InlineData(WrapMode.Once, 0.5f, 1)]
    [InlineData(WrapMode.ClampForever, 0.5f, 1)]
    [InlineData(WrapMode.Loop, 0.5f, 3)]     // 0.5, 1.0, 1.5
    [InlineData(WrapMode.Loop, 0f, 4)]       // 0, 0.5, 1.0, 1.5
    [InlineData(WrapMode.Loop, 0.25f, 4)]    // 0.25, 0.75, 1.25, 1.75
    [InlineData(WrapMode.PingPong, 0.25f, 4)] // forth 0.25, back 0.75, forth 1.25, back 1.75
    [InlineData(WrapMode.PingPong, 0.1f, 3)] // 0.1, 0.9, 1.1; 1.9 is still ahead
    public void Event_FiresOncePerPass_ByWrapMode(WrapMode mode, float at, int expected)
    {
        using var f = new AnimatorFixture(new AnimationClip("c", 0.5f) { wrapMode = mode }.Event(at, "Hit"));
        f.Game.Step(113); // 1.88 s
        Assert.Equal(expected, f.Log.CountOf("Hit"));
    }

    [Fact]
    public void EventsCrossedInOneFrame_FireInTimeOrder_WithArguments()
    {
        var clip = new AnimationClip("c", 1f)
            .Event(0.3f, "Say", "x")
            .Event(0.1f, "Count", 7)
            .Event(0.2f, "Rate", 1.5f)
            .Event(0.2f, "A");
        using var f = new AnimatorFixture(clip);
        // With speed 0 this frame starts the state without moving its time, so the one Update
        // below crosses all four events at once.
        f.Animator.speed = 0f;
        f.Game.Step();
        f.Animator.speed = 1f;
        f.Animator.Update(0.5f);
        // Events sort by time, not by the order they were added. The two at 0.2 tie and keep the
        // order they were added in.
        Assert.Equal(new[] { "Count7", "Rate1.5", "A", "Say:x" }, f.Log.Calls);
    }

    [Fact]
    public void SpeedZero_HoldsTimeAndFiresNothing_ThenResumes()
    {
        using var f = new AnimatorFixture(new AnimationClip("c", 1f).Event(0.5f, "Hit"));
        f.Game.Step(15);
        f.Animator.speed = 0f;
        var held = f.State.normalizedTime;
        f.Game.Run(2f);
        Assert.Empty(f.Log.Calls);
        Assert.Equal(held, f.State.normalizedTime, 5);
        f.Animator.speed = 1f;
        // 15 frames before the pause and 14 after it make 29, still short of 0.5 s, so the paused
        // 2 s did not count. The next two frames pass the event.
        f.Game.Step(14);
        Assert.Empty(f.Log.Calls);
        f.Game.Step(2);
        Assert.Equal(1, f.Log.CountOf("Hit"));
    }

    [Fact]
    public void SpeedZeroFromTheStart_EventAtZeroWaitsUntilTimeMoves()
    {
        using var f = new AnimatorFixture(new AnimationClip("c", 1f).Event(0f, "Started"));
        f.Animator.speed = 0f;
        // Time stays at 0, the event's own time, yet standing on it is not enough: the first
        // moving frame fires it.
        f.Game.Step(10);
        Assert.Empty(f.Log.Calls);
        f.Animator.speed = 1f;
        f.Game.Step();
        Assert.Equal(new[] { "Started" }, f.Log.Calls);
    }

    [Fact]
    public void HandlerThatRestartsTheState_DoesNotDoubleFire()
    {
        var clip = new AnimationClip("c", 1f).Event(0f, "Started").Event(1f, "Hit");
        using var f = new AnimatorFixture(clip);
        f.Log.OnCall = (log, what) => { if (what == "Hit") log.GetComponent<Animator>()!.Play("c", -1, 0f); };
        f.Game.Step(150); // ends at 1.0, restarts, ends again at about 2.0
        // Hits come at the two ends. Started comes at the first start and after both restarts,
        // which makes three.
        Assert.Equal(2, f.Log.CountOf("Hit"));
        Assert.Equal(3, f.Log.CountOf("Started"));
        // The call logged after the first Hit is Started, exactly one frame later: the restart
        // does not fire it within the same frame.
        Assert.Equal(f.Log.Frames[f.Log.Calls.IndexOf("Hit")] + 1, f.Log.Frames[f.Log.Calls.IndexOf("Hit") + 1]);
    }

    [Fact]
    public void HandlerThatSwitchesState_StopsTheRestOfTheOldStatesEvents()
    {
        // A and B share a time, so B is still due when A's handler leaves the state. It is
        // dropped, while the new state's event at 0 does fire.
        var a = new AnimationClip("a", 1f).Event(0.5f, "A").Event(0.5f, "B");
        var b = new AnimationClip("b", 1f).Event(0f, "C");
        var ctrl = new AnimatorController().State("a", a, isDefault: true).State("b", b);
        using var f = new AnimatorFixture(ctrl);
        f.Log.OnCall = (log, what) => { if (what == "A") log.GetComponent<Animator>()!.Play("b"); };
        f.Game.Run(0.6f);
        Assert.Equal(new[] { "A", "C" }, f.Log.Calls);
        Assert.True(f.State.IsName("b"));
    }

    [Fact]
    public void HandlerThatDisablesOrDestroys_EndsThePassQuietly()
    {
        var clip = new AnimationClip("c", 1f).Event(0.5f, "A").Event(0.5f, "B");
        using var f = new AnimatorFixture(clip);
        f.Log.OnCall = (log, what) => { if (what == "A") log.GetComponent<Animator>()!.enabled = false; };
        f.Game.Run(1f);
        Assert.Equal(new[] { "A" }, f.Log.Calls);

        // The second half repeats the pass with a handler that destroys the object. The state is
        // rewound before the animator is enabled again, so A is due once more and B must again
        // stay silent.
        f.Log.OnCall = (log, _) => EngineObject.DestroyImmediate(log.gameObject);
        f.Animator.Play("c", -1, 0f);
        f.Animator.enabled = true;
        f.Game.Run(1f);
        Assert.Equal(new[] { "A", "A" }, f.Log.Calls);
        Assert.Null(f.Game.TryFind("actor"));
    }

    [Fact]
    public void EventWithoutReceiver_WarnsOnce()
    {
        using var f = new AnimatorFixture(new AnimationClip("c", 0.25f) { loop = true }.Event(0.1f, "Nobody"));
        // One second holds four passes of the 0.25 s loop, so the event comes due four times but
        // is reported once.
        f.Game.Run(1f);
        Assert.Equal(1, f.Game.LogCount("AnimationEvent 'Nobody' on animation 'c' has no receiver on 'actor'"));
    }

    [Fact]
    public void UnscaledMode_PlaysWhileTimeIsStopped()
    {
        using var scaled = new AnimatorFixture(new AnimationClip("c", 1f).Event(0.5f, "Hit"));
        Time.timeScale = 0f;
        scaled.Game.Run(1f);
        Assert.Empty(scaled.Log.Calls);
        // From here the clip follows real time, so the same one-second run reaches the event
        // although timeScale is still 0.
        scaled.Animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        scaled.Game.Run(1f);
        Assert.Equal(1, scaled.Log.CountOf("Hit"));
    }
}
