/*
 * Builds the last two panels of the chicken: dressing the plate and choosing a juice, then eating.
 * BuildToppings lays out the plate, a long board of topping cards and a second board of juices,
 * and links them to a TopingChicken driver on the panel. BuildEating puts its driver on the face
 * instead, where the eating clip raises its events. Cards and pictures are matched by index
 * through the Toppings, OnChicken and Juices tables. Both methods return their driver, which Build
 * uses to chain the panels and add the home buttons.
 */
namespace KitchenPlay.Game.Kitchens.GrillShakes;

public sealed partial class BbqChickenScene
{
    /// <summary>
    /// The clip's last face comes at 2.4 seconds, so the happy face holds for 0.6 seconds before
    /// the closing event.
    /// </summary>
    public const float EatSeconds = 3f;
    /// <summary>
    /// Distance between card centres. Cards are 250 high, which leaves a gap of 44, and three of
    /// them span 838 of the 860 high view.
    /// </summary>
    const float ToppingStep = 294f;

    /// <summary>The chosen juice's glass, standing on the table beside the plate.</summary>
    public static readonly Vector2 JuiceAt = new(100f, -190f);

    /// <summary>
    /// The index is the number a card passes to ToppingWork, and it also picks the place in
    /// OnChicken, so that table needs an entry for each row here.
    /// </summary>
    static readonly (string name, string art)[] Toppings =
    {
        ("lemon", "lemon-slice"), ("onion", "onion-rings"), ("mint", "mint"),
        ("tomato", "tomato-slice"), ("chilli", KitchenArt.Chilli), ("sauce", "sauce-cup"),
    };

    /// <summary>
    /// The index is what a card passes to juiceSelection, and the same index finds the sprite in
    /// the driver's juices array.
    /// </summary>
    static readonly string[] Juices = { "juice-orange", "juice-green", "juice-pink" };

    // Where each topping lies on the plate of chicken.
    static readonly Vector2[] OnChicken =
    {
        new(-150f, 40f), new(30f, 70f), new(140f, 20f), new(-60f, -40f), new(90f, -50f), new(-210f, -30f),
    };

    TopingChicken BuildToppings(Transform root)
    {
        var panel = Panel(root, "toppingChicken", KitchenArt.DiningBackground);
        var p = panel.transform;
        var t = panel.AddComponent<TopingChicken>();
        t.topping = panel;
        Pic(p, "table", KitchenArt.DiningTable, new Vector2(0f, -400f), new Vector2(1920f, 300f));

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(-300f, -180f));
        // Waits 2000 to the left of its frame, so the toppings, being its children, arrive with
        // it.
        t.plate = Pic(plateFrame, "plate", Art("serving-chicken"), new Vector2(-2000f, 0f), new Vector2(620f, 340f));
        SceneKit.Layer(t.plate, SceneKit.PropLayer);
        var plate = t.plate.transform;
        // The two empty groups are added before the sparkles and the toppings, so they take the
        // plate's first child places.
        SceneKit.Frame(plate, "top", Vector2.zero);
        SceneKit.Frame(plate, "side", Vector2.zero);
        SceneKit.Sparkles(plate, "sparkle", Vector2.zero, playOnAwake: false, radius: 200f);
        t.toppingsOnChicken = new GameObject[Toppings.Length];
        for (var k = 0; k < Toppings.Length; k++)
        {
            var topping = Pic(plate, "on-" + Toppings[k].name, Art(Toppings[k].art), OnChicken[k], new Vector2(90f, 80f));
            topping.SetActive(false);
            t.toppingsOnChicken[k] = topping;
        }

        t.grid1 = Pic(p, "grid1", SharedArt.GridBoard, new Vector2(520f, 40f), new Vector2(360f, 920f));
        var view = SceneKit.Plain(t.grid1.transform, "view", Vector2.zero, new Vector2(320f, 860f), Color.white);
        // The mask still clips the cards to the view, but its own white picture is not drawn.
        view.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        t.content = SceneKit.Frame(view.transform, "content", Vector2.zero).gameObject;
        t.allToppings = new Button[Toppings.Length];
        for (var k = 0; k < Toppings.Length; k++)
        {
            // Cards run down from 294: 0 and -294 follow, and the fourth is at -588. With the view
            // reaching 430 below its centre, cards 3 to 5 are cut off until the content is moved;
            // 882 upwards puts them where the first three were.
            var at = new Vector2(0f, ToppingStep - k * ToppingStep);
            var card = SceneKit.ButtonTo(t.content.transform, Toppings[k].name, SharedArt.ChoiceCard, at, t, nameof(TopingChicken.ToppingWork), k, new Vector2(250f, 250f));
            Pic(card.transform, "picture", Art(Toppings[k].art), Vector2.zero, new Vector2(170f, 150f));
            Pic(card.transform, "tick", SharedArt.Tick, new Vector2(80f, -80f), new Vector2(80f, 80f)).SetActive(false);
            t.allToppings[k] = card;
        }
        t.grid1.SetActive(false);
        t.nxtbtn = ManagerScenes.Next(p, new Vector2(780f, -400f), t, nameof(TopingChicken.next1Working), "nxtbtn");

