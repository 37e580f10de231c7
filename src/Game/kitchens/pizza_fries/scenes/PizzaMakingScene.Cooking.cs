/*
 * Builds the sauce panel in code and returns its CookingController with the references filled in,
 * so that Build can link this panel to the ones before and after it. Pictures are created back to
 * front: a later sibling is drawn over an earlier one, which makes the order of the calls part of
 * the layout. Shaker and Powder supply the two sides of each seasoning, the bottle beside the pan
 * and the layer inside it. Stirring joins three pieces made here: ClampHandler2 on the spoon, the
 * stirring clip in the pan, and stopAnim, which the clip's last event calls.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

public sealed partial class PizzaMakingScene
{
    /// <summary>
    /// Shared by the clip length, its end event and the progress bar, so these change together. The
    /// sprite times in the clip are written by hand up to 2.4 s, so a value below that would end
    /// the clip before the finished sauce appears.
    /// </summary>
    public const float StirringSeconds = 3f;

    /// <summary>
    /// Moves the frame of the oil and the garlic bowl, and is added again to the x of the oil
    /// stream, which does not hang under that frame.
    /// </summary>
    const float SauceRightShift = 70f;

    /// <summary>The sauce panel: stove, pan, ketchup, water, capped oil, garlic, four powders and the stirring spoon.</summary>
    CookingController BuildCooking(Transform root)
    {
        var panel = Panel(root, "cookingScene", KitchenArt.KitchenBackground);
        var p = panel.transform;
        Pic(p, "stove", KitchenArt.Stove, new Vector2(0f, -400f));
        var roundPS = SceneKit.RoundEffect(p, new Vector2(0f, -320f));

        var zone = SceneKit.Zone(p, "CookingController", new Vector2(0f, -330f), new Vector2(420f, 200f));
        var c = zone.gameObject.AddComponent<CookingController>();
        // Build reads this field after the return, both to hide the panel and to hand it to the
        // collecting step, so it must be set here.
        c.cookingScene = panel;
        c.roundPS = roundPS;

        // The flame burns under the pan, so it is drawn before it.
        c.firePS = SceneKit.Flames(p, new Vector2(0f, -330f));

        // The pan: twelve children before the garlic joins it; index 4 is the garlic in the pan.
        var pan = Pic(p, "fryingPan", KitchenArt.PanBack, new Vector2(1400f, -345f));
        // The resting scale; stopAnim swells the pan to 1 and brings it back to this same 0.9, so
        // change both together.
        pan.transform.localScale = new Vector3(0.9f, 0.9f, 0.9f);
        var t = pan.transform;
        c.placedOil = SceneKit.Unfilled(Pic(t, "placedOil", KitchenArt.OilPoolPan, new Vector2(20f, 30f)));
        c.placedWater = SceneKit.Unfilled(Pic(t, "placedWater", "water-pool-pan", new Vector2(-10f, 24f)));
        c.placedKetchup = SceneKit.Unfilled(Pic(t, "placedKetchup", KitchenArt.KetchupPool, new Vector2(0f, 28f)));
        c.bubblesPS = SceneKit.Bubbles(t, new Vector2(0f, 40f));
        var garlicInPan = Pic(t, "garlicInPan", KitchenArt.GarlicInPan, new Vector2(50f, 40f));
        // Hidden rather than left out, because an inactive child still holds its place and keeps
        // the indices of the later children unchanged.
        garlicInPan.SetActive(false);
        c.whitePowder = Powder(t, "whitePowder", KitchenArt.PowderWhite, new Vector2(-70f, 40f));
        c.redPowder = Powder(t, "redPowder", "powder-red", new Vector2(60f, 50f));
        c.greenPowder = Powder(t, "greenPowder", "powder-green", new Vector2(-20f, 20f));
        c.blackPowder = Powder(t, "blackPowder", KitchenArt.PowderBlack, new Vector2(30f, 34f));
        var stirring = Pic(t, "stirring", "sauce-stir-1", new Vector2(0f, 30f));
        stirring.SetActive(false);
        var smokeHolder = SceneKit.Ui(t, "smoke");
        c.smokePS = SceneKit.Smoke(smokeHolder.transform, new Vector2(0f, 60f));
        // Added last so that the pan's front covers the pools, powders and stirring picture made
        // before it.
        Pic(t, "panFront", KitchenArt.PanFront, Vector2.zero);
        c.fryingPan = pan;

        var switchOff = Sprite(KitchenArt.StoveSwitchOff);
        c.buttonOff = switchOff;
        c.buttonOn = Sprite(KitchenArt.StoveSwitchOn);
        var ovenButton = SceneKit.ButtonTo(p, "ovenButton", KitchenArt.StoveSwitchOff, new Vector2(-330f, -455f), c, "OvenButton");
        var flame = ovenButton.gameObject.AddComponent<AudioSource>();
        flame.clip = PizzaSetClips.Get("burnerSound");
        flame.loop = true;
        flame.playOnAwake = false;
        c.ovenButton = ovenButton.gameObject;
        // Above the switch, pointing down onto it.
        c.tappingInidcation = SceneKit.Hint(p, "tappingInidcation", new Vector2(-336f, -384f), active: true, angle: 180f);
        var bars = Pic(p, "greenBars", KitchenArt.StoveBars1, new Vector2(330f, -455f));
        // Three pictures of 0.3 s each fill the 0.9 s loop. The Animator starts disabled, so the
        // bars stand still on the first picture until it is enabled.
        var blink = new AnimationClip("bars", 0.9f) { loop = true }
            .Sprites("", (0f, Sprite(KitchenArt.StoveBars1)), (0.3f, Sprite("stove-bars-2")), (0.6f, Sprite(KitchenArt.StoveBars3)));
        var barsAnimator = bars.AddComponent<Animator>();
        barsAnimator.runtimeAnimatorController = AnimatorController.Single(blink);
        barsAnimator.enabled = false;
        c.greenBars = bars;

        // As on the dough panel, the poured props wait a little further out, so that their exits clear the screen.
        var left = SceneKit.Frame(p, "leftFrame", new Vector2(-LeftShift, 0f));
        var right = SceneKit.Frame(p, "rightFrame", new Vector2(SauceRightShift, 0f));
        c.ketchup = Prop(left, "ketchup", KitchenArt.Ketchup, new Vector2(-1300f, 90f), tag: "Ketchup", drag: false, idle: false);
        c.waterJug = Prop(left, "waterJug", KitchenArt.Jug1, new Vector2(-1300f, -60f), tag: "Water", drag: false, idle: false);
        (c.jug1, c.jug2, c.jug3, c.jug4) = (Sprite(KitchenArt.Jug1), Sprite("jug-2"), Sprite("jug-3"), Sprite("jug-4"));
        c.oil = Prop(right, "oil", KitchenArt.Oil1, new Vector2(1300f, OilRestY), tag: "Oil", drag: false, idle: false);
        Pic(c.oil.transform, "cap", "oil-cap", new Vector2(0f, 115f));
        c.oil.AddComponent<CapRemover2>();
        (c.oil1, c.oil2, c.oil3, c.oil4) = (Sprite(KitchenArt.Oil1), Sprite(KitchenArt.Oil2), Sprite("oil-3"), Sprite("oil-4"));
        c.garlicBowl = Prop(right, "garlicBowl", KitchenArt.GarlicBowl, new Vector2(1300f, -120f), tag: "GarlicBowl", drag: false, idle: false);
        Pic(c.garlicBowl.transform, "garlic", "garlic", new Vector2(0f, 30f));

        c.whiteBottle = Shaker(p, "whiteBottle", KitchenArt.ShakerWhite, KitchenArt.PowderFallWhite, new Vector2(-1300f, 110f), "White");
        c.redBottle = Shaker(p, "redBottle", "shaker-red", "powder-fall-red", new Vector2(-1300f, -100f), "Red");
        c.greenBottle = Shaker(p, "greenBottle", "shaker-green", "powder-fall-green", new Vector2(1300f, 190f), "Green");
        c.blackBottle = Shaker(p, "blackBottle", KitchenArt.ShakerBlack, KitchenArt.PowderFallBlack, new Vector2(1300f, -100f), "Black");

        c.spoon = Prop(p, "spoon", KitchenArt.Spoon1, new Vector2(1500f, -120f), tag: "Spoon", drag: true, idle: false);
        (c.spoon1, c.spoon2, c.spoon3) = (Sprite(KitchenArt.Spoon1), Sprite("spoon-2"), Sprite("spoon-3"));
        c.finalMixture = Sprite(KitchenArt.SauceFinal);

        var fx = SceneKit.Effects(p);
        // The streams hang under the effects group, not under the shifted frames, so each repeats
        // its frame's shift by hand. The oil stream, for example, starts at x = 110 + 70 = 180.
        // Moving a frame without its stream would part the liquid from its bottle.
        c.ketchupPS = SceneKit.Stream(fx, "ketchupPS", new Vector2(-121f - LeftShift, 120f), Color.Hex("#E8302A"), SharedArt.Drop, fall: 470f);
        c.waterPS = SceneKit.Stream(fx, "waterPS", new Vector2(-76f - LeftShift, 240f), Color.Hex("#6FC8FF"), SharedArt.Drop, fall: 580f);
        c.oilPS = SceneKit.Stream(fx, "oilPS", new Vector2(110f + SauceRightShift, 212f), Color.Hex("#FFD23F"), SharedArt.Drop, fall: 560f);
        (c.starPS, c.confetti1, c.confetti2, c.vfxPS) = SceneKit.Celebration(fx, new Vector2(0f, -320f));

        // The spoon can be dragged from the start, but this handler stays off until it is enabled
        // for stirring; stopAnim turns it off again.
        var stir = c.spoon.AddComponent<ClampHandler2>();
        stir.canvas = canvas;
        (stir.minX, stir.maxX, stir.minY, stir.maxY) = (-150f, 150f, -380f, -250f);
        stir.frypan_Anim = stirring;
        // Holds the eight ingredient layers only. The bubbles, stirring picture, smoke and pan
        // front are left out; a new ingredient layer has to be added here as well as to the pan.
        stir.allfrypan_Items = new[] { c.placedKetchup, c.placedWater, c.placedOil, garlicInPan, c.whitePowder, c.redPowder, c.greenPowder, c.blackPowder };
        stir.bar = SceneKit.ProgressBar(p, "stirBar", new Vector2(0f, -110f), StirringSeconds, active: false);
        stir.enabled = false;

        // Must sit on the same object as the Animator, since an animation event reaches the
        // scripts on the animated object.
        var end = stirring.AddComponent<stopAnim>();
        end.nextButton = SceneKit.NextButton(p, new Vector2(780f, -400f), c, "NextButton").gameObject;
        // The two stirring pictures alternate every 0.4 s, then the finished sauce comes at 2.4 s
        // and holds for the last 0.6 s, until the event at 3 s.
        var clip = new AnimationClip("stirring", StirringSeconds)
            .Sprites("", (0f, Sprite("sauce-stir-1")), (0.4f, Sprite("sauce-stir-2")), (0.8f, Sprite("sauce-stir-1")),
                (1.2f, Sprite("sauce-stir-2")), (1.6f, Sprite("sauce-stir-1")), (2f, Sprite("sauce-stir-2")), (2.4f, Sprite(KitchenArt.SauceFinal)))
            .Event(StirringSeconds, "AnimationComplete");
        var animator = stirring.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        animator.enabled = false;
        return c;
    }

    GameObject Shaker(Transform p, string name, string art, string fall, Vector2 at, string tag)
    {
        var shaker = Prop(p, name, art, at, tag: tag, drag: false, idle: false);
        // A child of the shaker, so the falling powder moves and turns with it; it stays hidden
        // until it is switched on.
        Pic(shaker.transform, "powderFall", fall, new Vector2(0f, 170f)).SetActive(false);
        return shaker;
    }

    /// <summary>A powder in the pan: invisible until the shakes step its group alpha up.</summary>
    GameObject Powder(Transform pan, string name, string art, Vector2 at)
    {
        var go = Pic(pan, name, art, at);
        // The object itself stays active and only its alpha is zero, so raising the alpha is
        // enough to show it.
        go.AddComponent<CanvasGroup>().alpha = 0f;
        return go;
    }
}
