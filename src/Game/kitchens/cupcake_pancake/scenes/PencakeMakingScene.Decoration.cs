/*
 * Builds the panel where the pancake stack is decorated, and fills CakeDecor_Controller with the
 * objects and sprites it works on. BuildDecoration makes the panel and the controller first, then
 * BuildLayers, BuildBars and BuildBin add the stack's layers, the buttons and the bin. The option
 * arrays tie these together: an item button sends its index, and the controller's sprite arrays
 * are filled in the same order. The layers also depend on DustbinManager's rows, which are looked
 * up by layer name. The decorations start hidden, unfilled or at zero scale, so the controller has
 * to reveal them.
 */
namespace KitchenPlay.Game.Kitchens.CupcakePancake;

public sealed partial class PencakeMakingScene
{
    /// <summary>
    /// The order is shared by the item buttons, the four sprite arrays made from these names and
    /// SyrupColour. A new syrup needs art under each prefix: "pancake-syrup-", "syrup-bottle-" and
    /// "syrup-stream-".
    /// </summary>
    static readonly string[] Syrups = { "choco", "honey", "strawberry" };
    /// <summary>
    /// Each name needs two pictures, "pancake-cream-" for the swirl and "cream-inner-" for its
    /// child, kept at the same index.
    /// </summary>
    static readonly string[] Creams = { "white", "pink" };
    static readonly string[] Fruits = { "berries", "banana-slices" };
    static readonly string[] SprinkleArt = { "sprinkles", "sprinkles-stars" };
    /// <summary>
    /// One index picks both halves, so a pair is always chosen whole; the singles are numbered
    /// separately, again from 0.
    /// </summary>
    static readonly (string first, string second)[] Doubles = { ("choco-half-left", "choco-half-right"), ("wafer-half-left", "wafer-half-right") };
    static readonly string[] Singles = { "cherry-topping", "strawberry-topping" };

    /// <summary>Where each layer lies on the pancake stack, from the stack's centre (the eating panel copies the places).</summary>
    static readonly Vector2 SyrupOnCake = new(0f, 60f);
    static readonly Vector2 CreamOnCake = new(0f, 100f);
    /// <summary>
    /// Measured inside the cream, which is scaled to 0.6: the -10 becomes -6 on the cake, so the
    /// child's centre lies at y 100 - 6 = 94.
    /// </summary>
    static readonly Vector2 CreamChildInCream = new(0f, -10f);
    static readonly Vector2 FruitOnCake = new(-110f, 90f);
    static readonly Vector2 SprinkleOnCake = new(0f, 56f);
    static readonly Vector2 DoubleOnCake = new(110f, 96f);
    /// <summary>
    /// Measured from the pair's centre, not the cake's: the left half lies at (110 - 40, 96 + 10) =
    /// (70, 106) on the cake, and the right half at (150, 106).
    /// </summary>
    static readonly Vector2 Topping1InDouble = new(-40f, 10f);
    static readonly Vector2 Topping2InDouble = new(40f, 10f);
    static readonly Vector2 ToppingOnCake = new(110f, 110f);

