using System;

namespace KitchenPlay.Engine;

/// <summary>Builds the plain UI elements of the service overlays: a topmost canvas, panels and labels.</summary>
static class OverlayUi
{
    /// <summary>A root canvas over the whole reference screen, drawn above the game, kept across scene loads.</summary>
    public static GameObject Root(string name, int sortingOrder)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = new Vector2(Screen.ReferenceWidth, Screen.ReferenceHeight);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        canvas.overrideSorting = true;
        EngineObject.DontDestroyOnLoad(go);
        if (!go.isLive) Lifecycle.GoLive(go);
        return go;
    }

    public static RectTransform Node(string name, Transform parent)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        var rt = (RectTransform)go.transform;
        rt.anchoredPosition = Vector2.zero;
        return rt;
    }

    /// <summary>A coloured rectangle; a raycast target so that it takes the touches meant for what lies under it.</summary>
    public static Image Panel(string name, Transform parent, Vector2 size, Color color)
    {
        var rt = Node(name, parent);
        rt.sizeDelta = size;
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = Sprite.Plain(name, size.x, size.y, Color.white);
        image.color = color;
        return image;
    }

    public static Image FullScreen(string name, Transform parent, Color color)
    {
        var image = Panel(name, parent, Vector2.zero, color);
        image.rectTransform.Stretch();
        return image;
    }

    /// <summary>Makes the panel a button that calls the action when tapped.</summary>
    public static Button Pressable(Image panel, Action onPress)
    {
        var button = panel.gameObject.AddComponent<Button>();
        button.onClick.AddListener(onPress);
        return button;
    }

    public static Text Label(string name, Transform parent, string text, int fontSize, Vector2 size, Color color)
    {
        var rt = Node(name, parent);
        rt.sizeDelta = size;
        var label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        return label;
    }

    /// <summary>Pins the rectangle to a corner, an edge or the centre of its parent.</summary>
    public static void Place(RectTransform rt, AdPosition position, Vector2 offset)
    {
        var a = position switch
        {
            AdPosition.Top => new Vector2(0.5f, 1f),
            AdPosition.Bottom => new Vector2(0.5f, 0f),
            AdPosition.TopLeft => new Vector2(0f, 1f),
            AdPosition.TopRight => new Vector2(1f, 1f),
            AdPosition.BottomLeft => new Vector2(0f, 0f),
            AdPosition.BottomRight => new Vector2(1f, 0f),
            _ => new Vector2(0.5f, 0.5f),
        };
        rt.anchorMin = a;
        rt.anchorMax = a;
        rt.pivot = a;
        rt.anchoredPosition = offset;
    }
}
