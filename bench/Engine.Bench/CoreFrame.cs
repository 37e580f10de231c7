/*
 * Measures a frame with many small scripts and many waits that do not come due: the scene is
 * registered, booted and ticked once, then the waits are added and FrameMeter does the timing.
 */
using System.Collections;
using KitchenPlay.Engine;

namespace KitchenPlay.Bench;

/// <summary>2,000 active objects with an Update script, 1,000 pending invokes and routines.</summary>
static class CoreFrame
{
    sealed class Spinner : Script
    {
        float angle;
        protected override void Update() => angle += Time.deltaTime;
    }

    sealed class Waiter : Script
    {
        /// <summary>
        /// A million seconds is about 60 million frames at 60 a second, so the routines stay
        /// pending for the whole measurement.
        /// </summary>
        static readonly WaitForSeconds Long = new(1e6f);
        public void Never() { }
        public IEnumerator Sleep() { yield return Long; }
    }

    public static void Run()
    {
        SceneCatalog.Register("bench-core", () =>
        {
            // 40 groups of 50 children make the 2,000 spinners.
            for (var i = 0; i < 40; i++)
            {
                var group = new GameObject("group" + i);
                for (var j = 0; j < 50; j++)
                {
                    var go = new GameObject("obj" + j);
                    go.transform.SetParent(group.transform, false);
                    go.AddComponent<Spinner>();
                }
            }
            new GameObject("waiters").AddComponent<Waiter>();
        });
        Runtime.ResetAll(1, System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kp-bench"));
        Runtime.Boot("bench-core");
        Runtime.Tick(1f / 60);
        var w = EngineObject.FindObjectOfType<Waiter>()!;
        // Each turn adds one invoke and one routine, 1,000 waits in all.
        for (var i = 0; i < 500; i++)
        {
            w.Invoke(nameof(Waiter.Never), 1e6f);
            w.StartCoroutine(w.Sleep());
        }
        FrameMeter.Measure("core: 2000 Update scripts + 1000 pending invokes/routines");
    }
}
