/*
 * Binds the shared weighing stage to the ice-cream trip, and its static instance is how the trip's
 * scale drag and display reach it.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The ice-cream trip's weighing stage.</summary>
public class IceCream_WeightMode : WeighingStage
{
    public static IceCream_WeightMode instance;

    public GameObject NextButton_WeightMode;

    protected override void Awake() => instance = this;

    protected override void AddReturnDrag(GameObject item) => item.AddComponent<_IceCreamIceCream_WeightModeDrag2>();

    public void NextButtonClicked_WeightMode() => HandOver(NextButton_WeightMode);

    public void RewardedVideo() => Skip();
}
