/*
 * Pins down the fixed-step loop: how many steps a frame runs, in what order scripts and contacts
 * are called, what the clock reads inside a step, and how long frames are capped. StepCounter
 * records counts, a shared static journal and clock readings; StartCounting empties that journal
 * before booting a run. Tests usually run one game.Step first so that scripts have started, then
 * call Runtime.Tick with their own frame length, since the frame rate is what they vary.
 */
using System;
using System.Collections.Generic;
using KitchenPlay.Engine.Testing;
using Xunit;
using static KitchenPlay.Engine.Tests.PhysicsFixture;

namespace KitchenPlay.Engine.Tests;

public class FixedStepTests
{
    /// <summary>Counts fixed updates and stays, writes them into a journal, and notes the clock each one sees.</summary>
    public class StepCounter : Script
    {
        public static readonly List<string> Journal = new();
        public string Label = "";
        public int Fixed, TriggerStays, CollisionStays;
        public Action? OnFixed;
        public readonly List<string> Clock = new();

        string Me => Label.Length > 0 ? Label : gameObject.name;

        protected override void Start() => Journal.Add(Me + ".Start");

        protected override void FixedUpdate()
        {
            Fixed++;
            Journal.Add(Me + ".Fixed");
            // Written as delta@time=fixedTime with four decimals in the invariant culture, so the
            // text compares equal on machines with other decimal signs.
            Clock.Add(FormattableString.Invariant($"{Time.deltaTime:0.####}@{Time.time:0.####}={Time.fixedTime:0.####}"));
            // Called after the step is journalled, so whatever the hook changes shows up behind
            // this entry.
            OnFixed?.Invoke();
        }

        protected override void Update() => Journal.Add(Me + ".Update");

        protected override void OnTriggerStay2D(Collider2D other)
        {
            TriggerStays++;
            Journal.Add(Me + ".Stay");
        }

        protected override void OnCollisionStay2D(Collision2D c) => CollisionStays++;
    }

    static GameHarness StartCounting()
    {
        StepCounter.Journal.Clear();
        return PhysicsFixture.Start();
    }

    [Theory]
    [InlineData(30, 1f, 1 / 60f, 60)]
    [InlineData(60, 1f, 1 / 60f, 60)]
    [InlineData(144, 1f, 1 / 60f, 60)]
    [InlineData(60, 0.5f, 1 / 60f, 30)]
    [InlineData(144, 0.5f, 1 / 60f, 30)]
    [InlineData(60, 0f, 1 / 60f, 0)]
    [InlineData(144, 0f, 1 / 60f, 0)]
    [InlineData(30, 1f, 0.01f, 100)]
    [InlineData(144, 1f, 0.01f, 100)]
    public void OneSecond_RunsOneFixedUpdateAndOneStayPerPairPerStep(int fps, float scale, float step, int steps)
    {
        using var game = StartCounting();
        Time.fixedDeltaTime = step;
        // The zone covers both the crate and the jar, so each step should bring it two stays, one
        // for each pair.
        var zone = Box("zone", 0, 0, 2, 2, trigger: true).gameObject.AddComponent<StepCounter>();
        Box("crate", -0.5f, 0, 0.5f, 0.5f);
        Box("jar", 0.5f, 0, 0.5f, 0.5f);
        var floor = Box("floor", 10, 0, 4, 1).gameObject.AddComponent<StepCounter>();
        Body(Box("resting", 10, 0.999f));
        game.Step();
        Time.timeScale = scale;
        // Drops what the first frame added, so the totals cover just the second that follows.
        zone.Fixed = zone.TriggerStays = floor.CollisionStays = 0;

        // These frames add up to one second of real time, and the expected steps are scale / step:
        // 0.5 / (1/60) = 30, 1 / 0.01 = 100, and none at scale 0.
        for (var i = 0; i < fps; i++) Runtime.Tick(1f / fps);

        Assert.Equal(steps, zone.Fixed);
        Assert.Equal(2 * steps, zone.TriggerStays);
        Assert.Equal(steps, floor.CollisionStays);
    }

