/*
 * Gives the burger steps static calls to sound sources held by one scene object, which Awake
 * stores in Instance. Play and Stop look the source up through Source, so a call before Awake or
 * with an index outside the array does nothing.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The keema burger's sound sources, played by index, and its cheers; it reads no sound setting.</summary>
public class BurgerSoundPlay : Script
{
    public static BurgerSoundPlay Instance;

    public AudioSource[] allsounds;
    public AudioClip[] randomsound;

    protected override void Awake() => Instance = this;

    public void playRandomSounds()
    {
        if (randomsound == null || randomsound.Length == 0) return;
        var source = GetComponent<AudioSource>();
        // The integer upper bound is exclusive: with 3 clips the index is 0, 1 or 2, so it stays
        // inside the array.
        if (source != null) source.PlayOneShot(randomsound[Random.Range(0, randomsound.Length)]);
    }

    /// <summary>Starts source <paramref name="index"/>, looped or not.</summary>
    public static void Play(int index, bool loop = false)
    {
        var s = Source(index);
        if (s == null) return;
        s.loop = loop;
        s.Play();
    }

    public static void Stop(int index, bool endLoop = false)
    {
        var s = Source(index);
        if (s == null) return;
        s.Stop();
        if (endLoop) s.loop = false;
    }

    public static void Cheer()
    {
        if (Instance != null) Instance.playRandomSounds();
    }

    public static AudioSource? Source(int index)
    {
        var all = Instance != null ? Instance.allsounds : null;
        return all != null && index >= 0 && index < all.Length ? all[index] : null;
    }
}
