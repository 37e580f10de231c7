/*
 * Records which phase of a frame calls into scripts, then compares one frame's record with the
 * full expected order. Actor, Starter, Doomed and Arrival each write to the shared static Journal
 * through Note. The test first runs a few frames to settle, then gives every phase something to
 * do, clears the journal and steps exactly once.
 */
using System.Collections;
using System.Collections.Generic;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>One frame calls the scripts in one fixed order, whatever else is going on.</summary>
public class FrameOrderTests
{
    static readonly List<string> Journal = new();

    static void Note(string what)
    {
        // Consecutive repeats collapse, so a phase may call several hooks, such as trigger enter
        // and stay, yet count once. A phase that comes back after another one is still added again
        // and fails the test.
        if (Journal.Count == 0 || Journal[^1] != what) Journal.Add(what);
    }

    public class Actor : Script
    {
        public Tween Running;

        protected override void Start()
        {
            StartCoroutine(EveryFrame());
            StartCoroutine(AtEndOfEveryFrame());
            // The 1000 s duration keeps the tween running, and so reporting, throughout the test.
            Running = transform.LocalMoveTo(new Vector3(0, 0, 1), 1000f).OnUpdate(() => Note("tween"));
        }

        protected override void OnMouseDown() => Note("input");
        protected override void OnTriggerEnter2D(Collider2D other) => Note("physics");
        protected override void OnTriggerStay2D(Collider2D other) => Note("physics");
        protected override void Update() => Note("Update");
        protected override void LateUpdate() => Note("LateUpdate");
        public void Delayed() => Note("invoke");
        public void Keyframe() => Note("animation");

        IEnumerator EveryFrame()
        {
            while (true)
            {
                Note("routine");
                yield return null;
            }
        }

        IEnumerator AtEndOfEveryFrame()
        {
            var wait = new WaitForEndOfFrame();
            while (true)
            {
                // Yielding before noting means that the note is written only on resuming at the
                // end of a frame.
                yield return wait;
                Note("end of frame");
            }
        }
    }

    public class Starter : Script
    {
        protected override void Start() => Note("Start");
    }

    public class Doomed : Script
    {
        protected override void OnDestroy() => Note("destroy");
    }

    public class Arrival : Script
    {
        protected override void Awake() => Note("scene switch");
    }

    [Fact]
    public void AFrame_RunsInputPhysicsUpdateRoutinesInvokesTweensAnimationsLateUpdateEndOfFrameThenDestroysAndTheSwitch()
    {
        var next = Scenes.Make("frame-order-next", () => new GameObject("arrival").AddComponent<Arrival>());
        using var game = GameHarness.Start(Scenes.Make("frame-order", () =>
        {
            var actor = new GameObject("actor");
            actor.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
            actor.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            actor.AddComponent<Actor>();
            actor.AddComponent<Animator>().runtimeAnimatorController =
                AnimatorController.Single(new AnimationClip("still", 10f).Event(0f, nameof(Actor.Keyframe)));
            var zone = new GameObject("zone");
            // The zone's centre lies inside the actor's 2 by 2 box, so the two overlap from the
            // start.
            zone.transform.position = new Vector3(0.5f, 0, 0);
            var box = zone.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            new GameObject("doomed").AddComponent<Doomed>();
            var starter = new GameObject("starter").AddComponent<Starter>();
            // Start is held back until the script is enabled, which lets the test place it in the
            // measured frame.
            starter.enabled = false;
        }));
        game.Step(3);
        var actor = game.Find("actor");

        Input.SetPointerButton(game.ScreenPositionOf(actor), true);
        game.Find("starter").GetComponent<Starter>()!.enabled = true;
        actor.GetComponent<Actor>()!.Invoke(nameof(Actor.Delayed), 0f);
        // The clip's only event is at time 0 and has already passed, so the clip is rewound to
        // fire it again.
        actor.GetComponent<Animator>()!.Play("still", -1, 0f);
        EngineObject.Destroy(game.Find("doomed"));
        SceneManager.LoadScene(next);
        // Cleared last, so that notes from the settling frames are dropped. The destroy and the
        // scene load requested above must still be pending here.
        Journal.Clear();
        game.Step();

        Assert.Equal(new[]
        {
            "Start", "input", "physics", "Update", "routine", "invoke", "tween", "animation", "LateUpdate", "end of frame",
            "destroy", "scene switch",
        }, Journal);
    }
}
