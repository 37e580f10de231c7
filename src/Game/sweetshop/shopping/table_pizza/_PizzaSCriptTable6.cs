/*
 * Leaves the behaviour to PizzaTableCue, supplying child index 14 (6 + 8).
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>Table 6's cue.</summary>
public class _PizzaSCriptTable6 : PizzaTableCue
{
    public override int Child => 14;
}
