/*
 * Covers the end of the pasta game: choosing a plate, the dish drawn from the stored choices, the
 * bites, and paying by card or in cash. The choices travel between panels as stored integers, so
 * the dish tests write these before the Eating panel is used and then read the sprites. The bite
 * and payment tests work through simulated drags and taps, and measure times with the game's
 * clock. Both payment tests end by checking that the loading scene is active.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The plate choice, the dish shown from the stored keys, the bites, and the two counters.</summary>
public class PastaEatingAndPaymentTests
{
    [Fact]
    public void TheLastPlateTapped_IsShownAndStored_AndNextShowsFromTheFirst()
    {
        var (game, play) = PastaScenes.OpenAt("Plates", "plate/choose");
        using var _ = game;
        // The last tap is neither the highest nor the lowest index, so a stored 2 can only mean
        // that the latest tap wins.
        foreach (var i in new[] { 3, 0, 2 })
        {
            play.Tap("Plates/plates/btn" + i);
            game.Step();
            // Checked inside the loop, because Next has to show from the first tap on and stay
            // through the later ones.
            Assert.True(play.Find("Plates/Next").activeSelf);
        }
        Assert.Equal(2, game.Prefs.GetInt(PastaSalmonKitchen.PlateKey, -1));
        Assert.Equal("plate-yellow", PastaScenes.SpriteOf(play, "Plates/Plate"));
    }

    /// <summary>
    /// In the last row both numbers lie outside the pictures, so both fall back to the first one
    /// and two warnings are expected, one for each key.
    /// </summary>
    public static IEnumerable<object?[]> StoredDishes() => new[]
    {
        // "Pasta", "Plate" stored (null for none), and the pictures shown.
        new object?[] { null, null, "dish-penne", "plate-blue", 0 },
        new object?[] { 3, 2, "dish-shell", "plate-yellow", 0 },
        // A plate the salmon stored that the pasta has no picture for, and a shape of an older build.
        new object?[] { 7, 9, "dish-penne", "plate-blue", 2 },
    };

    [Theory]
    [MemberData(nameof(StoredDishes))]
    public void TheDish_ShowsTheStoredShapeAndPlate_AndAnIndexWithNoEntryShowsTheFirst_LoggedOnce(int? pasta, int? plate, string dish, string shownPlate, int warnings)
    {
        var (game, play) = PastaScenes.OpenAt("Eating", "eat/bite", () =>
        {
            // A null writes nothing and leaves the key absent, which is a different case from a
            // number without a picture: it also shows the first picture, but without a warning.
            if (pasta is { } p) Prefs.SetInt("Pasta", p);
            if (plate is { } q) Prefs.SetInt(PastaSalmonKitchen.PlateKey, q);
        });
        using var _ = game;
        game.Step();
        Assert.Equal(dish, PastaScenes.SpriteOf(play, "Eating/Pasta"));
        Assert.Equal(shownPlate, PastaScenes.SpriteOf(play, "Eating/Plate"));
        var warned = 0;
        // The panel's warnings are told from other log lines by their opening words, so this count
        // depends on that wording.
        foreach (var line in game.Log) if (line.Text.StartsWith("Stored \"")) warned++;
        Assert.Equal(warnings, warned);
        // Falling back changes only what is shown; the stored plate is left as it was.
        if (plate is { } kept) Assert.Equal(kept, game.Prefs.GetInt(PastaSalmonKitchen.PlateKey, -1));
    }

    [Fact]
    public void ABite_KeepsTheFaceBusyForOneAndAHalfSeconds_AndASecondPieceMeanwhileFliesBack()
    {
        var (game, play) = PastaScenes.OpenAt("Eating", "eat/bite");
        using var _ = game;
        play.Checks.Mode = CheckMode.Off;
        var face = play.Find("Eating/face").GetComponent<Image>()!;
        // Gives the game time at which the mouth's shape went off, that is, when the bite was
        // taken; the busy time is measured from there.
        var taken = PastaScenes.DragTimed(game, play.Find("Eating/bitesFrame/Slice1"), play.Find("Eating/mouth"), () => !play.ShapeEnabled("Eating/mouth"));
        Assert.Equal("face-eat", face.sprite!.name);
        var second = play.Find("Eating/bitesFrame/Slice2");
        var home = second.transform.localPosition;
        // Half a second lies well inside the 1.5 seconds, so the second piece arrives while the
        // mouth is still off.
        game.Run(0.5f);
        game.Drag(second, play.Find("Eating/mouth"));
        game.RunUntil(() => play.ShapeEnabled("Eating/mouth"), 2f, "the face ready");
        Assert.Equal(1.5f, game.Time - taken, 1);
        Assert.Equal("face-happy", face.sprite!.name);
        // One bite is enough to bring Next; the other pieces need not be eaten.
        Assert.True(play.Find("Eating/Next").activeSelf);
        // Leaves the refused piece time to fly home before its position is compared.
        game.Run(0.6f);
        Assert.True(Vector3.Distance(home, second.transform.localPosition) < 0.5f, "the second piece back at its place");
        Assert.True(second.transform.localScale.x > 0.9f, "the second piece not eaten");
    }

    [Fact]
    public void TheCard_NeedsThreeDifferentShapes_AndCompletesOnce()
    {
        var (game, play) = PastaScenes.OpenAt("Payment", "eat/next");
        using var _ = game;
        play.Tap("Payment/card");
        game.Step(2);
        play.InsertCard(PastaPlay.CardCounter);
        var counter = play.Find(PastaPlay.CardCounter).GetComponent<Card_PaymentController_Pasta>()!;
        // Three taps but only two shapes: the repeated star adds nothing, so taskCount is 2 and
        // the payment stays open until the circle.
        play.Tap(PastaPlay.CardCounter + "/paper/images/starImage");
        play.Tap(PastaPlay.CardCounter + "/paper/images/starImage");
        play.Tap(PastaPlay.CardCounter + "/paper/images/SquareImage");
        game.Run(1f);
        Assert.Equal(2, counter.taskCount);
        Assert.False(counter.hasCompleted);
        play.Tap(PastaPlay.CardCounter + "/paper/images/CircleImage");
        game.Run(2f);
        Assert.True(counter.hasCompleted);
        // The log line is counted because hasCompleted alone would not show a second completion.
        Assert.Equal(1, game.LogCount("Mode COmpleted"));
        play.TapWhenShown("CardCover/CardPayment/nextBTN");
        game.Step(2);
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
    }

    [Fact]
    public void TheNotes_FillTheirOwnSlotsInAnyOrder_AndTheThirdEndsThePayment()
    {
        var (game, play) = PastaScenes.OpenAt("Payment", "eat/next");
        using var _ = game;
        play.Tap("Payment/cash");
        game.Step(2);
        // The x expected for each note, with Money3 and Money2 swapped in the list, so that a slot
        // given by order of arrival would be noticed.
        var slots = new Dictionary<string, float> { ["Money1"] = 610f, ["Money3"] = 175f, ["Money2"] = 395f };
        var counter = play.Find(PastaPlay.CashCounter + "/PastaCashControl");
        foreach (var (note, x) in slots)
        {
            var item = play.Find(PastaPlay.CashCounter + "/" + note);
            play.DragWhenReady(PastaPlay.CashCounter + "/" + note, PastaPlay.CashCounter + "/PastaCashControl");
            game.Run(0.9f);
            // A note that was taken becomes a child of the counter, which is also how it is found
            // again below.
            Assert.Equal(counter.transform, item.transform.parent);
        }
        game.Run(1f);
        Assert.Equal(1, game.LogCount("COmpleted"));
        // In a row at one height, each note at its own slot.
        var at = new Dictionary<string, Vector3>();
        foreach (var note in slots.Keys) at[note] = counter.transform.Find(note)!.localPosition;
        // Gaps are compared, not the x values themselves, so a constant offset between the slot
        // figures and local positions does not matter: 395 - 175 = 220 here and 610 - 395 = 215 on
        // the next line.
        Assert.Equal(slots["Money2"] - slots["Money3"], at["Money2"].x - at["Money3"].x, 1);
        Assert.Equal(slots["Money1"] - slots["Money2"], at["Money1"].x - at["Money2"].x, 1);
        foreach (var placed in at.Values) Assert.Equal(-190f, placed.y, 1);
        play.TapWhenShown(PastaPlay.CashCounter + "/nextBTN");
        game.Step(2);
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
    }
}
