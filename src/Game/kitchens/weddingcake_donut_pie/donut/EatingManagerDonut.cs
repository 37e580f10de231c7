/*
 * Draws the player's donut again from the ids kept in GameManager_Quessel and gives the
 * EatingTable base this donut's mouth position, bite time, event name, sounds and faces. Start
 * lets the base set itself up first and then dresses the three images. The overrides from Taken to
 * Ready add sounds, faces and effects at the points the base offers, and NextButton passes the
 * loading panel and scene name to Leave.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The donut's eating table, on the character's mouth: the finished donut, drawn again from the run's record
/// (shape, flavour layer, cream), is eaten a donut at a time; Next after the first bite fills the loading panel
/// towards "Selection".
/// </summary>
public class EatingManagerDonut : EatingTable
{
    public const string CompleteEvent = "Donut_ModeComplete";
    public const string ExitScene = "Selection";

    public GameObject Loading;
    public GameObject cake, cream1;
    [Optional] public GameObject cream2;
    public GameObject upperLayer;
    public GameObject nextButton;
    [Optional] public GameObject eatingScene, paymentSelection;
    public GameObject roundPS;
    public ParticleSystem[] finalPS = Array.Empty<ParticleSystem>();
    public Sprite[] allShapes = Array.Empty<Sprite>();
    public AllLiquidTopings[] allLiquidTopingsParents = Array.Empty<AllLiquidTopings>();
    public Image face;
    public Sprite[] faces = Array.Empty<Sprite>();

    protected override Vector3 Mouth => new(-25f, 950f, 0f);
    protected override float EatSeconds => 1f;
    protected override string CompletedEvent => CompleteEvent;

    /// <summary>
    /// Holds an out-of-range index to the nearest end: with 4 sprites, 7 gives the last and -1 the
    /// first. The array needs at least one item, because Math.Clamp rejects a maximum of -1.
    /// </summary>
    static T At<T>(T[] items, int i) => items[Math.Clamp(i, 0, items.Length - 1)];

    protected override void Start()
    {
        base.Start();
        var record = GameManager_Quessel.Instance;
        // The shape picks the set first, and the liquid and upper topping ids then index into that
        // set, so the sprites match the donut's outline.
        var parent = At(allLiquidTopingsParents, record.DonutShapeID);
        DropTarget.ShowSprite(cream1, At(parent.allLiquidTopings, record.liquidTopindID));
        DropTarget.ShowSprite(upperLayer, At(parent.allUpperTopings, record.upperTopingID));
        DropTarget.ShowSprite(cake, At(allShapes, record.DonutShapeID));
    }

    protected override void Taken(GameObject item)
    {
        face.sprite = faces[0];
        MakingSounds.Play(CakeMakingClips.Bite);
    }

    protected override void Arrived(GameObject item) => MakingSounds.Play(CakeMakingClips.Bite);

    protected override void Chewed() => MakingSounds.Play(3);

    protected override void Ready()
    {
        // Needs two faces: entry 0 is shown when a piece is taken and entry 1 from here.
        face.sprite = faces[1];
        MakingSounds.Play(15);
        nextButton.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
        roundPS.SetActive(true);
        DropTarget.PlayAll(finalPS);
    }

    public void NextButton() => Leave(Loading, ExitScene);
}
