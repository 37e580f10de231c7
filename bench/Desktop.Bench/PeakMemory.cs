using System;
using System.IO;

namespace KitchenPlay.Desktop.Bench;

/// <summary>The process's resident memory from /proc: its peak (VmHWM) and now (VmRSS), in MiB.</summary>
static class PeakMemory
{
    public static double MiB() => Read("VmHWM:");

    public static double ResidentMiB() => Read("VmRSS:");

    static double Read(string field)
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith(field, StringComparison.Ordinal))
            {
                var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                return double.Parse(parts[1]) / 1024.0;
            }
        }

        return double.NaN;
    }
}
