/*
 * Lets a benchmark and its child processes exchange figures as text. The child prints with Emit;
 * the parent calls Start, which blocks until the child exits and turns its whole stdout into one
 * dictionary per line through Fields. Number and Text then read the values and give a default
 * where a key is missing, so a caller can still print a partial result after a child has failed.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;

namespace KitchenPlay.Desktop.Bench;

/// <summary>
/// Runs this program again in a child mode, so each measured run has a process of its own (its own peak memory,
/// its own first frame), and reads back the "kind key=value ..." lines it prints.
/// </summary>
static class ChildRun
{
    public static List<Dictionary<string, string>> Start(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
        {
            // Started as "dotnet the.dll": the child is started the same way.
            start.ArgumentList.Add(typeof(ChildRun).Assembly.Location);
        }

        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        using var process = Process.Start(start)!;
        var errors = new List<string>();
        // Stderr is drained in the background while ReadToEnd blocks on stdout; otherwise a child
        // that filled the stderr pipe would stall and its stdout would never end.
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null)
            {
                lock (errors)
                {
                    errors.Add(e.Data);
                }
            }
        };
        process.BeginErrorReadLine();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var lines = new List<Dictionary<string, string>>();
        foreach (var line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            lines.Add(Fields(line));
        }

        // A failed child is reported, yet its lines are still returned. The echo is limited to the
        // last 15 stderr lines: 20 lines give GetRange(5, 15), 4 lines give GetRange(0, 4).
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"child {string.Join(' ', args)} failed (exit {process.ExitCode}):");
            lock (errors)
            {
                foreach (var e in errors.GetRange(Math.Max(0, errors.Count - 15), Math.Min(15, errors.Count)))
                {
                    Console.Error.WriteLine("  " + e);
                }
            }
        }

        return lines;
    }

    /// <summary>Writes one result line: its kind, then the values (no spaces in them).</summary>
    public static void Emit(string kind, params (string Key, object Value)[] values)
    {
        var line = new System.Text.StringBuilder(kind);
        foreach (var (key, value) in values)
        {
            line.Append(' ').Append(key).Append('=').Append(Convert.ToString(value, CultureInfo.InvariantCulture));
        }

        Console.WriteLine(line.ToString());
    }

    /// <summary>
    /// NaN marks a missing key, so it can't pass for a measured zero; a value that is not a number
    /// makes Parse throw.
    /// </summary>
    public static double Number(this Dictionary<string, string> fields, string key) =>
        fields.TryGetValue(key, out var v) ? double.Parse(v, CultureInfo.InvariantCulture) : double.NaN;

    public static string Text(this Dictionary<string, string> fields, string key) =>
        fields.TryGetValue(key, out var v) ? v : "";

    /// <summary>
    /// "round n=1 peak=12.5" becomes kind=round, n=1, peak=12.5. The cut is at the first '=', so
    /// later ones stay in the value; a token without a key is dropped, and a repeated key keeps its
    /// last value.
    /// </summary>
    static Dictionary<string, string> Fields(string line)
    {
        var fields = new Dictionary<string, string>();
        var parts = line.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        fields["kind"] = parts.Length > 0 ? parts[0] : "";
        for (var i = 1; i < parts.Length; i++)
        {
            var eq = parts[i].IndexOf('=');
            if (eq > 0)
            {
                fields[parts[i][..eq]] = parts[i][(eq + 1)..];
            }
        }

        return fields;
    }
}
