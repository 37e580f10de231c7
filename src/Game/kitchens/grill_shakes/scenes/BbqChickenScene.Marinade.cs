/*
 * Builds the blender panel, the one that Build leaves switched on. BuildMarinade creates the panel
 * with its BBQ_juicer driver, places the machine, then calls BuildJug, which hangs the jug on the
 * machine and in turn calls BuildBlending for the whirl inside it. The three share the driver:
 * each object made is stored in one of its fields or found by name from a clip. The Containers
 * table ties the props to their pours, since the same index picks a container and its falling
 * clip.
 */
namespace KitchenPlay.Game.Kitchens.GrillShakes;

public sealed partial class BbqChickenScene
{
    /// <summary>
    /// Length of each pour clip. The masala and water pictures are timed back from it, so a value
    /// under 0.3 would put their key before the clip's start.
    /// </summary>
    public const float PourSeconds = 1.6f;
    /// <summary>
    /// Time of one full turn of the bits. With eight steps to a turn, the keys lie 2.4 / 8 = 0.3
    /// seconds apart.
    /// </summary>
    public const float BlendSeconds = 2.4f;

    /// <summary>The containers of the marinade in pouring order: name, picture, size, what falls into the jug, its event.</summary>
    // The marinade's chilli is red, in the jug as on its plate.
    const string RedChilli = "chilli-red";

    /// <summary>
    /// Rows are also used by fixed number: BuildMarinade hands 0 to 5 to named driver fields, and
    /// BuildJug adds extra keys to clips 4 (masala) and 5 (water). Moving or inserting a row means
    /// changing those places too.
    /// </summary>
    static readonly (string name, string art, Vector2 size, string falls, string done)[] Containers =
    {
        ("MirchPlate", "chilli-plate", new(260f, 130f), RedChilli, "Mirchi"),
        ("lassanBowl", KitchenArt.GarlicBowl, new(240f, 170f), KitchenArt.GarlicInPan, "LassanDone"),
        ("GingerPlate", "ginger-plate", new(260f, 130f), "ginger", "GingerDone"),
        ("saltBowl", "salt-bowl", new(220f, 170f), "salt-pile", "SaltDone"),
        ("masala_bowl", "masala-bowl", new(220f, 170f), "masala-pile", "MasalaDone"),
        ("Waterjugg", KitchenArt.Jug1, new(190f, 240f), KitchenArt.WaterPool, "WaterDone"),
    };

