/*
 * Moves the frying along through calls from outside: afterOil enables the stove switch, its first
 * press lights the stove and slides the plate in, and BoilingKbab runs the timed fry. The end of
 * the fry sets the static counter to 1 and enables the switch again, so the same SwitchOfOn
 * handler now puts the stove out. That turns on the fried kababs' drags and the plate's
 * collisions, and afterPlacing_inPlate later shows the button to the next panel.
 */
using static KitchenPlay.Game.Kitchens.GrillShakes.GrillSteps;
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The kabab frying: oil into the pan, the stove lit, five kababs laid in the pan, fried while the bar fills, the
/// stove put out and the five fried kababs carried onto the plate.
/// </summary>
public class FryingKabab : Script
{
    public const float FrySeconds = 5f;

    public static FryingKabab instance;

    public GameObject stove;
    public GameObject friPan;
    public GameObject plate;
    public GameObject oilBottle;
    public GameObject loadingbar;
    /// <summary>
    /// Holds the raw kababs. Entry k fades out as bakedKababes[k] fades in, so bakedKababes needs
    /// at least as many entries.
    /// </summary>
    public GameObject[] fripanPositions = Array.Empty<GameObject>();
    public GameObject[] bakedKababes = Array.Empty<GameObject>();
    public Button stoveSwitch;
    public Image bar;

    /// <summary>The stove switch: 0 until the kababs are fried, 1 from then until it is put out.</summary>
    public static int counter;

    public GameObject nextBtn;
    public GameObject fryingPanel;
    public GameObject vegCuttingPanel;
    public GameObject platehand;
    public GameObject fripan_hand;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // Static, so a value left by an earlier round is cleared; at 1, the first press would run
        // PutOut on an unlit stove.
        counter = 0;
        Steps.Tween(() => Slide(stove, -32f))
            .Tween(() => Slide(friPan, 60f))
            .Tween(() => Slide(oilBottle, 265f))
            .Do(() => ShowHand(oilBottle))
            .Run();
    }

    GameObject SwitchHint => Child(stoveSwitch.gameObject, 0);

    public void afterOil()
    {
        stoveSwitch.enabled = true;
        SwitchHint.SetActive(true);
    }

    public void SwitchOfOn()
    {
        Select();
        SwitchHint.SetActive(false);
        // Runs on both presses. On the second, PutOut hides this child again, so it has to be
        // called after this line.
        Child(friPan, 14).SetActive(true);
        if (counter == 0) Light();
        else if (counter == 1) PutOut();
    }

    /// <summary>
    /// Leaves counter at 0 and relies on the disabled switch: if it stayed enabled, another press
    /// would run Light again. BoilingKbab enables it when the fry ends.
    /// </summary>
    void Light()
    {
        stoveSwitch.transform.LocalRotateTo(new Vector3(0f, 0f, 90f), SlideSeconds);
        Child(stove, 1).SetActive(true);
        stoveSwitch.enabled = false;
        Steps.Tween(() => Slide(plate, 125f))
            .Do(() =>
            {
                platehand.SetActive(true);
                Child(plate, 0).SetActive(true);
            })
            .Run();
    }

    void PutOut()
    {
        StopLoop();
        stoveSwitch.transform.LocalRotateTo(Vector3.zero, SlideSeconds);
        Child(stove, 1).SetActive(false);
        Child(friPan, 14).SetActive(false);
        Child(friPan, 13).GetComponent<ParticleSystem>()!.Play();
        stoveSwitch.enabled = false;
        Steps.Tween(() => Slide(loadingbar, -2000f)).Do(() => fripan_hand.SetActive(true)).Run();
        foreach (var kabab in bakedKababes)
        {
            DropTarget.SetShape(kabab, true);
            kabab.GetComponent<Drag>()!.enabled = true;
        }
        DropTarget.SetShape(plate, true);
        plate.GetComponent<macroniCollisions>()!.enabled = true;
    }

    /// <summary>After the fifth kabab: the bar fills while the raw kababs fade into fried ones.</summary>
    public void BoilingKbab()
    {
        loadingbar.SetActive(true);
        bar.FillTo(1f, FrySeconds).OnComplete(() => Cheer(7));
        for (var k = 0; k < fripanPositions.Length; k++)
        {
            // Declared inside the loop so that each completion callback hides its own kabab.
            var raw = fripanPositions[k];
            raw.GetComponent<Image>()!.ColorTo(new Color(1f, 1f, 1f, 0f), FrySeconds).OnComplete(() => raw.SetActive(false));
            var fried = bakedKababes[k];
            fried.SetActive(true);
            // The callback runs once per kabab. The fades all last 5 s and set the same values, so
            // the repeats add nothing, and the switch stays locked until the first of them ends.
            fried.GetComponent<Image>()!.ColorTo(Color.white, FrySeconds).OnComplete(() =>
            {
                counter = 1;
                stoveSwitch.enabled = true;
                SwitchHint.SetActive(true);
            });
        }
    }

    public void afterPlacing_inPlate() => nextBtn.SetActive(true);

    public void nextButonWork()
    {
        Select();
        vegCuttingPanel.SetActive(true);
        fryingPanel.SetActive(false);
    }
}
