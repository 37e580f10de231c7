namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The sink of the fries' first wash: the tap fills it, then it takes one dirty potato at a time (its own trigger
/// shape is off while a potato is in it) and calls the brush in. The brush and the clean-potato plate reach it
/// through <see cref="Instance"/>.
/// </summary>
public class Washing_Fries : Script
{
    public static Washing_Fries Instance;

    public GameObject tapbutton;
    public GameObject waterInSink;
    public GameObject plate1;
    public GameObject brush;
    public GameObject plate2;
    [Optional] public GameObject tapIndi;
    [Optional] public GameObject potatoPlacingIndi;
    [Optional] public GameObject washingIndi;
    [Optional] public GameObject placingIndi;
    public ParticleSystem waterPS;
    public ParticleSystem tapPS;
    public GameObject[] allPotato = Array.Empty<GameObject>();

    protected override void Awake() => Instance = this;

    protected override void Start() =>
        Steps.Tween(() => plate1.transform.LocalMoveXTo(-270f, 0.5f).SetDelay(0.5f))
            .Do(() => SetTap(true))
            .Run();

    void SetTap(bool on)
    {
        var button = tapbutton.GetComponent<Button>();
        if (button != null) button.enabled = on;
    }

    public static void Show(GameObject? hint, bool shown)
    {
        if (hint != null) hint.SetActive(shown);
    }

    public void TapButton()
    {
        tapPS.Play();
        Show(tapIndi, false);
        PizzaSetSounds.Effect(static s => s.victorySound);
        SetTap(false);
        var tap = tapbutton.transform;
        Steps.Tween(() => tap.RotateZTo(180f, 1f))
            .Do(() =>
            {
                waterPS.Play();
                PizzaSetSounds.Effect(static s => s.waterSound);
            })
            .Wait(0.4f)
            .Tween(() => waterInSink.transform.ScaleTo(Vector3.one, 4f))
            .Tween(() => tap.RotateZTo(0f, 0.5f))
            .Do(() =>
            {
                waterPS.Stop();
                FriesPanel.SetDrags(allPotato, true);
                FriesPanel.ShowOn(potatoPlacingIndi, NextDirty());
            })
            .Run();
    }

    /// <summary>The first potato still on the dirty plate, or null when none is.</summary>
    public GameObject? NextDirty()
    {
        foreach (var p in allPotato)
            if (p.transform.parent == plate1.transform) return p;
        return null;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var k = FriesPanel.PotatoIndex(other.gameObject);
        if (k < 0) return;
        var potato = other.gameObject;
        FriesPanel.SetDrags(allPotato, false, except: potato);
        Show(potatoPlacingIndi, false);
        DropTarget.SetShape(gameObject, false);
        DropTarget.TakeAndLock(potato);
        PizzaSetSounds.Effect(static s => s.potatomoveinwater);
        var t = potato.transform;
        t.SetParent(waterInSink.transform, true);
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-25f, 0f, 0f), 0.3f))
            .Do(() =>
            {
                DropTarget.SetShape(t.GetChild(0).gameObject, true);
                DropTarget.SetSorting(potato, 5);
            })
            .Tween(() => brush.transform.LocalMoveTo(new Vector3(315f, -17f, 0f), 1f).SetEase(Ease.OutBounce))
            .Do(() => Show(washingIndi, true))
            .Run();
    }
}
