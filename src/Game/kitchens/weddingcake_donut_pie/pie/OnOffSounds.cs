namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>Carried by the pie's payment panels; it does nothing.</summary>
public class OnOffSounds : Script
{
}
