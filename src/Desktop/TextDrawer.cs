/*
 * Draw turns the command's corners into an origin and two unit axes, has Layout split and measure
 * the text, then calls DrawLines for eight shifted outline copies and once for the text itself.
 * Layout leaves its result in the line arrays, which DrawLines reads, so each Layout must be drawn
 * before the next one overwrites them. Both decode through Next and measure through Advance;
 * changing one side alone would make alignment and wrapping disagree with the glyphs drawn.
 */
using System;
using System.Numerics;
using System.Text;
using KitchenPlay.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Vector2 = System.Numerics.Vector2;

namespace KitchenPlay.Desktop;

/// <summary>
/// Lays a text out in its quad (lines broken at '\n' and, when the quad has a width, wrapped between words;
/// aligned as the text asks) and draws its glyphs as quads that turn with the quad, outline first.
/// A text longer than its quad runs over it rather than being cut.
/// </summary>
public sealed unsafe class TextDrawer
{
    readonly FontLoader fonts;
    readonly QuadPainter painter;
    /// <summary>
    /// Parallel arrays, one entry per line, with the end exclusive. They are kept between texts, so
    /// only the first entries, as many as Layout returned, are current.
    /// </summary>
    int[] lineStart = new int[16];
    int[] lineEnd = new int[16];
    float[] lineWidth = new float[16];

    public TextDrawer(FontLoader fonts, QuadPainter painter)
    {
        this.fonts = fonts;
        this.painter = painter;
    }

    /// <summary>Draws a text command; corners and size are in the engine's screen pixels.</summary>
    public void Draw(in DrawCommand cmd, in Letterbox box, Color color, Color outline)
    {
        var text = cmd.Text;
        // Written as a negated comparison so that a NaN size is rejected too.
        if (string.IsNullOrEmpty(text) || !(cmd.FontSize > 0.5f))
        {
            return;
        }

        var topLeft = box.EngineToWindow(cmd.TopLeft.x, cmd.TopLeft.y);
        var across = box.EngineToWindow(cmd.TopRight.x, cmd.TopRight.y) - topLeft;
        var down = box.EngineToWindow(cmd.BottomLeft.x, cmd.BottomLeft.y) - topLeft;
        var width = across.Length();
        var height = down.Length();
        Vector2 ex;
        if (width > 1e-3f)
        {
            ex = across / width;
        }
        else
        {
            // A quad without width has no direction of its own, so the rotation gives it. The sign
            // flips because window y grows downwards: a rotation of 90 gives ex = (0, -1), up the
            // screen.
            var radians = -cmd.Rotation * (MathF.PI / 180f);
            ex = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        }

        var ey = height > 1e-3f ? down / height : new Vector2(-ex.Y, ex.X);

        var font = fonts.Font;
        var size = cmd.FontSize * fonts.SizePerEm;
        var scale = size / font.BaseSize;
        var spacing = fonts.SpacingFor(size);
        // A quad narrower than half a line's height does not wrap: at size 40, a width of 15 gives
        // one line per '\n'.
        var lines = Layout(text, font, scale, spacing, width >= size * 0.5f ? width : float.PositiveInfinity);

        var blockHeight = lines * size;
        var anchor = (int)cmd.Alignment;
        // The alignment counts row by row: 5 / 3 = 1 is the middle row and 5 % 3 = 2 the right
        // column. A block taller than the quad gets a negative top when centred: (50 - 80) / 2 =
        // -15, an equal overrun at both ends.
        var top = (anchor / 3) switch
        {
            0 => 0f,
            1 => (height - blockHeight) / 2f,
            _ => height - blockHeight,
        };

        if (outline.A > 0)
        {
            // The outline's reach is 6% of the font size but at least 1: size 50 gives 3, size 10
            // gives 1.
            var d = MathF.Max(1f, cmd.FontSize * 0.06f);
            for (var k = 0; k < 8; k++)
            {
                var angle = k * (MathF.PI / 4f);
                var offset = (ex * MathF.Cos(angle) + ey * MathF.Sin(angle)) * d;
                DrawLines(text, lines, font, scale, spacing, size, width, top, anchor % 3, topLeft + offset, ex, ey, outline);
            }
        }

        DrawLines(text, lines, font, scale, spacing, size, width, top, anchor % 3, topLeft, ex, ey, color);
    }

