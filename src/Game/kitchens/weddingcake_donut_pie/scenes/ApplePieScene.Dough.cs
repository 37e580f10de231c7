/*
 * Builds the dough panel with the bowl and the plate waiting off opposite sides, tilted 20 degrees
 * each way. Scene2Controller_Tavrin sits on a zone that is a child of the plate, so the drop area
 * travels with it; the dough is a child of the bowl for the same reason.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class ApplePieScene
{
    /// <summary>The dough panel: the bowl with the mixed dough comes in, then the plate it is dragged onto.</summary>
    Scene2Controller_Tavrin BuildDough(Transform root)
    {
        var panel = Panel(root, "Scene2", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var frame = SceneKit.Frame(p, "doughFrame", new Vector2(0f, 230f));
        var bowl = Pic(frame, "Bowl", "mixing-bowl", new Vector2(-1500f, 0f), new Vector2(460f, 260f));
        bowl.transform.localEulerAngles = new Vector3(0f, 0f, 20f);
        // The name is taken from the controller's constant, so the prop and the script cannot
        // drift apart.
        var dough = PieProp(bowl.transform, Scene2Controller_Tavrin.DoughName, KitchenArt.DoughBall, new Vector2(0f, 60f), drag: true, size: new Vector2(300f, 150f));

        // At x 0 the plate stands at panel y 230 - 600 = -370, which is where the sparkles are
        // placed.
        var plate = Pic(frame, "plate", KitchenArt.PlateBig, new Vector2(1500f, -600f), new Vector2(460f, 190f));
        plate.transform.localEulerAngles = new Vector3(0f, 0f, -20f);
        var flat = Clear(plate.transform, "itemInPlate", "pie/dough-flat", new Vector2(-70f, 10f), new Vector2(300f, 150f));
        var zone = SceneKit.Zone(plate.transform, "Scene2Controller_Tavrin", Vector2.zero, new Vector2(460f, 190f));
        var c = zone.gameObject.AddComponent<Scene2Controller_Tavrin>();
        c.Scene2 = panel;
        c.Bowl = bowl;
        c.plate = plate;
        c.itemInBowl = dough;
        c.itemInPlate = flat;
        c.indi = SceneKit.Hint(p, "indi", new Vector2(20f, 220f), active: false);
        c.itemAddedParti = SceneKit.Sparkles(SceneKit.Effects(p), "itemAddedParti", new Vector2(0f, -370f), playOnAwake: false);
        c.NextBtn = NextOf(p, c, nameof(Scene2Controller_Tavrin.Next));
        return c;
    }
}
