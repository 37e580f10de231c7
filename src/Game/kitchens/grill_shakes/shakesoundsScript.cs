namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The fruit shake's sound player: clip i on the source beside it, unless a clip still plays there, in which case
/// the request is dropped.
/// </summary>
public class shakesoundsScript : Script
{
    public static shakesoundsScript instance;

    public AudioClip[] shakesounds = Array.Empty<AudioClip>();

    AudioSource? source;

    protected override void Start()
    {
        instance = this;
        source = GetComponent<AudioSource>();
    }

    public void playshakesounds(int i)
    {
        if (source == null || source.isPlaying || i < 0 || i >= shakesounds.Length) return;
        source.clip = shakesounds[i];
        source.Play();
    }

    /// <summary>Plays clip i through the scene's player, when there is one.</summary>
    public static void Play(int i)
    {
        if (instance != null) instance.playshakesounds(i);
    }
}
