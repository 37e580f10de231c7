/*
 * Lays out the title menu in one pass: Build makes the canvas, adds the _1MainMenu component, then
 * creates the pictures and buttons and hands that component the references it works with. Buttons
 * reach the menu in two ways: some are stored in its fields, others are given the name of the
 * method to call. The exit popup and the grown-up gate are built last and both end the build
 * hidden, with the menu holding a reference to each.
 */
namespace KitchenPlay.Game;

/// <summary>Build index 1: the title menu (<see cref="_1MainMenu"/>): play, rate, background switch, exit popup.</summary>
public sealed class TitleScene : SceneBuilder
{
    public const string PrivacyPage = "https://kitchenplay.example/privacy";

    public override string Name => DishScenes.Title;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("TitleCanvas");
        var root = canvas.transform;
        // The component comes first because the buttons and popups below are stored in it or aimed
        // at it.
        var menu = SceneKit.Node(root, "TitleMenu").AddComponent<_1MainMenu>();
        SoundSetups.TitleSet(root);

        var day = SceneKit.Art(ShellArt.TitleBackgroundDay);
        var pink = SceneKit.Art(ShellArt.TitleBackgroundPink);
        // The picture created next starts on the day art, which is entry 0 here, so the list order
        // and the first background have to agree.
        menu.bgs = new[] { day, pink };
        menu.single_bg = SceneKit.Picture(root, "Background", ShellArt.TitleBackgroundDay, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));

        SceneKit.Label(root, "Logo", "Kitchen Play", new Vector2(0f, 330f), new Vector2(1300f, 220f), 160,
            Color.Hex("#FF6FA8"), Color.Hex("#FFFFFF"));
        SceneKit.Picture(root, "Chef", ShellArt.Chef, new Vector2(-620f, -135f));
        SceneKit.Picture(root, "Food", ShellArt.FoodPile, new Vector2(560f, -180f));

        menu.PlayBtn = SceneKit.PlainButton(root, "PlayButton", SharedArt.Play, new Vector2(0f, -80f), new Vector2(340f, 340f));
        SceneKit.Breathe(menu.PlayBtn.gameObject);
        // Centred on the play button: a radius of 200 reaches 30 past the half width of 170. It
        // starts hidden, and the menu gets the reference.
        menu.selectParticle = SceneKit.Sparkles(root, "PlaySparkles", new Vector2(0f, -80f), radius: 200f).Hidden();

        // Offsets count from the anchored corner, so they are negative from the right and top:
        // -330 here and -130 below leave 200 between the two buttons.
        menu.RateusBtn = SceneKit.PlainButton(root, "RateButton", SharedArt.Rate, Vector2.zero).Anchored(SceneKit.TopRight, new Vector2(-330f, -130f));
        // The method is named by text, as with "Link" and "ExitPanel" below, so renaming one on
        // _1MainMenu needs the same change here.
        SceneKit.ButtonTo(root, "BackgroundButton", SharedArt.Picture, Vector2.zero, menu, "bg_btnWork")
            .Anchored(SceneKit.TopRight, new Vector2(-130f, -130f));
        SceneKit.ButtonTo(root, "ParentsButton", SharedArt.Parents, Vector2.zero, menu, "Link", PrivacyPage)
            .Anchored(SceneKit.BottomRight, new Vector2(-130f, 110f));
        SceneKit.ButtonTo(root, "ExitButton", SharedArt.Door, Vector2.zero, menu, "ExitPanel")
            .Anchored(SceneKit.TopLeft, new Vector2(130f, -130f));

        BuildExitPopup(root, menu);
        BuildGrownUpGate(root, menu);
    }

    /// <summary>
    /// Builds the gate inside its own dimmed panel. The GrownUpGate component sits on the hold
    /// button, while its Panel is the whole dimmed screen and not just the board.
    /// </summary>
    static void BuildGrownUpGate(Transform root, _1MainMenu menu)
    {
        var panel = SceneKit.FullPanel(root, "GrownUpGate", Palette.Dim);
        var board = SceneKit.Picture(panel, "Board", SharedArt.Board, Vector2.zero, new Vector2(1100f, 700f));
        board.raycastTarget = true;
        SceneKit.Label(board.transform, "Title", "For grown-ups", new Vector2(0f, 220f), new Vector2(900f, 120f), 80, Color.Hex("#FF6FA8"), Color.Hex("#FFFFFF"));
        // The two seconds are only text here; no duration is passed to the gate.
        SceneKit.Label(board.transform, "Hint", "Hold the button for 2 seconds", new Vector2(0f, 110f), new Vector2(950f, 90f), 54, Color.Hex("#7A3E6E"));
        var hold = SceneKit.PlainButton(board.transform, "HoldButton", SharedArt.Parents, new Vector2(0f, -60f), new Vector2(220f, 220f));
        var gate = hold.gameObject.AddComponent<GrownUpGate>();
        gate.Panel = panel.gameObject;
        gate.Bar = SceneKit.FillBar(board.transform, "HoldBar", new Vector2(0f, -240f), new Vector2(700f, 70f));
        SceneKit.ButtonTo(board.transform, "CloseButton", SharedArt.Close, new Vector2(480f, 280f), gate, "Close");
        menu.parentsGate = gate;
        // Hidden only after the menu and the gate hold their references, since an inactive object
        // is hard to find by name later.
        panel.gameObject.SetActive(false);
    }

    /// <summary>
    /// Yes and No get no click action here; the menu receives both buttons, and the popup object,
    /// through its fields.
    /// </summary>
    static void BuildExitPopup(Transform root, _1MainMenu menu)
    {
        var popup = SceneKit.FullPanel(root, "ExitPopup", Palette.Dim);
        var board = SceneKit.Picture(popup, "Board", SharedArt.Board, Vector2.zero, new Vector2(1000f, 640f));
        board.raycastTarget = true;
        SceneKit.Picture(board.transform, "Door", ShellArt.DoorSad, new Vector2(0f, 90f));
        menu.YesBtn = SceneKit.PlainButton(board.transform, "YesButton", SharedArt.Yes, new Vector2(-200f, -180f));
        menu.NoBtn = SceneKit.PlainButton(board.transform, "NoButton", SharedArt.No, new Vector2(200f, -180f));
        menu.ExitPopup = popup.gameObject;
        popup.gameObject.SetActive(false);
    }
}
