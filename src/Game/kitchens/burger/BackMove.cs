namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>Whether a released item goes back to its home spot.</summary>
public enum BackMove { Yes = 0, No = 1 }
