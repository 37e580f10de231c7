using System;
using System.Globalization;
using System.IO;
using System.Text.Json;

namespace KitchenPlay.Engine;

/// <summary>
/// How the simulated ads network behaves: fill, latency (seconds of unscaled engine time) and failures, and
/// whether the game runs its advertisements in live mode (live units, analytics events sent) or test mode.
/// Read from "ads-settings.json" in the data folder, then from the environment
/// (KITCHENPLAY_ADS_FILL = always | never | a rate 0..1, KITCHENPLAY_ADS_LATENCY, KITCHENPLAY_ADS_FAIL = load,show,
/// KITCHENPLAY_ADS_REWARD_SECONDS, KITCHENPLAY_ADS_MODE = test | live); tests set the properties directly.
/// </summary>
public sealed class AdsSettings
{
    public const string FileName = "ads-settings.json";

    double fillRate = 1;

    public AdFill Fill { get; set; } = AdFill.Always;

    /// <summary>Chance of a fill when <see cref="Fill"/> is <see cref="AdFill.Rate"/>.</summary>
    public double FillRate
    {
        get => fillRate;
        set => fillRate = value < 0 ? 0 : value > 1 ? 1 : value;
    }

    /// <summary>Seconds from a load request to its report; 0 reports at once.</summary>
    public float Latency { get; set; } = 0.2f;
    public bool FailToLoad { get; set; }
    public bool FailToShow { get; set; }

    /// <summary>How long a rewarded advertisement counts down before it pays.</summary>
    public float RewardSeconds { get; set; } = 5f;

    /// <summary>Live mode instead of the default test mode.</summary>
    public bool LiveMode { get; set; }

    internal static AdsSettings Read(string dataFolder)
    {
        var s = new AdsSettings();
        s.ReadFile(Path.Combine(dataFolder, FileName));
        s.Apply("fill", Environment.GetEnvironmentVariable("KITCHENPLAY_ADS_FILL"));
        s.Apply("latency", Environment.GetEnvironmentVariable("KITCHENPLAY_ADS_LATENCY"));
        s.Apply("fail", Environment.GetEnvironmentVariable("KITCHENPLAY_ADS_FAIL"));
        s.Apply("rewardSeconds", Environment.GetEnvironmentVariable("KITCHENPLAY_ADS_REWARD_SECONDS"));
        s.Apply("mode", Environment.GetEnvironmentVariable("KITCHENPLAY_ADS_MODE"));
        return s;
    }

    void ReadFile(string path)
    {
        if (!File.Exists(path)) return;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var p in doc.RootElement.EnumerateObject())
                Apply(p.Name, p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString() : p.Value.GetRawText());
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Once("ads-settings", LogLevel.Warning, $"Ads settings '{path}' ignored: {e.Message}");
        }
    }

    /// <summary>Applies one setting given as text; unknown names and bad values are ignored with a warning.</summary>
    public void Apply(string name, string? value)
    {
        if (string.IsNullOrWhiteSpace(value)) return;
        value = value.Trim();
        switch (name)
        {
            case "fill":
                if (value.Equals("always", StringComparison.OrdinalIgnoreCase)) Fill = AdFill.Always;
                else if (value.Equals("never", StringComparison.OrdinalIgnoreCase)) Fill = AdFill.Never;
                else if (TryNumber(value, out var rate)) { Fill = AdFill.Rate; FillRate = rate; }
                else Bad(name, value);
                break;
            case "latency":
                if (TryNumber(value, out var latency) && latency >= 0) Latency = (float)latency;
                else Bad(name, value);
                break;
            case "rewardSeconds":
                if (TryNumber(value, out var seconds) && seconds >= 0) RewardSeconds = (float)seconds;
                else Bad(name, value);
                break;
            case "mode":
                if (value.Equals("live", StringComparison.OrdinalIgnoreCase)) LiveMode = true;
                else if (value.Equals("test", StringComparison.OrdinalIgnoreCase)) LiveMode = false;
                else Bad(name, value);
                break;
            case "fail":
                FailToLoad = FailToShow = false;
                foreach (var part in value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                {
                    if (part.Equals("load", StringComparison.OrdinalIgnoreCase)) FailToLoad = true;
                    else if (part.Equals("show", StringComparison.OrdinalIgnoreCase)) FailToShow = true;
                    else if (!part.Equals("none", StringComparison.OrdinalIgnoreCase)) Bad(name, part);
                }
                break;
            default:
                Log.Once("ads-setting:" + name, LogLevel.Warning, $"Unknown ads setting '{name}'");
                break;
        }
    }

    static bool TryNumber(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && !double.IsNaN(value);

    static void Bad(string name, string value) =>
        Log.Once("ads-setting:" + name + "=" + value, LogLevel.Warning, $"Ads setting '{name}' has a bad value '{value}'");
}
