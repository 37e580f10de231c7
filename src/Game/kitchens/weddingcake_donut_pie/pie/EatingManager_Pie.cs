namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The pie's eating table, on the face: the chosen dish's pie is shown, a slice at a time is eaten, Next after the
/// first bite; bites are not counted. Next leaves through the loading scene; the till opens the payment choice.
/// </summary>
public class EatingManager_Pie : EatingTable
{
    public const string ExitScene = DishScenes.KitchenMenu;

    public GameObject[] allPies = Array.Empty<GameObject>();
    [Optional] public GameObject cake, cream1;
    public GameObject nextButton;
    public GameObject eatingScene;
    public GameObject paymentSelection;
    public GameObject roundPS;
    public ParticleSystem[] finalPS = Array.Empty<ParticleSystem>();
    [Optional] public GameObject[] allToppings = Array.Empty<GameObject>();
    public Image face;
    public Sprite[] faces = Array.Empty<Sprite>();

    protected override Vector3 Mouth => new(-15f, 820f, 0f);
    protected override float EatSeconds => 1f;

    protected override void Start()
    {
        base.Start();
        allPies[BowlSelection4Pie.ChosenDish].SetActive(true);
    }

    protected override void Taken(GameObject item)
    {
        PieSounds.Play(31);
        face.sprite = faces[0];
    }

    protected override void Arrived(GameObject item) => PieSounds.Play(31);

    protected override void Chewed()
    {
        PieSounds.Play(17);
        face.sprite = faces[1];
    }

    protected override void Ready()
    {
        PieSounds.Pop(nextButton, 1f);
        roundPS.SetActive(true);
        DropTarget.PlayAll(finalPS);
    }

    public void NextButton() => Loading_Quessel.LoadingScene(ExitScene);

    /// <summary>The till: the payment choice in place of the eating panel.</summary>
    public void PayButton()
    {
        eatingScene.SetActive(false);
        paymentSelection.SetActive(true);
    }
}
