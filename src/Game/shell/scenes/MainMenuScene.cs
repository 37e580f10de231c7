/*
 * Builds the cake menu's objects and hands them to one MainMenu_CakeNew, which is created early
 * because the buttons bind to it by method name. The pictures are added from back to front:
 * background, cloud, guest, table, plate, then controls, confetti, ribbon, transition and settings
 * panel, so moving a line can change what covers what. Several pieces start off to the left, at
 * scale 0 or inactive, and the menu script holds references to them.
 */
namespace KitchenPlay.Game;

/// <summary>
/// "MainMenu": the cake menu (<see cref="MainMenu_CakeNew"/>). A guest stands behind the table dreaming of the cake
/// of the day in the cloud; play opens that cake. The top and bottom centre stay clear for the banners.
/// </summary>
public sealed class MainMenuScene : SceneBuilder
{
    /// <summary>
    /// Has to match the number of scenes in CakesOfTheDay, as cake picture i stands for scene i.
    /// </summary>
    public const int CloudCakeCount = 4;

    public override string Name => DishScenes.CakeMenu;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("CakeMenuCanvas");
        var root = canvas.transform;
        SoundSetups.CakeSet(root);
        var menu = SceneKit.Node(root, "MainMenu").AddComponent<MainMenu_CakeNew>();
        // The order matters: index 0 is the unicorn cake here and also the first cake picture in
        // the cloud.
        menu.sceneNames = DishScenes.CakesOfTheDay();

        menu.BG = SceneKit.Picture(root, "Background", ShellArt.CakeMenuBackground, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height)).gameObject;

        var cloud = SceneKit.Picture(root, "Cloud", ShellArt.Cloud, new Vector2(-1600f, 170f), new Vector2(480f, 345f));
        menu.Cloud = cloud.rectTransform;
        // Starts at scale 0, so the cloud is empty until the cake is scaled up. It is a child of
        // the cloud and moves with it.
        menu.CakeIncloud = SceneKit.Picture(cloud.transform, "CakeInCloud", ShellArt.CloudCake(0), new Vector2(0f, -10f)).Scaled(0f).gameObject;
        SceneKit.Sparkles(cloud.transform, "Sparkles", Vector2.zero, playOnAwake: false, radius: 220f);

        // The eyes are a separate child picture, placed by CookLayout without scaling because this
        // cook is given no size of its own.
        var guest = SceneKit.Picture(root, "Charactor", ShellArt.Cook(0), new Vector2(-1400f, -120f));
        SceneKit.Picture(guest.transform, "Dream", ShellArt.ThoughtDots, new Vector2(-300f, 300f));
        SceneKit.Picture(guest.transform, "Eyes", ShellArt.CookEyes(0), CookLayout.Eyes);
        menu.Charactor = guest.gameObject;

        // Added after the guest so that it hides the lower part of the figure; the plate follows
        // so that it lies on top of the table.
        SceneKit.Picture(root, "Table", ShellArt.Table, new Vector2(0f, -400f), new Vector2(SceneKit.Width, 330f));
        menu.plate = SceneKit.Picture(root, "Plate", ShellArt.Plate, new Vector2(-10f, -300f)).gameObject;

        // The three cook arrays share one index: entry 3 of each is cook 3, happy cook 3 and the
        // eyes of cook 3.
        menu.charactors = Sprites(ShellArt.Cook, ShellArt.CookCount);
        menu.happyCharactors = Sprites(ShellArt.HappyCook, ShellArt.CookCount);
        menu.Eyes = Sprites(ShellArt.CookEyes, ShellArt.CookCount);
        menu.CakesIncloud = Sprites(ShellArt.CloudCake, CloudCakeCount);

        menu.Day = SceneKit.Label(root, "Day", "", Vector2.zero, new Vector2(420f, 130f), 96, Palette.White, Palette.Ink)
            .Anchored(SceneKit.TopLeft, new Vector2(420f, -110f));
        SceneKit.ButtonTo(root, "SelectionButton", SharedArt.Dishes, Vector2.zero, menu, "SelectionButtonClicked")
            .Anchored(SceneKit.TopLeft, new Vector2(120f, -120f));
        SceneKit.ButtonTo(root, "SettingsButton", SharedArt.Settings, Vector2.zero, menu, "SettingPannelOpen")
            .Anchored(SceneKit.TopRight, new Vector2(-120f, -120f));
        menu.playButton = (RectTransform)SceneKit.ButtonTo(root, "PlayButton", SharedArt.Play, Vector2.zero, menu, "play", new Vector2(260f, 260f))
            .Anchored(SceneKit.BottomCentre, new Vector2(560f, -260f)).transform;

        // Behind the banner, so its words stay readable.
        menu.confetti = new[]
        {
            SceneKit.Confetti(root, "ConfettiLeft", new Vector2(-480f, 600f), width: 900f),
            SceneKit.Confetti(root, "ConfettiRight", new Vector2(480f, 600f), width: 900f),
        };
        BuildThankYou(root, menu);
        menu.transition = SceneKit.FullPanel(root, "Transition", Color.white, active: false).gameObject;
        menu.settingPanne1 = CakeSettingsPanel.Build(root);
    }

    static void BuildThankYou(Transform root, MainMenu_CakeNew menu)
    {
        // The ribbon starts at scale 0, which also keeps its text and next button out of sight;
        // the stars are hidden separately.
        var ribbon = SceneKit.Picture(root, "ThankYou", SharedArt.Ribbon, new Vector2(0f, 320f), new Vector2(1100f, 300f)).Scaled(0f);
        SceneKit.Sparkles(ribbon.transform, "Stars", Vector2.zero, radius: 420f).Hidden();
        SceneKit.Label(ribbon.transform, "Text", "Thank you!", new Vector2(0f, 20f), new Vector2(800f, 160f), 110, Palette.White, Palette.Ink);
        menu.nextButton = SceneKit.ButtonTo(ribbon.transform, "NextButton", SharedArt.Next, new Vector2(620f, 0f), menu, "Next",
            new Vector2(150f, 150f)).gameObject;
        menu.thankyou = ribbon.gameObject;
    }

    /// <summary>
    /// Calls the path function with 0 to count - 1 and loads each result, so the array index equals
    /// the picture number.
    /// </summary>
    static Sprite[] Sprites(Func<int, string> art, int count)
    {
        var sprites = new Sprite[count];
        for (var i = 0; i < count; i++) sprites[i] = SceneKit.Art(art(i));
        return sprites;
    }
}
