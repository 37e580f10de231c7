/*
 * Gives the shared till the pancake shop's weights and its own Next and Skip buttons.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake trip's scanner till.</summary>
public class PanCake_PaymentMode : TillStage
{
    public static PanCake_PaymentMode instance;

    [Optional] public GameObject? NextButton_PaymentModePanCake;
    public GameObject SkipButton_PaymentModePanCake;

    protected override void Awake() => instance = this;

    /// <summary>
    /// Entry k labels the item at index k of DragItems, so the list must be at least as long as
    /// that one.
    /// </summary>
    protected override IReadOnlyList<int> Weights => PanCakeShoppingManager.instance.Items_TotalWeight;

    public void NextButtonClicked_PaymentModePanCake()
    {
        if (NextButton_PaymentModePanCake != null) HandOver(NextButton_PaymentModePanCake);
    }

    public void SkipButtonClicked_PaymentMode() => Skip(SkipButton_PaymentModePanCake);
}
