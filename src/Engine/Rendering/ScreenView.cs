namespace KitchenPlay.Engine;

/// <summary>
/// The mapping between screen pixels (y up from the bottom-left) and the world, through the main camera
/// (or the default view at the origin when there is none). Screen-space canvases are placed in the same world.
/// </summary>
static class ScreenView
{
    static Camera? cached;
    static int cachedFrame = -1;

    /// <summary>The main camera without allocating: the first enabled camera tagged "MainCamera", active scene first.</summary>
    public static Camera? MainCamera
    {
        get
        {
            var c = cached;
            if (cachedFrame == Time.frameCount && c is not null && IsUsable(c)) return c;
            cached = Find(World.ActiveSceneData) ?? Find(World.PersistentSceneData);
            cachedFrame = Time.frameCount;
            return cached;
        }
    }

    /// <summary>Camera position (x, y) and world units per screen pixel.</summary>
    public static void Get(out float x, out float y, out float unitsPerPixel)
    {
        var cam = MainCamera;
        var h = Screen.height > 0 ? Screen.height : Screen.ReferenceHeight;
        if (cam is null)
        {
            x = 0; y = 0;
            unitsPerPixel = Screen.ReferenceHeight / Camera.PixelsPerUnit / h;
            return;
        }
        var p = cam.transform.position;
        x = p.x; y = p.y;
        unitsPerPixel = cam.orthographicSize * 2f / h;
    }

    public static Vector2 ScreenToWorld(Vector2 screen)
    {
        Get(out var cx, out var cy, out var k);
        return new Vector2(cx + (screen.x - Screen.width / 2f) * k, cy + (screen.y - Screen.height / 2f) * k);
    }

    public static Vector2 WorldToScreen(Vector2 world)
    {
        Get(out var cx, out var cy, out var k);
        return new Vector2((world.x - cx) / k + Screen.width / 2f, (world.y - cy) / k + Screen.height / 2f);
    }

    /// <summary>Screen to world through the given camera, or through the main view when it is null.</summary>
    public static Vector2 ScreenToWorld(Vector2 screen, Camera? cam) =>
        cam is null ? ScreenToWorld(screen) : (Vector2)cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));

    public static Vector2 WorldToScreen(Vector3 world, Camera? cam) =>
        cam is null ? WorldToScreen((Vector2)world) : (Vector2)cam.WorldToScreenPoint(world);

    static bool IsUsable(Camera c) =>
        !c.isDestroyed && c.enabled && c.gameObject.activeInHierarchy && c.gameObject.CompareTag(Camera.MainCameraTag);

    static Camera? Find(SceneData scene)
    {
        var roots = scene.RootTransforms;
        for (var i = 0; i < roots.Count; i++)
        {
            var found = Find(roots[i].gameObject);
            if (found is not null) return found;
        }
        return null;
    }

    static Camera? Find(GameObject go)
    {
        if (go.isDestroyed || !go.activeInHierarchyFlag) return null;
        if (go.CompareTag(Camera.MainCameraTag))
        {
            var comps = go.components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is Camera cam && !cam.isDestroyed && cam.enabled) return cam;
        }
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = Find(children[i].gameObject);
            if (found is not null) return found;
        }
        return null;
    }

    internal static void Reset() { cached = null; cachedFrame = -1; }
}
