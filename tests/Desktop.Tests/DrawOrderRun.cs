using System.IO;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Tests;

/// <summary>
/// Runs the window on stacks of pictures that the renderer draws by different ways (plain pictures through its
/// vertex batch; clipped pictures, texts and sprites under a sprite mask through raylib), one over the other, so the
/// screen shows whether they kept their order: on the left plain, clipped, plain squares, each smaller than the one
/// below; in the middle a text under a plain square and a text over one; on the right world sprites with a masked
/// one between two plain ones.
/// </summary>
public sealed class DrawOrderRun : WindowRun
{
    public const string SceneName = "desktop-draw-order";
    public static readonly Color Red = new(0.9f, 0.1f, 0.1f, 1f);
    public static readonly Color Blue = new(0.1f, 0.2f, 0.9f, 1f);

    public DrawOrderRun()
        : base("draw-order")
    {
    }

    protected override Screenshot Run()
    {
        SceneCatalog.Register(SceneName, static () =>
        {
            var ui = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>().transform;

            EffectsRun.Picture(ui, "bottom", -600, 0, 300, 300, null).color = Red;
            var window = EffectsRun.Picture(ui, "window", -600, 0, 200, 200, null);
            window.gameObject.AddComponent<Mask>().showMaskGraphic = false;
            EffectsRun.Picture(window.transform, "clipped", 0, 0, 400, 400, null).color = EffectsRun.Green;
            EffectsRun.Picture(ui, "top", -600, 0, 100, 100, null).color = Blue;

            EffectsRun.Label(ui, "covered", 0, 200, TextAnchor.MiddleCenter);
            EffectsRun.Picture(ui, "cover", 0, 200, 400, 200, null).color = Red;
            EffectsRun.Picture(ui, "under", 0, -200, 400, 200, null).color = EffectsRun.Green;
            EffectsRun.Label(ui, "over", 0, -200, TextAnchor.MiddleCenter);

            var mask = new GameObject("mask").AddComponent<SpriteMask>();
            mask.sprite = Sprite.Plain("mask", 200, 200, Color.white);
            mask.transform.position = new Vector3(6f, 0f, 0f);
            WorldTextRun.Box(null, "low", 6f, 0f, 300, 300, Red, 0);
            WorldTextRun.Box(null, "masked", 6f, 0f, 200, 200, EffectsRun.Green, 1).maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            WorldTextRun.Box(null, "high", 6f, 0f, 100, 100, Blue, 2);
        });

        var png = Path.Combine(Folder, "order.png");
        ExitCode = GameHost.Run(new HostSettings
        {
            Options = Options.Parse(["--scene", SceneName, "--frames", "3", "--screenshot", png]),
            ArtRoot = Path.Combine(Folder, "art"),
            DataFolder = Path.Combine(Folder, "data"),
            SpriteCacheFolder = Path.Combine(Folder, "cache"),
            Seed = 9,
        });
        return new Screenshot(png);
    }
}
