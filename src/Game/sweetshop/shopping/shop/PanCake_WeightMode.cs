/*
 * Binds the shared weighing stage to the pancake trip, whose drags and display find it through the
 * static instance.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake trip's weighing stage; its tag sound is its own.</summary>
public class PanCake_WeightMode : WeighingStage
{
    public static PanCake_WeightMode instance;

    public GameObject NextButton_WeightModePanCake;

    protected override void Awake() => instance = this;

    protected override void AddReturnDrag(GameObject item) => item.AddComponent<PanCake_WeightModeDrag2>();

    /// <summary>
    /// Plays from this stage's own list; TagSound in ShoppingSoundManager goes to the ice-cream
    /// stage instead.
    /// </summary>
    public void PlayTagSound_PanCake() => Sounds[0].Play();

    public void NextButtonClicked_WeightModePanCake() => HandOver(NextButton_WeightModePanCake);

    public void SkipButtonClicked_WeightMode() => Skip();
}
