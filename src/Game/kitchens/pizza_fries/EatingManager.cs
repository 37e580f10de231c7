namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The pizza's eating table, home member of its family: each slice dragged to the character's face flies to the
/// mouth and is eaten; after the fourth the face turns happy and Next bounces in. Next leaves through the
/// fill-bar panel. It sits on the face, whose trigger shape takes the slices.
/// </summary>
public class EatingManager : EatingTable
{
    /// <summary>Slices that finish the table (the count is tested as greater than one less).</summary>
    public const int Slices = 4;

    public GameObject Loading;
    public GameObject roundPS;
    public GameObject nextButton;
    public GameObject eatingScene;
    public GameObject paymentScene;
    public int taskCount;
    public ParticleSystem confetti1, confetti2;
    public ParticleSystem vfxPS, starPS;
    public ParticleSystem starPS1, starPS2;
    public Image face;
    public Sprite[] faces = Array.Empty<Sprite>();

    protected override Vector3 Mouth => new(-20f, 650f, 0f);
    protected override string CompletedEvent => "Pizza_ModeComplete";

    protected override void Start()
    {
        taskCount = 0;
        base.Start();
    }

    protected override void Taken(GameObject slice)
    {
        taskCount++;
        face.sprite = faces[1];
    }

    protected override void Arrived(GameObject slice)
    {
        PizzaSetSounds.Numbered(18);
        PizzaSetSounds.Win();
    }

    protected override void Chewed() => face.sprite = faces[0];

    protected override void Ready()
    {
        if (taskCount <= Slices - 1) return;
        face.sprite = faces[2];
        PizzaSetSounds.Effect(static s => s.victorySound);
        nextButton.transform.ScaleTo(Vector3.one, 1f).SetEase(Ease.OutBounce);
        DropTarget.PlayAll(confetti1, confetti2, vfxPS, starPS);
    }

    public void NextButton() => Leave(Loading, "Selection");
}
