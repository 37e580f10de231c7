namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// "3_CupcakeMaking": collecting and mixing the batter, filling eight paper cups, baking, decorating (on a canvas of
/// its own) and eating, then the fill-bar panel to "Selection"; the eating panel's till opens the payment choice.
/// Positions are canvas units from the centre of the parent; the groups named "…Frame" are placed so that the
/// scripts' fixed local targets land on the right pictures.
/// </summary>
public sealed partial class CupcakeMakingScene() : PizzaSetSceneBuilder("kitchens/cupcake_pancake/art/")
{
    public const string SceneName = "3_CupcakeMaking";

    public override string Name => SceneName;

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

    /// <summary>A picture in a canvas group (it fades in and out as one).</summary>
    GameObject Faded(Transform parent, string name, string art, Vector2 at, float alpha)
    {
        var go = Pic(parent, name, art, at);
        go.AddComponent<CanvasGroup>().alpha = alpha;
        return go;
    }

    /// <summary>A dashed outline that shows where the next item goes.</summary>
    GameObject Outline(Transform parent, string name, string art, Vector2 at) => Pic(parent, name, art, at).Hidden();
}
