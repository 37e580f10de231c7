/*
 * Handles the jug's part of the fruit shake as a chain in which each finished pour readies the
 * next step. OnTriggerEnter2D recognises a dropped item by its tag and starts PourPlate, PourBowl
 * or PourMilk; the plate, sugar and ice end by arming the following bowl, the milk by enabling the
 * mixing button. Mixing counts its presses in counting, and the onetime flag keeps the Cycle
 * coroutine changing frames until the second press. That press sets juiceMade, without which
 * juceInGlass does nothing.
 */
using static KitchenPlay.Game.Kitchens.GrillShakes.shakesoundsScript;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The fruit shake's jug panel, on the jug: the plate with the chosen fruit, then the sugar, the ice and the milk
/// poured in, the cover back on, the switch pressed twice (the second press 5 s after the first at the earliest),
/// the juice into the glass and Next to the decoration.
/// </summary>
public class JugController : Script
{
    /// <summary>
    /// Places in itemsInJug, which PourPlate also indexes by fruit number. Fruit numbers must
    /// therefore stay below 8, and the array needs at least 11 entries.
    /// </summary>
    public const int IceItem = 8, SugarItem = 9, MilkItem = 10;
    public const float SwitchWaitSeconds = 5f;
    public const float FrameSeconds = 0.3f, CycleWaitSeconds = 0.2f;
    public const int Frames = 6;

    public ParticleSystem jugParticle;
    public ParticleSystem switchh;
    public ParticleSystem juceBtnparticle;
    public ParticleSystem jucefull;
    public RectTransform TextAnim;
    public ParticleSystem iceParticle, milkParticle, SugarParticle;
    public ParticleSystem[] shakeParticles = Array.Empty<ParticleSystem>();
    public ParticleSystem[] fruitsParticles = Array.Empty<ParticleSystem>();
    public GameObject Next;
    public static JugController instance;
    public GameObject[] itemsInJug = Array.Empty<GameObject>();
    public GameObject[] fruitsInPlate = Array.Empty<GameObject>();
    public GameObject[] fruitsMixing = Array.Empty<GameObject>();
    public GameObject[] ftuitFinalImage = Array.Empty<GameObject>();
    public GameObject[] ShakesGlass = Array.Empty<GameObject>();
    public GameObject juceBtn;
    public fruits[] allfruitssprite = Array.Empty<fruits>();
    public GameObject jugCover;
    [Optional] public GameObject IceBowl, SugarBowl, MilkBowl;
    public GameObject Indicatin;
    public GameObject MixingBT;
    public bool onetime;
    public int counting;
    public RectTransform sugarBowl, iceBowl, milkBowl;
    [Optional] public GameObject switch1;
    public GameObject Machine;
    public GameObject sugarBowlindi, iceBowlindi, milkBowlindi, switchIndi, buttonIndi;
    public GameObject Transition;
    public bool juiceMade;
    public GameObject juiceMaking, JuiceDecoration;
    public GameObject target;

