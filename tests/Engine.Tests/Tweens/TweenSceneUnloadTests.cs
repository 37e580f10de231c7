/*
 * Checks which tweens outlive a scene load when a script that persists and one that belongs to the
 * scene both start them. Start builds a scene with one Scheduler of each sort and an empty scene
 * to load next; a test schedules work, loads that scene and runs past the due time. Calls without
 * a target have to be traced to their owner through the delegate, so Schedule makes the same
 * delayed entry in several delegate shapes. Each Scheduler's Calls list then shows whether its
 * work ran.
 */
using System;
using System.Collections.Generic;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>What a scene load does to running tweens: those a persistent script owns go on, the scene's die silently.</summary>
public class TweenSceneUnloadTests
{
    /// <summary>Schedules calls without a target; kept across loads when <see cref="persistent"/>.</summary>
    public class Scheduler : Script
    {
        /// <summary>
        /// Awake reads this flag, so it must be set before Awake runs; Start sets it right after
        /// AddComponent returns.
        /// </summary>
        public bool persistent;
        public readonly List<string> Calls = new();

        protected override void Awake()
        {
            if (persistent) DontDestroyOnLoad(gameObject);
        }

        public void Schedule(string how)
        {
            // Copied to a local so that the lambdas below capture both this string and the script,
            // through Calls.
            var label = how;
            switch (how)
            {
                case "lambda": Tweens.DelayedCall(0.5f, () => Calls.Add(label)); break;
                // Here the delegate's own target is the script; in the lambda cases the script is
                // held by a closure object.
                case "method": Tweens.DelayedCall(0.5f, Lambda); break;
                case "sequence": Tweens.Sequence().AppendInterval(0.5f).AppendCallback(() => Calls.Add(label)); break;
                // The setter runs on every update, so only the final value of 1 may add an entry.
                case "value": Tweens.Value(0, 1, 0.5f, v => { if (v >= 1) Calls.Add(label); }); break;
                default: Tweens.DelayedCall(0.5f, Nested(label)); break;
            }
        }

        void Lambda() => Calls.Add("method");

        // A closure inside a closure: the owner is two captures away.
        Action Nested(string label)
        {
            // The added mark gives the entry its own text, which is why the "nested" row expects
            // "nested!".
            var tag = label + "!";
            return () => { Action inner = () => Calls.Add(tag); inner(); };
        }
    }

    static (GameHarness game, Scheduler keeper, Scheduler local, string next) Start()
    {
        // A fresh id per call keeps the scene names of different tests apart.
        var id = Guid.NewGuid().ToString("N");
        var next = Scenes.Make("unload-b-" + id, () => { });
        var game = GameHarness.Start(Scenes.Make("unload-a-" + id, () =>
        {
            new GameObject("keeper").AddComponent<Scheduler>().persistent = true;
            new GameObject("local").AddComponent<Scheduler>();
        }));
        // One step before the lookups, so the first scene is up when Find runs.
        game.Step();
        return (game, game.Find("keeper").GetComponent<Scheduler>()!, game.Find("local").GetComponent<Scheduler>()!, next);
    }

    [Theory]
    [InlineData("lambda", "lambda")]
    [InlineData("method", "method")]
    [InlineData("sequence", "sequence")]
    [InlineData("value", "value")]
    [InlineData("nested", "nested!")]
    public void APersistentScriptsCallsWithoutATarget_OutliveTheSceneThatMadeThem(string how, string expected)
    {
        var (game, keeper, _, next) = Start();
        // A variable from a tuple deconstruction cannot be declared with using, so a second local
        // takes care of disposal.
        using var _g = game;
        keeper.Schedule(how);
        SceneManager.LoadScene(next);
        game.Step();
        Assert.Equal(next, game.ActiveScene);
        game.Run(0.6f);
        // The array comparison also demands exactly one entry, so a call that ran twice would
        // fail.
        Assert.Equal(new[] { expected }, keeper.Calls);
    }

    [Theory]
    [InlineData("lambda")]
    [InlineData("method")]
    [InlineData("sequence")]
    [InlineData("value")]
    [InlineData("nested")]
    public void ASceneScriptsCallsWithoutATarget_DieSilentlyWithItsScene(string how)
    {
        var (game, _, local, next) = Start();
        using var _g = game;
        local.Schedule(how);
        SceneManager.LoadScene(next);
        game.Run(1f);
        Assert.Empty(local.Calls);
        // Besides not firing, the tween must be gone from the active count, and the log may hold
        // nothing above Info.
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.DoesNotContain(game.Log, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void APersistentScriptsTweenOfASceneObject_DiesWithThatObject_ItsOwnObjectsGoesOn()
    {
        var (game, keeper, local, next) = Start();
        using var _g = game;
        var calls = new List<string>();
        // Both callbacks capture only the local list, so the moved object alone decides which
        // tween lives on.
        local.transform.MoveXTo(5, 1f).OnComplete(() => calls.Add("scene object"));
        keeper.transform.MoveXTo(5, 1f).OnComplete(() => calls.Add("own object"));
        SceneManager.LoadScene(next);
        game.Run(1.2f);
        Assert.Equal(new[] { "own object" }, calls);
        Assert.Equal(5f, keeper.transform.position.x, 3);
    }

    [Fact]
    public void ACallCapturingAPersistentScript_SurvivesEveryLaterLoadToo()
    {
        var (game, keeper, _, next) = Start();
        using var _g = game;
        Tweens.DelayedCall(3f, () => keeper.Calls.Add("late"));
        SceneManager.LoadScene(next);
        game.Run(1f);
        SceneManager.LoadScene(next);
        // 1 s and 2.5 s together pass the 3 s delay, with one load before each stretch.
        game.Run(2.5f);
        Assert.Equal(new[] { "late" }, keeper.Calls);
    }
}
