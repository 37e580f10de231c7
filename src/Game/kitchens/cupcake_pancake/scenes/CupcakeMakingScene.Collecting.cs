/*
 * Builds the batter panel of the cupcake scene and wires its objects into the scripts that run it.
 * BuildCollecting makes the panel and the flour place with its Cupcake_Collecting, then calls
 * BuildBowl, BuildIngredients and BuildBeater, which fill the fields of that script and of
 * Bowl_Controller. The bowl must come first, because the other two hang their objects on it.
 * Nearly everything starts off the table, at scale zero, hidden or with its shape or drag off, and
 * waits for the scripts to bring it in.
 */
namespace KitchenPlay.Game.Kitchens.CupcakePancake;

public sealed partial class CupcakeMakingScene
{
    /// <summary>
    /// Serves both as the length of each mixing clip and as the time of its closing event, so the
    /// two cannot drift apart.
    /// </summary>
    public const float MixingSeconds = 4f;

    /// <summary>
    /// The position in this list is the flavour's number everywhere: BatterColours, syrupPS,
    /// placedSyrups, allsyrups and mixingAnimations use the same index. The words are also parts of
    /// picture names, so a new flavour needs its art and a colour too.
    /// </summary>
    static readonly string[] Flavours = { "grapes", "strawberry", "cherry", "pineapple" };
    static readonly Color[] BatterColours = { Color.Hex("#C9A0E8"), Color.Hex("#FFB3C1"), Color.Hex("#F48FB1"), Color.Hex("#FFE38A") };

    /// <summary>The batter panel: the flour pack and its spoon, the bowl and every ingredient it takes in turn, the beater.</summary>
    Cupcake_Collecting BuildCollecting(Transform root)
    {
        var panel = Panel(root, "collecting", KitchenArt.KitchenBackgroundPink);
        var p = panel.transform;
        var roundPS = SceneKit.RoundEffect(p, new Vector2(0f, -300f));

        var packFrame = SceneKit.Frame(p, "packFrame", new Vector2(0f, -30f));
        var pack = Pic(packFrame, "FlourPack", "flour-pack", new Vector2(-1300f, 0f));
        var flourInPack = Pic(pack.transform, "flourInPack", "flour-in-pack", new Vector2(0f, 140f));
        var spoonShadow = Outline(p, "spoonShadow", "spoon-shadow", new Vector2(-330f, 110f));

        // The flour place sits where the spoon's fixed dipping target, (-80, -375), lands in the pack; its shape covers the pack.
        var place = SceneKit.Zone(p, "Cupcake_Collecting", new Vector2(-220f, 345f), new Vector2(300f, 420f));
        // Moves the shape and not the object: its centre lies at (-220 - 80, 345 - 375) = (-300,
        // -30), and with a size of 300 by 420 it spans x from -450 to -150 and y from -240 to 180.
        place.offset = new Vector2(-80f, -375f);
        var c = place.gameObject.AddComponent<Cupcake_Collecting>();
        c.collecting = panel;
        c.FlourPack = pack;
        c.flourInPack = flourInPack;
        c.spoonShadow = spoonShadow;
        c.spoon1 = Sprite("spoon");
        c.spoon2 = Sprite("spoon-dip");

        var bar = Pic(p, "bar", "shelf", new Vector2(520f, 250f)).Hidden();
        var spoon = Prop(bar.transform, "Spoon2", "spoon", new Vector2(-130f, 70f), drag: true, shapeSize: new Vector2(300f, 110f));
        // The two heaps share one place and picture and are the spoon's children 0 and 1; both are
        // off, so the spoon starts empty.
        Pic(spoon.transform, "heap1", "flour-heap", new Vector2(-88f, 34f)).SetActive(false);
        Pic(spoon.transform, "heap2", "flour-heap", new Vector2(-88f, 34f)).SetActive(false);
        var ladle = Pic(bar.transform, "ladle", "ladle", new Vector2(170f, 70f));
        // At scale zero the spoon and ladle stay unseen even when the shelf is shown, until they
        // are scaled up.
        spoon.transform.localScale = Vector3.zero;
        ladle.transform.localScale = Vector3.zero;
        c.bar = bar;
        c.allSpoons = new[] { spoon, ladle };
        // Its fingertip is on the flour spoon's handle, and later on the second syrup, which stands where the handle was.
        c.bar1Indi = SceneKit.Hint(p, "bar1Indi", new Vector2(431f, 284f), active: false);

        // The bowl's script is needed from here on: the streams below, the ingredients and the
        // beater are all stored on it or found through it.
        var bowl = BuildBowl(p, c);
        c.bowl = bowl.gameObject;
        // The two scripts hold each other's objects, which is why this link is made only after
        // both exist.
        bowl.collectingController = place.gameObject;
        bowl.flourPack = pack;

        var fx = SceneKit.Effects(p);
        c.PS = SceneKit.Sparkles(fx, "PS", new Vector2(-300f, -30f), radius: 200f).gameObject;
        c.PS2 = SceneKit.Sparkles(fx, "PS2", new Vector2(-300f, 140f), radius: 90f).gameObject;
        bowl.flourPS = SceneKit.Stream(fx, "flourPS", new Vector2(250f, -90f), Color.white, SharedArt.Puff);
        bowl.sugarPS = SceneKit.Stream(fx, "sugarPS", new Vector2(150f, 10f), Color.white, SharedArt.Puff);
        bowl.milkPS = SceneKit.Stream(fx, "milkPS", new Vector2(210f, -130f), Color.white);
        bowl.starPS = SceneKit.Sparkles(fx, "starPS", new Vector2(0f, -280f), playOnAwake: false, radius: 260f);
        // One stream for each flavour in its batter colour, so that index i pours the colour that
        // mixing clip i shows.
        bowl.syrupPS = new ParticleSystem[Flavours.Length];
        for (var i = 0; i < Flavours.Length; i++)
            bowl.syrupPS[i] = SceneKit.Stream(fx, "syrupPS" + i, new Vector2(-150f, -80f), BatterColours[i]);
        var (star, confetti1, confetti2, vfx) = SceneKit.Celebration(fx, new Vector2(0f, -250f));

        var next = SceneKit.NextButton(p, new Vector2(780f, -400f), c, nameof(Cupcake_Collecting.NextButton)).gameObject;
        BuildIngredients(p, c, bowl);
        // Comes last because it hands the finished next button, ring effect and celebration to the
        // script that closes the mixing.
        BuildBeater(p, bowl, roundPS, next, new[] { star, confetti1, confetti2, vfx });
        return c;
    }

