using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using System.Text.Json;

namespace KitchenPlay.Engine;

/// <summary>
/// The simulated analytics client: a start-up dependency check in the background, then events appended as
/// JSON lines to "analytics.jsonl" in the data folder. Nothing leaves the machine. Use it on the main thread.
/// </summary>
public sealed class AnalyticsClient
{
    public const string FileName = "analytics.jsonl";

    readonly ServiceWorker worker = new("analytics client");
    readonly List<string> names = new();
    bool retired;

    internal AnalyticsClient()
    {
        FailWith = Environment.GetEnvironmentVariable("KITCHENPLAY_ANALYTICS_FAIL");
        if (string.IsNullOrEmpty(FailWith)) FailWith = null;
    }

    public static AnalyticsClient Current => OutsideServices.Analytics;

    /// <summary>Events are written only while collection is on (the default).</summary>
    public bool CollectionEnabled { get; private set; } = true;

    /// <summary>When set, every event throws an exception with this text instead of being written.</summary>
    public string? FailWith { get; set; }

    /// <summary>What the dependency check reports.</summary>
    public DependencyStatus DependencyResult { get; set; } = DependencyStatus.Available;

    public int DependencyChecks { get; private set; }

    /// <summary>Names of the events written in this run, in order.</summary>
    public IReadOnlyList<string> EventNames => names;

    public string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    /// <summary>Checks (and fixes) the client's dependencies on a worker thread; the continuation runs on the main thread.</summary>
    public void CheckAndFixDependencies(Action<DependencyStatus> continueOnMainThread)
    {
        DependencyChecks++;
        var status = DependencyResult;
        worker.Post(() => MainThreadQueue.Enqueue(() => { if (!retired) continueOnMainThread(status); }));
    }

    /// <summary>Waits until the background work posted so far has finished (tests: then step a frame).</summary>
    public bool Settle(int timeoutMs = 5000) => worker.Settle(timeoutMs);

    public void SetAnalyticsCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void LogEvent(string name) => LogEvent(name, Array.Empty<AnalyticsParameter>());

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (FailWith != null) throw new InvalidOperationException(FailWith);
        ArgumentNullException.ThrowIfNull(name);
        if (!CollectionEnabled || retired) return;
        if (name.Length == 0)
        {
            Log.Once("analytics-empty-name", LogLevel.Warning, "Analytics event with an empty name ignored");
            return;
        }
        names.Add(name);
        Append(Line(name, parameters));
    }

    string Line(string name, AnalyticsParameter[] parameters)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("name", name);
            json.WriteString("time", DateTime.UtcNow.ToString("o"));
            if (parameters.Length > 0)
            {
                json.WriteStartObject("params");
                foreach (var p in parameters)
                {
                    if (p.Text != null) json.WriteString(p.Name, p.Text);
                    else json.WriteNumber(p.Name, p.Number);
                }
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            File.AppendAllText(FilePath, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Once("analytics-file", LogLevel.Warning, $"Analytics events are not written to '{FilePath}': {e.Message}");
        }
    }

    internal void Retire()
    {
        retired = true;
        worker.Retire();
    }
}
