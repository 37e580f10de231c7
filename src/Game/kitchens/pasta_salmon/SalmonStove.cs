namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The rice stove, a member of the stove temperature family with no display: the knob turns on and starts the
/// burner's loop 0.5 s later. It drops the pan on the stove and brings in the jug and the bowl of rice; when the
/// water is in, the twelve cooking lines show one a second and, after the last one's wait, the stove goes quiet
/// and Next shows.
/// </summary>
public class SalmonStove : StoveTemperature
{
    public static SalmonStove instance;

    public static readonly Vector2 PanOnStove = new(0f, -480f);
    public static readonly Vector2 JugPlace = new(40f, 200f);
    public static readonly Vector2 BowlPlace = new(-60f, 200f);

    public RectTransform Pan;
    public RectTransform Bowl;
    public RectTransform Jug;
    public RectTransform Btnoff;
    public RectTransform BtnOn;
    public RectTransform Next;
    public GameObject[] ALlLines = Array.Empty<GameObject>();
    public ParticleSystem PS1;
    public float delayBetweenObjects = 1f;
    public int counter;

    // No display to count on: the knob only turns on.
    protected override int High => Low;
    protected override float UpWait => 0.01f;

    protected override void Awake() => instance = this;

    protected override void Click()
    {
        SandwichSetSounds.Effect(static s => s.buttonClick);
        DropTarget.SetImage(Btnoff.gameObject, false);
        BtnOn.gameObject.SetActive(true);
    }

    protected override void Burner() => SandwichSetSounds.Loop(static s => s.burnerSound);

    public void PanMoving() => Steps.Wait(2f).Do(() =>
    {
        Steps.Tween(() => Pan.AnchorMoveTo(PanOnStove, 0.2f))
            .Do(() =>
            {
                SandwichSetSounds.Effect(static s => s.SoundFrying);
                Pan.RotateTo(Vector3.zero, 0.2f);
                if (ALlLines.Length > 0) ALlLines[0].SetActive(true);
            })
            .Run();
        Steps.Wait(1f)
            .Tween(() => Jug.AnchorMoveTo(JugPlace, 1f))
            .Tween(() => Bowl.AnchorMoveTo(BowlPlace, 1f))
            .Do(() => SalmonItems.Arm(Bowl.gameObject))
            .Run();
    }).Run();

    public void LineAnim()
    {
        StartCoroutine(ActivateObjectsWithDelay());
        DropTarget.PlayAll(PS1);
        SandwichSetSounds.Effect(static s => s.corkopen);
    }

    IEnumerator ActivateObjectsWithDelay()
    {
        var wait = new WaitForSeconds(delayBetweenObjects);
        foreach (var line in ALlLines)
        {
            if (line != null) line.SetActive(true);
            yield return wait;
            counter++;
        }
        // Every line shown, however many the scene has.
        if (counter < ALlLines.Length) yield break;
        SandwichSetSounds.StopLoop();
        SandwichSetSounds.StopEffect();
        Next.gameObject.SetActive(true);
    }
}
