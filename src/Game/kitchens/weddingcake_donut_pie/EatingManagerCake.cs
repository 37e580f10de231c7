namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The wedding cake's eating table, on the face: a slice at a time, Next after the first bite; bites are not
/// counted. Next fills the loading panel towards "Selection".
/// </summary>
public class EatingManagerCake : EatingTable
{
    public const string CompleteEvent = "WeddingCake_ModeComplete";
    public const string ExitScene = "Selection";

    public GameObject Loading;
    [Optional] public GameObject cake, cream1, cream2, eatingScene, paymentSelection;
    public GameObject[] allToppings = Array.Empty<GameObject>();
    public GameObject nextButton;
    public GameObject roundPS;
    public ParticleSystem[] finalPS = Array.Empty<ParticleSystem>();
    public Image face;
    public Sprite[] faces = Array.Empty<Sprite>();

    protected override Vector3 Mouth => new(-50f, 900f, 0f);
    protected override float EatSeconds => 1f;
    protected override string CompletedEvent => CompleteEvent;

    protected override void Taken(GameObject item)
    {
        MakingSounds.Play(23);
        face.sprite = faces[0];
    }

    protected override void Arrived(GameObject item) => MakingSounds.Play(23);

    protected override void Chewed()
    {
        face.sprite = faces[1];
        MakingSounds.Play(CakeMakingClips.Bite);
    }

    protected override void Ready()
    {
        nextButton.SetActive(true);
        nextButton.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
        roundPS.SetActive(true);
        DropTarget.PlayAll(finalPS);
    }

    public void NextButton() => Leave(Loading, ExitScene);
}
