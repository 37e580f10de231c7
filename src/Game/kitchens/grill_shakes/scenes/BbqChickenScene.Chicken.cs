/*
 * Builds the panel that chickenManager runs and fills in its fields, with props waiting out of
 * view at x 2000 or beyond. The order in which children are added is binding, because the manager
 * fetches several of them by index. Positions are binding too: the spiced pieces stand exactly
 * where the cut chickens end, so that one can replace the other unseen. Barbq_col dispatchers on
 * the bowl, tray, chickens and spice bowl receive the drops and the clips' events.
 */
namespace KitchenPlay.Game.Kitchens.GrillShakes;

public sealed partial class BbqChickenScene
{
    public const float CutSeconds = 2f;

    static readonly Vector2 ChickenSize = new(240f, 130f);

    chickenManager BuildChicken(Transform root)
    {
        var panel = Panel(root, "ChickenPanel", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var c = panel.AddComponent<chickenManager>();
        c.chickenWork = panel;

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(0f, -150f));
        c.GarlicBowl = Pic(bowlFrame, "GarlicBowl", KitchenArt.GarlicBowl, new Vector2(2000f, 0f), new Vector2(320f, 220f));
        SceneKit.Layer(c.GarlicBowl, SceneKit.PropLayer);
        var marinade = Pic(c.GarlicBowl.transform, "marinade", Art("masala-pile"), new Vector2(0f, 40f), new Vector2(240f, 70f));
        // Invisible from the start because the fade's first key comes only at 0.2 seconds.
        marinade.GetComponent<Image>()!.color = SceneKit.Invisible;
        Pic(c.GarlicBowl.transform, "stream", Art("jug-marinade"), new Vector2(0f, 200f), new Vector2(30f, 220f)).SetActive(false);
        // The stream stops 0.3 seconds before the end and the marinade is fully visible 0.2
        // seconds before it, so the picture is finished when the "Garlic" event is sent.
        var pour = new AnimationClip("garlic-pour", PourSeconds)
            .Active("stream", (0f, true), (PourSeconds - 0.3f, false))
            .Fade("marinade", (0.2f, 0f), (PourSeconds - 0.2f, 1f))
            .Event(PourSeconds, "Garlic");
        Dispatcher<Barbq_col>(c.GarlicBowl, pour);
        ManagerScenes.Target(c.GarlicBowl, new Vector2(300f, 220f), on: true);
        c.hand1 = Hand(c.GarlicBowl.transform, new Vector2(20f, 10f), "hand1");
        c.Jug = Carry(bowlFrame, "Jug", "blender-jug", new Vector2(2400f, 80f), new Vector2(180f, 240f));
        Pic(c.Jug.transform, "marinade", Art("jug-marinade"), new Vector2(0f, -34f), new Vector2(110f, 140f));

        var trayFrame = SceneKit.Frame(p, "trayFrame", new Vector2(0f, -40f));
        c.tray = Pic(trayFrame, "Tray", KitchenArt.CuttingBoard, new Vector2(2000f, 0f), new Vector2(680f, 300f));
        SceneKit.Layer(c.tray, SceneKit.PropLayer);
        var tray = c.tray.transform;
        // The spot takes index 0 of the tray, which puts the chickens at 1 and 2, the spiced
        // pieces at 3 and 4 and the hand at 5. chickenManager uses 1, 2 and 5, so a child added in
        // between would break it.
        SceneKit.Frame(tray, "spot", Vector2.zero);
        CutChicken(tray, "chicken", "Piece1Done");
        CutChicken(tray, "chicken2", "Piece2Done");
        // Place and turn repeat the end of the move in Piece1Done, (-250, 24) and 90 degrees;
        // change them together.
        c.chickenForSpice1 = Carry(SceneKit.Frame(tray, "piece1", new Vector2(-250f, 24f)), "chickenforspice1", "chicken-spiced", Vector2.zero, ChickenSize);
        c.chickenForSpice1.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        c.chickenForSpice1.SetActive(false);
        // The frame at (40, 10) is where CutChicken puts the chickens, and the second one is
        // swapped there without moving.
        c.chickenForSpice2 = Carry(SceneKit.Frame(tray, "piece2", new Vector2(40f, 10f)), "chickenforspice1", "chicken-spiced", Vector2.zero, ChickenSize);
        c.chickenForSpice2.SetActive(false);
        Pointing(Hand(tray, new Vector2(-240f, -16f), "hand"), c.chickenForSpice1, c.chickenForSpice2);
        Dispatcher<Barbq_col>(c.tray);
        ManagerScenes.Target(c.tray, new Vector2(640f, 280f), on: true);
        c.tray.SetActive(false);

        var knifeFrame = SceneKit.Frame(p, "knifeFrame", new Vector2(300f, 120f));
        c.Knife = Carry(knifeFrame, "Knife", KitchenArt.Knife1, new Vector2(2000f, 0f), new Vector2(90f, 300f), layer: 14);
        c.Knife.transform.localEulerAngles = new Vector3(0f, 0f, 30f);
        // The knife's hint shows whenever the knife waits to cut.
        Hand(c.Knife.transform, HandAside, "hand", angle: -30f).SetActive(true);
        c.Knife.SetActive(false);

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(300f, 300f));
        c.plate = Pic(plateFrame, "plate", KitchenArt.PlateBig, new Vector2(2000f, 0f), new Vector2(460f, 190f));
        SceneKit.Layer(c.plate, SceneKit.PropLayer);
        // The two chickens are children 0 and 1 of the plate, which makes the hand below child 2,
        // the index chickenManager switches on.
        var first = Carry(SceneKit.Frame(c.plate.transform, "first", new Vector2(-95f, 10f)), "chicken", "chicken-raw", Vector2.zero, new Vector2(200f, 110f));
        c.ChickenPiece1 = Carry(SceneKit.Frame(c.plate.transform, "second", new Vector2(95f, 10f)), "chicken", "chicken-raw", Vector2.zero, new Vector2(200f, 110f), armed: false);
        var drag = c.ChickenPiece1.GetComponent<Drag>()!;
        // The plain Drag is destroyed at once, not at the end of the frame, so it is gone before
        // burgerDrag is added. The new drag waits disabled until Piece1Done turns it on.
        EngineObject.DestroyImmediate(drag);
        c.ChickenPiece1.AddComponent<burgerDrag>().enabled = false;
        Pointing(Hand(c.plate.transform, new Vector2(-85f, -30f), "hand"), first, c.ChickenPiece1);
        c.plate.SetActive(false);

