namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class BurgerShopScene
{
    public const float SauceSeconds = 1.2f;
    public const float KetchupSeconds = 1.2f;
    static readonly Vector2 BunAt = new(0f, -200f);
    static readonly string[] CheeseArts = { "cheese-0", "cheese-1", "cheese-2" };
    static readonly string[] BunArts = { "bun-top", "bun-top-golden", "bun-top-brown" };

    /// <summary>A bottom bun with the drops and drizzles a clip switches on: a picture with a trigger shape.</summary>
    GameObject Bun(Transform p, string name, Vector2 at, bool shape)
    {
        var bun = Pic(p, name, "bun-bottom", at, new Vector2(420f, 148f));
        var box = bun.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(420f, 260f);
        box.enabled = shape;
        return bun;
    }

    /// <summary>A clip that shows a child growing in (a sauce on the burger) and ends with an event.</summary>
    Animator SauceClip(GameObject go, string child, float seconds, string endEvent, string? soundEvent = null)
    {
        var clip = new AnimationClip(child + "-on", seconds)
            .Active(child, (0f, true))
            .Scale(child, (0f, new Vector3(0.1f, 1f, 1f)), (seconds * 0.8f, Vector3.one));
        if (soundEvent != null) clip.Event(seconds * 0.25f, soundEvent);
        clip.Event(seconds, endEvent);
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        animator.enabled = false;
        return animator;
    }

    /// <summary>The sauce panel: the bottle is dropped on the bun, whose clip pours the sauce.</summary>
    void BuildSauce(GameObject panel, GameObject cheese)
    {
        var p = panel.transform;
        var fx = SceneKit.Effects(p);
        var bun = Bun(p, "Bun", BunAt, shape: true);
        Pic(bun.transform, "sauce", "sauce-drizzle", new Vector2(0f, 50f), new Vector2(330f, 70f)).SetActive(false);
        var b = bun.AddComponent<BunCollisionScript>();
        b.PS = Sparkle(fx, "PS", BunAt, 260f);
        b.Next = Next(panel, cheese, new Vector2(780f, 380f)).gameObject;
        SauceClip(bun, "sauce", SauceSeconds, nameof(BunCollisionScript.AnimEndEvent), nameof(BunCollisionScript.SauceSound));

        var frame = SceneKit.Frame(p, "bottleFrame", new Vector2(520f, 0f));
        var s = panel.AddComponent<SauceSelection>();
        s.Bottle1 = Prop(frame, BunCollisionScript.BottleName, "sauce-bottle", new Vector2(0f, 1000f), new Vector2(130f, 280f));
    }

    /// <summary>The cheese panel: the cheese popup, the bun with its layers, the plates with the meat and the salad.</summary>
    void BuildCheese(GameObject panel, GameObject toppings)
    {
        var p = panel.transform;
        var fx = SceneKit.Effects(p);
        // Like the sauce's bun, it starts closed: it opens with the meat.
        var bun = Bun(p, "Bun", BunAt, shape: false);
        var bt = bun.transform;
        Pic(bt, "sauce", "sauce-drizzle", new Vector2(0f, 50f), new Vector2(330f, 70f));
        var m = panel.AddComponent<ItemSOnBun>();
        m.Bun = bun;
        m.Cheese = Pic(bt, "Cheese", "cheese-0", new Vector2(0f, 1000f), new Vector2(360f, 156f));
        m.Meat2 = Pic(bt, "meat", "patty-fried-0", new Vector2(0f, 70f), new Vector2(380f, 190f)).Hidden();
        Pic(bt, "salad", "salad", new Vector2(0f, 120f), new Vector2(400f, 200f)).SetActive(false);
        var b = bun.AddComponent<BunCollisionScript>();
        b.PS = Sparkle(fx, "PS", BunAt, 260f);
        b.Next = Next(panel, toppings, new Vector2(780f, 380f)).gameObject;

        var left = SceneKit.Frame(p, "leftFrame", new Vector2(-560f, -260f));
        m.PlateLeft = Pic(left, "PlateLeft", KitchenArt.PlateBig, new Vector2(-1000f, 0f), new Vector2(420f, 184f));
        m.Meat = Prop(m.PlateLeft.transform, BunCollisionScript.MeatName, "patty-fried-0", new Vector2(0f, 20f), new Vector2(300f, 150f));
        var right = SceneKit.Frame(p, "rightFrame", new Vector2(560f, -260f));
        m.PlateRight = Pic(right, "PlateRight", KitchenArt.PlateBig, new Vector2(1000f, 0f), new Vector2(420f, 184f));
        m.Salad = Prop(m.PlateRight.transform, BunCollisionScript.SaladName, "salad", new Vector2(0f, 30f), new Vector2(300f, 150f));
        m.allPasrticles = new[] { Sparkle(fx, "cheesePS", BunAt, 240f) };

        var (_, popup) = Popup(p, "Popup", shown: true, CheeseArts.Length);
        popup.transform.localScale = Vector3.zero;
        m.AllCheeseSprites = Choices(popup, m, nameof(ItemSOnBun.CheeseSelection), CheeseArts, new Vector2(200f, 87f));
        m.Popup = popup;
    }

    /// <summary>The burger of the later panels: bun, patty and cheese (the chosen ones are copied in when the panel starts).</summary>
    (GameObject burger, GameObject meat, GameObject cheese) Burger(Transform p, string name, Vector2 at)
    {
        var burger = SceneKit.Ui(p, name);
        Rect(burger).anchoredPosition = at;
        Rect(burger).sizeDelta = new Vector2(440f, 300f);
        Pic(burger.transform, "bun", "bun-bottom", Vector2.zero, new Vector2(420f, 148f));
        Pic(burger.transform, "sauce", "sauce-drizzle", new Vector2(0f, 50f), new Vector2(330f, 70f));
        var meat = Pic(burger.transform, "Meat", "patty-fried-0", new Vector2(0f, 70f), new Vector2(380f, 190f));
        var cheese = Pic(burger.transform, "Cheese", "cheese-0", new Vector2(0f, 95f), new Vector2(360f, 156f));
        Pic(burger.transform, "salad", "salad", new Vector2(0f, 120f), new Vector2(400f, 200f));
        return (burger, meat, cheese);
    }

    public static readonly (string art, Vector2 size)[] PortionArts =
    {
        (KitchenArt.TomatoSlice, new Vector2(100f, 100f)), (KitchenArt.TomatoSlice, new Vector2(100f, 100f)),
        ("onion-rings", new Vector2(120f, 80f)), ("onion-rings", new Vector2(120f, 80f)),
        ("cucumber-slices", new Vector2(120f, 80f)), (KitchenArt.CapsicumRing, new Vector2(100f, 88f)),
    };

    /// <summary>The toppings panel: the burger with six places, and four bowls whose portions go onto them one by one.</summary>
    void BuildToppings(GameObject panel, GameObject top)
    {
        var p = panel.transform;
        var fx = SceneKit.Effects(p);
        var (burger, meat, cheese) = Burger(p, "burger", new Vector2(-350f, -200f));
        var t = panel.AddComponent<PuttingAllItems>();
        (t.Meat, t.Cheese) = (meat, cheese);
        // Two rows lying on the salad, the back row first.
        var places = SceneKit.Grid(6, 3, new Vector2(130f, 60f), new Vector2(0f, 140f));
        for (var i = 0; i < places.Length; i++)
        {
            var place = Pic(burger.transform, "place" + i, "place-ring", places[i], new Vector2(120f, 74f));
            var box = place.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            box.size = new Vector2(110f, 66f);
            var art = PortionArts[i];
            Pic(place.transform, "portion", art.art, Vector2.zero, art.size).SetActive(false);
            place.AddComponent<ItemsCollision>().Ps = Sparkle(fx, "Ps" + i, new Vector2(-350f, -10f), 200f);
        }

        // Bowls 0 and 1 stand in the right column and leave to the right, bowls 2 and 3 in the left one and leave
        // to the left: each column is placed from its own side of the frame, far enough in that its bowls leave the view whole.
        var frame = SceneKit.Group(p, "bowlsFrame", new Vector2(68f, -330f), new Vector2(448f, 0f));
        var bowlArts = new[] { "bowl-tomato", "bowl-onion", KitchenArt.Bowl, "bowl-cucumber" };
        t.AllBowls = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            var bowl = Pic(frame, "bowl" + i, Art(bowlArts[i]), Vector2.zero, new Vector2(190f, 108f));
            bowl.transform.Anchored(new Vector2(i < 2 ? 1f : 0f, 0.5f), new Vector2(1000f, i * 90f));
            SceneKit.Ui(bowl.transform, "back");
            SceneKit.Ui(bowl.transform, "front");
            t.AllBowls[i] = bowl;
        }
        for (var b = 0; b < 4; b++)
            for (var child = 2; child <= 3; child++)
            {
                var bowl = t.AllBowls[b].transform;
                var at = child == 3 ? new Vector2(30f, 40f) : new Vector2(-40f, 30f);
                var i = PortionAt(b, child);
                // A bowl with one portion shows a piece of it beside the portion.
                if (i < 0) Pic(bowl, "piece", PortionArts[PortionAt(b, 3)].art, at, PortionArts[PortionAt(b, 3)].size * 0.7f);
                else Prop(bowl, PuttingAllItems.Portions[i].Name, PortionArts[i].art, at, PortionArts[i].size * 0.8f, layer: 12);
            }
        t.Next = Next(panel, top, new Vector2(780f, 380f)).gameObject;
    }

    static int PortionAt(int bowl, int child)
    {
        for (var i = 0; i < PuttingAllItems.Portions.Length; i++)
            if (PuttingAllItems.Portions[i].Bowl == bowl && PuttingAllItems.Portions[i].Child == child) return i;
        return -1;
    }

    /// <summary>The bun top panel: the ketchup bottle on the burger, the bun popup and the top bun.</summary>
    void BuildBunTop(GameObject panel, GameObject eating)
    {
        var p = panel.transform;
        var fx = SceneKit.Effects(p);
        var (burger, meat, cheese) = Burger(p, "burger", new Vector2(-150f, -200f));
        var bt = burger.transform;
        Pic(bt, "vegetables", "layer-tomato", new Vector2(0f, 140f), new Vector2(380f, 60f));
        Pic(bt, "onions", "layer-onion", new Vector2(0f, 160f), new Vector2(380f, 60f));
        Pic(bt, "ketchup", "ketchup-drizzle", new Vector2(0f, 185f), new Vector2(340f, 70f)).SetActive(false);
        var shape = burger.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = new Vector2(440f, 360f);
        var b = burger.AddComponent<BunAnimCntrol>();
        b.Bun = burger;
        b.PS = Sparkle(fx, "PS", new Vector2(-150f, -50f), 260f);
        SauceClip(burger, "ketchup", KetchupSeconds, nameof(BunAnimCntrol.AnimEndEvent));

        var t = panel.AddComponent<PuttingSauceAtTop>();
        (t.Meat, t.Cheese) = (meat, cheese);
        t.BurgerTop = Pic(bt, "BurgerTop", "bun-top", new Vector2(5f, 1000f), new Vector2(420f, 198f));
        var frame = SceneKit.Frame(p, "bottleFrame", new Vector2(520f, 0f));
        t.Bottle = Prop(frame, BunAnimCntrol.BottleName, "ketchup-bottle", new Vector2(0f, 1000f), new Vector2(130f, 297f));

        var (_, popup) = Popup(p, "Popup", shown: false, BunArts.Length);
        popup.transform.localScale = Vector3.zero;
        var s = popup.AddComponent<BunSelection>();
        s.Bunimage = t.BurgerTop;
        s.AllBun = Choices(popup, s, nameof(BunSelection.SelectBun), BunArts, new Vector2(200f, 94f));
        s.PS = Sparkle(fx, "bunPS", new Vector2(-150f, 0f), 260f);
        s.PS2 = SceneKit.Confetti(fx, "bunPS2", new Vector2(0f, 600f));
        t.Popup = popup;
        t.Next = Next(panel, eating, new Vector2(780f, 380f)).gameObject;
    }
}
