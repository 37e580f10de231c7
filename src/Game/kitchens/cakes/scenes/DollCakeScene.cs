/*
 * Builds the four panels of the scene in code and wires the flour step in full. Build makes the
 * panels first, so that a builder can be handed both its own panel and the one that follows it,
 * then fills them in order and leaves just the first one on. In the flour panel, taps and holds
 * call Scene1Manager, while the ends of the bowl's and pin's clips are reported by name to the
 * OnAnimEnd on the same object.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// "DollCake": four panels shown one at a time (flour and rolling, batter, oven with cutting and spreading,
/// decoration), the cake set's sounds, the fade image, the loading panel and the kept "Plate" canvas.
/// Positions are canvas units from the centre of the parent; "…Frame" groups place the scripts' fixed targets.
/// </summary>
public sealed partial class DollCakeScene : CakeSceneBuilder
{
    public const string SceneName = DishScenes.DollCake;
    /// <summary>
    /// One length for the sheet, the heap, the pin and the bar. They are separate animations, so
    /// this shared number is what makes them finish together.
    /// </summary>
    public const float RollSeconds = 3f;

    public override string Name => SceneName;

    public override void Build()
    {
        SoundSetups.CakeSet();
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        var panels = new GameObject[4];
        for (var i = 0; i < panels.Length; i++) panels[i] = SceneKit.FullPanel(root, "Scene" + (i + 1)).gameObject;
        var transition = TransitionImage(root);
        var loading = LoadingPanel(root, "doll-0", "cake-dome");
        var kept = KeptCanvas();

        BuildFlour(panels[0], panels[1], transition);
        BuildBatter(panels[1], panels[2], transition, loading);
        BuildOven(panels[2], panels[3], transition, loading, canvas);
        BuildDecoration(panels[3], kept);
        // Starts at 1, so the flour panel stays on and Scene2 to Scene4 wait switched off.
        for (var i = 1; i < panels.Length; i++) panels[i].SetActive(false);
    }

    /// <summary>The flour panel: the bowl pours its flour on the table, the pin rolls it into a sheet while the bar fills.</summary>
    void BuildFlour(GameObject panel, GameObject batter, GameObject transition)
    {
        var p = panel.transform;
        Background(panel, "kitchen-bg");
        var d = panel.AddComponent<Scene1Manager>();

        var sheet = Pic(p, "flourScalledGO", "dough-sheet", new Vector2(0f, -290f));
        sheet.transform.localScale = Vector3.zero;
        Clip(sheet, new AnimationClip("sheet", RollSeconds).Scale("", (0f, Vector3.zero), (RollSeconds, Vector3.one)));
        var heap = Pic(p, "flourOnTableGO", "flour-heap", new Vector2(0f, -260f)).Hidden();
        // The heap spreads and flattens over the whole roll but stays opaque until 1.8 s (0.6 of 3
        // s), then fades out by 3 s while the sheet grows in its place.
        Clip(heap, new AnimationClip("flatten", RollSeconds)
            .Scale("", (0f, Vector3.one), (RollSeconds, new Vector3(1.5f, 0.2f, 1f)))
            .Fade("", (0f, 1f), (RollSeconds * 0.6f, 1f), (RollSeconds, 0f)));
        (d.flourScalledGO, d.flourOnTableGO) = (sheet, heap);

        var bowl = Pic(p, "bowl", "bowl", new Vector2(-1400f, -110f)).Scaled(0.8f);
        var inBowl = Pic(bowl.transform, "flourInBowl", "flour-heap", new Vector2(0f, 110f)).Scaled(0.9f);
        d.indi = ItemHint(bowl.transform, "indi", new Vector2(0f, 260f));
        // The bowl tips to -110 degrees by 0.8 s, holds until 1.4 s and reports at 1.6 s.
        // "AnimEvent" is found by its text, so renaming the handler without changing this string
        // breaks the step.
        Clip(bowl, new AnimationClip("pouring", 1.6f)
            .Move("", (0f, new Vector2(-113f, -110f)), (0.8f, new Vector2(-60f, -90f)))
            .Rotate("", (0f, 0f), (0.8f, -110f), (1.4f, -110f), (1.6f, -100f))
            .Event(1.6f, "AnimEvent"));
        TapTo(bowl, d, nameof(Scene1Manager.flourToTable), on: false);
        d.bowl = bowl;

        var pinFrame = SceneKit.Frame(p, "rollerFrame", new Vector2(0f, -290f));
        var pin = Pic(pinFrame, "Roller", "rolling-pin", new Vector2(0f, 1200f));
        var rolls = new List<(float, float)>();
        // Five strokes of 0.6 s, starting at 0, 0.6, 1.2, 1.8 and 2.4. The last puts its keys at
        // 2.4, 2.55 and 2.85, and the key added below closes the clip in the middle at 3 s. Keep
        // RollSeconds a multiple of 0.6, or a late stroke puts keys past the end.
        for (var t = 0f; t < RollSeconds; t += 0.6f) rolls.AddRange(new[] { (t, 0f), (t + 0.15f, -150f), (t + 0.45f, 150f) });
        rolls.Add((RollSeconds, 0f));
        Clip(pin, new AnimationClip("rolling", RollSeconds).MoveX("", rolls.ToArray()).Event(RollSeconds, "onRollerEnd"));
        HoldTo(pin, d, nameof(Scene1Manager.flourRoll), nameof(Scene1Manager.flourRollStop), on: false);
        d.Roller = pin;
        d.rollerIndi = ItemHint(pinFrame, "rollerIndi", new Vector2(0f, 170f));

        var bar = SceneKit.ProgressBar(p, "Bar", new Vector2(-540f, 330f), RollSeconds, active: false);
        // The bar's own Animator starts disabled, so showing the bar does not by itself start it
        // filling.
        bar.GetComponent<Animator>()!.enabled = false;
        d.Bar = bar;
        var finalParti = SceneKit.Sparkles(SceneKit.Effects(p), "finalParti", new Vector2(0f, -260f), playOnAwake: false, radius: 320f);

        // A clip's event reaches components on the object that plays it, so the bowl and the pin
        // both need a receiver. Both get the same references.
        foreach (var animated in new[] { bowl, pin })
        {
            var r = animated.AddComponent<OnAnimEnd>();
            (r.bowl, r.flourInBowl, r.flourOnTable, r.Roller, r.RollerIndi, r.bar) = (bowl, inBowl, heap, pin, d.rollerIndi, bar);
            (r.Scene1, r.Scene2, r.transition, r.finalParti) = (panel, batter, transition, finalParti);
        }
        d.tapImages = new List<GameObject>
        {
            StepCard(p, "tapBowl", "bowl", 0.35f), StepCard(p, "tapPour", "flour-heap", 0.4f), StepCard(p, "tapRoll", "rolling-pin", 0.28f),
        };
    }
}
