namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The plain action-event drag: the item follows the finger and tells its listeners.</summary>
public class GamePlayDrag : ActionEventDrag
{
}
