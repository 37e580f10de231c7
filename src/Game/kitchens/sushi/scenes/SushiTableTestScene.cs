/*
 * Builds a complete eating panel in one pass: an animated character, a trigger zone at its mouth,
 * three draggable slices on a plate and a payment panel. The EatingManager_Cupcake_Tavrin on the
 * mouth zone ties them together, holding the character, the effects, the Next button and the
 * payment panel, while the animator listens to the two bools that class names. The canvas must be
 * set first, because Item and BuildPayment copy it into the drags they create.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// "test-sushi-eating-table": the sushi set's eating table, which no sushi panel uses: a character eating
/// ("Eating") and licking its lips ("Toung") at each piece, its next button to the set's payment choice and counters.
/// </summary>
public sealed class SushiTableTestScene : SushiSceneBuilder
{
    public const string SceneName = "test-sushi-eating-table";

    public override string Name => SceneName;

    /// <summary>
    /// Centre of the mouth zone and of the round and celebration effects, in panel units; the
    /// character is placed by its own numbers and does not follow it.
    /// </summary>
    static readonly Vector2 TableAt = new(-380f, 200f);

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        var panel = Panel(root, "eatingScene", KitchenArt.DiningBackground);
        var p = panel.transform;
        Pic(p, "table", KitchenArt.DiningTable, new Vector2(0f, -370f));
        var character = Pic(p, "character", KitchenArt.CharacterBody, new Vector2(-380f, 20f), new Vector2(400f, 540f));
        var face = Pic(character.transform, "face", KitchenArt.FaceHappy, new Vector2(0f, 210f), new Vector2(300f, 300f));
        var eating = new AnimationClip("eating", 0.6f) { loop = true }.Sprites("face", (0f, Sprite(KitchenArt.FaceEat)), (0.3f, Sprite(KitchenArt.FaceHappy)));
        var tongue = new AnimationClip("toung", 0.8f) { loop = true }.Sprites("face", (0f, Sprite(KitchenArt.FaceRest)), (0.4f, Sprite(KitchenArt.FaceHappy)));
        var idle = new AnimationClip("idle", 1f).Sprites("face", (0f, Sprite(KitchenArt.FaceHappy)));
        // Eating has no direct way back to idle: it goes on until the tongue bool is true, and
        // clearing that bool returns to idle, which starts eating again if the eating bool is
        // still true.
        character.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("character")
            .State("idle", idle, isDefault: true)
            .State("eating", eating)
            .State("toung", tongue)
            .Bool(EatingManager_Cupcake_Tavrin.EatingParameter)
            .Bool(EatingManager_Cupcake_Tavrin.TongueParameter)
            .Transition("idle", "eating", AnimatorCondition.True(EatingManager_Cupcake_Tavrin.EatingParameter))
            .Transition("eating", "toung", AnimatorCondition.True(EatingManager_Cupcake_Tavrin.TongueParameter))
            .Transition("toung", "idle", AnimatorCondition.False(EatingManager_Cupcake_Tavrin.TongueParameter));

        // The table's fixed target, (15, 25), is at the mouth in the pieces' frame.
        var frame = Frame(p, "piecesFrame", TableAt - new Vector2(15f, 25f));
        var mouth = SceneKit.Zone(frame, "EatingManager_Cupcake_Tavrin", new Vector2(15f, 25f), new Vector2(260f, 260f));
        var e = mouth.gameObject.AddComponent<EatingManager_Cupcake_Tavrin>();
        e.character = character;
        e.eatingScene = panel;
        e.roundPS = SceneKit.RoundEffect(p, TableAt);
        e.roundPS.SetActive(false);
        // Converts a panel position to the frame's units: the frame's origin is (-395, 175), so
        // (300, -330) becomes (695, -505) and the slices sit at x 545, 695 and 845.
        var plateAt = new Vector2(300f, -330f) - (TableAt - new Vector2(15f, 25f));
        Pic(frame, "plate", "plate-0", plateAt, new Vector2(560f, 330f));
        for (var i = 0; i < 3; i++)
            Item(frame, "Slice" + i, "sushi-top", plateAt + new Vector2(-150f + 150f * i, 0f), "Slice", drag: true, size: new Vector2(150f, 150f));
        var fx = SceneKit.Effects(p);
        var (star, confetti1, confetti2, vfx) = SceneKit.Celebration(fx, TableAt);
        e.finalPS = new List<ParticleSystem> { star, confetti1, confetti2, vfx };
        var next = SceneKit.NextButton(p, new Vector2(800f, 100f), e, nameof(EatingManager_Cupcake_Tavrin.NextButton));
        e.nextButton = next.gameObject;
        // Parented to the root, so hiding the eating panel does not hide it.
        e.paymentSelection = BuildPayment(root);
    }
}
