/*
 * Assembles the ice-cream trip from shared stage builders and links the results into a chain.
 * Build calls BuildShop first, makes each stage with this trip's component types, and only then
 * sets what each panel shows next and switches off the later stages. Shelf feeds the trolley
 * stage, while Bought feeds the manager's weights, the scale and the till, which keeps their item
 * order the same. Clicks and tween ends reach the stages through method names, passed with nameof
 * so that a rename is caught at compile time.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// "SweetShop_IceCreamShopping": the ice-cream shopping trip. The trolley shopping from three shelves, the rotten
/// and fresh items, the weighing, the scanner till, the payment options and the cash rack, each stage shown as
/// the last one's hand-over tween ends; the rack's Next fades back to the mode menu.
/// </summary>
public sealed partial class IceCreamShoppingScene : ShopTripScene
{
    /// <summary>
    /// Entry p is the tag put on the wanted goods of shelf page p, so each page number used in
    /// Shelf needs an entry here.
    /// </summary>
    public static readonly string[] PageTags = { "ShopListPage1", "ShopListPage2", "ShopListPage3" };

    /// <summary>
    /// A negative page marks a decoy and stands for page -n - 1: Fish at -1 stands on page 0, Soap
    /// at -3 on page 2. Wanted goods carry a trolley slot as well; slots 0 to 11 are each used once
    /// and must fit the slot count given to BuildTrolley. Order within a page is the order on the
    /// boards.
    /// </summary>
    public static readonly ShelfItem[] Shelf =
    {
        new("Milk", "milk", 0, 0), new("Fish", "fish", -1), new("Cream", "cream", 0, 1),
        new("Carrot", "carrot", -1), new("Eggs", "egg-basket", 0, 2), new("Soap", "soap", -1),
        new("Sugar", "sugar", 0, 3),
        new("Strawberry", "strawberry", 1, 4), new("Broccoli", "broccoli", -2), new("Banana", "banana", 1, 5),
        new("Ball", "ball", -2), new("Chocolate", "chocolate", 1, 6), new("Carrot", "carrot", -2),
        new("Cherries", "cherries", 1, 7),
        new("Cones", "cones", 2, 8), new("Soap", "soap", -3), new("Sprinkles", "sprinkles", 2, 9),
        new("Fish", "fish", -3), new("Vanilla", "vanilla", 2, 10), new("Broccoli", "broccoli", -3),
        new("Nuts", "nuts", 2, 11),
    };

    /// <summary>The bought items as they are weighed and scanned, in trolley order.</summary>
    public static readonly WeighedItem[] Bought =
    {
        new("Milk", "milk", 12, 3), new("Cream", "cream", 8, 4), new("Eggs", "egg-basket", 10, 2), new("Sugar", "sugar", 15, 2),
        new("Strawberry", "strawberry", 6, 5), new("Banana", "banana", 9, 1), new("Chocolate", "chocolate", 7, 3), new("Cherries", "cherries", 5, 4),
        new("Cones", "cones", 4, 2), new("Sprinkles", "sprinkles", 3, 1), new("Vanilla", "vanilla", 2, 3), new("Nuts", "nuts", 6, 2),
    };

    public override string Name => DishScenes.SweetShopIceCreamTrip;

    public override void Build()
    {
        BuildShop();
        var manager = SceneKit.Node(world, "IceCreamShoppingManager").AddComponent<IceCreamShoppingManager>();
        // Weights go in by Bought order, so index k here is the item that the scale and till
        // builders make at index k.
        foreach (var item in Bought) manager.Items_TotalWeight.Add(item.Weight);

        var trolley = BuildTrolley<_IceCreamCharacterShopping, _IceCreamCharacterShoppingDrag, _IceCreamCharacterShopping_CollisionScript>(
            PageTags, Shelf, 12, new[] { -1f, -0.6f, 1.3f, 1.7f }, nameof(_IceCreamCharacterShopping.NextButtonClicked_CharacterShopping), out var trolleyNext);
        // The Next field has a different name in each trip's stage type, so it is assigned here
        // and not in the shared builder.
        trolley.NextButton_CharacterShopping = trolleyNext;

        var fresh = BuildFresh();

        // The three event names are taken by position and fire at 0.05, 0.45 and 1.4 seconds of
        // the tag's clip. The skip button is discarded because BuildWeighing has already stored it
        // on the stage.
        var weighing = BuildWeighing<IceCream_WeightMode, IceCream_WeightModeDrag, IceCreamWeight_CollisionScript, ScoreScript>(Bought,
            new[] { nameof(ObjectAnimationCompleted.PlayTagSound), nameof(ObjectAnimationCompleted.Set_WeightTagText), nameof(ObjectAnimationCompleted.WeightTag_AnimationCompleted) },
            nameof(IceCream_WeightMode.NextButtonClicked_WeightMode), nameof(IceCream_WeightMode.RewardedVideo), out var weighNext, out _);
        weighing.NextButton_WeightMode = weighNext;

        var till = BuildTill<IceCream_PaymentMode, IceCreamPayment_Drag, IceCreamPayment_ScannerCollisionScript, ItemShop_IceCreamPaymentMode>(Bought,
            nameof(IceCream_PaymentMode.RewardedVideo), out var skip);
        till.SkipButton_PaymentModeIceCream = skip;

        var rack = BuildCashRack();
        // Till, rack and card machine must exist before this call, since the popup keeps
        // references to all three.
        var options = BuildOptions(till.gameObject, rack.gameObject, CardMachinePanel.Build(canvas).gameObject);
        // The till hands over with ShowOver here, where the pancake trip uses ShowNext, because
        // the options appear on top of the till.
        Tween(till.gameObject, "Show_CashCountPopup", TweenAnimationKind.Scale, Vector3.one, 0.3f, endTarget: till.gameObject, endMethod: nameof(ShopStagePanel.ShowOver));

        trolley.GetComponent<ShopStagePanel>()!.next = fresh.gameObject;
        fresh.GetComponent<ShopStagePanel>()!.next = weighing.gameObject;
        weighing.GetComponent<ShopStagePanel>()!.next = till.gameObject;
        till.GetComponent<ShopStagePanel>()!.next = options;
        // Runs after all building and wiring. The trolley stage is left on as the start of the
        // trip; the rack has no place in the next chain and is reached through the options popup.
        foreach (var later in new[] { fresh.gameObject, weighing.gameObject, till.gameObject, options, rack.gameObject }) later.SetActive(false);
    }

    /// <summary>The payment options over the till: cash into the rack, or the card machine.</summary>
    GameObject BuildOptions(GameObject till, GameObject rack, GameObject cardMachine)
    {
        var root = Group(world, "PaymentOptions", Vector3.zero);
        var popup = root.gameObject.AddComponent<PayementOptions_Popup>();
        popup.CashCount_PopupObj = rack;
        popup.IceCream_PaymentMode = till;
        popup.CashCount_PopupObj2 = cardMachine;
        var card = Sprite(root, "Card", "popup", new Vector3(0f, 0.3f, 0f), 700, 0.8f);
        // The title is a child of the card and inherits its 0.8 scale, so its height in the scene
        // is 0.3 + 2.38 * 0.8, about 2.2.
        Text(card.transform, "Title", "How will you pay?", new Vector3(0f, 2.38f, 0f), 80, Color.white, 701);
        Button(root, "CashOption", "pay-cash", new Vector3(-1.8f, -0.1f, 0f), popup, nameof(PayementOptions_Popup.CurrentButtonClciked), 1.1f, 710);
        Hand(root, "CashHand", new Vector3(-1.5f, -0.4f, 0f));
        Button(root, "CardOption", Art(CardMachinePanel.CardOptionArt), new Vector3(1.8f, -0.1f, 0f), popup, nameof(PayementOptions_Popup.CurrentButtonClciked2), 1.1f, 710);
        Hand(root, "CardHand", new Vector3(2.1f, -0.4f, 0f));
        return root.gameObject;
    }
}
