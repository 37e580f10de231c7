namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// "FriesMaking": ten panels shown one at a time (sorting, first wash, peeling, cutting machine, second wash,
/// frying, sprinkling, sauce, juice, eating), the pizza set's sound manager and the fill-bar panel that leaves to
/// "Selection". Positions are canvas units from the centre of the parent; the groups named "…Frame" are placed
/// so that the scripts' fixed local targets land on the right pictures.
/// </summary>
public sealed partial class FriesMakingScene : SceneBuilder
{
    public const string SceneName = DishScenes.Fries;

    public override string Name => SceneName;

    Canvas canvas = null!;

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.DekkowSet();

        var sorting = BuildSorting(root);
        var washing = BuildWashing(root);
        var peeling = BuildPeeling(root);
        var cutting = BuildCutting(root);
        var washing2 = BuildSecondWash(root);
        var frying = BuildFrying(root);
        var sprinkling = BuildSprinkling(root);
        var sauce = BuildSauce(root);
        var eating = BuildEating(root);
        var juice = BuildJuice(root, eating);

        sorting.washing = washing.washing;
        washing.peeling = peeling.peeling;
        peeling.cutting = cutting.cutting;
        cutting.washing = washing2.washing;
        washing2.frying = frying.frying;
        frying.Sprinkling = sprinkling.sprinkling;
        sprinkling.SauceScene = sauce.sauceSelection;
        sauce.juiceFilling = juice.juiceSelection;

        foreach (var panel in new[] { washing.washing, peeling.peeling, cutting.cutting, washing2.washing, frying.frying,
                     sprinkling.sprinkling, sauce.sauceSelection, juice.juiceSelection, juice.FinalBg })
            panel.SetActive(false);
    }
}