    /// <summary>The decoration panel: the stack and its six layers, the category buttons and bars, the ticks, the bin and the finish.</summary>
    CakeDecor_Controller BuildDecoration(Transform root, GameObject eatingScene, GameObject character)
    {
        var panel = Panel(root, "decorationScene", "decor-background");
        var p = panel.transform;
        var roundPS = SceneKit.RoundEffect(p, new Vector2(0f, 260f));
        // Added before the pieces are built, because the builders below store their results in its
        // fields and the buttons need it as their click target.
        var d = panel.AddComponent<CakeDecor_Controller>();
        d.decorationScene = panel;
        d.eatingScene = eatingScene;
        d.character = character;
        d.roundPS = roundPS;

        // High enough that a cream thrown away waits at its reset place wholly above the view.
        var cake = SceneKit.Picture(p, "cake", Art("pancake-stack"), Vector2.zero).Anchored(SceneKit.BottomCentre, new Vector2(0f, 480f));
        d.cake = cake.gameObject;
        BuildLayers(cake.transform, d);

        var fx = SceneKit.Effects(p);
        d.starPS = SceneKit.Sparkles(fx, "starPS", new Vector2(0f, -40f), playOnAwake: false, radius: 240f);
        var (star, confetti1, confetti2, vfx) = SceneKit.Celebration(fx, new Vector2(0f, 260f));
        d.finalPS = new[] { star, confetti1, confetti2, vfx };

        d.canvas = BuildBars(p, d);
        d.dustbin = BuildBin(p);

        var next = SceneKit.ButtonTo(p, "TickButton", SharedArt.Next, new Vector2(600f, -300f), d, nameof(CakeDecor_Controller.NextButton), new Vector2(160f, 160f));
        var replay = SceneKit.ButtonTo(p, "replayButton", Art("replay"), new Vector2(-600f, -300f), d, nameof(CakeDecor_Controller.Replay), new Vector2(130f, 130f));
        // At zero scale these buttons are present but can't be seen; something has to scale them
        // up before they can be used.
        d.TickButton = next.gameObject.Scaled(0f);
        d.replayButton = replay.gameObject.Scaled(0f);
        PhotoSetup.AddCameraButton(p, d.TickButton, d.replayButton);
        // The camera button is found by name among the panel's direct children, so AddCameraButton
        // must already have run.
        d.screenShotButton = p.Find(PhotoSetup.CameraButtonName)!.gameObject.Scaled(0f);
        // Puts the three closing buttons two layers above the decoration bars, which sit at
        // NextLayer - 2.
        foreach (var b in new[] { d.TickButton, d.replayButton, d.screenShotButton }) SceneKit.Layer(b, SceneKit.NextLayer);
        return d;
    }

    /// <summary>A placed layer that can be dragged into the bin: its frame puts the bin's reset place of its row on the stack.</summary>
    GameObject Layer(Transform cake, string name, string art, Vector2 onCake, Vector2? size = null, Action<GameObject>? beforeDrag = null)
    {
        // The name is a key as well as a label: without a row of that name in DustbinManager,
        // building the scene fails here.
        var row = DustbinManager.Find(name)!.Value;
        var reset = new Vector2(row.Reset.x, row.Reset.y);
        // The frame takes up the difference between the two places. The prop sits at reset inside
        // it, so its place on the cake is (onCake - reset) + reset = onCake.
        var frame = SceneKit.Frame(cake, name + "Frame", onCake - reset);
        var go = SceneKit.Prop(frame, name, Art(art), reset, size: size, layer: row.Sorting);
        // Runs before the drag is added, so a component attached here comes ahead of the drag
        // component on the object.
        beforeDrag?.Invoke(go);
        AddDrag(go, row.Sorting, true);
        return go;
    }

