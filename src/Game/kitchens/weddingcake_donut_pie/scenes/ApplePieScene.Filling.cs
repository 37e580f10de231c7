/*
 * Builds the panel where the filling is mixed and returns its MixingPieController, which Build
 * then links to the apple panel before it and the transfer panel after it. The code creates the
 * pictures, props, clips and effects and stores references to them in the controller; the step
 * itself runs in the scripts attached here. The canvas must be set before the call, because
 * PieProp and the spoon's clamp copy it into their scripts. Build hides the panel once the links
 * are made.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class ApplePieScene
{
    /// <summary>The filling panel: the bowl with the apple pieces, the flour box, the salt bottle, the lemon on its plate and the spoon that stirs.</summary>
    MixingPieController BuildFilling(Transform root)
    {
        var panel = Panel(root, "MixingScene", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(0f, -229f));
        var bowl = Pic(bowlFrame, "bowl", "mixing-bowl", new Vector2(0f, -900f), new Vector2(460f, 260f));
        // The stirring picture below is a sibling of this frame, not a child, so the layers can be
        // switched off as one object while the mix stays visible.
        var layers = SceneKit.Frame(bowl.transform, "layers", Vector2.zero);
        Unfilled(layers, "flour", "pie/layer-flour-filling", new Vector2(0f, 64f));
        Pic(layers, "apples", "pie/layer-apples", new Vector2(0f, 78f), new Vector2(300f, 90f));
        Clear(layers, "salt", "layer-salt", new Vector2(20f, 84f));
        Clear(layers, "lemon", "pie/layer-lemon", new Vector2(0f, 70f), new Vector2(300f, 80f));
        var zone = SceneKit.Zone(bowl.transform, "MixingPieController", new Vector2(0f, 40f), new Vector2(440f, 300f));
        var c = zone.gameObject.AddComponent<MixingPieController>();
        c.MixingScene = panel;
        c.bowl = bowl;

        var stir = Pic(bowl.transform, "fillingMix", "pie/filling-mix", new Vector2(0f, 70f), new Vector2(300f, 90f));
        Pic(stir.transform, "swirl", "pie/mix-swirl", Vector2.zero, new Vector2(300f, 90f));
        // The key "swirl" is the name of the child picture, so renaming one without the other
        // stops the rotation. The event calls Onstop on the animator's own object, which is why
        // Onstop_Pie is added to stir.
        var clip = new AnimationClip("pie-filling-stirring", 3f)
            .Rotate("swirl", (0f, 0f), (1f, 8f), (2f, -8f), (3f, 0f))
            .Active("swirl", (0f, true), (3f, false))
            .Event(3f, nameof(Onstop_Pie.Onstop));
        var animator = stir.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        animator.enabled = false;
        var stop = stir.AddComponent<Onstop_Pie>();
        c.mixing = stir;
        // Stirring needs two switches: the object made active and its animator enabled.
        stir.SetActive(false);

        var fx = SceneKit.Effects(p);
        c.itemAddedParti = SceneKit.Sparkles(fx, "itemAddedParti", new Vector2(0f, -100f), playOnAwake: false);
        c.flourParti = SceneKit.Stream(fx, "flourParti", new Vector2(-60f, -40f), Color.white, KitchenArt.FlourDust, fall: 120f, seconds: 2f);

        var items = SceneKit.Frame(p, "itemsFrame", new Vector2(-20f, -330f));
        c.flourBox = PieProp(items, "flourBox", KitchenArt.FlourBag, new Vector2(-1400f, 180f), "DragFlour", size: new Vector2(190f, 240f));
        Pic(c.flourBox.transform, "flourIn", "flour-heap", new Vector2(0f, 70f), new Vector2(150f, 60f));
        c.saltBotle = PieProp(items, "saltBotle", KitchenArt.ShakerWhite, new Vector2(-1400f, 180f));
        Pic(c.saltBotle.transform, "saltFall", KitchenArt.PowderFallWhite, new Vector2(0f, 160f)).SetActive(false);

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(120f, -300f));
        var plate = Pic(plateFrame, "plate", KitchenArt.Plate, new Vector2(1500f, 0f), new Vector2(300f, 110f));
        SceneKit.Idle(plate, false);
        c.plate = plate;
        c.lemon = PieProp(plate.transform, "Lemon", "pie/lemon", new Vector2(0f, 50f), size: new Vector2(170f, 120f));
        c.lemonStretch = Sprite("pie/lemon-squeezed");
        c.lemonNormal = Sprite("pie/lemon");
        var drops = Pic(plate.transform, "lemonDrops", "pie/lemon-drops", new Vector2(-350f, 150f), new Vector2(60f, 160f));
        var dripping = drops.AddComponent<Animator>();
        // The empty path moves the animated object itself. It falls from 150, the height it is
        // placed at, to 110 in half a second, then jumps back and repeats.
        dripping.runtimeAnimatorController = AnimatorController.Single(new AnimationClip("lemon-drip", 0.5f) { loop = true }.MoveY("", (0f, 150f), (0.5f, 110f)));
        dripping.enabled = false;
        drops.SetActive(false);
        c.lemonDrops = drops;

        var spoonFrame = SceneKit.Frame(p, "spoonFrame", new Vector2(-109f, -357f));
        var spoon = PieProp(spoonFrame, "Spoon", "big-spoon", new Vector2(560f, 1500f), size: new Vector2(336f, 88f));
        c.spoon = spoon;
        c.NormalSpoon = Sprite("big-spoon");
        c.SpoonInBowl = Sprite("big-spoon-in");
        // The spoon starts at (560, 1500), outside these limits, so the clamp begins disabled.
        var handle = spoon.AddComponent<ClampForSpoonPie>();
        handle.canvas = canvas;
        handle.minX = 40f;
        handle.maxX = 180f;
        handle.minY = 280f;
        handle.maxY = 340f;
        handle.bowlAnim = stir;
        handle.allBowlItems = new[] { layers.gameObject };
        handle.enabled = false;
        // The stop script was added before the spoon and the Next button existed, so its
        // references are filled in last.
        stop.spoon = spoon;
        stop.NextBtn = NextOf(p, c, nameof(MixingPieController.Next));
        return c;
    }
}
