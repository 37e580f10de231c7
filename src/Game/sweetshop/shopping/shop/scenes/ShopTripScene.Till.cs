/*
 * Builds the scanner checkout for whichever trip calls it, with the trip's component types
 * supplied as type parameters. One root carries the panel, the stage component, the scenery, the
 * scanner trigger and the price board; BuildTill then adds a belt item for each bought entry. The
 * belt items form a chain in array order in which each holds the next and only the first starts
 * active. They share the three board texts, while each has its own hidden copy in the trolley. The
 * caller hides the finished stage and sets what follows it.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public abstract partial class ShopTripScene
{
    /// <summary>
    /// Shared by the scanner's trigger, its hand and its sparkles, and by the x of the box and
    /// light, so moving it shifts them together.
    /// </summary>
    static readonly Vector3 ScannerAt = new(-0.14f, -0.2f, 0f);
    static readonly Vector3 BeltItemsAt = new(3f, 0.1f, 0f);
    static readonly Vector3 BeltStart = new(2.6f, -0.3f, 0f);

    /// <summary>
    /// The scanner till: the counter with its belt and scanner, the items coming one at a time (the first shown),
    /// the board with the price, total and cash, the shopper's trolley with the items' copies, and the skip offer.
    /// </summary>
    protected TStage BuildTill<TStage, TDrag, TScanner, TItem>(WeighedItem[] items, string skipMethod, out GameObject skipButton)
        where TStage : TillStage, new() where TDrag : TillItemDrag, new() where TScanner : ScannerTrigger, new() where TItem : TillBeltItem, new()
    {
        var root = Group(world, "TillStage", Vector3.zero);
        root.gameObject.AddComponent<ShopStagePanel>();
        var stage = root.gameObject.AddComponent<TStage>();
        stage.CurrentDragItem_Pivot = Group(root, "Pivot", Vector3.zero).gameObject;

        var (character, trolley) = Shopper(root, "CharacterObj", new Vector3(-6.6f, -2.2f, 0f), 0.8f);
        stage.CharacterObj = character;
        stage.TrollyCollider_Obj = trolley.gameObject;
        Tyres(character.transform, new[] { -0.6f, 1.6f });
        // Rough centre of the basket for a shopper standing at x -6.6. Copies and sparkles hang on
        // the root and not on the shopper, so this must be changed whenever the shopper is moved.
        var basket = new Vector3(-6.1f, -2.1f, 0f);

        Sprite(root, "Till", "till", new Vector3(2.2f, -2.6f, 0f), 10);
        var belt = Sprite(root, "Belt", "belt", new Vector3(1.9f, -0.95f, 0f), 11);
        // A short jolt of 0.15 to the left and back. The clip starts and ends at 1.9, the belt's
        // own x, so repeated plays do not make it drift.
        ManagerScenes.Clips(belt.gameObject, new AnimationClip(ShopTillItem.BeltAnimation, 0.6f).MoveX("", (0f, 1.9f), (0.3f, 1.75f), (0.6f, 1.9f)));
        stage.Belt = belt.gameObject;

        Sprite(root, "ScannerBox", "scanner", new Vector3(ScannerAt.x, -1.25f, 0f), 12);
        var scan = SceneKit.Node(root, "Scanner");
        scan.transform.localPosition = ScannerAt;
        var shape = scan.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = new Vector2(1.3f, 1.5f);
        scan.AddComponent<TScanner>();
        var light = Sprite(root, "ScannerLight", "scanner-light", new Vector3(ScannerAt.x, -0.1f, 0f), 13);
        // The light grows to full size in 0.2 seconds, and the last key switches its object off.
        // It must therefore be activated again for each flash, and it starts inactive below.
        ManagerScenes.Clips(light.gameObject, new AnimationClip(ScannerTrigger.LightState, 0.6f)
            .Scale("", (0f, 0.6f), (0.2f, 1f), (0.6f, 1f)).Active("", (0f, true), (0.6f, false)));
        light.gameObject.SetActive(false);
        stage.ScannerLight = light.gameObject;
        stage.HandIncations_Scanner = Hand(root, "ScannerHand", ScannerAt, shown: false).gameObject;

        var board = Sprite(root, "TillScreen", "popup", new Vector3(5f, 2.2f, 0f), 10, 0.5f);
        // The starting texts use the label and currency constants of TillBeltItem, so the zero
        // values look the same as the amounts written later.
        var price = Text(board.transform, "Price", "0" + TillBeltItem.Currency, new Vector3(0f, 1.9f, 0f), 110, Color.white, 11);
        var total = Text(board.transform, "Total", TillBeltItem.TotalLabel + 0 + TillBeltItem.Currency, new Vector3(0f, 0.2f, 0f), 120, Ink, 11);
        var cash = Text(board.transform, "Cash", TillBeltItem.CashLabel + 0 + TillBeltItem.Currency, new Vector3(0f, -1.4f, 0f), 110, Ink, 11);

        var beltItems = Group(root, "BeltItems", BeltItemsAt);
        TItem? previous = null;
        for (var k = 0; k < items.Length; k++)
        {
            var item = items[k];
            var s = Fit(item.Art, 1f);
            var drag = SceneKit.WorldProp<TDrag>(beltItems, item.Name, Shop(item.Art), BeltStart, 20);
            drag.transform.localScale = new Vector3(s, s, 1f);
            var go = drag.gameObject;
            // Children inherit the item's scale s, so offsets and sizes are divided by s to look
            // equal on every item. If s is 0.5, the tag's local x is 0.55 / 0.5 = 1.1, which is
            // 0.55 again in the scene.
            var tag = Sprite(go.transform, "WeightTag", "weight-tag", new Vector3(0.55f / s, -0.35f / s, 0f), 21, 0.45f / s);
            var weight = Text(tag.transform, "Weight", "", new Vector3(0f, -0.2f, 0f), 60, Ink, 22);
            var hand = Hand(go.transform, "Hand", Vector3.zero);
            hand.transform.localPosition = new Vector3(0.1f / s, -0.2f / s, 0f);
            hand.transform.localScale = new Vector3(0.8f / s, 0.8f / s, 1f);

            var belted = go.AddComponent<TItem>();
            belted.CurrentItem = go;
            belted.CurrentItem_HandIndication = hand.gameObject;
            belted.CurrentItemPrice = item.Price;
            belted.CurrentItem_WeightText = weight;
            // The copy lies at grid place k with order 19, one below the belt items.
            belted.Current_ItemInTrolly = TrolleyCopy(root, item, InTrolley(basket, k, items.Length), 19);
            belted.PriceText = price;
            belted.TotalText = total;
            belted.CashPaidText = cash;
            // Links the item to the one before it and hides it. With twelve items, eleven start
            // hidden, and the last one gets no NextItem here.
            if (previous != null)
            {
                previous.NextItem = go;
                go.SetActive(false);
            }
            previous = belted;
            stage.DragItems.Add(go);
        }

        var particles = new GameObject[5];
        for (var i = 0; i < particles.Length; i++) particles[i] = Sparkles(root, "TaskParticles" + i, new Vector3(-2f + i, 1f, 0f)).gameObject;
        stage.TaskParticles = particles;
        // The list is positional: trolley, scanner, then the large till burst. Keep the order when
        // adding an entry.
        stage.NewParticles = new List<ParticleSystem>
        {
            Sparkles(root, "TrolleySparkles", basket),
            Sparkles(root, "ScanSparkles", ScannerAt),
            Sparkles(root, "TillSparkles", new Vector3(1f, 0f, 0f), 40, 2.5f),
        };

        skipButton = Button(root, "SkipButton", "skip", new Vector3(8.4f, 2.9f, 0f), stage, skipMethod, 0.8f).gameObject;
        // The tween component sits on the stage root but fades the shared fade image. Its end call
        // goes back to the root, because that is where the ShopStagePanel with LeaveShop is.
        Tween(root.gameObject, "ShowFadeImage", TweenAnimationKind.Fade, new Vector3(1f, 0f, 0f), 0.8f, target: fade.gameObject,
            endTarget: root.gameObject, endMethod: nameof(ShopStagePanel.LeaveShop));
        return stage;
    }
}
