/*
 * Gives the shared till the ice-cream shop's weights and its own Next and Skip buttons.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The ice-cream trip's scanner till; the payment options follow it.</summary>
public class IceCream_PaymentMode : TillStage
{
    public static IceCream_PaymentMode instance;

    [Optional] public GameObject? NextButton_PaymentMode;
    public GameObject SkipButton_PaymentModeIceCream;

    protected override void Awake() => instance = this;

    protected override IReadOnlyList<int> Weights => IceCreamShoppingManager.instance.Items_TotalWeight;

    public void NextButtonClicked_PaymentMode()
    {
        // Without a Next button nothing happens, and the handover tween does not start either.
        if (NextButton_PaymentMode != null) HandOver(NextButton_PaymentMode);
    }

    /// <summary>
    /// Skipping hides its button and starts "ShowFadeImage", not the "ShowMode_NextMode" tween of a
    /// normal handover.
    /// </summary>
    public void RewardedVideo() => Skip(SkipButton_PaymentModeIceCream);
}
