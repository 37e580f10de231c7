/*
 * Leaves the behaviour to PizzaTableCue, supplying child index 13 (5 + 8).
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>Table 5's cue.</summary>
public class _PizzaSCriptTable5 : PizzaTableCue
{
    public override int Child => 13;
}
