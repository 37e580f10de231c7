/*
 * Builds the batter panel's objects, clips and taps, and links them to the components that run the
 * play. Scene2Manager takes the flour, the first tap on the first egg and the mixer choice; a copy
 * of AnimEndEgg on each egg takes the later egg taps and the sugar; MixingAnimEvent1 takes the
 * mixing clip's events and the tap on the bowl. Objects are made before the components that refer
 * to them are filled in, so the links of the mixing receiver and of the mixers' drags come near
 * the end.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

public abstract partial class CakeSceneBuilder
{
    /// <summary>
    /// Sets the clip's length, its number of frames and both event times together, so changing it
    /// keeps them in step.
    /// </summary>
    public const float BatterMixSeconds = 3f;
    public const string HandMixerKey = "HandMixer";
    public const string MixerMachineKey = "MixerMachine";

    /// <summary>
    /// The batter panel of the doll and Christmas cakes: the bowl (child 6 the batter), flour, two eggs, sugar,
    /// the two mixers (the machine a stored unlock) and the steel bowl that takes the batter.
    /// </summary>
    protected void BuildBatter(GameObject panel, GameObject next, GameObject transition, GameObject loading)
    {
        var p = panel.transform;
        Background(panel, "kitchen-bg");
        var d = panel.AddComponent<Scene2Manager>();
        (d.TransitionGO, d.SceneToOf, d.SceneToOn, d.Loading) = (transition, panel, next, loading);

        var steelFrame = SceneKit.Frame(p, "steelFrame", new Vector2(-120f, -330f));
        // Starts far left of its frame. Its children are batter 0, front 1 and stars 2; the batter
        // has scale 0, so it stays unseen until something scales it up.
        var steel = Pic(steelFrame, "steelBowl", "steel-bowl", new Vector2(-1200f, 0f)).Scaled(0.8f);
        Pic(steel.transform, "batter", "batter-top", new Vector2(0f, 96f)).Scaled(0f);
        Pic(steel.transform, "front", "steel-bowl-front", new Vector2(0f, -30f));
        SceneKit.Sparkles(steel.transform, "stars", new Vector2(0f, 60f), playOnAwake: false, radius: 300f);

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(0f, -300f));
        var bowl = Pic(bowlFrame, "bowl", "bowl", new Vector2(-1400f, 0f));
        var b = bowl.transform;
        // The order of creation sets the child numbers: flour 0, eggs 1 and 2, sugar 3, hint 4,
        // liquid 5, Mixing 6. A new child put in before Mixing would shift the batter's number.
        d.flourInBowl = SceneKit.Unfilled(Pic(b, "flourInBowl", "flour-heap", new Vector2(-20f, 120f)));
        var egg1InBowl = Pic(b, "egg1InBowl", "egg-in-bowl", new Vector2(-90f, 110f)).Hidden();
        var egg2InBowl = Pic(b, "egg2InBowl", "egg-in-bowl", new Vector2(90f, 106f)).Hidden();
        var sugarInBowl = Pic(b, "sugarInBowl", "sugar-heap", new Vector2(0f, 130f));
        // Unlike the eggs, the sugar heap stays active and is merely transparent, so it is its
        // alpha that has to rise, not its active state.
        sugarInBowl.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0f);
        var bowlIndi = ItemHint(b, "bowlIndi", new Vector2(0f, 260f));
        var liquid = SceneKit.Stream(b, "bowlPartiLiquid", new Vector2(-230f, 140f), Color.Hex("#FFE2A8"), fall: 260f, seconds: 3f);
        // In world space, drops already poured keep falling where they are when the bowl moves or
        // tilts.
        liquid.simulationSpace = ParticleSystemSimulationSpace.World;
        var mixing = Pic(b, "Mixing", "batter-1", new Vector2(0f, 114f)).Hidden();
        var clip = new AnimationClip("mixing", BatterMixSeconds);
        var frames = new List<(float, Sprite?)>();
        // At 3 seconds this gives 15 frames, from 0 to 2.8, going round the three batter pictures:
        // t = 4 is at 0.8 seconds and shows batter-2.
        for (var t = 0; t * 0.2f < BatterMixSeconds; t++) frames.Add((t * 0.2f, Sprite("batter-" + (t % 3 + 1))));
        // The events fire at 1.5 and 3 seconds. Their names are plain strings that the compiler
        // does not check against the receiver on the same object, so rename both together.
        clip.Sprites("", frames.ToArray()).Event(BatterMixSeconds / 2f, "WingImageHalfForMixing").Event(BatterMixSeconds, "MixingAnimEnd");
        Clip(mixing, clip);
        (d.bowl, d.Mixing) = (bowl, mixing);
        // The receiver is added now because the bowl's tap needs it; its fields are filled further
        // down, once the mixers exist.
        TapTo(bowl, mixing.AddComponent<MixingAnimEvent1>(), nameof(MixingAnimEvent1.OnBowlTap), on: false);

        var pack = Pic(p, "flourPack", "flour-pack", new Vector2(1400f, 40f)).Scaled(0.8f);
        // The first and last angles are equal, so the loop joins without a jump.
        Clip(pack, new AnimationClip("wobble", 1.2f) { loop = true }.Rotate("", (0f, 0f), (0.3f, 4f), (0.9f, -4f), (1.2f, 0f)));
        d.flourPackIndi = ItemHint(pack.transform, "flourPackIndi", new Vector2(0f, 230f));
        var flour = SceneKit.Stream(pack.transform, "flourParti", new Vector2(-70f, 120f), Color.white, fall: 260f, seconds: 3f);
        flour.simulationSpace = ParticleSystemSimulationSpace.World;
        flour.gravityModifier = 0.6f;
        d.flourParti = flour.gameObject;
        TapTo(pack, d, nameof(Scene2Manager.FlourToBowl), on: false);
        d.flourPack = pack;

        d.egg = Egg(p, "egg", new Vector2(344f, 120f), new Vector2(-20f, -80f), "egg1FirstAnimEv", "Egg1AnimEndEv");
        var egg2 = Egg(p, "egg2", new Vector2(344f, 120f), new Vector2(20f, -80f), "egg2Animev1", "Egg2AnimEnd2");
        // Both eggs are built with x 344 and then parked at 1400, out to the right; the move must
        // follow the call to Egg, which is given the 344 place.
        d.egg.transform.localPosition = new Vector3(1400f, 120f, 0f);
        egg2.transform.localPosition = new Vector3(1400f, 120f, 0f);
        d.eggIndi = d.egg.transform.GetChild(0).gameObject;

        var sugar = Pic(p, "sugarPack", "sugar-pack", new Vector2(-1400f, 40f));
        Pic(sugar.transform, "cap", "sugar-cap", new Vector2(0f, 118f));
        var sugarParti = SceneKit.Stream(sugar.transform, "sugar", new Vector2(60f, 140f), Color.white, fall: 70f, seconds: 2.5f);
        // Turned against the pack's tip, so it falls straight down into the bowl, onto the heap.
        sugarParti.transform.localEulerAngles = new Vector3(0f, 0f, -AnimEndEgg.SugarTilt);
        sugarParti.simulationSpace = ParticleSystemSimulationSpace.World;
        sugarParti.gravityModifier = 0.6f;
        var sugarIndi = ItemHint(sugar.transform, "sugarPackIndi", new Vector2(0f, 270f));
        Clip(sugar, new AnimationClip("wobble", 1.2f) { loop = true }.Scale("", (0f, 1f), (0.6f, 1.05f), (1.2f, 1f)));

        // Clip events reach components on the animated object, so each egg needs its own receiver.
        // Both copies get the same references, and eggIndi is the second egg's hint here, while
        // the driver's eggIndi is the first egg's.
        foreach (var egg in new[] { d.egg, egg2 })
        {
            var r = egg.AddComponent<AnimEndEgg>();
            (r.egg1InBowl, r.egg2Inbowl, r.egg, r.egg2) = (egg1InBowl, egg2InBowl, d.egg, egg2);
            (r.eggIndi, r.egg1HandIndi, r.Egg2HandIndi) = (egg2.transform.GetChild(0).gameObject, d.egg.transform.GetChild(6).gameObject, egg2.transform.GetChild(6).gameObject);
            (r.sugarPack, r.sugarPackIndi, r.sugarInbowl, r.sugarParti) = (sugar, sugarIndi, sugarInBowl, sugarParti);
        }
        var first = d.egg.GetComponent<AnimEndEgg>()!;
        var second = egg2.GetComponent<AnimEndEgg>()!;
        // Each egg carries two taps with different handlers. The first egg's opening tap goes to
        // the driver and its second to its own copy; both taps of the second egg, and the sugar's,
        // go to the second egg's copy.
        TapTo(d.egg, d, nameof(Scene2Manager.Egg1Tap1), on: false);
        TapTo(d.egg, first, nameof(AnimEndEgg.egg1Tap2));
        TapTo(egg2, second, nameof(AnimEndEgg.egg2tap1), on: false);
        TapTo(egg2, second, nameof(AnimEndEgg.egg2Tap2));
        TapTo(sugar, second, nameof(AnimEndEgg.sugarTap), on: false);

        var mixerFrame = SceneKit.Frame(p, "mixerFrame", new Vector2(225f, -60f));
        // The hand mixer is 0 and the machine 1 in this list, in the button list and in the number
        // passed to MixerSelection; keep all three in the same order.
        d.mixers = new List<GameObject> { Mixer(mixerFrame, "HandMixer", "hand-mixer-0", panel), Mixer(mixerFrame, "MixerMachine", "hand-mixer-1", panel) };
        d.HandMixerButon = SceneKit.Group(p, "HandMixerButon", new Vector2(-220f, 1200f)).gameObject;
        d.MixerMachineButton = SceneKit.Group(p, "MixerMachineButton", new Vector2(220f, 1200f)).gameObject;
        var hand = SceneKit.ButtonTo(d.HandMixerButon.transform, HandMixerKey, Art("hand-mixer-0"), Vector2.zero, d, nameof(Scene2Manager.MixerSelection), 0);
        var machine = SceneKit.ButtonTo(d.MixerMachineButton.transform, MixerMachineKey, Art("hand-mixer-1"), Vector2.zero, d, nameof(Scene2Manager.MixerSelection), 1);
        Pic(machine.transform, "lock", "lock", new Vector2(110f, -90f));
        d.mixerbuttons = new List<GameObject> { hand.gameObject, machine.gameObject };

        // The receiver gets its own copy of the mixer list, so later additions to the driver's
        // list would not reach it.
        var receiver = mixing.GetComponent<MixingAnimEvent1>()!;
        (receiver.mixers, receiver.bowl, receiver.steelBowl, receiver.bowlIndi) = (new List<GameObject>(d.mixers), bowl, steel, bowlIndi);
        (receiver.wingImageHalf, receiver.wingImageFull, receiver.bowlPartiLiquid) = (Sprite("whisk-blades-half"), Sprite("whisk-blades-full"), liquid);
        // Runs after the mixers are built, since Mixer adds the DragHandler looked up here. Each
        // drag gets a separate list of the same four ingredients.
        foreach (var m in d.mixers)
        {
            var drag = m.GetComponent<DragHandler>()!;
            drag.thingsToOff = new List<GameObject> { d.flourInBowl, egg1InBowl, egg2InBowl, sugarInBowl };
        }

        var fx = SceneKit.Effects(p);
        d.bowlParti = SceneKit.Sparkles(fx, "bowlParti", new Vector2(0f, -220f), playOnAwake: false, radius: 260f);
        d.dustParti = SceneKit.Smoke(fx, new Vector2(0f, -120f));
        // The cards follow the order of play, and their index is the step: flour 0, eggs 1 and 2,
        // sugar 3, mixing 4, pouring 5.
        d.tamImages = new List<GameObject>
        {
            StepCard(p, "tapFlour", "flour-pack"), StepCard(p, "tapEgg1", "egg", 0.9f), StepCard(p, "tapEgg2", "egg", 0.9f),
            StepCard(p, "tapSugar", "sugar-pack"), StepCard(p, "tapMix", "hand-mixer-0", 0.6f), StepCard(p, "tapPour", "bowl", 0.35f),
        };
    }

    /// <summary>A mixer: child 0 its blades, 1 the batter splashes; off screen and hidden until chosen, then dragged over the bowl.</summary>
    GameObject Mixer(Transform frame, string name, string art, GameObject panel)
    {
        var mixer = Pic(frame, name, art, new Vector2(1400f, 0f));
        // The picture must take the pointer for the drag to start on it.
        mixer.GetComponent<Image>()!.raycastTarget = true;
        var blades = Pic(mixer.transform, "blades", "whisk-blades", new Vector2(-70f, -120f));
        var splash = SceneKit.Stream(mixer.transform, "splash", new Vector2(-70f, -190f), Color.Hex("#FFE2A8"), fall: 60f);
        splash.loop = true;
        Clip(mixer, new AnimationClip("buzz", 0.2f) { loop = true }.Rotate("", (0f, -2f), (0.1f, 2f), (0.2f, -2f)));
        var drag = mixer.AddComponent<DragHandler>();
        drag.background = (RectTransform)panel.transform;
        // Leaves the mixer 190 across and 80 up and down. Measured in its frame, which stands at x
        // 225, that is -95 to 95 on the panel, centred on the bowl's frame.
        drag.clampMin = new Vector2(-320f, -40f);
        drag.clampMax = new Vector2(-130f, 40f);
        mixer.SetActive(false);
        return mixer;
    }
}
