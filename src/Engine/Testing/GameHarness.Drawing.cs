using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine.Testing;

/// <summary>What the screen shows and where shapes lie on it, and the hooks that let a test look at each press and drop.</summary>
public sealed partial class GameHarness
{
    readonly DrawList drawList = new();

    /// <summary>Raised by every press of the pointer, at its screen point, before the frame that handles it.</summary>
    public event Action<Vector2>? Pressing;

    /// <summary>Raised when a drag of the first object onto the second starts, before its press.</summary>
    public event Action<GameObject, GameObject>? Dropping;

    /// <summary>What the screen draws now, back to front, as the host would draw it (the OnGUI pass left out).</summary>
    public IReadOnlyList<DrawnPicture> Drawn()
    {
        drawList.Build();
        var commands = drawList.Commands;
        var clips = drawList.Clips;
        var list = new List<DrawnPicture>(commands.Length);
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            var bounds = Around(c.BottomLeft, c.TopLeft, c.TopRight, c.BottomRight);
            var shown = bounds;
            if (!c.CutOut)
                for (var k = c.ClipFirst; k < c.ClipFirst + c.ClipCount; k++)
                    shown = Overlap(shown, Around(clips[k].BottomLeft, clips[k].TopLeft, clips[k].TopRight, clips[k].BottomRight));
            list.Add(new DrawnPicture(c.Source.gameObject, c.Source, c.Kind, c.Sprite, c.BottomLeft, c.TopLeft, c.TopRight, c.BottomRight, bounds, shown, c.Color.a, i));
        }
        return list;
    }

    /// <summary>The screen rectangle that the object and its children show (particles left out), or null when they draw nothing.</summary>
    public Rect? DrawnRectOf(GameObject go)
    {
        Rect? all = null;
        foreach (var p in Drawn())
        {
            if (p.Kind == DrawKind.Particle || !p.Visible || !p.Owner.transform.IsChildOf(go.transform)) continue;
            all = all is { } r ? Union(r, p.Shown) : p.Shown;
        }
        return all;
    }

    /// <summary>
    /// The object that a press at the screen point works on: from what the press reaches up, the first that handles
    /// a drag, else a press, else a click; else what it reaches; null when nothing takes a press there.
    /// </summary>
    public GameObject? PressedObjectAt(Vector2 screen)
    {
        var top = PointerEvents.TopTargetAt(screen);
        if (top == null) return null;
        return EventDispatch.FindHandler(top, EventKind.Drag) ?? EventDispatch.FindHandler(top, EventKind.PointerDown)
            ?? EventDispatch.FindHandler(top, EventKind.PointerClick) ?? top;
    }

    /// <summary>The shape's bounds on the screen.</summary>
    public Rect ScreenRectOf(Collider2D shape)
    {
        var b = shape.bounds;
        var min = ScreenView.WorldToScreen(new Vector2(b.min.x, b.min.y));
        var max = ScreenView.WorldToScreen(new Vector2(b.max.x, b.max.y));
        return new Rect(min.x, min.y, max.x - min.x, max.y - min.y);
    }

    static Rect Around(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var x0 = MathF.Min(MathF.Min(a.x, b.x), MathF.Min(c.x, d.x));
        var y0 = MathF.Min(MathF.Min(a.y, b.y), MathF.Min(c.y, d.y));
        var x1 = MathF.Max(MathF.Max(a.x, b.x), MathF.Max(c.x, d.x));
        var y1 = MathF.Max(MathF.Max(a.y, b.y), MathF.Max(c.y, d.y));
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    static Rect Overlap(Rect a, Rect b)
    {
        var x0 = MathF.Max(a.xMin, b.xMin);
        var y0 = MathF.Max(a.yMin, b.yMin);
        return new Rect(x0, y0, MathF.Max(0f, MathF.Min(a.xMax, b.xMax) - x0), MathF.Max(0f, MathF.Min(a.yMax, b.yMax) - y0));
    }

    static Rect Union(Rect a, Rect b)
    {
        var x0 = MathF.Min(a.xMin, b.xMin);
        var y0 = MathF.Min(a.yMin, b.yMin);
        return new Rect(x0, y0, MathF.Max(a.xMax, b.xMax) - x0, MathF.Max(a.yMax, b.yMax) - y0);
    }
}
