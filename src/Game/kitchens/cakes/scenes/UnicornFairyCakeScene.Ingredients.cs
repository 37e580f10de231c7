namespace KitchenPlay.Game.Kitchens.Cakes;

public sealed partial class UnicornFairyCakeScene
{
    public const float StirSeconds = 3f;

    static readonly Color[] CandyColours =
    {
        Color.Hex("#FF6FA8"), Color.Hex("#7CC6FF"), Color.Hex("#FFD166"), Color.Hex("#7BD389"),
        Color.Hex("#B48CFF"), Color.Hex("#FF8A5B"), Color.Hex("#FF6FA8"), Color.Hex("#7CC6FF"),
    };

    /// <summary>The ingredients panel: the bowl, the candy jar, flour, milk, two eggs and the stirring spoon.</summary>
    void BuildIngredients(GameObject panel, GameObject oven, GameObject transition, GameObject loading)
    {
        var p = panel.transform;
        Background(panel, "kitchen-bg");
        var d = panel.AddComponent<Cake3Scene1>();
        (d.TransitionGO, d.SceneToOf, d.SceneToOn, d.Loading) = (transition, panel, oven, loading);

        var bowl = Pic(p, "bowl", "bowl", new Vector2(-1200f, -300f));
        d.bowl = bowl;
        var b = bowl.transform;
        d.milkInBowl = SceneKit.Unfilled(Pic(b, "milkInBowl", "milk-pool", new Vector2(0f, 92f)));
        d.flourInBowl = SceneKit.Unfilled(Pic(b, "flourInBowl", "flour-heap", new Vector2(-20f, 120f)));
        var egg1InBowl = Pic(b, "egg1InBowl", "egg-in-bowl", new Vector2(-90f, 100f)).Hidden();
        var egg2InBowl = Pic(b, "egg2InBowl", "egg-in-bowl", new Vector2(90f, 96f)).Hidden();
        d.Mixing = Mixing(b);
        BowlShapes(b);

        d.candy = CandyJar(p, d, out var cap);
        d.candyCap = cap;
        d.flour = Pourer(p, d, "flour", "flour-pack", new Vector2(-230f, 190f), nameof(Cake3Scene1.flourPouring), new Vector2(-70f, 120f), Color.white, Cake3Scene1.FlourTilt);
        d.milk = Pourer(p, d, "milk", "milk-bottle", new Vector2(110f, 190f), nameof(Cake3Scene1.MilkPouring), new Vector2(0f, 140f), Color.Hex("#F4FAFF"), Cake3Scene1.MilkTilt);
        d.egg1 = Egg(p, "egg1", new Vector2(420f, 170f), new Vector2(-90f, -70f), "egg1FirstAnimEv", "Egg1AnimEndEv");
        d.egg2 = Egg(p, "egg2", new Vector2(600f, 170f), new Vector2(90f, -70f), "egg2Animev1", "Egg2AnimEnd2");
        WireEggs(d, egg1InBowl, egg2InBowl);

        d.spoonForMixing = Spoon(p, panel, d);
        d.SpoonIndi = d.spoonForMixing.transform.GetChild(0).gameObject;
        Receiver(d.Mixing).FullSpoon = Sprite("spoon-full");

        d.tapImages = new List<GameObject>
        {
            StepCard(p, "tapCandy", "candy-jar"), StepCard(p, "tapFlour", "flour-pack"), StepCard(p, "tapMilk", "milk-bottle"),
            StepCard(p, "tapEgg1", "egg", 0.9f), StepCard(p, "tapEgg2", "egg", 0.9f), StepCard(p, "tapSpoon", "spoon", 0.4f),
        };

        var fx = SceneKit.Effects(p);
        d.BowlPartiStars = SceneKit.Sparkles(fx, "BowlPartiStars", new Vector2(0f, -200f), playOnAwake: false, radius: 260f);
        var splash = SceneKit.Stream(fx, "MilkPartiINBowl", new Vector2(40f, -180f), Color.white, fall: 60f);
        splash.loop = true;
        d.MilkPartiINBowl = splash;
    }

    /// <summary>The turning batter over the bowl's contents, off until the spoon first moves.</summary>
    GameObject Mixing(Transform bowl)
    {
        var mixing = Pic(bowl, "Mixing", "batter-1", new Vector2(0f, 104f));
        var clip = new AnimationClip("stirring", StirSeconds);
        var frames = new List<(float, Sprite?)>();
        for (var t = 0; t * 0.2f < StirSeconds; t++) frames.Add((t * 0.2f, Sprite("batter-" + (t % 3 + 1))));
        clip.Sprites("", frames.ToArray()).Event(StirSeconds, "MixingAnimEnd");
        Clip(mixing, clip);
        mixing.SetActive(false);
        return mixing;
    }

    /// <summary>The bowl's solid floor and sides, which catch the falling candies.</summary>
    void BowlShapes(Transform bowl)
    {
        // The floor lies just under the rim, so the candies rest where the bowl's opening shows them.
        Solid(bowl, "floor", new Vector2(0f, 45f), new Vector2(400f, 30f), 0f);
        Solid(bowl, "leftSide", new Vector2(-215f, 90f), new Vector2(30f, 130f), 20f);
        Solid(bowl, "rightSide", new Vector2(215f, 90f), new Vector2(30f, 130f), -20f);
    }

