using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace KitchenPlay.Engine;

/// <summary>Runs frames. The host calls <see cref="Tick"/> once per drawn frame; tests step it.</summary>
public static class Runtime
{
    static readonly List<Script> startQueue = new();
    static readonly List<Script> startBatch = new();
    static readonly List<Script> updatePass = new();
    static readonly Comparison<Script> hierarchyOrder = CompareHierarchy;

    public static bool IsRunning { get; private set; }

    /// <summary>True while a frame runs; what is built meanwhile is not what the screen shows.</summary>
    internal static bool Ticking { get; private set; }

    /// <summary>Loads the first scene at once: by name, or build index 0.</summary>
    public static bool Boot(string? sceneName = null)
    {
        var builder = sceneName != null ? SceneCatalog.Get(sceneName) : SceneCatalog.Get(0);
        if (builder == null)
        {
            Log.Error(sceneName != null
                ? $"Scene '{sceneName}' couldn't be loaded because it has not been added to the build settings"
                : "No scene at build index 0");
            return false;
        }
        IsRunning = true;
        MainThreadQueue.MainThreadId = Environment.CurrentManagedThreadId;
        SceneManager.Switch(builder, sceneName != null ? SceneCatalog.IndexOf(sceneName) : 0);
        return true;
    }

    /// <summary>
    /// One frame, always in this order:
    /// input events → fixed steps → Update → timed routines → delayed calls by name
    /// → tweens → animations (and their events) → LateUpdate → the OnGUI pass → end-of-frame routines
    /// → deferred destroys and the scene switch. The host draws after it returns.
    /// Fixed steps: none, one or several a frame, one per <see cref="Time.fixedDeltaTime"/> of scaled time
    /// (none at time scale 0, catch-up capped at <see cref="Time.MaxFixedCatchUp"/>); each runs FixedUpdate,
    /// then the physics step and its contact callbacks.
    /// Start runs for newly enabled scripts before input and again before Update.
    /// </summary>
    public static void Tick(float realDeltaSeconds)
    {
        Ticking = true;
        Time.Advance(realDeltaSeconds);
        MainThreadQueue.Drain();
        RunStarts();

        Input.BeginFrame();
        PointerEvents.ProcessFrame();
        while (Time.NextFixedStep())
        {
            FixedUpdates.Run();
            PhysicsWorld.Step(Time.fixedDeltaTime);
        }
        RunStarts();

        RunUpdates(late: false);
        CoroutineScheduler.Tick();
        InvokeScheduler.Tick();
        TweenRunner.Update();
        AnimationRunner.Update();
        ParticleRunner.Update();
        AudioRunner.Update();
        RunUpdates(late: true);
        ImmediateGui.Pass();
        CoroutineScheduler.TickEndOfFrame();

        World.ProcessDestroys();
        SceneManager.ProcessPending();
        Prefs.Store.Save();
        Ticking = false;
    }

    /// <summary>Makes the calling thread the one the engine's frames run on, for a host that boots on a worker.</summary>
    public static void RunOnThisThread() => MainThreadQueue.MainThreadId = Environment.CurrentManagedThreadId;

    internal static void QueueStart(Script s) => startQueue.Add(s);

    static void RunStarts()
    {
        // Starts may enable more scripts; those start in the same pass.
        var guard = 0;
        while (startQueue.Count > 0 && guard++ < 32)
        {
            startBatch.Clear();
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            if (startBatch.Count > 1) startBatch.Sort(hierarchyOrder);
            for (var i = 0; i < startBatch.Count; i++)
            {
                var s = startBatch[i];
                if (!s.isDestroyed) s.RunStart();
                else s.startQueued = false;
            }
        }
        startBatch.Clear();
    }

    /// <summary>
    /// Update or LateUpdate of every started script on an active object, in hierarchy order as it stands when the
    /// pass begins. The scripts are listed first, so a script that reparents or reorders objects neither skips one
    /// nor runs one twice; each still has to be active and enabled when its turn comes.
    /// </summary>
    static void RunUpdates(bool late)
    {
        var pass = updatePass;
        Collect(World.ActiveSceneData, late, pass);
        Collect(World.PersistentSceneData, late, pass);
        for (var i = 0; i < pass.Count; i++)
        {
            var s = pass[i];
            if (!s.running || s.isDestroyed || !s.gameObject.activeInHierarchyFlag || s.gameObject.isDestroyed) continue;
            if (late) s.RunLateUpdate();
            else s.RunUpdate();
        }
        pass.Clear();
    }

