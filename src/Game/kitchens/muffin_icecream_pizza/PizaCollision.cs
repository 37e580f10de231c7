using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// The second pizza's dispatcher on the mixing bowl, the pan and the yellow bowl: four ingredients make the dough,
/// six go into the pan for the sauce, and the pan pours the sauce into the yellow bowl.
/// </summary>
public class PizaCollision : CollisionDispatcher<PizzaManager>
{
    public const string BowlName = " Mainbowl";
    public const string PanName = "pan";
    public const string YellowBowlName = "yellowBowl";
    public const string ChilliName = "red_chilli";

    static readonly DispatchRow<PizzaManager>[] Table =
    {
        new("flour_back", BowlName, m => m.itemHand, Clip: 0, Forwarder: nameof(flour), Delay: 2.8f),
        new("oil_jaar_shadow", BowlName, m => m.itemHand, Clip: 1, Forwarder: nameof(oil), Delay: 2.8f),
        new("salt_shadow", BowlName, m => m.itemHand, Clip: 2, Forwarder: nameof(salt), Delay: 2.8f),
        new("water", BowlName, m => m.itemHand, Clip: 3, Forwarder: nameof(water1), Delay: 4f),
        new("oil_jaar", PanName, m => m.hand1, Clip: 0, Forwarder: nameof(panoil), Delay: 3f),
        new("garlic_bowl", PanName, m => m.hand1, Clip: 1, Forwarder: nameof(garlic), Delay: 4f),
        new("ketchup", PanName, m => m.hand1, Clip: 2, Forwarder: nameof(ket), Delay: 4f),
        new("salt_shadow", PanName, m => m.hand1, Clip: 3, Forwarder: nameof(salted), Delay: 4f),
        new("black_pepper", PanName, m => m.hand1, Clip: 4, Forwarder: nameof(blackpep), Delay: 4f),
        new(ChilliName, PanName, m => m.hand1, Clip: 5),
        new(PanName, YellowBowlName, m => m.hand1, Clip: 0, Forwarder: nameof(redc), Delay: 3f),
    };

    protected override IReadOnlyList<DispatchRow<PizzaManager>> Rows => Table;

    /// <summary>The chilli finishes the sauce at once, before its clip; the pan clicks as it is taken.</summary>
    protected override void Act(DispatchRow<PizzaManager> row, GameObject other)
    {
        if (row.Other == ChilliName)
        {
            row.Hand(mainController)?.SetActive(false);
            mainController.last_Tomato_Look();
        }
        else if (row.Other == PanName) Click();
        Take(row, other);
    }

    public void flour() => mainController.flourDone();
    public void oil() => mainController.oilDone();
    public void salt() => mainController.saltDone();
    public void water1() => mainController.waterDone();
    public void panoil() => mainController.panOil_Done();
    public void garlic() => mainController.garlicDone();
    public void ket() => mainController.ketchupDone();
    public void salted() => mainController.salt_inPan_Done();
    public void blackpep() => mainController.black_pepperDone();
    public void redc() => mainController.Lastred_chilli_Done();
}
