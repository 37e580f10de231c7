namespace KitchenPlay.Engine;

/// <summary>
/// How a GUI control looks. A style made with <c>new GUIStyle()</c> is blank: no box, only its content (a picture
/// fitted into the rectangle, or dark text at the top-left). The default skin's button is a grey box with a dark
/// edge, lighter under the pointer and darker while pressed, with light centred text; its label is light text.
/// </summary>
public sealed class GUIStyle
{
    internal static readonly GUIStyle SkinButton = new()
    {
        Box = true,
        TextColor = new Color(0.94f, 0.94f, 0.94f, 1f),
        Alignment = TextAnchor.MiddleCenter,
        Padding = 4f,
    };

    internal static readonly GUIStyle SkinLabel = new() { TextColor = new Color(0.94f, 0.94f, 0.94f, 1f) };

    internal static readonly Color Edge = new(0.1f, 0.1f, 0.1f, 0.9f);
    internal static readonly Color Fill = new(0.33f, 0.33f, 0.33f, 0.92f);
    internal static readonly Color HoverFill = new(0.42f, 0.42f, 0.42f, 0.95f);
    internal static readonly Color PressedFill = new(0.2f, 0.2f, 0.2f, 0.95f);

    internal bool Box { get; init; }
    internal Color TextColor { get; init; } = Color.black;
    internal TextAnchor Alignment { get; init; } = TextAnchor.UpperLeft;
    internal float FontSize { get; init; } = 14f;
    internal float Padding { get; init; }
}
