/*
 * Covers the last two panels of the game: decorating the cake and eating it. The decoration tests
 * work on DecorationController, whose slots hand out draggable copies and refill themselves after
 * a short wait, and on ClicksController, which slides the page strip. The eating test follows the
 * finished cake into the next panel, where slices are dragged to a face whose collider serves as
 * the mouth. Much of the behaviour is timed, so the tests run the clock to just before and just
 * after the expected moment.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The wedding cake's decoration (slots, the plate that keeps items, the side menu, pages) and eating.</summary>
public class WeddingDecorationAndEatingTests
{
    const string D = WeddingCakePlay.Decor;
    const string E = WeddingCakePlay.Eating;

    /// <summary>
    /// Category 1 is fixed here, and the items' expected caetogeryID and sprite list below depend
    /// on it.
    /// </summary>
    static WeddingCakePlay Play(out GameHarness game, CheckMode checks = CheckMode.Fail)
    {
        game = WeddingCakeScenes.Start();
        game.Ads.Settings.Fill = AdFill.Never;
        var play = new WeddingCakePlay(game) { Category = 1 };
        play.Checks.Mode = checks;
        return play;
    }

    static DecorationController Panel => DecorationController.Instance;

    /// <summary>Into the decoration panel with category 1 chosen and its first page open.</summary>
    static WeddingCakePlay AtTheItems(out GameHarness game, CheckMode checks = CheckMode.Fail)
    {
        var play = Play(out game, checks);
        play.PlayThrough("decor/page 0");
        // Slots are used by screen position, so the category strip has to stop moving before a
        // drag is aimed at one.
        play.Until(() => !Tweens.IsTweening(Panel.catergoryparent.transform), "the page shown");
        return play;
    }

    [Fact]
    public void AnItem_StaysOnTheCake_OrFallsAndIsGoneTwoSecondsLater_ItsSlotRefilled()
    {
        var play = AtTheItems(out var game, CheckMode.Off);
        using var _ = game;
        var plate = play.Find(D + "DecorationTable/cakePlate");
        var kept = play.ItemIn(0, 0);
        game.Drag(kept, plate);
        game.Run(0.5f);
        // An item let go over the plate is moved under the controller's parent object, shrunk to
        // 0.8, and can still be dragged. The slot it came from holds a different object by then.
        Assert.Same(Panel.parent.transform, kept.transform.parent);
        Assert.Equal(0.8f, kept.transform.localScale.x, 2);
        Assert.True(kept.GetComponent<MyDragingScript>()!.enabled);
        Assert.NotSame(kept, play.ItemIn(0, 0));

        var dropped = play.ItemIn(0, 1);
        game.Drag(dropped, play.Find(D + "panel/sideMenu2"));
        Assert.False(dropped.GetComponent<MyDragingScript>()!.enabled);
        Assert.NotNull(dropped.GetComponent<Rigidbody2D>());
        // 1.8 s and then 0.3 s put the removal between 1.8 and 2.1 s after the drop.
        game.Run(1.8f);
        Assert.False(dropped == null);
        game.Run(0.3f);
        // The variable still holds its reference, so the engine's own == operator has to be asked;
        // it reports a destroyed object as null.
        Assert.True(dropped == null);
        Assert.Equal(1, play.ItemIn(0, 1).GetComponent<MyDragingScript>()!.ID);
    }

    [Fact]
    public void TwoCopiesDraggedWithinTheWait_EachKeepsItsSlot_AndGetsItsOwnCopy()
    {
        var play = AtTheItems(out var game, CheckMode.Off);
        using var _ = game;
        var a = play.ItemIn(0, 0);
        var b = play.ItemIn(0, 2);
        var aDrag = a.GetComponent<MyDragingScript>()!;
        var bDrag = b.GetComponent<MyDragingScript>()!;
        // Both copies leave their slots in one press each, 0.1 s apart, before the first refill is made.
        Panel.NewItem(aDrag);
        // Clearing instantietNew marks the copy as having already asked for its replacement, as
        // one press would leave it.
        aDrag.instantietNew = false;
        game.Run(0.1f);
        Panel.NewItem(bDrag);
        bDrag.instantietNew = false;
        Assert.False(Panel.onetime);
        // By now 0.6 s have passed since the first request and 0.5 s since the second, so both
        // refills are due. onetime is false while a refill is pending and true again afterwards.
        game.Run(0.5f);
        Assert.True(Panel.onetime);
        var newA = play.ItemIn(0, 0).GetComponent<MyDragingScript>()!;
        var newB = play.ItemIn(0, 2).GetComponent<MyDragingScript>()!;
        Assert.NotSame(aDrag, newA);
        Assert.NotSame(bDrag, newB);
        // Each new copy must carry category 1 and the ID of its own slot, 0 and 2. If the second
        // request overwrote the first, one slot would stay empty or get the other's item.
        Assert.Equal((1, 0), (newA.caetogeryID, newA.ID));
        Assert.Equal((1, 2), (newB.caetogeryID, newB.ID));
        Assert.Equal(Panel.AllSpritesItems[1].allsprites[2], newB.GetComponent<Image>()!.sprite);
        // The slot between the two was not touched and must still hold exactly one copy.
        Assert.Equal(1, play.Find(D + "panel/catergoryparent/pearls/page0/slot1").transform.childCount);
    }

    /// <summary>
    /// The rows separate which entries were used from how often the menu was pressed: 1, 2, 1, 0
    /// passes despite the repeat, while 0, 1, 3 and 2, 2, 1 fail after three presses because entry
    /// 2 or entry 0 is missing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, true)]
    [InlineData(new[] { 2, 0, 1 }, true)]
    [InlineData(new[] { 1, 2, 1, 0 }, true)]
    [InlineData(new[] { 0, 1, 3 }, false)]
    [InlineData(new[] { 2, 2, 1 }, false)]
    public void Next_GrowsIn_OnceEntriesZeroOneAndTwoAreUsed_InAnyOrder(int[] entries, bool shown)
    {
        var play = Play(out var game, CheckMode.Off);
        using var _ = game;
        play.PlayThrough("decor/category");
        foreach (var entry in entries)
        {
            Panel.sideMenu(entry);
            game.Run(0.7f);
        }
        game.Run(0.2f);
        // The button grows in, so being active is not enough; its scale must also be above zero.
        Assert.Equal(shown, Panel.nextBtn.activeSelf && Panel.nextBtn.transform.localScale.x > 0f);
    }

    [Fact]
    public void ThePageStrip_GoesForwardRound_AndBackStopsAtTheFirst()
    {
        var play = Play(out var game, CheckMode.Off);
        using var _ = game;
        play.PlayThrough("cream/next");
        var clicks = play.Find(D + "ClicksController").GetComponent<ClicksController>()!;
        var strip = clicks.Content.transform;
        float X() => strip.localPosition.x;
        // Going back from the first page leaves both position and counter at 0 instead of wrapping
        // to the last page.
        clicks.ForChcekingClicksBack();
        game.Run(0.4f);
        Assert.Equal((0f, 0), (X(), clicks.counter));
        // The fourth page has counter -1, not 3, and the next forward click returns to position 0
        // and counter 0. The first move is 940 wide and the later ones 1000.
        var forward = new[] { (-940f, 1), (-1940f, 2), (-2940f, -1), (0f, 0) };
        foreach (var (x, counter) in forward)
        {
            clicks.ForChcekingClicks();
            game.Run(0.4f);
            Assert.Equal((x, counter), (X(), clicks.counter));
        }
        // Three clicks without running the clock in between must still count as three pages, which
        // leaves the strip on the fourth page, where the way back begins.
        clicks.ForChcekingClicks();
        clicks.ForChcekingClicks();
        clicks.ForChcekingClicks();
        game.Run(0.4f);
        var back = new[] { (-1940f, 2), (-940f, 1), (0f, 0), (0f, 0) };
        foreach (var (x, counter) in back)
        {
            clicks.ForChcekingClicksBack();
            game.Run(0.4f);
            Assert.Equal((x, counter), (X(), clicks.counter));
        }
    }

    [Fact]
    public void Next_CarriesTheCakeToTheEatingPanel_WithItsItemsNoLongerDraggable()
    {
        var play = Play(out var game);
        using var _ = game;
        play.PlayThrough("decor/next");
        var table = play.Find(E + "secondcake/DecorationTable");
        var placed = table.transform.Find("placed")!;
        // At least three items must have come along, so the loop below cannot pass by having
        // nothing to check.
        Assert.True(placed.childCount >= 3);
        for (var i = 0; i < placed.childCount; i++) Assert.False(placed.GetChild(i).GetComponent<MyDragingScript>()!.enabled);
        // One step passes before the plate is inspected, so components destroyed during the move
        // are really gone.
        game.Step();
        var plate = table.transform.GetChild(0).gameObject;
        Assert.Null(plate.GetComponent<CollissionScript_Tavrin>());
        Assert.Null(plate.GetComponent<Rigidbody2D>());
        Assert.Null(plate.GetComponent<BoxCollider2D>());
        Assert.False(plate.GetComponent<Image>()!.enabled);
        Assert.False(table.GetComponent<Image>()!.enabled);
        Assert.False(play.Find("decorationScene").activeSelf);
        Assert.Equal(new Vector3(-21f, -195f, 0f), table.transform.localPosition);
    }

    [Fact]
    public void Eating_ShutsTheMouthForABite_ShowsNextAfterTheFirst_AndLeavesForSelection()
    {
        using var game = WeddingCakeScenes.Start(WeddingCakeScenes.WithAds);
        game.Ads.Settings.Fill = AdFill.Never;
        game.RunUntil(() => game.ActiveScene == WeddingCakeScene.SceneName, 2f, "in the wedding cake");
        game.Step();
        var play = new WeddingCakePlay(game);
        play.PlayThrough("decor/next");
        Assert.Equal(1, KitchenDriver.CountEvents(game, EatingManagerCake.CompleteEvent));
        var face = play.Find(E + "face");
        var mouth = face.GetComponent<Collider2D>()!;
        play.StartAt("eat/next");
        var slice = play.Find(E + "slicesFrame/slice1");
        var at = game.ScreenPositionOf(slice);
        var to = game.ScreenPositionOf(face);
        game.PointerDown(at);
        float? shut = null;
        // The drag is made by hand in 30 small moves, so that the moment the mouth's collider
        // switches off can be noted. Only the first such moment is kept, as the start of the bite.
        for (var i = 1; i <= 30; i++)
        {
            game.PointerMove(Vector2.Lerp(at, to, i / 30f));
            if (shut == null && !mouth.enabled) shut = game.Time;
        }
        game.Step();
        game.PointerUp();
        Assert.NotNull(shut);
        var second = play.Find(E + "slicesFrame/slice2");
        var home = second.transform.position;
        // The mouth is still shut, so this slice is not eaten and has to fly back to its place.
        game.Drag(second, face);
        game.Run(0.6f);
        Assert.Equal(home.x, second.transform.position.x, 1);
        play.Until(() => mouth.enabled, "the mouth open again");
        // The bite lasts about 1.5 s, measured from the closing noted during the drag; the range
        // leaves room for whole frames.
        Assert.InRange(game.Time - shut!.Value, 1.45f, 1.6f);
        Assert.True(play.Find(E + "nextButton").activeSelf);

        play.PlayThrough("eat/next");
        var loading = play.Find("Loading");
        Assert.True(loading.activeSelf);
        Assert.Equal("Selection", loading.GetComponent<Fakeloading>()!.LoadNextScene);
        // The event was already logged on reaching this panel, and leaving it must not log
        // another.
        Assert.Equal(1, KitchenDriver.CountEvents(game, EatingManagerCake.CompleteEvent));
    }
}
