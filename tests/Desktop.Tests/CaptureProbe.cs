using System.Collections;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Tests;

/// <summary>Asks for a picture of the screen on its second frame and keeps what comes back, with the screen size it saw.</summary>
public sealed class CaptureProbe : Script
{
    public static RgbaImage? Picture;
    public static bool Answered;
    public static int ScreenWidth;
    public static int ScreenHeight;

    protected override void Start()
    {
        Picture = null;
        Answered = false;
        StartCoroutine(Take());
    }

    IEnumerator Take()
    {
        yield return null;
        ScreenWidth = Screen.width;
        ScreenHeight = Screen.height;
        var request = Gallery.RequestScreenCapture();
        yield return request;
        Picture = request.Image;
        Answered = true;
    }
}
