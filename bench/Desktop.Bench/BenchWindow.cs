using System;
using System.IO;
using KitchenPlay.Engine;
using Raylib_cs;

namespace KitchenPlay.Desktop.Bench;

/// <summary>A 1280 × 720 window drawing unlimited frames, with the game's renderer and the loaded scenes' pictures ready.</summary>
sealed class BenchWindow : IDisposable
{
    BenchWindow(string cacheFolder)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "bench");
        Raylib.SetTargetFPS(0);
        Box = new Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Screen.SetSize(Box.ViewportWidth, Box.ViewportHeight);
        Cache = new SpriteCache(cacheFolder);
        Textures = new SceneTextures(Cache);
        Fonts = new FontLoader();
        Renderer = new DrawListRenderer(Textures, Fonts, StencilMasks.TryCreate());
        Textures.Prepare(SceneAssets.OfLoadedScenes().Sprites, GameHost.RasterScale(Box.Scale));
    }

    public Letterbox Box { get; }

    public SpriteCache Cache { get; }

    public SceneTextures Textures { get; }

    public FontLoader Fonts { get; }

    public DrawListRenderer Renderer { get; }

    /// <summary>Opens the window for the scene already loaded; rasterized pictures go to a cache under <paramref name="root"/>.</summary>
    public static BenchWindow Open(string root) => new(Path.Combine(root, "cache"));

    public void Dispose()
    {
        Renderer.Dispose();
        Textures.Dispose();
        Cache.Dispose();
        Fonts.Dispose();
        Raylib.CloseWindow();
    }
}
