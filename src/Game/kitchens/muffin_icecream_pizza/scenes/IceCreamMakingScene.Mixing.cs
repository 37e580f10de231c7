/*
 * Builds the table where ingredients and syrup go into a bowl and are mixed, and stores the parts
 * in the IceCream_Manager. The Ingredients table drives both the dragged items and the bowl's pour
 * clips, so its row number links an item to its clip. BuildMixing makes the bowl first and lets
 * BuildBowlInside add its children in a fixed order, because they are addressed by index. The
 * items, the syrup grid and the mixer with its loading bar follow. Items wait hidden, 2000 units
 * to one side of their frame.
 */
namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public sealed partial class IceCreamMakingScene
{
    /// <summary>
    /// One index picks the bottle, the stream and the pool of a syrup, so the three sprite sets
    /// must each have this many pictures in the same order.
    /// </summary>
    public const int SyrupCount = 3;
    /// <summary>
    /// One below the dragged items' layer, used for the bowl's front rim.
    /// </summary>
    const int RimLayer = ItemLayer - 1;
    /// <summary>
    /// Doubles as art name and as the mark by which BuildBowlInside recognises the butter and crops
    /// its picture.
    /// </summary>
    const string ButterPile = "butter-bowl";
    // The cubes fill the top of the butter's picture; its bowl starts below.
    const float ButterCubesPart = 0.35f;

    /// <summary>The seven things poured into the bowl: the dragged object's name, its art, the bowl child it fills, what that child shows, its pour clip's length.</summary>
    static readonly (string name, string art, int child, string pile, float seconds)[] Ingredients =
    {
        ("sugar_bottle_shadow", "sugar-jar", 1, "pile-sugar", 2.8f),
        ("flour back", KitchenArt.FlourBag, 2, "pile-flour", 2.8f),
        ("oil_jaar_shadow", KitchenArt.Oil1, 3, "pool-oil", 2.8f),
        ("egg", KitchenArt.EggBowl, 4, "egg-yolks", 3.5f),
        ("salt_shadow", "salt-shaker", 5, "pile-salt", 3.5f),
        ("Milk", "milk-bottle", 16, "pool-milk", 3.5f),
        ("butter_bowl", "butter-bowl", 17, ButterPile, 2.8f),
    };

    /// <summary>The mixing table: the bowl (its children at the indices the manager uses), seven items, the syrup grid and the mixer.</summary>
    void BuildMixing(Transform root, IceCream_Manager m, Canvas canvas)
    {
        var panel = Panel(root, "table1", Background, true);
        var p = panel.transform;
        m.table1 = panel;

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(0f, -230f));
        m.Main_Bowl = Pic(bowlFrame, IceCreamCollisions.BowlName, "big-bowl", new Vector2(2000f, 0f));
        ManagerScenes.Target(m.Main_Bowl, new Vector2(460f, 260f), on: true);
        // Must come before anything else adds a child to the bowl, or the indices from 0 to 20
        // would shift.
        BuildBowlInside(m);
        m.Main_Bowl.SetActive(false);

        var itemFrame = SceneKit.Frame(p, "itemFrame", new Vector2(0f, -150f));
        // Makes the dragged item for row k of Ingredients, hidden. The calls below use fixed row
        // numbers, so reordering the table means changing them too. Sugar and milk, the two with
        // caps, pass false for shape, which also turns off their canvas mode; milk and butter
        // start from the right and the rest from the left.
        GameObject Item(int k, bool shape, float startX = -2000f)
        {
            var (name, art, _, _, _) = Ingredients[k];
            var go = ManagerScenes.DragProp(itemFrame, name, Art(art), new Vector2(startX, 0f), canvasMode: shape, shape: shape, layer: ItemLayer);
            go.SetActive(false);
            return go;
        }
        m.sugarBottle = Item(0, shape: false);
        m.sugarcap = ManagerScenes.Cap(m.sugarBottle.transform, "sugarcap", Art("jar-cap"), new Vector2(0f, 110f), m, "capWorking", ItemLayer + 1);
        // Relies on the cap's first child being its hand; the milk cap below does the same.
        m.capHand = m.sugarcap.transform.GetChild(0).gameObject;
        m.flour_bag = Item(1, shape: true);
        m.Oil_Bottle = Item(2, shape: true);
        m.egg_bowl = Item(3, shape: true);
        var yolk = Pic(m.egg_bowl.transform, "wobble", "egg-yolks", new Vector2(0f, 10f), new Vector2(120f, 50f));
        // Moved to the front of the child list so that it is drawn before, and so beneath, the egg
        // bowl's other children.
        yolk.transform.SetSiblingIndex(0);
        Looping(yolk, new AnimationClip("egg-wobble", 1f).Rotate("", (0f, -6f), (0.5f, 6f), (1f, -6f)));
        m.Salt_bottle = Item(4, shape: true);
        m.milk_bottle = Item(5, shape: false, startX: 2000f);
        m.milkCap = ManagerScenes.Cap(m.milk_bottle.transform, "milkCap", Art("milk-cap"), new Vector2(0f, 118f), m, "milkCapBtnWork", ItemLayer + 1);
        m.milkcapHand = m.milkCap.transform.GetChild(0).gameObject;
        m.butterCube_Bowl = Item(6, shape: true, startX: 2000f);
        m.itemHand = ManagerScenes.Hand(p, "itemHand", new Vector2(-250f, -120f));
        m.milkHand = ManagerScenes.Hand(p, "milkHand", new Vector2(240f, -120f));

        BuildSyrupGrid(p, m);
        BuildMixer(p, m, canvas);

        m.next2 = ManagerScenes.Next(p, new Vector2(760f, -300f), m, "next2Work", "next2");
        ManagerScenes.HomeButton(p, m, "home");
    }

    /// <summary>Children 0 (the syrup's pour), 1 to 5, 16 to 18 and 20 are contents; 6 to 14 the mixing frames.</summary>
    void BuildBowlInside(IceCream_Manager m)
    {
        var bowl = m.Main_Bowl.transform;
        // Becomes child 0 of the bowl, which is why the loop below starts at 1.
        var pour = SceneKit.Frame(bowl, "syrupPour", new Vector2(0f, 80f));
        m.ketcup = SceneKit.Picture(pour, "bottle", Art("syrup-bottle-0"), new Vector2(-150f, 200f));
        m.ketcup.gameObject.SetActive(false);
        m.ketchupDropLayer = SceneKit.Picture(pour, "stream", Art("syrup-drop-0"), new Vector2(-60f, 90f));
        m.ketchupDropLayer.gameObject.SetActive(false);
        m.ketchupLayer = SceneKit.Picture(pour, "pool", Art("syrup-pool-0"), new Vector2(0f, -10f));
        m.ketchupLayer.transform.localScale = Vector3.zero;
        // The bottle tips over in the first half second, the stream runs from 0.5 to 2 s, and the
        // pool begins to grow at 0.6 s, just after the stream appears, reaching full size as it
        // stops.
        var syrup = new AnimationClip("syrup-pour", 2.5f)
            .Active("bottle", (0f, true), (2.4f, false))
            .Rotate("bottle", (0f, 0f), (0.5f, -120f), (2f, -120f), (2.4f, -60f))
            .Active("stream", (0f, false), (0.5f, true), (2f, false))
            .Scale("pool", (0f, 0f), (0.6f, 0f), (2f, 1f));
        var pourAnimator = pour.gameObject.AddComponent<Animator>();
        pourAnimator.runtimeAnimatorController = AnimatorController.Single(syrup);
        pourAnimator.enabled = false;

        // Maps a bowl child's index to its picture: 1 to 5, 16 and 17 come from the table, and 18
        // is added by hand because no ingredient is poured into it.
        var filled = new Dictionary<int, string>();
        foreach (var (_, _, child, pile, _) in Ingredients) filled[child] = pile;
        filled[18] = "pile-sugar";
        m.Framing = new GameObject[9];
        // Each pass adds exactly one child, so i is also its index in the bowl. A pass that added
        // none or two would shift the later ones and break GetChild(18) as well as the manager's
        // lookups.
        for (var i = 1; i <= 20; i++)
        {
            if (filled.TryGetValue(i, out var pile))
            {
                // Scatters the piles the same way on each build, with x between -75 and 74 and y
                // at 70, 78 or 86. For i = 1 that is (-38, 78); for the butter at 17 it is (-46,
                // 86), lowered to 46 below.
                var at = new Vector2(((i * 37) % 150) - 75f, 70f + (i % 3) * 8f);
                if (pile == ButterPile)
                {
                    // Only the cubes go in, not the little bowl they came in: the picture's top part, low on the mixture.
                    var butter = SceneKit.Picture(bowl, "in" + i, Art(pile), at + new Vector2(0f, -40f), new Vector2(180f, 120f));
                    butter.type = Image.Type.Filled;
                    butter.fillMethod = Image.FillMethod.Vertical;
                    // For a vertical fill, origin 1 is the top, so the 0.35 set next shows the
                    // upper 42 of the picture's 120 units and cuts off the little bowl.
                    butter.fillOrigin = 1;
                    butter.fillAmount = ButterCubesPart;
                    SceneKit.Unfilled(butter.gameObject);
                }
                else
                    SceneKit.Unfilled(Pic(bowl, "in" + i, Art(pile), at));
                // Starts at nothing, and none of the clips built here grows it.
                if (i == 18) bowl.GetChild(18).localScale = Vector3.zero;
            }
            else if (i >= 6 && i <= 14)
            {
                // Turns children 6 to 14 into frames 0 to 8. Each frame is a little larger and
                // pinker than the last, from 300 by 70 to 380 by 94, so showing them in turn looks
                // like the mixture changing.
                var f = i - 6;
                var frame = Pic(bowl, "mix" + f, "mix-top", new Vector2(0f, 70f), new Vector2(300f + 10f * f, 70f + 3f * f));
                frame.GetComponent<Image>()!.color = Color.Lerp(Color.Hex("#FFE3EE"), Color.Hex("#FF8FA3"), f / 8f);
                frame.SetActive(false);
                m.Framing[f] = frame;
            }
            else if (i == 15)
                Pic(bowl, "pourer", "sugar-jar", new Vector2(-120f, 260f), new Vector2(150f, 240f)).SetActive(false);
            else if (i == 19)
                SceneKit.Layer(Pic(bowl, "front", "bowl-rim", Vector2.zero), RimLayer);
            else
            {
                // Reached only for i = 20, since the branches above take the other indices.
                m.ketcupInBowl = SceneKit.Picture(bowl, "syrupInBowl", Art("syrup-pool-0"), new Vector2(0f, 75f));
                m.ketcupInBowl.gameObject.SetActive(false);
            }
        }
        // Has to wait until the loop has filled Framing. Entry 7 is bowl child 13, the last frame
        // but one.
        Looping(m.Framing[7], new AnimationClip("swirl", 1f).Rotate("", (0f, -4f), (0.5f, 4f), (1f, -4f)));

        var clips = new AnimationClip[Ingredients.Length];
        for (var k = 0; k < Ingredients.Length; k++)
        {
            var (_, art, child, _, seconds) = Ingredients[k];
            // The clips share one pourer, so each sets its own picture on it at time 0. With 2.8 s
            // the pourer tips by 0.5 s, starts to tilt back at 2 s and is hidden at 2.3 s, while
            // the pile grows from 0.6 to 2.2 s. The paths depend on the names pourer and in
            // followed by the child index.
            clips[k] = new AnimationClip("pour-" + k, seconds)
                .Sprites("pourer", (0f, Sprite(art)))
                .Active("pourer", (0f, true), (seconds - 0.5f, false))
                .Rotate("pourer", (0f, 0f), (0.5f, -120f), (seconds - 0.8f, -120f), (seconds - 0.5f, -60f))
                .Scale("in" + child, (0f, 0f), (0.6f, 0f), (seconds - 0.6f, 1f));
        }
        ManagerScenes.Clips(m.Main_Bowl, clips);
        Dispatcher(m.Main_Bowl, m, clips);
    }

    void BuildSyrupGrid(Transform p, IceCream_Manager m)
    {
        m.all_ketcup_Bottle_layers = Sprites("syrup-bottle-{0}", SyrupCount);
        m.all_ketcup_layers = Sprites("syrup-pool-{0}", SyrupCount);
        m.all_ketchup_dropLayer = Sprites("syrup-drop-{0}", SyrupCount);
        var grid = SceneKit.Group(p, "KetchupGrid", new Vector2(0f, 300f), new Vector2(700f, 300f));
        SceneKit.Layer(grid.gameObject, ItemLayer + 3);
        Pic(grid, "board", SharedArt.GridBoard, Vector2.zero, new Vector2(700f, 300f));
        var arts = new string[SyrupCount];
        for (var i = 0; i < SyrupCount; i++) arts[i] = Art("syrup-bottle-" + i);
        ChoiceGrid.Build(grid, arts, SceneKit.Row(SyrupCount, 200f, Vector2.zero), m, "KetchupIndex", new Vector2(110f, 230f), SharedArt.Tick);
        m.KetchupGrid = grid.gameObject;
        m.KetchupGrid.SetActive(false);
        m.next1 = ManagerScenes.Next(p, new Vector2(760f, -300f), m, "next1Work", "next1");
    }

    void BuildMixer(Transform p, IceCream_Manager m, Canvas canvas)
    {
        var mixerFrame = SceneKit.Frame(p, "mixerFrame", new Vector2(200f, -20f));
        // One layer above the rotate arrows, which are themselves one above the dragged items.
        m.Grinder = ManagerScenes.MixingTool(mixerFrame, KitchenArt.Mixer, canvas, m, ItemLayer + 2);
        m.rotateArrows = Pic(p, "rotateArrows", "rotate-arrows", new Vector2(0f, -150f), new Vector2(420f, 420f));
        SceneKit.Layer(m.rotateArrows, ItemLayer + 1);
        m.rotateArrows.SetActive(false);

        var barFrame = SceneKit.Frame(p, "barFrame", new Vector2(-365f, 380f));
        m.loadingBar = SceneKit.FillBar(barFrame, "loadingback", new Vector2(2000f, 0f), new Vector2(700f, 80f));
        // FillBar returns the inner image that fills; its parent is the whole bar, kept separately
        // so that the bar can be moved or hidden as one.
        m.loadingback = m.loadingBar.transform.parent!.gameObject;
    }

    /// <summary>An animator, off, that plays one clip round and round once it is switched on.</summary>
    static Animator Looping(GameObject go, AnimationClip clip)
    {
        // Looping is a setting of the clip itself, so a clip passed here should not be shared with
        // an animator that must play it once.
        clip.loop = true;
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        animator.enabled = false;
        return animator;
    }
}
