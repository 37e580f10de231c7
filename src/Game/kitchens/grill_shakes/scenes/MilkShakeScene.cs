namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// "MilkShake": the milkshake, four panels: the fruit choice on its popup, the cutting board (the banana peeled and
/// cut, or the apple peeled and cut), the juicer with the glass, and the drinking behind the black cover. The driver
/// sits on its own object; the groups named "…Frame" are placed so that its fixed local targets land where the props
/// belong.
/// </summary>
public sealed partial class MilkShakeScene : GrillSceneBuilder
{
    public const string SceneName = DishScenes.MilkShake;

    public override string Name => SceneName;

    Canvas canvas;
    AppleCutt appleCutt;

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.CakeMakingPieSet(root);
        var m = SceneKit.Node(root, "MilkShake_Manager").AddComponent<MilkShake_Manager>();

        var selection = BuildSelection(root, m);
        BuildCutting(root, m);
        BuildJuicer(root, m);
        BuildEating(root, m);
        appleCutt.Mixing = m.juicerPanel;
        foreach (var panel in new[] { selection, m.FruitCutting_Panel, m.juicerPanel, m.eatingPanel })
            ManagerScenes.HomeButton(panel.transform, m, nameof(MilkShake_Manager.Home));
        m.blackImage = ManagerScenes.BlackFillImage(root, BlackLayer);

        m.FruitCutting_Panel.SetActive(false);
        m.juicerPanel.SetActive(false);
        m.eatingPanel.SetActive(false);
    }

    /// <summary>The popup with the banana and the apple, scaled in from nothing, with a little bounce after.</summary>
    GameObject BuildSelection(Transform root, MilkShake_Manager m)
    {
        var panel = Panel(root, "selectionPanel", KitchenArt.KitchenBackgroundPink);
        var popup = SceneKit.Picture(panel.transform, "Selection_Popup", SharedArt.Board, new Vector2(0f, -20f), new Vector2(1000f, 640f));
        popup.transform.localScale = Vector3.zero;
        var bounce = new AnimationClip(MilkShake_Manager.PopupState, 0.6f).Scale("", (0f, 1f), (0.3f, 1.05f), (0.6f, 1f));
        var animator = popup.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(bounce);
        animator.enabled = false;
        m.Selection_Popup = popup;

        var choice = SceneKit.Frame(popup.transform, "Fruit_Selection", Vector2.zero);
        m.Fruit_Selection = choice.gameObject;
        SceneKit.Label(choice, "title", "Banana or apple?", new Vector2(0f, 210f), new Vector2(800f, 100f), 64);
        SceneKit.ButtonTo(choice, "BananaButton", Art("shakes/fruit-banana"), new Vector2(-220f, -50f), m, nameof(MilkShake_Manager.BananaButton), new Vector2(300f, 315f));
        SceneKit.ButtonTo(choice, "AppleButton", Art("shakes/apple"), new Vector2(220f, -50f), m, nameof(MilkShake_Manager.AppleButton), new Vector2(300f, 315f));
        return panel;
    }

    /// <summary>An item with the milkshake's pointer drag, its shape on only while held.</summary>
    GameObject PieProp(Transform parent, string name, string art, Vector2 at, Vector2 size, bool drag, bool idle, Vector2? shapeSize = null)
    {
        var go = SceneKit.Prop(parent, name, Art(art), at, size: size, shapeSize: shapeSize, shape: false);
        SceneKit.Idle(go, idle);
        var d = go.AddComponent<DragAndDropDonut_Pie>();
        d.canvas = canvas;
        d.enabled = drag;
        return go;
    }

    /// <summary>A Next button that waits at scale 0 until a bowl grows it.</summary>
    static GameObject GrowingNext(Transform parent, Vector2 at, Script target, string method)
    {
        var button = SceneKit.ButtonTo(parent, "NextButton", SharedArt.Next, at, target, method, new Vector2(200f, 200f));
        SceneKit.Layer(button.gameObject, SceneKit.NextLayer);
        button.transform.localScale = Vector3.zero;
        return button.gameObject;
    }
}
