/*
 * Leaves the behaviour to PizzaTableCue, supplying child index 12 (4 + 8).
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>Table 4's cue.</summary>
public class _PizzaSCriptTable4 : PizzaTableCue
{
    public override int Child => 12;
}
