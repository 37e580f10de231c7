/*
 * Starts a harness scene with one animated actor and exposes the actor, its Animator and its event
 * log to the tests. The clip constructor wraps the clip in a single-state controller and passes on
 * to the other one. Disposing the fixture ends the game, so tests hold it in a using declaration.
 */
using System;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Engine.Tests;

/// <summary>A scene with one animated object "actor" carrying an <see cref="EventLog"/>.</summary>
sealed class AnimatorFixture : IDisposable
{
    public readonly GameHarness Game;
    public readonly GameObject Actor;
    public readonly Animator Animator;
    public readonly EventLog Log;

    public AnimatorFixture(AnimatorController controller, Action<GameObject>? build = null)
    {
        GameObject? actor = null;
        Game = GameHarness.Start(Scenes.Make("anim-" + Guid.NewGuid().ToString("N"), () =>
        {
            // The build callback runs before the Animator is added, so children and components it
            // creates are already there for the animation to find.
            actor = new GameObject("actor");
            build?.Invoke(actor);
            actor.AddComponent<EventLog>();
            actor.AddComponent<Animator>().runtimeAnimatorController = controller;
        }));
        Actor = actor!;
        Animator = Actor.GetComponent<Animator>()!;
        Log = Actor.GetComponent<EventLog>()!;
    }

    public AnimatorFixture(AnimationClip clip, Action<GameObject>? build = null) : this(AnimatorController.Single(clip), build) { }

    public AnimatorStateInfo State => Animator.GetCurrentAnimatorStateInfo(0);

    public void Dispose() => Game.Dispose();
}
