namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>Carried by the pie's scene; it does nothing.</summary>
public class Scene8ControllerPie : Script
{
}
