/*
 * Builds the panel where the pasta sauce is fried: a stove, a pan and eleven ingredients that
 * start mostly off the screen. BuildFrying makes the stove first, then the pan with everything
 * that can appear in it, then the ingredients from the FryItems table, and last the effects and
 * Next. PastaStoveMake receives the pan and ingredients to move, PastaPanColliding the contents to
 * show, and PastaPuttingInPan the frying pictures and pasta pieces. The stove is returned so that
 * the caller can go on wiring it.
 */
namespace KitchenPlay.Game.Kitchens.PastaSalmon;

public sealed partial class PastaMakingScene
{
    static readonly Vector2 FryPanFrameAt = new(130f, -610f);
    /// <summary>
    /// The pan's place on the screen, used for the effects. In the pan's frame it is (-80, 460), so
    /// the two constants must move together.
    /// </summary>
    static readonly Vector2 FryPanAt = new(50f, -150f);
    static readonly Vector2 FryPanSize = new(620f, 200f);
    /// <summary>
    /// Where most ingredients rest on the screen before use; OffRight is at the same height, so
    /// they come in on a level line.
    /// </summary>
    static readonly Vector2 Waiting = new(620f, 120f);
    static readonly Vector2 OffRight = new(1500f, 120f);

    /// <summary>
    /// An ingredient of the frying panel: its name, picture and size; a place of its sequence (local, and where on the
    /// screen that is), its anchored rest and where on the screen that is, and where it waits before it comes in.
    /// </summary>
    readonly record struct FryItem(string Name, string Art, Vector2 Size, Vector2 SequenceLocal, Vector2 SequenceAt, Vector2 RestAnchored, Vector2 RestAt, Vector2 StartAt);

    /// <summary>
    /// BuildFrying picks items by index: 0 oil, 1 bowl, 2 salt, 3 to 6 the plates, 7 to 9 the other
    /// shakers, 10 the spoon. Inserting or moving a row means changing those numbers as well.
    /// </summary>
    static readonly FryItem[] FryItems =
    {
        new("Oil", KitchenArt.OilBottle, new(120f, 220f), new(330f, -100f), new(234f, -111f), new(50f, 0f), Waiting, OffRight),
        new("Bowl", KitchenArt.Bowl, new(280f, 160f), new(-320f, -50f), new(-251f, -12f), new(50f, 0f), Waiting, OffRight),
        new("Salt", KitchenArt.ShakerWhite, new(120f, 220f), new(347f, -259f), new(347f, 64f), new(-115f, 640f), Waiting, OffRight),
        new("Plate1", KitchenArt.Plate, new(260f, 91f), new(220f, -100f), new(150f, 10f), new(600f, 300f), Waiting, OffRight),
        new("Plate2", KitchenArt.Plate, new(260f, 91f), new(180f, -100f), new(110f, 10f), new(600f, 300f), Waiting, OffRight),
        new("Plate3", KitchenArt.Plate, new(260f, 91f), new(-250f, -100f), new(-150f, 10f), new(600f, 300f), Waiting, OffRight),
        new("Plate4", KitchenArt.Plate, new(260f, 91f), new(220f, -100f), new(150f, 10f), new(600f, 300f), Waiting, OffRight),
        new("RedChili", "shaker-red", new(120f, 220f), new(347f, -100f), new(347f, 64f), new(-115f, 500f), Waiting, OffRight),
        // Already in view: nothing moves it in.
        new("RedPowder", "shaker-orange", new(120f, 220f), new(347f, -100f), new(347f, 64f), new(-650f, -44f), new(-650f, 120f), new(-650f, 120f)),
        new("GreenPowder", "shaker-green", new(120f, 220f), new(347f, -259f), new(347f, 64f), new(40f, 300f), Waiting, OffRight),
        new("Spoon", "spoon-wood", new(320f, 90f), Vector2.zero, Waiting, Vector2.zero, Waiting, OffRight),
    };

    /// <summary>What plates 1 to 4 carry and drop into the pan: the pasta, tomato, onion and capsicum.</summary>
    static readonly string[] PlateFoods = { "", KitchenArt.TomatoSlice, "onion-ring", KitchenArt.CapsicumRing };

