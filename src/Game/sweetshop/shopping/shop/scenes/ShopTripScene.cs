/*
 * Builds what the shopping scenes share, from wall and sounds to the shopper with the trolley.
 * BuildShop lays out the common frame and fills canvas, world, voices and fade; a subclass must
 * call it before using those fields, because nothing else here sets them. The remaining helpers
 * each make one kind of object under a parent the caller passes, and most pictures go through
 * Sprite, which resolves the art name by Path. Drawing orders are fixed numbers spread over the
 * helpers, from the wall at -100 to the fade at 900, so a new object has to be fitted between
 * them.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The sweet shop's shopping trips as world scenes: the shop's wall, its voices and captions, and the stages the
/// trips share (trolley, weighing, till), each built from the trip's own classes and item table.
/// </summary>
public abstract partial class ShopTripScene : SweetShopSceneBuilder
{
    public const string ShopArt = "shop/";
    public const int ShopSounds = 24;
    public const int Captions = 10;
    public const float ShelfSpacing = 19.2f;
    public const string FadeName = "Fade";

    /// <summary>
    /// The position is the caption's number: Caption(i) reads entry i, so the array needs at least
    /// Captions entries, and inserting one in the middle renumbers the rest. Entry 7 is empty, so
    /// its bubble appears without words.
    /// </summary>
    protected static readonly string[] CaptionTexts =
    {
        "Fresh fruit, yummy!", "Let's go shopping!", "Great shopping!", "The basket is full!", "Place it carefully!",
        "Throw the rotten ones away!", "Pick the items on the list!", "", "Pay with coins and notes!", "Scan every item!",
    };

    /// <summary>One shelf item: its name, picture, list page (from 0, -1 for a wrong one) and trolley slot.</summary>
    public readonly record struct ShelfItem(string Name, string Art, int Page, int Slot = -1);

    /// <summary>One weighed item: its name, picture and weight.</summary>
    public readonly record struct WeighedItem(string Name, string Art, int Weight, int Price);

    /// <summary>
    /// These four are null until BuildShop has run.
    /// </summary>
    protected Transform world = null!;
    protected Transform canvas = null!;
    protected SpriteRenderer fade = null!;
    protected ShoppingSoundManager voices = null!;

    protected string Shop(string art) => Art(ShopArt + art);

    /// <summary>A picture of the shop by its bare name, or a path given whole.</summary>
    protected string Path(string art) => art.Contains('/') ? art : Shop(art);

    /// <summary>
    /// A bare art name is looked up in the shop's folder, while a name with a slash is used whole.
    /// Scale applies to x and y only; z stays 1.
    /// </summary>
    protected SpriteRenderer Sprite(Transform parent, string name, string art, Vector3 at, int order = 0, float scale = 1f)
    {
        var s = SceneKit.WorldSprite(parent, name, Path(art), at, order);
        s.transform.localScale = new Vector3(scale, scale, 1f);
        return s;
    }

    protected static Transform Group(Transform parent, string name, Vector3 at)
    {
        var t = SceneKit.Node(parent, name).transform;
        t.localPosition = at;
        return t;
    }

    protected static TextMesh Text(Transform parent, string name, string text, Vector3 at, int size, Color color, int order = 50)
    {
        var t = SceneKit.Node(parent, name);
        t.transform.localPosition = at;
        var mesh = t.AddComponent<TextMesh>();
        mesh.text = text;
        mesh.fontSize = size;
        mesh.color = color;
        mesh.sortingOrder = order;
        return mesh;
    }

    protected static readonly Color Ink = Color.Hex("#4A2C4F");

    /// <summary>A hint hand whose fingertip rests on <paramref name="at"/>.</summary>
    protected SpriteRenderer Hand(Transform parent, string name, Vector3 at, bool shown = true)
    {
        // The picture is shifted from the point so that the fingertip, not the sprite's own
        // position, lands on it: a target at (2, 1) puts the hand at (2.1, 0.8). Order 400 keeps
        // it under buttons made with the default order of 450.
        var hand = Sprite(parent, name, SharedArt.HintHand, at + new Vector3(0.1f, -0.2f, 0f), 400, 0.8f);
        hand.gameObject.SetActive(shown);
        return hand;
    }

    /// <summary>A tween of the scene, by id, that waits until a script restarts it and then calls its end by name.</summary>
    protected static TweenAnimation Tween(GameObject on, string id, TweenAnimationKind kind, Vector3 end, float seconds, GameObject? target = null,
        GameObject? endTarget = null, string endMethod = "", bool autoPlay = false)
    {
        var t = on.AddComponent<TweenAnimation>();
        t.id = id;
        t.kind = kind;
        t.endValue = end;
        t.duration = seconds;
        t.target = target;
        t.autoPlay = autoPlay;
        t.onCompleteTarget = endTarget;
        t.onCompleteMethod = endMethod;
        // A fade ends on a single number, so callers pass it as the x of end and it is copied to
        // endFloat here.
        if (kind == TweenAnimationKind.Fade) t.endFloat = end.x;
        return t;
    }

    protected ParticleSystem Sparkles(Transform parent, string name, Vector3 at, int burst = 20, float radius = 0.8f)
    {
        var go = SceneKit.Node(parent, name);
        go.transform.localPosition = at;
        var ps = go.AddComponent<ParticleSystem>();
        ps.sprite = SceneKit.Art(Shop("sparkle"));
        // The system stays silent until a script plays it. With no loop and an emission rate of 0,
        // the burst at time 0 is its only source of particles, so each play gives one puff.
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = 1f;
        ps.emissionRate = 0f;
        ps.AddBurst(0f, burst);
        ps.shape = ParticleShape.Circle;
        ps.shapeRadius = radius;
        ps.startLifetime = 0.5f;
        ps.startLifetime2 = 1f;
        ps.startSpeed = 1f;
        ps.startSpeed2 = 3f;
        ps.startSize = 0.3f;
        ps.startSize2 = 0.6f;
        ps.rotationSpeed = 180f;
        ps.sizeOverLifetimeEnd = 0f;
        ps.sortingOrder = 500;
        return ps;
    }

    /// <summary>A sprite-toolkit button of the scene, bound by method name.</summary>
    protected PointerTrigger Button(Transform parent, string name, string art, Vector3 at, Script target, string method, float scale = 1f, int order = 450)
    {
        var b = SceneKit.ToolkitButton(parent, name, Path(art), at, target, method, order);
        b.transform.localScale = new Vector3(scale, scale, 1f);
        return b;
    }

    /// <summary>The wall, the home button, the sound services, the captions and the fade every trip has.</summary>
    protected void BuildShop()
    {
        SceneKit.WorldSprite(null, "ShopWall", Shop("shop-wall"), Vector3.zero, -100);
        var c = SceneKit.RootCanvas("Canvas");
        canvas = c.transform;
        Sounds(canvas);
        // The world node has to exist before the voices, captions and fade below, which are all
        // parented to it.
        world = SceneKit.Node(null, "Shop").transform;

        var home = SceneKit.Node(canvas, "Home").AddComponent<ExitButton>();
        home.scene = DishScenes.SweetShop;
        home.atOnce = true;
        SceneKit.ButtonTo(canvas, "HomeButton", SharedArt.Home, Vector2.zero, home, nameof(ExitButton.Exit))
            .Anchored(SceneKit.TopLeft, new Vector2(120f, -110f));

        voices = SceneKit.Node(world, "ShoppingSoundManager").AddComponent<ShoppingSoundManager>();
        // Source i lands at list position i, so the order of adding is what ties a sound number to
        // its clip.
        for (var i = 0; i < ShopSounds; i++)
            voices.ShoppingSounds.Add(SceneKit.Source(voices.transform, "ShopSound" + i, SceneKit.Clip("sweet-shop-" + i, () => ShopClip(i))));

        // Captions are added in the order of CaptionTexts, which keeps list position and text
        // number the same.
        var captions = SceneKit.Node(world, "Captions").AddComponent<ShoppingSoundVoiceTextManager>();
        for (var i = 0; i < Captions; i++) captions.ShoppingSounds_VoiceTexts.Add(Caption(captions.transform, i));

        // The fade lies above every other order set in this class, captions at 600 and 601
        // included. It starts with alpha 0, so it is present but invisible until something raises
        // the alpha.
        fade = Sprite(world, FadeName, "fade", Vector3.zero, 900);
        fade.color = new Color(1f, 1f, 1f, 0f);
    }

    /// <summary>
    /// The remainder by 4 picks one of four kinds of sound, and i itself shifts the number passed,
    /// so clips of one kind still differ. Clip 5 gives 5 % 4 = 1, bells with 0.08 + 0.01 = 0.09;
    /// clip 23 gives 3, a boop with 0.8 + 0.46 = 1.26.
    /// </summary>
    static SoundRecipe ShopClip(int i) => (i % 4) switch
    {
        0 => SoundKit.Plucks("C5 E5 G5 C6:2", 0.09f + 0.002f * i),
        1 => SoundKit.Bells("E5 G5 C6:2", 0.08f + 0.002f * i),
        2 => SoundRecipes.Pop(0.9f + 0.02f * i),
        _ => SoundKit.Boop(up: true, 0.8f + 0.02f * i),
    };

    /// <summary>A caption in its bubble at the top; it pops up when shown and leaves by its own clip.</summary>
    GameObject Caption(Transform parent, int i)
    {
        var bubble = Sprite(parent, "Caption" + i, "bubble", new Vector3(4.9f, 4.45f, 0f), 600, 0.78f);
        Text(bubble.transform, "Text", CaptionTexts[i], new Vector3(0f, 0.06f, 0f), 46, Ink, 601);
        // The bubble grows past its size to 0.85, settles at 0.78, the scale the sprite was built
        // with, holds until 2.8 seconds and shrinks to nothing at 3.2. The last key then switches
        // the object off, so whoever shows a caption need not hide it.
        var leave = new AnimationClip("CaptionLeaves", 3.2f)
            .Scale("", (0f, 0.2f), (0.25f, 0.85f), (0.4f, 0.78f), (2.8f, 0.78f), (3.2f, 0f))
            .Active("", (0f, true), (3.2f, false));
        var animator = bubble.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(leave);
        bubble.gameObject.SetActive(false);
        return bubble.gameObject;
    }

    /// <summary>The shopper with the trolley: child 0 the shopper with the three cheer states, then the trolley.</summary>
    protected (GameObject character, SpriteRenderer trolley) Shopper(Transform parent, string name, Vector3 at, float scale = 1f)
    {
        var character = Group(parent, name, at);
        character.localScale = new Vector3(scale, scale, 1f);
        var kid = Sprite(character, "Shopper", Art("kid"), new Vector3(-2.1f, 0.5f, 0f), 6, 1.2f);
        var wave = new AnimationClip(TrolleyStage.CharacterAnimation, 1f).Rotate("", (0f, 0f), (0.25f, 6f), (0.5f, -6f), (0.75f, 4f), (1f, 0f));
        // The jump starts and ends at 0.5, the shopper's own local height set above. Moving the
        // sprite means changing these keys too, or it would snap when the clip starts.
        var cheer = new AnimationClip(TrolleyStage.CharacterAnimation2, 0.8f).MoveY("", (0f, 0.5f), (0.3f, 1.1f), (0.6f, 0.5f), (0.7f, 0.7f), (0.8f, 0.5f));
        var no = new AnimationClip(TrolleyStage.CharacterAnimation3, 0.8f).Rotate("", (0f, 0f), (0.15f, -10f), (0.35f, 10f), (0.55f, -10f), (0.8f, 0f));
        ManagerScenes.Clips(kid.gameObject, wave, cheer, no);
        // Order 8 puts the trolley in front of the shopper at 6 and behind the tyres at 9.
        var trolley = Sprite(character, "Trolley", "trolley", new Vector3(0.6f, -0.3f, 0f), 8);
        return (character.gameObject, trolley);
    }

    /// <summary>
    /// Makes one tyre for each x, named by its place in the list (Tyre0, Tyre1 and so on); an empty
    /// array gives an empty list. Each starts turning by itself: three linear loops of half a
    /// second, so 1.5 seconds in all.
    /// </summary>
    protected List<GameObject> Tyres(Transform character, float[] xs)
    {
        var tyres = new List<GameObject>();
        foreach (var x in xs)
        {
            var tyre = Sprite(character, "Tyre" + tyres.Count, "tyre", new Vector3(x, -1.55f, 0f), 9);
            var spin = Tween(tyre.gameObject, "RotateTyre", TweenAnimationKind.Rotate, new Vector3(0f, 0f, -360f), 0.5f, autoPlay: true);
            spin.loops = 3;
            spin.relative = true;
            spin.ease = Ease.Linear;
            // A turn of -360 degrees ends at the angle it began with, so a mode that took the
            // shortest way round would not move the tyre at all.
            spin.rotateMode = RotateMode.FullTurns;
            tyres.Add(tyre.gameObject);
        }
        return tyres;
    }
}