    /// <summary>The bowl, its shadow for the spoon and what it holds; its frame puts its anchored targets on the table.</summary>
    Bowl_Controller BuildBowl(Transform p, Cupcake_Collecting c)
    {
        // Anchored at the top of a 600-unit frame: anchored (0, -600) is the same place as local (0, -300).
        var frame = SceneKit.Group(p, "bowlFrame", Vector2.zero, new Vector2(0f, 600f));
        var bowlImage = SceneKit.Picture(frame, "bowl", Art("mixing-bowl"), Vector2.zero).Anchored(SceneKit.TopCentre, Vector2.zero);
        var bowl = bowlImage.gameObject;
        // Replaces the anchored place given just above with one far to the right, at the height of
        // the table; the top-centre anchor stays.
        bowl.transform.localPosition = new Vector3(1500f, -300f, 0f);
        var shape = bowl.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = new Vector2(520f, 320f);
        // With its shape off the bowl reacts to nothing until the shape is switched on.
        shape.enabled = false;
        var b = bowl.AddComponent<Bowl_Controller>();
        var t = bowl.transform;

        var items = SceneKit.Group(t, "bowlItems", Vector2.zero, new Vector2(560f, 320f)).gameObject;
        var it = items.transform;
        // The contents start unseen in different ways: flour, sugar, milk and syrups are unfilled,
        // cheese and salt are faded to 0 and the egg is hidden. Whoever reveals one must undo that
        // same state; scaling or activating a faded picture would show nothing. Later siblings are
        // drawn over earlier ones, so the milk covers the salt and the syrups cover the milk.
        b.placedFlour = SceneKit.Unfilled(Pic(it, "placedFlour", "placed-flour", new Vector2(0f, 90f)));
        b.placedEgg = Pic(it, "placedEgg", "placed-egg", new Vector2(-60f, 100f)).Hidden();
        b.placedCheese = Faded(it, "placedCheese", "placed-cheese", new Vector2(60f, 96f), 0f);
        b.placedSugar = SceneKit.Unfilled(Pic(it, "placedSugar", "placed-sugar", new Vector2(-20f, 104f)));
        b.placedSlat = Faded(it, "placedSlat", "placed-salt", new Vector2(0f, 110f), 0f);
        b.placedMilk = SceneKit.Unfilled(Pic(it, "placedMilk", "placed-milk", new Vector2(0f, 86f)));
        b.placedSyrups = new GameObject[Flavours.Length];
        for (var i = 0; i < Flavours.Length; i++)
            b.placedSyrups[i] = SceneKit.Unfilled(Pic(it, "placedSyrup" + i, "placed-syrup-" + Flavours[i], new Vector2(0f, 100f)));
        b.spoonshadow = Outline(t, "spoonshadow", "spoon-shadow", new Vector2(60f, 200f));
        // The egg hangs on the panel and not on the bowl, so it does not move along with the bowl
        // and is given a reference to it.
        b.egg = BuildEgg(p, bowl);
        b.eggBreakIndi = SceneKit.Hint(p, "eggBreakIndi", new Vector2(90f, -60f), active: false);
        b.targetPosition = SceneKit.Ui(p, "targetPosition");
        // The same place as the syrup outline below; move the two together.
        Rect(b.targetPosition).anchoredPosition = new Vector2(-40f, 80f);
        b.syrupshadow = Outline(p, "syrupshadow", "syrup-shadow", new Vector2(-40f, 80f));
        return b;
    }

