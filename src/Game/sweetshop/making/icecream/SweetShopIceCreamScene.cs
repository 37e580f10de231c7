namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// "SweetShop_IceCreamMaking": the sweet shop's ice cream, one scene of world panels on the 19.2 × 10.8 view:
/// the bowl chosen, mixing (milk, eggs, a fruit, mixer or hand beater), the freezer, the cone machine with cone
/// and flavour, decoration and eating; it ends back in the shop's mode menu.
/// </summary>
public sealed partial class SweetShopIceCreamScene() : MakingSceneBuilder("icecream/")
{
    public const int Fruits = 5, Flavours = 4;

    IceCreamMaking driver = null!;

    public override string Name => DishScenes.SweetShopIceCream;

    public override void Build()
    {
        OpenScene();
        driver = SceneKit.Node(null, "IceCreamMaking").AddComponent<IceCreamMaking>();
        Particles();
        driver.IceCreamBowl_Sprites = Pictures("bowl-back", Looks);
        driver.IceCreamBowlFront_Sprites = Pictures("bowl-front", Looks);
        driver.IceCreamFreezer_Sprites = Pictures("freezer", Looks);
        driver.IceCreamFreezerDoor_Sprites = Pictures("freezer-door", Looks);
        driver.IceCreamBeater_Sprites = Pictures("whisk", Looks);

        var decoration = BuildDecoration();
        var pouring = BuildPouring(decoration.gameObject);
        var freezing = BuildFreezing(pouring.gameObject);
        var mixing = BuildMixing();
        driver.FreezingMode = freezing.gameObject;
        BowlPopup(mixing.gameObject);
        decoration.IceCreamMaking_Obj = pouring.ClockTimer;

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
        driver.DecoreParticles = new ParticleSystem[6];
        for (var i = 0; i < 6; i++)
            driver.DecoreParticles[i] = i % 2 == 0
                ? SceneKit.Confetti(effects, "Decore" + i, new Vector2(0f, 560f))
                : SceneKit.Sparkles(effects, "Decore" + i, new Vector2(-200f + 80f * i, 100f), playOnAwake: false, radius: 260f);
    }
}
