/*
 * Builds the macaroni panel, from oiling the pan to serving on the final plate. The Ingredients
 * table sets the order: row k gives the plate to carry, the picture that falls into the pan and
 * the event sent when it has landed, and its clip is number k + 1 on the pan's dispatcher. The
 * FryingMacroni driver receives the props, most of which wait outside the view or hidden. A second
 * pan, already holding the finished dish, replaces the stirred one for serving, and the final
 * plate has its own dispatcher and pour clip.
 */
namespace KitchenPlay.Game.Kitchens.GrillShakes;

public sealed partial class KababMacaroniScene
{
    /// <summary>
    /// Shared by the five ingredient pours and the final serving.
    /// </summary>
    public const float MacaroniPourSeconds = 1.6f;
    /// <summary>
    /// The stirring clip's swing keys are written out up to 4.8 seconds, so a shorter time needs
    /// those keys changed as well.
    /// </summary>
    public const float StirSeconds = 5f;
    /// <summary>
    /// Used twice with opposite signs, for the serving frame and for the pan inside it, so changing
    /// it moves the serving position but not the waiting position.
    /// </summary>
    const float ServingX = 140f;

    /// <summary>What goes into the pan after the oil, in order: the plate's name, its picture, what shows in the pan, its event.</summary>
    static readonly (string name, string plate, string inPan, string done)[] Ingredients =
    {
        ("Plate", "plate-macaroni", "pan-macaroni", "macroniDone"),
        ("Onion_plate", "plate-onion", "pan-onion", "onion_done"),
        ("capsicum_plate", "plate-capsicum", "pan-capsicum", "capsicum_done"),
        ("tomato_plate", "plate-tomato", "pan-tomato", "tomato_done"),
        ("cheese plate", "plate-cheese", "pan-cheese", "cheese_done"),
    };

