using System.Threading;

namespace KitchenPlay.Desktop;

/// <summary>
/// Bounds the bytes that workers hold at once: a worker takes bytes before it allocates and waits while others hold
/// too many; whoever lets the memory go gives them back. One request larger than the whole budget goes ahead alone.
/// </summary>
public sealed class ByteBudget
{
    readonly object gate = new();
    long held;

    public ByteBudget(long limit)
    {
        Limit = limit;
    }

    public long Limit { get; }

    /// <summary>Bytes taken and not given back yet.</summary>
    public long Held
    {
        get
        {
            lock (gate)
            {
                return held;
            }
        }
    }

    public void Take(long bytes)
    {
        lock (gate)
        {
            while (held > 0 && held + bytes > Limit)
            {
                Monitor.Wait(gate);
            }

            held += bytes;
        }
    }

    public void Give(long bytes)
    {
        lock (gate)
        {
            held -= bytes;
            Monitor.PulseAll(gate);
        }
    }
}
