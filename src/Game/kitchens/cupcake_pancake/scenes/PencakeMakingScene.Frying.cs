namespace KitchenPlay.Game.Kitchens.CupcakePancake;

public sealed partial class PencakeMakingScene
{
    static readonly Vector2 PanAt = new(0f, -150f);

    /// <summary>
    /// The frying panel: the stove and its knob, the pan's drop target, the butter on its plate, the batter bowl and
    /// its spoon, the spatula and the plate that collects three pancakes.
    /// </summary>
    Frying_Controller BuildFrying(Transform root)
    {
        var panel = Panel(root, "fryingScene", "pan-stove-background");
        var p = panel.transform;
        var roundPS = SceneKit.RoundEffect(p, new Vector2(120f, 200f));

        var stove = Pic(p, "stove", KitchenArt.Stove, new Vector2(0f, -370f));
        var stoveSound = stove.AddComponent<AudioSource>();
        stoveSound.clip = SceneKit.Clip("stove-flame", SoundKit.HumLoop(70f));
        stoveSound.loop = true;
        stoveSound.playOnAwake = false;

        // The pan's drop target lies 400 below the pan, so that the butter lands on the pan at its anchored (0, 400);
        // its shape covers the pan's bottom only, clear of the spoon waiting above the pan.
        var zone = SceneKit.Zone(p, Frying_Controller.TargetName, PanAt - new Vector2(0f, 400f), new Vector2(400f, 80f));
        zone.offset = new Vector2(0f, 360f);
        var fc = zone.gameObject.AddComponent<Frying_Controller>();
        fc.baking = panel;
        fc.stove = stove;
        fc.roundPS = roundPS;

        var panFrame = SceneKit.Frame(p, "panFrame", PanAt - new Vector2(0f, 170f));
        var pan = Pic(panFrame, "fryingPan", KitchenArt.FryingPan, new Vector2(0f, 1400f));
        // The pan as drawn, where a spatula let go lifts the pancake (the drop target's shape is only its bottom).
        var panShape = pan.AddComponent<BoxCollider2D>();
        panShape.isTrigger = true;
        panShape.size = ((RectTransform)pan.transform).sizeDelta;
        var sizzle = pan.AddComponent<AudioSource>();
        sizzle.clip = SceneKit.Clip("pan-sizzle", SoundKit.HumLoop(55f));
        sizzle.loop = true;
        sizzle.playOnAwake = false;
        fc.fryingPan = pan;
        var inPan = pan.transform;
        var panTop = new Vector2(-50f, 60f);
        fc.moltenButter = SceneKit.Unfilled(Pic(inPan, "moltenButter", "molten-butter", panTop));
        fc.placedFlour = Faded(inPan, "placedFlour", "batter-pan", panTop, 1f);
        fc.placedFlour.transform.localScale = Vector3.zero;
        fc.pencake1 = Faint(inPan, "pencake1", "pancake-light", panTop);
        fc.pencake2 = Faint(inPan, "pencake2", "pancake", panTop);

        var fx = SceneKit.Effects(p);
        fc.firePS = SceneKit.Flames(fx, new Vector2(-120f, -270f));
        fc.firePS2 = SceneKit.Flames(fx, new Vector2(120f, -270f));
        fc.smokePS = SceneKit.Smoke(fx, PanAt + new Vector2(-50f, 80f));
        fc.bubblesPS = SceneKit.Bubbles(fx, PanAt + new Vector2(-50f, 60f));
        fc.yellowPS = SceneKit.Sparkles(fx, "yellowPS", PanAt + new Vector2(-50f, 80f), playOnAwake: false, radius: 200f);
        fc.yellowPS.startColor = Color.Hex("#FFD23F");
        var (star, confetti1, confetti2, vfx) = SceneKit.Celebration(fx, new Vector2(120f, 200f));
        fc.finalPS = new[] { star, confetti1, confetti2, vfx };

        BuildStoveKnob(p, fc);
        BuildButter(p, fc);
        BuildBatterSpoon(p, fc);
        BuildSpatula(p, fc);
        fc.nextButton = SceneKit.NextButton(p, new Vector2(780f, -400f), fc, nameof(Frying_Controller.nextBUtton)).gameObject;
        return fc;
    }

    void BuildStoveKnob(Transform p, Frying_Controller fc)
    {
        var knob = SceneKit.ButtonTo(p, "stoveButton", Art("stove-knob"), new Vector2(330f, -400f), fc,
            nameof(Frying_Controller.Stovebutton), new Vector2(120f, 120f));
        SceneKit.Layer(knob.gameObject, SceneKit.PropLayer);
        fc.stoveButton = knob.gameObject;
        // Lit, the knob breathes.
        var glow = new AnimationClip("knob-glow", 1.6f) { loop = true }.Scale("", (0f, 1f), (0.8f, 1.08f), (1.6f, 1f));
        var animator = knob.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(glow);
        animator.enabled = false;
        fc.animButtons = knob.gameObject;
        fc.handIndi = SceneKit.Hint(p, "handIndi", new Vector2(360f, -330f), active: true);
    }

