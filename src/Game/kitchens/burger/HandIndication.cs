namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>A beef hint hand: flies to the grinder's intake and removes itself.</summary>
public class HandIndication : Script
{
    protected override void Start() =>
        HintFlight.Fly(gameObject, GrindingMachine.Instance.Target.transform, () => Destroy(gameObject));
}
