/*
 * Checks the rules and timings of single sandwich steps in the real scene. A test starts the game,
 * brings it to the panel it needs, either by playing the earlier steps or by switching panels and
 * telling the driver where to start, and then makes the gestures under test itself. DragNoting
 * gives the moment a drop was taken, from which the toaster and the cat are timed. Expected places
 * and orders come partly from the scripts' own tables and partly from numbers written here.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SandwichSoup;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The sandwich's steps in the real scene: the knife's programmes, the bread choice, the slots, the toaster and the cat.</summary>
public class SandwichStepsTests
{
    /// <summary>
    /// The caller owns the game and has to dispose of it; a tuple cannot be declared with using,
    /// hence the "using var _ = game" at the top of each test.
    /// </summary>
    static (GameHarness game, SandwichPlay play) Start()
    {
        var game = KitchenDriver.StartWithAdsFilled(SandwichMakingScene.SceneName, frames: 1);
        return (game, new SandwichPlay(game));
    }

    /// <summary>Drags the item onto the target in small steps, returning the game time at which <paramref name="taken"/> first held.</summary>
    static float DragNoting(GameHarness game, GameObject item, GameObject onto, System.Func<bool> taken)
    {
        var from = game.ScreenPositionOf(item);
        var to = game.ScreenPositionOf(onto);
        game.PointerDown(from);
        // -1 means not taken yet, as game time itself is not negative.
        var at = -1f;
        for (var i = 1; i <= 30; i++)
        {
            game.PointerMove(Vector2.Lerp(from, to, i / 30f));
            // The condition is tested while the pointer is still down, because a target takes the
            // item on contact and not on release. Once a time is noted, later moves leave it
            // alone.
            if (at < 0f && taken()) at = game.Time;
        }
        game.Step();
        // One last look, a frame after the final move, catches a contact made at the very end of
        // the path.
        if (at < 0f && taken()) at = game.Time;
        game.PointerUp();
        Assert.True(at >= 0f, "the drop was not taken");
        return at;
    }

    /// <summary>
    /// The first number is an index into SandwichPlay.Board, so the onion is cut by the "chilli"
    /// row of the knife and the cucumber by the "capsicum" row.
    /// </summary>
    public static TheoryData<int, float[], int[], string> Knives => new()
    {
        // Vegetable of the board, the knife's x at each cut, the order its lines are cut in, its row's first line shown.
        { 0, KnifeCUT.TomatoCutX, new[] { 3, 2, 1, 0 }, "tomato" },
        { 1, KnifeCUT.ChilliCutX, new[] { 0, 1, 2 }, "chilli" },
        { 2, KnifeCUT.CapsicumCutX, new[] { 0, 1, 2 }, "capsicum" },
    };

    [Theory]
    [MemberData(nameof(Knives))]
    public void TheKnifeCutsEachVegetableAtItsPlaces_InItsLineOrder_AndItsCountStopsAtTheLast(int vegetable, float[] cutX, int[] lineOrder, string row)
    {
        var (game, play) = Start();
        using var _ = game;
        play.Checks.Mode = CheckMode.Off;
        // Plays the steps before this vegetable and stops short of its own, since the loop below
        // makes those cuts one by one.
        play.PlayUpTo("cut/" + SandwichPlay.Board[vegetable].veg);
        var knife = play.Find(SandwichPlay.Knife);
        var k = knife.GetComponent<KnifeCUT>()!;
        var lines = row switch { "tomato" => k.tomatoLines, "chilli" => k.greenChilliLines, _ => k.capsicumLines };
        var pieces = row switch { "tomato" => k.tomatoPieces, "chilli" => k.chilliPieces, _ => k.capsicumPieces };
        var downs = new List<float>();
        var filled = new List<int>();
        var veg = "Cutting/boardFrame/" + SandwichPlay.Board[vegetable].veg;
        for (var n = 0; n < cutX.Length; n++)
        {
            play.Until(() => play.DragEnabled(SandwichPlay.Knife) && play.Still(SandwichPlay.Knife) && play.Still(veg), "the knife free");
            game.Drag(knife, play.Find(veg));
            // The x is read near the bottom of the plunge, below -799, where the cut's place no
            // longer changes on the way in.
            play.Until(() => knife.transform.localPosition.y < -799f, "the plunge");
            downs.Add(knife.transform.localPosition.x);
            for (var i = 0; i < lines.Length; i++)
                if (lines[i].transform.GetChild(0).GetComponent<Image>()!.fillAmount > 0.99f && !filled.Contains(i)) filled.Add(i);
            game.Run(0.1f);
        }
        // The row is over when the pieces can be dragged; the checks below on the hidden vegetable
        // and the parked knife hold from that moment.
        play.Until(() => pieces.GetComponent<PointerDrag>()!.enabled, "the pieces handed over");
        Assert.Equal(cutX, downs.ToArray());
        Assert.Equal(lineOrder, filled.ToArray());
        Assert.False(play.Find(veg).activeSelf);
        Assert.True(pieces.GetComponent<Collider2D>()!.enabled);
        Assert.Equal(KnifeCUT.Rest, knife.transform.localPosition);
        var count = row switch { "tomato" => k.tomatoCount, "chilli" => k.chilliCount, _ => k.capsicumCounts };
        // The count ends at the last index: 3 after the tomato's four cuts, 2 after three cuts of
        // the others.
        Assert.Equal(cutX.Length - 1, count);
        // Locked until the next bowl arms it, and free of its last take.
        Assert.False(play.DragEnabled(SandwichPlay.Knife));
        Assert.False(knife.GetComponent<PointerDrag>()!.hasCollided);
    }

    [Fact]
    public void TheCucumberRowLeavesTheKnifesOrderAlone_AndBurstsAtItsLastPlunge()
    {
        var (game, play) = Start();
        using var _ = game;
        play.Checks.Mode = CheckMode.Off;
        play.PlayUpTo("cut/Cucumber");
        var k = play.Find(SandwichPlay.Knife).GetComponent<KnifeCUT>()!;
        var knifeCanvas = play.Find(SandwichPlay.Knife).GetComponent<Canvas>()!;
        play.Until(() => play.DragEnabled(SandwichPlay.Knife) && play.Still(SandwichPlay.Knife), "the knife free");
        // The onion's and the tomato's cuts raised it; this one leaves it where it is.
        Assert.Equal(10, knifeCanvas.sortingOrder);
        // 14 differs from the 10 that the other rows set, so a cut that reset the order would show
        // in the final sum.
        knifeCanvas.sortingOrder = 14;
        var knife = play.Find(SandwichPlay.Knife);
        for (var n = 0; n < 3; n++)
        {
            play.Until(() => play.DragEnabled(SandwichPlay.Knife) && play.Still(SandwichPlay.Knife), "the knife free");
            game.Drag(knife, play.Find("Cutting/boardFrame/Cucumber"));
            play.Until(() => knife.transform.localPosition.y < -799f, "the plunge");
        }
        // Its burst comes as the last plunge ends, not after the knife's return.
        game.Step();
        Assert.True(k.AllPartcles[0].isPlaying);
        // Each of the three presses lifted it by 10; unlike the other rows, no cut puts it at 10.
        Assert.Equal(14 + 3 * 10, knifeCanvas.sortingOrder);
    }

    [Fact]
    public void TheBowlsComeInOnTheirTimes_AndASecondBreadTapIsIgnored()
    {
        var (game, play) = Start();
        using var _ = game;
        play.Checks.Mode = CheckMode.Off;
        play.Switch("Cutting", "Bread");
        // Sets the driver's place in its list without playing the cutting steps, to match the
        // panel just switched to.
        play.StartAt("bread/choice");
        game.Step();
        var bowls = PutItemsOnBread.instance.AllBowls;
        play.Tap("Bread/BreadPopupBackdrop/BreadPopup/choice2");
        var tapped = game.Time;
        game.Run(0.2f);
        // The second tap comes 0.2 seconds after the first and asks for another bread; the stored
        // index and the picture checked below must still be those of choice 2.
        play.Tap("Bread/BreadPopupBackdrop/BreadPopup/choice0");
        // 0 stands for not arrived. A bowl gets its time once, in seconds since the first tap,
        // when it lies within 0.01 of its final place.
        var arrived = new float[4];
        game.RunUntil(() =>
        {
            for (var b = 0; b < 4; b++)
                if (arrived[b] == 0f && Vector2.Distance(bowls[b].anchoredPosition, PutItemsOnBread.BowlSlides[b].at) < 0.01f) arrived[b] = game.Time - tapped;
            // Waiting for the fourth bowl is enough: if an earlier one were still missing then,
            // its time would be 0 and fall outside its range below.
            return arrived[3] > 0f;
        }, 8f, "the bowls in");
        // The first three bowls follow each other by 1.2 seconds and the last by 1.5; each may be
        // 0.05 seconds off.
        var expected = new[] { 1.7f, 2.9f, 4.1f, 5.6f };
        for (var b = 0; b < 4; b++) Assert.InRange(arrived[b], expected[b] - 0.05f, expected[b] + 0.05f);
        Assert.Equal(2, game.Prefs.GetInt("Sprite"));
        Assert.Equal(PutItemsOnBread.instance.SandwichSprite[2], PutItemsOnBread.instance.SandwichImage.GetComponent<Image>()!.sprite);
        // Shortly after the last bowl the first piece is armed and the second is not, so the
        // pieces are released one after another.
        game.Run(0.35f);
        Assert.True(play.Piece(0).GetComponent<PointerDrag>()!.enabled);
        Assert.False(play.Piece(1).GetComponent<PointerDrag>()!.enabled);
    }

    [Fact]
    public void ABreadOutsideTheChoiceIsIgnored_AndTheNextTapStillChooses()
    {
        var (game, play) = Start();
        using var _ = game;
        play.Switch("Cutting", "Bread");
        // There are 3 breads, 0 to 2, so 7 is refused. It must neither store a value nor use up
        // the choice, which the valid call with 1 then proves.
        PutItemsOnBread.instance.SandwichSelection(7);
        game.Step();
        Assert.False(game.Prefs.HasKey("Sprite"));
        Assert.True(game.LogContains("No bread 7 among the 3 breads; the choice is ignored"));
        PutItemsOnBread.instance.SandwichSelection(1);
        game.Step();
        Assert.Equal(1, game.Prefs.GetInt("Sprite"));
    }

    [Fact]
    public void AFilledSlotTakesNoOtherPiece_WhichGoesBackAndStaysDraggable()
    {
        var (game, play) = Start();
        using var _ = game;
        play.Checks.Mode = CheckMode.Off;
        play.Switch("Cutting", "Bread");
        play.StartAt("bread/choice");
        play.PlayThrough("bread/choice");
        play.Until(() => play.Piece(0).GetComponent<PointerDrag>()!.enabled, "the first piece armed");
        // The slot is remembered before it is filled, because FreeSlotNearest would skip it
        // afterwards and the second piece has to be sent to this same one.
        var first = play.FreeSlotNearest(play.Piece(0));
        game.Drag(play.Piece(0), first);
        Assert.Null(first.GetComponent<Collider2D>());
        play.Until(() => play.Piece(1).GetComponent<PointerDrag>()!.enabled, "the second piece armed");
        game.Drag(play.Piece(1), first);
        // Leaves the refused piece time to travel back before it is checked; it must still be
        // shown and draggable, or the bread could not be finished.
        game.Run(0.6f);
        Assert.True(play.Piece(1).activeSelf);
        Assert.True(play.Piece(1).GetComponent<PointerDrag>()!.enabled);
        Assert.Null(first.GetComponent<Collider2D>());
    }

    [Fact]
    public void TheToastPopsUp7Point5SecondsAfterTheSlice_AndThePlateNeverTakesTheRawSlice()
    {
        var (game, play) = Start();
        using var _ = game;
        play.Checks.Mode = CheckMode.Off;
        play.Switch("Cutting", "Toaster");
        play.StartAt("toast/open");
        play.PlayThrough("toast/brush");
        play.Until(() => play.RawSlice.GetComponent<PointerDrag>()!.enabled, "the slice armed");
        // The plate's target is inactive while the raw slice waits there, so the slice cannot be
        // dropped back on the plate as if it were toast.
        Assert.False(play.Find("Toaster/plateFrame/Sandwich/Collider").activeInHierarchy);
        game.Run(0.5f);
        // The slice counts as taken when its drag is switched off, and the toasting time is
        // measured from there, not from the release of the pointer.
        var dropped = DragNoting(game, play.RawSlice, play.Find("Toaster/toasterFrame/Toaster"), () => !play.RawSlice.GetComponent<PointerDrag>()!.enabled);
        play.Until(() => play.Toast.activeSelf && play.Toast.GetComponent<PointerDrag>()!.enabled, "the toast up");
        Assert.InRange(game.Time - dropped, TosterOilControl.ToastSeconds - 0.1f, TosterOilControl.ToastSeconds + 0.1f);
        // The slice has moved under the toaster, so its old path below the plate no longer finds
        // it.
        Assert.Equal(play.Find("Toaster/toasterFrame/Toaster").transform, play.RawSlice.transform.parent);
        // No bread was ever chosen in this run: the toast keeps the scene's picture, the cheese melts all the same.
        var s = ToasterScript.instance;
        Assert.DoesNotContain(play.Toast.GetComponent<Image>()!.sprite, s.FriedLayer);
        Assert.Equal(s.CheeseMelt, s.Cheese.GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void TheToasterClosesOnce_HoweverOftenItIsTapped()
    {
        var (game, play) = Start();
        using var _ = game;
        play.Checks.Mode = CheckMode.Off;
        play.Switch("Cutting", "Toaster");
        play.StartAt("toast/open");
        play.PlayThrough("toast/to plate");
        play.Until(() => play.Find("Toaster/indication").activeSelf, "the close hint");
        var toaster = play.Find("Toaster/toasterFrame/Toaster");
        play.Tap("Toaster/toasterFrame/Toaster");
        game.Run(0.3f);
        // The repeated taps fall 0.3 and 1.5 seconds after the first, to try the toaster both
        // early and later in its closing.
        play.Tap("Toaster/toasterFrame/Toaster");
        game.Run(1.2f);
        play.Tap("Toaster/toasterFrame/Toaster");
        play.Until(() => play.Find("Toaster/Next").activeSelf, "Next");
        // A second closing sound started by the late tap would have time to play here and would
        // raise the count below.
        game.Run(3f);
        Assert.Equal(1, KitchenDriver.CountSounds(game, r => r.ClipName == SoundManagerSandwich.instance.flourSound.name));
        Assert.Equal(new Vector2(-1100f, 0f), ((RectTransform)toaster.transform).anchoredPosition);
    }

    /// <summary>
    /// Feeds three slices with the mouth's shape as the clock: it goes off when a bite is taken and
    /// on again when the bite is over. The fourth slice is first offered too early and later eaten
    /// for the reward.
    /// </summary>
    [Fact]
    public void TheCatRewardsOnlyTheFourthBite_EachBiteTaking4Point8Seconds()
    {
        var (game, play) = Start();
        using var _ = game;
        play.Checks.Mode = CheckMode.Off;
        play.Switch("Cutting", "Eating");
        play.StartAt("eat/slices");
        var next = play.Find("Eating/Next").transform;
        var e = play.Find("Eating/mouth").GetComponent<EatingManager_Morlune>()!;
        for (var i = 1; i <= 3; i++)
        {
            play.Until(() => play.ShapeEnabled("Eating/mouth"), "the mouth open");
            var start = DragNoting(game, play.Find("Eating/slicesFrame/Slice" + i), play.Find("Eating/mouth"), () => !play.ShapeEnabled("Eating/mouth"));
            // A piece dropped while the cat eats goes back.
            if (i == 1)
            {
                game.Run(0.5f);
                // The early drop uses Slice4, which is needed again at the end, so its return also
                // has to leave it fit for the last bite.
                game.Drag(play.Find("Eating/slicesFrame/Slice4"), play.Find("Eating/mouth"));
                game.Run(0.6f);
                Assert.True(play.Find("Eating/slicesFrame/Slice4").GetComponent<PointerDrag>()!.enabled);
            }
            play.Until(() => play.ShapeEnabled("Eating/mouth"), "the bite over");
            // The time runs from the mouth closing to its opening again, 4.8 seconds with 0.1
            // either way. The early drop in the first round must not lengthen it.
            Assert.InRange(game.Time - start, 4.7f, 4.9f);
            Assert.False(play.Find("Eating/slicesFrame/Slice" + i).GetComponent<PointerDrag>()!.enabled);
        }
        Assert.Equal(3, e.taskCount);
        // Next is judged by its scale, which is still 0 after three bites and grows to full size
        // after the fourth.
        Assert.Equal(0f, next.localScale.x);
        play.DragWhenReady(play.Find("Eating/slicesFrame/Slice4"), play.Find("Eating/mouth"));
        play.Until(() => next.localScale.x > 0.99f, "the reward");
        Assert.Equal(4, e.taskCount);
    }
}
