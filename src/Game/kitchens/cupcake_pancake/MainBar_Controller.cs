/*
 * Switches the decoration bars and redraws the ticks on every call to ActivateBar. Ticks are not
 * remembered here: they are rebuilt from the chosen index and the placed flags that
 * CakeDecor_Controller holds.
 */
namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>The pancake decoration's category bars: one bar open at a time, the ticks of the placed categories, the task count.</summary>
public class MainBar_Controller : Script
{
    public static MainBar_Controller Instance;

    public GameObject[] Bars = Array.Empty<GameObject>();
    public GameObject[] tickButtons = Array.Empty<GameObject>();
    public GameObject nextButton;
    public int taskCount;

    protected override void Awake() => Instance = this;

    /// <summary>
    /// An index outside Bars closes all bars and opens none. With index 2 and only activeTick1 set,
    /// bar 2 opens and ticks 0 and 2 show.
    /// </summary>
    public void ActivateBar(int BarIndex)
    {
        foreach (var bar in Bars) bar.SetActive(false);
        if (BarIndex >= 0 && BarIndex < Bars.Length)
        {
            var shown = Bars[BarIndex];
            shown.SetActive(true);
            // The local keeps hold of this bar, so the delayed call stops its animator even if
            // another bar has been opened meanwhile.
            Tweens.DelayedCall(2.5f, () => DropTarget.SetAnimator(shown, false));
        }
        foreach (var tick in tickButtons) tick.SetActive(false);
        if (BarIndex >= 0 && BarIndex < tickButtons.Length) tickButtons[BarIndex].SetActive(true);
        else Log.Warning($"Decoration: bar {BarIndex} has no tick button");
        var d = CakeDecor_Controller.instance;
        // Without the decoration controller only the chosen bar's tick is lit.
        if (d == null) return;
        Show(0, d.activeTick1);
        Show(1, d.activeTick2);
        Show(2, d.activeTick3);
        Show(3, d.activeTick4);
        Show(4, d.activeTick5);
    }

    void Show(int index, bool placed)
    {
        if (placed && index < tickButtons.Length) tickButtons[index].SetActive(true);
    }
}
