namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// "2_PencakeMaking": collecting and mixing the batter, frying three pancakes, decorating the stack and eating it,
/// then the fill-bar panel to "Selection"; the eating panel's till opens the payment choice. Positions are canvas
/// units from the centre of the parent; the groups named "…Frame" are placed so that the scripts' fixed local
/// targets land on the right pictures.
/// </summary>
public sealed partial class PencakeMakingScene() : PizzaSetSceneBuilder("kitchens/cupcake_pancake/art/")
{
    public const string SceneName = DishScenes.Pancake;
    public const float MixingSeconds = 4f;

    public override string Name => SceneName;

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.DekkowSet();

        var collecting = BuildCollecting(root);
        var frying = BuildFrying(root);
        var eating = BuildEating(root, out var eatingScene, out var character);
        var decor = BuildDecoration(root, eatingScene, character);
        BuildPayment(root, eating, eatingScene, character);

        collecting.baking = frying.baking;
        frying.decoration = decor.decorationScene;

        frying.baking.SetActive(false);
        decor.decorationScene.SetActive(false);
        eatingScene.SetActive(false);
        character.SetActive(false);
    }

    /// <summary>A picture in a canvas group, so that it fades as one.</summary>
    GameObject Faded(Transform parent, string name, string art, Vector2 at, float alpha)
    {
        var go = Pic(parent, name, art, at);
        go.AddComponent<CanvasGroup>().alpha = alpha;
        return go;
    }

    GameObject Faint(Transform parent, string name, string art, Vector2 at) => Faded(parent, name, art, at, 0f);
}
