/*
 * Builds the decoration panel on its own canvas and wires it into one CupcakeDecor_Controller.
 * BuildDecoration makes the cupcake, the two cream layers and the toppings that appear on it, then
 * has BuildStrip make the scrolling strip with three pages of items to choose from. Cream machines
 * and topping buttons pass their index to the controller, and that index also picks the matching
 * sprite or piece, so the lists must keep their order. Layers and toppings take their place and
 * sorting from the rows of DustbinManager.
 */
namespace KitchenPlay.Game.Kitchens.CupcakePancake;

public sealed partial class CupcakeMakingScene
{
    /// <summary>The creams of the two cream pages: art name and colour of the machine.</summary>
    static readonly (string art, string colour)[] FirstCreams =
        { ("pink", "#FFB3D1"), ("choco", "#8B5A3C"), ("vanilla", "#FFF3C4"), ("mint", "#A8E6CF") };
    static readonly (string art, string colour)[] SecondCreams =
        { ("strawberry", "#FF6F91"), ("blue", "#9AD0FF"), ("lemon", "#FFE066"), ("grape", "#C39BD3") };

    /// <summary>
    /// Sets the distance between items and, through Page, the width and starting shift of each
    /// page.
    /// </summary>
    const float ItemSpacing = 300f;
    const float StripWidth = SceneKit.Width;

