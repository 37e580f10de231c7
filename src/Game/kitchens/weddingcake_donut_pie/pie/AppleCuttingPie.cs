namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The pie's apple cutting panel, on the apple's drop zone: eight cuts with the pie's sounds.</summary>
public class AppleCuttingPie : AppleCutChain
{
    public static AppleCuttingPie instance;

    protected override void Awake() => instance = this;

    protected override void Sound(params int[] numbers) => PieSounds.Play(numbers);

    protected override void StopSounds() => PieSounds.Stop();
}
