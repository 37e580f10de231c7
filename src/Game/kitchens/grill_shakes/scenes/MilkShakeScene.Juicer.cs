/*
 * Builds the juicer panel in its starting state and hands its props to the manager, which runs the
 * steps. Two machines share one frame: the first takes the ingredients and blends, while the
 * second, inactive at first, holds the filled jug that is carried to the glass. Jug, blends and
 * glass each have clips whose events call completion methods by name, and that is how the end of
 * an animation moves the game on. Most links are by child name, clip index or child index, so
 * names and creation order matter as much as positions.
 */
namespace KitchenPlay.Game.Kitchens.GrillShakes;

public sealed partial class MilkShakeScene
{
    /// <summary>
    /// The clips below take their key times from these lengths, partly as offsets from the end,
    /// such as PourSeconds - 0.3f, so a very short length would put keys out of order.
    /// </summary>
    public const float PourSeconds = 1.6f;
    public const float BlendSeconds = 3f;
    public const float GlassSeconds = 2f;

    /// <summary>What goes into the jug, in the order of the jug's clips: its name, what falls in, what then lies in the jug, the pour's end.</summary>
    static readonly (string name, string falls, string inJug, string done)[] Pours =
    {
        ("Milk", "shakes/milk-layer", "milkIn", nameof(completion.MilkDone)),
        ("IceBowl", "shakes/ice-cubes", "iceIn", nameof(completion.IceDone)),
        ("BananaBowl", "shakes/banana-slices", "bananaIn", nameof(completion.BananaDone)),
        ("Sugar", "shakes/sugar-pile", "sugarIn", nameof(completion.aftersugarBowl)),
        ("AppleBowl", "shakes/apple-pieces", "appleIn", nameof(completion.AppleDone)),
    };

    /// <summary>
    /// Must run before Build sets the cutting step's Mixing panel and adds the home buttons, since
    /// both read m.juicerPanel.
    /// </summary>
    void BuildJuicer(Transform root, MilkShake_Manager m)
    {
        var panel = Panel(root, "juicerPanel", KitchenArt.KitchenBackground);
        var p = panel.transform;
        m.juicerPanel = panel;

        var machineFrame = SceneKit.Frame(p, "machineFrame", new Vector2(-50f, -170f));
        // The working machine starts 2000 units to the right of its place, while the second one
        // below sits at zero, already in place for when it is switched on.
        var machine = SceneKit.Group(machineFrame, "juicerMachine", new Vector2(2000f, 0f));
        m.juicerMachine = machine.gameObject;
        var blender = Pic(machine, "machine", "blender-base", Vector2.zero, new Vector2(300f, 220f));
        SceneKit.Layer(blender, SceneKit.PropLayer);
        BuildJug(machine, m);
        var button = SceneKit.ButtonTo(machine, "juicerButton", Art("shakes/juicer-button-off"), new Vector2(0f, -30f), m, nameof(MilkShake_Manager.SwitchOn), new Vector2(110f, 110f));
        SceneKit.Layer(button.gameObject, SceneKit.PropLayer + 4);
        Hand(button.transform, new Vector2(20f, -40f));
        // The switch is built disabled, so it can't be pressed before the jug is ready; something
        // must enable it before SwitchOn can be reached by a press.
        button.enabled = false;
        m.juicerButton = button.GetComponent<Image>()!;
        // Index 0 is the lit picture and index 1 the unlit one; the button is built with the unlit
        // one.
        m.oNoff = Sprites("shakes/juicer-button-on", "shakes/juicer-button-off");

        var second = SceneKit.Group(machineFrame, "juicerMachine2", Vector2.zero);
        var blender2 = Pic(second, "machine", "blender-base", Vector2.zero, new Vector2(300f, 220f));
        SceneKit.Layer(blender2, SceneKit.PropLayer);
        // Has the same object name as the working jug, so a name check alone can't tell the two
        // apart. It is built with armed off, so it isn't ready to be carried from the start.
        var filled = Carry(second, completion.JugName, "blender-jug", new Vector2(0f, 240f), new Vector2(240f, 320f), armed: false, layer: SceneKit.PropLayer + 1);
        m.BananaJuice2 = JugContent(filled.transform, "BananaJuice2", "shakes/jug-banana");
        m.appleJuice2 = JugContent(filled.transform, "appleJuice2", "shakes/jug-apple");
        // Waiting for the glass, the filled jug breathes.
        SceneKit.Idle(filled, true);
        second.gameObject.SetActive(false);
        m.juicerMachine2 = second.gameObject;

        m.milk = Ingredient(p, "milkFrame", new Vector2(350f, 150f), "Milk", "shakes/milk-bottle", new Vector2(130f, 260f));
        m.iceBowl = Ingredient(p, "iceFrame", new Vector2(350f, -250f), "IceBowl", "shakes/ice-bowl", new Vector2(260f, 165f));
        m.sugerBowl = Ingredient(p, "sugarFrame", new Vector2(-350f, 150f), "Sugar", "shakes/sugar-bowl", new Vector2(260f, 165f));
        // The banana and apple bowls share one spot, which works as long as only the chosen
        // fruit's bowl is brought in.
        m.bananaBowl = Ingredient(p, "bananaFrame", new Vector2(-350f, -250f), "BananaBowl", "shakes/banana-bowl", new Vector2(260f, 165f));
        m.appleBowl = Ingredient(p, "appleFrame", new Vector2(-350f, -250f), "AppleBowl", "shakes/apple-bowl", new Vector2(260f, 165f));
        var capFrame = SceneKit.Frame(p, "capFrame", new Vector2(-350f, 330f));
        m.cap = Carry(capFrame, "CAP", "jug-lid", new Vector2(-2000f, 0f), new Vector2(230f, 60f));
        Hand(m.cap.transform, new Vector2(20f, -30f));
        m.arrow = Hand(p, new Vector2(-20f, 40f), "arrow");

        var glassFrame = SceneKit.Frame(p, "glassFrame", new Vector2(50f, -260f));
        m.Glass = BuildGlass(glassFrame);
        m.nextToEat = ManagerScenes.Next(p, new Vector2(760f, -380f), m, nameof(MilkShake_Manager.NextButton));

        var hum = SceneKit.Clip("milkshake-blender", () => SoundKit.HumLoop(140f, 1.6f, 0.3f));
        // The source loops and plays on awake, so switching this object on starts the hum and
        // switching it off stops it; no Play call is needed.
        m.mixerSound = SceneKit.Source(p, "mixerSound", hum, loop: true, playOnAwake: true).gameObject;
        m.mixerSound.SetActive(false);
    }

