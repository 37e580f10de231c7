/*
 * Builds the burger table and the character's room in code and hands their objects to the
 * vegetablesManager through its fields. BuildBurgerTable sets up plates, props and hint hands, and
 * calls BuildBun, BowlToCarry and BuildCheeseGrid for the rest; BuildCharacter makes the room
 * where the burger is eaten. The bun and the face each get a burgeritemcol, whose rows list items
 * by object name and clips by position. Names, child order and clip order here are therefore tied
 * to that class's table.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class BurgerMakingScene
{
    // The bun's children, bottom to top as they are put on: patty, ketchup, cheese, tomato, onion, cucumber, upper
    // bun; then the clips' helpers.
    static readonly (string name, string art, float y, Vector2 size)[] BunLayers =
    {
        ("pattie_on_Bun", "patty-fried-0", 44f, new Vector2(300f, 130f)),
        ("ketchup", "ketchup-drizzle", 102f, new Vector2(270f, 54f)),
        ("cheese_On_Bun", "cheese-0", 70f, new Vector2(300f, 130f)),
        ("tomatoLayer", "layer-tomato", 108f, new Vector2(320f, 50f)),
        ("onionLayer", "layer-onion", 124f, new Vector2(320f, 50f)),
        ("cucumberLayer", "layer-cucumber", 140f, new Vector2(320f, 50f)),
        ("upperBun", "bun-top", 210f, new Vector2(340f, 160f)),
    };

    /// <summary>The burger table: patty plate, the bun on its plate, ketchup, the cheese grid, three bowls and the upper bun.</summary>
    void BuildBurgerTable(Transform root, vegetablesManager m)
    {
        var panel = Panel(root, "tableBurger2", "burger-bg", active: false);
        var p = panel.transform;
        m.tableburger = panel;

        // The frame marks a spot on the table and the plate starts 2000 units aside of it, so
        // moving the plate to zero brings it to (-420, -260). The burger, ketchup and bowl frames
        // below work the same way.
        var pattyFrame = SceneKit.Frame(p, "pattyFrame", new Vector2(-420f, -260f));
        m.plateOF_pattie = Pic(pattyFrame, "plateOF_pattie", KitchenArt.PlateBig, new Vector2(-2000f, 0f), new Vector2(380f, 166f));
        m.pattie = ManagerScenes.DragProp(m.plateOF_pattie.transform, "pattie", Art("patty-fried-0"), new Vector2(0f, 20f), canvasMode: false,
            size: new Vector2(260f, 130f), layer: 12).GetComponent<Image>()!;
        // Same order as the patties of the frying table's grid, so one index fits both.
        m.pattiesImages = Sprites("patty-fried-0", "patty-fried-1", "patty-fried-2");

        var burgerFrame = SceneKit.Frame(p, "burgerFrame", new Vector2(0f, -300f));
        // From the right: coming past the patty, the bun would take it on the way.
        m.plate_of_burger = Pic(burgerFrame, "plate_of_burger", KitchenArt.PlateBig, new Vector2(2000f, 0f), new Vector2(460f, 200f));
        // Needs plate_of_burger, the bun's parent, to be set already.
        BuildBun(m);
        m.plate_of_burger.SetActive(false);

        var ketchupFrame = SceneKit.Frame(p, "ketchupFrame", new Vector2(0f, -120f));
        m.ketchup_bottle = ManagerScenes.DragProp(ketchupFrame, "ketchup_bottle", Art("ketchup-bottle"), new Vector2(2000f, 0f), canvasMode: false, layer: 12);
        m.ketchup_bottle.SetActive(false);

        BuildCheeseGrid(p, m);

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(330f, -280f));
        // The object names are what the burgeritemcol rows list, so the bowl in cucum_bowl must
        // keep the name cucumber_bowl.
        m.tomato_bowl = BowlToCarry(bowlFrame, "tomato_bowl", "bowl-tomato");
        m.onion_bowl = BowlToCarry(bowlFrame, "onion_bowl", "bowl-onion");
        m.cucum_bowl = BowlToCarry(bowlFrame, "cucumber_bowl", "bowl-cucumber");
        m.plate_of_upperBun = Pic(bowlFrame, "plate_of_upperBun", KitchenArt.PlateBig, new Vector2(2000f, 0f), new Vector2(380f, 166f));
        ManagerScenes.DragProp(m.plate_of_upperBun.transform, "upperbun", Art("bun-top"), new Vector2(0f, 50f), canvasMode: false, size: new Vector2(300f, 140f), layer: 12);
        m.plate_of_upperBun.SetActive(false);

        m.pattiehand = ManagerScenes.Hand(p, "pattiehand", new Vector2(-700f, -200f));
        m.ketchupHand = ManagerScenes.Hand(p, "ketchupHand", new Vector2(400f, -230f));
        m.itemshand = ManagerScenes.Hand(p, "itemshand", new Vector2(640f, -330f));

        var fx = SceneKit.Effects(p);
        m.starParticles = ManagerScenes.SparkleTemplate(fx, "starParticles", Color.Hex("#FF9ECF"));
        // Plays on awake but its object is made inactive, so switching starTrail on starts the
        // sparkles.
        var trail = SceneKit.Sparkles(fx, "starTrail", Vector2.zero, playOnAwake: true, radius: 30f);
        trail.loop = true;
        trail.emissionRate = 40f;
        trail.gameObject.SetActive(false);
        m.starTrail = trail.gameObject;
        var points = SceneKit.Frame(p, "trail", new Vector2(22f, -60f));
        // Six points clockwise from the top, relative to the frame: the first, (0, 300), lies at
        // (22, 240) on the panel.
        var trailAt = new[] { new Vector2(0f, 300f), new Vector2(300f, 150f), new Vector2(330f, -150f), new Vector2(0f, -280f), new Vector2(-330f, -150f), new Vector2(-300f, 150f) };
        m.trail = new Transform[trailAt.Length];
        for (var i = 0; i < trailAt.Length; i++) m.trail[i] = SceneKit.Frame(points, "point" + i, trailAt[i]);
        m.nextForCharacter = ManagerScenes.Next(p, new Vector2(760f, 300f), m, "n1");
        ManagerScenes.HomeButton(p, m);
    }

    /// <summary>The bun, child 0 of its plate: its layers wait hidden; its clips bring ketchup and each vegetable down onto it.</summary>
    void BuildBun(vegetablesManager m)
    {
        m.bun = Pic(m.plate_of_burger.transform, "bun", "bun-bottom", new Vector2(0f, 30f), new Vector2(340f, 120f));
        var bun = m.bun.transform;
        ManagerScenes.Target(m.bun, new Vector2(360f, 260f), on: true, offset: new Vector2(0f, 80f));
        // The layers have to be the bun's first children in this order: the code below reads child
        // 0 as the patty and child 2 as the cheese, and UpperBunLayer is 6. The helpers pourer and
        // drop are added after them, so they shift no index.
        foreach (var (name, art, y, size) in BunLayers) Pic(bun, name, Art(art), new Vector2(0f, y), size).SetActive(false);
        m.pattie_on_Bun = bun.GetChild(0).GetComponent<Image>()!;
        m.cheese_On_Bun = bun.GetChild(2).GetComponent<Image>()!;
        // Without autoPlay the cheese stays at the 0.3 scale set below until the tween is played,
        // and then grows to full size with a slight overshoot.
        var pop = m.cheese_On_Bun.gameObject.AddComponent<TweenAnimation>();
        pop.kind = TweenAnimationKind.Scale;
        pop.endValue = Vector3.one;
        pop.duration = 0.35f;
        pop.ease = Ease.OutBack;
        pop.autoPlay = false;
        m.cheese_On_Bun.transform.localScale = new Vector3(0.3f, 0.3f, 1f);

        var pourer = Pic(bun, "pourer", "ketchup-bottle", new Vector2(150f, 260f));
        pourer.transform.localEulerAngles = new Vector3(0f, 0f, 150f);
        pourer.SetActive(false);
        var drop = Pic(bun, "drop", "layer-tomato", new Vector2(0f, 400f), new Vector2(320f, 50f));
        drop.SetActive(false);

        // The bottle tips over, sweeps from x 150 to -120 and back to 120, and is gone at 3.6 s;
        // the ketchup shows at 1 s and has its full size at 3.2 s. The 0.8 s left over show the
        // finished layer before the forwarder is due at KetchupSeconds.
        var ketchup = new AnimationClip("bun-ketchup", burgeritemcol.KetchupSeconds)
            .Active("pourer", (0f, true), (3.6f, false))
            .Rotate("pourer", (0f, 120f), (0.6f, 150f), (3.2f, 150f), (3.6f, 120f))
            .MoveX("pourer", (0.6f, 150f), (1.8f, -120f), (3.2f, 120f))
            .Active("ketchup", (0f, false), (1f, true))
            .Scale("ketchup", (1f, 0.2f), (3.2f, 1f));
        var layers = new[] { ("bun-tomato", "layer-tomato", "tomatoLayer"), ("bun-onion", "layer-onion", "onionLayer"), ("bun-cucumber", "layer-cucumber", "cucumberLayer") };
        var clips = new List<AnimationClip> { ketchup };
        // The three clips share the drop picture, so each sets its own sprite first. It falls from
        // 420 to 130 in 1.6 s, rests and is hidden at 2.3 s, 0.2 s before the clip ends; the clip
        // does not switch on the matching layer.
        foreach (var (clipName, art, _) in layers)
            clips.Add(new AnimationClip(clipName, burgeritemcol.LayerSeconds)
                .Sprites("drop", (0f, Sprite(art)))
                .Active("drop", (0f, true), (2.3f, false))
                .MoveY("drop", (0f, 420f), (1.6f, 130f), (2.3f, 130f)));
        var done = new AnimationClip("burger-done", 1.2f) { loop = true }
            .Scale("", (0f, 1f), (0.3f, 1.08f), (0.6f, 1f))
            .Rotate("", (0f, 0f), (0.3f, 4f), (0.9f, -4f), (1.2f, 0f));
        var all = new List<AnimationClip>(clips) { done };
        ManagerScenes.Clips(m.bun, all.ToArray());
        var coll = m.bun.AddComponent<burgeritemcol>();
        // Ketchup, tomato, onion, cucumber: Clip 0 to 3 in the table. The done clip is kept out of
        // this array and goes to the manager instead.
        coll.clips = clips.ToArray();
        coll.mainController = m;
        m.clips = new[] { done };
    }

    GameObject BowlToCarry(Transform frame, string name, string art)
    {
        var bowl = ManagerScenes.DragProp(frame, name, Art(art), new Vector2(2000f, 0f), canvasMode: false, shape: false, size: new Vector2(280f, 177f), layer: 12);
        return bowl;
    }

    /// <summary>
    /// Position is the cheese's index: the cards' pictures and cheeseImages are both made from this
    /// array, so they keep the same order.
    /// </summary>
    static readonly string[] Cheeses = { "cheese-0", "cheese-1", "cheese-2" };

    void BuildCheeseGrid(Transform p, vegetablesManager m)
    {
        var grid = Pic(p, "cheese_grid", SharedArt.GridBoard, new Vector2(0f, 300f), GridBoard);
        m.cheese_grid = grid;
        var cards = new string[Cheeses.Length];
        for (var i = 0; i < cards.Length; i++) cards[i] = SharedArt.ChoiceCard;
        m.btns = ChoiceGrid.Build(grid.transform, cards, GridSpots, m, "cheese_index", GridCard, SharedArt.Tick);
        for (var i = 0; i < m.btns.Length; i++) Pic(m.btns[i].transform, "cheese", Art(Cheeses[i]), new Vector2(0f, 10f), new Vector2(200f, 90f));
        m.cheeseImages = Sprites(Cheeses);
        m.nextBtn_forGrid = ManagerScenes.Next(grid.transform, GridNextAt, m, "aftercheeseBtn");
        grid.SetActive(false);
    }

    /// <summary>The character's room: the black-fill switch shows it; the child feeds the burger to the face.</summary>
    void BuildCharacter(Transform root, vegetablesManager m)
    {
        // The background and the character are siblings, each hidden on its own and with its own
        // field, so both must be switched on to show the whole room.
        var bg = Panel(root, "finalbg", KitchenArt.DiningBackground, active: false);
        m.finalbg = bg;
        ManagerScenes.HomeButton(bg.transform, m);

        var character = SceneKit.Ui(root, "character");
        ((RectTransform)character.transform).sizeDelta = new Vector2(SceneKit.Width, SceneKit.Height);
        var c = character.transform;
        Pic(c, "table", KitchenArt.DiningTable, new Vector2(0f, -390f));
        Pic(c, "body", KitchenArt.CharacterBody, new Vector2(0f, 0f));
        var face = Pic(c, "face", KitchenArt.FaceRest, new Vector2(0f, 200f));
        ManagerScenes.Target(face, new Vector2(260f, 240f), on: true);
        m.characterFace = face.GetComponent<Image>()!;
        // Act of burgeritemcol takes entry 2 when the burger arrives, so the eating face must stay
        // third.
        m.characterface_images = new[] { SceneKit.Art(KitchenArt.FaceRest), SceneKit.Art(KitchenArt.FaceRest), SceneKit.Art(KitchenArt.FaceEat) };
        var bite = Pic(face.transform, "bite", "burger", new Vector2(0f, -100f), new Vector2(200f, 176f));
        // A child of the bite, so it shrinks and vanishes with it in the eating clip.
        m.cheese_forface = Pic(bite.transform, "cheese", "cheese-0", new Vector2(0f, -10f), new Vector2(190f, 80f)).GetComponent<Image>()!;
        bite.SetActive(false);
        // The bite shrinks from 1 to 0.1 and is hidden at 1.8 s, 0.2 s before the charac forwarder
        // is due.
        var eat = new AnimationClip("face-eating", burgeritemcol.EatingSeconds)
            .Active("bite", (0f, true), (1.8f, false))
            .Scale("bite", (0f, 1f), (0.6f, 0.7f), (1.2f, 0.4f), (1.8f, 0.1f))
            .Scale("", (0f, 1f), (0.3f, 1.05f), (0.6f, 1f), (0.9f, 1.05f), (1.2f, 1f), (1.5f, 1.05f), (1.8f, 1f));
        ManagerScenes.Clips(face, eat);
        var coll = face.AddComponent<burgeritemcol>();
        coll.clips = new[] { eat };
        coll.mainController = m;

        var plateFrame = SceneKit.Frame(c, "plateFrame", new Vector2(0f, -330f));
        m.plate_for_character = Pic(plateFrame, "plate_for_character", KitchenArt.PlateBig, new Vector2(-2000f, 0f), new Vector2(440f, 190f));
        // Sits on the plate as its child, so it comes in with it; its name is the one the table
        // and Act look for.
        var burger = SceneKit.Prop(m.plate_for_character.transform, "burger", Art("burger"), new Vector2(0f, 90f), size: new Vector2(280f, 247f), layer: 12);
        var drag = burger.AddComponent<burgerDrag>();
        drag.burger = true;
        drag.isCanvasObject = true;
        m.cheese_for_character = Pic(burger.transform, "cheese", "cheese-0", new Vector2(0f, -8f), new Vector2(270f, 110f)).GetComponent<Image>()!;
        m.characHand = ManagerScenes.Hand(c, "characHand", new Vector2(200f, -250f));

        m.final_nextbtn = ManagerScenes.Next(c, new Vector2(760f, -300f), m, "n2");
        // Takes the Next button and the hand as arguments, so both have to be built before it.
        PhotoSetup.AddCameraButton(c, m.final_nextbtn, m.characHand);
        m.character = character;
        character.SetActive(false);
    }
}
