namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// The sushi's eating panel, on the mouth: the chosen plate and toppings restored; each piece dragged to the mouth
/// is eaten with a face change and two sounds, and after the fourth the Next button grows in.
/// </summary>
public class EatingManagerSushi : EatingTable
{
    public int counter;
    public Sprite[] topings = Array.Empty<Sprite>();
    public Sprite[] plates = Array.Empty<Sprite>();
    public GameObject[] sushi = Array.Empty<GameObject>();
    public GameObject nextButton;
    public GameObject eatingScene, paymentSelection;
    public ParticleSystem[] finalPS = Array.Empty<ParticleSystem>();
    public GameObject plate;
    public Image face;
    public Sprite[] faces = Array.Empty<Sprite>();

    public const int Pieces = 4;

    protected override Vector3 Mouth => new(-23f, 570f, 0f);
    protected override float RestSeconds => 0.5f;

    protected override void Start()
    {
        base.Start();
        DropTarget.SetSprite(plate, plates[SushiChoices.Stored(SushiChoices.PlateKey, plates.Length)]);
        SushiChoices.RestoreToppings(sushi, topings);
    }

    protected override void Taken(GameObject item)
    {
        counter++;
        face.sprite = faces[0];
    }

    protected override void Arrived(GameObject item)
    {
        SushiSounds.Play(39);
        Steps.Wait(1f).Do(() => face.sprite = faces[1]).Run();
    }

    protected override void Chewed()
    {
        SushiSounds.Stop();
        SushiSounds.Play(40);
        face.sprite = faces[2];
        if (counter != Pieces) return;
        face.sprite = faces[1];
        Steps.Wait(0.1f)
            .Do(() =>
            {
                SushiSounds.Play(13, 15);
                nextButton.transform.ScaleTo(1.2f, 1f).SetEase(Ease.OutBounce);
                DropTarget.PlayAll(finalPS);
            })
            .Run();
    }

    public void NextButton()
    {
        eatingScene.SetActive(false);
        paymentSelection.SetActive(true);
    }

    public void Home() => Loading_Quessel.LoadingScene(DishScenes.KitchenMenu);
}