    /// <summary>
    /// Puts a frame where the ingredient belongs and the item itself far out on the nearer side, so
    /// that sliding it to local x 0 brings it home. Milk at x 350 waits at local 2000, the sugar at
    /// x -350 waits at local -2000; an x of exactly 0 would count as left.
    /// </summary>
    GameObject Ingredient(Transform panel, string frame, Vector2 at, string name, string art, Vector2 size)
    {
        var f = SceneKit.Frame(panel, frame, at);
        var x = at.x > 0f ? 2000f : -2000f;
        var item = Carry(f, name, art, new Vector2(x, 0f), size, armed: false);
        SceneKit.Idle(item, false);
        return item;
    }

    /// <summary>
    /// Used for both jugs, which have the same size and offset, so the juice doesn't jump when the
    /// second jug takes the first one's place.
    /// </summary>
    GameObject JugContent(Transform jug, string name, string art) =>
        SceneKit.Picture(jug, name, Art(art), new Vector2(0f, -50f), new Vector2(150f, 170f)).gameObject.Hidden();

    /// <summary>
    /// The blender jug: what falls in, what lies in it (children 1 to 5), the two blends, the two juices and the lid
    /// (child 10); its clips are the five pours.
    /// </summary>
    void BuildJug(Transform machine, MilkShake_Manager m)
    {
        var jug = Pic(machine, completion.JugName, "blender-jug", new Vector2(0f, 240f), new Vector2(240f, 320f));
        SceneKit.Layer(jug, SceneKit.PropLayer + 1);
        m.jug = jug;
        var t = jug.transform;
        // This one picture serves all five pours: each clip names its own art for it. It is
        // created first and so is child 0, which makes the contents start at child 1.
        Pic(t, "fall", "shakes/milk-layer", new Vector2(0f, 300f), new Vector2(120f, 80f)).SetActive(false);
        GameObject Inside(string name, string art, Vector2 at, Vector2 size) => Pic(t, name, art, at, size).Hidden();
        var milkIn = Inside("milkIn", "shakes/milk-layer", new Vector2(0f, -60f), new Vector2(150f, 150f));
        var iceIn = Inside("iceIn", "shakes/ice-cubes", new Vector2(0f, -30f), new Vector2(140f, 70f));
        var sugarIn = Inside("sugarIn", "shakes/sugar-pile", new Vector2(0f, -100f), new Vector2(120f, 48f));
        var bananaIn = Inside("bananaIn", "shakes/banana-slices", new Vector2(0f, 20f), new Vector2(150f, 70f));
        var appleIn = Inside("appleIn", "shakes/apple-pieces", new Vector2(0f, 20f), new Vector2(150f, 64f));
        // This order, sugar before banana, follows the children and differs from Pours, where
        // banana comes before sugar. An index into one must not be used for the other; index 2 is
        // sugar here but the banana clip there.
        m.jugItems = new[] { milkIn, iceIn, sugarIn, bananaIn, appleIn };
        m.bananaShake = Blending(t, "bananaShake", "shakes/blend-banana");
        m.AppleShake = Blending(t, "AppleShake", "shakes/blend-apple");
        m.appleJuice = JugContent(t, "appleJuice", "shakes/jug-apple");
        m.BananaJuice = JugContent(t, "BananaJuice", "shakes/jug-banana");
        Pic(t, "lid", "jug-lid", new Vector2(0f, 170f), new Vector2(220f, 58f)).SetActive(false);

        // Clip k belongs to Pours[k], so reordering that table renumbers the clips. For k = 0 the
        // clip is "jug-Milk": the milk falls from 300, where the picture rests, to -60 in 1.6 s,
        // and milkIn is hidden at 0 s and shown at 1.3 s. Each clip switches only its own content,
        // so what was poured earlier stays visible.
        var clips = new AnimationClip[Pours.Length];
        for (var k = 0; k < Pours.Length; k++)
        {
            var pour = Pours[k];
            clips[k] = Fall("jug-" + pour.name, "fall", pour.falls, 300f, -60f, PourSeconds, pour.done)
                .Active(pour.inJug, (0f, false), (PourSeconds - 0.3f, true));
        }
        // Index 1 is the ice only because IceBowl is second in Pours; the sound comes at 0.9 s,
        // before the ice is shown lying in the jug at 1.3 s.
        clips[1].Event(0.9f, nameof(completion.iceDropSound));
        Dispatcher<completion>(jug, clips);
        ManagerScenes.Target(jug, new Vector2(240f, 320f), on: true);
    }

