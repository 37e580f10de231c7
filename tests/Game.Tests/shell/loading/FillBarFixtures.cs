using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests.Shell;

/// <summary>Small scenes with a fill-bar panel, the panel it leads to, and a scene to leave for.</summary>
static class FillBarFixtures
{
    public static readonly string Target = Fixtures.Register("fill-target", () => { });
    public const string Missing = "not-built-yet";

    /// <summary>The line the scene catalog logs for a scene that is not in the build.</summary>
    public static string NotBuilt(string scene) => $"Scene '{scene}' couldn't be loaded because it has not been added to the build settings";

    /// <summary>A canvas with a hidden fill-bar panel ("Canvas/Panel") and a hidden next panel ("Canvas/NextPanel").</summary>
    public static readonly string Panel = Fixtures.Register("fill-panel", () => BuildPanel(withAds: false));

    public static readonly string PanelWithAds = Fixtures.Register("fill-panel-ads", () => BuildPanel(withAds: true));

    static void BuildPanel(bool withAds)
    {
        if (withAds) AdsManagerSetup.Create(AdsType.TestAds);
        var canvas = SceneKit.RootCanvas("Canvas");
        var next = SceneKit.FullPanel(canvas.transform, "NextPanel", Color.white, active: false);
        var panel = SceneKit.FullPanel(canvas.transform, "Panel", Palette.Dim);
        var fill = panel.gameObject.AddComponent<Fakeloading>();
        fill.LoadingBar = SceneKit.FillBar(panel, "Bar", Vector2.zero, new Vector2(1000f, 80f));
        fill.Active_NextObject = next.gameObject;
        panel.gameObject.SetActive(false);
    }

    public static Fakeloading Fill(KitchenPlay.Engine.Testing.GameHarness game) => game.Find("Canvas/Panel").GetComponent<Fakeloading>()!;
}
