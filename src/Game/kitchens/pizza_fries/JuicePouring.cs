/*
 * Runs the juice step from choosing a machine to showing the final picture. Trigger contact
 * decides which machine is current: entry lights it up and enables its lever, exit dims it and
 * refuses pours. A lever press passes its index to OnLiverClick, which pours for two seconds with
 * the row locked, then reveals Next. The chosen index goes to GlobalValues.Juice, and its colour
 * tints both the glass and the two images of the final background. nextButton then swaps the
 * panels behind a black image.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The juice panel, on the glass's place: the child scrolls the row of juice machines; the one above the glass
/// shines and its lever is live. Pulling it fills the glass with that juice (kept as the chosen juice) while the
/// row stands still; a full glass shows Next.
/// </summary>
public class JuicePouring : Script
{
    [Optional] public GameObject Liver;
    public Sprite liverDown, liverUp;
    public GameObject[] livers = Array.Empty<GameObject>();
    public GameObject[] Machines = Array.Empty<GameObject>();
    public bool layer;
    public bool allowdToDrop;
    public Image GlassLiquid;
    public Sprite[] glassLiquid_images = Array.Empty<Sprite>();
    public Color[] glass_liquid_colors = Array.Empty<Color>();
    public GameObject Machine_scroller;
    public GameObject NextButton;
    public Image BlackImage;
    public GameObject juiceSelection;
    public GameObject FinalBg;
    public Image finalBgJuice, finalBgJuice2;
    public ParticleSystem complete;

    public const float FillSeconds = 1f;

    protected override void Start() => layer = false;

    static void SetButton(GameObject? lever, bool on)
    {
        if (lever == null) return;
        var button = lever.GetComponent<Button>();
        if (button != null) button.enabled = on;
    }

    void SetScrolling(bool on)
    {
        var scroll = Machine_scroller.GetComponent<ScrollRect>();
        if (scroll != null) scroll.horizontal = on;
    }

    /// <summary>
    /// Child 2 of the machine is taken as its lever, so the order of the machine's children
    /// matters. All levers are switched off before this one goes on, which leaves a single live
    /// lever even when the previous machine's was still enabled.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != "Machine") return;
        var machine = other.gameObject;
        var canvas = machine.GetComponent<Canvas>();
        if (canvas != null) canvas.overrideSorting = true;
        machine.transform.ScaleTo(new Vector3(1.05f, 1.05f, 1.05f), 0.2f);
        SetShine(machine, true);
        allowdToDrop = true;
        Liver = machine.transform.GetChild(2).gameObject;
        foreach (var lever in livers) SetButton(lever, false);
        SetButton(Liver, true);
    }

    /// <summary>
    /// Leaving does not disable the lever's button; clearing allowdToDrop is what makes
    /// OnLiverClick ignore a press until a machine enters again.
    /// </summary>
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.name != "Machine") return;
        var machine = other.gameObject;
        var canvas = machine.GetComponent<Canvas>();
        if (canvas != null) canvas.overrideSorting = false;
        SetShine(machine, false);
        machine.transform.ScaleTo(new Vector3(0.8f, 0.8f, 0.8f), 0.2f);
        allowdToDrop = false;
    }

    static void SetShine(GameObject machine, bool on)
    {
        var shine = machine.GetComponent<ShineEffect>();
        if (shine != null) shine.enabled = on;
    }

    /// <summary>
    /// The same id indexes livers, Machines and glass_liquid_colors, so the three arrays must share
    /// one order. An id outside livers or Machines does nothing, while one past the end of the
    /// colours still pours and keeps the previous tint.
    /// </summary>
    public void OnLiverClick(int id)
    {
        if (!allowdToDrop || id < 0 || id >= livers.Length || id >= Machines.Length) return;
        var lever = livers[id];
        // Pressed again mid-pour it would restart the fill: the lever waits for the full glass.
        SetButton(lever, false);
        FriesPanel.Loop(static s => s.waterSound);
        SetScrolling(false);
        GlobalValues.Juice = id;
        if (id < glass_liquid_colors.Length)
        {
            var colour = glass_liquid_colors[id];
            GlassLiquid.color = colour;
            finalBgJuice.color = colour;
            finalBgJuice2.color = colour;
        }
        DropTarget.ShowSprite(lever, liverDown);
        GlassLiquid.fillAmount = 0f;
        var stream = Machines[id].transform.GetChild(4).gameObject;
        stream.SetActive(true);
        layer = true;
        // The stream runs for one second before the glass starts to rise, so with FillSeconds at 1
        // the glass is full two seconds after the press. Scrolling stays locked until then, and
        // the lever stays off afterwards until its machine enters the trigger again.
        GlassLiquid.FillTo(1f, FillSeconds).SetDelay(1f).OnComplete(() =>
        {
            FriesPanel.StopLoop();
            PizzaSetSounds.Win();
            complete.Play();
            SetScrolling(true);
            stream.SetActive(false);
            SetButton(lever, false);
            DropTarget.ShowSprite(lever, liverUp);
            NextButton.SetActive(true);
        });
    }

    /// <summary>
    /// The panels change only once the black image has filled, after 0.7 s, so the swap is hidden;
    /// the cover then clears in 0.5 s.
    /// </summary>
    public void nextButton()
    {
        KitchenAds.ShowInterstitial();
        Steps.Tween(() => BlackImage.FillTo(1f, 0.7f))
            .Do(() =>
            {
                Log.Info("Juice " + GlobalValues.Juice);
                FinalBg.SetActive(true);
                juiceSelection.SetActive(false);
            })
            .Tween(() => BlackImage.FillTo(0f, 0.5f))
            .Run();
    }
}