    /// <summary>The blend whirling in the jug; its end calls the switch again.</summary>
    GameObject Blending(Transform jug, string name, string art)
    {
        var go = Pic(jug, name, art, new Vector2(0f, -40f), new Vector2(170f, 170f));
        // Two full turns in 3 s, swelling from 0.8 to 1.05 and settling at 1, with the end event
        // on the last key.
        var clip = new AnimationClip(name + "-blend", BlendSeconds)
            .Rotate("", (0f, 0f), (BlendSeconds / 2f, -360f), (BlendSeconds, -720f))
            .Scale("", (0f, 0.8f), (BlendSeconds / 2f, 1.05f), (BlendSeconds, 1f))
            .Event(BlendSeconds, nameof(completion.MilkShakeComplete));
        go.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(clip);
        // The blend has its own Animator, and clip events reach only components on the Animator's
        // object, so it needs its own completion besides the jug's. Activating the object starts
        // the clip.
        Dispatcher<completion>(go);
        go.SetActive(false);
        return go;
    }

    /// <summary>The glass the filled jug is poured into, coming in from the left clear of the jug: the jug tips over it while the shake rises.</summary>
    GameObject BuildGlass(Transform frame)
    {
        var glass = Pic(frame, "Glass", "shakes/glass", new Vector2(-1700f, 0f), new Vector2(150f, 260f));
        SceneKit.Layer(glass, SceneKit.PropLayer);
        var t = glass.transform;
        var shake = SceneKit.Picture(t, "shakeIn", Art("shakes/glass-milkshake"), Vector2.zero, new Vector2(150f, 260f));
        // A filled image shows only the share given by fillAmount, so at 0 the glass looks empty,
        // and the clip can raise the shake without moving or scaling it.
        shake.type = Image.Type.Filled;
        shake.fillMethod = Image.FillMethod.Vertical;
        shake.fillAmount = 0f;
        var tipped = Pic(t, "tippedJug", "blender-jug", new Vector2(150f, 230f), new Vector2(150f, 200f));
        tipped.transform.localEulerAngles = new Vector3(0f, 0f, 60f);
        Pic(tipped.transform, "juice", "shakes/glass-milkshake", new Vector2(0f, -30f), new Vector2(90f, 110f));
        tipped.SetActive(false);
        // The tipped jug shows from 0 to 1.8 s, the shake rises from 0.2 to 1.8 s, and pour is
        // called at 2 s, when the jug is already gone. The two names must match the children
        // created above.
        var pouring = new AnimationClip("glass-pour", GlassSeconds)
            .Active("tippedJug", (0f, true), (GlassSeconds - 0.2f, false))
            .Fill("shakeIn", (0.2f, 0f), (GlassSeconds - 0.2f, 1f))
            .Event(0.2f, nameof(completion.milkPour))
            .Event(GlassSeconds, nameof(completion.pour));
        Dispatcher<completion>(glass, pouring);
        ManagerScenes.Target(glass, new Vector2(150f, 260f), on: true);
        return glass;
    }
}
