namespace KitchenPlay.Engine;

/// <summary>
/// A move to another state: when every condition holds and, with an exit time, once the state's
/// normalized time has reached it.
/// </summary>
public sealed class AnimatorStateTransition
{
    internal AnimatorStateTransition(AnimatorState destination, bool hasExitTime, float exitTime, AnimatorCondition[] conditions, int[] parameterIndices)
    {
        this.destination = destination;
        this.hasExitTime = hasExitTime;
        this.exitTime = exitTime;
        this.conditions = conditions;
        this.parameterIndices = parameterIndices;
    }

    public AnimatorState destination { get; }
    public bool hasExitTime { get; }
    public float exitTime { get; }
    internal AnimatorCondition[] conditions { get; }
    internal int[] parameterIndices { get; }
}
