using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// The immediate-mode GUI pass. Once a frame, after LateUpdate, every enabled, started script with OnGUI runs it,
/// in the order the scripts were enabled; what they draw is kept in drawing order for the draw list, which puts
/// it over everything else. GUI pixels are screen pixels from the top-left. A button takes a press that begins
/// inside it (the first button drawn there, when several overlap) and is clicked when the release comes inside it
/// too. The GUI is independent of the UI event system: a press on a GUI button also reaches what lies beneath.
/// With no OnGUI script enabled the pass does nothing.
/// </summary>
static class ImmediateGui
{
    struct Group
    {
        public Vector2 Offset;
        public Rect Clip;
    }

    static readonly List<Script> scripts = new();
    static readonly List<Script> running = new();
    static DrawCommand[] commands = new DrawCommand[32];
    static DrawClip[] clips = new DrawClip[4];
    static Group[] groups = new Group[8];
    static int commandCount, clipCount, depth;
    static int clipOfGroup = -1;
    static Affine2 matrix = Affine2.Identity;
    static Script? current;
    static Vector2 pointer;
    static bool pressed, released;
    static int nextControl, hotControl = -1;

    public static bool InPass => current is not null;
    public static ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, commandCount);
    /// <summary>Group clips that GUI commands refer to by ClipFirst; they have no mask object.</summary>
    public static ReadOnlySpan<DrawClip> Clips => clips.AsSpan(0, clipCount);

    public static Affine2 Matrix
    {
        get => matrix;
        set
        {
            if (!InPass) return;
            matrix = value;
            clipOfGroup = -1;
        }
    }

    public static Vector2 LocalPointer => matrix.Inverse().Apply(pointer.x, pointer.y) - Offset;

    static Vector2 Offset => depth > 0 ? groups[depth - 1].Offset : Vector2.zero;

    public static void Add(Script s)
    {
        if (!scripts.Contains(s)) scripts.Add(s);
    }

    public static void Remove(Script s) => scripts.Remove(s);

    public static void Pass()
    {
        commandCount = clipCount = 0;
        if (scripts.Count == 0)
        {
            hotControl = -1;
            return;
        }
        var screen = Input.mousePosition;
        pointer = new Vector2(screen.x, Screen.height - screen.y);
        pressed = Input.PointerPressedThisFrame;
        released = Input.PointerReleasedThisFrame;
        nextControl = 0;
        running.Clear();
        running.AddRange(scripts);
        for (var i = 0; i < running.Count; i++)
        {
            var s = running[i];
            if (s.isDestroyed || !s.running || !s.started) continue;
            current = s;
            matrix = Affine2.Identity;
            depth = 0;
            clipOfGroup = -1;
            s.RunOnGui();
        }
        current = null;
        matrix = Affine2.Identity;
        depth = 0;
        running.Clear();
        if (released) hotControl = -1;
    }

    public static bool Button(Rect r, string? text, Sprite? image, GUIStyle style)
    {
        if (!InPass) return false;
        var id = nextControl++;
        var inside = Hits(r);
        if (pressed && hotControl < 0 && inside) hotControl = id;
        var held = hotControl == id;
        if (style.Box)
        {
            Quad(r, null, GUIStyle.Edge);
            var fill = held && inside ? GUIStyle.PressedFill : inside && hotControl < 0 ? GUIStyle.HoverFill : GUIStyle.Fill;
            Quad(Inset(r, 1f), null, fill);
        }
        var content = Inset(r, style.Padding);
        if (image != null) Picture(content, image, fit: true);
        else if (!string.IsNullOrEmpty(text)) Text(content, text, style);
        return released && held && inside;
    }

    public static void Text(Rect r, string? text, GUIStyle style)
    {
        if (!InPass || string.IsNullOrEmpty(text)) return;
        ref var c = ref Next();
        c.Kind = DrawKind.Text;
        c.Text = text;
        c.Color = style.TextColor;
        c.Alignment = style.Alignment;
        c.FontSize = style.FontSize * MathF.Sqrt(MathF.Abs(matrix.Determinant));
        if (!Corners(ref c, r)) commandCount--;
    }

    /// <summary>A picture stretched over the rectangle, or fitted into it keeping its proportions and centred.</summary>
    public static void Picture(Rect r, Sprite? image, bool fit)
    {
        if (!InPass || image == null) return;
        if (fit && image.width > 0 && image.height > 0 && r.width > 0 && r.height > 0)
        {
            var scale = MathF.Min(r.width / image.width, r.height / image.height);
            var w = image.width * scale;
            var h = image.height * scale;
            r = new Rect(r.x + (r.width - w) / 2f, r.y + (r.height - h) / 2f, w, h);
        }
        Quad(r, image, Color.white);
    }

    public static void BeginGroup(Rect r)
    {
        if (!InPass) return;
        var offset = Offset;
        var abs = new Rect(offset.x + r.x, offset.y + r.y, r.width, r.height);
        if (depth > 0) abs = Intersect(groups[depth - 1].Clip, abs);
        if (depth == groups.Length) Array.Resize(ref groups, depth * 2);
        groups[depth++] = new Group { Offset = new Vector2(offset.x + r.x, offset.y + r.y), Clip = abs };
        clipOfGroup = -1;
    }

    public static void EndGroup()
    {
        if (!InPass || depth == 0) return;
        depth--;
        clipOfGroup = -1;
    }

    public static void RotateAroundPivot(float angle, Vector2 pivot)
    {
        if (!InPass) return;
        var p = pivot + Offset;
        var rad = angle * Mathf.Deg2Rad;
        var cos = MathF.Cos(rad);
        var sin = MathF.Sin(rad);
        var turn = new Affine2(1, 0, 0, 1, p.x, p.y) * new Affine2(cos, sin, -sin, cos, 0, 0) * new Affine2(1, 0, 0, 1, -p.x, -p.y);
        Matrix = turn * matrix;
    }

    /// <summary>Whether the pointer is in the rectangle (left and top edges in, right and bottom out) and in the group.</summary>
    static bool Hits(Rect r)
    {
        var p = LocalPointer;
        if (!HalfOpen(r, p)) return false;
        return depth == 0 || HalfOpen(groups[depth - 1].Clip, p + Offset);
    }

    static bool HalfOpen(Rect r, Vector2 p) => p.x >= r.x && p.x < r.xMax && p.y >= r.y && p.y < r.yMax;

    static void Quad(Rect r, Sprite? sprite, Color color)
    {
        ref var c = ref Next();
        c.Kind = DrawKind.Sprite;
        c.Sprite = sprite;
        c.Color = color;
        if (!Corners(ref c, r)) commandCount--;
    }

    static ref DrawCommand Next()
    {
        if (commandCount == commands.Length) Array.Resize(ref commands, commands.Length * 2);
        ref var c = ref commands[commandCount++];
        c = default;
        c.Source = current!;
        c.ClipFirst = -1;
        if (depth > 0)
        {
            c.ClipFirst = GroupClip();
            c.ClipCount = 1;
        }
        return ref c;
    }

    /// <summary>The current group's clip on the screen, added once per group and matrix.</summary>
    static int GroupClip()
    {
        if (clipOfGroup >= 0) return clipOfGroup;
        if (clipCount == clips.Length) Array.Resize(ref clips, clips.Length * 2);
        var r = groups[depth - 1].Clip;
        ref var clip = ref clips[clipCount];
        clip = default;
        clip.BottomLeft = ToScreen(r.x, r.yMax);
        clip.TopLeft = ToScreen(r.x, r.y);
        clip.TopRight = ToScreen(r.xMax, r.y);
        clip.BottomRight = ToScreen(r.xMax, r.yMax);
        clipOfGroup = clipCount++;
        return clipOfGroup;
    }

    /// <summary>Screen corners of a rectangle of the current group; false when it covers no area.</summary>
    static bool Corners(ref DrawCommand c, Rect local)
    {
        var o = Offset;
        float x0 = o.x + local.x, y0 = o.y + local.y, x1 = x0 + local.width, y1 = y0 + local.height;
        c.BottomLeft = ToScreen(x0, y1);
        c.TopLeft = ToScreen(x0, y0);
        c.TopRight = ToScreen(x1, y0);
        c.BottomRight = ToScreen(x1, y1);
        var d = c.BottomRight - c.BottomLeft;
        var e = c.TopLeft - c.BottomLeft;
        c.Rotation = d.sqrMagnitude > 0 ? MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg : 0;
        return MathF.Abs(d.x * e.y - d.y * e.x) > 1e-6f;
    }

    /// <summary>A point of the group-free GUI space to engine screen pixels (y up), through the GUI matrix.</summary>
    static Vector2 ToScreen(float x, float y)
    {
        var p = matrix.Apply(x, y);
        return new Vector2(p.x, Screen.height - p.y);
    }

    static Rect Inset(Rect r, float by) => by <= 0 ? r : new Rect(r.x + by, r.y + by, MathF.Max(0, r.width - 2 * by), MathF.Max(0, r.height - 2 * by));

    static Rect Intersect(Rect a, Rect b)
    {
        var x0 = MathF.Max(a.x, b.x);
        var y0 = MathF.Max(a.y, b.y);
        var x1 = MathF.Min(a.xMax, b.xMax);
        var y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    public static void Reset()
    {
        scripts.Clear();
        running.Clear();
        commandCount = clipCount = depth = 0;
        clipOfGroup = -1;
        matrix = Affine2.Identity;
        current = null;
        hotControl = -1;
        nextControl = 0;
        pressed = released = false;
    }
}
