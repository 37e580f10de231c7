namespace KitchenPlay.Engine;

/// <summary>A call by method name at a time of a clip, with an optional int, float or string argument.</summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName, object? parameter = null)
    {
        this.time = time;
        this.functionName = functionName;
        this.parameter = parameter;
    }

    public float time { get; }
    public string functionName { get; }
    /// <summary>Boxed once when authored, so firing allocates nothing.</summary>
    public object? parameter { get; }

    public override string ToString() => $"{functionName}@{time:0.###}";
}
