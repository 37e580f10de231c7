/*
 * Runs SceneCheck over each scene in TestSetup.GameSceneNames and expects no problems, then runs
 * it on three scenes built here to show that it reports the seeded mistakes and nothing else. A
 * static field registers each built scene and keeps its name, and a test opens that name with
 * GameHarness before calling the check. The built scenes' tests compare whole problem texts, so a
 * changed message in SceneCheck, or a renamed or moved object here, must be matched in the
 * expected strings.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The scene check over every scene of the game.</summary>
public class SceneCheckTests
{
    public static IEnumerable<object[]> GameScenes()
    {
        foreach (var name in TestSetup.GameSceneNames) yield return new object[] { name };
    }

    /// <summary>
    /// Run is given no harness and walks the root objects of whatever scene is active, so the scene
    /// has to be started first. The name it receives picks the scene's builder and labels the
    /// problems.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameScenes))]
    public void TheScene_LeavesNoReadFieldUnset_NamesOnlyExistingMethods_UsesOnlyDeclaredTagsAndLayers_AndShowsOnlyItsKitchensOrSharedArt(string scene)
    {
        using var game = GameHarness.Start(scene);
        var problems = SceneCheck.Run(scene);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// Buttons moves the game on by itself: one frame, then a look at 0, 0.5, 1 and so on up to 5
    /// seconds, eleven in all. A scene that gives way to another sooner is looked at only until
    /// then.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameScenes))]
    public void TheScene_ShowsNoTwoButtonsOverOneAnother_AsItOpens(string scene)
    {
        using var game = GameHarness.Start(scene);
        var problems = SceneCheck.Buttons(game, scene);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>Two shown buttons over one another, beside pairs that overlap but are not both shown, and pairs that only touch.</summary>
    static readonly string OverlappingButtons = Fixtures.Register("scene-check-buttons", () =>
    {
        var root = SceneKit.RootCanvas("Canvas").transform;
        // Each button is 200 square and placed by its centre from the canvas middle, (960,540) in
        // the reported corners, so two overlap when their centres are less than 200 apart on both
        // axes.
        var size = new Vector2(200f, 200f);
        Button At(Transform parent, string name, float x, float y) => SceneKit.PlainButton(parent, name, SharedArt.Next, new Vector2(x, y), size);

        // Behind a picture that covers the whole view: not seen.
        var under = SceneKit.Group(root, "under", Vector2.zero);
        At(under, "coveredA", -600f, 0f);
        At(under, "coveredB", -550f, 0f);
        SceneKit.Picture(root, "cover", SharedArt.Card, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));

        // These two are 120 and 60 apart, which leaves a shared area of 80 by 140: the only pair
        // to be reported.
        At(root, "next", 0f, 0f);
        At(root, "camera", 120f, 60f);
        // Exactly 200 left of "next", so the edges meet at x = 860 and no area is shared.
        At(root, "touching", -200f, 0f);
        // This button and the three after it each lie 60 off "next" on both axes, and each passes
        // for its own reason: inactive, not interactable, scaled to zero, fully transparent.
        At(root, "hidden", 60f, -60f).gameObject.SetActive(false);
        At(root, "locked", -60f, -60f).interactable = false;
        At(root, "waiting", 60f, 60f).transform.localScale = Vector3.zero;
        At(root, "clear", -60f, 60f).image!.color = new Color(1f, 1f, 1f, 0f);
        // "part" is a child of "card" and lies largely over it; a button inside another is
        // expected to pass.
        var card = At(root, "card", 600f, 0f);
        At(card.transform, "part", 50f, 0f);

        // A later panel's button in the same place as an earlier panel's: only the one in front is seen.
        At(SceneKit.Group(root, "table1", Vector2.zero), "home", -700f, 350f);
        At(SceneKit.Group(root, "table2", Vector2.zero), "home", -700f, 350f);
    });

    [Fact]
    public void TwoShownButtonsOverOneAnother_FailTheButtonRule_AndNothingElseDoes()
    {
        using var game = GameHarness.Start(OverlappingButtons);
        var problems = SceneCheck.Buttons(game, OverlappingButtons);
        Assert.Equal(new[] { "scene 'scene-check-buttons': 'Canvas/next' (860,440)-(1060,640) overlaps 'Canvas/camera' (980,500)-(1180,700)" }, problems);
    }

    /// <summary>A scene with one of each mistake, beside the look-alikes that are fine.</summary>
    static readonly string Mistakes = Fixtures.Register("scene-check-mistakes", () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var bowl = SceneKit.Ui(canvas.transform, "bowl");
        var script = bowl.AddComponent<SeededMistakes>();
        script.given = bowl;
        // A set array is checked item by item, so the null is reported as items[1] while the field
        // itself passes.
        script.items = new[] { bowl, null! };
        script.picture = SceneKit.Art(SharedArt.Card);

        var spinner = SceneKit.Ui(canvas.transform, "spinner");
        // Only given is set on this second copy, so target and picture are reported here too,
        // while items keeps its empty array and passes. Mistakes in the script's code are looked
        // for once per script type and reported on the first object that has it, which is bowl.
        spinner.AddComponent<SeededMistakes>().given = spinner;
        var clip = new AnimationClip("spin", 1f).Event(0.5f, "Known").Event(1f, "NoSuchEvent");
        spinner.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(clip);

        var button = SceneKit.PlainButton(canvas.transform, "button", SharedArt.Next, Vector2.zero);
        button.onClick.AddPersistent(script, "Known");
        button.onClick.AddPersistent(script, "NoSuchHandler");

        SceneKit.Ui(canvas.transform, "tagged").tag = "NotDeclaredTag";
        // Without a parent its path is plain 'sprite', not 'Canvas/sprite'.
        SceneKit.WorldSprite(null, "sprite", SharedArt.Card, Vector3.zero).sortingLayerName = "NoSuchSpriteLayer";
    });

    [Fact]
    public void ASceneWithSeededMistakes_FailsOnEach_NamingTheSceneTheObjectAndTheField()
    {
        using var game = GameHarness.Start(Mistakes);
        var problems = SceneCheck.Run(Mistakes);
        var all = string.Join("\n", problems);
        const string at = "scene 'scene-check-mistakes', object ";
        string[] expected =
        {
            at + "'Canvas/bowl': SeededMistakes.target is unset",
            at + "'Canvas/bowl': SeededMistakes.items[1] is unset",
            at + "'Canvas/spinner': SeededMistakes.target is unset",
            at + "'Canvas/spinner': SeededMistakes.picture is unset",
            at + "'Canvas/spinner': animation 'spin' calls 'NoSuchEvent', which no script on the object has",
            at + "'Canvas/button': its button calls SeededMistakes.NoSuchHandler, which does not exist",
            at + "'Canvas/tagged': its tag 'NotDeclaredTag' is not declared",
            at + "'sprite': SpriteRenderer draws on the sorting layer 'NoSuchSpriteLayer', which is not declared",
            at + "'Canvas/bowl': SeededMistakes calls 'NoSuchMethod' by name, and has no such method",
            at + "'Canvas/bowl': SeededMistakes sends 'NoSuchMessage', which no script of the scene has",
            at + "'Canvas/bowl': SeededMistakes compares the tag 'UndeclaredTag', which is not declared",
            at + "'Canvas/bowl': SeededMistakes compares the tag 'AnotherUndeclaredTag', which is not declared",
            at + "'Canvas/bowl': SeededMistakes sets the sorting layer 'NoSuchLayer', which is not declared",
        };
        // Run returns each text once and the 13 expected ones all differ, so finding each of them
        // and then an equal count proves that nothing else was reported.
        foreach (var problem in expected) Assert.True(problems.Contains(problem), $"missing: {problem}\nfound:\n{all}");
        // The optional field, the one set at start, the one never read, the bound and invoked methods that exist: nothing more.
        Assert.True(problems.Count == expected.Length, all);
    }

    /// <summary>A burger kitchen scene that shows one picture from another kitchen each way a scene shows them, beside the allowed ones.</summary>
    sealed class CrossKitchenScene() : KitchenSceneBuilder("kitchens/burger/art/")
    {
        public const string SceneName = "scene-check-cross-kitchen";

        public override string Name => SceneName;

        /// <summary>
        /// Run looks at pictures only when the catalogue's entry for the scene is a
        /// KitchenSceneBuilder, whose ArtFolder then counts as the scene's own.
        /// </summary>
        public override void Build()
        {
            var root = SceneKit.RootCanvas("Canvas").transform;
            Pic(root, "own", "basket", Vector2.zero);
            Pic(root, "shared", KitchenArt.Plate, Vector2.zero);
            Pic(root, "button", SharedArt.Card, Vector2.zero);
            Pic(root, "shell", ShellArt.LoadingBackground, Vector2.zero);
            // The type needs its namespace here, because Sprite alone means the builder's own
            // method.
            SceneKit.Ui(root, "plain").AddComponent<Image>().sprite = KitchenPlay.Engine.Sprite.Plain("white", 10, 10, Color.white);

            Pic(root, "borrowed", "kitchens/pizza_fries/art/basket-back", Vector2.zero);
            var album = SceneKit.Ui(root, "album").AddComponent<Album>();
            album.pages = new[] { Sprite("beef"), Sprite("kitchens/cupcake_pancake/art/banana-slices") };
            var flip = Pic(root, "flip", "bite", Vector2.zero);
            // The check samples the clip every hundredth of a second and so meets the swapped
            // picture many times from 0.5 on; Run drops the repeats, leaving one problem.
            var clip = new AnimationClip("flip", 1f).Sprites("", (0f, Sprite("bite")), (0.5f, Sprite("kitchens/cakes/art/batter-1")));
            flip.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(clip);
        }
    }

    /// <summary>A script that keeps pictures to show later.</summary>
    sealed class Album : Script
    {
        public Sprite[] pages = System.Array.Empty<Sprite>();
    }

    /// <summary>
    /// The test takes the scene's name from this field, and reading it makes sure the registration
    /// has run. The constant SceneName would not trigger that.
    /// </summary>
    static readonly string CrossKitchen = RegisterCrossKitchen();

    static string RegisterCrossKitchen()
    {
        SceneCatalog.Register(new CrossKitchenScene());
        return CrossKitchenScene.SceneName;
    }

    [Fact]
    public void AKitchenSceneShowingAnotherKitchensPicture_FailsOnEachSuchPicture_AndOnNothingElse()
    {
        using var game = GameHarness.Start(CrossKitchen);
        var problems = SceneCheck.Run(CrossKitchen);
        var all = string.Join("\n", problems);
        const string at = "scene 'scene-check-cross-kitchen', object ";
        const string outside = "which is neither its kitchen's art nor shared art";
        string[] expected =
        {
            at + $"'Canvas/borrowed': Image shows 'kitchens/pizza_fries/art/basket-back', {outside}",
            at + $"'Canvas/album': Album shows 'kitchens/cupcake_pancake/art/banana-slices', {outside}",
            at + $"'Canvas/flip': Animator shows 'kitchens/cakes/art/batter-1', {outside}",
        };
        foreach (var problem in expected) Assert.True(problems.Contains(problem), $"missing: {problem}\nfound:\n{all}");
        Assert.True(problems.Count == expected.Length, all);
    }
}
