namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The milkshake's apple cutting, on the apple's cutting area: the eight cuts of the apple chain with the board at
/// rest on its frame, the bowl a little further in and its hint shown as it arrives, and no interstitial at Next.
/// </summary>
public class AppleCutt : AppleCutChain
{
    public static AppleCutt instance;

    protected override float BoardY => 0f;
    protected override float BowlX => 240f;

    protected override bool InterstitialAtNext => false;

    protected override void Awake() => instance = this;

    protected override void Sound(params int[] numbers) => MilkShakeSounds.Play(numbers);

    protected override void StopSounds() => MilkShakeSounds.Stop();

    protected override void BowlArrived()
    {
        var m = MilkShake_Manager.Instance;
        if (m != null) m.hand_Apple_to_Bowl.SetActive(true);
    }
}