    void BuildLayers(Transform cake, CakeDecor_Controller d)
    {
        // The first option's art only gives the layer a starting picture and size; placedSyrups
        // holds the choices by index.
        d.placedSyrup = Layer(cake, "Syrup", "pancake-syrup-" + Syrups[0], SyrupOnCake);
        // The syrup is both at zero scale and inactive, so activating it alone doesn't show it.
        d.placedSyrup.transform.localScale = Vector3.zero;
        d.placedSyrup.SetActive(false);
        d.placedSyrups = Many("pancake-syrup-", Syrups);

        // The cream drops from y 561 to 193 in its frame, onto the stack.
        var cream = Layer(cake, "Cream", "pancake-cream-" + Creams[0], CreamOnCake);
        cream.transform.localPosition = new Vector3(cream.transform.localPosition.x, 193f, 0f);
        // Replaces the frame place set by Layer: y is 100 - 193 = -93, so the cream at 193 rests
        // at 100 on the cake. Its x still comes from the bin's row, and the 8.74 cancels it only
        // while that row's reset x is 8.74.
        cream.transform.parent!.localPosition = new Vector3(CreamOnCake.x - 8.74f, CreamOnCake.y - 193f, 0f);
        cream.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        // As a child of the cream, the inner picture follows its drag and its scale.
        var inner = SceneKit.Picture(cream.transform, "CreamChild", Art("cream-inner-" + Creams[0]), CreamChildInCream);
        inner.type = Image.Type.Filled;
        inner.fillMethod = Image.FillMethod.Vertical;
        inner.fillAmount = 0f;
        d.Cream = cream.Hidden();
        d.CreamChild = inner.gameObject;
        d.creams = Many("pancake-cream-", Creams);
        d.creamChilds = Many("cream-inner-", Creams);

        // The fruit falls to y -28 in its frame.
        var fruit = Layer(cake, "Fruit", Fruits[0], FruitOnCake);
        // Frame and fruit are moved by opposite amounts: the frame goes to (58.75, 118), and the
        // fruit at (-168.75, -28) inside it still lies at (-110, 90) on the cake.
        fruit.transform.parent!.localPosition = new Vector3(FruitOnCake.x + 168.75f, FruitOnCake.y + 28f, 0f);
        fruit.transform.localPosition = new Vector3(-168.75f, -28f, 0f);
        // Swells from 0.8 past full size to 1.12 and ends at exactly 1, so the fruit is left at
        // its normal size.
        var bounce = new AnimationClip("fruit-bounce", 0.4f).Scale("", (0f, 0.8f), (0.2f, 1.12f), (0.4f, 1f));
        var animator = fruit.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(bounce);
        // Kept off so that the bounce doesn't play until the animator is enabled.
        animator.enabled = false;
        d.Fruit = fruit.Hidden();
        d.fruitSprites = Many("", Fruits);

        // The sprinkles fall from y 156 to 106 in their frame; their image is off until they are placed.
        var press = (SprinklesPress?)null;
        var sprinkle = Layer(cake, "Sprinkles", SprinkleArt[0], SprinkleOnCake, beforeDrag: go => press = go.AddComponent<SprinklesPress>());
        // The frame's y is 56 - 106 = -50, so the fall from 156 to 106 runs from 106 down to 56 on
        // the cake.
        sprinkle.transform.parent!.localPosition = new Vector3(SprinkleOnCake.x - 1.25f, SprinkleOnCake.y - 106f, 0f);
        sprinkle.GetComponent<Image>()!.enabled = false;
        d.Sprinkle = sprinkle;
        d.sprinkleSprites = Many("", SprinkleArt);

        // The pair is picked up by its halves: with no halves shown it takes no touches, so it hides nothing below it.
        var pair = Layer(cake, "Double", "empty-bowl", DoubleOnCake, new Vector2(220f, 130f));
        var pairImage = pair.GetComponent<Image>()!;
        pairImage.color = SceneKit.Invisible;
        pairImage.raycastTarget = false;
        d.Topping1 = Half(pair.transform, "Topping1", Doubles[0].first, Topping1InDouble);
        d.Topping2 = Half(pair.transform, "Topping2", Doubles[0].second, Topping2InDouble);
        d.topping1 = new Sprite[Doubles.Length];
        d.topping2 = new Sprite[Doubles.Length];
        for (var i = 0; i < Doubles.Length; i++)
        {
            d.topping1[i] = Sprite(Doubles[i].first);
            d.topping2[i] = Sprite(Doubles[i].second);
        }
        d.Topping = Layer(cake, "Topping", Singles[0], ToppingOnCake).Hidden();
        d.toppings = Many("", Singles);
        // Set last, once all four pieces exist. The pair is given as its parent object, not as its
        // separate halves.
        press!.pieces = new[] { d.Cream, d.Fruit, pair, d.Topping };

        // The bottle tips over the stack; its stream fills downward onto it.
        var bottle = Pic(cake, "syrupBottle", "syrup-bottle-" + Syrups[0], new Vector2(-230f, 330f));
        bottle.AddComponent<CanvasGroup>();
        d.syrupBottle = bottle.Hidden();
        d.syrupBottles = Many("syrup-bottle-", Syrups);
        // The stream is 260 high around y 200, so it reaches from 330, the bottle's height, down
        // to 70, just above the syrup's centre at 60.
        var stream = SceneKit.Picture(cake, "syrupLayer", Art("syrup-stream-" + Syrups[0]), new Vector2(-90f, 200f), new Vector2(30f, 260f));
        stream.type = Image.Type.Filled;
        stream.fillMethod = Image.FillMethod.Vertical;
        // Origin 1 is the top edge for a vertical fill, which makes the stream grow downward; the
        // cream's inner picture keeps the default and fills from the bottom.
        stream.fillOrigin = 1;
        stream.fillAmount = 0f;
        d.syrupLayer = stream.gameObject.Hidden();
        d.syrupLayers = Many("syrup-stream-", Syrups);
        // One drip per syrup, all at the same spot by the stream's lower end, so the syrup's index
        // picks the drip of the right colour.
        d.anim = new GameObject[Syrups.Length];
        for (var i = 0; i < Syrups.Length; i++)
        {
            var drip = SceneKit.Picture(cake, "anim" + i, SharedArt.Drop, new Vector2(-90f, 90f), new Vector2(40f, 56f));
            drip.color = SyrupColour(i);
            d.anim[i] = drip.gameObject.Hidden();
        }
    }