    [Theory]
    [InlineData(30, "Fixed Stay Fixed Stay Update | Fixed Stay Fixed Stay Update")]
    [InlineData(144, "Update | Update | Fixed Stay Update | Update | Fixed Stay Update")]
    public void EachStep_RunsFixedUpdateThenItsContacts_BeforeTheFrameUpdate(int fps, string expected)
    {
        using var game = StartCounting();
        Box("zone", 0, 0, trigger: true).gameObject.AddComponent<StepCounter>().Label = "z";
        Box("crate", 0, 0);
        game.Step();
        StepCounter.Journal.Clear();

        var frames = new List<string>();
        // The expected text also sets the number of frames. At 144 fps a frame is 6.9 ms and a
        // step 16.7 ms, so the third frame (20.8 ms) reaches the first step and the fifth (34.7
        // ms) the second.
        for (var i = 0; i < expected.Split('|').Length; i++)
        {
            Runtime.Tick(1f / fps);
            frames.Add(string.Join(" ", StepCounter.Journal).Replace("z.", ""));
            StepCounter.Journal.Clear();
        }
        Assert.Equal(expected, string.Join(" | ", frames));
    }

    [Fact]
    public void InsideAStep_TheClockReadsTheStep_AndOutsideItTheFrame()
    {
        using var game = StartCounting();
        var counter = new GameObject("c").AddComponent<StepCounter>();
        game.Step();
        counter.Clock.Clear();
        Time.fixedDeltaTime = 0.01f;
        Time.timeScale = 0.5f;
        Runtime.Tick(0.05f);

        // 0.025 s of game time after the first 1/60 s: two steps of 0.01, each at its own time.
        Assert.Equal(new[] { "0.01@0.0267=0.0267", "0.01@0.0367=0.0367" }, counter.Clock);
        // Back outside the steps, delta is the whole scaled frame, 0.05 × 0.5, and time is 0.005 s
        // ahead of the last step, a remainder too short for another one.
        Assert.Equal(0.025f, Time.deltaTime, 5);
        Assert.Equal(0.0417f, Time.time, 4);
        Assert.Equal(0.0367f, Time.fixedTime, 4);
    }

    [Theory]
    [InlineData(2f, 1f, 1 / 60f, 6)]
    [InlineData(0.1f, 10f, 1 / 60f, 20)]
    [InlineData(0.5f, 1f, 0.01f, 10)]
    public void LongFrame_CatchesUpAtMostItsCap_AndLeavesNoBacklog(float frame, float scale, float step, int steps)
    {
        using var game = StartCounting();
        Time.fixedDeltaTime = step;
        var counter = new GameObject("c").AddComponent<StepCounter>();
        game.Step();
        Time.timeScale = scale;
        counter.Fixed = 0;

        // A 2 s frame yields 6 steps of 1/60, or 0.1 s of game time; at ten times the speed a 0.1
        // s frame stops at 20 steps, a third of a second.
        Runtime.Tick(frame);
        Assert.Equal(steps, counter.Fixed);
        // Less than one step may remain owing; the small negative bound absorbs float rounding.
        Assert.InRange(Time.time - Time.fixedTime, -1e-4f, step);

        Time.timeScale = 1f;
        counter.Fixed = 0;
        // A frame of exactly one step must run one step; time cut off by the cap is not paid back
        // later.
        Runtime.Tick(step);
        Assert.Equal(1, counter.Fixed);
    }

