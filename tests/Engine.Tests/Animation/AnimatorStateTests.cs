/*
 * Checks how an Animator moves between states, advances time and reacts to being disabled,
 * deactivated, copied or destroyed. A test builds a controller or clip, hands it to
 * AnimatorFixture, advances the game by frames or seconds, and then reads the state info, the
 * actor's z angle or the event log. The expected values rest on 60 frames per second, so Step(30)
 * is half a second. Changes such as Play or SetTrigger are made between steps and are mostly
 * checked after the following one.
 */
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class AnimatorStateTests
{
    /// <summary>
    /// Turns from 0 to 90 degrees over its length, so the angle shows the clip position directly:
    /// 45 degrees means halfway.
    /// </summary>
    static AnimationClip Turn(string name = "turn", float length = 1f) =>
        new AnimationClip(name, length).Rotate("", (0f, 0f), (length, 90f));

    static float Z(GameObject go) => go.transform.localEulerAngles.z;

    /// <summary>
    /// 30 frames of the 1 s clip give 45 degrees. The disabled second must not count, so 15 more
    /// frames reach 0.75 of the clip, which is 67.5 degrees.
    /// </summary>
    [Fact]
    public void DisablingPausesWithThePoseKept_EnablingResumes()
    {
        using var f = new AnimatorFixture(Turn());
        f.Game.Step(30);
        Assert.Equal(45f, Z(f.Actor), 1);
        f.Animator.enabled = false;
        f.Actor.transform.localEulerAngles = new Vector3(0, 0, 10f); // the pose is no longer written
        f.Game.Run(1f);
        Assert.Equal(10f, Z(f.Actor), 3);
        Assert.Equal(0.5f, f.State.normalizedTime, 2);
        f.Animator.enabled = true;
        f.Game.Step(15);
        Assert.Equal(67.5f, Z(f.Actor), 1);
    }

    /// <summary>
    /// State, time and parameter are all moved off their defaults first, so a reset that misses one
    /// of them shows up. Exactly one frame has played after reactivation, hence 1/60.
    /// </summary>
    [Fact]
    public void Reactivation_RestartsTheDefaultStateWithDefaultParameters()
    {
        var ctrl = new AnimatorController()
            .State("idle", Turn("idle"), isDefault: true)
            .State("other", Turn("other"))
            .Bool("open");
        using var f = new AnimatorFixture(ctrl);
        f.Animator.Play("other");
        f.Animator.SetBool("open", true);
        f.Game.Step(20);
        f.Actor.SetActive(false);
        f.Game.Step(5);
        f.Actor.SetActive(true);
        f.Game.Step();
        Assert.True(f.State.IsName("idle"));
        Assert.Equal(1f / 60f, f.State.normalizedTime, 3);
        Assert.False(f.Animator.GetBool("open"));
    }

    [Fact]
    public void KeepStateOnDisable_ReactivationResumes()
    {
        var ctrl = new AnimatorController().State("idle", Turn("idle"), isDefault: true).State("other", Turn("other"));
        using var f = new AnimatorFixture(ctrl);
        f.Animator.keepAnimatorStateOnDisable = true;
        f.Animator.Play("other");
        f.Game.Step(30);
        // Switched off and on with no frame between, so the resumed state stands at 30 + 1 frames.
        f.Actor.SetActive(false);
        f.Actor.SetActive(true);
        f.Game.Step();
        Assert.True(f.State.IsName("other"));
        Assert.Equal(31f / 60f, f.State.normalizedTime, 3);
    }

    /// <summary>
    /// The event lies at 0.25 s. If the disabled second counted as play time, the Animator would
    /// resume past the event or fire it at the wrong moment; a single call within 0.3 s shows that
    /// it started from zero.
    /// </summary>
    [Fact]
    public void AnimatorDisabledBeforeItsFirstFrame_PlaysFromTheStartWhenEnabled()
    {
        using var f = new AnimatorFixture(new AnimationClip("c", 1f).Event(0.25f, "Hit"));
        f.Animator.enabled = false;
        f.Game.Run(1f);
        f.Animator.enabled = true;
        f.Game.Run(0.3f);
        Assert.Equal(1, f.Log.CountOf("Hit"));
    }

    [Fact]
    public void Trigger_MovesToItsState_AndIsUsedUp()
    {
        var ctrl = new AnimatorController()
            .State("idle", Turn("idle"), isDefault: true)
            .State("mix", Turn("mix", 0.5f))
            .Transition("idle", "mix", AnimatorCondition.Trigger("Mix"))
            .Transition("mix", "idle");
        using var f = new AnimatorFixture(ctrl);
        f.Game.Step(10);
        Assert.True(f.State.IsName("idle"));
        f.Animator.SetTrigger("Mix");
        f.Game.Step();
        Assert.True(f.State.IsName("mix"));
        Assert.True(f.State.IsName("Base Layer.mix"));
        Assert.False(f.Animator.GetBool("Mix"));
        f.Game.Run(0.5f);
        Assert.True(f.State.IsName("idle"));
        f.Game.Run(1f);
        Assert.True(f.State.IsName("idle")); // the trigger was used up: no second trip
    }

    [Theory]
    [InlineData("bool", 1f, true)]
    [InlineData("bool", 0f, false)]
    [InlineData("notbool", 0f, true)]
    [InlineData("int==3", 3f, true)]
    [InlineData("int==3", 2f, false)]
    [InlineData("int!=3", 2f, true)]
    [InlineData("float>0.5", 0.6f, true)]
    [InlineData("float>0.5", 0.5f, false)]
    [InlineData("float<0.5", 0.4f, true)]
    public void ParameterConditions(string condition, float value, bool moves)
    {
        // The "bool" and "int==3" cases declare no parameter below and still expect a move, so
        // using a parameter in a transition's condition must be enough to make it known.
        var c = condition switch
        {
            "bool" => AnimatorCondition.True("p"),
            "notbool" => AnimatorCondition.False("p"),
            "int==3" => AnimatorCondition.Equal("p", 3),
            "int!=3" => AnimatorCondition.NotEqual("p", 3),
            "float>0.5" => AnimatorCondition.Greater("p", 0.5f),
            _ => AnimatorCondition.Less("p", 0.5f),
        };
        var ctrl = new AnimatorController().State("a", Turn("a"), isDefault: true).State("b", Turn("b")).Transition("a", "b", c);
        // Conditions that would already hold for a false or zero parameter get a starting value
        // that fails them; otherwise the actor would leave "a" before the value under test is set.
        if (condition == "notbool") ctrl.Bool("p", true);
        if (condition.StartsWith("float")) ctrl.Float("p", condition == "float<0.5" ? 1f : 0f);
        if (condition == "int!=3") ctrl.Int("p", 3);
        using var f = new AnimatorFixture(ctrl);
        f.Game.Step(2);
        Assert.True(f.State.IsName("a"));
        // The setter has to match the parameter's type, which the condition itself reports.
        switch (c.parameterType)
        {
            case AnimatorControllerParameterType.Bool: f.Animator.SetBool("p", value != 0f); break;
            case AnimatorControllerParameterType.Int: f.Animator.SetInteger("p", (int)value); break;
            default: f.Animator.SetFloat("p", value); break;
        }
        f.Game.Step();
        Assert.Equal(moves, f.State.IsName("b"));
    }

    /// <summary>
    /// Frame 30 reaches the end of "first" at 0.5 s: event A fires, the transition is taken, and
    /// "second" is already sampled at its start, 180 degrees. Its event at time 0 comes only with
    /// the next frame, when "second" first advances.
    /// </summary>
    [Fact]
    public void ExitTime_ChainsNonLoopingStates_AndSamplesTheNextFromItsStart()
    {
        var first = new AnimationClip("first", 0.5f).Rotate("", (0f, 0f), (0.5f, 90f)).Event(0.5f, "A");
        var second = new AnimationClip("second", 1f).Rotate("", (0f, 180f), (1f, 270f)).Event(0f, "B");
        var ctrl = new AnimatorController().State("first", first, isDefault: true).State("second", second).Transition("first", "second");
        using var f = new AnimatorFixture(ctrl);
        f.Game.Step(30);
        Assert.True(f.State.IsName("second"));
        Assert.Equal(180f, Z(f.Actor), 2);
        Assert.Equal(new[] { "A" }, f.Log.Calls);
        f.Game.Step();
        Assert.Equal(new[] { "A", "B" }, f.Log.Calls);
    }

    /// <summary>
    /// The pose stops at the last key, but the state's time runs on: 2 s of a 1 s clip bring
    /// normalizedTime close to 2. The limit of 1.9 leaves room for frame rounding.
    /// </summary>
    [Fact]
    public void NonLoopingState_HoldsItsLastFrame_AndNormalizedTimeGrowsPastOne()
    {
        using var f = new AnimatorFixture(Turn());
        f.Game.Run(2f);
        Assert.Equal(90f, Z(f.Actor), 3);
        Assert.True(f.State.normalizedTime > 1.9f);
        Assert.False(f.State.loop);
        Assert.Equal(1f, f.State.length);
    }

    /// <summary>
    /// At half speed 60 frames cover 0.5 of the clip. Restarted at 0.25, the next 30 frames add
    /// another 0.25, which ends at 0.5 and 45 degrees again.
    /// </summary>
    [Fact]
    public void Play_RestartsAtTheGivenTime_AndPerStateSpeedApplies()
    {
        var ctrl = new AnimatorController().State("slow", Turn("slow"), isDefault: true, speed: 0.5f);
        using var f = new AnimatorFixture(ctrl);
        f.Game.Step(60);
        Assert.Equal(0.5f, f.State.normalizedTime, 2);
        f.Animator.Play("Base Layer.slow", 0, 0.25f);
        f.Game.Step(30);
        Assert.Equal(0.5f, f.State.normalizedTime, 2);
        Assert.Equal(45f, Z(f.Actor), 1);
    }

    [Theory]
    // state asked for, start time (null: none given) → normalized time one frame later
    [InlineData("idle", null, 31f / 60f)]
    [InlineData("idle", 0f, 1f / 60f)]
    [InlineData("idle", 0.25f, 0.25f + 1f / 60f)]
    [InlineData("other", null, 1f / 60f)]
    [InlineData("other", 0.5f, 0.5f + 1f / 60f)]
    public void Play_WithoutAStartTime_KeepsAPlayingStateGoing_AnExplicitTimeRestartsIt(string stateName, float? start, float expected)
    {
        var ctrl = new AnimatorController().State("idle", Turn("idle"), isDefault: true).State("other", Turn("other"));
        using var f = new AnimatorFixture(ctrl);
        f.Game.Step(30);
        // An explicit 0 differs from no start time: for the playing "idle" it restarts the clip
        // and gives 1/60, while leaving the time out continues to 31/60.
        if (start is { } t) f.Animator.Play(stateName, -1, t);
        else f.Animator.Play(stateName);
        f.Game.Step();
        Assert.True(f.State.IsName(stateName));
        Assert.Equal(expected, f.State.normalizedTime, 3);
    }

    /// <summary>
    /// The Play calls come at frames 20 and 40, on either side of the event at frame 30. A restart
    /// at either one would log "Started" a second time.
    /// </summary>
    [Fact]
    public void Play_WithoutAStartTime_FiresNoEventTwice()
    {
        var clip = new AnimationClip("c", 1f).Event(0f, "Started").Event(0.5f, "Hit");
        using var f = new AnimatorFixture(clip);
        f.Game.Step(20);
        f.Animator.Play("c");
        f.Game.Step(20);
        f.Animator.Play("c");
        f.Game.Step(20);
        Assert.Equal(new[] { "Started", "Hit" }, f.Log.Calls);
    }

    /// <summary>
    /// The missing trigger is set twice but may be reported only once, so code that sets it
    /// repeatedly does not flood the log.
    /// </summary>
    [Fact]
    public void UnknownStateOrParameter_WarnsAndChangesNothing()
    {
        using var f = new AnimatorFixture(Turn());
        f.Game.Step(10);
        f.Animator.Play("nope");
        f.Animator.SetTrigger("ghost");
        f.Animator.SetTrigger("ghost");
        f.Game.Step();
        Assert.True(f.State.IsName("turn"));
        Assert.Equal(1, f.Game.LogCount("Parameter 'ghost' does not exist."));
        Assert.Contains(f.Game.Log, l => l.Level == LogLevel.Warning && l.Text.Contains("'nope'"));
    }

    [Fact]
    public void RemovingTheAnimator_LeavesTheObjectAlone()
    {
        using var f = new AnimatorFixture(Turn());
        f.Game.Step(30);
        EngineObject.Destroy(f.Animator);
        // Gives the destruction a frame to take effect before the angle is reset; from then on
        // nothing may write the pose.
        f.Game.Step();
        f.Actor.transform.localEulerAngles = Vector3.zero;
        f.Game.Run(0.5f);
        Assert.Equal(0f, Z(f.Actor));
        Assert.Null(f.Actor.GetComponent<Animator>());
    }

    /// <summary>
    /// The copy takes neither the current state nor the parameter values of its source. After 15
    /// more frames it stands at 15/60 of "idle", while the source has gone on to 45/60 of "other".
    /// </summary>
    [Fact]
    public void InstantiatedCopy_PlaysOnItsOwnFromTheDefaultStart()
    {
        var ctrl = new AnimatorController().State("idle", Turn("idle"), isDefault: true).State("other", Turn("other")).Bool("b");
        using var f = new AnimatorFixture(ctrl);
        f.Animator.Play("other");
        f.Animator.SetBool("b", true);
        f.Game.Step(30);
        var copy = EngineObject.Instantiate(f.Actor);
        var anim = copy.GetComponent<Animator>()!;
        f.Game.Step(15);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("idle"));
        Assert.Equal(0.25f, anim.GetCurrentAnimatorStateInfo(0).normalizedTime, 2);
        Assert.False(anim.GetBool("b"));
        Assert.True(f.State.IsName("other"));
        Assert.Equal(0.75f, f.State.normalizedTime, 2);
        Assert.True(f.Animator.GetBool("b"));
    }
}