    /// <summary>
    /// The half must take touches because its parent doesn't; a drag begun on it passes up to the
    /// drag component on the pair.
    /// </summary>
    GameObject Half(Transform pair, string name, string art, Vector2 at)
    {
        var half = SceneKit.Picture(pair, name, Art(art), at);
        half.raycastTarget = true;
        return half.gameObject.Hidden();
    }

    /// <summary>
    /// Follows the order of Syrups. Index 2 and anything above it get the last colour, so a fourth
    /// syrup needs a case of its own.
    /// </summary>
    Color SyrupColour(int i) => Color.Hex(i switch { 0 => "#7B3F1E", 1 => "#F4B23E", _ => "#E63946" });

    /// <summary>
    /// Keeps the order and length of names, so a button's index can be used directly on the result.
    /// </summary>
    Sprite[] Many(string prefix, string[] names)
    {
        var sprites = new Sprite[names.Length];
        for (var i = 0; i < names.Length; i++) sprites[i] = Sprite(prefix + names[i]);
        return sprites;
    }

    /// <summary>The category buttons along the top, their ticks, one bar of item buttons per category and the done button.</summary>
    GameObject BuildBars(Transform p, CakeDecor_Controller d)
    {
        var group = SceneKit.FullPanel(p, "decorCanvas");
        SceneKit.Layer(group.gameObject, SceneKit.NextLayer - 2);
        var g = group.transform;
        var bar = group.gameObject.AddComponent<MainBar_Controller>();
        // The order must match bar.Bars below: button i calls ActivateBar with i, and tick i
        // belongs to the same category.
        string[] categoryArt = { "category-syrup", "pancake-cream-white", "berries", "sprinkles-stars", "cherry-topping" };
        var at = SceneKit.Row(categoryArt.Length, 200f, new Vector2(0f, 430f));
        bar.tickButtons = new GameObject[categoryArt.Length];
        for (var i = 0; i < categoryArt.Length; i++)
        {
            SceneKit.ButtonTo(g, "category" + i, Art(categoryArt[i]), at[i], bar, nameof(MainBar_Controller.ActivateBar), i, new Vector2(150f, 130f));
            // The offset puts the tick on the lower right corner of its button, whose half size is
            // (75, 65).
            bar.tickButtons[i] = Pic(g, "tick" + i, "tick", at[i] + new Vector2(60f, -50f), new Vector2(60f, 60f)).Hidden();
        }

        bar.Bars = new[]
        {
            ItemBar(g, "syrupBar", d, nameof(CakeDecor_Controller.SyrupTopping), Prefixed("syrup-bottle-", Syrups)),
            ItemBar(g, "creamBar", d, nameof(CakeDecor_Controller.CreamTopping), Prefixed("pancake-cream-", Creams)),
            ItemBar(g, "fruitBar", d, nameof(CakeDecor_Controller.FruitToping), Fruits),
            ItemBar(g, "sprinklesBar", d, nameof(CakeDecor_Controller.SprinklesTopping), SprinkleArt),
            ToppingsBar(g, d),
        };
        // Its click goes to the decoration controller, while the bar controller holds the object
        // as its nextButton.
        var done = SceneKit.ButtonTo(g, "doneButton", Art("tick"), new Vector2(780f, -150f), d, nameof(CakeDecor_Controller.tickButton), new Vector2(170f, 170f));
        bar.nextButton = done.gameObject.Scaled(0f);
        // Hidden only after everything is built; the controller gets this group as its canvas and
        // has to activate it.
        group.gameObject.SetActive(false);
        return group.gameObject;
    }