    GameObject BuildEgg(Transform p, GameObject bowl)
    {
        var egg = Pic(p, "egg", "egg", new Vector2(0f, 40f));
        egg.transform.localScale = Vector3.zero;
        var shape = egg.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = new Vector2(170f, 210f);
        var yolk = SceneKit.Picture(egg.transform, "yolk", Art("yolk-pour"), new Vector2(0f, -150f));
        yolk.type = Image.Type.Filled;
        yolk.fillMethod = Image.FillMethod.Vertical;
        // Origin 1 of a vertical fill is the top, so the yolk runs downwards as fillAmount grows:
        // at 0.5 the upper half shows, at 0 nothing.
        yolk.fillOrigin = 1;
        yolk.fillAmount = 0f;
        var e = egg.AddComponent<Egg_Controller>();
        e.egg1 = Sprite("egg-crack-1");
        e.egg2 = Sprite("egg-crack-2");
        e.bowl = bowl;
        return egg;
    }

    /// <summary>The cheese, the sugar spoon and jar, the salt, the milk and the four syrups, each waiting off the table.</summary>
    void BuildIngredients(Transform p, Cupcake_Collecting c, Bowl_Controller b)
    {
        var cheeseFrame = SceneKit.Frame(p, "cheeseFrame", new Vector2(100f, -100f));
        // Inside a frame at (100, -100) this place is (-1200, 0) on the panel, off to the left.
        // The frames of the salt and the milk shift their zero point in the same way.
        var cheese = Prop(cheeseFrame, "CheeseBowl", "cheese-bowl", new Vector2(-1300f, 100f), drag: false, idle: false);
        b.cheesePieces = new GameObject[6];
        for (var i = 0; i < b.cheesePieces.Length; i++)
        {
            // Spreads the six pieces evenly from x = -90 to 90 in steps of 36 and lifts the odd
            // ones from y = 40 to 54, so they do not lie in a straight row.
            var piece = Pic(cheese.transform, "cheesePiece" + i, "cheese-piece", new Vector2(-90f + i * 36f, 40f + (i % 2) * 14f));
            SceneKit.Layer(piece, 2);
            piece.AddComponent<CanvasGroup>();
            var body = piece.AddComponent<Rigidbody2D>();
            // A kinematic body ignores gravity, so the pieces stay in the bowl. Once a body is
            // made dynamic, the scale below lets it fall with a quarter of the normal pull.
            body.bodyType = RigidbodyType2D.Kinematic;
            body.gravityScale = 0.25f;
            b.cheesePieces[i] = piece;
        }
        Pic(cheese.transform, "cheeseHeap", "cheese-heap", new Vector2(0f, 50f));
        c.cheeseBowl = cheese;

        // Waits 100 above the sugar jar at the same x, so the two line up when both come down.
        var sugarSpoon = Prop(p, "Spoon", "spoon", new Vector2(-600f, 1500f), drag: false, idle: true, shapeSize: new Vector2(300f, 110f));
        Pic(sugarSpoon.transform, "sugarHeap", "sugar-heap", new Vector2(-88f, 34f)).SetActive(false);
        b.spoon = sugarSpoon;
        c.SugarBottle = Pic(p, "SugarBottle", "sugar-jar", new Vector2(-600f, 1400f));

        var saltFrame = SceneKit.Frame(p, "saltFrame", new Vector2(0f, -240f));
        var salt = Prop(saltFrame, "SaltBottle", "salt-bottle", new Vector2(-600f, 1400f), drag: false, idle: false);
        Pic(salt.transform, "saltFall", "salt-fall", new Vector2(0f, 200f)).SetActive(false);
        c.saltBottle = salt;

        var milkFrame = SceneKit.Frame(p, "milkFrame", new Vector2(60f, -250f));
        c.milkBottle = Prop(milkFrame, "Milk", "milk-bottle", new Vector2(1500f, 150f), drag: false, idle: false);

        var syrupsBar = Pic(p, "syrupsBar", "shelf", new Vector2(500f, 60f)).Hidden();
        b.syrupsBar = syrupsBar;
        b.allsyrups = new GameObject[Flavours.Length];
        for (var i = 0; i < Flavours.Length; i++)
        {
            // The bottles stand at x = -225, -75, 75 and 225 on the shelf. The second one is thus
            // at (425, 210) on the panel and, being 120 by 226, lies under the hint at (431, 284).
            // Its name comes from Bowl_Controller.Syrups and its picture from Flavours, so both
            // lists must keep the same order.
            var bottle = Prop(syrupsBar.transform, Bowl_Controller.Syrups[i], "syrup-" + Flavours[i], new Vector2(-225f + i * 150f, 150f),
                drag: true, size: new Vector2(120f, 226f));
            bottle.transform.localScale = Vector3.zero;
            b.allsyrups[i] = bottle;
        }
    }

