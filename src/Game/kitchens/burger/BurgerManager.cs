/*
 * Runs the frying of one patty as a fixed series of stages, each of which unlocks the next by
 * showing a hand, enabling a button or switching on a drop shape. Start slides the stove, pan and
 * oil jug in; from there the public methods move the stages on, and short step chains play the
 * movement between them. The one stove button serves twice: switchCount decides whether a press
 * lights the stove or puts it out. The chosen patty is kept in GameManager_Quessel, and fake ends
 * the table by handing over to the next manager.
 */
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// The patty burger's frying table, on the main camera: oil into the pan, stove on, a patty chosen and fried,
/// stove off, the patty onto the plate; the final button shows the overlay that hands over to <see cref="vegetablesManager"/>.
/// </summary>
public class BurgerManager : Script
{
    public const float SlideSeconds = 0.5f;
    /// <summary>
    /// The fading of the raw patty, the colouring of the baked one and the filling of the bar all
    /// last this long, so they end together.
    /// </summary>
    public const float FryingSeconds = 5f;
    public const float ClearSeconds = 0.7f;
    public const string HomeScene = "MainMenuNew";
    // The grid leaves to world x -1000 as written for a pixel world; one canvas unit is 0.01 of ours.
    const float GridGoneWorldX = -1000f * 0.01f;

    public GameObject stove;
    public GameObject stoveSwitch;
    public GameObject pan;
    public GameObject loadingback;
    public GameObject bar;
    public GameObject oil_jug;
    public GameObject grid;
    public GameObject plate;
    public GameObject nextBtn_forGrid;
    public GameObject final_nextBtn;
    public GameObject[] oilParticles = Array.Empty<GameObject>();
    public GameObject oilJug_hand;
    public GameObject kabab_hand;
    public GameObject baked_pattie_hand;
    public ParticleSystem fire;
    public Image kabab_in_Pan;
    public GameObject table_burger;
    public GameObject table_veg;
    public GameObject kabab_pan_wala;
    public GameObject baked_kabab_in_Pan;
    public GameObject baked_kabab_in_plate;
    public Sprite[] backedKababs = Array.Empty<Sprite>();
    public Image item_pattie;
    public Sprite[] Item_Image_ch1 = Array.Empty<Sprite>();
    public GameObject[] btns = Array.Empty<GameObject>();
    public ParticleSystem smokePuff;
    public GameObject steam;
    public GameObject star;
    public GameObject FakeLoading_Panel;
    public Image loadingBar;
    public ParticleSystem finalParticles;

    /// <summary>
    /// 0 until the patty is fried, then 1. Fried alone changes it, so lighting the stove leaves it
    /// at 0, and only the disabled button keeps a second press from lighting the stove again.
    /// </summary>
    int switchCount;

    public int SwitchCount => switchCount;

    static SoundManager Sounds => SoundManager.instance;

    /// <summary>
    /// Moves in local x, so the targets are in the units of the object's parent. The default ease
    /// overshoots a little on arrival; sceneClear passes InBack for objects that leave.
    /// </summary>
    static Tween Slide(GameObject go, float x, float seconds = SlideSeconds, Ease ease = Ease.OutBack) =>
        go.transform.LocalMoveXTo(x, seconds).SetEase(ease);

    protected override void Start()
    {
        // The three slides follow one another at 0.5 s each, so the hand at the oil jug shows
        // after about 1.5 s, when everything is in place.
        Steps.Tween(() => Slide(stove, 0f))
            .Do(Click).Tween(() => Slide(pan, 80f))
            .Do(Click).Tween(() => Slide(oil_jug, -400f))
            .Do(() => { Click(); oilJug_hand.SetActive(true); })
            .Run();
    }

    /// <summary>
    /// The four members below look up their parts at each use and rely on the scene: the switch
    /// needs a Button, its child 1 is the lit picture and child 2 the hand, and the stove's child 1
    /// is the flame.
    /// </summary>
    Button SwitchButton => stoveSwitch.GetComponent<Button>()!;
    GameObject SwitchOnPicture => stoveSwitch.transform.GetChild(1).gameObject;
    GameObject SwitchHand => stoveSwitch.transform.GetChild(2).gameObject;
    GameObject Flame => stove.transform.GetChild(1).gameObject;

    public void oilDone()
    {
        SwitchButton.interactable = true;
        SwitchHand.SetActive(true);
        Sounds.PlayEffect(Sounds.hitPSEffect);
    }

    public void stove_switch_work()
    {
        Cheer(1);
        if (switchCount == 0) StoveOn();
        else if (switchCount == 1) StoveOff();
    }

    void StoveOn()
    {
        Cheer(3);
        foreach (var o in oilParticles) o.SetActive(true);
        steam.SetActive(true);
        fire.Play();
        Flame.SetActive(true);
        SwitchHand.SetActive(false);
        SwitchOnPicture.SetActive(true);
        // The switch stays locked through choosing and frying; Fried opens it again.
        SwitchButton.interactable = false;
        Steps.Tween(() => Slide(plate, -300f))
            .Do(() => { Click(); grid.SetActive(true); })
            .Run();
    }

