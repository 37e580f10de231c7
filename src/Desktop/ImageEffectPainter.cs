using System;
using KitchenPlay.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;
using EngineVector2 = KitchenPlay.Engine.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace KitchenPlay.Desktop;

/// <summary>
/// Draws pictures that carry visual effects: the jelly as a grid of small quads whose corners follow the engine's
/// warp, the light, ripple and scratch cover through <see cref="ImageEffectShader"/>. Everything still goes through
/// the quad painter, so UI masks clip it as they clip any picture.
/// </summary>
public sealed class ImageEffectPainter : IDisposable
{
    /// <summary>Cells of the jelly's grid along each side.</summary>
    const int Grid = 8;

    readonly QuadPainter painter;
    readonly ImageEffectShader? shader;
    readonly ScratchTextures covers = new();
    readonly PolyVertex[] grid = new PolyVertex[(Grid + 1) * (Grid + 1)];
    readonly PolyVertex[] cell = new PolyVertex[4];

    public ImageEffectPainter(QuadPainter painter)
    {
        this.painter = painter;
        shader = ImageEffectShader.TryCreate();
    }

    public ScratchTextures Covers => covers;

    /// <summary>A picture's quad from <paramref name="source"/> of the texture (pixels, rows from the top), with its effects.</summary>
    public void DrawQuad(in DrawCommand c, Texture2D texture, Rectangle source, in Letterbox box)
    {
        var shaded = Begin(c, texture, source);
        var tint = DrawListRenderer.ToRaylib(c.Color);
        if (c.Effects.Jelly)
        {
            DrawWarped(c, texture, source, tint, box);
        }
        else
        {
            painter.Quad(texture, source,
                box.EngineToWindow(c.TopLeft.x, c.TopLeft.y), box.EngineToWindow(c.TopRight.x, c.TopRight.y),
                box.EngineToWindow(c.BottomRight.x, c.BottomRight.y), box.EngineToWindow(c.BottomLeft.x, c.BottomLeft.y),
                tint, c.FlipX, c.FlipY);
        }

        if (shaded)
        {
            End();
        }
    }

    /// <summary>Starts the shader for the command's light, ripple and cover; false when it has none of them (or no shader).</summary>
    public bool Begin(in DrawCommand c, Texture2D texture, Rectangle source)
    {
        ref readonly var fx = ref c.Effects;
        if (shader == null || !(fx.Shine || fx.Liquid || fx.Scratch != null))
        {
            return false;
        }

        shader.Begin(fx, texture, source, fx.Scratch != null ? covers.Get(fx.Scratch) : null);
        return true;
    }

    public void End() => shader?.End();

    /// <summary>Forgets the last scene's covers.</summary>
    public void Clear() => covers.Clear();

    public void Dispose()
    {
        covers.Dispose();
        shader?.Dispose();
    }

    void DrawWarped(in DrawCommand c, Texture2D texture, Rectangle source, Color tint, in Letterbox box)
    {
        float tw = texture.Width, th = texture.Height;
        var origin = c.BottomLeft;
        var across = c.BottomRight - c.BottomLeft;
        var up = c.TopLeft - c.BottomLeft;
        for (var j = 0; j <= Grid; j++)
        {
            for (var i = 0; i <= Grid; i++)
            {
                float u = i / (float)Grid, v = j / (float)Grid;
                var w = c.Effects.Warp(u, v);
                var at = origin + across * w.x + up * w.y;
                // Texture rows run from the top; the flips mirror the picture inside its quad.
                var tu = c.FlipX ? 1f - u : u;
                var tv = c.FlipY ? v : 1f - v;
                grid[j * (Grid + 1) + i] = new PolyVertex(box.EngineToWindow(at.x, at.y),
                    new Vector2((source.X + tu * source.Width) / tw, (source.Y + tv * source.Height) / th));
            }
        }

        for (var j = 0; j < Grid; j++)
        {
            for (var i = 0; i < Grid; i++)
            {
                var k = j * (Grid + 1) + i;
                cell[0] = grid[k];
                cell[1] = grid[k + Grid + 1];
                cell[2] = grid[k + Grid + 2];
                cell[3] = grid[k + 1];
                painter.Polygon(texture, cell, tint);
            }
        }
    }
}
