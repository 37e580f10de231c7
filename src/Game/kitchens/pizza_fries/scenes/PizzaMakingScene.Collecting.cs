/*
 * Lays out the dough step of the pizza scene: a bowl, four ingredients waiting off screen at the
 * sides, and the hand mixer that turns them into dough. BuildCollecting creates the objects and
 * hands them to the CollectingController on the drop zone, then returns that controller to its
 * caller. BuildMixer makes the mixer and links it to the mixing picture and the poured contents,
 * so those must exist first, as must the scene's canvas. Later siblings are drawn over earlier
 * ones, so the order of creation is also the order of layers. Animators and the hold handle start
 * disabled and wait for a script to enable them.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

public sealed partial class PizzaMakingScene
{
    /// <summary>
    /// Sets both the length of the mixing clip and the time of the progress bar, so the two run
    /// equally long.
    /// </summary>
    public const float MixingSeconds = 3f;

    /// <summary>How far the left and right props' frames lie outside the centre: their exits at ±1000 then clear the screen.</summary>
    const float LeftShift = 80f;
    /// <summary>
    /// Both shifts are positive distances, and the left one is negated where it is used. An exit at
    /// -1000 thus ends at -1080 on the panel, and one at 1000 ends at 1045.
    /// </summary>
    const float DoughRightShift = 45f;

    /// <summary>The capped bottles stand low enough that the cap rises on its way aside.</summary>
    public const float OilRestY = 60f;

    /// <summary>The dough panel: bowl, flour, water, capped oil, pepper and the hand mixer.</summary>
    CollectingController BuildCollecting(Transform root)
    {
        var panel = Panel(root, "collectingScene", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var roundPS = SceneKit.RoundEffect(p, new Vector2(0f, -300f));

        // The bowl's anchored entry target (0, 550) lands it low in the middle, where the props pour.
        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(0f, -880f));
        // In panel units the bowl starts at 1700 - 880 = 820, above the view, and its entry target
        // 550 comes to -330.
        var bowl = Pic(bowlFrame, "bowl", "bowl-back", new Vector2(0f, 1700f));
        var b = bowl.transform;
        var placedWater = SceneKit.Unfilled(Pic(b, "placedWater", KitchenArt.WaterPool, new Vector2(0f, 62f)));
        var placedOil = SceneKit.Unfilled(Pic(b, "placedOil", "oil-pool", new Vector2(20f, 74f)));
        var placedFlour = SceneKit.Unfilled(Pic(b, "placedFlour", "flour-pile", new Vector2(-30f, 86f)));
        var placedPepper = Pic(b, "placedPepper", KitchenArt.PepperDots, new Vector2(0f, 92f));
        placedPepper.AddComponent<CanvasGroup>().alpha = 0f;
        var mixing = Pic(b, "mixerAnimation", KitchenArt.Mix1, new Vector2(0f, 84f));
        mixing.GetComponent<Image>()!.color = SceneKit.Invisible;
        // Added last, so the bowl's front wall covers the lower part of the contents and of the
        // mixing picture.
        Pic(b, "bowlFront", "bowl-front", Vector2.zero);

        // Down to the bowl's foot, so a prop dropped anywhere on the bowl pours.
        var zone = SceneKit.Zone(p, "CollectingController", new Vector2(0f, -300f), new Vector2(440f, 250f));
        // With the offset the zone is centred at -315 and reaches from -440 up to -190.
        zone.offset = new Vector2(0f, -15f);
        var c = zone.gameObject.AddComponent<CollectingController>();
        c.collectingScene = panel;
        c.bowl = bowl;
        c.placedFlour = placedFlour;
        c.placedWater = placedWater;
        c.placedOil = placedOil;
        c.placedPepper = placedPepper;
        c.mixerAnimation = mixing;
        c.roundPS = roundPS;

        // The props wait and pour a little further out than the bowl's fixed targets, so that their exits clear the screen.
        var left = SceneKit.Frame(p, "leftFrame", new Vector2(-LeftShift, 0f));
        var right = SceneKit.Frame(p, "rightFrame", new Vector2(DoughRightShift, 0f));
        c.flour = Prop(left, "flour", KitchenArt.FlourBag, new Vector2(-1300f, 100f), tag: "Flour", drag: false, idle: false);
        Pic(c.flour.transform, "flourInside", "flour-top", new Vector2(0f, 104f));
        c.flourSprite2 = Sprite(KitchenArt.FlourBag);
        c.flourSpriye1 = Sprite(KitchenArt.FlourBag);

        c.waterJug = Prop(left, "waterJug", KitchenArt.Jug1, new Vector2(-1300f, 100f), tag: "Water", drag: false, idle: false);
        (c.jugSprite1, c.jugSprite2, c.jugSprite3, c.jugSprite4) = (Sprite(KitchenArt.Jug1), Sprite("jug-2"), Sprite("jug-3"), Sprite("jug-4"));

        // At rest the cap's centre is at 60 + 115 = 175; at the other props' height of 100 it
        // would be at 215.
        c.oil = Prop(right, "oil", KitchenArt.Oil1, new Vector2(1300f, OilRestY), tag: "Oil", drag: false, idle: false, shape: false);
        Pic(c.oil.transform, "cap", "oil-cap", new Vector2(0f, 115f));
        c.oil.AddComponent<CapRemover>();
        (c.oilSprite1, c.oilSprite2, c.oilSprite3, c.oilSprite4) = (Sprite(KitchenArt.Oil1), Sprite(KitchenArt.Oil2), Sprite("oil-3"), Sprite("oil-4"));

        c.BlackPepper = Prop(right, "BlackPepper", "pepper", new Vector2(1300f, 100f), tag: "Pepper", drag: false, idle: false);
        Pic(c.BlackPepper.transform, "pepperFall", "pepper-fall", new Vector2(0f, 170f)).SetActive(false);

        c.MixingMachine = BuildMixer(p, c, mixing, placedFlour, placedWater, placedOil, placedPepper);
        // Needs all five props, so it comes after BuildMixer.
        DropIndicator(p, new Vector2(0f, -60f), c.flour, c.waterJug, c.oil, c.BlackPepper, c.MixingMachine);

        var fx = SceneKit.Effects(p);
        // The streams are placed on the panel, not in the props' frames, so the shifts are added
        // by hand: -222 - 80 = -302 here. Without them a stream would miss its shifted prop.
        c.flourPS = SceneKit.Stream(fx, "flourPS", new Vector2(-222f - LeftShift, -50f), Color.white, SharedArt.Puff);
        c.waterPS = SceneKit.Stream(fx, "waterPS", new Vector2(-196f - LeftShift, -108f), Color.Hex("#6FC8FF"));
        c.oilPS = SceneKit.Stream(fx, "oilPS", new Vector2(208f + DoughRightShift, -40f), Color.Hex("#FFD23F"));
        (c.starPS, c.confetti1, c.confetti2, c.vfxPS) = SceneKit.Celebration(fx, new Vector2(0f, -300f));

        var anim = mixing.AddComponent<Anim__>();
        anim.blade = Sprite(KitchenArt.MixerBladeStill);
        anim.nextButton = SceneKit.NextButton(p, new Vector2(780f, -400f), c, "nextButton").gameObject;
        // The picture times are fixed seconds, while the closing event follows MixingSeconds. At 3
        // the dough ball shows from 2.5 for the last half second; a length under 2.5 would put the
        // event before the dough appears. The event finds Mixer_Back by its name, so a rename must
        // change both.
        var clip = new AnimationClip("mixing", MixingSeconds)
            .Fade("", (0f, 0f), (0.3f, 1f))
            .Sprites("", (0f, Sprite(KitchenArt.Mix1)), (0.5f, Sprite(KitchenArt.Mix2)), (1f, Sprite(KitchenArt.Mix1)), (1.5f, Sprite(KitchenArt.Mix2)),
                (2f, Sprite(KitchenArt.Mix3)), (2.5f, Sprite(KitchenArt.DoughBall)))
            .Event(MixingSeconds, "Mixer_Back");
        var animator = mixing.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        // Left enabled, the clip would start with the panel and reach its closing event before
        // anything was mixed.
        animator.enabled = false;
        return c;
    }

    /// <summary>The hand mixer: dropped on the bowl it becomes a hold handle; held, its beaters spin and hum.</summary>
    GameObject BuildMixer(Transform p, CollectingController c, GameObject bowlAnim, params GameObject[] bowlItems)
    {
        // The mixer hangs on the panel itself, so its positions carry no side shift. Its touch
        // shape is lowered by 110 to lie around the beaters rather than the body.
        var mixer = Prop(p, "MixingMachine", KitchenArt.Mixer, new Vector2(1300f, 150f), tag: "Mixer", drag: true, idle: false,
            shapeSize: new Vector2(150f, 120f), shapeOffset: new Vector2(0f, -110f));
        var m = mixer.transform;
        var blade = Pic(m, "blade", KitchenArt.MixerBlade1, new Vector2(0f, -118f));
        var spin = new AnimationClip("spin", 0.16f) { loop = true }
            .Sprites("", (0f, Sprite(KitchenArt.MixerBlade1)), (0.08f, Sprite(KitchenArt.MixerBlade2)));
        var spinner = blade.AddComponent<Animator>();
        spinner.runtimeAnimatorController = AnimatorController.Single(spin);
        spinner.enabled = false;
        Pic(m, "whirr", KitchenArt.MixerWhirr, new Vector2(0f, -110f)).SetActive(false);

        var motor = mixer.AddComponent<AudioSource>();
        motor.clip = SceneKit.Clip("mixer-motor", SoundKit.HumLoop(150f));
        motor.loop = true;
        motor.playOnAwake = false;

        var buzz = mixer.AddComponent<TweenAnimation>();
        buzz.id = ClampHandler.PressTweenId;
        buzz.kind = TweenAnimationKind.Scale;
        buzz.endValue = new Vector3(1.06f, 1.06f, 1f);
        buzz.duration = 0.1f;
        // An even count brings the yoyo back to its starting size: out, back, out, back, 0.4
        // seconds in all. An odd count would leave the mixer enlarged.
        buzz.loops = 4;
        buzz.loopType = LoopType.Yoyo;
        buzz.autoPlay = false;

        var handle = mixer.AddComponent<ClampHandler>();
        handle.canvas = canvas;
        handle.bowlAnim = bowlAnim;
        handle.animationBar = SceneKit.ProgressBar(p, "mixingBar", new Vector2(0f, 430f), MixingSeconds, active: false);
        handle.allBowlItems = bowlItems;
        handle.enabled = false;
        c.MixingMachine = mixer;
        return mixer;
    }
}
