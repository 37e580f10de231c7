namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>Carried by the pie's payment panels; it asks for nothing.</summary>
public class ShowAdssInterstitial : Script
{
}
