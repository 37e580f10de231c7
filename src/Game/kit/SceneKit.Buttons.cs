namespace KitchenPlay.Game;

public static partial class SceneKit
{
    /// <summary>A button with a picture, not bound (its script attaches its own handler at start).</summary>
    public static Button PlainButton(Transform parent, string name, string art, Vector2 at, Vector2? size = null)
    {
        var image = Picture(parent, name, art, at, size);
        image.raycastTarget = true;
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    /// <summary>A button that calls <paramref name="method"/> of <paramref name="target"/> by name.</summary>
    public static Button ButtonTo(Transform parent, string name, string art, Vector2 at, Script target, string method, Vector2? size = null)
    {
        var button = PlainButton(parent, name, art, at, size);
        button.onClick.AddPersistent(target, method);
        return button;
    }

    /// <summary>A button that calls <paramref name="method"/> of <paramref name="target"/> with an int.</summary>
    public static Button ButtonTo(Transform parent, string name, string art, Vector2 at, Script target, string method, int argument, Vector2? size = null)
    {
        var button = PlainButton(parent, name, art, at, size);
        button.onClick.AddPersistent(target, method, argument);
        return button;
    }

    /// <summary>A button that calls <paramref name="method"/> of <paramref name="target"/> with a string.</summary>
    public static Button ButtonTo(Transform parent, string name, string art, Vector2 at, Script target, string method, string argument, Vector2? size = null)
    {
        var button = PlainButton(parent, name, art, at, size);
        button.onClick.AddPersistent(target, method, argument);
        return button;
    }

    /// <summary>A button that calls <paramref name="method"/> of <paramref name="target"/> with a bool.</summary>
    public static Button ButtonTo(Transform parent, string name, string art, Vector2 at, Script target, string method, bool argument, Vector2? size = null)
    {
        var button = PlainButton(parent, name, art, at, size);
        button.onClick.AddPersistent(target, method, argument);
        return button;
    }

    /// <summary>A button that calls <paramref name="method"/> of <paramref name="target"/> with an object or component.</summary>
    public static Button ButtonTo(Transform parent, string name, string art, Vector2 at, Script target, string method, EngineObject? argument, Vector2? size = null)
    {
        var button = PlainButton(parent, name, art, at, size);
        button.onClick.AddPersistent(target, method, argument);
        return button;
    }

    /// <summary>Makes a button also switch an object on or off, as a scene binding would.</summary>
    public static Button AlsoSetActive(this Button button, GameObject target, bool active)
    {
        button.onClick.AddListener(() => target.SetActive(active));
        return button;
    }
}
