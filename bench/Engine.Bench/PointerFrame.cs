/*
 * Measures a tick with many pointer targets in the scene and the pointer left alone, then again
 * with an immediate-mode GUI script added. The scene holds a grid of UI images under a canvas and
 * a grid of box shapes outside it, all wired to one Receiver by method name. Both measurements run
 * on the same booted scene, so the gap between the two printed results is the cost of the Widgets
 * script.
 */
using KitchenPlay.Engine;

namespace KitchenPlay.Bench;

/// <summary>400 pointer triggers (200 on UI items, 200 on 2D shapes) and drop targets; then an OnGUI script on top.</summary>
static class PointerFrame
{
    sealed class Receiver : Script
    {
        public int Count;
        public void Hit() => Count++;
    }

    sealed class Widgets : Script
    {
        public int Clicks;

        protected override void OnGUI()
        {
            GUI.Label(new Rect(10, 10, 300, 30), "Score");
            if (GUI.Button(new Rect(10, 50, 120, 50), "Click Me!")) Clicks++;
            GUI.BeginGroup(new Rect(10, 120, 250, 211));
            // The button fills the group's lower right corner exactly: 180 + 70 = 250 and 140 + 71
            // = 211.
            GUI.Button(new Rect(180, 140, 70, 71), "next");
            GUI.EndGroup();
        }
    }

    public static void Run()
    {
        SceneCatalog.Register("bench-pointer", () =>
        {
            var receiver = new GameObject("receiver").AddComponent<Receiver>();
            var canvas = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>().transform;
            for (var i = 0; i < 200; i++)
            {
                // Twenty columns and ten rows, 90 apart, using integer division for the row: i =
                // 25 is column 5, row 1, at (-450, -360).
                var item = new GameObject("item" + i, typeof(RectTransform));
                item.transform.SetParent(canvas, false);
                ((RectTransform)item.transform).anchoredPosition = new Vector2(i % 20 * 90 - 900, i / 20 * 90 - 450);
                item.AddComponent<Image>();
                var trigger = item.AddComponent<PointerTrigger>();
                trigger.On(PointerTriggerKind.PointerDown).AddPersistent(receiver, nameof(Receiver.Hit));
                trigger.On(PointerTriggerKind.Drop).AddPersistent(receiver, nameof(Receiver.Hit));
            }
            for (var i = 0; i < 200; i++)
            {
                var shape = new GameObject("shape" + i);
                shape.transform.position = new Vector3(i % 20 - 10, i / 20 - 5, 0);
                shape.AddComponent<BoxCollider2D>();
                shape.AddComponent<PointerTrigger>().On(PointerTriggerKind.PointerClick).AddPersistent(receiver, nameof(Receiver.Hit));
            }
        });
        Runtime.ResetAll(1, System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kp-bench"));
        Runtime.Boot("bench-pointer");
        Runtime.Tick(1f / 60);
        FrameMeter.Measure("pointer: 400 triggers on UI items and shapes, pointer still");
        // Added only after the first measurement, since its cost must not be part of the baseline.
        new GameObject("widgets").AddComponent<Widgets>();
        FrameMeter.Measure("pointer: the same with an OnGUI label, two buttons and a group");
        var list = new DrawList();
        // Built once outside Measure, so the figures above cover ticks alone and leave out the
        // draw list.
        list.Build();
        System.Console.WriteLine($"pointer: {list.GuiCommands.Length} GUI draws a frame");
    }
}
