namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// "12_TablePizza": a pizza made at a row of tables shown in turn. The bowl is chosen (two bowls locked, bought
/// with coins), the dough is mixed, a sauce is chosen and cooked in a pot, vegetables are cooked in a pan on the
/// stove, sauce is spooned and spread on the dough, toppings go on, the pizza bakes in the oven, ketchup goes over
/// it, and the baked pizza is shown with the camera. Every table has the home button back to the kitchen menu.
/// </summary>
public sealed partial class TablePizzaScene : SweetShopSceneBuilder
{
    public override string Name => DishScenes.TablePizza;

    public const int ChildSources = 17;

    _PizzaGameplayScript d = null!;
    _PizzaSoundManager sounds = null!;
    Transform root = null!;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        root = canvas.transform;
        Sounds(root);
        sounds = BuildSoundManager(root);
        d = SceneKit.Node(root, "GameplayScript").AddComponent<_PizzaGameplayScript>();
        BuildSharedEffects();

        var table8 = BuildTable8();
        var table7 = BuildTable7(table8);
        var table6 = BuildTable6(table7);
        var table5 = BuildTable5(table6);
        var table4 = BuildTable4(table5);
        var table3 = BuildTable3();
        NextTo(table3, table4, new Vector2(780f, 40f)).transform.SetParent(table3Done.transform, false);
        var table2 = BuildTable2();
        NextTo(table2, table3, new Vector2(780f, 40f)).transform.SetParent(table2Done.transform, false);
        BuildCoins();
        var mixture = BuildMixturePanel(table2);
        var dough = BuildDoughTable(mixture, table2);
        BuildBowlPanel();
        BuildHome();
        foreach (var t in new[] { dough, mixture, table2, table3, table4, table5, table6, table7, table8 }) t.SetActive(false);
        foreach (var next in new[] { table2Done, table3Done }) next.transform.GetChild(next.transform.childCount - 1).gameObject.SetActive(true);
    }

    string A(string name) => name.StartsWith("art/", StringComparison.Ordinal) ? name : Art("table_pizza/" + name);

    /// <summary>A table: the kitchen wall, the worktop, its cue when it first shows.</summary>
    GameObject Table<TCue>(string name) where TCue : PizzaTableCue, new()
    {
        var panel = SceneKit.BackgroundPanel(root, name, KitchenArt.KitchenBackground);
        SceneKit.Picture(panel.transform, "worktop", KitchenArt.DiningTableWood, new Vector2(0f, -330f), new Vector2(SceneKit.Width, 420f));
        panel.AddComponent<TCue>();
        return panel;
    }

    /// <summary>A drag item: a picture on its own canvas with its box shape, its drag, and its hint if it has one.</summary>
    GameObject Item(Transform parent, string name, string art, Vector2 at, Vector2 size, bool armed = true, string tag = "Untagged",
        Vector2? pivot = null, Vector2? shapeSize = null, Vector2? hintAt = null)
    {
        var go = SceneKit.Prop(parent, name, art, at, tag, size, pivot: pivot, shapeSize: shapeSize, shapeOffset: pivot is { } pv ? new Vector2((0.5f - pv.x) * size.x, (0.5f - pv.y) * size.y) : null);
        go.AddComponent<CanvasGroup>();
        var drag = go.AddComponent<_PizzaDrag1>();
        if (hintAt is { } h)
        {
            drag.Indi_Enables = _isIndications.Yes;
            drag.Indications = SceneKit.Hint(parent, name + "Hint", at + h, true);
        }
        drag.enabled = armed;
        go.GetComponent<BoxCollider2D>()!.enabled = armed;
        return go;
    }

    /// <summary>A picture drawn at alpha 0 that a scene tween of the id fades in.</summary>
    GameObject FadeIn(Transform parent, string name, string art, Vector2 at, Vector2? size, string id, float seconds = 0.6f)
    {
        var image = SceneKit.Picture(parent, name, art, at, size);
        image.color = new Color(1f, 1f, 1f, 0f);
        Tween(image.gameObject, id, TweenAnimationKind.Fade, Vector3.zero, seconds, endFloat: 1f);
        return image.gameObject;
    }

    /// <summary>A scene tween on the object, started by its id (or when the object shows, if <paramref name="autoPlay"/>).</summary>
    static TweenAnimation Tween(GameObject go, string id, TweenAnimationKind kind, Vector3 end, float seconds, float endFloat = 0f,
        GameObject? then = null, string method = "", bool autoPlay = false, float delay = 0f, Ease ease = Ease.OutQuad, GameObject? target = null)
    {
        var t = go.AddComponent<TweenAnimation>();
        t.id = id;
        t.kind = kind;
        t.endValue = end;
        t.endFloat = endFloat;
        t.duration = seconds;
        t.delay = delay;
        t.ease = ease;
        t.autoPlay = autoPlay;
        t.target = target;
        t.onCompleteTarget = then;
        t.onCompleteMethod = method;
        return t;
    }

    /// <summary>The wiring that, after <paramref name="total"/> calls, shows and hides objects and arms items.</summary>
    static PizzaStepSwitch Switch(GameObject on, int total = 1, GameObject[]? show = null, GameObject[]? hide = null,
        GameObject[]? armed = null, GameObject[]? shapesOn = null)
    {
        var s = on.AddComponent<PizzaStepSwitch>();
        s.total = total;
        s.show = show ?? Array.Empty<GameObject>();
        s.hide = hide ?? Array.Empty<GameObject>();
        s.armed = armed ?? Array.Empty<GameObject>();
        s.shapesOn = shapesOn ?? Array.Empty<GameObject>();
        return s;
    }

    /// <summary>A Next arrow over everything else on its table.</summary>
    static Button Arrow(Transform parent, string name, Vector2 at)
    {
        var button = SceneKit.PlainButton(parent, name, SharedArt.Next, at, new Vector2(200f, 200f));
        SceneKit.Layer(button.gameObject, SceneKit.NextLayer);
        return button;
    }

    /// <summary>A table's Next arrow, hidden until its step ends: it hides the table and shows the next.</summary>
    static GameObject NextTo(GameObject table, GameObject next, Vector2 at)
    {
        var button = Arrow(table.transform, "Next", at);
        button.AlsoSetActive(table, false).AlsoSetActive(next, true);
        button.gameObject.SetActive(false);
        return button.gameObject;
    }

    static ParticleSystem Sparkles(Transform parent, string name, Vector2 at) =>
        SceneKit.Sparkles(SceneKit.Effects(parent), name, at, playOnAwake: false);

    _PizzaSoundManager BuildSoundManager(Transform parent)
    {
        var go = SceneKit.Node(parent, "_PizzaSoundManager");
        go.AddComponent<AudioSource>().playOnAwake = false;
        var m = go.AddComponent<_PizzaSoundManager>();
        m.Sound = new[]
        {
            SceneKit.Clip("pizza-take", SoundRecipes.Pop(0.9f)),
            SceneKit.Clip("pizza-spoonful", SoundKit.Drops(3, 0.8f)),
            SceneKit.Clip("pizza-clip-2", SoundRecipes.Click(1f)),
            SceneKit.Clip("pizza-clip-3", SoundRecipes.Click(1.1f)),
            SceneKit.Clip("pizza-clip-4", SoundRecipes.Pop(1.1f)),
            SceneKit.Clip("pizza-clip-5", SoundRecipes.Pop(1.2f)),
            SceneKit.Clip("pizza-clip-6", SoundRecipes.Ding(1046.5f)),
            SceneKit.Clip("pizza-choice", SoundRecipes.Ding(1318.5f)),
            SceneKit.Clip("pizza-press", SoundRecipes.Click(0.9f)),
        };
        m.WinSound = new[] { SceneKit.Clip("pizza-win", SoundRecipes.Cheer(1f)) };
        m.ToolSound = new[] { SceneKit.Clip("pizza-tool", SoundKit.Clink(2200f)) };
        var clips = new AudioClip?[ChildSources];
        clips[3] = SceneKit.Clip("pizza-cooking", SoundRecipes.Sizzle(2f));
        clips[4] = SceneKit.Clip("pizza-oil", SoundKit.Pour(0.8f));
        clips[5] = SceneKit.Clip("pizza-salt", SoundKit.Grains(0.6f));
        clips[6] = SceneKit.Clip("pizza-mixer", SoundKit.HumLoop(180f));
        clips[7] = SceneKit.Clip("pizza-stir", SoundKit.SwishLoop(1f));
        for (var k = 10; k < ChildSources; k++)
            clips[k] = SceneKit.Clip("pizza-table-" + k, SoundKit.Bells(TableTunes[k - 10], 0.11f));
        for (var k = 0; k < ChildSources; k++)
            SceneKit.Source(go.transform, "Source" + k, clips[k] ?? SceneKit.Clip("pizza-source-" + k, SoundRecipes.Pop(0.8f + 0.02f * k)),
                loop: k == 3 || k == 6 || k == 7);
        m.audioSource2 = SceneKit.Source(go.transform, "PopIn", SceneKit.Clip("pizza-pop-in", SoundKit.Boop(up: true, 1f)));
        return m;
    }

    static readonly string[] TableTunes = { "C5 E5 G5", "D5 F5 A5", "E5 G5 C6", "C5 G5 E6", "G5 E5 C6", "A5 F5 D6", "C5 E5 G5 C6" };

    void BuildHome()
    {
        var exit = SceneKit.Node(root, "Exit").AddComponent<ExitButton>();
        exit.scene = DishScenes.KitchenMenu;
        var home = SceneKit.ButtonTo(root, "HomeButton", SharedArt.Home, Vector2.zero, exit, nameof(ExitButton.Exit), new Vector2(150f, 150f))
            .Anchored(SceneKit.TopLeft, new Vector2(110f, -100f));
        SceneKit.Layer(home.gameObject, SceneKit.NextLayer + 5);
    }

    void BuildCoins()
    {
        var box = SceneKit.Picture(root, "CoinBox", SharedArt.Board, Vector2.zero, new Vector2(300f, 120f)).Anchored(SceneKit.TopRight, new Vector2(-420f, -90f));
        SceneKit.Layer(box.gameObject, 55);
        SceneKit.Picture(box.transform, "coin", A("coin"), new Vector2(-90f, 0f), new Vector2(90f, 90f));
        d.coinText = SceneKit.Label(box.transform, "coinText", "120", new Vector2(40f, 0f), new Vector2(180f, 100f), 60, Color.white, Color.Hex("#4A2C4F"));
        // The coins count while a bowl or a sauce is chosen.
        box.gameObject.SetActive(true);
        coinBox = box.gameObject;
    }

    GameObject coinBox = null!;
    AudioSource chime = null!;

    /// <summary>The sparkles every table shares, over all tables, and the chime of a finished stir.</summary>
    void BuildSharedEffects()
    {
        var effects = SceneKit.LayerGroup(root, "effects", SceneKit.EffectsLayer + 20);
        d.Win = SceneKit.Sparkles(effects, "Win", new Vector2(0f, 0f), playOnAwake: false, radius: 320f);
        d.Yellow = SceneKit.Sparkles(effects, "Yellow", new Vector2(0f, -150f), playOnAwake: false, radius: 220f);
        d.yellow2 = SceneKit.Sparkles(effects, "yellow2", new Vector2(0f, -100f), playOnAwake: false, radius: 160f);
        d.yellow2.startColor = Color.Hex("#FF8FAB");
        chime = SceneKit.Source(root, "Chime", SceneKit.Clip("pizza-chime", SoundRecipes.Sparkle(4)));
    }
}
