namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// "SweetShop_PancakeMaking": the sweet shop's pancakes, one scene of world panels on the 19.2 × 10.8 view: the
/// bowl chosen, mixing (milk, eggs, sugar, flour), the mixing machine, the oven, the stove (butter, three pours,
/// three pancakes onto the plate), decoration and eating; each machine's popup comes before its panel, and it
/// ends back in the shop's mode menu.
/// </summary>
public sealed partial class SweetShopPancakeScene() : MakingSceneBuilder("pancake/")
{
    /// <summary>Where the bowl waits at the start of the machine and the oven panels.</summary>
    static readonly Vector3 WaitingBowlAt = new(-5.6f, -2.6f, 0f);

    const float WaitingBowlScale = 0.7f;

    PanCakeMaking driver = null!;

    public override string Name => DishScenes.SweetShopPancakes;

    public override void Build()
    {
        OpenScene();
        driver = SceneKit.Node(null, "PanCakeMaking").AddComponent<PanCakeMaking>();
        Particles();
        driver.PanCakeBowl_Sprites = Shared("bowl-back", Looks);
        driver.PanCakeBowlFront_Sprites = Shared("bowl-front", Looks);
        driver.PanCakeMixer_Sprites = Pictures("mixer", Looks);
        driver.OvenPanCake_MainItemSprites = Pictures("oven", Looks);
        driver.OvenFrontPanCake_MainItemSprites = Pictures("oven-door", Looks);
        driver.OvenPanCake_Sprites = Pictures("oven-closed", Looks);
        driver.PanCakeStove_Sprites = Pictures("stove", Looks);
        driver.Character = Cook();

        var decoration = BuildDecoration();
        var cooking = BuildCooking(decoration);
        var baking = BuildBaking(cooking);
        var machine = BuildMachine(baking);
        var mixing = BuildMixing(machine);
        decoration.PanCakeMaking_Obj = driver.Character;
        var d = driver.transform;
        foreach (var mode in new[] { mixing, machine.gameObject, baking.gameObject, cooking.gameObject, decoration.gameObject })
            mode.transform.SetParent(d, false);
        driver.MixingMode = mixing;
        driver.MachineMixingMode = machine.gameObject;
        driver.BakingMode = baking.gameObject;
        driver.CookingMode = cooking.gameObject;
        driver.DecorationMode = decoration.gameObject;
        var bowl = ChoicePopup<ItemSelection_PanCakeBowl>("BowlPopup", Shared("bowl", Looks), 1.1f, () => mixing.SetActive(true));
        bowl.gameObject.SetActive(true);
    }

    void Particles()
    {
        Vector2[] at =
        {
            new(0f, -100f), new(500f, 100f), new(0f, 150f), new(-150f, 0f), new(0f, -50f), new(100f, 0f),
            new(-500f, -150f), new(600f, 100f), new(-300f, 300f), new(-600f, 200f), new(300f, 300f),
        };
        driver.TaskParticles = new ParticleSystem[at.Length];
        for (var i = 0; i < at.Length; i++)
            driver.TaskParticles[i] = SceneKit.Sparkles(effects, "Task" + i, at[i], playOnAwake: false, radius: 160f + 20f * (i % 3));
        var cooking = SceneKit.Group(effects, "CookingParticles", Vector2.zero);
        driver.CookingParticles = new[]
        {
            SceneKit.Sparkles(cooking, "Sizzle", new Vector2(-40f, 60f), playOnAwake: false, radius: 140f),
            SceneKit.Stream(cooking, "Steam", new Vector2(-40f, 140f), Color.white, KitchenArt.Steam, fall: -120f, seconds: 1.6f),
        };
        driver.CookingParticles[1].Stop();
        driver.DecoreParticles = new ParticleSystem[6];
        for (var i = 0; i < 6; i++)
            driver.DecoreParticles[i] = i % 2 == 0
                ? SceneKit.Confetti(effects, "Decore" + i, new Vector2(0f, 560f))
                : SceneKit.Sparkles(effects, "Decore" + i, new Vector2(-200f + 80f * i, 100f), playOnAwake: false, radius: 260f);
    }

    /// <summary>Pictures the ice cream's bowls share: <c>art-1</c> to <c>art-count</c> of the popups' art.</summary>
    Sprite[] Shared(string art, int count)
    {
        var list = new Sprite[count];
        for (var i = 0; i < count; i++) list[i] = SceneKit.Art(Art(PopupArt + art + "-" + N(i + 1)));
        return list;
    }

    /// <summary>The cook who walks on at the end of a step and off when the next begins, waiting off the view.</summary>
    GameObject Cook()
    {
        var cook = SceneKit.Node(null, "Character");
        cook.transform.localPosition = new Vector3(-13f, 0.9f, 0f);
        PopupSprite(cook.transform, "Cook", "cook", Vector3.zero, 150, 0.7f);
        Tween(cook, "MoveOn", TweenAnimationKind.LocalMove, new Vector3(-7.9f, 0.9f, 0f), 0.7f, ease: Ease.OutBack);
        Tween(cook, "MoveOff_Character", TweenAnimationKind.LocalMove, new Vector3(-13f, 0.9f, 0f), 0.6f, ease: Ease.InBack);
        return cook;
    }

    /// <summary>A fade of the sprite to <paramref name="alpha"/>, played when restarted.</summary>
    static TweenAnimation Fade(GameObject go, string id, float alpha, float duration, Action? then = null)
    {
        var t = Tween(go, id, TweenAnimationKind.Fade, Vector3.zero, duration, then, Ease.Linear);
        t.endFloat = alpha;
        return t;
    }

    /// <summary>A sprite at alpha 0, for a layer that fades in.</summary>
    static GameObject Clear(GameObject go)
    {
        var sr = go.GetComponent<SpriteRenderer>()!;
        sr.color = new Color(1f, 1f, 1f, 0f);
        return go;
    }

    /// <summary>A world text.</summary>
    static TextMesh Words(Transform parent, string name, string text, Vector3 at, int size, int order)
    {
        var t = SceneKit.Node(parent, name);
        t.transform.localPosition = at;
        var mesh = t.AddComponent<TextMesh>();
        mesh.text = text;
        mesh.fontSize = size;
        mesh.color = Color.Hex("#4A2C4F");
        mesh.sortingOrder = order;
        return mesh;
    }
}