    FryingMacroni BuildMacaroni(Transform root)
    {
        var panel = Panel(root, "fryingMacroni", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var m = panel.AddComponent<FryingMacroni>();
        m.stove = Stove(p, out _);

        var panFrame = SceneKit.Frame(p, "panFrame", new Vector2(-100f, -150f));
        m.friPan = Pan(panFrame, "FriPan");
        var pan = m.friPan.transform;
        var oil = Pic(pan, "oil", KitchenArt.OilPoolPan, new Vector2(-70f, 0f), new Vector2(380f, 170f));
        oil.GetComponent<Image>()!.color = SceneKit.Invisible;
        // The macaroni has its own child, named "macaroni", because its clip shows it by that
        // name; the other layers come from the loop below.
        var macaroni = Pic(pan, "macaroni", Art("pan-macaroni"), new Vector2(-70f, 0f), new Vector2(360f, 150f)).Hidden();
        SceneKit.Sparkles(pan, "sizzle", new Vector2(-70f, 0f), playOnAwake: false, radius: 160f);
        var steam = Pic(pan, "steam", KitchenArt.Steam, new Vector2(-70f, 170f), new Vector2(160f, 150f));
        SceneKit.Breathe(steam, 1.1f, 1f);
        steam.SetActive(false);
        SceneKit.Frame(pan, "cold", Vector2.zero);
        var inPan = new GameObject[Ingredients.Length];
        // Starts at 1 because row 0 is the macaroni made above; inPan[0] stays null and is not
        // read.
        for (var k = 1; k < Ingredients.Length; k++)
            inPan[k] = Pic(pan, Ingredients[k].inPan, Art(Ingredients[k].inPan), new Vector2(-70f, 0f), new Vector2(340f, 140f)).Hidden();
        (m.onions, m.capsicum, m.tomato, m.cheese) = (inPan[1], inPan[2], inPan[3], inPan[4]);
        var stir = Pic(pan, "stir", KitchenArt.Spoon1, new Vector2(-70f, 40f), new Vector2(300f, 60f)).Hidden();
        // One falling picture serves all five ingredients: each Fall clip sets its own sprite at
        // time 0, so the onion given here is only a starting value.
        Pic(pan, "fall", Art("plate-onion"), new Vector2(-70f, 300f), new Vector2(200f, 100f)).SetActive(false);

        // Seven is the oil, five ingredients and the stirring. An added ingredient needs a larger
        // array and a new index for the stirring, which would otherwise overwrite the last pour.
        var clips = new AnimationClip[7];
        clips[0] = new AnimationClip("pan-oil", OilSeconds).Fade("oil", (0.2f, 0f), (OilSeconds - 0.2f, 1f)).Event(OilSeconds, "oilJug");
        // With 1.6 seconds the picture drops from 300 to 20 by 1.3, is hidden at 1.45, and the
        // row's event goes out at 1.6.
        for (var k = 0; k < Ingredients.Length; k++)
            clips[k + 1] = Fall("pan-" + Ingredients[k].name, "fall", Ingredients[k].plate, 300f, 20f, MacaroniPourSeconds, Ingredients[k].done);
        // Shows the macaroni layer at 1.3, just as the falling picture lands. The other four pours
        // move only the falling picture and leave their layers hidden.
        clips[1].Active("macaroni", (0f, false), (MacaroniPourSeconds - 0.3f, true));
        // The spoon swings between 20 and -20 degrees every 0.6 seconds, comes level at 4.8, is
        // hidden at 4.9, and "Completed" follows at 5.
        clips[6] = new AnimationClip("stirring", StirSeconds)
            .Active("stir", (0f, true), (StirSeconds - 0.1f, false))
            .Rotate("stir", (0f, 20f), (0.6f, -20f), (1.2f, 20f), (1.8f, -20f), (2.4f, 20f), (3f, -20f), (3.6f, 20f), (4.2f, -20f), (4.8f, 0f))
            .Event(StirSeconds, "Completed");
        Dispatcher<mac_col>(m.friPan, clips);
        ManagerScenes.Target(m.friPan, new Vector2(640f, 240f), on: true);

        var oilFrame = SceneKit.Frame(p, "oilFrame", new Vector2(320f, -40f));
        m.oilBottle = Carry(oilFrame, "Oiljug", KitchenArt.OilBottle, new Vector2(2000f, 0f), new Vector2(140f, 250f));
        // The two empty frames draw nothing but take child places ahead of the hand, so keep them
        // and the order of these calls.
        SceneKit.Frame(m.oilBottle.transform, "cap", Vector2.zero);
        SceneKit.Frame(m.oilBottle.transform, "label", Vector2.zero);
        Hand(m.oilBottle.transform, HandAside, "hand");

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(400f, 230f));
        var plates = new GameObject[Ingredients.Length];
        for (var k = 0; k < Ingredients.Length; k++)
        {
            plates[k] = Carry(plateFrame, Ingredients[k].name, Ingredients[k].plate, new Vector2(2000f, 0f), new Vector2(300f, 160f));
            // The first plate stays visible and gets its hand further down, after its nine spots;
            // adding one here would put it ahead of them.
            if (k == 0) continue;
            Hand(plates[k].transform, HandAside, "hand");
            plates[k].SetActive(false);
        }
        (m.plate, m.onionPlate, m.capsicumPlate, m.tomatoPlate, m.cheesePlate) = (plates[0], plates[1], plates[2], plates[3], plates[4]);
        // The macaroni plate's hint is its tenth child.
        for (var k = 0; k < 9; k++) SceneKit.Frame(m.plate.transform, "spot" + k, Vector2.zero);
        Hand(m.plate.transform, HandAside, "hand");

        var spoonFrame = SceneKit.Frame(p, "spoonFrame", new Vector2(350f, 20f));
        // Unarmed: the spoon cannot be dragged until its Drag is switched on.
        m.spoon = Carry(spoonFrame, "Spoon", KitchenArt.Spoon1, new Vector2(2000f, 0f), new Vector2(300f, 60f), armed: false);
        Hand(m.spoon.transform, HandAside, "hand");

        m.bar = Bar(p, "loadingbar", BarAt, active: false);
        m.loadingbar = m.bar.transform.parent!.gameObject;
        var knobFrame = SceneKit.Frame(p, "knobFrame", new Vector2(560f, -330f));
        m.stoveSwitch = Knob(knobFrame, "stoveSwitch", Vector2.zero, m, nameof(FryingMacroni.SwitchOfOn));

        // The finished pan waits where the stirred pan stops; serving brings it down beside the plate, clear of it, so
        // that it is served only when carried there.
        var servingFrame = SceneKit.Frame(p, "servingFrame", new Vector2(ServingX, 500f));
        // The frame stands at (140, 500), so local (30 - 140, -650) is (30, -150) in the panel,
        // level with the pan frame's y of -150. Its drag is off until serving.
        m.fripan2 = Carry(servingFrame, "FriPan2", KitchenArt.FryingPan, new Vector2(30f - ServingX, -650f), new Vector2(640f, 240f), armed: false);
        Pic(m.fripan2.transform, "contents", Art("macaroni-served"), new Vector2(-70f, 10f), new Vector2(340f, 150f));
        SceneKit.Frame(m.fripan2.transform, "handle", Vector2.zero);
        Hand(m.fripan2.transform, new Vector2(-60f, -20f), "hand");
        m.fripan2.SetActive(false);

        var finalFrame = SceneKit.Frame(p, "finalFrame", new Vector2(-320f, -150f));
        // The serving plate comes in from the left, never passing under the waiting pan.
        m.finalPlate = Pic(finalFrame, "final_plate", KitchenArt.PlateBig, new Vector2(-2000f, 0f), new Vector2(520f, 220f));
        SceneKit.Layer(m.finalPlate, SceneKit.PropLayer);
        // The finished dish on the plate, hidden; the serve clip moves only "fall", so this must
        // be shown separately.
        Pic(m.finalPlate.transform, "served", Art("macaroni-served"), new Vector2(0f, 40f), new Vector2(400f, 190f)).SetActive(false);
        Pic(m.finalPlate.transform, "fall", Art("pan-macaroni"), new Vector2(0f, 300f), new Vector2(300f, 120f)).SetActive(false);
        // Finds "fall" under the final plate, not the pan's child of the same name, because the
        // clip plays on the plate's own animator.
        var serve = Fall("serve", "fall", "pan-macaroni", 300f, 40f, MacaroniPourSeconds, "lastplate");
        Dispatcher<mac_col>(m.finalPlate, serve);
        ManagerScenes.Target(m.finalPlate, new Vector2(520f, 220f), on: true);

        var fx = SceneKit.Effects(p);
        m.bufParticles = ManagerScenes.SparkleTemplate(fx, "bufParticles", Color.Hex("#FFE66D"));
        m.nextButton = ManagerScenes.Next(p, new Vector2(760f, -380f), m, nameof(FryingMacroni.Home));
        // The camera button is given the next button, so that one has to be made first.
        PhotoSetup.AddCameraButton(p, m.nextButton);
        return m;
    }
}
