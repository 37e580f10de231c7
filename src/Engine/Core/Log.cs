using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text)
{
    public override string ToString() => $"[{Level}] {Text}";
}

/// <summary>The engine log. Lines are kept in memory (tests read them) and passed to the host's sink.</summary>
public static class Log
{
    const int MaxLines = 20000;
    static readonly List<LogLine> lines = new();
    static readonly HashSet<string> onceKeys = new();
    static readonly object gate = new();

    /// <summary>Where the host writes lines (Desktop: stderr). Survives resets.</summary>
    public static Action<LogLine>? Sink;

    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Writes the line only the first time this key is seen since the last reset.</summary>
    public static void Once(string key, LogLevel level, string text)
    {
        lock (gate) { if (!onceKeys.Add(key)) return; }
        Write(level, text);
    }

    public static void Exception(Exception e, string where)
    {
        Exceptions++;
        Once(where + ":" + e.GetType().FullName, LogLevel.Error, $"Exception in {where}: {e}");
    }

    /// <summary>Count of script exceptions caught since the last reset.</summary>
    public static int Exceptions { get; private set; }

    public static IReadOnlyList<LogLine> Lines { get { lock (gate) return lines.ToArray(); } }

    public static bool Contains(string text)
    {
        lock (gate)
        {
            foreach (var l in lines) if (l.Text == text) return true;
            return false;
        }
    }

    public static int Count(string text)
    {
        lock (gate)
        {
            var n = 0;
            foreach (var l in lines) if (l.Text == text) n++;
            return n;
        }
    }

    static void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text);
        lock (gate)
        {
            if (lines.Count >= MaxLines) lines.RemoveRange(0, MaxLines / 2);
            lines.Add(line);
        }
        Sink?.Invoke(line);
    }

    internal static void Reset()
    {
        lock (gate) { lines.Clear(); onceKeys.Clear(); Exceptions = 0; }
    }
}