    /// <summary>The beater with its motor and wobble, and one mixing clip per flavour whose end finishes the panel.</summary>
    void BuildBeater(Transform p, Bowl_Controller b, GameObject roundPS, GameObject next, ParticleSystem[] finalPS)
    {
        // The shape reaches from 140 below the middle to 60 above it, leaving out the top of the
        // 287 high picture.
        var beater = Prop(p, "Beater", "beater-1", new Vector2(1500f, 150f), drag: false, size: new Vector2(210f, 287f),
            shapeSize: new Vector2(160f, 200f), shapeOffset: new Vector2(0f, -40f));
        // The first and last keys are both -5 degrees, so the loop has no jump.
        var wobble = new AnimationClip("beater-wobble", 0.3f) { loop = true }.Rotate("", (0f, -5f), (0.15f, 5f), (0.3f, -5f));
        var animator = beater.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(wobble);
        animator.enabled = false;
        var motor = beater.AddComponent<AudioSource>();
        motor.clip = SceneKit.Clip("beater-motor", SoundKit.HumLoop(190f));
        motor.loop = true;
        motor.playOnAwake = false;
        b.beater = beater;

        var handle = beater.AddComponent<ClampHandler4>();
        handle.canvas = canvas;
        (handle.minX, handle.maxX, handle.minY, handle.maxY) = (-160f, 160f, -140f, -60f);
        handle.beater1 = Sprite("beater-1");
        handle.beater2 = Sprite("beater-2");
        handle.mixingsound = ClampHandler4.Soundss.Yes;
        // The handle stays off until the beater is to be moved by hand; its x and y limits above
        // have no effect before that.
        handle.enabled = false;

        var bowl = b.transform;
        // Found by the name BuildBowl gave it; renaming it there without changing this line breaks
        // the build of the panel.
        var items = bowl.Find("bowlItems")!.gameObject;
        handle.bowlItems = items;
        handle.mixingAnimations = new GameObject[Flavours.Length];
        for (var i = 0; i < Flavours.Length; i++)
        {
            // Made before the swirl, so it lies under it. Both are drawn in the same colour, which
            // makes the change from swirl to finished batter smooth.
            var finalMixture = Pic(bowl, "finalMixture" + i, "batter", new Vector2(0f, 96f)).Hidden();
            finalMixture.GetComponent<Image>()!.color = BatterColours[i];
            var mix = Pic(bowl, "mixing" + i, "batter-swirl-1", new Vector2(0f, 96f)).Hidden();
            mix.GetComponent<Image>()!.color = BatterColours[i];
            // The two swirl pictures take turns, and the last key at 3.5 shows plain batter for
            // the final half second before the event fires at 4.
            var clip = new AnimationClip("mixing-" + Flavours[i], MixingSeconds)
                .Sprites("", (0f, Sprite("batter-swirl-1")), (0.25f, Sprite("batter-swirl-2")), (0.5f, Sprite("batter-swirl-1")),
                    (0.75f, Sprite("batter-swirl-2")), (1f, Sprite("batter-swirl-1")), (1.5f, Sprite("batter-swirl-2")),
                    (2f, Sprite("batter-swirl-1")), (2.5f, Sprite("batter-swirl-2")), (3f, Sprite("batter-swirl-1")), (3.5f, Sprite("batter"))
                )
                .Event(MixingSeconds, "Stop_Anim");
            var mixer = mix.AddComponent<Animator>();
            mixer.runtimeAnimatorController = AnimatorController.Single(clip);
            // Neither the clip nor its closing event runs until this animator is switched on.
            mixer.enabled = false;
            // An animation event calls a method on the animator's own object, so the script with
            // Stop_Anim must sit here. The four scripts share the bowl, beater, effects and button
            // and differ in their finalMixture.
            var end = mix.AddComponent<FruitsAnim__>();
            end.bowl = bowl.gameObject;
            end.beater = beater;
            end.finalMixture = finalMixture;
            end.roundPS = roundPS;
            end.nextButton = next;
            end.beater1 = handle.beater1;
            end.finalPS = finalPS;
            handle.mixingAnimations[i] = mix;
        }
        // The front of the bowl over its contents.
        Pic(bowl, "bowlFront", "mixing-bowl-front", Vector2.zero);
    }
}
