/*
 * Builds the frying panel and hands its parts to one cookingController, which sits on a drop zone
 * at the pan's final place. Burner, pan, jug and spoon start beyond their working places in frames
 * whose origins suit fixed local positions, while the raw donuts wait hidden on a board. Pan,
 * spoon, plate and bubbles are positioned by sums from PanAt, so they shift together when it
 * changes. The flavour link is set later by Build.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class DonutScene
{
    /// <summary>Where the pan stands on the burner; the jug's, the spoon's and the plate's frames are placed from it.</summary>
    static readonly Vector2 PanAt = new(-150f, -250f);

    /// <summary>Where the fried donuts lie in the pan, from its centre.</summary>
    static readonly Vector2 InPanAt = new(-60f, 80f);

    /// <summary>The frying panel: the burner and its switch, the pan with its oil, the jug, three raw donuts, the slotted spoon and the plate.</summary>
    cookingController BuildFrying(Transform root)
    {
        var panel = Panel(root, "cooking", KitchenArt.KitchenBackground);
        var p = panel.transform;

        // Only x follows PanAt; the height is a plain number, so raising or lowering the pan
        // leaves the burner behind.
        var burnerFrame = SceneKit.Frame(p, "burnerFrame", new Vector2(PanAt.x, 165f));
        var burner = Pic(burnerFrame, "burner", KitchenArt.Stove, new Vector2(0f, -1500f));
        var flame = Pic(burner.transform, "flame", KitchenArt.Flame, new Vector2(0f, 150f), new Vector2(260f, 90f));
        // The flame is hidden by scale alone. The animator below is created disabled; once
        // enabled, its clip writes scales from 0.9 to 1.05, which both shows the flame and makes
        // it flicker.
        flame.transform.localScale = Vector3.zero;
        Clip(burner, new AnimationClip("burner-flame", 0.6f) { loop = true }.Scale("flame", (0f, 0.9f), (0.3f, 1.05f), (0.6f, 0.9f)));

        // The added 470 means that local y -470 is the pan's place on the burner. The pan starts
        // at local 1200, canvas y 1420, above the table.
        var panFrame = SceneKit.Frame(p, "panFrame", new Vector2(PanAt.x, PanAt.y + 470f));
        var pan = Pic(panFrame, "fryingPan", KitchenArt.FryingPan, new Vector2(0f, 1200f));
        var oil = Unfilled(pan.transform, "Oil", KitchenArt.OilPoolPan, new Vector2(-60f, 20f));
        // A child of the pan, so whatever is put in it moves with the pan.
        var inPan = SceneKit.Frame(pan.transform, "donut_In_Fripan", InPanAt);
        var zone = SceneKit.Zone(p, "cookingController", PanAt, new Vector2(520f, 220f));
        var c = zone.gameObject.AddComponent<cookingController>();
        c.cooking = panel;
        c.burner = burner;
        c.fryingPan = pan;
        c.Oil = oil;
        c.donut_In_Fripan = inPan.gameObject;

        var switchButton = SceneKit.ButtonTo(p, "burnerSwitch", KitchenArt.StoveSwitchOff, new Vector2(PanAt.x + 340f, -410f), c, nameof(cookingController.switchOn), new Vector2(110f, 110f));
        SceneKit.Layer(switchButton.gameObject, SceneKit.PropLayer + 1);
        c.burnerSwitch = switchButton.gameObject;
        c.SwitchIndi = SceneKit.Hint(p, "SwitchIndi", new Vector2(PanAt.x + 346f, -426f), false);

        // These are plain numbers, so a change to PanAt does not move the jug or its hint.
        var jugFrame = SceneKit.Frame(p, "jugFrame", new Vector2(440f, 160f));
        var jug = Item(jugFrame, "jug", "donut/oil-jug-full", new Vector2(1500f, 0f), "jug");
        c.jug = jug;
        // Order matters to anything that reads this by index: 0 and 3 are the full jug, 1 and 2
        // the empty one, 4 the pouring one.
        c.jugSprites = Sprites("donut/oil-jug-full", "donut/oil-jug-empty", "donut/oil-jug-empty", "donut/oil-jug-full", "donut/oil-jug-pouring");
        c.jugIndi = SceneKit.Hint(p, "jugIndi", new Vector2(396f, 144f), false);

        // The raw donuts wait on a board to the right; each goes into the pan in turn.
        var board = Pic(p, "board", KitchenArt.CuttingBoard, new Vector2(600f, -330f), new Vector2(460f, 230f));
        c.donutsInPlate = new GameObject[3];
        var waiting = new[] { new Vector2(-130f, 0f), new Vector2(0f, 0f), new Vector2(130f, 0f) };
        for (var i = 0; i < 3; i++)
        {
            // All three are built as rings; alldonuts and cooked below hold the pictures for each
            // shape, in the order of ShapeNames.
            var donut = Item(board.transform, "donut" + i, "donut/raw-ring", waiting[i], "donuts", idle: false);
            donut.SetActive(false);
            c.donutsInPlate[i] = donut;
        }
        c.alldonuts = ByShape("donut/raw-{0}");
        c.cooked = ByShape("donut/fry-{0}");
        // Aims at the first waiting donut: the board at 600 plus -130 gives 470, and the hint
        // stands slightly right of it and below.
        c.DonutIndi = SceneKit.Hint(p, "DonutIndi", new Vector2(476f, -346f), false);

        // The spoon's frame puts its three dips over the three places in the pan.
        var spoonFrame = SceneKit.Frame(p, "spoonFrame", new Vector2(PanAt.x - 290f, PanAt.y + InPanAt.y + 338f));
        var spoon = Item(spoonFrame, "spoon", "donut/slotted-spoon", new Vector2(cookingController.SpoonWait.x, 700f), "spoon", idle: false,
            shapeSize: new Vector2(160f, 124f), shapeOffset: new Vector2(0f, 105f));
        spoon.SetActive(false);
        c.spoon = spoon;
        c.spoonInPan = Sprite("donut/slotted-spoon-oily");
        c.normalSpoon = Sprite("donut/slotted-spoon");
        // This is the spoon frame's origin, (-440, 168), plus the local point (406, -90), giving
        // (-34, 78). The frame's sum is repeated here, so change both together.
        c.spoonIndi = SceneKit.Hint(p, "spoonIndi", new Vector2(PanAt.x - 290f + 406f, PanAt.y + InPanAt.y + 338f - 180f + 90f), false);

        // The 520 taken off here is given back by the plate's local x, so the plate stands at
        // canvas (-650, 188), 210 left of the spoon frame's origin.
        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(PanAt.x - 290f - 210f - 520f, PanAt.y + InPanAt.y + 338f + 60f));
        var plate = Pic(plateFrame, "plate", KitchenArt.Plate, new Vector2(520f, -40f), new Vector2(360f, 126f));
        c.plate = plate;

        var fx = SceneKit.Effects(p);
        c.itemAddedParti = SceneKit.Sparkles(fx, "itemAddedParti", PanAt + new Vector2(0f, 60f), playOnAwake: false);
        c.oilParti = SceneKit.Stream(fx, "oilParti", new Vector2(90f, -110f), Color.Hex("#FFC93C"), fall: 140f, seconds: 2.5f);
        c.gasParti = SceneKit.Flames(fx, PanAt + new Vector2(0f, -90f));
        c.smoke = SceneKit.Smoke(fx, PanAt + new Vector2(0f, 120f));
        c.bubles = new ParticleSystem[3];
        for (var i = 0; i < 3; i++)
        {
            // Effects hang on the panel, not on the pan, so the full sum is needed: (-210, -170)
            // plus the place's own offset. PanPlaces must have at least three entries.
            var at = PanAt + InPanAt + cookingController.PanPlaces[i].at;
            c.bubles[i] = SceneKit.Bubbles(fx, at);
        }

        var next = SceneKit.NextButton(p, new Vector2(700f, 300f), c, nameof(cookingController.Next));
        c.NextBtn = next.gameObject;
        return c;
    }
}
