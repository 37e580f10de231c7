/*
 * Checks the engine's per-frame pass over scripts while a script changes the hierarchy in the
 * middle of it. Counter tallies its Update and LateUpdate calls and carries a one-shot action that
 * fires inside one of them. The theory steps once to settle the scene, arms one Counter, snapshots
 * the tallies by name, steps again and expects each tally to have grown by exactly one. The second
 * test switches other scripts off and on during the pass and compares absolute counts instead.
 */
using System;
using System.Collections.Generic;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>Update and LateUpdate reach each live script once a frame, whatever the scripts do to the hierarchy meanwhile.</summary>
public class UpdatePassTests
{
    public class Counter : Script
    {
        public int Updates, LateUpdates;
        /// <summary>Runs once, in the first Update or LateUpdate (as <see cref="InLate"/> says).</summary>
        public Action<Counter>? Move;
        public bool InLate;

        protected override void Update()
        {
            Updates++;
            if (!InLate) RunMove();
        }

        protected override void LateUpdate()
        {
            LateUpdates++;
            if (InLate) RunMove();
        }

        void RunMove()
        {
            // The field is emptied before the action runs, so the action cannot fire again in a
            // later frame, even if it throws.
            var m = Move;
            Move = null;
            m?.Invoke(this);
        }
    }

    public static TheoryData<string, bool> Moves()
    {
        // Five moves, each fired once from Update and once from LateUpdate, make ten cases.
        var data = new TheoryData<string, bool>();
        foreach (var move in new[] { "under a later sibling", "to the last place", "an earlier sibling to the end", "a child out to the roots", "a later one first" })
        {
            data.Add(move, false);
            data.Add(move, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void AScriptThatReordersTheHierarchy_NeitherSkipsNorRepeatsAnyone(string move, bool inLateUpdate)
    {
        using var game = GameHarness.Start(Scenes.Make("update-pass-" + Guid.NewGuid().ToString("N"), () =>
        {
            var a = new GameObject("a");
            new GameObject("b");
            var c = new GameObject("c");
            new GameObject("d").transform.SetParent(c.transform, false);
            foreach (var n in new[] { "a", "b", "c", "c/d" }) GameObject.Find(n)!.AddComponent<Counter>();
        }));
        // This frame runs before the action is armed, so the comparison below covers one settled
        // frame plus the move.
        game.Step();
        var mover = move == "a child out to the roots" ? game.Find("c/d") : move == "a later one first" ? game.Find("c") : game.Find("b");
        var counter = mover.GetComponent<Counter>()!;
        counter.InLate = inLateUpdate;
        counter.Move = c => Apply(move, c, game);
        var before = Counts(game);

        game.Step();

        var after = Counts(game);
        foreach (var (name, (u, l)) in after)
        {
            Assert.True(u == before[name].u + 1, $"{name}: {u - before[name].u} Updates in the frame ({move})");
            Assert.True(l == before[name].l + 1, $"{name}: {l - before[name].l} LateUpdates in the frame ({move})");
        }
    }

    static void Apply(string move, Counter mover, GameHarness game)
    {
        switch (move)
        {
            case "under a later sibling": mover.transform.SetParent(game.Find("c").transform); break;
            case "to the last place": mover.transform.SetAsLastSibling(); break;
            case "an earlier sibling to the end": game.Find("a").transform.SetAsLastSibling(); break;
            case "a child out to the roots": mover.transform.SetParent(null); break;
            default: mover.transform.SetAsFirstSibling(); break;
        }
    }

    static Dictionary<string, (int u, int l)> Counts(GameHarness game)
    {
        var counts = new Dictionary<string, (int, int)>();
        // Keyed by the object's own name, not its path: once 'd' has moved to the roots, 'c/d' no
        // longer leads to it, but its key is still 'd'.
        foreach (var c in EngineObject.FindObjectsOfType<Counter>()) counts[c.name] = (c.Updates, c.LateUpdates);
        // A script missing from the result would simply not be looped over by the caller, so its
        // absence has to fail here.
        Assert.Equal(4, counts.Count);
        return counts;
    }

    [Fact]
    public void AScriptDeactivatedOrDisabledEarlierInThePass_IsNotCalled_OneEnabledLaterIs()
    {
        using var game = GameHarness.Start(Scenes.Make("update-pass-off", () =>
        {
            new GameObject("a").AddComponent<Counter>();
            new GameObject("b").AddComponent<Counter>();
            new GameObject("c").AddComponent<Counter>();
        }));
        game.Step();
        var a = game.Find("a").GetComponent<Counter>()!;
        var b = game.Find("b").GetComponent<Counter>()!;
        var c = game.Find("c").GetComponent<Counter>()!;
        c.enabled = false;
        // Runs in a's Update, before b and c have had their turns in the same pass.
        a.Move = _ => { b.gameObject.SetActive(false); c.enabled = true; };

        game.Step();

        // b keeps the counts of the first frame; c, enabled before its turn came, gains one of
        // each.
        Assert.Equal((1, 1), (b.Updates, b.LateUpdates));
        Assert.Equal((2, 2), (c.Updates, c.LateUpdates));
    }
}
