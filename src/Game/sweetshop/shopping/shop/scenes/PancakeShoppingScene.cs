/*
 * Assembles the pancake trip from the same builders as the ice-cream trip, with its own component
 * types, goods and method names. Build prepares the shop, fills the manager's weights, then makes
 * trolley, weighing and till and links them through each panel's next object. The chain ends at
 * the card machine panel, with no stage between trolley and scale and no choice of payment. The
 * later stages are hidden at the end, so the trolley stage is the one that starts.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// "SweetShop_PancakeShopping": the pancake shopping trip. The trolley shopping from four shelves, the weighing
/// and the scanner till; when the till is done the card machine takes the payment and fades back to the mode menu.
/// </summary>
public sealed class PancakeShoppingScene : ShopTripScene
{
    /// <summary>
    /// Four tags for four shelf pages. BuildTrolley takes its page count from the stage component's
    /// Pages, so this array, that list and the page numbers in Shelf have to agree.
    /// </summary>
    public static readonly string[] PageTags = { "ShopListPage1", "ShopListPage2", "ShopListPage3", "ShopListPage4" };

    /// <summary>
    /// Slots need not follow shelf order: Eggs is the third wanted item on page 0 but goes to slot
    /// 8. The thirteen wanted goods cover slots 0 to 12 without a gap, and negative pages are
    /// decoys, so Ball at -3 stands on page 2. Each page holds six items, which fills two of the
    /// three boards.
    /// </summary>
    public static readonly ShelfItem[] Shelf =
    {
        new("Flour", "flour", 0, 0), new("Fish", "fish", -1), new("Milk", "milk", 0, 1),
        new("Soap", "soap", -1), new("Eggs", "egg-basket", 0, 8), new("Carrot", "carrot", -1),
        new("Butter", "butter", 1, 2), new("Ball", "ball", -2), new("Sugar", "sugar", 1, 6),
        new("Broccoli", "broccoli", -2), new("Honey", "honey", 1, 7), new("Fish", "fish", -2),
        new("Syrup", "syrup", 2, 3), new("Carrot", "carrot", -3), new("Blueberries", "blueberries", 2, 4),
        new("Soap", "soap", -3), new("BakingPowder", "baking-powder", 2, 5), new("Ball", "ball", -3),
        new("Banana", "banana", 3, 9), new("Broccoli", "broccoli", -4), new("Strawberry", "strawberry", 3, 10),
        new("Oil", "oil", 3, 11), new("Fish", "fish", -4), new("Chocolate", "chocolate", 3, 12),
    };

    /// <summary>The bought items as they are weighed and scanned.</summary>
    public static readonly WeighedItem[] Bought =
    {
        new("Flour", "flour", 20, 2), new("Milk", "milk", 12, 3), new("Butter", "butter", 5, 4), new("Syrup", "syrup", 7, 5),
        new("Blueberries", "blueberries", 4, 4), new("BakingPowder", "baking-powder", 3, 1), new("Sugar", "sugar", 15, 2), new("Honey", "honey", 6, 3),
        new("Banana", "banana", 9, 1), new("Strawberry", "strawberry", 6, 5), new("Oil", "oil", 10, 3), new("Chocolate", "chocolate", 7, 3),
    };

    public override string Name => DishScenes.SweetShopPancakeTrip;

    public override void Build()
    {
        BuildShop();
        var manager = SceneKit.Node(world, "PanCakeShoppingManager").AddComponent<PanCakeShoppingManager>();
        // Keeps the manager's list parallel to the items that the weighing and till stages create
        // from the same array.
        foreach (var item in Bought) manager.Items_TotalWeight.Add(item.Weight);

        // Thirteen slots pass the limit of twelve and so select the tighter five-column trolley
        // layout. The weighing and till stages lay out the twelve Bought entries and therefore use
        // four columns.
        var trolley = BuildTrolley<CharacterShopping_PanCake, CharacterShoppingDrag_PanCake, CharacterShoppingPanCake_CollisionScript>(
            PageTags, Shelf, 13, new[] { -0.8f, 1.5f }, nameof(CharacterShopping_PanCake.NextButtonClicked_CharacterShoppingPanCake), out var trolleyNext);
        trolley.NextButton_CharacterShoppingPanCake = trolleyNext;

        // The names are this trip's own relay methods on ObjectAnimationCompleted, in firing
        // order: sound, text, completion. Swapping two of them would still compile but would run
        // the steps at the wrong moments.
        var weighing = BuildWeighing<PanCake_WeightMode, PanCake_WeightModeDrag, PanCakeWeight_CollisionScript, PanCake_ScoreScript>(Bought,
            new[]
            {
                nameof(ObjectAnimationCompleted.PlayTagSound_PanCake), nameof(ObjectAnimationCompleted.Set_WeightTagText_PanCake),
                nameof(ObjectAnimationCompleted.WeightTag_AnimationCompleted_Pancake),
            },
            nameof(PanCake_WeightMode.NextButtonClicked_WeightModePanCake), nameof(PanCake_WeightMode.SkipButtonClicked_WeightMode), out var weighNext, out _);
        weighing.NextButton_WeightModePanCake = weighNext;

        var till = BuildTill<PanCake_PaymentMode, PanCakePayment_Drag, PanCakePayment_ScannerCollisionScript, ItemShop_PanCakePaymentMode>(Bought,
            nameof(PanCake_PaymentMode.SkipButtonClicked_PaymentMode), out var skip);
        till.SkipButton_PaymentModePanCake = skip;
        // The end call is ShowNext, so next on the line below must hold the card machine before
        // the player can finish the till.
        Tween(till.gameObject, "Show_CashCountPopup", TweenAnimationKind.Scale, Vector3.one, 0.3f, endTarget: till.gameObject, endMethod: nameof(ShopStagePanel.ShowNext));
        till.GetComponent<ShopStagePanel>()!.next = CardMachinePanel.Build(canvas).gameObject;

        trolley.GetComponent<ShopStagePanel>()!.next = weighing.gameObject;
        weighing.GetComponent<ShopStagePanel>()!.next = till.gameObject;
        // Hidden only after wiring. The builders return active stages, and without these two lines
        // all three would be on screen together.
        weighing.gameObject.SetActive(false);
        till.gameObject.SetActive(false);
    }
}
