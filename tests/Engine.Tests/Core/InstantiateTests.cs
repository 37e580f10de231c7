/*
 * Copies live objects with EngineObject.Instantiate and checks both sides: the copy has the right
 * values, and later changes to it leave the original alone. Bag covers collections in script
 * fields, Busy covers delayed calls, routines and tween handles, and the other tests cover scene
 * tweens, animators, particles and audio. Stage starts a game around a small scene for each test.
 * Expected times and positions rest on steps of 1/60 s.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>A copy made by Instantiate owns its state: it shares no collection, tween, routine or delayed call with the original.</summary>
public class InstantiateTests
{
    public class Bag : Script
    {
        public List<GameObject> Items = new();
        public List<int> Numbers = new();
        public Dictionary<string, GameObject> ByName = new();
        public Dictionary<GameObject, int> Scores = new();
        public HashSet<GameObject> Picked = new();
        /// <summary>
        /// A readonly field needs its own list in the copy just as the writable ones do.
        /// </summary>
        public readonly List<string> Notes = new();
        public List<List<GameObject>> Rows = new();
        public List<int> SameAsNumbers = new();
    }

    /// <summary>
    /// The GUID gives each scene a name of its own, so scenes from different tests cannot be
    /// confused.
    /// </summary>
    static GameHarness Stage(Action build) => GameHarness.Start(Scenes.Make("copy-" + Guid.NewGuid().ToString("N"), build));

    [Fact]
    public void CollectionsInScriptFields_AreCopied_WithObjectsOfTheTreeRemapped()
    {
        using var game = Stage(() =>
        {
            var t = new GameObject("template");
            var inner = new GameObject("inner");
            inner.transform.SetParent(t.transform);
            // Left outside the template's tree, so the copy must go on pointing at this same
            // object.
            var outside = new GameObject("outside");
            var bag = t.AddComponent<Bag>();
            bag.Items.AddRange(new[] { inner, outside });
            bag.Numbers.Add(1);
            // Two fields share one list; the copy must keep that sharing, but with a new list of
            // its own.
            bag.SameAsNumbers = bag.Numbers;
            bag.ByName["inner"] = inner;
            bag.Scores[inner] = 3;
            bag.Picked.Add(inner);
            bag.Notes.Add("first");
            bag.Rows.Add(new List<GameObject> { inner });
        });
        var original = game.Find("template").GetComponent<Bag>()!;
        var copy = EngineObject.Instantiate(original.gameObject).GetComponent<Bag>()!;
        var copyInner = copy.transform.GetChild(0).gameObject;
        var inner = game.Find("template/inner");

        Assert.Equal(new[] { copyInner, game.Find("outside") }, copy.Items);
        Assert.Same(copyInner, copy.ByName["inner"]);
        // The lookup succeeds only if the entry is stored under the copied child as key, not just
        // if the key looks replaced.
        Assert.Equal(3, copy.Scores[copyInner]);
        Assert.Contains(copyInner, copy.Picked);
        Assert.Same(copyInner, copy.Rows[0][0]);
        Assert.Same(copy.Numbers, copy.SameAsNumbers);

        // Every collection of the copy is changed here, including the nested row, so any one still
        // shared would show up in the original below.
        copy.Items.Clear();
        copy.Numbers.Add(2);
        copy.ByName.Clear();
        copy.Scores.Clear();
        copy.Picked.Clear();
        copy.Notes.Add("second");
        copy.Rows[0].Clear();

        Assert.Equal(2, original.Items.Count);
        Assert.Equal(new[] { 1 }, original.Numbers);
        Assert.Same(inner, original.ByName["inner"]);
        Assert.Equal(3, original.Scores[inner]);
        Assert.Contains(inner, original.Picked);
        Assert.Equal(new[] { "first" }, original.Notes);
        Assert.Same(inner, original.Rows[0][0]);
    }

    [Fact]
    public void ACopiedSceneTween_PlaysItsOwnTween_AndLeavesTheOriginalsAlone()
    {
        using var game = Stage(() =>
        {
            var a = new GameObject("mover").AddComponent<TweenAnimation>();
            a.kind = TweenAnimationKind.LocalMove;
            a.endValue = new Vector3(4, 0, 0);
            a.duration = 1f;
            a.ease = Ease.Linear;
        });
        var original = game.Find("mover");
        game.Run(0.5f);
        // Linear easing over 4 units in 1 s puts the original at 2 after half a second.
        Assert.Equal(2f, original.transform.localPosition.x, 2);

        var copy = EngineObject.Instantiate(original);
        game.Run(0.25f);

        Assert.Equal(3f, original.transform.localPosition.x, 2);
        // The copy starts at x = 2 with a full 1 s tween to 4, so a quarter second takes it to 2 +
        // 2 × 0.25 = 2.5. The original, at 0.75 s, is at 3.
        Assert.Equal(2.5f, copy.transform.localPosition.x, 2);
        Assert.NotEqual(original.GetComponent<TweenAnimation>()!.CurrentTween, copy.GetComponent<TweenAnimation>()!.CurrentTween);
    }

    public class Busy : Script
    {
        public Tween Spin;
        public int Pings, Ticks;

        protected override void Start()
        {
            Spin = transform.LocalRotateTo(new Vector3(0, 0, 90), 1f);
            Invoke(nameof(Ping), 0.5f);
            StartCoroutine(Tick());
        }

        public void Ping() => Pings++;

        IEnumerator Tick()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void ACopy_HasNoneOfTheOriginalsDelayedCallsRoutinesOrTweenHandles()
    {
        using var game = Stage(() => new GameObject("busy").AddComponent<Busy>());
        // One frame runs Start, so the original has its tween, delayed call and routine before it
        // is copied.
        game.Step();
        var original = game.Find("busy").GetComponent<Busy>()!;
        var copy = EngineObject.Instantiate(original);

        // The copy has not had its own Start yet, so an active handle here could only be the
        // original's; killing it must leave the original turning.
        Assert.False(copy.Spin.IsActive());
        copy.Spin.Kill();
        Assert.True(original.Spin.IsActive());

        // Now the copy's Start runs and makes its own tween, delayed call and routine. Stopping
        // those three must not reach the original's.
        game.Step();
        copy.Spin.Kill();
        copy.CancelInvoke();
        copy.StopAllCoroutines();
        var copyTicks = copy.Ticks;
        game.Run(0.6f);

        Assert.Equal(1, original.Pings);
        Assert.Equal(0, copy.Pings);
        // 0.6 s is about 36 frames, which leaves room above 30; it also passes the 0.5 s ping but
        // not the end of the 1 s tween.
        Assert.True(original.Ticks > 30);
        Assert.Equal(copyTicks, copy.Ticks);
        Assert.True(original.Spin.IsActive());
    }

    [Fact]
    public void EngineComponentsOfACopyMadeMidRun_StartFresh()
    {
        var clip = AudioClip.Create("hum", 5f);
        var turn = new AnimationClip("turn", 1f).Rotate("", (0f, 0f), (1f, 90f));
        using var game = Stage(() =>
        {
            var go = new GameObject("busy");
            go.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(turn);
            var ps = go.AddComponent<ParticleSystem>();
            ps.emissionRate = 60f;
            // Particles outlive the test, so the count only grows: 60 a second for 0.5 s gives
            // about 30, well above the 10 required.
            ps.startLifetime = 10f;
            var src = go.AddComponent<AudioSource>();
            // With automatic play off, a copy that is playing could only have taken over the
            // original's playback state.
            src.playOnAwake = false;
            src.clip = clip;
        });
        var original = game.Find("busy");
        original.GetComponent<AudioSource>()!.Play();
        game.Run(0.5f);
        var particles = original.GetComponent<ParticleSystem>()!.particleCount;
        Assert.True(particles > 10);

        var copy = EngineObject.Instantiate(original);

        Assert.Equal(0, copy.GetComponent<ParticleSystem>()!.particleCount);
        Assert.Equal(0f, copy.GetComponent<ParticleSystem>()!.time, 3);
        Assert.False(copy.GetComponent<AudioSource>()!.isPlaying);
        game.Step();
        Assert.Equal(1f / 60f, copy.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        // The clip lasts 1 s, so normalized time equals seconds: the original has run 30 + 1
        // frames, the copy just one.
        Assert.Equal(31f / 60f, original.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.True(original.GetComponent<ParticleSystem>()!.particleCount > particles);
        Assert.True(original.GetComponent<AudioSource>()!.isPlaying);
    }
}
