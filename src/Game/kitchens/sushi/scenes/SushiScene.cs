namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// "SushiMaking": the rice cooked and strained, four vegetables cut, the roll spread, filled and rolled on the mat,
/// cut into four pieces and plated, a topping for each piece, the plate chosen, the pieces eaten and the meal paid
/// by card or cash; every way out goes to "MainMenuNew". Positions are canvas units from the centre of the parent;
/// the groups named "…Frame" are placed (and scaled) so that the scripts' fixed local targets land on the right pictures.
/// </summary>
public sealed partial class SushiScene : SushiSceneBuilder
{
    public const string SceneName = DishScenes.Sushi;

    public override string Name => SceneName;

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.NumberedShotsSet<soundssushi>("soundssushi", null, SushiClips.All());

        var rice = BuildRice(root);
        var cutting = BuildVegetables(root);
        var rolling = BuildRolling(root);
        var roll = BuildRoll(root);
        var decoration = BuildToppings(root);
        var plate = BuildPlate(root);
        var eating = BuildEating(root);
        BuildHome(root, eating);

        rice.Scene2 = cutting.cuttingScene;
        cutting.makingScene = rolling.MakingScene;
        rolling.CuttingScene = roll.cuttingScene;
        roll.NextScene = decoration.decorationScene;
        decoration.plateSelectionScene = plate.plateScene;
        plate.EatingScene = eating.eatingScene;

        foreach (var panel in new[] { cutting.cuttingScene, rolling.MakingScene, roll.cuttingScene, decoration.decorationScene, plate.plateScene, eating.eatingScene })
            panel.SetActive(false);
    }

    /// <summary>The way home over every panel: the eating panel's Home.</summary>
    static void BuildHome(Transform root, EatingManagerSushi eating)
    {
        var button = SceneKit.ButtonTo(root, "HomeButton", SharedArt.Home, Vector2.zero, eating, nameof(EatingManagerSushi.Home), new Vector2(140f, 140f))
            .Anchored(SceneKit.TopLeft, new Vector2(100f, -100f));
        SceneKit.Layer(button.gameObject, SceneKit.NextLayer + 5);
    }
}
