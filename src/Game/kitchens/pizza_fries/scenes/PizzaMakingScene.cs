namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// "1_PizzaMaking": five panels shown one at a time (collecting, cooking, cutting, baking, eating), the pizza set's
/// and the cake set's sound managers, and the fill-bar panel that leaves to "Selection".
/// Positions are canvas units from the centre of the parent; the groups named "…Frame" are placed so that the
/// scripts' fixed local targets land on the right pictures.
/// </summary>
public sealed partial class PizzaMakingScene() : PizzaSetSceneBuilder("kitchens/pizza_fries/art/")
{
    public const string SceneName = "1_PizzaMaking";

    public override string Name => SceneName;

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.DekkowSet();
        SoundSetups.CakeSet();

        var collecting = BuildCollecting(root);
        var cooking = BuildCooking(root);
        var cutting = BuildCutting(root);
        var baking = BuildBaking(root);
        var eating = BuildEating(root, out var character);

        collecting.cookingScene = cooking.cookingScene;
        cooking.cuttingScene = cutting.cuttingScene;
        cutting.bakingScene = baking.bakingSene;
        baking.eatingScene = eating.eatingScene;
        baking.character = character;

        cooking.cookingScene.SetActive(false);
        cutting.cuttingScene.SetActive(false);
        baking.bakingSene.SetActive(false);
        eating.eatingScene.SetActive(false);
        character.SetActive(false);
    }
}
