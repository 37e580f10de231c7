namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>The muffin game's manager, on the main camera; for now only the mixing bowl that the spoon drag squeezes.</summary>
public class CakeManager : Script
{
    public GameObject Bowl;
}
