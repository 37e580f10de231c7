namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The face of the eating panel, a member of the eating table family: each slice tagged "Slice" flies to the
/// mouth and is eaten with a sound and two faces; after every bite the reward plays and Next shows. Its
/// <see cref="home"/> leaves for the kitchen menu.
/// </summary>
public class EatingPasta : EatingTable
{
    public Image face;
    public Sprite[] faces = Array.Empty<Sprite>();
    public ParticleSystem win;
    public GameObject Nextbtn;

    protected override Vector3 Mouth => new(-21f, 270f, 0f);
    protected override float EatSeconds => 1f;

    protected override void Taken(GameObject item) => face.sprite = faces[0];

    protected override void Arrived(GameObject item) => SandwichSetSounds.Effect(static s => s.pizzaEating);

    protected override void Chewed() => face.sprite = faces[1];

    protected override void Ready()
    {
        SandwichSetSounds.Effect(static s => s.victorySound);
        PastaSteps.Play(win);
        Nextbtn.SetActive(true);
        SandwichSetSounds.Win();
    }

    public void home() => Loading_Quessel.LoadingScene("MainMenuNew");
}
