/*
 * Measures two states in one run: a scene full of endless tweens, and what remains of them after a
 * second, empty scene is loaded. The builder adds the component-driven tweens, while the path
 * tweens and the callback sequence are started from code after the first tick. Keeper lives
 * through the load, and both the paths and the sequence call its Played method.
 */
using KitchenPlay.Engine;

namespace KitchenPlay.Bench;

/// <summary>
/// The scene tween kinds at once: 200 objects each with a looping shake and punch scene tween, a key-value tween
/// component, a closed smooth path with snapping and an on-play callback, and a persistent script's endless
/// delayed-call chain carried across a scene load.
/// </summary>
static class TweenFrame
{
    sealed class Keeper : Script
    {
        public int Plays;
        /// <summary>
        /// Without this the scene load would destroy the keeper, whose callback the sequence still
        /// calls in the second measurement.
        /// </summary>
        protected override void Awake() => DontDestroyOnLoad(gameObject);
        public void Played() => Plays++;
    }

    static void Endless(GameObject go, TweenAnimationKind kind, Vector3 strength, float duration)
    {
        var a = go.AddComponent<TweenAnimation>();
        a.kind = kind;
        a.endValue = strength;
        a.duration = duration;
        a.loops = -1;
    }

    public static void Run()
    {
        SceneCatalog.Register("bench-tweens", () =>
        {
            new GameObject("keeper").AddComponent<Keeper>();
            for (var i = 0; i < 200; i++)
            {
                var go = new GameObject("machine" + i);
                Endless(go, TweenAnimationKind.ShakeRotation, new Vector3(0, 0, 10), 0.8f);
                Endless(go, TweenAnimationKind.PunchScale, new Vector3(0.2f, 0.2f, 0), 0.6f);
                var pulse = go.AddComponent<KeyTweenAnimation>();
                pulse.kind = KeyTweenKind.MoveBy;
                pulse.args = KeyTween.Hash("y", 0.3f, "time", 0.7f, "looptype", "pingPong");
            }
        });
        // An empty scene, so that the second measurement shows only what outlives the load.
        SceneCatalog.Register("bench-tweens-next", () => { });
        Runtime.ResetAll(1, System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kp-bench"));
        Runtime.Boot("bench-tweens");
        Runtime.Tick(1f / 60);
        // Fetched after the boot and a tick, because the object exists only once the scene has
        // been built.
        var keeper = EngineObject.FindObjectOfType<Keeper>()!;
        var star = new[] { new Vector3(200, 0, 0), new Vector3(200, 200, 0), new Vector3(0, 200, 0) };
        foreach (var go in SceneManager.GetActiveScene().GetRootGameObjects())
        {
            if (!go.name.StartsWith("machine")) continue;
            go.transform.PathTo(star, 1f, PathType.Smooth, closed: true).SetEase(Ease.Linear).SetLoops(-1).SetSnapping().OnPlay(keeper.Played);
        }
        // Waits half a second, calls Played and starts over, so about two calls a second for as
        // long as it lives.
        Tweens.Sequence().AppendInterval(0.5f).AppendCallback(keeper.Played).SetLoops(-1);
        FrameMeter.Measure($"tweens: {Tweens.ActiveCount} tweens + 200 key-value components");
        SceneManager.LoadScene("bench-tweens-next");
        // The label reads ActiveCount before Measure begins its own warm-up, so these ticks come
        // first to let the load take effect.
        for (var i = 0; i < 3; i++) Runtime.Tick(1f / 60);
        FrameMeter.Measure($"tweens after a scene load: {Tweens.ActiveCount} kept by the persistent script");
    }
}
