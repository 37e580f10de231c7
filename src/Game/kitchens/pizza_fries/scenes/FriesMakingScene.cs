namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// "FriesMaking": ten panels shown one at a time (sorting, first wash, peeling, cutting machine, second wash,
/// frying, sprinkling, sauce, juice, eating), the pizza set's sound manager and the fill-bar panel that leaves to
/// "Selection". Positions are canvas units from the centre of the parent; the groups named "…Frame" are placed
/// so that the scripts' fixed local targets land on the right pictures.
/// </summary>
public sealed partial class FriesMakingScene() : PizzaSetSceneBuilder("kitchens/pizza_fries/art/")
{
    public const string SceneName = DishScenes.Fries;

    public override string Name => SceneName;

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

    /// <summary>A picture of its own group alpha (the scripts fade it).</summary>
    static GameObject Faded(GameObject go, float alpha)
    {
        go.AddComponent<CanvasGroup>().alpha = alpha;
        return go;
    }

    /// <summary>A panel's celebration: the glow, and stars with confetti played by its finish.</summary>
    static (GameObject round, ParticleSystem star, ParticleSystem[] final) Celebration(Transform panel, Vector2 at)
    {
        var round = SceneKit.RoundEffect(panel, at);
        var fx = SceneKit.Effects(panel);
        var (star, c1, c2, vfx) = SceneKit.Celebration(fx, at);
        return (round, star, new[] { c1, c2, vfx });
    }

    static GameObject Next(Transform panel, Script target, string method) =>
        SceneKit.NextButton(panel, new Vector2(780f, -400f), target, method).gameObject;

    static GameObject Hint(Transform parent, string name, Vector2 at, float angle = 0f) => SceneKit.Hint(parent, name, at, false, angle);

    /// <summary>Makes the picture a button bound to the method (with the argument, when there is one), switched off until a script enables it.</summary>
    static Button DisabledButton(GameObject go, Script target, string method, int? argument = null)
    {
        go.GetComponent<Image>()!.raycastTarget = true;
        var button = go.AddComponent<Button>();
        button.targetGraphic = go.GetComponent<Image>();
        if (argument is { } a) button.onClick.AddPersistent(target, method, a);
        else button.onClick.AddPersistent(target, method);
        button.enabled = false;
        return button;
    }
}
