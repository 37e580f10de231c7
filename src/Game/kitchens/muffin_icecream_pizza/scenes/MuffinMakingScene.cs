namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// "MuffinMaking": three panels run by <see cref="CakeManager"/> on the main camera (ingredients and whisk, cups and
/// oven, decoration), the black-fill switch and the fill-bar panel that leaves for "Selection".
/// Positions are canvas units from the centre of the parent; the groups named "…Frame" are placed so that the
/// manager's fixed local x targets land where the props belong.
/// </summary>
public sealed partial class MuffinMakingScene : SceneBuilder
{
    public const string SceneName = "MuffinMaking";

    const string ArtFolder = "kitchens/muffin_icecream_pizza/art/";
    const string PizzaArt = "kitchens/pizza_fries/art/";

    public override string Name => SceneName;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.TitleSet(root);
        var m = GameObject.FindWithTag(Camera.MainCameraTag)!.AddComponent<CakeManager>();

        BuildIngredients(root, m, canvas);
        BuildOven(root, m);
        BuildDecoration(root, m);
        m.blackImage = ManagerScenes.BlackFillImage(root, 80);
        m.blackImage.gameObject.SetActive(false);
        m.Loading = SceneKit.LoadingPanel(root, PizzaArt + "loading-background", layer: 90);
    }

    static string Art(string name) => ArtFolder + name;

    static Sprite Sprite(string name) => SceneKit.Art(Art(name));

    static Sprite[] Sprites(string format, int count)
    {
        var sprites = new Sprite[count];
        for (var i = 0; i < count; i++) sprites[i] = Sprite(string.Format(format, i));
        return sprites;
    }

    static GameObject Pic(Transform parent, string name, string art, Vector2 at, Vector2? size = null) =>
        SceneKit.Picture(parent, name, art, at, size).gameObject;

    static GameObject Panel(Transform root, string name, bool active)
    {
        var panel = SceneKit.BackgroundPanel(root, name, Art("muffin-bg"));
        panel.SetActive(active);
        return panel;
    }
}
