/*
 * Builds the fruit sauce panel and everything on it. BuildSauce creates the panel, the burner, the
 * pot and the effects, then passes one FruitController to BuildSauceItems, BuildFruits and
 * BuildStirring, which add their objects and fill in its fields. Those fields are how the
 * controller reaches the scene, so a picture that is built but not assigned stays out of its
 * reach. The order in FruitNames is shared by the piece sets, the popup choices and the stirring
 * pictures. Most movable things start 1300 or 1500 units away from their place, or hidden.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class WeddingCakeScene
{
    /// <summary>
    /// The controller's zone, the sparkles and the stirring pictures are offsets from this point.
    /// The pot, its walls, the smoke and the bubbles have their own numbers, so moving the pot
    /// means changing those as well.
    /// </summary>
    static readonly Vector2 PotAt = new(10f, -80f);

    /// <summary>The fruit sauce panel: burner, pot, jug, sugar bowl and spoon, the fruit board, the big spoon, the popup and Next.</summary>
    FruitController BuildSauce(Transform root)
    {
        var panel = Panel(root, "fruitFlavour", KitchenArt.KitchenBackground);
        var p = panel.transform;

        var burnerFrame = SceneKit.Frame(p, "burnerFrame", new Vector2(0f, -40f));
        // Starts 1300 units below its frame, so it has to be moved up before it is seen.
        var burner = Pic(burnerFrame, "burner", KitchenArt.Stove, new Vector2(0f, -1300f), new Vector2(860f, 287f));
        var glow = Clear(burnerFrame, "colorBtn", "flame-glow", new Vector2(10f, -130f));
        // Created this early because the steps below fill in its fields and the buttons need it as
        // their target.
        var c = SceneKit.Zone(p, "FruitController", PotAt + new Vector2(0f, 40f), new Vector2(420f, 260f)).gameObject.AddComponent<FruitController>();
        c.fruitManager = c.gameObject;
        c.fruitFlavour = panel;
        c.burner = burner;

        var potFrame = SceneKit.Frame(p, "potFrame", new Vector2(0f, -90f));
        var pot = Pic(potFrame, "bigBowl", "pot", new Vector2(10f, -1300f), new Vector2(460f, 268f));
        SceneKit.Layer(pot, SceneKit.PropLayer).overrideSorting = false;
        // The six children are potInside, layer1, layer2, sugar, water and layer5. Later siblings
        // are drawn over earlier ones, so the water covers the sugar; a new child put between them
        // shifts the indices after it.
        var inside = SceneKit.Frame(pot.transform, "inside", new Vector2(0f, 66f));
        Pic(inside, "potInside", "pot-inside", Vector2.zero);
        SceneKit.Frame(inside, "layer1", Vector2.zero);
        SceneKit.Frame(inside, "layer2", Vector2.zero);
        Unfilled(inside, "sugar", "pot-sugar", new Vector2(0f, 14f));
        Unfilled(inside, "water", "pot-water", Vector2.zero);
        SceneKit.Frame(inside, "layer5", Vector2.zero);
        // Where the pot stands once in: the fruit pieces land inside it.
        Wall(potFrame, "potFloor", new Vector2(10f, 50f), new Vector2(340f, 20f));
        // The side walls' inner edges are at -205 + 10 = -195 and 225 - 10 = 215. That leaves 410
        // units between them, centred on x 10 like the pot.
        Wall(potFrame, "potLeft", new Vector2(-205f, 80f), new Vector2(20f, 60f));
        Wall(potFrame, "potRight", new Vector2(225f, 80f), new Vector2(20f, 60f));
        c.bigBowl = pot;

        var fx = SceneKit.Effects(p);
        // Under the pot: the flames are drawn with the burner, before the pot.
        c.gasParti = SceneKit.Flames(burnerFrame, new Vector2(10f, -150f));
        c.smokeParti = SceneKit.Smoke(fx, new Vector2(10f, 20f));
        c.bubleParti = SceneKit.Bubbles(fx, new Vector2(10f, -20f));
        // Looping keeps the bubbles going until they are stopped.
        c.bubleParti.loop = true;
        c.waterParti = SceneKit.Stream(fx, "waterParti", new Vector2(-90f, 170f), Color.Hex("#4DA3FF"), fall: 170f, seconds: 3f);
        c.itemAddedParti = SceneKit.Sparkles(fx, "itemAddedParti", PotAt + new Vector2(0f, 60f), playOnAwake: false);

        var colour = glow;
        // The alpha goes from 0.5 up to 1 at 0.4 s and back to 0.5 at 0.8 s. The first and last
        // keys are equal, so the loop has no jump.
        var pulse = new AnimationClip("burner-glow", 0.8f) { loop = true }.Fade("", (0f, 0.5f), (0.4f, 1f), (0.8f, 0.5f));
        var glowAnim = colour.AddComponent<Animator>();
        glowAnim.runtimeAnimatorController = AnimatorController.Single(pulse);
        // With the animator off, the glow keeps the alpha of 0 that Clear gave it; enabling the
        // animator starts the pulse.
        glowAnim.enabled = false;
        c.colorBtn = colour;

        // BuildStirring reads c.spoon and c.jug for allItems, so BuildSauceItems has to run before
        // it.
        BuildSauceItems(p, c, fx);
        BuildFruits(p, c);
        BuildStirring(p, c);

        // The button finds its handler by method name, so burnerSwitch must stay a method that can
        // be called this way. It starts with the off picture, and switchON below gives the
        // controller the other one.
        var sw = SceneKit.ButtonTo(p, "burnSwitch", KitchenArt.StoveSwitchOff, new Vector2(560f, -300f), c, nameof(FruitController.burnerSwitch), new Vector2(150f, 150f));
        SceneKit.Layer(sw.gameObject, SceneKit.PropLayer + 2);
        SceneKit.Hint(sw.transform, "indicator", new Vector2(40f, -90f), active: false);
        c.burnSwitch = sw.gameObject;
        c.switchON = Sprite(KitchenArt.StoveSwitchOn);

        var next = SceneKit.NextButton(p, new Vector2(700f, 300f), c, nameof(FruitController.NextBtn));
        next.gameObject.SetActive(false);
        c.Next = next.gameObject;
        return c;
    }

    /// <summary>The jug, the sugar bowl and its spoon.</summary>
    void BuildSauceItems(Transform p, FruitController c, Transform fx)
    {
        var jugFrame = SceneKit.Frame(p, "jugFrame", new Vector2(31f, -450f));
        var jug = Prop(jugFrame, "jug", "jug", new Vector2(-1300f, 70f), "jug", drag: false, idle: false);
        c.jug = jug;
        c.jugWaterFalling = Sprite("jug-pouring");
        c.normalJug = Sprite("jug");

        var sugarFrame = SceneKit.Frame(p, "sugarFrame", new Vector2(-40f, -570f));
        var sugarBowl = SceneKit.Prop(sugarFrame, "sugarbowl", Art("sugar-bowl"), new Vector2(-1500f, 720f));
        c.sugarbowl = sugarBowl;
        var spoonFrame = SceneKit.Frame(p, "spoonFrame", new Vector2(-150f, -990f));
        var spoon = Prop(spoonFrame, "spoon", "sugar-spoon", new Vector2(1500f, 720f), "spoon1", drag: false);
        // The same picture as the spoon, laid over it in an invisible colour, so it shows only
        // once its colour is changed. It is added before the heap and so lies under it.
        Pic(spoon.transform, "shine", "sugar-spoon", Vector2.zero).GetComponent<Image>()!.color = SceneKit.Invisible;
        var heap = Pic(spoon.transform, "sugarOnSpoon", "sugar-heap", new Vector2(70f, 30f));
        c.spoon = spoon;
        var s = sugarBowl.AddComponent<SugarBowlManager>();
        s.spoon = spoon;
        s.sugarOnSpoon = heap;
        s.sugarParti = SceneKit.Stream(fx, "sugarParti", new Vector2(50f, 40f), Color.white, KitchenArt.FlourDust, fall: 100f, seconds: 1.5f);
        // The controller and the SugarBowlManager share this one stream; stopping it through
        // either stops it for both.
        c.sugarParti = s.sugarParti;
    }

    /// <summary>The fruit popup and the board whose child by fruit number holds that fruit's pieces.</summary>
    void BuildFruits(Transform p, FruitController c)
    {
        var boardFrame = SceneKit.Frame(p, "boardFrame", new Vector2(190f, -470f));
        var board = Prop(boardFrame, "fruitplate", KitchenArt.CuttingBoard, new Vector2(-1500f, 200f), "fruitplate", drag: false, idle: false,
            size: new Vector2(320f, 130f));
        c.fruitplate = board;
        // Indexed by fruit number, in the order of FruitNames.
        c.fruits = new GameObject[FruitNames.Length];
        for (var f = 0; f < FruitNames.Length; f++)
        {
            var holder = SceneKit.Frame(board.transform, FruitNames[f], new Vector2(0f, 40f));
            // Five pieces in a zigzag row: x is -110, -55, 0, 55 and 110, and the odd ones (i = 1
            // and 3) sit 20 higher.
            for (var i = 0; i < 5; i++)
                Piece(holder, "piece" + i, FruitNames[f] + "-piece", new Vector2(-110f + i * 55f, (i % 2) * 20f));
            holder.gameObject.SetActive(false);
            c.fruits[f] = holder.gameObject;
        }
        var (backdrop, popup) = Popup(p, "fruitSelection", shown: false, choices: FruitNames.Length, spacing: 280f);
        // The popup starts at scale zero inside the backdrop that the controller holds, so
        // switching the backdrop on is not enough: the popup must also be scaled up.
        popup.transform.localScale = Vector3.zero;
        Choices(popup, c, nameof(FruitController.fruitSelectionPopup), FruitNames, new Vector2(150f, 150f), spacing: 280f);
        c.fruitSelection = backdrop;
    }

    /// <summary>The big spoon, a hold handle over the pot whose stirring clip by fruit ends the panel, and its arrow.</summary>
    void BuildStirring(Transform p, FruitController c)
    {
        // The offset of 66 is the same as that of the pot's "inside" frame, so the sauce lies over
        // the pot's contents when the pot's centre is at PotAt.
        var stirring = SceneKit.Frame(p, "stirring", PotAt + new Vector2(0f, 66f));
        SceneKit.Layer(stirring.gameObject, SceneKit.PropLayer);
        for (var f = 0; f < FruitNames.Length; f++)
        {
            var frames = Sprites($"sauce-{FruitNames[f]}-0", $"sauce-{FruitNames[f]}-1");
            var sauce = Pic(stirring, FruitNames[f], $"sauce-{FruitNames[f]}-0", Vector2.zero);
            // Sixteen keys 0.25 s apart switch between the two frames: key 5 comes at 1.25 s and
            // shows frame 1. The last key is at 3.75 s and holds until the event at 4 s.
            var keys = new List<(float, Sprite?)>();
            for (var k = 0; k < 16; k++) keys.Add((k * 0.25f, frames[k % 2]));
            var clip = new AnimationClip("stir-" + FruitNames[f], 4f).Sprites("", keys.ToArray()).Event(4f, nameof(ONStopAnim_Tavrin.OnStop));
            // The clip's event calls OnStop by name on the animator's own object, so
            // ONStopAnim_Tavrin must sit on this same picture. Both the animator and the picture
            // start off, so stirring needs both switched on.
            var animator = sauce.AddComponent<Animator>();
            animator.runtimeAnimatorController = AnimatorController.Single(clip);
            animator.enabled = false;
            sauce.SetActive(false);
            sauce.AddComponent<ONStopAnim_Tavrin>();
        }
        var spoonFrame = SceneKit.Frame(p, "bigSpoonFrame", new Vector2(-69f, -480f));
        var spoon = Prop(spoonFrame, "bigSpoon", "big-spoon", new Vector2(1500f, 770f), ClampHandler_Tavrin.BigSpoonTag, drag: false,
            pivot: new Vector2(0.78f, 0.5f), shapeSize: new Vector2(300f, 110f));
        var handle = spoon.AddComponent<ClampHandler_Tavrin>();
        handle.canvas = canvas;
        // The limits make a box 140 units wide and 60 high for the handle.
        handle.minX = 40f;
        handle.maxX = 180f;
        handle.minY = 430f;
        handle.maxY = 490f;
        handle.bowlAnim = stirring.gameObject;
        handle.enabled = false;
        // A second loop, because the spoon did not exist when the pictures were made. GetChild(f)
        // relies on the fruit pictures being the first children of "stirring", in FruitNames
        // order.
        for (var f = 0; f < FruitNames.Length; f++) stirring.GetChild(f).GetComponent<ONStopAnim_Tavrin>()!.bigSpoon = spoon;
        c.bigSpoon = spoon;
        c.normalspoon = Sprite("big-spoon");
        c.spoonInBowl = Sprite("big-spoon-in");
        c.arrow = SceneKit.Hint(p, "arrow", new Vector2(40f, 90f), active: false, art: SharedArt.HintArrow);
        c.allItems = new[] { spoon, c.spoon, c.jug };
    }
}
