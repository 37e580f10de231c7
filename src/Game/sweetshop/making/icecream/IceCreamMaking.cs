namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The ice-cream scene's hub: clears the placed flags and the fruit when the scene starts, holds the equipment
/// pictures the stored choices index, the two particle lists every mode fires and the scene's praise.
/// </summary>
public class IceCreamMaking : Script
{
    public static IceCreamMaking instance;

    public static int CurrentBowlSelected_IceCream;
    public static int CurrentBeaterSelected_IceCream;
    public static int CurrentFreezerSelected_IceCream;

    public GameObject FreezingMode;
    public ParticleSystem[] TaskParticles = Array.Empty<ParticleSystem>();
    public ParticleSystem[] DecoreParticles = Array.Empty<ParticleSystem>();
    public Sprite[] IceCreamBowl_Sprites = Array.Empty<Sprite>();
    public Sprite[] IceCreamBowlFront_Sprites = Array.Empty<Sprite>();
    public Sprite[] IceCreamFreezer_Sprites = Array.Empty<Sprite>();
    public Sprite[] IceCreamFreezerDoor_Sprites = Array.Empty<Sprite>();
    public Sprite[] IceCreamBeater_Sprites = Array.Empty<Sprite>();

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        GameManagerIceCream.ClearItems(1, 5);
        GameManagerIceCream.FruitSelected_IceCreamMakng = 1;
    }

    /// <summary>Plays step particle <paramref name="k"/>.</summary>
    public static void Particle(int k) => instance.TaskParticles[k].Play();

    /// <summary>Shows the stored bowl on the bowl's body and front.</summary>
    public static void ShowBowl(GameObject body, GameObject front)
    {
        var n = EquipmentPopupSet.IceCreamBowl.Stored;
        body.GetComponent<SpriteRenderer>()!.sprite = instance.IceCreamBowl_Sprites[n];
        front.GetComponent<SpriteRenderer>()!.sprite = instance.IceCreamBowlFront_Sprites[n];
    }

    public void PlaySoundRadomly() => PraiseCue.Driver(PraiseDriver.IceCream, SoundController.instance, DecoreParticles);
}