    static void Collect(SceneData scene, bool late, List<Script> into)
    {
        var roots = scene.RootTransforms;
        for (var i = 0; i < roots.Count; i++) Collect(roots[i].gameObject, late, into);
    }

    static void Collect(GameObject go, bool late, List<Script> into)
    {
        if (!go.activeInHierarchyFlag || go.isDestroyed || !go.isLive) return;
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i].Role != ComponentRole.Script) continue;
            var s = Unsafe.As<Script>(comps[i]);
            if (s.started && (late ? s.HasLateUpdate : s.HasUpdate)) into.Add(s);
        }
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++) Collect(children[i].gameObject, late, into);
    }

    /// <summary>Depth-first hierarchy order: the scene's objects before persistent ones, parents before children, siblings by index.</summary>
    static int CompareHierarchy(Script a, Script b)
    {
        if (ReferenceEquals(a, b)) return 0;
        if (ReferenceEquals(a.gameObject, b.gameObject))
            return a.gameObject.components.IndexOf(a).CompareTo(b.gameObject.components.IndexOf(b));
        Span<int> pa = stackalloc int[64];
        Span<int> pb = stackalloc int[64];
        var na = Path(a.transform, pa);
        var nb = Path(b.transform, pb);
        var n = Math.Min(na, nb);
        for (var i = 0; i < n; i++)
            if (pa[i] != pb[i]) return pa[i].CompareTo(pb[i]);
        return na.CompareTo(nb);
    }

    static int Path(Transform t, Span<int> into)
    {
        Span<int> rev = stackalloc int[64];
        var n = 0;
        for (var cur = t; cur != null && n < 62; cur = cur.parentInternal) rev[n++] = cur.GetSiblingIndex();
        rev[n++] = t.gameObject.sceneData == World.PersistentSceneData ? 1 : 0;
        for (var i = 0; i < n; i++) into[i] = rev[n - 1 - i];
        return n;
    }

    internal static void OnSceneUnloaded()
    {
        startQueue.RemoveAll(static s => s.isDestroyed);
    }

    /// <summary>Host: the application lost or regained focus (or was paused).</summary>
    public static void SetPaused(bool paused)
    {
        RenderOrder.Shared.Invalidate();
        Application.isFocused = !paused;
        foreach (var s in EngineObject.FindObjectsOfType<Script>())
        {
            s.RaiseApplicationPause(paused);
            s.RaiseApplicationFocus(!paused);
        }
    }

    /// <summary>Host: the application is closing.</summary>
    public static void Shutdown()
    {
        foreach (var s in EngineObject.FindObjectsOfType<Script>()) s.RaiseApplicationQuit();
        Prefs.Store.Save();
        IsRunning = false;
    }

    /// <summary>Clears every piece of engine state; the next Boot starts a fresh run.</summary>
    public static void ResetAll(int seed, string? dataFolder)
    {
        IsRunning = false;
        Ticking = false;
        startQueue.Clear();
        startBatch.Clear();
        updatePass.Clear();
        World.Reset();
        OutsideServices.Reset();
        Time.Reset();
        Log.Reset();
        Random.Reset(seed);
        Screen.Reset();
        Input.Reset();
        Application.Reset();
        Application.SetDataPath(dataFolder);
        Handheld.Reset();
        Cursor.Reset();
        MainThreadQueue.Reset();
        MainThreadQueue.MainThreadId = Environment.CurrentManagedThreadId;
        SceneManager.Reset();
        InvokeScheduler.Reset();
        CoroutineScheduler.Reset();
        Prefs.Use(dataFolder != null ? new PrefsStore(dataFolder) : null);
        PointerEvents.Reset();
        ImmediateGui.Reset();
        PhysicsWorld.Reset();
        TweenRunner.Reset();
        AnimationRunner.Reset();
        ParticleRunner.Reset();
        AudioRunner.Reset();
        StaticState.RestoreAll();
    }
}
