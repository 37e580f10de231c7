/*
 * Builds the oven panel and the sugar panel of the cake scene. BuildOven adds the panel's script,
 * then fills its fields with the oven, the bowl from SteelBowl, the timer from Timer and the
 * hints. Two clips drive the baking by events: the bowl's clip reports when it is in the oven, and
 * the timer's clip reports when baking ends, each to the Receiver on its own object. BuildSugar
 * prepares the next panel in the same way. Children are looked up by index, so the order in which
 * they are created matters.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

public sealed partial class UnicornFairyCakeScene
{
    /// <summary>
    /// Used by the timer's hand, its ticking and the rising sponge, so the sponge is full size
    /// exactly when the timer rings.
    /// </summary>
    public const float BakeSeconds = 4f;

    /// <summary>The oven panel: the oven with its doors, the steel bowl with the batter, the timer and the rising sponge.</summary>
    void BuildOven(GameObject panel, GameObject sugar, GameObject transition)
    {
        var p = panel.transform;
        Background(panel, "kitchen-bg");
        var d = panel.AddComponent<Scene2ManagerCake3>();
        (d.TransitionGO, d.SceneToOf, d.SceneToOn) = (transition, panel, sugar);

        // The oven also hands back its open and closed doors, which the timer's receiver needs
        // further down.
        d.oven = OvenWithDoors(p, new Vector2(0f, 60f), d, nameof(Scene2ManagerCake3.ovenDoorTap), out d.doorOpen, out d.doorClose);

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(0f, -330f));
        d.steelBowl = SteelBowl(bowlFrame, d, out var bigLayer);
        d.bigLayer = bigLayer;

        var watchFrame = SceneKit.Frame(p, "watchFrame", new Vector2(-560f, 150f));
        d.watch = Timer(watchFrame);

        d.ovenIndi = ItemHint(p, "ovenIndi", new Vector2(0f, 180f));
        d.steelBowlIndi = ItemHint(p, "steelBowlIndi", new Vector2(0f, -80f));
        d.tapImages = new List<GameObject> { StepCard(p, "tapBowl", "steel-bowl", 0.4f) };

        // Receives BowlAnimEvent from the bowl's clip, so it must sit on the bowl itself.
        Receiver(d.steelBowl).ovenIndi = d.ovenIndi;
        // The clip's "Watch" event lands here, and the receiver is given what it needs to open the
        // oven and show smoke at that point.
        var timer = Receiver(d.watch);
        (timer.steelBowl, timer.watch, timer.doorOpen, timer.doorClose) = (d.steelBowl, d.watch, d.doorOpen, d.doorClose);
        timer.smokeParti = SceneKit.Smoke(SceneKit.Effects(p), new Vector2(0f, 200f));
    }

    /// <summary>
    /// The steel bowl: child 0 the batter, 1 its bubbling, 2 the front rim, 3 its stars, 4 the sponge that rises,
    /// 5 and 6 the oven mitts that lift it out. Its clip carries it into the oven; both its taps sit on it.
    /// </summary>
    GameObject SteelBowl(Transform frame, Scene2ManagerCake3 d, out GameObject bigLayer)
    {
        // Shares its y with the first key of the into-oven clip, where x is 0. The bowl therefore
        // has to slide in sideways before that clip plays.
        var start = new Vector2(-1200f, CakeOven.BowlOutY);
        var bowl = Pic(frame, "steelBowl", "steel-bowl", start).Scaled(0.7f);
        SceneKit.Layer(bowl, SceneKit.PropLayer + 1);
        var b = bowl.transform;
        Pic(b, "batter", "batter-top", new Vector2(0f, 96f));
        var bubbles = Pic(b, "bubbles", "bubbles", new Vector2(0f, 110f));
        // The first and last scale are both 0.9, which lets the bubbling loop without a jump.
        bubbles.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(
            new AnimationClip("bubbling", 1f) { loop = true }.Scale("", (0f, 0.9f), (0.5f, 1.1f), (1f, 0.9f)));
        // The rim is drawn over the bowl, so it is made to take pointer hits itself.
        Pic(b, "front", "steel-bowl-front", new Vector2(0f, -30f)).GetComponent<Image>()!.raycastTarget = true;
        SceneKit.Sparkles(b, "stars", new Vector2(0f, 60f), playOnAwake: false, radius: 300f);
        // The pivot at the bottom edge makes the sponge grow upwards from its base as y goes from
        // 0.05 to 1.
        bigLayer = Pic(b, "bigLayer", "cake-sponge", new Vector2(0f, 90f), new Vector2(0.5f, 0f), null);
        bigLayer.transform.localScale = new Vector3(1f, 0.05f, 1f);
        Clip(bigLayer, new AnimationClip("rising", BakeSeconds).Scale("", (0f, new Vector3(1f, 0.05f, 1f)), (BakeSeconds, Vector3.one)));
        // Mirrors one picture for both hands: side -1 gives x -300 and x scale 2, side 1 gives x
        // 300 and x scale -2. Both wait far below the bowl. Left must come first to be child 5.
        foreach (var side in new[] { -1f, 1f })
        {
            var mitt = Pic(b, side < 0 ? "mittLeft" : "mittRight", "oven-mitt", new Vector2(300f * side, -2000f), new Vector2(0.5f, 0f), null);
            mitt.transform.localScale = new Vector3(-2f * side, 2f, 1f);
        }

        // Measured from the bowl's frame at y -330, so the bowl ends at 68 on the panel, close to
        // the oven's centre at 60.
        var inOven = new Vector2(0f, 398f);
        // The scale starts from the 0.7 the bowl was built with, so nothing jumps when the clip
        // begins.
        Clip(bowl, new AnimationClip("into-oven", 1.2f)
            .Move("", (0f, new Vector2(0f, CakeOven.BowlOutY)), (1.2f, inOven))
            .Scale("", (0f, 0.7f), (1.2f, 0.55f))
            .Event(1.2f, "BowlAnimEvent"));
        TapTo(bowl, d, nameof(Scene2ManagerCake3.bowlToOven));
        TapTo(bowl, d, nameof(Scene2ManagerCake3.bowltap));
        return bowl;
    }

    /// <summary>The oven timer: its hand (child 0) turns once while it ticks; the end of its clip rings it.</summary>
    GameObject Timer(Transform frame)
    {
        var watch = Pic(frame, "watch", "timer", new Vector2(0f, 1200f));
        // The pivot near the lower end of the hand is the point it turns about.
        var hand = Pic(watch.transform, "hand", "timer-hand", new Vector2(0f, -10f), new Vector2(0.5f, 0.1f), null);
        // A full turn of -360 degrees in 4 s is 90 degrees a second, clockwise.
        Clip(hand, new AnimationClip("hand", BakeSeconds).Rotate("", (0f, 0f), (BakeSeconds, -360f)));
        Clip(watch, new AnimationClip("ticking", BakeSeconds)
            .Scale("", (0f, 1f), (BakeSeconds * 0.25f, 1.06f), (BakeSeconds * 0.5f, 1f), (BakeSeconds * 0.75f, 1.06f), (BakeSeconds, 1f))
            .Event(BakeSeconds, "Watch"));
        return watch;
    }

    /// <summary>The sugar panel: a bowl of butter cream and the sugar pack (child 0 its cap, 1 the falling sugar, 2 its hint).</summary>
    void BuildSugar(GameObject panel, GameObject machine, GameObject transition, GameObject loading)
    {
        var p = panel.transform;
        Background(panel, "kitchen-bg");
        var d = panel.AddComponent<Scene3ManagerCake3>();
        (d.TransitionGO, d.SceneToOf, d.SceneToOn, d.Loading) = (transition, panel, machine, loading);

        var bowl = Pic(p, "bowl", "bowl", new Vector2(-1400f, -300f));
        Pic(bowl.transform, "cream", "butter-cream", new Vector2(0f, 90f));
        var sugarInBowl = Pic(bowl.transform, "sugarInBowl", "sugar-heap", new Vector2(0f, 120f));
        // Left active but fully transparent, so the sugar can be faded in by raising its alpha.
        sugarInBowl.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0f);
        (d.bowl, d.sugarInBowl) = (bowl, sugarInBowl);

        var pack = Pic(p, "sugarPack", "sugar-pack", new Vector2(-1400f, -20f));
        Pic(pack.transform, "cap", "sugar-cap", new Vector2(0f, 118f));
        var stream = SceneKit.Stream(pack.transform, "sugar", new Vector2(60f, 140f), Color.white, fall: 300f, seconds: 2.5f);
        // In world space, grains already in the air keep falling where they are when the pack
        // moves or tilts.
        stream.simulationSpace = ParticleSystemSimulationSpace.World;
        stream.startSpeed = -20f;
        stream.startSpeed2 = -60f;
        stream.gravityModifier = 0.6f;
        // Must be added after the cap and the stream to keep its child index.
        d.sugarIndi = ItemHint(pack.transform, "sugarIndi", new Vector2(0f, 270f));
        TapTo(pack, d, nameof(Scene3ManagerCake3.sugarTap));
        d.sugarPack = pack;
        d.TapImages = new List<GameObject> { StepCard(p, "tapSugar", "sugar-pack") };
    }
}
