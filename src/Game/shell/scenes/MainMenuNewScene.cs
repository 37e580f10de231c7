/*
 * Builds the kitchen menu's object tree and wires its buttons to scripts by method name, leaving
 * the behaviour at run time to those scripts. Build creates one SelectionManager first, because
 * both carousels and the cooks panel bind their buttons to it. The two corner buttons are also
 * made early and handed to the panel builders as openers. Panels are added last so that they cover
 * what was built before them, and each is switched off once it is filled.
 */
namespace KitchenPlay.Game;

/// <summary>
/// "MainMenuNew": the kitchen menu of the title cluster. Two carousels of kitchen pages (savoury and sweet), the
/// settings popup and the cooks panel. Two pages lead to the cake cluster: "MainMenu" and "Selection".
/// </summary>
public sealed class MainMenuNewScene : SceneBuilder
{
    /// <summary>A carousel page: the scene it opens, its picture, and whether it opens directly (after 0.6 s).</summary>
    public readonly record struct Page(string Scene, string Icon, bool Direct = false);

    /// <summary>
    /// The order here is the carousel order: entry 0 is the page shown first, and the others wait
    /// their turn.
    /// </summary>
    public static readonly IReadOnlyList<Page> SavouryPages = new Page[]
    {
        new(DishScenes.Selection, "more", Direct: true),
        new(DishScenes.Burger, "burger"),
        new(DishScenes.KeemaBurger, "keema-burger"),
        new(DishScenes.Pizza2, "pizza2"),
        new(DishScenes.Pasta, "pasta"),
        new(DishScenes.SalmonRice, "salmon"),
        new(DishScenes.Sushi, "sushi"),
        new(DishScenes.BbqChicken, "chicken"),
        new(DishScenes.KababMacaroni, "kabab"),
    };

    public static readonly IReadOnlyList<Page> SweetPages = new Page[]
    {
        new(DishScenes.CakeMenu, "cakes", Direct: true),
        new(DishScenes.Muffin, "muffin"),
        new(DishScenes.IceCream, "icecream"),
        new(DishScenes.MilkShake, "milkshake"),
        new(DishScenes.FruitShake, "fruitshake"),
        new(DishScenes.ApplePie, "pie"),
        new(DishScenes.SweetShop, "sweetshop"),
        new(DishScenes.LipstickShop, "lipstick"),
        new(DishScenes.TablePizza, "tablepizza"),
    };

    // The carousel's page positions are in the pages' own group, which is scaled so that a page waiting at ±1751 is
    // off the screen and the centre page sits in the middle of its row.
    const float PageScale = 0.7f;
    /// <summary>
    /// Build positions of the pages inside the scaled group. The waiting page's centre lands at
    /// 1751 * 0.7 = 1225.7 left of the row's middle, and half its width is 245, so its right edge
    /// stays about 981 to the left.
    /// </summary>
    static readonly Vector3 CentrePage = new(0f, -144f, 0f);
    static readonly Vector3 WaitingPage = new(-1751f, 77f, 0f);
    static readonly Vector2 PageSize = new(700f, 560f);