    /// <summary>
    /// The decoration panel on its own canvas: the cupcake and its three layers, the item strip with its three pages
    /// (creams, creams, toppings), the ticks, the dustbin and the finish buttons. <paramref name="eatingScene"/> comes after it.
    /// </summary>
    CupcakeDecor_Controller BuildDecoration(GameObject eatingScene)
    {
        var decorCanvas = SceneKit.RootCanvas("DecorCanvas", 1);
        var panel = Panel(decorCanvas.transform, "decorScene", "decor-background");
        var p = panel.transform;
        var roundPS = SceneKit.RoundEffect(p, new Vector2(0f, -60f));

        // Lies in the middle of the strip and is 120 wide. An item 150 wide touches it while its
        // centre is within 60 + 75 = 135 of the middle; as items stand 300 apart, two never touch
        // it at once with the page at full size.
        var zone = SceneKit.Zone(p, "CupcakeDecor_Controller", new Vector2(0f, 300f), new Vector2(120f, 300f));
        var d = zone.gameObject.AddComponent<CupcakeDecor_Controller>();
        d.decorCanvas = decorCanvas.gameObject;
        d.decorScene = panel;
        d.eatingScene = eatingScene;
        d.roundPS = roundPS;

        var cake = SceneKit.Picture(p, "cake", Art("cupcake-base-1"), Vector2.zero).Anchored(SceneKit.TopCentre, new Vector2(0f, -760f));
        cake.transform.localScale = Vector3.zero;
        d.cake = cake.rectTransform;
        d.allcakes = Sprites("cupcake-base-1", "cupcake-base-2", "cupcake-base-3");
        // Sprite i belongs to the machine with index i on the first page; the second list below
        // does the same for the second page.
        d.cakecreamSprites = new Sprite[FirstCreams.Length];
        for (var i = 0; i < FirstCreams.Length; i++) d.cakecreamSprites[i] = Sprite("cream1-" + FirstCreams[i].art);
        d.placedToppingSprites = new Sprite[SecondCreams.Length];
        for (var i = 0; i < SecondCreams.Length; i++) d.placedToppingSprites[i] = Sprite("cream2-" + SecondCreams[i].art);

        // The layers' frames put the dustbin's reset places of the layers on the cupcake.
        d.cream1 = d.placedCream = Layer(decorCanvas, SceneKit.Frame(p, "cream1Frame", new Vector2(0f, 70f)), "Placedcream",
            d.cakecreamSprites[0], DustbinManager.Find("Placedcream")!.Value);
        // Two fields, cream2 and placedTopping, name this one object, as cream1 and placedCream do
        // for the first layer. Its name must have a row in DustbinManager, or reading Value
        // throws.
        d.cream2 = d.placedTopping = Layer(decorCanvas, SceneKit.Frame(p, "cream2Frame", new Vector2(0f, 118f)), "CreamTopping",
            d.placedToppingSprites[0], DustbinManager.Find("CreamTopping")!.Value);
        // Off from the start, since it lies on top of the first cream.
        d.cream2.SetActive(false);
        var fruits = SceneKit.Frame(p, "fruits", new Vector2(-30f, -60f));
        d.fruits = fruits.gameObject;
        d.allToppings = new GameObject[CupcakeDecor_Controller.ToppingNames.Length];
        for (var i = 0; i < d.allToppings.Length; i++)
        {
            var name = CupcakeDecor_Controller.ToppingNames[i];
            // The row gives the piece the same place and layer that the dustbin's table holds for
            // it; a topping name without a row throws here.
            var row = DustbinManager.Find(name)!.Value;
            var piece = Prop(decorCanvas, fruits, name, ToppingArt(i), new Vector2(row.Reset.x, row.Reset.y), drag: true,
                layer: row.Sorting, size: new Vector2(110f, 110f));
            piece.transform.localScale = Vector3.zero;
            d.allToppings[i] = piece;
        }

        BuildStrip(p, d);

        d.target1 = Point(p, "target1", new Vector2(-80f, -40f));
        d.target2 = Point(p, "target2", new Vector2(80f, -40f));
        d.target3 = Point(p, "target3", new Vector2(0f, -10f));
        d.handle1 = Sprite("handle-1");
        d.handle2 = Sprite("handle-2");

        // The last argument is passed on when the tick is pressed. 1 and 2 are also the places of
        // the second creams and the toppings in allContents. The three ticks share one spot, so no
        // two should be shown together.
        d.TickButton1 = Tick(p, "TickButton1", d, nameof(CupcakeDecor_Controller.ChangeContent), 1);
        d.TickButton2 = Tick(p, "TickButton2", d, nameof(CupcakeDecor_Controller.ChangeContent2), 2);
        var tick3 = SceneKit.ButtonTo(p, "TickButton3", Art("tick"), new Vector2(330f, -200f), d, nameof(CupcakeDecor_Controller.TickButton_3));
        SceneKit.Layer(tick3.gameObject, SceneKit.NextLayer);
        d.TickButton3 = tick3.gameObject.Hidden();

        d.dustbin = BuildDustbin(p);

        var fx = SceneKit.Effects(p);
        d.starPS = SceneKit.Sparkles(fx, "starPS", new Vector2(0f, -120f), playOnAwake: false, radius: 220f);
        var (star, confetti1, confetti2, vfx) = SceneKit.Celebration(fx, new Vector2(0f, -60f));
        d.allPS = new[] { star, confetti1, confetti2, vfx };
        d.nextButton = SceneKit.NextButton(p, new Vector2(780f, -400f), d, nameof(CupcakeDecor_Controller.NextButton)).gameObject;
        var replay = SceneKit.ButtonTo(p, "replayButton", Art("replay"), new Vector2(-780f, -400f), d, nameof(CupcakeDecor_Controller.ReplayButton), new Vector2(180f, 180f));
        SceneKit.Layer(replay.gameObject, SceneKit.NextLayer);
        d.replayButton = replay.gameObject.Scaled(0f);
        // Needs the next and replay buttons, so it comes after both, and before the lookup by name
        // below, which finds the button made here.
        PhotoSetup.AddCameraButton(p, d.nextButton, d.replayButton);
        d.Screenshot = p.Find(PhotoSetup.CameraButtonName)!.gameObject;
        SceneKit.Layer(d.Screenshot, SceneKit.NextLayer);
        d.Screenshot.Scaled(0f);
        return d;
    }

    string ToppingArt(int index) => "topping-" + CupcakeDecor_Controller.ToppingNames[index].ToLowerInvariant();

