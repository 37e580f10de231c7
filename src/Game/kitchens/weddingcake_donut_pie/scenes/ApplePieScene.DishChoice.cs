/*
 * Builds the panel where a dish is chosen and the rolled dough goes into it, driven by
 * BowlSelection4Pie on a zone at the dish's place. The popup's choices call bowlSelect, the dough
 * is dragged from the plate, and an invisible button over the dish calls tapToFade. Dishes,
 * choices and the baking panel's arrays all follow DishNames, so one index means the same dish in
 * each.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class ApplePieScene
{
    /// <summary>The dish choice: the plate with the rolled dough, the popup of dishes, the dishes that wait off to the right, the tap and Next.</summary>
    BowlSelection4Pie BuildDishChoice(Transform root)
    {
        var panel = Panel(root, "bowlSelection", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var dishFrame = SceneKit.Frame(p, "dishFrame", new Vector2(22f, -147f));
        var parent = SceneKit.Frame(dishFrame, "BowlsParent", Vector2.zero);
        var zone = SceneKit.Zone(dishFrame, "BowlSelection4Pie", Vector2.zero, new Vector2(340f, 220f));
        var c = zone.gameObject.AddComponent<BowlSelection4Pie>();
        c.bowlSelection = panel;
        c.BowlsParent = parent.gameObject;
        c.bowls = new GameObject[DishNames.Length];
        for (var i = 0; i < DishNames.Length; i++)
        {
            var dish = Pic(parent, "dish-" + DishNames[i], "pie/dish-" + DishNames[i], new Vector2(1600f, 0f), new Vector2(400f, 225f));
            // The loose dough looks the same in every dish, while the pressed one has its own
            // picture per dish and covers the dish's full 400 by 225.
            Clear(dish.transform, "loose", "pie/dough-loose", new Vector2(0f, 10f), new Vector2(270f, 150f));
            Clear(dish.transform, "pressed", "pie/dough-pressed-" + DishNames[i], Vector2.zero, new Vector2(400f, 225f));
            c.bowls[i] = dish;
        }

        // The plate's origin is the dish's place, so that the dough's short move lands it in the dish; the plate itself shows to the left.
        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(0f, -100f));
        var plate = SceneKit.Group(plateFrame, "plate", new Vector2(-1500f, 0f), Vector2.zero);
        plate.localEulerAngles = new Vector3(0f, 0f, 10f);
        Pic(plate, "platePicture", KitchenArt.PlateBig, new Vector2(-560f, -40f), new Vector2(460f, 190f));
        var dough = PieProp(plate, "itemInPlate", "pie/dough-sheet", new Vector2(-560f, -20f), drag: true, size: new Vector2(286f, 132f));
        _ = dough;
        c.plate = plate.gameObject;

        var (backdrop, popup) = Popup(p, "popup", shown: false, choices: DishNames.Length);
        // At scale zero the choices cannot be seen even when the backdrop is on, so the popup has
        // to be scaled up as well.
        popup.transform.localScale = Vector3.zero;
        var names = new string[DishNames.Length];
        for (var i = 0; i < names.Length; i++) names[i] = "pie/dish-" + DishNames[i];
        Choices(popup, c, nameof(BowlSelection4Pie.bowlSelect), names, new Vector2(200f, 120f));
        c.popup = backdrop;

        var tap = SceneKit.ButtonTo(p, "fadeIndi", SharedArt.Next, new Vector2(0f, -120f), c, nameof(BowlSelection4Pie.tapToFade), new Vector2(340f, 220f));
        // Only the button's own picture is invisible; it can still be tapped, and its visible hint
        // marks the spot. The whole button stays inactive until it is needed.
        tap.GetComponent<Image>()!.color = SceneKit.Invisible;
        SceneKit.Layer(tap.gameObject, SceneKit.PropLayer + 3);
        SceneKit.Hint(tap.transform, "tapHint", new Vector2(40f, -40f), active: true);
        tap.gameObject.SetActive(false);
        c.fadeIndi = tap.gameObject;

        c.finalParti = SceneKit.Sparkles(SceneKit.Effects(p), "finalParti", new Vector2(0f, -120f), playOnAwake: false);
        c.NextBtn = NextOf(p, c, nameof(BowlSelection4Pie.Next));
        return c;
    }
}
