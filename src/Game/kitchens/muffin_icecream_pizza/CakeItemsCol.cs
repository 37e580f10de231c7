/*
 * Ties each ingredient to the main bowl through a table row: the item's name, the hand to use, the
 * clip, and the method to call after a delay. That method only passes the step on to CakeManager,
 * which decides what comes next.
 */
namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>The main bowl's dispatcher: each of the six ingredients pours in by its clip and its step follows.</summary>
public class CakeItemsCol : CollisionDispatcher<CakeManager>
{
    /// <summary>
    /// The leading space belongs to the name and must match the bowl object's name.
    /// </summary>
    public const string BowlName = " Mainbowl";

    /// <summary>
    /// Forwarders are given as names, so each must stay a parameterless method of this class. Clip
    /// numbers follow the bowl's clip order, and a delay should outlast its clip.
    /// </summary>
    static readonly DispatchRow<CakeManager>[] Table =
    {
        new("sugar_bottle_shadow", BowlName, m => m.itemHand, Clip: 0, Forwarder: nameof(sugar), Delay: 2.8f),
        new("flour back", BowlName, m => m.itemHand, Clip: 1, Forwarder: nameof(flour), Delay: 2.8f),
        new("oil_jaar_shadow", BowlName, m => m.itemHand, Clip: 2, Forwarder: nameof(oil), Delay: 2.8f),
        new("egg", BowlName, m => m.itemHand, Clip: 3, Forwarder: nameof(egg), Delay: 3.5f),
        new("salt_shadow", BowlName, m => m.itemHand, Clip: 4, Forwarder: nameof(salt), Delay: 3.5f),
        new("Milk", BowlName, m => m.milkHand, Clip: 5, Forwarder: nameof(milk), Delay: 3.5f),
    };

    protected override IReadOnlyList<DispatchRow<CakeManager>> Rows => Table;

    public void sugar() => mainController.sugarDone();
    public void flour() => mainController.flourDone();
    public void oil() => mainController.oilDone();
    public void egg() => mainController.eggDone();
    public void salt() => mainController.saltDone();
    public void milk() => mainController.milkDone();
}
