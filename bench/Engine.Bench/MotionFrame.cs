/*
 * Times ticks of a scene where 200 animators share one looping clip and 1,000 plain objects carry
 * endless tweens. The scene builder only makes the objects. The tweens are started after boot and
 * one tick, by walking the active scene's roots, and FrameMeter then runs the frames.
 */
using KitchenPlay.Engine;

namespace KitchenPlay.Bench;

/// <summary>5,000 running tweens and 200 animators with events.</summary>
static class MotionFrame
{
    sealed class EventSink : Script
    {
        public int Count;
        public void Beat() => Count++;
    }

    public static void Run()
    {
        var clip = new AnimationClip("wobble", 1f) { loop = true }
            .Rotate("", (0f, 0f), (0.5f, 10f), (1f, 0f))
            .Scale("", (0f, 1f), (0.5f, 1.1f), (1f, 1f))
            .Event(0.5f, nameof(EventSink.Beat));
        SceneCatalog.Register("bench-motion", () =>
        {
            for (var i = 0; i < 200; i++)
            {
                var go = new GameObject("anim" + i);
                go.AddComponent<EventSink>();
                go.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(clip);
            }
            for (var i = 0; i < 1000; i++) new GameObject("tweened" + i);
        });
        Runtime.ResetAll(1, System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kp-bench"));
        Runtime.Boot("bench-motion");
        Runtime.Tick(1f / 60);
        // Counts tweened objects only, so the animator roots skipped below do not shift the
        // durations.
        var i2 = 0;
        foreach (var go in SceneManager.GetActiveScene().GetRootGameObjects())
        {
            if (!go.name.StartsWith("tweened")) continue;
            var t = go.transform;
            // The move lasts 1.0 to 1.6 seconds in a cycle of seven, so neighbours turn round at
            // different frames: the ninth object has i2 = 8, 8 % 7 = 1, giving 1.1.
            t.LocalMoveTo(new Vector3(5, 3, 0), 1f + i2 % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo);
            t.ScaleTo(1.5f, 0.7f).SetLoops(-1, LoopType.Restart);
            t.LocalRotateZTo(90f, 1.3f).SetLoops(-1, LoopType.Yoyo);
            t.LocalMoveXTo(2f, 0.9f).SetLoops(-1, LoopType.Incremental);
            t.ScaleXTo(0.5f, 1.1f).SetLoops(-1, LoopType.Yoyo);
            i2++;
        }
        FrameMeter.Measure($"motion: {Tweens.ActiveCount} tweens + 200 animators");
    }
}
