namespace KitchenPlay.Game.Kitchens.Burger;

#pragma warning disable CS8981
/// <summary>Whether a held item's canvas is drawn on top of the others.</summary>
public enum raycosting { Yes = 0, No = 1 }
#pragma warning restore CS8981
