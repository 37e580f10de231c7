using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Text;
using System.Threading.Tasks;
using KitchenPlay.Engine;
using KitchenPlay.Game;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// Runs the game in a native window. The engine needs no window, so it boots and runs its first tick on a worker
/// while the window opens, and the first scene's sprites, glyphs and sounds are made on workers meanwhile. Then each
/// frame: input, the engine's tick with the real frame time, a new scene's textures and sounds when the scene
/// changes, and the draw list. Ends when the game quits, the window closes or the frame count is reached; then shuts
/// the engine down and frees what it made, textures before the window.
/// </summary>
public sealed class GameHost
{
    public const string Title = "Kitchen Play";

    /// <summary>Frames a new window size must last before sprites are rasterized again for it.</summary>
    const int ResizeSettleFrames = 20;

    const float MaxFrameTime = 0.1f;

    const float FirstFrameTime = 1f / 60f;

    readonly HostSettings settings;
    readonly DrawList drawList = new();
    readonly YoungCollector young = new();
    readonly WindowInput input = new();
    readonly WindowCursor cursor = new();
    readonly DesktopPlatform platform = new();
    readonly RaylibScreenCapture capture = new();
    readonly List<SceneSwitch> switches = new();
    Letterbox box;
    AudioOut? audio;
    RaylibAudioBackend? backend;
    FontLoader? fonts;
    SpriteCache? cache;
    SceneTextures? textures;
    DrawListRenderer? renderer;
    int sceneSwitches;
    int preparations;
    int resizedAtFrame = -1;
    bool? focused;
    int frameRate = -1;
    SceneSwitch? switching;

    GameHost(HostSettings settings)
    {
        this.settings = settings;
    }

    /// <summary>What the last run did (after <see cref="Run"/>).</summary>
    public static RunStats LastRun { get; private set; } = new();

    /// <summary>Runs until the end; returns the process exit code. A display must be there (see <see cref="DisplayCheck"/>).</summary>
    public static int Run(HostSettings settings) => new GameHost(settings).RunAll();

    /// <summary>The viewport scale rounded up to twelfths, so a few window sizes share their rasterized sprites.</summary>
    public static float RasterScale(float scale) => MathF.Max(1f, MathF.Ceiling(scale * 12f - 0.02f)) / 12f;

    int RunAll()
    {
        LastRun = new RunStats();
        // Beside the default sprite cache, or inside a cache folder of the caller's own (tests, benchmarks).
        StartupProfile.Start(settings.SpriteCacheFolder ?? Path.GetDirectoryName(SpriteCache.DefaultDirectory())!, settings.Options.Scene);
        MallocTuning.Apply();
        Log.Sink ??= WriteLine;
        var windowOpen = false;
        try
        {
            return Start(ref windowOpen);
        }
        finally
        {
            // A run that ends before its first switch still leaves its record (or none, when it rasterized).
            StartupProfile.Stop(rasterized: cache?.Rasterized > 0);
            capture.Abandon();
            if (ReferenceEquals(Gallery.ScreenCapture, capture))
            {
                Gallery.ScreenCapture = null;
            }

            Application.Platform = null;
            AudioOutput.Backend = null;
            renderer?.Dispose();
            textures?.Dispose();
            cache?.Dispose();
            fonts?.Dispose();
            audio?.Dispose();
            input.Dispose();
            if (windowOpen)
            {
                Raylib.CloseWindow();
            }
        }
    }

