/*
 * Leaves the behaviour to PizzaTableCue, supplying child index 16 (8 + 8).
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>Table 8's cue.</summary>
public class _PizzaSCriptTable8 : PizzaTableCue
{
    public override int Child => 16;
}