    /// <summary>
    /// Read afresh at each use and taken as the index of every per-fruit array here, so those
    /// arrays must keep FruitSelection's order and the choice must not change while this panel
    /// runs.
    /// </summary>
    static int Fruit => FruitSelection.Instance.FruitIDl;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        juiceMade = false;
        fruitsInPlate[Fruit].SetActive(true);
        StartCoroutine(TextIn());
    }

    IEnumerator TextIn()
    {
        yield return new WaitForSeconds(1.5f);
        TextAnim.AnchorMoveTo(new Vector2(264f, 0f), 0.5f);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        var hint = item.tag switch
        {
            "Plate" => JugCoverController.Instance.fruitsPlateIndi,
            "SugarBowl" => sugarBowlindi,
            "IceBowl" => iceBowlindi,
            "MilkBowl" => milkBowlindi,
            _ => null,
        };
        // An object with any other tag has no hint and is left alone.
        if (hint == null) return;
        hint.SetActive(false);
        // Drag and shape go off before the pour, so the item cannot be pulled away in
        // mid-animation or touch the jug again as it moves over it.
        DropTarget.SetDrag(item, false);
        DropTarget.SetShape(item, false);
        DropTarget.Take(item);
        switch (item.tag)
        {
            case "Plate": PourPlate(item); break;
            case "SugarBowl": PourBowl(sugarBowl, 0, SugarParticle, 2, SugarItem, 0.8f, 3f, Vector2.zero, () => Arm(iceBowl, iceBowlindi)); break;
            case "IceBowl": PourBowl(iceBowl, 0, iceParticle, 9, IceItem, 0.8f, 2f, new Vector2(1f, 2f), () => Arm(milkBowl, milkBowlindi)); break;
            // Only MilkBowl gets here, as unknown tags have already returned.
            default: PourMilk(); break;
        }
    }

    /// <summary>
    /// The pours call this as their last step, which is what sets the order sugar, ice, milk after
    /// the plate.
    /// </summary>
    static void Arm(Component item, GameObject hint)
    {
        DropTarget.SetDrag(item.gameObject, true);
        hint.SetActive(true);
    }

    static Tween Grow(GameObject go, float scale, float seconds) => go.transform.ScaleTo(new Vector3(scale, scale, scale), seconds);

    void PourPlate(GameObject plate)
    {
        var t = plate.transform;
        var fruit = fruitsParticles[Fruit];
        Steps.Do(() => t.ScaleTo(new Vector3(0.7f, 0.7f, 0f), 0.5f).SetEase(Ease.Linear))
            .Tween(() => t.LocalMoveTo(new Vector3(-264f, 369f, 0f), 0.5f).SetEase(Ease.Linear))
            .Do(() => DropTarget.SetSorting(plate, 3))
            .Tween(() => t.RotateTo(new Vector3(0f, 0f, 50f), 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                fruit.Play();
                // The plate's fruit shrinks from 0.3 s to 0.8 s while the jug's grows from 0.5 s
                // to 1 s; the overlap makes the fruit seem to pass from one to the other.
                t.GetChild(0).GetChild(Fruit).ScaleTo(0f, 0.5f).SetDelay(0.3f);
                Play(3);
            })
            .Tween(() => Grow(itemsInJug[Fruit], 0.6f, 0.5f).SetDelay(0.5f))
            .Do(() =>
            {
                jugParticle.Play();
                fruit.Stop();
            })
            .Tween(() => t.RotateTo(Vector3.zero, 0.5f))
            .Tween(() => t.LocalMoveTo(new Vector3(831f, -59f, 0f), 1f))
            .Do(() => Arm(sugarBowl, sugarBowlindi))
            .Run();
    }

    /// <summary>
    /// Shared by sugar and ice. The seconds value times both the shrinking of the bowl's child and
    /// the growth of the jug's item, so the bowl empties just as the jug fills. For sugar the waits
    /// add up to 0.5 + 0.5 + 3 + 0.5 + 1 = 5.5 s before armNext readies the ice.
    /// </summary>
    void PourBowl(RectTransform bowl, int contents, ParticleSystem pouring, int sound, int item, float scale, float seconds, Vector2 home, Action armNext)
    {
        var t = bowl.transform;
        Steps.Tween(() => t.MoveTo(target.transform.position, 0.5f))
            .Tween(() => t.LocalRotateTo(new Vector3(0f, 0f, -60f), 0.5f))
            .Do(() =>
            {
                DropTarget.SetSorting(bowl.gameObject, 3);
                pouring.Play();
                t.GetChild(contents).ScaleTo(0f, seconds);
                Play(sound);
            })
            .Tween(() => Grow(itemsInJug[item], scale, seconds))
            .Do(() =>
            {
                jugParticle.Play();
                pouring.Stop();
            })
            .Tween(() => t.LocalRotateTo(Vector3.zero, 0.5f))
            .Do(() => DropTarget.SetSorting(bowl.gameObject, DragDrop.HeldOrder))
            .Tween(() => bowl.AnchorMoveTo(home, 1f))
            .Do(armNext)
            .Run();
    }

    /// <summary>
    /// Unlike PourBowl, this shrinks the bowl's child 1 and ends by closing the jug instead of
    /// arming another bowl.
    /// </summary>
    void PourMilk()
    {
        var bowl = milkBowl;
        var t = bowl.transform;
        DropTarget.SetSorting(bowl.gameObject, DragDrop.HeldOrder);
        Steps.Tween(() => t.MoveTo(target.transform.position, 0.5f))
            .Tween(() => t.LocalRotateTo(new Vector3(0f, 0f, -60f), 0.5f))
            .Do(() =>
            {
                milkParticle.Play();
                DropTarget.SetSorting(bowl.gameObject, 3);
                t.GetChild(1).ScaleTo(0f, 2f);
                Play(1);
            })
            .Tween(() => Grow(itemsInJug[MilkItem], 1.0224f, 2f))
            .Do(() =>
            {
                jugParticle.Play();
                milkParticle.Stop();
                DropTarget.SetSorting(bowl.gameObject, DragDrop.HeldOrder);
            })
            .Tween(() => t.LocalRotateTo(Vector3.zero, 1f))
            .Do(() => bowl.AnchorMoveTo(Vector2.zero, 1f))
            .Tween(() => jugCover.transform.LocalMoveTo(new Vector3(131.3f, 259f, 0f), 1f))
            .Do(() =>
            {
                Play(7);
                switchIndi.SetActive(true);
                GrillSteps.SetButton(MixingBT, true);
            })
            .Run();
    }

    /// <summary>The switch: the first press starts the mixer, the second (from 5 s later) stops it with the shake made.</summary>
    public void Mixing()
    {
        switchh.Play();
        switchIndi.SetActive(false);
        // Runs on both presses; on the second, the branch below switches the machine off again
        // within the same call.
        SetMachine(true);
        counting++;
        // Locked at each press. SecondPress unlocks it once, after 5 s, and nothing here does so
        // after the second press, so counting rests at 2.
        GrillSteps.SetButton(MixingBT, false);
        if (counting == 1)
        {
            onetime = true;
            StartCoroutine(Cycle());
            StartCoroutine(SecondPress());
        }
        else if (counting == 2)
        {
            switchh.Play();
            switchIndi.SetActive(false);
            onetime = false;
            Indicatin.SetActive(false);
            ftuitFinalImage[Fruit].SetActive(true);
            fruitsMixing[Fruit].SetActive(false);
            SetMachine(false);
            buttonIndi.SetActive(true);
            juiceMade = true;
        }
    }

    void SetMachine(bool on)
    {
        DropTarget.SetAnimator(Machine, on);
        // Stopped, it stands straight whatever frame its shaking was at.
        if (!on) Machine.transform.localEulerAngles = Vector3.zero;
        var hum = Machine.GetComponent<AudioSource>();
        if (hum == null) return;
        hum.enabled = on;
        if (on) hum.Play();
    }

    IEnumerator SecondPress()
    {
        yield return new WaitForSeconds(SwitchWaitSeconds);
        GrillSteps.SetButton(MixingBT, true);
        Indicatin.SetActive(true);
        switchIndi.SetActive(true);
    }

    /// <summary>
    /// With six frames a round takes 0.2 + 6 times 0.3 = 2 s. A shorter array gives shorter rounds,
    /// and an empty one still waits 0.2 s, so the loop never runs without yielding.
    /// </summary>
    IEnumerator Cycle()
    {
        var image = fruitsMixing[Fruit].GetComponent<Image>()!;
        var frames = allfruitssprite[Fruit].allfruits;
        while (onetime)
        {
            yield return new WaitForSeconds(CycleWaitSeconds);
            for (var k = 0; k < Frames && k < frames.Length; k++)
            {
                // Mixing may have cleared the flag during the wait. Without this check the mixing
                // fruit would be shown again after the final image had replaced it.
                if (!onetime) yield break;
                fruitsMixing[Fruit].SetActive(true);
                image.sprite = frames[k];
                yield return new WaitForSeconds(FrameSeconds);
            }
        }
    }

    /// <summary>The juice button: only once the shake is made, it fills the glass and brings Next.</summary>
    public void juceInGlass()
    {
        if (!juiceMade) return;
        juceBtnparticle.Play();
        buttonIndi.SetActive(false);
        // Hiding the button keeps another press from starting a second filling.
        juceBtn.SetActive(false);
        var filling = shakeParticles[Fruit];
        filling.Play();
        // The filling runs on its own for 2 s; the calls after Run happen at once, so the sound
        // starts together with it.
        Steps.Tween(() => ShakesGlass[Fruit].transform.ScaleTo(Vector3.one, 2f))
            .Do(() =>
            {
                filling.Stop();
                jucefull.Play();
            })
            .Run();
        Play(1);
        StartCoroutine(NextIn());
    }

    IEnumerator NextIn()
    {
        // Counted from the same press as the 2 s filling, so Next appears about half a second
        // after the glass is full.
        yield return new WaitForSeconds(2.5f);
        Play(4);
        Next.SetActive(true);
    }

    public void NextScene()
    {
        Play(FruitSelection.ClickSound);
        TransitionCover.Swap(Transition, juiceMaking, JuiceDecoration);
    }
}
