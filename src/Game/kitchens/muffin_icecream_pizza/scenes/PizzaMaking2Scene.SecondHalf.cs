namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// The second pizza's last two panels, run by <see cref="pizzaManager2"/>: the rolling, sauce, cheese, toppings,
/// slicers, oven and cutter on table 4, the character eating on table 5. Positions are canvas units from the centre
/// of the parent; the groups named "…Frame" are placed so that the manager's fixed local targets land where the
/// props belong.
/// </summary>
public sealed partial class PizzaMaking2Scene
{
    /// <summary>
    /// Fills the empty panels <paramref name="table4"/> and <paramref name="table5"/> and sets every field of the
    /// camera's <see cref="pizzaManager2"/> (added when the camera has none). The black cover of the panel switch
    /// is the canvas's "blackImage".
    /// </summary>
    public static void BuildSecondHalf(GameObject camera, GameObject table4, GameObject table5, Transform canvas) =>
        new SecondHalf(new PizzaMaking2Scene()).Build(camera, table4, table5, canvas);

    /// <summary>The builders of tables 4 and 5, apart from those of the first three tables.</summary>
    public sealed partial class SecondHalf(PizzaMaking2Scene scene)
    {
        const int ItemLayer = 12;
        const int ToolLayer = ItemLayer + 4;

        public void Build(GameObject camera, GameObject table4, GameObject table5, Transform canvas)
        {
            var m = camera.GetComponent<pizzaManager2>() ?? camera.AddComponent<pizzaManager2>();
            m.enabled = false;
            m.table4 = table4;
            m.table5 = table5;
            m.blackImage = canvas.Find("blackImage")!.GetComponent<Image>()!;
            var rootCanvas = canvas.GetComponent<Canvas>()!;

            scene.Pic(table4.transform, "background", KitchenArt.KitchenPlain, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height))
                .transform.SetAsFirstSibling();
            scene.Pic(table4.transform, "board", KitchenArt.PizzaBoard, new Vector2(0f, -170f), new Vector2(1500f, 740f)).transform.SetSiblingIndex(1);
            BuildDough(table4.transform, m, rootCanvas);
            BuildToppings(table4.transform, m, rootCanvas);
            BuildOven(table4.transform, m);
            BuildEating(table5.transform, m);

            // Over both panels (a sparkle or the confetti may play while the table changes), under the black cover.
            var fx = SceneKit.Effects(canvas);
            fx.gameObject.name = "pizza2Effects";
            m.star = ManagerScenes.SparkleTemplate(fx, "star", Color.Hex("#FFE66D"));
            m.ColorFulStars = ManagerScenes.SparkleTemplate(fx, "ColorFulStars", Color.Hex("#FF8FA3"));
            m.smok = SceneKit.Smoke(fx, Vector2.zero).gameObject;
            m.smok.name = "smok";
            m.smok.SetActive(false);
            m.ConfettiBrust = SceneKit.Confetti(fx, "ConfettiBrust", new Vector2(0f, 600f)).gameObject;
            var trail = SceneKit.Sparkles(fx, "starTrail", Vector2.zero, playOnAwake: true, radius: 30f);
            trail.loop = true;
            trail.emissionRate = 40f;
            m.starTrail = trail.gameObject;
            m.starTrail.SetActive(false);
        }

        /// <summary>A picture of the oven table's own art.</summary>
        string Art(string name) => scene.Art("pizza2_oven/" + name);

        /// <summary>A tool moved by <see cref="newDrag"/> inside its box around where it rests, whose drag's begin and end call the manager.</summary>
        static GameObject Tool(Transform parent, string name, string art, Vector2 at, Vector2? size, Canvas canvas, pizzaManager2 m,
            string begin, string end, Vector2 reach)
        {
            var image = SceneKit.Picture(parent, name, art, at, size);
            image.raycastTarget = true;
            var go = image.gameObject;
            SceneKit.Layer(go, ToolLayer);
            go.AddComponent<CanvasGroup>();
            var drag = go.AddComponent<newDrag>();
            drag.canvas = canvas;
            drag.Type = newDrag.PositionType.LocalPosition;
            drag.ClampType = newDrag.Clamping.Clamp;
            (drag.X1, drag.X2, drag.Y1, drag.Y2) = (at.x - reach.x, at.x + reach.x, at.y - reach.y, at.y + reach.y);
            var trigger = go.AddComponent<PointerTrigger>();
            trigger.On(PointerTriggerKind.BeginDrag).AddPersistent(m, begin);
            trigger.On(PointerTriggerKind.EndDrag).AddPersistent(m, end);
            return go;
        }

        /// <summary>A drop target of the manager with its dispatcher and, when given, the clips its animator plays.</summary>
        static T Dispatcher<T>(GameObject target, pizzaManager2 m, Vector2 size, bool on, params AnimationClip[] clips)
            where T : CollisionDispatcher<pizzaManager2>, new()
        {
            ManagerScenes.Target(target, size, on);
            if (clips.Length > 0) ManagerScenes.Clips(target, clips);
            var d = target.AddComponent<T>();
            d.mainController = m;
            d.clips = clips;
            return d;
        }

        /// <summary>Frames shown one per loop of a fill; entry 0 stays hidden (loop k shows entry k).</summary>
        static GameObject[] Frames(Transform parent, string name, int count, Func<int, Transform, GameObject> make)
        {
            var frames = new GameObject[count];
            for (var k = 0; k < count; k++)
            {
                frames[k] = make(k, parent);
                frames[k].name = name + k;
                frames[k].SetActive(false);
            }
            return frames;
        }
    }
}
