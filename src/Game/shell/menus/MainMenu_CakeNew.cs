/*
 * Drives the cake menu from stored counters and one flag. Start places any tagged cake it finds,
 * reads the level, day, cloud cake and character numbers from Prefs, then branches: Celebrate when
 * the game manager's levelcompleted is set, NormalEntry otherwise. Celebrate and
 * CelebrationArrived write the next numbers back to Prefs, clear the flag and reload the scene, so
 * the following Start takes the normal branch and shows the new values. The animations run as step
 * chains in which each step waits for the one before it.
 */
namespace KitchenPlay.Game;

/// <summary>
/// The cake menu "MainMenu": the character walks in, the cloud shows the cake of the day and play opens that cake
/// game. After a finished cake it runs the celebration, advances the counters and reloads itself. The back key
/// leads home to the kitchen menu through the loading scene.
/// </summary>
public class MainMenu_CakeNew : Script
{
    public const string PlateTag = "Plate";
    public const string ChristmasScene = "Chrismass";

    public GameObject nextButton;
    public GameObject thankyou;
    public GameObject Charactor;
    public GameObject transition;
    public GameObject BG;
    public GameObject plate;
    public GameObject CakeIncloud;
    public GameObject settingPanne1;
    public Sprite[] charactors = Array.Empty<Sprite>();
    public Sprite[] happyCharactors = Array.Empty<Sprite>();
    public Sprite[] CakesIncloud = Array.Empty<Sprite>();
    public Sprite[] Eyes = Array.Empty<Sprite>();
    public RectTransform playButton;
    public RectTransform Cloud;
    public string[] sceneNames = Array.Empty<string>();
    /// <summary>
    /// Index into sceneNames of the cake that play opens; a celebration saves its successor but
    /// leaves this field alone until the reload.
    /// </summary>
    public int levelNo;
    public int DayNumber;
    public int CakeInCloudNumber;
    /// <summary>
    /// Indexes charactors, happyCharactors and Eyes alike, so entry n of all three must belong to
    /// the same character.
    /// </summary>
    public int charactorNumber;
    public ParticleSystem[] confetti = Array.Empty<ParticleSystem>();
    /// <summary>
    /// The object tagged Plate, or null when the scene has none; BackHome and
    /// SelectionButtonClicked destroy it before they leave.
    /// </summary>
    public GameObject? cake;
    public string DayText = "";
    public Text Day;

    protected override void Start()
    {
        if (AdsManager.instance != null)
        {
            AdsManager.instance.ShowBannerBottom();
            AdsManager.instance.ShowBannerTop();
            AdsManager.instance.LogEvent("MainCake_Selection");
        }

        PlaceKeptCake();

        levelNo = StoredIndex.Read(GlobalValues.LevelNoKey, sceneNames.Length);
        DayNumber = Prefs.GetInt(GlobalValues.DayNumberKey, 1);
        CakeInCloudNumber = StoredIndex.Read(GlobalValues.CakeInCloudNumberKey, CakesIncloud.Length);
        // One number indexes three arrays, so the shortest sets the limit: lengths 8, 8 and 7 pass
        // 7.
        charactorNumber = StoredIndex.Read("charactorNumber", Math.Min(charactors.Length, Math.Min(happyCharactors.Length, Eyes.Length)));
        DayText = "Day " + DayNumber;

        // Without a game manager the normal entry runs, which is why CelebrationArrived can use
        // the manager with no null check.
        if (GameManager.Instance != null && GameManager.Instance.levelcompleted) Celebrate();
        else NormalEntry();
    }

    protected override void Update()
    {
        if (Input.GetKeyUp(KeyCode.Escape)) BackHome();
    }

    /// <summary>Home to the kitchen menu "MainMenuNew" through the loading scene, as the kitchen menu's own home does.</summary>
    public void BackHome()
    {
        if (cake != null) Destroy(cake);
        MenuSounds.Select();
        Loading_Quessel.LoadingScene(DishScenes.KitchenMenu);
    }

    void PlaceKeptCake()
    {
        var found = GameObject.FindGameObjectWithTag(PlateTag);
        if (found == null) return;
        cake = found;
        var canvas = found.GetComponent<Canvas>();
        if (canvas != null) canvas.worldCamera = Camera.main;
        if (found.transform.childCount == 0) return;
        var body = found.transform.GetChild(0);
        body.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        // With no game manager the cake counts as number 0, which sits at (-10, -341); other
        // numbers sit at (0, -321).
        var cakeNumber = GameManager.Instance != null ? GameManager.Instance.cakeNumber : 0;
        body.localPosition = cakeNumber == 0 ? new Vector3(-10f, -341f, 0f) : new Vector3(0f, -321f, 0f);
    }

