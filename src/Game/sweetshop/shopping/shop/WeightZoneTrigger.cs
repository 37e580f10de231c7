namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The trolley's zone in a weighing stage: the weighed item that reaches it goes back into the trolley.</summary>
public abstract class WeightZoneTrigger : Script
{
    protected abstract WeighingStage Stage { get; }

    protected override void OnTriggerEnter2D(Collider2D other) => Stage.TrolleyTouched(other.gameObject);
}