    void Solid(Transform parent, string name, Vector2 at, Vector2 size, float angle)
    {
        var go = SceneKit.Ui(parent, name);
        ((RectTransform)go.transform).anchoredPosition = at;
        go.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        go.AddComponent<BoxCollider2D>().size = size;
    }

    /// <summary>The candy jar: child 0 its hint, child 1 the lid, then the candies, held still until the jar tips.</summary>
    GameObject CandyJar(Transform p, Cake3Scene1 d, out GameObject cap)
    {
        // Placed so that the jar's pouring place lies over the middle of the bowl.
        var frame = SceneKit.Frame(p, "jarFrame", new Vector2(-170f, 70f));
        var jar = Pic(frame, "candy", "candy-jar", new Vector2(-420f, 120f));
        ItemHint(jar.transform, "hint", new Vector2(0f, 220f));
        cap = Pic(jar.transform, "candyCap", "jar-lid", new Vector2(0f, 125f));
        var spots = SceneKit.Grid(CandyColours.Length, 3, new Vector2(52f, 50f), new Vector2(0f, -50f));
        for (var i = 0; i < spots.Length; i++)
        {
            var c = Pic(jar.transform, "candy" + (i + 1), "candy", spots[i]);
            c.GetComponent<Image>()!.color = CandyColours[i];
            var shape = c.AddComponent<CircleCollider2D>();
            shape.radius = 24f;
            shape.enabled = false;
            c.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            d.candies.Add(c);
        }
        TapTo(jar, d, nameof(Cake3Scene1.candyDropInBowl), on: false);
        return jar;
    }

    /// <summary>A pack or bottle: child 0 its hint, child 1 the stream that falls from its mouth.</summary>
    GameObject Pourer(Transform p, Cake3Scene1 d, string name, string art, Vector2 at, string method, Vector2 mouth, Color colour, float tilt)
    {
        var item = Pic(p, name, art, at).Scaled(0.8f);
        ItemHint(item.transform, "hint", new Vector2(0f, 230f));
        var stream = SceneKit.Stream(item.transform, "pour", mouth, colour, fall: 260f, seconds: 3f);
        // Turned against the tip, so it falls straight down from the mouth.
        stream.transform.localEulerAngles = new Vector3(0f, 0f, -tilt);
        stream.simulationSpace = ParticleSystemSimulationSpace.World;
        // Short-lived, so it ends on the heap in the bowl.
        stream.startLifetime = 0.6f;
        stream.startSpeed = -20f;
        stream.startSpeed2 = -60f;
        stream.gravityModifier = 0.6f;
        TapTo(item, d, method, on: false);
        return item;
    }

    /// <summary>The eggs' taps and receivers: the first tap starts the clip, the second (armed by the pause) cracks the egg.</summary>
    void WireEggs(Cake3Scene1 d, GameObject egg1InBowl, GameObject egg2InBowl)
    {
        var r1 = Receiver(d.egg1);
        (r1.egg1, r1.egg1InBowl, r1.egg1HandIndi) = (d.egg1, egg1InBowl, d.egg1.transform.GetChild(6).gameObject);
        r1.egg2Indi = d.egg2.transform.GetChild(0).gameObject;
        TapTo(d.egg1, d, nameof(Cake3Scene1.Egg1InBowl), on: false);
        TapTo(d.egg1, r1, nameof(AnimationControllerCake3.egg1Tap2));

        var r2 = Receiver(d.egg2);
        (r2.egg2, r2.egg2Inbowl, r2.Egg2HandIndi) = (d.egg2, egg2InBowl, d.egg2.transform.GetChild(6).gameObject);
        r2.egg2Indi = d.egg2.transform.GetChild(0).gameObject;
        TapTo(d.egg2, d, nameof(Cake3Scene1.Egg2InBowlFun), on: false).On(PointerTriggerKind.PointerClick).AddPersistent(r2, nameof(AnimationControllerCake3.egg2tap1));
        TapTo(d.egg2, r2, nameof(AnimationControllerCake3.egg2Tap2));
    }

    /// <summary>The stirring spoon, waiting off screen; it moves over the bowl inside its bounds while dragged.</summary>
    GameObject Spoon(Transform p, GameObject panel, Cake3Scene1 d)
    {
        var frame = SceneKit.Frame(p, "spoonFrame", new Vector2(380f, -40f));
        var spoon = Pic(frame, "spoonForMixing", "spoon", new Vector2(-1700f, 0f));
        spoon.GetComponent<Image>()!.raycastTarget = true;
        ItemHint(spoon.transform, "SpoonIndi", new Vector2(0f, 60f));
        var handler = spoon.AddComponent<MIxingDragHandlerCake3>();
        handler.background = (RectTransform)panel.transform;
        handler.Spoon = (RectTransform)spoon.transform;
        handler.SpoonIndi = spoon.transform.GetChild(0).gameObject;
        handler.clampMin = new Vector2(-640f, -40f);
        handler.clampMax = new Vector2(-300f, 30f);
        return spoon;
    }
}
