/*
 * Checks how the salmon dish's last panels use the fish, plate and decoration stored in the prefs,
 * and how the face eats. The first test writes the prefs itself and compares the sprites on the
 * decoration and eating panels with the entries of each panel's own lists. The next two tap the
 * plate and decoration choices and look at both the sprite and, where it matters, the stored
 * index. The last one drags slices to the mouth and follows a bite through its timing, faces and
 * reward.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The plate, decoration and eating panels: the stored choices they show, the decoration, and the face's bites.</summary>
public class SalmonDishTests
{
    static Sprite? Shown(SalmonPlay play, string path) => play.Find(path).GetComponent<Image>()!.sprite;

    /// <summary>
    /// In the last row fish 9 is outside a list of three and decoration 4 outside a list of four,
    /// so both show entry 0, while plate 2 is valid and shown as it is.
    /// </summary>
    public static TheoryData<int?, int?, int?, int, int, int> Stored => new()
    {
        // Stored "Fish", "Plate", "Decor" (none: absent), and the entries shown.
        { null, null, null, 0, 0, 0 },
        { 2, 1, 3, 2, 1, 3 },
        // A plate from the pasta game's longer list, and values no build wrote.
        { 1, 7, -1, 1, 0, 0 },
        { 9, 2, 4, 0, 2, 0 },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void TheLaterPanelsShowTheStoredChoices_AnIndexOutsideItsListShowsTheFirst_AndStaysStored(int? fish, int? plate, int? decor, int fishShown, int plateShown, int decorShown)
    {
        using var game = KitchenDriver.StartWithAdsFilled(SalmonRiceScene.SceneName, frames: 1);
        var play = new SalmonPlay(game);
        var keys = new (string key, int? value)[] { (FishSelection.Key, fish), (PastaSalmonKitchen.PlateKey, plate), (Decoration1.Key, decor) };
        // A null leaves the key absent, which is a different case from storing 0 even though both
        // show the first entry.
        foreach (var (key, value) in keys)
            if (value is { } v) Prefs.SetInt(key, v);
        // Jumps over the choices without tapping any, so nothing overwrites the values just
        // written.
        play.Switch("FishChoice", "Decoration");
        play.Switch("Decoration", "Eating");
        var eating = play.Find(SalmonPlay.Mouth).GetComponent<EatingSalmon>()!;
        var decoration = play.Find("Decoration").GetComponent<Decoration1>()!;
        Assert.Equal(decoration.AllSprite[fishShown], Shown(play, "Decoration/dish/Fish"));
        Assert.Equal(decoration.AllPlateSprite[plateShown], Shown(play, "Decoration/dish/Plate"));
        Assert.Equal(eating.AllFish[fishShown], Shown(play, "Eating/dish/Fish"));
        Assert.Equal(eating.AllPlate[plateShown], Shown(play, "Eating/dish/Plate"));
        Assert.Equal(eating.AllDecor[decorShown], Shown(play, "Eating/dish/Decor"));
        foreach (var (key, value) in keys)
        {
            // The default -99 appears in no row, so an absent key can be told from every stored
            // value, including the -1 used for the decoration. A bad index must still be there
            // unchanged.
            Assert.Equal(value ?? -99, game.Prefs.GetInt(key, -99));
            // There are four decorations but three fish and three plates. Plate 7 is therefore
            // outside, while decoration 3 is the last valid entry.
            var outside = value is { } v && (v < 0 || v >= (key == Decoration1.Key ? 4 : 3));
            // One message per bad key, even though a fish or plate is shown by two panels. A valid
            // or absent value must log nothing.
            Assert.Equal(outside ? 1 : 0, game.Log.Count(l => l.Text.StartsWith($"Stored \"{key}\"", System.StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void ThePlatePanelStoresTheLastPlateTapped_AndShowsItUnderTheFish()
    {
        var (game, play) = SalmonPlay.OpenAt("Plate", "plate/plate");
        using var _ = game;
        var choice = play.Find("Plate").GetComponent<FishAndPlateselection>()!;
        // The order goes down as well as up, so each tap has to replace the plate before it, and
        // index 0 is seen as a real choice after 2.
        foreach (var i in new[] { 2, 0, 1 })
        {
            play.Tap("Plate/choices/btn" + i);
            Assert.Equal(i, game.Prefs.GetInt(PastaSalmonKitchen.PlateKey));
            Assert.Equal(choice.AllPlateSprite[i], Shown(play, "Plate/dish/Plate"));
            Assert.True(play.Find("Plate/Next").activeSelf);
        }
    }

    [Fact]
    public void TheDecorationShowsAtTheFirstChoice_AndLaterChoicesReplaceIt()
    {
        var (game, play) = SalmonPlay.OpenAt("Decoration", "decor/decor");
        using var _ = game;
        var decoration = play.Find("Decoration").GetComponent<Decoration1>()!;
        var decor = play.Find("Decoration/dish/Decor");
        // Dish decoration and Next both start hidden; one tap on a choice brings up the two
        // together.
        Assert.False(decor.activeSelf);
        Assert.False(play.Find("Decoration/Next").activeSelf);
        play.Tap("Decoration/choices/btn1");
        Assert.True(decor.activeSelf && play.Find("Decoration/Next").activeSelf);
        Assert.Equal(decoration.AllDecor[1], Shown(play, "Decoration/dish/Decor"));
        play.Tap("Decoration/choices/btn3");
        Assert.Equal(decoration.AllDecor[3], Shown(play, "Decoration/dish/Decor"));
        Assert.Equal(3, game.Prefs.GetInt(Decoration1.Key));
    }

    [Fact]
    public void TheFaceEatsOneSliceAtATime_ASecondSliceFliesBack_AndEveryBiteShowsNextAndTheReward()
    {
        var (game, play) = SalmonPlay.OpenAt("Eating", "eat/bite 1");
        using var _ = game;
        play.Checks.Mode = CheckMode.Off;
        var eating = play.Find(SalmonPlay.Mouth).GetComponent<EatingSalmon>()!;
        var next = play.Find("Eating/Next");
        var first = play.Find("Eating/sliceFrame/slice0");
        var second = play.Find("Eating/sliceFrame/slice1");
        play.DragWhenReady("Eating/sliceFrame/slice0", SalmonPlay.Mouth);
        // Noted as soon as the slice is taken, so that the length of the bite can be measured when
        // Next appears.
        var taken = game.Time;
        Assert.Equal(eating.faces[0], eating.face.sprite);
        // During a bite the mouth accepts nothing and the slice in it can't be dragged away.
        Assert.False(play.ShapeEnabled(SalmonPlay.Mouth) || play.DragEnabled("Eating/sliceFrame/slice0"));

        var start = second.transform.position;
        game.Drag(second, play.Find(SalmonPlay.Mouth));
        // Long enough for the refused slice to fly back, yet well inside the bite of at least 1.3
        // seconds, so the mouth is still busy.
        game.Run(0.6f);
        Assert.True(Vector3.Distance(start, second.transform.position) < 0.001f, "the second slice back");
        // A refused slice stays playable; it is the one eaten in the second bite below.
        Assert.True(play.DragEnabled("Eating/sliceFrame/slice1"));

        play.Until(() => next.activeSelf, "Next after the bite");
        Assert.InRange(game.Time - taken, 1.3f, 1.6f);
        Assert.Equal(eating.faces[1], eating.face.sprite);
        Assert.True(play.ShapeEnabled(SalmonPlay.Mouth));
        // The eaten slice is shrunk to nothing and no longer draggable.
        Assert.Equal(Vector3.zero, first.transform.localScale);
        Assert.False(play.DragEnabled("Eating/sliceFrame/slice0"));

        // Next is already showing from the first bite, so it is hidden by hand to prove that the
        // second bite shows it again.
        next.SetActive(false);
        // Counted before the second bite, which must add exactly one victory sound.
        var wins = game.SoundsPlayed.Count(r => r.ClipName == "victorySound");
        play.DragWhenReady("Eating/sliceFrame/slice1", SalmonPlay.Mouth);
        play.Until(() => next.activeSelf, "Next after the second bite");
        Assert.Equal(wins + 1, game.SoundsPlayed.Count(r => r.ClipName == "victorySound"));
        Assert.True(eating.win.isPlaying);
    }
}
