/*
 * Builds the cutting panel, where four vegetables are chosen by button, cut on the board and
 * carried to a bowl. CuttingManagerSushi runs the panel and its buttons, KnifeManagerSushi has the
 * cut lines, slices and piles, and BowlControllerSushi receives the piles. Their lists are filled
 * in parallel, one entry per row of VegetableRows, so the same index has to mean the same
 * vegetable in each. The objects start hidden or away from the board, and the components bring
 * them in.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

public sealed partial class SushiScene
{
    /// <summary>The vegetables in cutting order: their object names, their pictures' names and their cuts.</summary>
    public static readonly (string name, string art, int cuts)[] VegetableRows =
    {
        ("Onion", "onion", 3), ("Chili", "chili", 4), ("Carrot", "carrot", 4), ("Cucumber", "cucumber", 4),
    };

    // The board's frame: the vegetables rise to y 40 on it; the knife's frame is 460 above, so that its fixed
    // depths take the blade through them.
    static readonly Vector2 BoardAt = new(-100f, -170f);
    /// <summary>
    /// Its x is 0, so cut positions mean the same in the knife's frame and in the vegetables';
    /// moving the knife frame sideways would put the cut lines out of place.
    /// </summary>
    static readonly Vector2 KnifeOverBoard = new(0f, 460f);
    static readonly Vector2 VegBowlAt = new(-560f, -300f);

    CuttingManagerSushi BuildVegetables(Transform root)
    {
        var panel = Panel(root, "cuttingScene", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var c = panel.AddComponent<CuttingManagerSushi>();
        c.cuttingScene = panel;

        var boardFrame = Frame(p, "boardFrame", BoardAt);
        c.chopingBoard = Pic(boardFrame, "chopingBoard", KitchenArt.CuttingBoard, new Vector2(0f, -1200f), new Vector2(960f, 480f));

        var knifeFrame = Frame(p, "knifeFrame", BoardAt + KnifeOverBoard);
        var knife = Item(knifeFrame, "knife", KitchenArt.Knife1, new Vector2((float)KnifeManagerSushi.Rest.x, 1200f), size: new Vector2(110f, 420f),
            shapeSize: new Vector2(60f, 200f));
        // In front of the vegetables at PropLayer + 1 and the lines and slices at PropLayer + 2,
        // so the blade is not covered by what it cuts.
        knife.GetComponent<Canvas>()!.sortingOrder = SceneKit.PropLayer + 3;
        var k = knife.AddComponent<KnifeManagerSushi>();
        k.straightKnife = Sprite(KitchenArt.Knife2);
        k.NormalKnife = Sprite(KitchenArt.Knife1);
        c.knife = knife;

        var vegFrame = Frame(p, "vegFrame", BoardAt);
        var pilesFrame = Frame(p, "pilesFrame", BoardAt);
        // Each pass adds exactly one entry to the vegetable, line, slice, sprite and pile lists.
        // Skipping one for a single vegetable would shift the later ones.
        for (var f = 0; f < VegetableRows.Length; f++)
        {
            var (name, art, cuts) = VegetableRows[f];
            // Held at its left end, so that each cut takes its right end off.
            var left = name == "Onion" ? -195f : -223f;
            var veg = Pic(vegFrame, name, art + "-0", new Vector2(left, -900f), new Vector2(0f, 0.5f), null);
            SceneKit.Layer(veg, SceneKit.PropLayer + 1);
            // Undoes the left-end pivot: -195 + 195 or -223 + 223 puts the shape's middle at x 0,
            // over the middle of the board.
            Trigger(veg, new Vector2(440f, 220f)).offset = new Vector2(-left, 0f);
            c.Vegitables.Add(veg);

            // The name must be a key of Cuts with at least as many rows as the vegetable has cuts,
            // because the loop below reads rows[0] to rows[cuts - 1].
            var rows = KnifeManagerSushi.Cuts[name];
            var dotes = new Dotes();
            var solids = new Straights1();
            var slices = new Slices();
            var sprites = new Sprites();
            for (var cut = 0; cut < cuts; cut++)
            {
                var x = rows[cut].Start.x;
                var dotted = SceneKit.Picture(vegFrame, $"{name}-dotted{cut}", KitchenArt.CutLineDotted, new Vector2(x, 40f), new Vector2(14f, 220f)).gameObject;
                SceneKit.Layer(dotted, SceneKit.PropLayer + 2);
                dotted.SetActive(false);
                dotes.allDotes.Add(dotted);
                var solid = Line(vegFrame, $"{name}-line{cut}", KitchenArt.CutLine, new Vector2(x, 40f), new Vector2(14f, 220f));
                SceneKit.Layer(solid, SceneKit.PropLayer + 2);
                solids.allStraights.Add(solid);
                // Picture 0 is the whole vegetable, so the first cut shows picture 1 and, with 4
                // cuts, the last shows picture 4.
                sprites.allSprites.Add(Sprite($"{art}-{cut + 1}"));
            }
            for (var i = 0; i < 4; i++)
            {
                // Four slices are made whatever the number of cuts. The onion has 3, so its fourth
                // slice reuses the last row, rows[2], instead of reading past it. Each starts 40
                // to the right of its cut, on the side that comes off.
                var from = rows[Math.Min(i, cuts - 1)].Start.x + 40f;
                var slice = Pic(vegFrame, $"{name}-slice{i}", art + "-slice", new Vector2(from, 40f), new Vector2(50f, 100f));
                SceneKit.Layer(slice, SceneKit.PropLayer + 2);
                slice.SetActive(false);
                slices.allSlices.Add(slice);
            }
            k.DotesParents.Add(dotes);
            k.straightParents.Add(solids);
            k.slicesParents.Add(slices);
            k.spriteParents.Add(sprites);

            // The pile of cut pieces on the board: it draws only its pieces, which show one per cut.
            var holder = name == "Cucumber" ? Frame(pilesFrame, "CucumberSlices", Vector2.zero) : pilesFrame;
            var pile = Item(holder, name + "Pile", art + "-pile", new Vector2(300f, 20f), BowlControllerSushi.PileTag, shape: false,
                size: new Vector2(200f, 150f));
            // The pile is picked up by its pieces: an empty pile takes no touches.
            var pileImage = pile.GetComponent<Image>()!;
            pileImage.color = SceneKit.Invisible;
            pileImage.raycastTarget = false;
            var pieces = new CuttedSlices();
            var shown = name == "Onion" ? 2 : 4;
            for (var i = 0; i < shown; i++)
            {
                // Two pieces lie side by side at x -35 and 35 on y 0; four make a square, with 0
                // and 1 at y 35 and 2 and 3 at y -35.
                var piece = Pic(pile.transform, "piece" + i, art + "-piece", new Vector2(-35f + 70f * (i % 2), shown == 2 ? 0f : 35f - 70f * (i / 2)), new Vector2(80f, 80f));
                // A touch on a piece is passed up to the pile, which has the drag handling, so the
                // pile can be picked up once a piece is active.
                piece.GetComponent<Image>()!.raycastTarget = true;
                piece.SetActive(false);
                pieces.allCuttedSprites.Add(piece);
            }
            k.cuttedSlicesParents.Add(pieces);
            k.slicesMain.Add(pile);
            // The cucumber's pile has a holder of its own, so the knife can address it apart from
            // the other piles, which share pilesFrame.
            if (name == "Cucumber") k.CucumberSlices = holder.gameObject;
        }

        var bowlFrame = Frame(p, "vegBowlFrame", VegBowlAt);
        var bowl = Pic(bowlFrame, "bowl", "veg-bowl", new Vector2(-2089f, 0f), new Vector2(320f, 170f));
        bowl.transform.localEulerAngles = new Vector3(0f, 0f, -10f);
        SceneKit.Layer(bowl, SceneKit.PropLayer);
        Pic(bowl.transform, "rim", "veg-bowl", Vector2.zero, new Vector2(320f, 170f)).GetComponent<Image>()!.color = SceneKit.Invisible;
        // Added after the rim in the order of VegetableRows, so the contents for row f are the
        // bowl's child f + 1.
        foreach (var (_, art, _) in VegetableRows)
            Pic(bowl.transform, "in-" + art, "bowl-" + art, new Vector2(0f, 50f), new Vector2(260f, 130f)).SetActive(false);
        Trigger(bowl, new Vector2(320f, 200f));
        var b = bowl.AddComponent<BowlControllerSushi>();
        b.bowlParti = SceneKit.Sparkles(bowl.transform, "bowlParti", new Vector2(0f, 60f), playOnAwake: false);
        b.knife = knife;
        k.bowl = bowl;
        k.cuttedParti = SceneKit.Sparkles(p, "cuttedParti", BoardAt + new Vector2(0f, 40f), playOnAwake: false, radius: 220f);

        // One empty object on each button gives the pointing hand a target, with the same index as
        // the button.
        var markers = new GameObject[VegetableRows.Length];
        for (var f = 0; f < VegetableRows.Length; f++)
        {
            var (name, art, _) = VegetableRows[f];
            // The buttons run down the right side at y 380, 200, 20 and -160, and each passes its
            // own row number f to VegSelection.
            var button = SceneKit.ButtonTo(p, "button-" + art, Art("button-plain"), new Vector2(790f, 380f - 180f * f), c, nameof(CuttingManagerSushi.VegSelection), f,
                new Vector2(160f, 160f));
            Pic(button.transform, "face", art + "-0", Vector2.zero, name == "Onion" ? new Vector2(110f, 62f) : new Vector2(130f, 42f));
            Pic(button.transform, "done", "done-mark", new Vector2(55f, -55f), new Vector2(70f, 70f)).SetActive(false);
            markers[f] = SceneKit.Ui(button.transform, "waiting");
            // Only the onion's button answers at first. The others are visible but disabled, which
            // keeps the cutting order until they are enabled.
            button.enabled = f == 0;
            c.buttons.Add(button.gameObject);
        }
        b.buttons = c.buttons;

        var barIndi = SceneKit.Hint(p, "barIndi", new Vector2(640f, 380f), active: false, angle: -90f);
        barIndi.AddComponent<Animator>();
        var hand = barIndi.AddComponent<PointingHand>();
        hand.items = markers;
        // Keeps the hand to the left of its target: a button at x 790 is pointed at from about
        // 695.
        hand.offset = new Vector2(-95f, 0f);
        c.barIndi = barIndi;

        var next = SceneKit.NextButton(p, new Vector2(760f, -400f), c, nameof(CuttingManagerSushi.Next));
        // In this panel the knife's plate field holds the Next button, whereas the roll panel puts
        // a real plate there. Code in KnifeManagerSushi that touches plate has to suit both.
        k.plate = next.gameObject;
        return c;
    }
}
