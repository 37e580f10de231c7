namespace KitchenPlay.Game;

/// <summary>
/// Short helpers for scene builders: canvases, panels, pictures, bars, texts, buttons bound by method name, world
/// sprites, sounds, particle presets and simple layouts; and the kitchen panels' props, drop zones, hints, Next
/// buttons, progress bars and celebrations. Positions are in 1920 × 1080 reference units with (0, 0)
/// at the centre of the parent unless an anchor says otherwise; art paths have no extension ("shell/art/cloud").
/// </summary>
public static partial class SceneKit
{
    public const float Width = Screen.ReferenceWidth;
    public const float Height = Screen.ReferenceHeight;

    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopCentre = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomCentre = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>A picture by its art path (the SVG, or a PNG of the same name).</summary>
    public static Sprite Art(string path) => Sprite.Load(path);

    /// <summary>A UI object under the parent, 100 × 100 at the parent's centre.</summary>
    public static GameObject Ui(Transform? parent, string name)
    {
        var go = new GameObject(name, typeof(RectTransform));
        if (parent != null) go.transform.SetParent(parent, false);
        return go;
    }

    /// <summary>A plain (non-UI) object, e.g. a holder for scripts or sounds.</summary>
    public static GameObject Node(Transform? parent, string name)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        return go;
    }

    /// <summary>A screen-space root canvas of 1920 × 1080 units; higher sorting orders draw on top.</summary>
    public static Canvas RootCanvas(string name, int sortingOrder = 0)
    {
        var go = Ui(null, name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        // The size is right before the canvas first places itself, so corner anchors of children land right.
        ((RectTransform)go.transform).sizeDelta = new Vector2(Width, Height);
        return canvas;
    }

    /// <summary>A nested canvas that draws at its own sorting order (popups over the rest of the screen).</summary>
    public static Canvas OverlayCanvas(Transform parent, string name, int sortingOrder)
    {
        var rt = FullPanel(parent, name);
        var canvas = rt.gameObject.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A panel that covers its whole parent; with a colour it is drawn and takes every touch on it.</summary>
    public static RectTransform FullPanel(Transform parent, string name, Color? color = null, bool active = true)
    {
        var go = Ui(parent, name);
        var rt = (RectTransform)go.transform;
        rt.Stretch();
        if (color is { } c) go.AddComponent<Image>().color = c;
        if (!active) go.SetActive(false);
        return rt;
    }

    /// <summary>An empty rectangle (a group to move or scale as one).</summary>
    public static RectTransform Group(Transform parent, string name, Vector2 at, Vector2? size = null)
    {
        var rt = (RectTransform)Ui(parent, name).transform;
        rt.sizeDelta = size ?? new Vector2(Width, Height);
        rt.anchoredPosition = at;
        return rt;
    }

    /// <summary>A UI picture at its art's own size unless a size is given; it takes no touches.</summary>
    public static Image Picture(Transform parent, string name, string art, Vector2 at, Vector2? size = null, Color? color = null)
    {
        var image = Ui(parent, name).AddComponent<Image>();
        image.sprite = Art(art);
        image.raycastTarget = false;
        if (color is { } c) image.color = c;
        var rt = image.rectTransform;
        if (size is { } s) rt.sizeDelta = s;
        else image.SetNativeSize();
        rt.anchoredPosition = at;
        return image;
    }

    /// <summary>A plain coloured rectangle.</summary>
    public static Image Plain(Transform parent, string name, Vector2 at, Vector2 size, Color color)
    {
        var image = Ui(parent, name).AddComponent<Image>();
        image.color = color;
        image.raycastTarget = false;
        image.rectTransform.sizeDelta = size;
        image.rectTransform.anchoredPosition = at;
        return image;
    }

    /// <summary>
    /// A fill bar: a frame picture with the bar inside it, filled from the left and empty at first.
    /// Returns the bar's image, whose fill amount the scripts drive.
    /// </summary>
    public static Image FillBar(Transform parent, string name, Vector2 at, Vector2 size,
        string frameArt = SharedArt.BarFrame, string fillArt = SharedArt.BarFill, float inset = 14f)
    {
        var frame = Picture(parent, name, frameArt, at, size);
        var fill = Picture(frame.transform, "Fill", fillArt, Vector2.zero, new Vector2(size.x - 2 * inset, size.y - 2 * inset));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillOrigin = 0;
        fill.fillAmount = 0f;
        return fill;
    }

    /// <summary>A text in the game's font; it takes no touches.</summary>
    public static Text Label(Transform parent, string name, string text, Vector2 at, Vector2 size, int fontSize,
        Color? color = null, Color? outline = null)
    {
        var label = Ui(parent, name).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        if (color is { } c) label.color = c;
        if (outline is { } o) label.outlineColor = o;
        label.rectTransform.sizeDelta = size;
        label.rectTransform.anchoredPosition = at;
        return label;
    }

    /// <summary>Anchors the rectangle to a point of its parent (see <see cref="TopLeft"/> and the others) and places it from there.</summary>
    public static T Anchored<T>(this T component, Vector2 anchor, Vector2 at) where T : Component
    {
        var rt = (RectTransform)component.transform;
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.anchoredPosition = at;
        return component;
    }

    /// <summary>Sets the uniform scale (0 for things that pop in later).</summary>
    public static T Scaled<T>(this T component, float scale) where T : Component
    {
        component.transform.localScale = new Vector3(scale, scale, 1f);
        return component;
    }

    /// <summary>Sets the object's uniform scale.</summary>
    public static GameObject Scaled(this GameObject go, float scale)
    {
        go.transform.localScale = new Vector3(scale, scale, 1f);
        return go;
    }

    /// <summary>Switches the object off.</summary>
    public static GameObject Hidden(this GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    /// <summary>Switches the object off (panels and popups that start hidden).</summary>
    public static T Hidden<T>(this T component) where T : Component
    {
        component.gameObject.SetActive(false);
        return component;
    }

    /// <summary>A world sprite (not UI) at a position in world units, drawn at a sorting order.</summary>
    public static SpriteRenderer WorldSprite(Transform? parent, string name, string art, Vector3 at, int order = 0)
    {
        var go = Node(parent, name);
        go.transform.localPosition = at;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Art(art);
        sr.sortingOrder = order;
        return sr;
    }

    /// <summary>Centres of <paramref name="count"/> items in a row, <paramref name="spacing"/> apart, around a point.</summary>
    public static Vector2[] Row(int count, float spacing, Vector2 centre)
    {
        var points = new Vector2[count];
        var start = centre.x - spacing * (count - 1) / 2f;
        for (var i = 0; i < count; i++) points[i] = new Vector2(start + i * spacing, centre.y);
        return points;
    }

    /// <summary>Centres of <paramref name="count"/> cells filled row by row, top row first, around a point.</summary>
    public static Vector2[] Grid(int count, int columns, Vector2 cell, Vector2 centre)
    {
        var rows = (count + columns - 1) / columns;
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            int row = i / columns, col = i % columns;
            var inRow = Math.Min(columns, count - row * columns);
            var x = centre.x + (col - (inRow - 1) / 2f) * cell.x;
            var y = centre.y + ((rows - 1) / 2f - row) * cell.y;
            points[i] = new Vector2(x, y);
        }
        return points;
    }
}
