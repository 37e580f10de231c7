/*
 * Covers the last stages of the sushi: eating at the set's own table, then paying by card or by
 * cash. The table test starts in a small scene of its own, while the payment tests play the whole
 * sushi first through AtPayment. Both counters are tested for pieces given in mixed order and for
 * a second press of Next, which must not raise the saved level again. The card leaves through a
 * fill bar and the cash through the loading scene.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Sushi;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The sushi set's eating table, payment choice and counters: timings, any order, "LevelUnlock" once per way out.</summary>
public class SushiPaymentTests
{
    const string TablePieces = "eatingScene/piecesFrame/";
    const string Table = TablePieces + "EatingManager_Cupcake_Tavrin";

    static (GameHarness game, SushiPlay play) AtPayment()
    {
        var (game, play) = SushiScenes.Start();
        play.PlayThrough("eat/next");
        return (game, play);
    }

    [Fact]
    public void TheSetsEatingTable_IsBusyFor4Point8Seconds_ASecondPieceFlyingBack()
    {
        using var game = KitchenDriver.StartWithAdsFilled(SushiTableTestScene.SceneName);
        var play = new SushiPlay(game);
        game.Step();
        var character = play.Find("eatingScene/character").GetComponent<Animator>()!;
        var next = play.Find("eatingScene/nextButton");
        play.Until(() => play.Still(TablePieces + "Slice0"), "the pieces laid");
        // The first piece is put on the table, its shape on as while held.
        var first = play.Find(TablePieces + "Slice0");
        // The piece is placed by hand instead of dragged, so the moment the table takes it is
        // known. The one step below lets the table notice it before the clock starts.
        DropTarget.SetShape(first, true);
        first.transform.position = play.Find(Table).transform.position;
        game.Step();
        var start = Time.time;
        var taken = 0f;
        var eating = false;
        var tongue = false;
        // The table's shape is off while it is busy, so its return marks the end. The ten second
        // limit stops an endless loop, and the range check below then fails.
        while (!play.ShapeEnabled(Table) && taken < 10f)
        {
            // This runs once: entered at about 1.02 seconds, the drag and the 0.7 second run carry
            // the time past 1.2 before it is measured again.
            if (taken is > 1f and < 1.2f)
            {
                // A second piece during the bite goes back to where it was pressed.
                var second = play.Find(TablePieces + "Slice1");
                var from = second.transform.localPosition;
                game.Drag(second, play.Find(Table));
                game.Run(0.7f);
                Assert.True(SushiScenes.Near(from, second.transform.localPosition, 1f));
                Assert.Equal(Vector3.one, second.transform.localScale);
            }
            game.Step();
            taken = Time.time - start;
            // Each flag is on for only part of the meal, so it is gathered frame by frame; one
            // look at the end would miss it.
            eating |= character.GetBool(EatingManager_Cupcake_Tavrin.EatingParameter);
            tongue |= character.GetBool(EatingManager_Cupcake_Tavrin.TongueParameter);
        }
        // Allows 0.2 seconds either side of 4.8, since time is measured in whole frames.
        Assert.InRange(taken, 4.6f, 5.0f);
        Assert.True(eating);
        Assert.True(tongue);
        Assert.False(character.GetBool(EatingManager_Cupcake_Tavrin.TongueParameter));
        Assert.True(play.Find(Table).GetComponent<EatingManager_Cupcake_Tavrin>()!.roundPS.activeSelf);
        // The table's last changes need one more frame before the Next button has begun to grow
        // from zero.
        game.Step();
        Assert.True(next.transform.localScale.x > 0f);
        play.TapWhenShown("eatingScene/nextButton");
        Assert.True(play.Find("paymentSelection").activeSelf);
        Assert.False(play.Find("eatingScene/character").activeSelf);
    }

    [Theory]
    [InlineData("CircleImage starImage SquareImage")]
    [InlineData("SquareImage CircleImage starImage")]
    public void TheCard_ShapesInAnyOrder_Complete_AndNextLeavesOnceThroughTheFillBar(string order)
    {
        var shapes = order.Split(' ');
        var (game, play) = AtPayment();
        using var _ = game;
        play.TapWhenShown("paymentSelection/card");
        play.InsertCard(SushiPlay.CardCounter);
        // The shapes are tapped in the order of the test's argument, and completion is expected
        // whichever comes last.
        foreach (var shape in shapes) play.Tap(SushiPlay.CardCounter + "/paper/images/" + shape);
        var counter = play.Find(SushiPlay.CardCounter).GetComponent<Card_PaymentController_Tavrin>()!;
        game.Step();
        Assert.True(counter.hasCompleted);
        play.TapWhenShown("CardCover/CardPayment/nextBTN");
        // Saved at the press, before any loading.
        Assert.Equal(1, Prefs.GetInt(TavrinLeave.LevelKey, 0));
        // A clean store shows that the level was written out, not just set in memory.
        Assert.False(Prefs.Store.IsDirty);
        // The second press must change nothing: the level stays at 1 instead of going to 2.
        play.Tap("CardCover/CardPayment/nextBTN");
        Assert.Equal(1, Prefs.GetInt(TavrinLeave.LevelKey, 0));
        // The fill bar is not up right after the press but is within 0.7 seconds, so the level was
        // saved before it.
        Assert.False(counter.Fakeloading.activeSelf);
        game.Run(0.7f);
        Assert.True(counter.Fakeloading.activeSelf);
        Assert.Equal(DishScenes.KitchenMenu, counter.Fakeloading.GetComponent<Fakeloading>()!.LoadNextScene);
        game.RunUntil(() => game.ActiveScene != SushiScene.SceneName, 15f, "left the sushi");
        Assert.Equal(1, Prefs.GetInt(TavrinLeave.LevelKey, 0));
    }

    [Fact]
    public void TheNotes_GoIntoTheirOwnSlots_InAnyOrder_AndAFourthNoteDoesNotPayAgain()
    {
        var (game, play) = AtPayment();
        using var _ = game;
        play.TapWhenShown("paymentSelection/cash");
        var box = play.Find(SushiPlay.CashCounter);
        var counter = box.GetComponent<Cash_Controller_Tavrin>()!;
        // Slots are given in panel units, but a note becomes the box's child. Subtracting the
        // box's x converts them: with a box at 400, slot 610 would be 210 inside it.
        var boxX = box.transform.localPosition.x;
        // A fourth note, as if the scene had one too many.
        var extra = EngineObject.Instantiate(play.Find("CashCover/CashPayment/Money1"), play.Find("CashCover/CashPayment").transform);
        extra.name = "Money1b";
        extra.transform.localPosition += new Vector3(0f, 250f, 0f);
        game.Step();
        // Keyed by note number, so each note is held to its own slot even though they are paid in
        // the order 1, 3, 2.
        var slots = new System.Collections.Generic.Dictionary<string, float> { ["1"] = 610f, ["3"] = 175f, ["2"] = 395f };
        foreach (var note in new[] { "1", "3", "2" })
        {
            var item = play.Find("CashCover/CashPayment/Money" + note);
            play.DragWhenReady("CashCover/CashPayment/Money" + note, SushiPlay.CashCounter);
            game.Run(0.8f);
            Assert.Same(box.transform, item.transform.parent);
            // Its slot in the panel, now in the box's own units.
            Assert.Equal(slots[note] - boxX, item.transform.localPosition.x, 0);
        }
        play.Until(() => play.Find("CashCover/CashPayment/nextBTN").activeSelf, "Next shown");
        // Three notes complete the payment, and the completion is logged once. The logged text has
        // this exact spelling.
        Assert.Equal(3, counter.taskCount);
        Assert.Equal(1, game.LogCount("COmpleted"));
        play.Checks.Mode = CheckMode.Off;
        game.Drag(extra, box);
        game.Run(2f);
        // The fourth note is still counted, but the log count beside it shows that completion did
        // not run again.
        Assert.Equal(4, counter.taskCount);
        Assert.Equal(1, game.LogCount("COmpleted"));
        play.TapWhenShown("CashCover/CashPayment/nextBTN");
        // Pressed twice as with the card; the level must still be 1 once the loading scene is
        // reached.
        play.Tap("CashCover/CashPayment/nextBTN");
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, 5f, "the loading scene");
        Assert.Equal(1, Prefs.GetInt(TavrinLeave.LevelKey, 0));
        Assert.Equal(DishScenes.KitchenMenu, Loading_Quessel.SceneToLoad);
    }
}
