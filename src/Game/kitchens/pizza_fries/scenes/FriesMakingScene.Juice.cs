/*
 * Builds the panel where a juice is chosen from a sideways scroller of machines and poured into a
 * glass. BuildJuice puts JuicePouring on a trigger zone above the glass and fills its fields with
 * the machines, levers, liquid and cover. One index ties together a juice's name, colour, machine
 * and lever. The eating panel must be built first, since its EatingScene is passed in and its
 * glass and jug images are handed to the pouring script.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

public sealed partial class FriesMakingScene
{
    /// <summary>
    /// These names complete the art names of the machines and the fruit, and their order must match
    /// JuiceColours: index 2 is grape in both.
    /// </summary>
    public static readonly string[] Juices = { "orange", "apple", "grape", "strawberry", "lemon" };

    /// <summary>
    /// Needs an entry for each juice, or the machine loop runs past its end. BuildEating also tints
    /// its glass with entry 0.
    /// </summary>
    static readonly Color[] JuiceColours =
    {
        Color.Hex("#FF9A1F"), Color.Hex("#B8E04A"), Color.Hex("#8E44AD"), Color.Hex("#FF4D6D"), Color.Hex("#FFE14D"),
    };

    public const float MachineSpacing = 560f;

    /// <summary>The juice panel: a scrolling row of juice machines over a glass; a black cover hides the switch to the end.</summary>
    JuicePouring BuildJuice(Transform root, EatingScene eating)
    {
        var panel = Panel(root, "juiceSelection", KitchenArt.KitchenPlain);
        var p = panel.transform;
        Pic(p, "counter", "juice-counter", new Vector2(0f, -380f));
        var glass = Pic(p, "glass", "glass-back", new Vector2(0f, -300f));
        var liquid = Pic(glass.transform, "GlassLiquid", "glass-liquid", new Vector2(0f, -10f)).GetComponent<Image>()!;
        liquid.type = Image.Type.Filled;
        liquid.fillMethod = Image.FillMethod.Vertical;
        // An amount of 0 hides the liquid completely, so the glass starts empty, and raising it
        // reveals the picture bit by bit.
        liquid.fillAmount = 0f;
        Pic(glass.transform, "glassFront", "glass-front", Vector2.zero);

        // The glass's place reaches up into the row, so the machine standing over the glass touches it.
        var zone = SceneKit.Zone(p, "JuicePouring", new Vector2(0f, 60f), new Vector2(150f, 300f)).gameObject;
        var j = zone.AddComponent<JuicePouring>();
        j.juiceSelection = panel;
        j.GlassLiquid = liquid;
        j.glass_liquid_colors = JuiceColours;
        j.glassLiquid_images = Sprites("glass-liquid");
        (j.liverDown, j.liverUp) = (Sprite("lever-down"), Sprite("lever-up"));

        var viewport = SceneKit.Group(p, "Machine_scroller", new Vector2(0f, 170f), new Vector2(SceneKit.Width, 560f));
        SceneKit.HitArea(viewport.gameObject, new Vector2(SceneKit.Width, 560f));
        // The content is wider than the viewport by the distance from the first machine to the
        // last, 560 * 4 = 2240, and that is how far the row can scroll.
        var content = SceneKit.Group(viewport, "content", Vector2.zero, new Vector2(MachineSpacing * (Juices.Length - 1) + SceneKit.Width, 560f));
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.vertical = false;
        j.Machine_scroller = viewport.gameObject;

        j.Machines = new GameObject[Juices.Length];
        j.livers = new GameObject[Juices.Length];
        var row = SceneKit.Row(Juices.Length, MachineSpacing, Vector2.zero);
        for (var i = 0; i < Juices.Length; i++)
        {
            // A machine away from the glass rests a little smaller; the one over it grows.
            var machine = Pic(content, "Machine", "juice-machine-" + Juices[i], row[i]);
            machine.transform.localScale = new Vector3(0.8f, 0.8f, 0.8f);
            machine.GetComponent<Image>()!.raycastTarget = true;
            var own = SceneKit.Layer(machine, 6);
            // With the override off the machine sorts along with the row, and layer 6 has no
            // effect until it is switched on.
            own.overrideSorting = false;
            var box = machine.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            // At full size a machine reaches the 150-wide pouring zone when its centre is within
            // 150 + 75 = 225 of the zone's centre. Machines stand 560 apart, so two cannot touch
            // it together; a wider box or closer spacing could change that.
            box.size = new Vector2(300f, 420f);
            var shine = machine.AddComponent<ShineEffect>();
            shine.enabled = false;
            Pic(machine.transform, "fruit", "fruit-" + Juices[i], new Vector2(0f, 120f));
            Pic(machine.transform, "spout", "machine-spout", new Vector2(0f, -170f));
            var lever = Pic(machine.transform, "lever", "lever-up", new Vector2(150f, 40f));
            // The index goes with the click, so one handler serves all the levers.
            DisabledButton(lever, j, "OnLiverClick", i);
            Pic(machine.transform, "window", "machine-window", new Vector2(0f, -40f)).GetComponent<Image>()!.color = JuiceColours[i];
            var stream = Pic(machine.transform, "stream", "juice-stream", new Vector2(0f, -330f));
            stream.GetComponent<Image>()!.color = JuiceColours[i];
            stream.SetActive(false);
            j.Machines[i] = machine;
            j.livers[i] = lever;
        }

        var fx = SceneKit.Effects(p);
        j.complete = SceneKit.Sparkles(fx, "complete", new Vector2(0f, -300f), playOnAwake: false);
        var next = SceneKit.ButtonTo(p, "NextButton", SharedArt.Next, new Vector2(780f, -400f), j, "nextButton", new Vector2(200f, 200f));
        SceneKit.Layer(next.gameObject, SceneKit.NextLayer);
        next.gameObject.SetActive(false);
        j.NextButton = next.gameObject;

        // It hangs from the root, not from the juice panel, so hiding that panel leaves the cover
        // in place. A fill of 0 makes it invisible at the start.
        var cover = SceneKit.Plain(root, "BlackImage", Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height), Color.black);
        cover.type = Image.Type.Filled;
        cover.fillMethod = Image.FillMethod.Horizontal;
        cover.fillAmount = 0f;
        SceneKit.Layer(cover.gameObject, 55);
        j.BlackImage = cover;

        // The panel is the parent of the EatingScene node, so that node must stay directly under
        // it.
        j.FinalBg = eating.transform.parent!.gameObject;
        j.finalBgJuice = eating.juice.transform.GetChild(0).GetComponent<Image>()!;
        j.finalBgJuice2 = eating.transform.parent!.Find("jugJuice")!.GetComponent<Image>()!;
        return j;
    }
}
