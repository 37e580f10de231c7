using System;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Engine.Tests;

/// <summary>A running game with a plain object "box" at the origin and a UI image "img" under a canvas.</summary>
sealed class TweenStage : IDisposable
{
    public readonly GameHarness Game;
    public readonly Transform Box;
    public readonly Image Img;
    public readonly Receiver Rx;

    public TweenStage(Action? build = null)
    {
        Game = GameHarness.Start(Scenes.Make("tweens-" + Guid.NewGuid().ToString("N"), () =>
        {
            var box = new GameObject("box");
            box.AddComponent<Receiver>();
            var canvas = new GameObject("canvas", typeof(RectTransform), typeof(Canvas));
            var img = new GameObject("img", typeof(RectTransform), typeof(Image), typeof(CanvasGroup));
            img.transform.SetParent(canvas.transform, false);
            build?.Invoke();
        }));
        Game.Step();
        Box = Game.Find("box").transform;
        Rx = Box.GetComponent<Receiver>()!;
        Img = Game.Find("canvas/img").GetComponent<Image>()!;
    }

    /// <summary>Runs whole frames of 1/60 s.</summary>
    public void Frames(int n) => Game.Step(n);

    public void Seconds(float s) => Game.Run(s);

    public void Dispose() => Game.Dispose();
}
