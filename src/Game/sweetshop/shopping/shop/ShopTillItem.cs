namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A till belt item of a sweet-shop trip: the shop's till money, its till's belt and particles, the shop's praise.</summary>
public abstract class ShopTillItem : TillBeltItem
{
    public const string BeltAnimation = "CashMachineBeltAnimation";

    protected abstract TillStage Till { get; }

    protected override int Total
    {
        get => GameManagerIceCream.TotalIngreidentsPrice;
        set => GameManagerIceCream.TotalIngreidentsPrice = value;
    }

    protected override int CashPaid => GameManagerIceCream.CashPaidByCustomer;

    protected override Animator Belt => Till.Belt.GetComponent<Animator>()!;

    protected override string BeltState => BeltAnimation;

    protected override IReadOnlyList<GameObject> TaskParticles => Till.TaskParticles;

    protected override void Praise() => SoundController.instance.PlaySoundRadomly();

    protected override void TillEnded() => Till.ShowNextMode();
}
