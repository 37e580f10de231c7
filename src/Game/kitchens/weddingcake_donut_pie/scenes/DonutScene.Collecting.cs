/*
 * Builds the panel where the ingredients are gathered and mixed, and wires every picture, effect
 * and button into the fields of one Collecting1_Donut. BuildCollecting makes the drop zone that
 * carries this controller first, then passes it to BuildMixing, BuildPantry and BuildMixer, which
 * each add their objects and store them on it. BuildMixer reads the batter and the bowl's first
 * child, so the bowl, its contents and BuildMixing must come before it. The returned controller
 * still lacks its Round link, which Build sets once the rolling panel exists.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class DonutScene
{
    /// <summary>Where the big bowl stands once in; the items' frames put their fixed targets over it.</summary>
    static readonly Vector2 BowlAt = new(-50f, -300f);

    /// <summary>The collecting panel: the big bowl, flour, sugar with its spoon, salt, milk, butter, two eggs and the mixer.</summary>
    Collecting1_Donut BuildCollecting(Transform root)
    {
        var panel = Panel(root, "collecting", KitchenArt.KitchenBackground);
        var p = panel.transform;
        // The zone hangs on the panel and not on the bowl, so it is already over the bowl's final
        // place while the bowl itself is still far to the left.
        var zone = SceneKit.Zone(p, "Collecting1_Donut", BowlAt + new Vector2(0f, 30f), new Vector2(460f, 260f));
        var c = zone.gameObject.AddComponent<Collecting1_Donut>();
        c.collecting = panel;

        // The frame takes only the height from BowlAt and keeps x at 0, so x inside it equals
        // canvas x. That is why the walls add BowlAt.x themselves: the left one stands at -250 and
        // the right one at 150, and they do not travel with the bowl.
        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(0f, BowlAt.y));
        Wall(bowlFrame, "bowlFloor", new Vector2(BowlAt.x, -60f), new Vector2(360f, 20f));
        Wall(bowlFrame, "bowlLeft", new Vector2(BowlAt.x - 200f, 0f), new Vector2(20f, 120f));
        Wall(bowlFrame, "bowlRight", new Vector2(BowlAt.x + 200f, 0f), new Vector2(20f, 120f));
        var bowl = Pic(bowlFrame, "bigBowl", "mixing-bowl", new Vector2(-1500f, 0f));
        SceneKit.Layer(bowl, SceneKit.PropLayer - 1);
        c.bigBowl = bowl;
        // Must stay the bowl's first child: BuildMixer fetches it with GetChild(0) as the thing to
        // hand to the mixer's handle. Creating the batter before it would hand over the wrong
        // object.
        var contents = SceneKit.Frame(bowl.transform, "contents", Vector2.zero);
        Unfilled(contents, "flour", "flour-heap", new Vector2(-60f, 10f));
        Unfilled(contents, "sugar", "sugar-heap", new Vector2(60f, 10f));
        var salt = Pic(contents, "salt", "layer-salt", new Vector2(0f, 20f));
        var si = salt.GetComponent<Image>()!;
        // Salt starts active but fully transparent, keeping its own red, green and blue, so
        // raising alpha alone brings it into view.
        si.color = new Color(si.color.r, si.color.g, si.color.b, 0f);
        Unfilled(contents, "milk", "layer-milk", new Vector2(0f, 15f));
        Pic(contents, "yolk1", "donut/yolk", new Vector2(-40f, 30f)).SetActive(false);
        Pic(contents, "yolk2", "donut/yolk", new Vector2(50f, 24f)).SetActive(false);
        // Has to run before BuildMixer, which copies c.bowlAnim into the mixer's handle.
        BuildMixing(bowl.transform, c);

        var fx = SceneKit.Effects(p);
        c.itemAddedParti = SceneKit.Sparkles(fx, "itemAddedParti", BowlAt + new Vector2(0f, 80f), playOnAwake: false);
        c.EndParti = SceneKit.Sparkles(fx, "EndParti", BowlAt + new Vector2(0f, 80f), playOnAwake: false);
        c.flourParti = SceneKit.Stream(fx, "flourParti", new Vector2(-150f, -20f), Color.white, KitchenArt.FlourDust, fall: 160f, seconds: 2.5f);
        c.sugarParti = SceneKit.Stream(fx, "sugarParti", new Vector2(-40f, -140f), Color.white, KitchenArt.FlourDust, fall: 100f, seconds: 2f);
        c.milkParti = SceneKit.Stream(fx, "milkParti", new Vector2(60f, -60f), Color.white, fall: 180f, seconds: 2.5f);

        BuildPantry(p, c);
        BuildMixer(p, c);

        var next = SceneKit.NextButton(p, new Vector2(700f, -300f), c, nameof(Collecting1_Donut.NextBtn));
        // Zero scale keeps the button out of sight although its object stays active; it needs
        // scaling up, not activating, to appear.
        next.transform.localScale = Vector3.zero;
        c.Next = next.gameObject;
        return c;
    }

    /// <summary>The batter being mixed, on the bowl: its clip runs while the mixer is held and ends the mixing.</summary>
    void BuildMixing(Transform bowl, Collecting1_Donut c)
    {
        var batter = Pic(bowl, "bowlAnim", "batter-mix-0", new Vector2(0f, 25f), new Vector2(440f, 150f));
        Pic(batter.transform, "swirl", "batter-swirl", Vector2.zero, new Vector2(440f, 150f));
        // Tracks find their target by name, so "swirl" must match the child above and "" means the
        // batter itself. The swirl's x scale changes sign at each second to mirror it; at 3.9 the
        // smooth batter replaces it, just before the event at 4 calls OnStop.
        var clip = new AnimationClip("donut-mixing", 4f)
            .Scale("swirl", (0f, new Vector3(1f, 1f, 1f)), (1f, new Vector3(-1f, 1f, 1f)), (2f, new Vector3(1f, 1f, 1f)), (3f, new Vector3(-1f, 1f, 1f)), (4f, new Vector3(1f, 1f, 1f)))
            .Sprites("", (0f, Sprite("batter-mix-0")), (2f, Sprite("batter-mix-1")), (3.9f, Sprite("batter-smooth")))
            .Active("swirl", (0f, true), (3.9f, false))
            .Event(4f, nameof(OnStopMixerAnim.OnStop));
        Clip(batter, clip);
        // Receives the clip's closing event, so it has to sit on the same object as the animator.
        batter.AddComponent<OnStopMixerAnim>();
        // Clip also leaves the animator disabled, so the mixing needs both the object activated
        // and the animator enabled.
        batter.SetActive(false);
        c.bowlAnim = batter;
    }

    /// <summary>Flour, sugar and its spoon, salt, milk, butter and the eggs, each waiting off the table for its turn.</summary>
    void BuildPantry(Transform p, Collecting1_Donut c)
    {
        // Each frame puts the item's pouring place over the bowl and its resting place above it.
        var flourFrame = SceneKit.Frame(p, "flourFrame", new Vector2(-20f, -355f));
        // Inside a frame at (-20, -355), (-1500, 695) is canvas (-1520, 340), off to the left.
        // Moving the frame shifts both this start and any fixed local target the scripts use. The
        // flour box is the one pantry item whose drag is on from the start.
        var flour = Item(flourFrame, "flourBox", "donut/flour-box", new Vector2(-1500f, 695f), "flourBox", drag: true, idle: false);
        Pic(flour.transform, "flourInBox", "flour-heap", new Vector2(20f, 110f));
        c.flourBox = flour;

        var sugarFrame = SceneKit.Frame(p, "sugarFrame", new Vector2(60f, 230f));
        var sugarBowl = Pic(sugarFrame, "sugarBowl", "sugar-bowl", new Vector2(-1500f, 0f));
        SceneKit.Idle(sugarBowl, false);
        // A child of the sugar bowl, so the area that serves the spoon arrives together with the
        // bowl.
        var sugarZone = SceneKit.Zone(sugarBowl.transform, "SpoonManager", Vector2.zero, new Vector2(240f, 170f));
        var spoons = sugarZone.gameObject.AddComponent<SpoonManager>();
        c.sugarBowl = sugarBowl;

        var spoonFrame = SceneKit.Frame(p, "spoonFrame", new Vector2(50f, -560f));
        var spoon = Item(spoonFrame, "sugarSpoon", "sugar-spoon", new Vector2(-600f, -700f), "spoon", idle: false);
        // The heap rides on the spoon as a hidden child, so showing it is enough to make the spoon
        // look loaded wherever it is.
        var onSpoon = Pic(spoon.transform, "sugarOnSpoon", "sugar-heap", new Vector2(80f, 12f), new Vector2(70f, 34f));
        onSpoon.SetActive(false);
        c.sugarSpoon = spoon;
        spoons.spoon = spoon;
        spoons.sugarOnSpoon = onSpoon;
        spoons.spoonInBowl = Sprite("sugar-spoon");
        spoons.normalSpoon = Sprite("sugar-spoon");

        var saltFrame = SceneKit.Frame(p, "saltFrame", new Vector2(-6f, -370f));
        var salt = Item(saltFrame, "saltBottle", KitchenArt.ShakerWhite, new Vector2(-1500f, 700f), "salt", idle: false);
        Pic(salt.transform, "saltFall", KitchenArt.PowderFallWhite, new Vector2(0f, 150f)).SetActive(false);
        c.saltBottle = salt;

        var milkFrame = SceneKit.Frame(p, "milkFrame", new Vector2(-70f, -336f));
        c.milkBox = Item(milkFrame, "milkBox", "milk", new Vector2(1500f, 656f), "milk", idle: false);

        var butterFrame = SceneKit.Frame(p, "butterFrame", new Vector2(-192f, -435f));
        var plate = Item(butterFrame, "butterPlate", "butter-plate", new Vector2(1500f, 735f), "butter", idle: false, shapeSize: new Vector2(320f, 140f));
        var holder = SceneKit.Frame(plate.transform, "butters", new Vector2(0f, 30f));
        // Four pieces spread evenly about the holder's centre, at x -78, -26, 26 and 78, with the
        // odd ones raised by 16. They share one holder so that the controller can reach them
        // through a single object.
        for (var i = 0; i < 4; i++) Piece(holder, "butter" + i, "butter", new Vector2(-78f + i * 52f, (i % 2) * 16f));
        c.butterPlate = plate;
        c.butters = holder.gameObject;

        var eggFrame = SceneKit.Frame(p, "eggFrame", new Vector2(90f, -60f));
        var eggPlate = Pic(eggFrame, "eggPlate", "egg-plate", new Vector2(1500f, 0f));
        SceneKit.Idle(eggPlate, false);
        for (var i = 0; i < 2; i++)
        {
            // No idle value is passed, so the eggs get no idle animation of their own; the plate
            // above them has it. They stand at x -50 and 50 and are named egg1 and egg2.
            var egg = Item(eggPlate.transform, "egg" + (i + 1), "egg", new Vector2(-50f + i * 100f, 60f), "eggs");
            // Filling sets the origin to the bottom and the amount to 0; origin 1 turns it round
            // so that the drip grows downwards from the egg.
            Filling(Pic(egg.transform, "fill", "egg-drip", new Vector2(0f, -110f))).fillOrigin = 1;
            egg.transform.GetChild(0).gameObject.SetActive(false);
        }
        c.eggPlate = eggPlate;
        c.eggCrack = Sprite("egg-cracked");
        c.eggbroken = Sprite("egg-open");
    }

    /// <summary>The mixer: dropped on the bowl it becomes a handle there, and its head dips into the batter while held.</summary>
    void BuildMixer(Transform p, Collecting1_Donut c)
    {
        var frame = SceneKit.Frame(p, "mixerFrame", new Vector2(-227f, -534f));
        var mixer = Item(frame, "mixer", "mixer", new Vector2(1500f, 700f), "mixer", idle: false, size: new Vector2(240f, 345f));
        var hit = mixer.GetComponent<Image>()!;
        // The mixer's own image stays as the unseen touch area, while the child "head" of equal
        // size is what the player sees. The head can therefore dip without moving the area being
        // held.
        hit.color = SceneKit.Invisible;
        Pic(mixer.transform, "head", "mixer", Vector2.zero, new Vector2(240f, 345f));
        var handle = mixer.AddComponent<DonutClampHandler>();
        handle.canvas = canvas;
        // Limits belong to the mixer's frame at (-227, -534): x 130 to 225 is canvas -97 to -2,
        // about evenly around the bowl's centre at -50. Change them together with the frame.
        handle.minX = 130f;
        handle.maxX = 225f;
        handle.minY = 380f;
        handle.maxY = 440f;
        handle.bowlAnim = c.bowlAnim!;
        handle.allBowlItems = new[] { c.bigBowl.transform.GetChild(0).gameObject };
        // The mixer starts with both its drag and this handle off, so it answers to neither until
        // one is switched on.
        handle.enabled = false;
        var motor = mixer.AddComponent<AudioSource>();
        motor.clip = SceneKit.Clip("donut-mixer-whirr", () => SoundKit.HumLoop(180f, 4f));
        motor.playOnAwake = false;
        c.mixer = mixer;
        c.mixerInBowl = Sprite("mixer-in");
        c.NormalMixer = Sprite("mixer");
        c.arrow = SceneKit.Hint(p, "arrow", new Vector2(-50f, 45f), false, 0f, SharedArt.HintArrow);
    }
}
