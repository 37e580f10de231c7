namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// A row of the decoration category table: where an item's number is stored, the flag its choice sets, the layer
/// of the product it shows on, and whether that layer's "Animate" tween plays.
/// </summary>
public sealed record DecorationCategory(Action<int> Store, Action SetFlag, int Layer, bool Animate);
