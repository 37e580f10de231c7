using KitchenPlay.Engine;
using Raylib_cs;
using Vector2 = System.Numerics.Vector2;

namespace KitchenPlay.Desktop;

/// <summary>
/// Hands the window's input to the engine once a frame: mouse and touch as the one primary pointer (mapped through
/// the letterbox into engine screen pixels, y up), Escape and the mouse's back button as the back key.
/// </summary>
public sealed class WindowInput
{
    private Vector2 lastPosition = new(float.NaN, float.NaN);
    private bool down;

    /// <summary>Reads what raylib polled at the end of the last frame and queues it for the next engine frame.</summary>
    public void Feed(in Letterbox box)
    {
        bool touching = Raylib.GetTouchPointCount() > 0;
        Vector2 window = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        bool pressed = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
        Vector2 engine = box.WindowToEngine(window);
        var position = new KitchenPlay.Engine.Vector2(engine.X, engine.Y);
        if (pressed != down)
        {
            down = pressed;
            Input.SetPointerButton(position, pressed);
        }
        else if (engine != lastPosition)
        {
            Input.MovePointer(position);
        }

        lastPosition = engine;
        if (Raylib.IsKeyPressed(KeyboardKey.Escape) || Raylib.IsMouseButtonPressed(MouseButton.Side) || Raylib.IsMouseButtonPressed(MouseButton.Back))
        {
            Input.PressKey(KeyCode.Escape);
        }
    }
}