    BBQ_juicer BuildMarinade(Transform root)
    {
        var panel = Panel(root, "mixerPANEL", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var j = panel.AddComponent<BBQ_juicer>();
        j.mixerPANEL = panel;

        // The machine waits at local x 2000, which is 1850 right of the panel's centre. The
        // frame's offset decides where the driver's local target ends up on the panel, so shift
        // the frame, not the machine.
        var machineFrame = SceneKit.Frame(p, "machineFrame", new Vector2(-150f, -200f));
        j.Machine = Pic(machineFrame, "Machine", Art("blender-base"), new Vector2(2000f, 0f), new Vector2(300f, 220f));
        SceneKit.Layer(j.Machine, SceneKit.PropLayer);
        // Must follow the creation of j.Machine, because the jug is parented to it and so travels
        // in with it.
        BuildJug(j);
        j.caP = Carry(SceneKit.Frame(p, "capFrame", new Vector2(20f, -200f)), "Cap", "jug-lid", new Vector2(2000f, 330f), new Vector2(230f, 60f));
        j.caP.SetActive(false);

        var switchButton = SceneKit.ButtonTo(j.Machine.transform, "machineSwitch", KitchenArt.StoveSwitchOff, new Vector2(0f, -20f), j, nameof(BBQ_juicer.SwitchOn), new Vector2(100f, 100f));
        // This turns off the button component but leaves the picture visible, so the switch can be
        // seen before it accepts a tap.
        switchButton.enabled = false;
        Hand(switchButton.transform, new Vector2(20f, -40f));
        j.machineSwitch = switchButton.gameObject;
        j.of = Sprite(KitchenArt.StoveSwitchOn);
        j.on = Sprite(KitchenArt.StoveSwitchOff);

        var items = SceneKit.Frame(p, "itemsFrame", new Vector2(300f, -160f));
        var containers = new GameObject[Containers.Length];
        for (var k = 0; k < Containers.Length; k++)
        {
            var c = Containers[k];
            containers[k] = Carry(items, c.name, c.art, new Vector2(2000f, 0f), c.size);
            // The containers share one waiting place, so just the first starts active and the
            // others have to be switched on in turn.
            if (k > 0) containers[k].SetActive(false);
        }
        (j.mirchPlate, j.lassanBowl, j.gingerPlate, j.SaltBowl, j.PowderBowl, j.waterBottle) =
            (containers[0], containers[1], containers[2], containers[3], containers[4], containers[5]);
        // A child of the bottle, so it moves along with it. At y -110 it lies near the foot of the
        // 240 high picture, whose lower edge is at -120.
        j.extrawater = Pic(j.waterBottle.transform, "extrawater", KitchenArt.WaterPool, new Vector2(0f, -110f), new Vector2(160f, 30f));

        j.nextButton = ManagerScenes.Next(p, new Vector2(760f, -380f), j, nameof(BBQ_juicer.nextButtonWork));
        return j;
    }

    /// <summary>The jug on the blender: its lid, what lies in it, the blending picture, and the six pours.</summary>
    void BuildJug(BBQ_juicer j)
    {
        var jug = Pic(j.Machine.transform, "Jug", Art("blender-jug"), new Vector2(0f, 240f), new Vector2(240f, 320f));
        j.Jug = jug;
        var t = jug.transform;
        Pic(t, "lid", Art("jug-lid"), new Vector2(0f, 170f), new Vector2(220f, 58f)).SetActive(false);
        // Adds a picture to the jug and switches it off. Later siblings are drawn over earlier
        // ones, so the order of these calls is the order of the layers, with the water above the
        // ingredients.
        GameObject Inside(string name, string art, Vector2 at, Vector2 size)
        {
            var go = Pic(t, name, Art(art), at, size);
            go.SetActive(false);
            return go;
        }
        j.Mirch = Inside("Mirch", RedChilli, new Vector2(-10f, -112f), new Vector2(100f, 40f));
        j.Lassan = Inside("Lassan", KitchenArt.GarlicInPan, new Vector2(25f, -108f), new Vector2(70f, 52f));
        j.Ginger = Inside("Ginger", "ginger", new Vector2(-20f, -90f), new Vector2(90f, 60f));
        j.Salt = Inside("Salt", "salt-pile", new Vector2(0f, -75f), new Vector2(120f, 40f));
        j.Powder = Inside("Powder", "masala-pile", new Vector2(0f, -70f), new Vector2(120f, 40f));
        j.SaltinJug = Inside("SaltinJug", "salt-pile", new Vector2(-22f, -75f), new Vector2(90f, 30f));
        j.PowderInJug = Inside("PowderInJug", "masala-pile", new Vector2(22f, -72f), new Vector2(90f, 30f));
        // The water over what lies at the bottom, which shows through it.
        j.water = Inside("water", "jug-water", new Vector2(0f, -72f), new Vector2(150f, 130f));
        j.water.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0.6f);
        j.mixingVegs = BuildBlending(t);
        // Lists the side by side piles, SaltinJug and PowderInJug, and not the centred Salt and
        // Powder pictures.
        j.allitemstoOff = new[] { j.Mirch, j.Lassan, j.Ginger, j.SaltinJug, j.PowderInJug, j.water };
        // One picture serves the six pours. The clips find it by the name "fall", and it starts at
        // y 300, the same height the pours are given as their start.
        Pic(t, "fall", Art(RedChilli), new Vector2(0f, 300f), new Vector2(110f, 70f)).SetActive(false);

        var clips = new AnimationClip[Containers.Length];
        for (var k = 0; k < Containers.Length; k++)
        {
            var c = Containers[k];
            clips[k] = Fall("jug-" + c.name, "fall", c.falls, 300f, -90f, PourSeconds, c.done, dropSound: true);
        }
        // The pile shows 0.3 seconds before the pour ends, at 1.6 - 0.3 = 1.3 seconds. The key at
        // 0 hides it when the clip begins. The names are looked up from the jug, so they must
        // match those given to Inside.
        clips[4].Active("Powder", (0f, false), (PourSeconds - 0.3f, true));
        clips[5].Active("water", (0f, false), (PourSeconds - 0.3f, true));
        Dispatcher<Barbq_col>(jug, clips);
        ManagerScenes.Target(jug, new Vector2(240f, 320f), on: true);
        j.hand1 = Hand(t, new Vector2(30f, 20f), "hand1");
    }

    /// <summary>Twelve bits whirling round the jug, and the finished marinade (child 12) over them.</summary>
    GameObject BuildBlending(Transform jug)
    {
        var blend = SceneKit.Frame(jug, "mixingVegs", new Vector2(0f, -60f)).gameObject;
        // The clip addresses the bits by name, relative to the object that carries the animator,
        // so the names in the loop serve both the picture and its track.
        var clip = new AnimationClip("blending", BlendSeconds) { loop = true };
        string[] bits = { "chunk", RedChilli, "ginger", KitchenArt.GarlicInPan };
        for (var k = 0; k < 12; k++)
        {
            var name = "bit" + k;
            Pic(blend.transform, name, Art(bits[k % bits.Length]), Vector2.zero, new Vector2(44f, 36f));
            // Nine keys for eight steps: the last one is a whole turn on from the first and lands
            // on the same spot, so the loop closes without a jump.
            var keys = new (float, Vector2)[9];
            for (var s = 0; s < keys.Length; s++)
            {
                // A bit's angle is its own twelfth of the circle plus an eighth per key. Bit 3 at
                // key 2 gives 3/12 + 2/8 = half a turn, so it stands at (-24, 0). The radius
                // cycles through 24, 34 and 44.
                var a = (k / 12f + s / 8f) * 2f * MathF.PI;
                // Within the jug's glass, and behind the finished marinade when it shows.
                var r = 24f + 10f * (k % 3);
                keys[s] = (s * BlendSeconds / 8f, new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r));
            }
            clip.Move(name, keys);
        }
        // Placed at the very end of the clip, so a full turn is seen before the event is raised.
        clip.Event(BlendSeconds, "mixingDOne");
        // Added after the twelve bits, which gives it child index 12 and draws it over them.
        // Changing the number of bits moves that index.
        Pic(blend.transform, "marinade", Art("jug-marinade"), new Vector2(0f, 12f), new Vector2(150f, 170f)).SetActive(false);
        // Switched on, the animator blends at once: its only state is the blending.
        var animator = blend.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        // Both the animator and the object are off, so starting the blending takes switching on
        // both.
        animator.enabled = false;
        // Animation events reach components on the animator's own object, so the jug's Barbq_col
        // would not get this one and the blend carries its own.
        Dispatcher<Barbq_col>(blend);
        blend.SetActive(false);
        return blend;
    }
}
