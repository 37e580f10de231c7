namespace KitchenPlay.Game.Kitchens.PizzaFries;

public sealed partial class FriesMakingScene
{
    const string ArtFolder = "kitchens/pizza_fries/art/";

    static string Art(string name) => ArtFolder + name;

    static Sprite Sprite(string name) => SceneKit.Art(Art(name));

    static Sprite[] Sprites(params string[] names)
    {
        var sprites = new Sprite[names.Length];
        for (var i = 0; i < names.Length; i++) sprites[i] = Sprite(names[i]);
        return sprites;
    }

    static GameObject Panel(Transform root, string name, string background) => SceneKit.BackgroundPanel(root, name, Art(background));

    static GameObject Pic(Transform parent, string name, string art, Vector2 at, Vector2? size = null) =>
        SceneKit.Picture(parent, name, Art(art), at, size).gameObject;

    /// <summary>A picture that turns or grows about <paramref name="pivot"/> instead of its centre.</summary>
    static GameObject PivotedPic(Transform parent, string name, string art, Vector2 at, Vector2 pivot) =>
        SceneKit.Picture(parent, name, Art(art), at, null, pivot).gameObject;

    /// <summary>A picture of its own group alpha (the scripts fade it).</summary>
    static GameObject Faded(GameObject go, float alpha)
    {
        go.AddComponent<CanvasGroup>().alpha = alpha;
        return go;
    }

    /// <summary>
    /// A prop with the pizza set's drag on the scene's canvas: a picture on its own canvas with a box trigger, an
    /// idle animation and the drag; the drag, the idle and the shape can each start switched off.
    /// </summary>
    GameObject Prop(Transform parent, string name, string art, Vector2 at, bool drag, bool idle = false, bool shape = true,
        int layer = SceneKit.PropLayer, Vector2? pivot = null, Vector2? shapeSize = null)
    {
        var go = SceneKit.Prop(parent, name, Art(art), at, layer: layer, pivot: pivot, shapeSize: shapeSize, shape: shape);
        SceneKit.Idle(go, idle);
        var d = go.AddComponent<DragDrop_Dekkow>();
        d.canvas = canvas;
        d.originalLayer = layer;
        d.enabled = drag;
        return go;
    }

    /// <summary>A panel's celebration: the glow, and stars with confetti played by its finish.</summary>
    static (GameObject round, ParticleSystem star, ParticleSystem[] final) Celebration(Transform panel, Vector2 at)
    {
        var round = SceneKit.RoundEffect(panel, at);
        var fx = SceneKit.Effects(panel);
        var (star, c1, c2, vfx) = SceneKit.Celebration(fx, at);
        return (round, star, new[] { c1, c2, vfx });
    }

    static GameObject Next(Transform panel, Script target, string method) =>
        SceneKit.NextButton(panel, new Vector2(780f, -400f), target, method).gameObject;

    static GameObject Hint(Transform parent, string name, Vector2 at, float angle = 0f) => SceneKit.Hint(parent, name, at, false, angle);

    /// <summary>Makes the picture a button bound to the method (with the argument, when there is one), switched off until a script enables it.</summary>
    static Button DisabledButton(GameObject go, Script target, string method, int? argument = null)
    {
        go.GetComponent<Image>()!.raycastTarget = true;
        var button = go.AddComponent<Button>();
        button.targetGraphic = go.GetComponent<Image>();
        if (argument is { } a) button.onClick.AddPersistent(target, method, a);
        else button.onClick.AddPersistent(target, method);
        button.enabled = false;
        return button;
    }
}
