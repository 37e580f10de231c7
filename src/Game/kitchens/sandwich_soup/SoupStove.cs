namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The soup's stove, a member of the stove temperature family: plus counts 40 up to 230 (one every 0.01 s of game
/// time) and starts the burner 0.5 s later, minus counts back down (one every 0.1 s). It sets the pan on the
/// burner and offers the first plate, and holds the cooking items the pan's receivers bring in one by one.
/// </summary>
public class SoupStove : StoveTemperature
{
    public static SoupStove instance;

    public GameObject Pan;
    public GameObject Plate1;
    public GameObject Plate2;
    public GameObject Plate3;
    public GameObject Plate4;
    public GameObject Salt;
    public GameObject Pepper;
    public GameObject Flour;
    public GameObject Spoon;
    public GameObject Jug;
    public GameObject Bowl;
    public GameObject Mixer;
    public GameObject Milk;
    public GameObject SoupBowl;
    public GameObject SoupSpoon;

    protected override int High => 230;
    protected override float UpWait => 0.01f;

    protected override void Awake() => instance = this;

    protected override void Click() => SandwichSetSounds.Effect(static s => s.buttonClick);

    protected override void Burner() => SandwichSetSounds.Loop(static s => s.burnerSound);

    public void PanMoving()
    {
        var pan = (RectTransform)Pan.transform;
        Steps.Wait(2f)
            .Do(() => Steps.Wait(1f).Do(() => SoupItems.Offer(Plate1, new Vector2(50f, 600f), 0.5f, armAfter: true)).Run())
            .Tween(() => pan.AnchorMoveTo(new Vector2(0f, -35f), 0.2f))
            .Do(() =>
            {
                SandwichSetSounds.Effect(static s => s.buttonClick);
                pan.RotateTo(Vector3.zero, 0.2f);
            })
            .Run();
    }

    public void ONnextClick() => SandwichSetSounds.StopLoop();
}
