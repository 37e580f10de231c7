namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// "SoupMaking": the soup game of the sandwich set, one scene of panels (tomato cutting, onion and tomato, paste,
/// cooking with the stove and the pan, eating) and the fill-bar panel. Each Next hides its panel and shows the
/// next; every panel has the way home. The groups named "…Frame" are placed so that the scripts' fixed
/// positions land on the right pictures.
/// </summary>
public sealed partial class SoupMakingScene() : SandwichSetSceneBuilder("kitchens/sandwich_soup/art/")
{
    public const string SceneName = DishScenes.Soup;

    static readonly Vector2 NextAt = new(780f, 380f);

    public override string Name => SceneName;

    EatingSoup leaving = null!;

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.SandwichSet();

        var tomato = Panel(root, "Tomato", KitchenArt.KitchenPlain);
        var onion = Panel(root, "Onion", KitchenArt.KitchenBackground);
        var paste = Panel(root, "Paste", KitchenArt.KitchenBackgroundPink);
        var cooking = Panel(root, "Cooking", KitchenArt.KitchenBackground);
        var eating = Panel(root, "Eating", KitchenArt.DiningBackground);
        var loading = SceneKit.LoadingPanel(root, ShellArt.LoadingBackground);

        BuildEating(eating, loading);
        BuildTomato(tomato, onion);
        BuildOnion(onion, paste);
        var stove = BuildCooking(cooking, eating);
        BuildPaste(paste, cooking, stove);

        foreach (var panel in new[] { onion, paste, cooking, eating }) panel.SetActive(false);
    }

    /// <summary>The way home, in the panel's top left corner: the fill bar to "Selection".</summary>
    void Home(Transform p)
    {
        var home = SceneKit.ButtonTo(p, "home", SharedArt.Home, Vector2.zero, leaving, nameof(EatingSoup.home), new Vector2(160f, 160f))
            .Anchored(SceneKit.TopLeft, new Vector2(120f, -120f));
        SceneKit.Layer(home.gameObject, SceneKit.NextLayer);
    }

    static ParticleSystem Sparkle(Transform fx, string name, Vector2 at, float radius = 180f) =>
        SceneKit.Sparkles(fx, name, at, playOnAwake: false, radius: radius);

    /// <summary>A trigger shape the size of the object's picture.</summary>
    static BoxCollider2D Trigger(GameObject go, Vector2 size, bool on = true)
    {
        var shape = go.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = size;
        shape.enabled = on;
        return shape;
    }

    /// <summary>A solid shape that catches falling pieces.</summary>
    static void Wall(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var wall = SceneKit.Ui(parent, name);
        ((RectTransform)wall.transform).anchoredPosition = at;
        wall.AddComponent<BoxCollider2D>().size = size;
    }

    /// <summary>Pieces that lie still until their bodies are let fall.</summary>
    GameObject Pieces(Transform parent, string name, string[] arts, Vector2[] spots, Vector2 size)
    {
        var group = SceneKit.Ui(parent, name);
        for (var i = 0; i < spots.Length; i++)
        {
            var piece = Pic(group.transform, "piece" + i, arts[i % arts.Length], spots[i], size);
            var body = piece.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            body.gravityScale = 40f;
            piece.AddComponent<BoxCollider2D>().size = size * 0.8f;
        }
        return group;
    }

    static Image Filled(Image image, Image.FillMethod method)
    {
        image.type = Image.Type.Filled;
        image.fillMethod = method;
        image.fillOrigin = 0;
        image.fillAmount = 0f;
        return image;
    }

    static GameObject Scaled(GameObject go, Vector3 scale)
    {
        go.transform.localScale = scale;
        return go;
    }
}
