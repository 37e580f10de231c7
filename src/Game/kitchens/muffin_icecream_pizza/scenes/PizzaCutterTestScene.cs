/*
 * Builds a small scene for trying the pizza cut: a pizza with two hidden cut lines, a draggable
 * cutter, and a win effect with a Next button. One clip on the pizza draws both lines in turn and
 * raises an event after each stroke. CutterCollisionWithyPizza sits on the same pizza and receives
 * the cutter, button, confetti and sound once they exist, so it is added last.
 */
namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// "PizzaCutterTest": the two-stroke pizza cut on its own (no game hosts it): drag the cutter across the pizza twice.
/// The cutter's frame puts its fixed local targets beside the pizza (ready) and off the screen (parked).
/// </summary>
public sealed class PizzaCutterTestScene() : KitchenSceneBuilder("kitchens/muffin_icecream_pizza/art/")
{
    public const string SceneName = "PizzaCutterTest";
    public const float StrokeSeconds = 1f;

    public override string Name => SceneName;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.TitleSet(root);
        SceneKit.Picture(root, "background", KitchenArt.KitchenBackground, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));

        var pizza = SceneKit.Picture(root, "pizza", KitchenArt.PizzaBaked1, new Vector2(-100f, 0f), new Vector2(520f, 520f)).gameObject;
        ManagerScenes.Target(pizza, new Vector2(400f, 400f), on: true);
        var line1 = SceneKit.Picture(pizza.transform, "cut1", KitchenArt.CutLine, Vector2.zero, new Vector2(500f, 24f)).gameObject;
        var line2 = SceneKit.Picture(pizza.transform, "cut2", KitchenArt.CutLine, Vector2.zero, new Vector2(500f, 24f)).gameObject;
        // The second line is turned by 90 degrees to cross the first. Both start at scale 0, as
        // the disabled animator does not set it.
        line2.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        line1.transform.localScale = Vector3.zero;
        line2.transform.localScale = Vector3.zero;
        // With one-second strokes, cut1 grows from 0 to 0.8 s and Anim1End fires at 1 s; cut2
        // grows from 1 to 1.8 s and Anim2End fires at 2 s. The 0.2 s left in each stroke lets the
        // line finish before its event.
        var cutting = new AnimationClip("cutting", 2f * StrokeSeconds)
            .Scale("cut1", (0f, 0f), (0.8f * StrokeSeconds, 1f))
            .Scale("cut2", (StrokeSeconds, 0f), (1.8f * StrokeSeconds, 1f))
            .Event(StrokeSeconds, "Anim1End")
            .Event(2f * StrokeSeconds, "Anim2End");
        var animator = pizza.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(cutting);
        animator.enabled = false;

        var cutterFrame = SceneKit.Frame(root, "cutterFrame", new Vector2(-400f, -100f));
        // In the frame at (-400, -100) this start lands at (300, 0), level with the pizza and
        // clear of its right edge at x 160.
        var cutter = ManagerScenes.DragProp(cutterFrame, CutterCollisionWithyPizza.CutterName, KitchenArt.PizzaCutter, new Vector2(700f, 100f),
            canvasMode: true, size: new Vector2(160f, 240f));

        var fx = SceneKit.Effects(root);
        var win = SceneKit.Confetti(fx, "Win", new Vector2(0f, 600f));
        // The Next button leaves for the kitchen menu through the loading scene.
        var exit = SceneKit.Node(root, "exit").AddComponent<SelectionManager>();
        var next = SceneKit.ButtonTo(root, "NextButtons", SharedArt.Next, new Vector2(760f, -300f), exit, "nextScene", DishScenes.KitchenMenu, new Vector2(200f, 200f)).gameObject;
        SceneKit.Layer(next, SceneKit.NextLayer);
        next.SetActive(false);
        var trigger = pizza.AddComponent<CutterCollisionWithyPizza>();
        trigger.Cut = cutter;
        trigger.NextButtons = next;
        trigger.Win = win;
        // Index 13 needs at least fourteen clips in the array, or building the scene throws.
        trigger.particlessounds = SceneKit.Source(root, "winSound", TitleSetClips.CheerUps()[13]);
    }
}
