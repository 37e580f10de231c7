/*
 * Takes the patty choice through a single chain in PattySelection and holds the objects that
 * PanCollisionScript reaches through instance. That class opens PattyPopup once the oil is in; the
 * choice closes it, and the chain ends by enabling the spoon and the pan's collider, which lets
 * PanCollisionScript flip the patty.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The patty: chosen in the popup, it drops into the pan and fries while the bar fills for 7 s; then the spoon comes.</summary>
public class PattyFrying : Script
{
    public static PattyFrying instance;

    /// <summary>
    /// ItemSOnBun checks only that this key exists before copying the patty's sprite; the stored
    /// number plays no part there.
    /// </summary>
    public const string PattyKey = "Petty";
    public const float FryingSeconds = 7f;

    public GameObject FillImage;
    public ParticleSystem Smoke;
    public ParticleSystem Bubble;
    public GameObject Spoon;
    public GameObject Plate;
    public ParticleSystem[] AllParticles = Array.Empty<ParticleSystem>();
    public GameObject PattyPopup;
    public GameObject Patty;
    public Sprite[] AllAptties = Array.Empty<Sprite>();

    protected override void Awake() => instance = this;

    protected override void Start() => KitchenAds.LogEvent("Burger_ModeStart");

    public void PattySelection(int i)
    {
        BurgerShopSounds.Effect(static s => s.buttonClick);
        PattyPopup.SetActive(false);
        var backdrop = PattyPopup.transform.parent;
        if (backdrop != null) backdrop.gameObject.SetActive(false);
        var patty = (RectTransform)Patty.transform;
        // From choice to armed spoon takes about 9.5 s: 1 s wait, 0.5 s drop, 7 s filling and 1 s
        // for the spoon.
        Steps.Wait(1f)
            .Do(() =>
            {
                // An index out of range keeps the present sprite, and the cooking goes on.
                if (i >= 0 && i < AllAptties.Length) DropTarget.SetSprite(Patty, AllAptties[i]);
                Prefs.SetInt(PattyKey, 2);
            })
            .Tween(() => patty.AnchorMoveTo(new Vector2(65f, -210f), 0.5f))
            .Do(() =>
            {
                Play(0);
                BurgerShopSounds.Effect(static s => s.flourSound);
                BurgerShopSounds.Effect(static s => s.garlicdropping);
                ((RectTransform)Plate.transform).AnchorMoveTo(new Vector2(40f, 50f), 1f);
                patty.RotateTo(Vector3.zero, 0.2f);
                BurgerShopSounds.Play(Bubble);
                FillImage.SetActive(true);
            })
            .Tween(() => FillImage.transform.GetChild(0).GetComponent<Image>()!.FillTo(1f, FryingSeconds))
            .Do(() => Spoon.SetActive(true))
            .Tween(() => ((RectTransform)Spoon.transform).AnchorMoveTo(Vector2.zero, 1f))
            .Do(() =>
            {
                // The spoon and the pan's shape come on together, after the bar is full and the
                // spoon has arrived.
                BurgerShopSounds.Arm(Spoon);
                DropTarget.SetShape(StoveTempratureControl.instance.Pan, true);
            })
            .Run();
    }

    public void Play(int particle)
    {
        // An index past the end does nothing; callers must pass zero or more.
        if (particle < AllParticles.Length) BurgerShopSounds.Play(AllParticles[particle]);
    }
}
