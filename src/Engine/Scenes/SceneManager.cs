/*
 * Turns load requests into a scene switch at the end of the frame. The load methods go through
 * Request, which looks up the builder, and Queue, which stores it in the single pending slot.
 * Runtime.Tick calls ProcessPending after the destroys; it steps a background load until it may
 * activate, then calls Switch. Switch unloads the old scene, builds the new one and brings its
 * objects to life. Runtime.Boot calls Switch directly, without the queue.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>Loads scenes by name or build index. Loads happen at the end of the frame; one at a time.</summary>
public static class SceneManager
{
    sealed class Pending
    {
        public SceneBuilder Builder = null!;
        public int Index;
        public AsyncOperation? Operation;
    }

    static Pending? pending;

    public static event Action<Scene, LoadSceneMode>? sceneLoaded;

    public static int sceneCountInBuildSettings => SceneCatalog.Count;

    public static Scene GetActiveScene() => new(World.ActiveSceneData);

    public static void LoadScene(string sceneName) => Request(sceneName, null);
    public static void LoadScene(string sceneName, LoadSceneMode mode) => Request(sceneName, null);
    public static void LoadScene(int buildIndex) => Request(buildIndex, null);
    public static void LoadScene(int buildIndex, LoadSceneMode mode) => Request(buildIndex, null);

    public static AsyncOperation? LoadSceneAsync(string sceneName)
    {
        var op = new AsyncOperation();
        // The operation is handed out only if the request was queued; an unknown scene or a load
        // already pending gives null.
        return Request(sceneName, op) ? op : null;
    }

    public static AsyncOperation? LoadSceneAsync(int buildIndex)
    {
        var op = new AsyncOperation();
        return Request(buildIndex, op) ? op : null;
    }

    public static AsyncOperation? LoadSceneAsync(string sceneName, LoadSceneMode mode) => LoadSceneAsync(sceneName);

    /// <summary>The active scene cannot be unloaded while it is the only one; the request completes doing nothing.</summary>
    public static AsyncOperation UnloadSceneAsync(string sceneName) => new() { isDone = true, progress = 1 };

    public static bool IsLoadPending => pending != null;
    public static string? PendingSceneName => pending?.Builder.Name;

    static bool Request(string name, AsyncOperation? op)
    {
        var builder = SceneCatalog.Get(name);
        if (builder == null)
        {
            Log.Error($"Scene '{name}' couldn't be loaded because it has not been added to the build settings");
            return false;
        }
        return Queue(builder, SceneCatalog.IndexOf(name), op);
    }

    static bool Request(int index, AsyncOperation? op)
    {
        var builder = SceneCatalog.Get(index);
        if (builder == null)
        {
            Log.Error($"Scene with build index {index} couldn't be loaded because it has not been added to the build settings");
            return false;
        }
        return Queue(builder, index, op);
    }

    static bool Queue(SceneBuilder builder, int index, AsyncOperation? op)
    {
        // The first request wins: until it has been processed, later ones are refused, even for
        // the same scene.
        if (pending != null)
        {
            Log.Warning($"Load of '{builder.Name}' ignored: '{pending.Builder.Name}' is already loading");
            return false;
        }
        pending = new Pending { Builder = builder, Index = index, Operation = op };
        return true;
    }

    /// <summary>End of frame: advances a background load and switches scenes when a load is ready.</summary>
    internal static void ProcessPending()
    {
        var p = pending;
        if (p == null) return;
        if (p.Operation != null)
        {
            // A load asked for during frame 1 is stepped at the end of frames 1, 2 and 3, with
            // progress 0.3, 0.6 and 0.9, and switches in frame 3 unless activation is held back.
            p.Operation.Step();
            if (!p.Operation.ReadyToActivate) return;
        }
        // Emptied before the switch, so scripts and handlers that run during it can request the
        // next load without Queue refusing it.
        pending = null;
        Switch(p.Builder, p.Index);
        if (p.Operation != null)
        {
            p.Operation.progress = 1;
            p.Operation.isDone = true;
        }
    }

    /// <summary>Replaces the active scene at once. Used at start-up and at the end of a frame.</summary>
    internal static void Switch(SceneBuilder builder, int index)
    {
        // Must come before SetActiveScene, since it unloads whatever World holds as active. The
        // start queue is then cleared of the scripts this destroyed.
        World.UnloadActiveScene();
        Runtime.OnSceneUnloaded();
        var scene = new SceneData(builder.Name, index);
        World.SetActiveScene(scene);
        World.BeginSuppressLive();
        try
        {
            Camera.CreateDefault();
            builder.ForOneBuild().Build();
        }
        catch (Exception e)
        {
            // A failed build doesn't stop the switch: objects made before the error still go live
            // below.
            Log.Exception(e, $"building scene '{builder.Name}'");
        }
        finally
        {
            World.EndSuppressLive();
        }
        Time.MarkSceneLoaded();
        // Objects go live once the whole scene is built, so scripts can find each other. The copy
        // keeps the walk steady if waking scripts add or remove roots.
        foreach (var root in scene.RootTransforms.ToArray()) Lifecycle.GoLive(root.gameObject);
        try { sceneLoaded?.Invoke(new Scene(scene), LoadSceneMode.Single); }
        catch (Exception e) { Log.Exception(e, "sceneLoaded"); }
    }

    internal static void Reset()
    {
        pending = null;
        // Drops every subscriber; handlers have to subscribe again after a reset.
        sceneLoaded = null;
    }
}
