namespace KitchenPlay.Game;

/// <summary>
/// The sandwich set's scene builder: props moved by <see cref="DragSandwich"/> on the scene's canvas, the panels'
/// Next buttons, and the popups of choices.
/// </summary>
public abstract class SandwichSetSceneBuilder : KitchenSceneBuilder
{
    protected SandwichSetSceneBuilder(string artFolder) : base(artFolder) { }

    /// <summary>The scene's root canvas, which the props are dragged on; the builder sets it first.</summary>
    protected Canvas canvas = null!;

    /// <summary>
    /// A prop with the set's drag: a picture on its own canvas with a box trigger and an idle animation; drag, shape
    /// and idle are on only when <paramref name="armed"/>, as the steps arm their items.
    /// </summary>
    protected GameObject Prop(Transform parent, string name, string art, Vector2 at, Vector2? size = null, string tag = "Untagged", bool armed = false,
        int layer = SceneKit.PropLayer, Vector2? pivot = null, Vector2? shapeSize = null, Vector2? shapeOffset = null)
    {
        var go = SceneKit.Prop(parent, name, Art(art), at, tag, size, layer, pivot, shapeSize, shapeOffset, shape: armed);
        SceneKit.Idle(go, armed);
        var drag = go.AddComponent<DragSandwich>();
        drag.canvas = canvas;
        drag.enabled = armed;
        return go;
    }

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
