/*
 * Builds the table where cups are chosen, filled and frozen, and hands the built objects to the
 * IceCream_Manager through its fields. BuildCups makes the panel first, since the tray, the frozen
 * cups and the freezer hang under it, then calls BuildTray, BuildFrozenCups and BuildFreezer. The
 * clips find their targets by object name and the tray's cups are known by child index, so names
 * and order of creation must be kept. Several objects start hidden, some also 2000 units left of
 * their frame, and the code here only places them there without moving them in.
 */
namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public sealed partial class IceCreamMakingScene
{
    /// <summary>
    /// Sizes the arrays of cups, grid buttons, clips and slots, so index i means the same cup in
    /// each. CupChild and CupTints must have as many entries; a larger count would run past the end
    /// of CupTints.
    /// </summary>
    public const int Cups = 5;
    /// <summary>
    /// One above the layer of the draggable freezer tray; the closed and the open door share it,
    /// and the switch takes one more.
    /// </summary>
    const int DoorLayer = ItemLayer + 1;

    // The tray's children 0, 1, 3, 4 and 5 are the cups (and their sparkle marks); child 2 is the spoon that pours.
    static readonly int[] CupChild = { 0, 1, 3, 4, 5 };
    static readonly Color Unfrozen = Color.Hex("#9AD1F5");

    /// <summary>The cups table: the cup grid, the tray and its five cups, the bowl of mixture and spoon, the freezer and the frozen cups.</summary>
    void BuildCups(Transform root, IceCream_Manager m)
    {
        var panel = Panel(root, "table2", Background, false);
        var p = panel.transform;
        m.table2 = panel;

        // The filling tray, the freezer tray and the final tray all hang under this frame, so at
        // local zero each stands in the same spot and can take over from another.
        var items = SceneKit.Frame(p, "items", new Vector2(250f, -270f));
        m.items = items.gameObject;
        BuildTray(items, m);
        BuildFrozenCups(p, items, m);

        var gridBoard = SceneKit.Group(p, "cup_cakeGrid", new Vector2(0f, 250f), new Vector2(1300f, 260f));
        SceneKit.Layer(gridBoard.gameObject, ItemLayer + 3);
        Pic(gridBoard, "board", SharedArt.GridBoard, Vector2.zero, new Vector2(1300f, 260f));
        var arts = new string[Cups];
        for (var i = 0; i < Cups; i++) arts[i] = Art("ice-cup-" + i);
        // The pictures are passed in cup order, so the button at index i picks the cup that
        // BuildTray draws with the same art.
        var buttons = ChoiceGrid.Build(gridBoard, arts, SceneKit.Row(Cups, 240f, Vector2.zero), m, "CupCake_Index", new Vector2(150f, 140f), SharedArt.Tick);
        m.gridBtns = new Button[Cups];
        for (var i = 0; i < Cups; i++) m.gridBtns[i] = buttons[i].GetComponent<Button>()!;
        m.cup_cakeGrid = gridBoard.gameObject;
        m.cup_cakeGrid.SetActive(false);

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(-565f, -250f));
        m.AtaBowl = Pic(bowlFrame, "AtaBowl", "mix-bowl", new Vector2(-2000f, 0f));
        var bowl = m.AtaBowl.transform;
        SceneKit.Frame(bowl, "mark", new Vector2(0f, 40f));
        Pic(bowl, "mixture", "mix-top", new Vector2(0f, 90f));
        m.spoon = ManagerScenes.DragProp(bowl, "spoon", Art("spoon"), new Vector2(120f, 170f), canvasMode: true, layer: ItemLayer);
        Pic(bowl, "mixtureTop", "mix-top", new Vector2(0f, 96f), new Vector2(260f, 40f));
        m.AtaBowl.SetActive(false);
        m.ataBowl_Hand = ManagerScenes.Hand(p, "ataBowl_Hand", new Vector2(-300f, -100f));

        BuildFreezer(p, m);

        m.suggestions = SceneKit.Label(p, "suggestions", "", new Vector2(0f, 440f), new Vector2(1200f, 100f), 64);
        SceneKit.Layer(m.suggestions.gameObject, ItemLayer + 4);
        m.suggestions.gameObject.SetActive(false);
        ManagerScenes.HomeButton(p, m, "home");
    }

    void BuildTray(Transform items, IceCream_Manager m)
    {
        m.mainTray = Pic(items, IceCreamCollisions.TrayName, KitchenArt.Tray, new Vector2(-2000f, 0f), new Vector2(760f, 300f));
        ManagerScenes.Target(m.mainTray, new Vector2(700f, 260f), on: true);
        var tray = m.mainTray.transform;
        m.cupcakesIntray = new GameObject[Cups];
        var spots = SceneKit.Row(Cups, 140f, new Vector2(0f, 10f));
        var clips = new AnimationClip[Cups];
        // Runs to Cups inclusive because the tray has six children: five cups and, at index 2, the
        // pourer. Leaving the pourer out or making it later would shift the cups behind it.
        for (var child = 0; child <= Cups; child++)
        {
            if (child == 2)
            {
                Pic(tray, "pourer", "spoon", new Vector2(0f, 160f)).SetActive(false);
                continue;
            }
            // Closes the gap left by the pourer: children 0 and 1 are cups 0 and 1, and children
            // 3, 4 and 5 become cups 2, 3 and 4, the same order as CupChild.
            var i = child < 2 ? child : child - 1;
            var cup = Pic(tray, "cup" + i, Art("ice-cup-" + i), spots[i], new Vector2(120f, 112f));
            var filling = Pic(cup.transform, "filling", "mix-top", new Vector2(0f, 50f), new Vector2(110f, 36f));
            // Zero scale makes the cup look empty until its own clip grows the filling.
            filling.transform.localScale = Vector3.zero;
            cup.SetActive(false);
            m.cupcakesIntray[i] = cup;
            // The clip fills one cup: the pourer tilts to 120 degrees by 0.3 s and travels from 60
            // left of the cup to 20 right of it by 1.6 s, while the filling stays at zero until
            // 0.5 s and is full at 1.8 s, just as the pourer is hidden. Clip names count from 1,
            // so spoonful-1 fills cup0.
            clips[i] = new AnimationClip("spoonful-" + (i + 1), IceCreamCollisions.SpoonfulSeconds)
                .Active("pourer", (0f, true), (1.8f, false))
                .MoveX("pourer", (0f, spots[i].x - 60f), (1.6f, spots[i].x + 20f))
                .Rotate("pourer", (0f, 0f), (0.3f, 120f), (1.6f, 120f))
                .Scale("cup" + i + "/filling", (0f, 0f), (0.5f, 0f), (1.8f, 1f));
        }
        // Cups filled in earlier spoonfuls stay full while the next clip plays.
        for (var n = 1; n < Cups; n++)
            for (var before = 0; before < n; before++)
                clips[n].Scale("cup" + before + "/filling", (0f, 1f));
        // The same clips go to the tray and to its dispatcher. In clips[2], for example, cup0 and
        // cup1 are held at full scale while cup2 grows.
        ManagerScenes.Clips(m.mainTray, clips);
        Dispatcher(m.mainTray, m, clips);
        m.mainTray.SetActive(false);

        m.tray_For_Freezer = ManagerScenes.DragProp(items, "tray_for_freezer", KitchenArt.Tray, Vector2.zero, canvasMode: true,
            size: new Vector2(760f, 300f), layer: ItemLayer);
        m.bakedCakes = new GameObject[Cups];
        for (var i = 0; i < Cups; i++)
        {
            // Uses the spots of the filling tray, raised by 10 for the taller picture, so the
            // filled cups line up with the ones they replace.
            var filled = SceneKit.Picture(m.tray_For_Freezer.transform, "cake" + i, Art("cup-filled"), spots[i] + new Vector2(0f, 10f), new Vector2(120f, 128f));
            filled.color = Unfrozen;
            m.bakedCakes[i] = filled.gameObject;
        }
        m.tray_For_Freezer.SetActive(false);
    }

    void BuildFrozenCups(Transform p, Transform items, IceCream_Manager m)
    {
        m.finalTray = Pic(items, "finalTray", KitchenArt.Tray, Vector2.zero, new Vector2(760f, 300f));
        var spots = SceneKit.Row(Cups, 140f, new Vector2(0f, 20f));
        m.last_cup_Cakes = new GameObject[Cups];
        for (var i = 0; i < Cups; i++)
        {
            var frozen = SceneKit.ButtonTo(m.finalTray.transform, "frozen" + i, Art("frozen-cup"), spots[i], m, "cupSelection", i, new Vector2(130f, 156f));
            // Cannot be pressed as built; once enabled, a press calls cupSelection with this cup's
            // index.
            frozen.interactable = false;
            // Half way between white and the tint keeps the picture pale: for cup 0, #FF8FA3 gives
            // about 255, 199, 209.
            frozen.GetComponent<Image>()!.color = Color.Lerp(Color.white, Color.Hex(CupTints[i]), 0.5f);
            m.last_cup_Cakes[i] = frozen.gameObject;
        }
        m.finalTray.SetActive(false);

        // The slots hang under the panel and not under the tray's frame, and they are not hidden
        // here.
        var slots = SceneKit.Frame(p, "emptySpaces", new Vector2(0f, 60f));
        var at = SceneKit.Row(Cups, 300f, Vector2.zero);
        m.emptySpaces = new GameObject[Cups];
        for (var i = 0; i < Cups; i++) m.emptySpaces[i] = Pic(slots, "space" + i, "slot", at[i]);
    }

    static readonly string[] CupTints = { "#FF8FA3", "#8ECAE6", "#B5E48C", "#FFD36B", "#C77DFF" };

    void BuildFreezer(Transform p, IceCream_Manager m)
    {
        var frame = SceneKit.Frame(p, "freezerFrame", new Vector2(-450f, -290f));
        m.Freezer = Pic(frame, "freezer", "freezer", new Vector2(-2000f, 0f), new Vector2(364f, 490f));
        var f = m.Freezer.transform;
        // The tray is taken anywhere on the freezer's body.
        ManagerScenes.Target(m.Freezer, new Vector2(320f, 440f), on: true, offset: new Vector2(0f, 10f));
        Dispatcher(m.Freezer, m);
        Pic(f, "inside", "slot", new Vector2(0f, 20f), new Vector2(200f, 60f));
        // The closed door is itself the button, and it does not react until interactable is set.
        var door = SceneKit.ButtonTo(f, "door", Art("freezer-door"), new Vector2(0f, 60f), m, "Freezer_OpenDoorWork", new Vector2(300f, 310f));
        door.interactable = false;
        SceneKit.Layer(door.gameObject, DoorLayer);
        // Index 0 puts the hand before whatever children the button already has, so it can be
        // fetched as the first child.
        ManagerScenes.Hand(door.transform, "doorHand", new Vector2(60f, -40f)).transform.SetSiblingIndex(0);
        // At 84 wide around x -185 the open door spans -227 to -143, which hangs it on the closed
        // door's left edge at -150.
        var open = Pic(f, "doorOpen", "freezer-door-open", new Vector2(-185f, 60f), new Vector2(84f, 310f));
        SceneKit.Layer(open, DoorLayer);
        open.SetActive(false);
        var knob = SceneKit.ButtonTo(f, "freezerSwitch", Art("freezer-switch"), new Vector2(110f, -190f), m, "FreezerSwicthWork", new Vector2(80f, 80f));
        knob.interactable = false;
        SceneKit.Layer(knob.gameObject, DoorLayer + 1);
        ManagerScenes.Hand(knob.transform, "switchHand", new Vector2(30f, -60f)).transform.SetSiblingIndex(0);
        m.freezerSwitch = knob.gameObject;
        m.Freezer.SetActive(false);
        m.freezerHand = ManagerScenes.Hand(p, "freezerHand", new Vector2(250f, -250f));
    }
}
