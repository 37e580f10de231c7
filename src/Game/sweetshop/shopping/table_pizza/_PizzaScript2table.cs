/*
 * Leaves the behaviour to PizzaTableCue, supplying child index 10 (2 + 8).
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>Table 2's cue.</summary>
public class _PizzaScript2table : PizzaTableCue
{
    public override int Child => 10;
}
