/*
 * Builds the part of the table where dough is rolled, laid on the tray, covered with sauce and
 * topped with grated cheese. BuildDough makes the dough, roller and bar, then calls BuildTray and
 * BuildCheese with its own frame, so the pieces that meet share one coordinate space. Results go
 * into pizzaManager2's fields. Many pieces start inactive, far to one side, at zero scale or
 * transparent, and wait for later code to bring them in. The rolling spot, the tray and the grater
 * each get a doughcollisions dispatcher tied to the same manager.
 */
namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public sealed partial class PizzaMaking2Scene
{
    public sealed partial class SecondHalf
    {
        public const float SauceSeconds = 3f;
        static readonly Vector2 SheetSize = new(360f, 360f);
        /// <summary>
        /// The pan is 40 units larger than the sheet, which leaves a rim of 20 units all round the
        /// dough.
        /// </summary>
        static readonly Vector2 PanSize = new(400f, 400f);

        /// <summary>Table 4's first part: the dough on its floured spot, the rolling pin, the tray with sauce and grated cheese.</summary>
        void BuildDough(Transform p, pizzaManager2 m, Canvas canvas)
        {
            var frame = SceneKit.Frame(p, "doughFrame", new Vector2(0f, -180f));

            m.doughBowl = scene.Pic(frame, "doughBowl", KitchenArt.DoughBowlBack, new Vector2(-2000f, -60f), new Vector2(340f, 200f));
            ManagerScenes.DragProp(m.doughBowl.transform, "dough", KitchenArt.DoughBall, new Vector2(0f, 70f), canvasMode: true,
                size: new Vector2(200f, 130f), layer: ItemLayer);
            scene.Pic(m.doughBowl.transform, "bowlFront", KitchenArt.DoughBowlFront, Vector2.zero, new Vector2(340f, 200f));
            m.doughBowl.SetActive(false);

            // The floured spot waits on the right until the roller comes, then moves to the middle.
            m.shadow = scene.Pic(frame, doughcollisions.RollingSpot, KitchenArt.FlourDust, new Vector2(260f, 0f), new Vector2(460f, 300f));
            Dispatcher<doughcollisions>(m.shadow, m, new Vector2(360f, 240f), on: true);
            // At zero scale the ball is there but unseen; it shows once it is scaled up.
            scene.Pic(m.shadow.transform, "doughBall", KitchenArt.DoughBall, Vector2.zero, new Vector2(220f, 144f)).transform.localScale = Vector3.zero;
            // Six sheets grow from 150 by 110 at k = 0 to 360 by 260 at k = 5. The last one is
            // already as wide as SheetSize, so the finished sheet that replaces it differs only in
            // height.
            m.Framing = Frames(m.shadow.transform, "rolled", 6,
                (k, parent) => scene.Pic(parent, "", Art("dough-sheet"), Vector2.zero, new Vector2(150f + 42f * k, 110f + 30f * k)));
            m.hand1 = ManagerScenes.Hand(p, "hand1", new Vector2(-120f, -200f));

            var rollerFrame = SceneKit.Frame(p, "rollerFrame", new Vector2(0f, -20f));
            m.roller = Tool(rollerFrame, "roller", KitchenArt.RollingPin1, new Vector2(0f, -161f), new Vector2(500f, 90f), canvas, m,
                "beginDrag", "EndDrag", new Vector2(40f, 110f));
            // This replaces the place given to Tool just above, so the pin starts 800 units over
            // its frame and has to be lowered before it can roll.
            m.roller.transform.localPosition = new Vector3(0f, 800f, 0f);
            m.roller.SetActive(false);
            m.rollerHand = ManagerScenes.Hand(p, "rollerHand", new Vector2(60f, -260f));

            var bar = SceneKit.Frame(p, "barFrame", new Vector2(0f, 430f));
            m.loadingBar = SceneKit.FillBar(bar, "LoadingBack", Vector2.zero, new Vector2(700f, 80f));
            m.LoadingBack = m.loadingBar.transform.parent!.gameObject;
            m.LoadingBack.SetActive(false);

            m.dough_afterRoller = scene.Pic(frame, "dough_afterRoller", Art("dough-sheet"), Vector2.zero, SheetSize);
            m.dough_afterRoller.SetActive(false);
            m.dough_for_pizaTray = ManagerScenes.DragProp(frame, "Dough_for_tray", Art("dough-sheet"), new Vector2(-280f, 0f), canvasMode: false,
                shape: false, size: SheetSize, layer: ItemLayer);
            // The sheet is made transparent instead of inactive, so it stays live and only its
            // alpha has to change for it to show.
            m.dough_for_pizaTray.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0f);
            m.doughhand = ManagerScenes.Hand(p, "doughhand", new Vector2(-200f, -240f));

            // The tray is built before the sauce bowl and the cheese pieces, so among siblings on
            // the same layer those draw over it.
            BuildTray(frame, m);

            m.tomatoBowl = ManagerScenes.DragProp(frame, "tomatoBowl", KitchenArt.SauceBowl, new Vector2(-2000f, 0f), canvasMode: true,
                size: new Vector2(260f, 166f), layer: ItemLayer);
            m.tomatoBowl.SetActive(false);

            BuildCheese(p, frame, m, canvas);
            m.nextPizza_btn = ManagerScenes.Next(p, new Vector2(760f, -300f), m, "nextPizzaBtnWork", "nextPizza_btn");
        }

        /// <summary>The tray: its dough (child 0), the sauce that its one clip pours, and the cheese of each grating loop.</summary>
        void BuildTray(Transform frame, pizzaManager2 m)
        {
            m.pizaTray = scene.Pic(frame, doughcollisions.Tray, Art("pizza-pan"), new Vector2(2000f, 0f), PanSize);
            var tray = m.pizaTray.transform;
            // The dough must be created first to be child 0. It has the size of the dragged sheet
            // and waits at zero scale.
            scene.Pic(tray, "dough", Art("dough-sheet"), Vector2.zero, SheetSize).transform.localScale = Vector3.zero;
            var sauce = scene.Pic(tray, "sauce", KitchenArt.SauceSpread, Vector2.zero, new Vector2(300f, 300f));
            sauce.transform.localScale = Vector3.zero;
            scene.Pic(tray, "pourer", KitchenArt.SauceBowl, new Vector2(-90f, 150f), new Vector2(220f, 140f)).SetActive(false);
            // The clip lasts 3 - 0.2 = 2.8 s, a little less than SauceSeconds. The bowl is fully
            // tipped from 0.5 to 2.2 s while the sauce spreads from 0.6 to 2.4 s, and it
            // disappears at 2.6 s. These key times are plain numbers, so a SauceSeconds under 2.8
            // would leave the last ones beyond the clip's end.
            var pour = new AnimationClip("sauce", SauceSeconds - 0.2f)
                .Active("pourer", (0f, true), (2.6f, false))
                .Rotate("pourer", (0f, 0f), (0.5f, -110f), (2.2f, -110f), (2.6f, -40f))
                .Scale("sauce", (0f, 0f), (0.6f, 0f), (2.4f, 1f));
            Dispatcher<doughcollisions>(m.pizaTray, m, new Vector2(340f, 340f), on: true, pour);
            m.CheeseFraming = Frames(tray, "cheese", 9,
                (k, parent) =>
                {
                    // Five pictures serve nine loops: k = 0 gives 1 + 4 % 5 = 5, then come 1, 2,
                    // 3, 4, 5, 1, 2, 3. The turn of 40 degrees per loop spreads the nine over a
                    // full circle, so a picture that comes back lies at a new angle.
                    var layer = scene.Pic(parent, "", KitchenArt.CheeseLayer(1 + (k + 4) % 5), Vector2.zero, new Vector2(310f, 310f));
                    layer.transform.localRotation = Quaternion.Euler(0f, 0f, 40f * k);
                    return layer;
                });
            m.pizaTray.SetActive(false);
        }

        /// <summary>The cheese plate (its cheese dragged onto the grater) and the grater, whose block is rubbed to grate.</summary>
        void BuildCheese(Transform p, Transform frame, pizzaManager2 m, Canvas canvas)
        {
            m.cheese_plate = scene.Pic(frame, "cheese_plate", KitchenArt.CheesePlate, new Vector2(2000f, -60f));
            ManagerScenes.DragProp(m.cheese_plate.transform, "cheese", KitchenArt.CheeseBlock, new Vector2(0f, 40f), canvasMode: true,
                shape: false, layer: ItemLayer);
            m.cheese_plate.SetActive(false);
            m.cheese_hand = ManagerScenes.Hand(p, "cheese_hand", new Vector2(420f, -180f));

            m.cheeseCutter = scene.Pic(frame, doughcollisions.Grater, KitchenArt.CheeseGrater, new Vector2(340f, 1400f), new Vector2(240f, 360f));
            // One layer above the draggable pieces, so cheese brought to the grater passes behind
            // it.
            SceneKit.Layer(m.cheeseCutter, ItemLayer + 1);
            Dispatcher<doughcollisions>(m.cheeseCutter, m, new Vector2(200f, 300f), on: true);
            var block = Tool(m.cheeseCutter.transform, "block", KitchenArt.CheeseBlock, new Vector2(0f, 20f), null, canvas, m,
                "beginDragForCheese", "EndDragForCheese", new Vector2(20f, 90f));
            // The block on the grater stays at zero scale until cheese has been put there; the
            // hand below can still take it as its target because the object exists.
            block.transform.localScale = Vector3.zero;
            m.cutterHand = ManagerScenes.Hand(p, "cutterHand", new Vector2(90f, 80f));
            PointsAt(m.cutterHand, block);
            m.cheeseCutter.SetActive(false);
        }
    }
}