    void DrawLines(string text, int lines, Font font, float scale, float spacing, float size, float width, float top,
        int horizontal, Vector2 origin, Vector2 ex, Vector2 ey, Color color)
    {
        float pad = font.GlyphPadding;
        for (var line = 0; line < lines; line++)
        {
            var x = horizontal switch
            {
                0 => 0f,
                1 => (width - lineWidth[line]) / 2f,
                _ => width - lineWidth[line],
            };
            var y = top + line * size;
            var i = lineStart[line];
            while (i < lineEnd[line])
            {
                var codepoint = Next(text, ref i);
                var g = codepoint >= ' ' ? fonts.GlyphIndex(codepoint) : -1;
                if (g < 0)
                {
                    // Characters without a glyph take no room, as in Layout.
                    continue;
                }

                var glyph = font.Glyphs[g];
                var rec = font.Recs[g];
                if (codepoint > ' ' && rec.Width > 0 && rec.Height > 0)
                {
                    // The source rectangle grows by the padding on each side, so the quad starts
                    // that much earlier to keep the glyph in place.
                    var gx = x + (glyph.OffsetX - pad) * scale;
                    var gy = y + (glyph.OffsetY - pad) * scale;
                    var gw = (rec.Width + 2 * pad) * scale;
                    var gh = (rec.Height + 2 * pad) * scale;
                    var tl = origin + ex * gx + ey * gy;
                    var tr = tl + ex * gw;
                    var bl = tl + ey * gh;
                    var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
                    painter.Quad(font.Texture, source, tl, tr, tr + ey * gh, bl, color);
                }

                x += Advance(glyph, rec, scale, spacing);
            }
        }
    }

    /// <summary>Splits the text into lines; returns how many.</summary>
    int Layout(string text, Font font, float scale, float spacing, float maxWidth)
    {
        var lines = 0;
        var start = 0;
        var i = 0;
        var width = 0f;
        // Index of the line's latest space, or -1; widthAtBreak is the width before that space.
        var lastBreak = -1;
        var widthAtBreak = 0f;
        while (i < text.Length)
        {
            var at = i;
            var codepoint = Next(text, ref i);
            if (codepoint == '\n')
            {
                AddLine(ref lines, start, at, width);
                start = i;
                width = 0f;
                lastBreak = -1;
                continue;
            }

            var advance = 0f;
            var g = codepoint >= ' ' ? fonts.GlyphIndex(codepoint) : -1;
            if (g >= 0)
            {
                advance = Advance(font.Glyphs[g], font.Recs[g], scale, spacing);
            }

            if (codepoint == ' ')
            {
                lastBreak = at;
                widthAtBreak = width;
            }
            else if (width + advance > maxWidth && lastBreak > start)
            {
                // Wrap at the last space: the line ends before it, the next starts after it.
                AddLine(ref lines, start, lastBreak, widthAtBreak);
                start = lastBreak + 1;
                width = 0f;
                // Measures the part of the word already passed; the current character is added
                // below. With advances of 10 and a limit of 50, "aaa bbb" wraps at the second b:
                // the first line is 30 wide, and the new one restarts at 10.
                for (var k = start; k < at;)
                {
                    var c = Next(text, ref k);
                    var gk = c >= ' ' ? fonts.GlyphIndex(c) : -1;
                    width += gk >= 0 ? Advance(font.Glyphs[gk], font.Recs[gk], scale, spacing) : 0f;
                }

                lastBreak = -1;
            }

            width += advance;
        }

        // The last line is added even when empty, so a trailing '\n' counts as a line.
        AddLine(ref lines, start, text.Length, width);
        return lines;
    }

    void AddLine(ref int lines, int start, int end, float width)
    {
        if (lines == lineStart.Length)
        {
            Array.Resize(ref lineStart, lines * 2);
            Array.Resize(ref lineEnd, lines * 2);
            Array.Resize(ref lineWidth, lines * 2);
        }

        lineStart[lines] = start;
        lineEnd[lines] = end;
        lineWidth[lines] = width;
        lines++;
    }

    /// <summary>
    /// Spacing follows every glyph, so a line's width includes it after the last one.
    /// </summary>
    static float Advance(GlyphInfo glyph, Rectangle rec, float scale, float spacing) =>
        (glyph.AdvanceX != 0 ? glyph.AdvanceX : rec.Width) * scale + spacing;

    static int Next(string text, ref int i)
    {
        if (Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var used) != System.Buffers.OperationStatus.Done)
        {
            // A lone surrogate uses up one char, so the callers' loops still move on.
            i++;
            return '?';
        }

        i += used;
        var value = rune.Value;
        // A tab becomes a space here, so it is also a place to wrap.
        return value == '\t' ? ' ' : value;
    }
}
