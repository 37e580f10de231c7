/*
 * Assembles the baking step as a tree of pictures, buttons, hints and effects, and hands the parts
 * to a controller component that runs the step. BuildBaking only sets starting states. Each button
 * carries the name of the controller method that takes over when it is pressed, so control leaves
 * this code at the first click.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class WeddingCakeScene
{
    /// <summary>The oven's window (its centre) and the place in front of the oven where the tin waits: 644 below it.</summary>
    static readonly Vector2 OvenWindowAt = new(-17f, 222f);

    /// <summary>The baking panel: the oven with its window buttons and switch, the tins, hints and Next.</summary>
    BakingController_Tavrin BuildBaking(Transform root)
    {
        var panel = Panel(root, "baking", KitchenArt.KitchenBackgroundPink);
        var p = panel.transform;
        var c = SceneKit.Node(p, "BakingController_Tavrin").AddComponent<BakingController_Tavrin>();
        c.baking = panel;

        var oven = Pic(p, "oven", KitchenArt.Oven, new Vector2(0f, 240f), new Vector2(560f, 525f));
        // The tint starts and ends on white so that the one-second loop repeats without a jump.
        // The animator below stays disabled, which leaves the oven in its plain colours until it
        // is switched on.
        var glow = new AnimationClip("oven-glow", 1f) { loop = true }.Tint("", (0f, Color.white), (0.5f, Color.Hex("#FFD0A0")), (1f, Color.white));
        var ovenAnim = oven.AddComponent<Animator>();
        ovenAnim.runtimeAnimatorController = AnimatorController.Single(glow);
        ovenAnim.enabled = false;
        c.oven = oven;

        var tinFrame = SceneKit.Frame(p, "tinFrame", OvenWindowAt - new Vector2(0f, 644f));
        // Tins are stored in TinNames order, so an index means the same tin here as in the other
        // panels. Each begins hidden, 1500 to the right of its frame: -17 + 1500 puts it at panel
        // x 1483.
        c.bowls = new GameObject[TinNames.Length];
        for (var i = 0; i < TinNames.Length; i++)
            c.bowls[i] = Pic(tinFrame, "tin-" + TinNames[i], "tin-" + TinNames[i] + "-cake", new Vector2(1500f, 0f), new Vector2(280f, 175f)).Hidden();

        var closed = SceneKit.ButtonTo(p, "ovenWindowClose", KitchenArt.OvenDoorClosed, OvenWindowAt, c, nameof(BakingController_Tavrin.ovenDoorOpne), new Vector2(340f, 250f));
        SceneKit.Layer(closed.gameObject, SceneKit.PropLayer + 2);
        c.ovenWindowClose = closed.gameObject;
        // At the start the closed door is the active button. This one is both inactive and not
        // interactable, so making it usable takes two switches.
        var open = SceneKit.ButtonTo(p, "windowOpen", KitchenArt.OvenDoorOpen, OvenWindowAt + new Vector2(0f, -190f), c, nameof(BakingController_Tavrin.ovenDoorClose), new Vector2(340f, 125f));
        SceneKit.Layer(open.gameObject, SceneKit.PropLayer + 2);
        open.interactable = false;
        open.gameObject.SetActive(false);
        c.windowOpen = open.gameObject;

        var sw = SceneKit.ButtonTo(p, "Switch", Art("oven-switch-off"), new Vector2(430f, 360f), c, nameof(BakingController_Tavrin.SwitchON), new Vector2(150f, 150f));
        SceneKit.Layer(sw.gameObject, SceneKit.PropLayer + 2);
        c.Switch = sw.gameObject;
        c.switchOff = Sprite("oven-switch-off");
        c.switchON = Sprite("oven-switch-on");

        c.doorOpenindi = SceneKit.Hint(p, "doorOpenindi", OvenWindowAt + new Vector2(40f, -110f), active: false);
        c.doorCloseIndi = SceneKit.Hint(p, "doorCloseIndi", OvenWindowAt + new Vector2(40f, -250f), active: false);
        c.switchIndi = SceneKit.Hint(p, "switchIndi", new Vector2(470f, 270f), active: false);

        var fx = SceneKit.Effects(p);
        c.endParti = SceneKit.Sparkles(fx, "endParti", OvenWindowAt, playOnAwake: false);
        var next = SceneKit.NextButton(p, new Vector2(700f, -300f), c, nameof(BakingController_Tavrin.NextBtn));
        next.gameObject.SetActive(false);
        c.nextBtn = next.gameObject;
        return c;
    }
}
