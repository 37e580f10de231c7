/*
 * Records the pressed fruit in FruitIDl, which the jug and decoration scripts read through the
 * static Instance to pick their own objects and sprites. A press also brings in the Next button;
 * Next and NextScene2 then swap panels behind the transition cover.
 */
using static KitchenPlay.Game.Kitchens.GrillShakes.shakesoundsScript;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>The fruit shake's fruit choice: the last fruit pressed is the shake's, and Next swaps to the jug behind the cover.</summary>
public class FruitSelection : Script
{
    public const int ClickSound = 6;

    public ParticleSystem[] selectionParticles = Array.Empty<ParticleSystem>();
    public RectTransform NextButton;
    public static FruitSelection Instance;
    public RectTransform TextAnim;
    public int FruitIDl;
    public GameObject juiceMaking;
    public GameObject selection;
    public GameObject Transition;
    [Optional] public GameObject juiceMaking2;
    public GameObject JuiceDecoration;

    protected override void Awake() => Instance = this;

    protected override void Start() => TextAnim.AnchorMoveTo(new Vector2(80f, -154f), 0.5f);

    /// <summary>
    /// Only a number within selectionParticles is accepted, so that array limits the choice.
    /// Pressing another fruit overwrites the first: 2 and then 4 leaves FruitIDl at 4.
    /// </summary>
    public void FruitSelectFuntion(int i)
    {
        if (i < 0 || i >= selectionParticles.Length) return;
        selectionParticles[i].Play();
        TextAnim.transform.ScaleTo(0f, 0.5f);
        Play(ClickSound);
        FruitIDl = i;
        NextButton.gameObject.SetActive(true);
        NextButton.AnchorMoveTo(new Vector2(-25f, -173f), 0.5f).SetEase(Ease.Linear);
    }

    public void Next()
    {
        Play(ClickSound);
        TransitionCover.Swap(Transition, selection, juiceMaking);
    }

    public void NextScene2()
    {
        Play(ClickSound);
        if (juiceMaking2 != null) TransitionCover.Swap(Transition, juiceMaking2, JuiceDecoration);
    }
}