    void NormalEntry()
    {
        Day.text = DayText;
        Show(CakeIncloud, CakesIncloud[CakeInCloudNumber]);
        ShowCharactor(charactors[charactorNumber]);

        // One second of wait and three half-second moves pass before the play button starts to
        // rise, about 2.5 seconds after entry.
        Steps.Then(Wait(1f))
            .Do(() => MenuSounds.Cake(0))
            .Tween(() => Charactor.transform.LocalMoveXTo(65f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => MenuSounds.Cake(0))
            .Tween(() => Cloud.AnchorMoveXTo(-714f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => MenuSounds.Cake(2))
            .Tween(() => CakeIncloud.transform.ScaleTo(0.18f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                if (levelNo == 3) MenuSounds.Cake(22);
                var sparkles = Cloud.GetChild(1).GetComponent<ParticleSystem>();
                if (sparkles != null) sparkles.Play();
                MenuSounds.Cake(0);
                playButton.AnchorMoveYTo(154f, 0.5f).SetEase(Ease.OutBack);
            })
            .Run();
    }

    void Celebrate()
    {
        MenuSounds.SetCakeMusicVolume(0.4f);

        // Wraps at the end of the array: with 4 sprites, 2 goes to 3 and 3 goes to 0.
        CakeInCloudNumber = CakeInCloudNumber >= CakesIncloud.Length - 1 ? 0 : CakeInCloudNumber + 1;
        Prefs.SetInt(GlobalValues.CakeInCloudNumberKey, CakeInCloudNumber);
        // The higher day is only saved here; DayText was built in Start from the old number, and
        // NormalEntry writes the new one after the reload.
        DayNumber++;
        Prefs.SetInt(GlobalValues.DayNumberKey, DayNumber);

        // charactorNumber must still be the old one here, because ShowCharactor also picks the
        // eyes by it.
        ShowCharactor(happyCharactors[charactorNumber]);

        ThankYou(1f, starsShown: true);
        Charactor.transform.GetChild(0).gameObject.SetActive(false);
        // A move of zero seconds puts the character at x 0, and CelebrationArrived follows as the
        // next step.
        Steps.Tween(() => Charactor.transform.LocalMoveXTo(0f, 0f).SetEase(Ease.OutBack)).Do(CelebrationArrived).Run();
    }

    void CelebrationArrived()
    {
        if (levelNo == 3) MenuSounds.Cake(23);
        MenuSounds.Cake(14);
        MenuSounds.Cake(13);

        // Eight in turn: 6 gives 7, and 7 gives 0. The sprites on screen stay as they are until
        // the reload.
        charactorNumber = NextCharactor(charactorNumber);
        Prefs.SetInt("charactorNumber", charactorNumber);

        var manager = GameManager.Instance;
        // Four in turn: 2 gives 3, and 3 gives 0. The result goes to the manager and to Prefs,
        // from which the next Start reads it.
        manager.levelNo = NextLevel(levelNo);
        Prefs.SetInt(GlobalValues.LevelNoKey, manager.levelNo);

        foreach (var c in confetti) c.Play();
        // Cleared before the reload; left set, the next Start would celebrate again and advance
        // the counters a second time.
        manager.levelcompleted = false;

        Steps.Then(Wait(4f))
            .Do(() =>
            {
                ThankYou(0f, starsShown: false);
                // Started inside a Do step, this slide does not hold up the chain, so cake and
                // character leave together.
                if (cake != null) cake.transform.GetChild(0).LocalMoveXTo(2000f, 1f).SetEase(Ease.InBack);
            })
            .Tween(() => Charactor.transform.LocalMoveXTo(2000f, 1f).SetEase(Ease.InBack))
            .Do(() =>
            {
                SceneManager.LoadScene("MainMenu");
                Destroy(cake);
            })
            .Run();
    }

    // A wait of real time that ends with the menu: its scene's reload drops it.
    Action<Action> Wait(float seconds) => next => Tweens.DelayedCall(seconds, next).SetTarget(this);

    /// <summary>The thank-you card scales to <paramref name="scale"/>, then its stars show or hide.</summary>
    void ThankYou(float scale, bool starsShown) =>
        Steps.Tween(() => thankyou.transform.ScaleTo(scale, 0.5f).SetEase(Ease.OutBack))
            .Do(() => thankyou.transform.GetChild(0).gameObject.SetActive(starsShown))
            .Run();

    /// <summary>The character after a finished cake: 8 of them, in turn.</summary>
    public static int NextCharactor(int current) => current > 6 ? 0 : current + 1;

    /// <summary>The cake of the day after a finished cake: 4 of them, in turn.</summary>
    public static int NextLevel(int current) => current > 2 ? 0 : current + 1;

    void ShowCharactor(Sprite body)
    {
        Show(Charactor, body);
        Show(Charactor.transform.GetChild(1).gameObject, Eyes[charactorNumber]);
    }

    static void Show(GameObject target, Sprite sprite)
    {
        var image = target.GetComponent<Image>();
        if (image == null) return;
        image.sprite = sprite;
        image.SetNativeSize();
    }

    public void play()
    {
        var scene = sceneNames[levelNo];
        // 0, also the value when nothing is stored, is the setting under which the track and its
        // volume change to suit the scene about to open.
        if (Prefs.GetInt(GlobalValues.BGSoundKey, 0) == 0)
        {
            var music = BGsoundController.Instance;
            if (scene == ChristmasScene)
            {
                MenuSounds.SetCakeMusicVolume(0.5f);
                if (music != null) music.ChrismassSoundPlayAsBG();
            }
            else
            {
                MenuSounds.SetCakeMusicVolume(0.1f);
                if (music != null) music.OrgBGSound();
            }
        }
        SceneManager.LoadScene(scene);
    }

    public void SelectionButtonClicked()
    {
        if (cake != null) Destroy(cake);
        SceneManager.LoadScene("Selection");
    }

    public void SettingPannelOpen()
    {
        settingPanne1.SetActive(true);
        settingPanne1.transform.GetChild(0).ScaleTo(0.7f, 0.5f).SetEase(Ease.OutBack);
    }

    public void Next()
    {
        nextButton.transform.ScaleTo(0f, 1f).SetEase(Ease.OutBack);
        SceneManager.LoadScene("MainMenu");
    }
}
