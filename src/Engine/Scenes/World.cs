/*
 * Owns the active scene, the persistent scene and the destroy queues. New objects enter through
 * Register as roots of the active scene and can move to the persistent one, which a scene switch
 * leaves alone. QueueDestroy and DestroyLater only note what is to go; ProcessDestroys, called by
 * Runtime.Tick before the scene switch, carries it out through DestroyNow. SceneManager.Switch
 * calls UnloadActiveScene first, then SetActiveScene, and builds between BeginSuppressLive and
 * EndSuppressLive.
 */
using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>The loaded scenes, the objects in them, and deferred destruction.</summary>
static class World
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    static SceneData activeScene = new("", -1);
    static SceneData persistentScene = new(PersistentSceneName, -1);
    static readonly List<EngineObject> destroyQueue = new();
    static readonly List<EngineObject> destroyBatch = new();
    // Copies of the lists a destroy walks (its hooks may change them), reused: a destroy allocates nothing.
    static readonly Stack<List<Component>> spareComponents = new();
    /// <summary>
    /// Stacks, because MarkDestroyed recurses: each level in progress holds its own pair, so a tree
    /// three deep uses three pairs, which later destroys reuse.
    /// </summary>
    static readonly Stack<List<Transform>> spareChildren = new();
    static readonly List<(EngineObject obj, double at)> timedDestroys = new();
    /// <summary>
    /// A count, not a flag, so cloning inside a scene build (1, 2, back to 1) doesn't end the
    /// build's suppression. Each Begin needs its End, even on an error.
    /// </summary>
    static int suppressLive;

    public static SceneData ActiveSceneData => activeScene;
    public static SceneData PersistentSceneData => persistentScene;

    /// <summary>While positive, new objects wait for <see cref="Lifecycle.GoLive"/> (scene building, cloning).</summary>
    public static void BeginSuppressLive() => suppressLive++;
    public static void EndSuppressLive() => suppressLive--;
    public static bool Building => suppressLive > 0;

    /// <summary>
    /// A new object starts as an active root of the active scene. While suppression is on it isn't
    /// live, and Lifecycle.GoLive has to follow.
    /// </summary>
    public static void Register(GameObject go)
    {
        go.sceneData = activeScene;
        go.isLive = suppressLive == 0;
        go.activeInHierarchyFlag = true;
        activeScene.RootTransforms.Add(go.transform);
    }

    /// <summary>Scenes made active since the engine was reset.</summary>
    public static int Switches { get; private set; }

    /// <summary>
    /// Replaces the reference without unloading, so the old scene has to be unloaded first.
    /// </summary>
    internal static void SetActiveScene(SceneData scene)
    {
        activeScene = scene;
        Switches++;
    }

    /// <summary>
    /// Each object stores its own scene, so a move has to rewrite the whole subtree.
    /// </summary>
    public static void SetSceneRecursive(GameObject go, SceneData? scene)
    {
        go.sceneData = scene;
        foreach (var c in go.transform.children) SetSceneRecursive(c.gameObject, scene);
    }

    /// <summary>
    /// Expects a root: it is taken from its scene's root list, not from a parent's children. An
    /// object already in the persistent scene is left as it is.
    /// </summary>
    public static void MoveToPersistentScene(GameObject root)
    {
        if (root.sceneData == persistentScene) return;
        root.sceneData?.RootTransforms.Remove(root.transform);
        persistentScene.RootTransforms.Add(root.transform);
        SetSceneRecursive(root, persistentScene);
    }

    /// <summary>Visits objects depth first, active scene first; the visitor returns false to stop.</summary>
    public static void ForEachObject(bool includeInactive, Func<GameObject, bool> visit)
    {
        // False means the visitor stopped, so the persistent scene isn't visited.
        if (!VisitScene(activeScene, includeInactive, visit)) return;
        VisitScene(persistentScene, includeInactive, visit);
    }

    static bool VisitScene(SceneData scene, bool includeInactive, Func<GameObject, bool> visit)
    {
        var roots = scene.RootTransforms;
        for (var i = 0; i < roots.Count; i++)
            if (!Visit(roots[i].gameObject, includeInactive, visit)) return false;
        return true;
    }

    /// <summary>
    /// A destroyed object, or an inactive one when those are left out, is skipped with its whole
    /// subtree. It still returns true, so the walk goes on with its siblings; false ends the whole
    /// search.
    /// </summary>
    static bool Visit(GameObject go, bool includeInactive, Func<GameObject, bool> visit)
    {
        if (go.isDestroyed) return true;
        if (!includeInactive && !go.activeInHierarchyFlag) return true;
        if (!visit(go)) return false;
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++)
            if (!Visit(children[i].gameObject, includeInactive, visit)) return false;
        return true;
    }

    /// <summary>
    /// Finds by a path of names. The first name may be a root or any object deeper down
    /// (so "panel/button" works wherever the panel sits); the rest are children in order.
    /// </summary>
    public static GameObject? Find(string path, bool includeInactive)
    {
        // Empty parts are dropped, so "/panel//button" reads as "panel/button", and a path without
        // names finds nothing.
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return null;
        GameObject? result = null;
        ForEachObject(includeInactive, go =>
        {
            if (go.name != parts[0]) return true;
            var t = go.transform;
            for (var i = 1; i < parts.Length && t != null; i++) t = t.Find(parts[i]);
            // A failed path doesn't end the search: if the first "panel" has no "button", a later
            // "panel" can still match. The active check is repeated because the walk tested the
            // first object, not the one at the end of the path.
            if (t == null || (!includeInactive && !t.gameObject.activeInHierarchy)) return true;
            result = t.gameObject;
            return false;
        });
        return result;
    }

    public static void QueueDestroy(EngineObject obj)
    {
        // Keeps an object that is destroyed twice in a frame from being queued twice.
        if (obj.destroyQueued) return;
        obj.destroyQueued = true;
        destroyQueue.Add(obj);
    }

    /// <summary>
    /// Uses the same clock as WaitForSeconds: a delay of 1 given at time 4 is due at the end of the
    /// first frame that reaches time 5.
    /// </summary>
    public static void DestroyLater(EngineObject obj, float delay) => timedDestroys.Add((obj, Time.TimePrecise + delay));

    /// <summary>End of frame: timed destroys that are due, then everything queued.</summary>
    public static void ProcessDestroys()
    {
        // Runs backwards so that RemoveAt doesn't make the loop skip an entry.
        for (var i = timedDestroys.Count - 1; i >= 0; i--)
        {
            if (Time.TimePrecise + 1e-6 < timedDestroys[i].at) continue;
            QueueDestroy(timedDestroys[i].obj);
            timedDestroys.RemoveAt(i);
        }
        // Destroy handlers may queue more; keep going until the queue is empty.
        var guard = 0;
        // Whatever is still queued after 100 rounds stays for the next frame, so handlers that
        // keep queueing can't hang this one.
        while (destroyQueue.Count > 0 && guard++ < 100)
        {
            // Moved to a batch first, so handlers that queue more don't change the list being
            // walked.
            destroyBatch.AddRange(destroyQueue);
            destroyQueue.Clear();
            try
            {
                for (var i = 0; i < destroyBatch.Count; i++) DestroyNow(destroyBatch[i]);
            }
            finally
            {
                destroyBatch.Clear();
            }
        }
    }

    public static void DestroyNow(EngineObject obj)
    {
        if (obj.isDestroyed) return;
        switch (obj)
        {
            case GameObject go: DestroyGameObject(go); break;
            // A Transform is a Component too, so it is caught here before DestroyComponent could
            // take it off its object.
            case Transform t: Log.Warning($"Destroying the Transform of '{t.name}' is not allowed; destroy the object instead"); break;
            case Component c: DestroyComponent(c); break;
        }
    }

    static void DestroyGameObject(GameObject go)
    {
        // Deactivation runs while the object is still linked into its tree and nothing in it has
        // been marked destroyed by this call.
        if (go.activeInHierarchyFlag && go.isLive) Lifecycle.Deactivate(go);
        var t = go.transform;
        // Only the top object is unlinked; its descendants stay in their parents' lists and are
        // marked destroyed.
        if (t.parentInternal != null) t.parentInternal.children.Remove(t);
        else go.sceneData?.RootTransforms.Remove(t);
        MarkDestroyed(go);
    }

    static void MarkDestroyed(GameObject go)
    {
        var children = spareChildren.Count > 0 ? spareChildren.Pop() : new List<Transform>();
        var components = spareComponents.Count > 0 ? spareComponents.Pop() : new List<Component>();
        try
        {
            children.AddRange(go.transform.children);
            components.AddRange(go.components);
            foreach (var c in components)
            {
                // The hook runs only for components that have awoken on a live object, and before
                // the flag is set, so the component doesn't yet count as destroyed inside it.
                // Parents finish before their children.
                if (c.awoken && go.isLive) SafeDestroyHook(c);
                c.isDestroyed = true;
            }
            go.isDestroyed = true;
            foreach (var child in children) MarkDestroyed(child.gameObject);
        }
        finally
        {
            children.Clear();
            components.Clear();
            spareChildren.Push(children);
            spareComponents.Push(components);
        }
    }

    static void DestroyComponent(Component c)
    {
        Lifecycle.Disable(c, objectDeactivated: false);
        if (c.awoken) SafeDestroyHook(c);
        c.isDestroyed = true;
        // Removed last, so the component is still in its object's list while the disable and
        // destroy hooks run.
        c.gameObject.components.Remove(c);
    }

    static void SafeDestroyHook(Component c)
    {
        // An error in one hook is logged, so the rest of the tree is still destroyed.
        try { c.EngineDestroy(); }
        catch (Exception e) { Log.Exception(e, $"{c.GetType().Name}.OnDestroy"); }
    }

    /// <summary>Unloads every object of the active scene (not the persistent ones).</summary>
    public static void UnloadActiveScene()
    {
        var roots = activeScene.RootTransforms.ToArray();
        // All roots are deactivated before any is marked destroyed, so code that runs on
        // deactivation can still reach the other roots' objects.
        foreach (var r in roots) if (r.gameObject.activeInHierarchyFlag && r.gameObject.isLive) Lifecycle.Deactivate(r.gameObject);
        foreach (var r in roots) { MarkDestroyed(r.gameObject); }
        // MarkDestroyed doesn't unlink anything, so the roots are dropped here.
        activeScene.RootTransforms.Clear();
        activeScene.IsLoaded = false;
    }

    /// <summary>
    /// Forgets the scenes and queues without running deactivation or destroy hooks.
    /// </summary>
    public static void Reset()
    {
        destroyQueue.Clear();
        destroyBatch.Clear();
        timedDestroys.Clear();
        suppressLive = 0;
        activeScene = new SceneData("", -1);
        persistentScene = new SceneData(PersistentSceneName, -1);
        Switches = 0;
    }
}
