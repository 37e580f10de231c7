/*
 * Times ticks of a crowded 2D collision scene made of ten panels of still shapes, a row of bodies
 * above one floor, and rows of moving triggers. The builder passed to SceneCatalog sets everything
 * up when Boot runs it, and FrameMeter does the stepping. Counter scripts on some of the objects
 * add to one shared total, printed last as a sign that contacts were reported.
 */
using KitchenPlay.Engine;

namespace KitchenPlay.Bench;

/// <summary>500 shapes under a scaled canvas: 400 at rest (boxes, circles, triangles, some triggers), 50 dynamic bodies resting on floors, 50 kinematic triggers swept back and forth.</summary>
static class PhysicsFrame
{
    sealed class Sweeper : Script
    {
        public float Phase;
        protected override void Update()
        {
            var p = transform.localPosition;
            // Swings x between -300 and 300 in canvas units, one full swing taking about 3.14
            // seconds, and keeps y so that each sweeper stays in its row.
            transform.localPosition = new Vector3(Mathf.Sin(Time.time * 2f + Phase) * 300f, p.y, 0);
        }
    }

    sealed class Counter : Script
    {
        /// <summary>
        /// Static, so the callbacks of all Counter instances add to one total; it is not reset
        /// before the measured frames.
        /// </summary>
        public static int Calls;
        protected override void OnTriggerEnter2D(Collider2D other) => Calls++;
        protected override void OnTriggerStay2D(Collider2D other) => Calls++;
        protected override void OnTriggerExit2D(Collider2D other) => Calls++;
        protected override void OnCollisionStay2D(Collision2D c) => Calls++;
    }

    public static void Run()
    {
        SceneCatalog.Register("bench-physics", () =>
        {
            var canvas = new GameObject("canvas", typeof(RectTransform));
            // Positions and sizes below are in canvas units, a hundredth of a world unit: a box of
            // 30 by 20 is 0.3 by 0.2 in the world.
            canvas.transform.localScale = new Vector3(0.01f, 0.01f, 1);
            for (var g = 0; g < 10; g++)
            {
                var panel = new GameObject("panel" + g, typeof(RectTransform));
                panel.transform.SetParent(canvas.transform, false);
                panel.transform.localPosition = new Vector3(-900 + g * 200, 0, 0);
                for (var i = 0; i < 40; i++)
                {
                    var go = new GameObject("s" + i, typeof(RectTransform));
                    go.transform.SetParent(panel.transform, false);
                    // Four columns 40 apart and ten rows 100 apart: i = 39 is column 3, row 9, at
                    // (60, 400).
                    go.transform.localPosition = new Vector3((i % 4) * 40 - 60, -500 + (i / 4) * 100, 0);
                    go.transform.localEulerAngles = new Vector3(0, 0, i * 7);
                    Collider2D c = (i % 3) switch
                    {
                        0 => go.AddComponent<BoxCollider2D>(),
                        1 => go.AddComponent<CircleCollider2D>(),
                        _ => go.AddComponent<PolygonCollider2D>(),
                    };
                    if (c is BoxCollider2D b) b.size = new Vector2(30, 20);
                    if (c is CircleCollider2D r) r.radius = 12;
                    if (c is PolygonCollider2D p) p.SetPath(0, new[] { new Vector2(-15, -10), new Vector2(15, -10), new Vector2(0, 15) });
                    // Every fifth shape is a trigger, which makes 8 in a panel and 80 in all,
                    // spread over the three collider kinds.
                    c.isTrigger = i % 5 == 0;
                    if (i == 0) go.AddComponent<Counter>();
                }
            }
            for (var k = 0; k < 50; k++)
            {
                var go = new GameObject("body" + k, typeof(RectTransform));
                go.transform.SetParent(canvas.transform, false);
                // The bodies start just above the floor: their undersides are at 510 and its top
                // is at 490, a drop of 20 units. At 38 apart and 20 wide they do not touch each
                // other, and the last one, at 912, is still over the floor, which ends at 1000.
                go.transform.localPosition = new Vector3(-950 + k * 38, 520, 0);
                go.AddComponent<BoxCollider2D>().size = new Vector2(20, 20);
                go.AddComponent<Rigidbody2D>();
                go.AddComponent<Counter>();
            }
            var floor = new GameObject("floor", typeof(RectTransform));
            floor.transform.SetParent(canvas.transform, false);
            floor.transform.localPosition = new Vector3(0, 480, 0);
            floor.AddComponent<BoxCollider2D>().size = new Vector2(2000, 20);
            for (var k = 0; k < 50; k++)
            {
                var go = new GameObject("sweeper" + k, typeof(RectTransform));
                go.transform.SetParent(canvas.transform, false);
                go.transform.localPosition = new Vector3(0, -500 + k * 20, 0);
                var box = go.AddComponent<BoxCollider2D>();
                box.size = new Vector2(25, 25);
                box.isTrigger = true;
                go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
                // Starting angles 0.37 radians apart keep the sweepers out of step, so they do not
                // all cross the same panel in the same frame.
                go.AddComponent<Sweeper>().Phase = k * 0.37f;
                go.AddComponent<Counter>();
            }
        });
        Runtime.ResetAll(1, System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kp-bench"));
        Runtime.Boot("bench-physics");
        // 600 frames at 1/60 are ten seconds of game time, twice the default warm-up, so the
        // bodies have landed before timing starts.
        FrameMeter.Measure("physics: 500 shapes, 50 resting bodies, 50 swept triggers", warmup: 600);
        System.Console.WriteLine($"  contact calls so far: {Counter.Calls}");
    }
}
