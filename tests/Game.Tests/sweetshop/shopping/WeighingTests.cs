/*
 * Follows shopping items across the scale: the count on the display, the tag, and the way back to
 * the trolley. An item passes through these in a fixed order: scale, count, receipt button, tag,
 * trolley. The stage's CurrentDrag_Item names the item being weighed, and the static flags of
 * GameManagerIceCream tell how far it has come. Some tests go the whole way with the pointer,
 * while others set that state by hand to begin in the middle.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The weighing stage: the scale's count, its strict bounds, the hints, and only the weighed item going back.</summary>
public class WeighingTests
{
    static GameObject Item(GameHarness game, string name) => TripScenes.Find(game, "WeighingStage/" + name);

    /// <summary>Counts the item's weight on the scale; returns the seconds from the count's start to its end.</summary>
    static float Count(GameHarness game, WeighingStage stage, GameObject item)
    {
        // The item has to be set before the count is started, since Enable_ScoreScript is not told
        // which one to weigh.
        stage.CurrentDrag_Item = item;
        stage.Enable_ScoreScript();
        // Taken before the first step, so that step's frame is part of the returned time.
        var started = game.Time;
        game.Step();
        Assert.Equal("0", stage.Display.text);
        var receipt = item.GetComponent<RecieptButton_Script>()!;
        // The receipt script being enabled marks the end of the count. The limit of 2 s bounds the
        // weights this helper can take: 90 units alone need 90 × 0.022 = 1.98 s.
        game.RunUntil(() => receipt.enabled, 2f, item.name + " counted");
        return game.Time - started;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheScaleCountsFromNoughtAUnitEvery22Milliseconds_ForEveryItem(bool iceCream)
    {
        using var game = TripScenes.Open(iceCream, "WeighingStage");
        var stage = TripScenes.Find(game, "WeighingStage").GetComponent<WeighingStage>()!;
        // Both items are weighed in the same game, so the second also shows that the display
        // starts again from 0 after a finished count.
        foreach (var name in new[] { "Milk", "Sugar" })
        {
            var item = Item(game, name);
            var weight = item.GetComponent<RecieptButton_Script>()!.ItemWeight;
            var seconds = Count(game, stage, item);
            // The end is only seen on a frame, so the upper bound allows one frame more than the
            // exact time. A weight of 50 would give FirstWait + 1.1 s, with a millisecond of
            // rounding either way.
            Assert.InRange(seconds, ScaleCounter.FirstWait + weight * 0.022f - 0.001f, ScaleCounter.FirstWait + weight * 0.022f + GameHarness.FrameTime + 0.001f);
            Assert.Equal(weight, GameManagerIceCream.CurrentItemWeight);
            Assert.Equal(weight.ToString(), stage.Display.text);
            Assert.Equal(weight.ToString(), item.GetComponent<RecieptButton_Script>()!.ItemInTrolly.GetComponent<ItemsData_Trolly>()!.PriceText.text);
        }
    }

    [Fact]
    public void AnItemOfNoWeight_ShowsNoughtAndIsCountedAtTheFirstStep()
    {
        using var game = TripScenes.Open(iceCream: true, "WeighingStage");
        var item = Item(game, "Milk");
        // With nothing to count, the receipt must be enabled within the first frame, without the
        // wait that other weights have.
        item.GetComponent<RecieptButton_Script>()!.ItemWeight = 0;
        var seconds = Count(game, IceCream_WeightMode.instance, item);
        Assert.True(seconds <= GameHarness.FrameTime + 0.001f, "took " + seconds);
        Assert.Equal("0", IceCream_WeightMode.instance.Display.text);
    }

    [Theory]
    [InlineData(-0.05f, false)]
    [InlineData(0.05f, true)]
    public void TheScaleTakesAnItemOnlyStrictlyInsideItsPicture(float pastTheEdge, bool taken)
    {
        using var game = TripScenes.Open(iceCream: true, "WeighingStage");
        var scale = TripScenes.Find(game, "WeighingStage/Scale").GetComponent<SpriteRenderer>()!.bounds;
        var milk = Item(game, "Milk");
        game.PointerDown(TripScenes.Screen(milk.transform.position));
        // Only x decides, as y is the scale's centre. The 0.05 units are 5 pixels on the screen,
        // just outside or just inside the left edge.
        var edge = new Vector3(scale.min.x + pastTheEdge, scale.center.y, 0f);
        // The start is read again on each pass, so it follows the milk if that moves; the last
        // pass, i = 12, still lands exactly on the edge point.
        for (var i = 1; i <= 12; i++) game.PointerMove(Vector2.LerpUnclamped(TripScenes.Screen(milk.transform.position), TripScenes.Screen(edge), i / 12f));
        // Checked before the release, so the scale has to take the item during the drag and not on
        // letting go.
        Assert.Equal(taken, GameManagerIceCream.Item_1_Dragged);
        game.PointerUp();
    }

    [Fact]
    public void TheHintsFollowTheItem_FromTheScaleToTheTrolley()
    {
        using var game = TripScenes.Open(iceCream: true, "WeighingStage");
        var stage = IceCream_WeightMode.instance;
        var hints = stage.HandIndications;
        // Hint 2 belongs to the way to the scale. Later, hint 0 shows while the tagged item rests
        // and hint 1 while it is held.
        Assert.True(hints[2].activeSelf);
        var milk = Item(game, "Milk");
        TripScenes.Hold(game, milk, TripScenes.Find(game, "WeighingStage/Scale").transform.position);
        Assert.False(hints[2].activeSelf);
        game.PointerUp();
        var receipt = milk.GetComponent<RecieptButton_Script>()!;
        game.RunUntil(() => receipt.enabled, 2f, "counted");
        Assert.True(receipt.HandIndication.activeSelf);
        // The tap starts the tagging; the item may go back only when ItemsWeightCalculated turns
        // true, which is waited for next.
        game.Tap(receipt.ReciptButton_Obj);
        Assert.False(receipt.HandIndication.activeSelf);
        game.RunUntil(() => GameManagerIceCream.ItemsWeightCalculated, 3f, "tagged");
        Assert.True(receipt.BarCode.activeSelf);
        Assert.Equal(WeighingStage.TagTextResting, stage.WeightMachine_Objects[5].GetComponent<SortingGroup>()!.sortingOrder);
        Assert.True(hints[0].activeSelf);
        game.Run(0.5f);

        // Lifted and let go away from the trolley, the item stays in play and the hints swap back.
        TripScenes.Hold(game, milk, new Vector3(0f, 2f, 0f));
        Assert.False(hints[0].activeSelf);
        Assert.True(hints[1].activeSelf);
        game.PointerUp();
        game.Step();
        Assert.True(hints[0].activeSelf);
        Assert.False(hints[1].activeSelf);

        game.Drag(milk, TripScenes.Find(game, "WeighingStage/CharacterObj/Trolley"));
        Assert.True(receipt.ItemInTrolly.activeSelf);
        Assert.False(milk.activeSelf);
        Assert.False(hints[0].activeSelf || hints[1].activeSelf);
        // Putting the item away also resets the display and the flag, which leaves the stage ready
        // for the next item.
        Assert.Equal("0", stage.Display.text);
        Assert.False(GameManagerIceCream.ItemsWeightCalculated);
    }

    [Fact]
    public void OnlyTheWeighedItemGoesBack_AndNeitherBeforeItIsTaggedNorWhenAnotherTouchesTheTrolley()
    {
        using var game = TripScenes.Open(iceCream: true, "WeighingStage");
        var stage = IceCream_WeightMode.instance;
        var milk = Item(game, "Milk");
        var cream = Item(game, "Cream");
        // Makes the milk the weighed item while ItemsWeightCalculated is still false, so the first
        // touch must be turned down.
        stage.Item_Dragged(milk);
        stage.TrolleyTouched(milk);
        Assert.True(milk.activeSelf);

        // Stands for the count, the receipt and the tag. From here on, only the identity of the
        // touching item can decide.
        GameManagerIceCream.ItemsWeightCalculated = true;
        stage.TrolleyTouched(cream);
        Assert.True(milk.activeSelf);
        Assert.True(cream.activeSelf);
        Assert.False(milk.GetComponent<RecieptButton_Script>()!.ItemInTrolly.activeSelf);

        stage.TrolleyTouched(milk);
        Assert.False(milk.activeSelf);
    }

    [Fact]
    public void AnotherItemPressedWhileTheWeighedOneWaits_KeepsItsOwnReturnPoint_AndTheScaleTakesOneAtATime()
    {
        using var game = TripScenes.Open(iceCream: true, "WeighingStage");
        var stage = IceCream_WeightMode.instance;
        var milk = Item(game, "Milk");
        stage.Item_Dragged(milk);
        // Together with the call above, these flags put the milk on the scale, weighed and tagged,
        // without playing the way there.
        GameManagerIceCream.Item_1_Dragged = true;
        GameManagerIceCream.ItemsWeightCalculated = true;
        var cream = Item(game, "Cream");
        var start = cream.transform.localPosition;

        TripScenes.Hold(game, cream, TripScenes.Find(game, "WeighingStage/Scale").transform.position);
        // The scale is still occupied by the milk, so the cream must not be marked as taken even
        // though it is held right over it.
        Assert.False(GameManagerIceCream.Item_2_Dragged);
        game.PointerUp();
        game.Step();
        Assert.Equal(start, cream.transform.localPosition);
        // If pressing the cream had replaced the weighed item, the trolley would afterwards wait
        // for the wrong one.
        Assert.Same(milk, stage.CurrentDrag_Item);
    }
}
