namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// "IceCreamMaking": the mixing table, the cups and freezer table, the machines and payment table and the character
/// panel, run by <see cref="IceCream_Manager"/> on the main camera. Positions are canvas units from the centre of
/// the parent; the groups named "…Frame" are placed so that the manager's fixed local x targets land where the props
/// belong.
/// </summary>
public sealed partial class IceCreamMakingScene() : KitchenSceneBuilder("kitchens/muffin_icecream_pizza/art/")
{
    public const string SceneName = "IceCreamMaking";

    const string Background = "icecream-bg";
    const int ItemLayer = 12;

    public override string Name => SceneName;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.TitleSet(root);
        var m = GameObject.FindWithTag(Camera.MainCameraTag)!.AddComponent<IceCream_Manager>();

        BuildMixing(root, m, canvas);
        BuildCups(root, m);
        BuildMachines(root, m);
        BuildCharacter(root, m);
        // One effects group over every panel: sparkles are copies of its templates, placed where they belong.
        var fx = SceneKit.Effects(root);
        m.starParticles = ManagerScenes.SparkleTemplate(fx, "starParticles", Color.Hex("#FFE66D"));
        m.starShine = ManagerScenes.SparkleTemplate(fx, "starShine", Color.Hex("#FFFFFF"));
        m.confetti = SceneKit.Confetti(fx, "confetti", new Vector2(0f, 600f));
        m.blackImage = ManagerScenes.BlackFillImage(root, 80);
        m.blackImage.gameObject.SetActive(false);
    }

    static IceCreamCollisions Dispatcher(GameObject target, IceCream_Manager m, AnimationClip[]? clips = null)
    {
        var d = target.AddComponent<IceCreamCollisions>();
        d.mainController = m;
        if (clips != null) d.clips = clips;
        return d;
    }
}
