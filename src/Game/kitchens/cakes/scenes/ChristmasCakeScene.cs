namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// "Chrismass": the batter panel, then the last panel (oven, cream bowl and spoon, cones, toppings) that hands the
/// decorated cake to the cake menu. Everything that goes to the menu is on the plate; the spread cream is the
/// kept image whose material is reset at the hand-over.
/// </summary>
public sealed class ChristmasCakeScene : CakeSceneBuilder
{
    public const string SceneName = DishScenes.ChristmasCake;
    public static readonly string[] Toppings = { "holly", "snowman", "candy-cane", "xmas-star" };

    static readonly CakeLastPanelLook Look = new()
    {
        Wallpapers = new[] { "xmas-wallpaper" },
        Toppings = Toppings,
        // The bowl comes out of the oven low in its frame, so the frame stands high enough for it to show whole.
        BowlFrameAt = new Vector2(0f, -503.6f),
        PlateAt = new Vector2(162f, -133.6f),
        // Between the cake and the right tree, on the snow.
        NextAt = new Vector2(480f, -410f),
    };

    public override string Name => SceneName;

    public override void Build()
    {
        SoundSetups.CakeSet();
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        var batter = SceneKit.FullPanel(root, "Scene1").gameObject;
        var last = SceneKit.FullPanel(root, "Scene2").gameObject;
        var transition = TransitionImage(root);
        var loading = LoadingPanel(root, "xmas-star", "xmas-layer-0");
        var kept = KeptCanvas();
        BuildBatter(batter, last, transition, loading);
        var d = last.AddComponent<Scene3ManagerChrismass>();
        var events = BuildLastPanel<WatchAnimChrismass>(last, d, transition, kept, canvas, Look, eventsOnCone: true, out var piped);
        foreach (var e in events) e.ConLayerParti = piped;
        last.SetActive(false);
    }
}
