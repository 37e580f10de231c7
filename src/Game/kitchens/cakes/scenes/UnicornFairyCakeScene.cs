namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// "UnicornFairyCake": six panels shown one at a time (ingredients, oven, sugar, mixing machine, rolling,
/// decoration), the cake set's sounds, the fade image and the loading panel of the panel changes, and the canvas
/// tagged "Plate" that carries the finished cake to the cake menu. Positions are canvas units from the centre of
/// the parent; the groups named "…Frame" are placed so that the scripts' fixed local targets land on the right spot.
/// </summary>
public sealed partial class UnicornFairyCakeScene : CakeSceneBuilder
{
    public const string SceneName = DishScenes.UnicornFairyCake;

    public override string Name => SceneName;

    public override void Build()
    {
        SoundSetups.CakeSet();
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;

        var panels = new GameObject[6];
        for (var i = 0; i < panels.Length; i++) panels[i] = SceneKit.FullPanel(root, "Scene" + (i + 1)).gameObject;
        var transition = TransitionImage(root);
        var loading = LoadingPanel(root, "unicorn-horn", "fondant-layer");
        var kept = KeptCanvas();

        BuildIngredients(panels[0], panels[1], transition, loading);
        BuildOven(panels[1], panels[2], transition);
        BuildSugar(panels[2], panels[3], transition, loading);
        BuildMachine(panels[3], panels[4], transition);
        BuildRolling(panels[4], panels[5], transition, loading);
        BuildDecoration(panels[5], kept);

        for (var i = 1; i < panels.Length; i++) panels[i].SetActive(false);
    }

    static AnimationControllerCake3 Receiver(GameObject go) => go.AddComponent<AnimationControllerCake3>();
}
