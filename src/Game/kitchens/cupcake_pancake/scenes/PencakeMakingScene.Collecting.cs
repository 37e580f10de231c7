/*
 * Assembles the pancake collecting and mixing step and returns its wired Collecting_Pencake
 * controller. BuildCollecting makes the bowl and its stacked contents first, then has
 * BuildIngredients and BuildMixer add the things the player drags. The order matters: BuildMixer
 * needs the swirl object from BuildMixing and walks the finished bowl contents. Mixing is shared
 * between a progress bar, the swirl clip and the mixer's ClampHandler, with MixingSeconds setting
 * the bar's length and the clip's end.
 */
using KitchenPlay.Game.Kitchens.PizzaFries;

namespace KitchenPlay.Game.Kitchens.CupcakePancake;

public sealed partial class PencakeMakingScene
{
    /// <summary>The collecting panel: the bowl, the seven ingredients that come in one by one, the mixer and its bar.</summary>
    Collecting_Pencake BuildCollecting(Transform root)
    {
        var panel = Panel(root, "collectingScene", KitchenArt.KitchenBackgroundPink);
        var p = panel.transform;
        var roundPS = SceneKit.RoundEffect(p, new Vector2(0f, 40f));

        // The bowl comes down to anchored (0, 550) from the panel's bottom: the middle of the table.
        var bowl = SceneKit.Picture(p, "bowl", Art("mixing-bowl"), Vector2.zero).Anchored(SceneKit.BottomCentre, new Vector2(0f, 1700f)).gameObject;
        var b = bowl.transform;
        // The target covers the bowl's body only, below the items waiting beside and above it.
        var zone = SceneKit.Zone(b, "Collecting_Pencake", Vector2.zero, new Vector2(440f, 200f));
        // The controller sits on a zone inside the bowl, so its target comes down with the bowl.
        var c = zone.gameObject.AddComponent<Collecting_Pencake>();
        c.bowl = bowl;
        c.collecting = panel;

        // The group's children are read back by BuildMixer, so a new picture added here also joins
        // the layers given to ClampHandler.
        var items = SceneKit.Group(b, "bowlItems", new Vector2(0f, 80f), new Vector2(440f, 140f)).transform;
        c.mixture = Pic(items, "mixture", "empty-bowl", Vector2.zero);
        c.placedSugar = SceneKit.Unfilled(Pic(items, "placedSugar", "placed-sugar", new Vector2(-40f, 6f)));
        c.placedMilk = SceneKit.Unfilled(Pic(items, "placedMilk", "placed-milk", new Vector2(0f, -4f)));
        c.placedPepper = Faint(items, "placedPepper", "placed-salt", new Vector2(20f, 14f));
        c.placedEgg1 = Pic(items, "placedEgg1", "placed-egg", new Vector2(-70f, 16f)).Hidden();
        c.placedEgg2 = Pic(items, "placedEgg2", "placed-egg", new Vector2(70f, 16f)).Hidden();
        c.placedOil = SceneKit.Unfilled(Pic(items, "placedOil", "placed-oil", new Vector2(0f, 10f)));
        // Must be set before BuildMixer runs, which passes this object to ClampHandler and leaves
        // it out of the layers.
        c.animationMixing = BuildMixing(items);
        // Added after the contents, so the bowl's front is drawn over them and they look as if
        // they lie inside.
        Pic(b, "bowlFront", "mixing-bowl-front", Vector2.zero);
        // The same picture the mixing clip ends on, so swapping it in causes no visible jump.
        c.finalMixture = Sprite("batter");

        var fx = SceneKit.Effects(p);
        c.sugarPS = SceneKit.Stream(fx, "sugarPS", new Vector2(10f, 330f), Color.white, SharedArt.Puff, fall: 180f);
        c.milkPS = SceneKit.Stream(fx, "milkPS", new Vector2(0f, 320f), Color.white, fall: 170f);
        c.oilPS = SceneKit.Stream(fx, "oilPS", new Vector2(0f, 320f), Color.Hex("#FFD23F"), fall: 170f);
        c.flourPS = SceneKit.Stream(fx, "flourPS", new Vector2(-160f, 340f), Color.white, SharedArt.Puff, fall: 200f);
        (c.starPS, c.confetti1, c.confetti2, c.vfxPS) = SceneKit.Celebration(fx, new Vector2(0f, 60f));
        c.finalPS = SceneKit.Sparkles(fx, "finalPS", new Vector2(0f, 60f), playOnAwake: false, radius: 400f);
        c.roundPS = roundPS;

        BuildIngredients(p, c);
        BuildMixer(p, c, items);
        c.nextButton = SceneKit.NextButton(p, new Vector2(780f, -400f), c, nameof(Collecting_Pencake.NextButton)).gameObject;
        return c;
    }

