/*
 * Plays the cat's side of a meal whose steps come in through the EatingTable overrides: Taken
 * counts the piece, Arrived starts the "Eating" animation, Chewed swaps it for "Toung", and Ready
 * ends that and checks the count. The tally in taskCount links Taken to Ready. Once it reaches
 * Bites, Ready scales up nextButton; NextButton then swaps the eating scene for the payment scene,
 * where cardButton or cashButton opens one counter.
 */
namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The cat's eating table: it counts the bites (each 4.8 s), and at the end of the fourth the reward plays and
/// Next pops up; Next leads to the payment choice, whose buttons open the card or the cash counter.
/// </summary>
public class EatingManager_Morlune : EatingTable
{
    public const int Bites = 4;

    public GameObject cat;
    [Optional] public GameObject roundPS;
    public GameObject nextButton;
    public GameObject eatingScene;
    public GameObject paymentScene;
    public GameObject cardScene;
    public GameObject cashScene;
    [Optional] public GameObject CardButton;
    [Optional] public GameObject CashButton;
    public int taskCount;
    public ParticleSystem confetti1;
    public ParticleSystem confetti2;
    public ParticleSystem vfxPS;
    public ParticleSystem starPS;
    public ParticleSystem starPS1;
    public ParticleSystem starPS2;

    protected override Vector3 Mouth => new(-9f, 340f, 0f);
    protected override float RestSeconds => 3f;

    protected override void Start()
    {
        base.Start();
        taskCount = 0;
    }

    protected override void Taken(GameObject item) => taskCount++;

    protected override void Arrived(GameObject item)
    {
        SetBool("Eating", true);
        SandwichSetSounds.Effect(static s => s.pizzaEating);
        SandwichSetSounds.Win();
    }

    protected override void Chewed()
    {
        SetBool("Eating", false);
        SetBool("Toung", true);
    }

    protected override void Ready()
    {
        SetBool("Toung", false);
        // The count goes up in Taken, not here: at 3 this returns and the table waits for another
        // piece, at 4 it goes on to the reward.
        if (taskCount < Bites) return;
        SandwichSetSounds.Effect(static s => s.victorySound);
        nextButton.transform.ScaleTo(Vector3.one, 1f).SetEase(Ease.OutBounce);
        DropTarget.PlayAll(confetti1, confetti2, vfxPS, starPS);
    }

    public void NextButton()
    {
        eatingScene.SetActive(false);
        paymentScene.SetActive(true);
        cat.SetActive(false);
    }

    public void cardButton() => Open(starPS1, cardScene);

    public void cashButton() => Open(starPS2, cashScene);

    void Open(ParticleSystem stars, GameObject counter)
    {
        DropTarget.PlayAll(stars);
        paymentScene.SetActive(false);
        counter.SetActive(true);
    }

    /// <summary>
    /// Without an Animator on the cat this does nothing, so the bites are still counted and the
    /// reward still comes.
    /// </summary>
    void SetBool(string name, bool on)
    {
        var animator = cat.GetComponent<Animator>();
        if (animator != null) animator.SetBool(name, on);
    }
}
