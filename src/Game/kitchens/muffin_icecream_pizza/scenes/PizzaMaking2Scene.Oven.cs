namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public sealed partial class PizzaMaking2Scene
{
    public sealed partial class SecondHalf
    {
        static readonly Vector2 OvenPizzaSize = new(300f, 300f);
        // The oven picture's window, in its own units.
        static readonly Vector2 Window = new(-18f, -18f);
        static readonly Vector2 WindowSize = new(336f, 228f);
        // The oven takes the pizza let go anywhere on its body, not only on its window.
        static readonly Vector2 OvenShape = new(440f, 420f);
        const int OvenLayer = ItemLayer + 6;
        // Inside the oven, over the pizza that bakes: the doors, the lamp and the knob, and over the door the glow.
        const int OvenFrontLayer = OvenLayer + 3;

        /// <summary>Table 4's last part: the topped pizza, the oven with its doors and knob, the baked pizza and the cutter.</summary>
        void BuildOven(Transform p, pizzaManager2 m)
        {
            var pizzaFrame = SceneKit.Frame(p, "ovenPizzaFrame", new Vector2(-300f, -160f));
            m.ovenPizza = ManagerScenes.DragProp(pizzaFrame, "PizzaForOven", Art("pizza-pan"), new Vector2(-2000f, 0f), canvasMode: true,
                size: OvenPizzaSize, layer: OvenLayer + 1);
            m.ovenPizza.AddComponent<CanvasGroup>();
            var raw = m.ovenPizza.transform;
            scene.Pic(raw, "base", Art("dough-sheet"), Vector2.zero, new Vector2(268f, 268f));
            scene.Pic(raw, "sauce", KitchenArt.SauceSpread, Vector2.zero, new Vector2(222f, 222f));
            scene.Pic(raw, "cheese", KitchenArt.CheeseLayer3, Vector2.zero, new Vector2(228f, 228f));
            foreach (var (_, _, pieces, _) in ToppingBowls) scene.Pic(raw, pieces, Art(pieces), Vector2.zero, new Vector2(260f, 260f));
            scene.Pic(raw, "capsicum", KitchenArt.CapsicumRing, new Vector2(-50f, 40f), new Vector2(42f, 36f));
            scene.Pic(raw, "tomato", KitchenArt.TomatoSlice, new Vector2(45f, -35f), new Vector2(46f, 46f));
            m.ovenPizza.SetActive(false);

            var ovenFrame = SceneKit.Frame(p, "ovenFrame", new Vector2(0f, -220f));
            BuildOvenItself(ovenFrame, m);
            m.OvenHand = ManagerScenes.Hand(p, "OvenHand", new Vector2(-200f, -260f));

            m.items = SceneKit.Frame(p, "items", new Vector2(-120f, -40f)).gameObject;
            m.pizza_cutter = ManagerScenes.DragProp(m.items.transform, OvenCOLIDE.CutterName, KitchenArt.PizzaCutter, new Vector2(-2000f, 0f),
                canvasMode: true, layer: OvenLayer + 4);
            m.pizza_cutter.SetActive(false);
            m.Pizza_cutterHand = ManagerScenes.Hand(p, "Pizza_cutterHand", new Vector2(-470f, -120f));
            m.final_nextBtnBeforeEating = ManagerScenes.Next(p, new Vector2(760f, -300f), m, "finalNext", "final_nextBtnBeforeEating");

            var points = SceneKit.Frame(p, "trail", new Vector2(0f, -40f));
            m.trail = new Transform[8];
            for (var i = 0; i < m.trail.Length; i++)
            {
                var a = i * MathF.PI * 2f / m.trail.Length;
                m.trail[i] = SceneKit.Frame(points, "point" + i, new Vector2(MathF.Cos(a) * 320f, MathF.Sin(a) * 300f));
            }
        }

        /// <summary>
        /// The oven: 0 its dark inside, 1 the lamp when off, 2 the open door (a button), 3 the glow of baking, 4 the
        /// closed door, 5 its window's shine, 6 the heat marks, 7 the lamp when on, 8 the knob, 9 the baked pizza waiting
        /// unseen inside, 10 the door's hint.
        /// </summary>
        void BuildOvenItself(Transform frame, pizzaManager2 m)
        {
            m.Oven = scene.Pic(frame, OvenCOLIDE.OvenName, KitchenArt.Oven, new Vector2(2000f, 0f), new Vector2(560f, 525f));
            SceneKit.Layer(m.Oven, OvenLayer);
            var o = m.Oven.transform;
            SceneKit.Frame(o, "inside", Window);
            scene.Pic(o, "lampOff", KitchenArt.OvenLampOff, new Vector2(170f, 200f), new Vector2(50f, 50f));
            var open = SceneKit.ButtonTo(o, "openDoor", KitchenArt.OvenDoorOpen, new Vector2(-18f, -190f), m, "ovenOpenDoorWork", new Vector2(340f, 126f));
            open.interactable = false;
            SceneKit.Layer(open.gameObject, OvenFrontLayer);
            var glow = SceneKit.Plain(o, "glow", Window, WindowSize, new Color(1f, 0.55f, 0.1f, 0.3f));
            SceneKit.Layer(glow.gameObject, OvenFrontLayer + 1);
            glow.gameObject.SetActive(false);
            var closed = scene.Pic(o, "closedDoor", KitchenArt.OvenDoorClosed, Window, new Vector2(350f, 250f));
            SceneKit.Layer(closed, OvenFrontLayer);
            closed.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0.65f);
            closed.SetActive(false);
            SceneKit.Frame(o, "shine", Window);
            var heat = SceneKit.Frame(o, "heat", new Vector2(-18f, 100f));
            SceneKit.Layer(heat.gameObject, OvenFrontLayer);
            var lamp = scene.Pic(o, "lampOn", KitchenArt.OvenLampOn, new Vector2(170f, 200f), new Vector2(50f, 50f));
            SceneKit.Layer(lamp, OvenFrontLayer);
            lamp.SetActive(false);

            var knob = SceneKit.ButtonTo(o, "ovenSwitch", KitchenArt.OvenKnob, new Vector2(210f, 30f), m, "ovenSwitchWOrk", new Vector2(90f, 90f));
            knob.interactable = false;
            SceneKit.Layer(knob.gameObject, OvenFrontLayer);
            m.ovenSwitch = knob.gameObject;
            ManagerScenes.Hand(knob.transform, "hint", new Vector2(30f, -60f));

            BuildBakedPizza(o, m);
            m.OvenDoorHand = ManagerScenes.Hand(o, "OvenDoorHand", new Vector2(20f, -220f));
            Dispatcher<OvenCOLIDE>(m.Oven, m, OvenShape, on: true);
            m.Oven.SetActive(false);
        }

        /// <summary>The baked pizza, unseen in the oven until it fades in; its two clips draw the two strokes of the cutter.</summary>
        void BuildBakedPizza(Transform oven, pizzaManager2 m)
        {
            var baked = scene.Pic(oven, OvenCOLIDE.BakedPizzaName, KitchenArt.PizzaBaked1, new Vector2(-40f, -40f), OvenPizzaSize);
            SceneKit.Layer(baked, OvenLayer + 1);
            baked.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
            baked.AddComponent<CanvasGroup>().alpha = 0f;
            var b = baked.transform;
            // The toppings the child put on, browned a little.
            var browned = new Color(0.92f, 0.8f, 0.7f, 1f);
            foreach (var (_, _, pieces, _) in ToppingBowls)
                SceneKit.Picture(b, pieces, Art(pieces), Vector2.zero, new Vector2(250f, 250f), browned);
            SceneKit.Picture(b, "capsicum", KitchenArt.CapsicumRing, new Vector2(-60f, 50f), new Vector2(40f, 34f), browned);
            SceneKit.Picture(b, "tomato", KitchenArt.TomatoSlice, new Vector2(55f, -45f), new Vector2(44f, 44f), browned);
            for (var i = 0; i < pizzaManager2.Strokes; i++)
            {
                var cut = scene.Pic(b, "cut" + i, KitchenArt.CutLine, Vector2.zero, new Vector2(10f, 290f));
                cut.transform.localRotation = Quaternion.Euler(0f, 0f, 90f * i);
                cut.transform.localScale = new Vector3(1f, 0f, 1f);
            }
            var strokes = new AnimationClip[pizzaManager2.Strokes];
            for (var i = 0; i < strokes.Length; i++)
                strokes[i] = new AnimationClip("stroke-" + (i + 1), 1.2f).Scale("cut" + i, (0f, new Vector3(1f, 0f, 1f)), (1f, Vector3.one));
            Dispatcher<OvenCOLIDE>(baked, m, new Vector2(300f, 300f), on: false, strokes);
            baked.GetComponent<OvenCOLIDE>()!.enabled = false;
            m.BakedPizza = baked;
        }
    }
}
