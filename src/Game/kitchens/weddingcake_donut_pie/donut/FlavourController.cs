/*
 * Runs the flavour step around one flag, layerOn. LayerSelection stores the choice, dresses the
 * layer at zero fill and frees the lever; MachineFlavourPouring then fills the layer and hands it
 * to the player; tickBtn moves on only while the flag is set. The dustbin clears the same flag
 * from outside, which makes another choice and pour possible. The donut's shape, read from the
 * run's record, selects which set of sprites is used throughout.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The donut's flavour panel: a flavour button chooses the flavour, the machine's lever pours its layer over the
/// fried donut (filled from nothing), and the tick goes on to the cream panel once a layer is on. The layer ("layer")
/// can be thrown into the dustbin, which empties it for another pour.
/// </summary>
public class FlavourController : Script
{
    public ParticleSystem layerOnParti;
    public int flovourID;
    public ParticleSystem[] particles = Array.Empty<ParticleSystem>();
    public bool layerOn;
    public GameObject flavour, liquidToping;
    public GameObject liver, liverIndi, sideIndi;
    public Sprite liverDown, liverUp;
    public Sprite[] layersInMachine = Array.Empty<Sprite>();
    [Optional] public GameObject plate;
    public GameObject Tick;
    public GameObject DonutInPlate, layerOnDonut, MachineLayer;
    public Sprite[] allDonuts = Array.Empty<Sprite>();
    public AllSprites[] allSpritesItem = Array.Empty<AllSprites>();
    public GameObject[] allBtnsImages = Array.Empty<GameObject>();
    public AllParents[] allLayers = Array.Empty<AllParents>();
    public static FlavourController instance;

    protected override void Awake() => instance = this;

    static int Shape => GameManager_Quessel.Instance.DonutShapeID;

    static T At<T>(T[] items, int i) => items[Math.Clamp(i, 0, items.Length - 1)];

    /// <summary>
    /// Looked up on each use, so layerOnDonut must carry an Image.
    /// </summary>
    Image Layer => layerOnDonut.GetComponent<Image>()!;

    protected override void Start()
    {
        // The layer stays out of reach while there is nothing poured; the end of the pour gives it
        // back to the player.
        DropTarget.SetShape(layerOnDonut, false);
        DropTarget.SetDrag(layerOnDonut, false);
        Log.Info("donut Shape iD is " + Shape.ToString(System.Globalization.CultureInfo.InvariantCulture));
        DropTarget.ShowSprite(DonutInPlate, At(allDonuts, Shape));
        layerOn = false;
        // The lever stays locked until a flavour is chosen, so no pour can start without one.
        SetLever(false);
        Assignment();
    }

    void SetLever(bool on)
    {
        var button = liver.GetComponent<Button>();
        if (button != null) button.interactable = on;
    }

    public void Assignment()
    {
        var record = At(allSpritesItem, Shape);
        // Stops at the shorter of the two arrays, so spare buttons keep their sprite and spare
        // sprites are ignored.
        for (var k = 0; k < allBtnsImages.Length && k < record.allSprites.Length; k++) DropTarget.ShowSprite(allBtnsImages[k], record.allSprites[k]);
    }

    public void LayerSelection(int id)
    {
        MakingSounds.Play(4);
        flovourID = id;
        // The record takes the id on both paths below, so a change of flavour after the pour still
        // reaches the eating table.
        GameManager_Quessel.Instance.liquidTopindID = id;
        var sprite = At(At(allLayers, Shape).alllayersItems, id);
        if (!layerOn)
        {
            sideIndi.SetActive(false);
            liverIndi.SetActive(true);
            SetLever(true);
            DropTarget.ShowSprite(layerOnDonut, sprite);
            // Emptied here because the pour animates the fill up to 1; a layer already full would
            // show no pouring.
            Layer.fillAmount = 0f;
            DropTarget.ShowSprite(MachineLayer, At(layersInMachine, id));
        }
        else
        {
            // A layer is already on, so only its sprite changes: the fill is kept and the lever is
            // locked against a second pour.
            SetLever(false);
            DropTarget.ShowSprite(layerOnDonut, sprite);
        }
    }

    public void MachineFlavourPouring()
    {
        MakingSounds.Play(4);
        if (!layerOn)
        {
            liverIndi.SetActive(false);
            DropTarget.ShowSprite(liver, liverDown);
            MakingSounds.Play(21);
            // A flavour without a particle system pours without one instead of failing.
            if (flovourID >= 0 && flovourID < particles.Length && particles[flovourID] != null) particles[flovourID].Play();
            var donut = DonutInPlate.transform;
            var layer = layerOnDonut.transform;
            // The outer chain lasts 0.5 + 0.3 + 0.5 + 0.3 = 1.6 s. The fill starts after the first
            // 0.5 s and takes 1 s, so it is full at 1.5 s, just before the layer is given back.
            Steps.Wait(0.5f)
                .Do(() =>
                {
                    layer.ScaleTo(1.1f, 0.3f);
                    // Runs as a chain of its own so that the 1 s fill does not hold up the
                    // swelling of the donut, and the lever rises when the fill ends.
                    Steps.Tween(() => Layer.FillTo(1f, 1f))
                        .Do(() => DropTarget.ShowSprite(liver, liverUp))
                        .Run();
                })
                .Tween(() => donut.ScaleTo(1.1f, 0.3f))
                .Wait(0.5f)
                .Do(() => layer.ScaleTo(1f, 0.3f))
                .Tween(() => donut.ScaleTo(1f, 0.3f))
                .Do(() =>
                {
                    // Stops every system, not just the chosen one, since flovourID can change
                    // while the pour is running.
                    foreach (var p in particles)
                        if (p != null) p.Stop();
                    MakingSounds.Play(15, 18);
                    if (layerOnParti != null) layerOnParti.Play();
                    DropTarget.GiveBack(layerOnDonut);
                })
                .Run();
        }
        // Set as the pour starts, not when it ends, so a second pull meanwhile only clicks and a
        // new choice only swaps the sprite.
        layerOn = true;
        Tick.SetActive(true);
    }

    public void tickBtn()
    {
        MakingSounds.Play(4);
        // The tick stays visible after the layer is thrown away, so the flag is checked again
        // here.
        if (!layerOn) return;
        KitchenAds.ShowInterstitial();
        flavour.SetActive(false);
        liquidToping.SetActive(true);
    }
}
