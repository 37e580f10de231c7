/*
 * Checks the till in isolation by starting the shop scene and switching straight to its till
 * panel, without filling a trolley first. The scan tests drag belt items over the scanner, while
 * the payment tests go through PayingAgainst, which sets a total by hand and opens the coin tray.
 * Pay and TakeChange then play the customer and the cashier. Total, paid and change live in static
 * fields of GameManagerIceCream that the till zeroes when it starts, so a test must set them only
 * after OpenTill has returned.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The lipstick till: scanning the belt items into the basket, paying with coins and the cashier counting the change back.</summary>
public class LipstickTillTests
{
    const string Till = "Shop/" + LipstickShopPlay.Till;

    /// <summary>The shop opened at its till.</summary>
    static GameHarness OpenTill()
    {
        var game = GameHarness.Start(DishScenes.LipstickShop);
        // Does by hand what the shop's Next buttons and loading bars do in play: shop panel off,
        // till panel on, camera at the till. The steps that follow let the till's start code run
        // before a test touches it.
        game.Find("Shop/LipstickDIYShopping").SetActive(false);
        game.Find(Till.TrimEnd('/')).SetActive(true);
        Camera.main!.transform.localPosition = LipstickDIYShopping.TillCamera;
        game.Step(2);
        return game;
    }

    static LipstickDIYCashCount Counter(GameHarness game) => game.Find(Till.TrimEnd('/')).GetComponent<LipstickDIYCashCount>()!;

    static void Scan(GameHarness game, string item) => game.Drag(game.Find(Till + "BeltItems/" + item), game.Find(Till + "Scanner"));

    /// <summary>The till ready for coins against <paramref name="total"/>: the first item shown, the tray open.</summary>
    static GameHarness PayingAgainst(int total)
    {
        var game = OpenTill();
        // Has to come after OpenTill, because the till's start resets the total to 0 and would
        // wipe an amount set earlier.
        GameManagerIceCream.TotalIngreidentsPrice = total;
        Counter(game).SetActiveCashObjects();
        game.Step();
        return game;
    }

    static void Pay(GameHarness game, int coin) => game.Tap(Till + "CashObj/CustomerCoin" + coin);

    /// <summary>Taps whichever cashier coin is offered until the Next button shows; the coins given, in order.</summary>
    static List<int> TakeChange(GameHarness game)
    {
        var given = new List<int>();
        // Ends when Next shows; the cap of 10 coins keeps a till that never finishes from looping
        // forever.
        for (var n = 0; n < 10 && !game.Find(Till + "NextGroup").activeSelf; n++)
        {
            var offered = -1;
            game.RunUntil(() =>
            {
                // An enabled PointerTrigger is what marks a coin as offered. The wait of up to 1
                // second spans the half-second pause between two coins, and it also ends if Next
                // appears instead.
                foreach (var v in LipstickDIYCashCount.CoinValues)
                    if (game.Find(Till + "CashierCoin" + v).GetComponent<PointerTrigger>()!.enabled) offered = v;
                return offered > 0 || game.Find(Till + "NextGroup").activeSelf;
            }, 1f, "a cashier coin offered");
            // Next showed without another coin on offer, so there is nothing left to tap.
            if (offered < 0) break;
            Assert.True(game.Find(Till + "CashierHand" + offered).activeSelf);
            game.Tap(Till + "CashierCoin" + offered);
            given.Add(offered);
        }
        return given;
    }

    /// <summary>
    /// Each row holds the total, the coins paid in order, the change owed and the coins expected
    /// back. In the last row 5 + 10 = 15 is paid against 6, so 9 is owed and comes back as 5, 2, 2,
    /// which shows that a coin value can repeat.
    /// </summary>
    public static IEnumerable<object[]> Payments() => new[]
    {
        new object[] { 7, new[] { 10 }, 3, new[] { 2, 1 } },
        new object[] { 7, new[] { 5, 2 }, 0, new int[0] },
        new object[] { 2, new[] { 1, 1 }, 0, new int[0] },
        new object[] { 3, new[] { 1, 5 }, 3, new[] { 2, 1 } },
        new object[] { 2, new[] { 10 }, 8, new[] { 5, 2, 1 } },
        new object[] { 6, new[] { 5, 10 }, 9, new[] { 5, 2, 2 } },
    };

    [Theory]
    [MemberData(nameof(Payments))]
    public void TheChangeOwed_IsCountedBack_LargestCoinFirst_ThenNextShows(int total, int[] paid, int change, int[] coins)
    {
        using var game = PayingAgainst(total);
        foreach (var coin in paid) Pay(game, coin);
        Assert.Equal(LipstickDIYCashCount.ChangeLabel + change + "$", game.Find(Till + "Board/Change").GetComponent<TextMesh>()!.text);
        // Once the total is covered the customer's coins must stop taking taps, or a further
        // payment could alter the change being counted.
        foreach (var v in LipstickDIYCashCount.CoinValues)
            Assert.False(game.Find(Till + "CashObj/CustomerCoin" + v).GetComponent<PointerTrigger>()!.enabled, "customer coin " + v);
        Assert.Equal(coins, TakeChange(game));
        Assert.True(game.Find(Till + "NextGroup").activeSelf);
        Assert.Equal(0, GameManagerIceCream.CashChangeToCustomer);
        var tray = game.Find(Till + "CashObj").transform;
        var copies = 0;
        // Each payment leaves one object named Coin... in the tray. The CoinPlace objects share
        // that prefix and are left out, while the CustomerCoin buttons do not start with it.
        for (var i = 0; i < tray.childCount; i++)
            if (tray.GetChild(i).name.StartsWith("Coin", System.StringComparison.Ordinal) && !tray.GetChild(i).name.StartsWith("CoinPlace", System.StringComparison.Ordinal)) copies++;
        Assert.Equal(paid.Length, copies);
    }

    [Fact]
    public void PaidExactly_NextShowsAtOnce_WithNoCashierCoin()
    {
        using var game = PayingAgainst(7);
        Pay(game, 5);
        // 5 of 7 is still 2 short, so Next has to wait for the second coin.
        Assert.False(game.Find(Till + "NextGroup").activeSelf);
        Pay(game, 2);
        Assert.True(game.Find(Till + "NextGroup").activeSelf);
        foreach (var v in LipstickDIYCashCount.CoinValues)
            Assert.False(game.Find(Till + "CashierCoin" + v).GetComponent<PointerTrigger>()!.enabled);
    }

    [Fact]
    public void AfterACashierCoin_TheNextIsOfferedHalfASecondLater()
    {
        using var game = PayingAgainst(7);
        Pay(game, 10);
        var two = game.Find(Till + "CashierCoin2").GetComponent<PointerTrigger>()!;
        var one = game.Find(Till + "CashierCoin1").GetComponent<PointerTrigger>()!;
        Assert.True(two.enabled);
        game.Tap(two.gameObject);
        Assert.False(two.enabled);
        // 0.45 and then 0.1 seconds bracket the half-second delay: the 1 is still off shortly
        // before it and on shortly after.
        game.Run(0.45f);
        Assert.False(one.enabled);
        game.Run(0.1f);
        Assert.True(one.enabled);
    }

    [Fact]
    public void AChangeOfTwentyThree_IsGivenAsTenTenTwoOne_TheTenOfferedTwice()
    {
        using var game = PayingAgainst(7);
        // The change is written directly, skipping payment. After the first ten 13 is still owed,
        // so ten remains the largest coin that fits and has to be enabled a second time; then 3 is
        // left for 2 and 1.
        GameManagerIceCream.CashChangeToCustomer = 23;
        Counter(game).GiveChangeCurrency();
        Assert.Equal(new[] { 10, 10, 2, 1 }, TakeChange(game));
    }

    [Fact]
    public void TheTillStart_ClearsTheTotalThePaidAndTheChange()
    {
        var game = GameHarness.Start(DishScenes.LipstickShop);
        using (game)
        {
            // Non-zero leftovers are planted before the till panel is switched on, so the zeros
            // below can only come from its start.
            GameManagerIceCream.TotalIngreidentsPrice = 9;
            GameManagerIceCream.CashPaidByCustomer = 4;
            GameManagerIceCream.CashChangeToCustomer = 5;
            game.Find("Shop/LipstickDIYShopping").SetActive(false);
            game.Find(Till.TrimEnd('/')).SetActive(true);
            game.Step(2);
            Assert.Equal((0, 0, 0), (GameManagerIceCream.TotalIngreidentsPrice, GameManagerIceCream.CashPaidByCustomer, GameManagerIceCream.CashChangeToCustomer));
        }
    }

    [Fact]
    public void EachScan_AddsItsPriceOnce_TheItemDropsIntoTheBasket_AndTheNextComes_TheTrayAfterTheLast()
    {
        using var game = OpenTill();
        var total = game.Find(Till + "Board/Total").GetComponent<TextMesh>()!;
        var sum = 0;
        foreach (var item in LipstickShopScene.Bought)
        {
            var go = game.Find(Till + "BeltItems/" + item.Name);
            // An item is on the belt only when its turn comes, so it cannot be scanned before it
            // is active.
            game.RunUntil(() => go.activeInHierarchy, 3f, item.Name + " on the belt");
            Scan(game, item.Name);
            sum += item.Price;
            Assert.Equal(TillBeltItem.TotalLabel + sum + "$", total.text);
            // Without its drag and collider the item can be neither picked up nor scanned a second
            // time.
            Assert.Null(go.GetComponent<LipstickDIYDrag>());
            Assert.Null(go.GetComponent<BoxCollider2D>());
            game.Run(2.9f);
            Assert.Equal(new Vector3(item.InBasket.x, item.InBasket.y, 0f), go.transform.localPosition, new Near(0.01f));
            // Read again after the drop has played: the total still equals the running sum, so the
            // price was not added twice on the way.
            Assert.Equal(sum, GameManagerIceCream.TotalIngreidentsPrice);
        }
        Assert.True(game.Find(Till + "CashObj").activeSelf);
        Assert.Equal(7, GameManagerIceCream.TotalIngreidentsPrice);
    }

    [Fact]
    public void OnlyTheGlycerineJar_GetsThreeChildOrdersAndHalfScale_InTheBasket()
    {
        using var game = OpenTill();
        var jar = game.Find(Till + "BeltItems/" + ItemShop_LipstickDIY.GlycerineJarName);
        Scan(game, jar.name);
        game.Run(2.9f);
        int Order(Transform t) => t.GetComponent<SpriteRenderer>()!.sortingOrder;
        // In the basket the jar's body takes 31 and its three layers 32 to 34, which keeps the
        // layers drawn above the body.
        Assert.Equal(new[] { 31, 32, 33, 34 }, new[] { Order(jar.transform), Order(jar.transform.GetChild(0)), Order(jar.transform.GetChild(1)), Order(jar.transform.GetChild(2)) });
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), jar.transform.localScale, new Near(0.01f));

        var oil = game.Find(Till + "BeltItems/OliveOil_Purchase");
        game.RunUntil(() => oil.activeInHierarchy, 1f, "the oil on the belt");
        game.Run(0.7f);
        // Scale and hand order are read before the scan as a baseline, because the oil is expected
        // to keep both; only its body and first child change order.
        var scale = oil.transform.localScale;
        var hand = Order(oil.transform.GetChild(1));
        Scan(game, oil.name);
        game.Run(2.9f);
        Assert.Equal(new[] { 31, 34, hand }, new[] { Order(oil.transform), Order(oil.transform.GetChild(0)), Order(oil.transform.GetChild(1)) });
        Assert.Equal(scale, oil.transform.localScale);
    }

    [Theory]
    [InlineData(ItemShop_LipstickDIY.GlycerineJarName, 3, new[] { 71, 72, 73 }, new[] { 26, 27, 28 })]
    [InlineData("OliveOil_Purchase", 1, new[] { 71 }, new[] { 28 })]
    public void ABeltItemLetGoAwayFromTheScanner_GoesBackOnTheBelt_AtItsRestingOrders_ItsHandHidden(string name, int hand, int[] held, int[] rest)
    {
        using var game = OpenTill();
        // The jar is first on the belt, so any other item needs the jar scanned before it appears.
        if (name != ItemShop_LipstickDIY.GlycerineJarName)
        {
            Scan(game, ItemShop_LipstickDIY.GlycerineJarName);
            game.RunUntil(() => game.Find(Till + "BeltItems/" + name).activeInHierarchy, 3f, name + " on the belt");
            game.Run(0.7f);
        }
        var item = game.Find(Till + "BeltItems/" + name);
        var at = item.transform.localPosition;
        // Not necessarily 0: in the oil's case the jar has already been paid for, so the check is
        // that the total does not change.
        var total = GameManagerIceCream.TotalIngreidentsPrice;
        // A child index of -1 reads the item's own renderer, other values read that child's.
        int Order(int child) => (child < 0 ? item.transform : item.transform.GetChild(child)).GetComponent<SpriteRenderer>()!.sortingOrder;
        game.PointerDown(game.ScreenPositionOf(item));
        game.PointerMove(game.ScreenPositionOf(item) + new Vector2(0f, 250f));
        game.Step();
        // While held, the body is at 70 with its layers from 71 up; back on the belt it returns to
        // 25, again below its layers.
        Assert.Equal(70, Order(-1));
        for (var i = 0; i < held.Length; i++) Assert.Equal(held[i], Order(i));
        Assert.False(item.transform.GetChild(hand).gameObject.activeSelf);
        game.PointerUp();
        game.Step();
        Assert.Equal(at, item.transform.localPosition);
        Assert.Equal(25, Order(-1));
        for (var i = 0; i < rest.Length; i++) Assert.Equal(rest[i], Order(i));
        Assert.False(item.transform.GetChild(hand).gameObject.activeSelf);
        Assert.Equal(total, GameManagerIceCream.TotalIngreidentsPrice);
    }

    [Fact]
    public void TheScanner_IgnoresWhatIsNoBeltItem()
    {
        using var game = OpenTill();
        var stranger = new GameObject("Stranger");
        stranger.AddComponent<BoxCollider2D>().size = Vector2.one;
        // Parked far above the till for one step and only then moved, so that its contact with the
        // scanner begins during the test.
        stranger.transform.position = new Vector3(0f, 20f, 0f);
        game.Step();
        stranger.transform.position = game.Find(Till + "Scanner").transform.position;
        game.Run(0.2f);
        Assert.False(game.Find(Till + "ScannerLight").activeSelf);
        Assert.Equal(0, GameManagerIceCream.TotalIngreidentsPrice);
        Assert.Equal(new Vector3(0f, 0f, 0f), stranger.transform.localEulerAngles);
        // Calls the purchase directly as well, past the scanner; the collider surviving shows that
        // the object was not handled as a belt item.
        Counter(game).SetItemToBePurchased(stranger);
        Assert.NotNull(stranger.GetComponent<BoxCollider2D>());
    }

    [Fact]
    public void Next_OpensTheShopAfresh()
    {
        using var game = PayingAgainst(7);
        Pay(game, 5);
        Pay(game, 2);
        game.Tap(Till + "NextGroup/NextButton");
        game.Step(2);
        Assert.Equal(LipstickDragRow.SceneName, game.ActiveScene);
        // OpenTill had switched this panel off, so finding it on shows that the scene was loaded
        // anew and not merely left running.
        Assert.True(game.Find("Shop/LipstickDIYShopping").activeSelf);
        Assert.Equal(LipstickDIYShopping.ShopCamera.x, Camera.main!.transform.position.x, 3);
    }
}
