/*
 * Checks the scanner tills of both shopping trips, mostly by handing belt items straight to the
 * scanner's trigger. Scan takes an item's index in DragItems, and Belt gives the record with its
 * price, texts and trolley picture. The total and the cash are static on GameManagerIceCream, so
 * opening the stage has to clear them. The ice cream till moves an item for a shorter time than
 * the pancake till and hands over to the payment options instead of the card machine.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The scanner tills: prices and totals, the items leaving the belt, the hand-over after the last, and what the scanner ignores.</summary>
public class TillTests
{
    static TillStage Till(GameHarness game) => TripScenes.Find(game, "TillStage").GetComponent<TillStage>()!;

    static TillBeltItem Belt(GameHarness game, int k) => Till(game).DragItems[k].GetComponent<TillBeltItem>()!;

    static void Scan(GameHarness game, int k)
    {
        var item = Till(game).DragItems[k];
        // Makes the item active whatever its turn on the belt, so a test can scan the last item
        // without the ones before it.
        item.SetActive(true);
        TripScenes.Find(game, "TillStage/Scanner").SendMessage("OnTriggerEnter2D", item.GetComponent<Collider2D>()!);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachScanAddsItsPriceOnce_AndTheTotalReadsTotalThenTheSumThenDollars(bool iceCream)
    {
        using var game = TripScenes.Open(iceCream, "TillStage");
        var first = Belt(game, 0);
        var second = Belt(game, 1);
        Scan(game, 0);
        game.Run(0.5f);
        Scan(game, 1);
        // The total builds up across items, while the price text shows only the item just scanned.
        // For example, prices of 3 and 4 would read 4$ and Total :7$.
        var sum = first.CurrentItemPrice + second.CurrentItemPrice;
        Assert.Equal(sum, GameManagerIceCream.TotalIngreidentsPrice);
        Assert.Equal("Total :" + sum + "$", second.TotalText.text);
        Assert.Equal(second.CurrentItemPrice + "$", second.PriceText.text);
        Assert.Equal("Cash :0$", second.CashPaidText.text);

        GameManagerIceCream.CashPaidByCustomer = 20;
        // Called twice on purpose: showing the cash again must not add the item's price to the
        // total a second time.
        second.SetCashPaid();
        second.SetCashPaid();
        Assert.Equal(sum, GameManagerIceCream.TotalIngreidentsPrice);
        Assert.Equal("Total :" + sum + "$", second.TotalText.text);
        Assert.Equal("Cash :20$", second.CashPaidText.text);
    }

    [Theory]
    [InlineData(true, 0.8f, -15f, 0f)]
    [InlineData(false, 1f, -13f, 1.27f)]
    public void AScannedItemWaitsOneAndAHalfSeconds_LeavesTheBelt_AndTheNextComes(bool iceCream, float moving, float x, float y)
    {
        using var game = TripScenes.Open(iceCream, "TillStage");
        var item = Till(game).DragItems[0];
        Scan(game, 0);
        Assert.Equal(TillStage.ScanPoint, item.transform.localPosition);
        // Stops 0.05 seconds short of the wait's end, when the item must still lie at the scan
        // point.
        game.Run(1.5f - 0.05f);
        Assert.Equal(TillStage.ScanPoint, item.transform.localPosition);
        // Brings the time to 1.45 + 0.8 = 2.25 seconds for ice cream and 1.45 + 1 = 2.45 for
        // pancakes, just before the move ends. The 0.1 that follows carries it past the end.
        game.Run(moving);
        Assert.True(item.activeSelf, "the item left before its move ended");
        game.Run(0.1f);
        Assert.False(item.activeSelf);
        // Cast to two dimensions so that only the place on screen counts and not the depth.
        Assert.Equal(new Vector2(x, y), (Vector2)item.transform.localPosition);
        Assert.True(Belt(game, 0).Current_ItemInTrolly.activeSelf);
        Assert.True(Till(game).DragItems[1].activeSelf);
        Assert.True(Till(game).Belt.GetComponent<Animator>()!.enabled);
    }

    [Theory]
    [InlineData(true, 2.3f)]
    [InlineData(false, 2.5f)]
    public void TheLastItemHandsOverItsSecondsAfterItsScan(bool iceCream, float seconds)
    {
        using var game = TripScenes.Open(iceCream, "TillStage");
        // Only the last item is scanned, so the hand-over depends on its place in the list and not
        // on how many items were scanned.
        var last = Till(game).DragItems.Count - 1;
        Scan(game, last);
        // The times are the 1.5 second wait plus the move: 1.5 + 0.8 = 2.3 and 1.5 + 1 = 2.5. The
        // particles must start within 0.05 seconds either side.
        game.Run(seconds - 0.05f);
        Assert.False(Till(game).NewParticles[2].isPlaying);
        game.Run(0.1f);
        Assert.True(Till(game).NewParticles[2].isPlaying);
        if (iceCream)
        {
            // The payment options follow the particles a little later, and choosing cash must
            // leave only the rack showing.
            game.Run(0.5f);
            Assert.True(TripScenes.Find(game, "PaymentOptions").activeSelf);
            game.Tap(TripScenes.Find(game, "PaymentOptions/CashOption"));
            Assert.True(TripScenes.Find(game, "CashRackStage").activeSelf);
            Assert.False(TripScenes.Find(game, "TillStage").activeSelf);
            Assert.False(TripScenes.Find(game, "PaymentOptions").activeSelf);
        }
        else
        {
            // The pancake till opens the card machine in its place.
            game.RunUntil(() => game.Find(CardMachinePlay.Panel.TrimEnd('/')).activeSelf, 1f, "the card machine");
            Assert.False(TripScenes.Find(game, "TillStage").activeSelf);
        }
    }

    [Fact]
    public void TheTillStartsWithNoTotal_NoCash_AndNoChangeOwed_AndLabelsTheShopsWeights()
    {
        // Leftovers of an earlier visit, set before the scene opens: 50 paid on a total of 40
        // leaves 10 in change. Opening the till must clear all three.
        GameManagerIceCream.TotalIngreidentsPrice = 40;
        GameManagerIceCream.CashPaidByCustomer = 50;
        GameManagerIceCream.CashChangeToCustomer = 10;
        using var game = TripScenes.Open(iceCream: true, "TillStage");
        Assert.Equal(0, GameManagerIceCream.TotalIngreidentsPrice);
        Assert.Equal(0, GameManagerIceCream.CashPaidByCustomer);
        Assert.Equal(0, GameManagerIceCream.CashChangeToCustomer);
        var weights = IceCreamShoppingManager.instance.Items_TotalWeight;
        for (var k = 0; k < weights.Count; k++)
        {
            // Weights and belt items share one order, so weight k must appear both on belt item k
            // and on its picture in the trolley.
            Assert.Equal(weights[k].ToString(), Belt(game, k).CurrentItem_WeightText.text);
            Assert.Equal(weights[k].ToString(), Belt(game, k).Current_ItemInTrolly.GetComponent<ItemsData_Trolly>()!.PriceText.text);
        }
    }

    [Fact]
    public void TheScannerIgnoresWhatIsNoTillItem()
    {
        using var game = TripScenes.Open(iceCream: false, "TillStage");
        var trolley = TripScenes.Find(game, "TillStage/CharacterObj/Trolley");
        // Gives the trolley a collider so that the trigger gets a valid argument from an object
        // that is no till item. The scanner must neither light up nor charge for it.
        var shape = trolley.AddComponent<BoxCollider2D>();
        TripScenes.Find(game, "TillStage/Scanner").SendMessage("OnTriggerEnter2D", shape);
        game.Step();
        Assert.False(Till(game).ScannerLight.activeSelf);
        Assert.Equal(0, GameManagerIceCream.TotalIngreidentsPrice);
    }

    [Fact]
    public void AnItemLetGoAwayFromTheScanner_GoesBackOnTheBelt_WithItsHand()
    {
        using var game = TripScenes.Open(iceCream: true, "TillStage");
        var item = Till(game).DragItems[0];
        var start = item.transform.localPosition;
        // The point is away from the scanner. While the item is held the hand points at the
        // scanner; after the release that hand goes and the item's own hand returns.
        TripScenes.Hold(game, item, new Vector3(3f, 3f, 0f));
        Assert.True(Till(game).HandIncations_Scanner.activeSelf);
        game.PointerUp();
        game.Step();
        Assert.Equal(start, item.transform.localPosition);
        Assert.False(Till(game).HandIncations_Scanner.activeSelf);
        Assert.True(Belt(game, 0).CurrentItem_HandIndication.activeSelf);
    }
}
