/*
 * Checks the engine's clock, delayed calls, coroutines and messages by name, mostly to the exact
 * frame. Start builds a scene with one Timed script, whose methods add labels and frame numbers to
 * Events. A test notes Time.frameCount, sets up waits or calls, advances the harness and compares
 * the entries. The harness runs 60 frames a second, so 0.5 seconds is 30 frames.
 */
using System.Collections;
using System.Collections.Generic;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class TimingTests
{
    public class Timed : Script
    {
        public readonly List<string> Events = new();
        public void Fire() => Events.Add($"Fire@{Time.frameCount}");
        public void Tick() => Events.Add("Tick");

        /// <summary>
        /// Adds its entry only when the wait is over, so the number after "@" is the frame in which
        /// the routine resumed.
        /// </summary>
        public IEnumerator Wait(YieldInstruction? what, string label)
        {
            yield return what;
            Events.Add(label + "@" + Time.frameCount);
        }

        public IEnumerator Outer()
        {
            Events.Add("outer-start");
            // Yields the bare enumerator, without StartCoroutine, so the engine has to run it as a
            // child.
            yield return Inner();
            Events.Add("outer-end@" + Time.frameCount);
        }

        IEnumerator Inner()
        {
            yield return new WaitForSeconds(0.5f);
            Events.Add("inner-end@" + Time.frameCount);
        }
    }

    /// <summary>
    /// Steps once, so the object has lived through a frame before a test takes its starting frame
    /// number. The caller must dispose the game it gets.
    /// </summary>
    static (GameHarness game, Timed t) Start(string name)
    {
        var game = GameHarness.Start(Scenes.Make(name, () => new GameObject("t").AddComponent<Timed>()));
        game.Step();
        return (game, game.Find("t").GetComponent<Timed>()!);
    }

    [Fact]
    public void FrameTimeIsClampedAndScaled()
    {
        var (game, _) = Start("time-clamp");
        using (game)
        {
            // Ticks the runtime directly to pass in a frame of half a second; the unscaled time is
            // capped too.
            Runtime.Tick(0.5f);
            Assert.Equal(Time.MaxFrameTime, Time.unscaledDeltaTime, 5);
            Time.timeScale = 0.5f;
            game.Step();
            Assert.Equal(GameHarness.FrameTime * 0.5f, Time.deltaTime, 5);
            Assert.Equal(GameHarness.FrameTime, Time.unscaledDeltaTime, 5);
        }
    }

    [Theory]
    [InlineData(1f, true, true)]
    [InlineData(0f, false, true)]
    public void ScaledAndRealtimeWaits_UnderTimeScale(float scale, bool scaledDone, bool realDone)
    {
        // The scale is part of the name, so each row registers a scene of its own.
        var (game, t) = Start("waits-" + scale);
        using (game)
        {
            Time.timeScale = scale;
            t.StartCoroutine(t.Wait(new WaitForSeconds(1f), "scaled"));
            t.StartCoroutine(t.Wait(new WaitForSecondsRealtime(1f), "real"));
            // Slightly more than the one-second wait, to leave a margin of three frames. At scale
            // 0 the scaled wait makes no progress, while the real one still ends.
            game.Run(1.05f);
            Assert.Equal(scaledDone, t.Events.Exists(e => e.StartsWith("scaled")));
            Assert.Equal(realDone, t.Events.Exists(e => e.StartsWith("real")));
        }
    }

    [Fact]
    public void Invoke_FiresAfterDelay_EvenWhenObjectDeactivated()
    {
        var (game, t) = Start("invoke");
        using (game)
        {
            var start = Time.frameCount;
            t.Invoke(nameof(Timed.Fire), 0.5f);
            // Deactivating the object leaves a delayed call pending, though it ends coroutines.
            t.gameObject.SetActive(false);
            // 0.49 seconds falls just short of frame 30; the next 0.05 seconds carry the clock
            // past it.
            game.Run(0.49f);
            Assert.Empty(t.Events);
            Assert.True(t.IsInvoking(nameof(Timed.Fire)));
            game.Run(0.05f);
            Assert.Equal($"Fire@{start + 30}", Assert.Single(t.Events));
            Assert.False(t.IsInvoking());
        }
    }

    [Fact]
    public void CancelInvoke_StopsOneNameOrAll()
    {
        var (game, t) = Start("cancel-invoke");
        using (game)
        {
            t.Invoke(nameof(Timed.Fire), 0.2f);
            t.InvokeRepeating(nameof(Timed.Tick), 0.1f, 0.1f);
            t.CancelInvoke(nameof(Timed.Fire));
            // Ticks fall due at 0.1, 0.2 and 0.3 seconds, which makes three. Fire, due at 0.2,
            // would show up among them had it not been cancelled.
            game.Run(0.35f);
            Assert.Equal(new[] { "Tick", "Tick", "Tick" }, t.Events);
            t.CancelInvoke();
            game.Run(0.5f);
            Assert.Equal(3, t.Events.Count);
        }
    }

    [Fact]
    public void Invoke_UnknownName_WarnsAndDoesNothing()
    {
        var (game, t) = Start("invoke-unknown");
        using (game)
        {
            // An unknown name must not throw; it ends in a warning, and nothing is left pending.
            t.Invoke("NoSuchMethod", 0.1f);
            game.Run(0.2f);
            Assert.Contains(game.Log, l => l.Level == LogLevel.Warning && l.Text.Contains("NoSuchMethod"));
            Assert.False(t.IsInvoking());
        }
    }

    [Fact]
    public void InvokeIsCancelledByDestroy()
    {
        var (game, t) = Start("invoke-destroy");
        using (game)
        {
            t.Invoke(nameof(Timed.Fire), 0.2f);
            EngineObject.Destroy(t.gameObject);
            // Runs well past the 0.2 seconds, so a call that outlived its object would show.
            game.Run(0.5f);
            Assert.Empty(t.Events);
        }
    }

    [Fact]
    public void RoutineWaits_ResumeAtTheRightFrame()
    {
        var (game, t) = Start("routine-waits");
        using (game)
        {
            var f = Time.frameCount;
            t.StartCoroutine(t.Wait(null, "null"));
            t.StartCoroutine(t.Wait(new WaitForSeconds(0.5f), "sec"));
            var flag = false;
            t.StartCoroutine(t.Wait(new WaitUntil(() => flag), "until"));
            // The condition is the opposite of the one above, so one change of flag releases both
            // routines.
            t.StartCoroutine(t.Wait(new WaitWhile(() => !flag), "while"));
            game.Step();
            Assert.Contains($"null@{f + 1}", t.Events);
            game.Step(4);
            // Five frames have passed, f + 1 to f + 5, so the change is first seen in frame f + 6.
            flag = true;
            game.Step();
            Assert.Contains($"until@{f + 6}", t.Events);
            Assert.Contains($"while@{f + 6}", t.Events);
            // Thirty more frames end at f + 36, past the f + 30 at which the half-second wait is
            // due.
            game.Run(0.5f);
            Assert.Contains($"sec@{f + 30}", t.Events);
        }
    }

    [Fact]
    public void NestedRoutine_ParentWaitsForChild()
    {
        var (game, t) = Start("routine-nested");
        using (game)
        {
            var f = Time.frameCount;
            t.StartCoroutine(t.Outer());
            // StartCoroutine runs the body up to its first yield at once, before a frame has
            // passed.
            Assert.Equal(new[] { "outer-start" }, t.Events);
            game.Run(0.6f);
            // The parent resumes in the very frame in which its child ends, with no extra frame
            // between them.
            Assert.Equal(new[] { "outer-start", $"inner-end@{f + 30}", $"outer-end@{f + 30}" }, t.Events);
        }
    }

    [Fact]
    public void EndOfFrameWait_ResumesSameFrameAfterLateUpdate()
    {
        var (game, t) = Start("routine-eof");
        using (game)
        {
            t.StartCoroutine(t.Wait(new WaitForEndOfFrame(), "eof"));
            Assert.Empty(t.Events);
            // One step covers a frame to its end, which is where this wait lets go.
            game.Step();
            Assert.Single(t.Events);
        }
    }

    [Fact]
    public void Routines_StopWhenObjectDeactivated_NotWhenScriptDisabled()
    {
        var (game, t) = Start("routine-stop");
        using (game)
        {
            t.StartCoroutine(t.Wait(new WaitForSeconds(0.2f), "a"));
            t.enabled = false;
            game.Run(0.3f);
            Assert.Single(t.Events);
            t.enabled = true;
            t.StartCoroutine(t.Wait(new WaitForSeconds(0.2f), "b"));
            t.gameObject.SetActive(false);
            game.Run(0.3f);
            // Still only the entry from "a": disabling the script let that routine finish, while
            // deactivating the object ended "b".
            Assert.Single(t.Events);
            // An inactive object cannot start a routine, and the call answers null.
            Assert.Null(t.StartCoroutine(t.Wait(null, "c")));
        }
    }

    [Fact]
    public void SendMessage_CallsByNameWithOptionalArgument()
    {
        // The journal is static and may hold entries from other tests.
        Probe.Journal.Clear();
        using var game = GameHarness.Start(Scenes.Make("send", () => new GameObject("p").AddComponent<Probe>().Label = "p"));
        var go = game.Find("p");
        go.SendMessage("Ping");
        go.SendMessage("PingWith", 7);
        // A name without a method gives a warning and does not throw.
        go.SendMessage("Missing");
        Assert.Contains("p.Ping", Probe.Journal);
        Assert.Contains("p.Ping7", Probe.Journal);
        Assert.Contains(game.Log, l => l.Level == LogLevel.Warning && l.Text.Contains("Missing"));
    }
}
