namespace KitchenPlay.Game;

/// <summary>
/// Puts the camera button and the photo album on a screen. Call them from a scene builder with a UI parent
/// (a full-screen panel or canvas); positions are canvas units from the given anchor.
/// </summary>
public static class PhotoSetup
{
    public const string CameraButtonName = "CameraButton";
    public const string ScreenshotName = "Screenshot";
    public const string BlinkName = "Blink";
    public const string AlbumButtonName = "AlbumButton";
    public const string AlbumPanelName = "AlbumPanel";
    public const int OverlayOrder = 25000;

    static readonly Vector2 ButtonSize = new(150, 150);

    /// <summary>
    /// A camera button (top right unless placed) that hides itself and <paramref name="uiToHide"/> while the
    /// screen is captured, saves the picture into the album and flashes the screen.
    /// </summary>
    public static TakeScreenshot AddCameraButton(Transform parent, params GameObject[] uiToHide) =>
        AddCameraButton(parent, SceneKit.TopRight, new Vector2(-110, -110), "KitchenPlay", PhotoGallery.DefaultAlbum, uiToHide);

    public static TakeScreenshot AddCameraButton(Transform parent, Vector2 anchor, Vector2 at, string screenShotName, string gameName, params GameObject[] uiToHide)
    {
        var button = SceneKit.PlainButton(parent, CameraButtonName, PhotoArt.Camera, Vector2.zero, ButtonSize).Anchored(anchor, at);
        // On an object of its own: the capture routine must outlive the hiding of the button.
        var shot = SceneKit.Node(parent, ScreenshotName).AddComponent<TakeScreenshot>();
        button.onClick.AddPersistent(shot, nameof(TakeScreenshot.TakeAShot));
        var hide = new GameObject[uiToHide.Length + 1];
        hide[0] = button.gameObject;
        Array.Copy(uiToHide, 0, hide, 1, uiToHide.Length);
        shot.Ui = hide;
        shot.ScreenShotName = screenShotName;
        shot.GameName = gameName;
        shot.blink = TakeScreenshot.MakeFlash(parent);
        return shot;
    }

    /// <summary>
    /// An album button (top right, left of the camera, unless placed) that opens the album: the saved pictures
    /// one at a time with next and previous, or all as a grid, with a button to pick any picture of the album.
    /// </summary>
    public static AlbumImages AddAlbum(Transform parent, bool oneByOne = true) =>
        AddAlbum(parent, SceneKit.TopRight, new Vector2(-280, -110), oneByOne);

    /// <summary>As above, placed; a <paramref name="suffix"/> tells the names apart when a screen has two albums.</summary>
    public static AlbumImages AddAlbum(Transform parent, Vector2 anchor, Vector2 at, bool oneByOne = true, string suffix = "")
    {
        var open = SceneKit.PlainButton(parent, AlbumButtonName + suffix, PhotoArt.Album, Vector2.zero, ButtonSize).Anchored(anchor, at);

        var panel = SceneKit.OverlayCanvas(parent, AlbumPanelName + suffix, OverlayOrder).gameObject;
        var dim = panel.AddComponent<Image>();
        dim.color = new Color(0.15f, 0.12f, 0.25f, 0.55f);
        SceneKit.Picture(panel.transform, "Board", PhotoArt.Board, Vector2.zero, new Vector2(1500, 940)).raycastTarget = true;

        var album = panel.AddComponent<AlbumImages>();
        album.isOneByOne = oneByOne;
        var frame = SceneKit.Picture(panel.transform, "Frame", PhotoArt.Frame, new Vector2(0, 20), new Vector2(1040, 620));
        var shown = SceneKit.Picture(frame.transform, "Picture", PhotoArt.Frame, Vector2.zero, new Vector2(980, 560));
        shown.preserveAspect = true;
        album.ScreenImg = shown;

        if (oneByOne)
        {
            SceneKit.ButtonTo(panel.transform, "previous" + suffix, PhotoArt.Previous, new Vector2(-640, 20), album, nameof(AlbumImages.previous), new Vector2(140, 140));
            SceneKit.ButtonTo(panel.transform, "Next" + suffix, PhotoArt.Next, new Vector2(640, 20), album, nameof(AlbumImages.Next), new Vector2(140, 140));
        }
        else
        {
            frame.gameObject.SetActive(false);
            var grid = SceneKit.Group(panel.transform, "Grid", new Vector2(0, 20), new Vector2(1360, 680));
            grid.gameObject.AddComponent<PictureGrid>();
            album.Parent = grid.gameObject;
            var template = SceneKit.Picture(panel.transform, "Cell", PhotoArt.Frame, Vector2.zero, new Vector2(320, 200));
            template.preserveAspect = true;
            template.gameObject.SetActive(false);
            album.ImgCreatePrefeb = template.gameObject;
        }

        // Any picture of the album, chosen in the picker, shows in the same frame.
        var pick = SceneKit.PlainButton(panel.transform, "GalleryButton" + suffix, PhotoArt.Gallery, new Vector2(0, -390), new Vector2(130, 130));
        var picker = pick.gameObject.AddComponent<TakeScreenshot>();
        picker.ScreenImg = shown;
        pick.onClick.AddPersistent(picker, nameof(TakeScreenshot.GetFromGaller));
        if (!oneByOne) pick.AlsoSetActive(frame.gameObject, true);

        SceneKit.PlainButton(panel.transform, "Close" + suffix, PhotoArt.Close, new Vector2(680, 400), new Vector2(120, 120)).AlsoSetActive(panel, false);
        open.AlsoSetActive(panel, true);
        panel.SetActive(false);
        return album;
    }
}
