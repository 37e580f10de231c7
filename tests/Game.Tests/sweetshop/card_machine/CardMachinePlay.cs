using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>
/// A child paying at the card machine: (on the ice-cream trip, the card option first) a card tapped, the four lit
/// keys pressed in turn, then Next.
/// </summary>
sealed class CardMachinePlay : SweetShopDriver
{
    public const string Panel = "Canvas/" + CardMachinePanel.PanelName + "/";

    public CardMachinePlay(GameHarness game, bool options, int card = 1) : base(game, "", stepLimit: 20f)
    {
        if (options) Step("pay/card", () => TapWorldButton("Shop/PaymentOptions/CardOption"));
        Step("card/select", () => TapWhenStill(Panel + "Card" + card + "/Picture"));
        for (var k = 0; k < atmcardcontroler.Keys; k++)
        {
            var key = CardMachinePanel.CodeKeys[k];
            Step("card/key" + k, () => TapWhenLit(Panel + "ATMMachine/Key" + key));
        }
        Step("card/next", () => TapWhenStill(Panel + "NextButton"));
    }

    public atmcardcontroler Machine => Find(Panel.TrimEnd('/')).GetComponent<atmcardcontroler>()!;

    void TapWorldButton(string path)
    {
        Until(() => Find(path).activeInHierarchy && Find(path).GetComponent<PointerTrigger>()!.enabled && Still(path), path + " shown");
        Tap(path);
    }

    void TapWhenStill(string path)
    {
        Until(() => Find(path).activeInHierarchy && Find(path).GetComponent<Button>()!.enabled && !Tweens.IsTweening(Find(Panel + "ATMMachine").transform)
            && Still(path), path + " shown");
        Tap(path);
    }

    /// <summary>Waits until the key is lit (its button on, the machine zoomed in and resting), then presses it.</summary>
    void TapWhenLit(string path)
    {
        var machine = Find(Panel + "ATMMachine").transform;
        Until(() => Find(path).GetComponent<Button>()!.enabled && machine.localScale.x >= atmcardcontroler.Zoom && !Tweens.IsTweening(machine), path + " lit");
        Tap(path);
    }
}