    /// <summary>The batter turning under the mixer: its clip runs only while the mixer is held, and its end finishes the mixing.</summary>
    GameObject BuildMixing(Transform items)
    {
        var mix = Pic(items, "animationMixing", "batter-swirl-1", Vector2.zero).Hidden();
        var swirl1 = Sprite("batter-swirl-1");
        var swirl2 = Sprite("batter-swirl-2");
        // The pictures alternate every 0.4 seconds and turn to finished batter at 3.6. Those times
        // are fixed while the event follows MixingSeconds, so a change to that constant moves the
        // end but not the pictures.
        var clip = new AnimationClip("pancake-mixing", MixingSeconds)
            .Sprites("", (0f, swirl1), (0.4f, swirl2), (0.8f, swirl1), (1.2f, swirl2), (1.6f, swirl1), (2f, swirl2),
                (2.4f, swirl1), (2.8f, swirl2), (3.2f, swirl1), (3.6f, Sprite("batter")))
            .Event(MixingSeconds, nameof(Pencake_Anim.StopMixingAnim));
        var animator = mix.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        // Zero speed holds the clip at its current time, so mixing can stop and carry on; the end
        // event needs the full MixingSeconds of played time.
        animator.speed = 0f;
        // Animation events go to components on the animator's own object, so StopMixingAnim must
        // live here.
        mix.AddComponent<Pencake_Anim>();
        return mix;
    }

    /// <summary>
    /// Places each ingredient 1500 units to one side of its frame, ready to slide in. Sugar alone
    /// starts with its drag on; the others wait for theirs to be enabled.
    /// </summary>
    void BuildIngredients(Transform p, Collecting_Pencake c)
    {
        // The items' fixed spots (sugar at (285, 134), salt at (347, -150), ...) are measured from this frame.
        var f = SceneKit.Frame(p, "itemsFrame", new Vector2(-150f, 290f));
        c.sugar = Prop(f, "Sugar", "sugar-jar", new Vector2(1500f, 60f), drag: true, idle: false);
        c.milk = Prop(f, "Milk", "milk-bottle", new Vector2(1500f, 61f), drag: false, idle: false);
        c.salt = Prop(f, "Salt Bottle", "salt-bottle", new Vector2(-1500f, -150f), drag: false, idle: false);
        Pic(c.salt.transform, "saltFall", "salt-fall", new Vector2(0f, 200f)).SetActive(false);
        c.oil = Prop(f, "Oil", KitchenArt.Oil1, new Vector2(1500f, 61f), drag: false, idle: false);
        c.oil1 = Sprite(KitchenArt.Oil1);
        c.oil2 = Sprite(KitchenArt.Oil2);
        c.flour = Prop(f, "Flour", "flour-pack", new Vector2(-1500f, 60f), drag: false, idle: false, size: new Vector2(240f, 320f));
        Pic(c.flour.transform, "flourInBag", "flour-in-pack", new Vector2(0f, 100f), new Vector2(176f, 72f));

        // The egg bowl holds both eggs; their knocks and drop are measured from it, at a smaller scale.
        var eggsFrame = SceneKit.Frame(p, "eggsFrame", new Vector2(150f, 320f));
        var eggsBowl = Pic(eggsFrame, "eggsBowl", KitchenArt.EggBowl, new Vector2(-1500f, 0f));
        // The scale also shrinks the eggs and their offsets: Egg 2 at (-100, 24) lies (-65, 15.6)
        // from the bowl's centre, and its 110 width shows as 71.5.
        eggsBowl.transform.localScale = new Vector3(0.65f, 0.65f, 1f);
        c.eggsBowl = eggsBowl;
        c.egg1 = Egg(eggsBowl.transform, "Egg 1", new Vector2(16f, 17.5f));
        c.egg2 = Egg(eggsBowl.transform, "Egg 2", new Vector2(-100f, 24f));
        c.brokenEgg1 = Sprite("egg-crack-1");
        c.brokenEgg2 = Sprite("egg-crack-2");
    }

