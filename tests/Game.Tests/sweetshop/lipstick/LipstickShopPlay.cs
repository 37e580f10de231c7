using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>
/// A child in the lipstick shop: the glycerine jar, the olive oil and a lipstick box into the trolley, Next to the
/// aisle and Next to the till, each item over the scanner, a coin of 10, the cashier's 2 and 1 back, then Next.
/// </summary>
sealed class LipstickShopPlay : SweetShopDriver
{
    public const string Root = "Shop/";
    public const string Shelves = "LipstickDIYShopping/Shelves/";
    public const string Trolley = "LipstickDIYShopping/Trolly";
    public const string Till = "LipstickDIYCashCounter/";

    public static readonly string[] Basics = { "GlycerineJar", "OliveOil", "LipstickBox_1" };

    public LipstickShopPlay(GameHarness game) : base(game, Root, stepLimit: 20f)
    {
        foreach (var item in Basics) Step("shelf/" + item, () => Carry(Shelves + item, Trolley));
        Step("shelf/next", () => TapWhenReady("LipstickDIYShopping/NextButton"));
        Step("aisle/next", () => TapWhenReady("Aisle/NextButton"));
        foreach (var item in LipstickShopScene.Bought) Step("till/" + item.Name, () => Carry(Till + "BeltItems/" + item.Name, Till + "Scanner"));
        Step("pay/10", () => TapWhenReady(Till + "CashObj/CustomerCoin10"));
        Step("change/2", () => TapWhenReady(Till + "CashierCoin2"));
        Step("change/1", () => TapWhenReady(Till + "CashierCoin1"));
        Step("till/next", () => TapWhenReady(Till + "NextGroup/NextButton"));
    }

    public bool Shown(string path) => Find(path).activeInHierarchy;

    /// <summary>Waits until the item can be picked up and its target shows (shelf items sway, so only their place counts), then carries it.</summary>
    public void Carry(string item, string onto)
    {
        var go = Find(item);
        Until(() => CanCarry(go) && OnScreen(go) && Find(onto).activeInHierarchy && Still(onto), item + " ready to carry");
        Game.Drag(go, Find(onto));
    }

    /// <summary>Waits until the button shows, takes taps and rests, then taps it.</summary>
    public void TapWhenReady(string button)
    {
        Until(() => Find(button).activeInHierarchy && Find(button).GetComponent<PointerTrigger>()!.enabled && Still(button), button + " shown");
        Tap(button);
    }
}
