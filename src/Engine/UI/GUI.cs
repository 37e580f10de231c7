namespace KitchenPlay.Engine;

/// <summary>
/// The immediate-mode GUI, for scripts' OnGUI: controls drawn anew on every pass, over everything else, in screen
/// pixels from the top-left (y down). Called outside OnGUI, nothing is drawn and no button is pressed.
/// Pictures are sprites. See <see cref="ImmediateGui"/> for how presses are resolved.
/// </summary>
public static class GUI
{
    /// <summary>Maps what is drawn next onto the screen; every OnGUI call starts with the identity.</summary>
    public static GuiMatrix matrix
    {
        get => new(ImmediateGui.Matrix);
        set => ImmediateGui.Matrix = value.Map;
    }

    /// <summary>A button with a caption in the default skin; true on the pass in which it is clicked.</summary>
    public static bool Button(Rect position, string text) => ImmediateGui.Button(position, text, null, GUIStyle.SkinButton);

    public static bool Button(Rect position, string text, GUIStyle style) => ImmediateGui.Button(position, text, null, style);

    public static bool Button(Rect position, Sprite image) => ImmediateGui.Button(position, null, image, GUIStyle.SkinButton);

    public static bool Button(Rect position, Sprite image, GUIStyle style) => ImmediateGui.Button(position, null, image, style);

    public static void Label(Rect position, string text) => ImmediateGui.Text(position, text, GUIStyle.SkinLabel);

    /// <summary>The picture stretched over the rectangle.</summary>
    public static void DrawTexture(Rect position, Sprite image) => ImmediateGui.Picture(position, image, fit: false);

    /// <summary>Starts a group: what follows is placed from the group's corner and clipped to it, until EndGroup.</summary>
    public static void BeginGroup(Rect position) => ImmediateGui.BeginGroup(position);

    public static void EndGroup() => ImmediateGui.EndGroup();
}