    /// <summary>
    /// Gives art names where Many gives sprites, because ItemBar looks up the art itself.
    /// </summary>
    string[] Prefixed(string prefix, string[] names)
    {
        var all = new string[names.Length];
        for (var i = 0; i < names.Length; i++) all[i] = prefix + names[i];
        return all;
    }

    /// <summary>
    /// The five item bars share this place, so showing two at once would lay one over the other.
    /// </summary>
    static readonly Vector2 BarAt = new(0f, -420f);

    /// <summary>
    /// Button i passes i to the named method on target, so art must be in the order of that
    /// method's sprite arrays.
    /// </summary>
    GameObject ItemBar(Transform g, string name, Script target, string method, string[] art)
    {
        var bar = Pic(g, name, "item-strip", BarAt, new Vector2(1000f, 200f));
        var at = SceneKit.Row(art.Length, 220f, Vector2.zero);
        for (var i = 0; i < art.Length; i++)
            SceneKit.ButtonTo(bar.transform, "item" + i, Art(art[i]), at[i], target, method, i, new Vector2(150f, 150f));
        // Enabled while the bar is being hidden, so the effect can only run once the bar is
        // activated.
        SceneKit.PopIn(bar).enabled = true;
        return bar.Hidden();
    }

    GameObject ToppingsBar(Transform g, CakeDecor_Controller d)
    {
        var bar = Pic(g, "toppingsBar", "item-strip", BarAt, new Vector2(1000f, 200f));
        // Doubles and singles share one row: with two of each, the doubles take slots 0 and 1 and
        // the singles slots 2 and 3.
        var at = SceneKit.Row(Doubles.Length + Singles.Length, 220f, Vector2.zero);
        for (var i = 0; i < Doubles.Length; i++)
        {
            // Moved 35 to the left because the second half hangs 70 to its right: the halves lie
            // at -35 and +35, centred on the slot.
            var pair = SceneKit.ButtonTo(bar.transform, "double" + i, Art(Doubles[i].first), at[i] - new Vector2(35f, 0f), d,
                nameof(CakeDecor_Controller.DoubleToppings), i, new Vector2(90f, 100f));
            Pic(pair.transform, "half", Doubles[i].second, new Vector2(70f, 0f), new Vector2(90f, 100f));
        }
        // The slot continues after the doubles, but the index sent starts again at 0: the second
        // single sits in slot 3 and sends 1.
        for (var i = 0; i < Singles.Length; i++)
            SceneKit.ButtonTo(bar.transform, "single" + i, Art(Singles[i]), at[Doubles.Length + i], d,
                nameof(CakeDecor_Controller.SingleToppings), i, new Vector2(120f, 140f));
        SceneKit.PopIn(bar).enabled = true;
        return bar.Hidden();
    }

    GameObject BuildBin(Transform p)
    {
        var bin = Pic(p, "dustbin", "dustbin", new Vector2(-700f, -120f));
        var shape = bin.AddComponent<BoxCollider2D>();
        // As a trigger, the shape reports overlaps without pushing the dragged pieces away.
        shape.isTrigger = true;
        shape.size = new Vector2(220f, 260f);
        // The pivot is the middle of the lid's left edge, placed at x -110 on the left side of the
        // 220 wide shape, so a rotation swings the lid open from that end.
        SceneKit.Picture(bin.transform, "lid", Art("dustbin-lid"), new Vector2(-110f, 125f), null, new Vector2(0f, 0.5f));
        var manager = bin.AddComponent<DustbinManager>();
        manager.yellowPS = SceneKit.Sparkles(bin.transform, "yellowPS", new Vector2(0f, 60f), playOnAwake: false, radius: 140f);
        manager.yellowPS.startColor = Color.Hex("#FFD23F");
        return bin;
    }
}
