namespace KitchenPlay.Engine;

/// <summary>A scene load in the background. Held at 0.9 while activation is not allowed.</summary>
public sealed class AsyncOperation : CustomYieldInstruction
{
    internal const int FramesToLoad = 3;
    internal int framesLoaded;

    public bool allowSceneActivation { get; set; } = true;
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public override bool keepWaiting => !isDone;

    internal void Step()
    {
        if (framesLoaded < FramesToLoad) framesLoaded++;
        progress = 0.9f * framesLoaded / FramesToLoad;
    }

    internal bool ReadyToActivate => framesLoaded >= FramesToLoad && allowSceneActivation;
}
