/*
 * Supplies the page table, the delayed opening and the ending for the trolley stage whose flow
 * lives in TrolleyStage. Awake publishes the instance through which the drag and drop-area classes
 * reach the stage, and Start closes the pages until delaytime opens the first.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The ice-cream trip's trolley stage: three pages of four items; its list opens 3 s after the start.</summary>
public class _IceCreamCharacterShopping : TrolleyStage
{
    public const float ListDelay = 3f;

    public static _IceCreamCharacterShopping instance;

    public GameObject NextButton_CharacterShopping;

    /// <summary>
    /// Slots index ItemsInTrolly. CheckPage sends the third page to LastPageDone, so that row's
    /// voice and tween are not read there; its voice is changed in LastPageDone.
    /// </summary>
    static readonly TrolleyPage[] PageTable =
    {
        new(new[] { 0, 1, 2, 3 }, 0, 3, 11, "ActiveItems_SecondPanel"),
        new(new[] { 4, 5, 6, 7 }, 4, 7, 4, "ActiveItems_ThirdPanel"),
        new(new[] { 8, 9, 10, 11 }, 8, -1, 19, ""),
    };

    public override IReadOnlyList<TrolleyPage> Pages => PageTable;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        base.Start();
        ShoppingSoundVoiceTextManager.instance.Show(1);
        // Unscaled time lets the sound come after one real second even if the game's time is
        // stopped.
        Tweens.DelayedCall(1f, () => Shop(1), ignoreTimeScale: true);
    }

    public override void StartGameplay() => StartCoroutine(delaytime());

    public override void SetActiveItems_FirstPanel() => StartCoroutine(delaytime());

    IEnumerator delaytime()
    {
        yield return new WaitForSeconds(ListDelay);
        OpenFirstPage();
    }

    public void WrongSelection_sound() => Shop(5);

    public void HideAll_Items()
    {
        foreach (var icon in SelectedItems_Icons) icon.SetActive(false);
    }

    protected override void LastPageDone()
    {
        ScaleOfItems_ThirdPanel();
        PlayCharcterAnimation_2();
        NewParticles[2].Play();
        Sounds.Play(SoundList.VoiceSounds, 19);
        ListAwayAndLeave();
        Shop(10);
    }

    public void NextButtonClicked_CharacterShopping() => HandOver(NextButton_CharacterShopping);
}