    /// <summary>A cream layer that the player can drag into the dustbin: a filled picture, empty until it is piped.</summary>
    GameObject Layer(Canvas on, Transform frame, string name, Sprite first, DustbinManager.Row row)
    {
        var go = Prop(on, frame, name, "cream1-pink", new Vector2(row.Reset.x, row.Reset.y), drag: true, layer: row.Sorting);
        go.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        var image = go.GetComponent<Image>()!;
        image.sprite = first;
        // Prop sized the object for the pink cream, so the size is taken again after the sprite is
        // changed.
        image.SetNativeSize();
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Vertical;
        // Origin 0 is the bottom, so the cream rises as fillAmount grows: at 0.25 the lowest
        // quarter shows.
        image.fillOrigin = 0;
        image.fillAmount = 0f;
        // The shape does not follow the fill and has its full size even while the layer is empty.
        // With the scale of 0.8 it measures 240 by 128 on the panel.
        go.GetComponent<BoxCollider2D>()!.size = new Vector2(300f, 160f);
        return go;
    }

    GameObject Point(Transform parent, string name, Vector2 at)
    {
        var go = SceneKit.Ui(parent, name);
        Rect(go).anchoredPosition = at;
        return go;
    }

    GameObject Tick(Transform p, string name, Script target, string method, int page)
    {
        var tick = SceneKit.ButtonTo(p, name, Art("tick"), new Vector2(330f, -200f), target, method, page);
        SceneKit.Layer(tick.gameObject, SceneKit.NextLayer);
        return tick.gameObject.Hidden();
    }

    /// <summary>The item strip: a scroll view over the top of the panel whose content is one of its three pages.</summary>
    void BuildStrip(Transform p, CupcakeDecor_Controller d)
    {
        var strip = SceneKit.Picture(p, "scrollView", Art("item-strip"), new Vector2(0f, 300f), new Vector2(StripWidth, 330f));
        // Lets a drag that begins between two items scroll the strip as well.
        strip.raycastTarget = true;
        // Items sliding in, scrolling or standing out of their page show only inside the strip.
        strip.gameObject.AddComponent<Mask>();
        var scroll = strip.gameObject.AddComponent<ScrollRect>();
        scroll.vertical = false;
        d.scrollContent = scroll;
        d.scrollRect = scroll;
        strip.gameObject.SetActive(false);

        var first = Page(strip.transform, "firstCreams", FirstCreams.Length, -6.81f);
        // At y = 4400 the second and third pages lie far outside the strip's mask; the first
        // starts in view at about 0.
        var second = Page(strip.transform, "secondCreams", SecondCreams.Length, 4400f);
        var toppings = Page(strip.transform, "toppings", CupcakeDecor_Controller.ToppingNames.Length, 4400f);
        d.allContents = new[] { first, second, toppings };
        // The scroll view moves this page alone, so showing another page also means making it the
        // content.
        scroll.content = first;
        // The strip is still inactive, so the page's entry clip plays once the strip is shown.
        DropTarget.SetAnimator(first.gameObject, true);
        d.decorBar1 = first.gameObject;

        var handles = new List<GameObject>();
        for (var i = 0; i < FirstCreams.Length; i++)
            handles.Add(Machine(first, i, FirstCreams[i].colour, d, nameof(CupcakeDecor_Controller.CreamDecorations)));
        for (var i = 0; i < SecondCreams.Length; i++)
            handles.Add(Machine(second, i, SecondCreams[i].colour, d, nameof(CupcakeDecor_Controller.CreamToppings)));
        // Holds the machines and not their handle buttons: the first page's at 0 to 3, the second
        // page's at 4 to 7. The buttons of the second page still pass 0 to 3, so "lemon" passes 2
        // but stands at 6 here.
        d.allHandles = handles.ToArray();

        d.ToppingButtons = new GameObject[CupcakeDecor_Controller.ToppingNames.Length];
        for (var i = 0; i < d.ToppingButtons.Length; i++)
        {
            // The topping's name is also the name of the method that a press calls, so the
            // controller needs a method for each entry of ToppingNames.
            var item = SceneKit.ButtonTo(toppings, "item" + i, Art(ToppingArt(i)), ItemAt(i, d.ToppingButtons.Length), d,
                CupcakeDecor_Controller.ToppingNames[i], i, new Vector2(150f, 150f));
            // Switched off until the controller enables it; the tag and shape below let the item
            // be recognised when it touches the zone.
            item.enabled = false;
            item.gameObject.tag = CupcakeDecor_Controller.ToppingTag;
            Shape(item.gameObject, new Vector2(150f, 150f));
            d.ToppingButtons[i] = item.gameObject;
        }
    }

