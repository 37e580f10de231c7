namespace KitchenPlay.Engine;

/// <summary>
/// The host's screen reader. A script asks for the frame after it has hidden what should not be in the picture;
/// the host completes the request with that frame as drawn (the desktop reads its back buffer right after
/// drawing the next frame, before presenting it). A host without a screen completes it with null.
/// </summary>
public interface IScreenCapture
{
    void Capture(ScreenCaptureRequest request);
}
