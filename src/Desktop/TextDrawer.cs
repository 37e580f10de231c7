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
    private readonly FontLoader fonts;
    private readonly QuadPainter painter;
    private int[] lineStart = new int[16];
    private int[] lineEnd = new int[16];
    private float[] lineWidth = new float[16];

    public TextDrawer(FontLoader fonts, QuadPainter painter)
    {
        this.fonts = fonts;
        this.painter = painter;
    }

    /// <summary>Draws a text command; corners and size are in the engine's screen pixels.</summary>
    public void Draw(in DrawCommand cmd, in Letterbox box, Color color, Color outline)
    {
        string? text = cmd.Text;
        if (string.IsNullOrEmpty(text) || !(cmd.FontSize > 0.5f))
        {
            return;
        }

        Vector2 topLeft = box.EngineToWindow(cmd.TopLeft.x, cmd.TopLeft.y);
        Vector2 across = box.EngineToWindow(cmd.TopRight.x, cmd.TopRight.y) - topLeft;
        Vector2 down = box.EngineToWindow(cmd.BottomLeft.x, cmd.BottomLeft.y) - topLeft;
        float width = across.Length();
        float height = down.Length();
        Vector2 ex;
        if (width > 1e-3f)
        {
            ex = across / width;
        }
        else
        {
            float radians = -cmd.Rotation * (MathF.PI / 180f);
            ex = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        }

        Vector2 ey = height > 1e-3f ? down / height : new Vector2(-ex.Y, ex.X);

        Font font = fonts.Font;
        float size = cmd.FontSize * fonts.SizePerEm;
        float scale = size / font.BaseSize;
        float spacing = fonts.SpacingFor(size);
        int lines = Layout(text, font, scale, spacing, width >= size * 0.5f ? width : float.PositiveInfinity);

        float blockHeight = lines * size;
        int anchor = (int)cmd.Alignment;
        float top = (anchor / 3) switch
        {
            0 => 0f,
            1 => (height - blockHeight) / 2f,
            _ => height - blockHeight,
        };

        if (outline.A > 0)
        {
            float d = MathF.Max(1f, cmd.FontSize * 0.06f);
            for (int k = 0; k < 8; k++)
            {
                float angle = k * (MathF.PI / 4f);
                Vector2 offset = (ex * MathF.Cos(angle) + ey * MathF.Sin(angle)) * d;
                DrawLines(text, lines, font, scale, spacing, size, width, top, anchor % 3, topLeft + offset, ex, ey, outline);
            }
        }

        DrawLines(text, lines, font, scale, spacing, size, width, top, anchor % 3, topLeft, ex, ey, color);
    }

    private void DrawLines(string text, int lines, Font font, float scale, float spacing, float size, float width, float top,
        int horizontal, Vector2 origin, Vector2 ex, Vector2 ey, Color color)
    {
        float pad = font.GlyphPadding;
        for (int line = 0; line < lines; line++)
        {
            float x = horizontal switch
            {
                0 => 0f,
                1 => (width - lineWidth[line]) / 2f,
                _ => width - lineWidth[line],
            };
            float y = top + line * size;
            int i = lineStart[line];
            while (i < lineEnd[line])
            {
                int codepoint = Next(text, ref i);
                int g = codepoint >= ' ' ? fonts.GlyphIndex(codepoint) : -1;
                if (g < 0)
                {
                    continue;
                }

                GlyphInfo glyph = font.Glyphs[g];
                Rectangle rec = font.Recs[g];
                if (codepoint > ' ' && rec.Width > 0 && rec.Height > 0)
                {
                    float gx = x + (glyph.OffsetX - pad) * scale;
                    float gy = y + (glyph.OffsetY - pad) * scale;
                    float gw = (rec.Width + 2 * pad) * scale;
                    float gh = (rec.Height + 2 * pad) * scale;
                    Vector2 tl = origin + ex * gx + ey * gy;
                    Vector2 tr = tl + ex * gw;
                    Vector2 bl = tl + ey * gh;
                    var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
                    painter.Quad(font.Texture, source, tl, tr, tr + ey * gh, bl, color);
                }

                x += Advance(glyph, rec, scale, spacing);
            }
        }
    }

    /// <summary>Splits the text into lines; returns how many.</summary>
    private int Layout(string text, Font font, float scale, float spacing, float maxWidth)
    {
        int lines = 0;
        int start = 0;
        int i = 0;
        float width = 0f;
        int lastBreak = -1;
        float widthAtBreak = 0f;
        while (i < text.Length)
        {
            int at = i;
            int codepoint = Next(text, ref i);
            if (codepoint == '\n')
            {
                AddLine(ref lines, start, at, width);
                start = i;
                width = 0f;
                lastBreak = -1;
                continue;
            }

            float advance = 0f;
            int g = codepoint >= ' ' ? fonts.GlyphIndex(codepoint) : -1;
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
                for (int k = start; k < at;)
                {
                    int c = Next(text, ref k);
                    int gk = c >= ' ' ? fonts.GlyphIndex(c) : -1;
                    width += gk >= 0 ? Advance(font.Glyphs[gk], font.Recs[gk], scale, spacing) : 0f;
                }

                lastBreak = -1;
            }

            width += advance;
        }

        AddLine(ref lines, start, text.Length, width);
        return lines;
    }

    private void AddLine(ref int lines, int start, int end, float width)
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

    private static float Advance(GlyphInfo glyph, Rectangle rec, float scale, float spacing) =>
        (glyph.AdvanceX != 0 ? glyph.AdvanceX : rec.Width) * scale + spacing;

    private static int Next(string text, ref int i)
    {
        if (Rune.DecodeFromUtf16(text.AsSpan(i), out Rune rune, out int used) != System.Buffers.OperationStatus.Done)
        {
            i++;
            return '?';
        }

        i += used;
        int value = rune.Value;
        return value == '\t' ? ' ' : value;
    }
}
