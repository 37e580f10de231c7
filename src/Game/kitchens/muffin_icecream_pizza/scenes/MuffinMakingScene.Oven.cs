/*
 * Builds the second muffin panel, where batter is spooned into the cups and the plate is baked in
 * the oven. BuildOven makes the bowl, spoon, plate and timer and calls BuildOvenItself for the
 * oven with its doors, steam and switch. The plate and the oven each carry a cakeCol that points
 * back to the CakeManager, and the plate's also holds the three spoonful clips. Layers decide what
 * covers what when the plate is inside the oven, and most props start hidden or far to the side.
 */
namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public sealed partial class MuffinMakingScene
{
    static readonly Vector2 OvenSize = new(420f, 394f);
    /// <summary>
    /// The stack is plate 8, doors and switch 9, steam 10. PlateLayer is derived from this value,
    /// so the plate stays behind the doors if it changes.
    /// </summary>
    const int DoorLayer = 9;
    public const int PlateLayer = DoorLayer - 1;

    /// <summary>The second panel: the batter bowl and spoon, the cup plate and the oven with its doors, switch and timer.</summary>
    void BuildOven(Transform root, CakeManager m)
    {
        var panel = Panel(root, "table2", Background, false);
        var p = panel.transform;
        m.table2 = panel;

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(0f, -250f));
        // Bowl and spoon share a frame and both start 2000 units to its left, so the same local x
        // brings them in side by side in depth, with the spoon 120 higher.
        m.Bowl = Pic(bowlFrame, "batterBowl", "batter-bowl", new Vector2(-2000f, 0f));
        SceneKit.Frame(m.Bowl.transform, "mark", Vector2.zero);
        Pic(m.Bowl.transform, "batter", "batter-top", new Vector2(0f, 70f));
        m.Bowl.SetActive(false);
        m.spoon = ManagerScenes.DragProp(bowlFrame, "spoon", Art("spoon"), new Vector2(-2000f, 120f), canvasMode: true, layer: 12);
        var spoonDrag = m.spoon.GetComponent<Drag>()!;
        spoonDrag.spoon = true;
        spoonDrag.totalTriggers = 1;
        // On the spoon's handle, where the spoon rests by the bowl.
        m.firstHand = ManagerScenes.Hand(p, "firstHand", new Vector2(-304f, -165f));

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(0f, -260f));
        m.plate = Pic(plateFrame, "plate", "cups-empty", new Vector2(2000f, 0f));
        // Over the oven's body, under its doors.
        SceneKit.Layer(m.plate, PlateLayer);
        ManagerScenes.Target(m.plate, new Vector2(460f, 180f), on: true);
        // The raw and baked pictures stay active but fully transparent, so filling and baking can
        // show as a change of alpha.
        var raw = Pic(m.plate.transform, "raw", "cups-raw", Vector2.zero);
        raw.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0f);
        var baked = Pic(m.plate.transform, "baked", "cups-baked", Vector2.zero);
        baked.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0f);
        var pour = Pic(m.plate.transform, "pour", "spoon", new Vector2(0f, 200f));
        pour.SetActive(false);
        // Each spoonful raises the raw batter by a third: clip 0 fades it from 0 to 1/3, clip 1 to
        // 2/3 and clip 2 to 1. They must play in order or the batter jumps. The 3f keeps the
        // division from rounding down to 0. The last keys are at 1.8 s, so cakeCol.SpoonfulSeconds
        // must not be shorter.
        var spoonfuls = new AnimationClip[3];
        for (var n = 0; n < spoonfuls.Length; n++)
            spoonfuls[n] = new AnimationClip("spoonful-" + (n + 1), cakeCol.SpoonfulSeconds)
                .Active("pour", (0f, true), (1.8f, false))
                .MoveX("pour", (0f, -160f), (1.6f, 160f))
                .Rotate("pour", (0f, 0f), (0.3f, 120f), (1.6f, 120f))
                .Fade("raw", (0.3f, n / 3f), (1.8f, (n + 1) / 3f));
        ManagerScenes.Clips(m.plate, spoonfuls);
        var coll = m.plate.AddComponent<cakeCol>();
        coll.clips = spoonfuls;
        coll.mainController = m;
        m.plate.SetActive(false);
        m.plateHand = ManagerScenes.Hand(p, "plateHand", new Vector2(-255f, -180f));

        BuildOvenItself(p, m);

        m.timer = Pic(p, "timer", "timer", new Vector2(-620f, 260f));
        var hand = SceneKit.Picture(m.timer.transform, "timebar", Art("timer-hand"), new Vector2(0f, 5f), null, new Vector2(0.5f, 0.07f));
        m.timebar = hand.gameObject;
        m.timer.SetActive(false);

        m.n2 = ManagerScenes.Next(p, new Vector2(760f, -300f), m, "n2Work", "n2");
        ManagerScenes.HomeButton(p, m, "home");
    }

    /// <summary>
    /// Parents the doors, hands, steam and switch to the oven, so they travel with it from its
    /// start at x 2000. The offset (-13, -13) is shared by the drop target, the inside mark and the
    /// closed door; change them together.
    /// </summary>
    void BuildOvenItself(Transform p, CakeManager m)
    {
        m.oven = Pic(p, "oven", KitchenArt.Oven, new Vector2(2000f, 80f), OvenSize);
        var o = m.oven.transform;
        // The plate is taken anywhere on the oven's body, not only on its door.
        ManagerScenes.Target(m.oven, new Vector2(300f, 280f), on: true, offset: new Vector2(-13f, -13f));
        SceneKit.Frame(o, "inside", new Vector2(-13f, -13f));
        // The oven starts shut: this open door is hidden and cannot be pressed, while the closed
        // one is visible. The strings name manager methods and must follow any rename there.
        var open = SceneKit.ButtonTo(o, "openDoor", KitchenArt.OvenDoorOpen, new Vector2(-13f, -150f), m, "oven_OpenDoor_toClose", new Vector2(250f, 92f));
        open.interactable = false;
        SceneKit.Layer(open.gameObject, DoorLayer);
        open.gameObject.SetActive(false);
        var closed = SceneKit.ButtonTo(o, "closedDoor", KitchenArt.OvenDoorClosed, new Vector2(-13f, -13f), m, "oven_CloseDoor_toOpen", new Vector2(250f, 184f));
        SceneKit.Layer(closed.gameObject, DoorLayer);
        ManagerScenes.Hand(o, "closedDoorHand", new Vector2(40f, -60f));
        ManagerScenes.Hand(o, "openDoorHand", new Vector2(40f, -170f));
        for (var i = 0; i < 2; i++)
        {
            // i * 2 - 1 gives -1 and 1, which puts the two puffs 80 units either side of the
            // oven's middle, at x -93 and 67.
            var steam = SceneKit.Smoke(o, new Vector2(-13f + 80f * (i * 2 - 1), 80f));
            steam.loop = false;
            steam.duration = 2f;
            steam.gameObject.name = "steam" + i;
            SceneKit.Layer(steam.gameObject, DoorLayer + 1);
        }
        var knob = SceneKit.ButtonTo(o, "ovenSwitch", Art("oven-switch"), new Vector2(150f, 150f), m, "ovenSwitchWork", new Vector2(80f, 80f));
        // Starts locked, so the switch does nothing until it is made interactable.
        knob.interactable = false;
        SceneKit.Layer(knob.gameObject, DoorLayer);
        m.ovenSwitch = knob.gameObject;
        m.ovenswitchHand = ManagerScenes.Hand(o, "ovenswitchHand", new Vector2(170f, 80f));
        // This cakeCol gets no clips, unlike the plate's; it only needs the link to the manager.
        var dispatcher = m.oven.AddComponent<cakeCol>();
        dispatcher.mainController = m;
    }
}
