namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The ice-cream scene's plain drag: the item follows the finger and stays where it is let go.</summary>
public class IceCreamMaking_Drag : ActionEventDrag { }
