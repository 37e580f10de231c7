using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests;

/// <summary>A screen reader that answers when told, as the desktop does after drawing the next frame, and notes what was shown.</summary>
sealed class HeldCapture : IScreenCapture
{
    public ScreenCaptureRequest? Pending;
    public bool? TitleShownAtRequest;

    public void Capture(ScreenCaptureRequest request)
    {
        Pending = request;
        TitleShownAtRequest = GameObject.Find("Title") != null;
    }

    public void Answer(int width = 32, int height = 18) => Pending?.Complete(RgbaImage.Filled(width, height, 0xFFFFFFFF));
}
