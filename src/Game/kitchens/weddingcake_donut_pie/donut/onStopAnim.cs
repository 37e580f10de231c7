namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>A mark a donut panel's animated object may carry; it does nothing.</summary>
public class onStopAnim : Script
{
}
