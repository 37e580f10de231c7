namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>Which driver's column of the praise table a cue plays.</summary>
public enum PraiseDriver { IceCream, PanCake, TablePizza }
