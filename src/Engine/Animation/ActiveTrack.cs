/*
 * Sorts its keys by time once, then on each Apply finds the key in force by binary search and
 * switches the target to its state.
 */
namespace KitchenPlay.Engine;

/// <summary>Shows and hides the object at the path; each key holds until the next.</summary>
public sealed class ActiveTrack : AnimationTrack
{
    readonly float[] times;
    readonly bool[] states;

    internal ActiveTrack(string path, float[] times, bool[] states) : base(path)
    {
        this.times = times;
        this.states = states;
        // KeyAt's binary search needs ascending times, so each swap moves the state along with its
        // time.
        for (var i = 1; i < times.Length; i++)
            for (var j = i; j > 0 && times[j - 1] > times[j]; j--)
            {
                (times[j - 1], times[j]) = (times[j], times[j - 1]);
                (states[j - 1], states[j]) = (states[j], states[j - 1]);
            }
    }

    public bool Evaluate(float time) => times.Length > 0 && states[KeyAt(times, times.Length, time)];

    internal override void Apply(GameObject target, float time)
    {
        // Evaluate returns false without keys, which would hide the target.
        if (times.Length == 0) return;
        var v = Evaluate(time);
        if (target.activeSelf != v) target.SetActive(v);
    }
}
