/*
 * Wires the popup's buttons and keeps two stored switches in step with the sound and the button
 * pictures. Start either restores the stored choices or, on a first run, stores both as on.
 * Opening sets the shared ForUI flag and stops time; closing, Home and Back each have to undo
 * both, or the game would stay paused. Here 1 means on, the reverse of the numbers SettingPanel
 * stores.
 */
namespace KitchenPlay.Game;

/// <summary>
/// The kitchen menu's settings popup: "Music" switches effects and loops, "Volume" the background music (1 on, 0 off).
/// While open the game is paused and the medium rectangle shows.
/// </summary>
public class SettingPopup : Script
{
    /// <summary>
    /// SetMusicVolume finds the title music by this name, so the music object must carry exactly
    /// this text.
    /// </summary>
    public const string MusicObjectName = "BgSound";
    /// <summary>
    /// Also the level the splash and MenuMusic give the title music when it is on, so a change here
    /// reaches them too.
    /// </summary>
    public const float MusicVolume = 0.8f;

    /// <summary>Whether "Volume" keeps the title music on: on at a first run (the popup then stores it), else while it is 1.</summary>
    public static bool StoredMusicOn => Prefs.GetInt("IsFirstTime", 0) != 1 || Prefs.GetInt("Volume", 0) == 1;

    public GameObject SettingPanelPopup;
    public Button SettingOpenButton;
    public Button SettingCloseButton;
    public Button SoundButton;
    public GameObject SoundButtonImage;
    public Sprite SoundOn;
    public Sprite SoundOff;
    public Button MusicButton;
    public GameObject MusicButtonImage;
    public Sprite MusicOn;
    public Sprite MusicOff;

    protected override void Start()
    {
        // The names cross over: SoundButton runs MusicBtn, which flips "Music" (effects and
        // loops), and MusicButton runs VolumeBtn, which flips "Volume" (background music).
        SoundButton.onClick.AddListener(MusicBtn);
        MusicButton.onClick.AddListener(VolumeBtn);
        SettingOpenButton.onClick.AddListener(settingPanelOpen);
        SettingCloseButton.onClick.AddListener(settingPanelClose);

        var sounds = MenuSounds.Title;
        // Both switches read as 0, off, when missing, so this flag tells a first run from a player
        // who turned them off.
        if (Prefs.GetInt("IsFirstTime", 0) == 1)
        {
            if (Prefs.GetInt("Music", 0) == 1)
            {
                SetEffectVolumes(1f);
                ShowSprite(SoundButton, SoundOn);
                if (sounds != null) sounds.PlayExtraSounds();
            }
            else
            {
                SetEffectVolumes(0f);
                ShowSprite(SoundButton, SoundOff);
                if (sounds != null) sounds.StopExtraSounds();
            }

            var musicOn = Prefs.GetInt("Volume", 0) == 1;
            SetMusicVolume(musicOn ? MusicVolume : 0f);
            ShowSprite(MusicButton, musicOn ? MusicOn : MusicOff);
        }
        else
        {
            Prefs.SetInt("IsFirstTime", 1);
            Prefs.SetInt("Music", 1);
            Prefs.SetInt("Volume", 1);
            SetEffectVolumes(1f);
            SetMusicVolume(MusicVolume);
        }
    }

    /// <summary>
    /// Does nothing while ForUI is already set, so a second press cannot open the popup twice or
    /// show another rectangle.
    /// </summary>
    public void settingPanelOpen()
    {
        var record = GameManager_Quessel.Instance;
        if (record.ForUI) return;
        if (AdsManager.instance != null) AdsManager.instance.ShowMediumBanner();
        SettingPanelPopup.SetActive(true);
        MenuSounds.Click();
        var sounds = MenuSounds.Title;
        // Stopping time does not silence audio, so the loop is turned down by hand; closing sets
        // its volume again.
        if (sounds != null && sounds.loopSource != null) sounds.loopSource.volume = 0f;
        record.ForUI = true;
        SettingCloseButton.gameObject.SetActive(true);
        if (sounds != null) sounds.StopExtraSounds();
        Time.timeScale = 0f;
    }

