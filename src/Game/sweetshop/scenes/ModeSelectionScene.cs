namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// "09_ModeSelection": the sweet shop's front, its mode menu. Each mode is a pulsing card in the shop window that
/// opens its scene after the menu's short wait; the home button goes back to the kitchen menu through the loading
/// scene.
/// </summary>
public sealed class ModeSelectionScene(IReadOnlyList<ModeSelectionScene.Mode> modes) : SweetShopSceneBuilder
{
    /// <summary>A mode of the shop: the scene it opens and the picture on its card.</summary>
    public readonly record struct Mode(string Scene, string Picture);

    /// <summary>The shop's modes, left to right; a mode is listed once its scene is built.</summary>
    public static readonly IReadOnlyList<Mode> Modes = new Mode[]
    {
        new(DishScenes.SweetShopIceCream, "icecream/mode-cone"),
        new(DishScenes.SweetShopPancakes, "pancake/mode-pancake"),
        new(DishScenes.SweetShopIceCreamTrip, "shop/mode-milk-trolley"),
        new(DishScenes.SweetShopPancakeTrip, "shop/mode-flour-trolley"),
    };

    static readonly Vector2 CardSize = new(300f, 300f);
    const float CardSpacing = 340f;
    static readonly Vector2 WindowCentre = new(0f, -110f);

    public ModeSelectionScene() : this(Modes) { }

    public override string Name => DishScenes.SweetShop;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SceneKit.Picture(root, "ShopFront", Art("shop-front"), Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));
        Sounds(root);

        var manager = SceneKit.Node(root, "SelectionManager").AddComponent<SelectionManager>();
        var window = SceneKit.Group(root, "Window", WindowCentre);
        var spots = SceneKit.Row(modes.Count, CardSpacing, Vector2.zero);
        for (var i = 0; i < modes.Count; i++)
        {
            var card = SceneKit.ButtonTo(window, "Mode" + i, Art("mode-card"), spots[i], manager, nameof(SelectionManager.Delay), modes[i].Scene, CardSize);
            SceneKit.Picture(card.transform, "Picture", Art(modes[i].Picture), Vector2.zero, CardSize * 0.78f);
            card.gameObject.AddComponent<_IceCreamButtonSimpleEffect>();
        }

        SceneKit.ButtonTo(root, "Home", SharedArt.Home, Vector2.zero, manager, nameof(SelectionManager.backHome))
            .Anchored(SceneKit.TopLeft, new Vector2(120f, -110f));
    }
}
