using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using KitchenPlay.Desktop;
using KitchenPlay.Desktop.Bench;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Raylib_cs;

namespace KitchenPlay.Game.Bench;

/// <summary>
/// Peak memory over a session that plays every dish through its driver (the playthroughs of the test assembly, as
/// <see cref="DishCheckpoints"/> runs them, each exactly as its test), every fourth frame drawn in a 1280 × 720 window with
/// the host's own parts: the atlas of each scene (read from the build's pictures, then the sprite cache given),
/// glyphs, the scene's sounds made and played, and after each switch the host's collection. The peak resident memory
/// is printed after each dish, beside a bare raylib window's.
/// </summary>
static class DishSession
{
    /// <summary>Every few frames is drawn (and each scene's first): the pictures a frame makes are made there too, in a quarter of the time.</summary>
    const int DrawEvery = 4;

    public static void Run(string cacheFolder, string? only)
    {
        var cold = !Directory.Exists(cacheFolder) || Directory.GetFiles(cacheFolder).Length == 0;
        // As the host runs (GameHost): the C heaps set the same way.
        MallocTuning.Apply();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "bench");
        Raylib.SetTargetFPS(0);
        var bare = PeakMemory.MiB();
        var box = new Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var scale = GameHost.RasterScale(box.Scale);
        var cache = new SpriteCache(cacheFolder, BuiltRasters.FolderOf(AppContext.BaseDirectory));
        var textures = new SceneTextures(cache);
        var fonts = new FontLoader();
        var renderer = new DrawListRenderer(textures, fonts, StencilMasks.TryCreate());
        var audio = new AudioOut();
        var backend = new RaylibAudioBackend(audio, builtSounds: BuiltSounds.FolderOf(AppContext.BaseDirectory));
        var list = new DrawList();
        var young = new YoungCollector();
        var switches = -1;
        var collect = false;
        long frames = 0;
        var dishName = "";
        var rises = new List<(string Dish, string Scene, string Phase, double Rise, double Peak)>();
        var high = PeakMemory.MiB();

        // Where the peak rose, by phase: the frames (scene build and play), the collection at a switch, the atlas,
        // the sounds, the glyphs, the draw list, its drawing.
        void Mark(string phase)
        {
            var now = PeakMemory.MiB();
            if (now - high >= 0.5)
            {
                rises.Add((dishName, SceneManager.GetActiveScene().name, phase, now - high, now));
            }

            high = now;
        }

        void Present(GameHarness game)
        {
            Mark("frames");
            if (LoadedScenes.Switches != switches)
            {
                switches = LoadedScenes.Switches;
                var assets = SceneAssets.OfLoadedScenes();
                var texts = new StringBuilder();
                foreach (var t in assets.Texts)
                {
                    texts.Append(t);
                }

                fonts.Require(texts.ToString());
                renderer.ForgetScene();
                // As the host switches (GameHost): the old scene collected while the pictures are read.
                var plan = textures.Plan(assets.Sprites, scale);
                plan?.Load(cache, SceneTextures.ReadAhead);
                list.Clear();
                GameHost.CollectOldScene();
                Mark("collect");
                if (plan != null)
                {
                    textures.Install(plan);
                }

                Mark("atlas");
                backend.Preload(assets.Clips);
                Mark("sounds");
                collect = true;
            }

            backend.Update();
            young.AfterFrame();
            if (!collect && Time.frameCount % DrawEvery != 0)
            {
                return;
            }

            list.Build();
            renderer.RequireGlyphs(list);
            Mark("glyphs");
            Raylib.BeginDrawing();
            renderer.Draw(list, box, Camera.main?.backgroundColor ?? Engine.Color.black);
            Mark("draw list");
            Raylib.EndDrawing();
            Mark("draw");
            frames++;
            if (collect)
            {
                collect = false;
                MallocTuning.Trim();
            }
        }

        // The harness resets the engine at each start: the window's screen and sound are given to every run.
        void OnStart(GameHarness game)
        {
            Screen.SetSize(box.ViewportWidth, box.ViewportHeight);
            AudioOutput.Backend = backend;
            switches = -1;
        }

        GameHarness.Started += OnStart;
        var played = new List<DishCheckpoints.Played>();
        var peaks = new List<(string Dish, double Peak, double Now, double Managed, double Textures, long Frames)>();
        var before = 0L;
        DishCheckpoints.Play(only, null, played, Present, dish =>
        {
            peaks.Add((dish, PeakMemory.MiB(), PeakMemory.ResidentMiB(), GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0), textures.AtlasBytes / (1024.0 * 1024.0), frames - before));
            before = frames;
            dishName = dish;
        });

        Console.WriteLine($"dish session ({(cold ? "cold" : "warm")} sprite cache {cacheFolder}): every dish played by its driver, every {DrawEvery}th frame drawn at {box.ViewportWidth}x{box.ViewportHeight}; bare raylib window {bare:0} MiB");
        Console.WriteLine("dish session: after each dish, peak / now resident MiB, managed heap MiB (after a full collection), atlas pages MiB, frames run");
        foreach (var (dish, peak, now, managed, pages, count) in peaks)
        {
            var p = played.Find(x => x.Dish == dish);
            Console.WriteLine($"dish session:   {dish,-64} {peak,4:0} / {now,-4:0} {managed,6:0.0} {pages,6:0.0} {count,6} frames{(p?.Failure != null ? "; FAILED: " + p.Failure : "")}");
        }

        Console.WriteLine("dish session: where the peak rose by 0.5 MiB or more (the scene, the phase, the dish played before it)");
        foreach (var (dish, scene, phase, rise, peak) in rises)
        {
            Console.WriteLine($"dish session:   +{rise,5:0.0} to {peak,4:0} MiB  {phase,-7} {scene,-28} after {(dish.Length > 0 ? dish : "(start)")}");
        }

        Console.WriteLine($"dish session: peak {PeakMemory.MiB():0} MiB ({(cold ? "cold" : "warm")} sprite cache), bare window {bare:0} MiB; {frames} frames drawn, {cache.Rasterized} pictures rasterized");
        Console.WriteLine("dish session: resident memory at the end by mapping, the largest");
        foreach (var (name, mib) in PeakMemory.ResidentByMapping(10))
        {
            Console.WriteLine($"dish session:   {mib,6:0.0} MiB {name}");
        }

        GameHarness.Started -= OnStart;
        AudioOutput.Backend = null;
        renderer.Dispose();
        textures.Dispose();
        cache.Dispose();
        fonts.Dispose();
        audio.Dispose();
        Raylib.CloseWindow();
    }
}
