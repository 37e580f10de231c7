namespace KitchenPlay.Game;

public static partial class SceneKit
{
    // Canvas sorting orders of a kitchen panel: props over the panel pictures, held props over the rest, effects and Next on top.
    public const int PropLayer = 5;
    public const int EffectsLayer = 30;
    public const int NextLayer = 40;

    /// <summary>A panel over the whole screen with its background picture.</summary>
    public static GameObject BackgroundPanel(Transform root, string name, string background)
    {
        var panel = FullPanel(root, name);
        Picture(panel, "background", background, Vector2.zero, new Vector2(Width, Height));
        return panel.gameObject;
    }

    /// <summary>A group (no picture, no size) whose origin the scripts' local targets are measured from.</summary>
    public static Transform Frame(Transform parent, string name, Vector2 at) => Group(parent, name, at, Vector2.zero);

    /// <summary>A picture with a pivot other than its centre (props tip about their base, a knife about its blade tip).</summary>
    public static Image Picture(Transform parent, string name, string art, Vector2 at, Vector2? size, Vector2 pivot)
    {
        var image = Picture(parent, name, art, Vector2.zero, size);
        image.rectTransform.pivot = pivot;
        image.rectTransform.anchoredPosition = at;
        return image;
    }

    /// <summary>Shrinks the object to nothing: a fill that grows when it is poured in.</summary>
    public static GameObject Unfilled(GameObject go)
    {
        go.transform.localScale = Vector3.zero;
        return go;
    }

    /// <summary>
    /// A prop for a pointer drag: a picture that takes the pointer (at its art's size unless a size is given), on
    /// its own canvas drawn at <paramref name="layer"/>, with a box trigger of its size (or of <paramref name="shapeSize"/>
    /// around <paramref name="shapeOffset"/>), on unless <paramref name="shape"/> is false. Add the set's drag component.
    /// </summary>
    public static GameObject Prop(Transform parent, string name, string art, Vector2 at, string tag = "Untagged", Vector2? size = null,
        int layer = PropLayer, Vector2? pivot = null, Vector2? shapeSize = null, Vector2? shapeOffset = null, bool shape = true)
    {
        var image = pivot is { } pv ? Picture(parent, name, art, at, size, pv) : Picture(parent, name, art, at, size);
        var go = image.gameObject;
        go.tag = tag;
        image.raycastTarget = true;
        Layer(go, layer);
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = shapeSize ?? image.rectTransform.sizeDelta;
        box.offset = shapeOffset ?? Vector2.zero;
        box.enabled = shape;
        return go;
    }

    /// <summary>The breathing of a prop that waits to be used; it starts switched off unless <paramref name="on"/>.</summary>
    public static Animator Idle(GameObject go, bool on)
    {
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = IdleAnimation;
        animator.enabled = on;
        return animator;
    }

    /// <summary>A plain trigger area (drop zones, marks to touch); it draws nothing and takes no touches.</summary>
    public static BoxCollider2D Zone(Transform parent, string name, Vector2 at, Vector2 size, string? tag = null)
    {
        var go = Ui(parent, name);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = size;
        rt.anchoredPosition = at;
        if (tag != null) go.tag = tag;
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = size;
        return box;
    }

    /// <summary>An invisible picture that catches touches over an area (a pile of pieces is picked up anywhere on it).</summary>
    public static void HitArea(GameObject go, Vector2 size)
    {
        var image = go.AddComponent<Image>();
        image.color = Invisible;
        ((RectTransform)go.transform).sizeDelta = size;
    }

    /// <summary>Gives the object its own canvas at a sorting order (drawn above lower orders).</summary>
    public static Canvas Layer(GameObject go, int order)
    {
        var own = go.AddComponent<Canvas>();
        own.overrideSorting = true;
        own.sortingOrder = order;
        return own;
    }

    /// <summary>A group over the whole parent on its own canvas at a sorting order.</summary>
    public static Transform LayerGroup(Transform parent, string name, int order)
    {
        var rt = FullPanel(parent, name);
        Layer(rt.gameObject, order);
        return rt;
    }

    /// <summary>White at alpha 0: drawn as nothing, still a picture that takes touches where asked.</summary>
    public static readonly Color Invisible = new(1f, 1f, 1f, 0f);
}
