namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>Sits on the oven, whose baking clip ends with the event "AnimComplete", and passes it to the oven panel's driver.</summary>
public class OvenBakingEnd : Script
{
    public Oven_Cupcake driver;

    public void AnimComplete() => driver.AnimComplete();
}
