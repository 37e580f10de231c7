/*
 * Builds the table where sauce goes onto the dough. The stirring spoon works first, and its clip
 * reports three stages to a controller that holds the sauce and the next arrow. That arrow swaps
 * the spoon for the ladle, which carries two spoonfuls with a refill between them. The second
 * blob's fade reveals the spread layer, and the spatula then takes over. Bowl and dough carry the
 * same collision script and share their references, and a PizzaStepSwitch on the ladle, the arrow
 * and both blobs moves the steps along.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class TablePizzaScene
{
    static readonly Vector2 SauceBowlAt = new(-550f, -170f);
    static readonly Vector2 SauceBowlSize = new(418f, 242f);
    static readonly Vector2 Dough4At = new(250f, -80f);
    /// <summary>The frames whose local targets the spoons' moves name.</summary>
    static readonly Vector2 StirFrame = SauceBowlAt + new Vector2(658f, -140f);
    static readonly Vector2 LadleFrame = new(100f, 0f);
    static readonly Vector2 SpatulaFrame = new(-1160f, 300f);
    /// <summary>
    /// Local to SpatulaFrame, so on the table it is (1340, 0), far to the right of the dough. It is
    /// both the spatula's starting place and the target of its way back.
    /// </summary>
    static readonly Vector3 SpatulaAway = new(2500f, -300f, 0f);

    /// <summary>
    /// Table 4: the sauce is stirred in the chosen bowl, spooned onto the dough twice (one refill between), and
    /// spread with the spatula until it covers the dough.
    /// </summary>
    static Image OnPivot(Image image, Vector3 local)
    {
        // Replaces the anchored position that Picture has set, so the offset counts from the
        // parent's pivot. The image is returned so that a colour can be set in the same statement.
        image.transform.localPosition = local;
        return image;
    }

    GameObject BuildTable4(GameObject table5)
    {
        var table = Table<_PizzaSCriptTable4>("Table4");
        var p = table.transform;

        var bowl = SceneKit.Picture(p, "Bowl", A("bowl-0"), SauceBowlAt, SauceBowlSize).gameObject;
        var bowlShape = bowl.AddComponent<BoxCollider2D>();
        bowlShape.isTrigger = true;
        bowlShape.size = SauceBowlSize;
        var bowlScript = bowl.AddComponent<_PizzaBowlSauceCollisionScript>();
        var sauce = SceneKit.Picture(p, "bowlSauce", A("pot-sauce-0"), SauceBowlAt + new Vector2(0f, 62f), new Vector2(680f, 180f)).gameObject;
        // At a tenth of its size the sauce shows as 68 by 18. At full scale it would be 680 wide
        // against a bowl of 418, so it should not be grown all the way to 1.
        sauce.transform.localScale = new Vector3(0.1f, 0.1f, 0.1f);
        var bowlFront = SceneKit.Picture(p, "BowlFront", A("bowl-front-0"), SauceBowlAt, SauceBowlSize).gameObject;
        d.MixingBow = bowl;
        d.MixingBowlFront = bowlFront;

        var dough = SceneKit.Picture(p, "Dough", A("pizza-base"), Dough4At, new Vector2(440f, 440f)).gameObject;
        var doughShape = dough.AddComponent<BoxCollider2D>();
        doughShape.isTrigger = true;
        doughShape.size = new Vector2(380f, 380f);
        var doughScript = dough.AddComponent<_PizzaBowlSauceCollisionScript>();
        var layer = SceneKit.Picture(dough.transform, "spread", A("sauce-layer"), Vector2.zero, new Vector2(380f, 380f)).gameObject;
        // The spread starts at half size, 190 across, with its liquid effect disabled and the
        // object hidden until the second spoonful has landed.
        layer.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        layer.AddComponent<LiquidEffect>().enabled = false;
        layer.SetActive(false);
        var blob1 = FadeIn(dough.transform, "sauce1", A("sauce-blob"), new Vector2(-90f, 30f), new Vector2(170f, 124f), "Sauce");
        var blob2 = FadeIn(dough.transform, "sauce2", A("sauce-blob"), new Vector2(70f, -40f), new Vector2(170f, 124f), "Sauce");

        // The stirring spoon, first.
        var stirFrame = SceneKit.Frame(p, "stirFrame", StirFrame);
        // StirFrame works out at (108, -310), so the spoon's table position (-700, 200) becomes
        // local (-808, 510).
        var spoon = Item(stirFrame, "Spoon", A("wooden-spoon"), new Vector2(-700f, 200f) - StirFrame, new Vector2(336f, 88f),
            pivot: new Vector2(0.2f, 0.5f), hintAt: new Vector2(60f, -70f));
        // The events split the 2.4 s into three equal stages, so the sauce can change while the
        // stirring goes on and not just at its end.
        var stir = new AnimationClip("pizza-sauce-stir", 2.4f)
            .Rotate("", (0f, 0f), (0.4f, 25f), (0.8f, -25f), (1.2f, 25f), (1.6f, -25f), (2f, 25f), (2.4f, 0f))
            .Event(0.8f, nameof(_PizzaMixerAnimController.SauceSpoonComplete1))
            .Event(1.6f, nameof(_PizzaMixerAnimController.SauceSpoonComplete2))
            .Event(2.4f, nameof(_PizzaMixerAnimController.SauceSpoonComplete3));
        spoon.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(stir);
        // This spoon is visible and draggable from the start, so the Animator is disabled instead
        // of hiding the object. Otherwise it would stir before it reached the bowl.
        spoon.GetComponent<Animator>()!.enabled = false;
        var stirEvents = spoon.AddComponent<_PizzaMixerAnimController>();
        stirEvents.PizaSaouce = sauce;
        stirEvents.playaudios = chime;
        stirEvents.playparticles = d.yellow2;

        // The sauce ladle: full, empty ("Respawn"), refilled ("Finish"), used ("Player").
        var ladleFrame = SceneKit.Frame(p, "ladleFrame", LadleFrame);
        var ladle = Item(ladleFrame, "SauceSpoon", A("ladle"), new Vector2(-640f, -40f), new Vector2(420f, 130f), armed: false,
            tag: _PizzaBowlSauceCollisionScript.FullSpoon, pivot: new Vector2(0.19f, 0.5f), shapeSize: new Vector2(300f, 130f));
        var l = ladle.transform;
        // Children placed from the ladle's pivot, its bowl: the sauce on it, the drip under it.
        OnPivot(SceneKit.Picture(l, "shine", SharedArt.Sparkle, Vector2.zero, new Vector2(36f, 36f)), new Vector3(250f, 30f, 0f));
        var spoonful = OnPivot(SceneKit.Picture(l, "sauce", A("ladle-sauce"), Vector2.zero, new Vector2(100f, 72f)), Vector3.zero);
        OnPivot(SceneKit.Picture(l, "drip", SharedArt.Drop, Vector2.zero, new Vector2(30f, 44f)), new Vector3(0f, -60f, 0f)).color = Color.Hex("#E63946");
        OnPivot(SceneKit.Picture(l, "glow", SharedArt.Sparkle, Vector2.zero, new Vector2(40f, 40f)), new Vector3(-40f, 40f, 0f));
        // The tween belongs to the ladle but fades the sauce lying on it. When the refill is fully
        // visible, the ladle's own switch arms it again and turns the dough's collider back on.
        Tween(ladle, "fade", TweenAnimationKind.Fade, Vector3.zero, 0.5f, endFloat: 1f, then: ladle, method: nameof(PizzaStepSwitch.Switch),
            target: spoonful.gameObject);
        Switch(ladle, 1, armed: new[] { ladle }, shapesOn: new[] { dough });
        var ladleHint = SceneKit.Hint(ladleFrame, "ladleHint", new Vector2(-590f, -110f), false);
        // The hint is a sibling in the ladle's frame and not made through Item, so the drag script
        // has to be told about it by hand.
        ladle.GetComponent<_PizzaDrag1>()!.Indi_Enables = _isIndications.Yes;
        ladle.GetComponent<_PizzaDrag1>()!.Indications = ladleHint;
        ladle.SetActive(false);

        var sauceNext = Arrow(p, "SauceNext", new Vector2(780f, 40f));
        // The arrow carries its own one-step switch: a single click brings the ladle and its hint,
        // arms the ladle, and removes the spoon and the arrow itself.
        sauceNext.onClick.AddPersistent(Switch(sauceNext.gameObject, 1, show: new[] { ladle, ladleHint }, hide: new[] { spoon, sauceNext.gameObject },
            armed: new[] { ladle }), nameof(PizzaStepSwitch.Switch));
        sauceNext.gameObject.SetActive(false);
        stirEvents.nextbuttontru = sauceNext.gameObject;

        // After the first spoonful the empty ladle goes back to the bowl; after the second the spatula comes.
        var firstLanded = blob1.GetComponent<TweenAnimation>()!;
        firstLanded.onCompleteTarget = blob1;
        firstLanded.onCompleteMethod = nameof(PizzaStepSwitch.Switch);
        // Re-arming the ladle after the first spoonful lets the child drag it back to the bowl for
        // the refill.
        Switch(blob1, 1, armed: new[] { ladle });
        // At this point the blob has just the fade made by FadeIn, so the lookup is unambiguous.
        // The second "Sauce" tween is added below for that reason; keep this order.
        var secondLanded = blob2.GetComponent<TweenAnimation>()!;
        secondLanded.onCompleteTarget = blob2;
        secondLanded.onCompleteMethod = nameof(PizzaStepSwitch.Switch);
        // Both blobs vanish as the spread layer appears, and the dough's collider is turned on so
        // that the spatula can meet it.
        Switch(blob2, 1, show: new[] { layer }, hide: new[] { blob1, blob2 }, shapesOn: new[] { dough });
        Tween(blob2, "Sauce", TweenAnimationKind.PunchScale, new Vector3(0.05f, 0.05f, 0f), 0.4f, then: bowl,
            method: nameof(_PizzaBowlSauceCollisionScript.SpoonAgain));

        var spatulaFrame = SceneKit.Frame(p, "spatulaFrame", SpatulaFrame);
        var spatula = Item(spatulaFrame, "SpoonMixer", A("spatula"), SpatulaAway, new Vector2(336f, 120f), pivot: new Vector2(0.24f, 0.5f),
            shapeSize: new Vector2(200f, 120f));
        // The return move ends by calling Sauced on the spatula itself, so the controller added
        // next must stay on the same object.
        Tween(spatula, "MoveBack", TweenAnimationKind.LocalMove, SpatulaAway, 0.6f, then: spatula, method: nameof(_PizzaMixerAnimController.Sauced));
        var spreadEvents = spatula.AddComponent<_PizzaMixerAnimController>();
        spreadEvents.PizaSaouce = sauce;
        spreadEvents.playaudios = chime;
        spreadEvents.playparticles = d.yellow2;
        spreadEvents.nextbuttontru = sauceNext.gameObject;

        // One script serves both targets, so bowl and dough need the same ladle, spatula,
        // particles and sound. Setting them in a loop keeps the two from drifting apart.
        foreach (var s in new[] { bowlScript, doughScript })
        {
            s.SpoonMain = ladle;
            s.SpoonMixer = spatula;
            s.particlessound = d.yellow2;
            s.audios = chime;
        }

        var next = NextTo(table, table5, new Vector2(780f, 40f));
        next.SetActive(true);
        // The arrow stays active at zero scale, so it is out of sight until its Complete tween
        // grows it, with a slight overshoot, to full size.
        next.transform.localScale = Vector3.zero;
        Tween(next, "Complete", TweenAnimationKind.Scale, Vector3.one, 0.5f, ease: Ease.OutBack);
        // The used ladle, put down beside the dough, fades away as the sauce is done.
        Tween(next, "Complete", TweenAnimationKind.Fade, Vector3.zero, 0.4f, endFloat: 0f, target: ladle);
        // The order is part of the contract with whatever reads this array by index, so keep bowl,
        // first blob, dough, ladle, second blob and arrow in their places.
        d.Table4Essentials = new[] { bowl, blob1, dough, ladle, blob2, next };
        return table;
    }
}
