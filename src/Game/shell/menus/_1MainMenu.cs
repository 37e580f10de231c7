/*
 * Wires the title menu's four buttons in Start and answers them. Play sets the shared ForUI flag,
 * waits a second in OpenKitchens, clears the flag and leaves through the loading scene. RateUs and
 * Link both pass through AskAGrownUp, which hands the address to the gate or, without one, only
 * logs a warning.
 */
namespace KitchenPlay.Game;

/// <summary>The title menu: play (through the loading scene to "MainMenuNew"), rate, background switch and the exit popup.</summary>
public class _1MainMenu : Script
{
    public const string StorePage = "https://play.google.com/store/apps/details?id=";

    public static _1MainMenu instance;

    public Button PlayBtn;
    public Button RateusBtn;
    public Button YesBtn;
    public Button NoBtn;
    public ParticleSystem selectParticle;
    public Sprite[] bgs = Array.Empty<Sprite>();
    public Image single_bg;
    public bool isMainmenu;
    public GameObject ExitPopup;
    /// <summary>
    /// The entry of bgs to show at the next press, 0 or 1; with another value bg_btnWork changes no
    /// picture.
    /// </summary>
    public int a;
    // Links that leave the game open only through it.
    public GrownUpGate parentsGate;

    protected override void Awake()
    {
        instance = this;
    }

    protected override void Start()
    {
        var record = GameManager_Quessel.Instance;
        // ForUI lives on the shared game manager; left true from before, it would make
        // PlayBtnPress ignore every press.
        record.ForUI = false;
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        Input.multiTouchEnabled = false;
        record.mainmenu = true;
        YesBtn.onClick.AddListener(YesBtnPress);
        NoBtn.onClick.AddListener(NoBtnPress);
        PlayBtn.onClick.AddListener(PlayBtnPress);
        RateusBtn.onClick.AddListener(RateUs);
    }

    protected override void Update()
    {
        // The back key only opens the popup; quitting takes YesBtnPress.
        if (!Input.GetKeyUp(KeyCode.Escape)) return;
        MenuSounds.Click();
        ExitPopup.SetActive(true);
    }

    public void ExitPanel()
    {
        MenuSounds.Click();
        ExitPopup.SetActive(true);
    }

    public void NoBtnPress()
    {
        MenuSounds.Click();
        ExitPopup.SetActive(false);
    }

    public void YesBtnPress()
    {
        MenuSounds.Click();
        Application.Quit();
    }

    public void PlayBtnPress()
    {
        var record = GameManager_Quessel.Instance;
        // A press during the one-second wait stops here, so a single OpenKitchens runs and the
        // sound is not repeated.
        if (record.ForUI) return;
        isMainmenu = true;
        selectParticle.gameObject.SetActive(true);
        record.ForUI = true;
        MenuSounds.OneShot(MenuSounds.Title?.LetsPlay);
        StartCoroutine(OpenKitchens());
    }

    IEnumerator OpenKitchens()
    {
        yield return new WaitForSeconds(1f);
        GameManager_Quessel.Instance.ForUI = false;
        Loading_Quessel.LoadingScene("MainMenuNew");
    }

    public void RateUs()
    {
        MenuSounds.Select();
        AskAGrownUp(StorePage + Application.identifier);
    }

    public void Link(string Url)
    {
        MenuSounds.Select();
        AskAGrownUp(Url);
    }

    void AskAGrownUp(string url)
    {
        if (parentsGate != null) parentsGate.Ask(url);
        else Log.Warning("No grown-up gate on the title menu; the link stays closed");
    }

    /// <summary>
    /// Starting from a = 0, presses show bgs[0], bgs[1], then bgs[0] again, so bgs needs at least
    /// two entries.
    /// </summary>
    public void bg_btnWork()
    {
        MenuSounds.Select();
        if (a == 0)
        {
            single_bg.sprite = bgs[0];
            a = 1;
        }
        else if (a == 1)
        {
            single_bg.sprite = bgs[1];
            a = 0;
        }
    }
}
