using System;
using KitchenPlay.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Vector2 = System.Numerics.Vector2;

namespace KitchenPlay.Desktop;

/// <summary>
/// Masks that are shapes, through the stencil buffer. Bit 0 holds the world's sprite masks (each mask sprite's
/// pixels above its alpha cut-off), written once a frame when a sprite first asks for it; sprites then draw inside
/// any mask or outside every one. Bits 1 to 7 hold the UI masks of one group of commands when one of those masks
/// is a picture (its image's alpha is the shape, as a UI mask's graphic is); the group draws inside all of them, or
/// outside their overlap for a cut-out. UI masks that are plain rectangles are clipped on the CPU instead.
/// </summary>
public sealed unsafe class StencilMasks : IDisposable
{
    /// <summary>UI masks of one command the stencil can hold at once; deeper ones are left out.</summary>
    public const int MaxUiMasks = 7;

    const uint SpriteBit = 0x01;
    const uint UiBits = 0xFE;

    /// <summary>A UI mask's shape: the pixels its picture draws (almost any alpha).</summary>
    const float UiCutoff = 0.01f;

    const string CutoffShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float cutoff;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            if (texel.a <= cutoff) discard;
            finalColor = texel * fragColor * colDiffuse;
        }
        """;

    readonly GlStencil gl;
    readonly Shader shader;
    readonly int cutoffLocation;
    State current;
    bool spriteMasksWritten;
    int uiFirst = -1;
    int uiCount;

    enum Mode
    {
        None,
        Sprite,
        Ui,
    }

    StencilMasks(GlStencil gl, Shader shader)
    {
        this.gl = gl;
        this.shader = shader;
        cutoffLocation = Raylib.GetShaderLocation(shader, "cutoff");
    }

    /// <summary>The stencil masks, or null (logged once) when the window has no stencil: masks then fall back.</summary>
    public static StencilMasks? TryCreate()
    {
        var gl = GlStencil.TryLoad(out var problem);
        if (gl == null)
        {
            Log.Warning($"Shaped masks are off: {problem}");
            return null;
        }

        if (FragmentShader.TryLoad(CutoffShader) is not { } shader)
        {
            Log.Warning("Shaped masks are off: the mask shader did not compile.");
            return null;
        }

        return new StencilMasks(gl, shader);
    }

    /// <summary>Call at the start of each frame's drawing.</summary>
    public void BeginFrame()
    {
        spriteMasksWritten = false;
        uiFirst = -1;
        current = default;
        gl.Disable();
    }

    /// <summary>The sprite-mask test for the draws that follow; writes the frame's masks first if not done yet.</summary>
    public void UseSpriteMasks(SpriteMaskInteraction interaction, ReadOnlySpan<DrawMaskShape> masks, SceneTextures textures, QuadPainter painter, in Letterbox box)
    {
        var next = interaction == SpriteMaskInteraction.None
            ? default
            : new State(Mode.Sprite, interaction == SpriteMaskInteraction.VisibleOutsideMask, -1, 0);
        if (next == current)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        current = next;
        if (next.Mode == Mode.None)
        {
            gl.Disable();
            return;
        }

        if (!spriteMasksWritten)
        {
            BeginWrite(SpriteBit);
            for (var i = 0; i < masks.Length; i++)
            {
                ref readonly var m = ref masks[i];
                var sprite = m.Sprite;
                var plain = sprite == null || sprite.ArtPath == null;
                WriteShape(plain ? textures.White : textures.Get(sprite!), plain ? -1f : m.AlphaCutoff,
                    m.TopLeft, m.TopRight, m.BottomRight, m.BottomLeft, painter, box);
            }

            EndWrite();
            spriteMasksWritten = true;
        }

        Test(next.Outside ? GlStencil.NotEqual : GlStencil.Equal, SpriteBit);
    }

    /// <summary>
    /// The UI-mask test for a command whose masks include a picture: writes the group's masks when the group
    /// changes (the shape of each mask image, or its rectangle when it is plain).
    /// </summary>
    public void UseUiMasks(ReadOnlySpan<DrawClip> clips, int first, int count, bool cutOut, UiMaskShapes shapes, SceneTextures textures, QuadPainter painter, in Letterbox box)
    {
        count = Math.Min(count, MaxUiMasks);
        var next = new State(Mode.Ui, cutOut, first, count);
        if (next == current)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        current = next;
        uint bits = 0;
        for (var k = 0; k < count; k++)
        {
            bits |= 2u << k;
        }

        if (first != uiFirst || count != uiCount)
        {
            BeginWrite(UiBits);
            for (var k = 0; k < count; k++)
            {
                ref readonly var clip = ref clips[first + k];
                gl.WriteMask(2u << k);
                gl.Func(GlStencil.Always, (int)(2u << k), 0xFF);
                var sprite = shapes.ShapeOf(clip.Source);
                var region = sprite != null ? textures.Get(sprite) : textures.White;
                WriteShape(region, sprite != null ? UiCutoff : -1f, clip.TopLeft, clip.TopRight, clip.BottomRight, clip.BottomLeft, painter, box);
            }

            EndWrite();
            uiFirst = first;
            uiCount = count;
        }

        Test(cutOut ? GlStencil.NotEqual : GlStencil.Equal, bits);
    }

    /// <summary>No stencil test for the draws that follow.</summary>
    public void UseNone()
    {
        if (current.Mode == Mode.None)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        current = default;
        gl.Disable();
    }

    /// <summary>Call when the frame's drawing is done: nothing after it is masked.</summary>
    public void EndFrame()
    {
        UseNone();
        gl.Disable();
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    void Test(int function, uint bits)
    {
        gl.Enable();
        gl.WriteMask(0x00);
        gl.Op(GlStencil.Keep, GlStencil.Keep, GlStencil.Keep);
        gl.Func(function, (int)bits, bits);
    }

    /// <summary>Clears the bits and gets ready to write shapes into them, colour writes off.</summary>
    void BeginWrite(uint bits)
    {
        gl.WriteMask(bits);
        gl.ClearMasked();
        gl.Enable();
        gl.Func(GlStencil.Always, (int)bits, 0xFF);
        gl.Op(GlStencil.Keep, GlStencil.Keep, GlStencil.Replace);
        Rlgl.ColorMask(false, false, false, false);
        Raylib.BeginShaderMode(shader);
    }

    void EndWrite()
    {
        Raylib.EndShaderMode();
        Rlgl.ColorMask(true, true, true, true);
        gl.WriteMask(0x00);
    }

    void WriteShape(AtlasRegion region, float cutoff, KitchenPlay.Engine.Vector2 topLeft, KitchenPlay.Engine.Vector2 topRight,
        KitchenPlay.Engine.Vector2 bottomRight, KitchenPlay.Engine.Vector2 bottomLeft, QuadPainter painter, in Letterbox box)
    {
        Raylib.SetShaderValue(shader, cutoffLocation, cutoff, ShaderUniformDataType.Float);
        painter.ClearClip();
        painter.Quad(region.Texture, region.Source,
            box.EngineToWindow(topLeft.x, topLeft.y), box.EngineToWindow(topRight.x, topRight.y),
            box.EngineToWindow(bottomRight.x, bottomRight.y), box.EngineToWindow(bottomLeft.x, bottomLeft.y),
            Color.White);
        // The cut-off is a uniform: each shape is drawn before the next one changes it.
        Rlgl.DrawRenderBatchActive();
    }

    readonly record struct State(Mode Mode, bool Outside, int First, int Count);
}
