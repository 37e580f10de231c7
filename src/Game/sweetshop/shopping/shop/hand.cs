namespace KitchenPlay.Game.Kitchens.SweetShop;

#pragma warning disable CS8981 // the scenes know the enumeration by this name
/// <summary>Whether a fresh item's circle goes while it is handled.</summary>
public enum hand { Yes = 0, No = 1 }
#pragma warning restore CS8981
