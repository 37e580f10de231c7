namespace KitchenPlay.Game;

/// <summary>The title set's effects, loops and numbered clips.</summary>
public class SoundManager : Script
{
    public static SoundManager instance;

    public AudioSource effectSource;
    public AudioSource loopSource;
    public AudioClip buttonClick;
    public AudioClip SelectClick;
    public AudioClip hitPSEffect;
    public AudioClip wrong;
    public AudioClip[] arrayOfCheerUps = Array.Empty<AudioClip>();
    public AudioClip LetsPlay;
    public AudioSource[] ExtraSound = Array.Empty<AudioSource>();
    public AudioSource audio_src_Bg;
    public AudioSource audio_src_Tool;
    public AudioSource audio_src_Other;

    public void PlayEffect(AudioClip x) { }
    public void StopEffect() { }
    public void ButtonSound() { }
    public void PlayCherUp() { }
    public void PlayLoop(AudioClip x) { }
    public void StopLoop() { }
    public void PlayExtraSounds() { }
    public void StopExtraSounds() { }
    public void Sound_vol(float val) { }
    public void BGSound(float val) { }
    public float SoundCheck(bool isSound) => 1f;
}