    int Start(ref bool windowOpen)
    {
        // The engine boots on a worker while the window opens here: neither needs the other before the first frame.
        box = new Letterbox(settings.WindowWidth, settings.WindowHeight);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var booting = Task.Factory.StartNew(Boot, TaskCreationOptions.LongRunning);
        _ = JitWarmup.Start();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(settings.WindowWidth, settings.WindowHeight, Title);
        bool ready = Raylib.IsWindowReady();
        windowOpen = ready;
        var booted = booting.GetAwaiter().GetResult();
        // From here on the engine runs its frames on this thread.
        Runtime.RunOnThisThread();
        if (booted == null)
        {
            Console.Error.WriteLine("Scenes that --scene accepts: " + string.Join(", ", SceneNames()));
            return 1;
        }

        var (assets, loading) = booted.Value;
        if (!ready)
        {
            Console.Error.WriteLine("The window could not be opened (no OpenGL 3.3 context?).");
            WaitQuietly(loading);
            return 2;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(settings.TargetFps);
        if (settings.Options.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        var stencil = StencilMasks.TryCreate();
        renderer = new DrawListRenderer(textures!, fonts!, stencil);
        box = new Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Screen.SetSize(box.ViewportWidth, box.ViewportHeight);
        TexturePlan? loaded = null;
        try
        {
            loaded = loading.Result;
        }
        catch (AggregateException e)
        {
            Log.Warning($"Preparing the first scene's pictures failed ({e.InnerException?.Message}); trying again");
        }

        if (loaded != null && MathF.Abs(loaded.Scale - RasterScale(box.Scale)) < 1e-4f)
        {
            textures!.Install(loaded);
        }
        else
        {
            loaded?.Discard();
            textures!.Prepare(assets.Sprites, RasterScale(box.Scale));
        }

        preparations++;
        renderer.ForgetScene();
        return Loop(stencil != null);
    }

    /// <summary>
    /// Resets and boots the engine on the first scene, starts making that scene's glyphs, sounds and atlas pictures
    /// on workers, and runs the first frame's tick; null when the scene is not there. Needs no window.
    /// </summary>
    (SceneAssets Assets, Task<TexturePlan?> Loading)? Boot()
    {
        Runtime.ResetAll(settings.Seed ?? Environment.TickCount, settings.DataFolder);
        Sprite.ArtRoot = settings.ArtRoot ?? AppContext.BaseDirectory;
        GameScenes.RegisterAll();

        // The engine sees the viewport of the window being opened; sounds can play from the first Awake.
        Screen.SetSize(box.ViewportWidth, box.ViewportHeight);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        audio = new AudioOut();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        backend = new RaylibAudioBackend(audio, builtSounds: BuiltSounds.FolderOf(Sprite.ArtRoot));
        AudioOutput.Backend = backend;
        Application.Platform = platform;
        Gallery.ScreenCapture = capture;
        if (!Runtime.Boot(settings.Options.Scene))
        {
            return null;
        }

        fonts = new FontLoader();
        cache = new SpriteCache(settings.SpriteCacheFolder, BuiltRasters.FolderOf(Sprite.ArtRoot));
        textures = new SceneTextures(cache);
        sceneSwitches = LoadedScenes.Switches;
        var assets = SceneAssets.OfLoadedScenes();
        fonts.Require(JoinTexts(assets));
        fonts.Prefetch();
        backend.Preload(assets.Clips);
        var plannedScale = RasterScale(box.Scale);
        var loading = settings.Options.Fullscreen
            ? Task.FromResult<TexturePlan?>(null)
            : Task.Run(() => textures.Plan(assets.Sprites, plannedScale) is { } plan ? plan.Load(cache) : null);

        // The first frame has no window input; its hook and tick run here, on the engine's first frame time.
        settings.BeforeTick?.Invoke(1);
        Runtime.Tick(settings.FixedFrameTime ?? FirstFrameTime);
        return (assets, loading);
    }

    int Loop(bool masks)
    {
        try
        {
            return Frames(masks);
        }
        finally
        {
            Runtime.Shutdown();
        }
    }

    int Frames(bool masks)
    {
        var clock = Stopwatch.StartNew();
        double previous = 0;
        double firstFrame = 0;
        var exitCode = 0;
        var frame = 1;
        for (; ; frame++)
        {
            TrackWindow(frame);
            // The first frame's tick ran on the boot worker while the window opened.
            if (frame > 1)
            {
                settings.OnInput?.Invoke(frame, input);
                input.Feed(box);
                settings.BeforeTick?.Invoke(frame);
            }

            var now = clock.Elapsed.TotalSeconds;
            var delta = settings.FixedFrameTime ?? (float)Math.Clamp(now - previous, 0, MaxFrameTime);
            previous = now;
            var frameStart = Stopwatch.GetTimestamp();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            if (frame > 1)
            {
                Runtime.Tick(delta);
            }

            cursor.Apply();

            var switched = sceneSwitches != LoadedScenes.Switches;
            if (switched || (resizedAtFrame > 0 && frame - resizedAtFrame >= ResizeSettleFrames))
            {
                resizedAtFrame = -1;
                var parts = PrepareScene(collect: switched);
                if (switched)
                {
                    FlushSwitch();
                    switching = parts with { Frame = frame, TickMs = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds - parts.TotalMs - parts.CollectMs };
                }
            }

            backend!.Update();
            drawList.Build();
            renderer!.RequireGlyphs(drawList);

            Raylib.BeginDrawing();
            try
            {
                renderer.Draw(drawList, box, Camera.main?.backgroundColor ?? KitchenPlay.Engine.Color.black);
                BannerStrips.Draw(box, AdsClient.Current.ShowsTopStrip, AdsClient.Current.ShowsBottomStrip);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // A child never sees a crash: the frame shows what was drawn, the fault is logged once.
                Log.Exception(e, "drawing");
            }

            capture.CompletePending(box);
            var final = settings.Options.Frames > 0 && frame >= settings.Options.Frames;
            if (final && settings.Options.Screenshot != null && !ScreenCapture.SavePng(settings.Options.Screenshot))
            {
                exitCode = 1;
            }

            Raylib.EndDrawing();
            NoteSwitch(frame, frameStart, allocatedBefore);
            young.AfterFrame();
            if (frame == 1)
            {
                firstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
                Log.Info($"First frame drawn {firstFrame:0} ms after start");
            }

            if (final || platform.QuitRequested || Raylib.WindowShouldClose())
            {
                break;
            }
        }

        FlushSwitch();
        LastRun = new RunStats
        {
            Frames = frame,
            FirstFrameMilliseconds = firstFrame,
            ScenePreparations = preparations,
            AtlasSprites = textures!.AtlasSpriteCount,
            AtlasPages = textures.AtlasPageCount,
            AtlasPagesMade = textures.AtlasPagesMade,
            LateSprites = textures.LateSpriteCount,
            FontLoads = fonts!.Loads,
            FontFallback = fonts.IsFallback,
            SpriteMasks = masks,
            AudioDevice = audio!.Ready,
            Switches = switches.ToArray(),
        };
        return exitCode;
    }

    /// <summary>
    /// Sprites, sounds and glyphs of the scene just loaded, at the viewport's scale; returns what each part took.
    /// With <paramref name="collect"/> (a switch), the old scene's garbage is collected while the pictures are read,
    /// before the new ones take texture memory.
    /// </summary>
    SceneSwitch PrepareScene(bool collect)
    {
        var start = Stopwatch.GetTimestamp();
        sceneSwitches = LoadedScenes.Switches;
        preparations++;
        var assets = SceneAssets.OfLoadedScenes();
        var found = Stopwatch.GetTimestamp();
        fonts!.Require(JoinTexts(assets));
        var fontsDone = Stopwatch.GetTimestamp();
        renderer!.ForgetScene();
        var plan = textures!.Plan(assets.Sprites, RasterScale(box.Scale));
        plan?.Load(cache!, SceneTextures.ReadAhead);
        var planned = Stopwatch.GetTimestamp();
        double collectMs = 0;
        if (collect)
        {
            var collectStart = Stopwatch.GetTimestamp();
            drawList.Clear();
            CollectOldScene();
            collectMs = Stopwatch.GetElapsedTime(collectStart).TotalMilliseconds;
        }

        var installing = Stopwatch.GetTimestamp();
        if (plan != null)
        {
            textures.Install(plan);
        }

        var uploaded = Stopwatch.GetTimestamp();
        var waited = plan != null ? textures.LastInstall.Waited : 0;
        backend!.Preload(assets.Clips);
        var end = Stopwatch.GetTimestamp();
        return new SceneSwitch
        {
            Scene = SceneManager.GetActiveScene().name,
            AssetsMs = Stopwatch.GetElapsedTime(start, found).TotalMilliseconds,
            FontsMs = Stopwatch.GetElapsedTime(found, fontsDone).TotalMilliseconds,
            PlanMs = Stopwatch.GetElapsedTime(fontsDone, planned).TotalMilliseconds,
            ReadPackMs = waited,
            UploadMs = Stopwatch.GetElapsedTime(installing, uploaded).TotalMilliseconds - waited,
            SoundsMs = Stopwatch.GetElapsedTime(uploaded, end).TotalMilliseconds,
            TotalMs = Stopwatch.GetElapsedTime(start, end).TotalMilliseconds - collectMs,
            CollectMs = collectMs,
        };
    }

    /// <summary>Completes the record of a switch with its drawing, and of the frame after it.</summary>
    void NoteSwitch(int frame, long frameStart, long allocatedBefore)
    {
        if (switching == null)
        {
            return;
        }

        var frameMs = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        if (switching.Frame == frame)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            var trim = Stopwatch.GetTimestamp();
            MallocTuning.Trim();
            switching = switching with
            {
                DrawMs = frameMs - switching.TickMs - switching.TotalMs - switching.CollectMs,
                TotalMs = frameMs - switching.CollectMs,
                AllocatedBytes = allocated,
                CollectMs = switching.CollectMs + Stopwatch.GetElapsedTime(trim).TotalMilliseconds,
            };
            return;
        }

        switching = switching with { NextFrameMs = frameMs };
        FlushSwitch();

    }

    /// <summary>
    /// The old scene is garbage once the new one is built (and the draw list let go of it): one full collection
    /// then takes a few milliseconds and gives back the memory the managed heap grew by, which it would otherwise
    /// keep for good; the C heaps then give back what the switch's pictures and sounds freed.
    /// </summary>
    public static void CollectOldScene()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        MallocTuning.Trim();
    }

