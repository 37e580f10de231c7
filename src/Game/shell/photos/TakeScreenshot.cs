using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace KitchenPlay.Game;

/// <summary>
/// The camera button's component: hides the interface, captures the screen, saves the picture into the gallery
/// album <see cref="GameName"/> and flashes the screen; and the gallery button, which shows a picked picture.
/// </summary>
public class TakeScreenshot : Script
{
    public const string TimeStampFormat = "yyyy-MM-dd_HH-mm-ss";
    public const int PickedPictureMaxSize = 1024;

    /// <summary>The path of the picture saved last in this run (the capture path).</summary>
    public static string CapturePath = "";

    [Optional] public GameObject blink;
    public GameObject[] Ui = Array.Empty<GameObject>();
    public string GameName = PhotoGallery.DefaultAlbum;
    public string ScreenShotName = "KitchenPlay";
    [Optional] public Image ScreenImg;

    public void TakeAShot() => StartCoroutine("CaptureIt");

    /// <summary>The file name of a picture taken at that time: the name's first part, then the date and time.</summary>
    public static string FileNameFor(string screenShotName, DateTime time) =>
        screenShotName + time.ToString(TimeStampFormat, CultureInfo.InvariantCulture) + ".png";

    public IEnumerator CaptureIt()
    {
        SetUi(false);
        yield return new WaitForEndOfFrame();
        // The host answers with the frame drawn after this one, which has the interface hidden.
        var request = Gallery.RequestScreenCapture();
        yield return request;
        var fileName = FileNameFor(ScreenShotName, Gallery.Now);
        Prefs.SetString("ImageName", ScreenShotName);
        if (request.Image != null)
        {
            var saved = Gallery.SaveImageToGallery(request.Image, GameName, fileName);
            if (saved != null)
            {
                Prefs.SetString(GlobalValues.OldPathKey, saved);
                CapturePath = saved;
                fileName = Path.GetFileName(saved);
            }
        }
        SetUi(true);
        yield return new WaitForEndOfFrame();
        // A camera whose scene gave it no flash still flashes: the flash is part of taking a picture.
        if (blink == null) blink = MakeFlash(null);
        blink.SetActive(true);
        yield return new WaitForEndOfFrame();
        if (blink != null) blink.SetActive(false);
        Log.Info(fileName);
    }

    /// <summary>
    /// A white flash over the whole screen, above every other canvas, hidden until a capture shows it for a frame;
    /// without a parent it is a canvas of its own.
    /// </summary>
    public static GameObject MakeFlash(Transform? parent)
    {
        var canvas = parent != null
            ? SceneKit.OverlayCanvas(parent, PhotoSetup.BlinkName, PhotoSetup.OverlayOrder + 10)
            : SceneKit.RootCanvas(PhotoSetup.BlinkName, PhotoSetup.OverlayOrder + 10);
        var image = canvas.gameObject.AddComponent<Image>();
        image.color = Color.white;
        image.raycastTarget = false;
        canvas.gameObject.SetActive(false);
        return canvas.gameObject;
    }

    readonly List<GameObject> hidden = new();

    /// <summary>Hides the interface for the picture, and shows again only what was shown before it.</summary>
    void SetUi(bool shown)
    {
        if (!shown)
        {
            hidden.Clear();
            if (Ui == null) return;
            foreach (var go in Ui)
                if (go != null && go.activeSelf) { hidden.Add(go); go.SetActive(false); }
            return;
        }
        foreach (var go in hidden)
            if (go != null) go.SetActive(true);
        hidden.Clear();
    }

    public void GetFromGaller() => Gallery.GetImageFromGallery(ShowPicked, "", "image/*", GameName);

    void ShowPicked(string? path)
    {
        Log.Info("Image path: " + path);
        if (string.IsNullOrEmpty(path)) return;
        var sprite = Gallery.LoadImageAtPath(path, PickedPictureMaxSize);
        if (sprite == null)
        {
            Log.Warning("Couldn't load texture from " + path);
            return;
        }
        if (ScreenImg == null) return;
        ScreenImg.sprite = sprite;
        ScreenImg.gameObject.SetActive(true);
    }
}
