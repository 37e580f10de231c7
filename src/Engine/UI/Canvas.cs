using System;

namespace KitchenPlay.Engine;

/// <summary>
/// Root of a UI tree. A screen-space root canvas covers the screen in canvas units (screen size / scale factor,
/// pivot in the middle) and is kept at the main camera's x, y with a world scale of scale factor × world units
/// per screen pixel, so UI items share the world with sprites and colliders.
/// A nested canvas with override sorting draws at its own sorting order; without it, it draws as part of its parent.
/// <para>
/// World numbers and canvas items: with the default scale factor (screen height / 1080) and camera (10.8 units
/// high), one canvas unit is 0.01 world unit on any screen, and the canvas centre is the camera's x, y. A canvas
/// point (u, v) from the centre is world (camera x + u / 100, camera y + v / 100); a world position of 2.5 is 250
/// canvas units from the centre. So a world position or world move given to a UI item is in world units, and a
/// local or anchored one in canvas units. Where a script writes world numbers into an anchored position (or
/// anchored numbers into a world one), convert with <see cref="RectTransformUtility.WorldToAnchoredPosition"/>
/// and <see cref="RectTransformUtility.AnchoredPositionToWorld"/>, which put the item's pivot on the world point
/// whatever its anchors, its parent's size, scale and rotation.
/// </para>
/// </summary>
public class Canvas : Behaviour
{
    float? scaleFactorOverride;

    public int sortingOrder { get; set; }
    public bool overrideSorting { get; set; }
    public string sortingLayerName { get; set; } = "Default";
    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    /// <summary>Screen pixels per canvas unit: screen height / 1080 unless set. A nested canvas uses its root's.</summary>
    public float scaleFactor
    {
        get
        {
            var root = rootCanvas;
            if (!ReferenceEquals(root, this)) return root.scaleFactor;
            return scaleFactorOverride ?? (Screen.height / (float)Screen.ReferenceHeight);
        }
        set
        {
            if (!(value > 0))
            {
                Log.Warning($"Canvas '{name}': scale factor {value} ignored; it must be positive");
                return;
            }
            var root = rootCanvas;
            if (!ReferenceEquals(root, this)) { root.scaleFactor = value; return; }
            scaleFactorOverride = value;
            Place();
        }
    }

    public bool isRootCanvas => transform.parent == null || transform.parent.GetComponentInParent<Canvas>() == null;

    /// <summary>The topmost canvas above (or this one).</summary>
    public Canvas rootCanvas
    {
        get
        {
            var root = this;
            for (var t = transform.parentInternal; t != null; t = t.parentInternal)
            {
                var comps = t.gameObject.components;
                for (var i = 0; i < comps.Count; i++)
                    if (comps[i].Role == ComponentRole.Canvas && !comps[i].isDestroyed) { root = (Canvas)comps[i]; break; }
            }
            return root;
        }
    }

    public Camera? worldCamera { get; set; }

    /// <summary>The sorting layer's position from the bottom.</summary>
    public int sortingLayerID => layerSlot.IndexOf(sortingLayerName);

    SortingLayerSlot layerSlot;

    internal override void OnAttached()
    {
        if (gameObject.transform is not RectTransform) gameObject.AddComponent(typeof(RectTransform));
    }

    internal override void EngineEnable() => Place();

    /// <summary>
    /// Puts a screen-space root canvas over the screen, in front of the main camera. The only place that does it:
    /// called every frame before pointer events and before the draw list, when enabled, and on demand.
    /// </summary>
    internal void Place()
    {
        if (isDestroyed || gameObject == null || transform is not RectTransform rt) return;
        if (renderMode == RenderMode.WorldSpace || !isRootCanvas) return;
        var sf = scaleFactor;
        if (!(sf > 0) || Screen.width <= 0 || Screen.height <= 0) return;
        ScreenView.Get(out var cx, out var cy, out var unitsPerPixel);
        var k = sf * unitsPerPixel;

        var half = new Vector2(0.5f, 0.5f);
        if (rt.anchorMin != half) rt.anchorMin = half;
        if (rt.anchorMax != half) rt.anchorMax = half;
        if (rt.pivot != half) rt.pivot = half;
        var size = new Vector2(Screen.width / sf, Screen.height / sf);
        if (!SameVector(rt.sizeDelta, size)) rt.sizeDelta = size;

        var parent = rt.parentInternal;
        if (parent == null)
        {
            var pos = new Vector3(cx, cy, 0);
            if (!SameVector(rt.localPosition, pos)) rt.localPosition = pos;
            var scale = new Vector3(k, k, 1);
            if (!SameVector(rt.localScale, scale)) rt.localScale = scale;
            if (rt.localEulerAngles != Vector3.zero) rt.localEulerAngles = Vector3.zero;
            return;
        }
        // A root canvas under a plain world object: same world placement through the parent.
        var worldPos = new Vector3(cx, cy, 0);
        if (!SameVector(rt.position, worldPos)) rt.position = worldPos;
        if (rt.eulerAngles != Vector3.zero) rt.eulerAngles = Vector3.zero;
        var ps = parent.lossyScale;
        var local = new Vector3(Div(k, ps.x), Div(k, ps.y), Div(1, ps.z));
        if (!SameVector(rt.localScale, local)) rt.localScale = local;
    }

    static bool SameVector(Vector3 a, Vector3 b) => MathF.Abs(a.x - b.x) < 1e-6f && MathF.Abs(a.y - b.y) < 1e-6f && MathF.Abs(a.z - b.z) < 1e-6f;
    static bool SameVector(Vector2 a, Vector2 b) => MathF.Abs(a.x - b.x) < 1e-4f && MathF.Abs(a.y - b.y) < 1e-4f;
    static float Div(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;
}
