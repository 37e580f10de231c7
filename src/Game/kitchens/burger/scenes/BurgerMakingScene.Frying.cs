/*
 * Builds the frying table, which starts active, and the loading overlay that leads on to the
 * vegetable table, and stores their objects in the BurgerManager's fields. BuildFrying lays out
 * stove, jug, bar and plate, and calls BuildPan and BuildPattyGrid for the rest. The pan and the
 * plate carry burgerCollisions dispatchers, so the names of the dragged props and the order of the
 * pan's clips must match that class's table. Many objects start inactive or far to the side and
 * wait to be brought in.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class BurgerMakingScene
{
    /// <summary>
    /// The grid takes its number of cards from here and their pictures by number, patty-raw-0 to
    /// patty-raw-2. A fourth entry would also need a patty-raw-3 and one more sprite in both lists
    /// of BuildPattyGrid.
    /// </summary>
    static readonly string[] Patties = { "beef", "chicken", "veggie" };

    /// <summary>The frying table: stove with its switch, pan, oil, the patty grid, the frying bar and the plate.</summary>
    void BuildFrying(Transform root, BurgerManager m)
    {
        var panel = Panel(root, "tableBurger", "burger-bg", active: true);
        var p = panel.transform;
        m.table_burger = panel;

        var stoveFrame = SceneKit.Frame(p, "stoveFrame", new Vector2(0f, -250f));
        m.stove = Pic(stoveFrame, "stove", KitchenArt.Stove, new Vector2(-2000f, 0f));
        var s = m.stove.transform;
        Pic(s, "burners", KitchenArt.StoveBars1, new Vector2(-60f, 40f));
        // Wider than the pan, so the flames show at its sides.
        Pic(s, "flame", KitchenArt.Flame, new Vector2(-60f, 110f), new Vector2(760f, 130f)).SetActive(false);
        m.fire = SceneKit.Flames(s, new Vector2(-60f, 100f));

        // The handler is named in a string the compiler does not check, so renaming the manager's
        // method means changing it here too. The knob takes no press until interactable is set.
        var knob = SceneKit.ButtonTo(s, "stoveSwitch", KitchenArt.StoveSwitchOff, new Vector2(350f, -10f), m, "stove_switch_work", new Vector2(140f, 140f));
        knob.interactable = false;
        Pic(knob.transform, "ring", SharedArt.GlowRing, Vector2.zero, new Vector2(170f, 170f)).GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0.35f);
        Pic(knob.transform, "on", KitchenArt.StoveSwitchOn, Vector2.zero, new Vector2(140f, 140f)).SetActive(false);
        ManagerScenes.Hand(knob.transform, "hand", new Vector2(40f, -110f));
        m.stoveSwitch = knob.gameObject;

        BuildPan(p, m);

        var jugFrame = SceneKit.Frame(p, "jugFrame", new Vector2(-250f, -20f));
        // An empty frame to slide in with the jug inside it, so sliding and dragging move
        // different objects.
        m.oil_jug = SceneKit.Frame(jugFrame, "oil_jug", new Vector2(-2000f, 0f)).gameObject;
        ManagerScenes.DragProp(m.oil_jug.transform, "oil_jaar_shadow", KitchenArt.Oil1, Vector2.zero, canvasMode: true);
        m.oilJug_hand = ManagerScenes.Hand(p, "oilJug_hand", new Vector2(-600f, -80f));

        var bar = SceneKit.FillBar(p, "loadingback", new Vector2(0f, 380f), new Vector2(700f, 80f));
        m.loadingback = bar.transform.parent!.gameObject;
        m.loadingback.SetActive(false);
        m.bar = bar.gameObject;

        BuildPattyGrid(p, m);

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(-350f, -360f));
        m.plate = Pic(plateFrame, "plate", KitchenArt.PlateBig, new Vector2(-2000f, 0f), new Vector2(420f, 184f));
        // The target and the dispatcher below both start off, so the plate is not ready to take
        // the patty before they are switched on. This dispatcher gets no clips, since the plate's
        // row plays none.
        ManagerScenes.Target(m.plate, new Vector2(380f, 170f), on: false);
        Pic(m.plate.transform, "rim", KitchenArt.PlateBig, Vector2.zero, new Vector2(320f, 130f)).GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0.5f);
        m.baked_kabab_in_plate = Pic(m.plate.transform, "pattie", "patty-fried-0", new Vector2(0f, 20f), new Vector2(240f, 120f));
        m.baked_kabab_in_plate.SetActive(false);
        m.plate.AddComponent<burgerCollisions>().enabled = false;
        // Under the fried patty in the pan, its finger on it.
        m.baked_pattie_hand = ManagerScenes.Hand(p, "baked_pattie_hand", new Vector2(-40f, -200f));

        var fx = SceneKit.Effects(p);
        m.star = ManagerScenes.SparkleTemplate(fx, "star", Color.Hex("#FFE66D"));
        m.finalParticles = SceneKit.Confetti(fx, "finalParticles", new Vector2(0f, 600f));
        m.final_nextBtn = ManagerScenes.Next(p, new Vector2(0f, -100f), m, "nextBtnForVegetables");
        ManagerScenes.HomeButton(p, m);
    }

    /// <summary>The pan: oil pours in and the patty drops in by its clips; the fried patty lies in it to drag.</summary>
    void BuildPan(Transform p, BurgerManager m)
    {
        var panFrame = SceneKit.Frame(p, "panFrame", new Vector2(-140f, -150f));
        // The pan comes from the right: starting where the oil waits, it would take the oil at once.
        m.pan = Pic(panFrame, "pan", KitchenArt.PanBack, new Vector2(2000f, 0f));
        var pan = m.pan.transform;
        ManagerScenes.Target(m.pan, new Vector2(420f, 180f), on: true);
        var oilPool = SceneKit.Unfilled(Pic(pan, "oilPool", "oil-pool", new Vector2(20f, 8f), new Vector2(380f, 110f)));
        var pourer = Pic(pan, "pourer", KitchenArt.Oil1, new Vector2(-140f, 200f));
        pourer.transform.localEulerAngles = new Vector3(0f, 0f, -110f);
        pourer.SetActive(false);

        // Three patties share this spot: the raw one that the clip drops in, a raw one that no
        // clip moves and the fried one to drag. The same place and size let one replace another
        // without a jump.
        var raw = Pic(pan, "kabab_in_Pan", "patty-raw-0", new Vector2(20f, 40f), new Vector2(240f, 120f));
        raw.SetActive(false);
        m.kabab_in_Pan = raw.GetComponent<Image>()!;
        m.kabab_pan_wala = Pic(pan, "kabab_pan_wala", "patty-raw-0", new Vector2(20f, 40f), new Vector2(240f, 120f));
        m.kabab_pan_wala.SetActive(false);
        m.baked_kabab_in_Pan = ManagerScenes.DragProp(pan, "backedkabab", Art("patty-fried-0"), new Vector2(20f, 40f), canvasMode: false, shape: false,
            size: new Vector2(240f, 120f), layer: 12);
        // Fully transparent, so even when active it shows nothing until its alpha is raised, which
        // allows a fade over the raw patty.
        m.baked_kabab_in_Pan.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0f);
        m.baked_kabab_in_Pan.SetActive(false);
        // Added after the patties, so the pan's front edge is drawn over them.
        Pic(pan, "front", KitchenArt.PanFront, Vector2.zero);

        // The jug is tipped at 0.5 s, the pool grows from 0.6 to 2 s and the jug is gone at 2.2 s,
        // which leaves the full pool on show for 0.6 s before the oil forwarder is due.
        var oil = new AnimationClip("pan-oil", burgerCollisions.OilSeconds)
            .Active("pourer", (0f, true), (2.2f, false))
            .Rotate("pourer", (0f, -60f), (0.5f, -110f), (2f, -110f), (2.2f, -60f))
            .Scale("oilPool", (0f, 0f), (0.6f, 0f), (2f, 1f));
        // The patty falls from 320 to its resting height of 40 in 0.7 s, hops to 60 and lies still
        // from 1.1 s. It is hidden at 1.5 s, when the kabab forwarder is due, so another patty has
        // to take its place then.
        var drop = new AnimationClip("pan-patty", burgerCollisions.PattySeconds)
            .Active("kabab_in_Pan", (0f, true), (burgerCollisions.PattySeconds, false))
            .MoveY("kabab_in_Pan", (0f, 320f), (0.7f, 40f), (0.9f, 60f), (1.1f, 40f));
        ManagerScenes.Clips(m.pan, oil, drop);
        var dispatcher = m.pan.AddComponent<burgerCollisions>();
        dispatcher.clips = new[] { oil, drop };

        var fx = SceneKit.Effects(pan);
        m.oilParticles = new GameObject[2];
        for (var i = 0; i < 2; i++)
        {
            // The two emitters stand at x -80 and 120. They play on awake, so switching their
            // objects on starts them.
            var bubbles = SceneKit.Bubbles(fx, new Vector2(-80f + 200f * i, 40f));
            bubbles.startColor = Color.Hex("#FFD23F");
            bubbles.loop = true;
            bubbles.playOnAwake = true;
            bubbles.gameObject.name = "oilParticles" + i;
            bubbles.gameObject.SetActive(false);
            m.oilParticles[i] = bubbles.gameObject;
        }
        m.steam = Pic(fx, "steam", KitchenArt.Steam, new Vector2(20f, 220f));
        // The steam swells and settles; it is no cue to press, so it has its own clip, not the kit's breathing.
        var swell = new AnimationClip("steam", 1.6f) { wrapMode = WrapMode.Loop }.Scale("", (0f, 1f), (0.8f, 1.15f), (1.6f, 1f));
        m.steam.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(swell);
        m.steam.SetActive(false);
        // Unlike the bubbles it does not play on awake, so it needs a Play call.
        var puff = SceneKit.Sparkles(fx, "smokePuff", new Vector2(20f, 80f), playOnAwake: false, radius: 160f);
        puff.sprite = SceneKit.Art(SharedArt.Puff);
        puff.startColor = Color.white;
        puff.startColor2 = new Color(0.9f, 0.9f, 0.9f, 0.8f);
        m.smokePuff = puff;
        m.kabab_hand = ManagerScenes.Hand(p, "kabab_hand", new Vector2(560f, -80f));
    }

    /// <summary>The three patties to choose from, the chosen one to drag, and the grid's Next button.</summary>
    void BuildPattyGrid(Transform p, BurgerManager m)
    {
        var grid = Pic(p, "grid", SharedArt.GridBoard, new Vector2(0f, 300f), GridBoard);
        m.grid = grid;
        var cards = new string[Patties.Length];
        for (var i = 0; i < cards.Length; i++) cards[i] = SharedArt.ChoiceCard;
        m.btns = ChoiceGrid.Build(grid.transform, cards, GridSpots, m, "index", GridCard, SharedArt.Tick);
        for (var i = 0; i < m.btns.Length; i++)
            Pic(m.btns[i].transform, "patty", Art("patty-raw-" + i), new Vector2(0f, 10f), new Vector2(190f, 95f));
        m.nextBtn_forGrid = ManagerScenes.Next(grid.transform, GridNextAt, m, "nextbtn_work");
        grid.SetActive(false);

        // The two lists run in parallel: the index of the chosen card must find the same patty raw
        // here and fried in backedKababs.
        m.Item_Image_ch1 = Sprites("patty-raw-0", "patty-raw-1", "patty-raw-2");
        m.backedKababs = Sprites("patty-fried-0", "patty-fried-1", "patty-fried-2");
        var item = ManagerScenes.DragProp(p, "kabab", Art("patty-raw-0"), new Vector2(560f, 40f), canvasMode: false, size: new Vector2(240f, 120f), layer: 12);
        // autoPlay is off, so the patty keeps its 0.4 scale until the tween is played, which takes
        // it to full size in 0.4 s.
        var pop = item.AddComponent<TweenAnimation>();
        pop.kind = TweenAnimationKind.Scale;
        item.transform.localScale = new Vector3(0.4f, 0.4f, 1f);
        pop.endValue = Vector3.one;
        pop.duration = 0.4f;
        pop.ease = Ease.OutBack;
        pop.autoPlay = false;
        m.item_pattie = item.GetComponent<Image>()!;
        item.SetActive(false);
    }

    /// <summary>The overlay shown at the hand-over: its bar fills, then the vegetable table starts.</summary>
    static void BuildOverlay(Transform root, BurgerManager m)
    {
        var panel = SceneKit.FullPanel(root, "FakeLoading_Panel");
        SceneKit.Layer(panel.gameObject, 70);
        // raycastTarget lets the full-size picture catch presses, so the table below gets none
        // while the bar fills.
        SceneKit.Picture(panel, "background", KitchenArt.LoadingBackground, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height)).raycastTarget = true;
        m.loadingBar = SceneKit.FillBar(panel, "bar", new Vector2(0f, -330f), new Vector2(1100f, 90f));
        // fakeLoading reads its bar through manager.loadingBar, which the line above fills first;
        // at 0.4 a second an empty bar is full in 2.5 s.
        panel.gameObject.AddComponent<fakeLoading>().manager = m;
        m.FakeLoading_Panel = panel.gameObject;
        panel.gameObject.SetActive(false);
    }
}
