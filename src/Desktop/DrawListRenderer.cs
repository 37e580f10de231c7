using System;
using System.Collections.Generic;
using KitchenPlay.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;
using EngineColor = KitchenPlay.Engine.Color;
using EngineVector2 = KitchenPlay.Engine.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace KitchenPlay.Desktop;

/// <summary>
/// Draws the engine's draw list into the letterboxed viewport: sprites and images (tint, flips, rotation),
/// filled images as the engine's fans, texts, particles; rectangular UI masks clipped on the CPU, sprite masks
/// and UI masks shaped by their picture through the stencil. Plain sprites are solid shapes from the atlas's
/// white patch, so they batch with the art.
/// </summary>
public sealed class DrawListRenderer : IDisposable
{
    readonly SceneTextures textures;
    readonly FontLoader fonts;
    readonly QuadPainter painter = new();
    readonly TextDrawer text;
    readonly StencilMasks? stencil;
    readonly UiMaskShapes maskShapes = new();
    readonly BittenTextures bitten = new();
    readonly ImageEffectPainter imageEffects;
    readonly Dictionary<Component, string> checkedTexts = new(ReferenceEqualityComparer.Instance);
    readonly EngineVector2[] fanPositions = new EngineVector2[DrawGeometry.MaxFanVertices];
    readonly EngineVector2[] fanUvs = new EngineVector2[DrawGeometry.MaxFanVertices];
    readonly PolyVertex[] fan = new PolyVertex[DrawGeometry.MaxFanVertices];
    bool maskWarningLogged;

    public DrawListRenderer(SceneTextures textures, FontLoader fonts, StencilMasks? stencil)
    {
        this.textures = textures;
        this.fonts = fonts;
        this.stencil = stencil;
        text = new TextDrawer(fonts, painter);
        imageEffects = new ImageEffectPainter(painter);
    }

    public QuadPainter Painter => painter;

    /// <summary>Scratch cover cells sent to the GPU so far (for the benchmark).</summary>
    public long ScratchCellsUploaded => imageEffects.Covers.CellsUploaded;

    /// <summary>Makes sure the font has every character the list's texts use; call before drawing (a reload flushes).</summary>
    public void RequireGlyphs(DrawList list)
    {
        RequireGlyphs(list.Commands);
        RequireGlyphs(list.GuiCommands);
    }

