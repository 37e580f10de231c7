namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// "3_CupcakeMaking": collecting and mixing the batter, filling eight paper cups, baking, decorating (on a canvas of
/// its own) and eating, then the fill-bar panel to "Selection"; the eating panel's till opens the payment choice.
/// Positions are canvas units from the centre of the parent; the groups named "…Frame" are placed so that the
/// scripts' fixed local targets land on the right pictures.
/// </summary>
public sealed partial class CupcakeMakingScene : SceneBuilder
{
    public const string SceneName = "3_CupcakeMaking";

    public override string Name => SceneName;

    Canvas canvas = null!;

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.DekkowSet();

        var collecting = BuildCollecting(root);
        var filling = BuildFilling(root);
        var oven = BuildOven(root);
        var eating = BuildEating(root, out var eatingScene);
        var decor = BuildDecoration(eatingScene);
        BuildPayment(root, eating);

        collecting.baking = filling.Filling;
        filling.baking = oven.baking;
        oven.decoration = decor.decorScene;
        oven.canvas = decor.decorCanvas;

        filling.Filling.SetActive(false);
        oven.baking.SetActive(false);
        eatingScene.SetActive(false);
        decor.decorCanvas.SetActive(false);
    }
}
