namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public sealed partial class PizzaMaking2Scene
{
    /// <summary>A topping of the cutting table: plate item, topping on the board and its cutting target, cuts, bowl.</summary>
    readonly record struct Topping(string PlateItem, string Holder, string Target, string Whole, Vector2 Size, string Cut, int Cuts,
        float CutSeconds, string Bowl);

    static readonly Topping[] Toppings =
    {
        new("b_mashroom", "Mashroom", "mashroom", "pizza2/mushroom", new(200f, 180f), "pizza2/mushroom-slices", 2, newPizaCol.CutSeconds, "mashroom_bowl"),
        new("b_olive", "Olive", "olive", "pizza2/olives", new(200f, 150f), "pizza2/olive-rings", 3, newPizaCol.CutSeconds, "olive_bowl"),
        new("b_kabab", "Kabab", "kabab", KitchenArt.KababFried, new(240f, 100f), "pizza2/kabab-pieces", 4, newPizaCol.KababCutSeconds, "kabab_bowl"),
    };

    /// <summary>The cutting table: the plate of toppings, the board, the knife and the three bowls.</summary>
    void BuildVegetables(Transform root, PizzaManager m)
    {
        var panel = Panel(root, "table3", Background, false);
        var p = panel.transform;
        m.table3 = panel;

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(-260f, 60f));
        m.vegPlate = Pic(plateFrame, "vegPlate", KitchenArt.PlateBig, new Vector2(-2000f, 0f), new Vector2(560f, 245f));
        m.plateItems = new GameObject[Toppings.Length];
        var spots = SceneKit.Row(Toppings.Length, 165f, new Vector2(0f, 40f));
        for (var i = 0; i < Toppings.Length; i++)
        {
            var t = Toppings[i];
            var item = ManagerScenes.DragProp(m.vegPlate.transform, t.PlateItem, Art(t.Whole), spots[i], canvasMode: false, shape: false,
                size: t.Size * 0.75f, layer: ItemLayer);
            SceneKit.Idle(item, on: false);
            m.plateItems[i] = item;
        }
        // The plate waits shown, off to the left, so that its items' drags have started (and switched their
        // breathing on) before the plate comes in and switches it off until each item's turn.

        var trayFrame = SceneKit.Frame(p, "trayFrame", new Vector2(0f, -250f));
        m.tray = Pic(trayFrame, newPizaCol.TrayName, KitchenArt.CuttingBoard, new Vector2(2000f, 0f), new Vector2(600f, 270f));
        ManagerScenes.Target(m.tray, new Vector2(560f, 240f), on: true);
        Dispatcher<newPizaCol>(m.tray, m);
        m.Mashroom = CuttingTopping(m, Toppings[0]);
        m.Olive = CuttingTopping(m, Toppings[1]);
        m.Kabab = CuttingTopping(m, Toppings[2]);
        m.tray.SetActive(false);

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(300f, -280f));
        m.mashroomBowl = Bowl(m, bowlFrame, Toppings[0]);
        m.olivebowl = Bowl(m, bowlFrame, Toppings[1]);
        m.kababBowl = Bowl(m, bowlFrame, Toppings[2]);

        // High above the board: the knife passes over the topping as it comes and goes, and must not cut on the way.
        var knifeFrame = SceneKit.Frame(p, "knifeFrame", new Vector2(800f, 230f));
        m.knife = ManagerScenes.DragProp(knifeFrame, newPizaCol.KnifeName, KitchenArt.Knife1, new Vector2(2000f, 0f), canvasMode: true, layer: ItemLayer + 2);
        m.knife.transform.localEulerAngles = new Vector3(0f, 0f, 30f);

        // The plate's hand shows the knife while it may cut, else the plate item to lay on the board; the bowls'
        // hand shows the cut piece on the board.
        m.plateHand = ManagerScenes.Hand(p, "plateHand", new Vector2(-440f, -30f));
        PointsAt(m.plateHand, m.knife, m.plateItems[0], m.plateItems[1], m.plateItems[2]);
        m.bowlsHand = ManagerScenes.Hand(p, "bowlsHand", new Vector2(320f, -330f));
        PointsAt(m.bowlsHand, CutTarget(m.Mashroom), CutTarget(m.Olive), CutTarget(m.Kabab));
        m.kababNextBtn = ManagerScenes.Next(p, new Vector2(760f, 300f), m, "NextBtn_Kabab", "kababNextBtn");
        ManagerScenes.HomeButton(p, m, "home");
    }

    static GameObject CutTarget(GameObject topping) => topping.transform.GetChild(0).gameObject;

    /// <summary>The topping lying on the board (hidden) and its child 0, the target the knife cuts; its last cut shows the pieces.</summary>
    GameObject CuttingTopping(PizzaManager m, Topping t)
    {
        var holder = SceneKit.Frame(m.tray.transform, t.Holder, new Vector2(-40f, 20f)).gameObject;
        var target = Pic(holder.transform, t.Target, t.Whole, Vector2.zero, t.Size);
        target.GetComponent<Image>()!.raycastTarget = true;
        SceneKit.Layer(target, SceneKit.PropLayer + 2);
        ManagerScenes.Target(target, t.Size, on: true);
        var chop = Pic(target.transform, "chop", KitchenArt.Knife2, new Vector2(60f, 160f));
        chop.SetActive(false);

        var clips = new AnimationClip[t.Cuts];
        for (var n = 1; n <= t.Cuts; n++)
        {
            var clip = new AnimationClip(t.Target + "-cut" + n, t.CutSeconds)
                .Active("chop", (0f, true), (2.2f, false))
                .MoveY("chop", (0f, 160f), (0.5f, 20f), (0.9f, 160f), (1.4f, 20f), (1.8f, 160f))
                .Scale("", (0f, 1f), (0.5f, 0.94f), (0.6f, 1f), (1.4f, 0.94f), (1.5f, 1f));
            if (n == t.Cuts) clip.Sprites("", (0f, Sprite(t.Whole)), (1.5f, Sprite(t.Cut)));
            clips[n - 1] = clip;
        }
        ManagerScenes.Clips(target, clips);
        Dispatcher<newPizaCol>(target, m, clips);
        holder.SetActive(false);
        return holder;
    }

    /// <summary>A bowl that waits off to the right; its clip fills it with the cut topping.</summary>
    GameObject Bowl(PizzaManager m, Transform frame, Topping t)
    {
        var bowl = Pic(frame, t.Bowl, KitchenArt.Bowl, new Vector2(2000f, 0f), new Vector2(300f, 170f));
        ManagerScenes.Target(bowl, new Vector2(300f, 200f), on: false);
        var filled = Pic(bowl.transform, "filled", t.Cut, new Vector2(0f, 40f), new Vector2(220f, 120f));
        filled.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0f);
        var fill = new AnimationClip(t.Bowl + "-fill", newPizaCol.BowlSeconds)
            .Fade("filled", (0f, 0f), (1.2f, 1f))
            .Scale("", (0f, 1f), (1.3f, 1.08f), (1.6f, 1f));
        ManagerScenes.Clips(bowl, fill);
        Dispatcher<newPizaCol>(bowl, m, fill);
        bowl.SetActive(false);
        return bowl;
    }
}
