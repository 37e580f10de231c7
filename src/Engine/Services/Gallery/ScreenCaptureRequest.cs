namespace KitchenPlay.Engine;

/// <summary>A picture of the screen on its way; a routine waits for it by yielding it.</summary>
public sealed class ScreenCaptureRequest : CustomYieldInstruction
{
    /// <summary>The frame as drawn, or null when the screen could not be read.</summary>
    public RgbaImage? Image { get; private set; }
    public bool IsDone { get; private set; }

    public override bool keepWaiting => !IsDone;

    /// <summary>The host hands over the frame (null when it could not read it). Only the first answer counts.</summary>
    public void Complete(RgbaImage? image)
    {
        if (IsDone) return;
        Image = image;
        IsDone = true;
    }
}
