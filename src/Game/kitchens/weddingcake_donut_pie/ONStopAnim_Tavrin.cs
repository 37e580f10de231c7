namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The end of a fruit's stirring clip: the sauce is cooked.</summary>
public class ONStopAnim_Tavrin : Script
{
    public GameObject bigSpoon;

    public void OnStop() => FruitController.instance.StirringDone();
}
