namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The burger shop's cash counter: its slots lie lower in its till, and it leaves for "MainMenuNew".</summary>
public class BurgerCashPayment : SandwichSetCashPayment
{
    // The middle of the till's three slots, so a note lies inside its slot.
    protected override float SlotY => -135f;

    protected override string ExitScene => "MainMenuNew";
}
