/*
 * Builds the panel where the filling is poured from the big bowl into the chosen dish, and returns
 * its Scene7ControllerPie. Every dish is built off to the left with its own walls and sparkle, in
 * DishNames order, so the choice made earlier can index them. Build later gives the controller the
 * table panel as DoughScene, because the lattice is laid there after the pouring.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class ApplePieScene
{
    /// <summary>The transfer panel: the big bowl of filling with its apple slices, and the dishes that wait to the left; the chosen one comes in.</summary>
    Scene7ControllerPie BuildTransfer(Transform root)
    {
        var panel = Panel(root, "Mixture", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var dishFrame = SceneKit.Frame(p, "dishFrame", new Vector2(120f, -200f));
        var zone = SceneKit.Zone(dishFrame, "Scene7ControllerPie", new Vector2(-220f, 60f), new Vector2(300f, 240f));
        var c = zone.gameObject.AddComponent<Scene7ControllerPie>();
        panel.AddComponent<Scene8ControllerPie>();
        c.Mixture = panel;
        c.bowls = new GameObject[DishNames.Length];
        for (var i = 0; i < DishNames.Length; i++)
        {
            var dish = Pic(dishFrame, "dish-" + DishNames[i], "pie/dough-pressed-" + DishNames[i], new Vector2(-1500f, 0f), new Vector2(320f, 180f));
            SceneKit.Frame(dish.transform, "slicesSpot", Vector2.zero);
            SceneKit.Unfilled(Pic(dish.transform, "filling", "pie/filling", new Vector2(0f, 6f), new Vector2(220f, 100f)));
            SceneKit.Sparkles(dish.transform, "sparkle", Vector2.zero, playOnAwake: false);
            // The three walls form an open box for the falling slices. The sides' inner faces are
            // at -122 and 122 and the floor spans -120 to 120, which leaves gaps of 2 units, too
            // narrow for a slice to slip through.
            Wall(dish.transform, "floor", new Vector2(0f, -20f), new Vector2(240f, 16f));
            Wall(dish.transform, "left", new Vector2(-130f, 20f), new Vector2(16f, 120f));
            Wall(dish.transform, "right", new Vector2(130f, 20f), new Vector2(16f, 120f));
            c.bowls[i] = dish;
        }

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(-300f, -930f));
        var bowl = PieProp(bowlFrame, "BigBow", KitchenArt.Bowl, new Vector2(-1500f, 750f), drag: true, size: new Vector2(400f, 240f), shapeSize: new Vector2(300f, 160f));
        var inside = SceneKit.Frame(bowl.transform, "inside", Vector2.zero);
        Pic(inside, "filling", "pie/apple-filling", new Vector2(0f, 50f), new Vector2(300f, 90f));
        var slices = SceneKit.Frame(bowl.transform, "slicesParent", new Vector2(0f, 60f));
        // With overrideSorting off, the slices keep the bowl's drawing order and move with it as
        // one picture.
        SceneKit.Layer(slices.gameObject, SceneKit.PropLayer + 1).overrideSorting = false;
        // Places five slices at x -100, -50, 0, 50 and 100, with every second one 14 higher. Piece
        // gives them a disabled shape and a kinematic body, so they ride in the bowl until both
        // are changed.
        for (var i = 0; i < 5; i++) Piece(slices, "slice" + i, "pie/apple-slice", new Vector2(-100f + i * 50f, (i % 2) * 14f));
        c.bigBowl = bowl;
        c.slicesParent = slices.gameObject;

        var fx = SceneKit.Effects(p);
        c.liquidParticle = SceneKit.Stream(fx, "liquidParticle", new Vector2(-100f, 100f), Color.Hex("#E0A23A"), fall: 200f, seconds: 2.5f);
        c.itemAddedParti = SceneKit.Sparkles(fx, "itemAddedParti", new Vector2(-100f, -150f), playOnAwake: false);
        c.NextBtn = NextOf(p, c, nameof(Scene7ControllerPie.Next));
        return c;
    }
}
