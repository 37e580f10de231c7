namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// The stove of the burger shop, home member of the stove temperature family: its plus knob counts 40 up to 100
/// (one every 0.05 s of game time) and lights the burner 0.5 s later, its minus knob counts 100 down to 40 (one
/// every 0.1 s); it also brings the pan and the oil jug.
/// </summary>
public class StoveTempratureControl : StoveTemperature
{
    public static StoveTempratureControl instance;

    public const int LowTemp = 40;
    public const int HighTemp = 100;
    public const float UpSeconds = 0.05f;
    public const float DownSeconds = 0.1f;
    public const float BurnerSeconds = 0.5f;

    public GameObject Pan;
    public GameObject OilJug;

    /// <summary>The flip is over and the burner was put out: the plus knob lights it no more.</summary>
    public bool burnerOut;

    protected override void Awake() => instance = this;

    protected override int Low => LowTemp;
    protected override int High => HighTemp;
    protected override float UpWait => UpSeconds;
    protected override float DownWait => DownSeconds;
    protected override float BurnerWait => BurnerSeconds;
    protected override bool MayBurn => !burnerOut;

    protected override void Click() => BurgerShopSounds.Effect(static s => s.buttonClick);

    protected override void Burner() => BurgerShopSounds.Loop(static s => s.burnerSound);

    /// <summary>Puts the burner out for good.</summary>
    public void BurnerOut()
    {
        burnerOut = true;
        BurgerShopSounds.StopLoop();
    }

    public void PanMoving()
    {
        var pan = (RectTransform)Pan.transform;
        Steps.Wait(2f)
            .Do(() => Steps.Wait(1f)
                .Tween(() => ((RectTransform)OilJug.transform).AnchorMoveTo(new Vector2(-20f, 35f), 1f))
                .Do(() => BurgerShopSounds.Arm(OilJug))
                .Run())
            .Tween(() => pan.AnchorMoveTo(new Vector2(-80f, 590f), 0.2f))
            .Do(() =>
            {
                BurgerShopSounds.Effect(static s => s.eggCrack);
                pan.RotateTo(Vector3.zero, 0.2f);
            })
            .Run();
    }
}
