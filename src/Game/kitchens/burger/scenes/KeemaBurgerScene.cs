namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// "KeemaBurger": the meat-grinding burger. Six stations share one screen; each station element is a group that
/// the controller slides in and out by its anchored position, inside a frame placed so that the controller's fixed
/// targets land where the props belong. The scripts load no scene: the home button and the next button after
/// eating are bound to the shell's exit button, back to the kitchen menu.
/// </summary>
public sealed partial class KeemaBurgerScene() : KitchenSceneBuilder("kitchens/burger/art/")
{
    public const string SceneName = "KeemaBurger";

    public override string Name => SceneName;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SceneKit.Picture(root, "background", KitchenArt.KitchenBackground, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));

        var m = SceneKit.Node(root, "GrindingMachine").AddComponent<GrindingMachine>();
        m.InItems = new GameObject[Items];
        m.BackMoveItems = new GameObject[3];
        Sounds(root);
        Hints(root, m);
        var effects = SceneKit.Effects(root);

        // Back to front: the guide and the tray under the stations, then the stations in their order, the messages on top.
        BuildGuide(root, m);
        BuildTray(root, m);
        BuildGrinder(root, m, effects);
        BuildMixing(root, m, effects);
        BuildPatties(root, m, effects);
        BuildRolling(root, m, effects);
        BuildFrying(root, m, effects);
        BuildDecoration(root, m, effects);
        BuildMessages(root, m);
        BuildButtons(root, m);
        BuildOverlay(root, m);
    }
}
