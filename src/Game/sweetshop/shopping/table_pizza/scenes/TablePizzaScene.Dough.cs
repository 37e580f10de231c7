/*
 * Builds the dough-making table. Four draggable containers are aimed at a bowl whose trigger
 * collider and _PizzaCollisionScript collect them, and four hidden layers fade in to show what has
 * gone in. As a layer's fade completes it reports to the mixerReady node, and the fourth report
 * arms the mixer and shows its hint. The mixing itself is a three-second clip on an inactive
 * object, which plays once that object is activated and ends by calling AnimEnd. Most objects are
 * also stored on d, which is shared with the other tables, so the build has to finish before play
 * starts.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class TablePizzaScene
{
    /// <summary>
    /// The bowl's back, its front, the layers inside it and the mixer animation are placed from
    /// this point, so moving it keeps them aligned.
    /// </summary>
    static readonly Vector2 DoughBowlAt = new(0f, -190f);
    static readonly Vector2 DoughBowlSize = new(494f, 286f);

    /// <summary>
    /// The dough table: flour, water, oil and salt into the chosen bowl (the bar shows how far), then the mixer,
    /// whose whirring ends in a dough ball and the Next arrow.
    /// </summary>
    GameObject BuildDoughTable(GameObject mixture, GameObject table2)
    {
        var panel = SceneKit.BackgroundPanel(root, "Panel2", KitchenArt.KitchenBackground);
        var p = panel.transform;
        SceneKit.Picture(p, "worktop", KitchenArt.DiningTableWood, new Vector2(0f, -330f), new Vector2(SceneKit.Width, 420f));
        d.Panel2 = panel;

        var bowl = SceneKit.Picture(p, "Bowl", A("bowl-0"), DoughBowlAt, DoughBowlSize).gameObject;
        var box = bowl.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        // The drop area equals the picture, 494 by 286. As a trigger it reports overlaps without
        // pushing the containers away.
        box.size = DoughBowlSize;
        var collector = bowl.AddComponent<_PizzaCollisionScript>();
        bowl.SetActive(false);
        d.BowlObject2 = bowl;
        // Layer positions count from this group, which sits 60 above the bowl's centre at (0,
        // -130). The water at (0, -30) therefore shows at (0, -160) on the panel.
        var layers = SceneKit.Group(p, "inBowl", DoughBowlAt + new Vector2(0f, 60f), Vector2.zero);
        var mixerReady = SceneKit.Node(p, "MixerReady");
        // Oil, salt, flour and water take indexes 0 to 3 and the tween ids Fading to Fading3. Code
        // that picks a layer by index or by id depends on this pairing, so reorder both together.
        d.FadeItems = new[]
        {
            FadeIn(layers, "oilInBowl", KitchenArt.OilPoolPan, new Vector2(0f, -20f), new Vector2(300f, 60f), "Fading"),
            FadeIn(layers, "saltInBowl", KitchenArt.PowderWhite, new Vector2(-60f, 10f), new Vector2(160f, 80f), "Fading1"),
            FadeIn(layers, "flourInBowl", KitchenArt.FlourDust, new Vector2(40f, 0f), new Vector2(300f, 80f), "Fading2"),
            FadeIn(layers, "waterInBowl", KitchenArt.WaterPool, new Vector2(0f, -30f), new Vector2(320f, 60f), "Fading3"),
        };
        foreach (var layer in d.FadeItems)
        {
            // Completion is routed to one common node, so the ingredients may land in any order;
            // what counts is that four fades have finished.
            var fade = layer.GetComponent<TweenAnimation>()!;
            fade.onCompleteTarget = mixerReady;
            fade.onCompleteMethod = nameof(PizzaStepSwitch.Switch);
        }
        // Made after the layers, so it draws over them and the ingredients look as if they lie
        // inside the bowl.
        d.BowlObject2Front = SceneKit.Picture(p, "BowlFront", A("bowl-front-0"), DoughBowlAt, DoughBowlSize).gameObject;

        // The clip below finds its targets by child name under this object: "dough", "mixer" and
        // "mixer/blades". Renaming a child without changing the clip breaks that track.
        var mixerAnim = SceneKit.Group(p, "MixerAnim", DoughBowlAt, Vector2.zero).gameObject;
        var ball = SceneKit.Picture(mixerAnim.transform, "dough", KitchenArt.DoughBall, new Vector2(0f, 70f), new Vector2(260f, 170f));
        ball.gameObject.SetActive(false);
        var running = SceneKit.Group(mixerAnim.transform, "mixer", new Vector2(0f, 230f), Vector2.zero);
        SceneKit.Picture(running, "blades", KitchenArt.MixerBlade1, new Vector2(0f, -150f), new Vector2(110f, 170f));
        SceneKit.Picture(running, "body", KitchenArt.Mixer, Vector2.zero, new Vector2(200f, 283f));
        // The mixer rocks six degrees each way at quarter-second steps and is level again at 3 s.
        // The dough ball appears at 2.4 s and the mixer goes at 2.9 s, so for half a second both
        // are visible and the ball never pops into an empty bowl.
        var mixClip = new AnimationClip("pizza-mixing", 3f)
            .Rotate("mixer", (0f, -6f), (0.25f, 6f), (0.5f, -6f), (0.75f, 6f), (1f, -6f), (1.25f, 6f), (1.5f, -6f), (1.75f, 6f), (2f, -6f), (2.25f, 6f), (2.5f, -6f), (2.75f, 6f), (3f, 0f))
            .Sprites("mixer/blades", (0f, Sprite(KitchenArt.MixerBlade1)), (0.1f, Sprite(KitchenArt.MixerBlade2)), (0.2f, Sprite(KitchenArt.MixerBlade1)), (0.3f, Sprite(KitchenArt.MixerBlade2)),
                (0.4f, Sprite(KitchenArt.MixerBlade1)), (0.5f, Sprite(KitchenArt.MixerBlade2)), (0.6f, Sprite(KitchenArt.MixerBlade1)))
            .Active("dough", (0f, false), (2.4f, true))
            .Active("mixer", (0f, true), (2.9f, false))
            .Event(3f, nameof(_PizzaMixerAnimController.AnimEnd));
        mixerAnim.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(mixClip);
        var mixerEvents = mixerAnim.AddComponent<_PizzaMixerAnimController>();
        // Kept inactive so that the clip does not start while the table is being built.
        mixerAnim.SetActive(false);
        d.MixerAnim = mixerAnim;

        var containers = SceneKit.Group(p, "containers", Vector2.zero, Vector2.zero);
        d.FlourBag = Container(containers, "FloorBag", KitchenArt.FlourBag, new Vector2(-760f, 0f), new Vector2(180f, 234f), 0, SoundKit.Puff());
        // The containers group sits at zero, so move targets read as panel coordinates: the bag
        // travels from (-760, 0) to (300, 40) in half a second.
        Tween(d.FlourBag, "Flour", TweenAnimationKind.LocalMove, new Vector3(300f, 40f, 0f), 0.5f);
        d.WaterJug = Container(containers, "Jug", KitchenArt.Jug1, new Vector2(-480f, -10f), new Vector2(180f, 213f), 1, SoundRecipes.Splash());
        Tween(d.WaterJug, "Water", TweenAnimationKind.LocalMove, new Vector3(-200f, 140f, 0f), 0.8f);
        d.OilBotle = Container(containers, "OilBottle", KitchenArt.OilBottle, new Vector2(430f, -10f), new Vector2(110f, 202f), 3, SoundRecipes.Pop(1f));
        var oil = d.OilBotle.transform;
        SceneKit.Picture(oil, "stream", SharedArt.Drop, new Vector2(0f, 130f), new Vector2(40f, 60f)).gameObject.SetActive(false);
        SceneKit.Unfilled(SceneKit.Picture(oil, "drop", SharedArt.Drop, new Vector2(0f, 160f), new Vector2(50f, 70f)).gameObject);
        SceneKit.Picture(oil, "shine", SharedArt.Sparkle, new Vector2(0f, 190f), new Vector2(50f, 50f)).gameObject.SetActive(false);
        SceneKit.Picture(oil, "label", SharedArt.Sparkle, new Vector2(-30f, 40f), new Vector2(40f, 40f));
        // Container has already switched this hint off; d keeps a direct reference so that it can
        // be shown later.
        d.oilIndi = d.OilBotle.GetComponent<_PizzaDrag1>()!.Indications;
        d.SaltBottle = Container(containers, "SaltBottle", KitchenArt.ShakerWhite, new Vector2(620f, -10f), new Vector2(110f, 202f), 0, SoundRecipes.Pop(1.2f));
        // These two marks share a parent with the bottles, so their local positions are in the
        // same frame and can be used directly as places for a bottle to go.
        var oilPlace = SceneKit.Group(containers, "oiltranfrom", new Vector2(-260f, 10f), Vector2.zero);
        var saltPlace = SceneKit.Group(containers, "SaltTarget", new Vector2(40f, 130f), Vector2.zero);
        collector.oiltranfrom = oilPlace;
        collector.SaltTarget = saltPlace;
        collector.PizaScript = d;

        // Starts unarmed, because mixing makes sense only with all four ingredients in the bowl.
        var mixer = Item(p, "Collider", KitchenArt.Mixer, new Vector2(820f, -250f), new Vector2(200f, 283f), armed: false);
        SceneKit.Picture(mixer.transform, "blades", KitchenArt.MixerBladeStill, new Vector2(0f, -150f), new Vector2(110f, 170f));
        SceneKit.Picture(mixer.transform, "glow", SharedArt.Sparkle, new Vector2(60f, 100f), new Vector2(60f, 60f));
        var mixerHint = SceneKit.Hint(p, "mixerHint", new Vector2(720f, -330f), false);
        // The 4 must equal the number of entries in d.FadeItems, since each one reports once.
        // Adding an ingredient without raising it would arm the mixer too early.
        Switch(mixerReady, 4, show: new[] { mixerHint }, armed: new[] { mixer });
        d.MixerDummy = mixer;

        var fill = SceneKit.FillBar(p, "FilledBar", new Vector2(0f, 440f), new Vector2(600f, 80f));
        d.FilledBar = fill.gameObject;

        var effects = SceneKit.Effects(p);
        d.Salt = SceneKit.Stream(effects, "Salt", DoughBowlAt + new Vector2(60f, 200f), Color.white, fall: 200f, seconds: 1.2f);
        d.Salt.playOnAwake = false;

        var next = Arrow(p, "NextBtn", new Vector2(780f, 40f));
        // One click both runs CompleteWork on the bowl's script and hides the arrow, so the arrow
        // cannot be pressed twice in a row.
        next.onClick.AddPersistent(collector, nameof(_PizzaCollisionScript.CompleteWork));
        next.AlsoSetActive(next.gameObject, false);
        next.gameObject.SetActive(false);
        d.NextBtn = next.gameObject;
        // AnimEnd runs on this component at the end of the clip, so its arrow, dough ball, sound
        // and particles have to be assigned before the mixer animation is activated.
        mixerEvents.nextbuttontru = next.gameObject;
        mixerEvents.PizaSaouce = ball.gameObject;
        mixerEvents.playaudios = chime;
        mixerEvents.playparticles = d.Win;

        d.Todestroy = new[] { panel };
        // The mixture and table 2 come in as arguments, so both have to be built before the dough
        // table.
        d.TOActive = new[] { mixture, table2, mixerHint, coinBox };
        // The containers start at zero scale but stay active: they cannot be seen until they are
        // scaled up, yet their components are already live.
        foreach (var c in new[] { d.FlourBag, d.WaterJug, d.OilBotle, d.SaltBottle }) c.transform.localScale = Vector3.zero;
        return panel;
    }

    /// <summary>A container of the dough table: a drag item with its own sound, the image the bowl switches off, and (the oil) its hint.</summary>
    GameObject Container(Transform parent, string name, string art, Vector2 at, Vector2 size, int imageChild, SoundRecipe voice)
    {
        // The literal name "OilBottle" selects a special case three times in this method: it gets
        // a hint, gets no generated sparkles, and has its hint switched off. Renaming the bottle
        // at the call would silently drop all three.
        var go = Item(parent, name, art, at, size, hintAt: name == "OilBottle" ? new Vector2(50f, -70f) : null);
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        // The clip name comes from the object name, so "FloorBag" gives "pizza-floorbag".
        // Invariant lower-casing keeps it the same under every system language.
        source.clip = SceneKit.Clip("pizza-" + name.ToLowerInvariant(), voice);
        // The bound is inclusive: imageChild 0 makes one sparkle and 1 makes two. The oil bottle
        // skips the loop because BuildDoughTable gives it its own pictures.
        for (var i = 0; i <= imageChild && name != "OilBottle"; i++)
            SceneKit.Picture(go.transform, "shine" + i, SharedArt.Sparkle, new Vector2(size.x * 0.3f, size.y * 0.35f), new Vector2(44f, 44f));
        if (name == "OilBottle") go.GetComponent<_PizzaDrag1>()!.Indications.SetActive(false);
        return go;
    }
}
