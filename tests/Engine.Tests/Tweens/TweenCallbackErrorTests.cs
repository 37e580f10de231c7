/*
 * Makes tweens whose callbacks or getters throw, then checks the single error logged and that
 * other tweens reach their ends. Kitchen builds a stage with an Oven whose tray is the box; Oven's
 * methods start the failing tweens, and ErrorLine fetches the log entry.
 */
using System;
using System.Linq;
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>A tween callback that throws is logged naming the tween, and no other tween stops for it.</summary>
public class TweenCallbackErrorTests
{
    public class Oven : Script
    {
        public Transform? tray;

        /// <summary>
        /// The lambda reads name and so belongs to this oven, which lets the log name both the
        /// object and Bake, the method the lambda is written in.
        /// </summary>
        public void Bake() =>
            tray!.MoveXTo(4, 0.5f).SetId("Fade").OnComplete(() => throw new InvalidOperationException("burnt at " + name));

        /// <summary>
        /// Passes Peek as a method, so the log names Peek and not Watch.
        /// </summary>
        public void Watch() =>
            tray!.ScaleTo(2f, 0.5f).OnUpdate(Peek);

        void Peek() => throw new InvalidOperationException("hot");
    }

    static (TweenStage s, Oven oven) Kitchen()
    {
        var s = new TweenStage(() => new GameObject("oven").AddComponent<Oven>().tray = GameObject.Find("box")!.transform);
        // Must be set before a tween runs, as these tests cause exceptions on purpose.
        s.Game.AllowExceptions = true;
        return (s, s.Game.Find("oven").GetComponent<Oven>()!);
    }

    /// <summary>
    /// Single throws unless there is exactly one error, so each use also checks that the failure
    /// was logged once.
    /// </summary>
    static string ErrorLine(TweenStage s) => s.Game.Log.Single(l => l.Level == LogLevel.Error).Text;

    [Fact]
    public void TheLogLine_NamesTargetIdAndTheScriptThatMadeTheCallback()
    {
        var (s, oven) = Kitchen();
        using var _ = s;
        oven.Bake();
        s.Seconds(0.6f);
        // Just the first line is compared, since a stack trace may follow; TrimEnd drops a
        // carriage return left by the split.
        Assert.Equal("Exception in tween OnComplete (target 'box', id 'Fade', from Oven.Bake on 'oven'): System.InvalidOperationException: burnt at oven", ErrorLine(s).Split('\n')[0].TrimEnd());
    }

    [Fact]
    public void OtherTweens_AndLaterFrames_GoOn()
    {
        var (s, oven) = Kitchen();
        using var _ = s;
        s.Img.FillTo(0, 1f).SetEase(Ease.Linear);
        oven.Watch();
        s.Seconds(0.6f);
        // The scale still reaches 2 although its own update callback threw.
        Assert.Equal(2f, s.Box.localScale.x, 3);
        Assert.Contains("tween OnUpdate (target 'box', from Oven.Peek on 'oven')", ErrorLine(s));
        s.Seconds(0.5f);
        Assert.Equal(0f, s.Img.fillAmount, 3);
    }

    [Fact]
    public void AGetterThatThrows_EndsOnlyItsTween_NamingIt()
    {
        var (s, _) = Kitchen();
        using var __ = s;
        var got = 0f;
        Tweens.To(() => throw new InvalidOperationException("no value"), v => got = v, 1f, 0.5f).SetId("gauge");
        s.Box.MoveXTo(1, 0.5f);
        s.Seconds(0.6f);
        Assert.Equal(1f, s.Box.position.x, 3);
        // The setter was not called, because the step failed while reading the start value.
        Assert.Equal(0f, got);
        Assert.Contains("tween step (no target, id 'gauge')", ErrorLine(s));
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
