using System;
using System.IO;

namespace KitchenPlay.Desktop.Bench;

/// <summary>The process's peak resident memory (VmHWM), in MiB.</summary>
static class PeakMemory
{
    public static double MiB()
    {
        foreach (string line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
            {
                string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                return double.Parse(parts[1]) / 1024.0;
            }
        }

        return double.NaN;
    }
}
