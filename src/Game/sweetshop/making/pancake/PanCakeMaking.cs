namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The pancake scene's hub: clears the placed flags and the fruit when the scene starts, holds the five mode
/// objects the hand-overs switch, the equipment pictures the stored choices index, the particle lists every mode
/// fires, the cook, and the scene's praise.
/// </summary>
public class PanCakeMaking : Script
{
    public static PanCakeMaking instance;

    public static int CurrentBowlSelected_PanCake;
    public static int CurrentMixerSelected_PanCake;
    public static int CurrentOvenSelected_PanCake;
    public static int CurrentStoveSelected_PanCake;

    public GameObject MixingMode;
    public GameObject MachineMixingMode;
    public GameObject BakingMode;
    public GameObject CookingMode;
    public GameObject DecorationMode;
    public ParticleSystem[] TaskParticles = Array.Empty<ParticleSystem>();
    public ParticleSystem[] CookingParticles = Array.Empty<ParticleSystem>();
    public ParticleSystem[] DecoreParticles = Array.Empty<ParticleSystem>();
    public GameObject Character;
    public Sprite[] PanCakeBowl_Sprites = Array.Empty<Sprite>();
    public Sprite[] PanCakeBowlFront_Sprites = Array.Empty<Sprite>();
    public Sprite[] PanCakeMixer_Sprites = Array.Empty<Sprite>();
    public Sprite[] OvenPanCake_MainItemSprites = Array.Empty<Sprite>();
    public Sprite[] OvenFrontPanCake_MainItemSprites = Array.Empty<Sprite>();
    public Sprite[] OvenPanCake_Sprites = Array.Empty<Sprite>();
    public Sprite[] PanCakeStove_Sprites = Array.Empty<Sprite>();

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        GameManagerIceCream.ClearItems(1, 5);
        GameManagerIceCream.FruitSelected_IceCreamMakng = 1;
    }

    /// <summary>Plays step particle <paramref name="k"/>.</summary>
    public static void Particle(int k) => instance.TaskParticles[k].Play();

    /// <summary>Restarts the cook's walk on.</summary>
    public static void CharacterOn() => Tweens.Restart(instance.Character, "MoveOn");

    /// <summary>Shows the stored bowl on the bowl's body and front.</summary>
    public static void ShowBowl(GameObject body, GameObject front)
    {
        Show(body, instance.PanCakeBowl_Sprites, EquipmentPopupSet.PanCakeBowl);
        Show(front, instance.PanCakeBowlFront_Sprites, EquipmentPopupSet.PanCakeBowl);
    }

    /// <summary>Gives the object's sprite the look the equipment's stored choice picks from the list.</summary>
    public static void Show(GameObject go, Sprite[] looks, EquipmentPopupSet equipment) =>
        go.GetComponent<SpriteRenderer>()!.sprite = looks[equipment.Stored];

    public void PlaySoundRadomly() => PraiseCue.Driver(PraiseDriver.PanCake, SoundController.instance, DecoreParticles);
}
