/*
 * Builds the lipstick shop's till in code and returns its LipstickDIYCashCount with the references
 * it works on. BuildTill lays out the counter, scanner, basket and price board, then calls
 * BeltItems, CustomerCoins and CashierCoins, which fill in the bought items and the two sets of
 * coins. The board's texts and the basket are made before the belt items because each item keeps
 * references to them. The items form a chain through NextItem, and all coins follow the order of
 * LipstickDIYCashCount.CoinValues. Nearly all positions are local to the till's root.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class LipstickShopScene
{
    /// <summary>A bought item on the belt: its name, picture, price, its size on the belt and its place in the basket.</summary>
    public readonly record struct TillItem(string Name, string Art, int Price, float Scale, Vector2 InBasket);

    /// <summary>
    /// The order is the order on the belt, since each entry is linked to the one after it. The
    /// prices come to 2 + 2 + 3 = 7. The names must match the till rows of LipstickDragRow, or a
    /// press and a release find no row.
    /// </summary>
    public static readonly TillItem[] Bought =
    {
        new(ItemShop_LipstickDIY.GlycerineJarName, "glycerine-back", 2, 0.7f, new(0.35f, 0.2f)),
        new("OliveOil_Purchase", "olive-oil", 2, 1.3f, new(1.05f, 0.3f)),
        new("LipstickBox_Purchase", "lipstick-box-1", 3, 1f, new(1.75f, 0.05f)),
    };

    /// <summary>
    /// The same x as LipstickDIYShopping.TillCamera, so the camera set by the stage's second Next
    /// button looks straight at the till.
    /// </summary>
    public static readonly Vector3 TillAt = new(19.2f, 0f, 0f);
    static readonly Vector3 BeltItemsAt = new(-4.4f, -1.3f, 0f);
    /// <summary>
    /// Local to the belt items' group: with BeltItemsAt added, an item starts at x 7 and y -0.9 of
    /// the till.
    /// </summary>
    static readonly Vector3 BeltStart = new(11.4f, 0.4f, 0f);
    static readonly Vector3 CashObjAt = new(-7f, -2.5f, 0f);
    static readonly Vector3 DrawerAt = new(5.8f, 3.6f, 0f);
    /// <summary>
    /// Entry k handles the coin CoinValues[k], here and in CashierMethods, so the lists must keep
    /// the same order and have an entry for each value.
    /// </summary>
    static readonly string[] CustomerMethods =
    {
        nameof(LipstickDIYCashCount.OneCoinButtonClicked), nameof(LipstickDIYCashCount.TwoCoinsButtonClicked),
        nameof(LipstickDIYCashCount.FiveRsButtonClicked), nameof(LipstickDIYCashCount.TenRsButtonClicked),
    };
    static readonly string[] CashierMethods =
    {
        nameof(LipstickDIYCashCount.OneCoinButtonClicked_Cashier), nameof(LipstickDIYCashCount.TwoCoinButtonClicked_Cashier),
        nameof(LipstickDIYCashCount.FiveRupeesButtonClicked_Cashier), nameof(LipstickDIYCashCount.TenRupeesButtonClicked_Cashier),
    };

    /// <summary>
    /// The till at camera x 19.2: the belt bringing the bought items one at a time to the scanner, the basket they
    /// drop into, the board with price, total, cash and change, the customer's coin tray and coins (shown after
    /// the last item), the cashier's drawer with its coins, the effects, and the Next button with a badge.
    /// </summary>
    LipstickDIYCashCount BuildTill()
    {
        var root = Group(world, "LipstickDIYCashCounter", TillAt);
        var till = root.gameObject.AddComponent<LipstickDIYCashCount>();
        till.CurrentDragItem_Pivot = Group(root, "Pivot", Vector3.zero).gameObject;
        Sprite(root, "ShopWall", Lip("shop-wall"), Vector3.zero, -100);

        Sprite(root, "Counter", "till", new Vector3(5.6f, -2.9f, 0f), 10, 0.6f);
        var belt = Sprite(root, "Belt", "belt", new Vector3(6.3f, -1.5f, 0f), 11, 0.6f);
        // The belt jerks 0.2 to the left and returns within 0.6 seconds. The x values are
        // absolute, so they must follow the belt's position above if it moves.
        ManagerScenes.Clips(belt.gameObject, new AnimationClip(ShopTillItem.BeltAnimation, 0.6f).MoveX("", (0f, 6.3f), (0.3f, 6.1f), (0.6f, 6.3f)));
        till.Belt = belt.gameObject;
        // ScanPoint is measured from the belt items' group, so the group's position is added to
        // get the place in the till.
        var scanAt = BeltItemsAt + LipstickDIYCashCount.ScanPoint;
        Sprite(root, "ScannerBox", "scanner", new Vector3(scanAt.x, -1.75f, 0f), 12);
        var scanner = SceneKit.Node(root, "Scanner");
        scanner.transform.localPosition = scanAt;
        var shape = scanner.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = new Vector2(1.4f, 1.6f);
        scanner.AddComponent<LipstickDIYPurchaseCollisionScript>();
        var light = Sprite(root, "ScannerLight", "scanner-light", new Vector3(scanAt.x, -0.6f, 0f), 13);
        // The light grows from 0.6 to full size in 0.2 seconds and switches its own object off at
        // 0.6, so it needs no other step to put it out.
        ManagerScenes.Clips(light.gameObject, new AnimationClip(ScannerTrigger.LightState, 0.6f)
            .Scale("", (0f, 0.6f), (0.2f, 1f), (0.6f, 1f)).Active("", (0f, true), (0.6f, false)));
        light.gameObject.SetActive(false);
        till.ScannerLight = light.gameObject;

        // Order 35 is above the 31 to 34 that the items take in the basket, so its picture covers
        // them.
        var basket = Sprite(root, "Basket", Lip("basket"), new Vector3(-3.2f, -1.75f, 0f), 35);

        var board = Sprite(root, "Board", Lip("price-board"), new Vector3(-1.6f, 3.4f, 0f), 10, 0.75f);
        var price = Text(board.transform, "Price", "0" + TillBeltItem.Currency, new Vector3(0f, 1.05f, 0f), 56, Color.Hex("#FFE14D"), 11);
        var total = Text(board.transform, "Total", TillBeltItem.TotalLabel + 0 + TillBeltItem.Currency, new Vector3(0f, 0.42f, 0f), 56, Color.white, 11);
        var cash = Text(board.transform, "Cash", TillBeltItem.CashLabel + 0 + TillBeltItem.Currency, new Vector3(0f, -0.2f, 0f), 56, Color.white, 11);
        till.ChangeText = Text(board.transform, "Change", "", new Vector3(0f, -0.82f, 0f), 56, Color.Hex("#9BE7C4"), 11);

        BeltItems(root, till, basket.gameObject, price, total, cash);
        CustomerCoins(root, till);
        CashierCoins(root, till);

        var particles = new GameObject[5];
        particles[0] = Sparkles(root, "ChangeSparkles", new Vector3(-1.6f, 3f, 0f), 50, 2.5f).gameObject;
        for (var i = 1; i < particles.Length; i++) particles[i] = Sparkles(root, "Effect" + i, new Vector3(-4.6f + 0.6f * i, -0.9f, 0f), 12 + 4 * i).gameObject;
        till.TaskParticles = particles;

        var done = Group(root, "NextGroup", Vector3.zero);
        Button(done, "NextButton", SharedArt.Next, new Vector3(8.3f, -4.3f, 0f), till, nameof(LipstickDIYCashCount.NextButtonClicked));
        var badge = Sprite(done, "Badge", Lip("badge"), new Vector3(1.6f, 3.4f, 0f), 60);
        badge.transform.localScale = new Vector3(0f, 0f, 1f);
        badge.gameObject.AddComponent<_IceCreamScaleEffect>();
        // Button and badge share one group, so switching on till.NextButton reveals both at once.
        done.gameObject.SetActive(false);
        till.NextButton = done.gameObject;
        return till;
    }

    /// <summary>
    /// Creates the bought items with their hand, barcode and price tag, and links them into a chain
    /// in which only the first starts active.
    /// </summary>
    void BeltItems(Transform root, LipstickDIYCashCount till, GameObject basket, TextMesh price, TextMesh total, TextMesh cash)
    {
        var items = Group(root, "BeltItems", BeltItemsAt);
        ItemShop_LipstickDIY? previous = null;
        foreach (var item in Bought)
        {
            var drag = SceneKit.WorldProp<LipstickDIYDrag>(items, item.Name, Lip(item.Art), BeltStart, 25);
            var go = drag.gameObject;
            var t = go.transform;
            var s = item.Scale;
            t.localScale = new Vector3(s, s, 1f);
            var jar = item.Name == ItemShop_LipstickDIY.GlycerineJarName;
            if (jar)
            {
                // Child order matters, because the scanner and LipstickDragRow reach children by
                // index. The jar has lid 0, label 1, barcode 2 and hand 3; the other items have
                // barcode 0 and hand 1. Add new children after the hand.
                Sprite(t, "Lid", Lip("glycerine-back-lid"), new Vector3(0f, 0.95f, 0f), 26);
                Sprite(t, "Label", Lip("glycerine-back-label"), new Vector3(0f, -0.4f, 0f), 27);
            }
            var size = drag.GetComponent<SpriteRenderer>()!.sprite?.WorldSize ?? Vector2.one;
            // Dividing by the item's scale cancels it, so barcodes look the same size on all
            // items: for the olive oil 0.45 / 1.3 is about 0.35, which times 1.3 gives 0.45 again.
            // The offset is not divided, so it stays at the same spot of the picture.
            Sprite(t, "Barcode", "barcode", new Vector3(0f, -size.y * 0.3f, 0f), 28, 0.45f / s);
            var hand = Hand(t, "Hand", Vector3.zero);
            // The offset is divided as well, which keeps the hand 0.1 right of and 0.2 below the
            // item's centre at any scale.
            hand.transform.localPosition = new Vector3(0.1f / s, -0.2f / s, 0f);
            hand.transform.localScale = new Vector3(0.8f / s, 0.8f / s, 1f);
            var tag = Sprite(t, "PriceTag", "weight-tag", new Vector3(size.x * 0.5f, size.y * 0.35f, 0f), 29, 0.45f / s);
            var tagText = Text(tag.transform, "Price", item.Price + TillBeltItem.Currency, new Vector3(0f, -0.2f, 0f), 60, Ink, 30);

            var belted = go.AddComponent<ItemShop_LipstickDIY>();
            belted.CurrentItem = go;
            belted.CurrentItemPrice = item.Price;
            belted.CurrentItem_PositionInBasket_Xaxis = item.InBasket.x;
            belted.CurrentItem_PositionInBasket_Yaxis = item.InBasket.y;
            // Orders for the basket: above the 25 to 30 used on the belt and below the basket's
            // own 35.
            belted.CurrentItemSortingOrder = new CurrentItemSortingOrder_LipstickDIY
            {
                CurrentItemBowl_SortingOrder = 31,
                CurrentItem_SortingOrder = 32,
                CurrentItemFront_SortingOrder = 33,
                CurrentItemBarCode_SortingOrder = 34,
            };
            belted.Basket = basket;
            belted.CurrentItem_HandIndication = hand.gameObject;
            belted.CurrentItem_WeightText = tagText;
            // The item itself is what lands in the basket.
            belted.Current_ItemInTrolly = go;
            belted.PriceText = price;
            belted.TotalText = total;
            belted.CashPaidText = cash;
            // The jar stays active, the olive oil becomes its NextItem and the box the olive
            // oil's, both hidden. The last item's NextItem is left unset.
            if (previous != null)
            {
                previous.NextItem = go;
                go.SetActive(false);
            }
            previous = belted;
        }
    }

    /// <summary>
    /// Builds the customer's tray, with a place, a template coin and a button for each coin value.
    /// The whole tray starts hidden.
    /// </summary>
    void CustomerCoins(Transform root, LipstickDIYCashCount till)
    {
        var tray = Group(root, "CashObj", CashObjAt);
        Sprite(tray, "Tray", Lip("coin-tray"), Vector3.zero, 40, 0.7f);
        var templates = Group(root, "CoinTemplates", Vector3.zero);
        for (var k = 0; k < LipstickDIYCashCount.CoinValues.Length; k++)
        {
            var value = LipstickDIYCashCount.CoinValues[k];
            // Four places 0.9 apart are centred on the tray, from -1.35 to 1.35; a further coin
            // value would need new offsets.
            var pivot = Group(tray, "CoinPlace" + k, new Vector3(-1.35f + 0.9f * k, 0.15f, 0f));
            till.CashPrefabs.Add(new CashPrefab_LipstickDIY
            {
                CashName = value.ToString(System.Globalization.CultureInfo.InvariantCulture),
                CashType = Numbered(Sprite(templates, "Coin" + value, Lip("coin-" + value), Vector3.zero, 41, 0.6f), value),
                CashObject_Pivot = pivot.gameObject,
            });
            // Written as a place in the till, then made local to the tray by subtracting the
            // tray's position: the first coin's (-8.4, -4.3) becomes (-1.4, -1.8).
            var at = new Vector3(-8.4f + 1.3f * k, -4.3f, 0f) - CashObjAt;
            var button = Button(tray, "CustomerCoin" + value, Lip("coin-" + value), at, till, CustomerMethods[k], 0.9f);
            Numbered(button.GetComponent<SpriteRenderer>()!, value);
            // Registered by name to slide the coin 3 units down in 0.4 seconds; the end point is
            // local to the tray, like the coin's position.
            Tween(button.gameObject, LipstickDIYCashCount.CashOutTween, TweenAnimationKind.LocalMove, at + new Vector3(0f, -3f, 0f), 0.4f);
            till.CashButtons.Add(button.gameObject);
        }
        // Points at the fourth coin, whose x is -8.4 + 3 * 1.3 = -4.5.
        till.HandIndications_Customer = Hand(tray, "CustomerHand", new Vector3(-4.5f, -4.3f, 0f) - CashObjAt).gameObject;
        // Hiding the group keeps the templates out of sight, while each coin's own active flag
        // stays on.
        templates.gameObject.SetActive(false);
        tray.gameObject.SetActive(false);
        till.CashObj = tray.gameObject;
    }

    /// <summary>The coin's value written on it.</summary>
    static GameObject Numbered(SpriteRenderer coin, int value)
    {
        // One order above the coin, so the number is not covered by it. The invariant culture
        // keeps the text the same in every locale.
        Text(coin.transform, "Value", value.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3(0f, -0.05f, 0f), 70, Ink,
            coin.sortingOrder + 1);
        return coin.gameObject;
    }

    /// <summary>
    /// Mirrors the customer's coins for the change, but the buttons and hands hang on the till's
    /// root, so switching off the drawer would not hide them.
    /// </summary>
    void CashierCoins(Transform root, LipstickDIYCashCount till)
    {
        var drawer = Sprite(root, "CashMachine", Lip("drawer"), DrawerAt, 40, 0.7f);
        var templates = Group(root, "CashierTemplates", Vector3.zero);
        var hands = new GameObject[LipstickDIYCashCount.CoinValues.Length];
        for (var k = 0; k < hands.Length; k++)
        {
            var value = LipstickDIYCashCount.CoinValues[k];
            var pivot = Group(drawer.transform, "CoinPlace" + k, new Vector3(-1.8f + 1.2f * k, -0.4f, 0f));
            till.CashPrefabs_Cashier.Add(new CashPrefab_LipstickDIY
            {
                CashName = value.ToString(System.Globalization.CultureInfo.InvariantCulture),
                CashType = Numbered(Sprite(templates, "Coin" + value, Lip("coin-" + value), Vector3.zero, 41, 0.5f), value),
                CashObject_Pivot = pivot.gameObject,
            });
            // Already in the till's coordinates, so nothing is subtracted here: the first coin
            // lies at x 4.15 and y 1.85, the next ones 1.1 further right each.
            var at = DrawerAt + new Vector3(-1.65f + 1.1f * k, -1.75f, 0f);
            var button = Button(root, "CashierCoin" + value, Lip("coin-" + value), at, till, CashierMethods[k], 0.75f);
            Numbered(button.GetComponent<SpriteRenderer>()!, value);
            // The first coin handed back puts the customer's coins away.
            button.On(PointerTriggerKind.PointerClick).AddPersistent(till, nameof(LipstickDIYCashCount.MoveCashButtonsOutside));
            // Only the button component starts disabled; the coin itself stays visible.
            button.enabled = false;
            till.CashButtons_Cashier.Add(button.gameObject);
            // Slot k is the hand over the coin of CoinValues[k], placed at the same point as its
            // button and hidden at first.
            hands[k] = Hand(root, "CashierHand" + value, at, shown: false).gameObject;
        }
        templates.gameObject.SetActive(false);
        till.CashMachine = drawer.gameObject;
        till.HandIndications_Cashier = hands;
    }
}
