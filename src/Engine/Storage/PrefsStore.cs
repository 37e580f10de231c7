using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.Json;

namespace KitchenPlay.Engine;

/// <summary>
/// The settings store on disk: one JSON file of typed values. A save writes a temp file, flushes it,
/// keeps the previous file as a backup and moves the temp file into place, so a torn write never
/// loses both copies. Every save writes a temp file of its own name, so two copies of the game on one
/// data folder never write into each other's. Temp files left by a writer that died are removed at start
/// and after each save; one a running writer still has is left alone.
/// </summary>
public sealed class PrefsStore
{
    public const string FileName = "prefs.json";

    enum Kind { Int, Float, String }

    readonly record struct Value(Kind Kind, long Int, float Float, string? Str);

    readonly Dictionary<string, Value> values = new();
    readonly string folder;
    bool dirty;

    public PrefsStore(string folder)
    {
        this.folder = folder;
        Load();
        RemoveLeftovers();
    }

    public string FilePath => Path.Combine(folder, FileName);
    public string BackupPath => FilePath + ".bak";

    // A name no other save (of this or another process) is writing at the same time.
    static string TempPathFor(string path) => $"{path}.{Environment.ProcessId}-{Guid.NewGuid():N}.tmp";

    // The names of the temp files this process is writing now, so a leftover of an earlier process with the same id can be told apart.
    static readonly HashSet<string> inFlight = new(StringComparer.Ordinal);
    public bool IsDirty => dirty;

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == Kind.Int ? (int)v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v.Kind == Kind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.Kind == Kind.String ? v.Str ?? defaultValue : defaultValue;

