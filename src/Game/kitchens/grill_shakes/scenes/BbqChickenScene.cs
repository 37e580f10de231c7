namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// "BbqChicken": the barbecue chicken, five panels behind one black cover: the marinade blender, the chicken cutting
/// and spicing, the grill, the toppings and juice, and the eating. Each panel's driver sits on its panel and starts
/// when the panel is first shown. The groups named "…Frame" are placed so that the drivers' fixed local x targets land
/// where the props belong.
/// </summary>
public sealed partial class BbqChickenScene : GrillSceneBuilder
{
    public const string SceneName = DishScenes.BbqChicken;

    public override string Name => SceneName;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        Sounds(root);

        var juicer = BuildMarinade(root);
        var chicken = BuildChicken(root);
        var baking = BuildBaking(root);
        var topping = BuildToppings(root);
        var face = BuildEating(root);
        var eating = face.transform.parent!.gameObject;
        // Every panel's home button leaves as the last button does.
        foreach (var panel in new[] { juicer.mixerPANEL, chicken.chickenWork, baking.bakingWork, topping.topping, eating })
            ManagerScenes.HomeButton(panel.transform, face, nameof(barbq_col2.nextbtnWork));

        var black = ManagerScenes.BlackFillImage(root, BlackLayer);
        juicer.BlackImage = chicken.BlackImage = baking.BlackImage = topping.BlackImage = black;
        juicer.ChickenPanel = chicken.chickenWork;
        chicken.bakingWork = baking.bakingWork;
        baking.toppingChicken = topping.topping;
        topping.eatingScene = eating;

        chicken.chickenWork.SetActive(false);
        baking.bakingWork.SetActive(false);
        topping.topping.SetActive(false);
        eating.SetActive(false);
    }
}
