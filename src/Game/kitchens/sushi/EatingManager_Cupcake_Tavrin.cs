namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// The sushi set's eating table: each piece dropped on it flies to (15, 25), the character eats ("Eating") and
/// licks its lips ("Toung"), and after 4.8 s the table is free again with its next button grown in.
/// </summary>
public class EatingManager_Cupcake_Tavrin : EatingTable
{
    public const string EatingParameter = "Eating";
    public const string TongueParameter = "Toung";

    public GameObject character;
    public GameObject nextButton;
    public GameObject eatingScene;
    public GameObject paymentSelection;
    public GameObject roundPS;
    public List<ParticleSystem> finalPS = new();

    protected override Vector3 Mouth => new(15f, 25f, 0f);
    protected override float EatSeconds => 1.5f;
    protected override float RestSeconds => 3f;

    void Set(string parameter, bool on)
    {
        var animator = character != null ? character.GetComponent<Animator>() : null;
        if (animator != null) animator.SetBool(parameter, on);
    }

    protected override void Arrived(GameObject item) => Set(EatingParameter, true);

    protected override void Chewed()
    {
        Set(EatingParameter, false);
        Set(TongueParameter, true);
    }

    protected override void Ready()
    {
        Set(TongueParameter, false);
        nextButton.transform.ScaleTo(Vector3.one, 1f).SetEase(Ease.OutBounce);
        roundPS.SetActive(true);
        DropTarget.PlayAll(finalPS.ToArray());
    }

    public void NextButton()
    {
        character.SetActive(false);
        eatingScene.SetActive(false);
        paymentSelection.SetActive(true);
    }
}
