namespace KitchenPlay.Game;

/// <summary>The cake set's effects: numbered one-shots that overlap, and named loop sources.</summary>
public class SoundManagerTavrin : Script
{
    public static SoundManagerTavrin instance;

    public AudioSource Effects;
    public AudioSource LoppAudioSource;
    public AudioSource MixingAudioSource;
    public AudioSource ClockSound;
    public AudioSource Cutting;
    public AudioSource LayerOn;
    public AudioSource SpoonMixing;
    public AudioSource Cone;
    public AudioSource BallsSound;
    public AudioClip[] baloonSounds = Array.Empty<AudioClip>();
    public AudioClip[] WinSounds = Array.Empty<AudioClip>();

    public void PlaySound(int i) { }
    public void PlayRandom() { }
    public void playInLoop() { }
}