    void BuildButter(Transform p, Frying_Controller fc)
    {
        var f = SceneKit.Frame(p, "butterFrame", new Vector2(300f, 0f));
        var plate = Pic(f, "butterPlate", "butter-plate", new Vector2(2000f, 0f));
        var butter = Prop(plate.transform, "Butter", "butter", new Vector2(31f, 300f), drag: true, idle: false);
        butter.AddComponent<CanvasGroup>();
        fc.butterPlate = plate;
    }

    /// <summary>The batter bowl and the spoon share a frame in which the spoon's pouring spot, (215, 214), is over the pan.</summary>
    void BuildBatterSpoon(Transform p, Frying_Controller fc)
    {
        var f = SceneKit.Frame(p, "spoonFrame", PanAt + new Vector2(-200f, 250f) - new Vector2(215f, 214f));
        var bowl = SceneKit.Prop(f, "FlourBowl", Art("batter-bowl"), new Vector2(-2000f, 120f), size: new Vector2(300f, 200f));
        Pic(bowl.transform, "batter", "batter-surface", new Vector2(0f, 60f), new Vector2(250f, 56f));
        fc.flourBowl = bowl;
        var spoon = Prop(f, "spoon", "ladle", new Vector2(1500f, 60f), drag: true, idle: false, shape: false,
            shapeSize: new Vector2(130f, 100f), pivot: new Vector2(0.2f, 0.5f));
        Pic(spoon.transform, "batter", "spoon-full", new Vector2(-88f, 4f), new Vector2(100f, 48f)).SetActive(false);
        var s = spoon.AddComponent<Spoon_Controller>();
        s.spoon1 = Sprite("ladle");
        s.spoon2 = Sprite("spoon-dip");
        var fx = SceneKit.Effects(p);
        s.SpoonPS = SceneKit.Stream(fx, "SpoonPS", PanAt + new Vector2(-200f, 240f), Color.Hex("#FFF1C9"), fall: 180f);
        spoon.GetComponent<DragDrop_Dekkow>()!.indicator = SceneKit.Hint(spoon.transform, "spoonHint", new Vector2(0f, 90f), active: true);
        fc.spoon = spoon;
    }

    /// <summary>
    /// The spatula hangs from a frame 1400 high, anchored at its bottom: its resting height (local y 100) is beside the
    /// pan while its anchored targets, (215, 700) and (125, 1145), are over the pan and over the plate.
    /// </summary>
    void BuildSpatula(Transform p, Frying_Controller fc)
    {
        var frame = SceneKit.Group(p, "spatulaFrame", PanAt + new Vector2(-215f, 0f), new Vector2(0f, 1400f));
        // Its release over the pan is heard before its drag's.
        var spatula = SceneKit.Prop(frame, "Spoon 2", Art("spatula"), Vector2.zero, shapeSize: new Vector2(200f, 110f), pivot: new Vector2(0.25f, 0.5f));
        spatula.AddComponent<SpatulaDrop>().pan = fc.fryingPan.GetComponent<Collider2D>()!;
        SceneKit.Idle(spatula, false);
        AddDrag(spatula, SceneKit.PropLayer, true);
        spatula.GetComponent<Image>()!.Anchored(SceneKit.BottomCentre, new Vector2(760f, 2600f));
        Pic(spatula.transform, "pancake", "pancake", new Vector2(-40f, 30f), new Vector2(200f, 50f)).SetActive(false);
        fc.spoon2 = spatula;
        fc.picker1 = Sprite("spatula");
        fc.picker2 = Sprite("spatula-scoop");

        // The plate of pancakes: its spot for the spatula is (125, 1145) in the spatula's frame, which is x -210 here.
        var plateFrame = SceneKit.Frame(p, "plateFrame", PanAt + new Vector2(-90f + 210f, 445f - 60f));
        var plate = Pic(plateFrame, "plate", "plate", new Vector2(2000f, 0f), new Vector2(420f, 110f));
        fc.BakedCake1 = Pic(plate.transform, "BakedCake1", "pancake", new Vector2(0f, 40f), new Vector2(300f, 75f)).Hidden();
        fc.BakedCake2 = Pic(plate.transform, "BakedCake2", "pancake", new Vector2(0f, 80f), new Vector2(290f, 72f)).Hidden();
        fc.BakedCake3 = Pic(plate.transform, "BakedCake3", "pancake", new Vector2(0f, 120f), new Vector2(280f, 70f)).Hidden();
        fc.plate = plate;
    }
}
