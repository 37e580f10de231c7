/*
 * Lets the player pull a lever on the machine that is over the donut and shows the fallen candies
 * on it. Start dresses the donut from the choices made before; the trigger methods then decide
 * which lever can be pulled, and OnLiverClick plays the drop. The machine number is one index
 * shared by livers, Machines and allTopings, so these arrays must be in the same order. The
 * allowdToDrop flag gates the pull and the layer flag gates the tick.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The donut's candy panel, on the donut's trigger: a machine ("Machine") over the donut lights up and its lever
/// may be pulled, which drops that machine's candies onto the donut. The topping pulled last goes to the run's
/// record; the tick goes on to the eating panel once a lever has been pulled.
/// </summary>
public class CandyToping : Script
{
    public const string MachineName = "Machine";

    /// <summary>With at most this many candy pieces a pull disables the levers of the pieces' numbers.</summary>
    public const int FewPieces = 4;

    public GameObject candyTopingScene, EatingScene;
    [Optional] public GameObject Caharactor;
    public AllLayers[] allMainLayers = Array.Empty<AllLayers>();
    public AllUpperLayers1[] AllMainUpper = Array.Empty<AllUpperLayers1>();
    public Sprite[] allDonuts = Array.Empty<Sprite>();
    public GameObject donutOnPlate, layerOnDonut, UpperLayer;
    public ParticleSystem layerOnParti;
    public GameObject[] Machines = Array.Empty<GameObject>();
    public GameObject topingParent, topingDropParent;
    [Optional] public float[] positionsX = Array.Empty<float>(), positionsY = Array.Empty<float>();
    /// <summary>
    /// False until the first accepted pull; TickBtn does nothing before that.
    /// </summary>
    public bool layer;
    public GameObject[] topingOnDonut = Array.Empty<GameObject>();
    public GameObject[] toping = Array.Empty<GameObject>();
    public AllTopings[] allTopings = Array.Empty<AllTopings>();
    public GameObject[] livers = Array.Empty<GameObject>();
    public Sprite liverDown, liverUp;
    /// <summary>
    /// True from a machine's entry to an exit; OnLiverClick checks it because leaving doesn't
    /// disable the lever's button.
    /// </summary>
    public bool allowdToDrop;
    public GameObject Liver;
    public GameObject TickBTN;
    public static CandyToping instance;

    protected override void Awake() => instance = this;

    /// <summary>
    /// Pulls an index that is out of range to the nearest end: with 5 items, -1 gives item 0 and 7
    /// gives item 4. The array needs at least one item, as Math.Clamp throws when the upper bound
    /// is below the lower.
    /// </summary>
    static T At<T>(T[] items, int i) => items[Math.Clamp(i, 0, items.Length - 1)];

    protected override void Start()
    {
        Assignment();
        layer = false;
    }

    public void Assignment()
    {
        var record = GameManager_Quessel.Instance;
        var shape = record.DonutShapeID;
        DropTarget.ShowSprite(donutOnPlate, At(allDonuts, shape));
        // The live flavour panel wins over the saved record, which is used only when that panel
        // has no instance.
        var flavour = FlavourController.instance != null ? FlavourController.instance.flovourID : record.liquidTopindID;
        DropTarget.ShowSprite(layerOnDonut, At(At(allMainLayers, shape).allLayersItems, flavour));
        DropTarget.ShowSprite(UpperLayer, At(At(AllMainUpper, shape).allUperItems, record.upperTopingID));
    }

    /// <summary>
    /// Accepts a missing lever or one without a Button, and then does nothing.
    /// </summary>
    static void SetLever(GameObject? lever, bool on)
    {
        var button = lever != null ? lever.GetComponent<Button>() : null;
        if (button != null) button.interactable = on;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.name != MachineName) return;
        var machine = other.gameObject;
        DropTarget.SetOverrideSorting(machine, true);
        machine.transform.ScaleTo(1.05f, 0.2f);
        SetShine(machine, true);
        allowdToDrop = true;
        Liver = machine.transform.GetChild(0).gameObject;
        // All levers go off before this machine's own goes on, so of the levers in the array just
        // the one of the machine entered last can be pressed.
        foreach (var lever in livers) SetLever(lever, false);
        SetLever(Liver, true);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.gameObject.name != MachineName) return;
        var machine = other.gameObject;
        DropTarget.SetOverrideSorting(machine, false);
        SetShine(machine, false);
        machine.transform.ScaleTo(0.8f, 0.2f);
        allowdToDrop = false;
    }

    static void SetShine(GameObject machine, bool on)
    {
        var shine = machine.GetComponent<ShineEffect>();
        if (shine != null) shine.enabled = on;
    }

    public void OnLiverClick(int id)
    {
        if (!allowdToDrop) return;
        var lever = livers[id];
        DropTarget.ShowSprite(lever, liverDown);
        topingParent.SetActive(true);
        GameManager_Quessel.Instance.TopingCandy = id;
        // Made transparent first, because the sprites are set right away but should appear only
        // with the fade after the drop.
        for (var k = 0; k < toping.Length && k < topingOnDonut.Length; k++) Alpha(topingOnDonut[k], 0f);
        var pieces = allTopings[id].allItems;
        for (var k = 0; k < toping.Length; k++)
        {
            // For example, with 4 pieces levers 0 to 3 are disabled, while with 5 pieces none is.
            if (toping.Length <= FewPieces && k < livers.Length) SetLever(livers[k], false);
            // Wraps round when there are more slots than pictures: with 3 pictures, slot 3 takes
            // picture 0 and slot 4 picture 1. Each topping needs at least one picture.
            var sprite = pieces[k % pieces.Length];
            DropTarget.ShowSprite(toping[k], sprite);
            if (k < topingOnDonut.Length) DropTarget.ShowSprite(topingOnDonut[k], sprite);
        }
        var m = Machines[id].transform;
        // Runs beside the chain below: the falling candies come on after 0.2 s here and are
        // switched off there at 1.1 s, so they show for about 0.9 s. Changing one timing means
        // checking the other.
        Steps.Tween(() => m.ScaleTo(new Vector3(1.2f, 1.2f, 0f), 0.2f))
            .Do(() =>
            {
                topingDropParent.SetActive(true);
                DropTarget.SetAnimator(topingDropParent, true);
            })
            .Tween(() => m.ScaleTo(new Vector3(1f, 1f, 0f), 0.2f))
            .Run();
        Steps.Wait(1.1f)
            .Do(() =>
            {
                DropTarget.SetAnimator(topingDropParent, false);
                topingDropParent.SetActive(false);
                foreach (var candy in topingOnDonut)
                {
                    var image = candy.GetComponent<Image>();
                    // The lever's picture goes back up when a candy's 1 s fade ends, about 2.1 s
                    // after the pull.
                    if (image != null) image.FadeTo(1f, 1f).OnComplete(() => DropTarget.ShowSprite(lever, liverUp));
                }
            })
            .Wait(1f)
            .Do(() =>
            {
                MakingSounds.Play(15, 17);
                if (layerOnParti != null) layerOnParti.Play();
            })
            .Run();
        // Set at once, not at the end of the chains, so the tick already works while the candies
        // are falling.
        layer = true;
        TickBTN.SetActive(true);
    }

    /// <summary>
    /// Changes only the alpha and keeps the image's tint; an object without an Image is left alone.
    /// </summary>
    static void Alpha(GameObject go, float a)
    {
        var image = go.GetComponent<Image>();
        if (image == null) return;
        var c = image.color;
        image.color = new Color(c.r, c.g, c.b, a);
    }

    public void TickBtn()
    {
        if (!layer) return;
        candyTopingScene.SetActive(false);
        KitchenAds.ShowInterstitial();
        EatingScene.SetActive(true);
    }
}
