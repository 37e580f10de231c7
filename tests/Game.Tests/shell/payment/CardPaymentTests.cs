/*
 * Plays the card counter on a registered fixture scene that also holds a plate as a wrong item to
 * drag. The card goes into the reader, the receipt then brings up three shapes, and tapping the
 * third finishes the counter and brings the next button. Tests that need the shapes go through
 * InsertCard first, because the shapes are inactive until the receipt is up. The sounds setting is
 * passed to Start, where 0 leaves the effects on and 1 turns them off.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The card counter: only the card goes in, three shapes signed in any order, and one finish.</summary>
public class CardPaymentTests
{
    static readonly string Scene = Fixtures.Register("pay-card", () =>
    {
        SoundSetups.DekkowSet();
        var canvas = SceneKit.RootCanvas("Canvas");
        PaymentSetup.CardCounter(canvas.transform, canvas);
        DragSetup.Dekkow(canvas.transform, "Plate", TestSceneArt.Plate, new Vector2(-700, 300), new Vector2(200, 120), canvas, "Plate");
    });

    static GameHarness Start(int gameSounds = 0)
    {
        var game = GameHarness.Start(Scene);
        // Written after the scene is loaded but before its first step, so the setting is in place
        // when the first frame runs.
        Prefs.SetInt("GameSounds", gameSounds);
        game.Step();
        return game;
    }

    /// <summary>
    /// Searched for anew at each use, so no reference is carried from one test's scene into the
    /// next.
    /// </summary>
    static Card_PaymentController Counter => EngineObject.FindObjectOfType<Card_PaymentController>()!;

    static void InsertCard(GameHarness game)
    {
        game.Drag("Card", onto: "Reader");
        // The images object becomes active only at the end of the card's animation, so it marks
        // the moment from which shapes can be tapped.
        game.RunUntil(() => Counter.images.activeInHierarchy, seconds: 5);
    }

    [Fact]
    public void TheCard_GoesIntoTheReader_AndTheReceiptBringsTheShapes()
    {
        using var game = Start();
        Assert.False(Counter.images.activeInHierarchy);
        game.Drag("Card", onto: "Reader");
        // The hint goes and the card counts as collided as soon as it is dropped, before any
        // further frame is run.
        Assert.False(Counter.indi.activeSelf);
        Assert.True(game.Find("Card").GetComponent<DragDrop_Dekkow>()!.hasCollided);
        // The dragged card is swapped for a placed one, which is itself hidden again by the time
        // the shapes appear.
        game.RunUntil(() => Counter.placedCard.activeSelf, seconds: 2);
        Assert.False(game.Find("Card").activeSelf);
        game.RunUntil(() => Counter.images.activeInHierarchy, seconds: 3);
        Assert.False(Counter.placedCard.activeSelf);
        Assert.Equal(187f, Counter.paper.transform.localPosition.y, 2);
        Assert.True(Counter.starImage.GetComponent<Animator>()!.enabled);
    }

    [Fact]
    public void AnythingElse_ChangesNothing_AndFliesBack()
    {
        using var game = Start();
        var plate = game.Find("Plate");
        var home = plate.transform.position;
        // The plate reaches the same target as the card, so it is refused for what it is and not
        // for where it lands.
        game.Drag("Plate", onto: "Reader");
        game.Run(1f);
        Assert.True(Counter.indi.activeSelf);
        Assert.False(plate.GetComponent<DragDrop_Dekkow>()!.hasCollided);
        // The flight back ends within a small tolerance, as positions are floats.
        Assert.True(Vector3.Distance(home, plate.transform.position) < 1e-4f);
        Assert.True(game.Find("Card").activeSelf);
    }

    [Theory]
    [InlineData("starImage", "SquareImage", "CircleImage")]
    [InlineData("CircleImage", "starImage", "SquareImage")]
    [InlineData("SquareImage", "CircleImage", "starImage")]
    public void TheShapes_InAnyOrder_FinishOnce(string first, string second, string third)
    {
        using var game = Start();
        InsertCard(game);
        game.Tap(first);
        game.Tap(second);
        // Two of three shapes must not finish the counter, whichever two they are. The three data
        // rows put each shape last once.
        Assert.False(Counter.hasCompleted);
        game.Tap(third);
        Assert.True(Counter.hasCompleted);
        game.Run(1.5f);
        Assert.Equal(1, game.LogCount("Mode COmpleted"));
        Assert.Equal(0f, Counter.transform.localPosition.x, 2);
        // The receipt stood at 187 while the shapes were signed and has moved on to 455 by the
        // finish.
        Assert.Equal(455f, Counter.paper.transform.localPosition.y, 2);
        Assert.Equal(Vector3.one, Counter.nextBTN.transform.localScale);
        Assert.True(Counter.confetti1.isPlaying);
        Assert.Equal(1, game.HeardCount("victorySound"));
        Assert.Same(Counter.starSprite, Counter.star.GetComponent<Image>()!.sprite);
        Assert.Same(Counter.circleSprite, Counter.circle.GetComponent<Image>()!.sprite);
        // A further second shows that the finish doesn't repeat.
        game.Run(1f);
        Assert.Equal(1, game.LogCount("Mode COmpleted"));
    }

    [Fact]
    public void TappingAShapeTwice_CountsOnce()
    {
        using var game = Start();
        InsertCard(game);
        game.Tap("starImage");
        game.Tap("starImage");
        Assert.Equal(1, Counter.taskCount);
        // The first tap switches the button off, so the second one adds neither to the task count
        // nor to the click sounds.
        Assert.False(Counter.starImage.GetComponent<Button>()!.interactable);
        Assert.False(Counter.starImage.GetComponent<Animator>()!.enabled);
        Assert.Equal(1, game.HeardCount("buttonClick"));
    }

    [Fact]
    public void WithEffectsOff_TheClicksAndTheVictoryAreSilent_AndTheCounterStillFinishes()
    {
        using var game = Start(gameSounds: 1);
        InsertCard(game);
        game.Tap("starImage");
        game.Tap("SquareImage");
        game.Tap("CircleImage");
        game.Run(1.5f);
        // The finish must not depend on a sound being played, so the log and the next button are
        // checked before the silence.
        Assert.Equal(1, game.LogCount("Mode COmpleted"));
        Assert.Equal(Vector3.one, Counter.nextBTN.transform.localScale);
        Assert.False(game.Heard("buttonClick"));
        Assert.False(game.Heard("victorySound"));
    }

    [Fact]
    public void Next_LeavesForTheTitleMenuThroughTheLoadingScene()
    {
        using var game = Start();
        InsertCard(game);
        game.Tap("starImage");
        game.Tap("SquareImage");
        game.Tap("CircleImage");
        game.Run(1.5f);
        game.Tap("nextBTN");
        Assert.True(game.LogContains("Apply going to main menu logic here"));
        Assert.Equal("MainMenuNew", Loading_Quessel.SceneToLoad);
        // The loading scene is active straight after the tap, without another step.
        Assert.Equal(Loading_Quessel.LoadingSceneName, game.ActiveScene);
    }
}
