using System.IO;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Tests;

/// <summary>
/// Runs the window at a size that is not 16:9 on a scene with one green square in the top-left corner of the
/// reference screen and a probe that takes a picture of the screen.
/// </summary>
public sealed class CaptureRun : WindowRun
{
    public const string SceneName = "desktop-capture";
    public const int WindowWidth = 1000;
    public const int WindowHeight = 700;
    public static readonly Color Green = new(0.1f, 0.7f, 0.2f, 1f);

    public CaptureRun()
        : base("capture")
    {
    }

    protected override Screenshot Run()
    {
        SceneCatalog.Register(SceneName, static () =>
        {
            var canvas = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>();
            var go = new GameObject("corner", typeof(RectTransform));
            go.transform.SetParent(canvas.transform, false);
            var rt = (RectTransform)go.transform;
            rt.sizeDelta = new Vector2(200, 200);
            rt.anchoredPosition = new Vector2(-860, 440);
            go.AddComponent<Image>().color = Green;
            new GameObject("probe").AddComponent<CaptureProbe>();
        });
        var png = Path.Combine(Folder, "capture.png");
        ExitCode = GameHost.Run(Settings(SceneName, 5, png, seed: 3) with
        {
            ArtRoot = null,
            WindowWidth = WindowWidth,
            WindowHeight = WindowHeight,
        });
        return new Screenshot(png);
    }
}
