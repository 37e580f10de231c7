/*
 * Builds the dough table, where four ingredients are poured into a bowl and mixed. BuildDough
 * creates the panel and stores what it makes in PizzaManager's fields, which the helper methods
 * share. It sets Main_Bowl before calling BuildBowlInside, which reads that field, then adds the
 * holders and calls BuildDoughMixer for the mixer and its bar. DoughIngredients joins the parts: a
 * row supplies a holder to BuildDough and a pour clip to BuildBowlInside, and both use the row's
 * index.
 */
namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public sealed partial class PizzaMaking2Scene
{
    public const float WaterSeconds = 4f;

    /// <summary>The four things poured into the bowl: holder, dragged item, its art, the bowl children it fills, its pour's length.</summary>
    static readonly (string holder, string item, string art, string[] fills, float seconds)[] DoughIngredients =
    {
        ("flour_bag", "flour_back", KitchenArt.FlourBag, new[] { "in1", "in5" }, 2.8f),
        ("Oil_Bottle", "oil_jaar_shadow", KitchenArt.Oil1, new[] { "in2" }, 2.8f),
        ("Salt_bottle", "salt_shadow", "salt-shaker", new[] { "in3" }, 2.8f),
        ("water_jugs", "water", KitchenArt.Jug1, new[] { "in4" }, WaterSeconds),
    };

    /// <summary>The dough table: the bowl (its children at the indices the manager uses), four holders, the mixer and its bar.</summary>
    void BuildDough(Transform root, PizzaManager m, Canvas canvas)
    {
        var panel = Panel(root, "table1", Background, true);
        var p = panel.transform;
        m.table1 = panel;

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(0f, -230f));
        m.Main_Bowl = Pic(bowlFrame, PizaCollision.BowlName, "big-bowl", new Vector2(2000f, 0f));
        ManagerScenes.Target(m.Main_Bowl, new Vector2(460f, 260f), on: true);
        BuildBowlInside(m);
        m.Main_Bowl.SetActive(false);

        var itemFrame = SceneKit.Frame(p, "itemFrame", new Vector2(-100f, -150f));
        // The tuple assignment below takes the holders by position, so the rows must stay in the
        // order flour, oil, salt, water. Swapping two rows would put the wrong holder in a field
        // without any error.
        var holders = new GameObject[DoughIngredients.Length];
        for (var k = 0; k < holders.Length; k++)
        {
            var (holder, item, art, _, _) = DoughIngredients[k];
            holders[k] = Holder(itemFrame, holder, item, art);
        }
        (m.flour_bag, m.Oil_Bottle, m.Salt_bottle, m.water_jugs) = (holders[0], holders[1], holders[2], holders[3]);
        m.itemHand = ManagerScenes.Hand(p, "itemHand", new Vector2(-400f, -250f));

        BuildDoughMixer(p, m, canvas);
        m.next1 = ManagerScenes.Next(p, new Vector2(760f, -300f), m, "n1Work", "next1");
        ManagerScenes.HomeButton(p, m, "home");
    }

    /// <summary>Child 0 marks the sparkles; 1 to 5 the raw ingredients; 6 to 14 the mixing frames; then the pourer and the rim.</summary>
    void BuildBowlInside(PizzaManager m)
    {
        // Child indices come from the order of the calls below, so a new picture placed among them
        // would shift the index of all that follow.
        var bowl = m.Main_Bowl.transform;
        SceneKit.Frame(bowl, "mark", new Vector2(0f, 80f));
        SceneKit.Unfilled(Pic(bowl, "in1", "pile-flour", new Vector2(-60f, 80f)));
        SceneKit.Unfilled(Pic(bowl, "in2", "pool-oil", new Vector2(20f, 70f), new Vector2(260f, 70f)));
        SceneKit.Unfilled(Pic(bowl, "in3", "pile-salt", new Vector2(80f, 84f), new Vector2(160f, 66f)));
        SceneKit.Unfilled(Pic(bowl, "in4", KitchenArt.WaterPool, new Vector2(0f, 64f), new Vector2(400f, 90f)));
        SceneKit.Unfilled(Pic(bowl, "in5", "pile-flour", new Vector2(50f, 92f), new Vector2(180f, 76f)));

        // The dough comes together: batter first, then a ball (frames 7 and 8 stay when the mixing ends).
        var frameArt = new[] { KitchenArt.Mix1, KitchenArt.Mix1, KitchenArt.Mix1, KitchenArt.Mix2, KitchenArt.Mix2, KitchenArt.Mix3, KitchenArt.Mix3, KitchenArt.Mix3, KitchenArt.DoughBall };
        m.Framing = new GameObject[frameArt.Length];
        for (var f = 0; f < frameArt.Length; f++)
        {
            // Frames 0 to 7 widen step by step, from 360 by 110 up to 416 by 138 at f = 7. Frame 8
            // is the ball, so it is narrower, taller and set higher. With six children already in
            // the bowl, frame f is child f + 6, which makes the ball child 14.
            var size = f == 8 ? new Vector2(250f, 160f) : new Vector2(360f + 8f * f, 110f + 4f * f);
            var frame = Pic(bowl, "mix" + f, frameArt[f], new Vector2(0f, f == 8 ? 120f : 78f), size);
            frame.SetActive(false);
            m.Framing[f] = frame;
        }
        // One hidden picture serves the four pours, because each clip is given the sprite of its
        // own ingredient.
        Pic(bowl, "pourer", KitchenArt.FlourBag, new Vector2(-150f, 250f), new Vector2(160f, 210f)).SetActive(false);
        SceneKit.Layer(Pic(bowl, "front", "bowl-rim", Vector2.zero), ItemLayer - 1);

        var clips = new AnimationClip[DoughIngredients.Length];
        for (var k = 0; k < clips.Length; k++)
        {
            var (_, _, art, fills, seconds) = DoughIngredients[k];
            clips[k] = Pour("dough-" + k, seconds, "pourer", Sprite(art), fills);
        }
        // The path "mix8" is the name the loop above gives the ball's frame, so the two must
        // change together. The bounce ends at scale 1, leaving the ball at its normal size.
        m.bowlanim = new AnimationClip("dough-ready", 1.2f)
            .Scale("mix8", (0f, 1f), (0.3f, 1.15f), (0.6f, 0.95f), (0.9f, 1.05f), (1.2f, 1f));
        // The bounce is registered here but is not in the array given to the dispatcher, whose
        // entries match the ingredient rows one to one.
        ManagerScenes.Clips(m.Main_Bowl, clips[0], clips[1], clips[2], clips[3], m.bowlanim);
        Dispatcher<PizaCollision>(m.Main_Bowl, m, clips);
    }

    void BuildDoughMixer(Transform p, PizzaManager m, Canvas canvas)
    {
        var mixerFrame = SceneKit.Frame(p, "mixerFrame", new Vector2(200f, -20f));
        m.Grinder = ManagerScenes.MixingTool(mixerFrame, KitchenArt.Mixer, canvas, m, ItemLayer + 2);
        m.rotateArrows = Pic(p, "rotateArrows", "rotate-arrows", new Vector2(0f, -150f), new Vector2(420f, 420f));
        SceneKit.Layer(m.rotateArrows, ItemLayer + 1);
        m.rotateArrows.SetActive(false);

        var barFrame = SceneKit.Frame(p, "barFrame", new Vector2(-430f, 380f));
        m.loadingBar = SceneKit.FillBar(barFrame, "loadingback", new Vector2(2000f, 0f), new Vector2(700f, 80f));
        // The bar's parent is its backing, kept as well so that the two can be moved or hidden as
        // one.
        m.loadingback = m.loadingBar.transform.parent!.gameObject;
    }
}
