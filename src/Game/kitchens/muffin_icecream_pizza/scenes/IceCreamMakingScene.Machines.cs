/*
 * Builds the table where the cup is filled with ice cream and topped with candy and toffee, and
 * stores the parts in the IceCream_Manager. BuildMachines lays three rows of machine buttons at
 * one place, with only the ice-cream row left showing, then builds the cup, the next buttons and
 * the cash panel. Each machine button passes its index to a manager method named by a string, so
 * renaming such a method breaks the link without a compile error. The animators are created
 * switched off and play nothing until they are enabled.
 */
namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public sealed partial class IceCreamMakingScene
{
    /// <summary>
    /// Also the number of candy and toffee sprites, so a machine's index can pick its topping.
    /// MachineX needs an entry for each machine.
    /// </summary>
    public const int Machines = 3;
    /// <summary>
    /// Raising this lifts CreamTop and the toppings with it, but a fifth layer would finish at 2.9
    /// s, beyond the 2.5 s fill clip, and would need art for each scoop set.
    /// </summary>
    public const int CreamLayers = 4;
    const int CupLayer = ItemLayer;
    // The top of the highest cream layer, over the cup's centre.
    const float CreamTop = 100f + 20f + 50f * (CreamLayers - 1) + 60f;

    static readonly float[] MachineX = { -290f, 0f, 290f };

    /// <summary>The machines table: the cup (named "1"), the ice-cream, candy and toffee machines, and the cash panel.</summary>
    void BuildMachines(Transform root, IceCream_Manager m)
    {
        var panel = Panel(root, "table3", Background, false);
        var p = panel.transform;
        m.table3 = panel;

        // The {0} in the art name is replaced by the machine's index in MachineRow, giving
        // ice-machine-0 to ice-machine-2.
        m.iceCreamMachines = MachineRow(p, m, "iceCreamMachines", "ice-machine-{0}", "IceCreamMachineWork", new Vector2(280f, 480f));
        m.Ice_machines_layer = new Image[Machines];
        for (var i = 0; i < Machines; i++)
        {
            // GetChild(i) relies on the row holding nothing but its machines, in index order.
            var layer = SceneKit.Picture(m.iceCreamMachines.transform.GetChild(i), "cream", Art("machine-cream-" + i), new Vector2(0f, 93f), new Vector2(168f, 140f));
            layer.type = Image.Type.Filled;
            layer.fillMethod = Image.FillMethod.Vertical;
            layer.gameObject.SetActive(false);
            m.Ice_machines_layer[i] = layer;
        }
        m.candyMachines = MachineRow(p, m, "candyMachines", "candy-machine-{0}", "IceCreamCandyWork", new Vector2(240f, 390f));
        m.candyMachines.SetActive(false);
        m.ToffiesMachines = MachineRow(p, m, "ToffiesMachines", "toffee-button-{0}", "IceCreamToffieWork", new Vector2(200f, 200f));
        m.ToffiesMachines.SetActive(false);

        BuildCup(p, m);
        m.next3 = ManagerScenes.Next(p, new Vector2(760f, -300f), m, "n3Work", "next3");
        m.next4 = ManagerScenes.Next(p, new Vector2(760f, -300f), m, "n4Work", "next4");
        m.next5 = ManagerScenes.Next(p, new Vector2(760f, -300f), m, "n5work", "next5");
        ManagerScenes.HomeButton(p, m, "home");
        BuildCash(p, m);
    }

    /// <summary>Three machines side by side over the cup's stops, each a button with its index and a shake of its own.</summary>
    GameObject MachineRow(Transform p, IceCream_Manager m, string name, string art, string method, Vector2 size)
    {
        var row = SceneKit.Frame(p, name, new Vector2(0f, 220f));
        for (var i = 0; i < Machines; i++)
        {
            var machine = SceneKit.ButtonTo(row, name + i, Art(string.Format(art, i)), new Vector2(MachineX[i], 0f), m, method, i, size);
            // The empty path aims the clip at the machine itself. It swells by 5 percent twice,
            // peaking at 0.3 s and 0.9 s, and is back at its own size from 1.2 s to the end.
            var run = new AnimationClip(name + "-run", 2f).Scale("", (0f, 1f), (0.3f, 1.05f), (0.6f, 1f), (0.9f, 1.05f), (1.2f, 1f));
            var animator = machine.gameObject.AddComponent<Animator>();
            animator.runtimeAnimatorController = AnimatorController.Single(run);
            animator.enabled = false;
        }
        return row.gameObject;
    }

    void BuildCup(Transform p, IceCream_Manager m)
    {
        var frame = SceneKit.Frame(p, "cupFrame", new Vector2(0f, -270f));
        var cup = SceneKit.Group(frame, "1", new Vector2(-2000f, 0f), new Vector2(240f, 220f));
        SceneKit.Layer(cup.gameObject, CupLayer);
        m.cup = cup.gameObject;
        var creams = SceneKit.Frame(cup, "cream", new Vector2(0f, 100f));
        m.cream_mainParent = creams.gameObject;
        m.creamOnCup = new Image[CreamLayers];
        for (var k = 0; k < CreamLayers; k++)
        {
            // Layer k sits 50 higher than the one before, at 20, 70, 120 and 170, and as a later
            // sibling it is drawn over the scoop below.
            var layer = SceneKit.Picture(creams, "layer" + k, Art($"scoop-0-{k}"), new Vector2(0f, 20f + 50f * k));
            layer.type = Image.Type.Filled;
            layer.fillMethod = Image.FillMethod.Vertical;
            layer.fillAmount = 0f;
            m.creamOnCup[k] = layer;
        }
        SceneKit.Frame(cup, "mark", new Vector2(0f, 200f));
        // The candies lie over the top scoop and the toffee sits on them, both on the cream rather than over it.
        m.candies = Topping(cup, "candies", Art("candy-0"), new Vector2(0f, CreamTop - 45f));
        // CreamTop comes to 330, so the candies lie at y 285 and the toffee at 345.
        m.toffies = Topping(cup, "toffies", Art("toffee-0"), new Vector2(0f, CreamTop + 15f));
        m.cupfront = SceneKit.Picture(cup, "front", Art("cup-front-0"), Vector2.zero);
        // Counted by Cups and not by Machines, as the front follows the cup picked from five.
        m.allCuptFronts = Sprites("cup-front-{0}", Cups);
        m.all_Creams1 = Sprites("scoop-0-{0}", CreamLayers);
        m.all_Creams2 = Sprites("scoop-1-{0}", CreamLayers);
        m.all_Creams3 = Sprites("scoop-2-{0}", CreamLayers);
        m.allCandies = Sprites("candy-{0}", Machines);
        m.allToffies = Sprites("toffee-{0}", Machines);

        var fill = new AnimationClip("cream-fill", 2.5f);
        // Each layer takes half a second and starts when the one under it is full: layer 0 runs
        // from 0.4 to 0.9 s, layer 3 from 1.9 to 2.4 s. The paths must match the names of the
        // cream frame and its layers.
        for (var k = 0; k < CreamLayers; k++) fill.Fill("cream/layer" + k, (0.4f + 0.5f * k, 0f), (0.9f + 0.5f * k, 1f));
        var animator = m.cup.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(fill);
        animator.enabled = false;
        ManagerScenes.Target(m.cup, new Vector2(220f, 220f), on: false);
        m.cup.SetActive(false);
    }

    /// <summary>A topping on the cup: hidden, with a little drop of its own that its step plays again.</summary>
    static Image Topping(Transform cup, string name, string art, Vector2 at)
    {
        var image = SceneKit.Picture(cup, name, art, at);
        var drop = image.gameObject.AddComponent<TweenAnimation>();
        drop.kind = TweenAnimationKind.PunchScale;
        drop.endValue = new Vector3(0.3f, 0.3f, 0f);
        drop.duration = 0.5f;
        image.gameObject.SetActive(false);
        return image;
    }
}
