/*
 * Pins three small parts of the sandwich game that a playthrough would hardly show going wrong.
 * The first test reads the stored bread index "Sprite" through StoredIndex, the second opens the
 * cheese panel with an unusable index stored, and the third times the scene change of Transitions
 * in a scene built just for it. The first two share the key "Sprite", which is written straight
 * into Prefs to stand for a saved game.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SandwichSoup;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The stored bread index, the later panels' bread pictures and the scene switch of the transition.</summary>
public class SandwichMembersTests
{
    /// <summary>
    /// The table read has 3 entries, so 0 and 2 are its edges, while 3 and -1 are the nearest
    /// values outside. A refused read gives index 0.
    /// </summary>
    public static TheoryData<int?, bool, int> StoredBreads => new()
    {
        // Stored "Sprite" (none: absent), whether it is read, the index read.
        { null, false, 0 }, { 0, true, 0 }, { 2, true, 2 }, { 3, false, 0 }, { -1, false, 0 },
    };

    [Theory]
    [MemberData(nameof(StoredBreads))]
    public void AStoredIndexIsReadOnlyInsideItsTable_AndNothingIsStoredBack(int? stored, bool read, int index)
    {
        using var game = GameHarness.Start(SandwichMakingScene.SceneName);
        if (stored is { } s) Prefs.SetInt("Sprite", s);
        Assert.Equal(read, StoredIndex.TryRead("Sprite", 3, out var got));
        Assert.Equal(index, got);
        // A second read has to give the same answer as the first, and it also sets up the warning
        // count below.
        Assert.Equal(read, StoredIndex.TryRead("Sprite", 3, out _));
        // -99 is a default that no row stores, so getting it back proves that an absent key is
        // still absent.
        Assert.Equal(stored is { } v ? v : -99, Prefs.GetInt("Sprite", -99));
        var warnings = 0;
        foreach (var l in game.Log) if (l.Text.StartsWith("Stored \"Sprite\"", System.StringComparison.Ordinal)) warnings++;
        // Two reads of a bad value leave one warning, not two: 3 and -1 give 1, while 0, 2 and an
        // absent key give 0.
        Assert.Equal(stored is { } w && (w < 0 || w > 2) ? 1 : 0, warnings);
    }

    [Fact]
    public void AnIndexOutsideTheLayersKeepsTheScenePictures_WhileTheChosenBreadIsStillCopied()
    {
        using var game = KitchenDriver.StartWithAdsFilled(SandwichMakingScene.SceneName, frames: 1);
        var play = new SandwichPlay(game);
        play.Switch("Cutting", "Bread");
        PutItemsOnBread.instance.SandwichSelection(1);
        game.Run(1f);
        // A settings file from elsewhere holds a bread this game has no layers for.
        Prefs.SetInt("Sprite", 9);
        var oil = play.Find("Cheese/lidFrame/SandwichImage2/Oil").GetComponent<Image>()!;
        // The scene's own picture has to be noted before the cheese panel opens, as opening it is
        // what could replace the picture.
        var sceneOil = oil.sprite;
        play.Switch("Bread", "Cheese");
        // Two sources are told apart here: the bread's picture follows the choice of 1 made in
        // this run, while the oil layer depends on the stored 9 and so keeps its scene picture.
        Assert.Equal(PutItemsOnBread.instance.SandwichSprite[1], play.Find("Cheese/Bread").GetComponent<Image>()!.sprite);
        Assert.Equal(sceneOil, oil.sprite);
        Assert.Equal(9, Prefs.GetInt("Sprite"));
    }

    /// <summary>
    /// Adds Transitions with an animator that knows the trigger "Start", then asks for the next
    /// scene from its own Start, so the second begins to count with the first frame. The animator
    /// must be assigned before NextScene is called.
    /// </summary>
    sealed class NextSceneFixture : Script
    {
        protected override void Start()
        {
            var t = gameObject.AddComponent<Transitions>();
            var animator = gameObject.AddComponent<Animator>();
            animator.runtimeAnimatorController = new AnimatorController("t").Trigger("Start").State("idle", new AnimationClip("idle", 1f), isDefault: true);
            t.Transition = animator;
            t.NextScene(DishScenes.Selection);
        }
    }

    static readonly string TransitionFixture = Fixtures.Register("sandwich-transition", () => SceneKit.Node(null, "t").AddComponent<NextSceneFixture>());

    [Fact]
    public void TheTransitionLoadsItsSceneOneSecondOfGameTimeAfterStarting()
    {
        using var game = GameHarness.Start(TransitionFixture);
        // The change is caught between 0.9 and 1.1 seconds: the old scene is still active at the
        // first mark and the new one at the second.
        game.Run(0.9f);
        Assert.Equal(TransitionFixture, game.ActiveScene);
        game.Run(0.2f);
        Assert.Equal(DishScenes.Selection, game.ActiveScene);
    }
}
