using System;
using System.Collections.Generic;
using KitchenPlay.Engine;
using Raylib_cs;
using Vector2 = System.Numerics.Vector2;

namespace KitchenPlay.Desktop;

/// <summary>
/// Hands the window's input to the engine once a frame: mouse and touch as the one primary pointer (mapped through
/// the letterbox into engine screen pixels, y up), Escape and the mouse's back button as the back key. Every press
/// and release goes through one queue in order, however short: buttons come from the X server's raw events where
/// it has them (else from raylib's once-a-frame state), Escape from raylib's queue of key presses.
/// </summary>
public sealed class WindowInput : IDisposable
{
    /// <summary>The X server's number of the primary button and of the mouse's back button.</summary>
    const int PrimaryButton = 1;
    const int BackButton = 8;

    readonly Queue<WindowEvent> queue = new();
    readonly List<(int Button, bool Pressed)> raw = new();
    X11Buttons? buttons;
    bool buttonsTried;
    Vector2 lastPosition = new(float.NaN, float.NaN);
    bool pointerDown;
    bool polledDown;
    bool rawDown;
    bool escapeDown;

    /// <summary>Whether presses come from the X server's raw events (after the first <see cref="Feed"/>).</summary>
    public bool ReadsRawButtons => buttons != null;

    /// <summary>Queues a press or release in window pixels; it reaches the engine at the next <see cref="Feed"/>, after what the window queued before it.</summary>
    public void Enqueue(WindowEvent e) => queue.Enqueue(e);

    /// <summary>Reads what raylib and the X server reported since the last frame and queues it for the next engine frame.</summary>
    public void Feed(in Letterbox box)
    {
        if (!buttonsTried)
        {
            buttonsTried = true;
            buttons = X11Buttons.TryOpen();
        }

        var touching = Raylib.GetTouchPointCount() > 0;
        var window = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        if (buttons != null)
        {
            ReadRawButtons(window);
        }
        else
        {
            ReadPolledButtons(window, touching);
        }

        ReadEscape(window);
        Deliver(box, window);
    }

    void ReadRawButtons(Vector2 window)
    {
        raw.Clear();
        buttons!.Drain(raw);
        // A press counts when the pointer is over the window; its release always does.
        bool over = Raylib.IsCursorOnScreen();
        foreach (var (button, pressed) in raw)
        {
            if (button == PrimaryButton && pressed != rawDown && (over || !pressed))
            {
                rawDown = pressed;
                queue.Enqueue(new WindowEvent(pressed ? WindowEventKind.PointerDown : WindowEventKind.PointerUp, window.X, window.Y));
            }
            else if (button == BackButton && (over || !pressed))
            {
                queue.Enqueue(new WindowEvent(pressed ? WindowEventKind.BackDown : WindowEventKind.BackUp, window.X, window.Y));
            }
        }
    }

    void ReadPolledButtons(Vector2 window, bool touching)
    {
        var pressed = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
        if (pressed != polledDown)
        {
            polledDown = pressed;
            queue.Enqueue(new WindowEvent(pressed ? WindowEventKind.PointerDown : WindowEventKind.PointerUp, window.X, window.Y));
        }

        if (Raylib.IsMouseButtonPressed(MouseButton.Side) || Raylib.IsMouseButtonPressed(MouseButton.Back))
        {
            queue.Enqueue(new WindowEvent(WindowEventKind.BackDown, window.X, window.Y));
        }

        if (Raylib.IsMouseButtonReleased(MouseButton.Side) || Raylib.IsMouseButtonReleased(MouseButton.Back))
        {
            queue.Enqueue(new WindowEvent(WindowEventKind.BackUp, window.X, window.Y));
        }
    }

    // raylib queues every key press of the poll; a press already released by then gets its release at once.
    void ReadEscape(Vector2 window)
    {
        int key;
        while ((key = Raylib.GetKeyPressed()) != 0)
        {
            if (key != (int)KeyboardKey.Escape)
            {
                continue;
            }

            if (escapeDown)
            {
                queue.Enqueue(new WindowEvent(WindowEventKind.BackUp, window.X, window.Y));
            }

            queue.Enqueue(new WindowEvent(WindowEventKind.BackDown, window.X, window.Y));
            escapeDown = true;
        }

        if (escapeDown && !Raylib.IsKeyDown(KeyboardKey.Escape))
        {
            escapeDown = false;
            queue.Enqueue(new WindowEvent(WindowEventKind.BackUp, window.X, window.Y));
        }
    }

    void Deliver(in Letterbox box, Vector2 window)
    {
        while (queue.Count > 0)
        {
            var e = queue.Dequeue();
            var at = ToEngine(box, new Vector2(e.X, e.Y));
            switch (e.Kind)
            {
                case WindowEventKind.PointerDown:
                case WindowEventKind.PointerUp:
                    var down = e.Kind == WindowEventKind.PointerDown;
                    if (down == pointerDown)
                    {
                        break;
                    }

                    pointerDown = down;
                    lastPosition = new Vector2(at.x, at.y);
                    Input.SetPointerButton(at, down);
                    break;
                case WindowEventKind.BackDown:
                    Input.PressKey(KeyCode.Escape);
                    break;
                case WindowEventKind.BackUp:
                    Input.ReleaseKey(KeyCode.Escape);
                    break;
            }
        }

        // After the presses and releases, the pointer moves on to where it is now.
        var now = box.WindowToEngine(window);
        if (now != lastPosition)
        {
            lastPosition = now;
            Input.MovePointer(new KitchenPlay.Engine.Vector2(now.X, now.Y));
        }
    }

    static KitchenPlay.Engine.Vector2 ToEngine(in Letterbox box, Vector2 window)
    {
        var engine = box.WindowToEngine(window);
        return new KitchenPlay.Engine.Vector2(engine.X, engine.Y);
    }

    public void Dispose()
    {
        buttons?.Dispose();
        buttons = null;
    }
}
