namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// "MuffinMaking": three panels run by <see cref="CakeManager"/> on the main camera (ingredients and whisk, cups and
/// oven, decoration), the black-fill switch and the fill-bar panel that leaves for "Selection".
/// Positions are canvas units from the centre of the parent; the groups named "…Frame" are placed so that the
/// manager's fixed local x targets land where the props belong.
/// </summary>
public sealed partial class MuffinMakingScene() : KitchenSceneBuilder("kitchens/muffin_icecream_pizza/art/")
{
    public const string SceneName = "MuffinMaking";

    const string Background = "muffin-bg";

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
        m.Loading = SceneKit.LoadingPanel(root, KitchenArt.LoadingBackground, layer: 90);
    }
}
