namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// "SandwichMaking": the sandwich game of the sandwich set, one scene of panels shown one at a time (cutting, bread
/// and fillings, sauces, salt, cheese and butter, toaster, eating, payment choice with the card and cash counters)
/// and the fill-bar panel. Each Next hides its panel and shows the next; every panel has the way home. Positions
/// are canvas units from the centre of the parent; the groups named "…Frame" are placed so that the scripts' fixed
/// positions land on the right pictures.
/// </summary>
public sealed partial class SandwichMakingScene() : SandwichSetSceneBuilder("kitchens/sandwich_soup/art/")
{
    public const string SceneName = DishScenes.Sandwich;

    static readonly Vector2 NextAt = new(780f, 380f);
    static readonly string[] BreadArts = { "bread-white", "bread-brown", "bread-seeded" };
    static readonly string[] ToastArts = { "toast-white", "toast-brown", "toast-seeded" };

    public override string Name => SceneName;

    Eating__Sandwich leaving = null!;

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.SandwichSet();

        var cutting = Panel(root, "Cutting", KitchenArt.KitchenPlain);
        var bread = Panel(root, "Bread", KitchenArt.KitchenBackground);
        var sauces = Panel(root, "Sauces", KitchenArt.KitchenBackgroundPink);
        var salt = Panel(root, "Salt", KitchenArt.KitchenBackground);
        var cheese = Panel(root, "Cheese", KitchenArt.KitchenBackgroundPink);
        var toaster = Panel(root, "Toaster", KitchenArt.KitchenBackground);
        var eating = Panel(root, "Eating", KitchenArt.DiningBackground);
        var payment = Panel(root, "Payment", PaymentArt.Background);
        var loading = SceneKit.LoadingPanel(root, ShellArt.LoadingBackground);

        var table = BuildEating(eating, payment, loading);
        BuildCutting(cutting, bread);
        BuildBread(bread, sauces);
        BuildSauces(sauces, salt);
        BuildSalt(salt, cheese);
        BuildCheese(cheese, toaster);
        BuildToaster(toaster, eating);
        BuildPayment(root, payment, table);

        foreach (var panel in new[] { bread, sauces, salt, cheese, toaster, eating, payment }) panel.SetActive(false);
    }

    /// <summary>The way home, in the panel's top left corner: the fill bar to "Selection".</summary>
    void Home(Transform p)
    {
        var home = SceneKit.ButtonTo(p, "home", SharedArt.Home, Vector2.zero, leaving, nameof(Eating__Sandwich.home), new Vector2(160f, 160f))
            .Anchored(SceneKit.TopLeft, new Vector2(120f, -120f));
        SceneKit.Layer(home.gameObject, SceneKit.NextLayer);
    }

    /// <summary>
    /// A bread slice with the fillings on it, as the later panels show the sandwich; once the sauces have been
    /// poured (<paramref name="sauced"/>) their four lines lie on it too, where the sauce panel poured them.
    /// </summary>
    GameObject Bread(Transform parent, string name, Vector2 at, Vector2 size, bool sauced = true)
    {
        var bread = Pic(parent, name, BreadArts[0], at, size);
        Pic(bread.transform, "fillings", "sandwich-fillings", new Vector2(0f, -0.06f * size.y), new Vector2(0.68f * size.x, 0.58f * size.y));
        if (!sauced) return bread;
        var sauces = SceneKit.Ui(bread.transform, "sauces");
        foreach (var (bottle, _, y) in SauceTargets)
            Pic(sauces.transform, Bottles[bottle].sauce, Bottles[bottle].sauce, new Vector2(0f, y / SauceBreadSize.y * size.y),
                new Vector2(SauceSize.x / SauceBreadSize.x * size.x, SauceSize.y / SauceBreadSize.y * size.y));
        return bread;
    }

    /// <summary>A clip of <paramref name="seconds"/> on the object, off until a step switches it on, with its end event.</summary>
    static Animator Clip(GameObject go, AnimationClip clip)
    {
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        animator.enabled = false;
        return animator;
    }

    static Image Filled(Image image, Image.FillMethod method)
    {
        image.type = Image.Type.Filled;
        image.fillMethod = method;
        image.fillAmount = 0f;
        return image;
    }

    static ParticleSystem Sparkle(Transform fx, string name, Vector2 at, float radius = 180f) =>
        SceneKit.Sparkles(fx, name, at, playOnAwake: false, radius: radius);

    GameObject Item(Transform parent, string name, string art, Vector2 at, Vector2 size, string tag) =>
        Prop(parent, name, art, at, size, tag, armed: true);
}