    /// <summary>
    /// Reads "Music" again instead of remembering the volume from before, because the player may
    /// have flipped the switch while the popup was open. With 1 stored the loop returns to full
    /// volume and the extra sounds start; otherwise both stay silent.
    /// </summary>
    public void settingPanelClose()
    {
        MenuSounds.Click();
        if (AdsManager.instance != null)
        {
            AdsManager.instance.ShowInterstitialAd();
            AdsManager.instance.HideMediumBannerEvent();
        }
        var sounds = MenuSounds.Title;
        if (Prefs.GetInt("Music", 0) == 1)
        {
            if (sounds != null && sounds.loopSource != null) sounds.loopSource.volume = 1f;
            if (sounds != null) sounds.PlayExtraSounds();
        }
        else
        {
            if (sounds != null && sounds.loopSource != null) sounds.loopSource.volume = 0f;
            if (sounds != null) sounds.StopExtraSounds();
        }
        GameManager_Quessel.Instance.ForUI = false;
        SettingPanelPopup.SetActive(false);
        SettingCloseButton.gameObject.SetActive(false);
        Time.timeScale = 1f;
    }

    /// <summary>
    /// Works from the value before the press: a stored 1 becomes 0, the effect and loop volumes go
    /// to 0 and the button shows SoundOff.
    /// </summary>
    public void MusicBtn()
    {
        MenuSounds.Click();
        var wasOn = Prefs.GetInt("Music", 0) == 1;
        Prefs.SetInt("Music", wasOn ? 0 : 1);
        SetEffectVolumes(wasOn ? 0f : 1f);
        ShowSprite(SoundButton, wasOn ? SoundOff : SoundOn);
    }

    public void VolumeBtn()
    {
        MenuSounds.Click();
        if (Prefs.GetInt("Volume", 0) == 1)
        {
            Prefs.SetInt("Volume", 0);
            SetMusicVolume(0f);
            ShowSprite(MusicButton, MusicOff);
        }
        else
        {
            Prefs.SetInt("Volume", 1);
            SetMusicVolume(MusicVolume);
            ShowSprite(MusicButton, MusicOn);
        }
    }

    public void HomeBtn()
    {
        MenuSounds.Click();
        // Time must run again before the delayed call below, which would not come due while the
        // time scale is 0.
        Time.timeScale = 1f;
        GameManager_Quessel.Instance.ForUI = false;
        // The method is named by text, so renaming waitingforSound means changing this too. The
        // quarter second leaves the click time to sound before the scene changes.
        Invoke("waitingforSound", 0.25f);
    }

    public void waitingforSound()
    {
        GameManager_Quessel.Instance.ForUI = false;
        HideRectangle();
        // Scene 0 is the splash, which builds only those lasting services that are missing and
        // then leads on to the title.
        SceneManager.LoadScene(0);
    }

    public void BackBtnPress()
    {
        MenuSounds.Click();
        GameManager_Quessel.Instance.ForUI = false;
        // The popup paused the game; the next scene must not start frozen.
        Time.timeScale = 1f;
        HideRectangle();
        SceneManager.LoadScene(1);
    }

    // Leaving while the popup is open would keep the medium rectangle over the next scene.
    static void HideRectangle()
    {
        if (AdsManager.instance != null) AdsManager.instance.HideMediumBannerEvent();
    }

    /// <summary>
    /// Covers one-shot effects and loops together; the background music has its own source and is
    /// not touched.
    /// </summary>
    static void SetEffectVolumes(float volume)
    {
        var sounds = MenuSounds.Title;
        if (sounds == null) return;
        if (sounds.effectSource != null) sounds.effectSource.volume = volume;
        if (sounds.loopSource != null) sounds.loopSource.volume = volume;
    }

    /// <summary>
    /// Does nothing if the music object or its source is missing. This sets volume only; whether
    /// the tune is muted is decided by MenuMusic.
    /// </summary>
    static void SetMusicVolume(float volume)
    {
        var music = GameObject.Find(MusicObjectName);
        var source = music != null ? music.GetComponent<AudioSource>() : null;
        if (source != null) source.volume = volume;
    }

    static void ShowSprite(Button button, Sprite sprite)
    {
        var image = button.image ?? button.GetComponent<Image>();
        if (image != null) image.sprite = sprite;
    }
}
