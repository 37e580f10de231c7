/*
 * Three cooking panels are built here in code: frying, sprinkling and sauce. Each builder makes
 * its panel, adds the pictures and props, attaches the controller script, fills in its fields and
 * returns it. The controllers depend on what is set up here: object names are compared in trigger
 * handlers, some children are fetched by index, button handlers are named by strings, and tween
 * targets are local to the frames made here. Changing a name, parent, child order or position
 * therefore means checking the controller too.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

public sealed partial class FriesMakingScene
{
    /// <summary>The frying pan with its basket, the oil bottle, the plate of raw fries and the cooking marker.</summary>
    Frying_Fries BuildFrying(Transform root)
    {
        var panel = Panel(root, "frying", KitchenArt.KitchenPlain);
        var p = panel.transform;
        Pic(p, "stove", KitchenArt.StoveTop, new Vector2(0f, -330f));
        Pic(p, "panBack", KitchenArt.FryingPan, new Vector2(0f, -170f));
        var placedOil = Pic(p, "placedOil", "oil-pan", new Vector2(0f, -150f));
        // At zero scale the oil is invisible, and so are the bubbles, being its child.
        placedOil.transform.localScale = Vector3.zero;
        var bubbles = Pic(placedOil.transform, "oilBubbles", "oil-bubbles-1", Vector2.zero);
        bubbles.SetActive(false);
        // The flipping script sits on the oil, since a script on the inactive bubbles would not
        // run.
        var flip = placedOil.AddComponent<PlayAnim_>();
        flip.animationObj = bubbles;
        flip.animSprites = Sprites("oil-bubbles-1", "oil-bubbles-2", "oil-bubbles-3");

        // The basket lifts out of the oil to local y 300.
        var basket = Pic(p, "stainer", "fry-basket", new Vector2(0f, -120f));
        // Raw and golden heaps lie at the same spot, both transparent, so one can take the other's
        // place without a jump; as children of the basket they move with it.
        var uncooked = Faded(Pic(basket.transform, "uncookedFries", "fries-heap-raw", new Vector2(-20f, 10f)), 0f);
        var cooked = Faded(Pic(basket.transform, "cookedFries", "fries-heap-golden", new Vector2(-20f, 10f)), 0f);
        Pic(p, "panFront", "frying-pan-front", new Vector2(0f, -215f));

        // The controller sits on the zone itself so that it receives the zone's trigger events.
        // The area reaches from x -200 to 200 and y -250 to -30.
        var zone = SceneKit.Zone(p, "pan", new Vector2(0f, -140f), new Vector2(400f, 220f)).gameObject;
        var f = zone.AddComponent<Frying_Fries>();
        f.frying = panel;
        f.placedOil = placedOil;
        f.stainer = basket;
        f.uncookedFries = uncooked;
        f.cookedFries = cooked;

        // The marker runs along the heat bar from local x 0 to 7.9 of its frame, scaled so that is the bar's length.
        Pic(p, "heatBar", "heat-bar", new Vector2(-560f, 400f));
        var arrowFrame = SceneKit.Frame(p, "arrowFrame", new Vector2(-760f, 450f));
        // A local x of 7.9 becomes 7.9 × 50 = 395 units, which takes the marker from -760 to -365.
        arrowFrame.localScale = new Vector3(50f, 1f, 1f);
        f.arrow = Pic(arrowFrame, "arrow", "heat-arrow", Vector2.zero);
        // Cancels the frame's stretch, 50 × 0.02 = 1, so the marker keeps its normal width.
        f.arrow.transform.localScale = new Vector3(0.02f, 1f, 1f);

        // Bottle and plate wait on opposite sides, 1300 units from the middle. The pivot near the
        // bottle's foot makes it turn about its base.
        f.oilBottle = Prop(p, "OilBottle", KitchenArt.OilBottle, new Vector2(1300f, 250f), drag: true, idle: false, pivot: new Vector2(0.5f, 0.05f),
            shapeSize: new Vector2(120f, 200f));
        f.friesPlate = Prop(p, "Plate", KitchenArt.Plate, new Vector2(-1300f, 250f), drag: true, idle: false, shapeSize: new Vector2(300f, 140f));
        Faded(Pic(f.friesPlate.transform, "rawFries", "fries-heap-raw", new Vector2(0f, 40f)), 1f);

        var fx = SceneKit.Effects(p);
        f.oilPS = SceneKit.Stream(fx, "oilPS", new Vector2(90f, 60f), Color.Hex("#FFD23F"), fall: 200f, seconds: 4f);
        f.smokePS = SceneKit.Smoke(fx, new Vector2(0f, -60f));
        (f.roundPS, _, f.finalPS) = Celebration(p, new Vector2(0f, 300f));
        f.nextButton = Next(p, f, "NextButton");
        return f;
    }

    /// <summary>The sprinkling panel: the strainer of golden fries, the plate and the pepper bottle.</summary>
    Sprinkle_Fries BuildSprinkling(Transform root)
    {
        var panel = Panel(root, "sprinkling", KitchenArt.DiningBackground);
        var p = panel.transform;
        Pic(p, "table", KitchenArt.DiningTable, new Vector2(0f, -390f));
        // The plate drops to local (0, -580) of its frame once the fries are on it.
        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(0f, 420f));
        // In panel units the plate starts at 420 - 500 = -80 and later drops to 420 - 580 = -160,
        // the height at which the celebration is placed.
        var plate = Pic(plateFrame, "plate", KitchenArt.PlateBig, new Vector2(0f, -500f));
        // The drop area belongs to the plate, so it moves with it, and Sprinkle_Fries must be on
        // this same object to get its trigger events.
        var zone = plate.AddComponent<BoxCollider2D>();
        zone.isTrigger = true;
        zone.size = new Vector2(420f, 200f);
        var s = plate.AddComponent<Sprinkle_Fries>();
        s.sprinkling = panel;
        s.placedFries = Faded(Pic(plate.transform, "placedFries", "fries-heap-golden", new Vector2(0f, 40f)), 0f);
        s.placedPepper = Faded(Pic(plate.transform, "placedPepper", KitchenArt.PepperDots, new Vector2(0f, 60f)), 0f);
        s.tray = plate;

        // StrainerDropped's target (-95, 150) is measured in this frame, which makes it (-245, 50)
        // in the panel; moving the frame moves the pouring place as well.
        var strainerFrame = SceneKit.Frame(p, "strainerFrame", new Vector2(-150f, -100f));
        var strainer = Prop(strainerFrame, "Stainer", "strainer", new Vector2(-500f, 200f), drag: true, idle: true);
        // At 1 the heap stays fully visible; Faded is used for the CanvasGroup that
        // StrainerDropped later fades. Keep this the strainer's first child.
        Faded(Pic(strainer.transform, "fries", "fries-heap-golden", new Vector2(0f, 20f)), 1f);

        // Placed directly in the panel, so the bottle's tween targets, such as x 280, are panel
        // units.
        s.pepperBottle = Prop(p, "PepperBottle", "pepper", new Vector2(1300f, 150f), drag: true, idle: false);
        Pic(s.pepperBottle.transform, "pepperFall", "pepper-fall", new Vector2(0f, 170f)).SetActive(false);

        ParticleSystem[] all;
        (s.roundPS, _, all) = Celebration(p, new Vector2(0f, -160f));
        s.allPS = all;
        s.nextButton = Next(p, s, "NextButton");
        // SauceScene is still to be set by the caller, since the Next button switches it on.
        return s;
    }

    /// <summary>
    /// The position in this list is the number a button passes to SauceSelection, and each name
    /// also forms two picture names: "mustard" is choice 2, with "sauce-mustard" on the button and
    /// "sauce-blob-mustard" on the plate. A new sauce needs both pictures.
    /// </summary>
    static readonly string[] Sauces = { "ketchup", "mayo", "mustard", "bbq" };

    /// <summary>The sauce panel: the fries on their tray and four sauce bottles to choose from.</summary>
    Sauce_Juice_Fries BuildSauce(Transform root)
    {
        var panel = Panel(root, "sauceSelection", KitchenArt.DiningBackground);
        var p = panel.transform;
        Pic(p, "table", KitchenArt.DiningTable, new Vector2(0f, -390f));
        var tray = Pic(p, "tray", KitchenArt.Tray, new Vector2(-380f, -180f));
        Pic(tray.transform, "plate", KitchenArt.PlateBig, new Vector2(0f, 10f));
        Pic(tray.transform, "fries", "fries-heap-golden", new Vector2(-40f, 50f));
        // A child of the tray, so the sauce travels along when TickButton slides the tray from x
        // -380 to 0. The ketchup picture is only a start value, replaced at the first choice.
        var placed = Pic(tray.transform, "placedSauce", "sauce-blob-ketchup", new Vector2(110f, 20f));
        placed.SetActive(false);

        var holder = SceneKit.Node(p, "Sauce_Juice_Fries");
        var s = holder.AddComponent<Sauce_Juice_Fries>();
        s.sauceSelection = panel;
        s.tray = tray;
        s.placedSauce = placed;
        // All sauce buttons hang under this group, so TickButton can shrink them away with one
        // tween.
        var bar = SceneKit.Group(p, "saucebar", new Vector2(500f, 60f), new Vector2(700f, 300f));
        s.saucebar = bar.gameObject;
        var at = SceneKit.Row(Sauces.Length, 170f, Vector2.zero);
        s.sauceSprites = new Sprite[Sauces.Length];
        for (var i = 0; i < Sauces.Length; i++)
        {
            // Button and blob get the same index in one pass, which keeps the pressed bottle and
            // the shown sauce matched.
            SceneKit.ButtonTo(bar, Sauces[i], Art("sauce-" + Sauces[i]), at[i], s, "SauceSelection", i);
            s.sauceSprites[i] = Sprite("sauce-blob-" + Sauces[i]);
        }
        var tick = SceneKit.ButtonTo(p, "tickButton", Art("tick"), new Vector2(500f, -200f), s, "TickButton", new Vector2(180f, 180f));
        SceneKit.Layer(tick.gameObject, SceneKit.NextLayer);
        // Invisible until SauceSelection pops it in, so the player cannot confirm before choosing
        // a sauce.
        tick.transform.localScale = Vector3.zero;
        s.tickButton = tick.gameObject;

        // The star effect is kept here because SauceSelection plays it at each choice; the
        // sprinkling panel discards it.
        var (round, star, all) = Celebration(p, new Vector2(0f, -160f));
        (s.roundPS, s.starPS, s.allPS) = (round, star, all);
        s.nextButton = Next(p, s, "NextButton");
        // The caller still has to set juiceFilling, the object NextButton switches on.
        return s;
    }
}