    void StoveOff()
    {
        Sounds.StopEffect();
        foreach (var o in oilParticles) o.SetActive(false);
        steam.SetActive(false);
        fire.gameObject.SetActive(false);
        fire.Stop();
        loadingback.SetActive(false);
        SwitchHand.SetActive(false);
        SwitchOnPicture.SetActive(false);
        Flame.SetActive(false);
        SwitchButton.interactable = false;
        baked_pattie_hand.SetActive(true);
        // Both ends of the next drag are armed together: the baked patty gets its shape and its
        // drag, and the plate gets its shape and its collision script.
        DropTarget.SetShape(baked_kabab_in_Pan, true);
        baked_kabab_in_Pan.GetComponent<Drag>()!.isCanvasObject = true;
        DropTarget.SetShape(plate, true);
        plate.GetComponent<burgerCollisions>()!.enabled = true;
    }

    /// <summary>Patty button <paramref name="i"/>: every press applies its patty in full; the last press is the choice.</summary>
    public void index(int i)
    {
        // The index is used unchecked and has to fit Item_Image_ch1 and btns here, and
        // backedKababs in nextbtn_work, so the three arrays must keep the same order and length.
        Cheer(1);
        item_pattie.sprite = Item_Image_ch1[i];
        item_pattie.gameObject.SetActive(true);
        var pop = item_pattie.GetComponent<TweenAnimation>();
        if (pop != null) pop.RestartTween();
        GameManager_Quessel.Instance.selected_Pattie = i;
        Sparkle.At(star, btns[i]);
        ChoiceGrid.Mark(btns, i);
        nextBtn_forGrid.SetActive(true);
    }

    public void nextbtn_work()
    {
        Cheer(1);
        // Pressed once: it goes at once, the patties take no more presses and the grid goes after its slide,
        // so the choice cannot be made again.
        nextBtn_forGrid.SetActive(false);
        foreach (var b in btns)
        {
            var button = b.GetComponent<Button>();
            if (button != null) button.interactable = false;
        }
        Sparkle.At(star, plate);
        DropTarget.SetShape(pan, true);
        item_pattie.GetComponent<Drag>()!.isCanvasObject = true;
        // The raw picture goes to both raw images and the baked picture to both baked ones now,
        // before any of them is needed, so the later stages only have to show the objects.
        var p = GameManager_Quessel.Instance.selected_Pattie;
        kabab_in_Pan.sprite = Item_Image_ch1[p];
        DropTarget.SetSprite(kabab_pan_wala, Item_Image_ch1[p]);
        DropTarget.SetSprite(baked_kabab_in_Pan, backedKababs[p]);
        DropTarget.SetSprite(baked_kabab_in_plate, backedKababs[p]);
        // This moves in world x, unlike Slide, hence the converted target of -10. The hand waits
        // for the grid to be gone.
        Steps.Tween(() => grid.transform.MoveXTo(GridGoneWorldX, SlideSeconds))
            .Do(() =>
            {
                grid.SetActive(false);
                kabab_hand.SetActive(true);
            })
            .Run();
    }

    public void kababInPanDone()
    {
        smokePuff.Play();
        kabab_pan_wala.SetActive(true);
        Sounds.PlayEffect(Sounds.wrong);
        loadingback.SetActive(true);
        baked_kabab_in_Pan.SetActive(true);
        var raw = kabab_pan_wala.GetComponent<Image>()!;
        // Run returns as soon as its first tween has started, so this fade, the baked patty's
        // colouring and the bar below run side by side. The raw patty thins out while the baked
        // one appears; only the bar's end calls Fried.
        Steps.Tween(() => raw.ColorTo(new Color(0f, 0f, 0f, 0f), FryingSeconds))
            .Do(() => kabab_pan_wala.SetActive(false))
            .Run();
        baked_kabab_in_Pan.GetComponent<Image>()!.ColorTo(Color.white, FryingSeconds);
        Steps.Tween(() => bar.GetComponent<Image>()!.FillTo(1f, FryingSeconds).SetEase(Ease.Linear))
            .Do(Fried)
            .Run();
    }

    void Fried()
    {
        Sparkle.At(star, pan);
        // Set in the same call that unlocks the button, so the next press goes to StoveOff.
        switchCount = 1;
        SwitchHand.SetActive(true);
        SwitchButton.interactable = true;
    }

    public void PattieToOpen()
    {
        Cheer(0);
        plate.transform.GetChild(1).gameObject.SetActive(true);
        Sparkle.At(star, plate);
        Sounds.PlayEffect(Sounds.hitPSEffect);
        // The one-second pause lets the patty be seen on the plate before the table is cleared.
        Invoke(nameof(sceneClear), 1f);
    }

    public void sceneClear()
    {
        // The plate goes left, then the pan and the stove go right, 0.7 s each, so the final
        // button shows after about 2.1 s.
        Steps.Tween(() => Slide(plate, -1800f, ClearSeconds, Ease.InBack))
            .Tween(() => Slide(pan, 2000f, ClearSeconds, Ease.InBack))
            .Tween(() => Slide(stove, 2000f, ClearSeconds, Ease.InBack))
            .Do(() => { finalParticles.Play(); final_nextBtn.SetActive(true); })
            .Run();
    }

    public void nextBtnForVegetables()
    {
        Cheer(1);
        if (AdsManager.instance != null) AdsManager.instance.ShowInterstitialAd();
        // The tables are swapped in the same call that shows the overlay; this manager stays in
        // charge until fake runs.
        table_burger.SetActive(false);
        table_veg.SetActive(true);
        FakeLoading_Panel.SetActive(true);
    }

    /// <summary>The overlay's bar is full: the vegetable table's manager takes over.</summary>
    public void fake()
    {
        FakeLoading_Panel.SetActive(false);
        ManagerHandOver.HandOver<BurgerManager, vegetablesManager>();
    }

    public void Home()
    {
        Cheer(1);
        Loading_Quessel.LoadingScene(HomeScene);
    }
}
