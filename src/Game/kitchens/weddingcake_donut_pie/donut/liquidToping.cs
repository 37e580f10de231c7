/*
 * Lets the player pick a cream and holds the sprites and state for spreading it on the donut.
 * Start draws the donut and its first layer from the run's record; upperLayerSelection then stores
 * the chosen id and dresses bottle, animation and upper layer to match. tickBtn1 opens the candy
 * panel, but only while layerOn is true.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The donut's cream panel: a cream button chooses the cream and brings its bottle ("cream"), which is spread over
/// the donut (<see cref="DonutOnPlate"/>); the tick goes on to the candy panel once a cream is on.
/// </summary>
public class liquidToping : Script
{
    public static int ID;
    public bool upperLayerOn;
    public ParticleSystem layerOnParti;
    public Color[] colors = Array.Empty<Color>();
    public GameObject conLayer;
    public GameObject liquid, candy;
    public static liquidToping instance;
    /// <summary>
    /// This class only clears and reads it, so the tick has no effect until layerOn is set through
    /// the instance.
    /// </summary>
    public bool layerOn;
    public GameObject creamAnim;
    public int UpperID;
    public GameObject sideIndi;
    public GameObject cream;
    public GameObject layerOnDonut, upperLayer;
    public GameObject donutInPlate;
    public GameObject tickBtn;
    [Optional] public Sprite[] upperLayers = Array.Empty<Sprite>();
    public Sprite[] creams = Array.Empty<Sprite>();
    public Sprite[] allDonuts = Array.Empty<Sprite>();
    public AllInnerLayers[] allLayers = Array.Empty<AllInnerLayers>();
    public AllUpperLayers[] allUpperLayers = Array.Empty<AllUpperLayers>();

    protected override void Awake() => instance = this;

    static int Shape => GameManager_Quessel.Instance.DonutShapeID;

    /// <summary>
    /// Clamps the index to the array, so id 9 in an array of five gives the last item. An empty
    /// array makes Math.Clamp throw.
    /// </summary>
    static T At<T>(T[] items, int i) => items[Math.Clamp(i, 0, items.Length - 1)];

    protected override void Start()
    {
        layerOn = false;
        Assignment();
    }

    public void Assignment()
    {
        DropTarget.ShowSprite(donutInPlate, At(allDonuts, Shape));
        DropTarget.ShowSprite(layerOnDonut, At(At(allLayers, Shape).allLayersItems, GameManager_Quessel.Instance.liquidTopindID));
    }

    public void upperLayerSelection(int id)
    {
        cream.SetActive(true);
        // The id is stored as given; only the sprite and colour lookups clamp it.
        GameManager_Quessel.Instance.upperTopingID = id;
        ID = id;
        UpperID = id;
        var ps = conLayer.GetComponent<ParticleSystem>();
        // The length check is needed because At throws on an empty array.
        if (ps != null && colors.Length > 0) ps.startColor = At(colors, id);
        sideIndi.SetActive(false);
        // Two lookups, first by donut shape, then by cream: shape 1 and id 2 give item 2 of
        // allUpperLayers[1].
        DropTarget.SetSprite(upperLayer, At(At(allUpperLayers, Shape).allUpperLayersItems, id));
        DropTarget.ShowSprite(cream, At(creams, id));
        DropTarget.ShowSprite(creamAnim, At(creams, id));
        tickBtn.SetActive(true);
    }

    public void tickBtn1()
    {
        if (!layerOn) return;
        liquid.SetActive(false);
        candy.SetActive(true);
    }
}
