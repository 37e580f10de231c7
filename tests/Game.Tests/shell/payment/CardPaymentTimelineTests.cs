/*
 * Records the canvas of a card counter without the extra plate while the whole payment is played,
 * then compares the recording with the stored one named "card".
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The card counter's whole run recorded frame by frame: card in, receipt up, three shapes signed, counter in.</summary>
public class CardPaymentTimelineTests
{
    static readonly string Scene = Fixtures.Register("pay-card-timeline", () =>
    {
        SoundSetups.DekkowSet();
        var canvas = SceneKit.RootCanvas("Canvas");
        PaymentSetup.CardCounter(canvas.transform, canvas);
    });

    [Fact]
    public void TheCardCounter_KeepsItsTimeline()
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        var counter = EngineObject.FindObjectOfType<Card_PaymentController>()!;
        // Recording starts after the first step and before the drag, so the scene's first frame
        // isn't part of it.
        var timeline = StepTimeline.Record(game, game.Find("Canvas"));
        game.Drag("Card", onto: "Reader");
        game.RunUntil(() => counter.images.activeInHierarchy, seconds: 5);
        // The pauses between taps are part of the recording. Changing one, or the order of the
        // shapes, shifts the later frames and breaks the match.
        game.Run(0.3f);
        game.Tap("starImage");
        game.Run(0.2f);
        game.Tap("CircleImage");
        game.Run(0.2f);
        game.Tap("SquareImage");
        game.Run(2f);
        timeline.AssertMatches("card");
    }
}
