namespace KitchenPlay.Engine;

/// <summary>Keyed values of one property of the object at a child path of the animated object.</summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path) { this.path = path; }

    /// <summary>Child path relative to the animated object; "" is the object itself.</summary>
    public string path { get; }

    /// <summary>Writes the value at <paramref name="time"/> (seconds into the clip) to the target.</summary>
    internal abstract void Apply(GameObject target, float time);

    /// <summary>Index of the last key at or before the time (0 when before the first).</summary>
    internal static int KeyAt(float[] times, int count, float time)
    {
        var lo = 0;
        var hi = count - 1;
        if (hi <= 0 || time <= times[0]) return 0;
        if (time >= times[hi]) return hi;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) >> 1;
            if (times[mid] <= time) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }
}
