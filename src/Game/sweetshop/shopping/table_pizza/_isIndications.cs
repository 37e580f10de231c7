namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>Whether a table pizza drag item has a hint to hide.</summary>
public enum _isIndications { No = 0, Yes = 1 }
