/*
 * Builds the rice-cooking panel and wires it to two scripts: SalmonStove on the panel, which is
 * given the rects of the moving pieces, and SalmonPanCollision on the pot, which is given its
 * contents and the jug pictures. Everything is laid out in its starting state, with props away
 * from their places and contents at zero scale. Build passes the returned stove on to
 * BuildCutting, so this has to run before the cutting panel is built.
 */
namespace KitchenPlay.Game.Kitchens.PastaSalmon;

public sealed partial class SalmonRiceScene
{
    static readonly Vector2 PanFrameAt = new(0f, 280f);
    static readonly Vector2 RiceBowlFrameAt = new(-240f, -50f);
    static readonly Vector2 JugFrameAt = new(260f, -50f);

    /// <summary>Where the twelve steam curls rise over the pot, in the order they show.</summary>
    static readonly Vector2[] SteamSpots =
    {
        new(-150f, -20f), new(0f, -10f), new(150f, -20f), new(-75f, 40f), new(75f, 40f), new(-200f, 70f),
        new(200f, 70f), new(-110f, 120f), new(0f, 100f), new(110f, 120f), new(-50f, 170f), new(50f, 170f),
    };

    /// <summary>The rice stove: the stove and its knob, the pot that drops on it, the bowl of rice, the jug and the steam.</summary>
    SalmonStove BuildStove(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        var s = panel.AddComponent<SalmonStove>();
        Pic(p, "stove", KitchenArt.Stove, new Vector2(0f, -370f), new Vector2(900f, 300f));

        var pans = SceneKit.Frame(p, "panFrame", PanFrameAt);
        var pan = Pic(pans, "Pan", "salmon-pot", new Vector2(0f, 700f), new Vector2(460f, 240f));
        pan.transform.localEulerAngles = new Vector3(0f, 0f, 25f);
        var c = pan.AddComponent<SalmonPanCollision>();
        // Rice and water are children of the pot, so they move and tilt with it; at zero scale the
        // pot looks empty.
        c.PanRice = Scaled(Pic(pan.transform, "PanRice", "salmon-pot-rice", new Vector2(0f, 72f), new Vector2(340f, 70f)), Vector3.zero);
        c.WaterInPan = Scaled(Pic(pan.transform, "WaterInPan", "salmon-pot-water", new Vector2(0f, 74f), new Vector2(340f, 60f)), Vector3.zero);
        Trigger(pan, new Vector2(460f, 240f));
        c.Bowl = pan;
        c.Jug1 = Sprite(KitchenArt.Jug1);
        c.Jug2 = Sprite("salmon-jug-pour");
        s.Pan = Rect(pan);

        // The steam hangs on the panel, not in the pot's frame, so the frame's offset is added to
        // PanOnStove before the 180 rise.
        var steam = SceneKit.Frame(p, "steamFrame", PanFrameAt + SalmonStove.PanOnStove + new Vector2(0f, 180f));
        s.ALlLines = new GameObject[SteamSpots.Length];
        for (var i = 0; i < SteamSpots.Length; i++)
        {
            var curl = SceneKit.Picture(steam, "line" + i, KitchenArt.Steam, SteamSpots[i], new Vector2(80f, 80f), Color.Hex("#9FB8C8"));
            s.ALlLines[i] = curl.gameObject.Hidden();
        }

        var bowls = SceneKit.Frame(p, "bowlFrame", RiceBowlFrameAt);
        // The name comes from the collision script's own constant, which keeps prop and script in
        // step.
        var bowl = Prop(bowls, SalmonPanCollision.BowlName, "salmon-rice-bowl", new Vector2(-1500f, 200f), new Vector2(260f, 165f));
        Pic(bowl.transform, "rice", "salmon-rice-heap", new Vector2(0f, 55f), new Vector2(220f, 100f));
        SceneKit.Stream(bowl.transform, "falling", new Vector2(-120f, 30f), Color.white, fall: 160f);
        s.Bowl = Rect(bowl);

        var jugs = SceneKit.Frame(p, "jugFrame", JugFrameAt);
        var jug = Prop(jugs, SalmonPanCollision.JugName, KitchenArt.Jug1, new Vector2(1500f, 200f));
        SceneKit.Stream(jug.transform, "stream", new Vector2(110f, 40f), Color.Hex("#8FD3FF"), fall: 180f);
        s.Jug = Rect(jug);

        // The method is passed as a string, so the stove script must answer to PlusTemp.
        var knob = SceneKit.ButtonTo(p, "Btnoff", KitchenArt.StoveSwitchOff, new Vector2(330f, -420f), s, nameof(StoveTemperature.PlusTemp), new Vector2(120f, 120f));
        s.Btnoff = Rect(knob.gameObject);
        // Same place and size as the off knob, so swapping the two looks like one knob turning.
        s.BtnOn = Rect(Pic(p, "BtnOn", KitchenArt.StoveSwitchOn, new Vector2(330f, -420f), new Vector2(120f, 120f)).Hidden());

        var fx = SceneKit.Effects(p);
        var potAt = PanFrameAt + SalmonStove.PanOnStove;
        c.PS = Sparkle(fx, "PS", potAt, 260f);
        s.PS1 = SceneKit.Bubbles(fx, potAt + new Vector2(0f, 80f));
        s.Next = Rect(Next(panel, next, NextAt).gameObject);
        Home(p);
        return s;
    }
}
