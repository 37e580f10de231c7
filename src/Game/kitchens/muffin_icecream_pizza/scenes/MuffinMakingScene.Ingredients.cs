/*
 * Builds the first muffin panel, where ingredients are poured into the main bowl and then whisked,
 * and the loading overlay that covers the whole canvas. The Ingredients table drives it: a row's
 * index picks the pile in the bowl, the pour clip and the dragged item, so the three stay in step.
 * The bowl owns the piles, the batter stages and one shared pourer that the clips animate, and
 * CakeItemsCol on the bowl holds those clips. Objects go to CakeManager through its fields, mostly
 * hidden or placed far to the side until their step.
 */
namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public sealed partial class MuffinMakingScene
{
    /// <summary>The six ingredients: the dragged object's name, its art, what it leaves in the bowl, and its pour clip's length.</summary>
    static readonly (string name, string art, string pile, float seconds)[] Ingredients =
    {
        ("sugar_bottle_shadow", "sugar-jar", "pile-sugar", 2.8f),
        ("flour back", KitchenArt.FlourBag, "pile-flour", 2.8f),
        ("oil_jaar_shadow", KitchenArt.Oil1, "pool-oil", 2.8f),
        ("egg", KitchenArt.EggBowl, "egg-yolks", 3.5f),
        ("salt_shadow", "salt-shaker", "pile-salt", 3.5f),
        ("Milk", "milk-bottle", "pool-milk", 3.5f),
    };

    /// <summary>The first panel: the main bowl, the six ingredients (two with caps), the whisk and its bar.</summary>
    void BuildIngredients(Transform root, CakeManager m, Canvas canvas)
    {
        var panel = Panel(root, "table1", Background, true);
        var p = panel.transform;

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(0f, -230f));
        m.Main_Bowl = Pic(bowlFrame, CakeItemsCol.BowlName, "big-bowl", new Vector2(2000f, 0f));
        var bowl = m.Main_Bowl.transform;
        ManagerScenes.Target(m.Main_Bowl, new Vector2(460f, 260f), on: true);
        SceneKit.Frame(bowl, "sparkleMark", new Vector2(0f, 80f));
        // Lays the piles out in two rows of three: k % 3 - 1 gives columns -1, 0 and 1, and the
        // integer division k / 3 gives the row. Pile 4 therefore sits at (0, 80).
        for (var k = 0; k < Ingredients.Length; k++)
            SceneKit.Unfilled(Pic(bowl, "in" + k, Art(Ingredients[k].pile), new Vector2((k % 3 - 1) * 60f, 70f + (k / 3) * 10f)));
        // Ten batter pictures in the same place, growing from 300 by 80 to 408 by 107, all hidden
        // at first.
        m.Framing = new GameObject[10];
        for (var f = 0; f < m.Framing.Length; f++)
        {
            m.Framing[f] = Pic(bowl, "batter" + f, "batter", new Vector2(0f, 70f), new Vector2(300f + 12f * f, 80f + 3f * f));
            m.Framing[f].SetActive(false);
        }
        // One picture serves the six pours, as each clip puts its own ingredient's sprite on it at
        // time 0.
        var pourer = Pic(bowl, "pourer", "sugar-jar", new Vector2(-120f, 260f), new Vector2(150f, 240f));
        pourer.SetActive(false);
        // Created last so that the rim is drawn over the piles, the batter and the pourer.
        Pic(bowl, "front", "bowl-rim", Vector2.zero);

        var clips = new AnimationClip[Ingredients.Length];
        for (var k = 0; k < Ingredients.Length; k++)
        {
            var (name, art, _, seconds) = Ingredients[k];
            // The pourer tilts to -120 degrees by 0.5 s and holds until 0.8 s before the end,
            // while the pile grows from 0.6 s. For a 2.8 s clip the hold ends at 2.0 s, the pile
            // is full at 2.2 s and the pourer vanishes at 2.3 s. A length under 1.3 s would put
            // the rotation keys out of order.
            clips[k] = new AnimationClip("pour-" + k, seconds)
                .Sprites("pourer", (0f, Sprite(art)))
                .Active("pourer", (0f, true), (seconds - 0.5f, false))
                .Rotate("pourer", (0f, 0f), (0.5f, -120f), (seconds - 0.8f, -120f), (seconds - 0.5f, -60f))
                .Scale("in" + k, (0f, 0f), (0.6f, 0f), (seconds - 0.6f, 1f));
        }
        ManagerScenes.Clips(m.Main_Bowl, clips);
        m.Main_Bowl.AddComponent<CakeItemsCol>().clips = clips;
        m.Main_Bowl.GetComponent<CakeItemsCol>()!.mainController = m;
        m.Main_Bowl.SetActive(false);

        var itemFrame = SceneKit.Frame(p, "itemFrame", new Vector2(0f, -150f));
        GameObject Item(int k, bool shape, Vector2? size = null)
        {
            var (name, art, _, _) = Ingredients[k];
            // Items 0 and 5, the two with caps, are the ones made without canvas mode and without
            // a shape.
            var go = ManagerScenes.DragProp(itemFrame, name, Art(art), new Vector2(-2000f, 0f), canvasMode: k != 0 && k != 5, shape: shape, size: size, layer: 12);
            go.SetActive(false);
            return go;
        }
        m.sugarBottle = Item(0, shape: false);
        m.sugarcap = ManagerScenes.Cap(m.sugarBottle.transform, "sugarcap", Art("jar-cap"), new Vector2(0f, 110f), m, "capWorking", 13);
        // Relies on the hand being the cap's first child; milkcapHand below does too.
        m.capHand = m.sugarcap.transform.GetChild(0).gameObject;
        m.flour_bag = Item(1, shape: true);
        m.Oil_Bottle = Item(2, shape: true);
        m.egg_bowl = Item(3, shape: true);
        m.Salt_bottle = Item(4, shape: true);
        m.milk_bottle = Item(5, shape: false);
        // Overrides the start given by Item, so the milk waits on the right while the others wait
        // on the left.
        m.milk_bottle.transform.localPosition = new Vector3(2000f, 0f, 0f);
        m.milkCap = ManagerScenes.Cap(m.milk_bottle.transform, "milkCap", Art("milk-cap"), new Vector2(0f, 118f), m, "milkCapBtnWork", 13);
        m.milkcapHand = m.milkCap.transform.GetChild(0).gameObject;
        m.itemHand = ManagerScenes.Hand(p, "itemHand", new Vector2(-340f, -120f));
        m.milkHand = ManagerScenes.Hand(p, "milkHand", new Vector2(270f, -120f));

        var whiskFrame = SceneKit.Frame(p, "whiskFrame", new Vector2(200f, -60f));
        m.Grinder = ManagerScenes.MixingTool(whiskFrame, ShellArt.Whisk, canvas, m, 14);
        m.rotateArrows = Pic(p, "rotateArrows", "rotate-arrows", new Vector2(0f, -150f), new Vector2(420f, 420f));
        SceneKit.Layer(m.rotateArrows, 13).GetComponent<Canvas>();
        m.rotateArrows.SetActive(false);

        var barFrame = SceneKit.Frame(p, "barFrame", new Vector2(-415f, 380f));
        m.loadingBar = SceneKit.FillBar(barFrame, "loadingback", new Vector2(2000f, 0f), new Vector2(700f, 80f));
        // The bar that comes back is a child of its backing, so the backing is reached through the
        // parent.
        m.loadingback = m.loadingBar.transform.parent!.gameObject;

        var fx = SceneKit.Effects(p);
        m.starParticles = ManagerScenes.SparkleTemplate(fx, "starParticles", Color.Hex("#FFE66D"));
        m.confetti = SceneKit.Confetti(fx, "confetti", new Vector2(0f, 600f));
        m.next1 = ManagerScenes.Next(p, new Vector2(760f, -300f), m, "n1");
        ManagerScenes.HomeButton(p, m, "home");

        // Parented to the root, not to this panel, so it can show while another panel is active.
        // Its layer 85 lies between the black fill at 80 and the loading panel at 90, and the
        // background takes raycasts to keep taps from the panels beneath.
        var overlay = SceneKit.FullPanel(root, "fakeLoading");
        SceneKit.Layer(overlay.gameObject, 85);
        SceneKit.Picture(overlay, "background", KitchenArt.LoadingBackground, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height)).raycastTarget = true;
        var f2 = overlay.gameObject.AddComponent<fake>();
        f2.bar = SceneKit.FillBar(overlay, "bar", new Vector2(0f, -330f), new Vector2(1100f, 90f));
        f2.manager = m;
        m.fakeLoading = overlay.gameObject;
        overlay.gameObject.SetActive(false);
    }
}
