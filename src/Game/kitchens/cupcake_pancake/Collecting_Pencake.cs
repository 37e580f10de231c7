namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>The pancake game's ingredient collector; the pizza kitchen's mixer handle reads its mixing animation.</summary>
public class Collecting_Pencake : Script
{
    public static Collecting_Pencake Instance;

    /// <summary>The pancake bowl's mixing animation, switched on by each press of the beater.</summary>
    public GameObject animationMixing;

    protected override void Awake() => Instance = this;
}
