/*
 * Builds the sauce table, where six ingredients go into a pan on the stove and the finished sauce
 * is poured into a yellow bowl. BuildSauce creates the panel, then calls BuildStove and BuildPan,
 * adds the holders and calls BuildYellowBowl, all of them writing to PizzaManager's fields.
 * PanIngredients is read twice: BuildSauce makes a holder from each row and BuildPan a clip,
 * matched by index. The pan and the bowl each carry a PizaCollision dispatcher with their own
 * clips. Stove, pan and bowl start inactive.
 */
namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public sealed partial class PizzaMaking2Scene
{
    /// <summary>The six things put into the pan: holder, dragged item, its art and size, the pan child it fills, its clip's length.</summary>
    static readonly (string holder, string item, string art, Vector2 size, string fills, float seconds)[] PanIngredients =
    {
        ("oilHolder", "oil_jaar", KitchenArt.Oil1, new(120f, 240f), "oilPool", 3f),
        ("garlicHolder", "garlic_bowl", KitchenArt.GarlicBowl, new(200f, 130f), "garlic", 4f),
        ("ketchupHolder", "ketchup", KitchenArt.Ketchup, new(112f, 240f), "ketchupPool", 4f),
        ("saltHolder", "salt_shadow", "salt-shaker", new(112f, 208f), "salt", 4f),
        ("pepperHolder", "black_pepper", KitchenArt.ShakerBlack, new(110f, 200f), "pepper", 4f),
        ("chilliHolder", PizaCollision.ChilliName, "pizza2/red-chilli", new(270f, 90f), "chilli", 2.5f),
    };

    /// <summary>
    /// The pour's key times below are worked out from this length. It must stay above 1.2, or the
    /// pan would begin to tip back before it is fully tipped at 0.6 s.
    /// </summary>
    public const float SaucePourSeconds = 3f;

    /// <summary>The sauce table: the stove and its switch, the pan, six holders, and the yellow bowl.</summary>
    void BuildSauce(Transform root, PizzaManager m)
    {
        var panel = Panel(root, "table2", Background, false);
        var p = panel.transform;
        m.table2 = panel;

        BuildStove(p, m);
        // This has to run before the hand is set up below, since m.pan is the hand's last target
        // and would otherwise still be unset.
        BuildPan(p, m);

        var itemFrame = SceneKit.Frame(p, "itemFrame", new Vector2(-260f, -40f));
        // The fields are filled by position, so the rows must keep the order oil, garlic, ketchup,
        // salt, pepper, chilli. A new row would need a field and a place in the tuple as well.
        var holders = new GameObject[PanIngredients.Length];
        for (var k = 0; k < holders.Length; k++)
        {
            var (holder, item, art, size, _, _) = PanIngredients[k];
            holders[k] = Holder(itemFrame, holder, item, art, size);
        }
        (m.oil_botle, m.garlic_bowl, m.ketchup, m.salt, m.black_pepper, m.red_chilli) =
            (holders[0], holders[1], holders[2], holders[3], holders[4], holders[5]);

        BuildYellowBowl(p, m);
        m.hand1 = ManagerScenes.Hand(p, "hand1", new Vector2(-420f, -160f));
        // One hand for the six ingredients, one after the other, then the pan carried to the bowl.
        var pointed = new GameObject[holders.Length + 1];
        // The target is the holder's first child, not the holder itself. The array has one more
        // entry than there are holders: 0 to 5 for the ingredients and 6 for the pan.
        for (var k = 0; k < holders.Length; k++) pointed[k] = holders[k].transform.GetChild(0).gameObject;
        pointed[holders.Length] = m.pan;
        PointsAt(m.hand1, pointed);
        m.Next2 = ManagerScenes.Next(p, new Vector2(760f, -300f), m, "n2Work", "Next2");
        ManagerScenes.HomeButton(p, m, "home");
    }

    /// <summary>The stove: children 1 and 2 glow while it is on; its switch's child 1 is the on state and child 2 its hint.</summary>
    void BuildStove(Transform p, PizzaManager m)
    {
        var stoveFrame = SceneKit.Frame(p, "stoveFrame", new Vector2(-190f, -330f));
        m.stove = Pic(stoveFrame, "stove", KitchenArt.Stove, new Vector2(-2000f, 0f));
        var s = m.stove.transform;
        // The burner is child 0, which puts flame and heat at 1 and 2. The flames effect is added
        // after them so that those indices hold.
        Pic(s, "burner", KitchenArt.StoveTop, new Vector2(100f, 110f), new Vector2(520f, 60f));
        Pic(s, "flame", KitchenArt.Flame, new Vector2(100f, 140f), new Vector2(640f, 120f)).SetActive(false);
        Pic(s, "heat", KitchenArt.StoveBars3, new Vector2(-60f, -40f), new Vector2(220f, 90f)).SetActive(false);
        m.fire = SceneKit.Flames(s, new Vector2(100f, 120f));

        var knob = SceneKit.ButtonTo(s, "stoveSwitch", KitchenArt.StoveSwitchOff, new Vector2(350f, -10f), m, "stove_switch_work", new Vector2(140f, 140f));
        // The switch ignores presses until other code makes it interactable.
        knob.interactable = false;
        Pic(knob.transform, "ring", SharedArt.GlowRing, Vector2.zero, new Vector2(170f, 170f)).GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0.35f);
        // It has the same size and centre as the knob's own picture, so showing it covers the off
        // state and no sprite has to be swapped.
        Pic(knob.transform, "on", KitchenArt.StoveSwitchOn, Vector2.zero, new Vector2(140f, 140f)).SetActive(false);
        ManagerScenes.Hand(knob.transform, "hand", new Vector2(40f, -110f));
        m.stoveSwitch = knob.gameObject;
        m.stove.SetActive(false);
    }

    /// <summary>
    /// The pan, on a canvas of its own: children 0 to 2 (oil, garlic, ketchup) give way to the mixed sauce (3); salt,
    /// pepper and chilli fall on it; the finished sauce (7) tints in over them; child 12 marks the sparkles.
    /// </summary>
    void BuildPan(Transform p, PizzaManager m)
    {
        var panFrame = SceneKit.Frame(p, "panFrame", new Vector2(-8f, -130f));
        m.pan = Pic(panFrame, PizaCollision.PanName, KitchenArt.PanBack, new Vector2(2000f, 0f));
        SceneKit.Layer(m.pan, ItemLayer - 2);
        // A nested canvas needs a raycaster of its own to receive pointer events; without it the
        // pan could not be picked up.
        m.pan.AddComponent<GraphicRaycaster>();
        ManagerScenes.Target(m.pan, new Vector2(440f, 190f), on: true);
        var pan = m.pan.transform;
        SceneKit.Unfilled(Pic(pan, "oilPool", KitchenArt.OilPoolPan, new Vector2(0f, 10f), new Vector2(360f, 100f)));
        SceneKit.Unfilled(Pic(pan, "garlic", KitchenArt.GarlicInPan, new Vector2(-40f, 20f)));
        SceneKit.Unfilled(Pic(pan, "ketchupPool", KitchenArt.KetchupPool, new Vector2(10f, 12f), new Vector2(340f, 100f)));
        m.all_data_inPan = Pic(pan, "all_data_inPan", Own("sauce-mixed"), new Vector2(0f, 12f), new Vector2(360f, 104f));
        m.all_data_inPan.SetActive(false);
        SceneKit.Unfilled(Pic(pan, "salt", "pile-salt", new Vector2(-60f, 26f), new Vector2(120f, 50f)));
        SceneKit.Unfilled(Pic(pan, "pepper", KitchenArt.PepperDots, new Vector2(20f, 20f), new Vector2(300f, 64f)));
        // The four rings hang under one frame, so the clip fills them together through the single
        // name "chilli".
        var chilli = SceneKit.Unfilled(SceneKit.Frame(pan, "chilli", new Vector2(0f, 18f)).gameObject);
        // The remainder of x by 3, times 4, moves each ring slightly off the line, by less than 12
        // units: an x of 35 would give 2 * 4 = 8 up. The remainder keeps its sign in C#, so a
        // negative x moves the ring down.
        foreach (var at in SceneKit.Row(4, 70f, Vector2.zero)) Pic(chilli.transform, "ring", Own("red-chilli-ring"), at + new Vector2(0f, (at.x % 3f) * 4f));
        // It starts active with zero alpha, so raising the alpha is enough to blend it in. Coming
        // after salt, pepper and chilli, and a little taller than the mixed sauce, it covers them
        // all.
        var final = SceneKit.Picture(pan, "finalPanLook", KitchenArt.SauceFinal, new Vector2(0f, 12f), new Vector2(360f, 110f));
        final.color = new Color(1f, 1f, 1f, 0f);
        m.finalPanLook = final.gameObject;
        Pic(pan, "pourer", KitchenArt.Oil1, new Vector2(-150f, 220f), new Vector2(110f, 220f)).SetActive(false);
        // The rim is created after the food and the pourer, so it draws in front of them.
        Pic(pan, "front", KitchenArt.PanFront, Vector2.zero);

        var bubbles = SceneKit.Frame(pan, "bubbles", Vector2.zero);
        m.oilParticles = new GameObject[2];
        for (var i = 0; i < 2; i++)
        {
            // The two emitters sit at x = -80 and x = 80. Since they loop and play on awake,
            // setting them active is enough to start them.
            var b = SceneKit.Bubbles(bubbles, new Vector2(-80f + 160f * i, 30f));
            b.startColor = Color.Hex("#FFD23F");
            b.loop = true;
            b.playOnAwake = true;
            b.gameObject.name = "oilParticles" + i;
            b.gameObject.SetActive(false);
            m.oilParticles[i] = b.gameObject;
        }
        m.steam = Pic(pan, "steam", KitchenArt.Steam, new Vector2(0f, 200f));
        SceneKit.Breathe(m.steam, 1.15f, 1.6f);
        m.steam.SetActive(false);
        // This must remain the last of the thirteen children, at index 12; a new child belongs
        // after it.
        SceneKit.Frame(pan, "mark", new Vector2(0f, 60f));

        var clips = new AnimationClip[PanIngredients.Length];
        for (var k = 0; k < clips.Length; k++)
        {
            var (_, _, art, _, fills, seconds) = PanIngredients[k];
            // The fills name must equal the name of a pan child created above, because the clip
            // finds its target by that name.
            clips[k] = Pour("pan-" + k, seconds, "pourer", Sprite(art), fills);
        }
        ManagerScenes.Clips(m.pan, clips);
        Dispatcher<PizaCollision>(m.pan, m, clips);
        m.pan.SetActive(false);
    }

    /// <summary>The yellow bowl: the pan tips over it and the sauce rises in it.</summary>
    void BuildYellowBowl(Transform p, PizzaManager m)
    {
        var frame = SceneKit.Frame(p, "yellowFrame", new Vector2(0f, -300f));
        m.yellowBowl = Pic(frame, PizaCollision.YellowBowlName, Own("yellow-bowl"), new Vector2(2000f, 0f));
        ManagerScenes.Target(m.yellowBowl, new Vector2(340f, 200f), on: true);
        var bowl = m.yellowBowl.transform;
        // Two objects here are called "sauce", this one and the one inside the pourer; the clip
        // tells them apart by path, "sauce" and "pourer/sauce".
        SceneKit.Unfilled(Pic(bowl, "sauce", KitchenArt.SauceFinal, new Vector2(0f, 50f), new Vector2(290f, 60f)));
        var pourer = Pic(bowl, "pourer", KitchenArt.PanBack, new Vector2(-170f, 190f), new Vector2(330f, 130f));
        Pic(pourer.transform, "sauce", KitchenArt.SauceFinal, new Vector2(0f, 10f), new Vector2(220f, 66f));
        pourer.SetActive(false);
        // With a length of 3 s, the pan tips to -50 degrees by 0.6 s, holds until 2.4 s, swings
        // back to -20 and vanishes at 2.7 s. The bowl's sauce rises only between 0.6 and 2.4 s,
        // and the pan's own sauce reaches zero at that same 2.4 s, so one is full just as the
        // other runs out.
        var pour = new AnimationClip("sauce-pour", SaucePourSeconds)
            .Active("pourer", (0f, true), (SaucePourSeconds - 0.3f, false))
            .Rotate("pourer", (0f, 0f), (0.6f, -50f), (SaucePourSeconds - 0.6f, -50f), (SaucePourSeconds - 0.3f, -20f))
            .Scale("pourer/sauce", (0f, 1f), (SaucePourSeconds - 0.6f, 0f))
            .Scale("sauce", (0f, 0f), (0.6f, 0f), (SaucePourSeconds - 0.6f, 1f));
        ManagerScenes.Clips(m.yellowBowl, pour);
        Dispatcher<PizaCollision>(m.yellowBowl, m, pour);
        m.yellowBowl.SetActive(false);
    }
}