        // Lies exactly over the first board, so the two are meant for different moments and both
        // start off. Three cards fit its height, so it has no mask or moving content.
        t.grid2 = Pic(p, "grid2", SharedArt.GridBoard, new Vector2(520f, 40f), new Vector2(360f, 920f));
        t.juices = new Sprite[Juices.Length];
        for (var k = 0; k < Juices.Length; k++)
        {
            var card = SceneKit.ButtonTo(t.grid2.transform, "juice" + k, SharedArt.ChoiceCard, new Vector2(0f, ToppingStep - k * ToppingStep), t, nameof(TopingChicken.juiceSelection), k, new Vector2(250f, 250f));
            Pic(card.transform, "picture", Art(Juices[k]), Vector2.zero, new Vector2(130f, 200f));
            t.juices[k] = Sprite(Juices[k]);
        }
        t.grid2.SetActive(false);
        t.nxtbtn2 = ManagerScenes.Next(p, new Vector2(780f, -400f), t, nameof(TopingChicken.next2wORK), "nxtbtn2");

        // Shows the first juice until another sprite is set, and stands one layer above the plate.
        t.Juice = SceneKit.Picture(p, "Juice", Art(Juices[0]), JuiceAt, new Vector2(140f, 220f));
        SceneKit.Layer(t.Juice.gameObject, SceneKit.PropLayer + 1);
        // The tween supplies just the end scale of 1. The growth begins from the 0.3 set on the
        // transform below, and OutBack overshoots full size slightly before settling.
        var pop = t.Juice.gameObject.AddComponent<TweenAnimation>();
        pop.kind = TweenAnimationKind.Scale;
        pop.endValue = Vector3.one;
        pop.duration = 0.4f;
        pop.ease = Ease.OutBack;
        t.Juice.transform.localScale = new Vector3(0.3f, 0.3f, 1f);
        t.Juice.gameObject.SetActive(false);
        return t;
    }

    /// <summary>
    /// The driver returned sits on the face, and Build reaches the panel through the face's parent.
    /// The face must therefore stay a direct child of the panel, or the wrong object gets switched
    /// off and linked as eatingScene.
    /// </summary>
    barbq_col2 BuildEating(Transform root)
    {
        var panel = Panel(root, "eatingScene", KitchenArt.DiningBackground);
        var p = panel.transform;
        Pic(p, "body", KitchenArt.CharacterBody, new Vector2(-200f, -150f), new Vector2(520f, 620f));
        var face = Pic(p, "face", KitchenArt.FaceRest, new Vector2(-200f, 130f), new Vector2(330f, 330f));
        SceneKit.Layer(face, SceneKit.PropLayer);
        Pic(p, "table", KitchenArt.DiningTable, new Vector2(0f, -400f), new Vector2(1920f, 300f));
        // The empty path means the object that plays the clip, here the face. Each "eatiung" event
        // comes 0.2 seconds after an eating face appears: faces at 0, 0.8 and 1.6, events at 0.2,
        // 1.0 and 1.8.
        var eat = new AnimationClip("eating", EatSeconds)
            .Sprites("", (0f, Sprite(KitchenArt.FaceEat)), (0.4f, Sprite(KitchenArt.FaceRest)), (0.8f, Sprite(KitchenArt.FaceEat)),
                (1.2f, Sprite(KitchenArt.FaceRest)), (1.6f, Sprite(KitchenArt.FaceEat)), (2.0f, Sprite(KitchenArt.FaceRest)), (2.4f, Sprite(KitchenArt.FaceHappy)))
            .Event(0.2f, "eatiung").Event(1.0f, "eatiung").Event(1.8f, "eatiung")
            .Event(EatSeconds, "character");
        var d = Dispatcher<barbq_col2>(face, eat);
        ManagerScenes.Target(face, new Vector2(300f, 300f), on: true);
        d.charachand = Hand(face.transform, new Vector2(40f, -60f), "charachand");
        d.charachand.SetActive(true);

        var plate = Pic(p, "plate", KitchenArt.PlateBig, new Vector2(380f, -300f), new Vector2(440f, 190f));
        SceneKit.Layer(plate, SceneKit.PropLayer);
        Carry(plate.transform, "Chicken", "chicken-grilled", new Vector2(0f, 20f), new Vector2(280f, 150f));

        // The same nextbtnWork also serves the home buttons of the five panels. The button has to
        // exist before the camera button is added, since that call takes it.
        d.next = ManagerScenes.Next(p, new Vector2(760f, -150f), d, nameof(barbq_col2.nextbtnWork));
        PhotoSetup.AddCameraButton(p, d.next);
        return d;
    }
}