    [Fact]
    public void SpreadGrowingOnEveryStepOfTouch_AtStepsOf001_EndsOnTheFiftyFirstStep()
    {
        using var game = StartCounting();
        Time.fixedDeltaTime = 0.01f;
        var dough = Box("Dough", 0, 0, trigger: true);
        var spreader = dough.gameObject.AddComponent<Spreader>();
        game.Step();
        // Added after the first frame, so the touching starts within the timed run.
        var spoon = Box("SpoonMixer", 0, 0);
        var startedAt = Time.time;
        game.Run(1);

        // Fifty additions of 0.01 to 0.5 end just short of 1 in float arithmetic, so it takes a
        // 51st, which lands near 1.01. The run lasts a full second, so the count also shows that
        // the stays ended when the shape was switched off.
        Assert.Equal(51, spreader.Steps);
        Assert.InRange(spreader.Scale, 1f, 1.011f);
        Assert.False(dough.enabled);
        Assert.InRange(spreader.EndedAt - startedAt, 0.50f, 0.53f);
        Assert.True(spoon.enabled);
    }

    /// <summary>Grows a layer by 0.01 on every step of touch and switches its shape off once the layer is whole.</summary>
    public class Spreader : Script
    {
        public float Scale = 0.5f;
        public int Steps;
        public float EndedAt;

        protected override void OnTriggerStay2D(Collider2D other)
        {
            if (other.name != "SpoonMixer") return;
            Steps++;
            Scale += 0.01f;
            if (Scale < 1f) return;
            // Switching off its own collider ends the contact, and with it these calls.
            GetComponent<BoxCollider2D>()!.enabled = false;
            EndedAt = Time.time;
        }
    }

    [Fact]
    public void FixedUpdate_ReachesOnlyStartedScriptsThatAreActiveAndEnabled()
    {
        using var game = StartCounting();
        var a = new GameObject("a").AddComponent<StepCounter>();
        var late = new GameObject("late").AddComponent<StepCounter>();
        late.enabled = false;
        var c = new GameObject("c").AddComponent<StepCounter>();
        var hidden = new GameObject("hidden").AddComponent<StepCounter>();
        hidden.gameObject.SetActive(false);
        game.Step();
        StepCounter.Journal.Clear();

        // At 30 fps a frame has two steps: the first switches 'late' on and 'c' off.
        var first = true;
        // a comes before late and c, so the change takes effect within the very step that makes
        // it.
        a.OnFixed = () =>
        {
            if (!first) return;
            first = false;
            late.enabled = true;
            c.enabled = false;
        };
        Runtime.Tick(1 / 30f);
        Runtime.Tick(1 / 30f);

        // c is switched off before its turn and never appears. late is enabled in the first step,
        // yet gets no fixed update in that frame because its Start runs only ahead of Update; from
        // the next frame on it takes part in both steps.
        Assert.Equal(new[]
        {
            "a.Fixed", "a.Fixed", "late.Start", "a.Update", "late.Update",
            "a.Fixed", "late.Fixed", "a.Fixed", "late.Fixed", "a.Update", "late.Update",
        }, StepCounter.Journal);
        Assert.Equal(0, hidden.Fixed);
    }

    [Theory]
    [InlineData(0.01f, 0.01f)]
    [InlineData(0f, 1e-4f)]
    [InlineData(-1f, 1e-4f)]
    [InlineData(float.NaN, 1 / 60f)]
    [InlineData(5f, Time.MaxFixedCatchUp)]
    public void FixedDeltaTime_StaysUsable_AndEachRunStartsAtTheDefault(float set, float expected)
    {
        using (var game = StartCounting())
        {
            Assert.Equal(Time.DefaultFixedDeltaTime, Time.fixedDeltaTime);
            // Zero and negative values are raised to 1e-4, NaN falls back to the default, and too
            // large a step is cut to the catch-up limit.
            Time.fixedDeltaTime = set;
            Assert.Equal(expected, Time.fixedDeltaTime, 6);
            game.Step(2);
        }
        // The value set in the previous run must not leak into this one, although Time is static.
        using (StartCounting()) Assert.Equal(1 / 60f, Time.fixedDeltaTime);
    }
}
