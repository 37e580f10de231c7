using System;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading.Tasks;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop;

/// <summary>
/// Compiles the methods the first frame draws with on a worker while the window opens, so the main thread does
/// not compile them one by one on its way to the first frame (the build has no precompiled code).
/// </summary>
public static class JitWarmup
{
    static readonly Type[] FirstFrame =
    [
        typeof(DrawList), typeof(DrawListRenderer), typeof(QuadPainter), typeof(TextDrawer),
        typeof(StencilMasks), typeof(SceneTextures), typeof(TextureAtlas), typeof(TexturePlan), typeof(PaddedPicture),
        typeof(FontLoader), typeof(FontGlyphs), typeof(Letterbox), typeof(WindowInput),
    ];

    public static Task Start() => Task.Run(static () =>
    {
        foreach (var type in FirstFrame)
        {
            foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly))
            {
                if (method.IsAbstract || method.ContainsGenericParameters)
                {
                    continue;
                }

                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException)
                {
                    // A method the runtime will not compile ahead: it is compiled when first called.
                }
            }
        }
    });
}
