namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>Whether picking an item up stops the keema burger's hint loops.</summary>
public enum Indications { Yes = 0, No = 1 }
