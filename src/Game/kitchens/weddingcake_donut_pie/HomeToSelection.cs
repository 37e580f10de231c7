namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The wedding cake's home button: the same way out as the eating panel's Next, the loading panel to "Selection".</summary>
public class HomeToSelection : Script
{
    public GameObject Loading;

    public void Home() => EatingTable.Leave(Loading, EatingManagerCake.ExitScene);
}