    public void SetInt(string key, int value) => Set(key, new Value(Kind.Int, value, 0, null));
    public void SetFloat(string key, float value) => Set(key, new Value(Kind.Float, 0, value, null));
    public void SetString(string key, string value) => Set(key, new Value(Kind.String, 0, 0, value ?? ""));

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) { if (values.Remove(key)) dirty = true; }

    public void DeleteAll() { values.Clear(); dirty = true; }

    void Set(string key, Value v)
    {
        if (values.TryGetValue(key, out var old) && old == v) return;
        values[key] = v;
        dirty = true;
    }

    /// <summary>Writes the store to disk if anything changed since the last save.</summary>
    public void Save()
    {
        if (!dirty) return;
        try
        {
            Directory.CreateDirectory(folder);
            var bytes = Serialize();
            if (File.Exists(FilePath) && ReadIfValid(FilePath) is { } previous) Replace(BackupPath, previous);
            Replace(FilePath, bytes);
            dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Once("prefs-save", LogLevel.Error, $"Settings could not be saved: {e.Message}");
            return;
        }
        RemoveLeftovers();
    }

    /// <summary>Deletes the temp files of saves that never finished: their writer is gone and nobody holds them.</summary>
    void RemoveLeftovers()
    {
        string[] temps;
        try
        {
            if (!Directory.Exists(folder)) return;
            temps = Directory.GetFiles(folder, FileName + "*.tmp");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        foreach (var temp in temps)
        {
            try
            {
                if (IsLeftover(temp)) File.Delete(temp);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>
    /// A temp of the old single name is a leftover when nobody has it open. One named after its writer's process
    /// is a leftover when that process has ended, or has the id but started after the file was written.
    /// </summary>
    static bool IsLeftover(string temp)
    {
        var name = Path.GetFileName(temp);
        if (!name.EndsWith(".tmp", StringComparison.Ordinal)) return false;
        var stem = name[..^".tmp".Length];
        string? writer = null;
        foreach (var target in new[] { FileName + ".bak", FileName })
        {
            if (stem == target) return !IsHeld(temp);
            if (stem.StartsWith(target + ".", StringComparison.Ordinal)) { writer = stem[(target.Length + 1)..]; break; }
        }
        if (writer == null) return false;
        var dash = writer.IndexOf('-');
        if (dash <= 0 || !int.TryParse(writer.AsSpan(0, dash), NumberStyles.None, CultureInfo.InvariantCulture, out var pid)) return false;
        if (pid == Environment.ProcessId)
            lock (inFlight) return !inFlight.Contains(name);
        return !IsRunningSince(pid, File.GetLastWriteTimeUtc(temp));
    }

    // Whether process `pid` runs and was already running when the file was written; when unsure, it is.
    static bool IsRunningSince(int pid, DateTime writtenUtc)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            if (process.HasExited) return false;
            // A small margin: process start times are read coarsely on some systems.
            return process.StartTime.ToUniversalTime() <= writtenUtc.AddSeconds(2);
        }
        catch (ArgumentException) { return false; }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or NotSupportedException) { return true; }
    }

    static bool IsHeld(string path)
    {
        try
        {
            using var fs = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            return false;
        }
        catch (FileNotFoundException) { return false; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return true; }
    }

    /// <summary>Writes the bytes to a temp file of its own, flushes it and moves it over the file in one step.</summary>
    static void Replace(string path, byte[] bytes)
    {
        var temp = TempPathFor(path);
        lock (inFlight) inFlight.Add(Path.GetFileName(temp));
        try
        {
            using (var fs = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temp)) File.Delete(temp);
            lock (inFlight) inFlight.Remove(Path.GetFileName(temp));
        }
    }

    byte[] Serialize()
    {
        var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", 1);
            w.WriteStartObject("values");
            foreach (var (key, v) in values)
            {
                w.WriteStartObject(key);
                switch (v.Kind)
                {
                    case Kind.Int: w.WriteString("type", "int"); w.WriteNumber("value", v.Int); break;
                    case Kind.Float: w.WriteString("type", "float"); w.WriteNumber("value", v.Float); break;
                    default: w.WriteString("type", "string"); w.WriteString("value", v.Str); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return ms.ToArray();
    }

    void Load()
    {
        values.Clear();
        if (TryLoad(FilePath)) return;
        var mainExists = File.Exists(FilePath);
        if (TryLoad(BackupPath))
        {
            if (mainExists) Log.Warning("Settings file was damaged; restored the backup");
            dirty = mainExists;
            return;
        }
        values.Clear();
        if (mainExists || File.Exists(BackupPath)) Log.Warning("Settings file was damaged and no backup could be read; using defaults");
    }

    static byte[]? ReadIfValid(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            return Parse(bytes, new Dictionary<string, Value>(), quiet: true) ? bytes : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    bool TryLoad(string path)
    {
        if (!File.Exists(path)) return false;
        try
        {
            var parsed = new Dictionary<string, Value>();
            if (!Parse(File.ReadAllBytes(path), parsed, quiet: false)) return false;
            foreach (var kv in parsed) values[kv.Key] = kv.Value;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static bool Parse(byte[] bytes, Dictionary<string, Value> into, bool quiet)
    {
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            if (!doc.RootElement.TryGetProperty("values", out var vals) || vals.ValueKind != JsonValueKind.Object) return false;
            foreach (var p in vals.EnumerateObject())
            {
                var type = p.Value.GetProperty("type").GetString();
                var val = p.Value.GetProperty("value");
                if (type == "int" && val.ValueKind == JsonValueKind.Number && !val.TryGetInt32(out _))
                {
                    // A hand-edited or foreign file: a number no whole-number setting can hold reads as missing.
                    if (!quiet) Log.Warning($"Setting '{p.Name}' holds {val.GetRawText()}, which is not a whole number in range; using its default");
                    continue;
                }
                into[p.Name] = type switch
                {
                    "int" => new Value(Kind.Int, val.GetInt32(), 0, null),
                    "float" => new Value(Kind.Float, 0, val.GetSingle(), null),
                    "string" => new Value(Kind.String, 0, 0, val.GetString() ?? ""),
                    _ => throw new FormatException($"unknown type {type}"),
                };
            }
            return true;
        }
        catch (Exception e) when (e is JsonException or FormatException or KeyNotFoundException or InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }

    public override string ToString()
    {
        var sb = new StringBuilder();
        foreach (var (k, v) in values)
            sb.Append(k).Append('=').Append(v.Kind switch
            {
                Kind.Int => v.Int.ToString(CultureInfo.InvariantCulture),
                Kind.Float => v.Float.ToString(CultureInfo.InvariantCulture),
                _ => v.Str,
            }).Append("; ");
        return sb.ToString();
    }
}
