using System;
using KitchenPlay.Engine;
using Raylib_cs;
using Vector2 = System.Numerics.Vector2;
using Vector4 = System.Numerics.Vector4;

namespace KitchenPlay.Desktop;

/// <summary>
/// The fragment shader of the pictures with effects: the shine's band of light, the liquid's ripple and glints,
/// and the scratch cover, each as the engine's <see cref="DrawEffects"/> describes it. It finds the point of the
/// picture from the texture coordinate and the picture's place in its texture, so it works on atlas pages.
/// </summary>
public sealed class ImageEffectShader : IDisposable
{
    const string Code = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D coverMask;
        uniform vec4 colDiffuse;
        uniform vec4 region;
        uniform vec2 inset;
        uniform vec4 shine;
        uniform vec4 liquid;
        uniform float covered;
        out vec4 finalColor;
        const float TAU = 6.28318531;
        void main()
        {
            vec2 p = vec2((fragTexCoord.x - region.x) / region.z, 1.0 - (fragTexCoord.y - region.y) / region.w);
            vec2 uv = fragTexCoord;
            float light = 0.0;
            if (liquid.y > 0.0)
            {
                float t = liquid.x * TAU;
                vec2 q = clamp(p + liquid.y * vec2(sin(TAU * liquid.z * p.y + t), sin(TAU * liquid.z * p.x + t + 1.5)), 0.0, 1.0);
                uv = clamp(vec2(region.x + q.x * region.z, region.y + (1.0 - q.y) * region.w), region.xy + inset, region.xy + region.zw - inset);
                float crest = max(sin(TAU * (liquid.z * (0.6 * p.x + p.y) - liquid.x)), 0.0);
                light += liquid.w * pow(crest, 8.0);
            }
            if (shine.w > 0.0)
            {
                float d = abs(p.x - (p.y - 0.5) * shine.z - shine.x) / shine.y;
                light += shine.w * (1.0 - smoothstep(0.0, 1.0, d));
            }
            vec4 c = texture(texture0, uv) * fragColor * colDiffuse;
            c.rgb = min(c.rgb + vec3(light), vec3(1.0));
            if (covered > 0.5) c.a *= 1.0 - texture(coverMask, p).r;
            finalColor = c;
        }
        """;

    readonly Shader shader;
    readonly int regionLocation;
    readonly int insetLocation;
    readonly int shineLocation;
    readonly int liquidLocation;
    readonly int coveredLocation;
    readonly int coverLocation;

    ImageEffectShader(Shader shader)
    {
        this.shader = shader;
        regionLocation = Raylib.GetShaderLocation(shader, "region");
        insetLocation = Raylib.GetShaderLocation(shader, "inset");
        shineLocation = Raylib.GetShaderLocation(shader, "shine");
        liquidLocation = Raylib.GetShaderLocation(shader, "liquid");
        coveredLocation = Raylib.GetShaderLocation(shader, "covered");
        coverLocation = Raylib.GetShaderLocation(shader, "coverMask");
    }

    /// <summary>The shader, or null (logged once) when it does not compile: pictures then show without these effects.</summary>
    public static ImageEffectShader? TryCreate()
    {
        if (FragmentShader.TryLoad(Code) is not { } shader)
        {
            Log.Warning("Shine, liquid and scratch effects are off: their shader did not compile.");
            return null;
        }

        return new ImageEffectShader(shader);
    }

    /// <summary>
    /// Starts drawing through the shader: <paramref name="source"/> is where the picture lies in
    /// <paramref name="texture"/> (pixels, rows from the top); <paramref name="cover"/> is the scratch cover's texture, if any.
    /// </summary>
    public void Begin(in DrawEffects effects, Texture2D texture, Rectangle source, Texture2D? cover)
    {
        // Switching to this shader draws what is batched so far, so the settings below are this picture's alone.
        Raylib.BeginShaderMode(shader);
        float tw = texture.Width, th = texture.Height;
        var region = new Vector4(source.X / tw, source.Y / th, source.Width / tw, source.Height / th);
        Raylib.SetShaderValue(shader, regionLocation, region, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, insetLocation, new Vector2(0.5f / tw, 0.5f / th), ShaderUniformDataType.Vec2);
        var shine = effects.Shine && effects.ShineHalfWidth > 0
            ? new Vector4(effects.ShineCentre, effects.ShineHalfWidth, effects.ShineSlope, effects.ShineBrightness)
            : Vector4.Zero;
        Raylib.SetShaderValue(shader, shineLocation, shine, ShaderUniformDataType.Vec4);
        var liquid = effects.Liquid
            ? new Vector4(effects.LiquidPhase, effects.LiquidAmplitude, effects.LiquidWaves, DrawEffects.LiquidGloss)
            : Vector4.Zero;
        Raylib.SetShaderValue(shader, liquidLocation, liquid, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, coveredLocation, cover.HasValue ? 1f : 0f, ShaderUniformDataType.Float);
        if (cover is { } mask)
        {
            Raylib.SetShaderValueTexture(shader, coverLocation, mask);
        }
    }

    /// <summary>Draws what was batched since <see cref="Begin"/> and goes back to the plain shader.</summary>
    public void End() => Raylib.EndShaderMode();

    public void Dispose() => Raylib.UnloadShader(shader);
}
