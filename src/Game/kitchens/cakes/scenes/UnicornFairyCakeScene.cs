namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// "UnicornFairyCake": six panels shown one at a time (ingredients, oven, sugar, mixing machine, rolling,
/// decoration), the cake set's sounds, the fade image and the loading panel of the panel changes, and the canvas
/// tagged "Plate" that carries the finished cake to the cake menu. Positions are canvas units from the centre of
/// the parent; the groups named "…Frame" are placed so that the scripts' fixed local targets land on the right spot.
/// </summary>
public sealed partial class UnicornFairyCakeScene : SceneBuilder
{
    public const string SceneName = DishScenes.UnicornFairyCake;
    public const float LoadingSpeed = 0.4f;

    public override string Name => SceneName;

    public override void Build()
    {
        SoundSetups.CakeSet();
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;

        var panels = new GameObject[6];
        for (var i = 0; i < panels.Length; i++) panels[i] = SceneKit.FullPanel(root, "Scene" + (i + 1)).gameObject;
        var transition = TransitionImage(root);
        var loading = LoadingPanel(root);
        var kept = KeptCanvas();

        BuildIngredients(panels[0], panels[1], transition, loading);
        BuildOven(panels[1], panels[2], transition);
        BuildSugar(panels[2], panels[3], transition, loading);
        BuildMachine(panels[3], panels[4], transition);
        BuildRolling(panels[4], panels[5], transition, loading);
        BuildDecoration(panels[5], kept);

        for (var i = 1; i < panels.Length; i++) panels[i].SetActive(false);
    }

    /// <summary>The full-screen image the transitions fade; clear, and it takes no touches.</summary>
    static GameObject TransitionImage(Transform root)
    {
        var panel = SceneKit.FullPanel(root, "TransitionGO", new Color(1f, 1f, 1f, 0f));
        panel.GetComponent<Image>()!.raycastTarget = false;
        SceneKit.Layer(panel.gameObject, 55);
        return panel.gameObject;
    }

    /// <summary>The fill-bar panel between panels: no scene to load, so a full bar shows the next panel.</summary>
    static GameObject LoadingPanel(Transform root)
    {
        var panel = SceneKit.LoadingPanel(root, Art("loading-bg"), LoadingSpeed);
        SceneKit.Picture(panel.transform, "cake", Art("unicorn-horn"), new Vector2(0f, 300f)).Scaled(0.8f);
        SceneKit.Picture(panel.transform, "cakeBody", Art("fondant-layer"), new Vector2(0f, 60f)).Scaled(0.7f);
        return panel;
    }

    /// <summary>The canvas that survives the load of the cake menu; the plate becomes its child 0 at the end.</summary>
    static GameObject KeptCanvas()
    {
        var canvas = SceneKit.RootCanvas("PlateCanvas", 5);
        canvas.gameObject.tag = MainMenu_CakeNew.PlateTag;
        return canvas.gameObject;
    }
}
