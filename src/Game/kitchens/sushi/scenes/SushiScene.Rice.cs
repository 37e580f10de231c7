/*
 * Builds the rice panel, in which rice and water are cooked in a pan and the spoon carries the
 * rice to a strainer. Stove, strainer and spoon each have a frame of their own, so the fixed
 * positions used by their components hold inside that frame and not on the panel. Three components
 * share the work: CookingManagerSushi on a zone over the stove, panManagerSushi on the pan and
 * StainerSushi on the strainer. The builder creates the objects first, then wires the components
 * to each other, and returns the cooking manager.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

public sealed partial class SushiScene
{
    // The stove's frame: the burner, pan, bowl and jug share it (the pan cooks at (0, 270), pours come from y 500).
    static readonly Vector2 CookAt = new(0f, -380f);
    // The spoon's frame, scaled so that its scoop at the pan and its load at the strainer reach both.
    static readonly Vector2 SpoonAt = new(-18f, -281f);
    /// <summary>
    /// Multiplies positions as well as sizes inside the spoon's frame: the start at (700, -1200)
    /// becomes (420, -720), which is (402, -1001) on the panel once SpoonAt is added.
    /// </summary>
    const float SpoonScale = 0.6f;
    // The strainer's frame: its last place, (-70, 34), is the middle of the screen.
    static readonly Vector2 StrainAt = new(70f, -34f);

    CookingManagerSushi BuildRice(Transform root)
    {
        var panel = Panel(root, "riceScene", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var cook = Frame(p, "cookFrame", CookAt);

        var burner = Pic(cook, "burner", KitchenArt.Stove, new Vector2(0f, -700f), new Vector2(520f, 200f));
        var lights = SceneKit.Picture(burner.transform, "burnerLights", Art("burner-lights"), new Vector2(0f, 110f), new Vector2(300f, 80f));
        // fillAmount has an effect only on a Filled image; at 0 the lights are invisible, and
        // raising it uncovers them sideways.
        lights.type = Image.Type.Filled;
        lights.fillMethod = Image.FillMethod.Horizontal;
        lights.fillAmount = 0f;
        var gas = SceneKit.Flames(burner.transform, new Vector2(0f, 110f));
        var fog = SceneKit.Smoke(p, new Vector2(0f, 30f));
        // Stopped at once, so that no smoke rises before the cooking calls for it.
        fog.Stop();
        var switchButton = SceneKit.PlainButton(burner.transform, "BurnerSwitch", KitchenArt.StoveSwitchOff, new Vector2(0f, -45f), new Vector2(110f, 110f));
        // Disabling the component leaves the switch in view but deaf to clicks, although its
        // listener is attached further down. It has to be enabled before burnerSwitchOn can run
        // from a click.
        switchButton.enabled = false;
        var switchIndi = SceneKit.Hint(burner.transform, "SwitchIndi", new Vector2(0f, 40f), active: false, angle: 180f);

        var pan = Pic(cook, "pan", Art("pot"), new Vector2(0f, 1500f), new Vector2(440f, 230f));
        // Has to stay the pan's first child, because panManagerSushi.Visit shrinks GetChild(0).
        // Rice and water hang under it, so one scale takes both down together.
        var contents = SceneKit.Frame(pan.transform, "contents", new Vector2(0f, 55f));
        SceneKit.Unfilled(Pic(contents, "rice", "pot-rice", new Vector2(0f, -10f)));
        SceneKit.Unfilled(Pic(contents, "water", "pot-water", new Vector2(0f, 10f)));
        Trigger(pan, new Vector2(360f, 200f));
        SceneKit.Layer(pan, SceneKit.PropLayer - 1);

        var zone = SceneKit.Zone(cook, "CookingManagerSushi", new Vector2(0f, 330f), new Vector2(440f, 300f));
        var c = zone.gameObject.AddComponent<CookingManagerSushi>();

        // Bowl and jug wait 2000 units out on opposite sides, tilted opposite ways. Their names
        // come from CookingManagerSushi's constants, so the two sides cannot drift apart.
        var bowl = Item(cook, CookingManagerSushi.BowlName, "rice-bowl", new Vector2(2000f, 90f), shape: false, idle: false, size: new Vector2(230f, 140f));
        bowl.transform.localEulerAngles = new Vector3(0f, 0f, 20f);
        Pic(bowl.transform, "rice", "rice-heap", new Vector2(0f, 60f), new Vector2(180f, 82f));
        var jug = Item(cook, CookingManagerSushi.JugName, KitchenArt.Jug1, new Vector2(-2000f, 110f), shape: false, idle: false, size: new Vector2(170f, 210f));
        jug.transform.localEulerAngles = new Vector3(0f, 0f, -20f);
        var riceStream = SceneKit.Stream(cook, "riceParti", new Vector2(120f, 420f), Color.white, fall: 160f, seconds: 2.5f);
        var waterStream = SceneKit.Stream(cook, "waterParti", new Vector2(-120f, 420f), Color.Hex("#74C0FC"), fall: 160f, seconds: 2.5f);
        var added = SceneKit.Sparkles(cook, "itemAddedParti", new Vector2(0f, 300f), playOnAwake: false);

        var strainFrame = Frame(p, "strainFrame", StrainAt);
        var strainer = Pic(strainFrame, "strainer", "strainer", new Vector2(-2000f, 274f), new Vector2(380f, 210f));
        strainer.transform.localEulerAngles = new Vector3(0f, 0f, -15f);
        var streams = new GameObject[2];
        for (var i = 0; i < streams.Length; i++)
        {
            // The pivot is at the middle of the top edge, so a stream grows downwards from the
            // strainer when its y scale rises from the 0 set below. The two hang at x -40 and 40.
            streams[i] = Pic(strainer.transform, "stream" + i, "water-stream", new Vector2(-40f + 80f * i, -100f), new Vector2(0.5f, 1f), new Vector2(24f, 90f));
            streams[i].transform.localScale = new Vector3(1f, 0f, 1f);
        }
        SceneKit.Unfilled(Pic(strainer.transform, "rice", "strainer-rice", new Vector2(-20f, 20f), new Vector2(270f, 100f)));
        // The bowl under it catches the water and comes in with it.
        var catchBowl = Pic(strainer.transform, "catchBowl", "catch-bowl", new Vector2(0f, -165f), new Vector2(340f, 150f));
        SceneKit.Unfilled(Pic(catchBowl.transform, "water", "bowl-water", new Vector2(0f, 30f), new Vector2(150f, 30f)));
        // The trigger starts switched off, so the strainer takes no spoon until it is turned on.
        Trigger(strainer, new Vector2(360f, 200f), on: false);
        var s = strainer.AddComponent<StainerSushi>();
        s.finalParti = SceneKit.Sparkles(p, "finalParti", Vector2.zero, playOnAwake: false, radius: 260f);
        s.bowl = catchBowl;
        s.pan = pan;
        s.waterLayers = streams;

        var spoonFrame = Frame(p, "spoonFrame", SpoonAt, SpoonScale);
        // The spoon touches with its bowl only, so that it rests beside a target without being taken.
        var spoon = Item(spoonFrame, "Spoon", "spoon", new Vector2(700f, -1200f), shape: false, idle: false, size: new Vector2(440f, 300f),
            shapeSize: new Vector2(150f, 100f), shapeOffset: (Vector2)StainerSushi.SpoonfulRest);
        // Must be the spoon's first child, as panManagerSushi.Visit fills the spoon by scaling
        // GetChild(0) to one. It sits at the same offset as the touching shape, so the rice lies
        // in the part that meets a target.
        SceneKit.Unfilled(Pic(spoon.transform, "spoonful", "spoon-rice", (Vector2)StainerSushi.SpoonfulRest, new Vector2(100f, 64f)));

        // One hint serves the pan, the strainer and the cooking manager, so a move or hide by one
        // shows for the others. It belongs to the stove's frame: the (0, 260) that panManagerSushi
        // gives it is (0, -120) on the panel.
        var shadow = SceneKit.Hint(cook, "Shadow", (Vector2)CookingManagerSushi.ShadowAtPan, active: false);
        var hand = SceneKit.Hint(strainFrame, "HandAnim", new Vector2(-100f, 420f), active: false);

        var pm = pan.AddComponent<panManagerSushi>();
        pm.Shadow = shadow;
        pm.stainer = strainer;
        pm.HandAnim = hand;
        s.Shadow = shadow;

        c.riceParti = riceStream;
        c.waterParti = waterStream;
        c.itemAddedParti = added;
        c.gasParti = gas;
        c.fogParti = fog;
        c.Shadow = shadow;
        c.Scene1 = panel;
        c.stainer = strainer;
        c.SwitchIndi = switchIndi;
        c.pan = pan;
        c.bowl = bowl;
        c.spoon = spoon;
        c.burner = burner;
        c.jug = jug;
        c.BurnerSwitch = switchButton.gameObject;
        c.burnerLights = lights;
        c.switchOn = Sprite(KitchenArt.StoveSwitchOn);
        switchButton.onClick.AddPersistent(c, nameof(CookingManagerSushi.burnerSwitchOn));

        var next = SceneKit.NextButton(p, new Vector2(760f, -340f), c, nameof(CookingManagerSushi.Next));
        // The button calls the cooking manager's Next, but the strainer holds it, since the
        // strainer's work is the last of this panel.
        s.NextBtn = next.gameObject;
        return c;
    }
}
