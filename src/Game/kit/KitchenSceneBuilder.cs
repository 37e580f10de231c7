namespace KitchenPlay.Game;

/// <summary>
/// A kitchen's scene builder: the art helpers over the kitchen's own art folder. A picture's name resolves in that
/// folder ("bun", or "pizza2/dough" in a sub-folder); a whole art path from a catalogue (<see cref="KitchenArt"/>,
/// <see cref="SharedArt"/>) is taken as it is.
/// </summary>
public abstract class KitchenSceneBuilder : SceneBuilder
{
    /// <param name="artFolder">The kitchen's art folder from the art root, ending in '/': "kitchens/burger/art/".</param>
    protected KitchenSceneBuilder(string artFolder)
    {
        if (!artFolder.EndsWith('/')) throw new ArgumentException($"The art folder '{artFolder}' must end in '/'.", nameof(artFolder));
        ArtFolder = artFolder;
    }

    /// <summary>The kitchen's art folder from the art root, ending in '/'.</summary>
    public string ArtFolder { get; }

    /// <summary>Whether the art path is whole (from the art root) rather than a name in the kitchen's folder.</summary>
    static bool IsWholePath(string art) =>
        art.StartsWith("art/", StringComparison.Ordinal) || art.StartsWith("kitchens/", StringComparison.Ordinal) ||
        art.StartsWith("shell/", StringComparison.Ordinal);

    /// <summary>The art path of a picture: a name in the kitchen's folder, or a whole path as it is.</summary>
    protected string Art(string name) => IsWholePath(name) ? name : ArtFolder + name;

    protected Sprite Sprite(string name) => SceneKit.Art(Art(name));

    protected Sprite[] Sprites(params string[] names)
    {
        var sprites = new Sprite[names.Length];
        for (var i = 0; i < names.Length; i++) sprites[i] = Sprite(names[i]);
        return sprites;
    }

    /// <summary>The pictures of a numbered series: <paramref name="format"/> with 0 to <paramref name="count"/> - 1 ("cup-{0}").</summary>
    protected Sprite[] Sprites(string format, int count)
    {
        var sprites = new Sprite[count];
        for (var i = 0; i < count; i++) sprites[i] = Sprite(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, i));
        return sprites;
    }

    /// <summary>A picture that takes no touches, at its art's size unless a size is given.</summary>
    protected GameObject Pic(Transform parent, string name, string art, Vector2 at, Vector2? size = null) =>
        SceneKit.Picture(parent, name, Art(art), at, size).gameObject;

    /// <summary>A picture that turns or grows about <paramref name="pivot"/> instead of its centre.</summary>
    protected GameObject Pic(Transform parent, string name, string art, Vector2 at, Vector2 pivot, Vector2? size) =>
        SceneKit.Picture(parent, name, Art(art), at, size, pivot).gameObject;

    /// <summary>A panel over the whole screen with its background picture.</summary>
    protected GameObject Panel(Transform root, string name, string background) => SceneKit.BackgroundPanel(root, name, Art(background));

    /// <summary>A panel with its background, shown or hidden.</summary>
    protected GameObject Panel(Transform root, string name, string background, bool active)
    {
        var panel = Panel(root, name, background);
        panel.SetActive(active);
        return panel;
    }

    protected static RectTransform Rect(GameObject go) => (RectTransform)go.transform;

    /// <summary>A Next button, hidden until its step shows it: it hides its panel and shows the next.</summary>
    protected static Button Next(GameObject panel, GameObject next, Vector2 at)
    {
        var button = SceneKit.PlainButton(panel.transform, "Next", SharedArt.Next, at, new Vector2(200f, 200f));
        SceneKit.Layer(button.gameObject, SceneKit.NextLayer);
        button.AlsoSetActive(panel, false).AlsoSetActive(next, true);
        button.gameObject.SetActive(false);
        return button;
    }

    /// <summary>A dimmed backdrop over the panel with a popup card in it; the backdrop starts hidden unless <paramref name="shown"/>.</summary>
    protected static (GameObject backdrop, GameObject popup) Popup(Transform panel, string name, bool shown, int choices, float spacing = 300f)
    {
        var backdrop = SceneKit.FullPanel(panel, name + "Backdrop", new Color(0f, 0f, 0f, 0.45f)).gameObject;
        SceneKit.Layer(backdrop, 50);
        var popup = SceneKit.Picture(backdrop.transform, name, SharedArt.GridBoard, new Vector2(0f, 60f), new Vector2(spacing * choices + 120f, 340f)).gameObject;
        backdrop.SetActive(shown);
        return (backdrop, popup);
    }

    /// <summary>
    /// A row of choice buttons on a popup, each calling <paramref name="method"/> with its index and showing the
    /// picture of the kitchen's art of that name; returns the pictures, in the buttons' order.
    /// </summary>
    protected Sprite[] Choices(GameObject popup, Script target, string method, string[] names, Vector2 pictureSize, float spacing = 300f)
    {
        var spots = SceneKit.Row(names.Length, spacing, Vector2.zero);
        var sprites = new Sprite[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            var button = SceneKit.ButtonTo(popup.transform, "choice" + i, SharedArt.ChoiceCard, spots[i], target, method, i, new Vector2(250f, 250f));
            Pic(button.transform, "picture", names[i], Vector2.zero, pictureSize);
            sprites[i] = Sprite(names[i]);
        }
        return sprites;
    }
}
