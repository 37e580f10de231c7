using KitchenPlay.Engine;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>Shows or hides the window's cursor as the game's <see cref="Cursor.visible"/> asks, calling raylib only on a change.</summary>
public sealed class WindowCursor
{
    bool shown = true;

    public void Apply()
    {
        if (Cursor.visible == shown)
        {
            return;
        }

        shown = Cursor.visible;
        if (shown)
        {
            Raylib.ShowCursor();
        }
        else
        {
            Raylib.HideCursor();
        }
    }
}
