/*
 * Builds the donut's candy panel and returns its CandyToping controller, which sits on the donut
 * itself. The player slides the plate along a rail under a row of machines, and each machine's
 * trigger box reaches down to the donut's. The machines are made first, but their levers come
 * last, because each lever button is bound to the controller and passes it the machine's index.
 * That index also selects the candy sprites, so the per-machine arrays must keep one order.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class DonutScene
{
    /// <summary>
    /// MachineX, Globes and the signs array are read up to CandyNames.Length, so a further candy
    /// needs an entry in each or the build throws.
    /// </summary>
    static readonly float[] MachineX = { -570f, -190f, 190f, 570f };
    static readonly string[] Globes = { "sprinkles", "pearls", "stars", "hearts" };
    const float MachineY = 250f;
    const float PlateY = -250f;
    /// <summary>
    /// The plate stops 90 units short of the outer machines at 570, yet still reaches them: the
    /// left machine's box spans -666 to -474 after scaling, and at -480 the donut's box spans -540
    /// to -420.
    /// </summary>
    const float RailHalf = 480f;

    /// <summary>Where the candy pieces lie on the donut, around its ring.</summary>
    static Vector2 CandySpot(int k)
    {
        // Spreads the pieces evenly round the circle, with the radius alternating between 120 and
        // 95 so that they don't form one neat ring. Piece 0 lies at angle 0.3, about (115, 35).
        var a = k * (2f * MathF.PI / CandyPieces) + 0.3f;
        var r = k % 2 == 0 ? 120f : 95f;
        return new Vector2(r * MathF.Cos(a), r * MathF.Sin(a));
    }

    /// <summary>The candy panel: four candy machines in a row, the donut on a plate sliding on a rail under them, the tick and the bin.</summary>
    CandyToping BuildCandy(Transform root)
    {
        var panel = Panel(root, "candy", KitchenArt.KitchenBackground);
        var p = panel.transform;
        Pic(p, "rail", "donut/rail", new Vector2(0f, PlateY - 60f), new Vector2(1300f, 40f));

        var machines = new GameObject[CandyNames.Length];
        var levers = new GameObject[CandyNames.Length];
        var signs = new[] { "donut/sign-sprinkles", "donut/sign-pearls", "donut/star-2", "donut/heart-3" };
        for (var i = 0; i < machines.Length; i++)
        {
            var machine = Pic(p, CandyToping.MachineName, "donut/candy-machine", new Vector2(MachineX[i], MachineY));
            machine.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
            SceneKit.Layer(machine, SceneKit.PropLayer).overrideSorting = false;
            var box = machine.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            box.size = new Vector2(240f, 700f);
            // Drops the box towards the plate. At scale 0.8 it spans y -222 to 338 on the panel
            // and overlaps the donut's box, which spans -240 to -40. Centred on the machine it
            // would end at -30 and miss.
            box.offset = new Vector2(0f, -240f);
            machine.AddComponent<ShineEffect>().enabled = false;
            machines[i] = machine;
        }

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(0f, PlateY));
        var plate = Pic(plateFrame, "donutPlate", KitchenArt.PlateBig, Vector2.zero, new Vector2(480f, 190f));
        plate.GetComponent<Image>()!.raycastTarget = true;
        SceneKit.Layer(plate, SceneKit.PropLayer);
        var rail = plate.AddComponent<newDrag>();
        rail.canvas = canvas;
        rail.ClampType = newDrag.Clamping.Clamp;
        rail.Type = newDrag.PositionType.LocalPosition;
        rail.Position = newDrag.OnUpPosition.CurrentPosition;
        rail.X1 = -RailHalf;
        rail.X2 = RailHalf;
        // Equal limits fix the height, so the plate can slide sideways but not lift.
        rail.Y1 = 0f;
        rail.Y2 = 0f;

        var donut = Pic(plate.transform, "donutOnPlate", "donut/fried-ring", new Vector2(0f, 110f));
        var trigger = donut.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = new Vector2(120f, 200f);
        var c = donut.AddComponent<CandyToping>();
        c.candyTopingScene = panel;
        c.donutOnPlate = donut;
        c.Machines = machines;
        c.layerOnDonut = Pic(donut.transform, "layerOnDonut", "donut/layer-ring-chocolate", Vector2.zero);
        c.UpperLayer = Pic(donut.transform, "UpperLayer", "donut/cream-ring-white", Vector2.zero);
        c.allDonuts = ByShape("donut/fried-{0}");
        c.allMainLayers = new AllLayers[ShapeNames.Length];
        c.AllMainUpper = new AllUpperLayers1[ShapeNames.Length];
        for (var i = 0; i < ShapeNames.Length; i++)
        {
            c.allMainLayers[i] = new AllLayers { allLayersItems = Layers(ShapeNames[i]) };
            c.AllMainUpper[i] = new AllUpperLayers1 { allUperItems = Creams(ShapeNames[i]) };
        }

        var topings = Item(donut.transform, "topings", SharedArt.Drop, Vector2.zero, drag: true, size: new Vector2(300f, 300f));
        // The parent's own picture is a see-through 300 by 300 drag area; its colour doesn't carry
        // over to the candy pictures beneath it.
        topings.GetComponent<Image>()!.color = SceneKit.Invisible;
        topings.transform.localScale = new Vector3(0.8f, 0.8f, 0.8f);
        var fall = SceneKit.Frame(donut.transform, "topingDropParent", Vector2.zero);
        SceneKit.Layer(fall.gameObject, SceneKit.PropLayer + 2);
        c.topingOnDonut = new GameObject[CandyPieces];
        c.toping = new GameObject[CandyPieces];
        for (var k = 0; k < CandyPieces; k++)
        {
            c.topingOnDonut[k] = Pic(topings.transform, "candy" + k, "donut/sprinkle-0", CandySpot(k));
            // The falling pieces' parent isn't scaled, while topings is at 0.8, so the factor here
            // makes both sets line up when the fall ends at zero.
            c.toping[k] = Pic(fall, "falling" + k, "donut/sprinkle-0", CandySpot(k) * 0.8f);
        }
        Clip(fall.gameObject, new AnimationClip("candy-fall", 1f).Move("", (0f, new Vector2(0f, 330f)), (1f, Vector2.zero)));
        fall.gameObject.SetActive(false);
        topings.SetActive(false);
        c.topingParent = topings;
        c.topingDropParent = fall.gameObject;
        c.allTopings = new AllTopings[CandyNames.Length];
        for (var i = 0; i < CandyNames.Length; i++) c.allTopings[i] = new AllTopings { allItems = Sprites("donut/" + CandyNames[i] + "-{0}", 4) };

        for (var i = 0; i < machines.Length; i++)
        {
            // The index i travels with the click and tells OnLiverClick which machine was used.
            var lever = SceneKit.ButtonTo(machines[i].transform, "liver", Art("donut/lever-up"), new Vector2(185f, -30f), c, nameof(CandyToping.OnLiverClick), i);
            lever.interactable = false;
            // Being the first child puts the lever behind the sign and the globe.
            lever.transform.SetSiblingIndex(0);
            Pic(machines[i].transform, "sign", signs[i], new Vector2(0f, -90f));
            Pic(machines[i].transform, "globe", "donut/globe-" + Globes[i], new Vector2(0f, 80f), new Vector2(170f, 140f));
            levers[i] = lever.gameObject;
        }
        c.livers = levers;
        c.liverUp = Sprite("donut/lever-up");
        c.liverDown = Sprite("donut/lever-down");

        var fx = SceneKit.Effects(p);
        // PlateY + 110 is the donut's height on the panel, so the sparkles appear over the middle
        // of the rail; they don't follow the plate.
        c.layerOnParti = SceneKit.Sparkles(fx, "layerOnParti", new Vector2(0f, PlateY + 110f), playOnAwake: false);
        c.TickBTN = Tick(p, c, nameof(CandyToping.TickBtn)).gameObject;
        Bin(p, Vector2.zero, new Vector2(-830f, -330f));
        return c;
    }
}
