namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The burger shop's card counter: its receipt rises less high, and it leaves for "Selection".</summary>
public class BurgerCardPayment : SandwichSetCardPayment
{
    /// <summary>The receipt's scale: small enough that, risen over the counter with its shapes in sight, it ends below the background's top strip.</summary>
    public const float PaperScale = 0.75f;

    protected override float PaperUpY => 135f;

    protected override string ExitScene => "Selection";
}
