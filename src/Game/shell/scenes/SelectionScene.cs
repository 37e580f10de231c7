namespace KitchenPlay.Game;

/// <summary>
/// "Selection": the dish selection of the cake cluster (<see cref="SelectionController"/>). Entries 0 to 3 of its
/// scene names are the cakes of the day (offered in the cakes panel); the others are the dishes whose exits return
/// here, and the kitchen menu.
/// </summary>
public sealed class SelectionScene : SceneBuilder
{
    /// <summary>A dish button: its entry in the scene names and its picture.</summary>
    public readonly record struct Dish(string Scene, string Icon);

    public static readonly IReadOnlyList<Dish> Cakes = new Dish[]
    {
        new(DishScenes.UnicornFairyCake, "unicorn-cake"),
        new(DishScenes.DollCake, "doll-cake"),
        new(DishScenes.ChristmasCake, "christmas-cake"),
        new(DishScenes.StrawberryCake, "strawberry-cake"),
    };

    public static readonly IReadOnlyList<Dish> Dishes = new Dish[]
    {
        new(DishScenes.Pizza, "pizza"),
        new(DishScenes.Fries, "fries"),
        new(DishScenes.Cupcake, "cupcake"),
        new(DishScenes.Pancake, "pancake"),
        new(DishScenes.WeddingCake, "wedding-cake"),
        new(DishScenes.Donut, "donut"),
        new(DishScenes.Soup, "soup"),
        new(DishScenes.Sandwich, "sandwich"),
        new(DishScenes.BurgerShop, "burger-shop"),
        new(DishScenes.KitchenMenu, "kitchens"),
    };

    public override string Name => DishScenes.Selection;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("SelectionCanvas");
        var root = canvas.transform;
        SoundSetups.CakeSet(root);
        var selection = SceneKit.Node(root, "Selection").AddComponent<SelectionController>();
        SceneKit.Picture(root, "Background", ShellArt.SelectionBackground, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));

        var names = new List<string>();
        foreach (var c in Cakes) names.Add(c.Scene);
        foreach (var d in Dishes) names.Add(d.Scene);
        selection.sceneNames = names.ToArray();

        var content = SceneKit.Group(root, "Content", Vector2.zero);
        selection.content = content.gameObject;
        // Clear of the corner buttons above and the play button below, even while a tile pops in.
        var cells = SceneKit.Grid(Dishes.Count + 1, 6, new Vector2(290f, 300f), new Vector2(0f, 40f));
        var cakes = Tile(content, "Cakes", "cakes", cells[0]);
        cakes.onClick.AddPersistent(selection, "LevelSelectionPanelOpen");
        for (var i = 0; i < Dishes.Count; i++)
            Tile(content, Dishes[i].Icon, Dishes[i].Icon, cells[i + 1]).onClick.AddPersistent(selection, "levelSelection", Cakes.Count + i);

        SceneKit.ButtonTo(root, "HomeButton", SharedArt.Home, Vector2.zero, selection, "Home").Anchored(SceneKit.TopLeft, new Vector2(120f, -120f));
        SceneKit.ButtonTo(root, "SettingsButton", SharedArt.Settings, Vector2.zero, selection, "SettingPannelOpen")
            .Anchored(SceneKit.TopRight, new Vector2(-120f, -120f));
        var play = SceneKit.ButtonTo(root, "PlayButton", SharedArt.Play, Vector2.zero, selection, "play", new Vector2(240f, 240f))
            .Anchored(SceneKit.BottomRight, new Vector2(-170f, 170f));
        SceneKit.Breathe(play.gameObject);

        // The album before the panels: a dimmed panel covers it and takes its touches.
        PhotoSetup.AddAlbum(root, SceneKit.TopRight, new Vector2(-320f, -120f));
        selection.levelselectionPanel = CakesPanel(root, selection);
        selection.settingPanne1 = CakeSettingsPanel.Build(root);
    }

    /// <summary>A dish tile that pops in when its turn in the entry routine comes.</summary>
    static Button Tile(Transform content, string name, string icon, Vector2 at)
    {
        var tile = SceneKit.PlainButton(content, name, SharedArt.Card, at, new Vector2(250f, 250f));
        SceneKit.Picture(tile.transform, "Dish", ShellArt.Dish(icon), Vector2.zero, new Vector2(200f, 200f));
        SceneKit.PopIn(tile.gameObject);
        return tile;
    }

    static GameObject CakesPanel(Transform root, SelectionController selection)
    {
        var panel = SceneKit.FullPanel(root, "CakesPanel", Palette.Dim);
        var body = SceneKit.Picture(panel, "Body", SharedArt.Board, Vector2.zero, new Vector2(1400f, 760f)).Scaled(0f);
        body.raycastTarget = true;
        var spots = SceneKit.Row(Cakes.Count, 310f, new Vector2(0f, -20f));
        for (var i = 0; i < Cakes.Count; i++)
        {
            var tile = SceneKit.ButtonTo(body.transform, Cakes[i].Icon, SharedArt.Card, spots[i], selection, "levelSelection", i,
                new Vector2(270f, 270f));
            SceneKit.Picture(tile.transform, "Dish", ShellArt.Dish(Cakes[i].Icon), Vector2.zero, new Vector2(220f, 220f));
        }
        SceneKit.ButtonTo(body.transform, "Close", SharedArt.Close, new Vector2(640f, 320f), selection, "LevelSelectionPanelClose");
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }
}
