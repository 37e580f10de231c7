namespace KitchenPlay.Engine;

/// <summary>A screen reader for runs without a screen: every frame is a plain picture of one colour.</summary>
public sealed class PlainScreenCapture : IScreenCapture
{
    public int Width { get; set; } = 64;
    public int Height { get; set; } = 36;
    /// <summary>0xRRGGBBAA.</summary>
    public uint Colour { get; set; } = 0xFFD6E8FF;
    /// <summary>While true the screen cannot be read (the request is answered with null).</summary>
    public bool Failing { get; set; }
    /// <summary>How many pictures were asked for.</summary>
    public int Requests { get; private set; }

    public void Capture(ScreenCaptureRequest request)
    {
        Requests++;
        request.Complete(Failing ? null : RgbaImage.Filled(Width, Height, Colour));
    }
}
