/*
 * Keeps three stored switches, their pictures and their sound sources in step. Start reads each
 * stored value and applies it without writing; the public on and off methods all go through
 * Switch, which updates the picture and the source and then stores the choice. Sources are looked
 * up at the time of use and may be missing, in which case the choice is still shown and stored.
 */
namespace KitchenPlay.Game;

/// <summary>
/// The cake cluster's settings: on/off pairs for music ("BGSound"), effects ("GameSounds") and vibration ("Vibrate"),
/// stored as 0 on and 1 off.
/// </summary>
public class SettingPanel : Script
{
    public GameObject OffimgMusic;
    public GameObject OffImgSound;
    public GameObject OffImgVibration;
    public GameObject settingPanelGO;

    protected override void Start()
    {
        // Testing for "not 1" makes a key that was never stored count as on.
        var music = Prefs.GetInt(GlobalValues.BGSoundKey, 0) != 1;
        ShowSwitch(OffimgMusic, music);
        SetSource(MenuSounds.CakeMusic, music);

        var effects = Prefs.GetInt(GlobalValues.GameSoundsKey, 0) != 1;
        ShowSwitch(OffImgSound, effects);
        SetSource(CakeEffects, effects);

        ShowSwitch(OffImgVibration, Prefs.GetInt("Vibrate", 0) != 1);
    }

    public void musicOff() => Switch(OffimgMusic, MenuSounds.CakeMusic, GlobalValues.BGSoundKey, on: false);
    public void MusicOn() => Switch(OffimgMusic, MenuSounds.CakeMusic, GlobalValues.BGSoundKey, on: true);
    public void VolumeOff() => Switch(OffImgSound, CakeEffects, GlobalValues.GameSoundsKey, on: false);
    public void VolumeON() => Switch(OffImgSound, CakeEffects, GlobalValues.GameSoundsKey, on: true);
    /// <summary>
    /// Vibration has no audio source, so null is passed and just the picture and the stored value
    /// change.
    /// </summary>
    public void vibrationOff() => Switch(OffImgVibration, null, "Vibrate", on: false);
    public void VibrationON() => Switch(OffImgVibration, null, "Vibrate", on: true);

    /// <summary>
    /// Shrinks the panel's first child, then shows the advertisement and hides the panel once the
    /// half second is over. The child is left at scale 0, so whatever opens the panel must scale it
    /// up again.
    /// </summary>
    public void SettinCrossButton()
    {
        settingPanelGO.transform.GetChild(0).ScaleTo(0f, 0.5f).SetEase(Ease.InBack).OnComplete(() =>
        {
            if (AdsManager.instance != null) AdsManager.instance.ShowInterstitialAd();
            settingPanelGO.SetActive(false);
        });
    }

    /// <summary>
    /// The stored number is the reverse of the flag: on: false writes 1, which Start reads back as
    /// off.
    /// </summary>
    static void Switch(GameObject offPicture, AudioSource? source, string key, bool on)
    {
        ShowSwitch(offPicture, on);
        SetSource(source, on);
        Prefs.SetInt(key, on ? 0 : 1);
    }

    /// <summary>The "off" picture shows over its parent, whose own image shows the "on" state.</summary>
    static void ShowSwitch(GameObject offPicture, bool on)
    {
        offPicture.SetActive(!on);
        var parent = offPicture.transform.parent;
        var onPicture = parent != null ? parent.GetComponent<Image>() : null;
        if (onPicture != null) onPicture.enabled = on;
    }

    static void SetSource(AudioSource? source, bool on)
    {
        if (source != null) source.enabled = on;
    }

    /// <summary>
    /// Read afresh at each use, so it follows whichever sound manager is current; null without one.
    /// </summary>
    static AudioSource? CakeEffects
    {
        get
        {
            var m = SoundManagerTavrin.instance;
            return m != null ? m.Effects : null;
        }
    }
}
