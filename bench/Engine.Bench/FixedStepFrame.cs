/*
 * Measures physics and FixedUpdate work at three frame rates. Run reboots the same scene for each
 * rate, clears the static counters, lets FrameMeter do the timing and prints how many calls came
 * in. Build lays out zones, spoons, pans with falling pieces, and the tickers.
 */
using KitchenPlay.Engine;

namespace KitchenPlay.Bench;

/// <summary>
/// The fixed step at 144, 60 and 30 frames a second: 100 trigger zones crossed by 50 kinematic spoons that
/// FixedUpdate moves, 10 pans built from three parts with 6 pieces resting in each, 100 more FixedUpdate scripts.
/// </summary>
static class FixedStepFrame
{
    sealed class Spoon : Script
    {
        public float Phase;
        Rigidbody2D body = null!;
        protected override void Start() => body = GetComponent<Rigidbody2D>()!;
        /// <summary>
        /// Relies on Start having stored the body. The spoon swings between x -9 and 9 about every
        /// 3.14 seconds and keeps its height; with Phase 0 it reaches 9 at about 0.79 seconds.
        /// </summary>
        protected override void FixedUpdate() =>
            body.MovePosition(new Vector2(Mathf.Sin(Time.time * 2f + Phase) * 9f, transform.position.y));
    }

    sealed class Ticker : Script
    {
        /// <summary>
        /// Shared by all the tickers, and like Zone.Calls it outlives a scene, so Run has to zero
        /// it for each rate.
        /// </summary>
        public static int Calls;
        protected override void FixedUpdate() => Calls++;
    }

    sealed class Zone : Script
    {
        public static int Calls;
        protected override void OnTriggerEnter2D(Collider2D other) => Calls++;
        protected override void OnTriggerStay2D(Collider2D other) => Calls++;
        protected override void OnTriggerExit2D(Collider2D other) => Calls++;
    }

    public static void Run()
    {
        SceneCatalog.Register("bench-fixedstep", Build);
        foreach (var fps in new[] { 144, 60, 30 })
        {
            Runtime.ResetAll(1, System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kp-bench"));
            Runtime.Boot("bench-fixedstep");
            Ticker.Calls = Zone.Calls = 0;
            FrameMeter.Measure($"fixed step at {fps} fps: 100 zones, 50 spoons, 10 pans of 6 pieces", warmup: 3000, frameTime: 1f / fps);
            System.Console.WriteLine($"  fixed updates: {Ticker.Calls}, trigger calls: {Zone.Calls}");
        }
    }

    static void Build()
    {
        for (var i = 0; i < 100; i++)
        {
            var go = new GameObject("zone" + i);
            // A grid of ten columns and ten rows: zone 37 stands at x 5, y -1.6.
            go.transform.position = new Vector3(-9 + (i % 10) * 2f, -4 + (i / 10) * 0.8f, 0);
            var box = go.AddComponent<BoxCollider2D>();
            box.size = new Vector2(1.2f, 0.5f);
            box.isTrigger = true;
            go.AddComponent<Zone>();
        }
        for (var k = 0; k < 50; k++)
        {
            var go = new GameObject("spoon" + k);
            // Uses the same ten heights as the zone rows, so each row is swept by five spoons,
            // kept apart by their phases.
            go.transform.position = new Vector3(0, -4 + (k % 10) * 0.8f, 0);
            go.AddComponent<CircleCollider2D>().radius = 0.2f;
            go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            go.AddComponent<Spoon>().Phase = k * 0.37f;
        }
        for (var p = 0; p < 10; p++)
        {
            var pan = new GameObject("pan" + p);
            pan.transform.position = new Vector3(-13.5f + p * 3f, 5, 0);
            pan.AddComponent<BoxCollider2D>().size = new Vector2(2, 0.4f);
            // The two polygons are slanted walls that lean outwards from the box, which forms the
            // floor. Both list their corners anticlockwise.
            pan.AddComponent<PolygonCollider2D>().SetPath(0, new[] { new Vector2(-1, -0.2f), new Vector2(-0.7f, -0.2f), new Vector2(-1.3f, 1), new Vector2(-1.6f, 1) });
            pan.AddComponent<PolygonCollider2D>().SetPath(0, new[] { new Vector2(1, -0.2f), new Vector2(1.6f, 1), new Vector2(1.3f, 1), new Vector2(0.7f, -0.2f) });
            for (var i = 0; i < 6; i++)
            {
                var piece = new GameObject("piece" + i);
                // Pieces start above the pan, spread from 0.75 left to 0.75 right of its centre
                // and each 0.4 higher than the last, so they fall in one after another.
                piece.transform.position = new Vector3(pan.transform.position.x - 0.75f + i * 0.3f, 6 + i * 0.4f, 0);
                piece.AddComponent<PolygonCollider2D>().SetPath(0, new[] { new Vector2(-0.1f, -0.07f), new Vector2(0.1f, -0.07f), new Vector2(0, 0.1f) });
                piece.AddComponent<Rigidbody2D>().gravityScale = 3;
            }
        }
        for (var i = 0; i < 100; i++) new GameObject("ticker" + i).AddComponent<Ticker>();
    }
}
