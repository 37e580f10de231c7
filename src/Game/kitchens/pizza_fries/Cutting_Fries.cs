/*
 * Alternates between loading a potato and pressing the handle. A drop locks all the drags, moves
 * the potato into the machine, sets its loaded flag and enables the handle. machineButton then
 * disables the handle and starts one Cut chain per loaded potato; each chain adds to taskCount and
 * either frees the drags for the next potato or calls Finish. The chains of one press run side by
 * side and share the same potatoPieces.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The fries cutting machine, on its hopper: a peeled potato dropped in settles in the machine and the handle can
/// be pressed; each press cuts every potato loaded so far (so the count goes 1, 3, 6) into a heap on the output
/// plate. The press that passes three finishes the panel, once.
/// </summary>
public class Cutting_Fries : Script
{
    public static Cutting_Fries Instance;

    public GameObject machineHandle;
    public GameObject machine;
    public GameObject plate;
    public GameObject plate2;
    public GameObject roundPS;
    public bool potato1, potato2, potato3;
    public GameObject[] allPotatoes = Array.Empty<GameObject>();
    public GameObject[] potatoInPlate = Array.Empty<GameObject>();
    public GameObject potatoPieces;
    [Optional] public GameObject placingIndi;
    [Optional] public GameObject tappingIndi;
    public GameObject cutting;
    public GameObject washing;
    public GameObject nextbutton;
    public int taskCount;
    public ParticleSystem[] finalPS = Array.Empty<ParticleSystem>();
    public bool completed;

    public const int CutsToFinish = 4;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        potato1 = potato2 = potato3 = false;
        taskCount = 0;
        completed = false;
    }

    void SetHandle(bool on)
    {
        var button = machineHandle.GetComponent<Button>();
        if (button != null) button.enabled = on;
    }

    /// <summary>
    /// Flags follow the potato's name while callers pass positions in allPotatoes, so that array
    /// must hold Potato1, Potato2 and Potato3 in this order. Any index above 1 reads potato3.
    /// </summary>
    bool Loaded(int k) => k switch { 0 => potato1, 1 => potato2, _ => potato3 };

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var k = FriesPanel.PotatoIndex(other.gameObject);
        if (k < 0) return;
        var potato = other.gameObject;
        // No other potato can be dragged in until a cut switches the drags on again, which keeps
        // it to one new potato per press.
        FriesPanel.SetDrags(allPotatoes, false);
        DropTarget.TakeAndLock(potato);
        DropTarget.SetShape(potato, false);
        var t = potato.transform;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(97f, k == 0 ? 660f : 666f, 0f), 0.5f))
            .Do(() => DropTarget.SetSorting(potato, 11))
            .Tween(() => t.LocalMoveTo(new Vector3(-250f, 600f, 0f), 0.5f))
            .Do(() =>
            {
                if (k == 0) potato1 = true;
                else if (k == 1) potato2 = true;
                else potato3 = true;
                // The handle works only once the potato has settled and its flag is set, so a
                // press always finds the new potato.
                SetHandle(true);
                Washing_Fries.Show(placingIndi, false);
                Washing_Fries.Show(tappingIndi, true);
            })
            .Run();
    }

    /// <summary>The first potato not loaded yet, or null when all are.</summary>
    GameObject? NextToLoad()
    {
        for (var k = 0; k < allPotatoes.Length; k++)
            if (!Loaded(k)) return allPotatoes[k];
        return null;
    }

    /// <summary>
    /// Loaded flags are not cleared after a cut, so potatoes from earlier presses are cut again and
    /// counted again. The handle stays off until another potato has been loaded.
    /// </summary>
    public void machineButton()
    {
        Washing_Fries.Show(tappingIndi, false);
        SetHandle(false);
        machineHandle.transform.RotateZTo(-25f, 0.5f);
        PizzaSetSounds.Effect(static s => s.pizzaCutting);
        for (var k = 0; k < allPotatoes.Length; k++)
            if (Loaded(k)) Cut(k);
    }

    /// <summary>
    /// The potato shrinks while the pieces grow, then its heap appears on the plate. The pieces are
    /// hidden while their width returns to 0 and shown again afterwards, so that reset is not seen
    /// and the next press starts from nothing.
    /// </summary>
    void Cut(int k)
    {
        var potato = allPotatoes[k];
        var pieces = potatoPieces.transform;
        potato.transform.ScaleXTo(0f, 0.5f);
        Steps.Tween(() => pieces.ScaleXTo(1f, 0.5f))
            .Do(() =>
            {
                machineHandle.transform.RotateZTo(0f, 0.5f);
                potatoPieces.SetActive(false);
                potatoInPlate[k].SetActive(true);
            })
            .Tween(() => pieces.ScaleXTo(0f, 0.01f))
            .Do(() =>
            {
                potatoPieces.SetActive(true);
                taskCount++;
                FriesPanel.SetDrags(allPotatoes, true, except: potato);
                // The first press brings the count to 1 and the second to 3, neither above 3. In
                // the third press the first chain to end makes it 4 and finishes; the other two
                // reach 5 and 6 and find completed set.
                if (taskCount > CutsToFinish - 1)
                {
                    // Every chain of the last press passes the total; only the first finishes.
                    if (!completed) Finish();
                }
                else if (!completed) FriesPanel.ShowOn(placingIndi, NextToLoad());
            })
            .Run();
    }

    void Finish()
    {
        completed = true;
        // The handle leaves with the machine it belongs to.
        var handle = machineHandle.transform;
        // Gives the handle the same shift as the machine. With the machine at x = 100 and the
        // handle at 350, the handle goes to 2250 and both travel 1900, so they stay together.
        handle.LocalMoveXTo(handle.localPosition.x + 2000f - machine.transform.localPosition.x, 0.5f);
        machine.transform.LocalMoveXTo(2000f, 0.5f);
        plate.transform.LocalMoveXTo(2000f, 0.5f);
        Steps.Tween(() => plate2.transform.LocalMoveTo(new Vector3(0f, -120f, 0f), 0.5f))
            .Tween(() => plate2.transform.ScaleTo(new Vector3(1.4f, 1.4f, 1.4f), 0.3f))
            .Do(() => FriesPanel.Finish(nextbutton, roundPS, finalPS))
            .Run();
    }

    public void NextButton() => FriesPanel.Next(cutting, washing, interstitial: true);
}
