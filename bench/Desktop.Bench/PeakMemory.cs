/*
 * Reads this process's memory figures from Linux's /proc, so it needs that file system. The two
 * totals share Read, which scans the status file for one field, while ResidentByMapping adds up
 * the smaps entries by name. The kernel reports kB, hence the division by 1024.
 */
using System;
using System.Collections.Generic;
using System.IO;

namespace KitchenPlay.Desktop.Bench;

/// <summary>The process's resident memory from /proc: its peak (VmHWM) and now (VmRSS), in MiB.</summary>
static class PeakMemory
{
    public static double MiB() => Read("VmHWM:");

    public static double ResidentMiB() => Read("VmRSS:");

    /// <summary>The largest resident mappings now (a file's path, or "[anon]", "[heap]"), in MiB.</summary>
    public static List<(string Name, double MiB)> ResidentByMapping(int count)
    {
        var byName = new Dictionary<string, long>();
        var current = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A mapping header starts with an address range and has a sixth part if it is named;
            // the detail lines under it start with a word ending in a colon. The Rss line that
            // follows belongs to the latest header.
            if (parts.Length >= 5 && parts[0].Contains('-') && !parts[0].EndsWith(':'))
            {
                current = parts.Length >= 6 ? parts[5] : "[anon]";
            }
            else if (parts.Length >= 2 && parts[0] == "Rss:")
            {
                // One file is often mapped in several pieces, so their sizes are summed under its
                // name.
                byName[current] = byName.GetValueOrDefault(current) + long.Parse(parts[1]);
            }
        }

        var all = new List<(string Name, double MiB)>();
        foreach (var (name, kb) in byName)
        {
            all.Add((name, kb / 1024.0));
        }

        all.Sort((a, b) => b.MiB.CompareTo(a.MiB));
        return all.GetRange(0, Math.Min(count, all.Count));
    }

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
