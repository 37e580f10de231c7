using System;
using System.Runtime.InteropServices;

namespace KitchenPlay.Desktop;

/// <summary>
/// Sets how the C library's allocator behaves for this process, where it is glibc. By default glibc raises its
/// threshold for giving large blocks their own mapping each time such a block is freed, so after the first scene's
/// textures and pictures are freed, the next ones come from heaps that never shrink; and each thread that allocates
/// gets a heap of its own. A fixed threshold and a few shared heaps keep the process's memory near what it uses.
/// </summary>
public static partial class MallocTuning
{
    /// <summary>Blocks from this size on get a mapping of their own, returned to the system when freed.</summary>
    public const int MmapThreshold = 128 * 1024;

    /// <summary>Heaps the threads share.</summary>
    public const int Arenas = 2;

    const int MmapThresholdParameter = -3;
    const int ArenaMaxParameter = -8;

    static bool applied;

    /// <summary>True when glibc took the settings (false elsewhere).</summary>
    public static bool Applied => applied;

    /// <summary>Applies the settings once; does nothing where there is no glibc.</summary>
    public static void Apply()
    {
        if (applied || !OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            var threshold = MallOpt(MmapThresholdParameter, MmapThreshold) == 1;
            var arenas = MallOpt(ArenaMaxParameter, Arenas) == 1;
            applied = threshold && arenas;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its defaults stand.
        }
    }

    /// <summary>
    /// Gives the free memory of every heap back to the system (the heaps keep what rasterizing and decoding freed
    /// until a block at their top is freed); does nothing where there is no glibc.
    /// </summary>
    public static void Trim()
    {
        if (!applied)
        {
            return;
        }

        MallocTrim(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
