namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>A mark the falling candies may carry; it does nothing.</summary>
public class OnStopTopings : Script
{
}