    /// <summary>
    /// Makes a draggable egg whose drag starts off, with a canvas group so shell and yolk can fade
    /// together, and a yolk below it that is revealed by its fill amount.
    /// </summary>
    GameObject Egg(Transform bowl, string name, Vector2 at)
    {
        var egg = Prop(bowl, name, "egg", at, drag: false, idle: false, size: new Vector2(110f, 138f));
        egg.AddComponent<CanvasGroup>();
        var yolk = SceneKit.Picture(egg.transform, "yolk", Art("yolk-pour"), new Vector2(0f, -150f));
        yolk.type = Image.Type.Filled;
        yolk.fillMethod = Image.FillMethod.Vertical;
        // For a vertical fill, origin 1 is the top, so the yolk pours downward: an amount of 0.5
        // would show its upper half.
        yolk.fillOrigin = 1;
        yolk.fillAmount = 0f;
        return egg;
    }

    /// <summary>The mixer: its blade (child 0) turns and its whirr (child 1) shows while it is held on the bowl.</summary>
    void BuildMixer(Transform p, Collecting_Pencake c, Transform bowlItems)
    {
        var f = SceneKit.Frame(p, "mixerFrame", new Vector2(150f, 220f));
        var mixer = Prop(f, Collecting_Pencake.Mixer, KitchenArt.Mixer, new Vector2(1500f, 0f), drag: false, idle: false,
            shapeSize: new Vector2(200f, 300f));
        // A negative angle leans the mixer clockwise.
        mixer.transform.localEulerAngles = new Vector3(0f, 0f, -20f);
        var m = mixer.transform;
        var blade = Pic(m, "blade", KitchenArt.MixerBlade1, new Vector2(0f, -118f));
        // Two blade pictures of 0.08 seconds each, looped, give the look of spinning.
        var spin = new AnimationClip("pancake-blade", 0.16f) { loop = true }
            .Sprites("", (0f, Sprite(KitchenArt.MixerBlade1)), (0.08f, Sprite(KitchenArt.MixerBlade2)));
        var bladeAnimator = blade.AddComponent<Animator>();
        bladeAnimator.runtimeAnimatorController = AnimatorController.Single(spin);
        // Left enabled, the blade would spin before the mixer is in use.
        bladeAnimator.enabled = false;
        Pic(m, "whirr", KitchenArt.MixerWhirr, new Vector2(0f, -110f)).SetActive(false);
        var motor = mixer.AddComponent<AudioSource>();
        motor.clip = SceneKit.Clip("mixer-motor", SoundKit.HumLoop(150f));
        motor.loop = true;
        // With looping on, the motor would otherwise hum from the moment the mixer becomes active.
        motor.playOnAwake = false;
        c.beater = mixer;
        c.beaterBlade = Sprite(KitchenArt.MixerBladeStill);

        var handle = mixer.AddComponent<ClampHandler>();
        handle.canvas = canvas;
        handle.bowlAnim = c.animationMixing;
        // The controller and the handler share one bar. Its length is the swirl clip's
        // MixingSeconds, so the two end together when they run for the same time.
        c.bar = handle.animationBar = SceneKit.ProgressBar(p, "mixingBar", new Vector2(0f, 430f), MixingSeconds, active: false);
        var layers = new List<GameObject>();
        // Collects the ingredient layers and skips the swirl and the base mixture. With the bowl
        // as built, that leaves six: sugar, milk, pepper, two eggs and oil.
        foreach (Transform layer in bowlItems)
            if (layer.gameObject != c.animationMixing && layer.gameObject != c.mixture) layers.Add(layer.gameObject);
        handle.allBowlItems = layers.ToArray();
        // The handler starts off, so holding the mixer does no mixing until it is enabled.
        handle.enabled = false;
    }
}
