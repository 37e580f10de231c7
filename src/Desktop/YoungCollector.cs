using System;

namespace KitchenPlay.Desktop;

/// <summary>
/// Keeps the young generation small. The runtime lets it fill its whole budget (about 16 MiB on this machine)
/// before it collects, and the memory it once reached stays resident; collecting it after every few megabytes the
/// frames allocate holds it near that. A steady frame allocates nothing, so this only runs after a step's burst.
/// </summary>
public sealed class YoungCollector
{
    public const long DefaultEveryBytes = 4L << 20;

    readonly long everyBytes;
    long due = -1;

    public YoungCollector(long everyBytes = DefaultEveryBytes)
    {
        this.everyBytes = everyBytes > 0 ? everyBytes : throw new ArgumentOutOfRangeException(nameof(everyBytes));
    }

    /// <summary>Young collections this made.</summary>
    public int Collections { get; private set; }

    /// <summary>Once a frame: collects the young generation when the process allocated the given bytes since the last time.</summary>
    public void AfterFrame()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (due < 0)
        {
            due = allocated + everyBytes;
            return;
        }

        if (allocated >= due)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            Collections++;
            due = allocated + everyBytes;
        }
    }
}