        var spiceFrame = SceneKit.Frame(p, "spiceFrame", new Vector2(0f, 250f));
        c.garlicBowl_spicy = Pic(spiceFrame, "GarlicBowl_for_piece", Art("spice-bowl"), new Vector2(2000f, 0f), new Vector2(320f, 240f));
        SceneKit.Layer(c.garlicBowl_spicy, SceneKit.PropLayer);
        var bowl = c.garlicBowl_spicy.transform;
        // The spice is child 0, so that the two hidden pieces are 1 and 2, as Piece_in_garlicBowl
        // expects.
        SceneKit.Frame(bowl, "spice", Vector2.zero);
        Pic(bowl, "piece1", Art("chicken-spiced"), new Vector2(-55f, 60f), new Vector2(150f, 82f)).SetActive(false);
        Pic(bowl, "piece2", Art("chicken-spiced"), new Vector2(55f, 70f), new Vector2(150f, 82f)).SetActive(false);
        Dispatcher<Barbq_col>(c.garlicBowl_spicy);
        ManagerScenes.Target(c.garlicBowl_spicy, new Vector2(300f, 220f), on: true);
        c.garlicBowl_spicy.SetActive(false);

        c.next = ManagerScenes.Next(p, new Vector2(760f, -380f), c, nameof(chickenManager.nextButton));
        return c;
    }

    /// <summary>A chicken laid on the tray (hidden): the knife chops it and it shows its cuts, then sends its end.</summary>
    void CutChicken(Transform tray, string name, string done)
    {
        var chicken = Pic(tray, name, Art("chicken-raw"), new Vector2(40f, 10f), ChickenSize);
        SceneKit.Layer(chicken, SceneKit.PropLayer + 1);
        Pic(chicken.transform, "chop", KitchenArt.Knife2, new Vector2(40f, 170f), new Vector2(70f, 240f)).SetActive(false);
        // The knife is lowest at 0.4 and 1.2 seconds, when the "cutting" events are sent. The
        // scored picture follows the first chop at 0.5, the knife is hidden at 1.7 and the done
        // event goes out at 2. The empty path means the chicken itself.
        var cut = new AnimationClip(name + "-cut", CutSeconds)
            .Active("chop", (0f, true), (CutSeconds - 0.3f, false))
            .MoveY("chop", (0f, 170f), (0.4f, 40f), (0.8f, 170f), (1.2f, 40f), (1.6f, 170f))
            .Sprites("", (0f, Sprite("chicken-raw")), (0.5f, Sprite("chicken-scored")))
            .Event(0.4f, "cutting")
            .Event(1.2f, "cutting")
            .Event(CutSeconds, done);
        Dispatcher<Barbq_col>(chicken, cut);
        ManagerScenes.Target(chicken, ChickenSize, on: true);
        // Hidden until a chicken is dropped on the tray; its clip and target are already in place
        // by then.
        chicken.SetActive(false);
    }
}
