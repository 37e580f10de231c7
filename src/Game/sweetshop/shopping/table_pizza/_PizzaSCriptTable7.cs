/*
 * Leaves the behaviour to PizzaTableCue, supplying child index 15 (7 + 8).
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>Table 7's cue.</summary>
public class _PizzaSCriptTable7 : PizzaTableCue
{
    public override int Child => 15;
}