    void RequireGlyphs(ReadOnlySpan<DrawCommand> commands)
    {
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            if (c.Kind != DrawKind.Text || c.Text == null)
            {
                continue;
            }

            if (checkedTexts.TryGetValue(c.Source, out var last) && ReferenceEquals(last, c.Text))
            {
                continue;
            }

            checkedTexts[c.Source] = c.Text;
            if (!fonts.Covers(c.Text))
            {
                fonts.Require(c.Text);
            }
        }
    }

    /// <summary>Forgets what it learnt about the last scene's components (texts checked, mask shapes, bitten pictures).</summary>
    public void ForgetScene()
    {
        checkedTexts.Clear();
        maskShapes.Clear();
        bitten.Clear();
        imageEffects.Clear();
    }

    /// <summary>
    /// Draws the whole frame inside BeginDrawing/EndDrawing: the background, the list back to front, then the bars
    /// over whatever reached past the viewport (no bars when the window has the reference shape).
    /// </summary>
    public void Draw(DrawList list, in Letterbox box, EngineColor background)
    {
        painter.ResetCounts();
        // Cleared, not blended: a see-through background shows over black as a drawn one would.
        Raylib.ClearBackground(ToRaylib(new EngineColor(background.r * background.a, background.g * background.a, background.b * background.a, 1f)));
        Rlgl.DisableBackfaceCulling();
        stencil?.BeginFrame();

        var commands = list.Commands;
        var clips = list.Clips;
        var masks = list.SpriteMasks;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            var plain = IsPlain(c);
            if (!plain)
            {
                // It may change the stencil or the shader: what is batched must be drawn before.
                painter.Flush();
            }

            SetMasks(c, clips, masks, box);

            switch (c.Kind)
            {
                case DrawKind.Sprite:
                case DrawKind.Particle:
                    DrawQuad(c, box, plain);
                    break;
                case DrawKind.Filled:
                    DrawFilled(c, box);
                    break;
                case DrawKind.Text:
                    text.Draw(c, box, ToRaylib(c.Color), ToRaylib(c.OutlineColor));
                    break;
            }
        }

        painter.Flush();
        DrawGui(list, box);
        painter.ClearClip();
        stencil?.EndFrame();
        DrawBars(box);
    }

    /// <summary>A picture with no mask, clip or effect: it can go to the vertex batch.</summary>
    static bool IsPlain(in DrawCommand c) =>
        c.Kind is DrawKind.Sprite or DrawKind.Particle && c.ClipCount == 0 && c.MaskInteraction == SpriteMaskInteraction.None && !c.Effects.Any;

    static void DrawBars(in Letterbox box)
    {
        int right = box.ViewportX + box.ViewportWidth, bottom = box.ViewportY + box.ViewportHeight;
        if (box.ViewportX > 0 || right < box.WindowWidth)
        {
            Raylib.DrawRectangle(0, 0, box.ViewportX, box.WindowHeight, Color.Black);
            Raylib.DrawRectangle(right, 0, box.WindowWidth - right, box.WindowHeight, Color.Black);
        }

        if (box.ViewportY > 0 || bottom < box.WindowHeight)
        {
            Raylib.DrawRectangle(0, 0, box.WindowWidth, box.ViewportY, Color.Black);
            Raylib.DrawRectangle(0, bottom, box.WindowWidth, box.WindowHeight - bottom, Color.Black);
        }
    }

    /// <summary>The OnGUI pass's draws, over everything else, each clipped to its group.</summary>
    void DrawGui(DrawList list, in Letterbox box)
    {
        var gui = list.GuiCommands;
        var clips = list.GuiClips;
        if (gui.Length > 0)
        {
            stencil?.UseNone();
        }

        for (var i = 0; i < gui.Length; i++)
        {
            ref readonly var c = ref gui[i];
            if (c.ClipCount > 0)
            {
                painter.SetClip(clips, c.ClipFirst, c.ClipCount, false, box);
            }
            else
            {
                painter.ClearClip();
            }

            if (c.Kind == DrawKind.Text)
            {
                text.Draw(c, box, ToRaylib(c.Color), ToRaylib(c.OutlineColor));
            }
            else
            {
                DrawQuad(c, box, false);
            }
        }
    }

    public void Dispose()
    {
        painter.Dispose();
        bitten.Dispose();
        imageEffects.Dispose();
        stencil?.Dispose();
    }

    public static Color ToRaylib(EngineColor c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    /// <summary>Sprite masks and shaped UI masks through the stencil; rectangular UI masks as CPU clipping.</summary>
    void SetMasks(in DrawCommand c, ReadOnlySpan<DrawClip> clips, ReadOnlySpan<DrawMaskShape> masks, in Letterbox box)
    {
        var clipped = c.ClipCount > 0 && c.ClipFirst >= 0;
        if (stencil == null)
        {
            if (c.MaskInteraction != SpriteMaskInteraction.None && !maskWarningLogged)
            {
                maskWarningLogged = true;
                Log.Warning("A sprite asks for a sprite mask, but masks are off; drawing it unmasked");
            }
        }
        else if (c.MaskInteraction != SpriteMaskInteraction.None)
        {
            // Without any mask, "inside" shows nothing and "outside" everything.
            stencil.UseSpriteMasks(c.MaskInteraction, masks, textures, painter, box);
        }
        else if (clipped && maskShapes.AnyShaped(clips, c.ClipFirst, c.ClipCount))
        {
            stencil.UseUiMasks(clips, c.ClipFirst, c.ClipCount, c.CutOut, maskShapes, textures, painter, box);
            painter.ClearClip();
            return;
        }
        else
        {
            stencil.UseNone();
        }

        if (clipped)
        {
            painter.SetClip(clips, c.ClipFirst, c.ClipCount, c.CutOut, box);
        }
        else
        {
            painter.ClearClip();
        }
    }

    AtlasRegion RegionOf(in DrawCommand c)
    {
        var sprite = c.Sprite;
        if (sprite == null)
        {
            return c.Kind == DrawKind.Particle ? textures.Dot : textures.White;
        }

        if (sprite.ArtPath == null)
        {
            return textures.White;
        }

        var region = textures.Get(sprite);
        if (c.PixelMask != null)
        {
            region = bitten.Get(c.Source, c.PixelMask, sprite, textures, region);
        }

        return region;
    }

    void DrawQuad(in DrawCommand c, in Letterbox box, bool plain)
    {
        var region = RegionOf(c);
        var source = region.Source;
        if (c.HasTextureRect && c.Sprite != null)
        {
            // A flip-book frame: a part in 0..1 from the sheet's bottom-left, texture rows from the top.
            var part = c.TextureRect;
            float u = Math.Clamp(part.x, 0f, 1f), v = Math.Clamp(part.y, 0f, 1f);
            float w = Math.Clamp(part.width, 0f, 1f - u), h = Math.Clamp(part.height, 0f, 1f - v);
            source = new Rectangle(source.X + u * source.Width, source.Y + (1f - v - h) * source.Height, w * source.Width, h * source.Height);
            // Half a texel in from each edge, so filtering does not pull in the neighbouring frame.
            if (source.Width > 1f && source.Height > 1f)
            {
                source = new Rectangle(source.X + 0.5f, source.Y + 0.5f, source.Width - 1f, source.Height - 1f);
            }
        }

        if (c.Effects.Any)
        {
            imageEffects.DrawQuad(c, region.Texture, source, box);
            return;
        }

        // The engine's rotation is counter-clockwise with y up; the window's y runs down.
        Vector2 topLeft = box.EngineToWindow(c.TopLeft.x, c.TopLeft.y), topRight = box.EngineToWindow(c.TopRight.x, c.TopRight.y);
        Vector2 bottomRight = box.EngineToWindow(c.BottomRight.x, c.BottomRight.y), bottomLeft = box.EngineToWindow(c.BottomLeft.x, c.BottomLeft.y);
        if (plain)
        {
            painter.Batch(region.Texture, source, topLeft, topRight, bottomRight, bottomLeft, ToRaylib(c.Color), c.FlipX, c.FlipY, -c.Rotation);
        }
        else
        {
            painter.Quad(region.Texture, source, topLeft, topRight, bottomRight, bottomLeft, ToRaylib(c.Color), c.FlipX, c.FlipY, -c.Rotation);
        }
    }

    void DrawFilled(in DrawCommand c, in Letterbox box)
    {
        var n = DrawGeometry.Fan(c, fanPositions, fanUvs);
        if (n < 3)
        {
            return;
        }

        var region = RegionOf(c);
        var s = region.Source;
        float tw = region.Texture.Width;
        float th = region.Texture.Height;
        for (var i = 0; i < n; i++)
        {
            // Fan texture coordinates have (0, 0) at the sprite's bottom-left; texture rows run from the top.
            var uv = fanUvs[i];
            fan[i] = new PolyVertex(
                box.EngineToWindow(fanPositions[i].x, fanPositions[i].y),
                new Vector2((s.X + uv.x * s.Width) / tw, (s.Y + (1f - uv.y) * s.Height) / th));
        }

        // A filled picture takes the shader's effects; the jelly's warp is for whole pictures only.
        var shaded = c.Effects.Any && imageEffects.Begin(c, region.Texture, s);
        painter.Polygon(region.Texture, fan.AsSpan(0, n), ToRaylib(c.Color));
        if (shaded)
        {
            imageEffects.End();
        }
    }

    static byte ToByte(float v) => v >= 1f ? (byte)255 : v > 0f ? (byte)(v * 255f + 0.5f) : (byte)0;
}
