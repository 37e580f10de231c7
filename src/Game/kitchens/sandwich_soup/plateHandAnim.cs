namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>A component of the eating panel's script set that does nothing.</summary>
#pragma warning disable CS8981
public class plateHandAnim : Script
#pragma warning restore CS8981
{
}
