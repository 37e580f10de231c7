using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>
/// A child on a shopping trip: the right items from each shelf into the trolley, the rotten ones into the dustbin
/// and the fresh ones into their baskets (ice cream), each bought item weighed, tagged and put back, each item
/// scanned at the till, and the cash into the rack (ice cream).
/// </summary>
sealed class ShoppingTripPlay : SweetShopDriver
{
    public const string Root = "Shop/";

    readonly bool iceCream;

    public ShoppingTripPlay(GameHarness game, bool iceCream) : base(game, Root, stepLimit: 20f)
    {
        this.iceCream = iceCream;
        var shelf = iceCream ? IceCreamShoppingScene.Shelf : PancakeShoppingScene.Shelf;
        var bought = iceCream ? IceCreamShoppingScene.Bought : PancakeShoppingScene.Bought;
        var pages = iceCream ? 3 : 4;
        for (var p = 0; p < pages; p++)
        {
            var page = p;
            var basket = 0;
            foreach (var item in shelf)
            {
                if (item.Art == "egg-basket") basket++;
                if (item.Page != page || item.Slot < 0) continue;
                var name = item.Art == "egg-basket" ? "EggsBasket" + basket : item.Name;
                Step("trolley/" + item.Name, () => CarryWhenOpen($"TrolleyStage/Shelves/Shelf{page}/{name}", "TrolleyStage/CharacterObj/Trolley", page));
            }
        }
        Step("trolley/next", () => TapWhenReady("TrolleyStage/NextButton"));
        if (iceCream)
        {
            foreach (var rotten in new[] { "RottenApple1", "RottenBanana1", "RottenEgg1", "RottenApple2", "RottenEgg2", "RottenBanana2", "RottenApple3", "RottenEgg3" })
                Step("rotten/" + rotten, () => Carry("FreshStage/" + rotten, "FreshStage/DustbinObj"));
            Step("rotten/next", () => TapWhenReady("FreshStage/NextButtonRotten"));
            (string item, string place)[] fresh =
            {
                ("Apple", "FruitBasket_Obj/Fruit1_Image"), ("Orange", "FruitBasket_Obj/Fruit2_Image"), ("Pear1", "FruitBasket_Obj/Fruit7_Image7"),
                ("Pear2", "FruitBasket_Obj/Fruit6_Image7"), ("Strawberry", "FruitBasket_Obj/Fruit5_Image"),
                ("Egg1", "EggBasket_Obj/EggPlace1"), ("Egg2", "EggBasket_Obj/EggPlace2"), ("Egg3", "EggBasket_Obj/EggPlace3"),
            };
            foreach (var (item, place) in fresh)
                Step("fresh/" + item, () => Carry("FreshStage/" + item, "FreshStage/" + place, basketStill: "FreshStage/" + place.Split('/')[0]));
            Step("fresh/next", () => TapWhenReady("FreshStage/NextButtonEggs"));
        }
        foreach (var item in bought)
        {
            var name = item.Name;
            Step("weigh/" + name, () => Weigh(name));
        }
        Step("weigh/next", () => TapWhenReady("WeighingStage/NextButton"));
        foreach (var item in bought)
        {
            var name = item.Name;
            Step("till/" + name, () => Carry("TillStage/BeltItems/" + name, "TillStage/Scanner"));
        }
        if (!iceCream) return;
        Step("pay/cash", () => TapWhenReady("PaymentOptions/CashOption"));
        foreach (var cash in new[] { "Coin1", "Note3", "Coin4", "Note1", "Coin2", "Note4", "Coin3", "Note2" })
        {
            var k = cash[^1] - '0' + (cash.StartsWith("Note", System.StringComparison.Ordinal) ? 4 : 0);
            Step("rack/" + cash, () => Carry("CashRackStage/" + cash, "CashRackStage/CashRack_Open/Place" + k, basketStill: "CashRackStage/CashRack_Open"));
        }
        Step("rack/next", () => TapWhenReady("CashRackStage/NextButton", pulses: true));
    }

    public bool Shown(string path) => Find(path).activeInHierarchy;

    /// <summary>Waits until the item can be picked up (shelf items sway, so only its drag, shape and place count), then carries it.</summary>
    public void Carry(string item, string onto, string? basketStill = null)
    {
        var go = Find(item);
        Until(() => CanCarry(go) && OnScreen(go) && Find(onto).activeInHierarchy && (basketStill == null || Still(basketStill)), item + " ready to carry");
        Game.Drag(go, Find(onto));
    }

    void CarryWhenOpen(string item, string onto, int page)
    {
        var stage = Find("TrolleyStage").GetComponent<TrolleyStage>()!;
        Until(() => stage.IsOpen(page) && Still("TrolleyStage/Shelves") && Still("TrolleyStage/CharacterObj"), "page " + (page + 1) + " open");
        Carry(item, onto);
    }

    /// <summary>Waits until the button shows and takes taps (and rests, unless it pulses), then taps it.</summary>
    public void TapWhenReady(string button, bool pulses = false)
    {
        Until(() => Find(button).activeInHierarchy && Find(button).GetComponent<PointerTrigger>()!.enabled && (pulses || Still(button)), button + " shown");
        Tap(button);
    }

    /// <summary>The item onto the scale, its print button once counted, then back into the trolley once tagged.</summary>
    public void Weigh(string name)
    {
        var item = "WeighingStage/" + name;
        Carry(item, "WeighingStage/Scale");
        var receipt = Find(item).GetComponent<RecieptButton_Script>()!;
        Until(() => receipt.enabled, name + " counted");
        TapWhenReady("WeighingStage/" + receipt.ReciptButton_Obj.name);
        Until(() => GameManagerIceCream.ItemsWeightCalculated && Still(item), name + " tagged");
        Game.Drag(Find(item), Find("WeighingStage/CharacterObj/Trolley"));
        Until(() => receipt.ItemInTrolly.activeSelf, name + " back in the trolley");
    }

    public bool IceCream => iceCream;
}