    void FlushSwitch()
    {
        if (switching != null)
        {
            switches.Add(switching);
            switching = null;
            StartupProfile.Stop(rasterized: cache!.Rasterized > 0);
        }
    }

    /// <summary>The scenes of the build in build order, then the others by name.</summary>
    internal static List<string> SceneNames()
    {
        var names = new List<string>();
        for (var i = 0; i < SceneCatalog.Count; i++)
        {
            if (SceneCatalog.Get(i) is { } scene)
            {
                names.Add(scene.Name);
            }
        }

        var others = new List<string>();
        foreach (var name in SceneCatalog.Names)
        {
            if (!names.Contains(name))
            {
                others.Add(name);
            }
        }

        others.Sort(StringComparer.Ordinal);
        names.AddRange(others);
        return names;
    }

    static string JoinTexts(SceneAssets assets)
    {
        var texts = new StringBuilder();
        foreach (var t in assets.Texts)
        {
            texts.Append(t);
        }

        return texts.ToString();
    }

    void TrackWindow(int frame)
    {
        // A game script may ask for another frame rate; benchmarks run unlimited.
        if (settings.TargetFps > 0 && Application.targetFrameRate != frameRate)
        {
            frameRate = Application.targetFrameRate;
            Raylib.SetTargetFPS(frameRate > 0 ? frameRate : settings.TargetFps);
        }

        // Banner strips that show take room above and below the game's view.
        var ads = AdsClient.Current;
        var now = new Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), ads.ReservedTop, ads.ReservedBottom);
        // A minimized window keeps the size it had, so nothing is rasterized for a window of no size.
        if (!Raylib.IsWindowMinimized() && !now.SameLayout(box))
        {
            var rescale = now.ViewportHeight != box.ViewportHeight;
            box = now;
            Screen.SetSize(box.ViewportWidth, box.ViewportHeight);
            if (rescale && MathF.Abs(RasterScale(box.Scale) - textures!.Scale) > 1e-4f)
            {
                resizedAtFrame = frame;
            }
        }

        bool isFocused = Raylib.IsWindowFocused();
        if (focused != null && focused != isFocused)
        {
            Runtime.SetPaused(!isFocused);
            ads.NotifyAppState(isFocused ? AppState.Foreground : AppState.Background);
        }

        focused = isFocused;
    }

    static void WaitQuietly(Task task)
    {
        try
        {
            task.Wait();
        }
        catch (AggregateException)
        {
        }
    }

    static void WriteLine(LogLine line) => Console.Error.WriteLine(line.ToString());
}
