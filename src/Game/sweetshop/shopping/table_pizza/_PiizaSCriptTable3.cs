/*
 * Has table 3 play the sound manager's child 11.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>Table 3's cue.</summary>
public class _PiizaSCriptTable3 : PizzaTableCue
{
    public override int Child => 11;
}
