/*
 * Builds the fruit shake scene's objects in code and joins their scripts. Build makes the canvas,
 * the sound player, the exit and the three panels with their cover, and each panel method returns
 * what the others must refer to. The references between panels are set only after all of them
 * exist, because the choice panel points forward to the jug and both point to the decoration and
 * the cover. At the end the later panels are switched off, so play starts at the fruit choice.
 */
namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// "FruitShake": the fruit shake, three panels behind a full-screen cover: the fruit choice, the jug (the fruit,
/// sugar, ice and milk poured in, mixed and poured into the glass) and the decoration. Every panel's home button and
/// the last button leave through the shell's exit to the kitchen menu.
/// </summary>
public sealed partial class FruitShakeScene : GrillSceneBuilder
{
    public const string SceneName = DishScenes.FruitShake;

    /// <summary>The fruits in the order of their index, named as their pictures are.</summary>
    public static readonly string[] Fruits = { "strawberry", "banana", "mango", "orange", "kiwi", "watermelon" };

    public static readonly string[] Tags = { "Plate", "SugarBowl", "IceBowl", "MilkBowl" };

    public override string Name => SceneName;

    /// <summary>
    /// Null until Build sets it as its first step.
    /// </summary>
    Canvas canvas;

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        ShakeSounds(root);
        var exit = SceneKit.Node(root, "Exit").AddComponent<ExitButton>();
        exit.scene = GrillSteps.HomeScene;

        // Making order matters: the decoration needs the exit made above, and the links further
        // down need the objects these four calls return.
        var choice = BuildSelection(root);
        var jug = BuildJug(root);
        var decoration = BuildDecoration(root, exit);
        var transition = BuildTransition(root);
        // The three home buttons share one ExitButton and reach it by method name, so a change of
        // its target scene applies to every panel at once.
        foreach (var panel in new[] { choice.selection, jug.juiceMaking, decoration.gameObject })
            ManagerScenes.HomeButton(panel.transform, exit, nameof(ExitButton.Exit));

        choice.juiceMaking = jug.juiceMaking;
        choice.JuiceDecoration = jug.JuiceDecoration = decoration.gameObject;
        choice.Transition = jug.Transition = transition;
        // Switched off last, once the home buttons and links are in place; the cover has already
        // hidden itself in its own method.
        jug.juiceMaking.SetActive(false);
        decoration.gameObject.SetActive(false);
    }

    /// <summary>The sound player with the game's ten clips, on its own source.</summary>
    static void ShakeSounds(Transform root)
    {
        var player = SceneKit.Node(root, "shakesounds");
        var source = player.AddComponent<AudioSource>();
        source.playOnAwake = false;
        var s = player.AddComponent<shakesoundsScript>();
        // A clip is found by its place in this array, not by its name: the done bells are 4, the
        // click 6 and the ice 9. Inserting or reordering entries changes which sound an index
        // plays.
        s.shakesounds = new[]
        {
            SceneKit.Clip("shake-0", () => SoundKit.Boop(true)),
            SceneKit.Clip("shake-milk", () => SoundKit.Pour(1f, 0.4f)),
            SceneKit.Clip("shake-sugar", () => SoundKit.Grains(0.8f)),
            SceneKit.Clip("shake-fruit", () => SoundKit.Squish()),
            SceneKit.Clip("shake-done", () => SoundKit.Bells("C5 E5 G5 C6")),
            SceneKit.Clip("shake-5", () => SoundKit.Boop(false)),
            SceneKit.Clip("shake-click", () => SoundKit.Boop(true, 1.3f)),
            SceneKit.Clip("shake-ready", () => SoundKit.Clink(2000f)),
            SceneKit.Clip("shake-cover", () => SoundKit.Knock(1.2f)),
            SceneKit.Clip("shake-ice", () => SoundKit.Drops(4, 1.4f)),
        };
    }

    /// <summary>The cover of the panel swaps, over everything.</summary>
    GameObject BuildTransition(Transform root)
    {
        var cover = SceneKit.Plain(root, "Transition", Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height), new Color(1f, 0.62f, 0.75f, 1f));
        // BlackLayer is 80, a layer of its own for the cover, so that it is drawn above the panels
        // while they are swapped beneath it.
        SceneKit.Layer(cover.gameObject, BlackLayer);
        Pic(cover.transform, "shake", "shakes/transition", Vector2.zero, new Vector2(400f, 400f));
        cover.gameObject.AddComponent<TransitionCover>();
        cover.gameObject.SetActive(false);
        return cover.gameObject;
    }

    FruitSelection BuildSelection(Transform root)
    {
        var panel = Panel(root, "selection", KitchenArt.KitchenBackgroundPink);
        var p = panel.transform;
        var s = panel.AddComponent<FruitSelection>();
        s.selection = panel;
        // Anchored to the top edge with y at +200 and only 110 high, the label starts above the
        // visible area and has to be moved down to be read.
        s.TextAnim = SceneKit.Label(p, "TextAnim", "Pick a fruit!", Vector2.zero, new Vector2(700f, 110f), 72)
            .Anchored(SceneKit.TopCentre, new Vector2(80f, 200f)).rectTransform;
        var cells = SceneKit.Grid(Fruits.Length, 3, new Vector2(330f, 300f), new Vector2(0f, -40f));
        var fx = SceneKit.Effects(p);
        s.selectionParticles = new ParticleSystem[Fruits.Length];
        for (var k = 0; k < Fruits.Length; k++)
        {
            // The index k ties everything together: mango is 2, so its button shows fruit-mango,
            // passes 2 to FruitSelectFuntion and has its sparkles in selectionParticles[2], at the
            // same cell.
            SceneKit.ButtonTo(p, Fruits[k], Art("shakes/fruit-" + Fruits[k]), cells[k], s, nameof(FruitSelection.FruitSelectFuntion), k, new Vector2(220f, 230f));
            s.selectionParticles[k] = SceneKit.Sparkles(fx, "selected-" + Fruits[k], cells[k], playOnAwake: false);
        }
        var next = SceneKit.ButtonTo(p, "NextButton", SharedArt.Next, Vector2.zero, s, nameof(FruitSelection.Next), new Vector2(200f, 200f));
        SceneKit.Layer(next.gameObject, SceneKit.NextLayer);
        var rt = next.GetComponent<RectTransform>()!;
        // With the pivot on the right edge, x = 300 puts that edge 300 beyond the screen's right
        // side; the button is 200 wide, so its left edge is still 100 outside.
        rt.pivot = new Vector2(1f, 0.5f);
        next.Anchored(new Vector2(1f, 0.5f), new Vector2(300f, -173f));
        next.gameObject.SetActive(false);
        s.NextButton = rt;
        return s;
    }
}