    /// <summary>
    /// Centres the row on the page: four items stand at -450, -150, 150 and 450. Dividing by 2f
    /// keeps the half; whole numbers would turn 3 / 2 into 1 and push the row to one side.
    /// </summary>
    Vector2 ItemAt(int index, int count) => new((index - (count - 1) / 2f) * ItemSpacing, 0f);

    /// <summary>A page as wide as its items need to each be scrolled over the cupcake; it starts shifted by half a place.</summary>
    RectTransform Page(Transform strip, string name, int items, float y)
    {
        // The part wider than the view is exactly the distance from the first item to the last.
        // With four items that is 900, so the page can shift by 450 either way, which brings
        // either end item to the middle. The starting shift of 150 puts the second of four there.
        var width = StripWidth + (items - 1) * ItemSpacing;
        var page = SceneKit.Group(strip, name, new Vector2(ItemSpacing / 2f, y), new Vector2(width, 330f));
        // Wider than the view, its items scroll through the view's edges.
        CrossesViewEdge.Mark(page.gameObject);
        var intro = new AnimationClip(name + "-in", 0.6f).Scale("", (0f, 0.9f), (0.4f, 1.04f), (0.6f, 1f));
        var animator = page.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(intro);
        animator.enabled = false;
        return page;
    }

    void Shape(GameObject go, Vector2 size)
    {
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = size;
    }

    /// <summary>A cream machine: the piping bag, its handle button (child 0) and its stream (child 1). Returns the machine.</summary>
    GameObject Machine(RectTransform page, int index, string colour, Script target, string method)
    {
        // The 4 is the length of both cream lists, while the page width is taken from the lists
        // themselves; change them together.
        var bag = SceneKit.Picture(page, "machine" + index, Art("piping-bag"), ItemAt(index, 4), new Vector2(130f, 195f), Color.Hex(colour));
        var machine = bag.gameObject;
        machine.tag = CupcakeDecor_Controller.MachineTag;
        Shape(machine, new Vector2(130f, 195f));
        // Must be made before the stream, so that the handle is child 0 and the stream child 1.
        var handle = SceneKit.ButtonTo(machine.transform, "handle", Art("handle-1"), new Vector2(0f, 110f), target, method, index);
        handle.enabled = false;
        // The pivot is at the top edge, placed just below the bag's lower end at -97.5. Scaling y
        // from 0 to 1 therefore lets the cream run down out of the nozzle.
        var stream = Pic(machine.transform, "stream", "stream-1", new Vector2(0f, -100f), new Vector2(0.5f, 1f), new Vector2(34f, 140f));
        stream.GetComponent<Image>()!.color = Color.Hex(colour);
        stream.transform.localScale = new Vector3(1f, 0f, 1f);
        var flow = new AnimationClip("stream", 0.3f) { loop = true }
            .Sprites("", (0f, Sprite("stream-1")), (0.15f, Sprite("stream-2")));
        var animator = stream.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(flow);
        animator.enabled = false;
        return machine;
    }

    GameObject BuildDustbin(Transform p)
    {
        var bin = Pic(p, "dustbin", "dustbin", new Vector2(-720f, -300f));
        Shape(bin, new Vector2(220f, 260f));
        // The pivot lies on the lid's left edge, at the left side of the bin, so turning the lid
        // swings it open as on a hinge.
        Pic(bin.transform, "lid", "dustbin-lid", new Vector2(-110f, 125f), new Vector2(0f, 0.5f), null);
        var manager = bin.AddComponent<DustbinManager>();
        manager.yellowPS = SceneKit.Sparkles(bin.transform, "yellowPS", new Vector2(0f, 60f), playOnAwake: false, radius: 140f);
        manager.yellowPS.startColor = Color.Hex("#FFD23F");
        return bin;
    }
}
