namespace KitchenPlay.Engine;

/// <summary>A named value sent with an analytics event: text or a number.</summary>
public readonly record struct AnalyticsParameter(string Name, string? Text, double Number)
{
    public AnalyticsParameter(string name, string text) : this(name, text, 0) { }
    public AnalyticsParameter(string name, double number) : this(name, null, number) { }
}