    /// <summary>
    /// The frying panel: the stove with its display and buttons, the pan (its oil, paste, the pieces each plate drops
    /// on its ground, the frying picture and the stirring spoon) and the eleven ingredients, each in a frame placed
    /// so that its sequence lands over the pan; returns the stove.
    /// </summary>
    PastaStoveMake BuildFrying(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        var stoveBody = Pic(p, "Stove", KitchenArt.Stove, new Vector2(0f, -390f), new Vector2(900f, 300f));
        var s = stoveBody.AddComponent<PastaStoveMake>();
        var sb = stoveBody.transform;
        Pic(sb, "display", "temp-panel", new Vector2(-300f, -60f), new Vector2(200f, 84f));
        s.numberText = SceneKit.Label(sb, "numberText", "40", new Vector2(-300f, -60f), new Vector2(190f, 80f), 54, new Color(1f, 0.35f, 0.2f, 1f));
        // The buttons find their methods by name on the stove script, so PlusTemp and MinusTemp
        // must stay methods of PastaStoveMake.
        SceneKit.ButtonTo(sb, "PlusTemp", Art("btn-plus"), new Vector2(300f, -60f), s, nameof(PastaStoveMake.PlusTemp), new Vector2(110f, 110f));
        SceneKit.ButtonTo(sb, "MinusTemp", Art("btn-minus"), new Vector2(160f, -60f), s, nameof(PastaStoveMake.MinusTemp), new Vector2(110f, 110f));

        var panFrame = SceneKit.Frame(p, "panFrame", FryPanFrameAt);
        // The frame is at (130, -610), so the pan starts at (50, 1190) on the screen, straight
        // above FryPanAt, and tilted by 10 degrees.
        var pan = Pic(panFrame, "Pan", KitchenArt.FryingPan, new Vector2(-80f, 1800f), FryPanSize);
        pan.transform.localEulerAngles = new Vector3(0f, 0f, 10f);
        var pt = pan.transform;
        var c = pan.AddComponent<PastaPanColliding>();
        // The middle of the pan's contents in its own coordinates; oil, paste, pieces, ground and
        // stirring spoon are all placed from it.
        var inside = new Vector2(-50f, 50f);
        // Oil and paste stay active and are kept small by scale, the oil at a tenth and the paste
        // at nothing, so growing them is enough to show them.
        c.OilInpan = Scaled(Pic(pt, "OilInpan", KitchenArt.OilPoolPan, inside, new Vector2(420f, 80f)), new Vector3(0.1f, 0.1f, 1f));
        c.Paste = Scaled(Pic(pt, "Paste", "bowl-sauce", inside + new Vector2(0f, 5f), new Vector2(400f, 90f)), Vector3.zero);
        var shapes = ShapeSprites();
        var targets = new GameObject[4];
        var pastaTargets = new List<GameObject>();
        for (var i = 0; i < 4; i++)
        {
            var group = SceneKit.Ui(pt, "Target" + (i + 1));
            for (var n = 0; n < 5; n++)
            {
                // Five pieces stand 75 apart, every second one 30 higher, and each group is 10
                // further right than the last. Group 2, piece 3 is at (-50 - 150 + 225 + 20, 50 +
                // 140 + 30) = (45, 220).
                var at = inside + new Vector2(-150f + 75f * n + 10f * i, 140f + 30f * (n % 2));
                var piece = i == 0 ? Pic(group.transform, "piece" + n, Shapes[0], at, new Vector2(90f, 60f)) : Pic(group.transform, "piece" + n, PlateFoods[i], at, new Vector2(70f, 64f));
                if (i == 0) pastaTargets.Add(piece);
                // The pieces fall by physics, but only once their group is active; hidden, they
                // keep their places above the pan.
                var body = piece.AddComponent<Rigidbody2D>();
                body.gravityScale = 3f;
                piece.AddComponent<BoxCollider2D>().size = new Vector2(60f, 40f);
            }
            // Hidden after its pieces are made; showing the group is what lets them drop.
            targets[i] = group.Hidden();
        }
        (c.Target, c.Target2, c.Target3, c.Target4) = (targets[0], targets[1], targets[2], targets[3]);
        // Stops the falling pieces. It reaches from x -270 to 170, and the outermost pieces, with
        // their 60 wide shapes, from -230 to 160, so more or wider spaced pieces would miss it.
        var ground = SceneKit.Ui(pt, "ground");
        Rect(ground).anchoredPosition = inside + new Vector2(0f, -20f);
        ground.AddComponent<BoxCollider2D>().size = new Vector2(440f, 20f);
        Trigger(pan, FryPanSize);

        var fry = pan.AddComponent<PastaPuttingInPan>();
        var frying = Pic(pt, "itemsfrypan", "fry-" + Shapes[0] + "-0", inside + new Vector2(0f, 10f), new Vector2(460f, 160f));
        // The picture must take touches itself, as SpoonWorking sits on it.
        frying.GetComponent<Image>()!.raycastTarget = true;
        frying.AddComponent<SpoonWorking>();
        fry.itemsfrypan = frying.Hidden();
        // One set of four pictures for each shape, in the order of Shapes, so a shape's index also
        // finds its set.
        fry.AllItemSprites2 = Array.ConvertAll(Shapes, shape => new AllItems { AllItemSprites = Sprites("fry-" + shape + "-{0}", 4) });
        // The separate contents that the single frying picture stands in for; a new thing in the
        // pan belongs in this list too.
        fry.ClosedItems = new[] { c.OilInpan, c.Paste, targets[0], targets[1], targets[2], targets[3] };
        var stir = Pic(pt, "SpoonInPan", "spoon-wood", inside + new Vector2(80f, 90f), new Vector2(320f, 90f));
        stir.transform.localEulerAngles = new Vector3(0f, 0f, -30f);
        // The clip ends on the values it starts with, so the loop has no jump. The spoon swings
        // between x -10 and 70, about its resting 30.
        Clip(stir, new AnimationClip("stir", 0.8f) { loop = true }.Rotate("", (0f, -30f), (0.4f, -10f), (0.8f, -30f))
            .MoveX("", (0f, inside.x + 40f), (0.4f, inside.x + 120f), (0.8f, inside.x + 40f)));
        c.SpoonInPan = stir.Hidden();
        s.Pan = Rect(pan);

        var made = new GameObject[FryItems.Length];
        for (var i = 0; i < FryItems.Length; i++)
        {
            var item = FryItems[i];
            // Puts the frame where the sequence's fixed local place falls on the wanted screen
            // place. For the oil: (234, -111) - (330, -100) = (-96, -11).
            var frameAt = item.SequenceAt - item.SequenceLocal;
            // The difference between the anchored rest and the plain local one. For the oil: (50,
            // 0) - (716, 131) = (-666, -131), so it starts at anchored (930, 0), 880 right of its
            // rest, just as OffRight is from Waiting. For the spoon it is zero.
            var shift = item.RestAnchored - (item.RestAt - frameAt);
            var frame = ShiftedFrame(p, item.Name + "Frame", frameAt, shift);
            made[i] = Shifted(Prop(frame, item.Name, item.Art, item.StartAt - frameAt + shift, item.Size, layer: SceneKit.PropLayer + 2), shift);
        }
        // Pourers: the oil's stream; the bowl's contents and its stream.
        SceneKit.Stream(made[0].transform, "stream", new Vector2(0f, 115f), new Color(0.95f, 0.8f, 0.2f, 1f)).transform.SetAsFirstSibling();
        Pic(made[1].transform, "contents", "bowl-sauce", new Vector2(0f, 40f), new Vector2(220f, 60f));
        SceneKit.Stream(made[1].transform, "stream", new Vector2(140f, 50f), new Color(0.9f, 0.2f, 0.2f, 1f));
        // Shakers: what falls while they shake.
        foreach (var (i, powder) in new[] { (2, KitchenArt.PowderFallWhite), (7, Art("powder-red")), (8, Art("powder-orange")), (9, Art("powder-green")) })
            SceneKit.Picture(made[i].transform, "powder", powder, new Vector2(0f, 165f), new Vector2(70f, 100f)).gameObject.SetActive(false);
        // Plates: what lies on them.
        var onPlate = new List<GameObject>();
        for (var i = 0; i < 4; i++)
        {
            // Plate i is item 3 + i, and its food matches group i in the pan. Three pieces lie on
            // the plate, though five fall.
            var food = SceneKit.Ui(made[3 + i].transform, "food");
            for (var n = 0; n < 3; n++)
            {
                var at = new Vector2(-60f + 60f * n, 30f + 8f * (n % 2));
                var piece = i == 0 ? Pic(food.transform, "piece" + n, Shapes[0], at, new Vector2(90f, 60f)) : Pic(food.transform, "piece" + n, PlateFoods[i], at, new Vector2(70f, 64f));
                if (i == 0) onPlate.Add(piece);
            }
        }
        // Only plate 1 carries pasta, so only its pieces, here and in the pan, are handed over;
        // they are made with the first shape's picture.
        fry.AllPasta = onPlate.ToArray();
        fry.AllPastaTarget = pastaTargets.ToArray();
        (s.OilJug, s.Bowl, s.Salt, s.Plate1, s.Plate2, s.Plate3, s.Plate4) = (Rect(made[0]), Rect(made[1]), Rect(made[2]), Rect(made[3]), Rect(made[4]), Rect(made[5]), Rect(made[6]));
        (s.RedChili, s.Chili, s.Mint, s.Spoon) = (Rect(made[7]), Rect(made[8]), Rect(made[9]), Rect(made[10]));

        var fx = SceneKit.Effects(p);
        c.Fog = SceneKit.Smoke(fx, FryPanAt + new Vector2(0f, 140f));
        // Stopped at once, so that no smoke rises until something starts it.
        c.Fog.Stop();
        c.WinPar = Sparkle(fx, "WinPar", FryPanAt + new Vector2(-50f, 80f), 260f);
        c.Next = Next(panel, next, NextAt).gameObject;
        Home(p);
        return s;
    }
}