    public override string Name => DishScenes.KitchenMenu;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("KitchenMenuCanvas");
        var root = canvas.transform;
        SceneKit.Picture(root, "Background", ShellArt.KitchenMenuBackground, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));

        var ambience = SceneKit.Source(root, "KitchenAmbience", SceneKit.Clip("kitchen-ambience", () => SoundKit.BubbleLoop()),
            loop: true, playOnAwake: true);
        SoundSetups.TitleSet(root, null, ambience);

        // Must exist before the carousels and the cooks panel, which take it as the target of
        // their button calls.
        var manager = SceneKit.Node(root, "SelectionManager").AddComponent<SelectionManager>();
        Carousel(root, "SavouryKitchens", new Vector2(0f, 205f), SavouryPages, manager);
        Carousel(root, "SweetKitchens", new Vector2(0f, -235f), SweetPages, manager);

        var cooksButton = SceneKit.PlainButton(root, "CooksButton", SharedArt.Cooks, Vector2.zero).Anchored(SceneKit.TopLeft, new Vector2(120f, -110f));
        var settingsButton = SceneKit.PlainButton(root, "SettingsButton", SharedArt.Settings, Vector2.zero).Anchored(SceneKit.TopRight, new Vector2(-120f, -110f));

        // The album before the panels: a dimmed panel covers it and takes its touches.
        PhotoSetup.AddAlbum(root, SceneKit.TopRight, new Vector2(-320f, -110f));
        CooksPanel(root, cooksButton, manager);
        SettingsPopup(root, settingsButton);
    }

    static void Carousel(Transform root, string name, Vector2 at, IReadOnlyList<Page> pages, SelectionManager manager)
    {
        var row = SceneKit.Group(root, name, at, new Vector2(SceneKit.Width, 400f));
        var carousel = row.gameObject.AddComponent<modelSelection>();
        // The group is raised by 144 * 0.7 = 100.8 to cancel the centre page's own offset of -144
        // at that scale, so the page ends up at height 0 in the row. Changing PageScale or
        // CentrePage keeps this balance, because both feed the formula.
        var group = SceneKit.Group(row, "Pages", new Vector2(0f, -CentrePage.y * PageScale)).Scaled(PageScale);

        carousel.selection = new GameObject[pages.Count];
        for (var i = 0; i < pages.Count; i++)
        {
            var p = pages[i];
            // The branches differ only in the manager method called; the scene name travels as the
            // call's argument. The methods are bound by string, so renaming one in
            // SelectionManager has to be matched here.
            var page = p.Direct
                ? SceneKit.ButtonTo(group, "Page" + i, SharedArt.Card, Vector2.zero, manager, "Delay", p.Scene, PageSize)
                : SceneKit.ButtonTo(group, "Page" + i, SharedArt.Card, Vector2.zero, manager, "nextScene", p.Scene, PageSize);
            SceneKit.Picture(page.transform, "Dish", ShellArt.Dish(p.Icon), Vector2.zero, new Vector2(500f, 500f));
            // Only page 0 starts in the centre with its button enabled. The rest are stacked at
            // the waiting position with their buttons disabled, so they do not answer clicks
            // there.
            page.transform.localPosition = i == 0 ? CentrePage : WaitingPage;
            page.enabled = i == 0;
            carousel.selection[i] = page.gameObject;
        }

        // Both arrows call the same method and the flag gives the direction: false for back, true
        // for next.
        carousel.back = SceneKit.ButtonTo(row, "Back", SharedArt.Back, new Vector2(-600f, 0f), carousel, "Movenext", false);
        carousel.next = SceneKit.ButtonTo(row, "Next", SharedArt.Next, new Vector2(600f, 0f), carousel, "Movenext", true);
        // The carousel starts on page 0, so there is nothing to go back to yet.
        carousel.back.interactable = false;
    }

    static void CooksPanel(Transform root, Button opener, SelectionManager manager)
    {
        var panel = SceneKit.FullPanel(root, "CooksPanel", Palette.Dim);
        // The body starts at scale 0, so activating the panel alone shows just the dimmed
        // backdrop; the board appears once something scales it up.
        var body = SceneKit.Picture(panel, "Body", SharedArt.Board, Vector2.zero, new Vector2(1500f, 760f)).Scaled(0f);
        body.raycastTarget = true;
        var spots = SceneKit.Row(4, 330f, new Vector2(0f, -20f));
        manager.characters = new GameObject[spots.Length];
        for (var i = 0; i < spots.Length; i++)
        {
            // Four spots take every second cook: 0, 2, 4 and 6 of the eight pictures. A fifth spot
            // would ask for cook 8, past the last index of 7.
            var cook = SceneKit.ButtonTo(body.transform, "Cook" + i, ShellArt.HappyCook(i * 2), spots[i], manager, "nextSceneForCharacter",
                new Vector2(260f, 396f));
            // The eye layout is measured on a cook 460 wide, so position and size are both scaled
            // by 260 / 460, about 0.565: the eyes sit near 100.6 above the centre and measure
            // about 113 by 45. The button's height of 396 follows the same ratio from 700, so a
            // new button width needs all of these changed together.
            SceneKit.Picture(cook.transform, "Eyes", ShellArt.CookEyes(i * 2), CookLayout.Eyes * (260f / CookLayout.Width),
                CookLayout.EyesSize * (260f / CookLayout.Width));
            manager.characters[i] = cook.gameObject;
        }
        // Closing is bound straight to the panel's active state and does not go through the opener
        // script.
        SceneKit.PlainButton(body.transform, "Close", SharedArt.Close, new Vector2(690f, 320f)).AlsoSetActive(panel.gameObject, false);

        // The opener script sits on a node of its own, outside the panel, so it stays active while
        // the panel is switched off.
        var opens = SceneKit.Node(root, "CooksPanelOpener").AddComponent<SettingPannelOpen>();
        opens.SettingPannel = panel.gameObject;
        opener.onClick.AddPersistent(opens, "settingPannelOpen");
        panel.gameObject.SetActive(false);
    }

    static void SettingsPopup(Transform root, Button opener)
    {
        // Like the cooks panel's opener, this script lives beside the popup and not inside it, so
        // hiding the popup does not deactivate it.
        var popupScript = SceneKit.Node(root, "SettingPopup").AddComponent<SettingPopup>();
        var popup = SceneKit.FullPanel(root, "SettingPanelPopup", Palette.Dim);
        var board = SceneKit.Picture(popup, "Board", SharedArt.Board, Vector2.zero, new Vector2(1500f, 700f));
        board.raycastTarget = true;

        // The middle of the board stays clear: the medium rectangle shows there while the popup is open.
        popupScript.SoundOn = SceneKit.Art(SharedArt.SoundOn);
        popupScript.SoundOff = SceneKit.Art(SharedArt.SoundOff);
        popupScript.MusicOn = SceneKit.Art(SharedArt.MusicOn);
        popupScript.MusicOff = SceneKit.Art(SharedArt.MusicOff);
        // These two buttons get no click handler here; the script receives the buttons and the on
        // and off sprites above.
        popupScript.SoundButton = SceneKit.PlainButton(board.transform, "SoundButton", SharedArt.SoundOn, new Vector2(-540f, 140f));
        popupScript.MusicButton = SceneKit.PlainButton(board.transform, "MusicButton", SharedArt.MusicOn, new Vector2(-540f, -140f));
        // The image fields point at the same objects as the button fields, so a change to either
        // object shows on the button itself.
        popupScript.SoundButtonImage = popupScript.SoundButton.gameObject;
        popupScript.MusicButtonImage = popupScript.MusicButton.gameObject;
        SceneKit.ButtonTo(board.transform, "HomeButton", SharedArt.Home, new Vector2(540f, 140f), popupScript, "HomeBtn");
        SceneKit.ButtonTo(board.transform, "BackButton", SharedArt.Back, new Vector2(540f, -140f), popupScript, "BackBtnPress");
        popupScript.SettingCloseButton = SceneKit.PlainButton(board.transform, "CloseButton", SharedArt.Close, new Vector2(670f, 270f)).Hidden();

        popupScript.SettingPanelPopup = popup.gameObject;
        popupScript.SettingOpenButton = opener;
        popup.gameObject.SetActive(false);
    }
}
