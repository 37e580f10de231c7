namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public sealed partial class PizzaMaking2Scene
{
    public sealed partial class SecondHalf
    {
        /// <summary>The three bowls poured on the fresh pizza: the dragged bowl's name, its art, its pieces on the pizza, its clip's length.</summary>
        static readonly (string name, string art, string pieces, float seconds)[] ToppingBowls =
        {
            ("mashroombowl", "mushroom-bowl", "pizza-mushrooms", 2.2f),
            ("oliveBowl", "olive-bowl", "pizza-olives", 3.6f),
            ("kababBowl", "kabab-bowl", "pizza-kabab", 3.6f),
        };

        /// <summary>Where the slices of each loop land on the pizza (one more ring or slice per loop).</summary>
        Vector2 SliceSpot(int k, float phase)
        {
            var a = phase + k * 2.4f;
            var r = 40f + (k * 53 % 110);
            return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }

        /// <summary>Table 4's second part: the fresh pizza, the three topping bowls and the two slicers with their vegetables.</summary>
        void BuildToppings(Transform p, pizzaManager2 m, Canvas canvas)
        {
            var frame = SceneKit.Frame(p, "toppingFrame", new Vector2(0f, -200f));
            BuildFreshPizza(frame, m);

            var bowls = new GameObject[ToppingBowls.Length];
            for (var i = 0; i < bowls.Length; i++)
            {
                var (name, art, _, _) = ToppingBowls[i];
                bowls[i] = ManagerScenes.DragProp(frame, name, Art(art), new Vector2(2000f, 0f), canvasMode: true, layer: ItemLayer);
                bowls[i].SetActive(false);
            }
            (m.mashroomBowl, m.oliveBowl, m.kababBowl) = (bowls[0], bowls[1], bowls[2]);
            m.pizaHand = ManagerScenes.Hand(p, "pizaHand", new Vector2(260f, -260f));

            var slicers = SceneKit.Frame(p, "slicerFrame", new Vector2(0f, -150f));
            m.capsicumCutter = Slicer(slicers, doughcollisions.CapsicumSlicer, KitchenArt.Capsicum, m, canvas, "beginDragForCAPSICUM", "EndDragForCAPSICUM");
            m.tomatoCutter = Slicer(slicers, doughcollisions.TomatoSlicer, KitchenArt.Tomato, m, canvas, "beginDragForTomato", "EndDragForTomato");

            var vegBowls = SceneKit.Frame(p, "vegBowlFrame", new Vector2(0f, -430f));
            m.capsicumBowl = VegetableBowl(vegBowls, "capsicumBowl", Art("capsicum-bowl"), "capsicum_", KitchenArt.Capsicum);
            m.tomatoBowl2 = VegetableBowl(vegBowls, "tomatoBowl2", Art("tomato-bowl"), "tomato2", KitchenArt.Tomato);
            m.CapsicumHAND = ManagerScenes.Hand(p, "CapsicumHAND", new Vector2(330f, -460f));
            PointsAt(m.CapsicumHAND, m.capsicumBowl.transform.GetChild(0).gameObject, m.tomatoBowl2.transform.GetChild(0).gameObject);

            m.nextAfterTomatoBtn = ManagerScenes.Next(p, new Vector2(760f, -300f), m, "nextWorkFor_Oven", "nextAfterTomatoBtn");
        }

        /// <summary>
        /// The fresh pizza: 0 its sauced and cheesy base, 1 the pourer of its clips, 2 the sparkles' mark, 3 to 5 the
        /// mushroom, olive and kabab pieces, 6 and 7 the capsicum and tomato slices, 8 a spare mark, 9 to 11
        /// the marks where the three toppings go.
        /// </summary>
        void BuildFreshPizza(Transform frame, pizzaManager2 m)
        {
            m.New_Pizza = scene.Pic(frame, doughcollisions.Pizza, Art("pizza-pan"), new Vector2(-2000f, 0f), new Vector2(460f, 460f));
            var pizza = m.New_Pizza.transform;
            var baseLook = scene.Pic(pizza, "base", Art("dough-sheet"), Vector2.zero, new Vector2(410f, 410f)).transform;
            scene.Pic(baseLook, "sauce", KitchenArt.SauceSpread, Vector2.zero, new Vector2(340f, 340f));
            scene.Pic(baseLook, "cheese", KitchenArt.CheeseLayer3, Vector2.zero, new Vector2(350f, 350f));
            scene.Pic(pizza, "pourer", Art("mushroom-bowl"), new Vector2(-60f, 230f), new Vector2(200f, 146f)).SetActive(false);
            SceneKit.Frame(pizza, "mark", Vector2.zero);
            var clips = new AnimationClip[ToppingBowls.Length];
            for (var i = 0; i < ToppingBowls.Length; i++)
            {
                var (_, art, pieces, seconds) = ToppingBowls[i];
                scene.Pic(pizza, pieces, Art(pieces), Vector2.zero, new Vector2(400f, 400f)).SetActive(false);
                clips[i] = new AnimationClip("pour-" + pieces, seconds)
                    .Sprites("pourer", (0f, scene.Sprite(Art(art))))
                    .Active("pourer", (0f, true), (seconds - 0.3f, false))
                    .Rotate("pourer", (0f, 0f), (0.5f, -120f), (seconds - 0.7f, -120f), (seconds - 0.3f, -60f))
                    .Scale("pourer", (0f, 1f), (seconds - 0.3f, 0.8f));
            }
            var capsicum = SceneKit.Frame(pizza, "capsicumSlices", Vector2.zero);
            m.cap_Framing = Frames(capsicum, "capsicum", 10,
                (k, parent) => scene.Pic(parent, "", KitchenArt.CapsicumRing, SliceSpot(k, 0.5f), new Vector2(64f, 56f)));
            var tomato = SceneKit.Frame(pizza, "tomatoSlices", Vector2.zero);
            m.Tom_Framing = Frames(tomato, "tomato", 9,
                (k, parent) => scene.Pic(parent, "", KitchenArt.TomatoSlice, SliceSpot(k, 2f), new Vector2(72f, 72f)));
            SceneKit.Frame(pizza, "spare", Vector2.zero);
            for (var i = 0; i < ToppingBowls.Length; i++)
                scene.Pic(pizza, "spot" + i, Art("topping-spot"), new Vector2(-110f + 110f * i, 60f - 60f * (i % 2)), new Vector2(110f, 110f));
            Dispatcher<doughcollisions>(m.New_Pizza, m, new Vector2(400f, 400f), on: true, clips);
            m.New_Pizza.SetActive(false);
        }

        /// <summary>A slicer: child 0 the vegetable (empty until it is dropped on), moved to and fro to slice; child 1 its hint.</summary>
        GameObject Slicer(Transform frame, string name, string vegetable, pizzaManager2 m, Canvas canvas, string begin, string end)
        {
            var slicer = scene.Pic(frame, name, Art("slicer"), new Vector2(2000f, 0f), new Vector2(300f, 230f));
            SceneKit.Layer(slicer, ItemLayer + 1);
            Dispatcher<doughcollisions>(slicer, m, new Vector2(300f, 230f), on: true);
            var veg = Tool(slicer.transform, "vegetable", vegetable, new Vector2(0f, 40f), new Vector2(180f, 150f), canvas, m, begin, end,
                new Vector2(110f, 20f));
            veg.transform.localScale = Vector3.zero;
            var hint = ManagerScenes.Hand(slicer.transform, "hint", new Vector2(60f, -40f));
            PointsAt(hint, veg);
            hint.SetActive(false);
            slicer.SetActive(false);
            return slicer;
        }

        /// <summary>A bowl that brings a vegetable to drag onto its slicer; its child 1 bounces once the bowl has arrived.</summary>
        GameObject VegetableBowl(Transform frame, string name, string art, string vegetableName, string vegetableArt)
        {
            var bowl = scene.Pic(frame, name, art, new Vector2(2000f, 0f), new Vector2(260f, 190f));
            ManagerScenes.DragProp(bowl.transform, vegetableName, vegetableArt, new Vector2(0f, 60f), canvasMode: true,
                size: new Vector2(170f, 140f), layer: ItemLayer);
            var glow = scene.Pic(bowl.transform, "glow", SharedArt.GlowRing, new Vector2(0f, 60f), new Vector2(220f, 220f));
            glow.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0.6f);
            SceneKit.Breathe(glow, 1.15f, 0.8f).enabled = false;
            bowl.SetActive(false);
            return bowl;
        }
    }
}
