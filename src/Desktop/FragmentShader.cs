using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>Compiles a fragment shader written in GLSL 330 against raylib's default vertex shader.</summary>
public static unsafe class FragmentShader
{
    /// <summary>The shader, or null when it does not compile (raylib has logged why).</summary>
    public static Shader? TryLoad(string code)
    {
        Shader shader;
        var bytes = System.Text.Encoding.UTF8.GetBytes(code + "\0");
        fixed (byte* fs = bytes)
        {
            shader = Raylib.LoadShaderFromMemory(null, (sbyte*)fs);
        }

        return Raylib.IsShaderValid(shader) ? shader : null;
    }
}
