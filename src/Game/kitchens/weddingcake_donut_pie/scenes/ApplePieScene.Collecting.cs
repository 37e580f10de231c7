/*
 * Builds the collecting panel: a bowl carrying the drop zone with Collecting_Pie_Tavrin, layers
 * for what is added, the items waiting off both sides, and the mixer. BuildCollecting calls Egg
 * for each egg, and BuildDoughMixer only once the bowl's contents and the butter exist, since the
 * mixer's handler takes references to both. The mixing clip ends with an event at 4 s that calls
 * OnStopMixerPie on the dough. The Next button leads back to Collecting_Pie_Tavrin.NextBtn.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class ApplePieScene
{
    /// <summary>The items' frame: their pour spots land over the bowl.</summary>
    static readonly Vector2 ItemsFrameAt = new(30f, -296f);

    /// <summary>The collecting panel: the big bowl, seven items brought in turn, the mixer and Next.</summary>
    Collecting_Pie_Tavrin BuildCollecting(Transform root)
    {
        var panel = Panel(root, "CollectingScene", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(30f, 0f));
        // The bowl starts 900 under its frame, and its contents, walls and zone are its children
        // so that they come along.
        var bowl = Pic(bowlFrame, "bigBowl", "mixing-bowl", new Vector2(0f, -900f), new Vector2(460f, 260f));
        var b = bowl.transform;
        // contents has to be the bowl's first child, since BuildDoughMixer finds it with
        // GetChild(0). Within it, later children are drawn over earlier ones, so the yolks lie on
        // top of flour, oil, water and salt.
        var contents = SceneKit.Frame(b, "contents", Vector2.zero);
        SceneKit.Unfilled(Pic(contents, "flour", "flour-heap", new Vector2(-40f, 80f), new Vector2(220f, 90f)));
        Unfilled(contents, "oil", "layer-oil", new Vector2(60f, 66f));
        Unfilled(contents, "water", KitchenArt.WaterPool, new Vector2(0f, 60f));
        Clear(contents, "salt", "layer-salt", new Vector2(20f, 84f));
        Pic(contents, "yolk1", "layer-egg", new Vector2(50f, 86f)).SetActive(false);
        Pic(contents, "yolk0", "layer-egg", new Vector2(-60f, 86f)).SetActive(false);
        Wall(b, "bowlFloor", new Vector2(0f, 40f), new Vector2(360f, 20f));
        // With centres at 215 either way and a width of 20, the side walls leave an inner width of
        // 410, from -205 to 205.
        Wall(b, "bowlLeft", new Vector2(-215f, 90f), new Vector2(20f, 120f));
        Wall(b, "bowlRight", new Vector2(215f, 90f), new Vector2(20f, 120f));

        var zone = SceneKit.Zone(b, "Collecting_Pie_Tavrin", new Vector2(0f, 40f), new Vector2(300f, 300f));
        var c = zone.gameObject.AddComponent<Collecting_Pie_Tavrin>();
        c.CollectingScene = panel;
        c.bigBowl = bowl;

        var fx = SceneKit.Effects(p);
        c.itemAddedParti = SceneKit.Sparkles(fx, "itemAddedParti", new Vector2(0f, -60f), playOnAwake: false);
        c.flourParti = SceneKit.Stream(fx, "flourParti", new Vector2(-40f, 0f), Color.white, KitchenArt.FlourDust, fall: 120f, seconds: 2.5f);
        c.waterParti = SceneKit.Stream(fx, "waterParti", new Vector2(-60f, -40f), Color.Hex("#8FD3FF"), fall: 120f, seconds: 2.5f);
        c.OilParti = SceneKit.Stream(fx, "OilParti", new Vector2(70f, -40f), Color.Hex("#FFD54A"), fall: 120f, seconds: 2.5f);

        var items = SceneKit.Frame(p, "itemsFrame", ItemsFrameAt);
        // Flour, water and salt wait to the left at x -1400; butter, eggs and oil wait to the
        // right at 1500.
        c.flourBox = PieProp(items, "flourBox", KitchenArt.FlourBag, new Vector2(-1400f, 230f), "flourBox", drag: true, idle: false, size: new Vector2(190f, 240f));
        Pic(c.flourBox.transform, "flourIn", "flour-heap", new Vector2(0f, 70f), new Vector2(150f, 60f));
        c.waterJug = PieProp(items, "waterJug", "jug", new Vector2(-1400f, 200f), size: new Vector2(180f, 220f));
        c.jugRotatedWater = Sprite("jug-pouring");
        c.NormalJugWater = Sprite("jug");
        c.saltBottle = PieProp(items, "saltBottle", KitchenArt.ShakerWhite, new Vector2(-1400f, 200f), "salt");
        Pic(c.saltBottle.transform, "saltFall", KitchenArt.PowderFallWhite, new Vector2(0f, 160f)).SetActive(false);

        c.butterPlate = PieProp(items, "butterPlate", "butter-plate", new Vector2(1500f, 190f), "butter", shapeSize: new Vector2(200f, 100f));
        // This holder must stay ahead of other children of the plate, as the mixer's handler gets
        // it by GetChild(0).
        var holder = SceneKit.Frame(c.butterPlate.transform, "butterPieces", new Vector2(0f, 30f));
        // The pieces stand at x -78, -26, 26 and 78, with i % 2 lifting the second and fourth by
        // 16.
        for (var i = 0; i < 4; i++) Piece(holder, "butter" + i, "butter", new Vector2(-78f + i * 52f, (i % 2) * 16f));

        var eggPlate = Pic(items, "eggPlate", "egg-plate", new Vector2(1500f, 396f));
        SceneKit.Idle(eggPlate, false);
        c.eggPlate = eggPlate;
        c.egg1 = Egg(eggPlate.transform, "egg1", -50f, c, 0);
        c.egg2 = Egg(eggPlate.transform, "egg2", 50f, c, 1);
        c.eggCrack = Sprite("egg-cracked");
        c.eggbroken = Sprite("egg-open");

        c.oilJug = PieProp(items, "oilJug", KitchenArt.Oil1, new Vector2(1500f, 250f), size: new Vector2(150f, 240f));
        c.jugRotatedOil = Sprite(KitchenArt.Oil2);
        c.NormalJugOil = Sprite(KitchenArt.Oil1);

        BuildDoughMixer(p, c, bowl);
        c.Next = NextOf(p, c, nameof(Collecting_Pie_Tavrin.NextBtn));
        return c;
    }

    /// <summary>An egg on the plate: dropped in the bowl, then tapped (its button passes <paramref name="id"/>) to crack it.</summary>
    GameObject Egg(Transform plate, string name, float x, Collecting_Pie_Tavrin c, int id)
    {
        var egg = PieProp(plate, name, "egg", new Vector2(x, 40f), "eggs");
        var drip = Pic(egg.transform, "drip", "egg-drip", new Vector2(0f, -110f));
        var image = drip.GetComponent<Image>()!;
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Vertical;
        // Origin 1 is the top for a vertical fill, so raising fillAmount from 0 makes the drip
        // grow downwards.
        image.fillOrigin = 1;
        image.fillAmount = 0f;
        drip.SetActive(false);
        SceneKit.Hint(egg.transform, "tapHint", new Vector2(30f, -40f), active: false);
        var button = egg.AddComponent<Button>();
        // The id is stored with the listener, so one eggBrake method serves both eggs: 0 for egg1,
        // 1 for egg2.
        button.onClick.AddPersistent(c, nameof(Collecting_Pie_Tavrin.eggBrake), id);
        return egg;
    }

    /// <summary>The mixer, which waits off the table, and the dough being mixed in the bowl, whose clip ends the panel.</summary>
    void BuildDoughMixer(Transform p, Collecting_Pie_Tavrin c, GameObject bowl)
    {
        var mixFrame = SceneKit.Frame(p, "mixerFrame", new Vector2(-160f, -470f));
        var mixer = PieProp(mixFrame, "Mixer", "mixer", new Vector2(1800f, 300f), "mixer", size: new Vector2(220f, 316f), shapeSize: new Vector2(200f, 200f));
        // The mixer's own image is hidden and the head child shows the same picture at the same
        // size, while the parent keeps the drag shape and the handler.
        mixer.GetComponent<Image>()!.color = SceneKit.Invisible;
        Pic(mixer.transform, "head", "mixer", Vector2.zero, new Vector2(220f, 316f));
        c.mixer = mixer;
        c.mixerInBowl = Sprite("mixer-in");
        c.NormalMixer = Sprite("mixer");

        var dough = Pic(bowl.transform, "doughMixing", "batter-mix-0", new Vector2(0f, 70f), new Vector2(420f, 140f));
        Pic(dough.transform, "swirl", "batter-swirl", Vector2.zero, new Vector2(420f, 140f));
        // The swirl's x scale goes 1, -1, 1, -1, 1 at one-second steps, so the picture narrows,
        // mirrors and widens again like something being stirred. The path is the child's name, so
        // the two must agree.
        var clip = new AnimationClip("pie-dough-mixing", 4f)
            .Scale("swirl", (0f, new Vector3(1f, 1f, 1f)), (1f, new Vector3(-1f, 1f, 1f)), (2f, new Vector3(1f, 1f, 1f)), (3f, new Vector3(-1f, 1f, 1f)), (4f, new Vector3(1f, 1f, 1f)))
            .Active("swirl", (0f, true), (4f, false))
            .Event(4f, nameof(OnStopMixerPie.OnStop1));
        var animator = dough.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        // The animator starts off so that the clip, and with it the event that ends the mixing,
        // does not run before it is switched on.
        animator.enabled = false;
        // An animation event reaches only scripts on the animator's own object, so OnStopMixerPie
        // has to sit on the dough.
        dough.AddComponent<OnStopMixerPie>().finalMixing = Sprite(KitchenArt.DoughBall);
        dough.SetActive(false);

        var handle = mixer.AddComponent<ClampHandlerPie>();
        handle.canvas = canvas;
        handle.minX = 100f;
        handle.maxX = 250f;
        handle.minY = 360f;
        handle.maxY = 440f;
        handle.bowlAnim = dough;
        handle.allBowlItems = new[] { bowl.transform.GetChild(0).gameObject, c.butterPlate.transform.GetChild(0).gameObject };
        handle.enabled = false;
        var motor = mixer.AddComponent<AudioSource>();
        motor.clip = SceneKit.Clip("pie-mixer-whirr", () => SoundKit.HumLoop(180f, 4f));
        motor.playOnAwake = false;
    }
}
